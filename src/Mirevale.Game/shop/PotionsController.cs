using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Game.Shop;

/// <summary>
/// The potion shelf above the map's bottom bar: a niche for each potion that can run at once, each showing the
/// time left. It slides up when a potion starts or its handle in the bottom bar is tapped, over the shop too, so
/// that a potion started there is seen arriving; it hides whenever a panel opens.
/// </summary>
public sealed class PotionsController : Node
{
    public const float TopYPos = MapScreen.BottomBarHeight + 96;
    public const float BottomYPos = -110;
    // Spacing of the niches, and how far right of the middle the shelf hangs: clear of the coin globe at the left.
    const float SlotSpacing = 140, ShelfX = 40;
    const float LandedShowSeconds = 1.5f;
    static readonly TimeSpan DefaultDuration = TimeSpan.FromHours(1);
    static readonly TimeSpan LuckDefault = TimeSpan.FromMinutes(30);

    public static PotionsController? Inst { get; private set; }

    public readonly PotionController[] Potions = new PotionController[3];
    public readonly Button handle;
    public bool isVisible { get; private set; }

    public PotionsController() : base(nameof(PotionsController))
    {
        Anchor = Anchoring.Bottom(ShelfX, BottomYPos);
        Size = new Vector2(480, 160);
        Add(ShopArt.Sprite("shelf", 1, "shelf")).Position = new Vector2(0, -20);
        for (var i = 0; i < Potions.Length; i++)
        {
            Potions[i] = Add(new PotionController("potion slot " + i));
            Potions[i].Position = new Vector2((i - 1) * SlotSpacing, PotionController.PassiveY);
        }
        // The handle sits in the bottom bar, where it stays in reach while the shelf is away.
        handle = Ui.Theme.PictureButton("potion_luck", Toggle, Ui.ButtonColour.Teal, 88, "potion handle");
        handle.Add(Ui.Theme.Caption(Ui.Theme.Text("shop_potions_button"), Ui.Theme.CaptionSize, name: "caption")).Position = new Vector2(0, -52);
    }

    public void Init()
    {
        Inst = this;
        for (var i = 0; i < Potions.Length; i++)
        {
            var potion = Storage.getActivePotion(i);
            if (potion is { hasExpired: false })
            {
                Potions[i].IsActive = true;
                Potions[i].Init(potion);
            }
            else
                Potions[i].IsActive = false;
        }
        Hide(force: true);
        Subscribe(() => GlobalUICanvas.onPanelOpened += OnPanelOpened, () => GlobalUICanvas.onPanelOpened -= OnPanelOpened);
        WhenDestroyed(() =>
        {
            if (Inst == this)
                Inst = null;
        });
    }

    // The guide's word about the shelf itself leaves it showing.
    void OnPanelOpened(string panelId)
    {
        if (panelId != TutorialPopup.PanelID)
            Hide(force: true);
    }

    float Y
    {
        get => Anchor?.Offset.Y ?? Position.Y;
        set => Anchor = Anchoring.Bottom(ShelfX, value);
    }

    public void Show()
    {
        this.KillTweens();
        this.Animate(() => Y, v => Y = v, TopYPos, 0.5f, Ease.OutBounce);
        MapLinks.ShowTutorial("tutorial_first_potions", null, true, "Zuvir");
        Clank(0.3f, 0, 0.1f);
        isVisible = true;
        foreach (var slot in Potions)
            slot.StartSwinging(10 + Engine.Time.Random.NextSingle() * 15);
    }

    public void Hide(bool force)
    {
        this.KillTweens();
        if (force)
            Y = BottomYPos;
        else
        {
            this.Animate(() => Y, v => Y = v, BottomYPos, 0.2f, Ease.InCirc);
            Clank(0.3f, 0.1f, 0);
        }
        isVisible = false;
    }

    // Three knocks of the shelf's brackets, at pitches 1, 1.2 and 0.8.
    void Clank(float first, float second, float third)
    {
        SoundController.playSound("clank", a_delay: first);
        SoundController.playSound("clank", a_delay: second, a_pitch: 1.2f);
        SoundController.playSound("clank", a_delay: third, a_pitch: 0.8f);
    }

    public void Toggle()
    {
        if (isVisible)
            Hide(force: false);
        else
            Show();
    }

    /// <summary>How long a potion runs: an hour; the luck potion as many minutes as the first number in its description says, else 30.</summary>
    public static TimeSpan DurationOf(string id)
    {
        if (id != Potion.LuckId)
            return DefaultDuration;
        var text = ItemsAndCollections.getItem(Potion.LuckId)?.description is { } description
            ? Translations.translate(description, returnEmptyIfNotAvailable: true)
            : "";
        foreach (var word in text.Split(' '))
            if (int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes))
                return TimeSpan.FromMinutes(minutes);
        return LuckDefault;
    }

    /// <summary>Starts a potion from the shop: on the shelf when the map shows one, else straight into the saved state.</summary>
    public static void Start(CollectionItem item, Node? picture)
    {
        if (Inst is { IsLive: true } shelf)
        {
            shelf.addItem(item, picture);
            return;
        }
        Storage.addActivePotion(new Potion(item.id, DurationOf(item.id)));
        picture?.Destroy();
    }

    public void addItem(CollectionItem item, Node? picture)
    {
        Show();
        var potion = Storage.addActivePotion(new Potion(item.id, DurationOf(item.id)));
        SoundController.playSound("potion");
        var slot = Potions.FirstOrDefault(p => !p.IsActive);
        if (slot == null)
        {
            Log.Warning("This shouldn't happen");
            picture?.Destroy();
            return;
        }
        slot.Init(potion);
        if (picture == null)
        {
            slot.IsActive = true;
            return;
        }
        picture.MoveToWorld(slot.OpenPosition, 0.7f, Ease.InExpo);
        picture.ScaleTo(picture.Scale * 0.5f, 0.7f, Ease.InCirc).Then(() =>
        {
            picture.Destroy();
            slot.IsActive = true;
            slot.Image.ScaleTo(1.2f, 0.15f, Ease.InOutCirc).SetLoops(2, LoopType.Yoyo);
            // Over an open shop the shelf only shows the potion arriving, then makes room for the list again.
            this.After(LandedShowSeconds, () =>
            {
                if (isVisible && ShopController.Inst is { IsPanelOpen: true })
                    Hide(force: false);
            });
        });
    }
}
