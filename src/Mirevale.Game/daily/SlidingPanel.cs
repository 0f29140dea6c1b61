using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Daily;

/// <summary>A small panel that waits off its edge of the screen and slides in when shown.</summary>
public abstract class SlidingPanel : Node
{
    const float ShowDelay = 1f;
    const float ShowSeconds = 0.5f;
    const float HideSeconds = 0.2f;
    const float OffEdge = 40;

    float openY;
    float closedY;
    bool placed;
    Tween? slide;

    protected SlidingPanel(string name, Vector2 size) : base(name) => Size = size;

    /// <summary>The panel hides upwards, off the top edge it is anchored to; else downwards, off the bottom.</summary>
    public bool MovesUp { get; init; } = true;

    public bool IsOpen { get; private set; }

    public float OpenY => openY;

    protected override void OnStart()
    {
        if (!placed)
            Reset();
    }

    /// <summary>Back to its place off the edge, at once.</summary>
    public void Reset()
    {
        slide?.Kill();
        if (!placed)
            openY = Anchor?.Offset.Y ?? 0;
        placed = true;
        // Anchored to the top (or bottom) edge: just past it, shadow and all.
        closedY = MovesUp ? Size.Y / 2 + OffEdge : -Size.Y / 2 - OffEdge;
        IsOpen = false;
        Place(closedY);
    }

    protected void SlideIn()
    {
        IsOpen = true;
        slide?.Kill();
        slide = this.Animate(() => Anchor?.Offset.Y ?? 0, Place, openY, ShowSeconds, Ease.OutBack).SetDelay(ShowDelay);
    }

    protected void SlideOut()
    {
        IsOpen = false;
        slide?.Kill();
        slide = this.Animate(() => Anchor?.Offset.Y ?? 0, Place, closedY, HideSeconds, Ease.InCirc);
    }

    void Place(float y)
    {
        var a = Anchor ?? Anchoring.Top();
        Anchor = a with { Offset = new Vector2(a.Offset.X, y) };
    }
}
