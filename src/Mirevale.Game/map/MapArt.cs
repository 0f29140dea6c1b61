using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>The map's own pictures in the assets folder (portals, gem, sky, clouds, titles), at the land pictures' 50 pixels per unit.</summary>
public static class MapArt
{
    public const float PixelsPerUnit = 50f;
    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var p))
            return p;
        var path = Path.Combine(Folders.Assets, "map", name + ".png");
        var picture = Picture.Load(path, PixelsPerUnit) ?? throw new FileNotFoundException($"The map has no picture {name}: build the content first.", path);
        return pictures[name] = picture;
    }

    /// <summary>A picture whose pivot is the middle of its bottom edge, for things that stand on the ground.</summary>
    public static Picture Standing(string name)
    {
        var key = name + "@foot";
        if (pictures.TryGetValue(key, out var p))
            return p;
        var flat = Get(name);
        return pictures[key] = new Picture(flat.Image, pivot: new System.Numerics.Vector2(0.5f, 0f), pixelsPerUnit: PixelsPerUnit);
    }
}
