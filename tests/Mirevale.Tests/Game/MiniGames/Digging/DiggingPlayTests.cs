/*
 * Plays the digging game by taps, from its entry in the map's queue to the chest, the retry or the
 * close button. DigUntilDecided opens tiles until the game reports that it is over, and the tests
 * compare the letters it returns with the script, the coins, the saved preferences and the
 * analytics file. It must be called only when the field takes taps, because the game also reports
 * itself as over while the tutorial or the intro banner is up.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Digging;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.MiniGames.Digging;

public class DiggingPlayTests
{
    /// <summary>
    /// Looked up on each use, because loading the screen again replaces the game.
    /// </summary>
    static DiggingGame Dig => DiggingGame.Inst ?? throw new PlaytestFailure("The digging game is not running.");

    /// <summary>
    /// Gives the whole analytics log, or an empty string while no file has been written, so a
    /// missing event fails as an ordinary assertion.
    /// </summary>
    static string Events(TestGame game) =>
        File.Exists(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) ? File.ReadAllText(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) : "";

    /// <summary>Digs tiles open by taps, one at a time, until the game is decided; returns the letters found.</summary>
    static string DigUntilDecided(TestGame game, string shot)
    {
        var found = "";
        while (!Dig.IsGameOver)
        {
            var tile = Dig.Tiles.First(t => !t.done);
            // One tap only lowers the tile's level, so the same tile is tapped until it is done.
            while (!tile.done)
                game.Tap(tile);
            found += tile.Found;
            if (tile.Found == "G")
            {
                game.Wait(0.5);
                game.Screenshot(shot + "-gold");
            }
            // A few frames let the game act on the letter before the loop asks again whether it is
            // over.
            game.Step(3);
        }
        return found;
    }

    [Fact]
    public void TheFirstGameIsWonByTapsAndItsChestOpensOnTheMap() => Playtest.Run(game =>
    {
        QueueEntry.Enter(game, MiniGameInfo.Digging);
        Assert.Equal(MiniGameInfo.DIG_GAME_MISSION_ID, CoreGameData.CurrentScene);
        Assert.True(Dig.IsGameOver, "the field takes taps before the tutorial is read");
        game.Wait(0.6);
        game.Screenshot("dig-tutorial");
        while (TutorialPopup.Inst!.IsShown && game.TryFind("tutorial next") != null)
        {
            game.Tap("tutorial next");
            game.Wait(0.6);
        }
        // The intro banner holds the field until it has gone.
        game.Wait(1);
        game.Screenshot("dig-intro");
        var first = Dig.Tiles.First(t => !t.done);
        game.Tap(first);
        // The level is still the starting one, so the tap on the banner did nothing.
        Assert.Equal(DigArt.LevelCount - 1, first.level);
        game.Wait(2.5);
        Assert.False(Dig.IsGameOver);
        game.Screenshot("dig-field");

        // Read before the first tile is opened, so that the difference below is gold alone.
        var coins = Storage.Coins;
        var found = DigUntilDecided(game, "dig");
        Assert.Equal(DiggingGame.GoldCoins * found.Count(c => c == 'G'), Storage.Coins - coins);
        Assert.Equal(Dig.rewards[..found.Length], found);
        Assert.Equal(2, Dig.winItemsCollected);
        // A game that was played to the end is stamped with the current scene count.
        Assert.Equal(Storage.ScenesStarted, Preferences.GetInt("LastDig"));
        Assert.Contains("\"result\":\"win\"", Events(game));
        // Taps once it is decided dig nothing.
        var untouched = Dig.Tiles.First(t => !t.done);
        game.Tap(untouched);
        // The untouched tile keeps its full level, which shows that the tap was ignored.
        Assert.Equal(DigArt.LevelCount - 1, untouched.level);
        game.Wait(0.4);
        game.Screenshot("dig-found");
        game.Wait(2.6);
        game.Screenshot("dig-win-banner");
        QueueEntry.ChestOpensOnTheMap(game, MiniGameInfo.Digging);
    });

    [Fact]
    public void ALostGameOffersADigAgainAndTheCloseButtonGoesBackWithoutAChest() => Playtest.Run(game =>
    {
        // Marking the tutorial as seen keeps it from holding up the field each time the screen is
        // loaded below.
        QueueEntry.Enter(game, MiniGameInfo.Digging, () => Storage.tutorialShown(DiggingGame.TutorialId));
        // Until chance deals a losing field.
        for (var tries = 0; !Dig.rewards.Replace("G", "").StartsWith('M') && Dig.rewards.Replace("G", "") is not ("CMK" or "KMC"); tries++)
        {
            Assert.True(tries < 40);
            Screens.Load(DiggingGame.ScreenName);
            game.Step(2);
        }
        // The intro has to pass first; until then the game reports itself as over and
        // DigUntilDecided would return nothing.
        game.Wait(3);
        var found = DigUntilDecided(game, "dig-lose");
        Assert.EndsWith("M", found);
        Assert.Equal(DigPlan.Outcome.Lost, Dig.Plan.State);
        game.Wait(0.5);
        game.Screenshot("dig-monster");
        game.Wait(4.8);
        game.Screenshot("dig-retry");
        Assert.Contains("\"result\":\"lose\"", Events(game));

        // The retry is paid for with an ad, and deals a new field.
        var before = Dig.Tiles[0];
        game.Tap("retry");
        game.Wait(0.6);
        // A house ad may stand in between; its button is tapped only after the ad has run for a
        // while.
        if (game.TryFind("house_ad_continue") is { IsLive: true } watched)
        {
            game.Wait(3.5);
            game.Tap(watched);
        }
        game.Wait(1);
        Assert.Equal(DiggingGame.ScreenName, game.Top.Name);
        Assert.NotSame(before, Dig.Tiles[0]);
        Assert.Equal(0, Dig.openedTiles);

        // Left before a tile is dug open: counted as quit, and offered again at once.
        Preferences.SetInt("LastDig", 7);
        game.Wait(3);
        // A single tap damages the tile without opening it, so the game has begun but nothing has
        // been dug up.
        game.Tap(Dig.Tiles.First(t => !t.done));
        game.Tap("dig close");
        game.Wait(1);
        Assert.Equal(MiniGameLinks.ExitScreen, game.Top.Name);
        Assert.Equal(7, Preferences.GetInt("LastDig"));
        QueueEntry.NothingOfTheGamePlaysOn();
        Assert.Contains("\"result\":\"quit\"", Events(game));
        game.Wait(3);
        // A game that was quit brings no chest to the map.
        Assert.False(Mirevale.Game.Map.SceneController.Inst!.RevodoveChestPopup.Active);
    }, new TestOptions(1440, 1920));
}
