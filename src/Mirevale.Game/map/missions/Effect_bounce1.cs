namespace Mirevale.Game.Map;

/// <summary>Hops: the picture rises and lands again and again.</summary>
public sealed class Effect_bounce1() : BobbingEffect("bounce1", speed: 5f, distance: 10f, hops: true);
