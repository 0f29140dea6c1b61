/*
 * Shows the name of the land in view and slides in a button for entering it.
 * MapController.OnUpdate calls setLand when the view reaches another land; that swaps the caption
 * and picks ShowButton or HideButton. Both move the button relative to the rest place recorded in
 * OnStart, which must therefore run before setLand.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The ribbon under the top bar naming the land in view, and the button that enters another unlocked land.
/// The current land's name fades away after a while.
/// </summary>
public sealed class LandNameController : Node
{
    const float HiddenDrop = 300f;

    public static LandNameController? Inst { get; private set; }

    /// <summary>The next time the enter button shows, it flashes.</summary>
    public static bool flashNextButton { get; set; }

    public float fadeTime = 3f;
    readonly Node banner = new("banner");
    readonly Label caption;
    readonly Button enter;
    Vector2 restPosition;
    Vector2 restScale;
    int _index = -1;
    /// <summary>
    /// The latest slide, killed before a new one starts so that two moves do not pull at the button
    /// together.
    /// </summary>
    Tween? buttonMove;

    public LandNameController() : base(nameof(LandNameController))
    {
        Size = new Vector2(560, 240);
        Add(banner);
        var ribbon = banner.Add(Theme.Ribbon("", "ribbon"));
        ribbon.Scale = new Vector2(0.8f);
        caption = ribbon.Title;
        enter = Add(Theme.Button("map_enter_land", OnEnter, ButtonColour.Green, name: "enter land"));
        enter.Position = new Vector2(0, -110);
        banner.Alpha = 0;
    }

    public int Index => _index;

    public bool EnterShown => enter.Interactable && enter.Active;

    protected override void OnStart()
    {
        Inst = this;
        restPosition = enter.Position;
        restScale = enter.Scale;
        HideButton(force: true);
    }

    protected override void OnDestroy()
    {
        // A newer controller may already have registered itself, and its reference must survive.
        if (Inst == this)
            Inst = null;
    }

    public void setLand(int a_index)
    {
        _index = a_index;
        // Above the last installed land is only sky: a land still to be downloaded has no name yet.
        var text = a_index < 0 || a_index >= MapController.LandCount ? "" : Translations.translate("land_" + a_index.ToString(CultureInfo.InvariantCulture));
        // The land must be installed, unlocked and not the current one. With 5 lands, current 2
        // and unlocked up to 3, the button shows for 0, 1 and 3.
        if (a_index >= 0 && a_index < MapController.LandCount && a_index != Storage.CurrentLand && a_index <= Storage.UnlockedLands)
            ShowButton();
        else
            HideButton(force: false);
        // Without this, the delayed fade begun for the current land would hide the name of the
        // next one.
        banner.KillTweens();
        caption.KillTweens();
        banner.FadeTo(1, 0.2f);
        if (a_index == Storage.CurrentLand)
            banner.FadeTo(0, 0.5f).SetDelay(fadeTime);
        // The text changes while the caption is squashed to zero height, so the swap is not seen.
        caption.ScaleTo(new Vector2(1, 0), 0.2f).Then(() =>
        {
            caption.Text = text;
            caption.ScaleTo(Vector2.One, 0.4f);
        });
    }

    void ShowButton()
    {
        buttonMove?.Kill();
        enter.Active = true;
        buttonMove = enter.MoveTo(restPosition, 0.2f);
        enter.Interactable = true;
        enter.Scale = restScale;
        if (flashNextButton)
        {
            flashNextButton = false;
            DoFlashButton();
        }
    }

    void HideButton(bool force)
    {
        buttonMove?.Kill();
        var down = restPosition - new Vector2(0, HiddenDrop);
        if (force)
        {
            enter.Position = down;
            enter.Active = false;
        }
        else
            buttonMove = enter.MoveTo(down, 0.2f).Then(() => enter.Active = false);
        // Set at once, not after the slide, so EnterShown is false while the button is still
        // moving away.
        enter.Interactable = false;
    }

    public void DoFlashButton()
    {
        enter.KillTweens();
        // A flash that interrupts another starts from the rest size, so the growth does not add
        // up.
        enter.Scale = restScale;
        enter.ScaleTo(restScale * 1.2f, 0.3f).SetLoops(14, LoopType.Yoyo);
    }

    void OnEnter()
    {
        CoreGameData.LastGameWasWon = false;
        CoreGameData.CurrentScene = -1;
        // Stored before the load because MapController.Init arranges the lands around it.
        Storage.CurrentLand = _index;
        Screens.Load(SceneController.ScreenName);
    }

    /// <summary>Glides to another land and makes its enter button flash when it shows.</summary>
    public void autoSwapLand(int a_land)
    {
        MapController.Inst?.centerOnPortal(1, true, a_land, null);
        flashNextButton = true;
    }
}
