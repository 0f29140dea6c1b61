/*
 * Draws one card from a CardData and manages the loading of its creature picture. Init must come
 * first, since updateCard, OnEnable and LoadPicture do nothing without data. From then on OnEnable
 * redraws the card and, if it is owned, starts LoadPicture after a short wait, while OnDisable
 * calls Release to stop the load and let go of the picture. Activate is a separate path for a card
 * just hatched: it shows an egg, loads the picture at once and lets hatch burn the egg away.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>
/// One card of the collection. A card won shows its creature in its element's frame; one not won shows only
/// its outline. The creature's picture is read from the data folder when the card comes into view and let go
/// when it leaves.
/// </summary>
public sealed class Card : SheetItem
{
    public const string PictureFolder = "qzmons/";
    /// <summary>
    /// LoadPicture checks IsLive after the LoadDelay wait, so a card that is out of view by then
    /// reads no file.
    /// </summary>
    const float LoadDelay = 0.3f, FadeInSeconds = 0.2f;
    static readonly Vector2 WindowCentre = new(0, 42);
    static readonly Vector2 WindowSize = new(152, 130);

    static readonly Dictionary<string, Color> ElementColours = new()
    {
        ["air"] = Color.Bytes(255, 255, 255),
        ["fire"] = Color.Bytes(255, 48, 34),
        ["void"] = Color.Bytes(66, 50, 129),
        ["water"] = Color.Bytes(26, 212, 252),
        ["earth"] = Color.Bytes(38, 201, 34),
    };

    /// <summary>
    /// One sprite per element, made once in the constructor; updateCard only switches which one is
    /// active.
    /// </summary>
    readonly Dictionary<string, Sprite> ElementBackgrounds = [];
    readonly Dictionary<string, Sprite> ElementIcons = [];
    readonly Sprite[] Strenghts = new Sprite[5];
    readonly Sprite CreatureImage;
    readonly Sprite Frame;
    readonly Sprite Outline;
    readonly Sprite Shine;
    readonly Sprite EggImage;
    readonly Sprite EasterEggImage;
    readonly Label IndexLabel, NameLabel, ElementLabel;
    readonly Node Strength;
    readonly Node ElementIcon;
    readonly DissolveEffect Blood = new() { EdgeColor = new Color(1f, 0.85f, 0.4f) };
    Routine? loading;
    /// <summary>
    /// Kept apart from the sprite so that Release can dispose of the image this card loaded.
    /// </summary>
    Picture? shownPicture;

    public Card() : base("Card")
    {
        foreach (var element in Egg.ElementNames)
        {
            var bg = Add(CardArt.Sprite("card_bg_" + element, "bg " + element));
            ElementBackgrounds[element] = bg;
        }
        CreatureImage = Add(new Sprite(null, "creature") { Size = WindowSize, Position = WindowCentre });
        Frame = Add(CardArt.Sprite("card_frame", "frame"));
        Outline = Add(CardArt.Sprite("card_unknown", "Outline"));
        Strength = Add(new Node("strength") { Position = new Vector2(0, -36) });
        for (var i = 0; i < 5; i++)
        {
            Strenghts[i] = Strength.Add(CardArt.Sprite("strength_" + (i + 1), "Strenght" + (i + 1)));
        }
        ElementIcon = Add(new Node("element icon") { Position = new Vector2(60, 96) });
        foreach (var element in Egg.ElementNames)
            ElementIcons[element] = ElementIcon.Add(Theme.Item("element_" + element, 46, "icon " + element));
        IndexLabel = Add(Theme.Caption("", 20, name: "index"));
        IndexLabel.Position = new Vector2(-62, 103);
        NameLabel = Add(new Label("", 24, Theme.BodyFont, "name") { Color = Theme.BodyInk, Fit = TextFit.Shrink, Size = new Vector2(136, 30) });
        NameLabel.Position = new Vector2(0, -70);
        ElementLabel = Add(Theme.Caption("", 22, name: "element"));
        ElementLabel.Position = new Vector2(0, -102);
        Shine = Add(CardArt.Sprite("card_shine", "shine"));
        Shine.Active = false;
        EggImage = Add(Theme.Item(CardsInfo.EggItem, 150, "egg"));
        EggImage.Position = new Vector2(0, 20);
        EasterEggImage = Add(CardArt.Sprite("egg_easter", "easter egg"));
        EasterEggImage.Position = EggImage.Position;
        EggImage.Active = EasterEggImage.Active = false;
    }

    public CardData? data { get; private set; }

    public string fileName { get; private set; } = "";

    Sprite EggPicture => ReleaseConfig.IsEasterRelease ? EasterEggImage : EggImage;

    /// <summary>Whether the creature's picture is showing.</summary>
    public bool HasPicture => CreatureImage.Active && CreatureImage.Picture != null;

    /// <summary>
    /// Position has to be set before the call, because it is copied to basePosition here. The index
    /// gets at least three digits: 7 shows as 007.
    /// </summary>
    public void Init(CardData card, string file)
    {
        data = card;
        fileName = file;
        basePosition = Position;
        IndexLabel.Text = card.index.ToString("000", CultureInfo.InvariantCulture);
        NameLabel.Text = card.name;
        updateCard();
    }

    /// <summary>
    /// False before Init as well, since a null compared with true gives false.
    /// </summary>
    public override bool canTap => data?.hasCard == true;

    public void updateCard()
    {
        if (data == null)
            return;
        var owned = data.hasCard;
        Frame.Active = owned;
        Outline.Active = !owned;
        Strength.Active = owned;
        ElementIcon.Active = owned;
        ElementLabel.Active = owned;
        CreatureImage.Active = owned;
        // An element without a colour counts as air, which keeps the ElementColours lookup below
        // from failing.
        var element = ElementColours.ContainsKey(data.element) ? data.element : "air";
        // Backgrounds hang directly on the card and must check owned themselves; the icons and
        // strength marks lie under nodes already switched off above.
        foreach (var (name, bg) in ElementBackgrounds)
            bg.Active = owned && name == element;
        foreach (var (name, icon) in ElementIcons)
            icon.Active = name == element;
        // Values out of range take the nearest mark: 7 shows the fifth, -1 the first.
        for (var i = 0; i < Strenghts.Length; i++)
            Strenghts[i].Active = i == Math.Clamp(data.group_index, 0, 4);
        ElementLabel.Text = Translations.translate("element_" + element);
        ElementLabel.Color = ElementColours[element];
        NameLabel.Color = owned ? Theme.BodyInk : Color.Hex(0xE8DCF8);
        // Also clears an egg left by a hatch that was cut short, so Activate has to turn its egg
        // on after this call.
        EggImage.Active = EasterEggImage.Active = false;
    }

    protected override void OnEnable()
    {
        if (data == null)
            return;
        // Drawn again from the save: a card hatched since this one was last seen shows won.
        updateCard();
        // updateCard has just activated the creature sprite of an owned card; it is hidden again
        // until the picture arrives.
        CreatureImage.Picture = null;
        CreatureImage.Active = false;
        if (data.hasCard)
            this.After(LoadDelay, LoadPicture);
    }

    protected override void OnDisable() => Release();

    void LoadPicture()
    {
        if (!IsLive || data == null)
            return;
        // A load still running is stopped, so two overlapping requests do not both deliver.
        loading?.Stop();
        loading = AssetLoader.LoadPNG_Async(PictureFolder + fileName, picture =>
        {
            loading = null;
            // A picture that arrives for a card out of view is not shown.
            if (!IsLive)
                return;
            shownPicture = picture;
            CreatureImage.Picture = picture;
            CreatureImage.Size = WindowSize;
            CreatureImage.Effect = data.offset != 0 ? new TextureWindow(data.offset) : null;
            CreatureImage.Active = data.hasCard;
            // Transparent before the fade starts, so the picture does not flash at full strength.
            CreatureImage.Alpha = 0;
            CreatureImage.FadeTo(1, FadeInSeconds);
        }, a_mightNotExist: true);
    }

    /// <summary>Lets go of the creature's picture.</summary>
    void Release()
    {
        // The load is stopped first so that it cannot deliver afterwards. The sprite drops the
        // picture before the image is disposed, so it is not left holding a dead one, and the null
        // at the end makes a second call skip the disposal.
        loading?.Stop();
        loading = null;
        this.KillTweens();
        CreatureImage.KillTweens();
        CreatureImage.Picture = null;
        CreatureImage.Active = false;
        shownPicture?.Image.Dispose();
        shownPicture = null;
    }

    public override void ZoomIn() => ZoomToCentre();

    public override bool ZoomOut()
    {
        ZoomBack();
        return true;
    }

    /// <summary>A freshly hatched card: the egg, then the egg burns away and the creature shows.</summary>
    public void Activate()
    {
        // Order matters: updateCard hides both eggs, so the egg comes on after it, and Blood
        // starts at 0 so the egg is whole. The card must be live by now, or LoadPicture returns
        // without loading.
        updateCard();
        EggPicture.Active = true;
        EggPicture.Effect = Blood;
        Blood.Amount = 0;
        LoadPicture();
        this.After(0.5f, hatch);
    }

    /// <summary>
    /// Counted from Activate, the burn runs from 0.5 s to 2 s, the cracks sound at 0.7, 0.8 and 0.9
    /// s, and the shine and the up button come at 2.5 s.
    /// </summary>
    void hatch()
    {
        // InCubic starts slowly: half way through, after 0.75 s, Amount is only 0.125.
        Tweens.To(this, () => Blood.Amount, v => Blood.Amount = v, 1f, 1.5f).SetEase(Ease.InCubic).Then(() => EggPicture.Active = false);
        SoundController.playSound("eggcrack", a_delay: 0.2f);
        SoundController.playSound("eggcrack", a_volume: 0.8f, a_delay: 0.3f);
        SoundController.playSound("eggcrack", a_volume: 0.5f, a_delay: 0.4f);
        this.After(2f, () =>
        {
            Shine.Active = true;
            CardScreen.Inst?.ShowUpButton();
        });
    }

    /// <summary>
    /// Stays false until the last step of hatch.
    /// </summary>
    public bool IsShining => Shine.Active;
}
