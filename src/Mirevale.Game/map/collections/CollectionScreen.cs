/*
 * Runs the collection panel and answers where an item comes from. The first open calls Init, which
 * builds the frame and one row per collection; later opens only refresh the rows. open and close
 * work as a pair around the panel notice and the back button handler, and both do nothing if the
 * panel is already in the wanted state. Slots call back into showItemDetail or
 * showItemNotAvailableYet, while locateItem checks missions, then portals, then the collection
 * rewards. Other code reaches the screen through Inst.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The top bar's collection panel: a row for each of the land's collections with its five items and its
/// reward. It also tells where on the map an item can be got: the mission that gives it, the portal
/// that holds it, or the collection that rewards it.
/// </summary>
public sealed class CollectionScreen : Node, IItemDetailHost
{
    public const string PanelID = "collection";
    const float RowGap = 8;

    public static CollectionScreen? Inst { get; private set; }

    public readonly Node CollectionRect = new("CollectionRect");
    public readonly ScrollView scrollRect;
    readonly Column rows = new(gap: RowGap, name: "rows");
    readonly Panel shade;
    public readonly List<CollectionController> _collectionControllers = [];
    bool _isInitDone;
    /// <summary>
    /// The back button handler found by open, held until close puts it back.
    /// </summary>
    Action? previousBack;

    public CollectionScreen() : base(nameof(CollectionScreen))
    {
        Inst = this;
        Anchor = Anchoring.Stretch();
        Active = false;
        shade = Add(new Panel(Popup.BackdropColor.WithAlpha(0.4f), cornerRadius: 0, name: "shade") { Anchor = Anchoring.Stretch(-400), Touchable = true });
        Add(CollectionRect);
        CollectionRect.Anchor = Anchoring.Top(0, -TopBar.Height - 20);
        // The size is provisional; Init sets the real one once the panel height is known, and only
        // then adds the scroll view to the panel.
        scrollRect = new ScrollView(new Vector2(720, 600), rows, name: "scroll");
    }

    public bool IsOpen => Active;

    public IReadOnlyList<CollectionController> Rows => _collectionControllers;

    public TopBar? topBar => TopBar.Inst;

    public void Init()
    {
        Inst = this;
        // Guards against building the frame and rows twice, since open calls Init every time.
        if (_isInitDone)
            return;
        _isInitDone = true;
        // The panel fills the space between the top bar and the bottom bar.
        var height = Math.Max(600, (Screens.Top?.Ui.Size.Y ?? 1422) - TopBar.Height - MapScreen.BottomBarHeight - 60);
        var panel = CollectionRect.Add(Theme.Panel(new Vector2(780, height), "collection panel"));
        // Moves the panel down by half its height so that it hangs from CollectionRect. The
        // children below are placed from the panel's centre, so height / 2 is its top edge.
        panel.Position = new Vector2(0, -height / 2);
        var ribbon = panel.Add(Theme.Ribbon(Theme.Text("collection_screen_title"), "title ribbon"));
        ribbon.Scale = new Vector2(0.72f);
        ribbon.Position = new Vector2(0, height / 2 - 6);
        var close = panel.Add(Theme.CloseButton(() => TopBarClose(), name: "collection close"));
        close.Position = new Vector2(360, height / 2 - 20);
        // At the smallest height of 600 the scroll area is 450 tall.
        scrollRect.Size = new Vector2(720, height - 150);
        scrollRect.Position = new Vector2(0, -30);
        panel.Add(scrollRect);
        foreach (var collection in ItemsAndCollections.collections)
        {
            var row = new CollectionController { Name = "row " + collection.name };
            rows.Add(row);
            row.Init(collection, this);
            _collectionControllers.Add(row);
        }
        UpdateState();
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the reference, so a late destroy of an older screen
        // leaves a newer one in place.
        if (Inst == this)
            Inst = null;
    }

    public void open()
    {
        Init();
        // Without this return a second open would save the panel's own handler as previousBack,
        // and close would then leave the back button tied to a closed panel.
        if (Active)
            return;
        Active = true;
        // Inventory, missions and portals may have changed while the panel was closed.
        UpdateState();
        GlobalUICanvas.PanelIsOpen(PanelID);
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = () => TopBarClose();
        MapLinks.ShowTutorial("tutorial_first_collection_open", null, true, "Zuvir");
        // Needs at least four started scenes as well as the first tutorial on record as shown.
        if (Storage.ScenesStarted > 3 && Storage.hasTutorialBeenShown("tutorial_first_collection_open"))
            MapLinks.ShowTutorial("tutorial_second_collection_open", null, true, "Zuvir");
    }

    public void close()
    {
        // Keeps a repeated close from putting an outdated back button handler in place and from
        // logging the collection data again.
        if (!Active)
            return;
        Active = false;
        GlobalUICanvas.PanelIsClosed(PanelID);
        SoftKeys.BackButtonCallback = previousBack;
        TopBar.LogCollectionData();
    }

    /// <summary>Opens or closes the panel as the top bar asks; a request for the state it is already in turns it over.</summary>
    public bool Toggle(bool wanted)
    {
        // Either request ends in the opposite of the current state: with the panel open, true is
        // turned into false and false stays false, so both close it.
        if (wanted == IsOpen)
            wanted = !IsOpen;
        if (wanted)
            open();
        else
            close();
        return IsOpen;
    }

    /// <summary>
    /// The close button and the back button come through here for the click sound; direct calls to
    /// close are silent.
    /// </summary>
    void TopBarClose()
    {
        SoundController.playSound("click");
        close();
    }

    public void UpdateState()
    {
        foreach (var row in _collectionControllers)
            row.UpdateState();
        // One row with an obtainable rune or gem is enough for the alert. Before Init there are no
        // rows, so the alert is set to false.
        TopBar.Inst?.SetRuneAlert(_collectionControllers.Any(r => r.runeAvailable));
    }

    public Node? CollectionButtonRect => TopBar.Inst?.collectionButton;

    /// <summary>
    /// Searches the rows in display order and returns the first match, or null if no row holds the
    /// item.
    /// </summary>
    public CollectionItemController? getItemController(string itemId) =>
        _collectionControllers.Select(r => r.getItemController(itemId)).FirstOrDefault(s => s != null);

    void IItemDetailHost.showItemDetail(string itemId, bool isReward) =>
        showItemDetail(itemId, false, false, null, -1, false, Storage.HasInventoryItem(itemId));

    /// <summary>
    /// The portal argument is handed on as given; whether the item can be found is decided from the
    /// separate lookup below, which ignores locked portals.
    /// </summary>
    public void showItemDetail(string itemId, bool noBuying, bool returnToMap, Mission? mission, int portal, bool free, bool owned)
    {
        var reward = RewardParser.makeItemReward(itemId);
        var collection = ItemsAndCollections.doesCollectionRewardExist(reward);
        var at = Storage.findRewardInPortals(reward);
        var inPortal = at >= 0 && !Storage.isSceneLocked(at);
        var giver = Missions.getActiveMissionWithReward(reward);
        // Findable needs an unowned item and any one source; CanBuy needs an unlocked portal to be
        // the only source. An unowned item in an unlocked portal is both, with noBuying false; if
        // an active mission also gives it, it stays Findable but CanBuy turns false.
        MissionLinks.ShowItemDetail(new ItemDetailRequest(itemId, noBuying, ReturnToCollection: !returnToMap, mission,
            portal, free, owned, Findable: (giver != null || collection || inPortal) && !owned,
            CanBuy: inPortal && !collection && !noBuying && giver == null, FromCollection: collection));
    }

    /// <summary>
    /// Returns a text key, not the text itself. Any mission that gives the item counts here, not
    /// only an active one.
    /// </summary>
    public static string NotAvailableText(string itemId) =>
        Missions.existMissionWithReward(RewardParser.makeItemReward(itemId)) ? "reward_questionmark_in_mission" : "reward_questionmark";

    public void showItemNotAvailableYet(string itemId)
    {
        SoundController.playSound("click");
        TutorialPopupSmall.Inst?.show(NotAvailableText(itemId), 0, true, true);
    }

    /// <summary>Leads the player to where an item can be got; shows the way at once when asked.</summary>
    public void locateItem(string itemId, bool showAutomatically)
    {
        var reward = RewardParser.makeItemReward(itemId);
        // An active mission takes precedence, and the search ends here even if a portal holds the
        // item too.
        if (Missions.getActiveMissionWithReward(reward) is { } mission)
        {
            MissionQueueController.Inst?.Highlight(mission);
            if (showAutomatically)
                MissionPopup.show(mission);
            return;
        }
        var portal = Storage.findRewardInPortals(reward);
        // Locked portals count here as well, unlike in showItemDetail.
        if (portal >= 0)
        {
            // The panel has to go before the portal on the map is highlighted.
            close();
            MapController.Inst?.HighLightPortal(portal, true, Storage.CurrentLand, false, null);
            // The level start waits a second after the highlight, and Inst is read again then
            // because the scene controller may be gone.
            if (showAutomatically)
                SceneController.Inst?.After(1f, () => SceneController.Inst?.onLevelStart(portal, 0, reward, false, false));
            return;
        }
        // Opening first makes sure the rows exist to be searched. It also has to precede the
        // highlight, since UpdateState sets Highlight from runeAvailable and would overwrite it.
        open();
        // Each row names its reward widget after the collection's reward, which is what makes this
        // match work.
        var widget = Descendants().OfType<RewardController>().FirstOrDefault(r => r.Name == reward);
        if (widget == null)
            return;
        widget.UseHighlightShine = true;
        widget.Highlight = true;
        widget.After(8f, () => widget.Highlight = false);
        // The widget's parent is the row's items container, and the parent of that is the row to
        // scroll to.
        if (widget.Parent?.Parent is { } row)
            scrollRect.SnapTo(row);
    }
}
