namespace Mirevale.Engine;

/// <summary>Shapes the engine draws for particles that have no picture.</summary>
public enum ParticleShape
{
    /// <summary>A soft round glow.</summary>
    Dot,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A streak, long along its direction; see <see cref="ParticleSystem.AlignToVelocity"/>.</summary>
    Spark,

    /// <summary>A hard-edged disc.</summary>
    Disc,

    /// <summary>A ring with a highlight.</summary>
    Bubble,

    /// <summary>A soft lumpy cloud, for dust and smoke.</summary>
    Puff,

    /// <summary>A paper strip, twice as long as it is wide, for confetti.</summary>
    Strip,
}
