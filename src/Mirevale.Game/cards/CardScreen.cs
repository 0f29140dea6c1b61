/*
 * Lays out and runs a scrolling sheet of egg slots, clan cards and prize wheels. OnStart loads the
 * tables, then PlaceSlots and LoadCards walk one shared cursor, offX and offY, down the sheet, so
 * their order fixes the layout. While the screen runs, Cull switches items on and off by their
 * distance from the view. Taps reach onItemTapped, which lets at most one item be zoomed and locks
 * the scroll until EndZoom releases it. DisabledCard buys through BuyNewCard, which swaps one slot
 * node for another; DestroyHatcher empties a slot and ActivateCard brings up the card that came
 * out.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Cards;

/// <summary>
/// The creature cards: the three egg slots and then every clan's cards and prize wheel on one sheet that
/// scrolls. Only items near the view are live; a tapped item zooms to the middle of the screen and back.
/// </summary>
public sealed class CardScreen : Screen
{
    public const string ScreenName = "cards";
    public const int ZoomedOrder = 1000;
    const float HeaderHeight = 150, FooterHeight = 110;
    const float SheetWidth = 800;
    const float FirstRowY = -60;
    const float ClanGap = 200;
    const float CloseDelay = 2.5f;
    const float SnapJump = -400;

    public static CardScreen? Inst { get; private set; }

    /// <summary>Set when a hatch-now ad was asked for: the first close asks whether to leave.</summary>
    public static bool ShowAreYouSurePopup { get; set; }

    /// <summary>
    /// Items in sheet order, with the slots' heading at index 0, which onUp scrolls to. Cull sees
    /// only what is listed here, so an item replaced on the sheet must be replaced here too.
    /// </summary>
    public readonly List<Node> cards = [];
    public readonly Dictionary<int, Card> cardsDict = [];
    public readonly Dictionary<int, RewardCardController> rewardCardsDict = [];
    /// <summary>
    /// Keyed by card index, not slot number, and holds only slots with an egg; the slots array goes
    /// by slot number and holds the empty ones as well.
    /// </summary>
    public readonly Dictionary<int, CardHatch> hatcherDict = [];
    public readonly CardHatch[] slots = new CardHatch[CardsInfo.SlotCount];

    /// <summary>
    /// The layout cursor, where the next item goes. PlaceSlots and LoadCards both advance it and
    /// neither resets offY, so the clans begin where the slots ended.
    /// </summary>
    float offX, offY = FirstRowY;
    public int horizontalMaxCards = 3;
    float leftBorder, rightBorder, stepSize;
    Vector2 contentSize;

    public ICard? zoomedInCard { get; private set; }
    bool alternate;
    bool hasCloseBeenTapped, allowClose;
    Action? previousBack;

    public readonly ScrollView Scroll;
    public readonly Node Content2;
    readonly SheetShade dimmer;
    public readonly Label ProgressLabel;
    public readonly Button UpButton;
    public readonly Button CloseButton;
    public readonly CounterPlate CoinCounter;
    public readonly MiniCardShop ElementShop;
    public readonly HatchNotYetReadyPopup HatchNotYetReady;
    public readonly CantHatchPopup CantHatch;
    public readonly AreYouSurePopup AreYouSure;

    public CardScreen() : base(ScreenName)
    {
        var backdrop = Picture.Load(Path.Combine(Folders.Assets, "ui", "title_backdrop.jpg"));
        if (backdrop != null)
        {
            // Covers the widest and the tallest screen alike, keeping the picture's shape.
            var cover = Math.Max(1440 / backdrop.PixelSize.X, 1920 / backdrop.PixelSize.Y) / CanvasRoot.UnitScale;
            // The larger ratio wins: a 1440 by 960 picture gives 1 and 2, and scaling by 2 fills
            // the height of 1920 while the width runs over the sides.
            Ui.Add(new Sprite(backdrop, "backdrop") { Anchor = Anchoring.Center(), Size = backdrop.PixelSize * cover, Order = -20 });
        }
        Ui.Add(new Panel(Color.Hex(0x1C0C30).WithAlpha(0.72f), cornerRadius: 0, name: "shade") { Anchor = Anchoring.Stretch(), Order = -19 });

        Scroll = Ui.Add(new ScrollView(new Vector2(SheetWidth, 1000), name: "sheet")
        {
            Anchor = new Anchoring(new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, (FooterHeight - HeaderHeight) / 2), new Vector2(0, (HeaderHeight + FooterHeight) / 2)),
        });
        Content2 = new Node("Content2") { Pivot = new Vector2(0, 1), Size = new Vector2(SheetWidth, 0) };
        Scroll.Content = Content2;
        Scroll.Elastic = true;
        dimmer = Content2.Add(new SheetShade { Order = ZoomedOrder - 1 });
        dimmer.Active = false;

        var header = Ui.Add(Theme.Board(top: true, height: HeaderHeight, name: "header"));
        header.Anchor = Anchoring.TopBar(HeaderHeight);
        header.Size = new Vector2(header.Size.X, HeaderHeight);
        var title = header.Add(Theme.Title("card_screen_title", 52, name: "title"));
        title.Text = Translations.translate("card_screen_title");
        title.Position = new Vector2(0, 12);
        CoinCounter = header.Add(Theme.Counter("coin", Storage.Coins.ToString(CultureInfo.InvariantCulture), name: "Coin"));
        CoinCounter.Anchor = Anchoring.Left(170, -44);
        CoinCounter.Add(new CoinLabel(CoinCounter.FindOf<Label>()!, CoinCounter.Icon));
        CloseButton = header.Add(Theme.CloseButton(onClose, name: "close"));
        CloseButton.Anchor = Anchoring.Right(-60, 8);

        var footer = Ui.Add(Theme.Board(top: false, height: FooterHeight, name: "footer"));
        footer.Anchor = Anchoring.BottomBar(FooterHeight);
        footer.Size = new Vector2(footer.Size.X, FooterHeight);
        ProgressLabel = footer.Add(Theme.Caption("", 34, name: "ProgressLabel"));
        ProgressLabel.Position = new Vector2(0, -6);
        UpButton = Ui.Add(Theme.IconButton("back", onUp, ButtonColour.Teal, size: 90, name: "UpButton"));
        UpButton.Anchor = Anchoring.BottomRight(-70, FooterHeight + 70);
        // The kit's left arrow, turned to point up the sheet.
        if (UpButton.Descendants().OfType<Sprite>().FirstOrDefault(s => s.Name == "mark") is { } mark)
        {
            var arrow = Kit.Piece("arrow_left");
            mark.Picture = arrow;
            mark.Size = Theme.FitInto(arrow.UnitSize, 54);
            mark.Rotation = -90;
        }

        ElementShop = Ui.Add(new MiniCardShop());
        HatchNotYetReady = Ui.Add(new HatchNotYetReadyPopup());
        CantHatch = Ui.Add(new CantHatchPopup());
        AreYouSure = Ui.Add(new AreYouSurePopup());
    }

    /// <summary>The coin counter's coin, where prize coins fly to.</summary>
    public Node CoinIcon => CoinCounter.Icon;

    /// <summary>The middle of the view, in the sheet's space.</summary>
    public Vector2 ViewCentreOnSheet => new(Scroll.Size.X / 2, -(Scroll.Offset.Y + Scroll.Size.Y / 2));

    public bool AllowClose => allowClose;

    /// <summary>
    /// The tables must be loaded before PlaceSlots, which looks saved ids up in them. LoadCards
    /// leaves its cards inactive, so the Cull after it is what shows those near the view from the
    /// start.
    /// </summary>
    protected override void OnStart()
    {
        Inst = this;
        GameController.Init();
        CardDatas.Init();
        GlobalUICanvas.ClearAllOpenPanels();
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = OnBack;
        MiniCardShop.Inst = ElementShop;
        HatchNotYetReadyPopup.Inst = HatchNotYetReady;
        CantHatchPopup.Inst = CantHatch;
        leftBorder = SheetWidth / horizontalMaxCards * 0.5f;
        rightBorder = SheetWidth - leftBorder;
        // Whole-number division gives 266, so the columns stand at about 133.3, 399.3 and 665.3.
        // The third stays just inside rightBorder, about 666.7; the next step, 931.3, passes it
        // and wraps the row.
        stepSize = (int)SheetWidth / horizontalMaxCards;
        PlaceSlots();
        LoadCards();
        updateCompletion();
        Cull();
        MapLinks.ShowTutorial("card_screen_tutorial", null, true, "Zuvir");
        Track.Event("open_card_screen", new Dictionary<string, string> { ["cards_collected"] = CardsInfo.CardsCollected.ToString(CultureInfo.InvariantCulture) });
        this.After(CloseDelay, () => allowClose = true);
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        SoftKeys.BackButtonCallback = previousBack;
        foreach (var wheel in rewardCardsDict.Values)
            wheel.PayRest();
    }

    protected override void OnAppQuit()
    {
        foreach (var wheel in rewardCardsDict.Values)
            wheel.PayRest();
    }

    // ---------------------------------------------------------------- layout

    void addDivider(string caption)
    {
        var divider = Content2.Add(new Divider(caption));
        offY -= Divider.HeadingHeight / 2;
        divider.Position = new Vector2(35, offY);
        offY -= Divider.HeadingHeight / 2 + 220;
        cards.Add(divider);
    }

    /// <summary>
    /// -offY is the depth of the item's centre, so adding half its scaled height gives its bottom
    /// edge: a drawn height of 200 at offY -1000 needs 1100. It reads the cursor, not the item's
    /// position, so call it before offY moves on.
    /// </summary>
    void Grow(Node item) => contentSize.Y = Math.Max(contentSize.Y, Math.Abs(item.Size.Y * SheetItem.SheetScale / 2 - offY));

    void PlaceSlots()
    {
        addDivider(Translations.translate("hatch_header"));
        offX = leftBorder;
        var ids = Storage.HatchingIds;
        for (var slot = 0; slot < CardsInfo.SlotCount; slot++)
        {
            // -1 marks an empty slot; an id the card table does not know is shown as empty too,
            // since an Egg is built only for a known card.
            var id = ids[slot];
            var egg = id != -1 && CardDatas.CardDictByIndex.ContainsKey(id) ? new Egg(id) : null;
            var hatch = PlaceSlot(slot, egg, new Vector2(offX, offY));
            cards.Add(hatch);
            offX += stepSize;
            if (slot < CardsInfo.SlotCount - 1 && offX > rightBorder)
            {
                offX = leftBorder;
                offY -= 1.4f * SheetItem.Height;
            }
        }
        setOneBuyCard();
        offY -= ClanGap;
    }

    CardHatch PlaceSlot(int slot, Egg? egg, Vector2 at)
    {
        var hatch = Content2.Add(new CardHatch { Position = at, Scale = new Vector2(SheetItem.SheetScale) });
        Grow(hatch);
        hatch.Init(egg, slot);
        slots[slot] = hatch;
        if (egg != null)
            hatcherDict[egg.index] = hatch;
        return hatch;
    }

    void LoadCards()
    {
        foreach (var (clanId, clan) in CardDatas.CardDict!)
        {
            addDivider(clan[0].group_name);
            offX = leftBorder;
            for (var i = 0; i < clan.Count; i++)
            {
                var data = clan[i];
                var card = Content2.Add(new Card { Position = new Vector2(offX, offY), Scale = new Vector2(SheetItem.SheetScale) });
                Grow(card);
                card.Init(data, data.file);
                card.Active = false;
                cards.Add(card);
                cardsDict[data.index] = card;
                offX += stepSize;
                // Wraps only when another card follows, so the wheel takes the next column on the
                // last card's row: with five cards, the fourth and fifth sit at 133.3 and 399.3
                // and the wheel at 665.3.
                if (i < clan.Count - 1 && offX > rightBorder)
                {
                    offX = leftBorder;
                    offY -= 1.4f * SheetItem.Height;
                }
            }
            var wheel = Content2.Add(new RewardCardController { Position = new Vector2(offX, offY), Scale = new Vector2(SheetItem.SheetScale) });
            Grow(wheel);
            wheel.Init(clanId);
            // Claimed is tested first: a clan whose prize was taken can still count as complete,
            // and would otherwise have its wheel activated again.
            if (Storage.IsClanPrizeClaimed(clanId))
                wheel.ShowClaimed();
            else if (CardDatas.IsGroupComplete(clanId))
                wheel.Activate(true, false);
            cards.Add(wheel);
            rewardCardsDict[clanId] = wheel;
            offY -= ClanGap;
        }
        contentSize.Y += 100;
        Content2.Size = new Vector2(Content2.Size.X, contentSize.Y);
        dimmer.Size = Content2.Size;
        dimmer.Position = new Vector2(Content2.Size.X / 2, -Content2.Size.Y / 2);
    }

    // ---------------------------------------------------------------- each frame

    protected override void OnUpdate()
    {
        // Culls on every second frame only, which halves the work; an item may appear a frame
        // late.
        alternate = !alternate;
        if (alternate)
            Cull();
    }

    /// <summary>Shows the items near the view and hides the rest, so only those are live.</summary>
    public void Cull()
    {
        var screenHeight = ScreenSize.Y / CanvasRoot.UnitScale;
        var viewTop = HeaderHeight;
        foreach (var item in cards)
        {
            // The zoomed item stays live wherever its position would put it; hiding it in mid-zoom
            // would leave only the shade on a locked sheet.
            if (zoomedInCard == item as ICard)
            {
                item.Active = true;
                continue;
            }
            // From the screen's top edge down to the item, in interface units.
            var fromTop = viewTop - item.Position.Y - Scroll.Offset.Y;
            // A tenth of the screen is kept live beyond each edge, so items are ready before they
            // scroll in. With a screen of 1000 units, an item at y -1000 and an offset of 600 give
            // 150 + 1000 - 600 = 550, inside -100 to 1100.
            item.Active = fromTop >= -0.1f * screenHeight && fromTop <= 1.1f * screenHeight;
        }
    }

    // ---------------------------------------------------------------- slots

    public void updateHatcherCards()
    {
        foreach (var slot in slots)
            slot?.UpdateValues();
    }

    public void setOneBuyCard()
    {
        // Turned true by the first empty slot, whether or not it could be offered, so at most one
        // slot sells an egg and later empty ones are told to hide theirs.
        var offered = false;
        foreach (var slot in slots)
        {
            if (slot == null || slot.HasEgg)
                continue;
            if (!offered && CardsInfo.FreeSlotsAvailable)
                slot.Disabled.ShowBuy();
            else
                slot.Disabled.HideBuy();
            offered = true;
        }
    }

    /// <summary>Puts a bought egg in a slot for its price; false, with nothing taken, when no card is left to draw.</summary>
    public bool BuyNewCard(CardHatch slot, int price)
    {
        var index = CardsInfo.GenerateRandomNewCardIndex();
        if (index == -1 || Storage.Coins < price)
            return false;
        // Payment, egg and save are settled before any node changes, so what the sheet then shows
        // is already stored.
        Storage.Coins -= price;
        Storage.AddHatchCard(index, slot.index);
        Storage.saveInventory();
        var egg = new Egg(index);
        var at = slot.Position;
        // The place is looked up so that the new slot can go into the same entry; with the old
        // entry kept, Cull would go on setting the destroyed node and miss the new one.
        var place = cards.IndexOf(slot);
        slot.Destroy();
        var fresh = PlaceSlot(slot.index, egg, at);
        if (place >= 0)
            cards[place] = fresh;
        setOneBuyCard();
        return true;
    }

    /// <summary>
    /// Does nothing for a card that is in no slot. The slot node stays on the sheet, emptied, and
    /// EndZoom runs whatever ZoomOut answers, so the scroll does not stay locked.
    /// </summary>
    public void DestroyHatcher(int cardIndex)
    {
        if (!hatcherDict.TryGetValue(cardIndex, out var slot))
            return;
        slot.ZoomOut();
        slot.Empty();
        hatcherDict.Remove(cardIndex);
        EndZoom();
    }

    public void updateCompletion() =>
        ProgressLabel.Text = Translations.translate("card_screen_completed",
            [CardsInfo.CardsCollected.ToString(CultureInfo.InvariantCulture), CardsInfo.TotalCards.ToString(CultureInfo.InvariantCulture)]);

    /// <summary>A card just out of its egg: the sheet scrolls to it, it hatches, and a clan it completes opens its wheel.</summary>
    public void ActivateCard(int cardIndex)
    {
        Log.Info("hatched " + cardIndex);
        if (!cardsDict.TryGetValue(cardIndex, out var card))
            return;
        SnapTo2(card, fromButton: false);
        this.After(1f, card.Activate);
        // The clan is judged now and only the wheel's opening waits, so the card must already
        // count as collected when this is called. The wheel's 3 seconds run from the call, 2
        // beyond the card's own activation.
        var clan = card.data!.group_id;
        if (CardDatas.IsGroupComplete(clan) && !Storage.IsClanPrizeClaimed(clan) && rewardCardsDict.TryGetValue(clan, out var wheel))
            this.After(3f, () => wheel.Activate(true, true));
    }

    // ---------------------------------------------------------------- taps

    /// <summary>A tap on an item of the sheet or on the shade behind a zoomed one.</summary>
    public void onItemTapped(ICard? item)
    {
        if (zoomedInCard != null)
        {
            ZoomOutCurrentCard();
            return;
        }
        if (GlobalUICanvas.AnyPanelsOpen || item == null || !item.canTap)
            return;
        zoomedInCard = item;
        dimmer.Active = true;
        item.ZoomIn();
        // Held still under the zoom; turning the axis off would spring the sheet back to its top.
        Scroll.Enabled = false;
        Scroll.StopMotion();
        UpButton.Active = false;
        ShowAreYouSurePopup = false;
    }

    void ZoomOutCurrentCard()
    {
        if (zoomedInCard?.ZoomOut() == true)
            EndZoom();
    }

    void EndZoom()
    {
        zoomedInCard = null;
        dimmer.Active = false;
        Scroll.Enabled = true;
        UpButton.Active = true;
    }

    public void ShowUpButton()
    {
        if (zoomedInCard == null)
            UpButton.Active = true;
    }

    public void SnapTo2(Node target, bool fromButton)
    {
        Layouts.Measure(Content2);
        // Puts the item at the view's middle, held within the sheet's ends: in a view of 1000, y
        // -1700 gives 1200, while y -300 gives -200 and becomes 0.
        var goal = Math.Clamp(-(Scroll.Size.Y / 2) - target.Position.Y, 0, Scroll.MaxOffset.Y);
        var distance = goal - Scroll.Offset.Y;
        var max = Math.Max(1, Scroll.MaxOffset.Y);
        // A negative distance is a way up. From offset 300 to 0 it is -300, above -400, so the
        // button jumps; from 1200 it is -1200 and scrolls. ScrollTo gets a fraction of the full
        // range, and max is at least 1 so that a sheet with no room to scroll does not divide by
        // zero.
        if (fromButton && distance > SnapJump)
            Scroll.Offset = new Vector2(0, goal);
        else
            Scroll.ScrollTo(new Vector2(0, goal / max), 1f);
    }

    public void onUp()
    {
        if (zoomedInCard != null)
            return;
        SoundController.playSound("click");
        SnapTo2(cards[0], fromButton: true);
    }

    /// <summary>The back key answers the popup on show, as its close button would, before it leaves the screen.</summary>
    void OnBack()
    {
        if (AreYouSure.IsShown)
            AreYouSure.Stay();
        else if (ElementShop.IsShown)
            ElementShop.OnClose();
        else if (HatchNotYetReady.IsShown)
            HatchNotYetReady.OnClose();
        else if (CantHatch.IsShown)
            CantHatch.OnClose();
        else
            onClose();
    }

    /// <summary>
    /// Three gates in turn: closes in the first 2.5 seconds are ignored; a pending question is
    /// asked once, its flag cleared first so that the next close passes; and hasCloseBeenTapped
    /// lets the scene change start only once.
    /// </summary>
    public void onClose()
    {
        if (!allowClose)
            return;
        if (ShowAreYouSurePopup)
        {
            ShowAreYouSurePopup = false;
            AreYouSure.Show();
            return;
        }
        if (hasCloseBeenTapped)
            return;
        hasCloseBeenTapped = true;
        SoundController.playSound("click");
        Transition.LoadScene(SceneController.ScreenName);
    }
}
