/*
 * Runs the daily reward popup over the saved pair LastPlayDate and StreakDays. TryShow parses the
 * reward list and calls init, which asks DailyStreak what today's visit means, picks the buttons
 * to show and has createGUI build the cards. onCollect saves the day held in pendingDay and
 * promises the reward to Payout, which pays after the animation, or sooner if the popup is
 * destroyed or the app quits. onRecover and onClose change the saved pair and run init again,
 * which turns the broken view into a collectable one in place.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Daily;

/// <summary>
/// The daily login reward of the map: once a calendar day, a strip of days around the streak's day and that day's
/// reward. Two days or more away break the streak: a rewarded ad mends it, or the close button starts again at day 1.
/// </summary>
public sealed class DailyRewardScreen : Popup
{
    public const string PanelId = "dailyreward";
    const float spaceBetweenItems = 180;
    const float CheckFadeSeconds = 0.3f;
    const float CheckScaleSeconds = 0.5f;
    /// <summary>
    /// Equal to CheckScaleSeconds, so the shake starts as the check finishes shrinking onto the
    /// card.
    /// </summary>
    const float ShakeDelay = 0.5f;
    /// <summary>
    /// Counted from the tap, as ShakeDelay is, so the payment comes 0.7 s after the shake starts.
    /// </summary>
    const float PayDelay = 1.2f;
    static readonly Vector2 PanelSize = new(740, 960);
    static readonly Vector2 CardSize = new(160, 300);

    // A broken streak shows only the two days before the break: moved right, the crack follows them.
    const float BrokenShift = 233;

    public static DailyRewardScreen? Inst { get; private set; }

    readonly Node panel;
    readonly Node strip;
    readonly Mask mask;
    readonly Sprite crack;
    readonly Node brokenPanel;
    readonly Label brokenText;
    readonly Label comeBackText;
    public readonly Button CollectButton;
    public readonly Button RecoverButton;
    public readonly Button CloseButton;
    readonly List<Node> dayItems = [];
    readonly Payout payout = new();

    List<string> rewards = [];
    int currentDay;
    bool hasRewardToday;
    bool streakBroken;
    bool onCollectDone;
    (DateTime Today, int StreakDays)? pendingDay;
    int streakDaysBeforeBreaking;
    string todaysReward = "";
    Sprite? todaysPicture;
    Node? todaysCheck;

    public DailyRewardScreen() : base("DailyRewardScreen")
    {
        Inst = this;
        panel = Theme.Panel(PanelSize, "daily panel");
        var top = PanelSize.Y / 2;
        var ribbon = panel.Add(Theme.Ribbon(Translations.translate("daily_reward_title"), "daily ribbon"));
        ribbon.Position = new Vector2(0, top + 10);
        var intro = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 60, 110));
        intro.Text = Translations.translate("daily_reward_text");
        intro.Position = new Vector2(0, top - 150);
        mask = panel.Add(new Mask(new Vector2(PanelSize.X - 2 * Theme.PanelBorder - 10, CardSize.Y + 60), 24, "mask") { Position = new Vector2(0, 70) });
        strip = mask.Add(new Node("strip"));
        crack = panel.Add(DailyArt.Sprite("daily_crack", "crack"));
        // With the strip moved by 233, yesterday's card is centred at 233 - 180 = 53 and ends at
        // 53 + 80 = 133; the crack's centre stands 40 beyond that, at 173.
        crack.Position = new Vector2(BrokenShift - spaceBetweenItems + CardSize.X / 2 + 40, 70);
        comeBackText = panel.Add(Theme.Body("", 28, PanelSize.X - 2 * Theme.PanelBorder - 80, "come back"));
        comeBackText.Position = new Vector2(0, -170);
        brokenPanel = panel.Add(new Node("broken panel") { Position = new Vector2(0, -190) });
        brokenText = brokenPanel.Add(Theme.Body("", 27, PanelSize.X - 2 * Theme.PanelBorder - 90, "broken text"));
        brokenText.Position = new Vector2(0, 0);
        CollectButton = panel.Add(Theme.Button("daily_reward_collect", onCollect, ButtonColour.Green, main: true, name: "collect"));
        CollectButton.Position = new Vector2(0, -top + 100);
        RecoverButton = panel.Add(Theme.Button("daily_reward_recover", onRecover, ButtonColour.Plum, main: true, name: "recover"));
        // The same spot as the collect button: init makes one of the two active, depending on
        // streakBroken.
        RecoverButton.Position = new Vector2(0, -top + 100);
        CloseButton = panel.Add(Theme.CloseButton(onClose, name: "daily close"));
        CloseButton.Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public int CurrentDay => currentDay;
    public bool StreakBroken => streakBroken;
    public string TodaysReward => todaysReward;
    public IReadOnlyList<Node> DayItems => dayItems;

    protected override void OnDestroy()
    {
        // Leaving the map with a collected reward still in the air pays it now.
        payout.Pay();
        // A popup destroyed while open still has to report its panel closed, to match the
        // PanelIsOpen call in init.
        if (IsShown)
            GlobalUICanvas.PanelIsClosed(PanelId);
        // Another instance may have taken Inst since, and must keep it.
        if (Inst == this)
            Inst = null;
    }

    /// <summary>Shows the popup when today's reward is due; true when it shows.</summary>
    public bool TryShow()
    {
        Inst = this;
        // A new player led to the first portals has nothing else to tap: the reward waits for a later visit.
        if (SceneController.Inst is { OnlyAllowedToTapFirstPortal: true } or { OnlyAllowedToTapSecondPortal: true })
            return false;
        // Must come before init, because createGUI takes the cards' rewards from this list.
        rewards = DailyStreak.ParseRewards(Translations.translate("daily_rewards"));
        return init();
    }

    /// <summary>
    /// Works out today's state from the saved record and redraws for it; false when no reward is
    /// due. It also runs on an open popup, after a recovery or a fresh start. With StreakDays at 5,
    /// a last visit yesterday gives day 6 to collect, one three days ago gives the broken view, and
    /// one today gives false.
    /// </summary>
    bool init()
    {
        var record = Storage.Data!;
        var today = Time.Now.Date;
        var day = DailyStreak.calculateCurrentStreakDay(record.StreakDays, StorageData.DateAsWritten(record.LastPlayDate), today);
        // Read before the record is overwritten below, since the broken strip is dated from this
        // older visit.
        var lastAsRead = StorageData.DateAsWritten(record.LastPlayDate) ?? today;
        hasRewardToday = day.RewardDue;
        streakBroken = day.Broken;
        streakDaysBeforeBreaking = record.StreakDays;
        // A reward due today is recorded as taken only when it is collected: a window closed over the popup must not
        // lose the day's gift, which then shows again at the next visit.
        pendingDay = day.RewardDue && !day.Broken ? (today, day.StreakDays) : null;
        // A repeat visit today or a broken streak has no day to hold back, so today is saved as
        // the last visit at once, with the streak count unchanged.
        if (pendingDay == null)
        {
            record.LastPlayDate = StorageData.StringFromDate(today);
            record.StreakDays = day.StreakDays;
        }
        currentDay = day.CurrentDay;
        crack.Active = brokenPanel.Active = RecoverButton.Active = CloseButton.Active = streakBroken;
        CollectButton.Active = comeBackText.Active = !streakBroken;
        mask.Active = true;
        if (!hasRewardToday)
            return false;
        onCollectDone = false;
        CollectButton.Interactable = RecoverButton.Interactable = CloseButton.Interactable = true;
        brokenText.Text = Translations.translate("daily_reward_broken", [streakDaysBeforeBreaking.ToString(CultureInfo.InvariantCulture)]);
        comeBackText.Text = Translations.translate("daily_reward_come_back");
        // On an already open popup the view changes in place, without a second PanelIsOpen for a
        // single close.
        if (!IsShown)
        {
            PopIn();
            GlobalUICanvas.PanelIsOpen(PanelId);
        }
        // For a broken streak the first missed day stands in for today. After a last visit on May
        // 10 with a streak of 5, the cards are day 4 for May 9 and day 5 for May 10.
        createGUI(streakBroken ? lastAsRead.Date.AddDays(1) : today);
        // Early in a streak there are no days before today to show: the cards that are there stand centred, not beside an empty half.
        var shown = dayItems.Select(d => d.Position.X).DefaultIfEmpty(0).ToList();
        // On day 1 the cards stand at 0, 180 and 360, so the strip moves by -180; on day 2 they
        // span -180 to 360 and it moves by -90; from day 3 on the five cards are even and it stays
        // at 0.
        strip.Position = new Vector2(streakBroken ? BrokenShift : -(shown.Min() + shown.Max()) / 2, 0);
        return true;
    }

    /// <summary>
    /// Replaces the cards with those from two days before currentDay to two days after, and picks
    /// out today's reward, picture and check for onCollect and pay. A broken streak has no card for
    /// today, so the picture and check stay null and todaysReward keeps its earlier value.
    /// </summary>
    void createGUI(DateTime todayOnStrip)
    {
        foreach (var item in dayItems)
            item.Destroy();
        dayItems.Clear();
        todaysPicture = null;
        todaysCheck = null;
        var unlimited = Storage.HasUnlimitedEnergy;
        for (var o = -2; o <= 2; o++)
        {
            var day = currentDay + o;
            // Day 1 has no days before it, and a broken streak ends at the last day played.
            if (day < 1 || (o >= 0 && streakBroken))
                continue;
            var reward = DailyStreak.RewardFor(day, rewards, unlimited);
            var item = strip.Add(DayItem(o, day, reward, o < 0 && !streakBroken ? "" : DailyStreak.DateLabel(todayOnStrip.AddDays(o))));
            dayItems.Add(item);
            if (o == 0)
            {
                todaysReward = reward;
                // These lookups depend on the names given in DayItem and on the widget's inner
                // "Image". If a name stops matching, the field is null and the flight or the check
                // is left out without an error.
                todaysPicture = item.Find("reward")?.Find("Image") as Sprite;
                todaysCheck = item.Find("done");
            }
        }
    }

    /// <summary>
    /// Builds one card; o is its distance in days from today and also sets its place, so -2 lies at
    /// x = -360. Past cards are checked and slightly faded, today's glows and is enlarged, and
    /// later ones are faded most.
    /// </summary>
    Node DayItem(int o, int day, string reward, string date)
    {
        var item = new Node("Day" + o.ToString(CultureInfo.InvariantCulture)) { Position = new Vector2(spaceBetweenItems * o, 0), Size = CardSize };
        if (o == 0)
        {
            var glow = item.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = CardSize * 1.5f, Color = Color.Hex(0xFFA848) });
            glow.Add(new Map.Rotate(10f));
            var fire = item.Add(new Sprite(Kit.Piece("slot_glow"), "fire") { Size = CardSize + new Vector2(24, 24) });
            fire.Effect = new FireEffect { Height = 0.3f, Strength = 1f };
        }
        var card = item.Add(Theme.Slot(size: CardSize, name: "Panel"));
        if (o == 0)
            card.Add(new Panel(Color.Black.WithAlpha(0.06f), cornerRadius: 18, name: "today tint") { Size = CardSize - new Vector2(16, 16) });
        var title = item.Add(Theme.Caption(Translations.translate("daily_reward_day", [day.ToString(CultureInfo.InvariantCulture)]), 30, name: "day"));
        title.Position = new Vector2(0, CardSize.Y / 2 - 36);
        var widget = item.Add(new RewardController(withButton: false) { Name = "reward", Scale = new Vector2(0.62f), Position = new Vector2(0, -10) });
        // Init has to run before the label's text is read: the amount caption below shows that
        // text in place of the widget's own hidden label.
        widget.Init(reward, isReward: true);
        widget.hideLabel();
        var amount = item.Add(Theme.Body(widget.label.Text, 22, CardSize.X - 20, "amount"));
        amount.Fit = TextFit.Shrink;
        amount.Size = new Vector2(CardSize.X - 20, 30);
        amount.Position = new Vector2(0, -CardSize.Y / 2 + 66);
        var when = item.Add(Theme.Caption(date, 22, name: "date"));
        when.Position = new Vector2(0, -CardSize.Y / 2 + 26);
        var done = item.Add(Theme.Mark("check", 1.5f, "done"));
        done.Position = new Vector2(0, 0);
        // Today's check is built too but stays inactive until onCollect shows it.
        done.Active = o < 0;
        if (o == 0)
            item.Scale = new Vector2(1.08f);
        else
            item.Alpha = o < 0 ? 0.85f : 0.75f;
        return item;
    }

    public void onCollect()
    {
        // A second tap in the 1.2 s before the payment stops here, so the reward is promised once.
        if (onCollectDone || !IsShown || streakBroken)
            return;
        onCollectDone = true;
        CollectButton.Interactable = false;
        // The pattern matches when pendingDay holds a value. The day is saved before the reward is
        // promised, so a quit during the animation, which pays at once, also finds the day
        // recorded as taken.
        if (pendingDay is var (today, streakDays))
        {
            Storage.Data!.LastPlayDate = StorageData.StringFromDate(today);
            Storage.Data.StreakDays = streakDays;
            pendingDay = null;
        }
        SoundController.playSound("click");
        Track.Event("collect_daily_reward", new Dictionary<string, string> { ["day"] = currentDay.ToString(CultureInfo.InvariantCulture) });
        // Kept in a local so the promise pays the reward shown at the tap, even if the field
        // changes before then.
        var reward = todaysReward;
        payout.Promise(() => pay(reward));
        if (todaysCheck is { } check)
        {
            check.Active = true;
            check.Alpha = 0;
            check.FadeTo(1, CheckFadeSeconds);
            check.ScaleFrom(2.5f, CheckScaleSeconds, Ease.InExpo);
        }
        this.After(ShakeDelay, () =>
        {
            PanelRoot.Shake(0.4f, 10, 50, 90);
            SoundController.playSound("star_twinkle");
        });
        this.After(PayDelay, () =>
        {
            payout.Pay();
            close();
        });
    }

    // Today's reward, flying from its card when the card is still on show.
    void pay(string reward)
    {
        Node? flight = null;
        // Without a visible picture and a parent on a screen, flight stays null and the reward is
        // processed without a sprite.
        if (todaysPicture is { Picture: { } picture } image && image.ActiveInHierarchy && Parent is { } parent && parent.Screen != null)
        {
            var at = parent.ScreenToLocal(image.ScreenCenter) ?? Vector2.Zero;
            // Added to the popup's parent because the popup starts closing right after the
            // payment; 0.62 repeats the widget's scale in DayItem.
            flight = parent.Add(new Sprite(picture, "daily reward flight") { Position = at, Size = image.Size * 0.62f });
            image.Active = false;
        }
        SceneController.ProcessReward(flight, reward);
    }

    public void onRecover()
    {
        if (!IsShown || !streakBroken || onCollectDone)
            return;
        SoundController.playSound("click");
        RecoverButton.Interactable = CloseButton.Interactable = false;
        // With no ad ready, the streak is mended without one.
        if (MapLinks.IsRewardedReady())
            MapLinks.ShowRewardedAd("daily_reward_fix_streak", recoverGranted, close, close);
        else
            recoverGranted();
    }

    void recoverGranted()
    {
        // init has already saved today as the last visit, which would mean no reward due. Setting
        // it to yesterday makes the gap one day, so a streak of 5 goes on as day 6, held in
        // pendingDay until collected.
        Storage.Data!.LastPlayDate = StorageData.StringFromDate(Time.Now.AddDays(-1));
        init();
    }

    public void onClose()
    {
        if (!IsShown || !streakBroken || onCollectDone)
            return;
        SoundController.playSound("click");
        var record = Storage.Data!;
        record.LastPlayDate = StorageData.StringFromDate(Time.Now);
        // A count of 0 gives day 1 with its reward whatever the saved date is; the new count of 1
        // is stored on collecting.
        record.StreakDays = 0;
        init();
    }

    void close()
    {
        if (!IsShown)
            return;
        PopOut(() =>
        {
            // Does nothing if the collect timer has just paid, since Payout drops its promise on
            // paying.
            payout.Pay();
            GlobalUICanvas.PanelIsClosed(PanelId);
        });
    }
}
