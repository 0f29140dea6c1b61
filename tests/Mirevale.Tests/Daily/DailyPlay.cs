using Mirevale.Driver;
using Mirevale.Game.Daily;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Daily;

/// <summary>The map as a returning player sees it, with the rewarded ad standing in as the test says.</summary>
static class DailyPlay
{
    public static void Launch(TestGame game)
    {
        MapPlay.Launch(game, tutorials: false);
        Assert.False(GlobalUICanvas.AnyPanelsOpen, string.Join(", ", GlobalUICanvas.OpenPanels));
    }

    /// <summary>The rewarded ad: ready or not, and what the player does with it.</summary>
    public static void Ads(bool ready, bool watch = true)
    {
        MapLinks.IsRewardedReady = () => ready;
        MapLinks.ShowRewardedAd = (_, granted, declined, _) =>
        {
            if (watch)
                granted();
            else
                declined();
        };
    }

    public static void Streak(int days, DateTime lastPlay)
    {
        Storage.Data!.StreakDays = days;
        Storage.Data.LastPlayDate = StorageData.StringFromDate(lastPlay);
    }

    public static DailyRewardScreen OpenDaily(TestGame game)
    {
        Assert.True(MapLinks.TryShowDailyReward());
        game.Wait(0.8);
        return DailyRewardScreen.Inst!;
    }

    public static string[] Days(DailyRewardScreen screen) => [.. screen.DayItems.Select(d => d.Name)];
}
