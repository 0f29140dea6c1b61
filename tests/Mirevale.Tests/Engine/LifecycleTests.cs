/*
 * Checks the order and timing of what the engine calls: node and screen callbacks, error handling,
 * main-thread work, clocks and routines. Most tests register small screens, drive them with Load,
 * Step and Wait, and compare a journal or counter with the exact expected sequence. Nothing
 * advances between driver calls, so each expected list belongs to a known number of steps. Each
 * run starts with fresh engine state, which one test checks by running twice.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Records each callback under the node's name, so one shared list shows the order across
    /// parent and child.
    /// </summary>
    sealed class Probe(string name, List<string> journal) : Node(name)
    {
        protected override void OnEnable() => journal.Add($"{Name}.enable");
        protected override void OnStart() => journal.Add($"{Name}.start");
        protected override void OnUpdate() => journal.Add($"{Name}.update");
        protected override void OnDisable() => journal.Add($"{Name}.disable");
        protected override void OnDestroy() => journal.Add($"{Name}.destroy");
    }

    sealed class ProbeScreen : Screen
    {
        /// <summary>
        /// Static because the screen is built inside the registered factory, while the test needs
        /// the same list from outside.
        /// </summary>
        public static readonly List<string> Journal = [];

        public ProbeScreen() : base("probe")
        {
            var parent = Ui.Add(new Probe("parent", Journal));
            parent.Add(new Probe("child", Journal));
        }

        protected override void OnAppPause(bool paused) => Journal.Add($"pause {paused}");
        protected override void OnAppQuit() => Journal.Add("quit");
    }

    [Fact]
    public void NodesLiveThroughTheirScreen() => Playtest.Run(game =>
    {
        var j = ProbeScreen.Journal;
        Screens.Register("probe", () => new ProbeScreen());
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("probe");
        // Loading enables parent before child but starts neither; OnStart waits for the first step
        // and comes right before that node's first update.
        Assert.Equal(["parent.enable", "child.enable"], j);
        j.Clear();

        game.Step();
        Assert.Equal(["parent.start", "parent.update", "child.start", "child.update"], j);
        j.Clear();

        var parent = game.Find("parent");
        parent.Active = false;
        game.Step();
        parent.Active = true;
        game.Step();
        // The inactive step adds no updates, and there is no second start: OnStart runs once,
        // however often the node is enabled again.
        Assert.Equal(["parent.disable", "child.disable", "parent.enable", "child.enable", "parent.update", "child.update"], j);
        j.Clear();

        game.SendToBackground();
        game.BringBack();
        // Each of the two calls also runs one step, and the pause notice reaches the screen before
        // that step's updates.
        Assert.Equal(["pause True", "parent.update", "child.update", "pause False", "parent.update", "child.update"], j);
        j.Clear();

        // A screen change lets the asking step finish, then tears the old screen down.
        game.Load("empty");
        // Teardown goes child first, the reverse of enabling, so a parent can still be used while
        // its children shut down.
        Assert.Equal(["parent.update", "child.update", "child.disable", "child.destroy", "parent.disable", "parent.destroy"], j.Take(6));
        Assert.False(parent.IsLive);
        Assert.True(parent.IsDestroyed);
    });

    sealed class EmptyScreen() : Screen("empty");

    [Fact]
    public void ScreensLoadOnTopUnloadAndKeepPersistentObjects() => Playtest.Run(game =>
    {
        Screens.Register("a", () => new NamedScreen("a"));
        Screens.Register("b", () => new NamedScreen("b"));
        game.Load("a");
        // Belongs to no loaded screen, so it must outlive both the unloading of "a" and the later
        // full load.
        var kept = new Node("kept").KeepAcrossScreens();
        Screens.LoadOnTop("b");
        // The request to load on top is only checked after a step, and so is the unload below.
        game.Step();
        Assert.Equal(["a", "b"], Screens.All.Select(s => s.Name));
        Screens.Unload("a");
        game.Step();
        Assert.Equal(["b"], Screens.All.Select(s => s.Name));
        game.Load("a");
        Assert.Equal(["a"], Screens.All.Select(s => s.Name));
        Assert.True(kept.IsLive);
        Assert.Same(kept, game.Find("kept"));
    });

    sealed class NamedScreen(string name) : Screen(name);

    [Fact]
    public void AnErrorEndsOnlyTheCallThatRaisedIt() => Playtest.Run(game =>
    {
        Screens.Register("faulty", () => new FaultyScreen());
        game.ExpectExceptions(2);
        game.Load("faulty");
        game.Step(3);
        var screen = (FaultyScreen)game.Top;
        // The failing start-up costs its own first update only; its sibling never notices.
        Assert.Equal(3, screen.Healthy.Updates);
        // One fewer than its sibling: the step whose OnStart threw skipped the update, and the
        // next two ran it.
        Assert.Equal(2, screen.BadStart.Updates);
        Assert.Single(game.Exceptions);
        Assert.Contains("OnStart", game.Exceptions[0]);

        Tweens.After(0.1f, () => throw new InvalidOperationException("late"));
        game.Wait(0.2);
        Assert.Equal(2, game.Exceptions.Count);
        // Three updates came before the wait, and 0.2 seconds adds about twelve, so the late error
        // did not stop the loop.
        Assert.True(screen.Healthy.Updates > 10);
    });

    sealed class FaultyScreen : Screen
    {
        public readonly Counter BadStart = new(failStart: true);
        public readonly Counter Healthy = new(failStart: false);

        public FaultyScreen() : base("faulty")
        {
            Ui.Add(BadStart);
            Ui.Add(Healthy);
        }
    }

    sealed class Counter(bool failStart) : Node
    {
        public int Updates;

        protected override void OnStart()
        {
            if (failStart)
                throw new InvalidOperationException("start");
        }

        protected override void OnUpdate() => Updates++;
    }

    [Fact]
    public void AnUnloggedTestFailureNamesTheException()
    {
        // No exceptions are announced here, so the run itself must fail and carry the original
        // message.
        var e = Assert.Throws<PlaytestFailure>(() => Playtest.Run(game =>
        {
            Tweens.After(0, () => throw new InvalidOperationException("boom"));
            game.Step(2);
        }));
        Assert.Contains("boom", e.Message);
    }

    [Fact]
    public void TasksResumeOnTheMainThread() => Playtest.Run(game =>
    {
        var main = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(1));
            resumedOn = Environment.CurrentManagedThreadId;
        }
        var task = Work();
        // The pool thread may start late on a busy machine: wait for it by the wall clock.
        var until = DateTime.UtcNow.AddSeconds(20);
        // The rest of Work is queued for the main thread, so the loop has to keep stepping; merely
        // blocking on the task would never let it finish.
        while (!task.IsCompleted && DateTime.UtcNow < until)
        {
            Thread.Sleep(1);
            game.Step();
        }
        Assert.True(task.IsCompleted);
        Assert.Equal(main, resumedOn);

        var posted = 0;
        var t = new Thread(() => MainThread.Post(() => posted = Environment.CurrentManagedThreadId));
        t.Start();
        t.Join();
        // Join shows that Post has already been called, yet the value is still 0: posted work
        // waits for the next step and does not run on the caller's thread.
        Assert.Equal(0, posted);
        game.Step();
        Assert.Equal(main, posted);
    });

    [Fact]
    public void TimeScaleStopsGameTimeButNotRealTime() => Playtest.Run(game =>
    {
        Time.TimeScale = 0;
        var before = (Time.GameTime, Time.RealTime);
        game.Wait(1);
        Assert.Equal(before.GameTime, Time.GameTime);
        Assert.Equal(before.RealTime + 1, Time.RealTime, 3);
        var start = game.Now;
        // Moves the calendar clock forward by a day, without the game having to run through it.
        game.TurnClock(TimeSpan.FromDays(1));
        Assert.Equal(1, (game.Now - start).TotalDays, 3);
    });

    [Fact]
    public void StaticsAreFreshForEachRun()
    {
        // The second pass is the real check: a frame count or screen left by the first would fail
        // it.
        for (var i = 0; i < 2; i++)
            Playtest.Run(game =>
            {
                Assert.Equal(0, Time.FrameCount);
                Assert.Null(Screens.Top);
                Screens.Register("x", () => new NamedScreen("x"));
                game.Load("x");
            });
    }

    [Fact]
    public void ARoutineWaitsAndStopsWithItsNode() => Playtest.Run(game =>
    {
        Screens.Register("x", () => new NamedScreen("x"));
        game.Load("x");
        var owner = game.Top.Ui.Add(new Node("owner"));
        var marks = new List<string>();
        // Covers three kinds of wait: a time, a tween and a single step. Each mark is written only
        // once the wait before it is over.
        System.Collections.IEnumerator Body()
        {
            marks.Add("a");
            yield return Wait.Seconds(0.5);
            marks.Add("b");
            yield return owner.MoveTo(new Vector2(10, 0), 0.5f);
            marks.Add("c");
            yield return null;
            marks.Add("d");
        }
        owner.Run(Body());
        game.Step();
        Assert.Equal(["a"], marks);
        game.Wait(0.5);
        Assert.Equal(["a", "b"], marks);
        var steps = 0;
        // Counts the steps the tween takes; the limit of 60 stops the loop if it never ends.
        for (; marks.Count < 3 && steps < 60; steps++)
            game.Step();
        Assert.Equal(["a", "b", "c"], marks);
        // Half a second at about 60 steps a second is 30, with one step of slack each way.
        Assert.InRange(steps, 29, 31);
        // The routine is paused at its one-step wait, so the next step would have written "d" had
        // its owner lived.
        owner.Destroy();
        game.Step(3);
        Assert.Equal(["a", "b", "c"], marks);
    });
}
