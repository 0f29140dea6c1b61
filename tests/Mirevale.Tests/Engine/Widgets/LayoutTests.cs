/*
 * Checks where Row, Column and Grid place their children and what size they take from them. The
 * first part of the test walks a table of cases: it builds a group, steps once, compares the
 * group's size and the named children's rectangles, then destroys the group. The second part nests
 * three groups around a label and expects the sizes to be right after a single step. Rectangles
 * are in the parent's space, with the origin at the group's centre, y pointing up and X, Y at the
 * lower left corner.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine.Widgets;

public class LayoutTests
{
    static Node Box(float w, float h, string name) => new(name) { Size = new Vector2(w, h) };

    /// <summary>A child's rectangle in its parent's space.</summary>
    static Rect Placed(Node n) => new(n.Position.X + n.LocalRect.X, n.Position.Y + n.LocalRect.Y, n.Size.X, n.Size.Y);

    [Fact]
    public void GroupsPlaceTheirChildrenOnTheFirstFrame() => Playtest.Run(game =>
    {
        // Worked through for the first row: the width is 40 + 60 + 20 for the children, two gaps
        // of 10 and 5 of padding on both sides, so 150. The left edge is at -75, which puts "a" at
        // -70, "b" at -70 + 40 + 10 = -20 and "c" at 50. "pinned" takes no room in the row: its
        // centre sits on the top left corner (-75, 25), so its rectangle starts at (-90, 10).
        var ui = WidgetStage.Open(game);
        // Each case: a group, the size it should take, and where each named child should sit.
        var cases = new (string name, Func<Node> build, Vector2 size, (string child, Rect at)[] expected)[]
        {
            ("row fits, skips inactive and anchored, honours pivots",
                () => new Row(gap: 10, padding: new Thickness(5))
                {
                    Box(40, 20, "a"), Box(60, 40, "b"),
                    new Node("off") { Size = new(100, 100), Active = false },
                    new Node("pinned") { Size = new(30, 30), Anchor = Anchoring.TopLeft() },
                    new Node("c") { Size = new(20, 20), Pivot = Vector2.Zero },
                },
                new(150, 50),
                [("a", new(-70, -10, 40, 20)), ("b", new(-20, -20, 60, 40)), ("c", new(50, -10, 20, 20)), ("pinned", new(-90, 10, 30, 30))]),
            ("row aligned to the top",
                () => new Row(gap: 0, align: Align.Start) { Box(10, 10, "a"), Box(10, 30, "b") },
                new(20, 30),
                [("a", new(-10, 5, 10, 10)), ("b", new(0, -15, 10, 30))]),
            ("fixed column, left and at the bottom",
                () => Sized(new Column(gap: 4, align: Align.Start, justify: Align.End, fit: SizeToContent.None) { Box(50, 20, "a"), Box(80, 30, "b") }, 200, 300),
                new(200, 300),
                [("a", new(-100, -116, 50, 20)), ("b", new(-100, -150, 80, 30))]),
            ("column stretches children across",
                () => Sized(new Column(gap: 0, align: Align.Stretch, padding: new Thickness(10), fit: SizeToContent.Height) { Box(50, 20, "a"), Box(80, 30, "b") }, 200, 0),
                new(200, 70),
                [("a", new(-90, 5, 180, 20)), ("b", new(-90, -25, 180, 30))]),
            ("grid fills rows left to right, centring in cells",
                () => new Grid(columns: 3, cellSize: new(50, 40), gap: 10) { Box(20, 20, "0"), Box(20, 20, "1"), Box(20, 20, "2"), Box(20, 20, "3"), Box(30, 10, "4") },
                new(170, 90),
                [("0", new(-70, 15, 20, 20)), ("2", new(50, 15, 20, 20)), ("3", new(-70, -35, 20, 20)), ("4", new(-15, -30, 30, 10))]),
        };
        // In the grid case three cells of 50 and two gaps of 10 make 170. Child "4" falls in the
        // second row's middle cell, centred on (0, -25), so its 30×10 box starts at (-15, -30).
        foreach (var (name, build, size, expected) in cases)
        {
            var group = ui.Add(build());
            game.Step();
            Assert.True(size == group.Size, $"{name}: size {group.Size}, expected {size}");
            foreach (var (child, at) in expected)
            {
                var got = Placed(group.Find(child)!);
                Assert.True(Near(at, got), $"{name}: '{child}' at {got}, expected {at}");
            }
            group.Destroy();
        }

        // Three groups deep around a label: right after one step, each size already holds the next.
        var label = new Label("wide enough", 40);
        var inner = new Column(gap: 10) { label, Box(20, 20, "small") };
        var row = new Row(gap: 10) { inner, Box(30, 30, "side") };
        var outer = ui.Add(new Column(gap: 10) { row, Box(50, 40, "foot") });
        game.Step();
        var l = label.Size;
        Assert.True(l.X > 100, $"label {l}");
        // The expected sizes are built from the inside out using the label's measured size, so the
        // test does not depend on the font's exact metrics.
        var innerSize = new Vector2(Math.Max(l.X, 20), l.Y + 10 + 20);
        var rowSize = new Vector2(innerSize.X + 10 + 30, Math.Max(innerSize.Y, 30));
        Assert.Equal(new Vector2(Math.Max(rowSize.X, 50), rowSize.Y + 10 + 40), outer.Size);
        Assert.True(Near(new(-rowSize.X / 2, outer.Size.Y / 2 - rowSize.Y, rowSize.X, rowSize.Y), Placed(row)), $"row at {Placed(row)}");
    });

    static T Sized<T>(T group, float width, float height) where T : Node
    {
        // Set after construction, so it counts only on the axes the group does not fit to its
        // content; the stretch case passes height 0 and still ends up 70 high.
        group.Size = new Vector2(width, height);
        return group;
    }

    static bool Near(Rect a, Rect b) =>
        MathF.Abs(a.X - b.X) < 0.01f && MathF.Abs(a.Y - b.Y) < 0.01f && MathF.Abs(a.Width - b.Width) < 0.01f && MathF.Abs(a.Height - b.Height) < 0.01f;
}
