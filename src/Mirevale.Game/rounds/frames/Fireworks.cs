/*
 * Runs the particle systems of the win and adds their sounds by watching particle counts from
 * frame to frame. Show builds the systems and keeps the round, OnUpdate plays the sounds and
 * reports a tap to that round, and Hide stops the show.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>The win's fireworks, each rocket whistling up and each bloom booming; any tap cuts them short.</summary>
public sealed class Fireworks : Node
{
    public ParticleSystem FireworksTrail = null!, FireworksColour = null!;
    int trailCount, colourCount;
    HiddenObjectGame? game;

    public Fireworks() : base("Fireworks")
    {
        Anchor = Anchoring.Stretch();
        Active = false;
    }

    public bool IsShowing => Active;

    public void Show(HiddenObjectGame round)
    {
        game = round;
        FireworksTrail = Add(Particles.Fireworks(760, 900, looping: true, duration: 3));
        FireworksTrail.Position = new Vector2(0, -620);
        FireworksTrail.UnscaledTime = true;
        // The blooms come from the emitter that the rocket system fires when a rocket dies, so it
        // is borrowed here, not added.
        FireworksColour = FireworksTrail.DeathEmitter!;
        FireworksColour.UnscaledTime = true;
        var confetti = Add(Particles.Confetti(760, 140));
        confetti.Position = new Vector2(0, 700);
        Active = true;
    }

    protected override void OnUpdate()
    {
        if (FireworksTrail == null)
            return;
        // A count above the last frame's means a launch. Several launches in one frame make one
        // sound.
        if (FireworksTrail.ParticleCount > trailCount)
            SoundController.playSound("fireworks_wiii", a_pitch: Pitch());
        if (FireworksColour.ParticleCount > colourCount)
            SoundController.playSound("fireworks_boom", a_pitch: Pitch());
        // Stored when the counts fall too: after 3, 2, 3 the last step is heard as a new launch.
        trailCount = FireworksTrail.ParticleCount;
        colourCount = FireworksColour.ParticleCount;
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Ended)
            game?.FireworksTapped();
    }

    /// <summary>
    /// From 0.9 up to just under 1.1, so that repeated sounds differ a little.
    /// </summary>
    static float Pitch() => 0.9f + (float)Time.Random.NextDouble() * 0.2f;

    public void Hide()
    {
        FireworksTrail?.Stop();
        Active = false;
    }
}
