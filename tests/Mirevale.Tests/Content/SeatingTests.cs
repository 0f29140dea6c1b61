/*
 * Checks where a Stage puts the findables it is asked to hide. Each test takes a freshly painted
 * room, offers seats, adds whatever should get in the way, and only then calls Hide, since seating
 * depends on what the stage already holds. The results are read from Placements, where a findable
 * that found no room is simply missing.
 */
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Tests.Content;

public class SeatingTests
{
    static Stage Room()
    {
        var s = new Stage(7, Daylight.Interior, new SquareSprites());
        s.Mid();
        s.Fill(s.All, new Colour(.2, .3, .8));
        return s;
    }

    [Fact]
    public void FindablesKeepApartAndInsideTheMargins()
    {
        using var s = Room();
        s.Offer(SeatKind.Ground, 0, s.Width, 900, s.Height);
        s.Hide(SeatKind.Ground, string.Join(' ', Enumerable.Range(0, 30).Select(i => $"thing{i}/120")));
        var boxes = s.Placements.Select(p => p.Box).ToArray();
        Assert.Equal(30, boxes.Length);
        foreach (var b in boxes)
        {
            Assert.True(b.Left >= Seating.SideMargin && b.Right <= s.Width - Seating.SideMargin, $"{b} is too near a side");
            Assert.True(b.Bottom <= s.Height - Seating.BottomMargin, $"{b} is too near the bottom");
            // The box is grown by 3.9 on each side before the comparison, so neighbours need about
            // that much air: with a right edge at 200, a left edge at 203 fails and one at 204
            // passes.
            Assert.DoesNotContain(boxes, o => o != b && o.IntersectsWith(SKRect.Inflate(b, 3.9f, 3.9f)));
        }
    }

    [Fact]
    public void BannedBoxesTallPiecesAndTheForegroundAreRespected()
    {
        using var s = Room();
        // Of the shelf from 100 to 1100, the ban takes 100 to 400, the painted foreground 420 to
        // 620 and the block 800 to 1100. That leaves 620 to 800, as the gap of 20 at 400 is too
        // narrow. Not all three findables need to find a place.
        s.Offer(SeatKind.Shelf, 100, 1100, 600);
        s.Ban(100, 400, 300, 300);
        s.Block(800, 300, 300, 400);
        s.Front();
        s.Fill(Shapes.Rect(420, 300, 200, 400), new Colour(0, 1, 0));
        s.Hide(SeatKind.Shelf, "a/100 b/100 c/100");
        Assert.NotEmpty(s.Placements);
        foreach (var p in s.Placements)
        {
            Assert.Equal(600, p.Box.Bottom, 1);
            Assert.True(p.Box.Left >= 620 && p.Box.Right <= 800, $"{p.Name} at {p.Box} sits in a banned, blocked or covered place");
        }
    }

    [Fact]
    public void HangingFindablesHangFromTheSeatAndTallOnesShrinkToFit()
    {
        using var s = Room();
        // Both ends of the seat are 600, so the hook is a single point. A lamp of 100 shrinks to
        // the 90 allowed here, but below, where only 60 is allowed, it is left out instead of
        // shrunk that far.
        s.Offer(SeatKind.Hook, 600, 600, 200, 0, maxHeight: 90);
        s.Hide(SeatKind.Hook, "lamp/100");
        var box = Assert.Single(s.Placements).Box;
        Assert.Equal(200, box.Top, 1);
        Assert.Equal(90, box.Height, 1);

        using var low = Room();
        low.Offer(SeatKind.Hook, 600, 600, 200, 0, maxHeight: 60);
        low.Hide(SeatKind.Hook, "lamp/100");
        Assert.Empty(low.Placements);
    }

    [Fact]
    public void LeaningThingsNeedSolidFurniture()
    {
        using var s = Room();
        s.Offer(SeatKind.Ground, 0, s.Width, 1200, 1300);
        // The same box is used in both halves; only hollow differs, so it alone decides whether
        // the broom has something to lean on.
        s.Block(100, 1000, 300, 250, hollow: true);
        s.Hide(SeatKind.Ground, "broom</150");
        Assert.Empty(s.Placements);

        using var solid = Room();
        solid.Offer(SeatKind.Ground, 0, solid.Width, 1200, 1300);
        solid.Block(100, 1000, 300, 250);
        solid.Hide(SeatKind.Ground, "broom</150");
        var box = Assert.Single(solid.Placements).Box;
        Assert.InRange(box.MidX, 100, 400);
    }

    [Fact]
    public void EveryStepOfStagingAndStairsTakesFindables()
    {
        using var s = Room();
        s.Staging(300, 1400, 600, 3, 110, Palette.Oak);
        // No seats are offered by hand: Staging has to bring its own, and twelve pots must spread
        // over all three.
        s.Hide(SeatKind.Shelf, string.Join(' ', Enumerable.Range(0, 12).Select(i => $"pot{i}/70")));
        var lines = s.Placements.Select(p => Math.Round(p.Box.Bottom)).Distinct().Count();
        Assert.True(lines == 3, $"findables stand on {lines} of the 3 steps");
    }

    /// <summary>
    /// In turn: no size, a size too small, a size too large, and a part too many.
    /// </summary>
    [Theory]
    [InlineData("key")]
    [InlineData("key/59")]
    [InlineData("key/171")]
    [InlineData("key/80/x")]
    public void BadFindablesAreRefused(string text) => Assert.ThrowsAny<FormatException>(() => Findable.Parse(text));
}
