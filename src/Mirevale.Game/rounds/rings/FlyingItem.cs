using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>A decoy caught by the tornado: it circles the funnel as it rises, spinning.</summary>
public sealed class FlyingItem
{
    public Sprite item;
    public Vector2 position;
    public float ySpeed, aSpeed, rSpeed, d, a = MathF.PI / 2;
    public float rotation;
    readonly Vector2 scale;

    public FlyingItem(Sprite sprite)
    {
        item = sprite;
        position = sprite.WorldPosition;
        ySpeed = Between(2, 6);
        aSpeed = Between(5, 7);
        rSpeed = Between(100, 500);
        d = Between(1, 3);
        scale = sprite.Scale;
    }

    static float Between(float min, float max) => min + (float)Time.Random.NextDouble() * (max - min);

    /// <summary>One frame of flight about the tornado's world x.</summary>
    public void Step(float dt, float tornadoX)
    {
        position.Y += ySpeed * dt;
        position.X = MathF.Cos(a) * d + tornadoX;
        // Round the back of the funnel it is smaller and behind; round the front, larger and in front.
        var depth = MathF.Sin(a);
        item.Scale = scale * (1 - 0.2f * depth);
        item.Order = depth > 0 ? 160000 : 180000;
        a += aSpeed * dt;
        rotation += rSpeed * dt;
        item.Rotation = rotation;
        item.WorldPosition = position;
    }
}
