using Mirevale.Content.Formats;
using SkiaSharp;

namespace Mirevale.Content.Packs;

/// <summary>
/// The content server's folders: high-definition content sits under "_hd/", and the word-search
/// edition's updates under "_wordsearch/", as the game asks for them.
/// </summary>
public sealed record ServerLayout(string Base, string GameFolder)
{
    public const int HighDefinitionWidth = 1200;

    public static ServerLayout Of(DataView view, string outputRoot)
    {
        var hd = true;
        if (view.OutputPathOf("land0/bg0.jpg") is string probe)
        {
            // The game tells the two sets apart by this one picture's width.
            using var codec = SKCodec.Create(Path.Combine(outputRoot, probe));
            hd = codec == null || codec.Info.Width == HighDefinitionWidth;
        }
        var config = Path.Combine(outputRoot, "assets", ConfigFile.FileName);
        var wordSearch = File.Exists(config) && ConfigFile.Read(config).IsWordSearch;
        return new ServerLayout(
            PackRule.ServerRoot + (hd ? "_hd/" : ""),
            (wordSearch ? "_wordsearch/" : "") + PackRule.GameId + "/");
    }
}
