/*
 * Paints the snowy peaks' map by overriding the hooks of MapTheme, with each method drawing onto
 * the Stage it is handed. Lay and Landmarks also ask a MapRoom for free places, while Tree and
 * House trust the position passed in and do no check of their own. Landmarks paints nothing
 * itself: it hands back vertical positions paired with deferred calls to Summit, Monastery and
 * Lake, which build on the shared snow and alpine helpers.
 */
using Mirevale.Content.Map;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The peaks' map: snowfields with blue-shadowed drifts, grey crags poking through, snowy firs, timber chalets,
/// the star dome on its peak at the top, the monastery under golden roofs and a frozen lake.
/// </summary>
public sealed class PeaksMap : MapTheme
{
    public override int Version => 1;

    public override (Colour Top, Colour Bottom) Ground => (0xeef4fc, 0xdce8f4);

    public override (Colour Light, Colour Dark) Patches => (0xffffff, 0xb8cce4);

    public override (double Share, int Most) Trees => (.45, 130);

    public override int Houses => 7;

    public override void Lay(Stage s, MapRoom room)
    {
        // Grey crags through the snow wherever there is room, each with a white cap and a blue shadow.
        for (int i = 0, made = 0; i < 600 && made < 18; i++)
        {
            double x = s.R(40, s.Width - 40), y = s.R(200, s.Height - 200), w = s.R(60, 120);
            // A refused spot uses up a try but not a crag, so a crowded map ends with fewer than
            // 18 crags instead of looping without end.
            if (!room.Clear(x, y, w * .7))
                continue;
            made++;
            var crag = Soft(Poly(x - w, y, x - w * .5, y - w * .6, x - w * .1, y - w * .9, x + w * .4, y - w * .55, x + w, y), 10);
            s.Fill(Oval(x, y + 4, w * 1.05, w * .18), new Colour(.3, .36, .6, .25), 8);
            s.Fill(crag, Pen.Linear(x - w, y - w, x + w, y, 0x9a9ab0, 0x6a6a88));
            // The snow peaks at .92 of w, just over the crag's own .9, so no bare rock shows above
            // it.
            s.Fill(Soft(Poly(x - w * .6, y - w * .5, x - w * .1, y - w * .92, x + w * .4, y - w * .57, x + w * .1, y - w * .45, x - w * .3, y - w * .38), 8), Snow.White);
            s.Line(crag, 0x4a4a68, 2);
        }
        for (int i = 0, made = 0; i < 300 && made < 20; i++)
        {
            double x = s.R(20, s.Width - 20), y = s.R(200, s.Height - 160), w = s.R(80, 160);
            if (!room.Clear(x, y, w * .5))
                continue;
            made++;
            s.Fill(Oval(x, y, w, w * .18), new Colour(.55, .65, .85, .3), 6);
            // The white oval is smaller and shifted up and left, which leaves the blue as a
            // shadow: with w at 100 it shows 10 wide on the left and 30 on the right.
            s.Fill(Oval(x - w * .1, y - w * .05, w * .8, w * .12), Snow.White.WithAlpha(.8), 3);
        }
    }

    public override void Scatter(Stage s)
    {
        for (int i = 0; i < 140; i++)
        {
            double x = s.R(0, s.Width), y = s.R(160, s.Height - 160);
            if (s.Chance(.5))
                s.Form(s.Blob(x, y, s.R(3, 7), s.R(2, 4)), s.Vary(0x8a8aa0, .15), Grain.None, 1, .6);
            else
                s.Fill(Oval(x, y, 2), Snow.White);
        }
    }

    /// <summary>
    /// The factor 3.4 ties the fir's height to r: an r of 20 gives a tree 68 high whose lowest snow
    /// reaches about 18 to either side, inside r.
    /// </summary>
    public override void Tree(Stage s, double x, double y, double r) =>
        s.SnowyFir(x, y, r * 3.4, s.Pick<Colour>(0x1e4a40, 0x24504a, 0x2a5a4a));

