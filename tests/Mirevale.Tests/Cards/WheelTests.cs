using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Cards;

public class WheelTests
{
    /// <summary>The whole first clan won; the second clan's first card only.</summary>
    static void WinFirstClan()
    {
        foreach (var index in new[] { 1, 2, 3, 4, 5, 6 })
            Storage.AddCard(index);
        Storage.saveInventory();
    }

    [Fact]
    public void EveryDrawStopsOnItsPrizeTurningClockwise()
    {
        for (var prize = 0; prize < RewardCardController.PRIZECOUNT; prize++)
            for (var turns = 5; turns <= 7; turns++)
                foreach (var (u, v) in new[] { (0.0, 0.0), (0.2, 0.999), (0.7, 0.999), (0.9, 0.5) })
                {
                    var end = RewardCardController.EndAngle(prize, turns, u, v);
                    Assert.Equal(prize, RewardCardController.PrizeAt(end));
                    Assert.InRange(end, -2787f, -1713f);
                }
        Assert.Equal(-1732.5f, RewardCardController.EndAngle(0, 5, 0.3, 0));
    }

    [Fact]
    public void ACompleteClansWheelSpinsOnceAndPaysThePrizeItStopsOn() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 100);
        WinFirstClan();
        var screen = CardPlay.Open(game);
        var wheel = screen.rewardCardsDict[0];
        Assert.True(wheel.IsActive);
        Assert.False(screen.rewardCardsDict[1].IsActive);

        // A wheel whose clan is not complete does not spin.
        CardPlay.TapItem(game, screen.rewardCardsDict[1]);
        Assert.Null(screen.zoomedInCard);
        Assert.False(Storage.IsClanPrizeClaimed(1));

        CardPlay.TapItem(game, wheel);
        Assert.Same(wheel, screen.zoomedInCard);
        // The claim is kept as soon as the wheel turns.
        Assert.True(Storage.IsClanPrizeClaimed(0));
        game.Wait(4);
        game.Screenshot("cards-spin");
        // Not zoomed out before the prize is paid.
        CardPlay.TapBeside(game);
        Assert.Same(wheel, screen.zoomedInCard);
        game.Wait(6.5 + wheel.reward_coins / 10 * 0.2 + 1);
        Assert.Equal(wheel.reward_coins, wheel.prizes[RewardCardController.PrizeAt(wheel.rotation)]);
        Assert.Equal(100 + wheel.reward_coins, Storage.Coins);
        Assert.True(wheel.AllCoinsLanded);
        game.Screenshot("cards-spin-paid");
        CardPlay.TapBeside(game);
        Assert.Null(screen.zoomedInCard);

        // Nothing more is paid on the way out, nor on the next visit, where the wheel is spent.
        CardPlay.Close(game);
        Assert.Equal(100 + wheel.reward_coins, Storage.Coins);
        screen = CardPlay.Open(game);
        Assert.False(screen.rewardCardsDict[0].IsActive);
        CardPlay.TapItem(game, screen.rewardCardsDict[0]);
        Assert.Null(screen.zoomedInCard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingOrClosingBeforeTheLastCoinLandsPaysTheRestOnce(bool closeWindow) => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 100);
        WinFirstClan();
        var screen = CardPlay.Open(game);
        var wheel = screen.rewardCardsDict[0];
        CardPlay.TapItem(game, wheel);
        game.Wait(5);
        var prize = wheel.reward_coins;
        Assert.Equal(100, Storage.Coins);
        if (closeWindow)
        {
            game.Relaunch(again =>
            {
                MapPlay.Launch(again, tutorials: false);
                Assert.Equal(100 + prize, Storage.Coins);
                Assert.True(Storage.IsClanPrizeClaimed(0));
            });
            return;
        }
        CardPlay.Close(game);
        Assert.Equal(100 + prize, Storage.Coins);
        game.Wait(12);
        Assert.Equal(100 + prize, Storage.Coins);
    });

    [Fact]
    public void TheTopPrizeLeftHalfLandedPaysOnlyWhatHadNotLanded() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 100);
        WinFirstClan();
        var screen = CardPlay.Open(game);
        var wheel = screen.rewardCardsDict[0];
        screen.SnapTo2(wheel, fromButton: true);
        game.Wait(1.1);
        // Nothing else on the sheet draws from the game's chance: the spin's first draw is the prize.
        Time.Seed = Enumerable.Range(0, 1000).First(s => new Random(s).Next(0, RewardCardController.PRIZECOUNT) == 7);
        game.Tap(wheel);
        game.Wait(RewardCardController.SpinSeconds + 0.2);
        Assert.Equal(500, wheel.reward_coins);
        game.Screenshot("cards-spin-jackpot");
        // Fifty coins leave over ten seconds; a few seconds in, some have landed and most have not.
        game.Wait(3);
        var landed = Storage.Coins - 100;
        Assert.InRange(landed, 10, 400);
        Assert.Equal(landed, wheel.PaidCoins);
        CardPlay.Close(game);
        Assert.Equal(600, Storage.Coins);
        game.Wait(12);
        Assert.Equal(600, Storage.Coins);
    });
}
