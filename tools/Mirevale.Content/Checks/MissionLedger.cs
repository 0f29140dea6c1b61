using Mirevale.Content.Formats;
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Checks;

/// <summary>
/// A mission's id is the position of its first line in the items file, and saves keep progress by that id.
/// Every mission the game has shipped is written down here; the items file must keep each at its place, so a
/// later pack can only add missions after them. Add a line here for every new mission.
/// </summary>
public sealed class MissionLedger : IAssetSource
{
    /// <summary>The shipped missions: id, "land-portal" and title, in file order.</summary>
    public static readonly IReadOnlyList<(int id, string portal, string title)> Shipped =
    [
        (0, "0-0", "m_welcome_title"),
        (4, "0-1", "m_pack_title"),
        (9, "0-3", "m_ferry_title"),
        (15, "0-6", "m_cake_title"),
        (21, "0-11", "m_kite_title"),
        (27, "0-15", "m_festival_title"),
        (33, "1-1", "m_lighthouse_title"),
        (39, "1-3", "m_catch_title"),
        (45, "1-6", "m_log_title"),
        (51, "1-10", "m_pearls_title"),
        (57, "1-13", "m_temple_title"),
        (63, "1-16", "m_tidebell_title"),
        (71, "2-1", "m_caravan_title"),
        (77, "2-3", "m_tea_title"),
        (83, "2-6", "m_carpet_title"),
        (89, "2-10", "m_astrolabe_title"),
        (95, "2-13", "m_tomb_title"),
        (101, "2-16", "m_lamps_title"),
        (109, "3-1", "m_cablecar_title"),
        (115, "3-3", "m_herd_title"),
        (121, "3-6", "m_skybook_title"),
        (127, "3-10", "m_lens_title"),
        (133, "3-13", "m_summit_title"),
        (139, "3-16", "m_stars_title"),
    ];

    public IEnumerable<Asset> Assets(Sources sources) => [];

    public IEnumerable<string> Check(Sources sources)
    {
        var text = Lands.LandTexts.Full(sources, Catalogue.FileName);
        return text != null ? Problems(Catalogue.Parse(text).Missions, Shipped) : [];
    }

    /// <summary>Each shipped mission still at its id; every mission in the file written down.</summary>
    public static IEnumerable<string> Problems(IReadOnlyList<System.Xml.Linq.XElement> lines, IReadOnlyList<(int id, string portal, string title)> shipped)
    {
        foreach (var (id, portal, title) in shipped)
        {
            var line = id < lines.Count ? lines[id] : null;
            if (line == null || line.Attr("portal") != portal || line.Attr("title") != title)
                yield return $"{Catalogue.FileName}: mission {id} (\"{title}\" at {portal}) has moved; saves keep progress by this position, so add new missions after the last one";
        }
        var known = shipped.Select(s => s.id).ToHashSet();
        for (var n = 0; n < lines.Count; n++)
            if (lines[n].Attr("portal").Length > 0 && !known.Contains(n))
                yield return $"{Catalogue.FileName}: mission {n} (\"{lines[n].Attr("title")}\") is not in the ledger of shipped missions; add it there";
    }
}
