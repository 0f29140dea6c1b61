using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>
/// A found object leaving the picture: its dark silhouette, with a bright copy a little in front, is thrown
/// up and aside, spins and falls, and is gone after a few seconds.
/// </summary>
public sealed class FlyOff : Node
{
    const float Impulse = 5, Torque = 50, Gravity = 9.81f, Lifetime = 4;
    Vector2 velocity;
    float spin;

    FlyOff() : base("FlyOff") { }

    /// <summary>Sends the sprite flying off; it is removed after four seconds.</summary>
    public static void Launch(Sprite sprite)
    {
        sprite.KillTweens();
        foreach (var ghost in sprite.Children.OfType<GhostItem>().ToArray())
            ghost.Destroy();
        sprite.Alpha = 1;
        var copy = sprite.Add(new Sprite(sprite.Picture, "copy")
        {
            Size = sprite.Size,
            Pivot = sprite.Pivot,
            FlipX = sprite.FlipX,
            Position = new Vector2(0.1f, 0.1f),
        });
        _ = copy;
        sprite.Color = new Color(0, 0, 0, 0.3f);
        sprite.Order = 150000;
        // Spin about the middle rather than the corner the sprite is placed by.
        var middle = sprite.LocalRect.Center;
        sprite.Position += middle;
        sprite.Pivot = new Vector2(0.5f, 0.5f);
        foreach (var c in sprite.Children.OfType<Sprite>())
        {
            c.Pivot = new Vector2(0.5f, 0.5f);
            c.Position = new Vector2(0.1f, 0.1f);
        }
        var fly = sprite.Add(new FlyOff());
        var direction = Vector2.Normalize(new Vector2((float)(Time.Random.NextDouble() * 0.4 - 0.2), 1));
        fly.velocity = direction * Impulse;
        fly.spin = Torque * (Time.Random.Next(2) == 0 ? -1 : 1) * 2;
        fly.After(Lifetime, sprite.Destroy);
    }

    protected override void OnUpdate()
    {
        if (Parent is not { } target)
            return;
        var dt = Time.DeltaTime;
        velocity.Y -= Gravity * dt;
        target.Position += velocity * dt;
        target.Rotation += spin * dt;
    }
}
