namespace Mirevale.Game.Map;

/// <summary>A reward that a portal of the current land holds.</summary>
public readonly record struct PortalReward(int portal, string reward);
