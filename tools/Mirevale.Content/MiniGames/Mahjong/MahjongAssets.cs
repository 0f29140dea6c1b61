using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.Mahjong;

/// <summary>
/// The mahjong game's pictures in <c>assets/minigames/mahjong/</c>: a tile for each of the four levels, with
/// and without its shadow on the table, the selection glow, the lacquered board and the backdrop.
/// </summary>
public sealed class MahjongAssets : IAssetSource
{
    public const string Folder = "assets/minigames/mahjong";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in MahjongPieces.All())
            yield return new($"{Folder}/{piece.Name}.png", $"mahjong piece v{MahjongPieces.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        yield return new($"{Folder}/backdrop.jpg", $"mahjong backdrop v{MahjongBackdrop.Version} kit {KitVersion.Number}", () =>
        {
            using var picture = MahjongBackdrop.Paint(sprites);
            return Images.Jpeg(picture);
        });
    }

    public IEnumerable<string> Check(Sources sources) => [];
}
