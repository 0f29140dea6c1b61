using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Cards;

/// <summary>
/// What every tappable item of the card sheet shares: its place on the sheet, the zoom to the middle of the
/// view and back, and handing its taps to the screen.
/// </summary>
public abstract class SheetItem : Node, ICard
{
    public const float Width = 180, Height = 250;
    public const float SheetScale = 1.2f;
    public const float ZoomScale = 3f;
    const float ZoomInSeconds = 0.3f, ZoomOutSeconds = 0.2f;
    const float WooshPitch = 1.5f;

    protected SheetItem(string name) : base(name)
    {
        Size = new Vector2(Width, Height);
        Touchable = true;
    }

    public Vector2 basePosition;

    public abstract bool canTap { get; }

    public abstract void ZoomIn();

    public abstract bool ZoomOut();

    protected override bool OnClick(PointerEvent e)
    {
        CardScreen.Inst?.onItemTapped(this);
        return true;
    }

    /// <summary>To the front, three times as large, in the middle of the view.</summary>
    protected void ZoomToCentre()
    {
        this.KillTweens();
        Order = CardScreen.ZoomedOrder;
        var target = CardScreen.Inst?.ViewCentreOnSheet ?? basePosition;
        this.ScaleTo(ZoomScale, ZoomInSeconds, Ease.OutBack);
        this.MoveTo(target, ZoomInSeconds, Ease.OutQuad);
        SoundController.playSound("woosh", a_pitch: WooshPitch);
    }

    /// <summary>Back to its place on the sheet.</summary>
    protected void ZoomBack()
    {
        this.KillTweens();
        this.ScaleTo(SheetScale, ZoomOutSeconds);
        this.MoveTo(basePosition, ZoomOutSeconds).Then(() => Order = 0);
        SoundController.playSound("woosh", a_pitch: WooshPitch);
    }
}
