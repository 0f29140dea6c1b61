using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Ray casts along the view axis, and presses on colliders.</summary>
public static partial class Physics
{
    static readonly List<Collider> pressed = [];
    static Vector2 pressAt;
    static float travel;

    /// <summary>Every live collider under a screen point, front to back, with the hit point in its world.</summary>
    public static List<RayHit> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<RayHit>();
        foreach (var node in HitTest.All(screenPoint))
        {
            if (node is not Collider { IsLive: true } c || c.ScreenToLocal(screenPoint) is not { } local)
                continue;
            var world = c.Parent is { } p ? p.SpaceMatrix.MapPoint(c.LocalMatrix.MapPoint(local.ToPoint())).ToVector() : local;
            hits.Add(new RayHit(c, world, local));
        }
        return hits;
    }

    /// <summary>The front-most collider under a screen point, if any.</summary>
    public static RayHit? Raycast(Vector2 screenPoint) => RaycastAll(screenPoint) is [var first, ..] ? first : null;

    internal static void Press(Vector2 screenPoint, bool blocked)
    {
        pressed.Clear();
        pressAt = screenPoint;
        travel = 0;
        if (blocked)
            return;
        if (Raycast(screenPoint) is { } hit)
        {
            pressed.Add(hit.Collider);
            Log.Guard($"{hit.Collider.Name}.Pressed", hit.Collider.RaisePressed);
        }
    }

    internal static void Track(Vector2 delta) => travel += delta.Length();

    internal static void Release(Vector2 screenPoint)
    {
        foreach (var c in pressed)
            if (!c.IsDestroyed)
                Log.Guard($"{c.Name}.Released", () => c.RaiseReleased(travel));
        pressed.Clear();
    }
}
