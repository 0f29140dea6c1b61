/*
 * Advances an angle by speed degrees a second and writes it to the parent, replacing any rotation
 * set elsewhere. The random start keeps several spinners out of step.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Spins its parent about the view axis: windmill sails, a halo.</summary>
public sealed class Rotate : Node
{
    public float speed;
    float angle;

    public Rotate(float speed, bool randomizeStartRotation = true) : base(nameof(Rotate))
    {
        this.speed = speed;
        angle = randomizeStartRotation ? Time.Random.Next(0, 360) : 0;
    }

    protected override void OnUpdate()
    {
        if (Parent is not { } target)
            return;
        angle += speed * Time.DeltaTime;
        // Keeps the angle small however long it runs.
        if (angle > 360)
            angle -= 360;
        target.Rotation = angle;
    }
}
