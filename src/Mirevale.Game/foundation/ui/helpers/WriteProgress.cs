using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Shows a bar's fill as a percentage with one decimal, such as "45.0 %".</summary>
public sealed class WriteProgress(Label label, Sprite progressBar) : Node("WriteProgress")
{
    public Sprite ProgressBar { get; } = progressBar;

    float? _fillAmount;

    protected override void OnUpdate()
    {
        if (_fillAmount == ProgressBar.FillAmount)
            return;
        _fillAmount = ProgressBar.FillAmount;
        label.Text = (ProgressBar.FillAmount * 100).ToString("0.0", CultureInfo.InvariantCulture) + " %";
    }
}
