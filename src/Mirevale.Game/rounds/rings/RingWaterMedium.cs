/*
 * Marks the listed objects still to find with flashes, a shine and ripples under falling rain. Run
 * zooms the picture out and Rain follows as the callback; it creates the rain, then goes through
 * Listed and dresses up each sprite. The list gleaming pairs each sprite with the effect it had
 * before. End comes from a timer, or from RingEffect when the node is disabled early, and has
 * Finish undo the changes from that list.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>The water ring: rain falls, and every listed object flashes wet and ripples.</summary>
public sealed class RingWaterMedium : RingEffect
{
    const float ShowSeconds = 8, FlashSeconds = 0.5f, RippleSeconds = 5;
    /// <summary>
    /// 14 half cycles of 0.5 seconds take 7, and with a delay of up to 0.5 they are over before
    /// ShowSeconds. The number is even so that the yoyo finishes on the starting colour.
    /// </summary>
    const int HalfCycles = 14;
    static readonly Color Wet = new(0.6f, 1f, 1f);

    public ParticleSystem rain = null!;
    readonly List<(Sprite sprite, SpriteEffect? effect)> gleaming = [];

    public RingWaterMedium() : base("RingWaterMedium") { }

    protected override void Run() => Scene.panAndZoom.zoomOut(Rain);

    void Rain()
    {
        // Starts half a unit above the top edge, from a box 2 units wider than the scene, as the
        // 0.01 scale makes 200 into 2. A direction of -100 leans 10 degrees from straight down.
        rain = Add(new ParticleSystem("rain", 400)
        {
            Position = new Vector2(Scene.Width / 2, Scene.Height + 0.5f),
            Scale = new Vector2(0.01f),
            Rate = 220,
            Emitter = EmitterShape.Box,
            EmitBox = new Vector2(Scene.Width * 100 + 200, 10),
            Direction = -100,
            Spread = 4,
            Speed = new(1500, 1900),
            Lifetime = new(0.9f, 1.1f),
            StartSize = new(30, 46),
            AlignToVelocity = true,
            Tints = [Color.Hex(0xB8E4FF), Color.Hex(0xE8F8FF)],
            ColorOverLife = new Gradient((0, new Color(1, 1, 1, 0.75f)), (1, new Color(1, 1, 1, 0.4f))),
            Blend = ParticleBlend.Additive,
            Shape = ParticleShape.Spark,
        });
        foreach (var (item, sprite) in Listed())
        {
            // A random start within half a second keeps the objects from flashing in step.
            var delay = (float)Time.Random.NextDouble() * 0.5f;
            Tweens.To(sprite, () => sprite.Color, c => sprite.Color = c, Wet, FlashSeconds)
                .SetLoops(HalfCycles, LoopType.Yoyo).SetDelay(delay).SetEase(Ease.InOutSine);
            // The old effect has to be recorded before the shine replaces it.
            gleaming.Add((sprite, sprite.Effect));
            sprite.Effect = new ShineEffect { Color = new Color(0.85f, 1, 1, 0.9f), Period = 1.2f, SweepTime = 0.6f };
            var r = item.sceneRect;
            // Sits just above the object's lower edge, which is YMax because y is turned over. The
            // smaller y scale flattens the ring to 40 percent of its width, like a ring seen on
            // water. Narrow objects count as 60 wide, giving a radius of at least 33.
            var ripple = Add(new ParticleSystem("ripple " + item.id, 64)
            {
                Position = new Vector2(r.Center.X / 100, (1648 - r.YMax) / 100 + 0.05f),
                Scale = new Vector2(0.01f, 0.004f),
                Rate = 14,
                Emitter = EmitterShape.Ring,
                EmitRadius = Math.Max(r.Width, 60) * 0.55f,
                Direction = 90,
                Spread = 360,
                Speed = new(20, 50),
                Lifetime = new(0.7f, 1.1f),
                StartSize = new(40, 60),
                SizeOverLife = new Curve((0, 0.4f), (1, 1.4f)),
                Tints = [Color.Hex(0xB8E4FF)],
                ColorOverLife = new Gradient((0, new Color(1, 1, 1, 0.8f)), (1, Color.Clear)),
                Blend = ParticleBlend.Additive,
                Shape = ParticleShape.Disc,
            });
            // The ripples go at 5 seconds, ahead of the effect's own end at 8.
            ripple.After(RippleSeconds, ripple.Destroy);
        }
        SoundController.playSound("rain", a_fadeInSeconds: 1);
        this.After(4, () => SoundController.stopSound("rain", 1));
        this.After(ShowSeconds, End);
    }

    protected override void Finish()
    {
        // Sprites destroyed during the show are skipped. The list is empty if the effect ended
        // before the rain began.
        foreach (var (sprite, effect) in gleaming)
            if (!sprite.IsDestroyed)
            {
                sprite.Effect = effect;
                // An early end can catch a sprite in mid-flash, so the colour is reset along with
                // the effect.
                sprite.Color = Color.White;
            }
    }
}
