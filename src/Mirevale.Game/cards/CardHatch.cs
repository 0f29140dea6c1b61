/*
 * Runs one egg slot from its list of needs through the countdown to the opening. Init assigns the
 * egg and picks the face; after that the egg holds the hatching state, and updateButtons derives
 * the visible buttons, texts and effects from it and from isZoomedIn. It therefore has to run
 * again after the egg, the coins or the zoom change. OnUpdate refreshes the countdown once a
 * second. Starting a hatch and opening an egg also tell CardScreen.Inst, and those calls are
 * skipped when there is no screen.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>
/// One egg slot. With an egg it shows what the egg needs, starts the hatch, counts it down, hatches it at once
/// for coins or an ad, and opens it; empty, its face may offer a new egg.
/// </summary>
public sealed class CardHatch : SheetItem
{
    public const int hatchPrice = 200;
    public const string AdPlacement = "HatchCard_hatch_now";
    const float ButtonScale = 0.34f;

    static readonly Color Short = Color.Hex(0xFF5A4C);

    /// <summary>
    /// Init leaves one of the two active: enabled with an egg, disabled without.
    /// </summary>
    readonly Node enabledFace, disabledFace;
    readonly FadingGroup ElementPanel;
    /// <summary>
    /// Indexed by element number, as egg.elements is, not by the order on screen.
    /// </summary>
    readonly Node[] elementRows = new Node[5];
    readonly Label[] elementLabels = new Label[5];
    readonly Node timerHolder;
    readonly Label TimeLabel, MessageLabel, HatchNowLabel, HatchNowPrice;
    readonly Button ActionButton;
    readonly Label actionText;
    readonly Node HatchNowGroup;
    readonly Button BuyButton, AdButton;
    readonly Sprite EggImage, EasterEggImage, Arrow;
    /// <summary>
    /// One effect shared by both egg pictures, of which Init shows one.
    /// </summary>
    readonly LightningEffect ReadyEffect = new() { Color = new Color(1f, 0.9f, 0.5f) };
    readonly Sprite Nest;
    public readonly DisabledCard Disabled;

    public Egg? egg { get; private set; }
    public int index;
    /// <summary>
    /// The egg's card index, or -1 while the slot is empty.
    /// </summary>
    public int id = -1;
    public bool isZoomedIn;
    /// <summary>
    /// Keeps the chain of calls in Wobble going; clearing it ends the chain at its next turn.
    /// </summary>
    bool wobble;
    /// <summary>
    /// Seconds until OnUpdate next refreshes the countdown.
    /// </summary>
    float updateTimer = 1;

    public CardHatch() : base("HatchCard")
    {
        enabledFace = Add(new Node("enabled"));
        Nest = enabledFace.Add(CardArt.Sprite("nest"));
        EggImage = enabledFace.Add(Theme.Item(CardsInfo.EggItem, 120, "egg"));
        EasterEggImage = enabledFace.Add(CardArt.Sprite("egg_easter", "easter egg"));
        EasterEggImage.Size *= 0.9f;
        Arrow = enabledFace.Add(Theme.Mark("arrow_left", 0.55f, "arrow"));
        Arrow.Rotation = 90;
        Arrow.Position = new Vector2(0, 112);
        ElementPanel = enabledFace.Add(new FadingGroup(name: "elements"));
        var column = ElementPanel.Add(new Row(gap: 10, name: "element rows"));
        column.Position = new Vector2(0, -46);
        // The rows in the slot's reading order: air, fire, void, water, earth.
        foreach (var e in new[] { Egg.AIR, Egg.FIRE, Egg.VOID, Egg.WATER, Egg.EARTH })
        {
            var label = Theme.Caption("0/0", 20, name: Egg.ElementNames[e]);
            var row = new Column(gap: 0, name: "row " + Egg.ElementNames[e]) { Theme.Item(Egg.ElementItems[e], 32), label };
            // Rows are added in reading order but stored under e, so the loops from 0 to 4
            // elsewhere reach the right one.
            elementRows[e] = column.Add(row);
            elementLabels[e] = label;
        }
        timerHolder = enabledFace.Add(new Node("timer") { Position = new Vector2(0, -46) });
        TimeLabel = timerHolder.Add(Theme.Caption("", 26, name: "time"));
        MessageLabel = enabledFace.Add(new Label("", 19, Theme.BodyFont, "message") { Color = Color.Hex(0xFCECC4), Fit = TextFit.Shrink, Size = new Vector2(160, 40) });
        MessageLabel.Position = new Vector2(0, -100);
        ActionButton = enabledFace.Add(Theme.Button("hatch_button", onActionButton, name: "action"));
        ActionButton.Scale = new Vector2(ButtonScale);
        ActionButton.Position = new Vector2(0, -96);
        // The label inside the button, kept because updateButtons changes its text between
        // hatching, shop and opening.
        actionText = ActionButton.FindOf<Label>()!;
        HatchNowGroup = enabledFace.Add(new Node("hatch now") { Position = new Vector2(0, -100) });
        HatchNowLabel = HatchNowGroup.Add(Theme.Caption("card_hatch_now", 14, name: "hatch now label"));
        HatchNowLabel.Text = Translations.translate("card_hatch_now");
        HatchNowLabel.Position = new Vector2(0, 24);
        BuyButton = HatchNowGroup.Add(Theme.Button("200", OnHatchNowButtonBuy, ButtonColour.Green, name: "BuyButton"));
        BuyButton.Scale = new Vector2(0.3f);
        BuyButton.Position = new Vector2(-40, -4);
        HatchNowPrice = BuyButton.FindOf<Label>()!;
        HatchNowPrice.Name = "HatchNowPrice";
        // The price keeps to the right of the button's face, the coin to its left.
        var padding = BuyButton.Padding;
        // The extra 70 on the left makes room for the coin. Measure must run before the coin is
        // placed, because its position is worked out from the button's new width.
        BuyButton.Padding = padding with { Left = padding.Left + 70 };
        BuyButton.Measure();
        var coin = BuyButton.Add(Theme.Item("coin", 60, "coin"));
        coin.Position = new Vector2(-BuyButton.Size.X / 2 + padding.Left + 30, 0);
        AdButton = HatchNowGroup.Add(Theme.Button("card_watch_ad", OnHatchNowButtonAd, ButtonColour.Teal, name: "AdButton"));
        AdButton.Scale = new Vector2(0.3f);
        AdButton.Position = new Vector2(44, -4);
        disabledFace = Add(new Node("disabled"));
        disabledFace.Add(CardArt.Sprite("nest_empty", "nest empty"));
        Disabled = disabledFace.Add(new DisabledCard(this));
    }

    public bool HasEgg => egg != null;

    /// <summary>
    /// Empty while the button is hidden, whatever its label last said.
    /// </summary>
    public string ActionText => ActionButton.Active ? actionText.Text : "";

    /// <summary>Whether hatching now for coins is offered.</summary>
    public bool BuyShown => BuyButton.Active && HatchNowGroup.Active;

    public Button BuyNowButton => BuyButton;

    public Button AdNowButton => AdButton;

    public Button Action => ActionButton;

    public string TimeText => TimeLabel.Text;

    public override bool canTap => egg != null;

    /// <summary>
    /// Can fill a slot again, so it resets texts, positions and visibility left by an earlier egg.
    /// Position has to be set before the call, as it becomes basePosition. A null egg only switches
    /// the face and clears id.
    /// </summary>
    public void Init(Egg? a_egg, int slot)
    {
        index = slot;
        basePosition = Position;
        HatchNowPrice.Text = hatchPrice.ToString(CultureInfo.InvariantCulture);
        egg = a_egg;
        enabledFace.Active = egg != null;
        disabledFace.Active = egg == null;
        if (egg == null)
        {
            id = -1;
            return;
        }
        id = egg.index;
        UpdateValues();
        HatchNowGroup.Active = false;
        // Elements the egg does not need get no row: needs of 3, 0, 2, 0, 0 leave two.
        for (var e = 0; e < 5; e++)
            elementRows[e].Active = egg.elements[e] > 0;
        EggImage.Active = !ReleaseConfig.IsEasterRelease;
        EasterEggImage.Active = ReleaseConfig.IsEasterRelease;
        // Set before EnterHatchMode, which lowers the pictures from 30 to 24 for an egg already
        // hatching.
        EggImage.Position = EasterEggImage.Position = new Vector2(0, 30);
        TimeLabel.Text = "";
        if (egg.IsHatching)
            EnterHatchMode(animated: false);
        else
        {
            ElementPanel.Show(true);
            timerHolder.Active = false;
        }
        ActionButton.Active = false;
        updateButtons();
    }

    public void UpdateValues()
    {
        if (egg == null)
            return;
        for (var e = 0; e < 5; e++)
        {
            // A stock of 3 against a need of 5 reads 3/5 in the Short colour; equal numbers stay
            // white.
            var stock = Egg.Stock(e);
            elementLabels[e].Text = string.Create(CultureInfo.InvariantCulture, $"{stock}/{egg.elements[e]}");
            elementLabels[e].Color = stock < egg.elements[e] ? Short : Color.White;
        }
        updateButtons();
    }

    /// <summary>
    /// Zoomed in, an egg not yet hatching gets the hatch or the shop button, one counting down gets
    /// the hatch-now group, and a ready one gets the open button. Zoomed out, these are hidden and
    /// the message shows instead.
    /// </summary>
    public void updateButtons()
    {
        if (egg == null)
            return;
        var ready = egg.IsReadyHatching;
        MessageLabel.Active = !isZoomedIn;
        MessageLabel.Text = Translations.translate(ready ? "card_message_open" : egg.IsHatching ? "card_message_speed" : "card_message_start");
        if (isZoomedIn)
        {
            // Stays null for an egg still counting down, which hides the action button.
            string? text = null;
            if (!egg.IsHatching)
                text = egg.CoversNeeds ? "hatch_button" : "element_shop_button";
            else if (ready)
                text = "open_button";
            HatchNowGroup.Active = egg.IsHatching && !ready;
            ActionButton.Active = text != null;
            if (text != null)
                actionText.Text = Translations.translate(text);
            // Hidden at 199 coins, shown at 200. This flag can be on while the group around it is
            // hidden, so BuyShown checks both.
            BuyButton.Active = Storage.Coins >= hatchPrice;
        }
        else
        {
            ActionButton.Active = false;
            HatchNowGroup.Active = false;
            BuyButton.Active = false;
        }
        Arrow.Active = egg.CanStartHatching;
        // The lightning is drawn only while the egg is ready.
        EggImage.Effect = ready ? ReadyEffect : null;
        EasterEggImage.Effect = ready ? ReadyEffect : null;
        // Needs no zoom check, since the hatch-now group already hides it when zoomed out.
        AdButton.Active = MapLinks.IsRewardedReady();
        HatchNowLabel.Active = AdButton.Active || BuyButton.Active;
    }

    protected override void OnUpdate()
    {
        if (egg == null)
            return;
        updateTimer -= Time.DeltaTime;
        if (updateTimer > 0)
            return;
        // A long frame is caught up with a single refresh: 0.4 left minus 2.5 s gives -2.1, which
        // climbs to 0.9, and the label is set once.
        while (updateTimer <= 0)
            updateTimer += 1;
        // A null TimeLeft puts up the ready text, and updateButtons then lets the open button and
        // the lightning appear without a tap.
        var left = egg.TimeLeft;
        if (left != null)
            TimeLabel.Text = left;
        else
        {
            TimeLabel.Text = Translations.translate("card_screen_card_ready");
            updateButtons();
        }
    }

    void EnterHatchMode(bool animated)
    {
        // Animated, the new layout waits half a second after the element rows are told to hide;
        // for an egg already hatching at Init it is set at once.
        var seconds = animated ? 0.5f : 0f;
        ElementPanel.Show(false);
        timerHolder.Active = true;
        void Settle()
        {
            timerHolder.Position = new Vector2(0, -52);
            foreach (var picture in new[] { EggImage, EasterEggImage })
            {
                picture.Position = new Vector2(0, 24);
                // The old pulse is ended and the scale put back to 1, so a second call does not
                // stack two pulses. The random wait of up to 0.3 s keeps several slots from
                // pulsing in step.
                picture.KillTweens();
                picture.Scale = Vector2.One;
                var delay = (float)Time.Random.NextDouble() * 0.3f;
                picture.After(delay, () => picture.ScaleTo(1.1f, 0.8f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
            }
        }
        if (animated)
            this.After(seconds, Settle);
        else
            Settle();
    }

    /// <summary>
    /// Follows the same cases as updateButtons: a hatching egg opens once ready, an egg short of
    /// elements leads to the shop, and otherwise the hatch starts.
    /// </summary>
    public void onActionButton()
    {
        if (egg == null)
            return;
        SoundController.playSound("click");
        var screen = CardScreen.Inst;
        if (egg.IsHatching)
        {
            if (!egg.IsReadyHatching)
            {
                HatchNotYetReadyPopup.Inst?.Show(egg);
                return;
            }
            // Read before Open, so the calls below do not depend on the slot still holding its
            // egg.
            var card = egg.index;
            egg.Open();
            // The slot lets go of the zoom first, so the sheet is free to scroll to the new card.
            screen?.DestroyHatcher(card);
            screen?.ActivateCard(card);
            screen?.updateCompletion();
            screen?.setOneBuyCard();
            return;
        }
        if (!egg.CoversNeeds)
        {
            MiniCardShop.Inst?.Init(egg);
            return;
        }
        egg.StartHatching();
        EnterHatchMode(animated: true);
        screen?.updateHatcherCards();
    }

    public void OnHatchNowButtonBuy()
    {
        // The balance may have changed since the button showed.
        if (egg == null || !egg.IsHatching || Storage.Coins < hatchPrice)
        {
            updateButtons();
            return;
        }
        SoundController.playSound("coin");
        // The check above keeps the balance from going below zero: 250 coins leave 50.
        Storage.Coins -= hatchPrice;
        egg.HatchNow();
        updateButtons();
    }

    public void OnHatchNowButtonAd()
    {
        if (egg == null)
            return;
        // The reward comes later, when the slot may hold another egg or none; comparing with asked
        // makes it count only for the egg the ad was requested for.
        var asked = egg;
        // Set as soon as the ad is asked for, whether or not it ends in a reward.
        CardScreen.ShowAreYouSurePopup = true;
        SoundController.playSound("click");
        MapLinks.ShowRewardedAd(AdPlacement, () =>
        {
            if (egg != asked)
                return;
            asked.HatchNow();
            updateButtons();
        }, () => { }, () => { });
    }

    public override void ZoomIn()
    {
        // Set before updateButtons, which reads it to bring out the buttons.
        isZoomedIn = true;
        updateButtons();
        ZoomToCentre();
        // Tested only on zooming in, so an egg that turns ready afterwards starts to wobble at the
        // next zoom.
        if (egg?.IsReadyHatching == true)
        {
            wobble = true;
            Wobble();
        }
        MessageLabel.Active = false;
    }

    /// <summary>
    /// Calls itself again after 0.1 to 0.8 s, with the volume between 0.4 and 1 and the pitch
    /// between 0.8 and 1.2 so the knocks differ. It ends when ZoomOut or Empty clears wobble, or
    /// when the slot is no longer live.
    /// </summary>
    void Wobble()
    {
        if (!wobble || !IsLive)
            return;
        var random = Time.Random;
        SoundController.playSound("wobble", a_volume: 0.4f + (float)random.NextDouble() * 0.6f, a_pitch: 0.8f + (float)random.NextDouble() * 0.4f);
        (egg != null && ReleaseConfig.IsEasterRelease ? EasterEggImage : EggImage).ShakeRotation(0.3f, 8);
        this.After(0.1f + (float)random.NextDouble() * 0.7f, Wobble);
    }

    public override bool ZoomOut()
    {
        isZoomedIn = false;
        wobble = false;
        updateButtons();
        ZoomBack();
        return true;
    }

    /// <summary>The slot empty again: its disabled face.</summary>
    public void Empty()
    {
        // Init does not touch these two flags, and a wobble left set would keep an empty slot
        // knocking.
        isZoomedIn = false;
        wobble = false;
        Init(null, index);
    }
}
