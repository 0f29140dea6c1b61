using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>A fixed shape that bodies of the same space bounce off. It may be moved or turned between steps.</summary>
public abstract class Wall : Node
{
    protected Wall(string? name) : base(name) { }

    // The wall's transform, read once a step.
    internal int Id;
    internal Node? SpaceOf;
    SKMatrix toSpace;
    SKMatrix toLocal;
    float scale = 1;

    internal void Prepare(Node? space)
    {
        SpaceOf = space;
        toSpace = SpaceMatrix;
        if (!toSpace.TryInvert(out toLocal))
            toLocal = SKMatrix.Identity;
        scale = MathF.Max(1e-6f, new Vector2(toSpace.ScaleX, toSpace.SkewY).Length());
    }

    /// <summary>Whether a circle in space units overlaps the wall; if so, the way out and how far in it is.</summary>
    internal bool Touch(Vector2 center, float radius, out Vector2 normal, out float depth)
    {
        var local = toLocal.MapPoint(center.ToPoint()).ToVector();
        if (!TouchLocal(local, radius / scale, out var n, out var d))
        {
            normal = default;
            depth = 0;
            return false;
        }
        var mapped = toSpace.MapVector(n.X, n.Y).ToVector();
        normal = mapped.LengthSquared() > 0 ? Vector2.Normalize(mapped) : Vector2.UnitY;
        depth = d * scale;
        return true;
    }

    /// <summary>The same test in the wall's own units: <paramref name="normal"/> is of length one.</summary>
    protected abstract bool TouchLocal(Vector2 center, float radius, out Vector2 normal, out float depth);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
