/*
 * Shows the stored energy and coins, and carries the map's collection button. Storage holds the
 * true energy, while the bar keeps its own displayed figure, which can lag behind during a count.
 * The constructor only builds the nodes; Init must follow to publish the bar, register for energy
 * changes and fill the counter. Rewards are written to Storage first, and then their picture flies
 * to the energy icon, where its landing checks for unlimited energy.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The map's top bar: energy as "value/maximum" (or the unlimited-energy mark), the coins, and the
/// collection button. Energy rewards fly into its counter.
/// </summary>
public sealed class TopBar : Node
{
    public const float Height = 120;

    public static TopBar? Inst { get; private set; }

    // Items looked at, found and bought in the item details since the player last closed the collection panel.
    public static int itemsViewed, itemsFound, itemsBought;

    public readonly CounterPlate energyCounter;
    public readonly Label energy_value;
    public readonly CounterPlate coinCounter;
    public readonly Button collectionButton;
    public readonly Sprite unlimitedIcon;
    readonly Sprite RuneAlert;
    /// <summary>
    /// The figure now on the counter, not the stored energy; addEnergy starts its count from here.
    /// </summary>
    int _displayedEnergy;
    Tween? counting;
    /// <summary>
    /// The endless pulse of the collection button, kept so that a second one is not started and
    /// UserToggle can stop it.
    /// </summary>
    Tween? flash;
    bool isPanelOpen;

    public TopBar() : base(nameof(TopBar))
    {
        Anchor = Anchoring.TopBar(Height);
        Size = new Vector2(800, Height);
        Add(Theme.Board(top: true, height: Height)).Anchor = Anchoring.Stretch();
        energyCounter = Add(Theme.Counter("energy", "", onPlus: OpenEnergy, fill: 1, name: "energy counter"));
        energyCounter.Anchor = Anchoring.Left(168, 8);
        energy_value = energyCounter.FindOf<Label>()!;
        // Needed for the size tag that DisplayedEnergy puts into the text.
        energy_value.RichText = true;
        coinCounter = Add(Theme.Counter("coin", "", onPlus: OnOpenCoinShop, name: "coin counter"));
        coinCounter.Anchor = Anchoring.Center(70, 8);
        coinCounter.Add(new CoinLabel(coinCounter.FindOf<Label>()!, coinCounter.Icon));
        collectionButton = Add(Theme.PictureButton("rune_stone", UserToggle, ButtonColour.Plum, 104, "collection button"));
        collectionButton.Anchor = Anchoring.Right(-66, -6);
        RuneAlert = collectionButton.Add(Theme.Mark("badge", 0.5f, "RuneAlert"));
        RuneAlert.Position = new Vector2(36, 36);
        RuneAlert.Active = false;
        unlimitedIcon = energyCounter.Add(new Sprite(Kit.Item("unlimited_energy"), "unlimitedIcon") { Size = new Vector2(70), Active = false });
    }

    /// <summary>
    /// Setting this rewrites the text and the fill together. With a maximum of 30, a value of 15
    /// shows 15/30 with the maximum in half-size type, and fills half the bar.
    /// </summary>
    public int DisplayedEnergy
    {
        get => _displayedEnergy;
        set
        {
            _displayedEnergy = value;
            energy_value.Text = value.ToString(CultureInfo.InvariantCulture) + "<size=50%>/" + Storage.MaxEnergy.ToString(CultureInfo.InvariantCulture) + "</size>";
            // Energy may exceed the maximum: 45 of 30 is shown as 45, but the fill stops at 1. A
            // maximum of zero gives an empty bar instead of a division by zero.
            energyCounter.Fill = Storage.MaxEnergy > 0 ? Math.Clamp(value / (float)Storage.MaxEnergy, 0, 1) : 0;
        }
    }

    public void Init()
    {
        Inst = this;
        // Assigned, not added, so this bar replaces whichever listener was there before.
        Storage.EnergyUpdateCallback = updateEnergy;
        DisplayedEnergy = Storage.Energy;
        UnlimitedMode();
    }

    protected override void OnDestroy()
    {
        // Both checks let go only of what still belongs to this bar, so destroying an old bar
        // after a newer one has run Init leaves the newer registration alone. The delegates
        // compare equal when method and instance are the same.
        if (Inst == this)
            Inst = null;
        if (Storage.EnergyUpdateCallback == updateEnergy)
            Storage.EnergyUpdateCallback = null;
    }

    public void updateEnergy()
    {
        DisplayedEnergy = Storage.Energy;
        // Unlimited energy bought from the store arrives without a picture to fly in: the counter shows it here.
        UnlimitedMode();
    }

    public void addEnergy(int a_amount, Node? a_imageObject)
    {
        // Stored at once, before any animation, so the reward does not depend on the count or the
        // flight finishing.
        Storage.Energy += a_amount;
        if (SceneController.isTestRun)
            energy_value.Text = Storage.Energy.ToString(CultureInfo.InvariantCulture);
        else
        {
            // Stops the earlier count so that two do not write the same counter. The new one
            // starts from the figure on show: if 12 is showing on the way to 15 and 5 more arrive,
            // it counts from 12 to 20.
            counting?.Kill();
            counting = this.Count(DisplayedEnergy, Storage.Energy, 1f, v => DisplayedEnergy = v);
        }
        FlyIn(a_imageObject);
    }

    public void activateUnlimitedEnergy(Node? a_imageObject)
    {
        Storage.HasUnlimitedEnergy = true;
        // With no picture, or one already destroyed, there is no landing to wait for, so the mark
        // appears now. Otherwise FlyIn shows it when the picture arrives.
        if (a_imageObject is not { IsDestroyed: false })
            UnlimitedMode();
        else
            FlyIn(a_imageObject);
    }

    void FlyIn(Node? picture)
    {
        if (picture is not { IsDestroyed: false })
            return;
        // Position is relative to the parent, so the icon's screen centre is converted into the
        // parent's space. A picture without a parent shrinks where it is.
        var target = picture.Parent?.ScreenToLocal(energyCounter.Icon.ScreenCenter) ?? picture.Position;
        picture.MoveTo(target, 0.7f, Ease.InExpo);
        // UnlimitedMode runs after an ordinary energy reward too, and returns early unless
        // unlimited energy is held. The picture is destroyed slightly later, at 0.75 seconds, so
        // the 0.7-second shrink can finish and make this call.
        picture.ScaleTo(picture.Scale * 0.2f, 0.7f, Ease.InCirc).Then(UnlimitedMode);
        picture.After(0.75f, picture.Destroy);
        SoundController.playSound("energy_charge");
    }

    void UnlimitedMode()
    {
        // The icon's own Active flag marks the switch as done, so the repeated calls from Init,
        // updateEnergy and landings do not restart the pulse. Storage.Data is tested first because
        // this may run before there is any data.
        if (Storage.Data == null || !Storage.HasUnlimitedEnergy || unlimitedIcon.Active)
            return;
        unlimitedIcon.Active = true;
        energy_value.Active = false;
        // An even number of yoyo loops ends at the size it began with.
        unlimitedIcon.ScaleTo(0.8f, 0.4f).SetLoops(4, LoopType.Yoyo);
    }

    /// <summary>Pulses the collection button until the player has opened the collection once.</summary>
    public void TryFlashCollectionIcon()
    {
        // A pulse still alive is left to run, so this can be called repeatedly without stacking
        // tweens.
        if (SceneController.isTestRun || Storage.hasTutorialBeenShown("tutorial_first_collection_open") || flash is { IsAlive: true })
            return;
        flash = collectionButton.ScaleTo(1.2f, 0.4f).SetLoops(-1, LoopType.Yoyo);
    }

    public void BulgeCollectionButton()
    {
        collectionButton.ScaleTo(1.2f, 0.15f, Ease.InOutCirc).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>The collection button's rune alert.</summary>
    public void SetRuneAlert(bool a_active)
    {
        RuneAlert.KillTweens();
        RuneAlert.Active = a_active;
        if (a_active)
            RuneAlert.ScaleTo(RuneAlert.Scale * 1.4f, 0.4f, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    public bool IsPanelOpen => isPanelOpen;

    public void UserToggle()
    {
        SoundController.playSound("click");
        flash?.Kill();
        // Killing the pulse leaves the button at whatever size it had reached, so the size is put
        // back here.
        collectionButton.Scale = Vector2.One;
        // Passes the state wanted and keeps the state returned, so the flag follows what the
        // collection reports and not what was asked for.
        isPanelOpen = MapLinks.ToggleCollection(!isPanelOpen);
    }

    public static void LogCollectionData()
    {
        Track.Event("collection_panel_closed", new Dictionary<string, string>
        {
            ["items_viewed"] = itemsViewed.ToString(CultureInfo.InvariantCulture),
            ["items_found"] = itemsFound.ToString(CultureInfo.InvariantCulture),
            ["items_bought"] = itemsBought.ToString(CultureInfo.InvariantCulture),
            ["games_played"] = Storage.ScenesStarted.ToString(CultureInfo.InvariantCulture),
        });
        // Cleared only after the event has been built, so each report covers the time since the
        // last one. The games played come from Storage and keep their running total.
        itemsViewed = itemsFound = itemsBought = 0;
    }

    void OpenEnergy()
    {
        SoundController.playSound("click");
        MapLinks.OpenEnergyScreen(-1, () => { }, 0, "");
    }

    public void OnOpenCoinShop()
    {
        SoundController.playSound("click");
        MapLinks.OpenCoinShop();
    }
}
