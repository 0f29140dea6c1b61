using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.Rounds;

namespace Mirevale.Desktop.Bench;

/// <summary>
/// Plays a scripted visit of every screen in the real window and prints what it measured, one "name value" a
/// line. The launch runs on the clock as a player's does; once the map has settled every frame is one step,
/// so the script's frames are the game's steps and frame times are the work of a frame, with no waiting.
/// Input goes in as the window's own events do, at the middle of the node a player would tap.
/// </summary>
sealed class BenchRun
{
    const string MapFirstFrame = "map_first_frame";
    readonly BenchStage stage;
    readonly int rounds;
    readonly Random random = new(1234);
    readonly IEnumerator<int> script;
    readonly Stopwatch clock = Stopwatch.StartNew();
    GameWindow? window;
    int waitFrames;
    int steps;
    bool mapDrawn;
    FrameRecord? record;
    FrameRecord? ringRecord;
    readonly List<FrameRecord> ringRecords = [];
    FramePhase phase;
    long? roundLoadStart;
    double roundLoadMs = -1;
    int exceptions;

    public BenchRun(BenchStage stage, int rounds)
    {
        this.stage = stage;
        this.rounds = rounds;
        script = Script().GetEnumerator();
        Log.ExceptionRaised += (e, where) =>
        {
            exceptions++;
            Console.Error.WriteLine($"bench: exception in {where}: {e.Message}");
        };
    }

    /// <summary>True once the script steps the game a step a frame.</summary>
    public bool FixedSteps { get; private set; }

    /// <summary>Runs the script up to its next wait; false when it is done and the game should quit.</summary>
    public bool BeforeFrame(GameWindow host)
    {
        window = host;
        if (waitFrames > 0)
        {
            waitFrames--;
            return true;
        }
        if (!script.MoveNext())
            return false;
        waitFrames = Math.Max(0, script.Current - 1);
        return true;
    }

