using System.Buffers;
using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// One object of a screen's tree: a transform, a rectangle, an active flag and a lifecycle
/// (enable, start, update, disable, destroy). Screens and popups build their trees in code.
/// Behaviour that acts on another object is itself a child node that works on its parent.
/// </summary>
public class Node : System.Collections.Generic.IEnumerable<Node>
{
    readonly List<Node> children = [];
    List<Action>? onDestroy;
    bool active = true;
    bool started;
    bool enabled;
    int order;
    bool orderDirty;
    Node[]? drawOrder;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Position in the parent's space (y up).</summary>
    public Vector2 Position { get; set; }

    /// <summary>Turn about the view axis, in degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Turns in perspective about the x and y axes, in degrees, for flat pictures that flip.</summary>
    public float TurnX { get; set; }

    public float TurnY { get; set; }

    /// <summary>The rectangle's size, in local units; zero for a node with no area.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the position sits in the rectangle, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Drawing order among siblings: higher draws later, in front. Ties keep insertion order.</summary>
    public int Order
    {
        get => order;
        set
        {
            if (order == value)
                return;
            order = value;
            if (Parent != null)
                Parent.orderDirty = true;
        }
    }

    /// <summary>Opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Takes taps: hit testing stops at the first touchable node under the pointer.</summary>
    public bool Touchable { get; set; }

    /// <summary>Children are clipped to this node's rectangle, and so are taps.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>This node and everything under it are passed over by hit testing; they still draw.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>A colour filter over this node and its subtree, which then draws through a layer.</summary>
    public SKColorFilter? ColorFilter { get; set; }

    /// <summary>Placement relative to the parent's rectangle, applied before each frame is drawn.</summary>
    public Anchoring? Anchor { get; set; }

