using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Tests.Game;

public class KitPlateTests
{
    sealed class Plain : Screen
    {
        public Plain() : base("plain") => Camera.Background = Color.Hex(0x0000FF);
    }

    static readonly SKColor Backdrop = new(0, 0, 255);

    // How far a pixel is from the backdrop; the soft edge of a shadow stays well under the body's colours.
    static int Off(SKBitmap bmp, Vector2 screen)
    {
        var c = bmp.GetPixel((int)screen.X, (int)(1920 - screen.Y));
        return Math.Abs(c.Red - Backdrop.Red) + Math.Abs(c.Green - Backdrop.Green) + Math.Abs(c.Blue - Backdrop.Blue);
    }

    // The picture's shadow pad must reach outside the node's rectangle, so the painted body fills the
    // rectangle exactly: just inside every edge is the piece, just outside the lit edges is the backdrop.
    [Theory]
    [InlineData("button_green", 300, 100)]
    [InlineData("pill_red", 420, 118)]
    [InlineData("panel", 520, 640)]
    [InlineData("counter_plate", 262, 51)]
    public void ThePaintedBodyFillsTheNodesRectangle(string piece, float width, float height) => Playtest.Run(game =>
    {
        Screens.Register("plain", () => new Plain());
        game.Load("plain");
        var plate = game.Top.Ui.Add(new KitPlate(piece, new Vector2(width, height)));
        game.Step();
        using var image = Snapshot.Render(1080, 1920);
        using var bmp = SKBitmap.FromImage(image);
        float w = width / 2, h = height / 2;
        foreach (var inside in new[] { new Vector2(-w + 4, 0), new Vector2(w - 4, 0), new Vector2(0, h - 4), new Vector2(0, -h + 4) })
            Assert.True(Off(bmp, plate.LocalToScreen(inside)) > 200, $"{piece} is missing just inside {inside}");
        foreach (var outside in new[] { new Vector2(-w - 10, 0), new Vector2(0, h + 10) })
            Assert.True(Off(bmp, plate.LocalToScreen(outside)) < 80, $"{piece} spills past its rectangle at {outside}");
    });
}
