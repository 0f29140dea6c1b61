using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.Goose;

/// <summary>
/// The golden goose's pictures in <c>assets/minigames/goose/</c>: the beanstalk (a piece that repeats upwards
/// and its curling top), the hole it bursts from, the goose on her nest, the golden egg's two halves and its
/// burst of stars, the pictures of the clouds, petals, leaves and clods that drift by, and the three backdrops
/// of the climb: the meadow, the open sky and the cloud top.
/// </summary>
public sealed class GooseAssets : IAssetSource
{
    public const string Folder = "assets/minigames/goose";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in GoosePieces.All())
            yield return new($"{Folder}/{piece.Name}.png", $"goose piece v{GoosePieces.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        foreach (var stage in GooseBackdrops.All)
            yield return new($"{Folder}/{stage.Name}.jpg", $"goose backdrop v{GooseBackdrops.Version} {stage.Name} kit {KitVersion.Number}", () =>
            {
                using var picture = GooseBackdrops.Paint(stage, sprites);
                return Images.Jpeg(picture);
            });
    }

    public IEnumerable<string> Check(Sources sources) => [];
}
