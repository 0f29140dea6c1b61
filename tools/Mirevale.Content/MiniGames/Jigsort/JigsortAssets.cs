using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.Jigsort;

/// <summary>
/// The jigsort game's pictures in <c>assets/minigames/jigsort/</c>: the five piece outlines (<c>shape_NAME.png</c>,
/// white where the piece is) with their bevels (<c>bevel_NAME.png</c>), the hint and tutorial marks, and the
/// two table tops the picture lies on (<c>table_N.jpg</c>, landscape: the game turns them a quarter).
/// </summary>
public sealed class JigsortAssets : IAssetSource
{
    public const string Folder = "assets/minigames/jigsort";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in JigsortPieces.All())
            yield return new($"{Folder}/{piece.Name}.png", $"jigsort piece v{JigsortPieces.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        foreach (var mark in JigsortPieces.Marks(sprites))
            yield return new($"{Folder}/{mark.Name}.png", $"jigsort mark v{JigsortPieces.Version} ui v{UiAssets.Version} {mark.Name}", () => mark.Render());
        for (var t = 0; t < JigsortTables.Woods.Length; t++)
        {
            var table = t;
            yield return new($"{Folder}/table_{table}.jpg", $"jigsort table v{JigsortTables.Version} {table}", () =>
            {
                using var picture = JigsortTables.Paint(table);
                return Images.Jpeg(picture);
            });
        }
    }

    public IEnumerable<string> Check(Sources sources) => [];
}
