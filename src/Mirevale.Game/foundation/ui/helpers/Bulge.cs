using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Makes its parent swell to a scale and back, for ever: a gentle "tap me".</summary>
public sealed class Bulge(float targetScale = 1.1f, float timePerBulge = 0.6f) : Node("Bulge")
{
    public float TargetScale { get; set; } = targetScale;
    public float TimePerBulge { get; set; } = timePerBulge;

    protected override void OnStart() =>
        Parent?.ScaleTo(new Vector2(TargetScale), TimePerBulge, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
}
