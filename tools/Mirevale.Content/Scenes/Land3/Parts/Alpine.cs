using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3.Parts;

/// <summary>The buildings of the peaks: timber chalets under snow, a monastery of red walls, a star dome, flags and a cable car.</summary>
public static class Alpine
{
    /// <summary>
    /// A timber chalet standing on y: a stone footing, dark log walls, a steep roof deep in snow, carved eaves and
    /// shuttered windows; its window sills hold findables.
    /// </summary>
    public static void Chalet(this Stage s, double x, double y, double w, double h, Colour wood, Colour shutters, bool lit = true)
    {
        s.Foot(x + w / 2, y, w * .6, .4);
        s.Box(x, y - h * .22, w, h * .22, 10, 0x9a98a4, Grain.Stone);
        s.Planks(Rect(x, y - h, w, h * .78), wood, 44, upright: false);
        s.Line(Rect(x, y - h, w, h * .78), wood.Shade(.6), 3);
        int windows = Math.Max(1, (int)(w / 170));
        for (int i = 0; i < windows; i++)
        {
            double u = x + (i + .5) * w / windows - 40;
            s.Pane(u, y - h * .78, 80, 90, lit, wood.Shade(.3));
            foreach (var e in new[] { -34.0, 80 })
                s.Form(Rect(u + e - 2, y - h * .78, 36, 90, 3), shutters, Grain.Wood, 3, 1.2, () =>
                    s.Fill(Oval(u + e + 16, y - h * .78 + 45, 6, 9), Ink.WithAlpha(.5)));
            s.Box(u - 10, y - h * .78 + 90, 100, 12, 8, wood.Light(.2));
            s.Cap(u - 10, y - h * .78 + 90, 100, 10);
            s.Offer(SeatKind.Shelf, u - 4, u + 94, y - h * .78 + 88, 0, 90);
        }
        // The gable under the roof is boarded, with a little round vent, so the roof never stands on air.
        var gable = Poly(x - 2, y - h + 2, x + w / 2, y - h - w * .44, x + w + 2, y - h + 2);
        s.Planks(gable, wood.Light(.08), 40);
        s.Line(gable, wood.Shade(.6), 3);
        s.Form(Oval(x + w / 2, y - h - w * .17, w * .06), wood.Shade(.5), Grain.None, 3, 1.2, () => s.Fill(Oval(x + w / 2, y - h - w * .17, w * .04), lit ? 0xffc870 : 0x2a1a20));
        var roof = Poly(x - w * .16, y - h * .98, x + w / 2, y - h - w * .5, x + w * 1.16, y - h * .98, x + w * 1.16, y - h * .9, x + w / 2, y - h - w * .42, x - w * .16, y - h * .9);
        s.Drop(roof, 12, 14, .45);
        s.Form(roof, wood.Shade(.35), Grain.Wood, 5);
        var snow = Soft(Poly(x - w * .18, y - h * .99, x + w / 2, y - h - w * .56, x + w * 1.18, y - h * .99, x + w * 1.1, y - h * .95, x + w / 2, y - h - w * .47, x - w * .1, y - h * .95), 10);
        s.Fill(snow, Pen.Linear(x, y - h - w * .5, x + w, y - h, Snow.White, Snow.Blue));
        s.Icicles(x - w * .12, x + w * 1.12, y - h * .93, 40);
        s.Block(x, y - h, w, h);
    }

    /// <summary>A line of small cloth flags strung from (x, y) to (u, v), sagging between.</summary>
    public static void PrayerFlags(this Stage s, double x, double y, double u, double v, double sag)
    {
        var cord = PathOf($"M{x} {y}Q{(x + u) / 2} {(y + v) / 2 + sag * 2} {u} {v}");
        s.Line(cord, 0x5a4a48, 2);
        Colour[] colours = [0x3a6ad0, 0xf8f4ec, 0xd83a34, 0x3a9a4a, 0xf0c030];
        int n = (int)(Math.Abs(u - x) / 42);
        for (int i = 1; i < n; i++)
        {
            double t = i / (double)n, a = x + (u - x) * t, b = (1 - t) * (1 - t) * y + 2 * t * (1 - t) * ((y + v) / 2 + sag * 2) + t * t * v;
            var flag = Poly(a - 14, b, a + 14, b + 1, a + 13 + s.J(3), b + 34, a - 15 + s.J(3), b + 33);
            s.Form(flag, colours[i % colours.Length], Grain.Cloth, 2, 1);
        }
    }

