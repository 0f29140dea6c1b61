using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>
/// Draws the kit's shapes on one canvas, in interface units with y down. Every solid goes through
/// <see cref="Form"/>, so the whole kit shares one bevel, one texture and one outline.
/// </summary>
public sealed class Painter(SKCanvas canvas, int seed = 1)
{
    /// <summary>The light comes from the upper left.</summary>
    const float LightX = -1;

    public SKCanvas Canvas { get; } = canvas;

    public Random Rng { get; } = new(seed);

    public float Next(float from, float to) => from + (float)Rng.NextDouble() * (to - from);

    public float Jitter(float by) => Next(-by, by);

    public static SKShader Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float r, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), Math.Max(r, .01f), colors, SKShaderTileMode.Clamp);

    static SKPaint Paint(SKColor color, float blur, SKBlendMode mode) => new()
    {
        IsAntialias = true,
        Color = color,
        BlendMode = mode,
        MaskFilter = blur > .3f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public void Fill(SKPath p, SKColor color, float blur = 0, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = Paint(color, blur, mode);
        Canvas.DrawPath(p, paint);
    }

    public void Fill(SKPath p, SKShader shader, float blur = 0, SKBlendMode mode = SKBlendMode.SrcOver, float alpha = 1)
    {
        using var paint = Paint(Alpha(SKColors.Black, alpha), blur, mode);
        paint.Shader = shader;
        Canvas.DrawPath(p, paint);
        shader.Dispose();
    }

    public void Line(SKPath p, SKColor color, float width, float blur = 0, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = Paint(color, blur, mode);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(p, paint);
    }

    public void Clip(SKPath p, Action inside)
    {
        Canvas.Save();
        Canvas.ClipPath(p, SKClipOperation.Intersect, true);
        inside();
        Canvas.Restore();
    }

    /// <summary>Draws in a frame moved to (x, y), turned and scaled.</summary>
    public void At(float x, float y, Action inside, float scale = 1, float degrees = 0, float scaleY = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale, scaleY == 0 ? scale : scaleY);
        inside();
        Canvas.Restore();
    }

    /// <summary>A soft ink shadow below and away from the light.</summary>
    public void Drop(SKPath p, float dy = 10, float blur = 10, float alpha = .55f) =>
        At(-LightX * dy * .45f, dy, () => Fill(p, Alpha(Ink, alpha), blur));

    /// <summary>A soft round glow fading out to its edge.</summary>
    public void Halo(float x, float y, float r, SKColor k, float a, SKBlendMode mode = SKBlendMode.Screen)
    {
        using var p = Shape.Oval(x, y, r);
        Fill(p, Radial(x, y, r, Alpha(k, a), Alpha(k, a * .5f), Alpha(k, a * .2f), Alpha(k, a * .06f), Alpha(k, 0)), 0, mode);
    }

    /// <summary>A grey texture in Overlay, offset at random so no two uses repeat.</summary>
    public void Texture(SKPath p, Grain grain, float alpha = 1, float degrees = 0)
    {
        if (grain == Grain.None)
            return;
        var image = Textures.Get(grain);
        var m = SKMatrix.CreateTranslation(Next(0, Textures.Size), Next(0, Textures.Size)).PostConcat(SKMatrix.CreateRotationDegrees(degrees));
        Fill(p, image.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, new SKSamplingOptions(SKFilterMode.Linear), m), 0, SKBlendMode.Overlay, alpha);
    }

    /// <summary>
    /// The one modelling routine: a gradient from 13% lighter to 20% darker, texture in Overlay,
    /// a blurred dark stroke inside the far edge, a pale one inside the lit edge, and an outline in
    /// the shape's own dark shade.
    /// </summary>
    public void Form(SKPath p, SKColor k, Grain grain = Grain.None, float bevel = 5, float ink = 1.6f, Action? inside = null, float degrees = 0)
    {
        var b = p.TightBounds;
        var lean = Math.Min(b.Width, b.Height) * .3f;
        Fill(p, Linear(b.MidX + LightX * lean, b.Top, b.MidX - LightX * lean, b.Bottom, Light(k, .13f), k, Shade(k, .2f)));
        Clip(p, () =>
        {
            inside?.Invoke();
            Texture(p, grain, .85f, degrees);
            if (bevel > 0)
            {
                At(LightX * bevel * .55f, -bevel * .7f, () => Line(p, Alpha(Shade(k, .85f), .6f), bevel * 2, bevel * .55f));
                var h = Math.Min(bevel * .5f, 9);
                At(-LightX * h * .9f, h * 1.1f, () => Line(p, Alpha(Light(k, .85f), .55f), h * 1.6f, h * .45f));
            }
        });
        if (ink > 0)
            Line(p, Alpha(Shade(k, .92f), .8f), ink);
    }

    /// <summary><see cref="Form"/> for round things: a 7% bevel and a cylinder's side light.</summary>
    public void Round(SKPath p, SKColor k, Grain grain = Grain.None, float gloss = 0, Action? inside = null)
    {
        var b = p.TightBounds;
        Form(p, k, grain, Math.Min(b.Width, b.Height) * .07f, 1.6f, () =>
        {
            inside?.Invoke();
            Fill(p, Linear(b.MidX + LightX * b.Width / 2, 0, b.MidX - LightX * b.Width / 2, 0,
                Alpha(Shade(k, 1), .2f), Alpha(Light(k, 1), .33f), Alpha(k, 0), Alpha(Shade(k, 1), .35f), Alpha(Shade(k, 1), .62f), Alpha(Shade(k, 1), .35f)));
            if (gloss > 0)
            {
                using var g = Shape.Oval(b.MidX + LightX * b.Width * .24f, b.Top + b.Height * .3f, b.Width * .07f, b.Height * .14f);
                Fill(g, Alpha(SKColors.White, gloss), 1.2f);
            }
        });
    }

    /// <summary>A dark edge inside a hollow, as if the surface were sunk into its frame.</summary>
    public void Inset(SKPath p, float depth, float alpha = .75f) =>
        Clip(p, () => At(-LightX * depth * .3f, depth * .5f, () => Line(p, Alpha(Ink, alpha), depth * 1.8f, depth * .6f)));

    /// <summary>
    /// The gold rim: soft shadow, 3 px outline, the five-stop gold gradient, a pale inner line above and
    /// a brown one below. Everything pressable sits in one.
    /// </summary>
    public void Gold(SKPath p, bool drop = true)
    {
        var b = p.TightBounds;
        if (drop)
            Drop(p, 5, 4, .5f);
        Line(p, Hex(0x5A2C10), 3);
        Fill(p, Linear(b.Left, b.Top, b.Left + b.Height * .15f, b.Bottom,
            Hex(0xFFF4B0), Hex(0xFCD050), Hex(0xE09C28), Hex(0xF6C448), Hex(0xA86018)));
        Clip(p, () =>
        {
            At(.6f, 1.5f, () => Line(p, Hex(0xFFFFE0, .9f), 2, .6f));
            At(-.6f, -1.5f, () => Line(p, Hex(0x804010, .7f), 2.4f, .7f));
        });
    }

    /// <summary>
    /// A glossy face: dark base showing as a 9% lip, light-to-dark face, a blurred glow near the
    /// bottom, white gloss over the top 40% fading from 65% to 8%, and a 2 px outline.
    /// </summary>
    public void Gloss(float x, float y, float w, float h, float r, SKColor k)
    {
        using var p = Shape.Box(x, y, w, h, r);
        Fill(p, Shade(k, .5f));
        Clip(p, () =>
        {
            using var face = Shape.Box(x, y, w, h * .91f, r);
            Fill(face, Linear(0, y, 0, y + h, Light(k, .5f), k, Shade(k, .18f)));
            using var glow = Shape.Oval(x + w / 2, y + h * .8f, w * .38f, h * .1f);
            Fill(glow, Alpha(Light(k, .9f), .55f), h * .07f);
            var i = w > h * 1.2f ? h * .13f : h * .17f;
            using var shine = Shape.Box(x + i, y + h * .05f, w - i * 2, h * .4f, Math.Max(0, r - i * .5f));
            Fill(shine, Linear(0, y, 0, y + h * .47f, Hex(0xFFFFFF, .65f), Hex(0xFFFFFF, .08f)));
        });
        Line(p, Shade(k, .85f), 2);
    }

    /// <summary>A round glossy button in its gold rim.</summary>
    public void Disc(float x, float y, float r, SKColor k)
    {
        using var rim = Shape.Oval(x, y, r);
        Gold(rim);
        var q = r * .83f;
        Gloss(x - q, y - q, q * 2, q * 2, q, k);
    }

    /// <summary>A sunken well (bar track, reward slot).</summary>
    public void Well(float x, float y, float w, float h, float r, SKColor k)
    {
        using var p = Shape.Box(x, y, w, h, r);
        At(0, 2, () => Line(p, Hex(0xFFE8B0, .5f), 2));
        Fill(p, k);
        Inset(p, 4, .5f);
    }

    /// <summary>Parchment: stone and cloth texture and a scorched edge.</summary>
    public void Parchment(SKPath p, float scorch = 34)
    {
        Fill(p, Hex(0xFCECC4));
        Clip(p, () =>
        {
            Texture(p, Grain.Stone, .7f);
            Texture(p, Grain.Cloth, .5f);
            Line(p, Hex(0xC88434, .55f), scorch, scorch * .47f);
        });
        Inset(p, 4, .45f);
    }

    /// <summary>A white mark with a lip in the button's dark shade (icons on round buttons).</summary>
    public void Mark(SKPath p, SKColor k)
    {
        At(0, 2, () => Line(p, Shade(k, .8f), 5));
        Line(p, Shade(k, .8f), 4);
        Fill(p, Hex(0xFFFAF0));
    }

    /// <summary>A four-pointed sparkle in a soft glow.</summary>
    public void Spark(float x, float y, float r)
    {
        Halo(x, y, r * 2, Hex(0xFFE8A0), .6f);
        using var star = Shape.Star(x, y, r, .22f, 4);
        Fill(star, Hex(0xFFFFF0));
    }

    /// <summary>A leaf from a point, with an optional vein and shadow.</summary>
    public void Leaf(float x, float y, float length, float angle, SKColor k, float width = .3f, bool vein = false)
    {
        float u = MathF.Cos(angle) * length, v = MathF.Sin(angle) * length;
        var b = new SKPathBuilder();
        b.MoveTo(x, y);
        b.QuadTo(x + u * .4f - v * width * 1.6f, y + v * .4f + u * width * 1.6f, x + u, y + v);
        b.QuadTo(x + u * .4f + v * width * 1.6f, y + v * .4f - u * width * 1.6f, x, y);
        using var p = b.Detach();
        if (!vein)
        {
            Fill(p, k);
            return;
        }
        At(1, 2.5f, () => Fill(p, Alpha(Ink, .35f), 1.5f));
        Fill(p, Linear(x, y, x + u, y + v, Shade(k, .4f), k, Light(k, .25f)));
        using var line = Shape.Poly(x, y, x + u * .8f, y + v * .8f);
        Line(line, Alpha(Light(k, .6f), .45f), Math.Max(.8f, length * .025f));
    }

    /// <summary>A picture drawn with a soft ink shadow and a dark outline all round, for emoji on buttons.</summary>
    public void Outlined(SKImage image, SKRect rect, SKColor outline, float width = 1.6f)
    {
        using (var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Alpha(Ink, .5f), SKBlendMode.SrcIn), ImageFilter = SKImageFilter.CreateBlur(2.5f, 2.5f) })
            At(1, 3, () => Canvas.DrawImage(image, rect, Sampling, shadow));
        using (var edge = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(outline, SKBlendMode.SrcIn) })
            for (var j = 0; j < 12; j++)
                At(MathF.Cos(j * MathF.PI / 6) * width, MathF.Sin(j * MathF.PI / 6) * width, () => Canvas.DrawImage(image, rect, Sampling, edge));
        Canvas.DrawImage(image, rect, Sampling);
    }

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
}
