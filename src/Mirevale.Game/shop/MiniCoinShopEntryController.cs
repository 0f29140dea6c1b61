/*
 * Shows a coin pack as a row and handles its button. Init derives the action from the item's price
 * marker: a store purchase, a video, or neither. onClickBuy then starts the store or video flow,
 * whose result arrives later in a callback. Success calls buyCallback, which closes the coin shop,
 * while a video that fails reloads the row to check again whether one is ready. Since results can
 * come after the row is destroyed, the callbacks test for that before touching it.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>One coin pack of the coin shop: bought through the store, or given for a rewarded video.</summary>
public sealed class MiniCoinShopEntryController : Node
{
    /// <summary>
    /// What a tap does, as Init works it out from the price; with none, a tap just runs
    /// buyCallback.
    /// </summary>
    public enum ButtonAction
    {
        none = 0,
        ad = 1,
        purchase = 2,
    }

    public enum PromoLabel
    {
        none = 0,
        best_value = 1,
        best_seller = 2,
    }

    public static readonly Vector2 EntrySize = new(620, 132);

    public readonly Label nameLabel = Theme.Body("", 24, name: "name");
    public readonly Label priceLabel = Theme.Title("", 40, name: "amount");
    public readonly Sprite picture = new(name: "picture");
    public readonly Sprite coinIcon = Theme.Item("coin", 40, "coin icon");
    public readonly Sprite adIcon = ShopArt.Sprite("ad_mark", 0.7f, "ad icon");
    public readonly Node Best_Seller;
    public readonly Node Best_Value;
    public readonly Button buyButton;
    readonly Label buyText;
    readonly Label unavailable = Theme.Body("", 24, 180, "unavailable");

    CollectionItem? item;
    /// <summary>
    /// The screen hosting the row. Only on the coin shop's screen does a success run buyCallback.
    /// </summary>
    string screen = ShopEntryController.MiniCoinShopScreen;
    Action? useCallback, buyCallback;
    public bool max_items_reached;

    public ButtonAction buyButtonAction { get; private set; }

    public MiniCoinShopEntryController() : base(nameof(MiniCoinShopEntryController))
    {
        Size = EntrySize;
        Add(new KitPlate("slot", EntrySize, "card"));
        Add(picture).Position = new Vector2(-EntrySize.X / 2 + 80, 0);
        nameLabel.Align = TextAlign.Left;
        nameLabel.Pivot = new Vector2(0, 0.5f);
        nameLabel.Position = new Vector2(-EntrySize.X / 2 + 160, 26);
        Add(nameLabel);
        var amount = Add(new Node("amount row") { Position = new Vector2(-EntrySize.X / 2 + 160, -20) });
        amount.Add(coinIcon).Position = new Vector2(20, 0);
        priceLabel.Align = TextAlign.Left;
        priceLabel.Pivot = new Vector2(0, 0.5f);
        amount.Add(priceLabel).Position = new Vector2(50, 0);

        buyButton = Add(Theme.Button("", onClickBuy, ButtonColour.Green, name: "buy"));
        buyButton.Position = new Vector2(EntrySize.X / 2 - 110, 0);
        buyButton.MinSize = new Vector2(190, 92);
        buyText = buyButton.FindOf<Label>()!;
        buyButton.Add(adIcon).Position = new Vector2(-70, 4);

        // Takes the button's place; Init shows one or the other.
        unavailable.Position = new Vector2(EntrySize.X / 2 - 110, 0);
        unavailable.Color = Color.Hex(0xC0302C);
        Add(unavailable);

        Best_Seller = Add(Badge("promo_red", "promo_best_seller"));
        Best_Value = Add(Badge("promo_teal", "promo_best_value"));
    }

    /// <summary>
    /// Builds a tilted ribbon for the card's top left corner. Both badges sit in the same spot, and
    /// Init activates one at most.
    /// </summary>
    static Node Badge(string piece, string textId)
    {
        var badge = new Node(textId) { Position = new Vector2(-EntrySize.X / 2 + 96, EntrySize.Y / 2 - 4), Rotation = 4 };
        badge.Add(ShopArt.Sprite(piece, 0.9f, "ribbon"));
        var caption = badge.Add(Theme.Caption(Theme.Text(textId), 22, name: "caption"));
        // Translated captions differ in length, so the text is fitted to the ribbon.
        ShopEntryController.Fit(caption, new Vector2(130, 34));
        return badge;
    }

    public CollectionItem? Item => item;

    public PromoLabel Promo { get; private set; }

    /// <summary>
    /// Fills the row and can be called again on the same one, so it first resets whatever an
    /// earlier call may have changed.
    /// </summary>
    public void Init(CollectionItem a_item, string a_screen, Action? a_useCallback, Action? a_buyCallback, PromoLabel a_badge)
    {
        item = a_item;
        screen = a_screen;
        useCallback = a_useCallback;
        buyCallback = a_buyCallback;
        Promo = a_badge;
        Best_Seller.Active = a_badge == PromoLabel.best_seller;
        Best_Value.Active = a_badge == PromoLabel.best_value;

        adIcon.Active = false;
        picture.Active = true;
        buyButton.Active = true;
        buyButtonAction = ButtonAction.none;
        buyText.Position = Vector2.Zero;
        // The price field doubles as a marker here: two special values mean a video or a store
        // purchase. Any other price leaves the action at none.
        if (a_item.price == CollectionItem.PRICE_AD)
        {
            buyButtonAction = ButtonAction.ad;
            adIcon.Active = true;
            if (ShopAds.IsReady())
                buyText.Text = Translations.translate("energy_screen_quickcharge_free");
            else
            {
                // The text is set although the button is hidden, because the label in its place
                // copies it at the end.
                buyButton.Active = false;
                buyText.Text = Translations.translate("energy_screen_quickcharge_unavailable");
            }
        }
        else if (a_item.price == CollectionItem.PRICE_PURCHASE)
        {
            buyButtonAction = ButtonAction.purchase;
            // The store's localised price is preferred; the dollar price stands in while that is
            // null or empty.
            buyText.Text = a_item.localPrice is { Length: > 0 } local ? local : "$" + a_item.dollars;
        }
        nameLabel.Text = Translations.translate(a_item.name ?? a_item.id);
        priceLabel.Text = Amount(a_item.reward ?? "");
        var sprite = ItemsInAtlas.getItemSprite(a_item.id);
        picture.Picture = sprite;
        // Without a sprite the picture keeps its previous size.
        if (sprite != null)
            picture.Size = Theme.FitInto(sprite.UnitSize, 112);
        // Without a way to get the free pack, its row says why in place of the button.
        unavailable.Active = !buyButton.Active;
        unavailable.Text = buyText.Text;
    }

    /// <summary>The reward's count, with a comma before its last three digits (2000 reads 2,000).</summary>
    public static string Amount(string reward)
    {
        // Only what follows the first colon counts, so "x:20000" gives "20,000", while "x:500"
        // stays "500". Text without a colon is used whole.
        var colon = reward.IndexOf(':', StringComparison.Ordinal);
        var text = colon >= 0 ? reward[(colon + 1)..] : reward;
        return text.Length > 3 ? text[..^3] + "," + text[^3..] : text;
    }

    /// <summary>
    /// Runs Init again with the stored arguments, which asks anew whether a video is ready. Passing
    /// none takes the badge off the row.
    /// </summary>
    public void reload()
    {
        if (item != null)
            Init(item, screen, useCallback, buyCallback, PromoLabel.none);
    }

    /// <summary>
    /// Walks up through the parents, since the row sits several nodes below the popup that holds
    /// it.
    /// </summary>
    bool HostClosing()
    {
        for (var n = Parent; n != null; n = n.Parent)
            if (n is Popup { IsClosing: true })
                return true;
        return false;
    }

    public void onClickBuy()
    {
        // A tap during the closing animation must not start a purchase or a video.
        if (item == null || HostClosing())
            return;
        Log.Info("onClickBuy: " + buyButtonAction);
        SoundController.playSound("click");
        var bought = item;
        switch (buyButtonAction)
        {
            case ButtonAction.purchase:
                // Dropping the point turns "4.99" into 499 cents, which relies on the price having
                // two decimals. Text that does not parse gives 0.
                var cents = int.TryParse(bought.dollars.Replace(".", "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;
                IAP.BuyProductID(bought.id, OnPurchaseSuccess, () => Log.Info("Purchase Failed"), cents, ShopEntryController.MiniCoinShopScreen, ShopEntryController.RewardTag(bought));
                break;
            case ButtonAction.ad:
                // Both unsuccessful outcomes reload the row, so the button disappears if no
                // further video is ready.
                ShopAds.Show(ShopEntryController.ShopScreen, bought.id, OnAdGranted, reload, reload);
                break;
            default:
                buyCallback?.Invoke();
                break;
        }
    }

    // The store gave the pack's coins as it delivered; the row only shows it and closes the shop.
    void OnPurchaseSuccess(string _)
    {
        if (item == null)
            return;
        buyButtonAction = ButtonAction.none;
        // The store may answer after the row is gone. Only the redraw is skipped then; the event
        // and the callback still go ahead.
        if (!IsDestroyed)
            reload();
        Track.Event("purchase_success", new Dictionary<string, string> { ["reward"] = ShopEntryController.RewardTag(item) });
        if (screen == ShopEntryController.MiniCoinShopScreen)
            buyCallback?.Invoke();
    }

    /// <summary>
    /// Unlike a store purchase, a video's reward is granted here. An item with no reward text ends
    /// it without closing the shop.
    /// </summary>
    void OnAdGranted()
    {
        if (item?.reward is not { Length: > 0 } reward)
            return;
        Log.Info("reward: " + reward);
        // The copy is made before buyCallback closes the shop, while the picture still has a place
        // on screen.
        SceneController.ProcessReward(FlyingCopy(), reward);
        if (screen == ShopEntryController.MiniCoinShopScreen)
            buyCallback?.Invoke();
        else if (!IsDestroyed)
            reload();
    }

    /// <summary>
    /// Returns null when there is no visible picture or no layer to fly on; the reward is processed
    /// all the same. The copy goes on the global layer so that it outlives the popup.
    /// </summary>
    Node? FlyingCopy()
    {
        if (IsDestroyed || picture.Picture == null || !picture.IsLive || GlobalUICanvas.Inst is not { } layer)
            return null;
        var copy = layer.Add(new Sprite(picture.Picture, "flying " + (item?.id ?? "")) { Size = picture.Size });
        copy.Position = layer.ScreenToLocal(picture.ScreenCenter) ?? Vector2.Zero;
        return copy;
    }
}
