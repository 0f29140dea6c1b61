using Mirevale.Driver;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Shop;

namespace Mirevale.Tests.Cards;

public class EggShopTests
{
    const int EggPrice = 1500;

    [Fact]
    public void AnEmptySlotSellsAnEggAndTheElementShopSellsWhatItLacks() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: EggPrice + 300);
        Storage.AddCard(1);
        var screen = CardPlay.OpenFromMap(game);

        // Only the first empty slot offers an egg, at the catalogue's price.
        Assert.Equal([true, false, false], screen.slots.Select(s => s.Disabled.IsOffering));
        var offer = screen.slots[0].Disabled;
        Assert.Equal("1500", offer.PriceLabel.Text);
        Assert.True(offer.BuyButton.Active);
        game.Tap(offer.BuyButton);
        game.Step(2);
        Assert.Equal(300, Storage.Coins);
        var bought = Storage.HatchingIds[0];
        Assert.NotEqual(-1, bought);
        Assert.DoesNotContain(bought, Storage.CardsCollected);
        var slot = screen.slots[0];
        Assert.Equal(bought, slot.id);
        // The next empty slot takes over the offer, and asks for coins the player lacks.
        Assert.Equal([false, true, false], screen.slots.Select(s => s.Disabled.IsOffering));
        Assert.True(screen.slots[1].Disabled.GetCoinsButton.Active);
        Assert.False(screen.slots[1].Disabled.BuyButton.Active);

        // The egg needs elements the player has not got: its button opens the element shop.
        Storage.Coins = 0;
        CardPlay.TapItem(game, slot);
        Assert.Equal("Elements", slot.ActionText);
        game.Tap(slot.Action);
        game.Wait(0.8);
        var shop = screen.ElementShop;
        Assert.True(shop.IsShown);
        var needs = new Egg(bought).elements;
        var needed = Enumerable.Range(0, 5).Where(e => needs[e] > 0).Select(e => "entry " + Egg.ElementItems[e]).ToList();
        Assert.Equal(needed, shop.Entries.Select(e => e.Name));
        Assert.All(shop.Entries, e => Assert.Contains("Elements needed for Egg", e.Descendants().OfType<Mirevale.Engine.Label>().First(l => l.Name == "description").Text));

        // Without coins an entry sends the player to the coin shop; coins got there show in the entries once it closes.
        Assert.All(shop.Entries, e => Assert.Equal(ShopEntryController.ButtonAction.getcoins, ((ShopEntryController)e).buyButtonAction));
        game.Tap(shop.Entries[0].Find("buy")!);
        game.Wait(0.8);
        var coinShop = MiniCoinShop.Inst!;
        Assert.True(coinShop.IsShown, "the coin shop did not open from the element shop");
        Storage.Coins = 10_000;
        game.Tap("coin shop close");
        game.Wait(0.8);
        Assert.False(coinShop.IsShown);
        Assert.True(shop.IsShown);
        Assert.All(shop.Entries, e => Assert.Equal(ShopEntryController.ButtonAction.buy, ((ShopEntryController)e).buyButtonAction));
        game.Screenshot("cards-element-shop");

        // Buying with enough coins adds the element; the entry is drawn again from the new stock.
        foreach (var e in Enumerable.Range(0, 5).Where(e => needs[e] > 0))
            for (var n = 0; n < needs[e]; n++)
            {
                var entry = shop.Entries.First(x => x.Name == "entry " + Egg.ElementItems[e]);
                game.Tap(entry.Find("buy")!);
                game.Step(2);
            }
        Assert.Equal(needs, Egg.ElementItems.Select(Storage.CountElement).ToArray());
        Assert.All(shop.Entries, e => Assert.False(e.Find("buy")!.Active));
        var cost = Enumerable.Range(0, 5).Sum(e => needs[e] * ItemsAndCollections.getItem(Egg.ElementItems[e])!.price);
        Assert.Equal(10_000 - cost, Storage.Coins);
        game.Tap(shop.Descendants().First(n => n.Name == "close"));
        game.Wait(0.8);
        Assert.False(shop.IsShown);
        Assert.Equal("Hatch", slot.ActionText);
    });

    [Fact]
    public void ABuyTappedAfterTheCoinsWentTakesNothing() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: EggPrice);
        var screen = CardPlay.Open(game);
        var offer = screen.slots[0].Disabled;
        Assert.True(offer.BuyButton.Active);
        // The coins are spent elsewhere while the offer is on show.
        Storage.Coins = EggPrice - 1;
        game.Tap(offer.BuyButton);
        game.Step(2);
        Assert.Equal(EggPrice - 1, Storage.Coins);
        Assert.All(Storage.HatchingIds, id => Assert.Equal(-1, id));
        Assert.True(offer.GetCoinsButton.Active);
        Assert.False(offer.BuyButton.Active);

        // "Get coins" opens the coin shop over the cards; coins bought there bring the egg's buy button back.
        game.Tap(offer.GetCoinsButton);
        game.Wait(0.8);
        var coinShop = Mirevale.Game.Shop.MiniCoinShop.Inst!;
        Assert.True(coinShop.Active && coinShop.IsShown, "the coin shop did not open from the card screen");
        game.Screenshot("cards-coin-shop");
        Storage.Coins = EggPrice;
        game.Tap("coin shop close");
        game.Wait(0.8);
        Assert.False(coinShop.IsShown);
        Assert.True(offer.BuyButton.Active, "the offer did not look at the coins again when the coin shop closed");
    });

    [Fact]
    public void WithEveryCardWonNoSlotOffersAnEgg() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 5 * EggPrice);
        CardDatas.Init();
        foreach (var index in CardDatas.CardDictByIndex.Keys)
            Storage.AddCard(index);
        var screen = CardPlay.Open(game);
        Assert.All(screen.slots, s => Assert.False(s.Disabled.IsOffering));
        Assert.Equal(-1, CardsInfo.GenerateRandomNewCardIndex());
    });
}
