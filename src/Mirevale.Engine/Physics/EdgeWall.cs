using System.Numerics;

namespace Mirevale.Engine;

/// <summary>A thin wall along a segment, in the node's local units; bodies bounce off either side.</summary>
public sealed class EdgeWall : Wall
{
    public EdgeWall(Vector2 from, Vector2 to, string? name = null) : base(name)
    {
        From = from;
        To = to;
    }

    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override bool TouchLocal(Vector2 center, float radius, out Vector2 normal, out float depth)
    {
        var along = To - From;
        var lengthSquared = along.LengthSquared();
        var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(center - From, along) / lengthSquared, 0, 1) : 0;
        var away = center - (From + along * t);
        var distance = away.Length();
        if (distance >= radius)
        {
            normal = default;
            depth = 0;
            return false;
        }
        // A centre right on the line leaves by the edge's left-hand side.
        normal = distance > 1e-6f ? away / distance : (lengthSquared > 0 ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitY);
        depth = radius - distance;
        return true;
    }
}
