using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>The mahjong pictures the content tool paints, read once from the assets folder.</summary>
public static class MahjongArt
{
    public const string Folder = "minigames/mahjong";

    /// <summary>A tile's face on the interface canvas, and its back showing below and to the right of it.</summary>
    public static readonly Vector2 FaceSize = new(120, 164), Slab = new(15, 29);

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string file)
    {
        if (pictures.TryGetValue(file, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, file);
        var picture = Picture.Load(path, Kit.PixelsPerUnit)
            ?? throw new FileNotFoundException($"The mahjong game has no {Folder}/{file}: build the content first.", path);
        return pictures[file] = picture;
    }

    /// <summary>The tile of a level; <c>Shadow_full</c> casts its shadow on the table, <c>Shadow_none</c> none.</summary>
    public static Picture Tile(int level, bool shadow) => Get(shadow ? $"tile_{level}_shadow.png" : $"tile_{level}.png");

    public static Picture Glow => Get("tile_glow.png");

    public static Picture Board => Get("board.png");

    public const string Backdrop = "minigames/mahjong/backdrop.jpg";
}
