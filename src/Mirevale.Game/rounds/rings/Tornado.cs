/*
 * Sends a particle funnel across the world and lets it sweep up the decoys it passes. Run zooms
 * the picture out, then Blow builds the funnel, starts its move and lists the decoys' sprites in
 * items. As the funnel reaches a sprite, OnUpdate moves it from items to flyingItems and steps it
 * there with the funnel's x. When the move is over it calls End; Finish destroys the carried
 * sprites and stops the sound.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>The wind ring: a tornado crosses the picture and carries the decoys away.</summary>
public sealed class Tornado : RingEffect
{
    const float CrossSeconds = 8;
    static readonly Vector2 Start = new(-5.5f, -4.5f);
    const float EndX = 6;

    public readonly List<Sprite> items = [];
    public readonly List<FlyingItem> flyingItems = [];
    Node funnel = null!;

    public Tornado() : base("Tornado") { }

    protected override void Run() => Scene.panAndZoom.zoomOut(Blow);

    void Blow()
    {
        // The funnel lives in the world, so it crosses the screen whatever the picture's scale.
        funnel = game.screen.World.Add(new Node("funnel") { Position = Start, Order = 175000 });
        // The funnel is a child of the world, not of this effect, so its removal has to be tied to
        // this node by hand.
        WhenDestroyed(funnel.Destroy);
        funnel.Add(new ParticleSystem("swirl", 140)
        {
            Scale = new Vector2(0.01f),
            Position = new Vector2(0, 3.5f),
            Rate = 100,
            Emitter = EmitterShape.Box,
            EmitBox = new Vector2(120, 700),
            Direction = 90,
            Spread = 40,
            Speed = new(60, 180),
            Wobble = 160,
            WobbleRate = 2.4f,
            Lifetime = new(0.6f, 1.2f),
            StartSize = new(60, 110),
            StartAngle = new(0, 360),
            Spin = new(-200, 200),
            SizeOverLife = new Curve((0, 0.5f), (1, 1.4f)),
            Tints = [Color.Hex(0xDCCCD0), Color.Hex(0xA090B0), Color.Hex(0xC0B4C4)],
            ColorOverLife = new Gradient((0, Color.Clear), (0.2f, new Color(1, 1, 1, 0.45f)), (1, Color.Clear)),
            Shape = ParticleShape.Disc,
        });
        funnel.Add(new ParticleSystem("debris", 80)
        {
            Scale = new Vector2(0.01f),
            Position = new Vector2(0, 1.2f),
            Rate = 30,
            Emitter = EmitterShape.Circle,
            EmitRadius = 140,
            Direction = 80,
            Spread = 60,
            Speed = new(200, 420),
            Wobble = 200,
            WobbleRate = 3,
            Lifetime = new(0.8f, 1.6f),
            StartSize = new(14, 24),
            StartAngle = new(0, 360),
            Spin = new(-500, 500),
            Tints = [Color.Hex(0x4F7C3E), Color.Hex(0x96663E), Color.Hex(0xC0DC6A)],
            Shape = ParticleShape.Strip,
        });
        // 11.5 units in 8 seconds is about 1.44 units a second, and arrival is what ends the ring.
        funnel.MoveTo(new Vector2(EndX, Start.Y), CrossSeconds, Ease.Linear).Then(End);
        foreach (var decoy in Scene.extraItems)
            if (Scene.SpriteOf(decoy) is { } sprite)
                items.Add(sprite);
        Scene.extraItems.Clear();
        SoundController.playSound("storm", a_fadeInSeconds: 0.5f);
    }

    protected override void OnUpdate()
    {
        // Updates can come while the picture is still zooming out, before Blow has made the
        // funnel.
        if (!IsRunning || funnel == null)
            return;
        var x = funnel.Position.X;
        // Walked backwards so that RemoveAt does not make the loop skip an entry.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var sprite = items[i];
            if (sprite.IsDestroyed)
            {
                items.RemoveAt(i);
                continue;
            }
            // The sprite scales with the picture and the funnel does not, so the two are compared
            // on the screen; only X counts, hence the 0 for y.
            if (sprite.ScreenCenter.X <= game.screen.Camera.WorldToScreen(new Vector2(x, 0)).X)
            {
                items.RemoveAt(i);
                // A tween left running would compete with Step for the sprite.
                sprite.KillTweens();
                flyingItems.Add(new FlyingItem(sprite));
            }
        }
        foreach (var flying in flyingItems)
            flying.Step(Time.DeltaTime, x);
    }

    protected override void Finish()
    {
        foreach (var flying in flyingItems)
        {
            // The scene's table must drop the sprite too, or it would keep a destroyed one under
            // the decoy's id.
            Scene.ForgetDrawn(flying.item);
            flying.item.Destroy();
        }
        flyingItems.Clear();
        SoundController.stopSound("storm", 0.5f);
    }
}
