/*
 * Builds the node for the "lanterns" entry of MapEffects from two independent particle systems,
 * with sizes and speeds in map pixels that the root scales down to units.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>The sands' land effect: paper lanterns let go over the rooftops, rising slowly and swaying, and the sparks they shed.</summary>
public static class SkyLanterns
{
    public static Node Create()
    {
        var root = new Node("land effect lanterns") { Order = 42, Scale = new System.Numerics.Vector2(MapEffects.PixelScale) };
        // Lanterns start at y = -860, 40 pixels below the bottom edge of the 1640 tall land, so
        // they rise into view. They climb from 70 * 16 = 1120 to 110 * 22 = 2420 pixels. At 0.9 a
        // second and 22 seconds at most, about 20 are alive, within the limit of 24.
        root.Add(new ParticleSystem("lanterns", 24)
        {
            Emitter = EmitterShape.Box,
            EmitBox = new System.Numerics.Vector2(1200, 10),
            Position = new System.Numerics.Vector2(0, -860),
            Rate = 0.9f,
            Lifetime = new FloatRange(16, 22),
            Direction = 90,
            Spread = 10,
            Speed = new FloatRange(70, 110),
            StartSize = new FloatRange(26, 40),
            Wobble = 26,
            WobbleRate = 0.35f,
            Tints = [Color.Hex(0xFFC060), Color.Hex(0xFFA848), Color.Hex(0xFFD890)],
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.1f, Color.White.WithAlpha(0.95f)), (0.85f, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
            Blend = ParticleBlend.Additive,
        });
        // Sparks are scattered over the whole land and are not tied to a lantern's position; about
        // 12 live at once at most.
        root.Add(new ParticleSystem("sparks", 50)
        {
            Emitter = EmitterShape.Box,
            EmitBox = new System.Numerics.Vector2(1200, 1600),
            Rate = 3,
            Lifetime = new FloatRange(2, 4),
            Direction = 90,
            Spread = 40,
            Speed = new FloatRange(10, 30),
            StartSize = new FloatRange(7, 11),
            Tints = [Color.Hex(0xFFF0B0)],
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.5f, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
            Blend = ParticleBlend.Additive,
        });
        return root;
    }
}
