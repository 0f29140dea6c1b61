/*
 * Checks the physics bodies by letting circles fall, collide, pile up and rest on a stage with a
 * floor. Open builds that stage and Ball puts a node with a Body child on it; the body moves its
 * parent node, so the tests read places from the node and speeds from the body. Most tests step
 * the whole game, while the allocation test calls the physics step directly. Limits carry a small
 * slack, because contacts may sink in slightly before they are resolved.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine;

public class BodyTests
{
    sealed class Stage() : Screen("stage");

    /// <summary>
    /// The height the resting and sinking limits are worked out from: a ball of radius 30 at rest
    /// has its centre at -370.
    /// </summary>
    const float FloorTop = -400;

    /// <summary>A stage with a floor whose top is at <see cref="FloorTop"/> on the UI canvas.</summary>
    static Node Open(TestGame game)
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var ui = game.Top.Ui;
        // The wall is placed by its centre, so half its height of 40 is taken off to bring the top
        // to FloorTop.
        ui.Add(new BoxWall(new Vector2(800, 40), "floor") { Position = new Vector2(0, FloorTop - 20) });
        return ui;
    }

    static (Node ball, Body body) Ball(Node parent, Vector2 at, float radius = 30, float bounciness = 0.3f, string name = "ball")
    {
        var ball = parent.Add(new Node(name) { Position = at });
        var body = ball.Add(new Body(radius) { Bounciness = bounciness });
        return (ball, body);
    }

    [Fact]
    public void ABallFallsBouncesAndComesToRestOnTheFloor() => Playtest.Run(game =>
    {
        var (ball, body) = Ball(Open(game), new Vector2(0, 300), bounciness: 0.5f);
        var lowest = float.MaxValue;
        var rose = false;
        var last = ball.Position.Y;
        for (var i = 0; i < 240; i++)
        {
            game.Step();
            lowest = Math.Min(lowest, ball.Position.Y);
            // A bounce counts only once the ball has been within 10 of its resting height and then
            // climbs more than 0.5 in one step, so jitter at rest is not taken for one. The
            // previous height must be updated after this comparison.
            rose |= lowest < FloorTop + 40 && ball.Position.Y > last + 0.5f;
            last = ball.Position.Y;
        }
        Assert.True(rose, "the ball never bounced");
        Assert.True(lowest > FloorTop + 30 - 6, $"the ball sank to {lowest}");
        Assert.Equal(FloorTop + 30, ball.Position.Y, 1.5f);
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector2.Zero, body.Velocity);

        // A push wakes it; rolling along the floor turns it clockwise.
        body.Push(new Vector2(300, 0));
        game.Wait(0.3);
        Assert.False(body.IsSleeping);
        Assert.True(ball.Position.X > 40);
        // Clockwise is negative. Rolling 40 units on a radius of 30 without slipping would turn it
        // about 76 degrees, so 20 leaves room for sliding.
        Assert.True(ball.Rotation < -20, $"turned {ball.Rotation}");
    });

    /// <summary>
    /// Equal bodies with full bounciness swap speeds, and with none they stop dead. A kinematic one
    /// keeps its 300; the pair closed at 600 and must part at 600, so the other leaves at 300 + 600
    /// = 900.
    /// </summary>
    [Theory]
    // bounciness, a kinematic, speeds after (a, b) along x
    [InlineData(1f, false, -300f, 300f)]
    [InlineData(0f, false, 0f, 0f)]
    [InlineData(1f, true, 300f, 900f)]
    public void CirclesThatMeetPartAndShareTheirSpeed(float bounciness, bool aKinematic, float afterA, float afterB) => Playtest.Run(game =>
    {
        var ui = Open(game);
        var (left, a) = Ball(ui, new Vector2(-200, 0), bounciness: bounciness, name: "a");
        var (right, b) = Ball(ui, new Vector2(200, 0), bounciness: bounciness, name: "b");
        // Without gravity the circles stay on one line and meet head on, so X alone tells the
        // outcome.
        a.GravityScale = b.GravityScale = 0;
        a.Kinematic = aKinematic;
        a.Velocity = new Vector2(300, 0);
        b.Velocity = new Vector2(-300, 0);
        var closest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            closest = Math.Min(closest, Vector2.Distance(left.Position, right.Position));
        }
        // Two radii of 30 touch at 60; 2 units of overlap are let through.
        Assert.True(closest > 60 - 2, $"they overlapped to {closest}");
        Assert.Equal(afterA, a.Velocity.X, 1f);
        Assert.Equal(afterB, b.Velocity.X, 1f);
    });

    [Fact]
    public void APileInABowlSettlesWithoutOverlapsOrTunnelling() => Playtest.Run(game =>
    {
        var ui = Open(game);
        ui.Add(new EdgeWall(new Vector2(-200, FloorTop), new Vector2(-260, 200), "left side"));
        ui.Add(new EdgeWall(new Vector2(200, FloorTop), new Vector2(260, 200), "right side"));
        var balls = new List<Body>();
        // Four rows of six: ball 7 starts at (-90, 170). The spacing of 60 by 70 exceeds the
        // diameter of 48, so none overlap at the start.
        for (var i = 0; i < 24; i++)
            balls.Add(Ball(ui, new Vector2(-150 + i % 6 * 60, 100 + i / 6 * 70), radius: 24, name: "ball " + i).body);
        // One fast shot at a thin edge from inside the bowl must not pass through it.
        var (shot, shotBody) = Ball(ui, new Vector2(100, 0), radius: 10, name: "shot");
        shotBody.Velocity = new Vector2(4000, 0);
        game.Wait(5);
        // The right edge leans outwards and ends at X = 260, so a centre at 262 or beyond is
        // outside the bowl at any height.
        Assert.True(shot.Position.X < 262, $"the shot passed through the wall to {shot.Position.X}");
        for (var i = 0; i < balls.Count; i++)
        {
            var p = balls[i].Parent!.Position;
            Assert.True(p.Y >= FloorTop + 24 - 2, $"ball {i} sank to {p.Y}");
            Assert.InRange(p.X, -262, 262);
            // Starting at i + 1 compares each pair once. Touching centres are 48 apart, and 3
            // units of overlap are allowed.
            for (var j = i + 1; j < balls.Count; j++)
                Assert.True(Vector2.Distance(p, balls[j].Parent!.Position) > 48 - 3, $"balls {i} and {j} overlap: {Vector2.Distance(p, balls[j].Parent!.Position)}");
        }
        Assert.All(balls, b => Assert.True(b.IsSleeping, $"{b.Parent!.Name} moves at {b.Velocity}, spins {b.Spin}"));
    });

    [Fact]
    public void EnterIsRaisedOnceAContactBeginsAndAgainOnlyAfterParting() => Playtest.Run(game =>
    {
        var ui = Open(game);
        var (_, resting) = Ball(ui, new Vector2(-200, FloorTop + 60), bounciness: 0);
        var hits = new List<string>();
        // A contact names either a wall or another body, so Other is read only when Wall is null.
        resting.CollisionEnter += c => hits.Add(c.Wall?.Name ?? c.Other!.Name);
        game.Wait(3);
        Assert.Equal(["floor"], hits);
        Assert.True(resting.IsSleeping);

        // Two kinematic bodies, a hook and a fish moved by code, meet without pushing.
        var (hook, hookBody) = Ball(ui, new Vector2(0, 300), radius: 20, name: "hook");
        var (fish, fishBody) = Ball(ui, new Vector2(0, 100), radius: 20, name: "fish");
        hookBody.Kinematic = fishBody.Kinematic = true;
        var caught = new List<string>();
        hookBody.CollisionEnter += c => caught.Add(c.Other!.Parent!.Name);
        // The fish climbs 10 a step from 100 to 400 past the hook at 300. With radii of 20 they
        // overlap for several steps in a row, from 270 to 330 at least, yet only one Enter may
        // come.
        for (var i = 0; i < 30; i++)
        {
            fish.Position += new Vector2(0, 10);
            game.Step();
        }
        Assert.Equal(["fish"], caught);
        // Both ends are exact because kinematic bodies are reported as touching but not moved by
        // it.
        Assert.Equal(400, fish.Position.Y, 0.01f);
        Assert.Equal(300, hook.Position.Y, 0.01f);
        // One step well clear of the hook ends any contact; the next puts both centres on the same
        // point, which must count as a new one.
        fish.Position = new Vector2(0, 100);
        game.Step();
        fish.Position = new Vector2(0, 300);
        game.Step();
        Assert.Equal(["fish", "fish"], caught);
    });

    [Fact]
    public void AStepAllocatesNothing() => Playtest.Run(game =>
    {
        var ui = Open(game);
        for (var i = 0; i < 20; i++)
            Ball(ui, new Vector2(-300 + i * 30, 200 + i * 20), radius: 12, name: "ball " + i);
        game.Wait(0.5);
        // The least of a few rounds: a real allocation shows in every round, the runtime's own
        // one-off work (tiering up a method, say) in one at most.
        var least = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Stepping physics directly leaves the rest of the game's frame out of the count, so
            // the expected figure can be exactly zero.
            for (var i = 0; i < 60; i++)
                Mirevale.Engine.Physics.Step(Time.Step);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    });
}
