using System.Diagnostics;
using System.Numerics;
using Mirevale.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirevale.Desktop;

/// <summary>
/// The SDL window and what it draws with: Skia on GL where there is GL, or on the window's
/// own surface where there is not. It feeds the frame loop input and time.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    const float PortraitShare = 0.85f;
    const uint GlRgba8 = 0x8058;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    Vector2 surfaceSize;
    bool minimised;
    readonly List<double> drawTimes = [];
    Action<SKCanvas>? render;

    GameWindow(SDL_Window* window, SDL_GLContextState* gl, GRContext? gpu)
    {
        this.window = window;
        this.gl = gl;
        this.gpu = gpu;
    }

    public bool Hardware => gpu != null;

    /// <summary>The drawable size in device pixels (larger than the window's size on dense displays).</summary>
    public Vector2 PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return new Vector2(Math.Max(1, w), Math.Max(1, h));
        }
    }

    /// <summary>Opens the window, or prints one line and answers null when there is no display.</summary>
    public static GameWindow? Open(Vector2? size, bool preferSoftware)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Mirevale");
        // Wayland cannot connect without its runtime folder, and its library says so on stderr
        // itself; skip it then so that a missing display reads as our one line.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            Console.Error.WriteLine($"mirevale: no display to open a window on ({SDL_GetError()}). Set DISPLAY or WAYLAND_DISPLAY, or run under Xvfb.");
            return null;
        }
        var (w, h) = size is { } s ? ((int)s.X, (int)s.Y) : PortraitSize();
        const SDL_WindowFlags common = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        if (!preferSoftware)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            var glWindow = SDL_CreateWindow("Mirevale", w, h, common | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow != null)
            {
                var context = SDL_GL_CreateContext(glWindow);
                if (context != null && SDL_GL_MakeCurrent(glWindow, context))
                {
                    SDL_GL_SetSwapInterval(1);
                    using var glInterface = GRGlInterface.CreateOpenGl(name =>
                        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
                    var gpu = glInterface == null ? null : GRContext.CreateGl(glInterface);
                    if (gpu != null)
                    {
                        // The cache keeps the textures of screens left behind until it is full, and with a software GL
                        // they are the process's own memory: the largest screen needs about 60 MB.
                        gpu.SetResourceCacheLimit(128 * 1024 * 1024);
                        var renderer = Renderer();
                        DrawContext.SoftwareRasterizer = renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
                        Log.Info($"Drawing with GL ({renderer}).");
                        return Shown(new GameWindow(glWindow, context, gpu));
                    }
                    SDL_GL_DestroyContext(context);
                }
                SDL_DestroyWindow(glWindow);
            }
            Log.Info($"No usable GL ({SDL_GetError()}); drawing in software.");
        }

        var plain = SDL_CreateWindow("Mirevale", w, h, common);
        if (plain == null)
        {
            Console.Error.WriteLine($"mirevale: the window could not be opened ({SDL_GetError()}).");
            SDL_Quit();
            return null;
        }
        Log.Info("Drawing in software.");
        return Shown(new GameWindow(plain, null, null));
    }

    /// <summary>The GL renderer's name, such as "llvmpipe (LLVM 15.0.6, 256 bits)"; empty when GL will not say.</summary>
    static string Renderer()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null)
            return "";
        var text = getString(GlRenderer);
        return text == null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
    }

    static GameWindow Shown(GameWindow w)
    {
        SDL_ShowWindow(w.window);
        SDL_StartTextInput(w.window);
        return w;
    }

    /// <summary>Portrait at about 85% of the usable display height.</summary>
    static (int, int) PortraitSize()
    {
        SDL_Rect bounds;
        var display = SDL_GetPrimaryDisplay();
        var height = SDL_GetDisplayUsableBounds(display, &bounds) && bounds.h > 0 ? bounds.h : 1000;
        var h = (int)(height * PortraitShare);
        return ((int)(h * Loop.MinAspect), h);
    }

    /// <summary>Runs until <paramref name="shouldQuit"/> says so or the window is closed; a bench run scripts it.</summary>
    public void Run(Func<bool> shouldQuit, Bench.BenchRun? bench = null)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var running = true;
        while (running && !shouldQuit())
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                running &= Handle(e);
            if (bench != null && !bench.BeforeFrame(this))
                break;
            var fixedSteps = bench is { FixedSteps: true };
            var before = clock.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var now = clock.Elapsed.TotalSeconds;
            int steps;
            if (fixedSteps)
            {
                Loop.Step();
                steps = 1;
            }
            else
                steps = Loop.Advance(now - last);
            last = now;
            if (minimised)
            {
                // Nothing to draw; don't spin.
                SDL_WaitEventTimeout(null, 50);
                continue;
            }
            var stepped = clock.Elapsed.TotalMilliseconds - before;
            Draw();
            var took = clock.Elapsed.TotalMilliseconds - before;
            bench?.AfterFrame(took, stepped, GC.GetAllocatedBytesForCurrentThread() - allocated, steps);
            if (drawTimes.Count < 100_000)
                drawTimes.Add(took);
            if (!Hardware && !fixedSteps)
            {
                // Software drawing has no vsync to pace it.
                var spare = Time.Step - (clock.Elapsed.TotalSeconds - now);
                if (spare > 0.002)
                    Thread.Sleep(TimeSpan.FromSeconds(spare - 0.001));
            }
        }
    }

    /// <summary>
    /// The least a frame can cost here: the median of <paramref name="frames"/> frames that each draw one
    /// picture over the whole window (the game's own frame, taken once) and show it.
    /// </summary>
    public double MeasureFloor(int frames)
    {
        var size = PixelSize;
        if (surface == null || surfaceSize != size)
            MakeSurface(size);
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Drawn where the window draws, so that the picture is a texture on GL and pixels in software.
        using var offscreen = gpu != null ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        Loop.Render(offscreen.Canvas, Hardware, size);
        using var image = offscreen.Snapshot();
        var times = new List<double>(frames);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            var before = clock.Elapsed.TotalMilliseconds;
            Present(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
            times.Add(clock.Elapsed.TotalMilliseconds - before);
        }
        return Bench.FrameRecord.Percentile(times, 0.5);
    }

    /// <summary>What the GPU's cache of textures holds, for the bench's notes.</summary>
    public string CacheUsage()
    {
        if (gpu == null)
            return "no GPU";
        gpu.GetResourceCacheUsage(out var count, out var bytes);
        return $"{count} textures, {bytes / 1048576.0:0} MB of {gpu.GetResourceCacheLimit() / 1048576.0:0} MB";
    }

    /// <summary>Asks for frames as fast as they can be drawn (a bench measures work, not the display's rate).</summary>
    public void Unpaced()
    {
        if (Hardware)
            SDL_GL_SetSwapInterval(0);
    }

    bool Handle(SDL_Event e)
    {
        var density = SDL_GetWindowPixelDensity(window);
        Vector2 At(float x, float y) => Loop.WindowToScreen(new Vector2(x, y) * density);
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Input.PressAt(At(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.ReleaseAt(At(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MoveTo(At(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var dy = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                Input.Scroll(At(e.wheel.mouse_x, e.wheel.mouse_y), dy);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)e.text.text);
                if (!string.IsNullOrEmpty(text))
                    Input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (KeyOf(e.key) is { } key)
                    Input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Loop.SetWindowSize(PixelSize);
                DropSurface();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                if (!minimised)
                {
                    minimised = true;
                    Input.Cancel();
                    Loop.Pause(true);
                }
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                if (minimised)
                {
                    minimised = false;
                    Loop.Pause(false);
                }
                break;
        }
        return true;
    }

    static Key? KeyOf(SDL_KeyboardEvent k)
    {
        var ctrl = (k.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return k.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_V when ctrl => Key.Paste,
            SDL_Keycode.SDLK_C when ctrl => Key.Copy,
            _ => null,
        };
    }

    // Made once: a new delegate each frame would be garbage each frame.
    void Draw() => Present(render ??= canvas => Loop.Render(canvas, Hardware));

    void Present(Action<SKCanvas> paint)
    {
        var size = PixelSize;
        if (surface == null || surfaceSize != size)
            MakeSurface(size);
        if (Hardware)
        {
            paint(surface!.Canvas);
            surface.Flush();
            gpu!.Flush();
            SDL_GL_SwapWindow(window);
            return;
        }
        var ws = SDL_GetWindowSurface(window);
        if (ws == null)
            return;
        SDL_LockSurface(ws);
        try
        {
            // The window surface may be re-made by SDL after a resize; wrap its pixels anew each frame.
            var info = new SKImageInfo(ws->w, ws->h, ColorTypeOf(ws->format), SKAlphaType.Premul);
            using var frame = SKSurface.Create(info, ws->pixels, ws->pitch);
            if (frame != null)
                paint(frame.Canvas);
        }
        finally
        {
            SDL_UnlockSurface(ws);
        }
        SDL_UpdateWindowSurface(window);
    }

    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 => SKColorType.Rgba8888,
        _ => SKColorType.Bgra8888,
    };

    void MakeSurface(Vector2 size)
    {
        DropSurface();
        surfaceSize = size;
        if (!Hardware)
            return;
        target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void DropSurface()
    {
        surface?.Dispose();
        surface = null;
        target?.Dispose();
        target = null;
        surfaceSize = default;
    }

    /// <summary>Draw times of the run so far, for the log: frames, mean and 95th percentile in ms.</summary>
    public string FrameReport()
    {
        if (drawTimes.Count == 0)
            return "no frames drawn";
        // The first frames compile shaders and fill caches; leave them out of the figures.
        var settled = drawTimes.Skip(Math.Min(30, drawTimes.Count / 2)).Order().ToArray();
        var p95 = settled[(int)(settled.Length * 0.95)];
        return $"{drawTimes.Count} frames drawn ({(Hardware ? "GL" : "software")}), {settled.Average():0.0} ms mean, {p95:0.0} ms at the 95th percentile, first {drawTimes[0]:0} ms";
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public string? ClipboardText() => SDL_GetClipboardText();

    public void Dispose()
    {
        DropSurface();
        gpu?.Dispose();
        if (gl != null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
