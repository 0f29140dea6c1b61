using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// The frame loop. The host calls <see cref="Advance"/> with real time and <see cref="Render"/>
/// when it wants a picture; updates always run in fixed steps of 1/60 s.
/// </summary>
public static class Loop
{
    /// <summary>The narrowest and widest screen shapes (width over height).</summary>
    public const float MinAspect = 9f / 16f, MaxAspect = 3f / 4f;

    /// <summary>Virtual screen height in pixels.</summary>
    public const float ScreenHeight = 1920f;

    const int MaxStepsPerAdvance = 6;
    static double owed;
    static DrawContext? lastContext;

    /// <summary>Draws what lies outside the virtual screen when the window has another shape.</summary>
    public static Action<SKCanvas, SKRect, SKRect> Backdrop { get; set; } = DefaultBackdrop;

    /// <summary>The window's size in device pixels.</summary>
    public static Vector2 WindowSize { get; private set; } = new(1080, 1920);

    /// <summary>Runs once on the main thread before the first step.</summary>
    public static void Start(Vector2 windowPixels)
    {
        MainThread.Bind();
        SetWindowSize(windowPixels);
    }

    /// <summary>The virtual size for a window: 1920 high, its shape kept within 9:16 to 3:4.</summary>
    public static Vector2 VirtualSizeFor(Vector2 windowPixels)
    {
        var aspect = windowPixels.Y > 0 ? windowPixels.X / windowPixels.Y : MinAspect;
        aspect = Math.Clamp(aspect, MinAspect, MaxAspect);
        return new Vector2(MathF.Round(ScreenHeight * aspect), ScreenHeight);
    }

    public static void SetWindowSize(Vector2 windowPixels)
    {
        WindowSize = windowPixels;
        Screens.Resize(VirtualSizeFor(windowPixels), all: false);
        // The screen in front keeps its shape until the next one loads, and the layer above every screen keeps it
        // with it: else that layer's popups are drawn in one shape and tapped in the other.
        if (Screens.Top is { } top)
            Screens.ResizePersistent(top.ScreenSize);
    }

    /// <summary>Runs as many whole steps as <paramref name="realSeconds"/> add up to (a few at most).</summary>
    public static int Advance(double realSeconds)
    {
        owed = Math.Min(owed + realSeconds, Time.Step * MaxStepsPerAdvance);
        var steps = 0;
        while (owed >= Time.Step * 0.999)
        {
            owed -= Time.Step;
            Step();
            steps++;
        }
        return steps;
    }

    /// <summary>One fixed step: queued calls, input, updates, physics, routines, tweens, sound, then screen changes and layout.</summary>
    public static void Step()
    {
        MainThread.Drain();
        Layout();
        Input.Sample();
        Time.Advance();
        foreach (var s in Screens.BackToFront())
            s.Tick();
        Physics.Step(Time.DeltaTime);
        Routines.Tick();
        Tweens.Tick();
        Audio.Tick();
        if (Screens.HasRequests)
        {
            Screens.ApplyRequests();
            if (Screens.Top is { } top)
                Screens.Resize(top.ScreenSize, all: false);
        }
        Layout();
    }

    static void Layout()
    {
        foreach (var s in Screens.BackToFront())
            s.LayoutTree();
    }

    /// <summary>Device pixels of the window to virtual pixels of a screen of the given size (y up).</summary>
    public static SKMatrix FrameMatrix(Vector2 screenSize, Vector2 windowPixels)
    {
        var k = Math.Min(windowPixels.X / screenSize.X, windowPixels.Y / screenSize.Y);
        var ox = (windowPixels.X - screenSize.X * k) / 2;
        var oy = (windowPixels.Y - screenSize.Y * k) / 2;
        // Virtual y points up; device y points down.
        return new SKMatrix(k, 0, ox, 0, -k, oy + screenSize.Y * k, 0, 0, 1);
    }

    /// <summary>A window point (device pixels, y down) in virtual pixels of the top screen.</summary>
    public static Vector2 WindowToScreen(Vector2 devicePoint)
    {
        var size = Screens.Top?.ScreenSize ?? Screens.ScreenSize;
        FrameMatrix(size, WindowSize).TryInvert(out var inv);
        return inv.MapPoint(devicePoint.ToPoint()).ToVector();
    }

    /// <summary>Draws every loaded screen, back to front, into a canvas of the window's size.</summary>
    public static void Render(SKCanvas canvas, bool hardware, Vector2? windowPixels = null)
    {
        var window = windowPixels ?? WindowSize;
        var ctx = lastContext is { } c && c.Canvas == canvas && c.Hardware == hardware ? c : lastContext = new DrawContext(canvas, hardware);
        var baseSize = Screens.Top?.ScreenSize ?? Screens.ScreenSize;
        var frame = FrameMatrix(baseSize, window);
        var screenRect = frame.MapRect(new SKRect(0, 0, baseSize.X, baseSize.Y));
        canvas.Clear(new SKColor(0x1C, 0x0C, 0x30));
        try
        {
            Backdrop(canvas, new SKRect(0, 0, window.X, window.Y), screenRect);
        }
        catch (Exception e)
        {
            Log.Exception(e, "backdrop");
        }
        foreach (var s in Screens.BackToFront())
        {
            var m = FrameMatrix(s.ScreenSize, window);
            canvas.Save();
            canvas.SetMatrix(m);
            canvas.ClipRect(new SKRect(0, 0, s.ScreenSize.X, s.ScreenSize.Y));
            ctx.Alpha = 1;
            s.Render(ctx);
            canvas.Restore();
        }
    }

    static void DefaultBackdrop(SKCanvas canvas, SKRect window, SKRect screen)
    {
        if (screen.Left <= window.Left + 0.5f && screen.Top <= window.Top + 0.5f)
            return;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, window.Top), new SKPoint(0, window.Bottom),
            [new SKColor(0x3A, 0x1C, 0x54), new SKColor(0x1C, 0x0C, 0x30)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(window, paint);
        using var shadow = new SKPaint { Color = new SKColor(0x24, 0x10, 0x2A, 0xA0), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) };
        canvas.DrawRect(screen, shadow);
    }

    /// <summary>Tells the game the app was sent to the background or came back.</summary>
    public static void Pause(bool paused)
    {
        Log.Info(paused ? "App paused." : "App resumed.");
        App.NotifyPause(paused);
    }

    /// <summary>Tells the game the app is quitting.</summary>
    public static void Quit() => App.NotifyQuit();
}
