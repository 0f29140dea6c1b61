using Mirevale.Game.Foundation;
using Mirevale.Game.Services;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// The won game's end: the treasure chest on its glow. Its one way off collects the chest, lets an
/// interstitial show when the gate allows, and goes back to the map; the back key does the same.
/// </summary>
public sealed class LevelEndScreenController
{
    public const string InterstitialSource = "ho_game";

    readonly WordSearch game;
    bool closed;

    public LevelEndScreenController(WordSearch game) => this.game = game;

    public bool IsShown => !closed && game.ResultPopup.IsShown;

    public void Show() => game.ResultPopup.ShowWin("wordsearch_win_title", "wordsearch_win_text", chest: true, then: Leave);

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
