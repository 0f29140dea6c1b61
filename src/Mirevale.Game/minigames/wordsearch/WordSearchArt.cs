/*
 * Loads pictures by name at the interface's pixel scale and keeps them in a static dictionary; a
 * missing file throws instead of returning null.
 */
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>The word search's pictures in the assets folder (<c>wordsearch/NAME.png</c>), loaded once.</summary>
public static class WordSearchArt
{
    public const string Folder = "wordsearch";

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var p))
            return p;
        var path = Path.Combine(Folders.Assets, Folder, name + ".png");
        var picture = Picture.Load(path, Ui.Kit.PixelsPerUnit)
            ?? throw new FileNotFoundException($"The word search has no {name}.png: build the content first.", path);
        // Stored only after a successful load, so a name that failed is tried again on the next
        // call.
        return pictures[name] = picture;
    }
}
