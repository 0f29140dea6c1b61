using System.Diagnostics;
using System.Net;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Update;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Update;

public class UpdateScreenTests
{
    /// <summary>Steps the game until <paramref name="done"/>; downloads and unpacking run on other threads, so this is bounded by real time.</summary>
    static void StepUntil(TestGame game, Func<bool> done, Action? each = null)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                throw new PlaytestFailure("The update screen did not get there in 30 s.");
            game.Step();
            each?.Invoke();
        }
    }

    /// <summary>
    /// Installs the shipped starter pack, with the creature pictures it will carry once they are painted,
    /// and lays out a content server of the given updates.
    /// </summary>
    static void ServerWith(TestGame game, params Zips.Entry[][] updates)
    {
        Installed(game);
        var root = Path.Combine(game.DataFolder, "_updates");
        var folder = new Uri(UpdateServer.ServerURL).AbsolutePath.TrimStart('/');
        for (var i = 0; i < updates.Length; i++)
            Zips.Write(Path.Combine(root, folder, UpdateServer.UpdateFileName(i + 1)), updates[i]);
        Folders.Use(updates: root);
    }

    static void Installed(TestGame game)
    {
        Assert.True(StarterPack.Extract(false));
        File.Copy(Path.Combine(Folders.Assets, "ui", "star_on.png"), Path.Combine(Directory.CreateDirectory(Path.Combine(game.DataFolder, "qzmons")).FullName, "0_0.png"));
    }

    static string Analytics(TestGame game) =>
        File.Exists(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) ? File.ReadAllText(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) : "";

    [Fact]
    public void ANewPlayerPassesFromTheUpdateScreenToStartWithTheStarterPackInstalled() => Playtest.Run(game =>
    {
        var loaded = new List<string>();
        Screens.Loaded += loaded.Add;
        Boot.Start();
        game.Step();
        Assert.Equal(PreloaderScreen.ScreenName, game.Top.Name);
        game.Wait(1);
        Assert.Equal([PreloaderScreen.ScreenName, UpdateHandler.ScreenName, StartScreen.ScreenName], loaded.Take(3));
        Assert.False(Screens.IsLoaded(UpdateHandler.ScreenName));
        Assert.Contains(game.LogLines, l => l.EndsWith("No need for force update."));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "land0", "bg0.jpg")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, InstalledFiles.FileName)));
        Assert.Equal("", Preferences.GetString(UpdateServer.LastUpdateKey));
        Assert.False(Http.Used);

        // Opened from the map with nothing new on the built server: the server is asked, and the screen passes on.
        Installed(game);
        UpdateHandler.FromMapButton = true;
        loaded.Clear();
        Screens.Load(UpdateHandler.ScreenName);
        game.Wait(0.5);
        Assert.True(Http.Used);
        Assert.Equal([UpdateHandler.ScreenName, StartScreen.ScreenName], loaded.Take(2));
        Assert.DoesNotContain(game.All<CancelHandler>(), d => d.IsShown);
    });

    [Fact]
    public void UpdatesOnTheServerAreListedThenDownloadedAndInstalledOneAfterTheOther() => Playtest.Run(game =>
    {
        ServerWith(game,
            [Zips.Text("land1/0.xml", "<scene one=\"1\" />"), Zips.Text("land1/1.xml", "<scene one=\"2\" />")],
            [Zips.Text("land2/0.xml", "<scene two=\"1\" />")]);
        // A player past update 1 whose content was found damaged fetches every update again.
        UpdateHandler.currentVersion = 1;
        PrefsEx.SetBool(RestartHandler.CorruptDataKey, true);
        Boot.Start();
        game.Wait(0.5);
        Assert.Equal(UpdateHandler.ScreenName, game.Top.Name);
        var handler = game.Find<UpdateHandler>();
        Assert.Equal([1, 2], handler.DownloadFiles.Select(f => f.UpdateVersion));
        Assert.Equal("2 updates, 0.0 MB in all", handler.ProgressLabel.Text);
        Assert.Equal(Translations.translate("update_next"), handler.Text.Text);
        game.Screenshot("update-ready");

        game.Tap("next");
        var labels = new List<string>();
        var versions = new List<int>();
        StepUntil(game, () => !Screens.IsLoaded(UpdateHandler.ScreenName), () =>
        {
            if (labels.LastOrDefault() != handler.ProgressLabel.Text)
                labels.Add(handler.ProgressLabel.Text);
            if (versions.LastOrDefault(-1) != UpdateHandler.currentVersion)
                versions.Add(UpdateHandler.currentVersion);
        });
        Assert.Equal(["Downloading update 1 of 2", "Unpacking update 1 of 2", "Downloading update 2 of 2", "Unpacking update 2 of 2"], labels);
        Assert.Equal([0, 1, 2], versions);
        Assert.Equal(2, UpdateHandler.currentVersion);
        Assert.Equal("<scene two=\"1\" />", File.ReadAllText(Path.Combine(game.DataFolder, "land2", "0.xml")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "land1", "1.xml")));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, UpdateServer.UpdateFileName(1))));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "temp")));
        Assert.Contains("\"land1/0.xml\":[", File.ReadAllText(Path.Combine(game.DataFolder, InstalledFiles.FileName)));
        Assert.False(PrefsEx.GetBool(RestartHandler.CorruptDataKey));
        game.Wait(0.5);
        Assert.Equal(2, Analytics(game).Split('\n').Count(l => l.Contains("update_result") && l.Contains("\"success\":\"True\"")));
        Assert.False(UpdateServer.IsUpdateAvailable);
    });

    [Theory]
    [InlineData(null)]
    [InlineData(HttpStatusCode.NotFound)]
    public void AServerThatCannotBeReachedLetsThePlayerTryAgainOrGoOnWithWhatIsInstalled(HttpStatusCode? status) => Playtest.Run(game =>
    {
        Installed(game);
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "contentServer": "https://content.mirevale.test/" }""");
        var network = new BrokenNetwork(status);
        Http.Handler = network;
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Boot.Start();
        game.Wait(1);
        var dialog = game.Find<CancelHandler>();
        Assert.Equal(CancelHandler.CancelState.ConnectivityErrorAllow, dialog.State);
        Assert.True(dialog.SkipShown);
        Assert.Equal(Translations.translate("update_button_retry"), dialog.BackButton.Text);
        Assert.Empty(game.Find<UpdateHandler>().DownloadFiles);
        if (status == null)
            game.Screenshot("update-offline");

        // Trying again asks the server again and meets the same dialog.
        var asked = network.Requests;
        game.Tap("dialog back");
        game.Wait(1);
        Assert.True(network.Requests > asked);
        game.Tap("dialog skip");
        game.Wait(1);
        Assert.False(Screens.IsLoaded(UpdateHandler.ScreenName));
        Assert.True(Screens.IsLoaded(StartScreen.ScreenName) || Screens.Top?.Name == "gallery");
        Assert.Contains("\"error\":\"user cancel\"", Analytics(game));
    });

    [Fact]
    public void ARefusedUpdateLeavesTheDataFolderAloneAndThePlayerMayGoOn() => Playtest.Run(game =>
    {
        ServerWith(game, [Zips.Text("land1/0.xml", "<scene />"), Zips.Text("../escaped.txt", "out")]);
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Boot.Start();
        game.Wait(0.5);
        var handler = game.Find<UpdateHandler>();
        game.Tap("next");
        StepUntil(game, () => handler.NextButtonGO.Active);
        Assert.Equal(Translations.translate("update_error_unzipping"), handler.Text.Text);
        Assert.Equal(Translations.translate("update_button_retry"), handler.NextButton.Text);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "land1", "0.xml")));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "..", "escaped.txt")));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, UpdateServer.UpdateFileName(1))));
        Assert.Equal(0, UpdateHandler.currentVersion);
        Assert.Contains(game.LogLines, l => l.Contains("climbs out of the data folder"));
        game.Screenshot("update-refused");

        game.Tap("cancel");
        game.Step(30);
        Assert.Equal(CancelHandler.CancelState.UserCancelAllow, game.Find<CancelHandler>().State);
        game.Tap("dialog skip");
        game.Wait(1);
        Assert.False(Screens.IsLoaded(UpdateHandler.ScreenName));
    });
}
