/*
 * Builds the node for the "snowfall" entry of MapEffects from two layers that Flakes makes with
 * the same motion but different density, speed, size and opacity.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>The peaks' land effect: snow drifting down over the whole land, fine flakes far off and a few large ones near, swaying as they fall.</summary>
public static class Snowfall
{
    public static Node Create()
    {
        var root = new Node("land effect snowfall") { Order = 42, Scale = new System.Numerics.Vector2(MapEffects.PixelScale) };
        // The small, slow, fainter layer reads as distant; the large, faster one below as near.
        root.Add(Flakes("fine snow", 140, 9, new FloatRange(50, 80), new FloatRange(4, 7), 0.7f));
        root.Add(Flakes("large snow", 40, 2.2f, new FloatRange(90, 130), new FloatRange(9, 14), 0.95f));
        return root;
    }

    /// <summary>
    /// Flakes start at y = 900, 80 pixels above the land's top edge, in a strip 1300 wide that
    /// overlaps both sides. The slowest fine flake falls 50 * 14 = 700 pixels before it fades, the
    /// fastest large one 130 * 20 = 2600.
    /// </summary>
    static ParticleSystem Flakes(string name, int most, float rate, FloatRange speed, FloatRange size, float alpha) => new(name, most)
    {
        Emitter = EmitterShape.Box,
        EmitBox = new System.Numerics.Vector2(1300, 10),
        Position = new System.Numerics.Vector2(0, 900),
        Rate = rate,
        Lifetime = new FloatRange(14, 20),
        Direction = -90,
        Spread = 12,
        Speed = speed,
        StartSize = size,
        Wobble = 36,
        WobbleRate = 0.4f,
        Tints = [Color.Hex(0xFFFFFF), Color.Hex(0xEEF4FF), Color.Hex(0xDCE8FA)],
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.08f, Color.White.WithAlpha(alpha)), (0.9f, Color.White.WithAlpha(alpha)), (1, Color.White.WithAlpha(0))),
    };
}
