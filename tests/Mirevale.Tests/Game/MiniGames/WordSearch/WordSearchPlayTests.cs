using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.WordSearchGame;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.MiniGames.WordSearch;

public class WordSearchPlayTests
{
    /// <summary>Launches as a player would, opens the word search from the developer page and waits for the grid to turn over.</summary>
    static Mirevale.Game.MiniGames.WordSearchGame.WordSearch Enter(TestGame game, bool skipTutorial = true)
    {
        Boot.Start();
        game.Wait(1.5);
        Assert.Equal(GalleryScreen.ScreenName, game.Top.Name);
        game.Tap("tab Words");
        game.Step(2);
        game.Tap("play word search");
        game.Step(2);
        var screen = Assert.IsType<Mirevale.Game.MiniGames.WordSearchGame.WordSearch>(game.Top);
        game.Wait(1.2);
        game.Screenshot($"wordsearch-banner-{game.Options.Width}x{game.Options.Height}");
        game.Wait(3.5);
        if (skipTutorial && game.TryFind("tutorial next") is { } next)
        {
            game.Tap(next);
            game.Wait(0.6);
            game.Tap("tutorial next");
            game.Wait(0.8);
        }
        Assert.False(screen.Stopped);
        return screen;
    }

    static Vector2 CentreOf(Mirevale.Game.MiniGames.WordSearchGame.WordSearch screen, Point cell) => screen.TileAt(cell.x, cell.y)!.ScreenCenter;

    /// <summary>Drags from the word's first letter to its last, as the player reads it.</summary>
    static void DragWord(TestGame game, Mirevale.Game.MiniGames.WordSearchGame.WordSearch screen, PuzzleWord word, bool backwards = false)
    {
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
        MiniGameLinks.HandOverReward = (reward, type) => handed = reward + " " + type;
        var screen = Enter(game);
        var size = $"{width}x{height}";
        game.Screenshot("wordsearch-play-" + size);
        Assert.Equal(1, Preferences.GetInt(Mirevale.Game.MiniGames.WordSearchGame.WordSearch.PlayCountKey));
        Assert.Equal(12, screen.SearchWords.Count);

        var words = screen.Puzzle!.Words.ToList();
        for (var i = 0; i < words.Count; i++)
        {
            DragWord(game, screen, words[i], backwards: i % 2 == 1);
            game.Wait(0.3);
            if (i == 5)
                game.Screenshot("wordsearch-half-" + size);
        }
        Assert.Empty(screen.SearchWords);
        Assert.All(screen.ListEntries, e => Assert.True(e.IsStruck));
        game.Wait(3.5);
        game.Screenshot("wordsearch-level-end-" + size);
        Assert.Equal("", handed);
        game.Tap("result button");
        game.Wait(2);
        Assert.Equal(MiniGame.ChestReward + " 6", handed);
        Assert.Equal(GalleryScreen.ScreenName, game.Top.Name);
    }, new TestOptions(width, height));
}
