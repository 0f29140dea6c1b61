using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Three arrows at the top of the land pointing on to the next one, lighting up in turn.</summary>
public sealed class NextLandArrows : Node
{
    readonly Sprite[] arrows = new Sprite[3];
    float clock;

    public NextLandArrows() : base(nameof(NextLandArrows))
    {
        for (var i = 0; i < arrows.Length; i++)
            arrows[i] = Add(new Sprite(MapArt.Get("arrow"), "arrow") { Rotation = 180, Position = new Vector2(0, i * 1.3f), Scale = new Vector2(0.8f) });
    }

    protected override void OnUpdate()
    {
        clock += Time.DeltaTime;
        for (var i = 0; i < arrows.Length; i++)
            arrows[i].Alpha = 0.35f + 0.65f * MathF.Max(0, MathF.Sin(clock * 4 - i * 0.9f));
    }
}
