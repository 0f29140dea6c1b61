using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Shows a bar's fill as a percentage with one decimal, such as "45.0 %".</summary>
public sealed class WriteProgress : Node
{
    readonly Label label;
    readonly Func<float> fill;
    float? _fillAmount;

    public WriteProgress(Label label, Sprite progressBar) : this(label, () => progressBar.FillAmount) => ProgressBar = progressBar;

    /// <summary>For a bar that is not a sprite: <paramref name="fill"/> gives its fill from 0 to 1.</summary>
    public WriteProgress(Label label, Func<float> fill) : base("WriteProgress")
    {
        this.label = label;
        this.fill = fill;
    }

    public Sprite? ProgressBar { get; }

    protected override void OnUpdate()
    {
        var amount = fill();
        if (_fillAmount == amount)
            return;
        _fillAmount = amount;
        label.Text = (amount * 100).ToString("0.0", CultureInfo.InvariantCulture) + " %";
    }
}
