using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// The pictures the tiles show: the names in "mahjong_items" that have a picture, else pictures drawn at
/// random. Item pictures come from the interface layer, else from the catalogue's pictures in the assets.
/// </summary>
public static class MahjongItems
{
    public const string ResourceName = "mahjong_items";

    /// <summary>How many pictures are drawn when the list is missing or empty.</summary>
    public const int item_type_count = 150;

    const string ItemFolder = "items";

    static string[]? folderItems;

    /// <summary>The names in dealing order, one per pair, from a list's text (null or "" for none).</summary>
    public static List<string> makeItemList(string? text, Func<string, bool> exists, Func<string?> randomItem, Random random)
    {
        var list = new List<string>();
        if (!string.IsNullOrWhiteSpace(text))
            list.AddRange(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(exists));
        else
            for (var i = 0; i < item_type_count; i++)
                if (randomItem() is { } name)
                    list.Add(name);
        for (var i = 0; i < 3; i++)
            ShuffleList(list, random);
        return list;
    }

    /// <summary>The list for this game, read from the assets folder.</summary>
    public static List<string> makeItemList() =>
        makeItemList(AssetLoader.LoadText_Sync(ResourceName, a_mightNotExist: true, fromAssets: true), doesItemExist, RandomItem, Time.Random);

    public static void ShuffleList<T>(IList<T> list, Random random)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var k = random.Next(n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }
    }

    public static bool doesItemExist(string name) =>
        ItemsInAtlas.doesItemExist(name) || Array.BinarySearch(FolderItems(), name, StringComparer.Ordinal) >= 0;

    public static string? RandomItem()
    {
        if (ItemsInAtlas.Inst is { looseItems.Count: > 0 } atlas)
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
