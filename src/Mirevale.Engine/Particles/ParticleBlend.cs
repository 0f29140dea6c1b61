namespace Mirevale.Engine;

public enum ParticleBlend
{
    /// <summary>Drawn over what lies beneath.</summary>
    Normal,

    /// <summary>Adds light: overlapping particles brighten, for sparks and fire.</summary>
    Additive,
}
