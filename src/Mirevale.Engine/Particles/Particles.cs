using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// The particle effects the game uses, ready to add under an object. Sizes and speeds are in
/// UI canvas units (800 across); scale the system's node for a world of other units. A one-shot
/// effect stays in the tree when done unless its <see cref="ParticleSystem.DestroyWhenDone"/> is set.
/// </summary>
public static class Particles
{
    static readonly Color Gold = Color.Hex(0xFFD45C);
    static readonly Color Cream = Color.Hex(0xFFF6D8);

    /// <summary>Bright colours of paper and fireworks.</summary>
    public static readonly IReadOnlyList<Color> Festive =
    [
        Color.Hex(0xFF4A5C), Color.Hex(0xFFC23A), Color.Hex(0x5CD85A), Color.Hex(0x3EB8FF), Color.Hex(0xB66CFF), Color.Hex(0xFF8AD8),
    ];

    /// <summary>Stars twinkling about an object, for pickups and highlights; one second of them unless looping.</summary>
    public static ParticleSystem Sparkles(float radius = 60, bool looping = true) => new("sparkles", 64)
    {
        Looping = looping,
        Duration = 1,
        Rate = 16,
        Bursts = looping ? [] : [new Burst(0, 6)],
        Emitter = EmitterShape.Circle,
        EmitRadius = radius,
        Speed = new(4, 24),
        Lifetime = new(0.5f, 1f),
        StartSize = new(20, 40),
        StartAngle = new(0, 90),
        Spin = new(-90, 90),
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
        Tints = [Cream, Gold, Color.White],
        Blend = ParticleBlend.Additive,
        Shape = ParticleShape.Star,
    };

    /// <summary>Coins thrown up that tumble and fall, for a reward; a golden disc stands in without a picture.</summary>
    public static ParticleSystem CoinBurst(int count = 24, Picture? coin = null) => new("coin burst", Math.Max(1, count))
    {
        Looping = false,
        Duration = 0.1f,
        Bursts = [new Burst(0, count)],
        Direction = 90,
        Spread = 110,
        Speed = new(380, 720),
        Gravity = new Vector2(0, -1500),
        Lifetime = new(1.1f, 1.5f),
        StartSize = new(34, 48),
        StartAngle = new(0, 360),
        Spin = new(-400, 400),
        ColorOverLife = new Gradient((0, Color.White), (0.8f, Color.White), (1, Color.Clear)),
        Tints = coin == null ? [Gold, Color.Hex(0xF0B030)] : [Color.White],
        Shape = ParticleShape.Disc,
        Picture = coin,
    };

    /// <summary>Paper strips that burst out over an area of <paramref name="width"/> and flutter down.</summary>
    public static ParticleSystem Confetti(float width = 700, int count = 120) => new("confetti", Math.Max(1, count))
    {
        Looping = false,
        Duration = 0.5f,
        Bursts = [new Burst(0, count / 2), new Burst(0.25f, count - count / 2)],
        Emitter = EmitterShape.Box,
        EmitBox = new Vector2(width, 20),
        Direction = 90,
        Spread = 60,
        Speed = new(120, 420),
        Gravity = new Vector2(0, -300),
        Drag = 1.4f,
        Wobble = 90,
        WobbleRate = 0.9f,
        Lifetime = new(2.4f, 3.4f),
        StartSize = new(16, 26),
        StartAngle = new(0, 360),
        Spin = new(-300, 300),
        ColorOverLife = new Gradient((0, Color.White), (0.85f, Color.White), (1, Color.Clear)),
        Tints = Festive,
        Shape = ParticleShape.Strip,
    };