    /// <summary>Free for game code: a tag that finds objects.</summary>
    public object? Tag { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True while this node and every ancestor are active and the tree belongs to a loaded screen.</summary>
    public bool IsLive => enabled;

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshEnabled();
        }
    }

    public bool ActiveInHierarchy => active && (Parent?.ActiveInHierarchy ?? this is Screen { IsLoaded: true });

    /// <summary>The screen this node belongs to, if any.</summary>
    public Screen? Screen
    {
        get
        {
            for (Node? n = this; n != null; n = n.Parent)
                if (n is Screen s)
                    return s;
            return null;
        }
    }

    public Rect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    // ---------------------------------------------------------------- tree

    /// <summary>Adds a child (taking it from any parent it had) and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child == this)
            throw new InvalidOperationException("A node cannot hold itself.");
        if (child.IsDestroyed)
            throw new InvalidOperationException($"'{child.Name}' is destroyed.");
        child.Parent?.RemoveChild(child);
        child.Parent = this;
        children.Add(child);
        orderDirty = true;
        child.RefreshEnabled();
        return child;
    }

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var n in nodes)
            Add(n);
    }

    /// <summary>Takes this node out of its parent without destroying it.</summary>
    public void Detach()
    {
        Parent?.RemoveChild(this);
    }

    void RemoveChild(Node child)
    {
        children.Remove(child);
        orderDirty = true;
        child.Parent = null;
        child.RefreshEnabled();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.orderDirty = true;
    }

    /// <summary>Moves this node in front of its siblings.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name, or by a path of names separated by "/".</summary>
    public Node? Find(string path)
    {
        // Screens look nodes up every step; a plain name needs no splitting.
        if (!path.Contains('/'))
            return Child(path) ?? FindDeep(path);
        Node? current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.Child(part) ?? current.FindDeep(part);
            if (current == null)
                return null;
        }
        return current;
    }

    Node? Child(string name)
    {
        foreach (var c in children)
            if (c.Name == name)
                return c;
        return null;
    }

    Node? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name)
                return c;
            var d = c.FindDeep(name);
            if (d != null)
                return d;
        }
        return null;
    }

    public T? FindOf<T>() where T : class => Descendants().OfType<T>().FirstOrDefault();

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in children.ToArray())
        {
            yield return c;
            foreach (var d in c.Descendants())
                yield return d;
        }
    }

    public T? Ancestor<T>() where T : class
    {
        for (var n = Parent; n != null; n = n.Parent)
            if (n is T t)
                return t;
        return null;
    }

    public bool IsDescendantOf(Node other)
    {
        for (var n = this; n != null; n = n.Parent)
            if (n == other)
                return true;
        return false;
    }

    // ---------------------------------------------------------------- lifecycle

    /// <summary>Once, before the first update after the node first goes live.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each time the node goes live: added to a loaded screen, or activated.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Each step while live.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Once, when the node or an ancestor is destroyed or its screen unloads.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs <paramref name="action"/> when this node is destroyed: the end of a subscription.</summary>
    public void WhenDestroyed(Action action) => (onDestroy ??= []).Add(action);

    /// <summary>Subscribes now and unsubscribes when this node is destroyed.</summary>
    public void Subscribe(Action subscribe, Action unsubscribe)
    {
        subscribe();
        WhenDestroyed(unsubscribe);
    }

    /// <summary>Destroys this node and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Parent?.RemoveChild(this);
        DestroyTree();
    }

    internal void DestroyTree()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var c in children.ToArray())
            c.DestroyTree();
        if (enabled)
        {
            enabled = false;
            Log.Guard($"{Name}.OnDisable", OnDisable);
        }
        Log.Guard($"{Name}.OnDestroy", OnDestroy);
        if (onDestroy != null)
            foreach (var a in onDestroy)
                Log.Guard($"{Name} destroyed", a);
        onDestroy = null;
    }

    /// <summary>Destroys every child.</summary>
    public void Clear()
    {
        foreach (var c in children.ToArray())
            c.Destroy();
    }

    internal void RefreshEnabled()
    {
        var now = !IsDestroyed && ActiveInHierarchy;
        if (now != enabled)
        {
            enabled = now;
            if (now)
                Log.Guard($"{Name}.OnEnable", OnEnable);
            else
                Log.Guard($"{Name}.OnDisable", OnDisable);
        }
        foreach (var c in children.ToArray())
            c.RefreshEnabled();
    }

    internal void Tick()
    {
        if (!enabled || IsDestroyed)
            return;
        if (!started)
        {
            started = true;
            if (!Log.Guard($"{Name}.OnStart", OnStart) || !enabled)
                return;
        }
        try
        {
            OnUpdate();
        }
        catch (Exception e)
        {
            Log.Exception(e, Name + ".OnUpdate");
        }
        // Children added by an update take effect next step.
        VisitChildren(static c => c.Tick());
    }

    // ---------------------------------------------------------------- space

    public virtual SKMatrix LocalMatrix
    {
        get
        {
            var m = SKMatrix.CreateTranslation(Position.X, Position.Y);
            if (Rotation != 0)
                m = m.PreConcat(SKMatrix.CreateRotationDegrees(Rotation));
            if (TurnX != 0 || TurnY != 0)
                m = m.PreConcat(Perspective.Turn(TurnX, TurnY, PerspectiveDistance));
            if (Scale != Vector2.One)
                m = m.PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y));
            return m;
        }
    }

    /// <summary>The viewer's distance for perspective turns, in local units.</summary>
    public virtual float PerspectiveDistance => Math.Max(Size.X, Size.Y) is var s and > 0 ? s * 2.5f : 5f;

    /// <summary>Local space to the virtual screen (pixels, y up, origin bottom left).</summary>
    public virtual SKMatrix ScreenMatrix => Parent == null ? LocalMatrix : Parent.ScreenMatrix.PreConcat(LocalMatrix);

    /// <summary>Local space to the space of the camera's world or the UI canvas this node lives in.</summary>
    public SKMatrix SpaceMatrix
    {
        get
        {
            if (Parent == null || this is SpaceRoot)
                return SKMatrix.Identity;
            return Parent.SpaceMatrix.PreConcat(LocalMatrix);
        }
    }

    /// <summary>Position in the space of the world or canvas that holds this node.</summary>
    public Vector2 WorldPosition
    {
        get => Parent == null || this is SpaceRoot ? Position : Parent.SpaceMatrix.MapPoint(Position).ToVector();
        set
        {
            if (Parent == null || this is SpaceRoot)
                Position = value;
            else if (Parent.SpaceMatrix.TryInvert(out var inv))
                Position = inv.MapPoint(value.ToPoint()).ToVector();
        }
    }

    public Vector2 ScreenPosition => ScreenMatrix.MapPoint(0, 0).ToVector();

    /// <summary>The centre of this node's rectangle on the virtual screen.</summary>
    public Vector2 ScreenCenter => ScreenMatrix.MapPoint(LocalRect.Center.ToPoint()).ToVector();

    public Vector2 LocalToScreen(Vector2 p) => ScreenMatrix.MapPoint(p.ToPoint()).ToVector();

    public Vector2? ScreenToLocal(Vector2 p) =>
        ScreenMatrix.TryInvert(out var inv) ? inv.MapPoint(p.ToPoint()).ToVector() : null;

    /// <summary>True when the screen point lies on this node's rectangle and inside every clipping ancestor.</summary>
    public bool ContainsScreenPoint(Vector2 p)
    {
        var local = ScreenToLocal(p);
        if (local == null || !HitShape(local.Value))
            return false;
        for (var a = Parent; a != null; a = a.Parent)
            if (a.ClipChildren && (a.ScreenToLocal(p) is not { } lp || !a.LocalRect.Contains(lp)))
                return false;
        return true;
    }

    /// <summary>The touchable area in local space; a rectangle unless a node says otherwise.</summary>
    protected virtual bool HitShape(Vector2 local) => LocalRect.Contains(local);

    // ---------------------------------------------------------------- drawing

    /// <summary>The local area this node and its live children cover by their rectangles, grown for outlines and glows.</summary>
    SKRect FilterBounds()
    {
        var covered = Covered();
        var margin = Math.Max(covered.Width, covered.Height) * 0.25f + 8;
        covered.Inflate(margin, margin);
        return covered;
    }

    SKRect Covered()
    {
        var rect = LocalRect.ToSk();
        foreach (var child in children)
            if (child.active && !child.IsDestroyed)
                rect.Union(child.LocalMatrix.MapRect(child.Covered()));
        return rect;
    }

    /// <summary>Draws this node's own content in local space (y up).</summary>
    protected virtual void Draw(DrawContext ctx) { }

    internal void Render(DrawContext ctx)
    {
        if (!active || IsDestroyed || Alpha <= 0.001f)
            return;
        var canvas = ctx.Canvas;
        var saved = canvas.Save();
        canvas.Concat(LocalMatrix);
        var outer = ctx.Alpha;
        ctx.Alpha *= Alpha;
        if (ColorFilter != null)
        {
            // Bounded by what the subtree covers: a layer the size of the window costs a software
            // rasteriser a whole screen of filling for a small button.
            using var layer = new SKPaint { ColorFilter = ColorFilter };
            canvas.SaveLayer(FilterBounds(), layer);
        }
        if (ClipChildren)
            canvas.ClipRect(LocalRect.ToSk(), antialias: true);
        try
        {
            Draw(ctx);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{Name}.Draw");
        }
        var order = DrawOrder();
        for (var i = 0; i < order.Count; i++)
            order[i].Render(ctx);
        ctx.Alpha = outer;
        canvas.RestoreToCount(saved);
    }

    /// <summary>Children from back to front.</summary>
    public IReadOnlyList<Node> DrawOrder()
    {
        if (orderDirty || drawOrder == null)
        {
            drawOrder = [.. children.OrderBy(c => c.order)];
            orderDirty = false;
        }
        return drawOrder;
    }

    // ---------------------------------------------------------------- layout

    internal void LayoutTree()
    {
        if (!active || IsDestroyed)
            return;
        if (Anchor is { } a && Parent != null)
            a.Apply(this, Parent.LocalRect);
        try
        {
            Arrange();
        }
        catch (Exception e)
        {
            Log.Exception(e, Name + ".Arrange");
        }
        VisitChildren(static c => c.LayoutTree());
    }

    // Walks the children as they were when the walk began, skipping any removed on the way; a pooled copy keeps
    // frames free of garbage, and callers pass static lambdas so no delegate is made per call.
    void VisitChildren(Action<Node> visit)
    {
        var count = children.Count;
        if (count == 0)
            return;
        var copy = ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                if (copy[i].Parent == this)
                    visit(copy[i]);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Node>.Shared.Return(copy);
        }
    }

    /// <summary>Places children; layout groups override it. Runs before each frame is drawn.</summary>
    protected virtual void Arrange() { }

    // ---------------------------------------------------------------- touches

    /// <summary>Pointer handlers. Each returns true when it took the event; otherwise the parent is asked.</summary>
    protected internal virtual bool OnPointerDown(PointerEvent e) => false;

    protected internal virtual bool OnPointerUp(PointerEvent e) => false;

    protected internal virtual bool OnClick(PointerEvent e) => false;

    protected internal virtual bool OnBeginDrag(PointerEvent e) => false;

    protected internal virtual void OnDrag(PointerEvent e) { }

    protected internal virtual void OnEndDrag(PointerEvent e) { }

    /// <summary>The wheel over this node; the amount is in notches, positive away from the user.</summary>
    protected internal virtual bool OnScroll(PointerEvent e, float amount) => false;

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>The children, so that a tree reads as <c>new Column { a, b }</c>.</summary>
    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>The root of a space: a screen's camera world or its UI canvas.</summary>
public abstract class SpaceRoot : Node
{
    protected SpaceRoot(string name) : base(name) { }
}
