using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// The pictures the tiles show: the names in "mahjong_items" that are loose items, else loose items drawn at
/// random (<see cref="ItemsInAtlas.getRandomSprite"/>).
/// </summary>
public static class MahjongItems
{
    public const string ResourceName = "mahjong_items";

    /// <summary>How many pictures are drawn when the list is missing or empty.</summary>
    public const int item_type_count = 150;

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
        makeItemList(AssetLoader.LoadText_Sync(ResourceName, a_mightNotExist: true, fromAssets: true), ItemsInAtlas.doesItemExist,
            () => ItemsInAtlas.getRandomSprite()?.Name, Time.Random);

    public static void ShuffleList<T>(IList<T> list, Random random)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var k = random.Next(n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }
    }
}