    /// <summary>A monastery wall of red-washed stone from x to x + w with its top at y, a gold-trimmed eave and deep windows.</summary>
    public static void RedWall(this Stage s, double x, double y, double w, double bottom, Colour wall)
    {
        var p = Poly(x, bottom, x + w * .03, y, x + w * .97, y, x + w, bottom);
        s.Form(p, wall, Grain.Stone, 6, 1.6, () =>
        {
            for (double v = y + 30; v < bottom; v += 46)
                s.Line(Poly(x, v, x + w, v), wall.Shade(.35).WithAlpha(.3), 2);
        });
        s.Box(x - 10, y - 26, w + 20, 26, 12, 0x6a2a24, Grain.Wood);
        s.Fill(Rect(x - 10, y - 6, w + 20, 6), 0xe0a63c);
        s.Cap(x - 10, y - 26, w + 20, 18);
        for (double u = x + 60; u < x + w - 80; u += 160)
        {
            s.Fill(Poly(u - 6, y + 70, u + 66, y + 70, u + 60, y + 170, u, y + 170), 0x2a1a28);
            s.Line(Rect(u, y + 74, 60, 96), 0xf4ecdc, 6);
        }
    }

    /// <summary>A golden roof of a temple hall: a flared hipped roof with upturned corners standing on y.</summary>
    public static void GoldenRoof(this Stage s, double x, double y, double w, double h)
    {
        var p = PathOf($"M{x - w * .62} {y - h * .1}Q{x - w * .5} {y} {x - w * .4} {y}L{x + w * .4} {y}Q{x + w * .5} {y} {x + w * .62} {y - h * .1}Q{x + w * .4} {y - h * .3} {x + w * .28} {y - h}L{x - w * .28} {y - h}Q{x - w * .4} {y - h * .3} {x - w * .62} {y - h * .1}z");
        s.Drop(p, 10, 12, .4);
        s.Form(p, 0xd8a040, Grain.None, 6, 1.6, () =>
        {
            for (double u = x - w * .5; u < x + w * .5; u += 18)
                s.Line(Poly(u, y, u * .6 + x * .4, y - h), 0x8a5a20, 2);
        });
        s.Form(Rect(x - 10, y - h - 46, 20, 46, 6), 0xf0c050, Grain.None, 4);
        s.Round(Oval(x, y - h - 52, 14), 0xf4d060, Grain.None, null, .6);
    }

    /// <summary>A star-watchers' dome on a drum of stone standing on y, its shutter slit open to the sky.</summary>
    public static void StarDome(this Stage s, double x, double y, double w, double drum, Colour stone, Colour dome, bool open = true)
    {
        s.Foot(x, y, w * .6, .4);
        s.Box(x - w / 2, y - drum, w, drum, 14, stone, Grain.Stone);
        var d = PathOf($"M{x - w * .54} {y - drum}A{w * .54} {w * .54} 0 0 1 {x + w * .54} {y - drum}z");
        s.Drop(d, 8, 10, .4);
        s.Form(d, dome, Grain.None, 8, 1.6, () =>
        {
            for (int i = -3; i <= 3; i++)
                s.Line(PathOf($"M{x + i * w * .14} {y - drum}Q{x + i * w * .1} {y - drum - w * .5} {x} {y - drum - w * .54}"), dome.Shade(.4).WithAlpha(.6), 2);
            if (open)
                s.Fill(Poly(x - w * .07, y - drum - 4, x + w * .09, y - drum - 4, x + w * .05, y - drum - w * .53, x - w * .04, y - drum - w * .53), 0x101838);
        });
        s.Cap(x - w * .3, y - drum - w * .46, w * .22, 14);
        s.Block(x - w / 2, y - drum - w * .5, w, drum + w * .5);
    }

