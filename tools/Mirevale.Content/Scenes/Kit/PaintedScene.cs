using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>A finished scene: the background picture without findables, and every cut-out in drawing order.</summary>
public sealed record PaintedScene(SKImage Background, IReadOnlyList<SceneSprite> Sprites);
