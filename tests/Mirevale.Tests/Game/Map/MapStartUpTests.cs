using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames.Memory;
using Mirevale.Game.Update;
using Mirevale.Platform;
using Mirevale.Tests.Game.Update;

namespace Mirevale.Tests.Game.Map;

public class MapStartUpTests
{
    // The name of the tune the clip "music" is playing now, or "" when it is silent.
    static string Playing() =>
        SoundController.PlayingAudios.FirstOrDefault(p => p.clip.name == "music" && p.audioSource.IsPlaying)?.clip.audio?.Name ?? "";

    [Fact]
    public void EachLandPlaysItsOwnTuneAndEnteringAnotherSwitchesIt() => Playtest.Run(game =>
    {
        UpdateFixture.Installed(game);
        MapPlay.Launch(game, tutorials: false);
        Assert.Equal("land0/music", Playing());

        // Another land's banner button: the map loads again to that land's tune.
        Storage.UnlockLand(1);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        LandNameController.Inst!.autoSwapLand(1);
        UpdateFixture.StepUntil(game, () => LandNameController.Inst!.Index == 1 && LandNameController.Inst.EnterShown, seconds: 20);
        game.Tap(LandNameController.Inst!.Find("enter land")!);
        game.Wait(3);
        Assert.Equal(1, Storage.CurrentLand);
        Assert.Equal("land1/music", Playing());

        // A relaunch starts in the land where the player stands, with its tune.
        game.Relaunch(again =>
        {
            MapPlay.Launch(again, tutorials: false);
            Assert.Equal("land1/music", Playing());
        });
    });

    [Fact]
    public void TheMemoryGameMeetsTheCharactersOfFinishedMissions() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var speakers = Missions.getLandMissions(0).SelectMany(m => m.MissionSteps).Select(s => s.character).Where(c => c != "").Distinct().ToList();
        // Only the first mission is told: its later speakers are strangers yet.
        Assert.Contains(speakers, c => !MemoryLinks.CharactersMetSoFar().Contains(c));
        foreach (var mission in Missions.getLandMissions(0))
            mission.ForceComplete();
        Assert.Subset(MemoryLinks.CharactersMetSoFar().ToHashSet(), speakers.ToHashSet());
    });

    [Fact]
    public void TheMapsProbeFindsANewerUpdateAndTheQueuesButtonFetchesIt() => Playtest.Run(game =>
    {
        UpdateFixture.Installed(game);
        MapPlay.Launch(game, tutorials: false);
        Assert.False(UpdateServer.IsUpdateAvailable);
        // A player who fetched updates before; the built server holds the next one.
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Preferences.DeleteKey("lastUpdateCheck");
        Screens.Load(SceneController.ScreenName);
        UpdateFixture.StepUntil(game, () => UpdateServer.IsUpdateAvailable);
        // Within three hours the map does not ask again.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.True(UpdateServer.IsUpdateAvailable);

        game.Tap(MissionPlay.Button(Mission.UPDATE_NOW_ID));
        UpdateHandler? ready = null;
        UpdateFixture.StepUntil(game, () => (ready = game.All<UpdateHandler>().FirstOrDefault(h => h.DownloadFiles.Count > 0 && !h.IsChecking && h.NextButtonGO.Active)) != null);
        Assert.Equal([1], ready!.DownloadFiles.Select(f => f.UpdateVersion));
    });
}
