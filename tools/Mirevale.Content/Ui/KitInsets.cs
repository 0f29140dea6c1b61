/*
 * Carries a picture's padding and nine-slice borders, added side by side and then scaled to whole
 * pixels.
 */
namespace Mirevale.Content.Ui;

/// <summary>Four edge widths in interface units: left, top, right, bottom.</summary>
public readonly record struct KitInsets(float Left, float Top, float Right, float Bottom)
{
    public KitInsets(float all) : this(all, all, all, all) { }

    public KitInsets(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom) { }

    public static KitInsets operator +(KitInsets a, KitInsets b) => new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    /// <summary>
    /// Halves round to the even number: at scale 1.5, a width of 3 becomes 4.5 and then 4.
    /// </summary>
    public int[] ToPixels(float scale) =>
        [(int)MathF.Round(Left * scale), (int)MathF.Round(Top * scale), (int)MathF.Round(Right * scale), (int)MathF.Round(Bottom * scale)];
}
