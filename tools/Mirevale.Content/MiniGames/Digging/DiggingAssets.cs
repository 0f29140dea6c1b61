using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.Digging;

/// <summary>
/// The digging game's pictures in <c>assets/minigames/digging/</c>: the ground in its four dig levels
/// (<c>dig_3</c> untouched to <c>dig_0</c> the dug hole), the eight fence tiles, the prizes and trees
/// (<c>prize_NAME.png</c>), and the meadow behind the field (<c>backdrop.jpg</c>).
/// </summary>
public sealed class DiggingAssets : IAssetSource
{
    public const string Folder = "assets/minigames/digging";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in DigTiles.All())
            yield return new($"{Folder}/{piece.Name}.png", $"dig tile v{DigTiles.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        foreach (var piece in DigPrizes.All(sprites))
            yield return new($"{Folder}/{piece.Name}.png", $"dig prize v{DigPrizes.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        yield return new($"{Folder}/backdrop.jpg", $"dig backdrop v{DigBackdrop.Version} kit {KitVersion.Number}", () =>
        {
            using var picture = DigBackdrop.Paint(sprites);
            return Images.Jpeg(picture);
        });
    }

    public IEnumerable<string> Check(Sources sources) => [];
}
