using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Bobs a guide picture over its shadow on screens other than the map; the shadow grows as she sinks.</summary>
public sealed class ZuvirController(Node zuvir, Node shadow) : Node(nameof(ZuvirController))
{
    public float Speed = 2f;
    public float DistanceZuvir = 12f;
    public float DistanceShadow = 0.08f;
    public readonly Node Zuvir = zuvir;
    public readonly Node Shadow = shadow;
    Vector2 _zuvirPos, _shadowScale;
    float _a;

    protected override void OnStart()
    {
        _zuvirPos = Zuvir.Position;
        _shadowScale = Shadow.Scale;
    }

    protected override void OnUpdate()
    {
        _a += Speed * Time.DeltaTime;
        Zuvir.Position = new Vector2(_zuvirPos.X, _zuvirPos.Y + MathF.Sin(_a) * DistanceZuvir);
        Shadow.Scale = new Vector2(_shadowScale.X + MathF.Sin(_a) * DistanceShadow);
    }
}
