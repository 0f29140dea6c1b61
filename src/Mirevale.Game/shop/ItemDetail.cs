/*
 * Fills one reusable popup with a catalogue item and carries out what the player chooses there.
 * Show stores the caller's options in fields, sets which parts are active, lays them out and takes
 * over the back key. Buying, finding, closing and a refused video then end in PopOut with CleanUp,
 * which gives the back key and the map lock back. The price row is worked out again by PriceMode
 * whenever the balance may have changed, for instance after the coin shop closes. The busy flag,
 * set by a purchase and reset by Show, keeps one opening from paying out twice.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>
/// One catalogue item up close: picture, name and description, and as the caller allows, a buy button, a video
/// for a ring in a round, a button that shows where the item is found, and a close button. It lives on the layer
/// above every screen, so the map and the round share it.
/// </summary>
public sealed class ItemDetail : Popup
{
    public const string PanelId = "details";
    static readonly Vector2 FrameSize = new(640, 1000);
    static readonly Color PriceWhite = Color.White;
    static readonly Color PriceRed = Color.Hex(0xFF5A4E);

    public static ItemDetail? Inst { get; set; }

    public readonly TitleRibbon title;
    public readonly Sprite picture = new(name: "picture");
    public readonly Label description = Theme.Body("", 28, 520, "description");
    public readonly Label notSearchable = Theme.Body("", 24, 520, "notSearchable");
    public readonly Node coinsParent = new("price");
    public readonly Label coins = Theme.CounterText("", "coins");
    public readonly Button closeButton, findButton, buyButton, adButton;
    readonly Label buyText;
    readonly KitPlate panel;
    readonly Node well;

    string id = "";
    CollectionItem? item;
    /// <summary>
    /// canBuy is true only for an id the catalogue knows. busy stays true from an accepted purchase
    /// until the next Show, so taps during the closing animation do nothing.
    /// </summary>
    bool returnToCollection, fromRingPanel, free, canBuy, busy;
    Mission? mission;
    /// <summary>
    /// The portal whose reward is on show, or -1 when the popup was not opened from one.
    /// </summary>
    int portal = -1;

    /// <summary>
    /// Builds the node tree once; Show only refills it. The positions of the title, close button,
    /// picture and rows are starting values that LayOut replaces.
    /// </summary>
    public ItemDetail() : base("ItemDetail")
    {
        var frame = new Node("frame") { Size = FrameSize };
        panel = frame.Add(Theme.Panel(FrameSize));
        title = frame.Add(Theme.Ribbon("", "title ribbon"));
        title.Scale = new Vector2(0.8f);
        title.Position = new Vector2(0, FrameSize.Y / 2 - 10);
        closeButton = frame.Add(Theme.CloseButton(onClose, name: "detail close"));
        closeButton.Position = new Vector2(FrameSize.X / 2 - 30, FrameSize.Y / 2 - 40);
        well = frame.Add(Theme.Slot(null, new Vector2(260), "well"));
        well.Position = new Vector2(0, 220);
        frame.Add(picture).Position = well.Position;
        description.Position = new Vector2(0, 10);
        frame.Add(description);
        notSearchable.Position = new Vector2(0, -100);
        notSearchable.Color = Color.Hex(0x8A3A66);
        frame.Add(notSearchable);

        coinsParent.Position = new Vector2(0, -180);
        frame.Add(coinsParent);
        coinsParent.Add(new KitPlate("tag_plate", new Vector2(200, 60)));
        coinsParent.Add(Theme.Item("coin", 46, "coin icon")).Position = new Vector2(-62, 0);
        coinsParent.Add(coins).Position = new Vector2(16, 0);

        buyButton = frame.Add(Theme.Button("item_detail_screen_buy", onBuy, ButtonColour.Green, main: true, name: "detail buy"));
        buyButton.Position = new Vector2(0, -290);
        // Kept because ShowPrice swaps this caption between buying and getting coins.
        buyText = buyButton.FindOf<Label>()!;
        adButton = frame.Add(Theme.Button("item_detail_screen_ad", onAd, ButtonColour.Teal, main: true, name: "detail ad"));
        // The two buttons can share a place because ShowPrice never leaves both active.
        adButton.Position = buyButton.Position;
        adButton.Add(ShopArt.Sprite("ad_mark", 0.8f, "ad icon")).Position = new Vector2(-150, 6);
        findButton = frame.Add(Theme.Button("item_detail_screen_find", onFind, ButtonColour.Plum, name: "detail find"));
        findButton.Position = new Vector2(0, -290);
        Content = frame;
    }

    public string ItemId => id;

    /// <summary>
    /// Asked afresh at each use, since the popup outlives a change of screen.
    /// </summary>
    static bool OnMap => Screens.Top?.Name == SceneController.ScreenName;

    static bool InRound => Screens.Top?.Name == SceneController.RoundScreen;

    /// <summary>
    /// Opens the popup for an item. An id missing from the catalogue still opens: the id serves as
    /// the title, the description is empty and buying is off.
    /// </summary>
    public void Show(string a_id, bool returnToCollection = false, bool findable = false, bool canBuy = true, Mission? mission = null,
        bool isCollectionReward = false, int portal = -1, bool fromRingPanel = false, bool free = false)
    {
        id = a_id;
        item = ItemsAndCollections.getItem(a_id);
        this.returnToCollection = returnToCollection;
        this.mission = mission;
        this.portal = portal;
        this.fromRingPanel = fromRingPanel;
        this.free = free;
        this.canBuy = canBuy && item != null;
        busy = false;
        if (OnMap)
        {
            // Keeps the map still behind the popup; CleanUp undoes both settings.
            MapPanAndZoom.locked = true;
            if (RewardScreen.Inst is { } rewards)
                rewards.BlockUI.Active = true;
        }
        var sprite = ItemsInAtlas.getItemSprite(a_id);
        picture.Picture = sprite;
        picture.Active = true;
        if (sprite != null)
            picture.Size = Theme.FitInto(sprite.UnitSize, 210);
        title.Title.Text = Translations.translate(item?.name ?? a_id);
        description.Text = item?.description is { } d ? Translations.translate(d, returnEmptyIfNotAvailable: true) : "";
        adButton.Active = false;
        // PriceMode also lays out the panel, but the find button and the hint are set only further
        // down, so LayOut has to run again before PopIn.
        if (this.canBuy)
            PriceMode();
        else
        {
            buyButton.Active = false;
            coinsParent.Active = false;
        }
        // A free item has no close button, and the back key is disabled below to match.
        closeButton.Active = !free;
        findButton.Active = findable;
        var type = item?.type ?? ItemType.collectable;
        // The hint shows only for a collectable or mission item that the player has none of, and
        // that is neither findable, nor in a portal, nor a collection's reward. The "or" belongs
        // to the type pattern, so the collection reward test applies to both types. An unknown
        // item counts as a collectable.
        notSearchable.Active = !findable && portal == -1 && Storage.CountInventoryItem(a_id, type == ItemType.missionitem) <= 0
            && type is ItemType.collectable or ItemType.missionitem && !isCollectionReward;
        notSearchable.Text = Translations.translate("item_detail_screen_not_searchable");
        LayOut();
        PopIn();
        if (OnMap)
            TopBar.itemsViewed++;
        GlobalUICanvas.PanelIsOpen(PanelId);
        // The handler found here is put back by CleanUp, so the screen underneath gets its own
        // back key again.
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = closeButton.Active ? onClose : null;
        SoundController.playSound("woosh");
    }

    Action? previousBack;

    // The panel is as tall as what it shows: the picture and text, then the price, buy and find as they apply.
    void LayOut()
    {
        var rows = new List<(Node node, float height)> { (description, 130) };
        if (notSearchable.Active)
            rows.Add((notSearchable, 70));
        if (coinsParent.Active)
            rows.Add((coinsParent, 80));
        // The buy button stands for the row even if only the video button is active; the last line
        // of the method copies its position across.
        if (buyButton.Active || adButton.Active)
            rows.Add((buyButton, 140));
        if (findButton.Active)
            rows.Add((findButton, 110));
        // The top 410 holds the title and picture, and 70 is left under the last row. With
        // description, price and buy the height is 410 + 130 + 80 + 140 + 70 = 830. The rows then
        // start at 415 - 410 = 5, which centres the description at -60, the price at -165 and the
        // button at -275.
        const float top = 410, bottom = 70;
        var height = top + rows.Sum(r => r.height) + bottom;
        panel.Size = new Vector2(FrameSize.X, height);
        var y = height / 2;
        title.Position = new Vector2(0, y - 10);
        closeButton.Position = new Vector2(FrameSize.X / 2 - 30, y - 40);
        well.Position = picture.Position = new Vector2(0, y - 250);
        y -= top;
        foreach (var (node, rowHeight) in rows)
        {
            node.Position = new Vector2(0, y - rowHeight / 2);
            y -= rowHeight;
        }
        adButton.Position = buyButton.Position;
    }

    /// <summary>
    /// Zero for a free item and also for an unknown one, though canBuy keeps the latter from
    /// showing a price.
    /// </summary>
    int Price => free ? 0 : item?.price ?? 0;

    bool CanAfford => free || Storage.Coins >= Price;

    /// <summary>Shows the price, and what the buy button does with the coins there are.</summary>
    void PriceMode()
    {
        ShowPrice();
        LayOut();
    }

    /// <summary>
    /// Sets the colour and buttons from the current balance. It changes which rows are active, so
    /// LayOut must follow, as PriceMode sees to.
    /// </summary>
    void ShowPrice()
    {
        coins.Text = Price.ToString(CultureInfo.InvariantCulture);
        coinsParent.Active = true;
        buyButton.Active = true;
        adButton.Active = false;
        if (CanAfford)
        {
            coins.Color = PriceWhite;
            buyText.Text = Translations.translate("item_detail_screen_buy");
            return;
        }
        coins.Color = PriceRed;
        // A round offers a video in place of the coin shop. If no video is ready, both buttons are
        // hidden and only the red price remains.
        if (InRound)
        {
            buyButton.Active = false;
            adButton.Active = ShopAds.IsReady();
        }
        else
            buyText.Text = Translations.translate("item_detail_screen_get_coins");
    }

    public void onBuy()
    {
        Log.Info("onBuy");
        Buy(withAd: false);
    }

    /// <summary>
    /// Grants the item, takes the coins unless it is free or earned by a video, and sends the
    /// player on to the mission or collection. It returns without effect if a purchase has already
    /// gone through or the popup is not fully open.
    /// </summary>
    void Buy(bool withAd)
    {
        if (busy || item == null || !IsShown || IsClosing)
            return;
        GameIntegrity.LogToHistory("BUY_ITM:" + RewardParser.makeItemReward(id));
        // The price and the balance are read again at the tap, not taken from when the popup opened.
        if (!withAd && !CanAfford)
        {
            SoundController.playSound("click");
            // In a round the row is redrawn, which may bring up the video button. Elsewhere the
            // coin shop opens and calls PriceMode as it closes, so the price and caption follow
            // the new balance.
            if (InRound)
                PriceMode();
            else
                MiniCoinShop.Show(PriceMode);
            return;
        }
        // Set before anything is granted, so a second tap cannot get past the check at the top.
        busy = true;
        var price = Price;
        SoundController.playSound("money");
        Node? copy = null;
        if (picture.Picture != null && Parent != null)
        {
            // The flying picture goes on the popup's parent, so it does not shrink or vanish with
            // the popup. The picture in the panel is hidden so that the item is not seen twice.
            copy = Parent.Add(new Sprite(picture.Picture, "flying " + id) { Size = picture.Size });
            copy.Position = Parent.ScreenToLocal(picture.ScreenCenter) ?? Vector2.Zero;
            picture.Active = false;
        }
        var back = returnToCollection;
        // An item that has a collection reward does not lead back to the collection. This is asked
        // before the item is granted.
        if (back && ItemsAndCollections.CollectionRewardFor(id, out _, out _) != "")
            back = false;
        SceneController.ProcessReward(copy, RewardParser.makeItemReward(id));
        // With 500 coins and a price of 300 the balance becomes 200; after a video it stays 500.
        if (!free && !withAd)
            Storage.Coins -= price;
        if (portal != -1)
        {
            // The reward leaves the portal's saved list first, so that the map's portals are
            // updated from the new state.
            Storage.removeRewardFromPortal(RewardParser.makeItemReward(id), portal);
            MapController.Inst?.UpdatePortalStates();
        }
        Track.Event("buy_item", new Dictionary<string, string>
        {
            ["from"] = fromRingPanel ? "hogame" : portal != -1 ? "portal" : "details",
            ["land"] = Storage.CurrentLand.ToString(CultureInfo.InvariantCulture),
            ["type"] = item.type.ToString(),
            ["item"] = id,
        });
        TopBar.itemsBought++;
        TopBar.LogCollectionData();
        // A mission takes precedence over going back to the collection. The collection is toggled
        // only if it is closed now, because a toggle would otherwise shut it.
        if (mission != null)
            MissionPopup.show(mission);
        else if (back && !(Map.CollectionScreen.Inst?.IsOpen ?? false))
            Tweens.After(2, () => MapLinks.ToggleCollection(true), realTime: true);
        PopOut(CleanUp);
    }

    /// <summary>
    /// Offers the item for a video. Buy normally closes the popup itself; the check after it covers
    /// the case where Buy returned early.
    /// </summary>
    public void onAd()
    {
        if (busy || !IsShown || IsClosing)
            return;
        SoundController.playSound("click");
        ShopAds.Show("ho_game", id, () =>
        {
            adButton.Active = false;
            Buy(withAd: true);
            if (IsShown && !IsClosing)
                PopOut(CleanUp);
        }, Declined, Declined);
    }

    /// <summary>
    /// Serves both unsuccessful outcomes of the video: the popup closes and nothing is granted.
    /// </summary>
    void Declined()
    {
        adButton.Active = false;
        if (IsShown && !IsClosing)
            PopOut(CleanUp);
    }

    public void onFind()
    {
        if (busy || IsClosing)
            return;
        SoundController.playSound("click");
        // An open collection is closed first, so that it does not cover the place locateItem
        // shows.
        ShowCollection(false);
        Map.CollectionScreen.Inst?.locateItem(id, showAutomatically: true);
        TopBar.itemsFound++;
        TopBar.LogCollectionData();
        PopOut(CleanUp);
    }

    // The panel's toggle turns over when asked for the state it is in already, so ask only for a change:
    // finding an item from a mission must not open the collection (and its tutorial) over the portal.
    static void ShowCollection(bool open)
    {
        if ((Map.CollectionScreen.Inst?.IsOpen ?? false) != open)
            MapLinks.ToggleCollection(open);
    }

    public void onClose()
    {
        if (busy || !IsShown || IsClosing)
            return;
        SoundController.playSound("click");
        // Copied before PopOut, so the steps below do not depend on the fields once closing has
        // begun.
        var reopen = returnToCollection;
        var levelStart = portal;
        PopOut(CleanUp);
        if (reopen)
            ShowCollection(true);
        // An item viewed from a portal leads back to that portal's level start.
        if (levelStart != -1)
            SceneController.Inst?.onLevelStart(levelStart, 0, "", false, false);
    }

    /// <summary>
    /// Undoes what Show claimed. Every PopOut in this class must pass it, or the back key would
    /// keep pointing at a closed popup and the map could stay locked.
    /// </summary>
    void CleanUp()
    {
        GlobalUICanvas.PanelIsClosed(PanelId);
        SoftKeys.BackButtonCallback = previousBack;
        previousBack = null;
        // When the reward screen asks to keep the lock, both the map and its blocker are left as
        // they are.
        if (OnMap && !RewardScreen.KeepLockedAfterClose)
        {
            MapPanAndZoom.locked = false;
            if (RewardScreen.Inst is { } rewards)
                rewards.BlockUI.Active = false;
        }
    }
}
