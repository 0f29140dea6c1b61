/*
 * Runs the player out of energy and checks each way out of the energy screen: the rewarded ad, the
 * flasks, unlimited energy and plain closing. OutOfEnergy prepares the map, then TapPortal opens
 * the screen from portal 1, and the ad is set between the two. The screen remembers the portal it
 * was opened for: once refilled it goes on to that portal's level start, while opened from the top
 * bar it leads nowhere.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Energy;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Daily;

public class EnergyScreenTests
{
    /// <summary>A map with portal 1 open and played, and no energy left.</summary>
    static void OutOfEnergy(TestGame game)
    {
        DailyPlay.Launch(game);
        Storage.unlockScene(1);
        // One play is counted here, so a round started later brings the count to 2.
        Storage.addScenePlay(1);
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        Storage.Energy = 0;
        // Energy was written straight into Storage, so the top bar has to be told.
        TopBar.Inst!.updateEnergy();
    }

    /// <summary>
    /// With no energy the tap must open the energy screen and not the level start; both are
    /// asserted here, so callers can go straight on with the screen.
    /// </summary>
    static EnergyScreen TapPortal(TestGame game)
    {
        MapPlay.TapPortal(game, 1);
        game.Wait(0.8);
        // The first time without energy brings up a tutorial, which has to be read before the
        // screen can be used.
        MapPlay.ReadTutorials(game);
        var screen = EnergyScreen.Inst!;
        Assert.True(screen.IsShown);
        Assert.True(GlobalUICanvas.IsPanelOpen(EnergyScreen.PanelId));
        Assert.False(SceneController.Inst!.levelStartScreen.IsShown);
        return screen;
    }

    [Fact]
    public void AQuickChargeGivesHalfTheMaximumAndGoesBackToTheLevelStart() => Playtest.Run(game =>
    {
        OutOfEnergy(game);
        DailyPlay.Ads(ready: true);
        var screen = TapPortal(game);
        Assert.Equal(1, screen.PortalIndex);
        Assert.True(screen.QuickChargeButton.Active);
        game.Screenshot("energy-screen");
        game.Tap(screen.QuickChargeButton);
        // Checked without a wait: the energy arrives with the tap itself, and only the closing
        // takes time.
        Assert.Equal(50, Storage.Energy);
        Assert.Equal(50, TopBar.Inst!.DisplayedEnergy);
        game.Wait(1.6);
        Assert.False(screen.IsShown);
        Assert.False(GlobalUICanvas.IsPanelOpen(EnergyScreen.PanelId));
        var start = SceneController.Inst!.levelStartScreen;
        Assert.True(start.IsShown);
        Assert.Equal(1, start.PortalId);
        game.Tap(start.Find("frame/startButton")!);
        game.Wait(2.5);
        // The stand-in round counts the play and comes straight back.
        Assert.Equal(2, Storage.getScenePlays(1));
        // The 50 from the charge less the cost of the one round just started.
        Assert.Equal(50 - Storage.EnergyPerPlay, Storage.Energy);
    });

    [Theory]
    // A flask bought with coins is drunk at once; one already owned is drunk from the bag; unlimited energy comes from the store.
    [InlineData("energy_50", 500, 0, 50)]
    [InlineData("energy_100", 500, 0, 100)]
    [InlineData("energy_50", 0, 1, 50)]
    [InlineData("unlimited_energy", 0, 0, 100)]
    public void EachShopEntryFillsTheEnergyAndGoesBackToTheLevelStart(string item, int coins, int owned, int energy) => Playtest.Run(game =>
    {
        OutOfEnergy(game);
        DailyPlay.Ads(ready: false);
        Storage.Coins = coins;
        for (var i = 0; i < owned; i++)
            Storage.AddInventoryItem(item);
        var screen = TapPortal(game);
        // An entry can be null, as the third is for an owner of unlimited energy. Single also
        // fails if the item is offered twice.
        var entry = new[] { screen.Entry1, screen.Entry2, screen.Entry3 }.Single(e => e?.Item?.id == item)!;
        game.Tap(owned > 0 ? entry.useButton : entry.buyButton);
        // Unlimited energy is paid for in the store, which asks for a second tap.
        if (item == "unlimited_energy")
        {
            game.Wait(0.8);
            game.Tap("store_buy");
        }
        game.Wait(2);
        Assert.Equal(energy, Storage.Energy);
        // The top bar says so too, also when the store filled it.
        Assert.Equal(energy, TopBar.Inst!.DisplayedEnergy);
        // A flask must be drunk, not left in the bag. For unlimited energy the check is that no
        // small flask was handed out instead.
        Assert.Equal(0, Storage.CountInventoryItem(item == "unlimited_energy" ? "energy_50" : item));
        // A flask from the bag costs nothing, a bought one its price out of the 500. An entry
        // without a positive coin price takes no coins, so unlimited energy expects 0 - 0 = 0.
        Assert.Equal(coins - (owned > 0 ? 0 : entry.Item!.price > 0 ? entry.Item.price : 0), Storage.Coins);
        Assert.False(screen.IsShown);
        var start = SceneController.Inst!.levelStartScreen;
        Assert.True(start.IsShown);
        Assert.Equal(1, start.PortalId);
    });

    [Fact]
    public void OpenedByTheTopBarsPlusWithEnergyToSpareTheGuideSaysNothingAboutRunningOut() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        // Made unseen again, otherwise the guide would keep quiet for having been shown already
        // and the test would prove nothing.
        Storage.ResetTutorialStatus("tutorial_first_no_energy");
        game.Tap(TopBar.Inst!.energyCounter.Plus!);
        game.Wait(0.8);
        Assert.True(EnergyScreen.Inst!.IsShown);
        Assert.False(TutorialPopup.Inst!.IsShown);
        // Still unseen, so it is left for the time the energy really runs out.
        Assert.False(Storage.hasTutorialBeenShown("tutorial_first_no_energy"));
    });

    [Fact]
    public void OwningUnlimitedEnergyTakesItsEntryAway() => Playtest.Run(game =>
    {
        OutOfEnergy(game);
        Storage.HasUnlimitedEnergy = true;
        // Written after the flag, so the energy is 0 when the portal is tapped whatever the flag
        // did to it.
        Storage.Energy = 0;
        var screen = TapPortal(game);
        Assert.Null(screen.Entry3);
        Assert.NotNull(screen.Entry1);
    });

    [Fact]
    public void WithoutAnAdTheQuickChargeSaysSoAndClosingWithTooLittleEnergyStaysOnTheMap() => Playtest.Run(game =>
    {
        OutOfEnergy(game);
        DailyPlay.Ads(ready: false);
        var screen = TapPortal(game);
        Assert.False(screen.QuickChargeButton.Active);
        Assert.Equal(Translations.translate("energy_screen_quickcharge_unavailable"), screen.QuickChargeAvailable.Text);
        game.Screenshot("energy-screen-no-ad");
        game.Tap(screen.CloseButton);
        game.Wait(1.6);
        Assert.False(screen.IsShown);
        // The energy is still 0, so closing must not lead on to the level start.
        Assert.False(SceneController.Inst!.levelStartScreen.IsShown);

        // The top bar's plus opens it for no portal: refilled there, nothing starts.
        DailyPlay.Ads(ready: true);
        game.Tap(TopBar.Inst!.energyCounter.Plus!);
        game.Wait(0.8);
        Assert.True(screen.IsShown);
        // The same charge led to the level start when the screen came from a portal; here it only
        // closes.
        game.Tap(screen.QuickChargeButton);
        game.Wait(1.6);
        Assert.False(screen.IsShown);
        Assert.False(SceneController.Inst.levelStartScreen.IsShown);
    });
}
