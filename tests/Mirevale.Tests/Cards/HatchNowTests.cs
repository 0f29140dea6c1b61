/*
 * Plays the two ways of finishing an egg early on the card screen, by coins and by a rewarded ad.
 * HatchingSlot stores the egg and opens the screen; the tests then zoom the slot, tap its button
 * and check the balance, the egg and the slot's text. MapLinks decides whether an ad is ready, so
 * it is set before the slot is zoomed.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Cards;

public class HatchNowTests
{
    const int Card = 12;

    /// <summary>An egg of a late card hatching since now, in the first slot.</summary>
    static CardHatch HatchingSlot(TestGame game, int coins)
    {
        CardPlay.LaunchInSecondLand(game, coins: coins);
        // The egg goes into storage before the screen opens, because the slot is taken straight
        // from the opened screen. Starting at the present moment keeps it unready, so a ready egg
        // later comes from the button.
        Storage.AddHatchCard(Card);
        Storage.SetHatchStartTime(Card, Time.Now);
        Storage.saveInventory();
        var screen = CardPlay.Open(game);
        return screen.slots[0];
    }

    /// <summary>
    /// The limit is inclusive: one coin short hides the button, the exact price shows it.
    /// </summary>
    [Theory]
    [InlineData(CardHatch.hatchPrice - 1, false)]
    [InlineData(CardHatch.hatchPrice, true)]
    public void ZoomedInTheCoinButtonShowsOnlyWithItsPrice(int coins, bool shown) => Playtest.Run(game =>
    {
        MapLinks.IsRewardedReady = () => false;
        var slot = HatchingSlot(game, coins);
        // Zoomed out a slot shows no button at all.
        Assert.Equal("", slot.ActionText);
        Assert.False(slot.BuyShown);
        CardPlay.TapItem(game, slot);
        Assert.Equal(shown, slot.BuyShown);
        Assert.Equal("", slot.ActionText);
    });

    [Fact]
    public void HatchingNowForCoinsMakesTheEggReadyAndRechecksTheBalance() => Playtest.Run(game =>
    {
        MapLinks.IsRewardedReady = () => false;
        var slot = HatchingSlot(game, CardHatch.hatchPrice);
        CardPlay.TapItem(game, slot);
        Assert.True(slot.BuyShown);
        // Coins spent elsewhere since the button showed: the tap takes nothing and the egg waits.
        Storage.Coins = CardHatch.hatchPrice - 50;
        game.Tap(slot.BuyNowButton);
        game.Step(2);
        Assert.Equal(CardHatch.hatchPrice - 50, Storage.Coins);
        Assert.False(new Egg(Card).IsReadyHatching);
        Assert.False(slot.BuyShown);

        Storage.Coins = CardHatch.hatchPrice + 5;
        // Zooming out and in again lets the button be judged against the new balance. The price
        // plus 5, less the price, leaves 5.
        CardPlay.TapBeside(game);
        CardPlay.TapItem(game, slot);
        game.Tap(slot.BuyNowButton);
        game.Step(2);
        Assert.Equal(5, Storage.Coins);
        Assert.True(new Egg(Card).IsReadyHatching);
        Assert.Equal("Open", slot.ActionText);
    });

    [Fact]
    public void HatchingNowByAnAdMakesTheEggReadyAndTheFirstCloseAsks() => Playtest.Run(game =>
    {
        var placements = new List<string>();
        MapLinks.IsRewardedReady = () => true;
        MapLinks.ShowRewardedAd = (placement, granted, _, _) =>
        {
            // Grants the reward at once; the list later shows that one ad was asked for, under the
            // hatch placement.
            placements.Add(placement);
            granted();
        };
        // Without coins the coin button stays hidden, leaving the ad as the way to hatch.
        var slot = HatchingSlot(game, coins: 0);
        CardPlay.TapItem(game, slot);
        Assert.False(slot.BuyShown);
        Assert.True(slot.AdNowButton.Active);
        game.Tap(slot.AdNowButton);
        game.Step(2);
        Assert.Equal([CardHatch.AdPlacement], placements);
        Assert.True(new Egg(Card).IsReadyHatching);
        Assert.Equal("Open", slot.ActionText);

        // Leaving after the ad asks first; staying keeps the screen.
        CardPlay.TapBeside(game);
        var screen = CardScreen.Inst!;
        game.Tap(screen.CloseButton);
        game.Wait(0.8);
        Assert.True(screen.AreYouSure.IsShown);
        game.Screenshot("cards-are-you-sure");
        game.Tap(screen.AreYouSure.Descendants().First(n => n.Name == "stay"));
        game.Wait(0.8);
        Assert.Equal(CardScreen.ScreenName, game.Top.Name);
        // Asked once: the next close leaves.
        CardPlay.Close(game);
    });
}
