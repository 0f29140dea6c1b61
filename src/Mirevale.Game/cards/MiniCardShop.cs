using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Shop;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>The element shop: one entry for each element an egg needs, to buy the ones that are short.</summary>
public sealed class MiniCardShop : Popup
{
    public const string PanelId = "minicardshop";
    const float EntryHeight = 150;
    static readonly Vector2 PanelSize = new(700, 1000);

    public static MiniCardShop? Inst { get; set; }

    readonly Column EntryList;
    readonly KitPlate panel;
    readonly Node title, intro, close;
    public Egg? egg { get; private set; }

    public MiniCardShop() : base("MiniCardShop")
    {
        panel = Theme.Panel(PanelSize, "shop panel");
        title = panel.Add(Theme.Ribbon(Theme.Text("element_shop_title"), "title"));
        var text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 70, name: "intro"));
        text.Text = Theme.Text("element_shop_text");
        intro = text;
        EntryList = panel.Add(new Column(gap: 10, name: "Content") { Pivot = new Vector2(0.5f, 1) });
        close = panel.Add(Theme.CloseButton(OnClose, name: "close"));
        Fit(5);
        Content = panel;
    }

    public IReadOnlyList<Node> Entries => EntryList.Children;

    public void Init(Egg a_egg)
    {
        egg = a_egg;
        Order = 90;
        PopIn();
        reloadShopEntries();
        // Coins bought in the coin shop from one of its entries change what the entries offer.
        ShopHosts.RefreshElementShop = reloadShopEntries;
        GlobalUICanvas.PanelIsOpen(PanelId);
    }

    public void reloadShopEntries()
    {
        foreach (var entry in EntryList.Children.ToList())
            entry.Destroy();
        if (egg == null)
            return;
        for (var e = 0; e < 5; e++)
            if (egg.elements[e] > 0 && ItemsAndCollections.getItem(Egg.ElementItems[e]) is { } item)
                Entry(item, e, egg.elements[e]);
        Fit(EntryList.Children.Count);
    }

    /// <summary>The panel is as tall as its rows, so one needed element does not sit over an empty board.</summary>
    void Fit(int rows)
    {
        var height = Math.Min(PanelSize.Y, 250 + Math.Max(rows, 1) * (EntryHeight + 10));
        panel.Size = new Vector2(PanelSize.X, height);
        var top = height / 2;
        title.Position = new Vector2(0, top + 10);
        intro.Position = new Vector2(0, top - 110);
        EntryList.Position = new Vector2(0, top - 170);
        close.Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
    }

    /// <summary>
    /// An element's shop entry, as the shop lists it; its buy button is hidden once the stock covers the need, and
    /// while it is short the need is added in red.
    /// </summary>
    void Entry(CollectionItem item, int element, int need)
    {
        var entry = new ShopEntryController { Name = "entry " + item.id };
        EntryList.Add(entry);
        entry.descriptionLabel.RichText = true;
        entry.Init(item, ShopEntryController.CardScreen, onButtonClicked, onButtonClicked);
        if (Egg.Stock(element) >= need)
        {
            entry.buyButtonAction = ShopEntryController.ButtonAction.none;
            entry.buyButton.Active = false;
        }
        else
            entry.AppendDescription("<color=\"red\">\n\n" + Translations.translate("card_elements_needed", [need.ToString(CultureInfo.InvariantCulture)]) + "</color>");
    }

    public void onButtonClicked()
    {
        Storage.saveInventory();
        CardScreen.Inst?.updateHatcherCards();
        reloadShopEntries();
    }

    public void OnClose()
    {
        if (!IsShown || IsClosing)
            return;
        SoundController.playSound("click");
        LetGoOfRefresh();
        PopOut(() => GlobalUICanvas.PanelIsClosed(PanelId));
    }

    void LetGoOfRefresh()
    {
        if (ShopHosts.RefreshElementShop == reloadShopEntries)
            ShopHosts.RefreshElementShop = null;
    }

    protected override void OnDestroy()
    {
        LetGoOfRefresh();
        base.OnDestroy();
    }
}
