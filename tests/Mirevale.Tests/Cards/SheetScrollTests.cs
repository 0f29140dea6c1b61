using System.Diagnostics;
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Xunit.Abstractions;

namespace Mirevale.Tests.Cards;

/// <summary>Frame times are measured with no other test running beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FrameTiming
{
    public const string Name = "frame timing";
}

[Collection(FrameTiming.Name)]
public class SheetScrollTests(ITestOutputHelper output)
{
    const float FrameBudgetMs = 1000f / 60;

    [Fact]
    public void ScrollingTheWholeSheetStaysInItsFrameAndLetsGoOfPicturesOutOfView() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game);
        CardDatas.Init();
        foreach (var index in CardDatas.CardDictByIndex.Keys)
            Storage.AddCard(index);
        var screen = CardPlay.Open(game);
        game.Wait(1);
        var visible = screen.cardsDict.Values.Where(c => c.HasPicture).Select(c => c.data!.index).ToList();
        Assert.NotEmpty(visible);

        // A drag by finger first, as a player starts.
        // Screen points run up from the bottom edge: a finger moving up the glass.
        game.Drag(new Vector2(540, 500), new Vector2(540, 1500), steps: 20);
        Assert.True(screen.Scroll.Offset.Y > 400);

        // Then the whole sheet at a brisk pace. The frame's update must leave most of the frame to the drawing,
        // which the window measures on the graphics card.
        var times = new List<double>();
        var watch = new Stopwatch();
        var most = 0;
        while (screen.Scroll.Offset.Y < screen.Scroll.MaxOffset.Y - 1)
        {
            screen.Scroll.Offset += new Vector2(0, 30);
            watch.Restart();
            game.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
            most = Math.Max(most, screen.cardsDict.Values.Count(c => c.HasPicture));
        }
        game.Wait(1);
        times.Sort();
        var p95 = times[(int)(times.Count * 0.95)];
        output.WriteLine($"{times.Count} updates, mean {times.Average():0.0} ms, 95th percentile {p95:0.0} ms, worst {times[^1]:0.0} ms; at most {most} pictures held");
        Assert.True(p95 < FrameBudgetMs / 2, $"95% of updates within half a frame; it was {p95:0.0} ms");
        // Only the cards near the view are live and hold a picture; the first ones let theirs go.
        Assert.InRange(most, 1, 15);
        Assert.All(visible, index => Assert.False(screen.cardsDict[index].HasPicture));
        Assert.All(visible, index => Assert.False(screen.cardsDict[index].Active));
        var last = CardDatas.CardDict!.Values.Last();
        Assert.Contains(last, c => screen.cardsDict[c.index].HasPicture);
        game.Screenshot("cards-sheet-end");
    });
}
