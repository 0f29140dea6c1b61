/*
 * Places two clouds on each side of the land and moves every child by speed units a second, so
 * anything else added to this node would drift and wrap too.
 */
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Clouds drifting down past the sides of the current land, wrapping round from the bottom to the top.</summary>
public sealed class Clouds : Node
{
    public float speed = 0.35f;
    public float topY = MapController.MapSize / 2 + 6;
    public float bottomY = -MapController.MapSize / 2 - 6;

    public Clouds() : base(nameof(Clouds))
    {
        (float x, float y, float size, int look)[] places = [(-10.5f, 12, 1.1f, 0), (10.8f, 2, 0.9f, 1), (-11, -9, 0.8f, 1), (10.2f, -15, 1.0f, 0)];
        foreach (var (x, y, size, look) in places)
            Add(new Sprite(MapArt.Get("cloud_" + look), "cloud") { Position = new Vector2(x, y), Scale = new Vector2(size), Alpha = 0.92f });
    }

    protected override void OnUpdate()
    {
        foreach (var cloud in Children)
        {
            var p = cloud.Position - new Vector2(0, speed * Time.DeltaTime);
            // Shifting by the whole span keeps the overshoot, so the spacing between clouds is not
            // disturbed. The second branch serves a negative speed, which makes them rise.
            if (p.Y < bottomY)
                p.Y += topY - bottomY;
            else if (p.Y > topY)
                p.Y -= topY - bottomY;
            cloud.Position = p;
        }
    }
}
