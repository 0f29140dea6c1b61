using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// A sprite effect drawn by an SkSL program that reads the sprite's picture as a child shader.
/// The program works in the upright picture's pixels (y down); this class maps that space onto
/// the sprite's rectangle, turns atlas pictures stored a quarter turn back upright, and keeps its
/// shaders between frames, building a new one only when a parameter has changed.
/// Effects draw the picture whole, as <see cref="SpriteMode.Simple"/> does.
/// </summary>
public abstract class ShaderEffect : SpriteEffect
{
    const double ClockWrap = 3600;
    readonly List<float> values = [];
    readonly List<float> lastValues = [];
    SKRuntimeEffect? effect;
    IReadOnlyDictionary<string, int> offsets = new Dictionary<string, int>();
    byte[] uniforms = [];
    IntPtr[] children = [];
    bool builtForHardware;
    SKShader? child;
    SKShader? halo;
    SKImage? childImage;
    SKRectI childRect;
    bool childRotated;
    // Made and owned here through the library's C calls: a managed shader a frame was most of an idle frame's garbage.
    IntPtr shader;
    SKMatrix shaderMatrix;
    double? clockStart;

    /// <summary>The program this effect runs.</summary>
    protected abstract EffectProgram Source { get; }

    /// <summary>Animates on real time, so that it keeps moving while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>How fast the effect's clock runs, 1 being normal.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds on the effect's own clock, from its first frame or the last <see cref="Restart"/>.</summary>
    public float Clock
    {
        get
        {
            var now = RealTime ? Time.RealTime : Time.GameTime;
            clockStart ??= now;
            return (float)((now - clockStart.Value) * Speed % ClockWrap);
        }
    }

    /// <summary>Starts the effect's animation again from its beginning.</summary>
    public void Restart() => clockStart = null;

    /// <summary>Room the effect draws into around the picture, in picture pixels: glows, flames and smoke.</summary>
    protected virtual Thickness Margin(Vector2 pixelSize) => default;

    /// <summary>
    /// How far, in picture pixels, the blurred shape that the program reads as <c>halo</c> spreads;
    /// 0 when it reads none. The halo is made once per picture and kept.
    /// </summary>
    protected virtual int HaloBlur(Vector2 pixelSize) => 0;

    /// <summary>
    /// False for an effect whose look does not change from frame to frame. Without the GPU such an
    /// effect is drawn once into a picture and that picture is drawn after, as a program run for every
    /// pixel of every frame costs more than a software canvas can spare.
    /// </summary>
    protected virtual bool Animated => true;

    SKImage? baked;
    float[] bakedValues = [];

    /// <summary>Sets the program's parameters for this frame through the <c>Set</c> methods.</summary>
    protected abstract void SetUniforms(Vector2 pixelSize, bool hardware);

    public override void Draw(DrawContext ctx, Sprite sprite, Picture picture, Rect rect, SKPaint paint)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var pixels = picture.PixelSize;
        var margin = Margin(pixels);
        var outer = Rect.FromMinMax(rect.XMin - margin.Left * rect.Width / pixels.X, rect.YMin - margin.Bottom * rect.Height / pixels.Y,
            rect.XMax + margin.Right * rect.Width / pixels.X, rect.YMax + margin.Top * rect.Height / pixels.Y);
        // An effect off the screen would still build its shader each frame; skip it.
        if (ctx.Canvas.QuickReject(outer.ToSk()))
            return;
        PrepareChild(picture);
        if (effect == null || builtForHardware != ctx.Hardware)
        {
            effect = Source.Get(ctx.Hardware);
            offsets = Source.UniformOffsets(ctx.Hardware);
            uniforms = new byte[effect.UniformSize];
            builtForHardware = ctx.Hardware;
            lastValues.Clear();
            DropShader();
        }
        ArrangeChildren();

        values.Clear();
        Set("size", pixels);
        Set("time", Clock);
        SetUniforms(pixels, ctx.Hardware);

        if (!ctx.Hardware && !Animated)
        {
            DrawBaked(ctx, picture, rect, paint);
            return;
        }

        // Picture pixels (y down, from the top left) to the sprite's local space (y up).
        var kx = rect.Width / pixels.X;
        var ky = rect.Height / pixels.Y;
        var matrix = new SKMatrix(kx, 0, rect.XMin, 0, -ky, rect.YMax, 0, 0, 1);
        if (shader == IntPtr.Zero || matrix != shaderMatrix || !SameValues())
        {
            DropShader();
            shader = NativeShaders.Make(effect, uniforms, children, matrix);
            shaderMatrix = matrix;
            lastValues.Clear();
            lastValues.AddRange(values);
        }
        if (shader == IntPtr.Zero)
            return;

