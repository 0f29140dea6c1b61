/*
 * Lays children out row by row in cells of a fixed size. The base class measures the children,
 * sizes the group from ContentSize and then calls Place, which works out each cell from the
 * child's index. A child's own size affects only its centring.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Children in cells of one size, left to right and then down, each centred in its cell.</summary>
public class Grid : LayoutGroup
{
    int columns;

    public Grid(int columns, Vector2 cellSize, float gap = 0, Thickness padding = default, SizeToContent fit = SizeToContent.Both, string? name = null)
        : base(padding, fit, name)
    {
        Columns = columns;
        CellSize = cellSize;
        Gap = new Vector2(gap);
        Justify = Align.Start;
    }

    /// <summary>Cells across; at least one.</summary>
    public int Columns
    {
        get => columns;
        set => columns = Math.Max(1, value);
    }

    public Vector2 CellSize { get; set; }

    /// <summary>Space between columns (x) and between rows (y).</summary>
    public Vector2 Gap { get; set; }

    /// <summary>
    /// Rounds up: 7 children in 3 columns need 3 rows, and none need 0.
    /// </summary>
    int Rows(int count) => (count + columns - 1) / columns;

    protected override Vector2 ContentSize()
    {
        var count = Placed.Count();
        // A part-filled single row is only as wide as its children.
        var across = Math.Min(count, columns);
        var rows = Rows(count);
        return new Vector2(
            across * CellSize.X + Math.Max(0, across - 1) * Gap.X,
            rows * CellSize.Y + Math.Max(0, rows - 1) * Gap.Y);
    }

    protected override void Place()
    {
        var inner = Inner;
        // Call this before the loop: it refills the list behind Placed, which must not change
        // while being walked.
        var content = ContentSize();
        var left = inner.XMin + Layouts.Lead(Align, inner.Width, content.X);
        var top = inner.YMax - Layouts.Lead(Justify, inner.Height, content.Y);
        var i = 0;
        foreach (var c in Placed)
        {
            var cellLeft = left + i % columns * (CellSize.X + Gap.X);
            // Y grows upwards, so later rows subtract. In 3 columns, index 4 lands in column 1,
            // row 1.
            var cellTop = top - i / columns * (CellSize.Y + Gap.Y);
            Layouts.PlaceAt(c, cellLeft + (CellSize.X - c.Size.X) / 2, cellTop - CellSize.Y + (CellSize.Y - c.Size.Y) / 2);
            i++;
        }
    }
}
