using System.Numerics;

namespace Mirevale.Engine;

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>Size at birth, in simulation units; the size curve scales it over life.</summary>
    public float Size;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>The tint picked at birth; the life gradient multiplies it.</summary>
    public Color Tint;

    /// <summary>Where in its wobble the particle starts, in radians.</summary>
    public float Phase;

    public readonly float Life => Lifetime > 0 ? Age / Lifetime : 1;
}