    /// <summary>
    /// Here x is the left wall and y the ground line, not the centre; the eaves hang 4 below the
    /// wall top so that no gap opens under the roof.
    /// </summary>
    public override void House(Stage s, double x, double y)
    {
        Colour wood = s.Pick<Colour>(0x7a4a30, 0x6a3e28, 0x84543a);
        s.Fill(Oval(x + 50, y, 64, 12), Palette.Ink.WithAlpha(.3), 6);
        s.Form(Rect(x, y - 70, 100, 70, 4), wood, Grain.Wood, 4);
        s.Fill(Rect(x + 14, y - 52, 22, 22), 0xffd890);
        s.Fill(Rect(x + 64, y - 52, 22, 22), 0xffd890);
        s.Fill(Rect(x + 40, y - 40, 20, 40), 0x3a2220);
        var roof = Poly(x - 14, y - 66, x + 50, y - 124, x + 114, y - 66);
        s.Form(roof, wood.Shade(.4), Grain.Wood, 3);
        s.Fill(Soft(Poly(x - 16, y - 68, x + 50, y - 128, x + 116, y - 68, x + 104, y - 64, x + 50, y - 110, x - 4, y - 64), 6), Snow.White);
    }

    /// <summary>
    /// As an iterator it asks for each place only when the caller reaches that item, and nothing is
    /// painted until Draw is invoked.
    /// </summary>
    public override IEnumerable<(double Y, Action Draw)> Landmarks(Stage s, MapRoom room)
    {
        yield return (300, () => Summit(s, 180, 300));
        var (mx, my) = room.Near(s, 900, 1150, 120, 160);
        yield return (my, () => Monastery(s, mx, my));
        var (lx, ly) = room.Near(s, 880, 640, 100, 80);
        yield return (ly, () => Lake(s, lx, ly));
    }

    /// <summary>
    /// The dome's foot sits 10 below the rock's tip, so the drum covers the point. With y at 300
    /// the dome's top comes to about 21, so there is little room to raise it.
    /// </summary>
    static void Summit(Stage s, double x, double y)
    {
        var peak = Soft(Poly(x - 170, y, x - 60, y - 150, x, y - 200, x + 70, y - 140, x + 170, y), 12);
        s.Fill(peak, Pen.Linear(x - 170, y - 200, x + 170, y, 0x9a9ab0, 0x5a5a7a));
        s.Fill(Soft(Poly(x - 100, y - 110, x - 60, y - 150, x, y - 200, x + 70, y - 140, x + 40, y - 110, x, y - 130), 8), Snow.White);
        s.Line(peak, 0x3a3a58, 2);
        s.StarDome(x, y - 190, 90, 40, 0x8a88a8, 0xc8804a);
    }

    /// <summary>
    /// The roof stands on the wall top at y - 80 and flares to 124 on either side, 14 past the
    /// walls.
    /// </summary>
    static void Monastery(Stage s, double x, double y)
    {
        s.Form(Rect(x - 110, y - 80, 220, 80, 4), 0xa8362e, Grain.Stone, 5);
        for (double u = x - 80; u < x + 80; u += 40)
            s.Fill(Rect(u, y - 60, 16, 24), 0x2a1a28);
        s.GoldenRoof(x, y - 80, 200, 60);
        // A span of 260 gives five flags, one of each colour, and they come last to hang in front
        // of the roof.
        s.PrayerFlags(x - 130, y - 120, x + 130, y - 120, 10);
    }

    /// <summary>
    /// Here y is the middle of the ice, not a ground line; the firs' feet are set outside its 90 by
    /// 34 oval so that they stand on the shore.
    /// </summary>
    static void Lake(Stage s, double x, double y)
    {
        var lake = s.Blob(x, y, 90, 34, .1);
        s.Fill(lake, Pen.Linear(0, y - 34, 0, y + 34, 0xd8ecf8, 0x90c0e0));
        s.Line(lake, Snow.Deep, 4);
        for (int i = 0; i < 4; i++)
            s.Line(Poly(x - 60 + i * 34, y - 10 + s.J(10), x - 40 + i * 34, y + 6), Snow.White, 2);
        foreach (var (u, v) in new[] { (-100.0, -16.0), (104, -10), (-60, 34) })
            s.SnowyFir(x + u, y + v, 70, 0x1e4a40);
    }
}
