using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>Fruit trees with their crowns on the trunk, and a lean-to shed for the picking gear.</summary>
public static class Orchardry
{
    /// <summary>A fruit tree rooted at (x, y): a stout trunk forking into a crown centred on <paramref name="crownY"/>, hung with fruit.</summary>
    public static void FruitTree(this Stage s, double x, double y, double r, double crownY, double crownR, Colour bark, Colour fruit)
    {
        s.Foot(x, y, r * 2.2);
        s.Bark(Curve(false, x, y + 6, x - r * .3, (y + crownY) / 2, x + r * .2, crownY + crownR * .2), t => r * (1.15 - t * .45), bark, r * .3);
        foreach (var e in new[] { -1, 1 })
            s.Bark(Curve(false, x, crownY + crownR * .35, x + e * crownR * .3, crownY, x + e * crownR * .55, crownY - crownR * .3), t => r * .55 * (1 - t * .6), bark, 5);
        s.Canopy(x, crownY - crownR * .15, crownR, crownR * .72, Math.Clamp(crownR * .09, 12, 22), 16);
        for (int i = 0; i < crownR / 8; i++)
        {
            double a = s.R(0, 7), d = Math.Sqrt(s.R(0, 1));
            s.Form(Oval(x + Math.Cos(a) * d * crownR * .9, crownY - crownR * .15 + Math.Sin(a) * d * crownR * .65, Math.Max(5, crownR * .03)), s.Vary(fruit, .1), Grain.None, 2, 1);
        }
        s.Block(x - r, crownY, r * 2, y - crownY);
        s.Offer(SeatKind.Nail, x, x, (y + crownY) / 2, 0, 110);
    }

    /// <summary>A plank lean-to open at the front, from the left edge to x1 and standing on y, with a tiled roof.</summary>
    public static void LeanTo(this Stage s, double x1, double y, double h, Colour wall, Colour roof)
    {
        double t = y - h;
        s.Drop(Rect(-10, t, x1 + 10, h), 14, 20, .5);
        s.Planks(Rect(-10, t, x1 + 10, h), wall, 52);
        s.Fill(Rect(-10, t, x1 + 10, h), Pen.Linear(0, t, 0, t + 160, Ink.WithAlpha(.55), Ink.WithAlpha(0)));
        s.Beam(x1 - 26, t - 10, 30, h + 10, Walnut);
        s.Roof(Poly(-30, t - 150, x1 + 60, t + 20, x1 + 60, t + 40, -30, t - 110), roof, 30);
        s.Block(-10, t - 150, x1 + 70, h + 150);
    }
}