    /// <summary>Notes a frame that ran <paramref name="stepsRun"/> steps and was drawn and shown in <paramref name="ms"/>.</summary>
    public void AfterFrame(double ms, double stepMs, long allocated, int stepsRun)
    {
        steps += stepsRun;
        if (!mapDrawn && Screens.IsLoaded(SceneController.ScreenName))
        {
            mapDrawn = true;
            Print(MapFirstFrame, "");
        }
        if (roundLoadStart is { } start && Screens.IsLoaded(RoundScreens.Name))
        {
            roundLoadMs = (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
            roundLoadStart = null;
        }
        record?.Add(ms, stepMs, allocated, phase);
        ringRecord?.Add(ms, stepMs, allocated, phase);
    }

    static void Print(string name, string value)
    {
        Console.Out.WriteLine(value.Length == 0 ? name : name + " " + value);
        Console.Out.Flush();
    }

    static void Print(string name, double value) => Print(name, value.ToString("0.##", CultureInfo.InvariantCulture));

    // ---------------------------------------------------------------- the script

    IEnumerable<int> Script()
    {
        while (!mapDrawn)
            yield return 1;
        if (stage == BenchStage.Launch)
            yield break;
        foreach (var f in Settle())
            yield return f;
        if (stage == BenchStage.Save)
        {
            BenchSave.Apply();
            // Back to the map, so that it starts as it will on every later launch.
            Screens.Load(SceneController.ScreenName);
            foreach (var f in Settle())
                yield return f;
            yield break;
        }

        FixedSteps = true;
        Print("floor_ms", window!.MeasureFloor(240));
        foreach (var f in Measure("map", MapPlay()))
            yield return f;
        foreach (var f in Measure("round", RoundPlay()))
            yield return f;
        foreach (var r in ringRecords)
        {
            Print("frame_median_ms." + r.Name, r.Median);
            Print("frame_p99_ms." + r.Name, r.P99);
        }
        Print("round_load_ms", roundLoadMs);
        foreach (var f in Measure("cards", CardPlay()))
            yield return f;
        foreach (var (name, info) in Games)
            foreach (var f in Measure(name, MiniGamePlay(info)))
                yield return f;
        foreach (var f in ManyRounds())
            yield return f;
        Print("rss_mb", ReadStatus("VmHWM") / 1024.0);
        Print("exceptions", exceptions);
    }

    static readonly (string, MiniGameInfo)[] Games =
    [
        ("match3", MiniGameInfo.Match3), ("wordsearch", MiniGameInfo.WordSearch), ("memory", MiniGameInfo.Memory),
        ("mahjong", MiniGameInfo.Mahjong), ("jigsort", MiniGameInfo.Jigsort), ("fishbingo", MiniGameInfo.FishBingo),
        ("digging", MiniGameInfo.Digging), ("goose", MiniGameInfo.GoldenGoose),
    ];

    /// <summary>Runs a screen's play, the frames it draws going to the screen's record, and prints the figures.</summary>
    IEnumerable<int> Measure(string name, IEnumerable<int> play)
    {
        // A developer chasing one screen may name the ones to visit.
        if (Environment.GetEnvironmentVariable("MIREVALE_BENCH_SCREENS") is { Length: > 0 } only && !only.Split(',').Contains(name))
            yield break;
        var r = new FrameRecord(name);
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        foreach (var f in play)
        {
            // Entering and leaving are not frames of the screen; the play sets the record when it starts.
            record = phaseActive ? r : null;
            yield return f;
        }
        record = null;
        phaseActive = false;
        if (r.Frames == 0)
        {
            Console.Error.WriteLine($"bench: {name} was not reached");
            yield break;
        }
        Print("frame_median_ms." + name, r.Median);
        Print("frame_p99_ms." + name, r.P99);
        Print("idle_alloc_bytes." + name, r.IdleBytesPerFrame);
        if (Environment.GetEnvironmentVariable("MIREVALE_BENCH_DETAIL") == "1")
        {
            // Processor time counts the GL driver's threads too: the drawing that a software GL does beside the main thread.
            var cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalMilliseconds / r.Frames;
            Console.Error.WriteLine($"bench: {name} median step {r.StepMedian:0.00} ms, draw and show {r.Median - r.StepMedian:0.00} ms, processor {cpu:0.00} ms a frame; GPU cache {window?.CacheUsage()}");
        }
    }

    bool phaseActive;

    void Phase(FramePhase p)
    {
        phase = p;
        phaseActive = true;
    }

    /// <summary>Waits for the screen changes to finish and the wipe to go, then a little more.</summary>
    IEnumerable<int> Settle(double seconds = 1.5)
    {
        for (var i = 0; i < 1200 && Screens.IsLoaded(Transition.ScreenName); i++)
            yield return 1;
        foreach (var f in Seconds(seconds))
            yield return f;
        foreach (var f in CloseTutorials())
            yield return f;
    }

    /// <summary>Waits for game time: in the script's frames once each frame is a step, else on the step count.</summary>
    IEnumerable<int> Seconds(double seconds)
    {
        var until = steps + (int)Math.Ceiling(seconds / Time.Step);
        while (steps < until)
            yield return 1;
    }

    IEnumerable<int> Steps(int count)
    {
        var until = steps + count;
        while (steps < until)
            yield return 1;
    }

    IEnumerable<int> CloseTutorials()
    {
        for (var i = 0; i < 12 && TutorialPopup.Inst is { IsShown: true }; i++)
        {
            foreach (var f in Seconds(0.6))
                yield return f;
            if (Find("tutorial next") is { } next)
                foreach (var f in Tap(next))
                    yield return f;
            foreach (var f in Seconds(0.4))
                yield return f;
        }
    }

    // ---------------------------------------------------------------- input

    IEnumerable<int> TapAt(Vector2 at)
    {
        Input.MoveTo(at);
        Input.PressAt(at);
        foreach (var f in Steps(1))
            yield return f;
        Input.ReleaseAt(at);
        foreach (var f in Steps(1))
            yield return f;
    }

    IEnumerable<int> Tap(Node node) => TapAt(node.ScreenCenter);

    IEnumerable<int> Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.MoveTo(from);
        Input.PressAt(from);
        foreach (var f in Steps(1))
            yield return f;
        for (var i = 1; i <= frames; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            foreach (var f in Steps(1))
                yield return f;
        }
        Input.ReleaseAt(to);
        foreach (var f in Steps(1))
            yield return f;
    }

    IEnumerable<int> Back()
    {
        Input.Press(Key.Back);
        foreach (var f in Steps(1))
            yield return f;
    }

    static Vector2 ScreenSize => Screens.Top?.ScreenSize ?? Screens.ScreenSize;

    static Node? Find(string name)
    {
        foreach (var s in Screens.All.Reverse().Append(Screens.Persistent))
            if (s.Find(name) is { IsLive: true } n)
                return n;
        return null;
    }

    static T? FindOf<T>() where T : Node =>
        Screens.All.Reverse().Append(Screens.Persistent).SelectMany(s => s.Descendants()).OfType<T>().FirstOrDefault(n => n.IsLive);

