using System.Diagnostics;
using System.Globalization;

namespace Mirevale.Bench;

/// <summary>
/// Runs the game's benchmark in its real window at 540 x 960 and prints one "name value" a line: a first
/// launch makes the bench save, two later launches and the measured run time the launch, and the run visits
/// every screen. With no display it starts its own virtual one.
/// </summary>
static class Program
{
    const string Size = "540x960";
    const string MapFirstFrame = "map_first_frame";

    static int Main(string[] args)
    {
        var rounds = 200;
        for (var i = 0; i < args.Length; i++)
            if (args[i] == "--rounds" && i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0)
                rounds = n;
            else if (args[i] is "--help" or "-h")
            {
                Console.WriteLine("Usage: Mirevale.Bench [--rounds N]   (rounds started to watch memory; default 200)");
                return 0;
            }

        var game = GamePath();
        if (game == null)
        {
            Console.Error.WriteLine("bench: the game's build was not found beside the bench's.");
            return 3;
        }
        using var display = VirtualDisplay.StartIfNeeded();
        if (display is { Failed: true })
            return 3;
        var data = Path.Combine(Path.GetTempPath(), "mirevale-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        try
        {
            var launches = new List<double>();
            if (Launch(game, data, "save", _ => { }) is null)
                return 1;
            for (var i = 0; i < 2; i++)
                if (Launch(game, data, "launch", _ => { }) is { } ms)
                    launches.Add(ms);
            var run = Launch(game, data, "run", Console.WriteLine, "--bench-rounds", rounds.ToString(CultureInfo.InvariantCulture));
            if (run is { } r)
                launches.Add(r);
            if (launches.Count > 0)
                Console.WriteLine("launch_ms " + launches.Order().ElementAt(launches.Count / 2).ToString("0", CultureInfo.InvariantCulture));
            return run == null ? 1 : 0;
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Runs one stage of the game; answers the milliseconds from its start to the map's first frame, or null when it failed.</summary>
    static double? Launch(string game, string data, string stage, Action<string> onFigure, params string[] more)
    {
        var start = new ProcessStartInfo(game)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "--data-dir", data, "--size", Size, "--bench", stage }.Concat(more))
            start.ArgumentList.Add(a);
        // The bench measures the game's work, not a sound card's.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        double? firstFrame = null;
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null)
                return;
            if (e.Data == MapFirstFrame)
                firstFrame ??= clock.Elapsed.TotalMilliseconds;
            else
                onFigure(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            // The game's own complaints; the sound library's chatter about missing cards is left out.
            if (e.Data != null && (e.Data.StartsWith("bench:", StringComparison.Ordinal) || e.Data.StartsWith("mirevale:", StringComparison.Ordinal)))
                Console.Error.WriteLine(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        if (process.ExitCode != 0 || firstFrame == null)
        {
            Console.Error.WriteLine($"bench: the {stage} stage ended with code {process.ExitCode}{(firstFrame == null ? " before the map showed" : "")}.");
            return null;
        }
        return firstFrame;
    }

    /// <summary>The game built in the same configuration as the bench, found from the repository.</summary>
    static string? GamePath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        for (var d = here; d != null; d = d.Parent)
        {
            if (!File.Exists(Path.Combine(d.FullName, "Mirevale.slnx")))
                continue;
            // The bench sits at tools/Mirevale.Bench/bin/CONFIG/...; the game at src/Mirevale.Desktop/bin/CONFIG/...
            var own = Path.Combine(d.FullName, "tools", "Mirevale.Bench");
            var tail = Path.GetRelativePath(own, here.FullName);
            var name = OperatingSystem.IsWindows() ? "mirevale.exe" : "mirevale";
            var path = Path.Combine(d.FullName, "src", "Mirevale.Desktop", tail, name);
            return File.Exists(path) ? path : null;
        }
        return null;
    }
}
