using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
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
        GlobalUICanvas.PanelIsOpen(PanelId);
    }

    public void reloadShopEntries()
    {
        foreach (var entry in EntryList.Children.ToList())
            entry.Destroy();
        if (egg == null)
            return;
        for (var e = 0; e < 5; e++)
            if (egg.elements[e] > 0)
                EntryList.Add(Entry(e, egg.elements[e]));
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

    /// <summary>An element's row: its picture, name, what it is for, and the buy button while the stock is short.</summary>
    Node Entry(int element, int need)
    {
        var id = Egg.ElementItems[element];
        var item = ItemsAndCollections.getItem(id);
        var price = item?.price ?? 0;
        var row = new Node("entry " + id) { Size = new Vector2(PanelSize.X - 2 * Theme.PanelBorder - 40, EntryHeight) };
        row.Add(Theme.Frame(row.Size, "entry frame"));
        var slot = row.Add(Theme.Slot(id, new Vector2(116, 109)));
        slot.Position = new Vector2(-row.Size.X / 2 + 80, 0);
        var stock = Egg.Stock(element);
        var name = row.Add(Theme.Body(Translations.translate(id + "_name") + "  " + stock.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture), 28, name: "name"));
        name.Position = new Vector2(-20, 40);
        var text = Translations.translate(id + "_desc");
        var covered = stock >= need;
        if (!covered)
            text += "<color=\"red\">\n\n" + Translations.translate("card_elements_needed", [need.ToString(CultureInfo.InvariantCulture)]) + "</color>";
        var description = row.Add(new Label(text, 21, Theme.BodyFont, "description")
        {
            Color = Theme.BodyInk,
            RichText = true,
            Fit = TextFit.Shrink,
            Size = new Vector2(300, 80),
        });
        description.Position = new Vector2(-20, -18);
        var buy = row.Add(Theme.Button(price.ToString(CultureInfo.InvariantCulture), () => Buy(id), name: "buy"));
        buy.Scale = new Vector2(0.7f);
        buy.Position = new Vector2(row.Size.X / 2 - 90, 0);
        buy.Add(Theme.Item("coin", 54, "coin")).Position = new Vector2(-70, 0);
        buy.Active = !covered;
        return row;
    }

    void Buy(string id)
    {
        var price = ItemsAndCollections.getItem(id)?.price ?? 0;
        if (price <= 0)
            return;
        if (Storage.Coins < price)
        {
            SoundController.playSound("click");
            CardLinks.OpenCoinShop(onButtonClicked);
            return;
        }
        SoundController.playSound("coin");
        Storage.Coins -= price;
        Storage.AddElement(id, 1);
        Storage.saveInventory();
        onButtonClicked();
    }

    public void onButtonClicked()
    {
        CardScreen.Inst?.updateHatcherCards();
        reloadShopEntries();
    }

    public void OnClose()
    {
        SoundController.playSound("click");
        PopOut(() => GlobalUICanvas.PanelIsClosed(PanelId));
    }
}
