using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames;

/// <summary>
/// The item pictures mahjong puts on its tiles: the loose items of the item pictures when those are on the
/// interface layer, else the catalogue's item pictures in the assets folder.
/// </summary>
public static class ItemPictureSource
{
    const string ItemFolder = "items";

    static string[]? folderItems;

    /// <summary>Whether an item id has a picture to show.</summary>
    public static bool Exists(string name) =>
        ItemsInAtlas.doesItemExist(name) || Array.BinarySearch(FolderItems(), name, StringComparer.Ordinal) >= 0;

    /// <summary>
    /// A uniformly drawn item id, or null when there are none. The loose items serve only when there are at
    /// least <paramref name="atLeast"/> of them, so a game that needs that many different faces can find them.
    /// </summary>
    public static string? Draw(int atLeast = 1)
    {
        if (ItemsInAtlas.Inst is { } atlas && atlas.looseItems.Count >= Math.Max(1, atLeast))
            return atlas.looseItems[Time.Random.Next(atlas.looseItems.Count)].Name;
        var ids = FolderItems();
        return ids.Length == 0 ? null : ids[Time.Random.Next(ids.Length)];
    }

    /// <summary>The picture of an item id, or null when it has none.</summary>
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
