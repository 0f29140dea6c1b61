using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A world-space shape that ray casts and presses find. Put it under the object it stands for;
/// a press that begins on it (and on no control) raises <see cref="Pressed"/>, and the release of
/// such a press, wherever it ends, raises <see cref="Released"/>.
/// </summary>
public class Collider : Node
{
    public Collider(string? name = null) : base(name) { }

    public event Action? Pressed;

    /// <summary>The press that began here has ended; the argument is the press's total travel in pixels.</summary>
    public event Action<float>? Released;

    /// <summary>Whether a local point lies inside; a box by default.</summary>
    public virtual bool ContainsLocal(Vector2 local) => LocalRect.Contains(local);

    protected override bool HitShape(Vector2 local) => ContainsLocal(local);

    internal void RaisePressed() => Pressed?.Invoke();
    internal void RaiseReleased(float travel) => Released?.Invoke(travel);
}

public sealed class BoxCollider : Collider
{
    public BoxCollider(Vector2 size, string? name = null) : base(name) => Size = size;
}

public sealed class CircleCollider : Collider
{
    public CircleCollider(float radius, string? name = null) : base(name)
    {
        Radius = radius;
        Size = new Vector2(radius * 2);
    }

    public float Radius { get; set; }

    public override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}

/// <summary>One collider found by a ray cast, with where the ray met it.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 WorldPoint, Vector2 LocalPoint);
