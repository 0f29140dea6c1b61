using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>The box a piece hides. <paramref name="Hollow"/> pieces, like tables, give nothing to lean against.</summary>
public sealed record Block(SKRect Box, bool Hollow);
