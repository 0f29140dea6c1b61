using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Hops: the picture rises and lands again and again.</summary>
public sealed class Effect_bounce1() : CharacterEffect("bounce1")
{
    public float Speed = 5f;
    public float Distance = 10f;
    float _a;

    protected override void Started() => _a = 0;

    protected override void OnUpdate()
    {
        _a += Speed * Time.DeltaTime;
        LocalImage.Position = new Vector2(_initialPos.X, _initialPos.Y + Distance + MathF.Abs(MathF.Sin(_a)) * Distance);
    }
}
