using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>
/// One item on sale: its picture and owned count, name and description, the price, a buy button and a use
/// button. The shop, the energy screen and the creature cards' element shop all list their items with it;
/// the host names itself ("shop", "energy_screen", "card_screen") and gives the callbacks run after a use or a buy.
/// Everything given goes through the reward pipeline the moment it is paid for: the flying picture only shows it.
/// </summary>
public sealed class ShopEntryController : Node
{
    public enum ButtonAction
    {
        none = 0,
        buy = 1,
        use = 2,
        ad = 3,
        trade = 4,
        getcoins = 5,
        purchase = 6,
        buy_as_reward = 7,
    }

    public const string ShopScreen = "shop";
    public const string EnergyScreen = "energy_screen";
    public const string CardScreen = "card_screen";
    public const string MiniCoinShopScreen = "mini_coin_shop";

    public static readonly Vector2 EntrySize = new(660, 150);
    const float PictureSide = 104;
    // The description's box: below the name, clear of the count tag, down to the entry's lower edge.
    const float DescriptionLeft = 156;
    const float DescriptionHeight = 84;
    const float DescriptionSize = 21;
    const float DescriptionSmallest = 15;
    const float DescriptionWide = 300;
    const float DescriptionBesideTwoButtons = 172;
    static readonly Color PriceWhite = Color.White;
    static readonly Color PriceRed = Color.Hex(0xFF5A4E);

    public readonly Label nameLabel = Theme.Title("", 34, name: "name");
    public readonly Label descriptionLabel = Theme.Body("", DescriptionSize, DescriptionWide, "description");
    public readonly Label priceLabel = Theme.CounterText("", "price");
    public readonly Label counterLabel = Theme.Caption("", 26, name: "counter");
    public readonly Sprite picture = new(name: "picture");
    public readonly Sprite coinIcon = Theme.Item("coin", 42, "coin icon");
    public readonly Sprite adIcon = ShopArt.Sprite("ad_mark", 0.8f, "ad icon");
    public readonly Button buyButton;
    public readonly Button useButton;
    readonly Label buyText;
    readonly Label useText;
    readonly Node pricePlate = new("price plate");
    readonly Node counterPlate = new("counter plate");

    CollectionItem? item;
    string screen = ShopScreen;
    Action? useCallback, buyCallback;
    public bool max_items_reached;
    string extraDescription = "";
    Tween? flash;

    public ButtonAction buyButtonAction { get; set; }
    public ButtonAction useButtonAction { get; set; }

    public ShopEntryController() : base(nameof(ShopEntryController))
    {
        Size = EntrySize;
        Add(new KitPlate("slot", EntrySize, "card"));
        var well = Add(Theme.Slot(null, new Vector2(124), "well"));
        well.Position = new Vector2(-EntrySize.X / 2 + 78, 0);
        Add(picture).Position = well.Position;
        // Left enough to stay clear of the description's first letters.
        counterPlate.Position = well.Position + new Vector2(34, -46);
        Add(counterPlate);
        counterPlate.Add(new KitPlate("tag_plate", new Vector2(84, 42)));
        counterPlate.Add(counterLabel);

        nameLabel.Align = TextAlign.Left;
        nameLabel.Pivot = new Vector2(0, 0.5f);
        Fit(nameLabel, new Vector2(280, 46));
        nameLabel.Position = new Vector2(-EntrySize.X / 2 + 156, 40);
        Add(nameLabel);
        descriptionLabel.Align = TextAlign.Left;
        descriptionLabel.Pivot = new Vector2(0, 1);
        descriptionLabel.Position = new Vector2(-EntrySize.X / 2 + DescriptionLeft, 14);
        Add(descriptionLabel);

        pricePlate.Position = new Vector2(EntrySize.X / 2 - 90, 36);
        Add(pricePlate);
        pricePlate.Add(new KitPlate("tag_plate", new Vector2(150, 50)));
        pricePlate.Add(coinIcon).Position = new Vector2(-46, 0);
        pricePlate.Add(adIcon).Position = new Vector2(-46, 0);
        Fit(priceLabel, new Vector2(100, 40));
        pricePlate.Add(priceLabel).Position = new Vector2(14, 0);

        buyButton = Add(Theme.Button("item_detail_screen_buy", onClickBuy, ButtonColour.Green, name: "buy"));
        buyButton.Position = new Vector2(EntrySize.X / 2 - 90, -30);
        buyText = buyButton.FindOf<Label>()!;
        Fit(buyText, new Vector2(118, 50));
        useButton = Add(Theme.Button("item_detail_screen_use", onClickUse, ButtonColour.Teal, name: "use"));
        useButton.Position = new Vector2(EntrySize.X / 2 - 90, -30);
        useText = useButton.FindOf<Label>()!;
        Fit(useText, new Vector2(118, 50));
        foreach (var b in new[] { buyButton, useButton })
        {
            b.MinSize = new Vector2(150, 84);
            b.Padding = new Thickness(16, 26, 16, 20);
        }
    }

