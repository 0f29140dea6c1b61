/*
 * Boots the game against a local server and follows the update screen from its first check to the
 * start screen, through successful installs, refused archives, lost connections and interrupted
 * runs. A test sets up the server, the installed content, the published archives and the player's
 * save before Boot.Start, because the check begins with the boot. Ready, Dialog and Passed then
 * step the game to the three points a test acts on: the list of updates, the cancel dialog and the
 * start screen. Results are read from the data folder, the server's request list, the analytics
 * and the static UpdateHandler.currentVersion, and SaveIntact confirms that the player's save was
 * left alone.
 */
using System.Diagnostics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Update;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;
using static Mirevale.Tests.Game.Update.UpdateFixture;

namespace Mirevale.Tests.Game.Update;

/// <summary>The update screen against a real HTTP server on loopback, named by the content server setting.</summary>
public class ContentServerTests
{
    /// <summary>
    /// The noise makes up nearly all of this archive, which gives the download a visible halfway
    /// point and the list its 0.3 MB. The two updates write to different folders, so what each
    /// installed can be checked separately.
    /// </summary>
    static readonly Zips.Entry[] UpdateOne = [Zips.Text("land1/0.xml", "<scene one=\"1\" />"), Zips.Text("land1/1.xml", "<scene one=\"2\" />"), new("land1/bg0.jpg", Noise(300_000))];
    static readonly Zips.Entry[] UpdateTwo = [Zips.Text("land2/0.xml", "<scene two=\"1\" />"), Zips.Text("land2/1.xml", "<scene two=\"2\" />"), Zips.Text("land2/2.xml", "<scene two=\"3\" />")];

    /// <summary>
    /// Seeded with the length, so the same call gives the same bytes on each run. Random bytes
    /// hardly compress, which keeps the archive near this size.
    /// </summary>
    static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    static string At(TestGame game, string path) => Path.Combine(game.DataFolder, path);

    /// <summary>The handler once its list is shown and waits for the player.</summary>
    static UpdateHandler Ready(TestGame game)
    {
        // The condition stores the handler it finds, so when the wait ends the variable holds the
        // one that passed IsReady.
        UpdateHandler? ready = null;
        StepUntil(game, () => (ready = game.All<UpdateHandler>().FirstOrDefault(IsReady)) != null);
        return ready!;
    }

    /// <summary>
    /// The caption is part of the test because the button is also active after a failure, when it
    /// offers a retry instead of the update.
    /// </summary>
    static bool IsReady(UpdateHandler h) =>
        h.DownloadFiles.Count > 0 && !h.IsChecking && !h.IsUpdating && h.Group.Active && h.NextButtonGO.Active
        && h.NextButton.Text == Translations.translate("update_button_update");

    static CancelHandler Dialog(TestGame game)
    {
        CancelHandler? shown = null;
        StepUntil(game, () => (shown = game.All<CancelHandler>().FirstOrDefault(d => d.IsShown)) != null);
        // Gives the dialog 30 more steps after it reports itself shown, before a caller reads or
        // taps it.
        game.Step(30);
        return shown!;
    }

    /// <summary>
    /// Both conditions are needed: the start screen must be loaded and the update screen must have
    /// gone, so that no later tap lands on the old one.
    /// </summary>
    static void Passed(TestGame game) => StepUntil(game, () => !Screens.IsLoaded(UpdateHandler.ScreenName) && Screens.IsLoaded(StartScreen.ScreenName));

