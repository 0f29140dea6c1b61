/*
 * Checks the card sheet's layout, its closing and its zooming in a running game. Storage is filled
 * before the screen opens, then the tests read node positions, or tap and compare zoomedInCard
 * with what should be zoomed.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Cards;

public class SheetTests
{
    // On the squarest screen too: the sheet keeps its three columns in the middle.
    [Fact]
    public void AClanFillsTwoRowsWithItsWheelInTheThirdPlace() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 900);
        Storage.AddHatchCard(26);
        Storage.AddCard(1);
        Storage.AddCard(2);
        var screen = CardPlay.Open(game);
        game.Wait(1);
        game.Screenshot("cards-sheet-3x4");
        // Column centres lie 266 apart: 133.33, 399.33, 665.33.
        var columns = new[] { 133.33f, 399.33f, 665.33f };
        foreach (var (clan, cards) in CardDatas.CardDict!)
        {
            // A clan's five cards and then its wheel make six items, so the wheel lands in the
            // third column of the second row.
            var items = cards.Select(c => (Node)screen.cardsDict[c.index]).Append(screen.rewardCardsDict[clan]).ToList();
            Assert.Equal([columns[0], columns[1], columns[2], columns[0], columns[1], columns[2]], items.Select(i => MathF.Round(i.Position.X, 2)));
            Assert.Equal(items[0].Position.Y, items[2].Position.Y);
            Assert.Equal(items[3].Position.Y, items[5].Position.Y);
            // Y runs upwards, so the second row has the smaller value.
            Assert.True(items[3].Position.Y < items[0].Position.Y);
        }
        Assert.Equal(columns, screen.slots.Select(s => MathF.Round(s.Position.X, 2)));
        Assert.Single(screen.slots.Select(s => s.Position.Y).Distinct());
        Assert.Equal(screen.Ui.ScreenCenter.X, screen.Scroll.ScreenCenter.X, 1f);
    }, new TestOptions(Width: 1440, Height: 1920));

    [Fact]
    public void ClosingWaitsAMomentThenLeavesOnce() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game);
        // Loaded directly so that the screen can be seen while AllowClose is still false. The tap
        // at 1.2 seconds is ignored; by 3.2 seconds Back is accepted.
        Screens.Load(CardScreen.ScreenName);
        game.Wait(1.2);
        var screen = CardScreen.Inst!;
        Assert.False(screen.AllowClose);
        game.Tap(screen.CloseButton);
        game.Wait(0.5);
        Assert.Equal(CardScreen.ScreenName, game.Top.Name);
        game.Wait(1.5);
        game.Back();
        game.Step();
        // A second close while the wipe runs does nothing more.
        screen.onClose();
        CardPlay.WaitForMap(game);
    });

    [Fact]
    public void ATapUnderAPanelZoomsNothingAndATapOnAZoomedItemOnlyZoomsItOut() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game);
        Storage.AddCard(1);
        Storage.AddCard(2);
        var screen = CardPlay.Open(game);
        var first = screen.cardsDict[1];
        // An open panel is registered by name and blocks zooming. The handler is called directly,
        // so the refusal is its own and not a missed touch. The name must be closed again, or the
        // taps below would be refused too.
        GlobalUICanvas.PanelIsOpen("somepanel");
        screen.onItemTapped(first);
        Assert.Null(screen.zoomedInCard);
        GlobalUICanvas.PanelIsClosed("somepanel");

        // A card not won cannot be zoomed.
        CardPlay.TapItem(game, screen.cardsDict[3]);
        Assert.Null(screen.zoomedInCard);
        CardPlay.TapItem(game, first);
        Assert.Same(first, screen.zoomedInCard);
        Assert.False(screen.UpButton.Active);
        Assert.Equal(3f, first.Scale.X, 0.01f);
        game.Tap(first);
        game.Wait(0.5);
        Assert.Null(screen.zoomedInCard);
        Assert.Equal(SheetItem.SheetScale, first.Scale.X, 0.01f);
        Assert.True(screen.UpButton.Active);
    });
}
