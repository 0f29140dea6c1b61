/*
 * Runs whole games against a shared saved-games folder to check which save wins, which copy is
 * deleted and what happens when the folder vanishes. A test names the folder in an install's
 * settings or writes copies into it, boots or relaunches, and waits with StepUntil for a screen, a
 * state or a log line, because the answers come from other threads. The log shows decisions that
 * the screen does not. The shared folder outlives the game runs inside a test and is deleted in a
 * finally block, so a failed test leaves none behind.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cloud;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;
using static Mirevale.Tests.Cloud.CloudFixture;

namespace Mirevale.Tests.Cloud;

public sealed class CloudSaveTests
{
    [Fact]
    public void AFurtherSaveFromAnotherComputerIsTakenThroughTheResetDialog()
    {
        var shared = NewFolder("shared");
        var first = NewFolder("first");
        var second = NewFolder("second");
        try
        {
            // The first computer plays to its sixth portal; its save reaches the folder.
            Playtest.Run(game =>
            {
                // Portals count from zero: unlocking 1 to 5 makes 5 the highest, which is the
                // sixth portal.
                PlayAndUpload(game, shared, portals: 5);
                Assert.Equal([Storage.Data!.UUID], Saves(shared));
                // The settings name the account: the shared folder.
                SettingsScreen.Inst!.Show();
                game.Wait(1);
                Assert.Contains(Path.GetFileName(shared), SettingsScreen.Inst.LabelUserName.Text, StringComparison.Ordinal);
                game.Screenshot("cloud-settings");
            }, new TestOptions(DataFolder: first));
            // Read from the folder, since a copy's file name is the UUID of the save that was
            // uploaded. The second computer is compared with this value.
            var uuid = Saves(shared).Single();

            // The second computer starts fresh: it finds the further save and starts again on it.
            Playtest.Run(game =>
            {
                // The settings have to be written before the boot, which is what finds the copy.
                // This install has its own data folder and no save yet, so the first computer's
                // portal 5 is further on.
                UseSavedGames(game, shared);
                Boot(game);
                // The button must exist, be active and belong to the top screen before it can be
                // tapped. The UUID check below shows that the cloud save is already in place
                // before the restart is tapped.
                StepUntil(game, () => game.TryFind("cloud restart") is { } button && button.ActiveInHierarchy && Screens.Top?.Name == CloudScreen.ScreenName, "the reset dialog");
                game.Wait(1);
                game.Screenshot("cloud-restored");
                Assert.Equal(uuid, Storage.Data!.UUID);
                game.Tap("cloud restart");
                // The restart asks the content server again; the built server offers its one update, which the player takes.
                Mirevale.Game.Update.UpdateHandler? offer = null;
                // The condition also fills offer as it runs. If the map is ready first, the second
                // half is skipped and offer stays null, so no update is tapped; otherwise it holds
                // the handler whose button can be pressed.
                StepUntil(game, () => (Screens.Top?.Name == SceneController.ScreenName && SceneController.initComplete)
                    || (offer = game.All<Mirevale.Game.Update.UpdateHandler>().FirstOrDefault(h => h.DownloadFiles.Count > 0 && !h.IsChecking && h.NextButtonGO.Active)) != null, "the map or the update");
                if (offer != null)
                    game.Tap(offer.NextButtonGO);
                StepUntil(game, () => Screens.Top?.Name == SceneController.ScreenName && SceneController.initComplete, "the map", seconds: 90);
                Assert.Equal(uuid, Storage.Data!.UUID);
                Assert.Equal(5, Storage.getHighestUnlockedScene());
                Assert.Contains(game.LogLines, l => l.EndsWith("Restarting the app", StringComparison.Ordinal));
                // The new run is signed in already and lists nothing again.
                Assert.Single(game.LogLines, l => l.EndsWith("OnFetchReady. Entry count: 1", StringComparison.Ordinal));
            }, new TestOptions(DataFolder: second));
            // The second computer took over the first one's identity, so the folder still holds
            // one copy and no second name beside it.
            Assert.Equal([uuid], Saves(shared));
        }
        finally
        {
            Delete(shared, first, second);
        }
    }

    // The second computer is a game loop further on, though behind by its portals: it keeps its own save and the
    // first computer's copy goes from the folder.
    [Fact]
    public void ASaveFurtherOnThanTheOtherComputersStaysAndTheOtherCopyGoes()
    {
        var shared = NewFolder("shared");
        var first = NewFolder("first");
        var second = NewFolder("second");
        try
        {
            Playtest.Run(game => PlayAndUpload(game, shared, portals: 10), new TestOptions(DataFolder: first));
            var firstUuid = Saves(shared).Single();

            Playtest.Run(game =>
            {
                // The first launch runs before this install names the shared folder, so loop 2 is
                // saved locally without meeting the other copy. The relaunch then boots with the
                // folder named and has to compare the two.
                MapPlay.Launch(game, tutorials: false);
                Storage.Loop = 2;
                Storage.Data!.Save();
                var own = Storage.Data.UUID;
                UseSavedGames(game, shared);
                game.Relaunch(again =>
                {
                    Boot(again);
                    StepUntil(again, () => again.LogLines.Any(l => l.Contains("done() -- needs reset: False", StringComparison.Ordinal)), "the resolution");
                    StepUntil(again, () => Screens.Top?.Name == SceneController.ScreenName && SceneController.initComplete, "the map");
                    Assert.Contains(again.LogLines, l => l.EndsWith("Local save is more current", StringComparison.Ordinal));
                    // Loop 2 with portal 0 beats loop 1 with portal 10. Checking all three values
                    // together shows that nothing was merged in from the other copy.
                    Assert.Equal((own, 2, 0), (Storage.Data!.UUID, Storage.Loop, Storage.getHighestUnlockedScene()));
                    Assert.Null(again.TryFind("cloud restart"));
                });
            }, new TestOptions(DataFolder: second));
            Assert.DoesNotContain(firstUuid, Saves(shared));
        }
        finally
        {
            Delete(shared, first, second);
        }
    }

    // A copy named X holds a record that calls itself Y, and Y is no save at all: the local save, further on by its
    // loop though behind by its portal, stays; X goes, Y and the names that are no save identity stay.
    [Fact]
    public void TheLocalSaveStaysAndOnlyTheCopyThatWasReadIsDeleted()
    {
        var shared = NewFolder("shared");
        var x = Guid.NewGuid().ToString("D");
        var y = Guid.NewGuid().ToString("D");
        try
        {
            Playtest.Run(game =>
            {
                MapPlay.Launch(game, tutorials: false);
                Storage.Loop = 2;
                Storage.Data!.Save();
                // The file is named X while its record says Y, so a deletion that went by the
                // record's UUID would remove the wrong file. Its loop 1 loses to the local loop 2
                // in spite of portal 15.
                File.WriteAllBytes(Path.Combine(shared, x + FolderSavedGames.Extension), CopyOf(loop: 1, portal: 15, uuid: y));
                File.WriteAllBytes(Path.Combine(shared, y + FolderSavedGames.Extension), "not a save"u8.ToArray());
                // Loop 9 would beat the local loop 2 if these two were compared at all. Their
                // names are not GUIDs, so they are neither taken nor deleted.
                File.WriteAllBytes(Path.Combine(shared, "Autosaved" + FolderSavedGames.Extension), CopyOf(loop: 9, portal: 19, uuid: "Autosaved"));
                File.WriteAllBytes(Path.Combine(shared, "short" + FolderSavedGames.Extension), CopyOf(loop: 9, portal: 19, uuid: "short"));
                var own = Storage.Data.UUID;
                UseSavedGames(game, shared);
                game.Relaunch(again =>
                {
                    Boot(again);
                    StepUntil(again, () => again.LogLines.Any(l => l.Contains("done() -- needs reset: False", StringComparison.Ordinal)), "the resolution");
                    StepUntil(again, () => Screens.Top?.Name == SceneController.ScreenName, "the map");
                    Assert.Equal(own, Storage.Data!.UUID);
                    Assert.Equal(2, Storage.Loop);
                    Assert.Equal(0, Storage.getHighestUnlockedScene());
                    Assert.Contains(again.LogLines, l => l.EndsWith("Delete: " + x, StringComparison.Ordinal));
                    Assert.DoesNotContain(again.LogLines, l => l.EndsWith("Delete: " + y, StringComparison.Ordinal));
                });
            });
            // Sorted in the same ordinal way as Saves, because the place of Y depends on its first
            // character: a digit sorts before "Autosaved", a letter from a to f between the other
            // two names.
            Assert.Equal(new[] { "Autosaved", "short", y }.Order(StringComparer.Ordinal), Saves(shared));
        }
        finally
        {
            Delete(shared);
        }
    }

    [Fact]
    public void AListingThatAnswersDuringAMiniGameWaitsForTheMap()
    {
        var shared = NewFolder("shared");
        var other = Guid.NewGuid().ToString("D");
        try
        {
            Playtest.Run(game =>
            {
                UseSavedGames(game, shared);
                MapPlay.Launch(game, tutorials: false);
                // Loop 1 and portal 0 equal a fresh local save. A tie goes to the local side, so
                // no reset is needed and the copy is deleted, which leaves the folder empty at the
                // end.
                File.WriteAllBytes(Path.Combine(shared, other + FolderSavedGames.Extension), CopyOf(loop: 1, portal: 0, uuid: other));
                Screens.Load(Mirevale.Game.MiniGames.Match3.Match3Screen.ScreenName);
                game.Wait(1);
                // As a slow folder's answer would come in.
                FetchSaveData.OnFetchReady([other]);
                game.Wait(2);
                Assert.Equal(Mirevale.Game.MiniGames.Match3.Match3Screen.ScreenName, game.Top.Name);
                // The answer was held back while the mini game was on top; loading the map is what
                // lets the resolution run.
                Screens.Load(SceneController.ScreenName);
                StepUntil(game, () => game.LogLines.Any(l => l.Contains("done() -- needs reset: False", StringComparison.Ordinal)), "the resolution");
                StepUntil(game, () => Screens.Top?.Name == SceneController.ScreenName, "the map");
            });
            Assert.Empty(Saves(shared));
        }
        finally
        {
            Delete(shared);
        }
    }

    /// <summary>
    /// In the first row local loop 2 wins although its portal 5 is behind 30. Equal saves keep the
    /// local one, one portal more is enough for the cloud, and a higher loop wins even from portal
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1, 30, false)]
    [InlineData(1, 30, 1, 30, false)]
    [InlineData(1, 30, 1, 31, true)]
    [InlineData(1, 30, 2, 1, true)]
    public void TheLoopDecidesFirstAndThePortalOnlyBetweenEqualLoops(int localLoop, int localPortal, int cloudLoop, int cloudPortal, bool cloudWins) => Playtest.Run(game =>
    {
        // The rows count portals from one and the record from zero, so portal 30 is stored as 29.
        var local = new StorageData { loop = localLoop, unlockedScenes = [localPortal - 1] };
        var cloud = new StorageData { loop = cloudLoop, unlockedScenes = [cloudPortal - 1] };
        Assert.Equal(cloudWins, LoadData.CloudIsBetter(cloud, local));
    });

    [Fact]
    public void AFolderThatVanishesStopsTheCopiesAndTheQueueOffersSavedGamesAgain()
    {
        var shared = NewFolder("shared");
        try
        {
            Playtest.Run(game =>
            {
                UseSavedGames(game, shared);
                MapPlay.Launch(game, tutorials: false);
                // Signing in first means that the upload, not the sign-in, is what meets the
                // missing folder.
                StepUntil(game, () => PlayService.IsSignedIn, "the sign-in");
                Directory.Delete(shared, recursive: true);
                Storage.Data!.Save(forceCloud: true);
                StepUntil(game, () => game.LogLines.Any(l => l.EndsWith("OnSaveResponse FAILED", StringComparison.Ordinal)), "the failed upload");
                // A failed upload signs the player out, and the folder is not created again. Being
                // signed out is what brings the saved-games mission back into the queue.
                Assert.False(PlayService.IsSignedIn);
                Assert.False(Directory.Exists(shared));
                // The next map offers the saved games; the offer says what is wrong and goes back to the map.
                Screens.Load(SceneController.ScreenName);
                game.Wait(2.5);
                // First throws when the queue holds no cloud mission, so this tap also proves that
                // the offer is there.
                game.Tap(MissionQueueController.Inst!.Buttons.First(b => b.Mission.id == Mission.CLOUD_MISSION_ID));
                game.Wait(Authenticate.ShowDelay + 1);
                Assert.Equal(CloudScreen.ScreenName, game.Top.Name);
                game.Screenshot("cloud-sign-in");
                game.Tap("cloud ok");
                game.Wait(1);
                Assert.Equal(SceneController.ScreenName, game.Top.Name);
                // Meanwhile the save on this computer is whole.
                Assert.NotNull(StorageData.GenerateFromData(File.ReadAllText(StorageData.SAVE_DATA_FILE)));
            });
        }
        finally
        {
            Delete(shared);
        }
    }

    [Fact]
    public void AFolderThatVanishesBeforeTheCopyIsReadLeavesThePlayerOnTheirOwnSave()
    {
        var shared = NewFolder("shared");
        var other = Guid.NewGuid().ToString("D");
        try
        {
            Playtest.Run(game =>
            {
                UseSavedGames(game, shared);
                // Loop 3 would win over a fresh save at loop 1, so keeping loop 1 below can come
                // only from the failed read.
                File.WriteAllBytes(Path.Combine(shared, other + FolderSavedGames.Extension), CopyOf(loop: 3, portal: 10, uuid: other));
                Boot(game);
                // Gone between the listing and the read.
                StepUntil(game, () => StartHere.ResolveConflict, "the listing");
                Directory.Delete(shared, recursive: true);
                // The boot must still reach the map by itself, with no dialog to answer, when the
                // listed copy can no longer be read.
                StepUntil(game, () => Screens.Top?.Name == SceneController.ScreenName && SceneController.initComplete, "the map");
                Assert.Equal(1, Storage.Loop);
                Assert.NotEqual(other, Storage.Data!.UUID);
            });
        }
        finally
        {
            Delete(shared);
        }
    }
}
