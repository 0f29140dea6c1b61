using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A node that places its children in <see cref="Node.Arrange"/>. Inactive children and children
/// with an <see cref="Node.Anchor"/> are left alone. With <see cref="Fit"/> the group's size follows
/// its content, so groups nest.
/// </summary>
public abstract class LayoutGroup : Node, IMeasured
{
    protected LayoutGroup(Thickness padding, SizeToContent fit, string? name) : base(name)
    {
        Padding = padding;
        Fit = fit;
    }

    public Thickness Padding { get; set; }

    public SizeToContent Fit { get; set; }

    /// <summary>Across the flow: left to right in a column, top to bottom in a row.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Along the flow, when the group is larger than its content.</summary>
    public Align Justify { get; set; } = Align.Center;

    /// <summary>The children this group places, in order.</summary>
    protected List<Node> Placed
    {
        get
        {
            // Filled afresh for each walk, into one list: groups arrange every step.
            placed.Clear();
            var children = Children;
            for (var i = 0; i < children.Count; i++)
                if (Layouts.IsPlaced(children[i]))
                    placed.Add(children[i]);
            return placed;
        }
    }

    readonly List<Node> placed = [];

    public void Measure()
    {
        foreach (var c in Placed)
            Layouts.Measure(c);
        var content = ContentSize();
        var size = Size;
        if (Fit.HasFlag(SizeToContent.Width))
            size.X = content.X + Padding.Left + Padding.Right;
        if (Fit.HasFlag(SizeToContent.Height))
            size.Y = content.Y + Padding.Bottom + Padding.Top;
        Size = size;
    }

    /// <summary>The inner rectangle: the group's rectangle less its padding.</summary>
    protected Rect Inner
    {
        get
        {
            var r = LocalRect;
            return Rect.FromMinMax(r.XMin + Padding.Left, r.YMin + Padding.Bottom, r.XMax - Padding.Right, r.YMax - Padding.Top);
        }
    }

    /// <summary>The size of the children as laid out, without padding.</summary>
    protected abstract Vector2 ContentSize();

    /// <summary>Places the measured children within <see cref="Inner"/>.</summary>
    protected abstract void Place();

    protected override void Arrange()
    {
        Measure();
        Place();
    }
}
