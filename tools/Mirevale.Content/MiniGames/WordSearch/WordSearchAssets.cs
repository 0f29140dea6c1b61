using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.WordSearch;

/// <summary>
/// The word search's pictures: the letter tiles (face, back, the glow of a selected tile), the stroke
/// that strikes a found word and the banner's picture in <c>assets/wordsearch/</c>, and the backdrops
/// in the data folder's <c>wordsearch/</c>, one of which each game shows.
/// </summary>
public sealed class WordSearchAssets : IAssetSource
{
    public const string Folder = "assets/wordsearch/";
    public const string BackdropFolder = "updates/wordsearch/";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        KitFonts.Use(sources);
        foreach (var piece in WordSearchPieces.All())
            yield return new Asset(Folder + piece.Name + ".png", $"word search {piece.Name} v{WordSearchPieces.Version} kit {UiAssets.Version}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        for (var i = 0; i < WordSearchBackdrop.Count; i++)
        {
            var index = i;
            yield return new Asset(BackdropFolder + $"bg_{i}.jpg", $"word search backdrop {i} v{WordSearchBackdrop.Version} kit {KitVersion.Number}", () =>
            {
                using var picture = WordSearchBackdrop.Paint(index, sprites);
                return Images.Jpeg(picture, 88);
            });
        }
    }
}