    /// <summary>
    /// Rockets that rise from the bottom of an area <paramref name="width"/> across and about
    /// <paramref name="height"/> high and burst into blooms of their colour. The rockets are the
    /// returned system, the blooms its <see cref="ParticleSystem.DeathEmitter"/> (a child of it),
    /// so each one's <see cref="ParticleSystem.ParticleCount"/> rises at a launch and at a burst.
    /// </summary>
    public static ParticleSystem Fireworks(float width = 600, float height = 700, bool looping = true, float duration = 3)
    {
        const float lift = 900;
        var launch = MathF.Sqrt(2 * lift * height);
        var blooms = new ParticleSystem("fireworks blooms", 640)
        {
            Rate = 0,
            Speed = new(90, 360),
            Drag = 1.6f,
            Gravity = new Vector2(0, -170),
            Lifetime = new(0.9f, 1.5f),
            StartSize = new(22, 36),
            SizeOverLife = new Curve(1, 0.4f),
            ColorOverLife = new Gradient((0, Color.White), (0.6f, new Color(1, 1, 1, 0.8f)), (1, Color.Clear)),
            AlignToVelocity = true,
            Blend = ParticleBlend.Additive,
            Shape = ParticleShape.Spark,
        };
        var rockets = new ParticleSystem("fireworks", 16)
        {
            Looping = looping,
            Duration = duration,
            Rate = 1.6f,
            Bursts = [new Burst(0, 1)],
            Emitter = EmitterShape.Box,
            EmitBox = new Vector2(width * 0.8f, 1),
            Direction = 90,
            Spread = 14,
            Speed = new(launch * 0.8f, launch),
            Gravity = new Vector2(0, -lift),
            // A rocket bursts about when it stops rising.
            Lifetime = new(launch * 0.75f / lift, launch * 0.9f / lift),
            StartSize = 44,
            AlignToVelocity = true,
            Tints = Festive,
            Blend = ParticleBlend.Additive,
            Shape = ParticleShape.Spark,
            DeathEmitter = blooms,
            DeathEmitCount = 40,
        };
        rockets.Add(blooms);
        return rockets;
    }

    /// <summary>Stars left behind an object as it moves, for flights of coins and items.</summary>
    public static ParticleSystem StarsTrail(float radius = 12) => new("stars trail", 96)
    {
        Space = ParticleSpace.World,
        Rate = 45,
        Emitter = EmitterShape.Circle,
        EmitRadius = radius,
        Speed = new(6, 36),
        Lifetime = new(0.45f, 0.8f),
        StartSize = new(16, 30),
        StartAngle = new(0, 90),
        Spin = new(-180, 180),
        SizeOverLife = new Curve(1, 0),
        ColorOverLife = new Gradient(Color.White, new Color(1, 1, 1, 0.3f)),
        Tints = [Gold, Cream],
        Blend = ParticleBlend.Additive,
        Shape = ParticleShape.Star,
    };

    /// <summary>A puff of grey smoke that swells, rises and thins; a steady plume, like steam, when looping.</summary>
    public static ParticleSystem SmokePuff(float radius = 36, bool looping = false) => new("smoke puff", 96)
    {
        Looping = looping,
        Duration = 1,
        Rate = looping ? 12 : 0,
        Bursts = looping ? [] : [new Burst(0, 14)],
        Emitter = EmitterShape.Circle,
        EmitRadius = radius,
        Speed = new(20, 80),
        Drag = 1.3f,
        Gravity = new Vector2(0, 70),
        Lifetime = new(1f, 1.7f),
        StartSize = new(60, 100),
        StartAngle = new(0, 360),
        Spin = new(-40, 40),
        SizeOverLife = new Curve(0.5f, 1.6f),
        ColorOverLife = new Gradient((0, Color.Clear), (0.15f, new Color(1, 1, 1, 0.75f)), (1, Color.Clear)),
        Tints = [Color.Hex(0xD8D0E0), Color.Hex(0xB8B0C4), Color.Hex(0xEEE8F0)],
        Shape = ParticleShape.Puff,
    };

    /// <summary>Slow glowing motes that drift up and sway over an area <paramref name="width"/> across.</summary>
    public static ParticleSystem MagicDust(float width = 160) => new("magic dust", 128)
    {
        Rate = 26,
        Emitter = EmitterShape.Box,
        EmitBox = new Vector2(width, width * 0.5f),
        Direction = 90,
        Spread = 60,
        Speed = new(15, 45),
        Gravity = new Vector2(0, 20),
        Wobble = 30,
        WobbleRate = 0.6f,
        Lifetime = new(1.4f, 2.4f),
        StartSize = new(10, 22),
        SizeOverLife = new Curve((0, 0), (0.2f, 1), (1, 0)),
        Tints = [Color.Hex(0xB8E4FF), Color.Hex(0xE0B8FF), Gold],
        Blend = ParticleBlend.Additive,
        Shape = ParticleShape.Dot,
    };
}