        var m = Margin(pixels);
        var area = Rect.FromMinMax(rect.XMin - m.Left * kx, rect.YMin - m.Bottom * ky, rect.XMax + m.Right * kx, rect.YMax + m.Top * ky);
        NativeShaders.DrawRect(ctx.Canvas, area.ToSk(), paint, shader);
    }

    bool SameValues()
    {
        if (values.Count != lastValues.Count)
            return false;
        for (var i = 0; i < values.Count; i++)
            if (values[i] != lastValues[i])
                return false;
        return true;
    }

    // The children in the program's order: the picture as "image", its blurred shape as "halo".
    void ArrangeChildren()
    {
        var names = effect!.Children;
        if (children.Length != names.Count)
            children = new IntPtr[names.Count];
        for (var i = 0; i < names.Count; i++)
            children[i] = names[i] switch
            {
                "image" => child?.Handle ?? IntPtr.Zero,
                "halo" => halo?.Handle ?? IntPtr.Zero,
                _ => IntPtr.Zero,
            };
    }

    void DrawBaked(DrawContext ctx, Picture picture, Rect rect, SKPaint paint)
    {
        var pixels = picture.PixelSize;
        var m = Margin(pixels);
        // The clock is the third value; a still effect does not depend on it.
        var key = values.ToArray();
        if (key.Length > 2)
            key[2] = 0;
        if (baked == null || !key.SequenceEqual(bakedValues))
        {
            baked?.Dispose();
            var w = (int)MathF.Ceiling(pixels.X + m.Left + m.Right);
            var h = (int)MathF.Ceiling(pixels.Y + m.Top + m.Bottom);
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, w), Math.Max(1, h), SKColorType.Rgba8888, SKAlphaType.Premul));
            var still = NativeShaders.Make(effect!, uniforms, children, SKMatrix.CreateTranslation(m.Left, m.Top));
            using (var fill = new SKPaint())
                NativeShaders.DrawRect(surface.Canvas, new SKRect(0, 0, w, h), fill, still);
            NativeShaders.Release(ref still);
            baked = surface.Snapshot();
            bakedValues = key;
        }
        var kx = rect.Width / pixels.X;
        var ky = rect.Height / pixels.Y;
        var area = Rect.FromMinMax(rect.XMin - m.Left * kx, rect.YMin - m.Bottom * ky, rect.XMax + m.Right * kx, rect.YMax + m.Top * ky);
        ctx.DrawImage(baked, new SKRect(0, 0, baked.Width, baked.Height), area, paint);
    }

    void PrepareChild(Picture picture)
    {
        if (child != null && childImage == picture.Image && childRect == picture.Rect && childRotated == picture.Rotated)
            return;
        child?.Dispose();
        DropShader();
        baked?.Dispose();
        baked = null;
        childImage = picture.Image;
        childRect = picture.Rect;
        childRotated = picture.Rotated;
        // The child's matrix takes the image's pixels to the upright picture's pixels.
        child = picture.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling, Halo.ImageToUpright(picture));
        halo?.Dispose();
        halo = null;
        var blur = HaloBlur(picture.PixelSize);
        if (blur > 0)
        {
            var h = Halo.For(picture, blur);
            halo = h.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling, h.ToUpright);
        }
        lastValues.Clear();
    }

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    void DropShader() => NativeShaders.Release(ref shader);

    /// <summary>Lets go of the native shader kept between frames; the effect builds a new one if drawn again.</summary>
    ~ShaderEffect() => DropShader();

    // ---------------------------------------------------------------- uniforms

    // Each value goes both to the list that tells a changed frame and, where the program reads it, to its bytes.
    protected void Set(string name, float value)
    {
        values.Add(value);
        Write(name, 0, value);
    }

    protected void Set(string name, Vector2 value)
    {
        values.Add(value.X);
        values.Add(value.Y);
        Write(name, 0, value.X);
        Write(name, 1, value.Y);
    }

    /// <summary>Sets a colour as four floats, straight (not premultiplied).</summary>
    protected void Set(string name, Color value)
    {
        values.Add(value.R);
        values.Add(value.G);
        values.Add(value.B);
        values.Add(value.A);
        Write(name, 0, value.R);
        Write(name, 1, value.G);
        Write(name, 2, value.B);
        Write(name, 3, value.A);
    }

    void Write(string name, int index, float value)
    {
        if (offsets.TryGetValue(name, out var at))
            System.Runtime.InteropServices.MemoryMarshal.Write(uniforms.AsSpan(at + index * sizeof(float)), in value);
    }
}
