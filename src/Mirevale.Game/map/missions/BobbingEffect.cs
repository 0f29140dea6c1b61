using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>The character picture rising and falling about where it stands: hopping or hovering.</summary>
public abstract class BobbingEffect(string name, float speed, float distance, bool hops) : CharacterEffect(name)
{
    public float Speed = speed;
    public float Distance = distance;
    float _a;

    protected override void Started() => _a = 0;

    protected override void OnUpdate()
    {
        _a += Speed * Time.DeltaTime;
        var wave = MathF.Sin(_a);
        LocalImage.Position = new Vector2(_initialPos.X, _initialPos.Y + Distance + (hops ? MathF.Abs(wave) : wave) * Distance);
    }
}
