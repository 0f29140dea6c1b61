/*
 * Plays the update screen inside a running game: a new player's first start, the ways in that end
 * in an offered update, and the dialog in each of its states. Each test sets its preferences,
 * flags or published files first, then opens the screen through Boot.Start or Screens.Load and
 * steps the game until its nodes show the awaited state. Checks and downloads run on other
 * threads, so those waits go through UpdateFixture.StepUntil rather than a fixed number of steps.
 * Bounds and Inside serve the layout test, which compares nodes as screen rectangles.
 */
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
    [Fact]
    public void ANewPlayerPassesFromTheUpdateScreenToStartWithTheStarterPackInstalled() => Playtest.Run(game =>
    {
        var loaded = new List<string>();
        // Subscribed before Boot.Start so that the very first screen is recorded too.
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
        // Together with the empty last-update preference, this shows that the first start got
        // through the update screen without a request.
        Assert.False(Http.Used);

        // Opened from the map, the built server offers its one update, which holds every land and completes the game.
        UpdateFixture.Installed(game);
        Assert.False(MapController.IsgameComplete);
        UpdateHandler.FromMapButton = true;
        // Drops the boot's screens, so that the later Take(2) starts at the update screen opened
        // here.
        loaded.Clear();
        Screens.Load(UpdateHandler.ScreenName);
        UpdateHandler? ready = null;
        // The condition also assigns ready, so the handler tapped below is the one that had files,
        // a finished check and an active button.
        UpdateFixture.StepUntil(game, () => (ready = game.All<UpdateHandler>().FirstOrDefault(h => h.DownloadFiles.Count > 0 && !h.IsChecking && h.NextButtonGO.Active)) != null);
        Assert.True(Http.Used);
        Assert.Equal([1], ready!.DownloadFiles.Select(f => f.UpdateVersion));
        game.Tap(ready.NextButtonGO);
        UpdateFixture.StepUntil(game, () => Screens.IsLoaded(StartScreen.ScreenName), seconds: 60);
        Assert.Equal([UpdateHandler.ScreenName, StartScreen.ScreenName], loaded.Take(2));
        Assert.DoesNotContain(game.All<CancelHandler>(), d => d.IsShown);
        Translations.InitTranslations(a_force: true);
        Assert.True(MapController.IsgameComplete);
        // The expected count comes from the land folders themselves, so adding a land to the
        // updates needs no change here.
        Assert.Equal(Directory.EnumerateDirectories(Folders.Updates, "land*").Count(), SetCounter.getSetCount());
    });

    [Theory]
    [InlineData("force update")]
    [InlineData("uses updates")]
    [InlineData("map button")]
    public void WithTheBuiltServerAndNoCreaturePicturesEveryWayInOffersTheUpdateWithoutADialog(string why) => Playtest.Run(game =>
    {
        // The build ships no creature pictures yet, and so the built server has no creature pack either.
        Assert.True(ReleaseConfig.UseCreatureGame);
        // A creature pack in the updates folder stops the test here, before the log line about its
        // absence is looked for.
        Assert.Empty(Directory.EnumerateFiles(Folders.Updates, UpdateServer.CreaturePack, SearchOption.AllDirectories));
        switch (why)
        {
            case "force update":
                PrefsEx.SetBool(UpdateHandler.ForceUpdateKey, true);
                break;
            case "uses updates":
                PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
                break;
            case "map button":
                UpdateHandler.FromMapButton = true;
                break;
        }
        Boot.Start();
        // Nothing stands in the way of the built server's own update: the list shows it and no dialog comes up.
        UpdateFixture.StepUntil(game, () => game.All<CancelHandler>().Any(d => d.IsShown)
            || game.All<UpdateHandler>().Any(h => h.DownloadFiles.Count > 0 && !h.IsChecking && h.NextButtonGO.Active));
        // The wait above ends on a dialog as well as on the list, so an unwanted dialog fails here
        // at once instead of running into the time limit.
        Assert.DoesNotContain(game.All<CancelHandler>(), d => d.IsShown);
        Assert.Equal([1], game.Find<UpdateHandler>().DownloadFiles.Select(f => f.UpdateVersion));
        Assert.True(Http.Used);
        Assert.Contains(game.LogLines, l => l.Contains("no creature pack"));
    });

    [Fact]
    public void TheDialogsAndTheirButtonsFitTheirPanelInEveryState() => Playtest.Run(game =>
    {
        UpdateFixture.Installed(game);
        UpdateFixture.Publish(game, [Zips.Text("land1/0.xml", "<scene />")]);
        Folders.Use(updates: UpdateFixture.ServerRoot(game));
        PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        Boot.Start();
        // The check has to be over before the test drives the dialog by hand.
        UpdateFixture.StepUntil(game, () => game.All<UpdateHandler>().Any(h => h.DownloadFiles.Count > 0 && !h.IsChecking));
        var dialog = game.Find<UpdateHandler>().CancelHandler;
        foreach (var state in Enum.GetValues<CancelHandler.CancelState>())
        {
            dialog.Show(state);
            game.Step(40);
            var panel = Bounds(game.Find("dialog panel"));
            // A part that is missing in this state comes back null and OfType drops it, so the
            // checks cover only the parts present.
            var parts = new[] { game.TryFind("dialog text"), game.TryFind("dialog back"), game.TryFind("dialog skip") }.OfType<Node>().Select(Bounds).ToList();
            Assert.All(parts, p => Assert.True(Inside(p, panel), $"{state}: {p} leaves the panel {panel}"));
            // Starting j at i + 1 compares each pair once and no part with itself: three parts
            // give 0-1, 0-2 and 1-2.
            for (var i = 0; i < parts.Count; i++)
                for (var j = i + 1; j < parts.Count; j++)
                    Assert.False(parts[i].Overlaps(parts[j]), $"{state}: {parts[i]} overlaps {parts[j]}");
            Assert.Equal(state is CancelHandler.CancelState.UserCancelAllow or CancelHandler.CancelState.ConnectivityErrorAllow, dialog.SkipShown);
            game.Screenshot("update-dialog-" + state.ToString().ToLowerInvariant());
            dialog.PopOut();
            game.Step(40);
        }
    });

    /// <summary>
    /// Maps two opposite corners to the screen and sorts them, because an axis may run the other
    /// way there: corners (10, 90) and (50, 20) give x 10 to 50 and y 20 to 90. Two corners are
    /// enough only for a node that is not tilted.
    /// </summary>
    static Rect Bounds(Node node)
    {
        var r = node.LocalRect;
        var a = node.LocalToScreen(new System.Numerics.Vector2(r.XMin, r.YMin));
        var b = node.LocalToScreen(new System.Numerics.Vector2(r.XMax, r.YMax));
        return Rect.FromMinMax(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>
    /// Edges count as inside, so a part flush with the panel's border passes.
    /// </summary>
    static bool Inside(Rect part, Rect panel) =>
        part.XMin >= panel.XMin && part.XMax <= panel.XMax && part.YMin >= panel.YMin && part.YMax <= panel.YMax;
}
