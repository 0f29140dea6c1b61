using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Update;
using Mirevale.Tests.Game.Update;

namespace Mirevale.Tests.Game.Map;

public class PeaksArrivalTests
{
    [Fact]
    public void PastTheSandsTheMapsButtonFetchesTheUpdateAndThePeaksAreEntered() => Playtest.Run(game =>
    {
        // The starter pack's three lands, with the sands reached and its gem found.
        UpdateFixture.Installed(game);
        MapPlay.Launch(game, tutorials: false);
        Assert.Equal(3, MapController.LandCount);
        Storage.UnlockLand(2);
        Storage.CurrentLand = 2;
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.Equal(2, LandNameController.Inst!.Index);
        SceneController.ProcessReward(null, "item:gem_2");
        game.Step();

        // Travelling on from the last land of the pack: Zuvir says more lands are to be downloaded.
        MapPanAndZoom.Inst!.centerTop(false);
        game.Step();
        game.Tap(LandGemController.Inst!.Find("gem/collider")!);
        game.Wait(0.6);
        game.Tap(TravelGem.Inst!.Find("frame/travel button")!);
        game.Wait(1);
        MapPlay.ReadTutorials(game);
        game.Wait(3);
        Assert.Equal(3, Storage.UnlockedLands);
        Assert.Contains("unlock_last_land_message_download", MapPlay.Tutorials);

        // The button in the sky above the sands fetches the update, which brings the peaks.
        MapPanAndZoom.Inst!.centerTop(false);
        game.Step();
        var button = game.All<DownloadLevelsButton>().Single();
        game.Tap(button);
        UpdateHandler? ready = null;
        UpdateFixture.StepUntil(game, () => (ready = game.All<UpdateHandler>().FirstOrDefault(h => h.DownloadFiles.Count > 0 && !h.IsChecking && h.NextButtonGO.Active)) != null);
        Assert.Equal([1], ready!.DownloadFiles.Select(f => f.UpdateVersion));
        game.Tap(ready.NextButtonGO);
        UpdateFixture.StepUntil(game, () => Screens.IsLoaded(SceneController.ScreenName) && MapController.Inst != null, seconds: 60);
        game.Wait(3);
        MapPlay.ReadTutorials(game);
        Assert.Equal(4, MapController.LandCount);
        Assert.True(MapController.IsgameComplete);
        // The visit from the map is over: a later start of the update screen is not taken for one.
        Assert.False(UpdateHandler.FromMapButton);

        // The peaks stand above the sands, open, and their banner's button enters them.
        Assert.Equal(3, Storage.UnlockedLands);
        var names = LandNameController.Inst!;
        if (names.Index != 3)
        {
            LandNameController.Inst.autoSwapLand(3);
            UpdateFixture.StepUntil(game, () => LandNameController.Inst!.Index == 3 && LandNameController.Inst.EnterShown, seconds: 20);
            game.Tap(LandNameController.Inst!.Find("enter land")!);
            game.Wait(3);
        }
        Assert.Equal(3, Storage.CurrentLand);
        Assert.Equal(3, LandNameController.Inst!.Index);
        Assert.Equal("Frostcrown Peaks", Translations.translate("land_3"));
        Assert.Equal("m_cablecar_title", Missions.getMission(3, 1)!.Title);
        game.Screenshot("peaks-arrival");
    });
}
