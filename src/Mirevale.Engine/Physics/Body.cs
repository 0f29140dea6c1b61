using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A round body that falls, bounces off walls and other bodies, and rolls. Put it under the
/// object it moves: each physics step moves and turns its parent (or itself, when added straight
/// to a world or canvas). Sizes and speeds are in the units of the space that holds it; bodies
/// meet only bodies and walls of the same space.
/// </summary>
public sealed class Body : Node
{
    Vector2 velocity;

    public Body(float radius, string? name = null) : base(name)
    {
        Radius = radius;
        Size = new Vector2(radius * 2);
    }

    public float Radius { get; set; }

    /// <summary>Units per second, in the space that holds the body. Setting it wakes the body.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wake();
        }
    }

    /// <summary>Turning speed in degrees per second, anticlockwise; contacts with friction turn it to rolling.</summary>
    public float Spin { get; set; }

    /// <summary>How much of <see cref="Physics.Gravity"/> pulls on the body; 0 for a floating one.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>How quickly the body slows down in flight, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed a body keeps when it bounces: 0 stops dead, 1 bounces back as fast.</summary>
    public float Bounciness { get; set; } = 0.3f;

    /// <summary>How much a contact slows the body along the surface, 0 to 1; it also sets the body rolling.</summary>
    public float Friction { get; set; } = 0.2f;

    public float Mass { get; set; } = 1f;

    /// <summary>Moved only by its velocity and by code: it pushes other bodies but nothing pushes it, and it meets no walls.</summary>
    public bool Kinematic { get; set; }

    /// <summary>Lets the body stop being stepped once it has rested a while.</summary>
    public bool CanSleep { get; set; } = true;

    /// <summary>True while the body rests and is not stepped; a push, a new velocity or a hard knock wakes it.</summary>
    public bool IsSleeping { get; internal set; }

    /// <summary>Raised once when the body starts touching another body or a wall, and again only after they have parted.</summary>
    public event Action<Contact>? CollisionEnter;

    /// <summary>Changes the velocity by <paramref name="impulse"/> over the mass.</summary>
    public void Push(Vector2 impulse) => Velocity = velocity + impulse / Math.Max(Mass, 1e-4f);

    public void Wake()
    {
        IsSleeping = false;
        RestTime = 0;
    }

    // Step state, kept here so that a step allocates nothing.
    internal int Id;
    internal float RestTime;
    internal Node? SpaceOf;
    internal Vector2 Center;
    internal Vector2 StartCenter;
    internal float StepRotation;

    internal float InverseMass => Kinematic ? 0 : 1f / Math.Max(Mass, 1e-4f);

    /// <summary>The node that moves: the parent, unless the body sits straight in a world or canvas.</summary>
    internal Node Mover => Parent is null or SpaceRoot ? this : Parent;

    internal ref Vector2 VelocityRef => ref velocity;

    internal void RaiseEnter(in Contact contact)
    {
        try
        {
            CollisionEnter?.Invoke(contact);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{Name}.CollisionEnter");
        }
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
