/*
 * Turns the command line into an Options record and passes it to Run, whose result becomes the
 * process's exit code. Run brings things up in order: data folder, log, configuration, window,
 * sound, loop and first screen. It then stays in the window's frame loop until the window closes
 * or a quit is asked for. Failures on the way return early: 2 for a bad argument, 3 for no window,
 * 4 for a refused configuration. The using declarations are undone in reverse on every return, so
 * the log outlives both window and sound.
 */
using System.CommandLine;
using System.Numerics;
using System.Runtime.InteropServices;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save, preferences, downloads and log (default: the system's application data folder)." };
        var size = new Option<string?>("--size") { Description = "Window size in pixels, as WIDTHxHEIGHT (default: portrait, about 85% of the display's height)." };
        var software = new Option<bool>("--software") { Description = "Draw without the GPU." };
        var gallery = new Option<bool>("--gallery") { Description = "Open the developer page of widgets and effects." };
        var bench = new Option<string?>("--bench") { Description = "Run the benchmark's script in the window: save (make its save), launch (quit at the map's first frame) or run.", Hidden = true };
        var benchRounds = new Option<int>("--bench-rounds") { Description = "Rounds the benchmark starts to watch memory.", DefaultValueFactory = _ => 200, Hidden = true };
        var root = new RootCommand("Mirevale: a hidden-object adventure.") { dataDir, size, software, gallery, bench, benchRounds };
        // Help requests and parse errors are answered by System.CommandLine itself, so Run sees
        // only a successful parse.
        root.SetAction(result => Run(new Options(
            result.GetValue(dataDir),
            result.GetValue(size),
            result.GetValue(software),
            result.GetValue(gallery),
            result.GetValue(bench),
            result.GetValue(benchRounds))));
        return root.Parse(args).Invoke();
    }

    static int Run(Options options)
    {
        // Left null, this lets GameWindow.Open work out a portrait size from the display.
        Vector2? requested = null;
        if (options.Size != null)
        {
            // Lowercasing lets 720X1280 split like 720x1280, into 720 and 1280.
            var parts = options.Size.ToLowerInvariant().Split('x');
            if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 100 || h < 100)
            {
                Console.Error.WriteLine($"mirevale: --size wants WIDTHxHEIGHT, such as 720x1280, not '{options.Size}'.");
                return 2;
            }
            requested = new Vector2(w, h);
        }

        // Must precede the log, which opens its file in Folders.Data.
        Folders.Use(data: options.DataDir ?? Folders.DefaultData());
        using var log = new LogFile(Folders.Data);
        Log.Info($"Mirevale starting; data in {Folders.Data}.");

        // A build whose configuration lacks what it must hold cannot run: say so and stop. A missing file is a
        // damaged install instead, which the game itself reports and repairs.
        if (AssetLoader.GetFullPath(ReleaseConfig.FileName, ".xml", fromAssets: true) is { } config && File.Exists(config))
        {
            try
            {
                ReleaseConfig.Refresh();
            }
            catch (ReleaseConfigException e)
            {
                // Errors reach the terminal as well as the log.
                Log.Error(e.Message);
                return 4;
            }
        }

        Bench.BenchRun? benchRun = null;
        if (options.Bench != null)
        {
            // Checked before the window opens, so a bad stage name exits without showing one.
            if (!Enum.TryParse<Bench.BenchStage>(options.Bench, ignoreCase: true, out var stage))
            {
                Console.Error.WriteLine($"mirevale: --bench wants save, launch or run, not '{options.Bench}'.");
                return 2;
            }
            benchRun = new Bench.BenchRun(stage, options.BenchRounds);
        }

        using var window = GameWindow.Open(requested, preferSoftware: options.Software);
        if (window == null)
            return 3;

        // With no sound card the game plays silent; sounds still take their time.
        using var sound = SdlAudioDevice.TryOpen();
        // A null here makes Audio fall back to its silent device, which still keeps time.
        Audio.Device = sound;

        // Set by either signal handler and read by the frame loop before each pass.
        var quit = false;
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ctx =>
        {
            // Cancelling the default action keeps the process alive, so Run can leave the loop and
            // reach its shutdown steps.
            ctx.Cancel = true;
            quit = true;
        });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, ctx =>
        {
            ctx.Cancel = true;
            quit = true;
        });

        // In device pixels, the same measure the window passes on when it is resized.
        Loop.Start(window.PixelSize);
        App.MoveToBackgroundHandler = window.Minimise;
        App.OpenUrlHandler = window.OpenUrl;
        Input.Clipboard = window.ClipboardText;
        // The developer page skips the start-up screens, so it installs the shipped content itself: its
        // mini-games and rounds read the same data folder as the game.
        if (options.Gallery)
            Mirevale.Game.Update.StarterPack.Extract(false);
        Boot.Start(options.Gallery ? Mirevale.Game.DevTools.GalleryScreen.ScreenName : null);

        // Unpaced only lifts GL's vsync; in software the frame loop still sleeps unless the bench
        // uses fixed steps.
        if (benchRun != null)
            window.Unpaced();
        window.Run(() => quit || App.QuitRequested, benchRun);
        Log.Info(window.FrameReport());
        Log.Info("Mirevale quitting.");
        Loop.Quit();
        // Detached while the SDL device is still open: the setter stops the sources and closes
        // retiring voices, and only then does leaving the method dispose the device.
        Audio.Device = null;
        return 0;
    }

    sealed record Options(string? DataDir, string? Size, bool Software, bool Gallery, string? Bench, int BenchRounds);
}
