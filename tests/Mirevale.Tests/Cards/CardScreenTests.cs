/*
 * Fills a save with two eggs, two won cards and 900 coins, then opens the card screen and leaves a
 * picture for people to judge.
 */
using Mirevale.Driver;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Cards;

public class CardScreenTests
{
    [Fact]
    public void TheSheetShows() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 900);
        Storage.AddHatchCard(26);
        Storage.AddHatchCard(3);
        Storage.AddCard(1);
        Storage.AddCard(2);
        var screen = CardPlay.Open(game);
        game.Screenshot("cards-sheet");
    });
}
