using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// Every popup's pop-in and pop-out with its dark backdrop. A child of the popup: it springs the
/// popup's panel in each time the popup is shown. Its tweens run on real time, so a popup still
/// animates while the game's time stands still.
/// </summary>
public sealed class PopupEffect : Node
{
    const float ShrunkShare = 0.3f;
    const float TabletAspect = 0.7f;

    /// <summary>The panel's scale when fully shown; smaller on tablet-shaped screens.</summary>
    public static Vector2 StartScale { get; private set; } = Vector2.One;

    /// <summary>The node that is scaled.</summary>
    public Node popupObject { get; }

    /// <summary>An optional full-screen backdrop that fades with the popup.</summary>
    public Node? black { get; }

    Action? _callback;
    Tween? scaleTween, blackTween;
    bool poppingOut;

    public PopupEffect(Node popupObject, Node? black = null) : base("PopupEffect")
    {
        this.popupObject = popupObject;
        this.black = black;
        var size = Screens.Top?.ScreenSize ?? Screens.ScreenSize;
        StartScale = size.X / size.Y > TabletAspect ? new Vector2(0.8f) : Vector2.One;
    }

    /// <summary>The popup this effect shows and hides.</summary>
    Node Popup => Parent ?? throw new InvalidOperationException("A popup effect must sit on its popup.");

    /// <summary>Shows the popup; it springs in as it becomes visible.</summary>
    public void Show()
    {
        // Shown again while popping out: the pop-out ends here, its callback with it, and the popup springs in anew.
        // Left running, it would hide the popup that was just shown.
        if (IsHiding && Popup.Active)
            forceInvisible();
        IsHiding = false;
        Popup.Active = true;
    }

    /// <summary>True from the start of a pop-out until the popup shows again: a tap then must not act twice.</summary>
    public bool IsHiding { get; private set; }

    protected override void OnEnable()
    {
        IsHiding = false;
        poppingOut = false;
        Kill();
        popupObject.Scale = StartScale * ShrunkShare;
        scaleTween = popupObject.ScaleTo(StartScale, 0.5f, Ease.OutBack).SetRealTime();
        if (black != null)
        {
            black.Active = true;
            black.Alpha = 0;
            blackTween = black.FadeTo(1, 0.3f).SetRealTime();
        }
    }

    /// <summary>Pops out; with <paramref name="keepBlack"/> the backdrop stays and the popup stays active.</summary>
    public void disable(bool keepBlack = false)
    {
        if (!Popup.Active)
        {
            forceInvisible(keepBlack);
            return;
        }
        // Already on its way out (a second button tapped as it shrinks): the pop-out under way finishes as it began.
        // Started again, it would cut the backdrop's fade short and could leave it over the screen, taking every tap.
        if (poppingOut)
            return;
        Kill();
        IsHiding = true;
        poppingOut = true;
        scaleTween = popupObject.ScaleTo(StartScale * ShrunkShare, 0.25f, Ease.InBack).SetRealTime().Then(() => forceInvisible(keepBlack));
        if (black != null && !keepBlack)
            blackTween = black.FadeTo(0, 0.25f).SetRealTime();
    }

    /// <summary>Stores a call to run once the pop-out is over, then pops out.</summary>
    public void disableWithCallback(Action callback, bool keepBlack = false)
    {
        // A call stored by a pop-out already under way still runs, before this one.
        _callback = poppingOut ? _callback + callback : callback;
        disable(keepBlack);
    }

    public void forceInvisible(bool keepBlack = false)
    {
        Kill();
        poppingOut = false;
        if (keepBlack)
            popupObject.Scale = Vector2.Zero;
        else
            Popup.Active = false;
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    public void forceVisible()
    {
        IsHiding = false;
        poppingOut = false;
        Kill();
        Popup.Active = true;
        popupObject.Scale = StartScale;
        if (black != null)
        {
            black.Active = true;
            black.Alpha = 1;
        }
    }

    void Kill()
    {
        scaleTween?.Kill();
        blackTween?.Kill();
    }
}
