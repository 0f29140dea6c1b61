/*
 * Checks particle systems inside a running game: when particles are born and die, how a system
 * ends, which space they live in, how they are drawn and what they allocate. Each test hands its
 * body to Playtest.Run, opens an empty stage through Open and adds systems to its UI. Step and
 * Wait move the game's time on, so the counts and positions read afterwards depend on how much
 * time has passed. The drawing test renders a frame through Snapshot and reads single pixels from
 * it.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Tests.Engine;

public class ParticleSystemTests
{
    sealed class Stage() : Screen("stage");

    static Screen Open(TestGame game)
    {
        // The name has to be registered before Load can find the screen by it; Load then leaves
        // the new screen on top.
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        return game.Top;
    }

    /// <summary>
    /// In the third case births fall every 1/12 s, the last at 3.0 s. Those aged up to 5/12 s
    /// (0.417) are within the 0.45 s lifetime and the next, aged 0.5 s, is gone, so 6 live. The
    /// second case passes two ends of the one-second duration and still gives 30 × 2.5 = 75, so
    /// looping neither drops nor adds a birth.
    /// </summary>
    [Theory]
    // rate per second, lifetime, seconds run, particles alive then
    [InlineData(30f, 10f, 1.0, 30)]
    [InlineData(30f, 10f, 2.5, 75)]
    [InlineData(12f, 0.45f, 3.0, 6)]
    [InlineData(7f, 10f, 1.0, 7)]
    public void EmitsAtItsRateAndParticlesDieOnTime(float rate, float lifetime, double seconds, int alive) => Playtest.Run(game =>
    {
        var system = Open(game).Ui.Add(new ParticleSystem { Rate = rate, Lifetime = lifetime, Duration = 1 });
        game.Wait(seconds);
        Assert.Equal(alive, system.ParticleCount);
        Assert.True(system.IsPlaying);
    });

    [Fact]
    public void BurstsFireAtTheirMomentsInEveryRun() => Playtest.Run(game =>
    {
        var system = Open(game).Ui.Add(new ParticleSystem
        {
            Duration = 2,
            Lifetime = 100,
            Bursts = [new Burst(0, 5), new Burst(0.5f, 10, Cycles: 3, Interval: 0.2f)],
        });
        // Nothing dies within the 100 s lifetime, so the counts only grow. The first run adds 5 at
        // 0 and 10 each at 0.5, 0.7 and 0.9, reaching 35; the second begins at 2.0 with 5 and adds
        // 10 at 2.5, reaching 50.
        var counts = new List<int>();
        foreach (var at in new[] { 0.1, 0.45, 0.55, 0.75, 0.95, 1.9, 2.1, 2.55 })
        {
            // The moments are on the game clock, so each wait covers just what is left until the
            // next one. The extra half step keeps rounding from ending the wait a step short.
            game.Wait(at - Time.GameTime + Time.Step / 2);
            counts.Add(system.ParticleCount);
        }
        Assert.Equal([5, 5, 15, 25, 35, 35, 40, 50], counts);
    });

    [Fact]
    public void AOneShotSystemEndsByItselfOnceItsLastParticleIsGone() => Playtest.Run(game =>
    {
        var system = Open(game).Ui.Add(new ParticleSystem { Looping = false, Duration = 0.5f, Rate = 20, Lifetime = 0.3f, DestroyWhenDone = true });
        var finished = 0;
        system.Finished += () => finished++;
        game.Wait(0.5);
        // At 20 a second and 0.3 s of life about 6 are alive; one either way allows for rounding
        // to whole steps.
        Assert.InRange(system.ParticleCount, 5, 7);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        // The last particle is born near 0.5 s and gone near 0.8 s, so by 0.85 s Finished must
        // have come, once, and DestroyWhenDone must have acted.
        game.Wait(0.35);
        Assert.Equal(1, finished);
        Assert.True(system.IsDestroyed);

        // Stopping a looping system lets its particles live out, then it ends.
        var loop = game.Top.Ui.Add(new ParticleSystem { Rate = 20, Lifetime = 0.3f });
        game.Wait(1);
        loop.Stop();
        Assert.True(loop.ParticleCount > 0);
        game.Wait(0.35);
        Assert.False(loop.IsPlaying);
        // Without DestroyWhenDone the ended system stays alive, so Play can start it again.
        Assert.False(loop.IsDestroyed);
        loop.Play();
        game.Wait(0.2);
        Assert.True(loop.ParticleCount > 0);
        // Clearing empties the system at once, with no step in between.
        loop.Stop(clear: true);
        Assert.Equal(0, loop.ParticleCount);
    });

    [Fact]
    public void ASystemGoesWithItsOwnerAndWorldParticlesStayWhereTheyWereBorn() => Playtest.Run(game =>
    {
        var ui = Open(game).Ui;
        var owner = ui.Add(new Node("owner"));
        var world = owner.Add(new ParticleSystem { Space = ParticleSpace.World, Speed = 0, Lifetime = 10, Bursts = [new Burst(0, 3)] });
        var local = owner.Add(new ParticleSystem { Space = ParticleSpace.Local, Speed = 0, Lifetime = 10, Bursts = [new Burst(0, 3)] });
        game.Step();
        owner.Position = new Vector2(200, 50);
        owner.Rotation = 90;
        game.Step();
        // Zero means two things here: world particles keep their birthplace although the owner has
        // moved, while local ones are measured from the owner and travel with it.
        Assert.All(world.Live.ToArray(), p => Assert.Equal(Vector2.Zero, p.Position));
        Assert.All(local.Live.ToArray(), p => Assert.Equal(Vector2.Zero, p.Position));

        // A world-space emission later starts at the owner's new place, flying the owner's way.
        var aimed = owner.Add(new ParticleSystem { Space = ParticleSpace.World, Speed = 100, Spread = 0, Direction = 0, Lifetime = 10, Bursts = [new Burst(0, 1)] });
        game.Step();
        var p = aimed.Live[0];
        // With the owner turned 90 degrees, direction 0 points along +Y, so a speed of 100 becomes
        // (0, 100). Flight that way leaves X at the owner's 200 however far the particle has gone.
        Assert.Equal(200, p.Position.X, 0.01f);
        Assert.Equal(0, p.Velocity.X, 0.01f);
        Assert.Equal(100, p.Velocity.Y, 0.01f);

        owner.Destroy();
        game.Step();
        Assert.True(world.IsDestroyed && local.IsDestroyed);
        Assert.Empty(game.All<ParticleSystem>());
    });

    [Fact]
    public void ChoicesFollowTheSeed() => Playtest.Run(game =>
    {
        var ui = Open(game).Ui;
        // Speed is a range so that births depend on the random choices; a and b must then match
        // particle by particle.
        ParticleSystem Make(int? seed) => ui.Add(new ParticleSystem { Seed = seed, Rate = 50, Speed = new(10, 200), Lifetime = 10 });
        var a = Make(7);
        var b = Make(7);
        var c = Make(8);
        game.Wait(0.5);
        Assert.Equal(a.Live.ToArray(), b.Live.ToArray());
        Assert.NotEqual(a.Live.ToArray(), c.Live.ToArray());
    });

    [Fact]
    public void FireworkRocketsBurstIntoBloomsOfTheirColour() => Playtest.Run(game =>
    {
        var rockets = Open(game).Ui.Add(Particles.Fireworks(looping: false, duration: 0.1f));
        var blooms = rockets.DeathEmitter!;
        game.Step();
        Assert.Equal(1, rockets.ParticleCount);
        // The tint has to be read while the rocket lives, because the blooms appear only as it
        // dies.
        var tint = rockets.Live[0].Tint;
        var steps = 0;
        // The limit of 200 steps ends the loop if no bloom comes, so the counts below fail instead
        // of the test hanging.
        while (blooms.ParticleCount == 0 && steps++ < 200)
            game.Step();
        Assert.Equal(0, rockets.ParticleCount);
        Assert.Equal(40, blooms.ParticleCount);
        Assert.All(blooms.Live.ToArray(), p => Assert.Equal(tint, p.Tint));
        // The show ends when the last bloom has faded, not at the last burst.
        Assert.True(rockets.IsPlaying);
        game.Wait(2);
        Assert.False(rockets.IsPlaying);
    });

    /// <summary>A 40×20 picture, red on the left half and blue on the right; optionally stored a quarter turn clockwise, as atlases do.</summary>
    static Picture Halves(bool storedTurned) => new(Picture.Paint(storedTurned ? 20 : 40, storedTurned ? 40 : 20, c =>
    {
        using var red = new SKPaint { Color = SKColors.Red };
        using var blue = new SKPaint { Color = SKColors.Blue };
        c.DrawRect(0, 0, 20, 20, red);
        c.DrawRect(storedTurned ? 0 : 20, storedTurned ? 20 : 0, 20, 20, blue);
    }).Image, pixelsPerUnit: 1, rotated: storedTurned);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParticlesDrawWhereTheyAreInTheirColourAndPicturesUpright(bool storedTurned) => Playtest.Run(game =>
    {
        var screen = Open(game);
        screen.Camera.Background = Color.Black;
        // A red disc high on the left, two additive blue ones low on the right, a picture in the middle.
        var at = new Vector2(-200, 500);
        // Speed 0 and a single burst at time 0 keep the particles at the system's own position, so
        // their pixels can be predicted. Tint, blend and picture are set on the returned system
        // before the first Step.
        ParticleSystem Fixed(Vector2 position, int count) => screen.Ui.Add(new ParticleSystem
        {
            Position = position,
            Speed = 0,
            Lifetime = 10,
            StartSize = 60,
            Shape = ParticleShape.Disc,
            Bursts = [new Burst(0, count)],
        });
        Fixed(at, 1).Tints = [new Color(1, 0, 0)];
        var blue = Fixed(-at, 2);
        blue.Tints = [new Color(0, 0, 1)];
        blue.Blend = ParticleBlend.Additive;
        Fixed(Vector2.Zero, 1).Picture = Halves(storedTurned);
        game.Step();
        using var image = Snapshot.Render(1080, 1920);
        using var bmp = SKBitmap.FromImage(image);
        SKColor Pixel(Vector2 local)
        {
            var s = screen.Ui.LocalToScreen(local);
            // Screen Y grows upwards and bitmap rows downwards, so a screen Y of 500 is read from
            // row 1420.
            return bmp.GetPixel((int)s.X, (int)(1920 - s.Y));
        }
        Assert.Equal(new SKColor(255, 0, 0), Pixel(at));
        Assert.Equal(new SKColor(0, 0, 255), Pixel(-at));
        // A disc 60 wide reaches 30 from its centre, so 60 above it is background.
        Assert.Equal(SKColors.Black, Pixel(at + new Vector2(0, 60)));
        // This point mirrors the blue discs, so it would be blue if the scene were drawn upside
        // down.
        Assert.Equal(SKColors.Black, Pixel(new Vector2(200, 500)));
        // Sixty units wide, so each half is thirty: red on the left, blue on the right.
        Assert.Equal(SKColors.Red, Pixel(new Vector2(-15, 0)));
        Assert.Equal(SKColors.Blue, Pixel(new Vector2(15, 0)));
        // At 2:1 the picture is 30 high and ends 15 above its centre; drawn on its side it would
        // be taller and cover this point.
        Assert.Equal(SKColors.Black, Pixel(new Vector2(0, 20)));
    });

    [Fact]
    public void AFullSystemAllocatesNothingPerParticle() => Playtest.Run(game =>
    {
        var ui = Open(game).Ui;
        var system = ui.Add(Particles.MagicDust());
        system.Rate = 400;
        game.Wait(1);
        Assert.True(system.ParticleCount > 100);
        // The least of a few rounds, so that the runtime's own one-off work does not count.
        long Measure(int steps)
        {
            var least = long.MaxValue;
            for (var round = 0; round < 3; round++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < steps; i++)
                {
                    game.Step();
                    using var image = Snapshot.Render(108, 192);
                }
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            return least;
        }
        // The result of this short run is dropped: it lets first-time work happen before the run
        // that counts.
        Measure(5);
        var full = Measure(20);
        system.Rate = 0;
        system.Stop(clear: true);
        Measure(5);
        var empty = Measure(20);
        // Rendering allocates by itself, so the empty system's figure is taken off. The limit is
        // 5120 bytes; with over 100 particles for 20 steps, even one 24-byte object per particle
        // and step would come to 48,000.
        Assert.True(full - empty < 20 * 256, $"{full - empty} bytes more over 20 steps with {system.MaxParticles} particles");
    });
}
