using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>The memory game's own pictures in the assets folder: card designs, the table and the speech bubble.</summary>
public static class MemoryArt
{
    public const string Folder = "memory";

    /// <summary>How many card designs there are; front and back of a design share its number.</summary>
    public const int DesignCount = 3;

    static readonly Dictionary<string, Picture> pictures = [];

    public static string FrontCard(int design) => $"card_front_{design}";

    public static string BackCard(int design) => $"card_back_{design}";

    /// <summary>A picture of the game, sized in interface units like the kit's pieces.</summary>
    public static Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, name + ".png");
        var picture = Picture.Load(path, Kit.PixelsPerUnit)
            ?? throw new FileNotFoundException($"The memory game has no {Folder}/{name}.png: build the content first.", path);
        return pictures[name] = picture;
    }
}