    /// <summary>A label whose text shrinks, when it must, to stay inside its box.</summary>
    public static void Fit(Label label, Vector2 box)
    {
        label.Fit = TextFit.Shrink;
        label.Size = box;
    }

    public CollectionItem? Item => item;

    /// <summary>(Re)builds the entry for an item on a host screen, with the host's callbacks.</summary>
    public void Init(CollectionItem a_item, string a_screen, Action? a_useCallback, Action? a_buyCallback)
    {
        item = a_item;
        screen = a_screen;
        useCallback = a_useCallback;
        buyCallback = a_buyCallback;
        if ((a_item.id == "unlimited_energy" && Storage.HasUnlimitedEnergy)
            || (a_item.id == "no_ads" && Storage.HasNoAds)
            || (a_item.id == "rune_stone" && Storage.areAllPortalsUnlocked()))
        {
            Destroy();
            return;
        }
        max_items_reached = a_item.type == ItemType.egg && !ChestPools.FreeCardSlot();

        adIcon.Active = false;
        picture.Active = true;
        buyButton.Active = true;
        useButton.Active = true;
        priceLabel.Color = PriceWhite;
        pricePlate.Active = true;
        coinIcon.Active = true;
        priceLabel.Active = true;

        var owned = a_item.InventoryCount;
        useButtonAction = ButtonAction.use;
        if (a_item.type is ItemType.ring or ItemType.currency
            || (a_item.type == ItemType.potion && !Storage.canAddPotion(a_item.id))
            || owned <= 0
            || (a_item.type == ItemType.energy && Storage.IsEnergyFull)
            || a_item.type == ItemType.missionitem
            || a_item.type is ItemType.element or ItemType.egg
            // A land's gem or a rune stone has no use here: the button would only take it from the bag.
            || a_item.type is ItemType.land or ItemType.portal)
            useButtonAction = ButtonAction.none;
        useButton.Active = useButtonAction == ButtonAction.use;
        useText.Text = Translations.translate("item_detail_screen_use");

        var price = a_item.price;
        buyButtonAction = ButtonAction.buy;
        if (price == CollectionItem.PRICE_AD)
            buyButtonAction = ButtonAction.ad;
        else if (price == CollectionItem.PRICE_PURCHASE)
            buyButtonAction = ButtonAction.purchase;
        else if (a_item.id == "rune_stone")
            buyButtonAction = ButtonAction.buy_as_reward;
        if (price >= 0 && Storage.Coins < price)
            buyButtonAction = ButtonAction.getcoins;
        if (screen == EnergyScreen && owned > 0)
            buyButtonAction = ButtonAction.none;
        if (price == CollectionItem.PRICE_NONE)
        {
            buyButtonAction = ButtonAction.none;
            pricePlate.Active = false;
        }

        nameLabel.Text = Translations.translate(a_item.name ?? a_item.id);
        descriptionLabel.Text = a_item.type == ItemType.currency && a_item.reward is { Length: > 0 } reward
            ? RewardParser.GetLabelForReward(reward) ?? ""
            : Translations.translate(a_item.description ?? "", returnEmptyIfNotAvailable: true);
        extraDescription = "";
        var sprite = ItemsInAtlas.getItemSprite(a_item.id);
        picture.Picture = sprite;
        if (sprite != null)
            picture.Size = Theme.FitInto(sprite.UnitSize, PictureSide);

        counterPlate.Active = owned > 0 && a_item.type != ItemType.missionitem;
        counterLabel.Text = owned.ToString(CultureInfo.InvariantCulture) + "x";
        if (InventoryController.ItemsRecentlyChanged.Contains(a_item.id))
        {
            counterPlate.Scale = new Vector2(2);
            counterPlate.ScaleTo(1, 0.5f, Ease.InCirc);
            InventoryController.ItemsRecentlyChanged.RemoveAll(id => id == a_item.id);
        }

        priceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        switch (buyButtonAction)
        {
            case ButtonAction.none:
                // Nothing to pay: a price over the use button would read as the use's cost.
                buyButton.Active = false;
                pricePlate.Active = false;
                break;
            case ButtonAction.buy or ButtonAction.buy_as_reward:
                buyText.Text = Translations.translate("item_detail_screen_buy");
                break;
            case ButtonAction.ad:
                coinIcon.Active = false;
                adIcon.Active = true;
                buyText.Text = Translations.translate("item_detail_screen_ad");
                if (ShopAds.IsReady())
                {
                    priceLabel.Text = "";
                    priceLabel.Color = PriceWhite;
                    pricePlate.Active = false;
                }
                else
                {
                    buyButton.Active = false;
                    priceLabel.Text = Translations.translate("energy_screen_quickcharge_unavailable");
                    priceLabel.Color = PriceRed;
                }
                break;
            case ButtonAction.getcoins:
                buyText.Text = Translations.translate("item_detail_screen_get_coins");
                priceLabel.Color = PriceRed;
                break;
            case ButtonAction.purchase:
                if (a_item.dollars is { Length: > 0 } dollars)
                    buyText.Text = a_item.localPrice is { Length: > 0 } local ? local : "$" + dollars;
                pricePlate.Active = false;
                break;
        }

        if (a_item.type == ItemType.missionitem)
        {
            buyButtonAction = ButtonAction.none;
            buyButton.Active = false;
            useButton.Active = useButtonAction == ButtonAction.use;
            pricePlate.Active = false;
            counterPlate.Active = false;
        }
        if (max_items_reached)
        {
            buyButtonAction = ButtonAction.none;
            buyButton.Active = false;
        }
        // Use and buy share the corner: with both, use moves left of buy.
        useButton.Position = new Vector2(EntrySize.X / 2 - (buyButton.Active ? 250 : 90), -30);
        descriptionLabel.MaxWidth = useButton.Active && buyButton.Active ? DescriptionBesideTwoButtons : DescriptionWide;
        FitDescription();
    }

