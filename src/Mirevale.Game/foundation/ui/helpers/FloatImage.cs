/*
 * Captures the parent's height at start, then each update rewrites only Y as that height plus a
 * cosine offset.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Bobs its parent up and down about where it started.</summary>
public class FloatImage(float speed = 2, float distance = 10, bool useLocalPos = true, string name = "FloatImage") : Node(name)
{
    /// <summary>Radians per second.</summary>
    public float a_speed { get; set; } = speed;
    public float distance { get; set; } = distance;
    /// <summary>
    /// Set before start: the base height is read in the space chosen then.
    /// </summary>
    public bool UseLocalPos { get; set; } = useLocalPos;

    float phase, baseHeight;

    protected override void OnStart()
    {
        if (Parent != null)
            baseHeight = UseLocalPos ? Parent.Position.Y : Parent.WorldPosition.Y;
    }

    protected override void OnUpdate()
    {
        if (Parent == null)
            return;
        // Scaled by frame time; at speed 2 a full bob takes about 3.14 seconds.
        phase += a_speed * Time.DeltaTime;
        // Cosine starts at 1, so motion begins near the top: base 100, distance 10 swings between
        // 110 and 90.
        var height = baseHeight + MathF.Cos(phase) * distance;
        if (UseLocalPos)
            Parent.Position = Parent.Position.WithY(height);
        else
            Parent.WorldPosition = Parent.WorldPosition.WithY(height);
    }
}
