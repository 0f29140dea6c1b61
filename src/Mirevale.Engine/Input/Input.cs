using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// Touches, the wheel and keys, sampled once per step. The host feeds raw events in virtual pixels;
/// the left button is one touch, the wheel a pinch about the pointer, Escape the back key.
/// </summary>
public static class Input
{
    /// <summary>Travel in virtual pixels after which a press becomes a drag.</summary>
    public const float DragThreshold = 14f;

    readonly record struct Raw(RawKind Kind, Vector2 Position, float Amount = 0, Key Key = default, string? Text = null);

    enum RawKind { Down, Move, Up, Wheel, Key, Text }

    static readonly Queue<Raw> pending = new();
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> keysDown = [];
    static readonly PointerEvent pointer = new();
    static bool held;
    static Vector2 lastPosition;
    static Node? pressTarget;
    static Node? dragTarget;
    static string typed = "";

    /// <summary>Where the pointer is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static int TouchCount => touches.Count;

    public static Touch GetTouch(int index) => touches[index];

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Wheel notches this step, positive away from the user (zoom in). Zero once a control took it.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Text typed this step.</summary>
    public static string TypedText => typed;

    /// <summary>True in the step in which the back key went down.</summary>
    public static bool BackPressed => keysDown.Contains(Key.Back);

    public static bool KeyDown(Key key) => keysDown.Contains(key);

    /// <summary>The node under the pointer that would take a tap, if any.</summary>
    public static Node? HoveredControl { get; private set; }

    /// <summary>True when an on-screen control is under the pointer: such taps never reach the world.</summary>
    public static bool IsPointerOverControl => HoveredControl != null;

    /// <summary>The node holding keyboard input (a text field), if any.</summary>
    public static Node? Focus { get; set; }

    /// <summary>Supplies text for paste; the host sets it to the system clipboard.</summary>
    public static Func<string?> Clipboard { get; set; } = () => null;

    // ---------------------------------------------------------------- host side

    public static void PressAt(Vector2 p) => pending.Enqueue(new(RawKind.Down, p));
    public static void MoveTo(Vector2 p) => pending.Enqueue(new(RawKind.Move, p));
    public static void ReleaseAt(Vector2 p) => pending.Enqueue(new(RawKind.Up, p));
    public static void Scroll(Vector2 p, float notches) => pending.Enqueue(new(RawKind.Wheel, p, notches));
    public static void Press(Key key) => pending.Enqueue(new(RawKind.Key, default, Key: key));
    public static void Type(string text) => pending.Enqueue(new(RawKind.Text, default, Text: text));

    /// <summary>Drops every pending event and releases the touch, for when the window loses the pointer.</summary>
    public static void Cancel()
    {
        pending.Clear();
        if (held)
            pending.Enqueue(new(RawKind.Up, lastPosition));
    }

    // ---------------------------------------------------------------- per step

    /// <summary>Takes pending events up to the next press or release, so that each phase lasts one step.</summary>
    internal static void Sample()
    {
        touches.Clear();
        keysDown.Clear();
        Wheel = 0;
        typed = "";
        var start = lastPosition;
        TouchPhase? phase = null;
        float wheel = 0;
        Vector2? wheelAt = null;

        while (phase is null or TouchPhase.Moved && pending.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case RawKind.Down when !held:
                    held = true;
                    start = lastPosition = PointerPosition = e.Position;
                    phase = TouchPhase.Began;
                    break;
                case RawKind.Up when held:
                    held = false;
                    lastPosition = PointerPosition = e.Position;
                    phase = TouchPhase.Ended;
                    break;
                case RawKind.Move:
                    PointerPosition = e.Position;
                    if (held)
                        lastPosition = e.Position;
                    break;
                case RawKind.Wheel:
                    wheel += e.Amount;
                    wheelAt = PointerPosition = e.Position;
                    break;
                case RawKind.Key:
                    keysDown.Add(e.Key);
                    break;
                case RawKind.Text:
                    typed += e.Text;
                    break;
            }
            if (phase == null && held && lastPosition != start)
                phase = TouchPhase.Moved;
        }

        if (phase == null && held)
            phase = TouchPhase.Stationary;
        if (phase is { } p)
            touches.Add(new Touch(0, lastPosition, p == TouchPhase.Began ? Vector2.Zero : lastPosition - start, p));

        Dispatch(wheel, wheelAt);
    }

    static void Dispatch(float wheel, Vector2? wheelAt)
    {
        HoveredControl = HitTest.TopControl(PointerPosition);
        if (wheel != 0 && wheelAt is { } at)
            Scroll(wheel, at);
        if (touches.Count == 0)
            return;
        var t = touches[0];
        pointer.Position = t.Position;
        pointer.Delta = t.DeltaPosition;
        switch (t.Phase)
        {
            case TouchPhase.Began:
                pointer.PressPosition = t.Position;
                pointer.Travel = 0;
                pointer.Dragging = false;
                dragTarget = null;
                pressTarget = HoveredControl;
                pointer.PressTarget = pressTarget;
                Bubble(pressTarget, n => n.OnPointerDown(pointer), "OnPointerDown");
                Physics.Press(t.Position, blocked: pressTarget != null);
                break;
            case TouchPhase.Moved:
                pointer.Travel += t.DeltaPosition.Length();
                Physics.Track(t.DeltaPosition);
                if (!pointer.Dragging && pointer.Travel > DragThreshold && pressTarget != null)
                {
                    pointer.Dragging = true;
                    dragTarget = Bubble(pressTarget, n => n.OnBeginDrag(pointer), "OnBeginDrag");
                }
                if (dragTarget is { IsDestroyed: false } d)
                    Log.Guard($"{d.Name}.OnDrag", () => d.OnDrag(pointer));
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                pointer.Travel += t.DeltaPosition.Length();
                Physics.Track(t.DeltaPosition);
                if (dragTarget is { IsDestroyed: false } dt)
                    Log.Guard($"{dt.Name}.OnEndDrag", () => dt.OnEndDrag(pointer));
                if (pressTarget is { IsDestroyed: false } target)
                {
                    Bubble(target, n => n.OnPointerUp(pointer), "OnPointerUp");
                    if (!pointer.Dragging && HoveredControl != null && HoveredControl.IsDescendantOf(target) && target.IsLive)
                        Bubble(target, n => n.OnClick(pointer), "OnClick");
                }
                Physics.Release(t.Position);
                pressTarget = null;
                dragTarget = null;
                break;
        }
    }

    // Apart from Dispatch, whose every call would otherwise make this lambda's closure.
    static void Scroll(float wheel, Vector2 at)
    {
        var took = false;
        for (var n = HitTest.TopControl(at); n != null && !took; n = n.Parent)
            took = Log.Guard($"{n.Name}.OnScroll", () => took = n.OnScroll(pointer, wheel)) && took;
        if (!took)
            Wheel = wheel;
    }

    /// <summary>Offers the event to the node, then its ancestors, until one takes it.</summary>
    static Node? Bubble(Node? from, Func<Node, bool> handler, string what)
    {
        for (var n = from; n != null; n = n.Parent)
        {
            var took = false;
            var node = n;
            Log.Guard($"{node.Name}.{what}", () => took = handler(node));
            if (took)
                return node;
        }
        return null;
    }

    internal static void Reset()
    {
        pending.Clear();
        touches.Clear();
        keysDown.Clear();
        held = false;
        pressTarget = dragTarget = null;
        Focus = null;
    }
}
