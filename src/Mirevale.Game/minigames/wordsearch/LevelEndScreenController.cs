using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Services;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// The won game's end: the treasure chest on its glow and the stars of the goals met, lit one by one once the
/// popup has sprung in. Its one way off collects the chest, lets an interstitial show when the gate allows,
/// and goes back to the map; the back key does the same.
/// </summary>
public sealed class LevelEndScreenController
{
    public const string InterstitialSource = "ho_game";

    /// <summary>The stars wait for the popup's spring-in.</summary>
    public const float StarsDelay = 0.6f;

    readonly WordSearch game;
    bool closed;

    public LevelEndScreenController(WordSearch game) => this.game = game;

    public bool IsShown => !closed && game.ResultPopup.IsShown;

    public LevelDone? Goals { get; private set; }

    public void Show()
    {
        var goals = Goals = new LevelDone(secretWords: game.Settings.SecretWords > 0, WordSearch.QuickSeconds);
        game.ResultPopup.ShowWin("wordsearch_win_title", "wordsearch_win_text", chest: true, then: Leave, extra: goals);
        goals.After(StarsDelay, () => goals.Stars.show(levelCompleted: true, secretWordFound: false, completedQuickly: game.CompletedQuickly));
    }

    /// <summary>The popup's button (and the back key): it pops out, and then the game is left with its chest.</summary>
    public void close()
    {
        if (!closed)
            game.ResultPopup.Close();
    }

    void Leave()
    {
        if (closed)
            return;
        closed = true;
        CoreGameData.DidShowAdLastGame = Storage.canPlayInterstitial();
        if (CoreGameData.DidShowAdLastGame)
            CoreGameData.DidShowAdLastGame = AdHandler.ShowInterstitial(InterstitialSource);
        game.onCollectPrize();
    }
}
