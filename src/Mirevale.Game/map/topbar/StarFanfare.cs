using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Map;

/// <summary>Celebrates a portal star just earned: it grows back from large, sinks into place and twinkles.</summary>
public static class StarFanfare
{
    public static void Init(Node star)
    {
        var size = star.Scale.X;
        var rest = star.Position;
        star.Alpha = 0;
        star.Scale = new Vector2(size + 1);
        star.ScaleTo(size, 2f);
        star.Position = rest + new Vector2(0, 1);
        star.MoveTo(rest, 5f);
        star.FadeTo(1, 0.2f).SetLoops(15, LoopType.Yoyo);
        SoundController.playSound("star_twinkle");
        star.Active = true;
    }
}
