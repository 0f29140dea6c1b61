using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A window onto a content node larger than itself, clipped to its rectangle. Drags move the
/// content and a flick glides on, slowing until it stops; past an edge the content stretches and
/// springs back, or stops hard. The wheel scrolls it. A drag that starts on a button inside it
/// scrolls, and the button does not click; a tap that stops a glide clicks nothing either.
/// The offset runs from (0, 0), content at the top left, to <see cref="MaxOffset"/>.
/// </summary>
public class ScrollView : Node
{
    /// <summary>How far back a release looks to judge the flick's speed, in seconds.</summary>
    const float FlickWindow = 0.1f;

    /// <summary>Below this speed, in units a second, a glide has stopped.</summary>
    const float RestSpeed = 4f;

    /// <summary>A glide faster than this when a finger lands is caught, and that tap clicks nothing.</summary>
    const float CatchSpeed = 60f;

    readonly Queue<(double time, Vector2 offset)> trail = new();
    Node? content;
    Vector2 offset;
    Vector2 velocity;
    Vector2 dragStartLocal;
    Vector2 dragStartOffset;
    Vector2? wheelTarget;
    Tween? motion;
    Node? pendingSnap;
    float pendingSnapTime;

    public ScrollView(Vector2 size, Node? content = null, bool vertical = true, bool horizontal = false, string? name = null) : base(name)
    {
        Size = size;
        Vertical = vertical;
        Horizontal = horizontal;
        Touchable = true;
        ClipChildren = true;
        Bar = Add(new ScrollBar(this) { Order = 1000 });
        Content = content ?? new Node("Content");
    }

    /// <summary>The scrolled node; its size is the extent that can be scrolled.</summary>
    public Node Content
    {
        get => content!;
        set
        {
            if (content == value)
                return;
            content?.Destroy();
            content = Add(value);
            offset = velocity = Vector2.Zero;
        }
    }

    public ScrollBar Bar { get; }

