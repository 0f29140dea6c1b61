/*
 * Plays the daily reward through the map: each test launches a game, writes a streak length and
 * last play date into Storage, opens the popup, taps, waits, and compares Storage with what it
 * held before. DailyPlay.Streak has to come before DailyPlay.OpenDaily, which itself asserts that
 * a reward is due. Days pass either by turning the game's clock or by writing an earlier last play
 * date. Amounts are checked as differences, so what the player owned at the start does not matter.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Daily;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Daily;

public class DailyRewardTests
{
    [Fact]
    public void AStreakGrowsOverCalendarDaysAndPaysEachDayOnce() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        // A length of 0 counts as never collected, so day 1 is due although the last play date is
        // today.
        DailyPlay.Streak(0, game.Now);
        var coins = Storage.Coins;
        var screen = DailyPlay.OpenDaily(game);
        Assert.Equal(1, screen.CurrentDay);
        // The names are offsets from the current day. Day 1 has no day before it, so the row
        // starts at Day0; on day 2 it starts at Day-1.
        Assert.Equal(["Day0", "Day1", "Day2"], DailyPlay.Days(screen));
        Assert.True(GlobalUICanvas.IsPanelOpen(DailyRewardScreen.PanelId));
        game.Screenshot("daily-day1");
        // The second tap must not pay again: 200 more coins instead of 100 would fail the check
        // below.
        game.DoubleTap(screen.CollectButton);
        game.Wait(2.5);
        Assert.False(screen.IsShown);
        Assert.False(GlobalUICanvas.IsPanelOpen(DailyRewardScreen.PanelId));
        Assert.Equal(coins + 100, Storage.Coins);
        // Later the same day: nothing more.
        game.TurnClock(TimeSpan.FromMinutes(30));
        Assert.False(MapLinks.TryShowDailyReward());

        // Just after midnight is the next day, though far less than a day has gone by.
        game.TurnClock(game.Now.Date.AddDays(1).AddMinutes(10) - game.Now);
        // OpenDaily asserts that the popup opens, so this call is also the check that ten minutes
        // past midnight is enough.
        screen = DailyPlay.OpenDaily(game);
        Assert.Equal(2, screen.CurrentDay);
        Assert.Equal(["Day-1", "Day0", "Day1", "Day2"], DailyPlay.Days(screen));
        Assert.Equal("item:energy_50", screen.TodaysReward);
        var flasks = Storage.CountInventoryItem("energy_50");
        game.Tap(screen.CollectButton);
        game.Wait(2.5);
        Assert.Equal(flasks + 1, Storage.CountInventoryItem("energy_50"));
        Assert.Equal(2, Storage.Data!.StreakDays);
    });

    /// <summary>
    /// Both halves start from a broken streak of 3; only the player's answer to the ad differs.
    /// </summary>
    [Fact]
    public void ABrokenStreakIsMendedByAnAdOrLostWhenItIsDeclined() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Ads(ready: true);
        DailyPlay.Streak(3, game.Now.AddDays(-3));
        var screen = DailyPlay.OpenDaily(game);
        Assert.True(screen.StreakBroken);
        // While the streak is broken only the days behind the current one are listed; today and
        // the days ahead come back once it is mended.
        Assert.Equal(["Day-2", "Day-1"], DailyPlay.Days(screen));
        Assert.False(screen.CollectButton.Active);
        game.Screenshot("daily-broken");
        // The ad set up above is watched, so the tap grants the recovery and the day becomes 3 + 1
        // = 4.
        game.Tap(screen.RecoverButton);
        game.Wait(0.5);
        Assert.False(screen.StreakBroken);
        Assert.Equal(4, screen.CurrentDay);
        Assert.Equal(["Day-2", "Day-1", "Day0", "Day1", "Day2"], DailyPlay.Days(screen));
        var coins = Storage.Coins;
        game.Tap(screen.CollectButton);
        game.Wait(2.5);
        Assert.Equal(4, Storage.Data!.StreakDays);
        // Day 4 pays an item, so the coins must stay as they were.
        Assert.Equal(coins, Storage.Coins);
        Assert.Equal("item:ring_fire", screen.TodaysReward);

        // Declined: the popup closes, nothing is paid, the length stays and today is spent.
        DailyPlay.Ads(ready: true, watch: false);
        // Collecting above left a streak of 4 dated today, so a broken one is written again. Two
        // calendar days is the shortest gap that breaks it.
        DailyPlay.Streak(3, game.Now.AddDays(-2));
        screen = DailyPlay.OpenDaily(game);
        // Counted only now, because the first half has already paid one ring.
        var rings = Storage.CountInventoryItem("ring_fire");
        game.Tap(screen.RecoverButton);
        game.Wait(1);
        Assert.False(screen.IsShown);
        Assert.Equal(3, Storage.Data.StreakDays);
        Assert.Equal(rings, Storage.CountInventoryItem("ring_fire"));
        Assert.False(MapLinks.TryShowDailyReward());
    });

    [Fact]
    public void ClosingABrokenStreakStartsAgainAtDayOneAndSoDoesAClockTurnedBack() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Ads(ready: false);
        DailyPlay.Streak(5, game.Now.AddDays(-4));
        var screen = DailyPlay.OpenDaily(game);
        // On a broken streak the close button does not close the popup: it drops the streak and
        // leaves day 1 there to collect.
        game.Tap(screen.CloseButton);
        game.Wait(0.3);
        Assert.Equal((1, false, "coins:100"), (screen.CurrentDay, screen.StreakBroken, screen.TodaysReward));
        var coins = Storage.Coins;
        game.Tap(screen.CollectButton);
        game.Wait(2.5);
        Assert.Equal(coins + 100, Storage.Coins);

        // A last visit two days in the future: the clock was turned back.
        DailyPlay.Streak(4, game.Now.AddDays(2));
        // A date in the future is not a gap to mend: the streak restarts at once, with no recovery
        // offered, and collecting replaces the stored 4 with 1.
        screen = DailyPlay.OpenDaily(game);
        Assert.Equal((1, false), (screen.CurrentDay, screen.StreakBroken));
        game.Tap(screen.CollectButton);
        game.Wait(2.5);
        Assert.Equal(1, Storage.Data!.StreakDays);
    });

    [Fact]
    public void ATapOnAPortalPastTheFourthOpensTheDailyRewardWhenOneIsDue() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        for (var p = 1; p <= 5; p++)
            Storage.unlockScene(p);
        // The unlocks went straight into Storage, so the map is loaded again to show them.
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        DailyPlay.Streak(2, game.Now.AddDays(-1));
        // Nothing here asks for the popup: the tap on the portal has to bring it up in place of
        // the level start.
        Tests.Game.Map.MapPlay.TapPortal(game, 5);
        game.Wait(0.8);
        Assert.True(DailyRewardScreen.Inst!.IsShown);
        Assert.Equal(3, DailyRewardScreen.Inst.CurrentDay);
        Assert.False(SceneController.Inst!.levelStartScreen.IsShown);
    });

    [Fact]
    public void ACollectedRewardIsPaidOnceWhenTheMapGoesOrTheWindowClosesFirst() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Streak(0, game.Now);
        var coins = Storage.Coins;
        game.Tap(DailyPlay.OpenDaily(game).CollectButton);
        // Loaded without a wait after the tap, so the map goes while the collecting is still under
        // way.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.Equal(coins + 100, Storage.Coins);

        // Back to length 0, so that the same day owes another 100.
        DailyPlay.Streak(0, game.Now);
        game.Tap(DailyPlay.OpenDaily(game).CollectButton);
        // A single step, far short of the 2.5 seconds the other tests give a collection to finish.
        game.Step();
        // The check runs in the relaunched game and so reads what was kept: 100 from each half,
        // 200 in all.
        game.Relaunch(again => Assert.Equal(coins + 200, Storage.Coins));
    });

    [Fact]
    public void ARewardNotCollectedBeforeTheWindowClosesIsOfferedAgain() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Streak(1, game.Now.AddDays(-1));
        var flasks = Storage.CountInventoryItem("energy_50");
        Assert.Equal(2, DailyPlay.OpenDaily(game).CurrentDay);
        // Closed with the popup open and nothing tapped. Opening it must not spend the day, so day
        // 2 is offered again.
        game.Relaunch(again =>
        {
            // From here the test must drive the relaunched game, not the one that was closed.
            MapPlay.Launch(again, tutorials: false);
            var screen = DailyPlay.OpenDaily(again);
            Assert.Equal(2, screen.CurrentDay);
            again.Tap(screen.CollectButton);
            again.Wait(2.5);
            Assert.Equal(flasks + 1, Storage.CountInventoryItem("energy_50"));
            Assert.Equal(2, Storage.Data!.StreakDays);
            Assert.False(MapLinks.TryShowDailyReward());
        });
    });
}
