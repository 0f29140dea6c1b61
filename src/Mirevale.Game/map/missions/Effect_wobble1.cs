using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Sways from side to side about its feet, as one tipsy with excitement.</summary>
public sealed class Effect_wobble1() : CharacterEffect("wobble1")
{
    const float Degrees = 4f;
    const float Seconds = 0.6f;

    protected override void Started()
    {
        this.KillTweens();
        Rotation = -Degrees;
        this.RotateTo(Degrees, Seconds, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Rotation = 0;
        base.OnDisable();
    }
}
