using System.Numerics;

namespace Mirevale.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one step, in virtual screen pixels (y up).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>A pointer event handed to nodes: where it is now, where it went down, and how far it has travelled.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }

    /// <summary>Total distance travelled since the press, in virtual pixels.</summary>
    public float Travel { get; internal set; }

    /// <summary>The node that took the press, if any.</summary>
    public Node? PressTarget { get; internal set; }

    public bool Dragging { get; internal set; }
}

public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Paste,
    Copy,
}