    Vector2 Somewhere(float margin = 0.2f)
    {
        var size = ScreenSize;
        return new Vector2(
            size.X * (margin + (float)random.NextDouble() * (1 - 2 * margin)),
            size.Y * (margin + (float)random.NextDouble() * (1 - 2 * margin)));
    }

    // ---------------------------------------------------------------- screens

    IEnumerable<int> Idle(int frames = 240)
    {
        Phase(FramePhase.Idle);
        if (sampler != null)
            sampler.On = true;
        yield return frames;
        if (sampler != null)
        {
            sampler.On = false;
            foreach (var (type, bytes) in sampler.TakeTop(12))
                Console.Error.WriteLine($"bench: allocs {Screens.Top?.Name}: {bytes / frames,8} B/frame {type}");
        }
    }

    readonly AllocationSampler? sampler = Environment.GetEnvironmentVariable("MIREVALE_BENCH_ALLOCS") == "1" ? new AllocationSampler() : null;

    /// <summary>Opens the settings through its button and closes them with the back key.</summary>
    IEnumerable<int> SettingsPopup()
    {
        if (FindOf<SettingsButton>() is not { } button)
            yield break;
        Phase(FramePhase.Popup);
        foreach (var f in Tap(button))
            yield return f;
        foreach (var f in Seconds(1.5))
            yield return f;
        foreach (var f in Back())
            yield return f;
        foreach (var f in Seconds(1))
            yield return f;
    }

    IEnumerable<int> MapPlay()
    {
        foreach (var f in Idle())
            yield return f;
        Phase(FramePhase.Play);
        var mid = ScreenSize / 2;
        for (var i = 0; i < 6; i++)
        {
            var by = new Vector2(0, (i % 2 == 0 ? 1 : -1) * 500);
            foreach (var f in Drag(mid - by / 2, mid + by / 2, 20))
                yield return f;
            foreach (var f in Seconds(0.8))
                yield return f;
        }
        foreach (var f in SettingsPopup())
            yield return f;
    }

    /// <summary>From the map, taps the first open portal that nothing covers, and the level start's start.</summary>
    IEnumerable<int> StartRound(bool timed)
    {
        Storage.HasUnlimitedEnergy = true;
        // The day's reward opens by itself on the day's first visit and goes only with its collect button.
        if (Mirevale.Game.Daily.DailyRewardScreen.Inst is { IsShown: true, CollectButton: { IsLive: true } collect })
        {
            foreach (var f in Seconds(1))
                yield return f;
            foreach (var f in Tap(collect))
                yield return f;
            foreach (var f in Seconds(3))
                yield return f;
        }
        // Whatever the map opened by itself (a chest, the guide's hints) is closed as a player would, with back.
        for (var i = 0; i < 4 && GlobalUICanvas.AnyPanelsOpen; i++)
        {
            foreach (var f in Back())
                yield return f;
            foreach (var f in Seconds(0.8))
                yield return f;
        }
        // A flick glides on for a while, and a tap while the map moves is no tap on a portal.
        for (var i = 0; i < 300 && MapPanAndZoom.Inst?.isPanning == true; i++)
            yield return 1;
        var map = MapController.Inst;
        var portals = Screens.Get(SceneController.ScreenName)?.Descendants().OfType<Portal>()
            .Where(p => p.IsCurrentLand && !Storage.isSceneLocked(p.SceneIndex)).OrderBy(p => p.SceneIndex).ToList() ?? [];
        // The guide walks about: a portal she covers now may be clear in a moment, and a tap she took opens
        // her hints, which back closes.
        var start = SceneController.Inst?.levelStartScreen;
        Node? button = null;
        for (var attempt = 0; attempt < 6 && button == null; attempt++)
        {
            if (attempt > 0)
            {
                if (GlobalUICanvas.AnyPanelsOpen)
                    foreach (var f in Back())
                        yield return f;
                foreach (var f in Seconds(1))
                    yield return f;
            }
            Node? target = null;
            foreach (var f in FindPortal(map, portals, c => target = c))
                yield return f;
            if (target == null)
                continue;
            foreach (var f in Tap(target))
                yield return f;
            foreach (var f in Seconds(1))
                yield return f;
            if (start is { IsShown: true })
                button = start.Find("frame/startButton");
        }
        if (button == null)
        {
            Console.Error.WriteLine($"bench: the level start did not open (screens {string.Join(",", Screens.All.Select(sc => sc.Name))}; panels {string.Join(",", GlobalUICanvas.OpenPanels)})");
            yield break;
        }
        var at = button.ScreenCenter;
        Input.MoveTo(at);
        Input.PressAt(at);
        foreach (var f in Steps(1))
            yield return f;
        Input.ReleaseAt(at);
        if (timed)
            roundLoadStart = Stopwatch.GetTimestamp();
        for (var i = 0; i < 600 && !Screens.IsLoaded(RoundScreens.Name); i++)
            yield return 1;
    }

