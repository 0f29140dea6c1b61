/*
 * Plays the word search through taps, drags and the back key, from launch until the map is back on
 * top. Enter opens the game and gets it past its tutorial, DragWord turns a puzzle word into a
 * drag between two tile centres, and FindAll clears the whole grid. The waits between steps let
 * animations and delayed screens finish, so most checks depend on the timing before them. Whether
 * the chest was given is observed by assigning the static MiniGameLinks.HandOverReward.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.WordSearchGame;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.MiniGames.WordSearch;

public class WordSearchPlayTests
{
    /// <summary>Launches as a player would, opens the word search from the developer page as the queue would and waits for the grid to turn over.</summary>
    static Mirevale.Game.MiniGames.WordSearchGame.WordSearch Enter(TestGame game, bool skipTutorial = true)
    {
        // Enter does the launch itself, so a test that needs static values in place during the
        // launch, such as the current scene, sets them before calling it.
        Boot.Start();
        game.Wait(1.5);
        // A launch reaches the map; the developer page is one step away.
        Assert.Equal(Mirevale.Game.Map.SceneController.ScreenName, game.Top.Name);
        Screens.Load(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Games");
        game.Step(2);
        game.Tap("play " + MiniGameInfo.WordSearch.Screen);
        game.Step(2);
        var screen = Assert.IsType<Mirevale.Game.MiniGames.WordSearchGame.WordSearch>(game.Top);
        game.Wait(1.2);
        game.Screenshot($"wordsearch-banner-{game.Options.Width}x{game.Options.Height}");
        game.Wait(3.5);
        // The tutorial may be absent, which is no failure. When present it takes two taps, and the
        // button is looked up again for the second because the first tap moves the tutorial on.
        if (skipTutorial && game.TryFind("tutorial next") is { } next)
        {
            game.Tap(next);
            game.Wait(0.6);
            game.Tap("tutorial next");
            game.Wait(0.8);
        }
        // Callers start dragging at once, and a stopped game would ignore them.
        Assert.False(screen.Stopped);
        return screen;
    }

    /// <summary>
    /// Works only while the cell still has its tile. Once a found word has cleared it, TileAt gives
    /// null and this throws, so take the centres before the word is found if they are needed later.
    /// </summary>
    internal static Vector2 CentreOf(Mirevale.Game.MiniGames.WordSearchGame.WordSearch screen, Point cell) => screen.TileAt(cell.x, cell.y)!.ScreenCenter;

    /// <summary>Drags from the word's first letter to its last, as the player reads it.</summary>
    internal static void DragWord(TestGame game, Mirevale.Game.MiniGames.WordSearchGame.WordSearch screen, PuzzleWord word, bool backwards = false)
    {
        // Positions run along the grid line, not always in reading order. For a reversed word at
        // 2,0 3,0 4,0 the first letter is at 4,0 and the last at positions[0], so the drag goes
        // from 4,0 to 2,0.
        var first = word.FirstLetter;
        var last = word.isReversed ? word.positions[0] : word.positions[^1];
        if (backwards)
            (first, last) = (last, first);
        game.Drag(CentreOf(screen, first), CentreOf(screen, last), steps: 12);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void EveryWordFoundByDragsHandsTheChestToTheMap(int width, int height) => Playtest.Run(game =>
    {
        var handed = "";
        // Reward and type are joined into one string, so a single comparison later covers both,
        // and an empty string means nothing was handed over yet.
        MiniGameLinks.HandOverReward = (reward, type) => handed = reward + " " + type;
        // A scene number set beforehand and compared at the end shows that the mini game leaves
        // the core game's place alone.
        CoreGameData.CurrentScene = 7;
        var screen = Enter(game);
        var size = $"{width}x{height}";
        game.Screenshot("wordsearch-play-" + size);
        Assert.Equal(1, Preferences.GetInt(Mirevale.Game.MiniGames.WordSearchGame.WordSearch.PlayCountKey));
        // The last play is recorded as the number of scenes started, not as a time.
        Assert.Equal(Storage.ScenesStarted, MiniGame.LastPlayed(MiniGameInfo.WordSearch));
        Assert.Equal(12, screen.SearchWords.Count);
        Assert.Equal(12, screen.ListEntries.Count());
        // Every tile lies inside the screen, between the word list and the bottom bar.
        var list = game.Find("word list");
        foreach (var tile in game.All<Tile>())
        {
            Assert.InRange(tile.ScreenCenter.X, 0, width);
            // Y grows upwards here: the list's lower edge is its local -Size.Y / 2, and tiles must
            // lie below it. The bottom bar is measured at its upper edge, with 60 more units of
            // clearance.
            Assert.True(tile.ScreenCenter.Y < list.LocalToScreen(new Vector2(0, -list.Size.Y / 2)).Y, "a tile under the word list");
            var bar = game.Find("bottom bar");
            Assert.True(tile.ScreenCenter.Y > bar.LocalToScreen(new Vector2(0, bar.Size.Y / 2)).Y + 60, "a tile under the bottom bar");
        }

        // A copy, because the puzzle changes as words are found while the loop is still running.
        var words = screen.Puzzle!.Words.ToList();
        for (var i = 0; i < words.Count; i++)
        {
            // Every second word is dragged from its last letter to its first, since both
            // directions must count as finding it.
            DragWord(game, screen, words[i], backwards: i % 2 == 1);
            game.Wait(0.3);
            if (i == 5)
                game.Screenshot("wordsearch-half-" + size);
        }
        Assert.Empty(screen.SearchWords);
        Assert.All(screen.ListEntries, e => Assert.True(e.IsStruck));
        game.Wait(3.5);
        game.Screenshot("wordsearch-level-end-" + size);
        // Winning and showing the level end give nothing yet; the chest goes out on the way off
        // the screen.
        Assert.Equal("", handed);
        game.Tap("result button");
        game.Wait(2);
        Assert.Equal(MiniGame.ChestReward + " 6", handed);
        Assert.Equal(Mirevale.Game.MiniGames.MiniGameLinks.ExitScreen, game.Top.Name);
        Assert.Equal(7, CoreGameData.CurrentScene);
        // The music the game started ends with it; the map, back again, starts its own.
        Assert.Single(SoundController.PlayingAudios, a => a.clip.name == "music");
    }, new TestOptions(width, height));

    /// <summary>
    /// Returns right after the win, before the level end has come up, so a caller that needs that
    /// screen must wait for it.
    /// </summary>
    internal static void FindAll(TestGame game, Mirevale.Game.MiniGames.WordSearchGame.WordSearch screen)
    {
        foreach (var word in screen.Puzzle!.Words.ToList())
        {
            DragWord(game, screen, word);
            game.Wait(0.3);
        }
        Assert.True(screen.Won);
    }

    [Theory]
    [InlineData("collect")]
    [InlineData("back key")]
    [InlineData("close button")]
    public void EveryWayOffTheWonGameHandsOverTheChest(string way) => Playtest.Run(game =>
    {
        // A counter instead of a flag, so that a chest handed over twice fails as well as one
        // never handed over.
        var handed = 0;
        MiniGameLinks.HandOverReward = (_, _) => handed++;
        var screen = Enter(game);
        FindAll(game, screen);
        if (way == "close button")
        {
            // Before the level end has come up: leaving still takes the chest.
            game.Tap("close");
        }
        else
        {
            // The level end appears about three seconds after the win; both the button and the
            // back key are tried with it showing.
            game.Wait(3.5);
            Assert.True(screen.LevelEndScreen!.IsShown);
            if (way == "collect")
                game.Tap("result button");
            else
                game.Back();
        }
        game.Wait(2.5);
        Assert.Equal(1, handed);
        Assert.Equal(Mirevale.Game.MiniGames.MiniGameLinks.ExitScreen, game.Top.Name);
        // A new player sees no interstitial.
        Assert.False(CoreGameData.DidShowAdLastGame);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelEndLightsAStarForEachGoalMetOneByOneWithItsChime(bool slow) => Playtest.Run(game =>
    {
        var screen = Enter(game);
        var words = screen.Puzzle!.Words.ToList();
        // The last word is held back so that the moment of winning can be chosen: the slow case
        // waits out the whole quick limit first.
        foreach (var word in words.Take(words.Count - 1))
        {
            DragWord(game, screen, word);
            game.Wait(0.3);
        }
        // Added to the time already spent dragging, this wait takes the play time past the limit
        // whatever the drags took.
        if (slow)
            game.Wait(Mirevale.Game.MiniGames.WordSearchGame.WordSearch.QuickSeconds);
        DragWord(game, screen, words[^1]);
        Assert.True(screen.Won);
        Assert.Equal(slow, screen.PlaySeconds > Mirevale.Game.MiniGames.WordSearchGame.WordSearch.QuickSeconds);

        // The level end springs in with its goals; no star shows yet, and every goal's line is dim.
        game.Wait(3.1);
        var end = screen.LevelEndScreen!;
        Assert.True(end.IsShown);
        var goals = end.Goals!;
        Assert.Same(goals, screen.ResultPopup.Extra);
        // Goals has three places but only two are in use. The secret word's place, index 1, stays
        // null, so the speed goal keeps index 2 while the star it lights is stars[1].
        Assert.Equal(2, goals.stars.Count);
        Assert.Null(goals.Goals[1]);
        Assert.All(goals.stars, s => Assert.False(s.Active));
        Assert.All(goals.Goals.OfType<Label>(), g => Assert.Equal(LevelDone.Unmet, g.Color));
        Assert.Equal("All found within 3 minutes", goals.Goals[2]!.Text);

        // The first star bounces up with a knock and its chime; the goal it stands for turns white.
        for (var i = 0; i < 120 && !goals.stars[0].Active; i++)
            game.Step();
        // The loop gives up after 120 steps, so a star that never comes fails here instead of
        // hanging the test.
        Assert.True(goals.stars[0].Active);
        game.Wait(0.25);
        // Sounds are asked for while they still play, hence the short wait before this check.
        Assert.True(SoundController.isSoundPlaying("wood"));
        Assert.True(SoundController.isSoundPlaying("bling1"));
        game.Wait(0.5);
        // Three quarters of a second after the star appeared its bounce is over and it must rest
        // at exactly full size.
        Assert.Equal(Vector2.One, goals.stars[0].Scale);
        Assert.Equal(Color.White, goals.Goals[0]!.Color);

        // Half a second after the first, the second, for speed, or none for a slow game.
        game.Wait(0.35);
        game.Screenshot("wordsearch-stars-" + (slow ? "one" : "two"));
        // By now 0.25 + 0.5 + 0.35 = 1.1 seconds have passed since the first star, about 0.6 since
        // the second was due: late enough to see it, early enough to still hear its chime.
        Assert.Equal(!slow, goals.stars[1].Active);
        Assert.Equal(!slow, SoundController.isSoundPlaying("bling2"));
        Assert.False(SoundController.isSoundPlaying("bling3"));
        Assert.Equal(slow ? LevelDone.Unmet : Color.White, goals.Goals[2]!.Color);

        // The stars take nothing from the way off: the button still collects the chest.
        var handed = 0;
        // Assigning this after the win is early enough, since the chest is handed over only on
        // leaving.
        MiniGameLinks.HandOverReward = (_, _) => handed++;
        game.Tap("result button");
        game.Wait(2);
        Assert.Equal(1, handed);
        Assert.Equal(MiniGameLinks.ExitScreen, game.Top.Name);
    });

    /// <summary>A stage for the goals alone, on the real texts and sounds.</summary>
    sealed class GoalsStage : Screen
    {
        /// <summary>
        /// With secret words on, all three goals and three stars exist. The limit is given in
        /// seconds and shown in minutes: 120 becomes 2.
        /// </summary>
        public readonly LevelDone Goals = new(secretWords: true, quickSeconds: 120);

        public GoalsStage() : base("goals") => Ui.Add(Goals);
    }

    [Fact]
    public void AMissedGoalLeavesItsLineDimAndTheNextGoalTakesTheNextStar() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(1.5);
        // The name must be registered before Load can build the stage from it.
        Screens.Register("goals", () => new GoalsStage());
        game.Load("goals");
        var goals = ((GoalsStage)game.Top).Goals;
        Assert.Equal(3, goals.stars.Count);
        Assert.Equal("All found within 2 minutes", goals.Goals[2]!.Text);
        goals.Stars.show(levelCompleted: true, secretWordFound: false, completedQuickly: true);
        game.Wait(1.2);
        Assert.Equal([true, true, false], goals.stars.Select(s => s.Active));
        Assert.Equal([Color.White, LevelDone.Unmet, Color.White], goals.Goals.Select(g => g!.Color));
        game.Screenshot("wordsearch-goals-missed-secret");
    });

    [Fact]
    public void LeavingUnfinishedAsksFirstAndTakesNoChest() => Playtest.Run(game =>
    {
        var handed = 0;
        MiniGameLinks.HandOverReward = (_, _) => handed++;
        var screen = Enter(game);

        // The help's pages, read through; a drag under it marks nothing.
        game.Tap(game.Find("help").Find("button")!);
        game.Wait(0.6);
        // Three pages mean two taps on next and then one on close, as done below.
        Assert.Equal(3, HelpScreen.Inst!.Pages.Count);
        game.Screenshot("wordsearch-help");
        var word = screen.Puzzle!.Words[0];
        DragWord(game, screen, word);
        // A drag over a complete, unfound word would normally take it off the list, so a count
        // still at 12 shows that the open help held it back.
        Assert.Equal(12, screen.SearchWords.Count);
        game.Tap("help next");
        game.Tap("help next");
        game.Tap("help close");
        game.Wait(0.6);

        game.Tap("close");
        game.Wait(0.6);
        game.Screenshot("wordsearch-quit");
        game.Tap("quit no");
        game.Wait(0.6);
        Assert.False(screen.QuitPopup.IsShown);
        Assert.False(screen.Stopped);

        // The back key asks too, and answers the question it asked.
        game.Back();
        game.Wait(0.6);
        Assert.True(screen.QuitPopup.IsShown);
        // A second press of the back key counts as "no": the question closes and the game stays on
        // top.
        game.Back();
        game.Wait(0.6);
        Assert.False(screen.QuitPopup.IsShown);
        Assert.Same(screen, game.Top);

        game.Tap("close");
        game.Wait(0.6);
        game.Tap("quit yes");
        game.Wait(1.6);
        Assert.Equal(Mirevale.Game.MiniGames.MiniGameLinks.ExitScreen, game.Top.Name);
        // Checked after the map is back, so a chest handed over during the exit would be noticed
        // too.
        Assert.Equal(0, handed);
    });

    [Fact]
    public void OnlyAWholeWordIsFoundAndAFoundWordIsFoundOnce() => Playtest.Run(game =>
    {
        var screen = Enter(game);
        var words = screen.Puzzle!.Words.ToList();
        var word = words[0];
        var tiles = game.All<Tile>().Count();

        // Part of a word: nothing happens.
        var first = word.FirstLetter;
        // The neighbour of the first letter in reading order: index 1, or for a reversed word the
        // last but one, which is index 3 of five. The words have at least three letters, so two
        // never make a whole one.
        var second = word.positions[word.isReversed ? ^2 : 1];
        game.Drag(CentreOf(screen, first), CentreOf(screen, second));
        game.Wait(0.5);
        Assert.Equal(tiles, game.All<Tile>().Count());
        Assert.Equal(12, screen.SearchWords.Count);

        // The whole word, shown as it is drawn with its reading backwards.
        var last = word.isReversed ? word.positions[0] : word.positions[^1];
        // Both points are kept because the tiles under them may be gone when the same drag is
        // repeated at the end.
        var (from, to) = (CentreOf(screen, first), CentreOf(screen, last));
        // The drag is held so that the selection can be read; the word is only judged once
        // ReleaseAt lets go.
        game.Drag(from, to, release: false);
        Assert.Equal(word.word, screen.SelectedText);
        // The label shows the letters both ways, for example "cat - tac", as the player may be
        // reading the line from either end.
        Assert.Equal(word.word + " - " + PuzzleLogic.reverse(word.word), game.Find<Label>(l => l.Name == "SelectedWord").Text);
        Assert.Equal(word.word.Length, game.All<Tile>().Count(t => t.selected));
        game.Screenshot("wordsearch-selecting");
        Input.ReleaseAt(to);
        game.Step();
        game.Wait(1.5);
        Assert.Equal(11, screen.SearchWords.Count);
        var entry = Assert.Single(screen.ListEntries, e => e.Word == word.word);
        Assert.True(entry.IsStruck);

        // A letter an unfound word shares stays; the word's other letters are gone.
        var shared = word.positions.Where(p => words.Skip(1).Any(o => o.positions.Contains(p))).ToList();
        foreach (var cell in word.positions)
            Assert.Equal(shared.Contains(cell), screen.TileAt(cell.x, cell.y) != null);

        // The same line again finds nothing more.
        game.Drag(from, to);
        game.Wait(0.5);
        Assert.Equal(11, screen.SearchWords.Count);
        // The screen's list and the puzzle keep separate counts, and both must have dropped by
        // just one.
        Assert.Equal(11, screen.Puzzle.wordCount);
    });

    [Fact]
    public void AHintFlashesAHiddenWordsFirstLetterForAnAdOrFreeWithoutOne() => Playtest.Run(game =>
    {
        var screen = Enter(game);
        // The hint may choose any hidden word, so the test accepts the first letter of whichever
        // it took.
        bool IsFirstLetter(Tile t) => screen.Puzzle!.FirstLetters.Contains(t.Cell);

        game.Tap("hint");
        // No further ad loads once this one has shown.
        ((DesktopAds)Ads.Service).Faults.NeverLoad.Add(AdFormat.Rewarded);
        game.Wait(3.2);
        game.Tap("house_ad_continue");
        game.Wait(0.5);
        var flashing = Assert.Single(game.All<Tile>(), t => t.IsPulsing);
        Assert.True(IsFirstLetter(flashing));
        game.Screenshot("wordsearch-hint");

        // With no ad to show, the hint is free.
        game.Wait(1);
        // The free hint depends on this: with a rewarded ad ready, the tap would open the ad
        // instead.
        Assert.False(Mirevale.Game.Services.AdHandler.IsRewardedReady);
        // Stops the first hint's pulse, which could otherwise be counted along with the second and
        // break the check for a single flashing tile.
        foreach (var tile in game.All<Tile>())
            tile.KillTweens();
        game.Tap("hint");
        game.Step();
        Assert.Null(game.TryFind("house ad"));
        Assert.True(IsFirstLetter(Assert.Single(game.All<Tile>(), t => t.IsPulsing)));
    });

    [Fact]
    public void InTheEditionWhoseCoreGameIsTheWordSearchAPortalsLevelPlaysOne() => Playtest.Run(game =>
    {
        // The built assets with the edition's configuration in place of the shipped one.
        var built = Folders.Assets;
        // The altered assets are put together in the test's own data folder. Everything but
        // config.xml is linked, not copied; that one must be a real file, because writing through
        // a link would change the built assets themselves.
        var assets = Path.Combine(game.DataFolder, "_edition");
        Directory.CreateDirectory(assets);
        foreach (var entry in Directory.EnumerateFileSystemEntries(built).Where(e => Path.GetFileName(e) != "config.xml"))
        {
            var link = Path.Combine(assets, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(link, entry);
            else
                File.CreateSymbolicLink(link, entry);
        }
        File.WriteAllText(Path.Combine(assets, "config.xml"), File.ReadAllText(Path.Combine(built, "config.xml"))
            .Replace("<CoreGameFolder>round</CoreGameFolder>", "<CoreGameFolder>_wordsearchgame</CoreGameFolder>"));
        // The folder has to be switched before Boot.Start, so that the launch reads the edition's
        // configuration.
        Folders.Use(game.DataFolder, assets);

        Boot.Start();
        game.Wait(1.5);
        // Also guards the text replacement above: if the shipped configuration no longer held that
        // exact element, Replace would change nothing and the test would stop here.
        Assert.True(ReleaseConfig.IsWordSearch);
        CoreGameData.CurrentScene = 3;
        Mirevale.Game.Rounds.RoundScreens.Play(3);
        game.Wait(6);
        var screen = Assert.IsType<Mirevale.Game.MiniGames.WordSearchGame.WordSearch>(game.Top);
        Assert.False(screen.Stopped);
        Assert.Equal(3, CoreGameData.CurrentScene);
    });
}
