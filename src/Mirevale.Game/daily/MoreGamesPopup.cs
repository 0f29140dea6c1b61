using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Daily;

/// <summary>Points the player to our other games, paying 50 coins for each visit; remembers a "never".</summary>
public sealed class MoreGamesPopup : AskPopup
{
    public const int VisitCoins = 50;
    const float OpenDelaySeconds = 3;

    public static MoreGamesPopup? Inst { get; private set; }

    public static bool MoreGamesNever { get; private set; }

    public MoreGamesPopup() : base("MoreGamesPopup", "moregamesbox", "moregames_title", "moregames_text", "ask_more_games", "moregames_show_button", "moregames_later_button", "moregames_never_button")
    {
        Inst = this;
    }

    public void Init()
    {
        Inst = this;
        MoreGamesNever = PrefsEx.GetBool("moreGamesNever");
    }

    public void Show()
    {
        if (IsShown)
            return;
        ShowPopup();
        Platform.Preferences.SetInt("MoreGames", Storage.ScenesStarted);
    }

    protected override void onYes() => onShowMoreGames();

    public void onShowMoreGames()
    {
        if (!Answering())
            return;
        track("show");
        Storage.Coins += VisitCoins;
        // The coins count up on the map before the page takes the player away. A build whose texts carry no
        // link yet pays the visit all the same; a content update brings the page.
        if (WebLink.FromText(SettingsScreen.MoreGamesLinkID) != null)
            Tweens.After(OpenDelaySeconds, SettingsScreen.OpenMoreGames, realTime: true);
        Hide();
    }

    protected override void onLater()
    {
        if (!Answering())
            return;
        track("later");
        Hide();
    }

    protected override void onNever()
    {
        if (!Answering())
            return;
        track("never");
        MoreGamesNever = true;
        PrefsEx.SetBool("moreGamesNever", true);
        Hide();
    }

    static void track(string a_action) =>
        Track.Event("show_more_games_popup", new Dictionary<string, string> { ["player_action"] = a_action });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Inst == this)
            Inst = null;
    }
}
