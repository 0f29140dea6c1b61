namespace Mirevale.Game.Map;

/// <summary>Hovers: the picture drifts gently up and down.</summary>
public sealed class Effect_float1() : BobbingEffect("float1", speed: 2f, distance: 14f, hops: false);