    /// <summary>A cable-car cabin hanging from a cable by its arm at x, the cable running from (x0, y0) to (x1, y1).</summary>
    public static void CableCar(this Stage s, double x0, double y0, double x1, double y1, double x, double w, Colour paint)
    {
        s.Line(Poly(x0, y0, x1, y1), 0x3a3440, 4);
        s.Line(Poly(x0, y0 + 22, x1, y1 + 22), 0x3a3440, 2.4);
        double t = (x - x0) / (x1 - x0), y = y0 + (y1 - y0) * t;
        s.Form(Oval(x, y, 14), 0x5a5460, Grain.None, 3);
        s.Line(Poly(x, y, x, y + w * .5), 0x4a4450, 6);
        var cabin = Rect(x - w / 2, y + w * .5, w, w * .7, 12);
        s.Drop(cabin, 10, 12, .4);
        s.Form(cabin, paint, Grain.None, 6, 1.6, () =>
        {
            for (int i = 0; i < 3; i++)
                s.Pane(x - w * .42 + i * w * .29, y + w * .58, w * .24, w * .26, false, paint.Shade(.4));
            s.Fill(Rect(x - w / 2, y + w * 1.06, w, w * .06), Snow.White.WithAlpha(.8));
        });
        s.Cap(x - w / 2, y + w * .5, w, 12);
    }

    /// <summary>A tiled stove of the mountain houses on y, warm at its firebox; its top holds findables.</summary>
    public static void TileStove(this Stage s, double x, double y, double w, double h, Colour tile)
    {
        s.Foot(x + w / 2, y, w * .6);
        var body = Rect(x, y - h, w, h, 10);
        s.Form(body, tile, Grain.None, 6, 1.6, () =>
        {
            for (double v = y - h + 8; v < y; v += 52)
                for (double u = x + 6; u < x + w - 6; u += 52)
                    s.Form(Rect(u, v, 46, 46, 6), s.Vary(tile, .06), Grain.None, 4, .8, () => s.Fill(Oval(u + 23, v + 23, 10), tile.Light(.35).WithAlpha(.6)));
        });
        s.Fill(Rect(x + w * .3, y - h * .3, w * .4, h * .22, 6), 0x1a1018);
        s.Fire(x + w / 2, y - h * .1, w * .16, 520);
        s.Box(x - 12, y - h - 18, w + 24, 18, 12, tile.Shade(.3));
        s.Offer(SeatKind.Shelf, x, x + w, y - h - 18, 0, 130);
        s.Block(x, y - h, w, h);
    }

    /// <summary>
    /// A free-standing timber rack on y: two posts under a snow-capped top board and <paramref name="boards"/> open
    /// boards between, each a seat for what is left out to dry or to keep.
    /// </summary>
    public static void Rack(this Stage s, double x, double y, double w, double h, int boards, Colour wood)
    {
        s.Foot(x + w / 2, y, w * .55, .4);
        foreach (var u in new[] { x + 6, x + w - 24 })
            s.Beam(u, y - h, 18, h, wood.Shade(.2));
        double step = h / boards;
        // Bottom board first, so each higher board hides only what would stand through it.
        for (int i = 1; i <= boards; i++)
        {
            double v = y - i * step + 18;
            s.Box(x - 8, v, w + 16, 16, 14, wood);
            s.Block(x - 8, v, w + 16, 16);
            if (i == boards)
                s.Cap(x - 10, v, w + 20, 12);
            s.Offer(SeatKind.Shelf, x + 12, x + w - 12, v - 2, 0, i == boards ? 120 : step - 26);
        }
    }
}
