/*
 * Shows the rating question when the player is far enough and no earlier answer rules it out. Init
 * loads the two saved answers and has to run before Show, which would otherwise take both as
 * false. Each answer handler first checks Answering(), then records its flag and hides the popup.
 */
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Daily;

/// <summary>Asks for a store rating once the player is well into the first land; remembers a rating and a "never".</summary>
public sealed class RateBoxPopup : AskPopup
{
    const int ScenesBeforeAsking = 15;
    const string GoogleDetails = "https://play.google.com/store/apps/details?id=";
    const string AmazonDetails = "https://www.amazon.com/gp/mas/dl/android?p=";

    public static RateBoxPopup? Inst { get; private set; }

    /// <summary>
    /// Static, so "later" holds even for a new popup instance, and unsaved, so it ends with the
    /// process.
    /// </summary>
    static bool _notAgainThisSession;
    bool _hasRateBeenClicked;
    bool _rateNever;

    public RateBoxPopup() : base("RateBoxPopup", "ratebox", "ratebox_title", "ratebox_text", "ask_rate", "ratebox_rate_button", "ratebox_later_button", "ratebox_never_button")
    {
        Inst = this;
    }

    public void Init()
    {
        Inst = this;
        _hasRateBeenClicked = PrefsEx.GetBool("hasRateBeenClicked");
        _rateNever = PrefsEx.GetBool("rateNever");
    }

    public void Show()
    {
        // The comparison is strict: with the limit at 15, the question first appears when scene 16
        // is unlocked.
        if (_notAgainThisSession || Storage.getHighestUnlockedScene(0) <= ScenesBeforeAsking || _hasRateBeenClicked || _rateNever || IsShown)
            return;
        ShowPopup();
    }

    /// <summary>This app's page in its store.</summary>
    public static string StoreLink()
    {
        var id = ReleaseConfig.AppIdentifier;
        return id.EndsWith(".amazon", StringComparison.Ordinal)
            ? AmazonDetails + Uri.EscapeDataString(id)
            : GoogleDetails + Uri.EscapeDataString(id);
    }

    protected override void onYes() => onRate();

    protected override void onLater()
    {
        if (!Answering())
            return;
        _notAgainThisSession = true;
        Hide();
    }

    protected override void onNever()
    {
        if (!Answering())
            return;
        _rateNever = true;
        PrefsEx.SetBool("rateNever", true);
        Hide();
    }

    public void onRate()
    {
        if (!Answering())
            return;
        WebLink.Open(StoreLink());
        // Records that the store page was requested, not that a rating was given; Show stays
        // silent from then on.
        _hasRateBeenClicked = true;
        PrefsEx.SetBool("hasRateBeenClicked", true);
        Hide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Inst == this)
            Inst = null;
    }
}
