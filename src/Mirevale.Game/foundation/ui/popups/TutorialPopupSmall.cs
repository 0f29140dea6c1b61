using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// The hint bubble: a short text, a bar counting down to its timed close, and optionally a dark mask
/// with a hole over what the hint is about. It never blocks the game; with tap-to-close any touch
/// dismisses it. It closes when a screen loads, and when another panel opens if asked to.
/// </summary>
public sealed class TutorialPopupSmall : Popup
{
    /// <summary>A highlight position that asks for no mask.</summary>
    public const float NoHighlight = -1;

    static readonly Vector2 BubbleSize = new(660, 270);
    const float LowY = -440, HighY = 400;

    public static TutorialPopupSmall? Inst { get; set; }

    readonly Node bubble;
    readonly Label text;
    readonly ProgressBar TimerBar;
    readonly MaskWithHole MaskWithHole, MaskWithHoleMini, MaskWithHoleDouble;

    Tween? _delayedClose;
    double closeStart;
    float closeSeconds;
    bool _tapToClose;
    float _tapToCloseDelay;
    bool _closeWhenOtherPanelOpens;
    bool closing;

    public TutorialPopupSmall() : base("TutorialPopupSmall", backdrop: false)
    {
        MaskWithHole = Add(new MaskWithHole(MaskShape.Normal));
        MaskWithHoleMini = Add(new MaskWithHole(MaskShape.Mini));
        MaskWithHoleDouble = Add(new MaskWithHole(MaskShape.Double));
        foreach (var mask in Masks)
        {
            mask.Order = 0;
            mask.Active = false;
        }
        bubble = Theme.Panel(BubbleSize, "bubble");
        text = bubble.Add(PopupParts.Text(BubbleSize.X - 2 * Theme.PanelBorder - 50, 140));
        text.Position = new Vector2(0, 22);
        TimerBar = bubble.Add(Theme.Bar(0, new Vector2(440, 34), BarColour.Blue, "timer"));
        TimerBar.Position = new Vector2(0, -BubbleSize.Y / 2 + 66);
        Content = bubble;
    }

    IEnumerable<MaskWithHole> Masks => [MaskWithHole, MaskWithHoleMini, MaskWithHoleDouble];

    public Label Text => text;

    public ProgressBar Bar => TimerBar;

    /// <summary>The mask on show, if any.</summary>
    public MaskWithHole? ShownMask => Masks.FirstOrDefault(m => m.Active);

    /// <summary>Registers the bubble with the layer: it closes when a screen loads or, when asked, another panel opens.</summary>
    public static void Init(TutorialPopupSmall bubble)
    {
        Inst = bubble;
        Screens.Loaded += _ => bubble.Close();
        GlobalUICanvas.onPanelOpened += _ =>
        {
            if (bubble._closeWhenOtherPanelOpens)
                bubble.Close();
        };
    }

    /// <summary>
    /// Shows a hint. A duration above 0 closes it after that many seconds of real time; with tap-to-close a
    /// touch closes it, though not in the first <paramref name="a_tapToCloseDelay"/> seconds of a timed
    /// hint. A highlight of (-1, -1) shows no mask; otherwise the hole is over that world point, or, for
    /// the double hole, that point of the layer.
    /// </summary>
    public void show(string a_translationID, float a_duration = 0, bool a_tapToClose = true, bool a_closeWhenOtherPanelOpens = false,
        float a_highlightPosX = NoHighlight, float a_highlightPosY = NoHighlight, float a_tapToCloseDelay = 0,
        bool a_highlightMini = false, bool a_highlightDouble = false)
    {
        _closeWhenOtherPanelOpens = a_closeWhenOtherPanelOpens;
        if (PopupLinks.IsTestRun())
            return;
        _tapToClose = a_tapToClose;
        _tapToCloseDelay = a_tapToCloseDelay;
        if (a_tapToClose)
            TimerBar.Value = 0;
        cleanDelayedCall();

        foreach (var mask in Masks)
            mask.Active = false;
        MaskWithHole? shown = null;
        if (a_highlightPosX != NoHighlight || a_highlightPosY != NoHighlight)
        {
            var at = new Vector2(a_highlightPosX, a_highlightPosY);
            shown = a_highlightMini ? MaskWithHoleMini : a_highlightDouble ? MaskWithHoleDouble : MaskWithHole;
            if (shown == MaskWithHoleDouble)
                shown.Hole = at;
            else
                shown.PlaceAtWorld(at);
            shown.Active = true;
        }
        // The bubble keeps clear of the hole.
        bubble.Position = new Vector2(0, shown != null && shown.Hole.Y < 0 ? HighY : LowY);

        closing = false;
        if (IsShown)
            Effect.forceVisible();
        else
            PopIn();
        text.Text = Translations.translate(a_translationID);

        TimerBar.Active = a_duration > 0;
        text.Position = new Vector2(0, TimerBar.Active ? 22 : 0);
        if (a_duration > 0)
        {
            closeStart = Time.RealTime;
            closeSeconds = a_duration;
            _delayedClose = Tweens.After(a_duration, Close, this, realTime: true);
        }
    }

    /// <summary>Cancels the timed close, leaving the bubble up.</summary>
    public void cleanDelayedCall()
    {
        _delayedClose?.Kill();
        _delayedClose = null;
    }

    public void Close()
    {
        cleanDelayedCall();
        if (!IsShown || closing)
            return;
        closing = true;
        PopOut();
    }

    bool TimedCloseRunning => _delayedClose is { IsAlive: true };

    float Elapsed => (float)(Time.RealTime - closeStart);

    protected override void OnUpdate()
    {
        TimerBar.Value = TimedCloseRunning ? 1 - Elapsed / closeSeconds : 0;
        if (closing || !_tapToClose || (TimedCloseRunning && Elapsed < _tapToCloseDelay))
            return;
        if (Input.Touches.Any(t => t.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary))
            Close();
    }
}
