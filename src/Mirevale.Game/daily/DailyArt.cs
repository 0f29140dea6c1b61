using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Daily;

/// <summary>The pictures of the daily reward, the coin globe and the energy screen, painted into the assets folder at the kit's scale.</summary>
public static class DailyArt
{
    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var p))
            return p;
        var path = Path.Combine(Folders.Assets, "daily", name + ".png");
        var picture = Picture.Load(path, Kit.PixelsPerUnit) ?? throw new FileNotFoundException($"No daily picture {name}: build the content first.", path);
        return pictures[name] = picture;
    }

    public static Sprite Sprite(string name, string? nodeName = null)
    {
        var picture = Get(name);
        return new Sprite(picture, nodeName ?? name) { Size = picture.UnitSize };
    }
}
