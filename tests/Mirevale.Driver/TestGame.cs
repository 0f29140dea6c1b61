using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Platform;

namespace Mirevale.Driver;

/// <summary>
/// The game run without a window: a hand-stepped clock, taps that go through hit testing,
/// and screenshots for people to look at. Any exception the game logs fails the test,
/// unless the test says it expects one.
/// </summary>
public sealed class TestGame : IDisposable
{
    readonly List<string> exceptions = [];
    readonly List<string> missingSounds = [];
    readonly List<string> log = [];
    readonly bool ownsData;
    int expectedExceptions;
    int expectedMissingSounds;
    TimeSpan clockOffset;
    readonly SynchronizationContext? previousContext;
    readonly DateTime clockStart = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Local);

    internal TestGame(TestOptions options)
    {
        Options = options;
        ownsData = options.DataFolder == null;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "mirevale-test-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(DataFolder);
        // Nothing a test writes may reach the player's own data folder.
        Folders.Use(DataFolder);
        Log.Written += OnLog;
        Log.ExceptionRaised += OnException;
        Time.Clock = () => clockStart + clockOffset + TimeSpan.FromSeconds(Time.RealTime);
        Time.Seed = 12345;
        previousContext = SynchronizationContext.Current;
        Loop.Start(new Vector2(options.Width, options.Height));
    }

    public TestOptions Options { get; }

    /// <summary>The game's persistent data folder for this run.</summary>
    public string DataFolder { get; }

    /// <summary>Every line the game logged.</summary>
    public IReadOnlyList<string> LogLines => log;

    /// <summary>The wall clock's time as the game sees it.</summary>
    public DateTime Now => Time.Now;

    void OnLog(LogLevel level, string line)
    {
        log.Add($"{level}: {line}");
        if (line.StartsWith(SoundController.MissingPrefix, StringComparison.Ordinal))
            missingSounds.Add(line);
    }

    void OnException(Exception e, string where) => exceptions.Add($"{where}: {e}");

    /// <summary>Lets the next <paramref name="count"/> logged exceptions pass.</summary>
    public void ExpectExceptions(int count = 1) => expectedExceptions += count;

    /// <summary>Lets the next <paramref name="count"/> reports of a sound the game cannot play pass.</summary>
    public void ExpectMissingSounds(int count = 1) => expectedMissingSounds += count;

    /// <summary>Sounds the game asked for and could not play, as logged.</summary>
    public IReadOnlyList<string> MissingSounds => missingSounds;

    /// <summary>Exceptions logged so far.</summary>
    public IReadOnlyList<string> Exceptions => exceptions;

    internal void CheckClean()
    {
        if (exceptions.Count > expectedExceptions)
            throw new PlaytestFailure($"The game logged {exceptions.Count} exception(s):\n{string.Join("\n", exceptions)}");
        if (missingSounds.Count > expectedMissingSounds)
            throw new PlaytestFailure($"The game asked for {missingSounds.Count} sound(s) it cannot play:\n{string.Join("\n", missingSounds)}");
    }

    // ---------------------------------------------------------------- time

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Loop.Step();
            CheckClean();
        }
    }

    /// <summary>Runs the game for a while of real time, step by step.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / Time.Step - 1e-6));

    /// <summary>Turns the wall clock without running the game (days passing, a clock turned back).</summary>
    public void TurnClock(TimeSpan by) => clockOffset += by;

    /// <summary>Turns the wall clock and runs one step, so the game sees the jump at once.</summary>
    public void JumpClock(TimeSpan by)
    {
        TurnClock(by);
        Step();
    }

    // ---------------------------------------------------------------- screens

    public void Load(string screen)
    {
        Screens.Load(screen);
        Step();
    }

    public Screen Top => Screens.Top ?? throw new PlaytestFailure("No screen is loaded.");

    /// <summary>Finds a live node by name (or path) on any loaded screen.</summary>
    public Node Find(string name) => TryFind(name) ?? throw new PlaytestFailure($"No live node named '{name}'.");

    public Node? TryFind(string name)
    {
        foreach (var s in Screens.All.Reverse().Append(Screens.Persistent))
        {
            var n = s.Find(name);
            if (n is { IsLive: true })
                return n;
        }
        return null;
    }

    public T Find<T>(Func<T, bool>? where = null) where T : Node =>
        All<T>().FirstOrDefault(n => where?.Invoke(n) ?? true) ?? throw new PlaytestFailure($"No live {typeof(T).Name}.");

    public IEnumerable<T> All<T>() where T : Node =>
        Screens.All.Reverse().Append(Screens.Persistent).SelectMany(s => s.Descendants()).OfType<T>().Where(n => n.IsLive);

    // ---------------------------------------------------------------- input

    /// <summary>Taps the middle of a node. Fails when something else would take the tap there.</summary>
    public void Tap(Node node)
    {
        if (!node.IsLive)
            throw new PlaytestFailure($"'{node}' is not on screen.");
        var at = node.ScreenCenter;
        var size = Top.ScreenSize;
        if (at.X < 0 || at.Y < 0 || at.X > size.X || at.Y > size.Y)
            throw new PlaytestFailure($"'{node}' is off screen at {at}.");
        var hit = HitTest.TopControl(at);
        if (node.Touchable || hit != null)
        {
            if (hit == null || !(hit.IsDescendantOf(node) || node.IsDescendantOf(hit)))
                throw new PlaytestFailure($"'{node}' is covered by '{hit?.ToString() ?? "nothing that takes taps"}' at {at}.");
        }
        TapAt(at);
    }

    public void Tap(string name) => Tap(Find(name));

    /// <summary>Presses and releases at a point of the virtual screen (pixels, y up).</summary>
    public void TapAt(Vector2 at)
    {
        Input.MoveTo(at);
        Input.PressAt(at);
        Step();
        Input.ReleaseAt(at);
        Step();
    }

    public void DoubleTap(Node node)
    {
        Tap(node);
        Tap(node);
    }

    /// <summary>Two presses in quick succession at one point, a step apart, as a double-click comes.</summary>
    public void DoubleTapAt(Vector2 at)
    {
        Input.MoveTo(at);
        Input.PressAt(at);
        Step();
        Input.ReleaseAt(at);
        Step();
        Input.PressAt(at);
        Step();
        Input.ReleaseAt(at);
        Step();
    }

    /// <summary>The top screen's size in virtual pixels: where a tap can land.</summary>
    public Vector2 ScreenSize => Screens.Top?.ScreenSize ?? Screens.ScreenSize;

    /// <summary>
    /// Every live node a tap at its middle would reach now: controls that nothing covers and world colliders
    /// with no control over them, inside the screen.
    /// </summary>
    public List<Node> Tappables()
    {
        var size = ScreenSize;
        var found = new List<Node>();
        foreach (var node in All<Node>())
        {
            if (!(node.Touchable || node is Collider) || node.Size == Vector2.Zero)
                continue;
            var at = node.ScreenCenter;
            if (at.X < 0 || at.Y < 0 || at.X > size.X || at.Y > size.Y)
                continue;
            var hit = HitTest.TopControl(at);
            if (node.Touchable ? hit != null && (hit == node || hit.IsDescendantOf(node)) : hit == null)
                found.Add(node);
        }
        return found;
    }

    /// <summary>Drags from one point to another over a number of steps, then lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Input.MoveTo(from);
        Input.PressAt(from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        if (release)
        {
            Input.ReleaseAt(to);
            Step();
        }
    }

    /// <summary>Turns the wheel over a point: positive zooms in or scrolls up.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Input.Scroll(at, notches);
        Step();
    }

    public void Back()
    {
        Input.Press(Key.Back);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Step();
    }

    // ---------------------------------------------------------------- app

    /// <summary>Gives the window a new size in device pixels, as a player dragging its edge does.</summary>
    public void Resize(int width, int height)
    {
        Loop.SetWindowSize(new Vector2(width, height));
        Step();
    }

    /// <summary>Quits as the player closing the window does: every quit handler runs, and the run is over.</summary>
    public void Quit()
    {
        Loop.Quit();
        CheckClean();
    }

    public void SendToBackground()
    {
        Loop.Pause(true);
        Step();
    }

    public void BringBack()
    {
        Loop.Pause(false);
        Step();
    }

    /// <summary>
    /// Quits this run and starts the game again on the same data folder. With <paramref name="kill"/> the run
    /// stops dead instead, as when the process is killed: nothing hears of the quit, so nothing saves on it.
    /// </summary>
    public void Relaunch(Action<TestGame> again, bool kill = false)
    {
        if (!kill)
            Loop.Quit();
        CheckClean();
        Playtest.Run(again, Options with { DataFolder = DataFolder, KeepData = true });
    }

    // ---------------------------------------------------------------- looking

    /// <summary>Draws the frame to artifacts/screens/NAME.png, for people to look at.</summary>
    public string Screenshot(string name, int? width = null, int? height = null)
    {
        var path = Path.Combine(RepositoryRoot, "artifacts", "screens", name + ".png");
        Snapshot.Save(path, width ?? Options.Width, height ?? Options.Height);
        return path;
    }

    /// <summary>Adds a line to artifacts/screens/NAME, for figures people read beside the pictures.</summary>
    public static void Note(string name, string line)
    {
        var folder = Path.Combine(RepositoryRoot, "artifacts", "screens");
        // Tests run side by side: the first to write makes the folder.
        Directory.CreateDirectory(folder);
        File.AppendAllText(Path.Combine(folder, name), line + "\n");
    }

    /// <summary>The folder holding the solution, found from the test binaries.</summary>
    public static string RepositoryRoot
    {
        get
        {
            for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "Mirevale.slnx")))
                    return d.FullName;
            return Directory.GetCurrentDirectory();
        }
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        Log.ExceptionRaised -= OnException;
        SynchronizationContext.SetSynchronizationContext(previousContext);
        if (ownsData && !Options.KeepData)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A file still open in the folder; the temp folder is cleaned by the system.
            }
        }
    }
}

public sealed class PlaytestFailure(string message) : Exception(message);
