/*
 * Shows one feature from the rotating house list and keeps the player on the card until a
 * countdown ends. The constructor builds both states at once, with the finished parts hidden or
 * disabled. OnStart then runs Tick once a second, and the last Tick switches the card over and
 * reports countdownEnded. After that the continue button, the close button and the back key lead
 * through Finish to the closed callback.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// A house ad: one of the game's own features with its picture, and a countdown. When the countdown ends a
/// rewarded card says the reward is earned, and the card can be closed.
/// </summary>
public sealed class HouseAdCard : ServicePopup
{
    static readonly Vector2 PanelSize = new(660, 980);

    readonly bool rewarded;
    readonly Action countdownEnded, tapped, closed;
    readonly Label caption, number;
    readonly Node clock;
    readonly Sprite check;
    readonly Button continueButton, closeButton, picture;
    /// <summary>
    /// Starts at 1 or more and falls by one each Tick; 0 is what Done tests.
    /// </summary>
    int secondsLeft;

    public HouseAdCard(AdFormat format, string placement, float seconds, Action countdownEnded, Action tapped, Action closed) : base("house ad")
    {
        rewarded = format == AdFormat.Rewarded;
        this.countdownEnded = countdownEnded;
        this.tapped = tapped;
        this.closed = closed;
        // Part seconds round up and the least is 1: 4.2 gives 5, and 0 gives 1. A start at 0 would
        // make Done true before any Tick had enabled the buttons.
        secondsLeft = Math.Max(1, (int)MathF.Ceiling(seconds));
        // Next moves a shared counter on, so it is called once per card and the result kept.
        var feature = HouseAdFeature.Next();
        Feature = feature.ItemId;

        var panel = Frame(PanelSize, T("house_ad_title"));
        closeButton = panel.Add(Theme.CloseButton(Finish, name: "house ad close"));
        closeButton.Position = new Vector2(PanelSize.X / 2 - 26, PanelSize.Y / 2 - 24);
        closeButton.Active = false;

        picture = new Button(Theme.Slot(feature.ItemId, new Vector2(300, 282)), OnPictureTapped, "house ad picture") { ShowPlate = false, Padding = default };
        caption = Theme.Body("", Theme.BodySize, maxWidth: 540, name: "house ad caption");
        number = Theme.Title(secondsLeft.ToString(CultureInfo.InvariantCulture), 56, name: "house ad countdown");
        clock = new KitPlate("disc_plum", new Vector2(112), "house ad clock");
        clock.Add(number).Position = new Vector2(0, 4);
        check = Theme.Mark("check", 1.1f, "house ad check");
        check.Active = false;
        var timer = new Node("timer") { Size = new Vector2(120) };
        timer.Add(clock);
        timer.Add(check);
        continueButton = TextButton("house_ad_continue", Finish, ButtonColour.Green, main: true);
        continueButton.Interactable = false;

        panel.Add(new Column(gap: 20, name: "content")
        {
            picture,
            Theme.Title(T(feature.TitleId), 48, name: "house ad feature"),
            Theme.Body(T(feature.TextId), maxWidth: 540, name: "house ad text"),
            timer,
            caption,
            continueButton,
        }).Position = new Vector2(0, -10);
        ShowCaption();
    }

    /// <summary>The item the card advertises.</summary>
    public string Feature { get; }

    /// <summary>True once the countdown has ended.</summary>
    public bool Done => secondsLeft == 0;

    /// <summary>
    /// Real time is needed because the popup holds the game's time scale at 0 while it shows. The
    /// repeat count is the starting number of seconds, so the last Tick lands on 0.
    /// </summary>
    protected override void OnStart() => this.Every(1f, Tick, times: secondsLeft, realTime: true);

    void Tick()
    {
        secondsLeft--;
        number.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        if (secondsLeft > 0)
            return;
        clock.Active = false;
        check.Active = true;
        check.Scale = new Vector2(0.3f);
        check.ScaleTo(1f, 0.4f, Ease.OutBack).SetRealTime();
        continueButton.Interactable = true;
        closeButton.Active = true;
        ShowCaption();
        // Called last, when the card already shows its finished state, and before the player can
        // close it.
        countdownEnded();
    }

    void ShowCaption() => caption.Text = Done
        ? T(rewarded ? "house_ad_reward_earned" : "house_ad_thanks")
        : T(rewarded ? "house_ad_reward_soon" : "house_ad_back_soon");

    void OnPictureTapped()
    {
        // A tap on the picture is reported during the countdown as well as after it, and does not
        // close the card.
        tapped();
        picture.ScaleTo(1.08f, 0.12f, Ease.OutQuad).SetRealTime().Then(() => picture.ScaleTo(1f, 0.2f, Ease.OutBack).SetRealTime());
    }

    void Finish()
    {
        // The back key arrives here during the countdown too, so the check is what keeps the card
        // open until then.
        if (Done)
            Close(closed);
    }

    protected override void OnBack() => Finish();
}
