using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Reward strings: a type, ":" and a value ("coins:20", "energy:50", "item:compass"). Builds and reads
/// them, names them and picks their pictures.
/// </summary>
public static partial class RewardParser
{
    public const char SEPARATOR_CHAR = ':';
    public const string TYPE_COINS = "coins";
    public const string TYPE_ENERGY = "energy";
    public const string TYPE_ITEM = "item";
    public const string RuneReward = "item:rune_stone";

    const string GemPrefix = "gem_";
    const int GemPictureCount = 11;

    public static string makeItemReward(string id)
    {
        if (string.IsNullOrEmpty(id))
            throw new ArgumentException("Can't make a reward from an empty string!", nameof(id));
        return TYPE_ITEM + SEPARATOR_CHAR + id;
    }

    public static string makeCoinReward(int coins) => TYPE_COINS + SEPARATOR_CHAR + coins.ToString(CultureInfo.InvariantCulture);

    public static string makeEnergyReward(double energy) => TYPE_ENERGY + SEPARATOR_CHAR + energy.ToString(CultureInfo.InvariantCulture);

    /// <summary>The type, the value, and for an item reward its catalogue item (none when unknown).</summary>
    public static (string type, string value, CollectionItem? item) processRewardString(string reward)
    {
        var pieces = reward.Split(SEPARATOR_CHAR);
        var type = pieces[0];
        var value = pieces.Length > 1 ? pieces[1] : "";
        var item = type == TYPE_ITEM ? ItemsAndCollections.getItem(value) : null;
        return (type, value, item);
    }

    public static string GetRewardType(string reward) => reward.Split(SEPARATOR_CHAR)[0];

    public static string getIdForReward(string reward) => processRewardString(reward).item?.id ?? "";

    public static bool IsCoins(string reward) => reward.StartsWith("coins:", StringComparison.Ordinal);

    public static bool IsElement(string reward) => reward.StartsWith("item:element", StringComparison.Ordinal);

    public static bool isRuneOrGem(string reward) =>
        reward == RuneReward || (reward.Length > 9 && reward.StartsWith("item:" + GemPrefix, StringComparison.Ordinal));

    public static bool isCollectionItem(string reward) => processRewardString(reward).item?.type == ItemType.collectable;

    public static int getGemIndex(string gemId)
    {
        var bar = gemId.IndexOf('_');
        return bar >= 0 && int.TryParse(gemId[(bar + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    public static string MakeGemItem(int number) => GemPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Eleven gem pictures serve every land.</summary>
    public static string fixGemValue(string id) =>
        id.StartsWith(GemPrefix, StringComparison.Ordinal) ? MakeGemItem(getGemIndex(id) % GemPictureCount) : id;

    /// <summary>"1,500 Coins" for coins, the item's name for an item, none otherwise.</summary>
    public static string? GetLabelForReward(string reward)
    {
        var (type, value, item) = processRewardString(reward);
        if (type == TYPE_COINS)
            return GroupDigits(value) + " Coins";
        if (type != TYPE_ITEM)
            return null;
        if (item == null)
        {
            Log.Warning(reward + " " + value);
            return null;
        }
        return item.name;
    }

    // Groups of three digits from the right: 1,234,567.
    static string GroupDigits(string digits)
    {
        var sign = digits.StartsWith('-') ? "-" : "";
        var body = digits[sign.Length..];
        for (var at = body.Length - 3; at > 0; at -= 3)
            body = body.Insert(at, ",");
        return sign + body;
    }

    /// <summary>The picture for a reward: the gold pile for coins, else the item's own.</summary>
    public static Picture? GetSpriteForReward(string reward)
    {
        var (type, value, _) = processRewardString(reward);
        var id = type == TYPE_COINS ? "gold" : fixGemValue(value);
        return ItemsInAtlas.getItemSprite(id);
    }
}
