/*
 * Checks how sprites are drawn by rendering the whole screen and reading single pixels. Each test
 * loads the Plain screen, adds sprites to its UI, turns a point in the sprite's own units into a
 * screen place with LocalToScreen and passes that to At. Halves supplies a picture whose two sides
 * differ in colour, so a wrong turn, flip or fill shows up as a wrong colour.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Tests.Engine;

public class SpriteTests
{
    sealed class Plain : Screen
    {
        /// <summary>
        /// The white background lets tests tell an undrawn place (red channel 255) from a picture
        /// tinted black (red channel near 0).
        /// </summary>
        public Plain() : base("s") => Camera.Background = Color.White;
    }

    /// <summary>A 40×20 picture: red on the left half, blue on the right.</summary>
    static Picture Halves(bool storedTurned)
    {
        // Stored a quarter clockwise: what was left is now at the top.
        var w = storedTurned ? 20 : 40;
        var h = storedTurned ? 40 : 20;
        return new Picture(Picture.Paint(w, h, c =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            if (storedTurned)
            {
                c.DrawRect(0, 0, 20, 20, red);
                c.DrawRect(0, 20, 20, 20, blue);
            }
            else
            {
                c.DrawRect(0, 0, 20, 20, red);
                c.DrawRect(20, 0, 20, 20, blue);
            }
        }).Image, pixelsPerUnit: 1, rotated: storedTurned);
    }

    /// <summary>
    /// Each call renders a new frame, so a property changed since the last call shows without a
    /// game step. The row is counted from the top while screen Y is counted from the bottom, hence
    /// the subtraction.
    /// </summary>
    static SKColor At(Vector2 screen)
    {
        using var image = Snapshot.Render(1080, 1920);
        using var bmp = SKBitmap.FromImage(image);
        return bmp.GetPixel((int)screen.X, (int)(1920 - screen.Y));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TurnedAtlasEntriesAndFlipsDrawTheRightWayRound(bool storedTurned, bool flipX) => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        var sprite = game.Top.Ui.Add(new Sprite(Halves(storedTurned)) { FlipX = flipX, Scale = new Vector2(5) });
        game.Step();
        // The size is that of the upright picture, even when it is stored as 20×40.
        Assert.Equal(new Vector2(40, 20), sprite.Size);
        var left = sprite.LocalToScreen(new Vector2(-10, 0));
        var right = sprite.LocalToScreen(new Vector2(10, 0));
        // FlipX mirrors the drawing but not the coordinates: the same local point stays on the
        // left of the screen and shows the other half's colour.
        Assert.Equal(flipX ? SKColors.Blue : SKColors.Red, At(left));
        Assert.Equal(flipX ? SKColors.Red : SKColors.Blue, At(right));
    });

    /// <summary>
    /// The picture spans -20 to 20 by -10 to 10, and the points lie well inside it. Half a
    /// horizontal fill covers the left, half a vertical one the bottom and half a radial one the
    /// right, as the fill runs clockwise from the top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, -15, 0, true)]
    [InlineData(FillMethod.Horizontal, 15, 0, false)]
    [InlineData(FillMethod.Vertical, 0, -8, true)]
    [InlineData(FillMethod.Vertical, 0, 8, false)]
    [InlineData(FillMethod.Radial, 10, 5, true)]
    [InlineData(FillMethod.Radial, -10, 5, false)]
    public void AHalfFillShowsItsFirstHalfOnly(FillMethod method, float x, float y, bool shown) => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        var sprite = game.Top.Ui.Add(new Sprite(Halves(false)) { Scale = new Vector2(5), Color = Color.Black, FillMethod = method, FillAmount = 0.5f });
        game.Step();
        var c = At(sprite.LocalToScreen(new Vector2(x, y)));
        // Tinting with black turns both the red and the blue half dark, so the red channel tells
        // only whether the fill covers the point.
        Assert.Equal(shown, c.Red < 40);
    });

    [Fact]
    public void AStillRadialFillFollowsItsAmountAndItsPlace() => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        var sprite = game.Top.Ui.Add(new Sprite(Halves(false)) { Scale = new Vector2(5), Color = Color.Black, FillMethod = FillMethod.Radial, FillAmount = 0.5f });
        game.Step();
        // Drawn a few times over, as a gauge on the map is: a fill that stands still is kept as a picture.
        bool Shown(Vector2 local)
        {
            var c = SKColors.White;
            // Only the last of three renders is judged, so that a picture kept from the earlier
            // ones is what gets tested.
            for (var i = 0; i < 3; i++)
                c = At(sprite.LocalToScreen(local));
            return c.Red < 40;
        }
        Assert.True(Shown(new Vector2(10, -5)));
        Assert.False(Shown(new Vector2(-10, -5)));
        // Three quarters add the lower left and leave the upper left empty. There is no step in
        // between, so a kept picture of the half fill must not be shown again.
        sprite.FillAmount = 0.75f;
        Assert.True(Shown(new Vector2(-10, -5)));
        Assert.False(Shown(new Vector2(-10, 5)));
        // The local points stay the same while their screen places move by 150 units, so the fill
        // has to be drawn at the new place with its shape unchanged.
        sprite.Position += new Vector2(150, 0);
        game.Step();
        Assert.True(Shown(new Vector2(-10, -5)));
        Assert.False(Shown(new Vector2(-10, 5)));
        // A change of tint must also reach a fill that has been standing still: in white, the
        // lower left shows the picture's own red.
        sprite.Color = Color.White;
        Assert.Equal(SKColors.Red, At(sprite.LocalToScreen(new Vector2(-10, -5))));
    });

    [Fact]
    public void AGreyedPictureComesBackInColourAndGoesGreyAgain() => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        // The test keeps hold of the effect and changes its Amount in place. The sprite's Effect
        // property is not set again, so drawing has to notice the new amount by itself.
        var grey = new DesaturateEffect { Amount = 1 };
        var sprite = game.Top.Ui.Add(new Sprite(Halves(false)) { Scale = new Vector2(5), Effect = grey });
        game.Step();
        var left = sprite.LocalToScreen(new Vector2(-10, 0));
        var c = At(left);
        // Grey means three equal channels; the exact shade is left open.
        Assert.True(c.Red == c.Green && c.Green == c.Blue, $"grey expected, got {c}");
        grey.Amount = 0;
        Assert.Equal(SKColors.Red, At(left));
        grey.Amount = 1;
        c = At(left);
        Assert.True(c.Red == c.Green && c.Green == c.Blue, $"grey expected, got {c}");
    });

    [Fact]
    public void NineSliceKeepsItsCornersWhenStretched() => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        // A 30×30 picture: a 10 px black frame round a white middle.
        var framed = Picture.Paint(30, 30, c =>
        {
            c.Clear(SKColors.Black);
            using var white = new SKPaint { Color = SKColors.White };
            c.DrawRect(10, 10, 10, 10, white);
        }, pixelsPerUnit: 1, border: new Thickness(10));
        // At one pixel per unit the frame must stay 10 wide, from -150 to -140, so -145 is black
        // and -130 white. Plain stretching to ten times the width would make it 100 wide and turn
        // -130 black.
        var sprite = game.Top.Ui.Add(new Sprite(framed) { Size = new Vector2(300, 120), Mode = SpriteMode.Sliced });
        game.Step();
        Assert.True(At(sprite.LocalToScreen(new Vector2(-145, 0))).Red < 40);
        Assert.True(At(sprite.LocalToScreen(new Vector2(-130, 0))).Red > 200);
        Assert.True(At(sprite.LocalToScreen(new Vector2(0, 55))).Red < 40);
        Assert.True(At(sprite.LocalToScreen(new Vector2(0, 0))).Red > 200);
    });

    [Fact]
    public void AColourFilterReachesChildrenOutsideTheNodesOwnRectangle() => Playtest.Run(game =>
    {
        Screens.Register("s", () => new Plain());
        game.Load("s");
        // A small parent whose picture sits far to its side, as a button's badge does.
        var parent = game.Top.Ui.Add(new Node("greyed") { Size = new Vector2(10), ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Lime, SKBlendMode.SrcIn) });
        var child = parent.Add(new Sprite(Halves(false)) { Position = new Vector2(200, 0), Scale = new Vector2(3) });
        var beside = game.Top.Ui.Add(new Sprite(Halves(false)) { Position = new Vector2(-200, 0), Scale = new Vector2(3) });
        game.Step();
        Assert.Equal(SKColors.Lime, At(child.LocalToScreen(new Vector2(-10, 0))));
        Assert.Equal(SKColors.Lime, At(child.LocalToScreen(new Vector2(10, 0))));
        // Outside the filtered subtree nothing changes.
        Assert.Equal(SKColors.Red, At(beside.LocalToScreen(new Vector2(-10, 0))));
    });
}