    IEnumerable<int> FindPortal(MapController? map, List<Portal> portals, Action<Node> found)
    {
        foreach (var portal in portals)
        {
            if (map == null || portal.Find("collider") is not { } collider)
                continue;
            map.centerOnPortal(portal.SceneIndex, false, -1, null);
            foreach (var f in Steps(1))
                yield return f;
            // The guide stands on the map; a portal under her would open her hints instead.
            if (HitTest.TopControl(collider.ScreenCenter) == null)
            {
                found(collider);
                yield break;
            }
        }
    }

    IEnumerable<int> LeaveRound()
    {
        if (Find("pause") is { } pause)
        {
            foreach (var f in Tap(pause))
                yield return f;
            foreach (var f in Seconds(0.8))
                yield return f;
            if (Find("quit") is { } quit)
                foreach (var f in Tap(quit))
                    yield return f;
        }
        foreach (var f in Settle(1))
            yield return f;
        if (!Screens.IsLoaded(SceneController.ScreenName))
        {
            Screens.Load(SceneController.ScreenName);
            foreach (var f in Settle())
                yield return f;
        }
    }

    IEnumerable<int> RoundPlay()
    {
        BenchSave.StockRings();
        foreach (var f in StartRound(timed: true))
            yield return f;
        foreach (var f in Settle(0.5))
            yield return f;
        // The intro goes with a tap on the picture.
        foreach (var f in TapAt(ScreenSize / 2))
            yield return f;
        foreach (var f in Seconds(2))
            yield return f;
        foreach (var f in Idle())
            yield return f;
        Phase(FramePhase.Play);
        var round = HiddenObjectGame.Inst;
        for (var i = 0; i < 4 && round?.itemsPanelController is { } panel && Scene.Inst is { } scene; i++)
        {
            var item = panel.currentSearchItems.Values.FirstOrDefault(it => !it.isFound);
            if (item == null)
                break;
            foreach (var f in TapAt(scene.ScreenPointOf(item.sceneRect.Center)))
                yield return f;
            foreach (var f in Seconds(1.5))
                yield return f;
        }
        foreach (var f in RingEffects())
            yield return f;
        var mid = ScreenSize / 2;
        foreach (var f in Drag(mid, mid + new Vector2(200, 100), 20))
            yield return f;
        Phase(FramePhase.Popup);
        foreach (var f in LeaveRound())
            yield return f;
        phaseActive = false;
    }

    /// <summary>Presses each ring once and waits out its effect, whose frames go to the round's record and to the ring's own.</summary>
    IEnumerable<int> RingEffects()
    {
        foreach (var id in GameRingPanelController.RingIds)
        {
            if (GameRingPanelController.Inst?.Button(id)?.button is not { IsLive: true } button)
            {
                Console.Error.WriteLine($"bench: the round shows no {id} button");
                continue;
            }
            var r = new FrameRecord("round_" + id);
            ringRecord = r;
            foreach (var f in Tap(button))
                yield return f;
            if (RingController.Inst?.Running == null)
                Console.Error.WriteLine($"bench: {id} did not start");
            for (var i = 0; i < 1200 && RingController.Inst?.Running != null; i++)
                yield return 1;
            ringRecord = null;
            if (r.Frames > 2)
                ringRecords.Add(r);
            foreach (var f in Seconds(0.5))
                yield return f;
        }
    }

