/*
 * Turns the table's XML into two lookups, one by clan and one by card index. getCard and
 * IsGroupComplete call Init first, so the first question loads the table and later ones reuse it.
 * Load can also be called directly and then replaces both lookups.
 */
using System.Globalization;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Cards;

/// <summary>The card table, read once a run from the built-in text "qz_monsters".</summary>
public static class CardDatas
{
    public const string TableName = "qz_monsters";

    /// <summary>Clan id to its cards in file order; clans in the order their first card appears.</summary>
    public static Dictionary<int, List<CardData>>? CardDict { get; private set; }

    public static Dictionary<int, CardData> CardDictByIndex { get; private set; } = [];

    public static void Init()
    {
        // An empty table counts as loaded too, since Load stores an empty dictionary, so it is not
        // read again.
        if (CardDict != null)
            return;
        Load(AssetLoader.LoadXML_Sync(TableName, a_mightNotExist: true, fromAssets: true));
    }

    /// <summary>Reads a table's text in place of the one loaded.</summary>
    public static void Load(string xml)
    {
        // Filled aside and assigned at the end, so text that fails to parse leaves the former
        // table in place.
        var byClan = new Dictionary<int, List<CardData>>();
        var byIndex = new Dictionary<int, CardData>();
        var cards = xml == "" ? null : XMLParser.Parse(xml).GetNodeList("data>0>m");
        foreach (var m in cards ?? [])
        {
            var file = m.GetValue("@file") ?? "";
            // A file named 12_3 gives clan 12, place 3; without an underscore the place is 0.
            var parts = file.Split('_');
            var card = new CardData
            {
                name = m.GetValue("@name") ?? "",
                index = Int(m.GetValue("@index")),
                file = file,
                group_name = m.GetValue("@clan") ?? "",
                element = m.GetValue("@element") ?? "",
                group_id = Int(parts[0]),
                group_index = parts.Length > 1 ? Int(parts[1]) : 0,
                offset = float.TryParse(m.GetValue("@offset"), NumberStyles.Float, CultureInfo.InvariantCulture, out var o) ? o : 0,
            };
            if (!byClan.TryGetValue(card.group_id, out var clan))
                byClan[card.group_id] = clan = [];
            clan.Add(card);
            // For a repeated index the last card wins here, while the clan lists keep both.
            byIndex[card.index] = card;
        }
        CardDict = byClan;
        CardDictByIndex = byIndex;
    }

    /// <summary>
    /// Missing, unreadable or overflowing text gives 0.
    /// </summary>
    static int Int(string? s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static CardData getCard(int index)
    {
        Init();
        return CardDictByIndex.TryGetValue(index, out var card) ? card : throw new ArgumentOutOfRangeException(nameof(index), index, "No such card.");
    }

    /// <summary>
    /// An unknown clan counts as incomplete.
    /// </summary>
    public static bool IsGroupComplete(int clanId)
    {
        Init();
        return CardDict!.TryGetValue(clanId, out var clan) && clan.All(c => c.hasCard);
    }
}
