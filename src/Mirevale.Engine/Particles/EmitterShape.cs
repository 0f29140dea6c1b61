namespace Mirevale.Engine;

/// <summary>Where in the system particles are born.</summary>
public enum EmitterShape
{
    /// <summary>At the system's origin, moving within <see cref="ParticleSystem.Spread"/> degrees of <see cref="ParticleSystem.Direction"/>.</summary>
    Point,

    /// <summary>
    /// Across a base <see cref="ParticleSystem.EmitRadius"/> either side of the origin, square to
    /// <see cref="ParticleSystem.Direction"/>, moving within <see cref="ParticleSystem.Spread"/> degrees of it: a fountain or a jet.
    /// </summary>
    Cone,

    /// <summary>Anywhere in a disc of <see cref="ParticleSystem.EmitRadius"/>, moving away from its centre.</summary>
    Circle,

    /// <summary>On the rim of a circle of <see cref="ParticleSystem.EmitRadius"/>, moving outwards.</summary>
    Ring,

    /// <summary>Anywhere in a box of <see cref="ParticleSystem.EmitBox"/>, centred on the system, moving as from a point.</summary>
    Box,
}
