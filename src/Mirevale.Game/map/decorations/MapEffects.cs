using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>
/// The land effects that a land's "land_N_effect" text can name, drawn over that land. Each is made in map pixels
/// (50 a unit, the land picture's 1200 x 1640 about its middle); a land's own effect is one more line here.
/// </summary>
public static class MapEffects
{
    public const float PixelScale = 1f / MapArt.PixelsPerUnit;

    static readonly Dictionary<string, Func<Node>> Effects = new()
    {
        ["petals"] = Petals,
        ["fireflies"] = Fireflies,
        ["spray"] = SeaSpray.Create,
        ["lanterns"] = SkyLanterns.Create,
        ["snowfall"] = Snowfall.Create,
    };

    public static IEnumerable<string> Names => Effects.Keys;

    public static Node? Create(string name) => Effects.TryGetValue(name, out var make) ? make() : null;

    // Blossom drifting down over the whole land.
    static Node Petals()
    {
        var root = new Node("land effect petals") { Order = 42, Scale = new System.Numerics.Vector2(PixelScale) };
        var petals = new ParticleSystem("petals", 90)
        {
            Emitter = EmitterShape.Box,
            EmitBox = new System.Numerics.Vector2(1300, 10),
            Position = new System.Numerics.Vector2(0, 900),
            Rate = 3.5f,
            Lifetime = new FloatRange(10, 14),
            Direction = -90,
            Spread = 20,
            Speed = new FloatRange(90, 150),
            StartSize = new FloatRange(9, 15),
            Spin = new FloatRange(-90, 90),
            Wobble = 40,
            WobbleRate = 0.5f,
            Tints = [Color.Hex(0xFFD0E0), Color.Hex(0xFFF2F6), Color.Hex(0xF6A8C4)],
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.1f, Color.White), (0.85f, Color.White), (1, Color.White.WithAlpha(0))),
            Picture = MapArt.Get("petal"),
        };
        root.Add(petals);
        return root;
    }

    // Lights drifting low over the meadows at dusk.
    static Node Fireflies()
    {
        var root = new Node("land effect fireflies") { Order = 42, Scale = new System.Numerics.Vector2(PixelScale) };
        root.Add(new ParticleSystem("fireflies", 60)
        {
            Emitter = EmitterShape.Box,
            EmitBox = new System.Numerics.Vector2(1200, 1600),
            Rate = 4,
            Lifetime = new FloatRange(3, 6),
            Speed = new FloatRange(5, 20),
            StartSize = new FloatRange(6, 10),
            Wobble = 30,
            Tints = [Color.Hex(0xFFF4A0)],
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.5f, Color.White), (1, Color.White.WithAlpha(0))),
            Blend = ParticleBlend.Additive,
        });
        return root;
    }
}
