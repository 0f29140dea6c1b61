using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>A findable seated in a scene: its trimmed, turned picture and the box it fills.</summary>
public sealed record Placement(string Name, SeatKind Kind, SKImage Picture, SKRect Box);
