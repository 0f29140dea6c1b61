using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>
/// The map's shop: a panel that slides up from the bottom edge, with a row of tabs, the chosen tab's
/// description and its entries. It is the inventory too: what the player owns shows with its count.
/// </summary>
public sealed class ShopController : Node
{
    public const string PanelId = "shop";
    const float SlideSeconds = 0.5f;
    const float TabWidth = 128;

    public static ShopController? Inst { get; private set; }

    /// <summary>An item type the shop opens on when the map starts; emptied once used.</summary>
    public static string AutoOpen { get; set; } = "";

    public readonly Node background;
    public readonly Node Store = new("Store");
    public readonly SubShopController shop;
    public readonly List<ShopButtonController> Buttons = [];
    public readonly Label Description = Theme.Body("", 24, 620, "description");
    public readonly Sprite EggImage;
    readonly Node tabs = new("tabs");
    readonly Node view = new("view") { Anchor = Anchoring.Stretch() };
    readonly IAP store = new();
    readonly Vector2 panelSize;
    bool isPanelOpen = true;
    float openY, closeY;

    public ShopController(float height) : base(nameof(ShopController))
    {
        Anchor = Anchoring.Stretch();
        // The controller stays live while the panel is away, so that it can watch what it sold.
        Add(view);
        view.Active = false;
        panelSize = new Vector2(780, height);
        background = view.Add(new ShopBackdrop(OnCloseTapped));
        var bottom = view.Add(new Node("bottom") { Anchor = Anchoring.Bottom() });
        bottom.Add(Store);
        Add(store);

        Store.Add(Theme.Panel(panelSize, "shop panel"));
        var ribbon = Store.Add(Theme.Ribbon(Theme.Text("shop_title"), "title ribbon"));
        ribbon.Scale = new Vector2(0.72f);
        ribbon.Position = new Vector2(0, height / 2 - 6);
        var close = Store.Add(Theme.CloseButton(OnCloseTapped, name: "shop close"));
        close.Position = new Vector2(panelSize.X / 2 - 30, height / 2 - 30);
        EggImage = Store.Add(Theme.Item(ReleaseConfig.IsEasterRelease ? "card_egg_easter" : "card_egg", 74, "egg"));
        EggImage.Position = new Vector2(-panelSize.X / 2 + 70, height / 2 - 60);
        EggImage.Rotation = 12;

        tabs.Position = new Vector2(0, height / 2 - 150);
        Store.Add(tabs);
        AddTab("tab_energy", "shop_tab_energy", "shop_tab_energy_description", [ItemType.energy, ItemType.potion]);
        AddTab("tab_rings", "shop_tab_rings", "shop_tab_rings_description", [ItemType.ring]);
        AddTab("tab_coins", "shop_tab_coins", "shop_tab_coins_description", [ItemType.currency]);
        AddTab("tab_treasures", "shop_tab_treasures", "shop_tab_treasures_description", [ItemType.portal, ItemType.land, ItemType.missionitem]);
        AddTab("tab_resources", "shop_tab_resources", "shop_tab_resources_description", [ItemType.element, ItemType.egg]);

        Description.Position = new Vector2(0, height / 2 - 232);
        Store.Add(Description);
        var listHeight = height - 380;
        shop = Store.Add(new SubShopController(new Vector2(ShopEntryController.EntrySize.X + 20, listHeight), Reload));
        shop.Position = new Vector2(0, -height / 2 + 60 + listHeight / 2);
    }

    void AddTab(string name, string captionId, string descriptionId, ItemType[] types)
    {
        var button = new ShopButtonController(name, captionId, descriptionId, types, onItemTypeClick);
        button.tab.Size = new Vector2(TabWidth, 76);
        ShopEntryController.Fit(button.tab.FindOf<Label>()!, new Vector2(TabWidth - 24, 40));
        tabs.Add(button.tab);
        Buttons.Add(button);
    }

    IEnumerable<ShopButtonController> LiveTabs => Buttons.Where(b => !b.IsRemoved);

    public bool IsPanelOpen => isPanelOpen;

    public IReadOnlyList<ShopEntryController> Entries => shop.Entries;

    public ShopButtonController? SelectedTab => LiveTabs.FirstOrDefault(b => b.itemTypes == shop.itemTypes);

    /// <summary>Called by the map's start-up.</summary>
    public void Init()
    {
        Inst = this;
        openY = panelSize.Y / 2 + 12;
        closeY = -panelSize.Y / 2 - 60;
        // The resources tab goes while the creature cards are locked; the others close up.
        if (StorageLinks.IsCreatureCardsLocked())
            Buttons.First(b => b.Name == "tab_resources").tab.Destroy();
        LayOutTabs();
        store.Init(null);
        setSubShop(Buttons[0].itemTypes);
        if (AutoOpen != "")
        {
            isPanelOpen = false;
            var type = AutoOpen;
            AutoOpen = "";
            Open(type);
        }
        else
            Close(force: true);
    }

