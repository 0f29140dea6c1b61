using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Shop;

/// <summary>The shop's own pictures in the assets folder: the potion shelf, its niches, the video mark and the promotion ribbons.</summary>
public static class ShopArt
{
    public const string Folder = "shop";

    static readonly Dictionary<string, Picture> pictures = [];

    /// <summary>A picture of the shop, sized in interface units like the kit's pieces.</summary>
    public static Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, name + ".png");
        var picture = Picture.Load(path, Kit.PixelsPerUnit)
            ?? throw new FileNotFoundException($"The shop has no {Folder}/{name}.png: build the content first.", path);
        return pictures[name] = picture;
    }

    public static Sprite Sprite(string name, float scale = 1, string? nodeName = null)
    {
        var picture = Get(name);
        return new Sprite(picture, nodeName ?? name) { Size = picture.UnitSize * scale };
    }
}
