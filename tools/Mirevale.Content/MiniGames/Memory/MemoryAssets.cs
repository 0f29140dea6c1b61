using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.MiniGames.Memory;

/// <summary>
/// The memory game's pictures under <c>assets/memory/</c>: three card designs (back and front of each), the
/// card table, the trays the won cards pile up on, the opponent's speech bubble, and the two rooms the table
/// stands in.
/// </summary>
public sealed class MemoryAssets : IAssetSource
{
    public const string Folder = "assets/memory";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in MemoryPieces.All())
            yield return new Asset($"{Folder}/{piece.Name}.png", $"memory piece v{MemoryPieces.Version} {piece.Name} {piece.Width}x{piece.Height}", () => piece.Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        foreach (var room in MemoryRooms.All)
            yield return new Asset($"{Folder}/{room.Name}.jpg", $"memory room v{MemoryRooms.Version} {room.Name} kit {KitVersion.Number}", () =>
            {
                using var picture = MemoryRooms.Paint(room, sprites);
                return Images.Jpeg(picture);
            });
    }
}
