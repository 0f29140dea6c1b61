/*
 * Checks text layout through the label's own measurements, and text drawing by counting dark
 * pixels in a rendered snapshot. The pixel tests use black text on a white screen, so a pixel's
 * red value alone tells ink from background. Snapshots are 540 by 960, half the 1080 by 1920
 * screen each way, so unit distances are halved before they are compared with pixels.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine;

public class LabelTests
{
    [Fact]
    public void WrapsWithinItsWidthAndShrinksToFitItsBox() => Playtest.Run(game =>
    {
        var wrapped = new Label("one two three four five six seven eight nine ten", 30) { MaxWidth = 200 };
        wrapped.EnsureLayout();
        Assert.True(wrapped.LineCount > 2);
        Assert.True(wrapped.Size.X <= 200);
        var bounds = wrapped.LocalRect;
        // Spaces are left out, so one that hangs past the end of a wrapped line does no harm.
        foreach (var c in wrapped.Characters)
            if (c.Char != ' ')
                Assert.InRange(c.Origin.X + c.Advance, bounds.XMin - 0.5f, bounds.XMax + 0.5f);

        var shrunk = new Label("A caption far too long for its little box", 60) { Size = new Vector2(220, 60), Fit = TextFit.Shrink };
        shrunk.EnsureLayout();
        Assert.True(shrunk.ShownFontSize < 60);
        var box = shrunk.LocalRect;
        foreach (var c in shrunk.Characters)
        {
            Assert.InRange(c.Origin.X, box.XMin - 0.5f, box.XMax);
            Assert.InRange(c.Origin.Y, box.YMin, box.YMax);
        }

        // Shrink only makes text smaller: with room to spare the size stays at 40 and does not
        // grow to fill the box.
        var roomy = new Label("Short", 40) { Size = new Vector2(400, 100), Fit = TextFit.Shrink };
        Assert.Equal(40, roomy.ShownFontSize);
    });

    [Theory]
    [InlineData("plain", "plain", 1)]
    [InlineData("<color=#FF0000>red</color> rest", "red rest", 2)]
    [InlineData("a <size=50>big</size> b", "a big b", 2)]
    [InlineData("not a <tag> at all", "not a <tag> at all", 1)]
    [InlineData("<size=x>odd</size>", "<size=x>odd</size>", 1)]
    public void TagsStyleTextAndAreNotCharacters(string text, string shown, int styles) => Playtest.Run(game =>
    {
        // The last number in each case counts distinct colour and size pairs, so "a big b" has
        // two: size 20 and size 50. Unknown or malformed tags stay in the text as ordinary
        // characters.
        var label = new Label(text, 20);
        var chars = label.Characters.ToArray();
        Assert.Equal(shown, new string(chars.Select(c => c.Char).ToArray()));
        Assert.Equal(styles, chars.Select(c => (c.Color, c.Size)).Distinct().Count());
    });

    [Fact]
    public void VisibleCountAndCharacterOffsetsReachTheDrawing() => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        var label = game.Top.Ui.Add(new Label("WAVE", 120) { Color = Color.Black });
        game.Step();
        var full = Ink(game);
        label.MaxVisibleCharacters = 2;
        game.Step();
        var half = Ink(game);
        // Two letters of four should leave about half the ink; the range is wide because letters
        // differ in weight.
        Assert.InRange(half, full * 0.2, full * 0.8);
        // -1 lifts the limit, so all four letters are drawn again before they are moved.
        label.MaxVisibleCharacters = -1;
        for (var i = 0; i < label.CharacterCount; i++)
            label.Characters[i].Offset = new Vector2(0, 400);
        label.RefreshGeometry();
        game.Step();
        using var image = Snapshot.Render(540, 960);
        using var bmp = SkiaSharp.SKBitmap.FromImage(image);
        // Everything moved up by 400 units: the middle row is empty, a higher row has ink.
        Assert.Equal(0, RowInk(bmp, 480));
        // Bitmap rows count downwards, so up means a smaller y. With a unit scale of 1, 400 units
        // are 200 pixels and the row is 280.
        Assert.True(RowInk(bmp, 480 - (int)(400 * CanvasRoot.UnitScale / 2)) > 0);
    });

    [Theory]
    [InlineData("body", 19, 0)]
    [InlineData("body", 29, 0)]
    [InlineData("title", 19, 19 * 0.2f)]
    [InlineData("title", 26, 26 * 0.2f)]
    public void AWordSpaceShowsAsAGapWiderThanAnyBetweenLettersOnASmallWindow(string font, float size, float outline) => Playtest.Run(game =>
    {
        Mirevale.Game.Ui.Theme.Load();
        Screens.Register("s", () => new Plain());
        game.Load("s");
        game.Top.Ui.Add(new Label("Rune Stone", size, font) { Color = Color.Black, OutlineWidth = outline, OutlineColor = Color.Black });
        game.Step();
        using var image = Snapshot.Render(540, 960);
        using var bmp = SkiaSharp.SKBitmap.FromImage(image);
        var pixelsPerUnit = CanvasRoot.UnitScale * 540 / 1080f;
        // Blank runs of columns across the label, in device pixels, between its first and last ink.
        var inked = Enumerable.Range(0, bmp.Width).Select(x => Enumerable.Range(440, 80).Any(y => bmp.GetPixel(x, y).Red < 170)).ToArray();
        // Starting and stopping at ink keeps the blank margins beside the label out of the gaps.
        var first = Array.IndexOf(inked, true);
        var last = Array.LastIndexOf(inked, true);
        var gaps = new List<int>();
        // Length of the current blank run, stored when ink resumes: ink, 2 blank columns, ink, 5
        // blank, ink gives 2 and 5.
        var run = 0;
        for (var x = first; x <= last; x++)
            if (!inked[x])
                run++;
            else if (run > 0)
            {
                gaps.Add(run);
                run = 0;
            }
        gaps.Sort();
        // The widest gap is taken as the word space and the next widest as the largest letter gap.
        // With no gap at all this is 0 and the first assertion fails; with only one, the letters
        // touch and their gap counts as 0.
        var word = gaps.LastOrDefault();
        var letters = gaps.Count > 1 ? gaps[^2] : 0;
        TestGame.Note("label-gaps.txt", $"{font} {size} outline {outline}: word gap {word} px, widest between letters {letters} px");
        Assert.True(word >= size * 0.15f * pixelsPerUnit, $"word gap {word} px");
        Assert.True(word >= 2 * letters, $"word gap {word} px beside a letter gap of {letters} px");
    });

    sealed class Plain : Screen
    {
        public Plain() : base("s") => Camera.Background = Color.White;
    }

    /// <summary>
    /// Sums darkness over every second pixel each way, so results only mean something beside
    /// another sum taken the same way.
    /// </summary>
    static double Ink(TestGame game)
    {
        using var image = Snapshot.Render(540, 960);
        using var bmp = SkiaSharp.SKBitmap.FromImage(image);
        double ink = 0;
        for (var y = 0; y < bmp.Height; y += 2)
            for (var x = 0; x < bmp.Width; x += 2)
                ink += 255 - bmp.GetPixel(x, y).Red;
        return ink;
    }

    /// <summary>
    /// Counts dark pixels in the 41 rows around y; y must stay at least 20 rows from either edge of
    /// the bitmap.
    /// </summary>
    static int RowInk(SkiaSharp.SKBitmap bmp, int y)
    {
        var n = 0;
        for (var dy = -20; dy <= 20; dy++)
            for (var x = 0; x < bmp.Width; x++)
                if (bmp.GetPixel(x, y + dy).Red < 128)
                    n++;
        return n;
    }
}
