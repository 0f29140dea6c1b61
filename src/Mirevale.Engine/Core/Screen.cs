using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// One screen: a camera world and a UI canvas, built in code by a subclass. Its shape
/// (width over 1920 virtual pixels of height) comes from the window when it loads.
/// </summary>
public abstract class Screen : Node
{
    protected Screen(string name) : base(name)
    {
        Pivot = Vector2.Zero;
        Camera = new Camera(this);
        World = base.Add(new WorldRoot(Camera));
        base.Add(new VignetteLayer(Camera) { Order = 1 });
        Ui = base.Add(new CanvasRoot { Order = 2 });
    }

    /// <summary>The camera's world: y up, units chosen by the camera's half-height.</summary>
    public WorldRoot World { get; }

    /// <summary>The UI canvas: 800 units wide at 9:16, origin at its centre.</summary>
    public CanvasRoot Ui { get; }

    public Camera Camera { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>Screens loaded while this one is up go beneath it.</summary>
    public bool StaysOnTop { get; init; }

    /// <summary>The virtual screen's size in pixels: 1920 high, 1080 to 1440 wide.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1080, 1920);

    /// <summary>Called when the app goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>Called when the app is about to quit.</summary>
    protected internal virtual void OnAppQuit() { }

    public override SKMatrix ScreenMatrix => SKMatrix.Identity;

    internal void Attach(Vector2 screenSize)
    {
        Resize(screenSize);
        IsLoaded = true;
        RefreshEnabled();
    }

    internal void Resize(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        Size = screenSize;
        Ui.Resize(screenSize);
    }

    internal void Unload()
    {
        IsLoaded = false;
        DestroyTree();
    }
}

/// <summary>The root of a camera's world; its transform is the camera's view.</summary>
public sealed class WorldRoot : SpaceRoot
{
    readonly Camera camera;

    internal WorldRoot(Camera camera) : base("World") => this.camera = camera;

    public override SKMatrix LocalMatrix => camera.ViewMatrix;

    protected override void Draw(DrawContext ctx)
    {
        if (Parent is Screen screen && camera.Background.A > 0)
        {
            using var paint = new SKPaint { Color = camera.Background.WithAlpha(camera.Background.A * ctx.Alpha).ToSk() };
            var view = camera.WorldView;
            ctx.Canvas.DrawRect(view.Inflate(view.Height).ToSk(), paint);
        }
    }
}

/// <summary>The UI canvas of a screen: a fixed number of units across, scaled to the screen.</summary>
public sealed class CanvasRoot : SpaceRoot
{
    /// <summary>UI units across a 9:16 screen.</summary>
    public const float ReferenceWidth = 800f;

    /// <summary>Virtual pixels per UI unit: 1080 / 800.</summary>
    public const float UnitScale = 1080f / ReferenceWidth;

    internal CanvasRoot() : base("Ui") { }

    internal void Resize(Vector2 screenSize)
    {
        Scale = new Vector2(UnitScale);
        Size = screenSize / UnitScale;
        Position = screenSize / 2;
    }
}

/// <summary>Darkens the edges of the world, under the UI; strength from the camera's vignette.</summary>
sealed class VignetteLayer : Node
{
    readonly Camera camera;
    SKShader? shader;
    Vector2 shaderSize;

    public VignetteLayer(Camera camera) : base("Vignette") => this.camera = camera;

    protected override void Draw(DrawContext ctx)
    {
        if (camera.Vignette <= 0.001f || Parent is not Screen screen)
            return;
        var size = screen.ScreenSize;
        if (shader == null || shaderSize != size)
        {
            shader?.Dispose();
            shaderSize = size;
            var r = MathF.Sqrt(size.X * size.X + size.Y * size.Y) / 2;
            shader = SKShader.CreateRadialGradient(new SKPoint(size.X / 2, size.Y / 2), r,
                [SKColors.Transparent, new SKColor(0x14, 0x06, 0x1c, 0x60), new SKColor(0x10, 0x04, 0x18, 0xF0)],
                [0.35f, 0.7f, 1f], SKShaderTileMode.Clamp);
        }
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(camera.Vignette, 0, 1) * ctx.Alpha)) };
        ctx.Canvas.DrawRect(0, 0, size.X, size.Y, paint);
    }
}
