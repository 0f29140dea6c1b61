using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// The item pictures the cards show. They are the loose items of the item pictures when those are on the
/// interface layer, else the catalogue's item pictures in the assets folder.
/// </summary>
public static class MemoryFaces
{
    const string ItemFolder = "items";

    static string[]? folderItems;

    /// <summary>A uniformly drawn item id, or null when there are none.</summary>
    public static string? Draw()
    {
        if (ItemsInAtlas.Inst is { looseItems.Count: >= MemoryBoard.PairCount } atlas)
            return atlas.looseItems[Time.Random.Next(atlas.looseItems.Count)].Name;
        var ids = FolderItems();
        return ids.Length == 0 ? null : ids[Time.Random.Next(ids.Length)];
    }

    /// <summary>The picture of an item id.</summary>
    public static Picture? Picture(string id) =>
        ItemsInAtlas.GetTexture(id) ?? AssetLoader.LoadPNG_Sync(ItemFolder + "/" + id, a_mightNotExist: true, fromAssets: true);

    static string[] FolderItems()
    {
        if (folderItems != null)
            return folderItems;
        var folder = Path.Combine(Folders.Assets, ItemFolder);
        return folderItems = Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)]
            : [];
    }
}
