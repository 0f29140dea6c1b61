/*
 * Paints furniture, rocks and string lines on a Stage and registers where findables can sit. A
 * typical piece lays a shadow, then its body from back to front, then fittings, and finally calls
 * Block for the area it covers and Offer for its seats. Box, Beam, Pole and Nail are building
 * parts that only paint, and the larger pieces combine them. The code keeps no state of its own:
 * results go to the stage, and depth is drawn by shifting far edges towards the stage's MidX. Some
 * pieces take x as their left edge and others as their centre, so check before placing one.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Beams, boxes, shelves, bookcases, tables, barrels, crates, chests, stumps, logs, rocks and garlands; each offers seats.</summary>
public static class Furniture
{
    public static void Nail(Pen pen, double x, double y, double r = 4) => pen.Form(Oval(x, y, r), 0x8a7868, Grain.None, r * .5, 1);

    /// <summary>
    /// Grain follows the longer side, and a square beam gets upright grain. Shadow and bevel are
    /// capped by the thinner side so that slim beams are not swamped: 19 thick gives a shadow of
    /// 9.5 and a bevel of 3.8.
    /// </summary>
    public static void Beam(this Stage s, double x, double y, double w, double h, Colour c)
    {
        var p = Rect(x, y, w, h, 5);
        s.Drop(p, Math.Min(14, Math.Min(w, h) * .5), 8);
        s.Form(p, c, w > h ? Grain.Wood : Grain.WoodUpright, Math.Min(7, Math.Min(w, h) * .2));
    }

    /// <summary>A wooden pole along a path, <paramref name="w"/> thick.</summary>
    public static void Pole(this Stage s, SKPath p, double w, Colour c)
    {
        // The path is only a centre line; Thick turns it into the outline that both the shadow and
        // the wood use.
        var t = Thick(p, w);
        s.Drop(t, 6, 5, .35);
        s.Form(t, c, Grain.WoodUpright, w * .25);
    }

    /// <summary>A box seen from the front with its top and its side towards the middle.</summary>
    public static void Box(this Stage s, double x, double y, double w, double h, double depth, Colour c, Grain grain = Grain.Wood)
    {
        // Far edges move depth / 800 of the way to the middle: depth 80 moves them a tenth, so an
        // edge at 500 with the middle at 900 goes to 540. e is the front edge nearer the middle.
        double q = depth / 800, mid = s.MidX, e = x > mid ? x : x + w;
        // Only a box wholly to one side of the middle shows a side face; one that straddles it
        // shows just top and front. The front is painted last and covers the seams.
        if (x > mid || x + w < mid)
            s.Form(Poly(e, y, e + (mid - e) * q, y - depth, e + (mid - e) * q, y + h - depth * 1.15, e, y + h), c.Shade(.42), grain, 2);
        s.Form(Top(x, y, w, depth, mid), c.Light(.25), grain, 2);
        s.Form(Rect(x, y, w, h, 3), c, grain, 4);
    }

    /// <summary>A wall shelf on brackets, stocked with dressing along its back.</summary>
    public static void Shelf(this Stage s, double x, double y, double w, string stock = "bvvp", double h = 100)
    {
        // Brackets are painted before the board, which then hides their upper ends.
        foreach (var u in new[] { x + 26, x + w - 42 })
        {
            var p = PathOf($"M{u} {y}h18v58q-18 -8 -18 -30z");
            s.Drop(p);
            s.Form(p, Walnut, Grain.WoodUpright, 3);
        }
        s.Drop(Rect(x, y, w, 24), 18, 12);
        s.Box(x, y, w, 18, 18, Oak);
        // Stock stands at y - 12, further back than the seats at y - 2, so findables rest in front
        // of the dressing.
        s.Clutter(x + 14, x + w - 6, y - 12, h, stock);
        s.Offer(SeatKind.Shelf, x + 6, x + w - 6, y - 2, 0, 125);
    }

    /// <summary>A bookcase of <paramref name="rows"/> stocked shelves over a cupboard, with a shelf seat on each row and on top.</summary>
    public static void Bookcase(this Stage s, double x, double y, double w, int rows, double rowHeight = 165, string stock = "bbvvp", Colour? wood = null)
    {
        var oak = wood ?? Oak;
        double h = rows * rowHeight;
        s.Drop(Rect(x, y, w + 14, h + 130), 18, 22, .7);
        s.Planks(Rect(x, y, w, h), Walnut.Shade(.3), 52);
        for (int i = 1; i <= rows; i++)
        {
            // v is the front level of row i counted from the top, so with rows of 165 the first
            // shelf lies at y + 165.
            double v = y + i * rowHeight;
            s.Form(Rect(x, v - 24, w, 24), oak, Grain.Wood, 0);
            // Stock stands on the strip behind the shelf's front edge and fills 68% of the row.
            // The inset shadow comes after it, so the stock looks set back, and the beam comes
            // last to stay clear of that shadow.
            s.Clutter(x + 22, x + w - 14, v - 16, rowHeight * .68, stock);
            s.Inset(Rect(x + 16, v - rowHeight + 14, w - 32, rowHeight + 30), 22, .6);
            s.Beam(x, v, w, 19, oak);
            // Findables may be 42 lower than the row, which leaves 123 of 165, so rowHeight must
            // be well above 42.
            s.Offer(SeatKind.Shelf, x + 30, x + w - 30, v - 2, 0, rowHeight - 42);
        }
        s.Planks(Rect(x, y + h + 19, w, 115), Walnut);
        for (int i = 0; i < 2; i++)
        {
            // Two doors with 12 between them: at w 300 they span x + 30 to x + 144 and x + 156 to
            // x + 270. Each knob sits on its door's centre line, at x + 87 and x + 213.
            s.Form(Rect(x + 30 + i * (w / 2 - 24), y + h + 32, w / 2 - 36, 84, 8), oak, Grain.Wood, 7);
            s.Form(Oval(x + w / 4 + 12 + i * (w / 2 - 24), y + h + 72, 9), Brass, Grain.None, 4);
        }
        // The side posts come after shelves and cupboard so that they cover the raw ends of both.
        s.Beam(x - 4, y, 28, h + 138, oak);
        s.Beam(x + w - 24, y, 28, h + 138, oak);
        // The lower edge must add up to the full width: .14 + .72 + .14 makes w, and the 16 with
        // the two slants of 10 makes the 36 of overhang. Change one share and the others must
        // follow, or the left side goes askew.
        var top = PathOf($"M{x - 18} {y - 26}h{w + 36}l-10 30v34q-{w * .1} 0 -{w * .14} -24h-{w * .72 + 16}q-{w * .04} 24 -{w * .14} 24v-34z");
        s.Drop(top);
        s.Form(top, oak, Grain.Wood, 6);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - 24, 0, 120);
        // Only the cupboard is blocked; the open rows above it stay free for their seats.
        s.Block(x, y + h + 20, w, 116);
    }

    /// <summary>A table with turned legs and a runner of <paramref name="cloth"/>; seats along its front edge and its top.</summary>
    public static void Table(this Stage s, double x, double y, double w, double h, double depth, Colour cloth, bool runner = true) =>
        s.Table(x, y, w, h, depth, cloth, runner, TableStyle.Turned);

    /// <summary>A table of the given style; <paramref name="cloth"/> colours the runner or the tablecloth.</summary>
    public static void Table(this Stage s, double x, double y, double w, double h, double depth, Colour cloth, bool runner, TableStyle style, Colour? wood = null)
    {
        var oak = wood ?? Oak;
        s.Fill(Top(x - 10, y + h + 14, w + 20, depth, s.MidX), Ink.WithAlpha(.6), 18);
        if (style == TableStyle.Trestle)
        {
            foreach (var u in new[] { x + w * .16, x + w * .84 })
            {
                s.Foot(u, y + h, 60);
                // The legs of each trestle meet near the top and spread .32 h to either side; the
                // .72 h foot beam is a little wider than that spread, so it covers both feet.
                foreach (var e in new[] { -1, 1 })
                    s.Pole(Poly(u, y + 30, u + e * h * .32, y + h), 26, oak.Shade(.15));
                s.Beam(u - h * .36, y + h - 22, h * .72, 20, oak.Shade(.25));
            }
            s.Beam(x + w * .16, y + h * .5, w * .68, 22, oak.Shade(.3));
            s.Planks(Top(x, y, w, depth, s.MidX), oak.Light(.2), depth / 3, false);
            s.Line(Top(x, y, w, depth, s.MidX), oak.Shade(.8), 2);
            s.Planks(Rect(x - 6, y, w + 12, 40, 5), oak, 20, false);
            s.Drop(Rect(x - 6, y, w + 12, 40), 10, 8, .4);
        }
        else if (style == TableStyle.Clothed)
        {
            var top = Top(x, y, w, depth, s.MidX);
            s.Form(top, cloth.Light(.2), Grain.Cloth, 0, 1, () =>
            {
                // Stripes lean towards the middle by the same depth / 800 share as a box top. They
                // start 40 before the edge and run past it, so the slant leaves no bare corner.
                for (double u = x - 40; u < x + w + 40; u += 40)
                    s.Fill(Poly(u, y, u + 20, y, u + 20 + (s.MidX - u - 20) * depth / 800, y - depth, u + (s.MidX - u) * depth / 800, y - depth), new Colour(1, .97, .88, .4));
                for (double v = y - 10; v > y - depth; v -= 26)
                    s.Fill(Rect(x - 20, v - 13, w + 40, 13), new Colour(1, .97, .88, .3));
            });
            var hem = new SKPathBuilder();
            hem.MoveTo(Pt(x - 8, y));
            hem.LineTo(Pt(x + w + 8, y));
            hem.LineTo(Pt(x + w + 16, y + h - 20));
            // The hem runs right to left in n scallops: w 460 gives 10, each 49.2 wide over the
            // flared w + 32. The width must be at least 46, since the loop is also what brings the
            // outline to its lower left corner.
            int n = (int)(w / 46);
            for (int k = 1; k <= n; k++)
                hem.QuadTo(Pt(x + w + 16 - (w + 32) * (k - .5) / n, y + h + 10), Pt(x + w + 16 - (w + 32) * k / (double)n, y + h - 20));
            hem.Close();
            using var skirt = hem.Detach();
            s.Form(skirt, cloth, Grain.Cloth, 8, 1.5, () =>
            {
                var b = skirt.Bounds;
                for (double u = b.Left; u < b.Right; u += 40)
                    s.Fill(Rect(u, b.Top, 20, b.Height), new Colour(1, .97, .88, .42));
                for (double v = b.Top + 10; v < b.Bottom; v += 40)
                    s.Fill(Rect(b.Left, v, b.Width, 20), new Colour(1, .97, .88, .32));
                // A dark line just below the table edge marks where the cloth turns down; folds
                // are laid last, over the check.
                s.Line(Poly(b.Left, b.Top + 6, b.Right, b.Top + 6), cloth.Shade(.5), 4);
                s.Folds(skirt, cloth, 60);
            });
            // The cloth hides the space beneath, so this area is blocked without the hollow flag
            // that the other styles pass.
            s.Block(x, y - depth, w, h + depth + 8);
            s.Offer(SeatKind.Shelf, x + 20, x + w - 20, y - 16, y - 6, 120);
            s.Offer(SeatKind.Shelf, x + 40, x + w - 40, y - depth + 16, y - depth + 34, 150);
            // Leaves before the runner code, so the runner argument has no effect on a clothed
            // table.
            return;
        }
        else
            foreach (var (u, v, shade) in new[] { (x + 70, y + h - depth * .7, .5), (x + w - 70, y + h - depth * .7, .5), (x + 42, y + h, 0.0), (x + w - 42, y + h, 0.0) })
            {
                // The list puts the back legs first, .7 of the depth higher and shaded .6 against
                // .1, so the front pair overlaps them.
                s.Foot(u, v, 26);
                s.Round(Lathe(u, v, 54, h - 10, .6, .75, .42, .55, .8, 1, .5, .85, .85), oak.Shade(shade + .1), Grain.WoodUpright);
            }
        if (style == TableStyle.Turned)
        {
            // The apron and top go over the finished legs and hide their upper ends; the front
            // beam closes the edge last.
            s.Form(Rect(x + 16, y + 20, w - 32, 44, 4), oak.Shade(.4), Grain.Wood);
            s.Planks(Top(x, y, w, depth, s.MidX), oak.Light(.25), depth / 4, false);
            s.Line(Top(x, y, w, depth, s.MidX), oak.Shade(.8), 2);
            s.Beam(x - 3, y, w + 6, 26, oak);
        }
        if (runner)
        {
            // The runner takes the middle 40% of the width, and its flap hangs 78 and then tapers
            // another 50 to a point.
            double a = x + w * .3, cw = w * .4;
            s.Form(Top(a, y + 1, cw, depth + 1, s.MidX), cloth.Light(.12), Grain.Cloth, 0, 1, () => s.Line(Top(a + 14, y + 20, cw - 28, depth + 40, s.MidX), Brass, 4));
            var flap = PathOf($"M{a} {y}h{cw}v78l{-cw / 2} 50l{-cw / 2} -50z");
            s.Drop(flap);
            s.Form(flap, cloth, Grain.Cloth, 7, 1.5, () =>
            {
                s.Line(PathOf($"M{a + 14} {y}v70l{cw / 2 - 14} 42l{cw / 2 - 14} -42v-70"), Brass, 4);
                // Eight leaves form a star an eighth of a turn apart, every second one at 70%
                // length. Their size is a fifth of the runner's width, capped at 34.
                for (int i = 0; i < 8; i++)
                    Foliage.Leaf(s, a + cw / 2, y + 58, Math.Min(34, cw * .2) * (1 - i % 2 * .3), i * Math.PI / 4, Brass, .22);
                s.Folds(flap, cloth, 46);
            });
        }
        // A table lower than 135 is blocked as if it were 135 high.
        s.Block(x, y - depth, w, Math.Max(h, 135) + depth + 8, hollow: true);
        // One seat band lies along the front edge, the other towards the back of the top, where
        // taller findables fit.
        s.Offer(SeatKind.Shelf, x + 20, x + w - 20, y - 22, y - 8, 120);
        s.Offer(SeatKind.Shelf, x + 40, x + w - 40, y - depth + 16, y - depth + 34, 150);
    }

    public static void Barrel(this Stage s, double x, double y, double h) => s.Barrel(x, y, h, Oak, 0x6a6272);

    /// <summary>A barrel of the given wood and hoops; a tub when it is wider than tall.</summary>
    public static void Barrel(this Stage s, double x, double y, double h, Colour wood, Colour hoops, double width = .84)
    {
        // x is the centre and y the ground. The rim is .41 w from the centre and the sides bulge
        // by half their .18 w control offset, so the belly reaches .5 w, which is the half width
        // blocked below.
        double w = h * width;
        s.Foot(x, y - 4, w * .5);
        var p = PathOf($"M{x - w * .41} {y - h}q{-w * .18} {h * .46} 0 {h * .92}q{w * .41} {h * .16} {w * .82} 0q{w * .18} {-h * .46} 0 {-h * .92}z");
        s.Round(p, wood, Grain.WoodUpright, () =>
        {
            // Six stave lines from -.8 to .8; each bends outwards in proportion to its distance
            // from the centre, so the lines follow the bulge.
            for (double t = -.8; t < 1; t += .32)
                s.Line(PathOf($"M{x + t * w * .41} {y - h}q{t * w * .18} {h * .5} 0 {h}"), Ink.WithAlpha(.55), 2);
            foreach (var t in new[] { .28, .8 })
                s.Form(Thick(PathOf($"M{x - w * .52} {y - h * t}q{w * .52} {h * .18} {w * 1.04} 0"), h * .075), hoops, Grain.Stone, 3);
        });
        // The lid goes on after the rounded body to cover its open upper edge. The block is 1.1 h
        // high to take in the lid's far half.
        s.Form(Oval(x, y - h, w * .42, h * .11), wood.Light(.2), Grain.None, 3);
        s.Planks(Oval(x, y - h, w * .36, h * .08), wood.Light(.15), w / 6);
        s.Block(x - w / 2, y - h * 1.1, w, h * 1.1);
        s.Offer(SeatKind.Shelf, x, x, y - h + 7, 0, 125);
    }

    /// <summary>
    /// x is the left edge and y the ground, unlike the barrel's centred x.
    /// </summary>
    public static void Crate(this Stage s, double x, double y, double w, double h, Colour? wood = null)
    {
        var c = wood ?? 0xb47c44;
        s.Foot(x + w / 2, y - 6, w * .58);
        s.Box(x, y - h, w, h, w * .24, c);
        s.Planks(Rect(x, y - h, w, h), c.Shade(.25), h / 4, false);
        // The diagonal brace is painted before the frame, whose beams then cover its ends.
        s.Pole(Poly(x + 14, y - 14, x + w - 14, y - h + 14), 17, c);
        s.Beam(x, y - h, 19, h, c);
        s.Beam(x + w - 19, y - h, 19, h, c);
        s.Beam(x, y - h, w, 19, c);
        s.Form(Rect(x, y - 19, w, 19, 3), c, Grain.Wood, 4);
        foreach (var u in new[] { x + 10, x + w - 10 })
        {
            Nail(s, u, y - 10);
            Nail(s, u, y - h + 10);
        }
        s.Block(x, y - h - w * .2, w, h + w * .2);
        s.Offer(SeatKind.Shelf, x + 8, x + w - 8, y - h - 10, 0, 130);
    }

    public static void Chest(this Stage s, double x, double y, double w, Colour c)
    {
        // Height follows width, so a chest 200 wide is 124 high.
        double h = w * .62;
        s.Foot(x + w / 2, y - 4, w * .58);
        s.Box(x, y - h, w, h, w * .2, c);
        s.Planks(Rect(x, y - h, w, h, 6), c, h / 4, false);
        // Shares of the width where each strap starts. Straps are .08 wide, so the last, at .92,
        // ends flush with the right edge.
        foreach (var t in new[] { 0, .22, .7, .92 })
        {
            // The strap's run over the lid uses the same .2 w depth as the box, so it meets the
            // lid's far edge.
            s.Form(Top(x + w * t, y - h, w * .08, w * .2, s.MidX), Brass.Light(.2), Grain.None, 2);
            s.Form(Rect(x + w * t, y - h, w * .08, h, 2), Brass, Grain.Stone, 3);
            for (int i = 0; i < 4; i++)
                Nail(s, x + w * (t + .04), y - h * (.12 + i * .25), 2.6);
        }
        s.Form(Rect(x - 3, y - h * .68, w + 6, w * .055, 3), Brass, Grain.Stone, 3);
        s.Form(Rect(x + w * .42, y - h * .74, w * .16, w * .2, 9), Brass, Grain.None, 4);
        s.Fill(Oval(x + w / 2, y - h * .55, 4, 8), Ink);
        s.Block(x, y - h - w * .18, w, h + w * .18);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - h - 12, 0, 130);
    }

    public static void Stump(this Stage s, double x, double y, double r, double h)
    {
        s.Foot(x, y, r * 1.3);
        // The sides flare from r at the cut to 1.35 r at the ground. The vertical steps along the
        // roots, -6, 14, -12 and 4, add up to zero, so the right side climbs back exactly to the
        // cut's level; keep that sum when reshaping roots.
        s.Round(PathOf($"M{x - r} {y - h}q4 {h * .7} {-r * .35} {h}q{r * .5} 2 {r * .6} -6q{r * .3} 30 {r * .8} 14q{r * .5} 12 {r * .7} -12q{r * .3} 8 {r * .6} 4q{-r * .39} {-h * .3} {-r * .35} {-h}z"), Walnut, Grain.WoodUpright);
        s.Form(Oval(x, y - h, r, r * .32), 0xdcae70, Grain.Brush, 3, 3);
        // Growth rings scale both radii of the cut face by the same share, so they keep its
        // perspective.
        for (double t = .2; t < .9; t += .2)
            s.Line(Oval(x, y - h, r * t, r * .32 * t), Walnut.WithAlpha(.45), 1.5);
        s.Block(x - r, y - h - r * .3, r * 2, h + r * .3);
        s.Offer(SeatKind.Shelf, x, x, y - h + 8, 0, 125);
    }

    public static void Log(this Stage s, double x, double y, double w, double r)
    {
        s.Foot(x + w / 2, y, w * .52);
        s.Form(Rect(x, y - r * 2, w, r * 2, r * .6), Walnut, Grain.Wood, r * .4, 2, () =>
        {
            for (int i = 0; i < 26; i++)
            {
                double u = x + s.R(0, w), v = y - s.R(0, r * 2);
                s.Line(Poly(u, v, u + s.R(30, 80), v + s.J(2)), Ink.WithAlpha(.35), 2.5);
            }
        });
        // The cut face covers the rounded right end of the bark.
        s.Form(Oval(x + w - r * .5, y - r, r * .58, r), 0xdcae70, Grain.Brush, 3, 3);
        for (double t = .25; t < .9; t += .25)
            s.Line(Oval(x + w - r * .5, y - r, r * .58 * t, r * t), Walnut.WithAlpha(.5), 1.5);
        s.Block(x, y - r * 2, w, r * 2);
        // The seat stops r short of the right end, about where the cut face begins.
        s.Offer(SeatKind.Shelf, x + 10, x + w - r, y - r * 2 + 8, 0, 120);
    }

    /// <summary>A boulder; big ones grow moss and offer a seat on top.</summary>
    public static void Rock(this Stage s, double x, double y, double r, Colour c, bool seat = true)
    {
        c = s.Vary(c, .08);
        s.Foot(x, y - r * .05, r * .95, .45);
        double t = y - r * .85;
        // The two base corners are fixed and the upper ones random, so boulders differ in shape
        // but keep their footing. Soft then rounds the corners in proportion to r.
        var p = Soft(Poly(x - r, y - r * .05, x - r * s.R(.85, 1.05), y - r * .5, x - r * s.R(.5, .7), t - r * .1, x + r * s.R(.3, .6), t - r * .12, x + r * s.R(.8, .95), y - r * .55, x + r * 1.05, y - r * .05, x + s.J(r * .4), y + r * .1), r * .22);
        s.Form(p, c, Grain.Stone, r * .17, 1.4, () =>
        {
            s.Fill(Poly(x + r * .25, t + r * .25, x + r * 1.2, t, x + r * 1.2, y + r, x + r * .4, y + r), Ink.WithAlpha(.22), 1);
            s.Fill(Soft(Poly(x - r, t - r * .2, x + r * .9, t - r * .2, x + r * .8, t + r * .15, x + r * .25, t + r * .3, x - r * .8, t + r * .2), r * .15), c.Light(.55).WithAlpha(.65), 1);
            // Moss has two specks per unit of r, so r 50 gives 100. Multiplying two random numbers
            // crowds them towards the middle and upper part of the patch.
            if (r > 40)
                for (int i = 0; i < r * 2; i++)
                    s.Fill(Oval(x - r * .5 + s.J(r * .45) * s.R(0, 1.4), t + r * .1 + s.R(0, 1) * s.R(0, r * .5), s.R(2, 6), s.R(1.5, 3.5)), Colour.Ramp(s.R(.4, .9), s.Leaves).WithAlpha(.7));
        });
        // With seat false the rock is only painted: it neither blocks nor offers anything.
        if (seat)
        {
            s.Block(x - r, t, r * 2, r * .85);
            s.Offer(SeatKind.Shelf, x - r * .55, x + r * .5, t + r * .1, 0, 135);
        }
    }

    /// <summary>A string between two points: with bulbs, with pennants, or with nails carrying hooks.</summary>
    public static void Garland(this Stage s, double x, double y, double u, double v, double sag, bool bulbs, int hooks = 0)
    {
        // The curve sinks half as far as its control point, hence twice the sag: 40 places the
        // control 80 down and the middle 40 below the line between the ends.
        var p = PathOf($"M{x} {y}Q{(x + u) / 2} {(y + v) / 2 + sag * 2} {u} {v}");
        s.Line(p, 0x4a3024, 3.5);
        Along(p, bulbs ? 46 : 50, (a, b, n, t) =>
        {
            // Bulbs take precedence over pennants, and pennants appear only when there are no
            // hooks. Bulbs and hooks can be combined.
            if (bulbs)
            {
                var k = s.Pick<Colour>(0xffc860, 0xffa050, 0xffe090);
                s.Glow(() =>
                {
                    s.Halo(a, b + 10, 44, k, .75);
                    s.Fill(Oval(a, b + 10, 6, 8), k.Light(.8));
                });
                s.Light(a, b, 120, k, .1);
            }
            else if (hooks == 0)
            {
                var k = s.Pick(Dyes).Light(.2);
                // The pennant is drawn around its own origin and turned by the string's angle,
                // converted to degrees, so it hangs square to the slope.
                s.At(a, b, () => s.Form(Poly(-19, 0, 19, 0, s.J(4), 46), k, Grain.Cloth, 3, 1), 1, n * 180 / Math.PI);
            }
        });
        if (hooks > 0)
            using (var m = new SKPathMeasure(p))
                Along(p, m.Length / (hooks + 1), (a, b, n, t) =>
                {
                    // Skips the string's ends: 3 hooks give a spacing of .25 and keep .25, .5 and
                    // .75. The spacing has to stay above .05, so up to 18 hooks keep their places.
                    if (t > .05 && t < .95)
                    {
                        Nail(s, a, b);
                        s.Offer(SeatKind.Hook, a, a, b + 22);
                    }
                });
    }

    /// <summary>A row of pegs on a rail: hooks for hanging findables.</summary>
    public static void PegRail(this Stage s, double x, double y, double w, int pegs, Colour c)
    {
        s.Beam(x, y, w, 22, c);
        for (int i = 0; i < pegs; i++)
        {
            // Pegs sit in the middle of equal shares: 4 on a rail of 400 fall at 50, 150, 250 and
            // 350. Zero pegs leave a bare rail.
            double u = x + w * (i + .5) / pegs;
            s.Form(Rect(u - 6, y + 8, 12, 26, 6), Brass, Grain.None, 3);
            s.Offer(SeatKind.Hook, u, u, y + 40, 0, 150);
        }
    }
}