    public bool Vertical { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Off, the view neither scrolls nor takes drags or the wheel, which pass to what holds it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Past an edge the content stretches and springs back; off, it stops hard.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>About how long the spring back from an edge takes, in seconds.</summary>
    public float Elasticity { get; set; } = 0.12f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of a glide's speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units scrolled by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120f;

    public event Action<Vector2>? Scrolled;

    public Vector2 Offset
    {
        get => offset;
        set => SetOffset(Vector2.Clamp(value, Vector2.Zero, MaxOffset));
    }

    /// <summary>Units a second the content glides at.</summary>
    public Vector2 Velocity => velocity;

    public bool IsDragging { get; private set; }

    /// <summary>True while the content glides, springs back or animates to a place.</summary>
    public bool IsMoving => velocity != Vector2.Zero || motion is { IsAlive: true } || wheelTarget != null || OutOfRange;

    /// <summary>True from a touch that caught a glide until the next touch: that tap is not a click.</summary>
    public bool CaughtMotion { get; private set; }

    /// <summary>The largest offset: how much of the content lies outside the view.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            Layouts.Measure(Content);
            var extra = Content.Size - Size;
            return new Vector2(Horizontal ? Math.Max(0, extra.X) : 0, Vertical ? Math.Max(0, extra.Y) : 0);
        }
    }

    /// <summary>The offset as a share of the range on each axis: 0 at the top or left, 1 at the bottom or right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(max.X > 0 ? offset.X / max.X : 0, max.Y > 0 ? offset.Y / max.Y : 0);
        }
        set => Offset = value * MaxOffset;
    }

    bool OutOfRange => Elastic && Vector2.Clamp(offset, Vector2.Zero, MaxOffset) != offset;

    /// <summary>Scrolls to a normalised position, at once or over <paramref name="duration"/> seconds.</summary>
    public void ScrollTo(Vector2 normalized, float duration = 0) => MoveTo(Vector2.Clamp(normalized, Vector2.Zero, Vector2.One) * MaxOffset, duration);

    /// <summary>Brings a node inside the content to the middle of the view, as far as the range allows.
    /// It happens on the next update, once the content has been laid out.</summary>
    public void SnapTo(Node node, float duration = 0.3f)
    {
        pendingSnap = node;
        pendingSnapTime = duration;
    }

    /// <summary>Ends any glide, spring or animation where the content is now.</summary>
    public void StopMotion()
    {
        velocity = Vector2.Zero;
        wheelTarget = null;
        motion?.Kill();
        motion = null;
    }

    void MoveTo(Vector2 target, float duration)
    {
        StopMotion();
        if (duration <= 0)
            SetOffset(target);
        else
            motion = Tweens.To(this, () => offset, SetOffset, target, duration).SetEase(Ease.OutCubic).SetRealTime();
    }

    void SetOffset(Vector2 value)
    {
        if (!Horizontal)
            value.X = 0;
        if (!Vertical)
            value.Y = 0;
        if (value == offset)
            return;
        offset = value;
        Scrolled?.Invoke(value);
    }

    // ---------------------------------------------------------------- touches

    Vector2 Local(PointerEvent e) => ScreenToLocal(e.Position) ?? dragStartLocal;

    protected internal override bool OnBeginDrag(PointerEvent e)
    {
        if (!Enabled || !(Vertical || Horizontal))
            return false;
        var d = e.Position - e.PressPosition;
        // Across its only axis the drag is left to whatever holds the view, such as another view.
        if (!Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y))
            return false;
        if (!Vertical && MathF.Abs(d.Y) > MathF.Abs(d.X))
            return false;
        StopMotion();
        IsDragging = true;
        // From where the finger went down, so the content stays under it.
        dragStartLocal = ScreenToLocal(e.PressPosition) ?? Local(e);
        dragStartOffset = offset;
        trail.Clear();
        trail.Enqueue((Time.RealTime, offset));
        return true;
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        var moved = Local(e) - dragStartLocal;
        // Content follows the finger: up the screen is further down the content.
        var raw = dragStartOffset + new Vector2(-moved.X, moved.Y);
        var max = MaxOffset;
        SetOffset(Elastic
            ? new Vector2(Stretch(raw.X, max.X, Size.X), Stretch(raw.Y, max.Y, Size.Y))
            : Vector2.Clamp(raw, Vector2.Zero, max));
    }

    protected internal override void OnEndDrag(PointerEvent e)
    {
        IsDragging = false;
        trail.Enqueue((Time.RealTime, offset));
        velocity = Inertia ? FlickVelocity() : Vector2.Zero;
        trail.Clear();
    }

    protected internal override bool OnScroll(PointerEvent e, float amount)
    {
        if (!Enabled)
            return false;
        var max = MaxOffset;
        var axis = Vertical ? new Vector2(0, 1) : Horizontal ? new Vector2(1, 0) : Vector2.Zero;
        if ((axis * max) == Vector2.Zero)
            return false;
        var from = wheelTarget ?? offset;
        StopMotion();
        // A notch away from the user scrolls back towards the top.
        wheelTarget = Vector2.Clamp(from - axis * amount * WheelStep, Vector2.Zero, max);
        return true;
    }

    /// <summary>Where the content shows for a drag to <paramref name="raw"/>: past an edge, less and less far.</summary>
    static float Stretch(float raw, float max, float view)
    {
        var over = raw < 0 ? raw : raw > max ? raw - max : 0;
        if (over == 0 || view <= 0)
            return raw;
        var give = (1 - 1 / (MathF.Abs(over) * 0.55f / view + 1)) * view * MathF.Sign(over);
        return (raw < 0 ? 0 : max) + give;
    }

    Vector2 FlickVelocity()
    {
        var (lastTime, lastOffset) = trail.Last();
        foreach (var (time, past) in trail)
            if (lastTime - time <= FlickWindow + 1e-6 && lastTime > time)
                return (lastOffset - past) / (float)(lastTime - time);
        return Vector2.Zero;
    }

    // ---------------------------------------------------------------- motion

    protected override void OnUpdate()
    {
        CatchOnTouch();
        if (pendingSnap != null)
            ResolveSnap();
        if (IsDragging)
        {
            trail.Enqueue((Time.RealTime, offset));
            while (trail.Count > 2 && Time.RealTime - trail.Peek().time > FlickWindow * 2)
                trail.Dequeue();
            return;
        }
        var dt = Time.UnscaledDeltaTime;
        if (wheelTarget is { } goal)
        {
            var next = Vector2.Lerp(offset, goal, 1 - MathF.Exp(-dt * 22));
            if (Vector2.Distance(next, goal) < 0.5f)
            {
                next = goal;
                wheelTarget = null;
            }
            SetOffset(next);
            return;
        }
        if (motion is { IsAlive: true })
            return;
        var max = MaxOffset;
        SetOffset(new Vector2(Glide(offset.X, ref velocity.X, max.X, dt), Glide(offset.Y, ref velocity.Y, max.Y, dt)));
    }

    float Glide(float at, ref float speed, float max, float dt)
    {
        var edge = Math.Clamp(at, 0, max);
        if (Elastic && at != edge)
        {
            // Past an edge: a damped spring pulls the content back, taking the glide's speed with it.
            var next = SmoothDamp(at, edge, ref speed, Elasticity, dt);
            if (MathF.Abs(next - edge) < 0.5f)
            {
                speed = 0;
                return edge;
            }
            return next;
        }
        if (speed == 0)
            return Elastic ? at : edge;
        speed *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(speed) < RestSpeed)
            speed = 0;
        var moved = at + speed * dt;
        if (!Elastic && (moved < 0 || moved > max))
        {
            speed = 0;
            return Math.Clamp(moved, 0, max);
        }
        return moved;
    }

    /// <summary>A critically damped spring towards <paramref name="target"/>, taking about <paramref name="time"/> seconds.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float time, float dt)
    {
        time = Math.Max(0.0001f, time);
        var omega = 2f / time;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // Never past the target.
        if (target - current > 0 == next > target)
        {
            next = target;
            speed = 0;
        }
        return next;
    }

    void CatchOnTouch()
    {
        foreach (var t in Input.Touches)
            if (t.Phase == TouchPhase.Began)
            {
                var inside = ContainsScreenPoint(t.Position);
                CaughtMotion = inside && (velocity.Length() > CatchSpeed || motion is { IsAlive: true });
                if (inside)
                    StopMotion();
            }
    }

    void ResolveSnap()
    {
        var node = pendingSnap!;
        pendingSnap = null;
        if (!node.IsLive || !node.IsDescendantOf(Content) || ScreenToLocal(node.ScreenCenter) is not { } at)
            return;
        var d = at - LocalRect.Center;
        MoveTo(Vector2.Clamp(offset + new Vector2(d.X, -d.Y), Vector2.Zero, MaxOffset), pendingSnapTime);
    }

    // ---------------------------------------------------------------- layout

    protected override void Arrange()
    {
        var c = Content;
        Layouts.Measure(c);
        if (!Elastic && !IsDragging)
            offset = Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
        var r = LocalRect;
        Layouts.PlaceAt(c, r.XMin - offset.X, r.YMax + offset.Y - c.Size.Y);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMotion();
    }
}
