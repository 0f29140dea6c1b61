/*
 * Supplies the desert look of a map through overrides: flat settings for ground, patches, trees
 * and houses, and methods that draw on the Stage they receive. Lay and Landmarks also take a
 * MapRoom, which they ask for free places before drawing. Landmarks hands back deferred drawings
 * with their ground lines, so nothing of a landmark is painted until its Draw is invoked. The
 * class keeps no state between calls.
 */
using Mirevale.Content.Map;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// The sands' map: golden dunes combed by the wind, palm clusters round little pools, flat-roofed houses with
/// domes, a palace of towers at the top, a tomb cut in a red mesa and a caravanserai by the road.
/// </summary>
public sealed class SandsMap : MapTheme
{
    public override int Version => 3;

    public override (Colour Top, Colour Bottom) Ground => (0xf0c888, 0xe0a868);

    public override (Colour Light, Colour Dark) Patches => (0xfce0a8, 0xc88a58);

    public override (double Share, int Most) Trees => (.4, 100);

    public override int Houses => 6;

    public override void Lay(Stage s, MapRoom room)
    {
        // Crescent dunes wherever there is room: a lit windward back and a shaded hollow.
        for (int i = 0, made = 0; i < 600 && made < 26; i++)
        {
            double x = s.R(40, s.Width - 40), y = s.R(200, s.Height - 160), w = s.R(90, 170);
            // The test uses .6 w although the dune reaches w to either side, so its thin tips may
            // come nearer to other things than its body does.
            if (!room.Clear(x, y, w * .6))
                continue;
            made++;
            var back = PathOf($"M{x - w} {y}Q{x - w * .3} {y - w * .55} {x + w * .2} {y - w * .42}Q{x + w * .8} {y - w * .3} {x + w} {y}Q{x} {y - w * .12} {x - w} {y}z");
            s.Fill(Oval(x, y + 4, w, w * .16), Palette.Ink.WithAlpha(.16), 8);
            s.Fill(back, Pen.Linear(x - w, y - w * .5, x + w, y, 0xfce4b0, 0xf0c080, 0xd09060));
            // Shares the crest at x + .2 w and the right-hand curve with the back above, then
            // returns along a lower curve; edit both paths together or the shade will slip off the
            // dune.
            s.Fill(PathOf($"M{x + w * .2} {y - w * .42}Q{x + w * .8} {y - w * .3} {x + w} {y}Q{x + w * .5} {y - w * .14} {x + w * .2} {y - w * .42}z"), new Colour(.55, .32, .3, .35), 3);
            // Four ripples, each .24 w long and .3 w apart: with w = 100 they start at x - 70, x -
            // 40, x - 10 and x + 20.
            for (int j = 0; j < 4; j++)
                s.Line(PathOf($"M{x - w * .7 + j * w * .3} {y - w * .1}q{w * .12} {-w * .06} {w * .24} 0"), new Colour(.75, .5, .36, .35), 2, 1);
        }
    }

    public override void Scatter(Stage s)
    {
        // Pebbles take no MapRoom and test nothing, so they can land on whatever is already
        // painted.
        for (int i = 0; i < 160; i++)
        {
            double x = s.R(0, s.Width), y = s.R(160, s.Height - 160);
            s.Form(s.Blob(x, y, s.R(3, 8), s.R(2, 5)), s.Vary(0xc8a080, .15), Grain.None, 1, .6);
        }
    }

    public override void Tree(Stage s, double x, double y, double r)
    {
        // A quarter of the trees become a single cactus; the early return keeps the palms from
        // growing on the same spot.
        if (s.Chance(.25))
        {
            s.Cactus(x, y, r * 2.2, 0x5a9a48);
            return;
        }
        s.Foot(x, y, r);
        // Lean has the same sign as the offset, so the cluster fans apart. With r = 50 the palms
        // stand at x - 20, x + 4 and x + 20 with leans of -35, 7 and 35.
        foreach (var e in new[] { -1.0, .2, 1 })
            s.Palm(x + e * r * .4, y, r * s.R(2.6, 3.4), e * r * .7);
    }

    public override void House(Stage s, double x, double y)
    {
        // The same wall colour is reused for the roof edge and the dome, so it is picked once per
        // house.
        Colour wall = s.Pick<Colour>(0xf0d4a8, 0xe8c090, 0xf4e0c0);
        s.Fill(Oval(x + 50, y, 64, 12), Palette.Ink.WithAlpha(.3), 6);
        s.Form(Rect(x, y - 80, 100, 80, 4), wall, Grain.Stone, 5);
        s.Form(Rect(x - 4, y - 86, 108, 10, 3), wall.Light(.2), Grain.None, 2, 1);
        s.Fill(Arch(x + 38, y - 46, 24, 46, .2), 0x4a2c3c);
        s.Fill(Arch(x + 12, y - 66, 16, 22, .2), 0x3a4a6a);
        s.Fill(Arch(x + 72, y - 66, 16, 22, .2), 0x3a4a6a);
        if (s.Chance(.6))
            s.Dome(x + 70, y - 86, 44, wall, s.Pick<Colour>(0x2a8ca0, 0xe0a63c, 0xf4ecdc));
    }

    public override IEnumerable<(double Y, Action Draw)> Landmarks(Stage s, MapRoom room)
    {
        yield return (300, () => Palace(s, 170, 300));
        // Runs only when the enumeration gets here; the place found is then held by the closure,
        // so the reported Y and the later drawing agree.
        var (mx, my) = room.Near(s, 880, 1180, 120, 160);
        yield return (my, () => Tomb(s, mx, my));
        var (ox, oy) = room.Near(s, 900, 700, 90, 80);
        yield return (oy, () => OasisPool(s, ox, oy));
    }

    static void Palace(Stage s, double x, double y)
    {
        s.Form(Rect(x - 110, y - 90, 220, 90, 4), 0xf4e4cc, Grain.Stone, 6);
        foreach (var u in new[] { -120.0, 120 })
            s.Tower(x + u, y, 30, 170, 0xf4e4cc, 0x2a8ca0);
        s.Dome(x, y - 90, 150, 0xf4e4cc, 0x2a8ca0);
        // Needs the Parts prefix because the plain name Palace means this class's own method here.
        s.Fill(Parts.Palace.Horseshoe(x - 20, y - 56, 40, 56), 0x4a2c3c);
    }

    static void Tomb(Stage s, double x, double y)
    {
        s.Mesa(x - 120, y, 240, 130, 0xc8684a);
        foreach (var u in new[] { -40.0, 0, 40 })
            s.Form(Rect(x + u - 9, y - 90, 18, 70, 3), 0xe8a088, Grain.Stone, 3);
        // Painted last, it hides the lower 50 of the middle column and leaves 20 showing above the
        // door.
        s.Fill(Rect(x - 14, y - 70, 28, 50), 0x3a1a2a);
    }

    static void OasisPool(Stage s, double x, double y)
    {
        var pool = s.Blob(x, y, 70, 28, .1);
        s.Fill(pool, Pen.Linear(0, y - 28, 0, y + 28, 0x70c8e0, 0x2a80b0));
        s.Line(pool, 0xd8b080, 6);
        // Lean takes the opposite sign to the offset, the reverse of Tree, so palms on either side
        // bend towards the water.
        foreach (var (u, v, h) in new[] { (-80.0, -10.0, 110.0), (70, -16, 96), (-30, 24, 80), (90, 20, 70) })
            s.Palm(x + u, y + v, h, u > 0 ? -18 : 18);
    }
}
