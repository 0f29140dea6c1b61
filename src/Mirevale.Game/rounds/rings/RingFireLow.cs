/*
 * Marks one randomly picked listed object with fire for a fixed time. RingEffect.Begin calls Run,
 * which plays the sound and zooms the picture out, with Mark as the zoom's callback. Mark picks
 * the target, adds the particle systems as children and swaps the sprite's effect. A timer then
 * calls End, which has Finish restore the sprite before the node is destroyed.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>The fire ring: one listed object bursts into flame in a ring of sparks and smoke for six seconds.</summary>
public sealed class RingFireLow : RingEffect
{
    const float ShowSeconds = 6;

    public ParticleSystem ring = null!, smoke = null!;
    public bool isInitDone;
    Sprite? burning;
    SpriteEffect? before;

    public RingFireLow() : base("RingFireLow") { }

    /// <summary>The object the flames mark.</summary>
    public Item? Target { get; private set; }

    protected override void Run()
    {
        SoundController.playSound("fire1");
        this.After(1.5f, () => SoundController.playSound("fire1"));
        Scene.panAndZoom.zoomOut(Mark);
    }

    void Mark()
    {
        Target = game.itemsPanelController?.GetRandomPanelItem();
        // Without a target or its sprite there is nothing to show, and End frees the ring buttons
        // and zooming at once.
        if (Target == null || Scene.SpriteOf(Target) is not { } sprite)
        {
            End();
            return;
        }
        isInitDone = true;
        var r = Target.sceneRect;
        // Converts to scene units, 100 to one, and turns y over: a rectangle centred on (500, 648)
        // gives (5, 10).
        var centre = new Vector2(r.Center.X / 100, (1648 - r.Center.Y) / 100);
        // An object of 100 by 50 gives 1 * 0.62 + 0.15 = 0.77; the fixed part keeps the ring clear
        // of small objects.
        var radius = Math.Max(r.Width, r.Height) / 100 * 0.62f + 0.15f;
        // The node is scaled by 0.01, so radius, speeds and sizes are given in hundredths of a
        // scene unit.
        ring = Add(new ParticleSystem("ring", 160)
        {
            Position = centre,
            Scale = new Vector2(0.01f),
            Rate = 150,
            Emitter = EmitterShape.Ring,
            EmitRadius = radius * 100,
            Direction = 90,
            Spread = 30,
            Speed = new(40, 110),
            Lifetime = new(0.5f, 0.9f),
            StartSize = new(26, 46),
            SizeOverLife = new Curve((0, 1), (1, 0)),
            Tints = [Color.Hex(0xFFD45C), Color.Hex(0xFFA848), Color.Hex(0xFF6A2A)],
            ColorOverLife = new Gradient((0, Color.White), (0.7f, Color.White), (1, Color.Clear)),
            Blend = ParticleBlend.Additive,
            Shape = ParticleShape.Spark,
            AlignToVelocity = true,
        });
        var glow = Add(Particles.Sparkles(radius * 100, looping: true));
        glow.Position = centre;
        glow.Scale = new Vector2(0.01f);
        glow.Tints = [Color.Hex(0xFFD45C), Color.Hex(0xFFA848), Color.White];
        smoke = Add(Particles.SmokePuff(radius * 60, looping: true));
        smoke.Position = centre + new Vector2(0, radius * 0.6f);
        smoke.Scale = new Vector2(0.01f);
        // The object itself burns: flames licking up from its own shape.
        burning = sprite;
        // Must be read before the next line replaces it, as Finish puts it back.
        before = sprite.Effect;
        sprite.Effect = new FireEffect { Height = 0.5f, Strength = 1.2f };
        // The time counts from here, so the zoom out comes on top of it.
        this.After(ShowSeconds, End);
    }

    protected override void Finish()
    {
        // Null when the effect ended before anything burned; the sprite may also have been
        // destroyed meanwhile.
        if (burning is { IsDestroyed: false })
            burning.Effect = before;
    }
}
