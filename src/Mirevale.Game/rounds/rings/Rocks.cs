using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>The earth ring: the ground quakes, rocks tumble down, and every listed object shakes loose.</summary>
public sealed class Rocks : RingEffect
{
    const float RockSeconds = 5;

    public float duration = 15;
    public bool isInitDone;

    /// <summary>Where rocks come from, in the picture's units: along the top and the shelves.</summary>
    public static readonly Vector2[] Markers =
    [
        new(1.2f, 15.2f), new(3.6f, 14.6f), new(6.0f, 15.4f), new(8.4f, 14.8f), new(10.8f, 15.1f),
        new(2.2f, 9.5f), new(9.6f, 9.8f),
    ];

    public Rocks() : base("Rocks") { }

    protected override void Run() => Scene.panAndZoom.zoomOut(Quake);

    void Quake()
    {
        isInitDone = true;
        foreach (var (_, sprite) in Listed())
            sprite.Shake(duration, 0.2f, 10, 90, fadeOut: true);
        foreach (var at in Markers)
        {
            var rock = Add(new Rock { Position = at });
            rock.After(RockSeconds, rock.Destroy);
        }
        // One cloud of dust over the whole picture as the ground gives.
        var dust = Add(Particles.SmokePuff(500, looping: false));
        dust.Position = new Vector2(Scene.Width / 2, 2);
        dust.Scale = new Vector2(0.01f);
        dust.Tints = [Color.Hex(0x9C8A84), Color.Hex(0xC4B2A6)];
        this.After(0.5f, () => game.screen.Camera.Shake(this, 3, 0.1f, 10, 90, fadeOut: false).SetEase(Ease.InOutSine));
        SoundController.playSound("earthquake", a_fadeInSeconds: 0.5f);
        this.After(1, () => SoundController.playSound("earthquake", a_fadeInSeconds: 0.5f));
        this.After(duration, () =>
        {
            SoundController.stopSound("earthquake", 0.5f);
            End();
        });
    }

    protected override void Finish()
    {
        foreach (var (_, sprite) in Listed())
            sprite.KillTweens(complete: true);
    }
}
