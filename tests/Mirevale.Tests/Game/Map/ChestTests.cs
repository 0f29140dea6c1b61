/*
 * Follows a reward chest from opening to the last reward handed out. OpenAndCollect plays one
 * whole chest, and the first test runs it three times on the same map visit to show that nothing
 * carries over between chests. Rewarded ads are replaced through MapLinks, whose answer decides
 * whether doubling is offered. The other tests cover the chest a mini-game leaves for the next map
 * load and the pools that rewards are drawn from.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class ChestTests
{
    // Taps the middle of the screen, where nothing of the chest's own takes the tap.
    static void TapAnywhere(TestGame game) => game.TapAt(new System.Numerics.Vector2(540, 1200));

    /// <summary>Opens a chest and collects every reward it hands to the reward screen; returns them.</summary>
    static List<string> OpenAndCollect(TestGame game, bool doubleIt)
    {
        var chest = SceneController.Inst!.RevodoveChestPopup;
        SceneController.ProcessReward(null, RewardScreen.ChestReward);
        game.Step();
        Assert.True(chest.Active);
        // Copied before the chest opens, so the comparison at the end uses the rewards as first
        // drawn.
        var drawn = chest.rewards.ToList();
        if (doubleIt)
        {
            Assert.True(chest.ButtonsOffered);
            // The caller must have an ad ready when doubleIt is true and none when it is false,
            // because the buttons are expected in exactly the first case.
            game.Tap(chest.Find("stage/X2Reward")!);
            game.Wait(2.2);
        }
        else
            Assert.False(chest.ButtonsOffered);
        // Doubling alone does not open the chest. The first tap opens it, and the second, once the
        // state is RewardReady, closes it and passes the rewards on.
        Assert.Equal(RevodoveChestReward.State.BeforeOpen, chest.state);
        TapAnywhere(game);
        game.Wait(2.7);
        Assert.Equal(RevodoveChestReward.State.RewardReady, chest.state);
        game.Screenshot(doubleIt ? "chest-doubled" : "chest-open");
        TapAnywhere(game);
        game.Step();
        Assert.False(chest.Active);
        var shown = new List<string>();
        var screen = RewardScreen.Inst!;
        for (var i = 0; i < (doubleIt ? 6 : 3); i++)
        {
            game.Wait(0.6);
            Assert.True(screen.IsShown);
            Assert.Equal(RewardScreen.RewardSource.chest, screen.Source);
            // Card backs behind the dialogue show how many more follow, two at most.
            var left = (doubleIt ? 6 : 3) - i - 1;
            // For six rewards the first dialogue has five to follow and shows two backs, the fifth
            // shows one and the last none.
            Assert.Equal(Math.Min(left, 2), screen.ExtraScreens.Count(b => b.Active));
            shown.Add(screen.Reward);
            game.Tap(screen.CloseButton);
            game.Wait(0.6);
        }
        game.Wait(1);
        Assert.False(screen.IsShown);
        // The chest may have drawn more than it gives away, so only the leading part has to match,
        // in the same order.
        Assert.Equal(drawn.Take(shown.Count), shown);
        return shown;
    }

    [Fact]
    public void AnUndoubledChestGivesThreeAndADoubledOneSixAndEachChestStartsAfresh() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var ad = false;
        // The lambda reads the local each time it is called, so setting "ad" later changes the
        // answer without replacing the link.
        MapLinks.IsRewardedReady = () => ad;
        // Grants the reward at once, as if the ad had been watched to its end.
        MapLinks.ShowRewardedAd = (_, granted, _, _) => granted();
        var coins = Storage.Coins;
        var three = OpenAndCollect(game, doubleIt: false);
        // Cutting six characters removes "coins:", so "coins:50" adds 50. Rewards of other kinds
        // are left out of the sum.
        Assert.Equal(coins + three.Where(RewardParser.IsCoins).Sum(r => int.Parse(r[6..])), Storage.Coins);
        Assert.True(SceneController.Inst!.mapControlsInput);

        // A second chest on the same map visit: buttons offered again, doubled only by its own ad.
        ad = true;
        var six = OpenAndCollect(game, doubleIt: true);
        Assert.Equal(6, six.Count);
        Assert.True(SceneController.Inst!.mapControlsInput);
        // With the ad gone the third chest must be back to three rewards, so the doubling of the
        // second one has not stuck.
        ad = false;
        Assert.Equal(3, OpenAndCollect(game, doubleIt: false).Count);
        Assert.False(GlobalUICanvasOpen());
    });

    static bool GlobalUICanvasOpen() => Mirevale.Game.Foundation.Ui.GlobalUICanvas.AnyPanelsOpen;

    [Fact]
    public void AChestSurvivesACatalogueReloadAndAWonMiniGameOpensIt() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // The reload comes after the map has started, so the chest has to work with the catalogue
        // as it is afterwards.
        ItemsAndCollections.Init(force: true);
        // The reward is handed over before the map loads, because the map picks it up while
        // starting. The last check wants it cleared, so that a later load does not open the chest
        // again.
        Mirevale.Game.MiniGames.MiniGameLinks.HandOverReward(RewardScreen.ChestReward, (int)RevodoveChestReward.RewardType.Match3Game);
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        var chest = SceneController.Inst!.RevodoveChestPopup;
        Assert.True(chest.Active);
        Assert.Equal(RevodoveChestReward.RewardType.Match3Game, RevodoveChestReward.Type);
        // A mini-game's chest holds the small coin sums of its pool.
        Assert.DoesNotContain(chest.rewards, r => r is "coins:150" or "coins:200" or "coins:250");
        Assert.Equal("", SceneController.rewardOnLoadMap);
    });

    /// <summary>
    /// Mahjong and daily quest chests share one pool with the large coin sums; the match-3 chest
    /// has another with small ones.
    /// </summary>
    [Theory]
    [InlineData(RevodoveChestReward.RewardType.MahjongGame, true)]
    [InlineData(RevodoveChestReward.RewardType.DailyQuest, true)]
    [InlineData(RevodoveChestReward.RewardType.Match3Game, false)]
    public void ThePoolFollowsTheKindOfChest(RevodoveChestReward.RewardType type, bool daily)
    {
        var pool = ChestPools.For(type, unlimitedEnergy: false, cardsLocked: true, cardsMissing: false, freeCardSlot: false);
        Assert.Equal(daily, pool.Contains("coins:250"));
        Assert.Equal(!daily, pool.Contains("coins:20"));
        // The flags are turned round here: unlimited energy must remove the energy rewards from
        // both pools, while the card egg stays with the daily pool and the fire element with the
        // other.
        var unlimited = ChestPools.For(type, unlimitedEnergy: true, cardsLocked: false, cardsMissing: true, freeCardSlot: true);
        Assert.DoesNotContain(unlimited, r => r.StartsWith("item:energy", StringComparison.Ordinal) || r == "item:potion_energy");
        Assert.Equal(daily, unlimited.Contains("item:card_egg"));
        Assert.Equal(!daily, unlimited.Contains("item:element_fire"));
    }
}