    /// <summary>Builds the entry again with the arguments it was last given.</summary>
    public void reload()
    {
        if (item != null)
            Init(item, screen, useCallback, buyCallback);
    }

    // A long text steps down in size rather than running out of the entry's lower edge.
    void FitDescription()
    {
        descriptionLabel.FontSize = DescriptionSize;
        descriptionLabel.EnsureLayout();
        while (descriptionLabel.Size.Y > DescriptionHeight && descriptionLabel.FontSize > DescriptionSmallest)
        {
            descriptionLabel.FontSize -= 1;
            descriptionLabel.EnsureLayout();
        }
    }

    public void AppendDescription(string text)
    {
        extraDescription += text;
        descriptionLabel.Text += text;
        FitDescription();
    }

    /// <summary>Pulses the picture to draw the eye.</summary>
    public void FlashItem()
    {
        flash?.Kill();
        picture.Scale = Vector2.One;
        flash = picture.ScaleTo(1.2f, 0.3f).SetLoops(16, LoopType.Yoyo);
    }

    // A host on its way out takes no more taps: a double click on a closing shop or popup buys once.
    bool HostClosing()
    {
        if (screen == ShopScreen && ShopController.Inst is { } shop && !shop.IsPanelOpen && IsDescendantOf(shop))
            return true;
        for (var n = Parent; n != null; n = n.Parent)
            if (n is Popup { IsClosing: true })
                return true;
        return false;
    }

