namespace Mirevale.Engine;

public enum ParticleSpace
{
    /// <summary>Particles stay where they were born when the system moves, like smoke behind a rocket.</summary>
    World,

    /// <summary>Particles move with the system, like a glow that belongs to its object.</summary>
    Local,
}
