using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Shop;

/// <summary>
/// The shop's own pictures under <c>assets/shop/</c>: the potion shelf with its slots, the promotion
/// badges of the coin packs and the mark of a rewarded video.
/// </summary>
public sealed class ShopAssets : IAssetSource
{
    public const string Folder = "assets/shop";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in ShopPieces.All())
            yield return new Asset($"{Folder}/{piece.Name}.png", $"shop piece v{ShopPieces.Version} {piece.Name} {piece.Width}x{piece.Height}", () => piece.Render());
    }
}
