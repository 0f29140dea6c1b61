/*
 * Lays out children in a line, with one code path for both axes: Along and Across pick the X or Y
 * part that fits the direction. ContentSize adds up what the children need, and Place measures it
 * again to justify them within Inner. Place walks Placed in order, carrying a running distance.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Children one after another along an axis, a gap apart: the shared half of rows and columns.</summary>
public abstract class LinearGroup : LayoutGroup
{
    readonly bool horizontal;

    protected LinearGroup(bool horizontal, float gap, Align align, Align justify, Thickness padding, SizeToContent fit, string? name)
        : base(padding, fit, name)
    {
        this.horizontal = horizontal;
        Gap = gap;
        Align = align;
        Justify = justify;
    }

    /// <summary>Space between neighbours, in local units.</summary>
    public float Gap { get; set; }

    float Along(Vector2 v) => horizontal ? v.X : v.Y;

    float Across(Vector2 v) => horizontal ? v.Y : v.X;

    protected override Vector2 ContentSize()
    {
        float along = 0, across = 0;
        var n = 0;
        foreach (var c in Placed)
        {
            along += Along(c.Size);
            across = Math.Max(across, Across(c.Size));
            n++;
        }
        // Gaps lie only between children: widths 100, 50 and 50 with a gap of 16 give 232. The Max
        // keeps an empty group at 0.
        along += Gap * Math.Max(0, n - 1);
        return horizontal ? new(along, across) : new(across, along);
    }

    protected override void Place()
    {
        var inner = Inner;
        var content = ContentSize();
        var space = horizontal ? inner.Width : inner.Height;
        var room = horizontal ? inner.Height : inner.Width;
        // Distance travelled along the flow, from the left or the top.
        var at = Layouts.Lead(Justify, space, Along(content));
        foreach (var c in Placed)
        {
            // Stretching changes only the size across the flow, so the total measured above still
            // holds.
            if (Align == Align.Stretch)
                c.Size = horizontal ? c.Size.WithY(room) : c.Size.WithX(room);
            var lead = Layouts.Lead(Align, room, Across(c.Size));
            if (horizontal)
                Layouts.PlaceAt(c, inner.XMin + at, inner.YMax - lead - c.Size.Y);
            else
                Layouts.PlaceAt(c, inner.XMin + lead, inner.YMax - at - c.Size.Y);
            at += Along(c.Size) + Gap;
        }
    }
}
