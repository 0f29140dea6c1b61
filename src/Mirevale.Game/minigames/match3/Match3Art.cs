using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>The match-3 pictures the content tool paints, read once from the assets folder.</summary>
public static class Match3Art
{
    public const string Folder = "minigames/match3";

    /// <summary>Gem pictures: a body of 144 pixels shown 0.6 world units across, inside a cell of 0.64.</summary>
    public const float GemPixelsPerUnit = 240;

    /// <summary>Two cells of 96 pixels make 1.28 world units.</summary>
    public const float CellPixelsPerUnit = 150;

    /// <summary>The frame: its 30-unit border shows 0.2 world units wide.</summary>
    public const float FramePixelsPerUnit = 225;

    /// <summary>The frame's slice and the room between its outer edge and the cells, in pixels (left, bottom, right, top).</summary>
    public static readonly Thickness FrameSlice = new(78, 84, 78, 75);

    public static readonly Thickness FrameToCells = new(57, 63, 57, 54);

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string name, float pixelsPerUnit = 100)
    {
        if (pictures.TryGetValue(name, out var p))
            return p;
        var path = Path.Combine(Folders.Assets, Folder, name);
        var picture = Picture.Load(path, pixelsPerUnit) ?? throw new FileNotFoundException("The match-3 pictures are missing: build the content first.", path);
        return pictures[name] = picture;
    }

    public static Picture Gem(int type, string look) => Get($"gem_{type}_{look}.png", GemPixelsPerUnit);

    public static Picture Backdrop => Get("backdrop.jpg");

    public static Picture Cells => Get("board_cells.png", CellPixelsPerUnit);

    public static Picture Frame => Get("board_frame.png", FramePixelsPerUnit).WithBorder(FrameSlice);
}
