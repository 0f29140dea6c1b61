namespace Mirevale.Content.Formats;

/// <summary>One picture in an atlas: &lt;TextureAtlas&gt; of &lt;sprite n x y w h r&gt;, y from the top.</summary>
public sealed record AtlasSprite(string Name, float X, float Y, float W, float H, bool Rotated, int Line);
