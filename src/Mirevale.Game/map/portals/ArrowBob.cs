using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Bobs its parent up and down: the arrow that points at a portal.</summary>
public sealed class ArrowBob() : Node("bob")
{
    const float Height = 0.35f;
    const float Speed = 5f;
    float phase;
    Vector2? rest;

    protected override void OnUpdate()
    {
        if (Parent is not { } arrow)
            return;
        rest ??= arrow.Position;
        phase = (phase + Time.DeltaTime * Speed) % (MathF.PI * 2);
        arrow.Position = rest.Value + new Vector2(0, MathF.Abs(MathF.Sin(phase)) * Height);
    }
}