    void LayOutTabs()
    {
        var live = LiveTabs.ToList();
        for (var i = 0; i < live.Count; i++)
            live[i].tab.Position = new Vector2((i - (live.Count - 1) / 2f) * (TabWidth + 6), 0);
    }

    protected override void OnUpdate() => ShopPayout.Watch();

    protected override void OnDestroy()
    {
        GlobalUICanvas.onPanelOpened -= OnPanelOpened;
        ShopPayout.Watch();
        if (Inst == this)
            Inst = null;
    }

    /// <summary>
    /// Open: a type name switches to its tab, an empty name closes the shop. Closed: opens it, on the type's tab
    /// when one is named.
    /// </summary>
    public void Open(string typeName)
    {
        if (isPanelOpen)
        {
            if (typeName != "")
                setSubShop(typeName);
            else
                Close(force: false);
            return;
        }
        SoftKeys.BackButtonCallback = () => Close(force: false);
        if (typeName != "")
            setSubShop(typeName);
        view.Active = true;
        shop.Reload();
        background.Alpha = 0;
        background.FadeTo(1, 0.3f);
        Store.KillTweens();
        Store.MoveTo(new Vector2(0, openY), SlideSeconds, Ease.InOutExpo);
        GlobalUICanvas.PanelIsOpen(PanelId);
        GlobalUICanvas.onPanelOpened += OnPanelOpened;
        MapLinks.ShowTutorial("tutorial_first_inventory", null, true, "Zuvir");
        SoundController.playSound("woosh");
        isPanelOpen = true;
    }

    public void Close(bool force)
    {
        if (!isPanelOpen)
            return;
        MapController.setBackButton();
        Store.KillTweens();
        if (force)
        {
            Store.Position = new Vector2(0, closeY);
            view.Active = false;
        }
        else
        {
            Store.MoveTo(new Vector2(0, closeY), SlideSeconds, Ease.InOutExpo);
            background.FadeTo(0, SlideSeconds);
            this.After(SlideSeconds, () =>
            {
                if (!isPanelOpen)
                    view.Active = false;
            });
        }
        GlobalUICanvas.onPanelOpened -= OnPanelOpened;
        GlobalUICanvas.PanelIsClosed(PanelId);
        isPanelOpen = false;
    }

    void OnCloseTapped()
    {
        SoundController.playSound("click");
        Close(force: false);
    }

    // Any other panel takes the shop's place, except the coin shop that it opens itself and the guide's
    // tutorial about the shop, which would otherwise close the shop the first time it opens.
    void OnPanelOpened(string panelId)
    {
        if (panelId is not (PanelId or MiniCoinShop.PanelId) && panelId != TutorialPopup.PanelID)
            Close(force: false);
    }

    public void Reload() => shop.Reload();

    /// <summary>A tab's tap.</summary>
    public void onItemTypeClick(ShopButtonController button)
    {
        SoundController.playSound("click");
        setSubShop(button.itemTypes);
    }

    /// <summary>Switches to the first tab, in tab order, that lists the type; an unknown type changes nothing.</summary>
    public void setSubShop(string typeName)
    {
        if (!Enum.TryParse<ItemType>(typeName, ignoreCase: true, out var type))
            return;
        if (LiveTabs.FirstOrDefault(b => b.itemTypes.Contains(type)) is { } tab)
            setSubShop(tab.itemTypes);
    }

    public void setSubShop(ItemType[] types)
    {
        shop.SetTypes(types);
        foreach (var button in LiveTabs)
        {
            var chosen = button.itemTypes == types;
            button.tab.Selected = chosen;
            button.tab.KillTweens();
            button.tab.MoveTo(new Vector2(button.tab.Position.X, chosen ? 8 : 0), 0.3f);
            if (!chosen)
                continue;
            var suffixed = button.Description_id + ReleaseConfig.ReleaseSuffix;
            Description.Text = ReleaseConfig.ReleaseSuffix != "" && Translations.translate(suffixed, returnEmptyIfNotAvailable: true) != ""
                ? Translations.translate(suffixed)
                : Translations.translate(button.Description_id);
        }
    }

    /// <summary>Pulses the pictures of the entries of a type and scrolls the first of them into view.</summary>
    public void Flash(string typeName)
    {
        var entries = shop.Entries;
        var first = -1;
        for (var k = 0; k < entries.Count; k++)
        {
            if (entries[k].Item?.type.ToString() != typeName)
                continue;
            entries[k].FlashItem();
            if (first >= 0)
                continue;
            first = k;
            shop.scroll.Offset = new Vector2(0, (SubShopController.Gap + ShopEntryController.EntrySize.Y) * k);
            Log.Info("Entry: " + k);
        }
    }
}