    IEnumerable<int> CardPlay()
    {
        if (CreatureButton.Inst?.Find("creature button") is not { IsLive: true } button)
        {
            Console.Error.WriteLine("bench: the creature button is not on the map");
            yield break;
        }
        // Every card counts as won, as the developer console's switch makes it: the sheet then holds a picture
        // in every card and must let go of those that leave the view.
        CardsInfo.IsCheat = true;
        foreach (var f in Tap(button))
            yield return f;
        foreach (var f in Settle())
            yield return f;
        if (CardScreen.Inst is not { } screen)
        {
            CardsInfo.IsCheat = false;
            yield break;
        }
        foreach (var f in Idle())
            yield return f;
        Phase(FramePhase.Play);
        var mid = ScreenSize / 2;
        for (var i = 0; i < 4; i++)
        {
            var by = new Vector2(0, (i < 2 ? 1 : -1) * 700);
            foreach (var f in Drag(mid - by / 2, mid + by / 2, 15))
                yield return f;
            foreach (var f in Seconds(1))
                yield return f;
        }
        // The whole sheet by finger, down to its last clan, then back to the top by the up button.
        var up = new Vector2(0, 700);
        var most = 0;
        for (var i = 0; i < 80 && screen.Scroll.Offset.Y < screen.Scroll.MaxOffset.Y - 1; i++)
        {
            var before = screen.Scroll.Offset.Y;
            foreach (var f in Drag(mid + up / 2, mid - up / 2, 15))
                yield return f;
            foreach (var f in Seconds(0.4))
                yield return f;
            most = Math.Max(most, screen.cardsDict.Values.Count(c => c.HasPicture));
            if (screen.Scroll.Offset.Y <= before)
                up = -up;
        }
        var reachedEnd = screen.Scroll.Offset.Y >= screen.Scroll.MaxOffset.Y - 1;
        foreach (var f in Tap(screen.UpButton))
            yield return f;
        foreach (var f in Seconds(1.5))
            yield return f;
        Print("cards_pictures_most", reachedEnd ? most : -1);
        // A card zooms to the middle and goes back.
        foreach (var f in TapAt(new Vector2(mid.X, mid.Y)))
            yield return f;
        foreach (var f in Seconds(1))
            yield return f;
        foreach (var f in TapAt(new Vector2(60, ScreenSize.Y * 0.78f)))
            yield return f;
        foreach (var f in Seconds(0.8))
            yield return f;
        Phase(FramePhase.Popup);
        foreach (var f in Tap(screen.CloseButton))
            yield return f;
        phaseActive = false;
        foreach (var f in Settle())
            yield return f;
        CardsInfo.IsCheat = false;
    }

    /// <summary>Has only this game due in the map's queue, taps its button, plays at random, then leaves.</summary>
    IEnumerable<int> MiniGamePlay(MiniGameInfo info)
    {
        BenchSave.OnlyDue(info);
        Screens.Load(SceneController.ScreenName);
        foreach (var f in Settle(3))
            yield return f;
        var button = MissionQueueController.Inst?.Buttons.FirstOrDefault(b => b.Mission.id == info.MissionId);
        if (button == null)
        {
            Console.Error.WriteLine($"bench: the queue does not offer {info.Screen}");
            yield break;
        }
        foreach (var f in Tap(button))
            yield return f;
        foreach (var f in Settle(4))
            yield return f;
        if (!Screens.IsLoaded(info.Screen))
        {
            Console.Error.WriteLine($"bench: {info.Screen} did not open");
            yield break;
        }
        foreach (var f in Idle())
            yield return f;
        Phase(FramePhase.Play);
        for (var i = 0; i < 24 && Screens.IsLoaded(info.Screen); i++)
        {
            var at = Somewhere(0.25f);
            var moves = i % 3 == 0
                ? Drag(at, at + new Vector2(random.Next(-1, 2), random.Next(-1, 2)) * 120, 8)
                : TapAt(at);
            foreach (var f in moves)
                yield return f;
            foreach (var f in Seconds(0.4))
                yield return f;
        }
        Phase(FramePhase.Popup);
        foreach (var f in Back())
            yield return f;
        foreach (var f in Seconds(1.2))
            yield return f;
        phaseActive = false;
        if (Screens.IsLoaded(info.Screen))
            MiniGame.Exit();
        foreach (var f in Settle())
            yield return f;
    }

    /// <summary>Starts and leaves rounds, noting the memory in use after the 20th and the last.</summary>
    IEnumerable<int> ManyRounds()
    {
        double at20 = 0;
        for (var n = 1; n <= rounds; n++)
        {
            if (!Screens.IsLoaded(SceneController.ScreenName))
            {
                Screens.Load(SceneController.ScreenName);
                foreach (var f in Settle())
                    yield return f;
            }
            foreach (var f in StartRound(timed: false))
                yield return f;
            foreach (var f in Seconds(0.5))
                yield return f;
            foreach (var f in LeaveRound())
                yield return f;
            if (n == 20 || n == rounds)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                var rss = ReadStatus("VmRSS") / 1024.0;
                if (n == 20)
                    at20 = rss;
                else if (rounds >= 20)
                    Print("rss_growth_mb", rss - at20);
            }
        }
    }

    /// <summary>A figure in kB from /proc/self/status, or 0 where there is none.</summary>
    static double ReadStatus(string key)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith(key + ":", StringComparison.Ordinal))
                    return double.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
        }
        return 0;
    }
}
