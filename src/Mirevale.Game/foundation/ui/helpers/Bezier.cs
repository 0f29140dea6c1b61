using System.Numerics;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>A cubic curve through four control points, for things that fly in an arc.</summary>
public sealed class Bezier(Vector2 v0, Vector2 v1, Vector2 v2, Vector2 v3)
{
    public Vector2 p0 = v0, p1 = v1, p2 = v2, p3 = v3;

    public Vector2 GetPointAtTime(float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
