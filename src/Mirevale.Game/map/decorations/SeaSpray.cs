/*
 * Builds the node for the "spray" entry of MapEffects from two particle systems. The root scales
 * map pixels down to units, so all numbers inside are in pixels.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>The coast's land effect: flecks of spray blown in off the sea, and glints where the sun catches them.</summary>
public static class SeaSpray
{
    public static Node Create()
    {
        var root = new Node("land effect spray") { Order = 42, Scale = new System.Numerics.Vector2(MapEffects.PixelScale) };
        // Flecks start in a narrow strip at x = -640, 40 pixels beyond the left edge of the 1200
        // wide land, and drift right and slightly up. They cover from 110 * 7 = 770 to 170 * 11 =
        // 1870 pixels, fading in and out.
        root.Add(new ParticleSystem("spray", 80)
        {
            Emitter = EmitterShape.Box,
            EmitBox = new System.Numerics.Vector2(10, 1500),
            Position = new System.Numerics.Vector2(-640, 0),
            Rate = 5,
            Lifetime = new FloatRange(7, 11),
            Direction = 8,
            Spread = 14,
            Speed = new FloatRange(110, 170),
            StartSize = new FloatRange(5, 10),
            Wobble = 30,
            WobbleRate = 0.7f,
            Tints = [Color.Hex(0xFFFFFF), Color.Hex(0xE8F6F0), Color.Hex(0xC8ECF0)],
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.15f, Color.White.WithAlpha(0.8f)), (0.8f, Color.White.WithAlpha(0.6f)), (1, Color.White.WithAlpha(0))),
        });
        // Glints appear all over the land; 3 a second living at most 1.6 seconds means about five
        // at a time.
        root.Add(new ParticleSystem("glints", 40)
        {
            Emitter = EmitterShape.Box,
            EmitBox = new System.Numerics.Vector2(1200, 1600),
            Rate = 3,
            Lifetime = new FloatRange(0.8f, 1.6f),
            Speed = new FloatRange(0, 8),
            StartSize = new FloatRange(8, 14),
            Tints = [Color.Hex(0xFFF8D0)],
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.5f, Color.White), (1, Color.White.WithAlpha(0))),
            Blend = ParticleBlend.Additive,
        });
        return root;
    }
}
