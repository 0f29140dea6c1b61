using System.Globalization;
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Sparks rise from a point of the picture given by the effect's two numbers; without them the emitter stays where it is.</summary>
public sealed class Effect_fire1 : Node
{
    readonly MissionCharacterController controller;
    public readonly ParticleSystem emitter = Particles.MagicDust(90);

    public Effect_fire1(MissionCharacterController controller) : base("fire1")
    {
        this.controller = controller;
        emitter.Position = new Vector2(0, 200);
        Add(emitter);
    }

    protected override void OnEnable()
    {
        var p = controller.currentEffectParams;
        if (p.Length >= 3
            && float.TryParse(p[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(p[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
            emitter.Position = new Vector2(x, y);
    }
}
