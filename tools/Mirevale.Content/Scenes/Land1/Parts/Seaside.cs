/*
 * Draws the props and scenery of a coast as extension methods that a scene recipe calls on its
 * Stage with a place, a size and colours. The only state is the Stage itself: later shapes cover
 * earlier ones, so the order of statements here, and of calls in a recipe, decides what shows. y
 * grows downward; standing props take y as their foot, while hung or floating ones take it as
 * their top. Several props also call Block for the area they fill and Offer for a spot where a
 * findable may sit. Those figures are worked out apart from the drawing, so a change of shape
 * needs the same change there.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1.Parts;

/// <summary>The coast above the water: lighthouses, boats, nets, bollards, pots, rope, floats, cliffs, beaches and the sea.</summary>
public static class Seaside
{
    /// <summary>A striped lighthouse standing at (x, y), h tall, with its gallery and lit lamp; the gallery rail is a perch.</summary>
    public static void Lighthouse(this Stage s, double x, double y, double h, double w, Colour stripe, bool lit = true)
    {
        // The tower narrows to 62% of its foot width. The gallery, lamp and cap are measured from
        // tw, so they shrink and grow with the tower's top, not its foot.
        double top = y - h, tw = w * .62;
        s.Foot(x, y, w * .7);
        var tower = Poly(x - w / 2, y, x - tw / 2, top, x + tw / 2, top, x + w / 2, y);
        s.Form(tower, Tide.Whitewash, Grain.Stone, 8, 1.6, () =>
        {
            // With i at 1, 3 and 5 the bands cover the second, fourth and sixth sixths counted
            // from the ground, so the foot stays white and the top is striped. They are 2w wide,
            // well past the tower's sides, and rely on being painted inside the tower's Form.
            for (int i = 1; i < 6; i += 2)
                s.Fill(Rect(x - w, y - h * (i + 1) / 6.0, w * 2, h / 6.0), stripe.WithAlpha(.92));
            // Courses of stone 34 apart, bowed 5 down at the middle (half the control point's 10)
            // to make the flat shape look round.
            for (double v = y - 40; v > top + 30; v -= 34)
                s.Line(PathOf($"M{x - w} {v}q{w} 10 {w * 2} 0"), Ink.WithAlpha(.12), 2);
        });
        foreach (var v in new[] { y - h * .35, y - h * .68 })
        {
            s.Form(Arch(x - 12, v - 18, 24, 40), 0x2a2440, Grain.None, 2);
            s.Fill(Arch(x - 8, v - 14, 16, 30), lit ? (Colour)0xffd890 : 0x384060);
        }
        s.Box(x - tw * .78, top - 16, tw * 1.56, 18, 14, Iron);
        // The lamp room stands on the gallery floor at top - 16 and is lampH tall; the glass,
        // bars, cap, halo and blocked area below reuse these two figures and must move together.
        double lampH = tw * .75;
        var glass = Rect(x - tw * .34, top - 16 - lampH, tw * .68, lampH, 4);
        s.Fill(glass, Pen.Radial(x, top - 16 - lampH / 2, lampH, lit ? 0xfffff0 : 0x90a8c8, lit ? 0xffd070 : 0x506888, lit ? 0xf09830 : 0x304060));
        for (int i = -1; i <= 1; i++)
            s.Line(Poly(x + i * tw * .17, top - 16, x + i * tw * .17, top - 16 - lampH), Iron, 3);
        s.Line(glass, Iron, 4);
        // A quadratic curve reaches only halfway to its control point, so the dome peaks near top
        // - 14 - 1.5 * lampH. The brass ball, centred at 1.55 * lampH, therefore rests on the
        // peak.
        var cap = PathOf($"M{x - tw * .46} {top - 12 - lampH}Q{x} {top - 16 - lampH * 2} {x + tw * .46} {top - 12 - lampH}z");
        s.Form(cap, stripe.Shade(.2), Grain.None, 4);
        s.Form(Oval(x, top - 10 - lampH * 1.55, 7), Brass, Grain.None, 2);
        for (double u = x - tw * .76; u <= x + tw * .76; u += tw * .19)
            s.Line(Poly(u, top - 14, u, top - 44), Iron, 3);
        s.Line(Poly(x - tw * .8, top - 44, x + tw * .8, top - 44), Iron, 5);
        // The perch lies 4 above the rail's centre line at top - 44, so a findable stands on the
        // rail and not across it.
        s.Offer(SeatKind.Perch, x - tw * .7, x + tw * .7, top - 48, 0, 110);
        // Runs from just above the glass down to the foot: the height h + lampH + 20 added to its
        // upper edge gives y again.
        s.Block(x - w / 2, top - lampH - 20, w, h + lampH + 20);
        // An unlit tower keeps its cool glass colours from above and casts neither light nor halo.
        if (lit)
        {
            s.Light(x, top - lampH / 2, 520, 0xffd080, .5, .6);
            s.Glow(() => s.Halo(x, top - 16 - lampH / 2, lampH * 1.8, 0xfff0b0, .55));
        }
    }

    /// <summary>A rowboat drawn up on the ground, its gunwale at y; its thwarts are seats.</summary>
    public static void Rowboat(this Stage s, double x, double y, double w, Colour hull, double tilt = 0) => s.At(x, y, () =>
    {
        // Drawing is in local coordinates with the middle of the gunwale at (0, 0), so the hull
        // hangs below y. A boat with w = 300 has h = 90 and its keel at y + 90; to rest it on
        // ground at g, pass y = g - .3 * w.
        double h = w * .3;
        s.Fill(Oval(0, h * .95, w * .55, h * .22), Ink.WithAlpha(.4), 14);
        var body = PathOf($"M{-w / 2} 0Q{-w * .42} {h} {-w * .1} {h}H{w * .2}Q{w * .45} {h * .9} {w / 2} {-h * .15}Q0 {h * .12} {-w / 2} 0z");
        s.Planks(body, hull, h * .26, false);
        s.Inset(body, 10, .45);
        s.Line(body, hull.Shade(.8), 3);
        // The gunwale overshoots the hull by 4 at both ends and is drawn after the planks, which
        // hides their cut upper edge.
        s.Pole(PathOf($"M{-w / 2 - 4} -2Q0 {h * .14} {w / 2 + 4} {-h * .16}"), 12, Tide.Driftwood.Shade(.2));
        s.Fill(PathOf($"M{-w * .43} {h * .1}Q0 {h * .3} {w * .43} {h * .02}"), Ink.WithAlpha(.25), 3);
        s.Line(PathOf($"M{-w * .38} {h * .3}Q0 {h * .5} {w * .4} {h * .24}"), Tide.Whitewash.WithAlpha(.85), 6);
    }, 1, tilt);

    /// <summary>A fishing net hung in a sag from x to x + w, with cork floats along its top line.</summary>
    public static void Net(this Stage s, double x, double y, double w, double h, Colour cord)
    {
        var outline = PathOf($"M{x} {y}Q{x + w / 2} {y + h * .25} {x + w} {y}L{x + w * .8} {y + h}Q{x + w / 2} {y + h * 1.15} {x + w * .2} {y + h}z");
        s.Fill(outline, Ink.WithAlpha(.18), 10);
        s.Clip(outline, () =>
        {
            // Cords start h beyond both sides because they slant by .6 * h on the way down;
            // starting at 0 would leave bare corners. The clip trims what falls outside the net.
            for (double u = -h; u < w + h; u += 26)
            {
                s.Line(Poly(x + u, y - 10, x + u + h * .6, y + h * 1.2), cord, 2.4);
                s.Line(Poly(x + u, y - 10, x + u - h * .6, y + h * 1.2), cord, 2.4);
            }
        });
        s.Line(PathOf($"M{x} {y}Q{x + w / 2} {y + h * .25} {x + w} {y}"), Tide.Rope.Shade(.2), 6);
        // Gives seven floats, at t = .08, .22 and so on to .92.
        for (double t = .08; t < 1; t += .14)
        {
            // This is the top line's own curve: its control point is h * .25 down, so the sag at t
            // is h * .5 * t * (1 - t), or h * .125 in the middle. The 2 drops the cork slightly
            // below the rope. Change the sag in the outline, the rope and here together.
            double u = x + w * t, v = y + h * .25 * 4 * t * (1 - t) * .5 + 2;
            s.Form(Oval(u, v, 12, 9), Tide.Rope.Light(.2), Grain.Wood, 3, 1.2);
        }
        Furniture.Nail(s, x, y);
        Furniture.Nail(s, x + w, y);
    }

    /// <summary>An iron bollard with a rope loop; its cap is a perch.</summary>
    public static void Bollard(this Stage s, double x, double y, double r)
    {
        s.Foot(x, y, r * 1.2);
        s.Round(PathOf($"M{x - r} {y}V{y - r * 1.4}Q{x - r * 1.2} {y - r * 1.9} {x} {y - r * 1.9}Q{x + r * 1.2} {y - r * 1.9} {x + r} {y - r * 1.4}V{y}z"), Tide.Tar, Grain.None, gloss: .25);
        s.Line(PathOf($"M{x - r} {y - r * 1.1}Q{x} {y - r * .7} {x + r} {y - r * 1.1}"), Tide.Rope, r * .32);
        s.Block(x - r, y - r * 1.9, r * 2, r * 1.9);
        // Both ends of the span are x, so the cap gives a single point and not a stretch to slide
        // along.
        s.Offer(SeatKind.Perch, x, x, y - r * 1.9, 0, 120);
    }

    /// <summary>A lobster pot of hooped slats; its top is a seat.</summary>
    public static void LobsterPot(this Stage s, double x, double y, double w, Colour wood)
    {
        // Here x is the left edge, unlike the bollard, where it is the centre. With w = 200, h is
        // 110 and the hoop peaks at .875 * h, about 96 above y; the seat at .9 * h is 99 above y,
        // just clear of it.
        double h = w * .55;
        s.Foot(x + w / 2, y, w * .55);
        var body = PathOf($"M{x} {y}V{y - h * .45}Q{x + w / 2} {y - h * 1.3} {x + w} {y - h * .45}V{y}z");
        s.Fill(body, Ink.WithAlpha(.55));
        // Slats and cords are drawn longer than the pot and cut to its outline, so the hoop's
        // curve need not be worked out for them.
        s.Clip(body, () =>
        {
            for (double u = x + 8; u < x + w; u += 18)
                s.Pole(Poly(u, y + 4, u, y - h * 1.2), 6, wood);
            for (double v = y - 8; v > y - h * 1.2; v -= h * .3)
                s.Line(PathOf($"M{x} {v}q{w / 2} -10 {w} 0"), Tide.Rope.Shade(.15), 3);
        });
        s.Line(body, wood.Shade(.6), 3);
        s.Pole(PathOf($"M{x} {y - h * .45}Q{x + w / 2} {y - h * 1.3} {x + w} {y - h * .45}"), 9, wood.Light(.1));
        s.Block(x, y - h, w, h);
        s.Offer(SeatKind.Shelf, x + w * .3, x + w * .7, y - h * .9, 0, 120);
    }

    /// <summary>A coil of rope lying on the ground.</summary>
    public static void RopeCoil(this Stage s, double x, double y, double r)
    {
        s.Fill(Oval(x, y + r * .1, r * 1.1, r * .42), Ink.WithAlpha(.4), 8);
        // Turns go from the outermost to the innermost, shrinking from k = 1 to .4 and rising by
        // .08 * r, so the smaller ones lie on top. The wide dark stroke under a narrower light one
        // gives the rope its rounded edge.
        for (int i = 0; i < 5; i++)
        {
            double k = 1 - i * .15;
            s.Line(Oval(x, y - i * r * .08, r * k, r * .36 * k), Tide.Rope.Shade(.25), r * .2);
            s.Line(Oval(x, y - i * r * .08 - 1.5, r * k, r * .36 * k), s.Vary(Tide.Rope, .06), r * .13);
        }
    }

    /// <summary>A string of painted floats hanging from a nail at (x, y).</summary>
    public static void Floats(this Stage s, double x, double y, int count, double r)
    {
        Furniture.Nail(s, x, y);
        // Floats are 2.3 * r apart and 2.1 * r tall, which leaves a small gap. For count = 3 and r
        // = 20 the string is 138 long, with centres at 26, 72 and 118.
        s.Line(Poly(x, y, x, y + count * r * 2.3), Tide.Rope.Shade(.3), 3);
        for (int i = 0; i < count; i++)
        {
            var c = s.Pick(Tide.Buoy, Tide.Harbour, Tide.Whitewash, Brass);
            s.Round(Oval(x + s.J(3), y + r * 1.3 + i * r * 2.3, r, r * 1.05), c, Grain.None, gloss: .35);
        }
    }

    /// <summary>A ship's wheel on a wall or a post.</summary>
    public static void ShipWheel(this Stage s, double x, double y, double r)
    {
        s.Fill(Oval(x + 8, y + 10, r * 1.05), Ink.WithAlpha(.35), 10);
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            // Spokes reach 1.25 * r, past the rim at .86 * r, to form the handles. The rim and hub
            // come afterwards and cover the crossings.
            s.Pole(Poly(x, y, x + Math.Cos(a) * r * 1.25, y + Math.Sin(a) * r * 1.25), r * .1, Walnut);
        }
        s.Line(Oval(x, y, r * .86), Walnut.Shade(.3), r * .2);
        s.Line(Oval(x, y, r * .86), Oak, r * .13);
        s.Form(Oval(x, y, r * .2), Brass, Grain.None, 3);
    }

    /// <summary>Wooden piles standing in water from y down, their tops at y.</summary>
    public static void Piles(this Stage s, double x0, double x1, double y, double h, double step = 130)
    {
        // step must be above zero or the loop never ends. u is a pile's centre and x1 is included:
        // 0 to 400 by 130 gives piles at 0, 130, 260 and 390.
        for (double u = x0; u <= x1; u += step)
        {
            s.Round(Rect(u - 18, y, 36, h, 10), Tide.Driftwood.Shade(.3), Grain.WoodUpright);
            // The waterline is fixed at 55% of h: weed below it, a ring of foam on it.
            s.Fill(Rect(u - 18, y + h * .55, 36, h * .45), Tide.Weeds[1].WithAlpha(.55), 2);
            s.Fill(Oval(u, y + h * .55, 26, 6), Tide.Foam.WithAlpha(.5), 2);
        }
    }

    /// <summary>A cliff of layered rock from x0 to x1, its top edge near <paramref name="top"/>, down to y.</summary>
    public static void Cliff(this Stage s, double x0, double x1, double top, double y, Colour c, bool grassTop = true)
    {
        // Rock, not masonry: a ragged top and the side towards the middle of the picture sloping out at its foot.
        bool left = (x0 + x1) / 2 < s.Width / 2;
        double slope = 90;
        // Points run from the left foot over the top to the right foot. Only the side facing the
        // middle of the picture gets its foot pushed out by slope.
        var edge = new List<double> { left ? x0 : x0 - slope, y, x0, top + 50 };
        // Adds nine ragged points between the shoulders; the - 1 stops rounding from adding a
        // tenth at x1.
        for (double u = x0 + (x1 - x0) / 10; u < x1 - 1; u += (x1 - x0) / 10)
            edge.AddRange([u, top + s.J(24) + (Noise.Value(u / 90, top) - .5) * 90]);
        edge.AddRange([x1, top + 50, left ? x1 + slope : x1, y]);
        var mass = Soft(Poly([.. edge]), 40);
        s.Form(mass, c, Grain.Stone, 9, 1.6, () =>
        {
            for (double v = top + 40; v < y; v += s.R(46, 80))
                for (double u = x0; u < x1; u += s.R(90, 200))
                {
                    var slab = s.Blob(u + s.R(0, 60), v, s.R(50, 110), s.R(14, 28), .22, 8);
                    s.Form(slab, s.Vary(c, .12), Grain.Stone, 5, 1.2);
                }
            // Painted after the slabs so that it darkens them too, from clear at half height to
            // 35% ink at the foot.
            s.Fill(Rect(x0, (top + y) / 2, x1 - x0, y - top), Pen.Linear(0, (top + y) / 2, 0, y, Ink.WithAlpha(0), Ink.WithAlpha(.35)));
        });
        if (grassTop)
            s.Clip(mass, () =>
            {
                // Uses the same noise, u / 90 and top, as the ragged edge, so the tufts follow its
                // rises. Change one formula and the grass leaves the rock.
                for (double u = x0; u < x1; u += 4)
                    Foliage.Blade(s, u, top + 30 + (Noise.Value(u / 90, top) - .5) * 90 + s.J(10), s.R(16, 34), -Math.PI / 2 + s.J(.5), s.Vary(Leaves[2], .2));
            });
    }

    /// <summary>A sandy beach from y to the bottom, with ripples, pebbles and wet sand; its ground takes findables.</summary>
    public static void Beach(this Stage s, double y, Colour dry, Colour wet)
    {
        s.Ground(y, dry, wet, grass: false);
        for (int i = 0; i < 60; i++)
        {
            // Pebbles start 40 below y, which keeps them off the beach's far edge.
            double u = s.R(0, s.Width), v = s.R(y + 40, s.Height);
            s.Form(s.Blob(u, v, s.R(4, 10), s.R(3, 6)), s.Vary(Tide.Cliff.Light(.2), .15), Grain.None, 2, .8);
        }
    }

    /// <summary>The open sea from the horizon at y down to <paramref name="bottom"/>, with foam lines.</summary>
    public static void Sea(this Stage s, double y, double bottom, Colour far, Colour near, double glintX)
    {
        s.Water(Rect(0, y, s.Width, bottom - y), far, near, glintX);
        for (int i = 0; i < 26; i++)
        {
            // Foam grows stronger and thicker towards the viewer. With y = 600 and bottom = 1200,
            // a line at 900 has alpha .525 and width 4.5. bottom must be more than 20 below y, as
            // the range starts there.
            double v = s.R(y + 20, bottom), u = s.R(-40, s.Width);
            s.Line(PathOf($"M{u} {v}q30 -8 60 0t60 0"), Tide.Foam.WithAlpha(.35 + (v - y) / (bottom - y) * .35), 2 + (v - y) / 120);
        }
    }

    /// <summary>A crate of iced fish (dressing: keep the fish findable away).</summary>
    public static void FishCrate(this Stage s, double x, double y, double w)
    {
        double h = w * .42;
        s.Crate(x, y - h, w, h, Tide.Driftwood);
        // The window reaches 40 above the crate's rim but only 6 below it, so fish drawn after the
        // crate seem to lie inside and do not cover its front.
        s.Clip(Rect(x + 6, y - h - 40, w - 12, 46), () =>
        {
            for (int i = 0; i < w / 14; i++)
            {
                double u = x + s.R(10, w - 10), v = y - h - s.R(-2, 18);
                s.At(u, v, () =>
                {
                    // The type is named because the arguments are int literals, from which Pick
                    // would otherwise infer int.
                    s.Form(PathOf($"M-26 0Q0 -14 22 0Q0 12 -26 0zM22 0l12 -9v18z"), s.Pick<Colour>(0xa8b8c8, 0xc8c0b8, 0x8898b0), Grain.None, 3, 1.2);
                    s.Fill(Oval(-17, -2, 2.5), Ink);
                }, 1, s.J(30));
            }
        });
    }

    /// <summary>A mast with its yard and shrouds, standing at (x, y).</summary>
    public static void Mast(this Stage s, double x, double y, double h, Colour sail, bool furled = true)
    {
        // The shrouds come before the mast so that it covers their meeting point.
        s.Line(Poly(x, y - h, x - h * .35, y), Tide.Tar, 2.5);
        s.Line(Poly(x, y - h, x + h * .35, y), Tide.Tar, 2.5);
        s.Pole(Poly(x, y, x, y - h), 16, Walnut);
        s.Pole(Poly(x - h * .3, y - h * .78, x + h * .3, y - h * .78), 10, Walnut);
        if (furled)
            s.Form(Soft(Rect(x - h * .29, y - h * .78 + 4, h * .58, 22), 10), sail, Grain.Cloth, 5);
    }

    /// <summary>A whitewashed harbour house standing at (x, y) with painted shutters, a sill and a tiled roof; its ridge is a perch.</summary>
    public static void Cottage(this Stage s, double x, double y, double w, double h, Colour shutters, Colour roof, bool lit = false)
    {
        // k is 1 for a house 240 wide and scales the small details, such as sills and stains, with
        // the house.
        double t = y - h, k = w / 240;
        s.Block(x, t - w * .36, w, h + w * .36);
        s.Form(Rect(x, t, w, h), s.Vary(Tide.Whitewash, .05), Grain.Stone, 10 * k, 1.6, () =>
        {
            s.Fill(Rect(x, y - h * .16, w, h * .16), Tide.Cliff.WithAlpha(.6));
            for (int i = 0; i < 6; i++)
                s.Fill(s.Blob(x + s.R(0, w), t + s.R(0, h), s.R(8, 24) * k, s.R(5, 14) * k), Tide.Cliff.Light(.3).WithAlpha(.35), 3);
        });
        // Three windows, not four: the lower left place belongs to the door, which spans .12 to
        // .42 of the width from .52 of the height down.
        foreach (var (u, v) in new[] { (.16, .16), (.62, .16), (.62, .56) })
        {
            double px = x + w * u, py = t + h * v, pw = w * .22, ph = h * .24;
            s.Pane(px, py, pw, ph, lit, Tide.Whitewash);
            s.Form(Rect(px - pw * .42, py, pw * .4, ph, 2), shutters, Grain.WoodUpright, 3);
            s.Form(Rect(px + pw * 1.02, py, pw * .4, ph, 2), shutters, Grain.WoodUpright, 3);
            s.Box(px - pw * .3, py + ph, pw * 1.6, 10 * k, 8 * k, Tide.Whitewash.Shade(.1), Grain.Stone);
        }
        var door = Arch(x + w * .12, t + h * .52, w * .3, h * .48);
        s.Planks(door, shutters, w * .07);
        s.Line(door, shutters.Shade(.6), 5 * k);
        // Tiles shrink with the house but stop at 11, reached at a width of 120.
        s.Roof(PathOf($"M{x - w * .08} {t + 6 * k}L{x + w * .5} {t - w * .34}L{x + w * 1.08} {t + 6 * k}z"), roof, Math.Max(11, 22 * k));
        s.Offer(SeatKind.Perch, x + w * .3, x + w * .7, t - w * .26, 0, 110);
    }
}
