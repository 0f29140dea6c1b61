using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Hovers: the picture drifts gently up and down.</summary>
public sealed class Effect_float1() : CharacterEffect("float1")
{
    public float Speed = 2f;
    public float Distance = 14f;
    float _a;

    protected override void Started() => _a = 0;

    protected override void OnUpdate()
    {
        _a += Speed * Time.DeltaTime;
        LocalImage.Position = new Vector2(_initialPos.X, _initialPos.Y + Distance + MathF.Sin(_a) * Distance);
    }
}
