/*
 * Checks tweens and easing curves. The tween tests start from the box node that Setup puts on a
 * fresh stage, begin tweens on it, let time pass with Wait or Step, and then look at the node's
 * values and at which callbacks ran. The curve tests need no game and sample Eases.Apply directly.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine;

public class TweenTests
{
    sealed class Stage() : Screen("stage");

    static Node Setup(TestGame game)
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        return game.Top.Ui.Add(new Node("box"));
    }

    [Fact]
    public void ATweenEndsWithItsNodeAndAnOwnerlessOneSurvivesScreens() => Playtest.Run(game =>
    {
        var box = Setup(game);
        var completed = 0;
        box.MoveTo(new Vector2(100, 0), 1f).Then(() => completed++);
        var ownerless = 0;
        Tweens.After(1.5f, () => ownerless++);
        game.Wait(0.5);
        Assert.InRange(box.Position.X, 1, 99);
        // Loading replaces the screen that owns the box halfway through its move, so the move must
        // end without its Then. The call made through Tweens belongs to no node and still fires at
        // 1.5 s.
        game.Load("stage");
        game.Wait(2);
        Assert.Equal(0, completed);
        Assert.Equal(1, ownerless);
        Assert.Equal(0, Tweens.Running);
    });

    [Fact]
    public void KillCompleteAndSideBySideTweens() => Playtest.Run(game =>
    {
        var box = Setup(game);
        var done = new List<string>();
        // The move and the scale run together, so Then waits for the longer one: nothing at 1.1 s,
        // "both" by 2.1 s.
        var t = box.MoveTo(new Vector2(50, 50), 1f, Ease.InExpo).ScaleTo(2f, 2f).Then(() => done.Add("both"));
        game.Wait(1.1);
        Assert.Equal(new Vector2(50, 50), box.Position);
        Assert.Empty(done);
        game.Wait(1);
        Assert.Equal(["both"], done);
        Assert.Equal(new Vector2(2), box.Scale);

        var killed = box.FadeTo(0, 1).Then(() => done.Add("faded"));
        game.Wait(0.5);
        // Kill leaves the value where it stood, about half faded, and skips Then.
        killed.Kill();
        game.Wait(1);
        Assert.InRange(box.Alpha, 0.4f, 0.6f);
        Assert.Equal(["both"], done);

        var early = box.RotateTo(90, 5).Then(() => done.Add("rotated"));
        game.Step();
        // Complete jumps to the end value and runs Then before it returns, so no step is needed.
        early.Complete();
        Assert.Equal(90, box.Rotation);
        Assert.Equal(["both", "rotated"], done);
        Assert.False(early.IsAlive);
    });

    [Fact]
    public void LoopsFromAndRealTime() => Playtest.Run(game =>
    {
        var box = Setup(game);
        var passes = 0;
        // Yoyo turns back on every second pass: 0 to 10, back to 0, then to 10 again. Three passes
        // therefore end at 10, where an even number would end at 0.
        box.MoveTo(new Vector2(10, 0), 0.5f, Ease.Linear).SetLoops(3, LoopType.Yoyo).OnStep(() => passes++);
        game.Wait(1.5);
        Assert.Equal(3, passes);
        Assert.Equal(10, box.Position.X, 3);

        box.Position = new Vector2(0, 0);
        // The box jumps to the given place at once, before any step, and then travels back to
        // where it was.
        box.MoveFrom(new Vector2(0, -100), 1f);
        Assert.Equal(-100, box.Position.Y);
        game.Wait(1);
        Assert.Equal(0, box.Position.Y, 3);

        // At scale 0 the scaling tween stands still while the real-time call still fires. The
        // scale must go back to 1 before the second wait, or the tween would not finish.
        Time.TimeScale = 0;
        var scaled = box.ScaleTo(3, 0.5f);
        var real = 0;
        box.After(0.5f, () => real++, realTime: true);
        game.Wait(0.6);
        Assert.Equal(Vector2.One, box.Scale);
        Assert.Equal(1, real);
        Time.TimeScale = 1;
        game.Wait(0.6);
        Assert.Equal(new Vector2(3), box.Scale);
        Assert.False(scaled.IsAlive);
    });

    [Fact]
    public void RepeatingCallsCountersAndShakes() => Playtest.Run(game =>
    {
        var box = Setup(game);
        var ticks = 0;
        var every = box.Every(0.25f, () => ticks++);
        // Calls fall at 0.25, 0.5, 0.75 and 1.0 s; the extra 0.01 takes the wait past the fourth.
        game.Wait(1.01);
        Assert.Equal(4, ticks);
        every.Kill();
        game.Wait(1);
        Assert.Equal(4, ticks);

        var seen = new List<int>();
        box.Count(0, 500, 1f, seen.Add);
        game.Wait(1.05);
        Assert.Equal(500, seen[^1]);
        // The list equals its sorted self only if the counter never runs backwards; repeated
        // values are allowed.
        Assert.True(seen.SequenceEqual(seen.Order()));

        box.Position = new Vector2(5, 5);
        var moved = false;
        box.Shake(0.5f, 20).OnKill(() => { });
        for (var i = 0; i < 20; i++)
        {
            game.Step();
            moved |= box.Position != new Vector2(5, 5);
            // Each offset is measured from the resting place, so shakes must not add up; 0.01
            // allows for rounding.
            Assert.InRange(Vector2.Distance(box.Position, new Vector2(5, 5)), 0, 20.01f);
        }
        game.Wait(0.5);
        Assert.True(moved);
        Assert.Equal(new Vector2(5, 5), box.Position);
    });

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutQuart)]
    [InlineData(Ease.InCirc)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutBack)]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0, Eases.Apply(ease, 0), 4);
        Assert.Equal(1, Eases.Apply(ease, 1), 4);
        // Close to the ends the curve is close to the ends too: no jumps.
        Assert.InRange(Eases.Apply(ease, 0.001f), -0.05f, 0.05f);
        // The range must be this wide for steep ends: the usual InCirc curve, 1 - √(1 - t²), gives
        // only about 0.955 at 0.999.
        Assert.InRange(Eases.Apply(ease, 0.999f), 0.95f, 1.05f);
    }

    [Fact]
    public void BackOvershootsAndBounceStaysInside()
    {
        // 101 samples take in both 0 and 1 in steps of 0.01.
        var samples = Enumerable.Range(0, 101).Select(i => i / 100f).ToArray();
        Assert.True(samples.Max(t => Eases.Apply(Ease.OutBack, t)) > 1.05f);
        Assert.True(samples.Min(t => Eases.Apply(Ease.InBack, t)) < -0.05f);
        Assert.All(samples, t => Assert.InRange(Eases.Apply(Ease.OutBounce, t), 0, 1.0001f));
    }
}
