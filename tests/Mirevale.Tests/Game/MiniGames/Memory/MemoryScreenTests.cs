using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Memory;
using Mirevale.Platform;
using static Mirevale.Game.MiniGames.Memory.MemoryBoard;

namespace Mirevale.Tests.Game.MiniGames.Memory;

public class MemoryScreenTests
{
    static MemoryGame Memory => MemoryGame.Inst ?? throw new PlaytestFailure("The memory game is not running.");

    /// <summary>Enters the game from the developer page's button, as the map's queue does.</summary>
    static void Enter(TestGame game, bool tutorialSeen)
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        if (tutorialSeen)
            Storage.tutorialShown(MemoryGame.TutorialId);
        game.Tap("tab Games");
        game.Tap("play memory");
        game.Step(2);
        Assert.Equal(GameLoader.ScreenName, game.Top.Name);
    }

    internal static void UntilPlayersTurn(TestGame game)
    {
        for (var i = 0; i < 60 * 120; i++)
        {
            if (Memory.Board.isGameOver() || (Memory.turn == eTurn.Player && !MemoryGame.Locked))
                return;
            game.Step();
        }
        throw new PlaytestFailure("The player's turn never came.");
    }

    /// <summary>Turns two face-down cards by taps: a pair, or (where one is left) two that differ.</summary>
    internal static (MemoryCard, MemoryCard) TurnTwo(TestGame game, bool pair)
    {
        var down = Memory.Cards.Where(CanTurn).ToList();
        var a = down[0];
        var b = pair ? down.First(c => c != a && c.item == a.item) : down.FirstOrDefault(c => c != a && c.item != a.item) ?? down[1];
        game.Tap("card " + a.id);
        game.Tap("card " + b.id);
        return (a, b);
    }

    internal static void PlayOut(TestGame game, bool pairs, Action? duringOpponentsTurn = null)
    {
        while (true)
        {
            UntilPlayersTurn(game);
            if (Memory.Board.isGameOver())
                break;
            TurnTwo(game, pairs);
            if (duringOpponentsTurn != null && !pairs)
            {
                for (var i = 0; i < 600 && Memory.turn != eTurn.CPU; i++)
                    game.Step();
                game.Wait(0.8);
                duringOpponentsTurn();
                duringOpponentsTurn = null;
            }
        }
        // The last pair lands, and the end popup follows three seconds later.
        game.Wait(4.5);
    }

    [Fact]
    public void ANewPlayerMeetsZuvirAndWinsTheChestByTaps() => Playtest.Run(game =>
    {
        string? reward = null;
        var chestType = -1;
        MiniGameLinks.HandOverReward = (r, t) => (reward, chestType) = (r, t);
        Enter(game, tutorialSeen: false);

        // Fifteen different loose items are dealt, drawn at random from the item pictures, and each card shows its item's picture.
        var faces = Memory.Cards.Select(c => c.item).Distinct().ToList();
        Assert.Equal(PairCount, faces.Count);
        Assert.All(faces, face => Assert.True(ItemsInAtlas.doesItemExist(face), face));
        Assert.All(Memory.Cards, c => Assert.Same(ItemsInAtlas.GetTexture(c.item), Memory.View(c).Face));

        // The tutorial comes first, and the cards wait for it.
        Assert.Equal("Zuvir", MemoryGame.CurrentCharacter);
        Assert.True(MemoryGame.Locked);
        game.Wait(0.6);
        game.Screenshot("memory-tutorial");
        while (TutorialPopup.Inst!.IsShown && game.TryFind("tutorial next") != null)
        {
            game.Tap("tutorial next");
            game.Wait(0.6);
        }
        Assert.Equal(eTurn.Player, Memory.turn);
        Assert.False(MemoryGame.Locked);
        Assert.Equal(Storage.ScenesStarted, Preferences.GetInt(MiniGameInfo.Memory.LastPlayedKey, -1));
        game.Screenshot("memory-welcome");

        var (a, b) = TurnTwo(game, pair: true);
        game.Wait(0.5);
        game.Screenshot("memory-two-up");
        // With two cards up a third does not turn, nor does one already up.
        var third = Memory.Cards.First(CanTurn);
        game.Tap("card " + third.id);
        game.Tap("card " + a.id);
        Assert.False(third.IsShowing);
        Assert.Equal(2, Memory.TurnedCards.Count);

        // Judged after a second; a tap ends the two-second wait at once.
        game.Wait(0.6);
        Assert.Equal(Theme(MemoryGame.Inst!.Chats, MemoryChats.PlayerMatch), GameLoader.Inst!.Chat.Text);
        Assert.False(a.IsRemoved);
        game.TapAt(new System.Numerics.Vector2(540, 100));
        Assert.True(a.IsRemoved && b.IsRemoved);
        game.Wait(0.2);
        game.Screenshot("memory-pair-flying");
        game.Wait(1);
        Assert.Equal((1, 0), (Memory.score_player, Memory.score_cpu));
        // A pair keeps the turn, with no line for it.
        Assert.Equal(eTurn.Player, Memory.turn);
        game.Screenshot("memory-pair-won");

        PlayOut(game, pairs: true);
        Assert.Equal((15, 0), (Memory.score_player, Memory.score_cpu));
        Assert.False(MemoryGame.LastGameLost);
        Assert.True(MemoryGame.Locked);
        Assert.Equal(MiniGame.ChestReward, reward);
        Assert.Equal(4, chestType);
        game.Screenshot("memory-won");

        game.Tap("result button");
        game.Wait(1);
        Assert.Equal(Mirevale.Game.MiniGames.MiniGameLinks.ExitScreen, game.Top.Name);
    });

    static string Theme(MemoryChats chats, string id) => chats.Lines.ContainsKey(id) ? GameLoader.Inst!.Chat.Text : Translations.translate(id);

    [Fact]
    public void ALostGameOffersAReplayAgainstTheSameOpponentWhoThenPlaysEasy() => Playtest.Run(game =>
    {
        Enter(game, tutorialSeen: true);
        var opponent = MemoryGame.CurrentCharacter;
        Assert.False(Memory._ai.MakeEasy);

        PlayOut(game, pairs: false, () => game.Screenshot("memory-opponent-turn"));
        Assert.True(Memory.score_cpu > Memory.score_player);
        Assert.True(MemoryGame.LastGameLost);
        game.Screenshot("memory-retry");

        // The retry is paid for with an ad: watched to its end, it deals again against the same opponent.
        game.Tap("retry");
        game.Wait(3.5);
        game.Screenshot("memory-retry-ad");
        game.Tap("house ad close");
        game.Wait(1.5);
        Assert.True(MemoryGame.IsReplay);
        Assert.Equal(opponent, MemoryGame.CurrentCharacter);
        Assert.True(Memory._ai.MakeEasy);
        Assert.Equal(0, Memory.score_cpu);
        game.Screenshot("memory-replay");

        // Leaving: the question, then the game-over popup, then back where the game was entered from.
        game.Tap("quit");
        game.Wait(0.6);
        game.Screenshot("memory-quit-question");
        game.Tap("quit yes");
        game.Wait(0.6);
        game.Screenshot("memory-game-over");
        game.Tap("result button");
        game.Wait(1);
        Assert.False(MemoryGame.IsReplay);
        Assert.Equal(Mirevale.Game.MiniGames.MiniGameLinks.ExitScreen, game.Top.Name);
    });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void ClosingTheQuitQuestionDuringTheOpponentsTurnLeavesTheCardsLocked(int width, int height) => Playtest.Run(game =>
    {
        Enter(game, tutorialSeen: true);
        game.Screenshot($"memory-board-{width}x{height}");
        TurnTwo(game, pair: false);
        for (var i = 0; i < 600 && Memory.turn != eTurn.CPU; i++)
            game.Step();
        Assert.Equal(eTurn.CPU, Memory.turn);

        game.Tap("quit");
        game.Wait(0.6);
        game.Tap("quit no");
        game.Wait(0.4);
        Assert.True(MemoryGame.Locked);
        var down = Memory.Cards.First(CanTurn);
        game.Tap("card " + down.id);
        Assert.False(down.IsShowing);
        Assert.DoesNotContain(down, Memory.TurnedCards);

        UntilPlayersTurn(game);
        Assert.False(MemoryGame.Locked);
        // During the player's turn the question gives the cards back.
        game.Tap("quit");
        game.Wait(0.6);
        game.Tap("quit no");
        game.Wait(0.4);
        Assert.False(MemoryGame.Locked);
    }, new TestOptions(width, height));
}
