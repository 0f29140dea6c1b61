using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>A coin that flies along a curve and pays the player 10 coins when it lands.</summary>
public sealed class FlyingCoin : Sprite
{
    public const int Value = 10;
    const float FlySeconds = 0.5f;
    const float CoinSize = 72;

    float _t;
    Bezier? b;

    public FlyingCoin(float size = CoinSize) : base(Kit.Item("coin"), "FlyingCoin") =>
        Size = Theme.FitInto(Kit.Item("coin").UnitSize, size);

    /// <summary>Where along the curve the coin is, 0 to 1.</summary>
    public float T => _t;

    /// <summary>Flies from <paramref name="v1"/> to <paramref name="v4"/>, drawn by the two middle points, in the parent's space.</summary>
    public void Init(Vector2 v1, Vector2 v2, Vector2 v3, Vector2 v4)
    {
        var curve = b = new Bezier(v1, v2, v3, v4);
        Position = v1;
        Tweens.To(this, () => _t, t =>
        {
            _t = t;
            Position = curve.GetPointAtTime(t);
        }, 1, FlySeconds).SetEase(Ease.InCirc).SetRealTime().Then(Land);
    }

    void Land()
    {
        Storage.Coins += Value;
        Destroy();
    }
}
