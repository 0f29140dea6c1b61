/*
 * Adds the large workshop pieces to a Stage, each standing on y and built upwards from it, with
 * nothing kept between calls. A method works out its main levels first, then paints from the back
 * forwards, so that later beams, hubs and ledges cover the joins of earlier parts. Loom, Tent and
 * Kiln also offer seats tied to those levels, and the kiln and a lit tent add light to the scene.
 */
using SkiaSharp;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2.Parts;

/// <summary>The makers of the sands: an upright carpet loom, a great brass astrolabe, striped tents and a potter's kiln.</summary>
public static class Crafts
{
    /// <summary>An upright loom standing on y: warp threads, a carpet half woven from the bottom, balls of yarn on its beam.</summary>
    public static void Loom(this Stage s, double x, double y, double w, double h, Colour carpet, Colour border)
    {
        double top = y - h;
        s.Drop(Rect(x, top, w, h), 16, 20, .55);
        s.Block(x, top - 30, w, h + 30);
        foreach (var u in new[] { x, x + w - 34 })
        {
            s.Foot(u + 17, y, 30);
            s.Beam(u, top - 20, 34, h + 20, Walnut);
        }
        // Bare warp runs from warpTop down to woven, and finished carpet from there to y - 90.
        // With y 1400 and h 600 the levels are 860, 1130 and 1310. The carpet has height only when
        // h is over 200.
        double warpTop = top + 60, woven = y - h * .45;
        for (double u = x + 44; u < x + w - 44; u += 7)
            s.Line(Poly(u, warpTop, u, woven), 0xf0e4c8, 2);
        // Both scales are zero and both skews are set, which swaps the axes: the pattern's x runs
        // down the loom and its y across. The point (200, 150) lands on the carpet's bottom right
        // corner, and the origin on its centre.
        s.Carpet(Rect(x + 40, woven, w - 80, y - 90 - woven), new SKMatrix(0, (float)((w - 80) / 300), (float)(x + w / 2), (float)((y - 90 - woven) / 400), 0, (float)((woven + y - 90) / 2), 0, 0, 1), carpet, border, RugStyle.Lattice);
        // The two beams follow the threads and the carpet to cover their ends. The seats below lie
        // 2 above each beam's top edge.
        s.Beam(x - 14, warpTop - 22, w + 28, 24, Oak);
        s.Beam(x - 14, y - 94, w + 28, 26, Oak);
        s.Pole(Poly(x + 30, woven - 8, x + w - 30, woven - 8), 12, Oak.Light(.2));
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, warpTop - 24, 0, 120);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - 96, 0, 110);
        // Hooks are w / 3.2 apart: a loom 400 wide gets three, at 60, 185 and 310 from x.
        for (double u = x + 60; u < x + w - 60; u += w / 3.2)
            s.Offer(SeatKind.Hook, u, u, warpTop + 8, 0, 110);
    }

    /// <summary>A great brass astrolabe on a stand, taller than a person: rings, a pierced star net and a pointer.</summary>
    public static void Astrolabe(this Stage s, double x, double y, double r)
    {
        // The disc's centre is 1.6 r above the ground and the block reaches 1.2 r higher, so the
        // whole piece takes 2.8 r: 560 for r 200.
        double cy = y - r * 1.6;
        s.Foot(x, y, r * .6);
        s.Block(x - r * 1.1, cy - r * 1.2, r * 2.2, y - cy + r * 1.2);
        foreach (var e in new[] { -1, 1 })
            s.Pole(Poly(x, cy + r * .9, x + e * r * .55, y), 16, Walnut);
        s.Form(Rect(x - 12, cy + r, 24, y - cy - r - 10, 6), Walnut, Grain.WoodUpright, 4);
        var disc = Oval(x, cy, r);
        s.Drop(disc, 12, 14);
        s.Round(disc, Brass, Grain.Stone, () =>
        {
            s.Fill(Oval(x, cy, r * .82), Brass.Shade(.35));
            for (int i = 0; i < 24; i++)
                s.At(x, cy, () => s.Line(Poly(r * .84, 0, r * .96, 0), Brass.Shade(.6), 2), 1, i * 15);
        }, .2);
        s.Line(Oval(x, cy, r * .78), Brass.Light(.3), 5);
        s.Line(Oval(x + r * .1, cy - r * .15, r * .5), Brass.Light(.2), 4);
        s.Line(Oval(x, cy + r * .2, r * .62, r * .3), Brass.Light(.2), 3);
        for (int i = 0; i < 9; i++)
        {
            // Nine steps of .7 radians go about once round, while the distance cycles through .25,
            // .43 and .61 of r. The stars therefore scatter yet stay inside the ring at .78.
            double a = i * .7 + .3, d = r * (.25 + i % 3 * .18);
            double u = x + Math.Cos(a) * d, v = cy + Math.Sin(a) * d;
            s.Line(PathOf($"M{x} {cy}Q{(x + u) / 2 + 14} {(cy + v) / 2 - 10} {u} {v}"), Brass.Light(.25), 3);
            s.Form(Star(u, v, 9, .45, 4), Brass.Light(.4), Grain.None, 1, 1);
        }
        s.Pole(Poly(x - r * .9, cy + r * .25, x + r * .9, cy - r * .25), 9, Brass.Shade(.15));
        // The hub comes after the pointer and the nine curved arms because all of them cross at
        // the centre.
        s.Form(Oval(x, cy, r * .08), Brass.Light(.2), Grain.None, 3);
        s.Form(Thick(Oval(x, cy - r * 1.08, r * .12), 10), Brass, Grain.Stone, 3);
    }

    /// <summary>A striped tent standing on y: a sloping roof on poles, the front flaps tied back onto a lit inside.</summary>
    public static void Tent(this Stage s, double x, double y, double w, double h, Colour c, Colour c2, bool lit)
    {
        double top = y - h;
        s.Fill(Oval(x + w / 2, y, w * .6, 30), Ink.WithAlpha(.5), 14);
        s.Block(x, top - 30, w, h + 30);
        // The opening uses the same four corners that the body path leaves out below, so the two
        // meet without a gap. Change them together.
        var inside = PathOf($"M{x + w * .3} {y}L{x + w * .42} {top + h * .25}H{x + w * .58}L{x + w * .7} {y}z");
        s.Fill(inside, lit ? Pen.Radial(x + w / 2, y - h * .3, h * .7, 0xffe0a0, 0xe07830, 0x5a2418) : Pen.Linear(0, top, 0, y, 0x1c1030, 0x3a2038));
        var body = PathOf($"M{x} {y}L{x + w * .08} {top + h * .3}Q{x + w * .5} {top - h * .1} {x + w * .92} {top + h * .3}L{x + w} {y}H{x + w * .7}L{x + w * .58} {top + h * .25}H{x + w * .42}L{x + w * .3} {y}z");
        s.Form(body, c, Grain.Cloth, 8, 1.6, () =>
        {
            // The stripes start and end beyond the tent so the slant leaves no bare cloth. Their
            // lower ends shift by a quarter of the distance from the middle, which fans them
            // outwards: at w 400 a stripe starting at x moves 38 to the left.
            for (double u = x - w * .1; u < x + w * 1.1; u += w * .12)
                s.Fill(Poly(u, top, u + w * .05, top, u + w * .08 + (u - x - w / 2) * .25, y, u + w * .03 + (u - x - w / 2) * .25, y), c2.WithAlpha(.85));
            s.Folds(body, c, 50);
        });
        foreach (var e in new[] { -1, 1 })
        {
            double u = x + w / 2 + e * w * .2;
            var flap = PathOf($"M{x + w / 2 + e * w * .08} {top + h * .25}Q{u} {y - h * .4} {u + e * w * .06} {y - h * .25}L{x + w / 2 + e * w * .2} {y}H{x + w / 2 + e * w * .12}z");
            s.Form(flap, c2, Grain.Cloth, 5, 1.4);
            s.Form(Thick(Poly(u - 10, y - h * .42, u + 12, y - h * .38), 7), Brass, Grain.None, 2);
        }
        // The exact comparison with the middle is sound because both sides come from the same
        // expression. The middle pole rises 30 above top, the outer two 20 above the eaves.
        foreach (var u in new[] { x + w * .08, x + w * .92, x + w * .5 })
            s.Pole(Poly(u, u == x + w * .5 ? top + h * .05 : top + h * .3, u, u == x + w * .5 ? top - 30 : top + h * .3 - 20), 8, Walnut);
        s.Offer(SeatKind.Perch, x + w * .2, x + w * .8, top + h * .12);
        s.Offer(SeatKind.Hook, x + w * .15, x + w * .25, top + h * .45, 0, 100);
        s.Offer(SeatKind.Hook, x + w * .75, x + w * .85, top + h * .45, 0, 100);
        if (lit)
            s.Light(x + w / 2, y - h * .3, h * 1.4, Lamp, .45);
    }

    /// <summary>A domed clay kiln with a fire glowing in its mouth and a ledge round its shoulder.</summary>
    public static void Kiln(this Stage s, double x, double y, double w, Colour clay)
    {
        double h = w * .85;
        s.Foot(x, y, w * .6);
        s.Block(x - w / 2, y - h, w, h);
        var p = PathOf($"M{x - w / 2} {y}V{y - h * .5}Q{x - w / 2} {y - h} {x} {y - h}Q{x + w / 2} {y - h} {x + w / 2} {y - h * .5}V{y}z");
        s.Form(p, clay, Grain.Stone, 10, 1.8, () =>
        {
            for (int i = 0; i < 14; i++)
                s.Fill(s.Blob(x + s.J(w * .4), y - s.R(0, h), s.R(10, 26), s.R(6, 14)), clay.Shade(.3).WithAlpha(.3), 3);
        });
        var mouth = Arch(x - w * .18, y - h * .42, w * .36, h * .42);
        s.Fill(mouth, Pen.Radial(x, y - h * .1, w * .3, 0xfff0a0, 0xff8a1e, 0x8a2a10));
        s.Inset(mouth, 10, .6);
        s.Light(x, y - h * .2, w * 2.4, 0xff9638, .5, .3);
        s.Ban(x - w * .25, y - h * .5, w * .5, h * .5);
        s.Form(Rect(x - w * .54, y - h * .62, w * 1.08, 20, 6), clay.Light(.15), Grain.Stone, 4);
        // The two ledge seats leave the middle .44 of w free, above the mouth, which is .36 wide.
        s.Offer(SeatKind.Shelf, x - w * .5, x - w * .22, y - h * .62 - 2, 0, 110);
        s.Offer(SeatKind.Shelf, x + w * .22, x + w * .5, y - h * .62 - 2, 0, 110);
    }

    /// <summary>A tall storage urn standing on y, with a painted band; big enough to lean things against.</summary>
    public static void Urn(this Stage s, double x, double y, double h, Colour c)
    {
        s.Foot(x, y, h * .28);
        s.Block(x - h * .3, y - h, h * .6, h);
        s.Round(Lathe(x, y, h * .6, h, .45, .8, 1, .95, .7, .35, .3, .42), c, Grain.Stone, () =>
        {
            // The band spans the urn's full width of .6 h and sags by half its control offset: at
            // h 200 it is 120 wide and 6 lower in the middle. Pale dashes go over the dark line,
            // so that order must stay.
            var band = PathOf($"M{x - h * .3} {y - h * .58}q{h * .3} {h * .06} {h * .6} 0");
            s.Line(band, 0x2a3a5a, h * .06);
            s.Line(band, 0xf0d9a8, h * .025, 0, SKBlendMode.SrcOver, [F(h * .04), F(h * .04)]);
        }, .15);
    }
}