    public void onClickBuy()
    {
        if (item == null || IsDestroyed || HostClosing())
            return;
        SoundController.playSound("click");
        var bought = item;
        // The balance and the price are read again at the tap: either may have changed since the entry was built.
        if (buyButtonAction is ButtonAction.buy or ButtonAction.buy_as_reward && Storage.Coins < bought.price)
        {
            reload();
            if (buyButtonAction != ButtonAction.getcoins)
                return;
        }
        switch (buyButtonAction)
        {
            case ButtonAction.getcoins:
                MiniCoinShop.Show(RefreshHosts);
                break;
            case ButtonAction.buy or ButtonAction.buy_as_reward:
                Buy(bought);
                break;
        }
        if (IsDestroyed)
            return;
        switch (buyButtonAction)
        {
            case ButtonAction.purchase:
                var cents = int.TryParse(bought.dollars.Replace(".", "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;
                IAP.BuyProductID(bought.id, OnPurchaseSuccess, OnPurchaseFailure, cents, "shop_entry", RewardTag(bought));
                break;
            case ButtonAction.ad:
                ShopAds.Show(ShopScreen, bought.id, OnAdGranted, reload, reload);
                break;
            default:
                buyCallback?.Invoke();
                break;
        }
    }

    void Buy(CollectionItem bought)
    {
        var price = bought.price;
        Storage.Coins -= price;
        var reward = RewardParser.makeItemReward(bought.id);
        if (buyButtonAction == ButtonAction.buy_as_reward)
        {
            ShopController.Inst?.Close(force: false);
            ShopPayout.ShowOnRewardScreen(reward);
        }
        else if (screen == EnergyScreen)
        {
            SceneController.ProcessReward(null, reward);
            reload();
            useButtonAction = ButtonAction.use;
            onClickUse();
        }
        else
        {
            SceneController.ProcessReward(FlyingCopy(), reward);
            reload();
        }
        SoundController.playSound("money");
        Track.Event("buy_item", new Dictionary<string, string>
        {
            ["from"] = screen,
            ["land"] = Storage.CurrentLand.ToString(CultureInfo.InvariantCulture),
            ["type"] = bought.type.ToString(),
            ["item"] = bought.id,
        });
    }

    /// <summary>The store's reward tag: the item's reward with ":" as "_".</summary>
    public static string RewardTag(CollectionItem item) => (item.reward ?? "").Replace(':', '_');

    // The store has already given the item's reward when it calls back: here the entry only shows it.
    void OnPurchaseSuccess(string _)
    {
        if (item == null)
            return;
        buyButtonAction = ButtonAction.buy;
        FlyingCopy()?.Destroy();
        if (!IsDestroyed)
            reload();
        Track.Event("purchase_success", new Dictionary<string, string> { ["reward"] = RewardTag(item) });
        // The store changed the energy behind the top bar's back (unlimited energy fills it).
        TopBar.Inst?.updateEnergy();
        // The energy screen closes once unlimited energy is bought, as after any other buy.
        if (screen is MiniCoinShopScreen or EnergyScreen)
            buyCallback?.Invoke();
    }

    static void OnPurchaseFailure() => Log.Info("Purchase Failed");

    void OnAdGranted()
    {
        if (item?.reward is { Length: > 0 } reward)
            SceneController.ProcessReward(IsDestroyed ? null : FlyingCopy(), reward);
        if (screen == MiniCoinShopScreen)
            buyCallback?.Invoke();
        else if (!IsDestroyed)
            reload();
    }

    public void onClickUse()
    {
        if (item == null || IsDestroyed || HostClosing())
            return;
        if (useButtonAction == ButtonAction.use && Storage.CountInventoryItem(item.id) > 0)
        {
            SoundController.playSound("click");
            var used = item;
            switch (used.id)
            {
                case "energy_50":
                    SceneController.ProcessReward(FlyingCopy(), RewardParser.makeEnergyReward(50));
                    break;
                case "energy_100":
                    SceneController.ProcessReward(FlyingCopy(), RewardParser.makeEnergyReward(100));
                    break;
                case Potion.EnergyId or Potion.LuckId or Potion.CoinsId:
                    PotionsController.Start(used, FlyingCopy());
                    InventoryController.ItemsRecentlyChanged.Add(used.id);
                    if (used.id == Potion.CoinsId)
                        MapController.Inst?.addCoinsAgain();
                    break;
            }
            Storage.RemoveInventoryItem(used.id);
            reload();
            Track.Event("use_item", new Dictionary<string, string> { ["type"] = used.type.ToString(), ["item"] = used.id });
        }
        useCallback?.Invoke();
    }

    /// <summary>After the coin shop closes, every host on show lists its entries again.</summary>
    public static Action RefreshHosts { get; set; } = () =>
    {
        ShopHosts.Refresh();
        if (ShopController.Inst is { IsPanelOpen: true } shop)
            shop.Reload();
    };

    /// <summary>A copy of the picture on the layer above every screen, where it starts its flight.</summary>
    Node? FlyingCopy()
    {
        if (picture.Picture == null || !picture.IsLive || GlobalUICanvas.Inst is not { } layer)
            return null;
        var copy = new Sprite(picture.Picture, "flying " + (item?.id ?? "")) { Size = picture.Size, Order = -1 };
        layer.Add(copy);
        copy.Position = layer.ScreenToLocal(picture.ScreenCenter) ?? Vector2.Zero;
        return copy;
    }
}
