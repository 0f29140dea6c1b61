using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>A striped papered wall over a painted dado, and the puppet theatre a toy shop is built round.</summary>
public static class Toymaker
{
    /// <summary>Wallpaper of broad stripes with a sprig on every other one, over boarding painted <paramref name="dado"/>.</summary>
    public static void PaperedWall(this Stage s, double bottom, double dadoTop, Colour paper, Colour stripe, Colour dado)
    {
        var wall = Rect(0, 0, s.Width, dadoTop);
        s.Fill(wall, paper);
        for (double u = 0; u < s.Width; u += 120)
        {
            s.Fill(Rect(u, 0, 60, dadoTop), s.Vary(stripe, .04));
            for (double v = 40 + (u / 120 % 2) * 50; v < dadoTop; v += 100)
            {
                s.Fill(Oval(u + 90, v, 7), stripe.Shade(.25));
                s.Line(Poly(u + 90, v + 7, u + 90, v + 22), stripe.Shade(.35), 2.5);
            }
        }
        s.Texture(wall, Grain.Cloth, .3);
        s.Texture(wall, Grain.Brush, .25);
        s.Fill(wall, Pen.Linear(0, 0, 0, 240, Ink.WithAlpha(.35), Ink.WithAlpha(0)));
        s.Planks(Rect(0, dadoTop, s.Width, bottom - dadoTop), dado, 64);
        s.Beam(-9, dadoTop - 12, s.Width + 18, 24, Walnut);
        s.Beam(-9, bottom - 28, s.Width + 18, 30, Walnut);
    }

    /// <summary>
    /// A puppet theatre standing on y: a painted frame with a crest, a starry backcloth between drawn curtains
    /// and a harlequin skirt; its stage and the two shoulders of its cornice are seats.
    /// </summary>
    public static void PuppetTheatre(this Stage s, double x, double y, double w, double h, Colour paint, Colour curtain)
    {
        double top = y - h, ox = x + w * .13, ow = w * .74, oy = top + 150, oh = h * .44;
        s.Drop(Rect(x, top + 40, w, h - 40), 18, 26, .65);
        var crest = PathOf($"M{x + w * .12} {top + 90}Q{x + w / 2} {top - 50} {x + w * .88} {top + 90}z");
        s.Drop(crest, 10, 14);
        s.Form(crest, paint.Light(.12), Grain.Wood, 6);
        s.Form(Star(x + w / 2, top + 40, 32), Brass, Grain.None, 5);
        s.Form(Rect(x, top + 80, w, h - 80, 6), paint, Grain.Wood, 7);
        s.Line(Rect(x + 14, top + 94, w - 28, h - 108, 4), Brass.WithAlpha(.8), 4);
        s.Box(x - 18, top + 70, w + 36, 26, 20, paint.Light(.2));
        // The backcloth: a night with a moon, so that the puppets' stage reads as a stage and not as a hole.
        var opening = Rect(ox, oy, ow, oh, 4);
        s.Fill(opening, Pen.Linear(0, oy, 0, oy + oh, 0x1c2460, 0x3a4a98, 0x6a5aa8));
        s.Clip(opening, () =>
        {
            for (int i = 0; i < 14; i++)
                s.Fill(Star(s.R(ox + 20, ox + ow - 20), s.R(oy + 20, oy + oh * .6), s.R(5, 10)), 0xfff0c0);
            s.Fill(Oval(ox + ow * .72, oy + oh * .28, 34), 0xfff4d0);
            s.Fill(Oval(ox + ow * .72 + 16, oy + oh * .28 - 8, 30), 0x2a3478);
            s.Form(PathOf($"M{ox} {oy + oh}L{ox} {oy + oh * .8}Q{ox + ow * .25} {oy + oh * .62} {ox + ow * .5} {oy + oh * .8}T{ox + ow} {oy + oh * .76}L{ox + ow} {oy + oh}z"), 0x2a6438, Grain.Brush, 4, 1);
        });
        s.Inset(opening, 18, .7);
        s.Drape(ox, oy - 6, ow * .28, oh, curtain);
        s.Drape(ox + ow, oy - 6, -ow * .28, oh, curtain);
        for (double u = ox; u < ox + ow - 4; u += ow / 8)
        {
            var scallop = PathOf($"M{u} {oy - 10}h{ow / 8}v24q{-ow / 16} 36 {-ow / 8} 0z");
            s.Form(scallop, curtain.Light(.08), Grain.Cloth, 4, 1);
            s.Fill(Oval(u + ow / 16, oy + 36, 5), Brass);
        }
        s.Beam(ox - 24, oy - 24, ow + 48, 20, paint.Shade(.2));
        double stage = oy + oh;
        s.Box(ox - 24, stage, ow + 48, 24, 34, paint.Light(.25));
        double skirt = stage + 24;
        s.Clip(Rect(x + 14, skirt, w - 28, y - skirt - 10), () =>
        {
            double d = 60;
            for (double v = skirt; v < y; v += d)
                for (double u = x + 14; u < x + w; u += d)
                {
                    bool odd = (int)((u - x) / d + (v - skirt) / d) % 2 == 0;
                    s.Form(Poly(u + d / 2, v, u + d, v + d / 2, u + d / 2, v + d, u, v + d / 2), s.Vary(odd ? curtain : Parchment, .06), Grain.Cloth, 3, 1);
                }
        });
        s.Inset(Rect(x + 14, skirt, w - 28, y - skirt - 10), 12, .5);
        s.Block(x - 18, top + 70, w + 36, h - 70);
        s.Offer(SeatKind.Shelf, ox - 10, ox + ow + 10, stage - 2, 0, 150);
        s.Offer(SeatKind.Shelf, x - 10, x + w * .2, top + 68, 0, 110);
        s.Offer(SeatKind.Shelf, x + w * .8, x + w + 10, top + 68, 0, 110);
    }
}
