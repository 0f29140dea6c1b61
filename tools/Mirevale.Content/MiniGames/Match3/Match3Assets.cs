/*
 * Lists the match-3 pictures for the content pipeline, each as a file path, a string of names and
 * versions, and a delayed render. Seven gems in four looks, two board pieces and the backdrop make
 * 31 assets, and nothing is painted until an asset's delegate is called.
 */
using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.Match3;

/// <summary>
/// The match-3 game's pictures in <c>assets/minigames/match3/</c>: every gem in its four looks
/// (<c>gem_T_LOOK.png</c>), the board's frame and cells, and the backdrop (<c>backdrop.jpg</c>, scene-sized).
/// </summary>
public sealed class Match3Assets : IAssetSource
{
    public const string Folder = "assets/minigames/match3";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        for (var t = 0; t < Match3Gems.Count; t++)
            foreach (var look in Match3Gems.Looks)
            {
                // Declared inside the loop, so each delayed render keeps its own piece.
                var piece = Match3Gems.Piece(t, look);
                yield return new($"{Folder}/{piece.Name}.png", $"match3 gem v{Match3Gems.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
            }
        foreach (var piece in new[] { Match3Board.Frame(), Match3Board.Cells() })
            yield return new($"{Folder}/{piece.Name}.png", $"match3 board v{Match3Board.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        yield return new($"{Folder}/backdrop.jpg", $"match3 backdrop v{Match3Backdrop.Version} kit {KitVersion.Number}", () =>
        {
            // The image is released as soon as it has been encoded.
            using var picture = Match3Backdrop.Paint(sprites);
            return Images.Jpeg(picture);
        });
    }

    public IEnumerable<string> Check(Sources sources) => [];
}
