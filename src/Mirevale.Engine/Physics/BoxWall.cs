/*
 * Tests a circle against the node's rectangle in local coordinates, giving a unit normal out of
 * the box and the depth that parts them along it.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>A solid box: the node's rectangle (size and pivot), turned and moved with the node.</summary>
public sealed class BoxWall : Wall
{
    public BoxWall(Vector2 size, string? name = null) : base(name) => Size = size;

    protected override bool TouchLocal(Vector2 center, float radius, out Vector2 normal, out float depth)
    {
        var r = LocalRect;
        var inside = center.X > r.XMin && center.X < r.XMax && center.Y > r.YMin && center.Y < r.YMax;
        if (!inside)
        {
            var closest = new Vector2(Math.Clamp(center.X, r.XMin, r.XMax), Math.Clamp(center.Y, r.YMin, r.YMax));
            var away = center - closest;
            var distance = away.Length();
            // A centre exactly on an edge isn't inside, so the distance is 0 and dividing would
            // give NaN.
            normal = distance > 0 ? away / distance : Vector2.UnitY;
            depth = radius - distance;
            return depth > 0;
        }
        // The centre is inside: out through the nearest side.
        var left = center.X - r.XMin;
        var right = r.XMax - center.X;
        var bottom = center.Y - r.YMin;
        var top = r.YMax - center.Y;
        var least = Math.Min(Math.Min(left, right), Math.Min(bottom, top));
        // Exact equality works because least is one of these four values; ties go to top first.
        normal = least == top ? Vector2.UnitY : least == bottom ? -Vector2.UnitY : least == left ? -Vector2.UnitX : Vector2.UnitX;
        // The centre must reach the side, then clear it by the radius: 2 in with radius 5 gives 7.
        depth = least + radius;
        return true;
    }
}
