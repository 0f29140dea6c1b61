/*
 * Paints the portal as layers that the map can stack: the arch, open or locked, what fills its
 * opening, a halo and a shadow. All the arch geometry comes from the shared constants: OpeningPath
 * outlines the hole, and Along walks the centre line of the stones, which places both the blocks
 * and the keystone. The arch is painted from back to front, with plinth, dark opening, stones, gem
 * and then ivy. Swirl and Dark reuse the opening's outline, moved to the corner of their own
 * smaller picture.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MapArt;

/// <summary>
/// The portal: a stepped plinth, eleven arch stones round the opening with a keystone gem, ivy up one side,
/// and what fills the opening (a swirl's ground, the dark of a locked portal with its padlock), its halo and shadow.
/// Units are the kit's (1.5 pixels each); the map shows them at 50 pixels a unit.
/// </summary>
public static class PortalArt
{
    public const float Width = 124, Height = 152;

    // The opening: a round top of radius 33 about (62, 85) over straight sides down to the plinth.
    const float Cx = 62, Cy = 85, Inner = 33, Outer = 52, Foot = 132;

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("portal_arch", Width, Height, p => Arch(p, locked: false));
        yield return new KitPiece("portal_arch_locked", Width, Height, p => Arch(p, locked: true));
        // The fillings are exactly as large as the opening, 66 by 80, so changing Inner, Cy or
        // Foot resizes them along with the arch.
        yield return new KitPiece("portal_swirl", Inner * 2, Foot - (Cy - Inner), Swirl);
        yield return new KitPiece("portal_dark", Inner * 2, Foot - (Cy - Inner), Dark);
        yield return new KitPiece("portal_halo", 150, 150, p =>
        {
            p.Halo(75, 75, 75, Hex(0xFFF0C0), .85f);
            p.Halo(75, 75, 44, Hex(0xFFFFFF), .5f);
        });
        yield return new KitPiece("portal_shadow", 140, 40, p =>
        {
            using var o = Shape.Oval(70, 20, 58, 12);
            p.Fill(o, Alpha(Ink, .45f), 6);
        });
    }

    /// <summary>
    /// The offset moves the whole outline: none for the arch, and (-29, -52) for the fillings,
    /// which brings the opening's left and top edges to 0. The caller owns the path and disposes of
    /// it.
    /// </summary>
    static SKPath OpeningPath(float dx = 0, float dy = 0)
    {
        var b = new SKPathBuilder();
        b.MoveTo(Cx - Inner + dx, Foot + dy);
        b.LineTo(Cx - Inner + dx, Cy + dy);
        b.ArcTo(new SKRect(Cx - Inner + dx, Cy - Inner + dy, Cx + Inner + dx, Cy + Inner + dy), 180, 180, false);
        b.LineTo(Cx + Inner + dx, Foot + dy);
        b.Close();
        return b.Detach();
    }

    // A point on the stones' centre line and its outward normal, from 0 (left foot) to 1 (right foot).
    static (SKPoint at, SKPoint normal) Along(float t)
    {
        var mid = (Inner + Outer) / 2;
        var leg = Foot - Cy;
        var arc = MathF.PI * mid;
        // The line is two legs of 47 and a half circle of radius 42.5, about 227.5 in all, so
        // equal steps of t are equal lengths along it.
        var d = t * (leg * 2 + arc);
        if (d < leg)
            return (new SKPoint(Cx - mid, Foot - d), new SKPoint(-1, 0));
        if (d > leg + arc)
            return (new SKPoint(Cx + mid, Cy + (d - leg - arc)), new SKPoint(1, 0));
        // The angle falls from a half turn at the left to 0 at the right. At t = .5 it is a
        // quarter turn, which gives the point (62, 42.5) and a normal straight up; sines are
        // negated because y grows downwards.
        var a = MathF.PI - (d - leg) / mid;
        return (new SKPoint(Cx + MathF.Cos(a) * mid, Cy - MathF.Sin(a) * mid), new SKPoint(MathF.Cos(a), -MathF.Sin(a)));
    }

    static void Arch(Painter p, bool locked)
    {
        var stone = locked ? Hex(0x8A8494) : Hex(0x9C8A84);
        // Plinth: two steps of dressed stone.
        using (var bottom = Shape.Box(4, 136, 116, 16, 4))
        {
            p.Drop(bottom, 4, 4, .5f);
            p.Form(bottom, Shade(stone, .12f), Grain.Stone, 3);
        }
        using (var step = Shape.Box(12, 126, 100, 13, 3))
            p.Form(step, Light(stone, .05f), Grain.Stone, 3);
        // The opening's dark rim, seen behind the stones.
        using (var back = OpeningPath())
            p.Fill(back, Alpha(Ink, .55f), 2);
        const int Stones = 11;
        // Half the ring's depth plus 1, so that each block reaches a unit past both edges of the
        // ring.
        const float Half = (Outer - Inner) / 2 + 1;
        for (var i = 0; i < Stones; i++)
        {
            // The small trim at both ends leaves a joint of about 1.8 units between neighbours.
            float t0 = i / (float)Stones + .004f, t1 = (i + 1) / (float)Stones - .004f;
            // Stone 5 of 0 to 10 is the middle one. This needs an odd number of stones, as
            // Keystone sets its gem at t = .5.
            var key = i == Stones / 2;
            var grow = key ? 5f : 0f;
            var (a, na) = Along(t0);
            var (b, nb) = Along(t1);
            using var block = Shape.Soft(Shape.Poly(
                a.X - na.X * Half, a.Y - na.Y * Half,
                a.X + na.X * (Half + grow), a.Y + na.Y * (Half + grow),
                b.X + nb.X * (Half + grow), b.Y + nb.Y * (Half + grow),
                b.X - nb.X * Half, b.Y - nb.Y * Half), 3);
            // Draws from the painter's random source, as the ivy does later, so another draw here
            // would shift the leaves too.
            var k = Vary(key ? Light(stone, .12f) : stone, .11f, p.Rng);
            p.Form(block, k, Grain.Stone, 4);
        }
        Keystone(p, locked);
        if (!locked)
            Ivy(p);
        else
            Ivy(p, withered: true);
    }

    static void Keystone(Painter p, bool locked)
    {
        var (top, _) = Along(.5f);
        var y = top.Y - 3;
        using var setting = Shape.Oval(Cx, y, 9.5f, 11);
        p.Gold(setting, drop: false);
        using var gem = Shape.Poly(Cx, y - 8, Cx + 6.5f, y, Cx, y + 8.5f, Cx - 6.5f, y);
        var k = locked ? Hex(0x6A6478) : Hex(0x2EC8D8);
        p.Form(gem, k, Grain.None, 2, 1.2f);
        using var facet = Shape.Poly(Cx, y - 8, Cx + 6.5f, y, Cx, y - 1);
        p.Fill(facet, Alpha(SKColors.White, locked ? .15f : .45f));
        if (!locked)
            p.Spark(Cx + 5, y - 6, 3.5f);
    }

    static void Ivy(Painter p, bool withered = false)
    {
        SKColor[] greens = withered ? [Hex(0x4A5A48), Hex(0x5E6A58)] : [Hex(0x2A6438), Hex(0x5C9C3C), Hex(0xC0DC6A), Hex(0x3C8A3C)];
        using var stem = Shape.Curve(false, 14, 134, 10, 112, 16, 92, 12, 72, 24, 50, 40, 36, 58, 30);
        p.Line(stem, withered ? Hex(0x4A4038) : Hex(0x3C5A28), 2);
        // Withered ivy sets a leaf every 9 units instead of 5.5, and so looks sparser.
        Shape.Along(stem, withered ? 9 : 5.5f, (x, y, dx, dy) =>
        {
            // The leaf leaves the stem about 69 degrees to one side or the other, chosen at
            // random, with some jitter.
            var angle = MathF.Atan2(dy, dx) + (p.Rng.Next(2) == 0 ? 1.2f : -1.2f) + p.Jitter(.4f);
            p.Leaf(x, y, p.Next(6, 10), angle, greens[p.Rng.Next(greens.Length)], .34f, vein: true);
        });
    }

    static void Swirl(Painter p)
    {
        using var o = OpeningPath(-(Cx - Inner), -(Cy - Inner));
        var b = o.TightBounds;
        // The centre lies 4 below the middle, the same point as the white halo painted over it.
        p.Fill(o, Painter.Radial(b.MidX, b.MidY + 4, b.Height * .62f, Hex(0xF4E8FF), Hex(0xA070F0), Hex(0x6A3CC8), Hex(0x3A1C80)));
        p.Clip(o, () =>
        {
            p.Texture(o, Grain.Brush, .35f);
            p.Halo(b.MidX, b.MidY + 4, 20, Hex(0xFFFFFF), .7f);
        });
    }

    static void Dark(Painter p)
    {
        using var o = OpeningPath(-(Cx - Inner), -(Cy - Inner));
        var b = o.TightBounds;
        p.Fill(o, Painter.Linear(0, b.Top, 0, b.Bottom, Hex(0x3A2850), Hex(0x24102A)));
        p.Clip(o, () => p.Texture(o, Grain.Stone, .4f));
        // The padlock that keeps it shut.
        using var shackle = Shape.Svg($"M{b.MidX - 10} {b.MidY + 2}V{b.MidY - 8}C{b.MidX - 10} {b.MidY - 22} {b.MidX + 10} {b.MidY - 22} {b.MidX + 10} {b.MidY - 8}V{b.MidY + 2}");
        // The wide dark stroke goes first, so that the narrower pale one leaves a dark edge of
        // 1.25 on each side.
        p.Line(shackle, Hex(0x5A2C10), 7);
        p.Line(shackle, Hex(0xC8C0D0), 4.5f);
        // Painted after the shackle, whose ends run 2 units below the top of the body and are
        // hidden by it.
        using var body = Shape.Box(b.MidX - 16, b.MidY, 32, 26, 5);
        p.Gold(body);
        using var hole = Shape.Union(Shape.Oval(b.MidX, b.MidY + 10, 3.5f), Shape.Poly(b.MidX - 2, b.MidY + 11, b.MidX + 2, b.MidY + 11, b.MidX + 3, b.MidY + 20, b.MidX - 3, b.MidY + 20));
        p.Fill(hole, KitColours.Edge);
    }
}
