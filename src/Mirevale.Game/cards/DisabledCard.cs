/*
 * Shows and handles the egg offer on an empty slot. The offer is built hidden;
 * CardScreen.setOneBuyCard picks the slot that shows it through ShowBuy and hides it elsewhere.
 * ShowBuy reads price and coins afresh and leaves one of two buttons active, which lead to
 * OnBuyCard or OnGetCoins. The purchase itself, with payment and saving, is done by
 * CardScreen.BuyNewCard.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>The face of an empty egg slot, which may offer a new egg for coins.</summary>
public sealed class DisabledCard : Node
{
    public const int DefaultPrice = 500;
    const float ButtonScale = 0.34f;

    public readonly CardHatch Slot;
    public readonly Node BuyParent;
    public readonly Label PriceLabel;
    public readonly Button BuyButton, GetCoinsButton;
    public int price = DefaultPrice;

    public DisabledCard(CardHatch parent) : base("DisabledCard")
    {
        Slot = parent;
        BuyParent = Add(new Node("buy offer"));
        var egg = BuyParent.Add(Theme.Item(CardsInfo.EggItem, 96, "offer egg"));
        egg.Position = new Vector2(0, 34);
        egg.Alpha = 0.85f;
        var price = BuyParent.Add(new Row(gap: 6, name: "price") { Theme.Item("coin", 30), Theme.Caption("500", 28, name: "PriceLabel") });
        price.Position = new Vector2(0, -40);
        PriceLabel = price.FindOf<Label>()!;
        BuyButton = BuyParent.Add(Theme.Button("card_buy_egg", OnBuyCard, name: "BuyButton"));
        GetCoinsButton = BuyParent.Add(Theme.Button("card_get_coins", OnGetCoins, ButtonColour.Teal, name: "GetCoinsButton"));
        // Both buttons share one spot, which works because ShowBuy activates exactly one of them.
        foreach (var button in new[] { BuyButton, GetCoinsButton })
        {
            button.Scale = new Vector2(ButtonScale);
            button.Position = new Vector2(0, -88);
        }
        BuyParent.Active = false;
    }

    public bool IsOffering => BuyParent.Active;

    /// <summary>
    /// The egg item's own price counts only when land_id is not negative and the price is above
    /// zero: 300 gives 300, while 0 or a missing item gives 500.
    /// </summary>
    static int CurrentPrice => ItemsAndCollections.land_id >= 0 && ItemsAndCollections.getItem(CardsInfo.EggItem) is { } item && item.price > 0
        ? item.price : DefaultPrice;

    public void ShowBuy()
    {
        price = CurrentPrice;
        PriceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        var enough = Storage.Coins >= price;
        BuyButton.Active = enough;
        GetCoinsButton.Active = !enough;
        BuyParent.Active = true;
    }

    public void HideBuy() => BuyParent.Active = false;

    public void OnBuyCard()
    {
        // Checked again at the tap: the coins may have gone since the offer showed.
        price = CurrentPrice;
        if (Storage.Coins < price)
        {
            ShowBuy();
            return;
        }
        var screen = CardScreen.Inst;
        if (screen == null)
            return;
        var collected = CardsInfo.CardsCollected;
        // No coins are taken when no card is left to draw.
        if (!screen.BuyNewCard(Slot, price))
            return;
        // By now BuyNewCard has destroyed Slot and put a new CardHatch in its place, so what
        // follows must not rely on Slot.
        Track.Event("buy_egg_from_creature_screen", new Dictionary<string, string> { ["cards_collected"] = collected.ToString(CultureInfo.InvariantCulture) });
        SoundController.playSound("coin");
    }

    public void OnGetCoins()
    {
        SoundController.playSound("click");
        // ShowBuy runs when the shop closes and compares the coins with the price again, so the
        // buy button replaces this one once there are enough.
        CardLinks.OpenCoinShop(ShowBuy);
    }
}
