/*
 * Decodes the two title pictures from the assets folder and checks the backdrop's size and the
 * logo's transparency at sampled pixels.
 */
using Mirevale.Platform;
using SkiaSharp;

namespace Mirevale.Tests.Content;

public class TitleArtTests
{
    [Fact]
    public void TheTitleBackdropIsSceneSizedAndTheLogoStandsFreeOnClearPixels()
    {
        using var backdrop = SKBitmap.Decode(Path.Combine(Folders.Assets, "ui", "title_backdrop.jpg"));
        Assert.Equal((1200, 1648), (backdrop.Width, backdrop.Height));

        using var logo = SKBitmap.Decode(Path.Combine(Folders.Assets, "ui", "title_logo.png"));
        // Nothing is cut at the edges, and the name fills the middle.
        for (var x = 0; x < logo.Width; x += 8)
            Assert.True(logo.GetPixel(x, 0).Alpha < 8 && logo.GetPixel(x, logo.Height - 1).Alpha < 8, $"logo touches its edge at x {x}");
        for (var y = 0; y < logo.Height; y += 8)
            Assert.True(logo.GetPixel(0, y).Alpha < 8 && logo.GetPixel(logo.Width - 1, y).Alpha < 8, $"logo touches its edge at y {y}");
        // One point stands for the whole name: half way across and three fifths down, the logo
        // must be fully opaque, while sampled edge pixels stay below alpha 8.
        Assert.Equal(255, logo.GetPixel(logo.Width / 2, logo.Height * 3 / 5).Alpha);
    }
}
