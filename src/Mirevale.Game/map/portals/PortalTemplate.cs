using System.Numerics;

namespace Mirevale.Game.Map;

/// <summary>Where one of the twenty portals stands on every land, in map units from the land's centre, with its size and mirroring.</summary>
public readonly record struct PortalTemplate(Vector2 Position, float Scale, bool Flipped);
