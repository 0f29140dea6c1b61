/*
 * Checks that missions keep the position under which they were shipped, since that position is
 * their saved id. Made-up lines exercise a matching, a shifted and an extended list; the last test
 * holds the repository's full catalogue against the real ledger.
 */
using System.Xml.Linq;
using Mirevale.Content.Checks;

namespace Mirevale.Tests.Content;

public class MissionLedgerTests
{
    /// <summary>
    /// Position, portal and title. Position 1 is missing because an empty line holds it.
    /// </summary>
    static readonly (int, string, string)[] Shipped = [(0, "0-0", "hello"), (2, "0-4", "cake")];

    /// <summary>
    /// Turns "portal:title" into a mission element and an empty string into a bare one, which takes
    /// up a position but needs no ledger entry.
    /// </summary>
    static List<XElement> Lines(params string[] portals) =>
        [.. portals.Select(p => p == "" ? new XElement("m") : new XElement("m", new XAttribute("portal", p.Split(':')[0]), new XAttribute("title", p.Split(':')[1])))];

    [Fact]
    public void ShippedMissionsKeepTheirPlacesAndNewOnesAreWrittenDown()
    {
        Assert.Empty(MissionLedger.Problems(Lines("0-0:hello", "", "0-4:cake", ""), Shipped));

        // A line put in front moves every later mission onto another saved id.
        var moved = MissionLedger.Problems(Lines("0-0:hello", "", "", "0-4:cake"), Shipped).ToList();
        // One extra line pushes the cake from 2 to 3, which gives two problems: position 2 lost it
        // and position 3 is unknown.
        Assert.Contains(moved, p => p.Contains("mission 2 (\"cake\" at 0-4) has moved"));
        Assert.Contains(moved, p => p.Contains("mission 3 (\"cake\") is not in the ledger"));

        var appended = MissionLedger.Problems(Lines("0-0:hello", "", "0-4:cake", "", "1-0:egg"), Shipped).ToList();
        Assert.Equal(["ItemsAndCollections.xml: mission 4 (\"egg\") is not in the ledger of shipped missions; add it there"], appended);
    }

    [Fact]
    public void TheShippedCatalogueMatchesTheLedger()
    {
        // Every land's missions, as the update that names them all carries them.
        var text = Mirevale.Content.Lands.LandTexts.Full(new Mirevale.Content.Pipeline.Sources(Mirevale.Driver.TestGame.RepositoryRoot), "ItemsAndCollections.xml")!;
        Assert.Empty(MissionLedger.Problems(Mirevale.Content.Formats.Catalogue.Parse(text).Missions, MissionLedger.Shipped));
    }
}
