/*
 * Plays the lands of the catalogue through LandWalk and reports what would stop a player from
 * finishing them. Run makes a new walk per land and asks it three questions in turn: the rune
 * count, how far the portals open, and what a fresh save would find lost.
 */
namespace Mirevale.Content.Checks;

/// <summary>Every land can be finished: from portal 0 the next rune stone is always within reach, there are exactly 19, and the gem comes last.</summary>
public static class LandChecks
{
    const string File = Formats.Catalogue.FileName;

    public static void Run(CheckContext c)
    {
        if (c.Catalogue is not { } catalogue)
            return;
        for (var land = 0; land < c.LandCount; land++)
        {
            var walk = new LandWalk(catalogue, land);
            var runes = walk.RuneCount;
            if (runes != LandWalk.Portals - 1)
                c.Report(File, $"land {land} holds {runes} rune stones; it needs exactly {LandWalk.Portals - 1}, one for each portal after the first");
            var (highest, gem) = walk.Walk();
            // A highest of 19 means all twenty portals opened. A walk stuck at 7 reports only the
            // rune stone, never the gem.
            if (highest < LandWalk.Portals - 1)
                c.Report(File, $"land {land} cannot be finished: with portals 0-{highest} open, no rune stone is within reach");
            else if (!gem)
                c.Report(File, $"land {land} cannot be finished: with every portal open, its gem gem_{land} is nowhere within reach");
            var lost = walk.LostOnAFreshLand();
            if (lost.Count > 0)
                c.Report(File, $"land {land}: a fresh save would find these lost: {string.Join(" ", lost)}");
        }
    }
}
