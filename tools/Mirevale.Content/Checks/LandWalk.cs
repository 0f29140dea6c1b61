using System.Globalization;
using System.Xml.Linq;
using Mirevale.Content.Formats;

namespace Mirevale.Content.Checks;

/// <summary>
/// A land played as far as it goes: from portal 0, everything within reach is collected (the rewards of the
/// open portals, the missions whose items can be had, the collections whose items can be had), every rune
/// stone opens the next portal, and so on until nothing more can be reached.
/// </summary>
public sealed class LandWalk
{
    public const int Portals = 20;
    public const string Rune = "rune_stone";

    readonly int land;
    readonly Dictionary<string, List<int>> portalsOf = [];
    readonly List<(List<string> items, string reward)> collections = [];
    readonly List<Mission> missions = [];

    sealed record Mission(int Id, int Portal, string Group, List<(string item, string reward)> Steps);

    public LandWalk(Catalogue catalogue, int land)
    {
        this.land = land;
        foreach (var item in catalogue.Items)
            foreach (var pair in item.Attr("portal").Split(',', StringSplitOptions.RemoveEmptyEntries))
                if (ReadPortal(pair) is (int l, int p) && l == land)
                    (portalsOf.TryGetValue(item.Attr("id"), out var list) ? list : portalsOf[item.Attr("id")] = []).Add(p);
        foreach (var c in catalogue.Collections.Where(c => c.Attr("land") == land.ToString(CultureInfo.InvariantCulture)))
            collections.Add(([.. Enumerable.Range(1, 5).Select(i => c.Attr("item" + i))], c.Attr("reward")));
        Mission? building = null;
        var n = 0;
        foreach (var m in catalogue.Missions)
        {
            if (m.Attr("portal") is { Length: > 0 } portal)
            {
                building = ReadPortal(portal) is (int l, int p) && l == land ? new Mission(n, p, m.Attr("group"), []) : null;
                if (building != null)
                    missions.Add(building);
            }
            building?.Steps.Add((m.Attr("item_id"), m.Attr("reward")));
            n++;
        }
    }

    static (int land, int portal)? ReadPortal(string pair)
    {
        var parts = pair.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var l)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p < Portals
            ? (l, p) : null;
    }

    static string? ItemOf(string reward) => reward.StartsWith("item:", StringComparison.Ordinal) && reward.Length > 5 ? reward[5..] : null;

    string Gem => "gem_" + land.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every rune stone the land holds: one per portal that lists it, and each mission step and collection that gives one.</summary>
    public int RuneCount =>
        (portalsOf.TryGetValue(Rune, out var ps) ? ps.Count : 0)
        + missions.Sum(m => m.Steps.Count(s => ItemOf(s.reward) == Rune))
        + collections.Count(c => ItemOf(c.reward) == Rune);

    /// <summary>The highest portal the walk opens, and whether it reaches the land's gem.</summary>
    public (int highest, bool gem) Walk()
    {
        var owned = new HashSet<string>(StringComparer.Ordinal);
        var doneMissions = new HashSet<int>();
        var doneCollections = new HashSet<int>();
        var runes = 0;
        var highest = 0;
        bool changed;
        do
        {
            changed = false;
            foreach (var (id, portals) in portalsOf)
                foreach (var p in portals.Where(p => p <= highest))
                {
                    if (id == Rune)
                        continue;
                    changed |= owned.Add(id);
                }
            var portalRunes = portalsOf.TryGetValue(Rune, out var rp) ? rp.Count(p => p <= highest) : 0;
            for (var i = 0; i < missions.Count; i++)
            {
                var m = missions[i];
                if (doneMissions.Contains(i) || m.Portal > highest)
                    continue;
                // Missions of one group are offered one at a time, in file order.
                if (m.Group != "" && missions.Take(i).Select((o, j) => (o, j)).Any(x => x.o.Group == m.Group && !doneMissions.Contains(x.j)))
                    continue;
                if (m.Steps.Any(s => s.item != "" && !owned.Contains(s.item)))
                    continue;
                doneMissions.Add(i);
                changed = true;
                foreach (var s in m.Steps)
                    Give(ItemOf(s.reward), owned, ref runes);
            }
            for (var i = 0; i < collections.Count; i++)
            {
                if (doneCollections.Contains(i) || !collections[i].items.All(owned.Contains))
                    continue;
                doneCollections.Add(i);
                changed = true;
                Give(ItemOf(collections[i].reward), owned, ref runes);
            }
            var next = Math.Min(Portals - 1, portalRunes + runes);
            if (next > highest)
            {
                highest = next;
                changed = true;
            }
        }
        while (changed);
        return (highest, owned.Contains(Gem));
    }

    static void Give(string? item, HashSet<string> owned, ref int runes)
    {
        if (item == Rune)
            runes++;
        else if (item != null)
            owned.Add(item);
    }

    /// <summary>What a fresh save of this land would find lost: needed, and in no portal, open mission or collection reward.</summary>
    public List<string> LostOnAFreshLand()
    {
        var needed = collections.SelectMany(c => c.items).ToList();
        needed.AddRange(Enumerable.Repeat(Rune, Portals - 1));
        needed.Add(Gem);
        foreach (var m in missions)
            needed.AddRange(m.Steps.Where(s => s.item != "").Select(s => s.item + "_mission"));
        void remove(string reward)
        {
            if (ItemOf(reward) is { } id)
                needed.Remove(id);
            if (ItemOf(reward + "_mission") is { } mid)
                needed.Remove(mid);
        }
        foreach (var m in missions)
            if (m.Steps.LastOrDefault(s => s.reward != "").reward is { Length: > 0 } last)
                remove(last);
        foreach (var c in collections)
            remove(c.reward);
        foreach (var (id, portals) in portalsOf)
            foreach (var _ in portals)
                remove("item:" + id);
        return needed;
    }
}
