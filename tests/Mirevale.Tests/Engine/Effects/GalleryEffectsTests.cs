/*
 * Runs the effects gallery in a driven game, once as a bare section on its own screen and once
 * through the gallery's tab. The first test fails only if drawing raises an error, and leaves
 * screenshots to judge by eye. The second watches live particle systems and physics bodies over
 * many steps.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;

namespace Mirevale.Tests.Engine;

public class GalleryEffectsTests
{
    sealed class Stage : Screen
    {
        public Stage() : base("stage") => Ui.Add(GalleryEffectsSection.Build());
    }

    [Fact]
    public void TheSectionDrawsWithoutErrorsAndIsSavedForPeopleToLookAt() => Playtest.Run(game =>
    {
        Effects.Warm();
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        game.Screenshot("gallery-effects");
        game.Wait(0.4);
        game.Screenshot("gallery-effects-2");
        game.Wait(1.2);
        game.Screenshot("gallery-effects-3");
    });

    [Fact]
    public void TheEffectsTabPlaysEveryParticlePresetAndFillsTheBowl() => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Effects");
        game.Wait(4);
        game.Screenshot("gallery-effects-tab");

        var systems = game.All<ParticleSystem>().Where(s => s.Parent?.Name.StartsWith("stage: ") == true || s.Parent?.Name == "flyer").ToList();
        Assert.Equal(7, systems.Count);
        // One-shot presets replay every few seconds: each shows particles within one replay.
        var seen = new HashSet<string>();
        for (var i = 0; i < 220; i++)
        {
            game.Step();
            // Particles of a death emitter count for the system that owns it, since the parent's
            // own may already be gone.
            foreach (var s in systems)
                if (s.ParticleCount + (s.DeathEmitter?.ParticleCount ?? 0) > 0)
                    seen.Add(s.Name);
        }
        // Comparing sorted names also needs the seven names to be distinct, as the set drops
        // duplicates.
        Assert.Equal(systems.Select(s => s.Name).Order(), seen.Order());

        var bodies = game.All<Body>().ToList();
        Assert.InRange(bodies.Count, 10, 16);
        // New drops keep knocking the pile, but most of it lies still.
        Assert.True(bodies.Count(b => b.IsSleeping || b.Velocity.Length() < 60) >= bodies.Count / 2, "the bowl never settles");
        // Screen y grows upwards here, so a body above the floor has the larger Y.
        var bottom = (EdgeWall)game.Find("bowl side 1");
        var floor = bottom.LocalToScreen(bottom.From).Y;
        Assert.All(bodies, b => Assert.True(b.ScreenPosition.Y > floor, $"{b.Parent!.Name} fell through the bowl"));
    });
}
