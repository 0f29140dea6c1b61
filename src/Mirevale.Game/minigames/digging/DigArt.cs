using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Digging;

/// <summary>The digging pictures the content tool paints, read once from the assets folder.</summary>
public static class DigArt
{
    public const string Folder = "minigames/digging";

    /// <summary>The dig levels of a tile: 0 is the dug hole, the last is untouched ground.</summary>
    public const int LevelCount = 4;

    /// <summary>Tiles are painted 165 pixels across for 110 units.</summary>
    public const float TilePixelsPerUnit = 1.5f;

    public const float TileSize = 110;

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string file, float pixelsPerUnit = Kit.PixelsPerUnit)
    {
        if (pictures.TryGetValue(file, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, file);
        var picture = Picture.Load(path, pixelsPerUnit) ?? throw new FileNotFoundException("The digging pictures are missing: build the content first.", path);
        return pictures[file] = picture;
    }

    public static Picture Level(int level) => Get($"dig_{level}.png", TilePixelsPerUnit);

    public static Picture Look(DigField.Look look) =>
        look == DigField.Look.Ground ? Level(LevelCount - 1) : Get($"{look}.png", TilePixelsPerUnit);

    public static Picture Prize(string name) => Get($"prize_{name}.png");

    public static Picture Backdrop => Get("backdrop.jpg", 1.5f);
}
