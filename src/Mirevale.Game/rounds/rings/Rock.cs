using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>A rock thrown by the earth ring: it tumbles about its own axis and rolls towards the viewer.</summary>
public sealed class Rock : Sprite
{
    const float DegreesPerSecond = 100;

    public float speed;
    public Vector3 rotation;
    float angle;
    float baseScale;

    public Rock() : base(RoundArt.Rock, "rock")
    {
        speed = 0.05f + (float)Time.Random.NextDouble() * 0.04f;
        Vector3 axis;
        do
            axis = new Vector3(Signed(), Signed(), Signed());
        while (axis.LengthSquared() > 1 || axis.LengthSquared() < 1e-4f);
        rotation = Vector3.Normalize(axis);
        baseScale = 0.5f + (float)Time.Random.NextDouble();
        Scale = new Vector2(baseScale * 0.6f);
    }

    static float Signed() => (float)Time.Random.NextDouble() * 2 - 1;

    float nearer;

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        angle += DegreesPerSecond * dt;
        // Tumbling about a slanted axis, seen flat: it turns and its faces foreshorten in turn.
        Rotation = rotation.Z * angle;
        var squash = 0.75f + 0.25f * MathF.Cos((rotation.X + rotation.Y) * angle * MathF.PI / 180);
        Position += new Vector2(speed * dt * 10, -speed * dt * 6);
        // Coming nearer reads as growing.
        nearer += 2 * speed * dt;
        Scale = new Vector2(baseScale * 0.6f * (1 + nearer * 4)) * new Vector2(1, squash);
    }
}
