using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.MiniGames;

/// <summary>
/// The screen a mini-game plays in. It keeps the game's records at hand, gives each game its shared popups
/// on its own interface layer, and stops the game's music and loops when the screen is left, however it is left.
/// </summary>
public abstract class MiniGameScreen : Screen
{
    readonly List<string> loops = [];
    MiniGameResultPopup? result;
    MiniGameRetryPopup? retry;
    MiniGameQuitPopup? quit;

    protected MiniGameScreen(MiniGameInfo game) : base(game.Screen) => Game = game;

    public MiniGameInfo Game { get; }

    /// <summary>The layer the popups and the banner stand on, above everything the game draws.</summary>
    public Node Overlay => overlay ??= Ui.Add(new Node("overlay") { Anchor = Anchoring.Stretch(), Order = 1000 });

    Node? overlay;

    public MiniGameResultPopup ResultPopup => result ??= Overlay.Add(new MiniGameResultPopup());

    public MiniGameRetryPopup RetryPopup => retry ??= Overlay.Add(new MiniGameRetryPopup());

    public MiniGameQuitPopup QuitPopup => quit ??= Overlay.Add(new MiniGameQuitPopup());

    /// <summary>A new banner on the overlay; <see cref="Banner.Show"/> starts it.</summary>
    public Banner NewBanner() => Overlay.Add(new Banner());

    /// <summary>Plays music or a loop (endless unless <paramref name="loopsCount"/> says) that ends with the screen.</summary>
    public void PlayLoop(string sound, float volume = -1, float fadeInSeconds = 0, int loopsCount = 0)
    {
        SoundController.playSound(sound, loopsCount, volume, fadeInSeconds);
        if (!loops.Contains(sound))
            loops.Add(sound);
    }

    /// <summary>Stops one of the game's loops now.</summary>
    public void StopLoop(string sound, float fadeOutSeconds = 0)
    {
        SoundController.stopSound(sound, fadeOutSeconds);
        loops.Remove(sound);
    }

    protected override void OnDestroy()
    {
        foreach (var sound in loops)
            SoundController.stopSound(sound);
        loops.Clear();
        base.OnDestroy();
    }
}
