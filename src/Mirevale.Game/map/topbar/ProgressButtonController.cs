/*
 * Shows the popup's total as a ring and a whole number. Init makes the popup recount and then
 * copies its result, so it has to be called again after progress changes. Opening the popup
 * recounts there but does not refresh this button.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>The bottom bar's total-progress button: a filling ring of the whole game and its percent, opening the progress popup.</summary>
public sealed class ProgressButtonController : Node
{
    readonly ProgressController popup;
    readonly Label ProgressLabel = Theme.Caption("", 34, name: "ProgressLabel");
    readonly Sprite ProgressImage;
    public readonly Button button;

    public ProgressButtonController(ProgressController popup) : base(nameof(ProgressButtonController))
    {
        this.popup = popup;
        Size = new Vector2(116);
        button = Add(Theme.IconButton("info", Open, ButtonColour.Teal, 104, "progress button"));
        button.Find("mark")!.Active = false;
        ProgressImage = button.Add(new Sprite(Kit.Piece("glow"), "ProgressImage") { Size = new Vector2(96), FillMethod = FillMethod.Radial, Color = Color.Hex(0xFCD050).WithAlpha(0.6f) });
        button.Add(ProgressLabel);
        var caption = Add(Theme.Caption(Theme.Text("map_progress_button"), 24, name: "caption"));
        caption.Position = new Vector2(0, -62);
    }

    public string Percent => ProgressLabel.Text;

    public void Init()
    {
        popup.Init();
        // Math.Round takes halves to the even number: a total of 0.125 reads 12, while the ring
        // fills to the exact 0.125.
        ProgressLabel.Text = Math.Round(popup.TotalProgress * 100).ToString(CultureInfo.InvariantCulture);
        ProgressImage.FillAmount = popup.TotalProgress;
    }

    void Open() => popup.Open();
}
