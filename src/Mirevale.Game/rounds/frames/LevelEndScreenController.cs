/*
 * Shows the result of a won round and hands control back through a callback when it is closed.
 * Init publishes the instance, show fills in the texts, fits the layout to the prize and registers
 * the panel, and close undoes the registration, may play an interstitial and then calls back.
 * IsOpened and closing are never reset, so one instance serves one opening and one closing.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The panel at the end of a won round: the bonus coins, an element or golden egg found, the portal's
/// progress towards its stars, and the button back. It opens once and closes once however often it is tapped.
/// </summary>
public sealed class LevelEndScreenController : Popup
{
    public const string PanelId = "levelend";
    const float MusicMutedSeconds = 20, MusicFadeSeconds = 5;

    public static LevelEndScreenController? Inst { get; private set; }

    public readonly Label coins;
    public readonly Node coinsWonLine;
    public readonly Sprite ElementImage;
    public readonly Label ExtraWin;
    public readonly Node Mastery;
    public readonly ProgressBarController progress;
    public readonly Button next;
    Action? callback;
    /// <summary>
    /// Set by show and used by close to name the ad placement, for example "ho_game_egg_quest".
    /// </summary>
    public string gameType = "normal";
    bool closing;
    readonly Node board;

    public LevelEndScreenController() : base("LevelEndScreenController")
    {
        var layout = new Node("layout");
        board = layout.Add(Theme.Panel(new Vector2(640, 760), "board"));
        layout.Add(Theme.Ribbon(Translations.translate("level_end_title"), "ribbon")).Position = new Vector2(0, 360);
        layout.Add(Theme.Body(Translations.translate("level_end_text"), 34, name: "text")).Position = new Vector2(0, 232);
        coinsWonLine = layout.Add(new Row(gap: 14, name: "coinsWonLine") { Position = new Vector2(0, 140) });
        coinsWonLine.Add(Theme.Item("coin", 76, "coin"));
        coins = coinsWonLine.Add(Theme.Title("0", 64, name: "coins"));
        ElementImage = layout.Add(new Sprite(null, "ElementImage") { Position = new Vector2(0, 10) });
        ExtraWin = layout.Add(Theme.Body("", 30, maxWidth: 520, name: "ExtraWin"));
        ExtraWin.Position = new Vector2(0, -78);
        Mastery = layout.Add(new Node("Mastery") { Position = new Vector2(0, -160) });
        // Clear of the stars that stand on the bar.
        Mastery.Add(Theme.Body(Translations.translate("level_end_progress"), 26, name: "caption")).Position = new Vector2(0, 58);
        progress = Mastery.Add(new ProgressBarController(480));
        next = layout.Add(Theme.Button("level_end_continue", close, ButtonColour.Green, main: true, name: "next"));
        next.Position = new Vector2(0, -290);
        Content = layout;
    }

    public bool IsOpened { get; private set; }

    public void Init() => Inst = this;

    public void show(int coinsWon, string elementFound, bool goldenEggFound, Action onClosed, HiddenObjectGame round)
    {
        if (IsOpened)
            return;
        IsOpened = true;
        callback = onClosed;
        CoreGameData.CoinsWon = coinsWon;
        coins.Text = coinsWon.ToString(CultureInfo.InvariantCulture);
        coinsWonLine.Active = coinsWon != 0;
        // An element takes precedence: if an egg was found too, only the element is shown.
        if (elementFound != "")
            ShowPrize(RoundArt.UiPicture(elementFound), "game_win_element", null);
        else if (goldenEggFound)
            ShowPrize(RoundArt.UiPicture("card_egg"), "game_win_golden_egg", new GoldEffect());
        else
        {
            ElementImage.Active = false;
            ExtraWin.Active = false;
        }
        // The first matching mode wins, in the order daily quest, egg quest, golden goose.
        gameType = round.isDailyQuest ? "daily_mission" : round.isEggQuest ? "egg_quest" : round.isGoldenGoose ? "golden_goose" : "normal";
        var special = round.isDailyQuest || round.isEggQuest || round.isGoldenGoose;
        Mastery.Active = !special;
        // The panel closes up around what it shows, its top under the ribbon and the button inside its frame.
        var prize = ElementImage.Active;
        // The top edge stays at 380 in both layouts: 60 + 640 / 2 without a prize, -40 + 840 / 2
        // with one. Only the bottom moves, so the progress and the button move with it.
        board.Size = new Vector2(640, 640 + (prize ? 200 : 0));
        board.Position = new Vector2(0, prize ? -40 : 60);
        Mastery.Position = new Vector2(0, prize ? -170 : 10);
        next.Position = new Vector2(0, prize ? -290 : -125);
        if (!special)
            progress.Init(CoreGameData.CurrentScene, -1, a_highlightProgress: true);
        GlobalUICanvas.PanelIsOpen(PanelId);
        PopIn();
    }

    void ShowPrize(Picture picture, string textId, SpriteEffect? effect)
    {
        ElementImage.Active = true;
        ElementImage.Picture = picture;
        ElementImage.Size = Theme.FitInto(picture.UnitSize, 120);
        // Assigned even when null, so a plain prize carries no effect.
        ElementImage.Effect = effect;
        ExtraWin.Active = true;
        ExtraWin.Text = Translations.translate(textId);
    }

    public void close()
    {
        if (!IsOpened || closing)
            return;
        // Set before anything else, so a second tap during the closing animation can't track, show
        // an ad or call back again.
        closing = true;
        // The pattern reads as 0 to 4, or 9. Events count portals from 1, so scene 9 is sent as
        // "portal_exit_10".
        if (Storage.Data?.SendProgressEvents == true && Storage.CurrentLand == 0 && Storage.getScenePlays(CoreGameData.CurrentScene) == 1
            && CoreGameData.CurrentScene is >= 0 and <= 4 or 9)
            Track.Event("portal_exit_" + (CoreGameData.CurrentScene + 1).ToString(CultureInfo.InvariantCulture), attribution: true, a_trackOnlyOnce: true);
        SoundController.playSound("click");
        PopOut();
        GlobalUICanvas.PanelIsClosed(PanelId);
        // First holds whether an interstitial may play, then, after the attempt, whether one did.
        // It is settled before the callback runs.
        CoreGameData.DidShowAdLastGame = Storage.canPlayInterstitial();
        if (CoreGameData.DidShowAdLastGame)
        {
            // Read before muting, since it is the level both the fade and the immediate restore
            // return to.
            var normal = SoundController.GetGroupVolume("music");
            SoundController.SetGroupVolume("music", 0);
            // Started before the ad is requested. If the ad shows, music stays silent for 20
            // seconds and then fades back over 5; if not, the timer is cancelled and the volume
            // restored at once.
            var back = Tweens.After(MusicMutedSeconds, () => FadeMusic(normal), realTime: true);
            CoreGameData.DidShowAdLastGame = AdHandler.ShowInterstitial("ho_game_" + gameType);
            if (!CoreGameData.DidShowAdLastGame)
            {
                back.Kill();
                SoundController.SetGroupVolume("music", normal);
            }
        }
        // Comes last, when the panel is already unregistered and the ad request has been made.
        callback?.Invoke();
    }

    static void FadeMusic(float to)
    {
        var from = SoundController.GetGroupVolume("music");
        // The tween reads and writes the local value, so it continues from its own last step
        // instead of asking the sound group again.
        Tweens.To(null, () => from, v =>
        {
            from = v;
            SoundController.SetGroupVolume("music", v);
        }, to, MusicFadeSeconds).SetRealTime();
    }
}