    [Fact]
    public void TwoUpdatesInARowAreFetchedAndInstalledOneAfterTheOther() => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game));
        UseServer(game, server.Address);
        Installed(game);
        Publish(game, UpdateOne, UpdateTwo);
        var save = SavePlayer(game);
        // Held halfway, so that the bar can be seen part full.
        server.Fail("GET", UpdateServer.UpdateFileName(1), LoopbackServer.Fault.HoldHalfway);
        // A player past update 1 whose content was found damaged fetches every update again.
        UpdateHandler.currentVersion = 1;
        PrefsEx.SetBool(RestartHandler.CorruptDataKey, true);
        Boot.Start();
        var handler = Ready(game);
        // Update 1 is listed although the player already had it, because the content was marked as
        // damaged.
        Assert.Equal([1, 2], handler.DownloadFiles.Select(f => f.UpdateVersion));
        Assert.Equal("2 updates - Total size 0.3 MB", handler.ProgressLabel.Text);
        Assert.Equal(Translations.translate("update_next"), handler.Text.Text);
        game.Screenshot("update-ready");

        game.Tap("next");
        // The server holds the file at its middle, so progress reaches 50 and stays there until
        // Release.
        StepUntil(game, () => handler.Progress >= 50);
        // Lets the drawn bar catch up with the progress value before it is measured.
        game.Step(20);
        Assert.InRange(handler.ProgressBar.Value, 0.45f, 0.55f);
        game.Screenshot("update-downloading");
        var labels = new List<string>();
        var versions = new List<int>();
        Assert.Equal("Downloading update 1/2 - 50%", handler.ProgressLabel.Text);
        server.Release();
        // The callback runs as the game steps and notes each change of label and version. The held
        // download is released just before, so the first stage is still on show when recording
        // starts.
        StepUntil(game, () => !Screens.IsLoaded(UpdateHandler.ScreenName), () =>
        {
            // The label's stage, without the percentage that changes as the bytes come.
            var stage = handler.ProgressLabel.Text.Split(" - ")[0];
            if (labels.LastOrDefault() != stage)
                labels.Add(stage);
            // The fallback is -1 because 0 is a real version and must be recorded as the first
            // one.
            if (versions.LastOrDefault(-1) != UpdateHandler.currentVersion)
                versions.Add(UpdateHandler.currentVersion);
        });
        Assert.Equal(["Downloading update 1/2", "Processing update", "Downloading update 2/2", "Processing update"], labels);
        // The stored 1 was set back to 0 for the fresh download, and the version then rises by one
        // after each install rather than once at the end.
        Assert.Equal([0, 1, 2], versions);
        Assert.Equal(["GET update_1.zip", "GET update_2.zip"], server.Requests.Where(r => r.StartsWith("GET")));
        Assert.Equal(UpdateOne.Single(e => e.Name == "land1/bg0.jpg").Bytes, File.ReadAllBytes(At(game, "land1/bg0.jpg")));
        Assert.Equal("<scene two=\"3\" />", File.ReadAllText(At(game, "land2/2.xml")));
        // A finished install leaves neither its archive nor its temp folder behind, and it clears
        // the damage flag.
        Assert.False(File.Exists(At(game, UpdateServer.UpdateFileName(1))));
        Assert.False(Directory.Exists(At(game, "temp")));
        Assert.False(PrefsEx.GetBool(RestartHandler.CorruptDataKey));
        SaveIntact(game, save);
        game.Wait(0.5);
        // One success is reported for each update, not one for the whole run.
        Assert.Equal(2, Analytics(game).Split('\n').Count(l => l.Contains("update_result") && l.Contains("\"success\":\"True\"")));
    });

    [Theory]
    [InlineData(403, false)]
    [InlineData(404, true)]
    [InlineData(0, true)] // nothing listens at the address
    [InlineData(0, true, false)] // creature pictures lost from the data folder come back from the starter pack, not the server
    public void OnlyA403MeansTheServerHasNoMoreAnyOtherAnswerIsNoConnection(int missing, bool offline, bool creatures = true) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game)) { MissingStatus = (System.Net.HttpStatusCode)missing };
        // Read before the server is closed, so that the game is pointed at an address where
        // nothing answers. For that case the status 0 is never sent.
        var address = server.Address;
        if (missing == 0)
            server.Dispose();
        UseServer(game, address);
        Installed(game);
        // Only the local copy is removed. The check further down that qzmons/0_0.png exists shows
        // that it was restored although the server could not help.
        if (!creatures)
            Directory.Delete(At(game, "qzmons"), recursive: true);
        Publish(game, UpdateOne);
        var save = SavePlayer(game);
        // Only update 1 is published, so a player at version 1 asks for update 2 and gets the
        // answer under test.
        UpdateHandler.currentVersion = 1;
        Boot.Start();
        if (!offline)
        {
            Passed(game);
            Assert.DoesNotContain(game.All<CancelHandler>(), d => d.IsShown);
            // The background check after the hand-over asks for the same file.
            Assert.NotEmpty(server.Requests);
            // Only HEAD requests are expected: the file is asked about, and no download is tried.
            Assert.All(server.Requests, r => Assert.Equal("HEAD update_2.zip", r));
            SaveIntact(game, save);
            return;
        }

        var dialog = Dialog(game);
        Assert.Equal(CancelHandler.CancelState.ConnectivityErrorAllow, dialog.State);
        Assert.True(dialog.SkipShown);
        Assert.Equal(Translations.translate("update_button_retry"), dialog.BackButton.Text);
        Assert.Empty(game.Find<UpdateHandler>().DownloadFiles);
        Assert.True(File.Exists(At(game, "qzmons/0_0.png")));
        if (missing == 0 && creatures)
            game.Screenshot("update-offline");

        // Trying again asks the server again and meets the same dialog; carrying on goes to the game.
        var asked = server.Requests.Count;
        game.Tap("dialog back");
        dialog = Dialog(game);
        Assert.Equal(CancelHandler.CancelState.ConnectivityErrorAllow, dialog.State);
        // A closed server counts nothing, so the new request can be demanded only where one is
        // running.
        Assert.True(missing == 0 || server.Requests.Count > asked);
        game.Tap("dialog skip");
        Passed(game);
        Assert.Contains("\"error\":\"user cancel\"", Analytics(game));
        // Carrying on without a connection keeps the version, so a later start asks for the same
        // update again.
        Assert.Equal(1, UpdateHandler.currentVersion);
        SaveIntact(game, save);
    });

    [Theory]
    [InlineData("DropHalfway")]
    [InlineData("CutShortWithoutLength")]
    [InlineData("WebPage")]
    public void ADownloadThatEndsShortOrIsNoArchiveFailsAndTryingAgainInstallsIt(string fault) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game));
        UseServer(game, server.Address);
        Installed(game);
        Publish(game, UpdateOne);
        var save = SavePlayer(game);
        var before = DataContent(game);
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        // The fault is used up by the first download, which is why the second attempt below gets
        // the whole file.
        server.Fail("GET", UpdateServer.UpdateFileName(1), Enum.Parse<LoopbackServer.Fault>(fault));
        Boot.Start();
        var handler = Ready(game);
        game.Tap("next");
        // The button is hidden during the download, so its return marks the end of the attempt.
        StepUntil(game, () => handler.NextButtonGO.Active);
        Assert.Equal(Translations.translate("update_error_text"), handler.Text.Text);
        Assert.Equal(Translations.translate("update_button_retry"), handler.NextButton.Text);
        // The snapshot was taken after the content and the save were in place, so a leftover piece
        // of the download would show up here.
        Assert.Equal(before, DataContent(game));
        Assert.Equal(0, UpdateHandler.currentVersion);
        Assert.Contains("download error: ", Analytics(game));
        if (fault == "DropHalfway")
            game.Screenshot("update-download-error");

        // Trying again lists the update anew, and this time it arrives whole.
        game.Tap("next");
        // Waiting for Ready also proves that the caption has gone from retry back to update, so
        // the next tap starts the download.
        handler = Ready(game);
        Assert.Equal(Translations.translate("update_button_update"), handler.NextButton.Text);
        game.Tap("next");
        Passed(game);
        Assert.Equal(1, UpdateHandler.currentVersion);
        Assert.Equal(UpdateOne.Single(e => e.Name == "land1/bg0.jpg").Bytes, File.ReadAllBytes(At(game, "land1/bg0.jpg")));
        // The failed attempt and the repeat: the file is asked for again from the server, not
        // taken from what had arrived.
        Assert.Equal(2, server.Requests.Count(r => r == "GET update_1.zip"));
        SaveIntact(game, save);
    });

    [Theory]
    [InlineData("/tmp/evil.txt", "is an absolute path")]
    [InlineData("../evil.txt", "climbs out of the data folder")]
    [InlineData("link", "is a link")]
    [InlineData("data.bin", "would replace the player's own file")]
    [InlineData("prefs.json", "would replace the player's own file")]
    [InlineData("settings.json", "would replace the player's own file")]
    [InlineData("store.json", "would replace the player's own file")]
    [InlineData("crc", "fails its CRC check")]
    [InlineData("claim", "takes the archive past 2 GB")]
    public void EachHostileArchiveIsRefusedWholeWithTheDataFolderUntouched(string bad, string why) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game));
        UseServer(game, server.Address);
        Installed(game);
        List<Zips.Entry> entries = [Zips.Text("land0/bg0.jpg", "new picture"), Zips.Text("land1/0.xml", "<scene />")];
        // "link", "crc" and "claim" are special cases, and any other value is itself the name of
        // the bad entry. The two good entries before it must not reach the data folder either.
        if (bad == "link")
            entries.Add(Zips.Text("land1/shortcut.png", "/etc/passwd") with { UnixMode = 0xA1FF });
        else if (bad is not ("crc" or "claim"))
            entries.Add(Zips.Text(bad, "sneaky"));
        Publish(game, [.. entries]);
        // Damage and claim alter the published file, after Publish has written it, so the game
        // downloads it as it stands and finds the fault only while unpacking.
        if (bad == "crc")
            Zips.Damage(Published(game, 1), "<scene />");
        if (bad == "claim")
            Zips.Claim(Published(game, 1), "land1/0.xml", 0x90000000);
        var save = SavePlayer(game);
        var before = DataContent(game);
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Boot.Start();
        var handler = Ready(game);
        game.Tap("next");
        StepUntil(game, () => handler.NextButtonGO.Active);
        // A different text from a failed download: the archive arrived whole and was turned down
        // at the unpacking stage.
        Assert.Equal(Translations.translate("update_error_unzipping"), handler.Text.Text);
        Assert.Equal(before, DataContent(game));
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "evil.txt")));
        // Where "../evil.txt" would land if the name were followed from the data folder. The check
        // before it covers the absolute path.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "..", "evil.txt")));
        Assert.Equal(0, UpdateHandler.currentVersion);
        Assert.Contains(game.LogLines, l => l.Contains(why));
        Assert.Contains("unpacking error: ", Analytics(game));
        SaveIntact(game, save);
        if (bad == "data.bin")
            game.Screenshot("update-refused");

        // The player may carry on with what is installed.
        game.Tap("cancel");
        var dialog = Dialog(game);
        // Leaving by the player's own choice gives a different dialog state from a lost
        // connection, though both offer the skip button.
        Assert.Equal(CancelHandler.CancelState.UserCancelAllow, dialog.State);
        game.Tap("dialog skip");
        Passed(game);
    });

    [Theory]
    [InlineData("WebPage")]
    [InlineData("YesToAll")]
    public void AServerThatSaysYesToEveryNumberIsNoConnectionNotAnEndlessList(string fault) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game));
        UseServer(game, server.Address);
        Installed(game);
        var save = SavePlayer(game);
        // The star covers each file name and the count never runs out, so no probe is told that
        // the updates have ended.
        server.Fail("HEAD", "*", Enum.Parse<LoopbackServer.Fault>(fault), times: int.MaxValue);
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Boot.Start();
        var dialog = Dialog(game);
        Assert.Equal(CancelHandler.CancelState.ConnectivityErrorAllow, dialog.State);
        // Updates the server said yes to must not be offered. The whole list is dropped and the
        // case treated as a lost connection.
        Assert.Empty(game.Find<UpdateHandler>().DownloadFiles);
        // The upper bound shows that the game stops asking by itself. The lower one shows that it
        // did ask.
        Assert.InRange(server.Requests.Count, 1, UpdateServer.MostUpdatesAtOnce);
        Assert.DoesNotContain(server.Requests, r => r.StartsWith("GET"));
        game.Tap("dialog skip");
        Passed(game);
        SaveIntact(game, save);
    });

    [Theory]
    [InlineData("probe")]
    [InlineData("download")]
    public void AServerThatStopsAnsweringTimesOutWhileTheWindowGoesOnDrawing(string stalled) => Playtest.Run(game =>
    {
        // Cut to one second so that the test need not sit through the usual limits. They are set
        // before the boot starts the first probe.
        UpdateServer.ProbeTimeout = UpdateServer.IdleTimeout = TimeSpan.FromSeconds(1);
        using var server = new LoopbackServer(ServerRoot(game));
        UseServer(game, server.Address);
        Installed(game);
        Publish(game, UpdateOne);
        var save = SavePlayer(game);
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        // The first case never answers the question whether update 1 exists. The second answers
        // it, then stops in the middle of the file.
        if (stalled == "probe")
            server.Fail("HEAD", UpdateServer.UpdateFileName(1), LoopbackServer.Fault.Stall);
        else
            server.Fail("GET", UpdateServer.UpdateFileName(1), LoopbackServer.Fault.StallHalfway);
        Boot.Start();
        UpdateHandler? handler = null;
        // A stalled probe never leads to a ready list, so the handler is picked up while it is
        // still checking.
        if (stalled == "probe")
            StepUntil(game, () => (handler = game.All<UpdateHandler>().FirstOrDefault(h => h.IsChecking)) != null);
        else
        {
            handler = Ready(game);
            game.Tap("next");
        }

        var waited = Stopwatch.StartNew();
        var longestStep = TimeSpan.Zero;
        var step = Stopwatch.StartNew();
        var sawNotice = false;
        var error = Translations.translate("update_error_text");
        StepUntil(game, () => handler!.Text.Text == error || game.All<CancelHandler>().Any(d => d.IsShown), () =>
        {
            // Measures the time from one callback to the next. The stopwatch restarts at the end
            // of the callback, which keeps the time taken by the screenshot out of the figure.
            longestStep = step.Elapsed > longestStep ? step.Elapsed : longestStep;
            if (!sawNotice && handler!.IsChecking && handler.Group.Active && handler.Text.Text == Translations.translate("update_checking"))
            {
                sawNotice = true;
                game.Screenshot("update-checking");
            }
            step.Restart();
        });
        // Slightly under the one-second limit, because this watch starts a little after the
        // request does.
        Assert.True(waited.Elapsed >= TimeSpan.FromSeconds(0.9), $"gave up after {waited.Elapsed.TotalSeconds:0.00} s");
        // If the game waited for the network inside a step, that step would last about the full
        // second. Half a second tells the two apart.
        Assert.True(longestStep < TimeSpan.FromMilliseconds(500), $"one step took {longestStep.TotalMilliseconds:0} ms");
        if (stalled == "probe")
        {
            Assert.True(sawNotice);
            Assert.Equal(CancelHandler.CancelState.ConnectivityErrorAllow, Dialog(game).State);
        }
        else
        {
            Assert.Equal(Translations.translate("update_error_text"), handler!.Text.Text);
            Assert.Contains("download error: no answer in time", Analytics(game));
            // The half that did arrive must not be left in the data folder under the archive's
            // name.
            Assert.False(File.Exists(At(game, UpdateServer.UpdateFileName(1))));
        }
        SaveIntact(game, save);
    });

    [Theory]
    [InlineData("downloading")]
    [InlineData("unpacking")]
    [InlineData("moving")]
    [InlineData("starter pack")]
    public void ALaunchAfterAnInstallWasCutOffPutsEverythingRight(string cutOff) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game));
        var address = server.Address;
        UseServer(game, address);
        Installed(game);
        Publish(game, UpdateOne, UpdateTwo);
        var save = SavePlayer(game);
        // The whole picture, kept for the case that cuts it short and for the comparison after the
        // relaunch.
        var picture = File.ReadAllBytes(At(game, "land0/bg0.jpg"));
        UpdateHandler.currentVersion = 1;
        // The player counts as having update 1, so its files only need to exist and are written
        // empty.
        foreach (var e in UpdateOne)
            ContentFixture.Write(game.DataFolder, e.Name, "");

        // What the game leaves behind when it is stopped at that point of installing update 2.
        var archive = File.ReadAllBytes(Published(game, 2));
        var name = UpdateServer.UpdateFileName(2);
        switch (cutOff)
        {
            // Stopped during the download: half the archive lies in the data folder and the stored
            // key names it.
            case "downloading":
                Preferences.SetString(UpdateServer.LastUpdateKey, name);
                File.WriteAllBytes(At(game, name), archive[..(archive.Length / 2)]);
                break;
            // Stopped during unpacking: the archive is whole, but the temp folder holds one
            // finished file and one that breaks off.
            case "unpacking":
                File.WriteAllBytes(At(game, name), archive);
                ContentFixture.Write(game.DataFolder, "temp/land2/0.xml", "<scene two=\"1\" />");
                ContentFixture.Write(game.DataFolder, "temp/land2/1.xml", "<scene tw");
                break;
            // Stopped between two moves: the first file is in its place, the second still waits in
            // temp, and the version has not been raised.
            case "moving":
                ContentFixture.Write(game.DataFolder, "land2/0.xml", "<scene two=\"1\" />");
                ContentFixture.Write(game.DataFolder, "temp/land2/1.xml", "<scene two=\"2\" />");
                break;
            // Stopped while the starter pack was being installed: a picture is cut to its first
            // 1000 bytes and the key names the pack instead of an update.
            case "starter pack":
                Preferences.SetString(UpdateServer.LastUpdateKey, "starterpack");
                File.WriteAllBytes(At(game, "land0/bg0.jpg"), picture[..1000]);
                ContentFixture.Write(game.DataFolder, "temp/land0/bg1.jpg", "half");
                break;
        }
        // Stored before the relaunch, which has to find the key as an interrupted run would leave
        // it.
        Preferences.Save();

        game.Relaunch(again =>
        {
            Boot.Start();
            var handler = Ready(again);
            // The warning appears in just the two cases above that set LastUpdateKey. The others
            // are repaired without one.
            Assert.Equal(cutOff is "downloading" or "starter pack", handler.Warning.Active);
            // Update 1 is not fetched again: an interrupted install of update 2 does not count as
            // damaged content.
            Assert.Equal([2], handler.DownloadFiles.Select(f => f.UpdateVersion));
            again.Tap("next");
            Passed(again);
            Assert.Equal(2, UpdateHandler.currentVersion);
            Assert.All(UpdateTwo, e => Assert.Equal(e.Bytes, File.ReadAllBytes(At(again, e.Name))));
            // Checked in all four cases. Where the picture was cut short, only the starter pack
            // can have restored it, since update 2 does not contain it.
            Assert.Equal(picture, File.ReadAllBytes(At(again, "land0/bg0.jpg")));
            Assert.False(Directory.Exists(At(again, "temp")));
            Assert.False(File.Exists(At(again, name)));
            Assert.Equal("", Preferences.GetString(UpdateServer.LastUpdateKey));
            SaveIntact(again, save);
        });
    });

    [Fact]
    public void DamagedContentIsFetchedAgainAfterTheRestartPopup() => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(ServerRoot(game));
        var address = server.Address;
        UseServer(game, address);
        Installed(game);
        Publish(game, UpdateOne, UpdateTwo);
        SavePlayer(game);
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Boot.Start();
        Ready(game);
        game.Tap("next");
        Passed(game);
        Assert.Equal(2, UpdateHandler.currentVersion);

        // A file of the second update goes missing; reading it shows the popup, whose button closes the game.
        File.Delete(At(game, "land2/1.xml"));
        // The path is given without its extension. A missing file yields an empty text and not an
        // exception, and the popup follows while the game steps on.
        Assert.Equal("", AssetLoader.LoadXML_Sync("land2/1"));
        game.Step(40);
        Assert.True(RestartHandler.Inst.IsShown);
        game.Screenshot("update-damaged-popup");
        game.Tap("RestartButton");
        StepUntil(game, () => App.QuitRequested);

        Assert.Equal(Coins, StorageData.Load().coins);
        game.Relaunch(again =>
        {
            // The game saved the player as it closed; the update must leave that save as it finds it.
            var saved = SaveBytes(again);
            // The flag has to survive the restart, because it is what makes the next launch fetch
            // the updates again.
            Assert.True(PrefsEx.GetBool(RestartHandler.CorruptDataKey));
            Boot.Start();
            var handler = Ready(again);
            // The version was 2 and only one file was lost, yet both updates are listed: the
            // download starts over from update 1.
            Assert.Equal([1, 2], handler.DownloadFiles.Select(f => f.UpdateVersion));
            again.Tap("next");
            Passed(again);
            Assert.Equal("<scene two=\"2\" />", File.ReadAllText(At(again, "land2/1.xml")));
            Assert.Equal(2, UpdateHandler.currentVersion);
            Assert.False(PrefsEx.GetBool(RestartHandler.CorruptDataKey));
            // Compared with the save read at the start of this launch, since closing the game had
            // rewritten the one made by SavePlayer.
            SaveIntact(again, saved);
        });
    });
}
