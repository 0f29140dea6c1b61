using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using SkiaSharp;

namespace Mirevale.Tests.Cards;

public class CardPictureTests
{
    // The card's creature window, in the card's own units.
    const float WindowY = 42, WindowHalfWidth = 76;

    [Fact]
    public void ACardsOffsetMovesItsPictureWindowRight() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game);
        Storage.AddCard(1);
        var screen = CardPlay.Open(game);
        var card = screen.cardsDict[1];
        WaitForPicture(game, card);
        var plain = Row(game, card, "cards-offset-0");

        // Half the picture's width: its right half now fills the window's left half.
        CardDatas.getCard(1).offset = 0.5f;
        card.Active = false;
        game.Step();
        card.Active = true;
        WaitForPicture(game, card);
        var shifted = Row(game, card, "cards-offset-half");
        var half = plain.Length / 2;
        Assert.True(Difference(plain[half..], shifted[..half]) < 0.3 * Difference(plain, shifted),
            "the shifted picture's left half is not the plain picture's right half");
    });

    // Card pictures are read off the main thread: on a loaded machine they take longer to arrive, in real time
    // rather than in the game's steps, which the driver runs as fast as it can.
    static void WaitForPicture(TestGame game, Card card)
    {
        var deadline = Environment.TickCount64 + 30_000;
        while (!card.HasPicture && Environment.TickCount64 < deadline)
        {
            game.Wait(0.1);
            Thread.Sleep(20);
        }
        Assert.True(card.HasPicture);
        // And its fade in.
        game.Wait(1);
    }

    /// <summary>The pixels across the middle of the card's picture window.</summary>
    static SKColor[] Row(TestGame game, Card card, string name)
    {
        using var shot = SKBitmap.Decode(game.Screenshot(name));
        var m = card.ScreenMatrix;
        Vector2 At(float x) => m.MapPoint(new SKPoint(x, WindowY)).ToVector();
        var left = At(-WindowHalfWidth + 2);
        var right = At(WindowHalfWidth - 2);
        var y = (int)MathF.Round(shot.Height - left.Y);
        var count = (int)(right.X - left.X) / 2 * 2;
        return Enumerable.Range(0, count).Select(i => shot.GetPixel((int)left.X + i, y)).ToArray();
    }

    static double Difference(SKColor[] a, SKColor[] b) =>
        a.Zip(b).Average(p => Math.Abs(p.First.Red - p.Second.Red) + Math.Abs(p.First.Green - p.Second.Green) + Math.Abs(p.First.Blue - p.Second.Blue));
}
