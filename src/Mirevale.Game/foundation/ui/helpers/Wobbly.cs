using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// Makes its parent label's letters bob in a wave, with shading that scrolls along the text.
/// </summary>
public sealed class Wobbly() : Node("Wobbly")
{
    // Each letter rises and falls by this share of the font size.
    const float Lift = 0.05f;
    const int FramesPerColourStep = 21;

    public Color[] colors { get; set; } = [Color.Bytes(255, 255, 255), Color.Bytes(230, 230, 230), Color.Bytes(204, 204, 204)];

    int startColorIndex;
    long frames;

    protected override void OnUpdate()
    {
        if (Parent is not Label label || colors.Length == 0)
            return;
        var t = 8 * (float)Time.GameTime;
        var colorIndex = startColorIndex;
        var lift = Lift * label.ShownFontSize;
        var chars = label.Characters;
        for (var i = 0; i < chars.Length; i++)
        {
            if (!chars[i].Visible)
                continue;
            chars[i].Offset = new(0, MathF.Sin(t) * lift);
            chars[i].Color = colors[colorIndex];
            colorIndex = (colorIndex + 1) % colors.Length;
            t += 0.5f;
        }
        label.RefreshGeometry();
        if (++frames % FramesPerColourStep == 0)
            startColorIndex = (startColorIndex + 1) % colors.Length;
    }
}
