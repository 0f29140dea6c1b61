using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Finds what lies under a screen point, front to back, as it was drawn.</summary>
public static class HitTest
{
    /// <summary>The front-most touchable node under the point, across all loaded screens.</summary>
    public static Node? TopControl(Vector2 screenPoint)
    {
        // Runs every step for the pointer: walk the cached screen order backwards rather than make an iterator.
        var screens = Screens.BackToFront();
        for (var i = screens.Length - 1; i >= 0; i--)
        {
            var hit = Front(screens[i], screenPoint, touchableOnly: true);
            if (hit != null)
                return hit;
        }
        return null;
    }

    /// <summary>Every node under the point with a rectangle, front to back, across all loaded screens.</summary>
    public static List<Node> All(Vector2 screenPoint)
    {
        var hits = new List<Node>();
        foreach (var screen in Screens.FrontToBack())
            Collect(screen, screenPoint, hits);
        return hits;
    }

    static Node? Front(Node node, Vector2 p, bool touchableOnly)
    {
        if (!node.Active || node.IsDestroyed || node.Alpha <= 0.001f || node.IgnoresTaps)
            return null;
        if (node.ClipChildren && !node.ContainsScreenPoint(p))
            return null;
        var order = node.DrawOrder();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var hit = Front(order[i], p, touchableOnly);
            if (hit != null)
                return hit;
        }
        if ((!touchableOnly || node.Touchable) && node.Size != Vector2.Zero && node.ContainsScreenPoint(p))
            return node;
        return null;
    }

    static void Collect(Node node, Vector2 p, List<Node> hits)
    {
        if (!node.Active || node.IsDestroyed)
            return;
        var order = node.DrawOrder();
        for (var i = order.Count - 1; i >= 0; i--)
            Collect(order[i], p, hits);
        if (node.Size != Vector2.Zero && node is not (Screen or SpaceRoot) && node.ContainsScreenPoint(p))
            hits.Add(node);
    }
}
