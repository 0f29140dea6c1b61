/*
 * Wraps a Skia canvas with the fills, strokes, shadows and glows that painters build on. Most
 * drawing ends in Fill or Line, which make a paint with Paint, use it once and dispose it; Linear
 * and Radial supply shaders for Fill. Clip and At change the canvas only while their action runs,
 * so they can be nested. Random choices and texture offsets share one sequence, which makes the
 * order of calls part of the picture.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// Draws on one canvas with its own random numbers, so painters never share state.
/// <see cref="LightX"/> is the side the light comes from: -1 from the left, 1 from the right.
/// </summary>
public class Pen(SKCanvas canvas, Random random, double lightX = -1)
{
    /// <summary>
    /// Can be replaced, which sends later drawing elsewhere while the random sequence carries on.
    /// </summary>
    public SKCanvas Canvas { get; set; } = canvas;

    /// <summary>
    /// Each draw advances this, so an added, removed or moved call changes everything random that
    /// follows from the same pen.
    /// </summary>
    public Random Random { get; } = random;

    /// <summary>
    /// Used as a factor in shadow and highlight offsets, so a value other than -1 or 1 would also
    /// change how far they shift.
    /// </summary>
    public double LightX { get; set; } = lightX;

    /// <summary>
    /// Includes a but not b, and takes exactly one number from the sequence.
    /// </summary>
    public double R(double a, double b) => a + Random.NextDouble() * (b - a);

    /// <summary>A jitter in -a..a.</summary>
    public double J(double a) => R(-a, a);

    /// <summary>
    /// A p of 0 never succeeds and 1 always does, because NextDouble stays below 1.
    /// </summary>
    public bool Chance(double p) => Random.NextDouble() < p;

    /// <summary>
    /// Needs at least one value; an empty list throws.
    /// </summary>
    public T Pick<T>(params T[] values) => values[Random.Next(values.Length)];

    public Colour Vary(Colour c, double amount) => c.Vary(Random, amount);

    public SKPath Blob(double x, double y, double rx, double ry, double jitter = .12, int n = 9) => Shapes.Blob(Random, x, y, rx, ry, jitter, n);

    /// <summary>
    /// A blur of .3 or less is dropped and the edge is only antialiased. The caller must dispose
    /// the paint.
    /// </summary>
    public static SKPaint Paint(Colour c, double blur = 0, SKBlendMode blend = SKBlendMode.SrcOver) => new()
    {
        IsAntialias = true,
        Color = c,
        BlendMode = blend,
        MaskFilter = blur > .3 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, F(blur)) : null,
    };

    /// <summary>
    /// No positions are given, so the stops are evenly spaced, and the end colours continue beyond
    /// the two points.
    /// </summary>
    public static SKShader Linear(double x, double y, double u, double v, params Colour[] stops) =>
        SKShader.CreateLinearGradient(Pt(x, y), Pt(u, v), [.. stops.Select(c => (SKColor)c)], SKShaderTileMode.Clamp);

    /// <summary>
    /// The floor of .01 keeps the radius positive when a shape shrinks to nothing.
    /// </summary>
    public static SKShader Radial(double x, double y, double r, params Colour[] stops) =>
        SKShader.CreateRadialGradient(Pt(x, y), F(Math.Max(r, .01)), [.. stops.Select(c => (SKColor)c)], SKShaderTileMode.Clamp);

    public void Fill(SKPath p, Colour c, double blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = Paint(c, blur, blend);
        Canvas.DrawPath(p, paint);
    }

    public void Fill(SKPath p, SKShader shader, double blur = 0, SKBlendMode blend = SKBlendMode.SrcOver, double alpha = 1)
    {
        // With a shader set, only the alpha of this black matters: it scales the opacity of the
        // shader's colours.
        using var paint = Paint(new Colour(0, 0, 0, alpha), blur, blend);
        // The shader is not disposed here, so a caller can use one for several fills, as Shafts
        // does.
        paint.Shader = shader;
        Canvas.DrawPath(p, paint);
    }

    public void Line(SKPath p, Colour c, double width, double blur = 0, SKBlendMode blend = SKBlendMode.SrcOver, float[]? dash = null)
    {
        using var paint = Paint(c, blur, blend);
        paint.IsStroke = true;
        paint.StrokeWidth = F(width);
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        if (dash != null)
            paint.PathEffect = SKPathEffect.CreateDash(dash, 0);
        Canvas.DrawPath(p, paint);
    }

    public void Clip(SKPath p, Action draw)
    {
        Canvas.Save();
        // The clip intersects any already in force, so nested clips can only narrow the area.
        Canvas.ClipPath(p, SKClipOperation.Intersect, true);
        draw();
        Canvas.Restore();
    }

    /// <summary>Draws in a moved, turned and scaled frame.</summary>
    public void At(double x, double y, Action draw, double scale = 1, double degrees = 0, double scaleY = 0)
    {
        Canvas.Save();
        // Points are scaled first, then turned, then moved: with scale 2 and 90 degrees at (10,
        // 0), the point (1, 0) lands on (10, 2).
        Canvas.Translate(F(x), F(y));
        Canvas.RotateDegrees(F(degrees));
        // A scaleY of 0 means the same as scale, so it cannot be used to flatten a drawing.
        Canvas.Scale(F(scale), F(scaleY == 0 ? scale : scaleY));
        draw();
        Canvas.Restore();
    }

    /// <summary>A soft shadow of a shape, cast down and away from the light.</summary>
    public void Drop(SKPath p, double dy = 10, double blur = 10, double alpha = .55) =>
        At(-LightX * dy * .45, dy, () => Fill(p, Palette.Ink.WithAlpha(alpha), blur));

    /// <summary>The contact shadow under something standing at (x, y).</summary>
    public void Foot(double x, double y, double r, double alpha = .55)
    {
        // A wide, faint shadow leans away from the light, then a narrow, darker one marks the
        // contact. With r = 40 and light from the left, the first is centred 10 to the right.
        Fill(Oval(x - LightX * r * .25, y + r * .05, r * 1.3, r * .3), Palette.Ink.WithAlpha(alpha * .7), r * .15);
        Fill(Oval(x, y, r, r * .16), Palette.Ink.WithAlpha(alpha), r * .05);
    }

    /// <summary>
    /// Opacity falls to a half, a fifth, .06 and 0 at each quarter of the radius, so the rim leaves
    /// no visible edge.
    /// </summary>
    public void Halo(double x, double y, double r, Colour c, double alpha, SKBlendMode blend = SKBlendMode.Screen) =>
        Fill(Oval(x, y, r), Radial(x, y, r, c.WithAlpha(alpha), c.WithAlpha(alpha * .5), c.WithAlpha(alpha * .2), c.WithAlpha(alpha * .06), c.WithAlpha(0)), 0, blend);

    /// <summary>Lays a grain over a shape in Overlay, at a random offset.</summary>
    public void Texture(SKPath p, Grain grain, double alpha = 1, double degrees = 0)
    {
        // Returns before the offset is drawn, so a shape without grain uses no random numbers.
        if (grain == Grain.None)
            return;
        var offset = SKMatrix.CreateTranslation(F(R(0, Textures.Size)), F(R(0, Textures.Size))).PostConcat(SKMatrix.CreateRotationDegrees(F(degrees)));
        // Mirrored tiling joins each repeat to its own reflection, which hides the seams at the
        // texture's edges.
        using var shader = Textures.Of(grain).ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, new SKSamplingOptions(SKFilterMode.Linear), offset);
        Fill(p, shader, 0, SKBlendMode.Overlay, alpha);
    }
}
