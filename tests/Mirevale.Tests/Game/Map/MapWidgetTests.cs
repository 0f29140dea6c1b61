/*
 * Checks the small pieces laid over the map: energy bar, dropped coins, loop badge, portal star
 * and save mark. The tests put the state they need straight into Storage or CoreGameData, and
 * where the map must pick it up at its start they load the map screen again. Waits are matched to
 * the animations, so a changed duration can fail a test though the final values are right.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class MapWidgetTests
{
    [Fact]
    public void EnergyFromARewardIsClampedAndCountedUp() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // 97 + 5 would be 102, so the stored energy stops at 100 at once, while the bar is still
        // allowed to be counting after 0.5 and must have arrived after 1.2.
        Storage.Energy = 97;
        var bar = SceneController.Inst!.topBar;
        bar.updateEnergy();
        SceneController.ProcessReward(null, "energy:5");
        Assert.Equal(100, Storage.Energy);
        game.Wait(0.5);
        Assert.InRange(bar.DisplayedEnergy, 97, 100);
        game.Wait(0.7);
        Assert.Equal(100, bar.DisplayedEnergy);
        Assert.StartsWith("100<size=50%>/100", bar.energy_value.Text, StringComparison.Ordinal);
    });

    [Fact]
    public void AfterAWonRoundCoinsDropOnPortalsAndATapCollectsOneOnce() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // Portals 1 to 7 join portal 0, which is open from the start, making the eight coins
        // counted below.
        for (var p = 1; p < 8; p++)
            Storage.unlockScene(p);
        Storage.addActivePotion(new Potion("potion_coins", TimeSpan.FromHours(1)));
        Assert.True(Storage.hasPotionOfType(PotionType.coins));
        // These two values stand for a round just won on portal 0; they must be set before the
        // load, which brings the map up with its coins.
        CoreGameData.CurrentScene = 0;
        CoreGameData.LastGameWasWon = true;
        Screens.Load(SceneController.ScreenName);
        game.Wait(0.2);
        // With a coins potion every open portal drops one.
        var coins = game.All<MapGold>().ToList();
        Assert.Equal(8, coins.Count);
        MapPanAndZoom.locked = false;
        var coin = coins[3];
        var before = Storage.Coins;
        game.Tap(coin.Find("collider")!);
        // The second tap hits the same coin and must add nothing: the total rises by 10, not 20.
        game.Tap(coin.Find("collider")!);
        Assert.Equal(before + 10, Storage.Coins);
        Assert.Equal("+10", ((Label)coin.Find("text/Value1")!).Text);
    });

    [Fact]
    public void TheLoopBadgeShowsFromTheSecondLoopAndStepsAsideForPanels() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Assert.Null(game.TryFind("Badge"));
        Storage.Loop = 2;
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        var badge = game.Find<Badge>();
        Assert.Equal("2", badge.Text);
        var rest = badge.ScreenPosition.X;
        GlobalUICanvas.PanelIsOpen("shop");
        game.Wait(0.5);
        // The badge moves 120 * 1.35 = 162 to the right while a panel is open, and returns to its
        // resting place once the panel is closed.
        Assert.Equal(rest + 120 * 1.35f, badge.ScreenPosition.X, 1f);
        GlobalUICanvas.PanelIsClosed("shop");
        game.Wait(0.5);
        Assert.Equal(rest, badge.ScreenPosition.X, 1f);
        game.Tap(badge.Find("badge button")!);
        var popup = SceneController.Inst!.screen.badgePopup;
        Assert.True(popup.IsShown);
        Assert.Contains("2", popup.Message, StringComparison.Ordinal);
    });

    [Fact]
    public void AStarEarnedInTheRoundIsCelebratedWhenTheRewardScreenCloses() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        for (var i = 0; i < 4; i++)
            Storage.addScenePlay(0);
        // The fifth play earns the first star.
        MapPlay.PlayPortal(game, 0);
        var star = MapPlay.Portal(game, 0).star_middle;
        // The star is already earned but stays hidden until the reward screen has been collected.
        Assert.False(star.Active);
        Assert.DoesNotContain(game.All<MapGold>(), g => Vector2.Distance(g.Position, MapPlay.Portal(game, 0).Position) < 7);
        MapPlay.CollectReward(game);
        game.Wait(1);
        Assert.True(star.Active);
        Assert.True(Storage.hasTutorialBeenShown("motivational_star_tut"));
    });

    [Fact]
    public void TheSaveMarkFlashesOnEverySave() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var marks = game.Find<SaveIndicator>();
        Storage.Data!.Save();
        game.Step();
        Assert.True(marks.Disk.Alpha > 0.9f);
        // The second save comes 2 after the first and must bring the mark back to nearly full; 3.2
        // after that it has faded out.
        game.Wait(2);
        Storage.Data.Save();
        game.Step();
        Assert.True(marks.Disk.Alpha > 0.9f);
        game.Wait(3.2);
        Assert.Equal(0, marks.Disk.Alpha, 0.01f);
    });
}
