using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>A timber-framed plaster wall and the great ale cask that stands against it.</summary>
public static class Alehouse
{
    /// <summary>
    /// Limewashed plaster between dark posts, a rail and diagonal braces; the plaster is laid in patches so that it
    /// reads as hand-spread, not as a flat fill.
    /// </summary>
    public static void TimberWall(this Stage s, double bottom, Colour plaster, Colour timber, double rail, params double[] posts)
    {
        var wall = Rect(0, 0, s.Width, bottom);
        s.Fill(wall, plaster);
        s.Clip(wall, () =>
        {
            for (double v = 0; v < bottom; v += 90)
                for (double u = s.R(0, 80); u < s.Width; u += s.R(140, 220))
                    s.Fill(s.Blob(u, v + s.J(20), s.R(70, 120), s.R(40, 60), .25), s.Vary(plaster, .08), 26);
            // Where the limewash has flaked the stones behind it show.
            for (int i = 0; i < 5; i++)
            {
                var flake = s.Blob(s.R(60, s.Width - 60), s.R(120, bottom - 200), s.R(40, 70), s.R(24, 40), .3);
                s.Stones(flake, plaster.Shade(.3), 38, 22);
                s.Line(flake, plaster.Shade(.45), 2.5);
            }
        });
        s.Texture(wall, Grain.Brush, .35);
        s.Texture(wall, Grain.Stone, .2);
        s.Fill(wall, Pen.Linear(0, 0, 0, 260, Ink.WithAlpha(.35), Ink.WithAlpha(0)));
        for (int i = 0; i + 1 < posts.Length; i++)
        {
            double a = posts[i] + 30, b = posts[i + 1];
            // Braces lean towards the middle so that the frame looks built, not tiled.
            bool left = (a + b) / 2 < s.MidX;
            double top = i % 2 == 0 ? 70 : rail + 24, foot = i % 2 == 0 ? rail : bottom - 30;
            s.Pole(left ? Poly(a + 10, foot, b - 10, top) : Poly(a + 10, top, b - 10, foot), 26, timber.Light(.06));
        }
        s.Beam(-9, rail, s.Width + 18, 30, timber);
        foreach (var x in posts)
            s.Beam(x, -10, 34, bottom + 10, timber);
        for (double u = 40; u < s.Width; u += 160)
            Furniture.Nail(s, u, rail + 15, 5);
    }

    /// <summary>
    /// A great cask lying on its cradle with its round head towards the room, a brass tap low on the head; the
    /// cradle's top and the cask's shoulder are seats.
    /// </summary>
    public static void Tun(this Stage s, double x, double y, double r, Colour wood)
    {
        double cy = y - r - 70;
        s.Drop(Oval(x, cy, r + 20), 24, 30, .7);
        // Staves show as a rim of planks around the head.
        s.Round(Oval(x, cy, r + 26), wood.Shade(.35), Grain.Wood);
        s.Round(Oval(x, cy, r), wood, Grain.Wood, () =>
        {
            for (double u = x - r; u < x + r; u += r / 4)
                s.Line(Poly(u, cy - r, u, cy + r), wood.Shade(.5).WithAlpha(.7), 3);
            s.Fill(Oval(x, cy, r), Pen.Radial(x - r * .3, cy - r * .3, r * 1.3, new Colour(1, .9, .7, .25), new Colour(0, 0, 0, 0)));
        });
        foreach (var t in new[] { 1.0, .93 })
            s.Line(Oval(x, cy, r * t + (t == 1 ? 12 : 0)), Iron, t == 1 ? 14 : 6);
        s.Form(Rect(x - 20, cy + r * .55, 40, 30, 6), Brass, Grain.None, 4);
        s.Form(PathOf($"M{x - 8} {cy + r * .55 + 28}h16v34q-8 10 -16 0z"), Brass.Shade(.1), Grain.None, 3);
        s.Form(Rect(x - 40, cy - 14, 80, 28, 10), wood.Light(.15), Grain.Wood, 4);
        s.Form(Star(x, cy - r * .5, 34), 0xa83a44, Grain.Cloth, 4);
        foreach (var e in new[] { -1, 1 })
        {
            var chock = PathOf($"M{x + e * r * .9 - 70} {y}l20 -96h100l20 96z");
            s.Drop(chock, 8, 10);
            s.Form(chock, Walnut, Grain.Wood, 5);
        }
        s.Box(x - r - 40, y - 70, r * 2 + 80, 24, 22, Walnut.Light(.1));
        s.Block(x - r - 30, cy - r - 30, r * 2 + 60, y - cy + r + 30);
        s.Offer(SeatKind.Shelf, x - r * .5, x + r * .5, cy - r - 22, 0, 120);
        s.Offer(SeatKind.Shelf, x - r - 30, x + r + 30, y - 72, 0, 90);
    }
}
