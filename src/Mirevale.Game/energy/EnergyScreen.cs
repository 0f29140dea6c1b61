/*
 * Offers ways to regain energy and sends the player back to the level start once there is enough.
 * Init prepares the popup for a portal, fills the three shop slots, registers the reload callback
 * with ShopHosts and pops in after a delay. An entry's use arrives at onButtonClicked and a
 * watched ad at charged; these and the close button all end in OnClose, which drops the
 * registration and decides whether to reopen the level start. Storage.Energy is the shared state,
 * and OnUpdate rereads it so that changes made elsewhere show while the popup is open.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Shop;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Energy;

/// <summary>
/// The out-of-energy popup of the map: two energy packs, unlimited energy and a quick charge for a rewarded ad.
/// Once the energy covers a play it closes and opens the level start again for the same portal.
/// </summary>
public sealed class EnergyScreen : Popup
{
    public const string PanelId = "energyScreen";
    public const string ScreenName = ShopEntryController.EnergyScreen;
    const float EntryStep = 158;

    // The shop's entries are a little wider than this panel's parchment.
    const float EntryScale = 0.94f;
    const string AdPlacement = "energy_screen";
    const float QuickChargeShare = 0.5f;
    const float ReopenDelay = 1f;
    static readonly string[] EntryItems = ["energy_50", "energy_100", "unlimited_energy"];
    static readonly Vector2 PanelSize = new(720, 1120);
    static readonly Color Unavailable = Color.Hex(0xD8383C);

    public static EnergyScreen? Inst { get; private set; }

    readonly Node entries = new("entries");
    readonly CounterPlate energy;
    readonly Label need;
    public readonly Label QuickChargeAvailable;
    public readonly Button QuickChargeButton;
    public readonly Button CloseButton;
    /// <summary>
    /// Runs parallel to EntryItems, so both must have the same length. A null slot has no entry to
    /// show.
    /// </summary>
    readonly ShopEntryController?[] slots = new ShopEntryController?[3];
    /// <summary>
    /// Portal to return to; a negative value means there is none, and closing then starts no level.
    /// </summary>
    int portalIndex = -1;
    string highlightItem = "";
    /// <summary>
    /// Set by OnClose and cleared by Init, so one visit closes once and the popup can be used
    /// again.
    /// </summary>
    bool closing;

    public EnergyScreen() : base("EnergyScreen")
    {
        Inst = this;
        var panel = Theme.Panel(PanelSize, "energy panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate("energy_screen_title"), "energy ribbon")).Position = new Vector2(0, top + 10);
        energy = panel.Add(Theme.Counter("energy", "", fill: 0, name: "energy now"));
        energy.Position = new Vector2(0, top - 120);
        energy.Scale = new Vector2(1.25f);
        // The text carries a size tag for the maximum, which would otherwise appear as plain
        // characters.
        energy.FindOf<Label>()!.RichText = true;
        need = panel.Add(Theme.Body("", 27, PanelSize.X - 2 * Theme.PanelBorder - 70, "energy need"));
        need.Position = new Vector2(0, top - 210);
        entries.Position = new Vector2(0, 40);
        panel.Add(entries);

        var charge = panel.Add(new Node("quick charge") { Position = new Vector2(0, -top + 170) });
        charge.Add(Theme.Frame(new Vector2(PanelSize.X - 2 * Theme.PanelBorder - 30, 200), "quick charge frame"));
        charge.Add(Theme.Item("energy_50", 120, "quick charge picture")).Position = new Vector2(-230, 8);
        var caption = charge.Add(Theme.Body(Translations.translate("energy_screen_quickcharge", [QuickChargeAmount.ToString(CultureInfo.InvariantCulture)]), 28, 240, "quick charge caption"));
        caption.Position = new Vector2(-40, 40);
        QuickChargeAvailable = charge.Add(Theme.Body("", 24, 250, "QuickChargeAvailable"));
        QuickChargeAvailable.Position = new Vector2(-40, -30);
        QuickChargeButton = charge.Add(Theme.Button("energy_screen_quickcharge_button", OnClickCharge, ButtonColour.Plum, name: "QuickChargeButton"));
        QuickChargeButton.Position = new Vector2(190, 0);
        CloseButton = panel.Add(Theme.CloseButton(OnClose, name: "energy close"));
        CloseButton.Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    /// <summary>
    /// The cast drops the fraction: a maximum of 100 gives 50, and 25 gives 12.
    /// </summary>
    public static int QuickChargeAmount => (int)(Storage.MaxEnergy * QuickChargeShare);
    public int PortalIndex => portalIndex;
    public ShopEntryController? Entry1 => slots[0];
    public ShopEntryController? Entry2 => slots[1];
    public ShopEntryController? Entry3 => slots[2];

    protected override void OnDestroy()
    {
        // Delegates to the same method of the same object compare equal, so this clears the
        // registration only while it is this screen's own. A newer screen's callback stays.
        if (ShopHosts.RefreshEnergyScreen == reloadShopEntries)
            ShopHosts.RefreshEnergyScreen = null;
        if (IsShown)
            GlobalUICanvas.PanelIsClosed(PanelId);
        if (Inst == this)
            Inst = null;
    }

    protected override void OnUpdate() => showEnergy();

    /// <summary>Opens the screen for a portal's level start that lacked energy (-1: from the top bar).</summary>
    public void Init(int a_portalIndex, Action a_startCallback, float a_delay, string a_highlightItem)
    {
        Inst = this;
        portalIndex = a_portalIndex;
        highlightItem = a_highlightItem;
        // Undoes what an earlier OnClose left behind; without this a reused popup would ignore its
        // close button.
        closing = false;
        CloseButton.Interactable = true;
        reloadShopEntries();
        ShopHosts.RefreshEnergyScreen = reloadShopEntries;
        // The entries and texts are ready before the delay ends, so the popup appears filled.
        this.After(a_delay, () =>
        {
            // A second Init during the delay schedules a second callback; the one that comes later
            // finds the popup shown and stops.
            if (IsShown)
                return;
            PopIn();
            // The guide says the player is out of energy: not when the top bar's plus opened this with energy to spare.
            if (Storage.Energy < Storage.EnergyPerPlay)
                MapLinks.ShowTutorial("tutorial_first_no_energy", null, true, "Zuvir");
        });
        GlobalUICanvas.PanelIsOpen(PanelId);
        var ready = MapLinks.IsRewardedReady();
        // Readiness is sampled once here. The button disappears when no ad is ready, and
        // OnClickCharge asks again at the tap.
        QuickChargeButton.Active = ready;
        QuickChargeButton.Interactable = true;
        QuickChargeAvailable.Text = ready ? "" : Translations.translate("energy_screen_quickcharge_unavailable");
        QuickChargeAvailable.Color = ready ? Color.White : Unavailable;
        showEnergy();
    }

    void showEnergy()
    {
        // Energy 45 of 100 reads "45<size=50%>/100</size>", with the maximum at half size.
        energy.Text = Storage.Energy.ToString(CultureInfo.InvariantCulture) + "<size=50%>/" + Storage.MaxEnergy.ToString(CultureInfo.InvariantCulture) + "</size>";
        // The float cast avoids integer division, which would give 0 for anything below the
        // maximum. The clamp keeps the bar full when energy exceeds the maximum: 150 of 100 gives
        // 1, not 1.5.
        energy.Fill = Math.Clamp(Storage.Energy / (float)Storage.MaxEnergy, 0, 1);
        need.Text = Translations.translate("energy_screen_text", [Storage.EnergyPerPlay.ToString(CultureInfo.InvariantCulture)]);
    }

    /// <summary>Builds the three entries again from the player's state; an owned unlimited energy takes its entry away.</summary>
    public void reloadShopEntries()
    {
        for (var i = 0; i < EntryItems.Length; i++)
        {
            var entry = slots[i];
            // An item the catalogue does not know loses its slot, and any entry left from before
            // is destroyed.
            if (ItemsAndCollections.getItem(EntryItems[i]) is not { } item)
            {
                entry?.Destroy();
                slots[i] = null;
                continue;
            }
            // Living entries are reused; a new one is made when the slot is empty or its entry has
            // been destroyed.
            if (entry is not { IsDestroyed: false })
                entry = entries.Add(new ShopEntryController { Scale = new Vector2(EntryScale) });
            entry.Init(item, ScreenName, onButtonClicked, onButtonClicked);
            // Init can destroy the entry, so its state is checked afterwards and a dead one is not
            // kept in the slot.
            slots[i] = entry.IsDestroyed ? null : entry;
        }
        var shown = slots.OfType<ShopEntryController>().ToList();
        // Centres what is left around the container's middle: three entries sit at 158, 0 and
        // -158, two at 79 and -79, so no gap remains where one is missing.
        for (var i = 0; i < shown.Count; i++)
            shown[i].Position = new Vector2(0, (shown.Count - 1) * EntryStep / 2 - i * EntryStep);
    }

    /// <summary>After an entry was used or bought: still short, the entries show the new state; enough, the screen closes.</summary>
    public void onButtonClicked()
    {
        // Compared with the cost of one play, not with the maximum.
        if (Storage.Energy < Storage.EnergyPerPlay)
            reloadShopEntries();
        else
            OnClose();
    }

    public void OnClickCharge()
    {
        if (closing || !QuickChargeButton.Interactable)
            return;
        SoundController.playSound("click");
        // An ad that went away since the screen opened answers with nothing: say so rather than wait for it.
        if (!MapLinks.IsRewardedReady())
        {
            QuickChargeButton.Active = false;
            QuickChargeAvailable.Text = Translations.translate("energy_screen_quickcharge_unavailable");
            QuickChargeAvailable.Color = Unavailable;
            return;
        }
        // Blocks a second request while the ad runs. Both of the other callbacks unlock the button
        // again; the reward callback leads to closing instead.
        QuickChargeButton.Interactable = false;
        MapLinks.ShowRewardedAd(AdPlacement, charged, () => QuickChargeButton.Interactable = true, () => QuickChargeButton.Interactable = true);
    }

    void charged()
    {
        // Adds the share without capping it here, so 80 of 100 becomes 130. The energy is credited
        // even if OnClose then returns early.
        Storage.Energy += QuickChargeAmount;
        SoundController.playSound("energy_charge");
        TopBar.Inst?.updateEnergy();
        OnClose();
    }

    public void OnClose()
    {
        // Ignores repeated calls, and calls made before the delayed pop-in has shown the popup.
        if (closing || !IsShown)
            return;
        closing = true;
        CloseButton.Interactable = false;
        if (ShopHosts.RefreshEnergyScreen == reloadShopEntries)
            ShopHosts.RefreshEnergyScreen = null;
        PopOut(() => GlobalUICanvas.PanelIsClosed(PanelId));
        // Portal 0 counts as valid. If energy is still short, the popup just closes and no level
        // start opens.
        if (Storage.Energy >= Storage.EnergyPerPlay && portalIndex >= 0)
            SceneController.Inst?.onLevelStart(portalIndex, ReopenDelay, highlightItem, false, false);
    }
}
