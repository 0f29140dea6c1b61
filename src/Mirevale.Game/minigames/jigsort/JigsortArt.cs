using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Jigsort;

/// <summary>The jigsort pictures the content tool paints, read once from the assets folder.</summary>
public static class JigsortArt
{
    public const string Folder = "minigames/jigsort";

    /// <summary>Outlines and bevels are painted 300 pixels across for a 200-unit place.</summary>
    public const float PiecePixelsPerUnit = 1.5f;

    /// <summary>The table pictures a game draws one of; the extension tells PNG from JPEG.</summary>
    public static readonly string[] imagePaths = [$"{Folder}/table_0.jpg", $"{Folder}/table_1.jpg"];

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string file, float pixelsPerUnit = PiecePixelsPerUnit)
    {
        if (pictures.TryGetValue(file, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, file);
        var picture = Picture.Load(path, pixelsPerUnit) ?? throw new FileNotFoundException("The jigsort pictures are missing: build the content first.", path);
        return pictures[file] = picture;
    }

    public static string ShapeName(JigsortPiece.PieceShape shape) => shape.ToString().ToLowerInvariant();

    /// <summary>The outline of a shape, white where the piece is.</summary>
    public static Picture Outline(JigsortPiece.PieceShape shape) => Get($"shape_{ShapeName(shape)}.png");

    /// <summary>The light and shade laid over a piece of that shape.</summary>
    public static Picture Bevel(JigsortPiece.PieceShape shape) => Get($"bevel_{ShapeName(shape)}.png");

    /// <summary>The mark on the hint button.</summary>
    public static Picture HintMark => Get("hint.png", Ui.Kit.PixelsPerUnit);

    /// <summary>The hand that shows a drag in the tutorial.</summary>
    public static Picture Hand => Get("hand.png", Ui.Kit.PixelsPerUnit);
}
