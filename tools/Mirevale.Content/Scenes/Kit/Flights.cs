using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Flights of steps whose every tread holds findables.</summary>
public static class Flights
{
    /// <summary>
    /// Steps rising straight back (<paramref name="direction"/> 0) or to one side, like the kit's stairs, but the flight
    /// hides only what stands behind it: things set on a tread stand in front of the risers above.
    /// </summary>
    public static void Flight(this Stage s, double x, double y, double stepW, double stepH, int steps, int direction, Colour c)
    {
        for (int i = 0; i < steps; i++)
        {
            double u = x + direction * i * stepW * .6, v = y - i * stepH;
            s.Box(u, v - stepH, stepW, stepH, 20, s.Vary(c, .08), Grain.Stone);
        }
        s.Block(Math.Min(x, x + direction * steps * stepW * .6), y - steps * stepH, stepW + steps * stepW * .6, steps * stepH);
        for (int i = 0; i < steps; i++)
        {
            double u = x + direction * i * stepW * .6, v = y - i * stepH;
            s.Offer(SeatKind.Shelf, u + 20, u + stepW - 20, v - stepH - 2, 0, 120);
        }
    }
}
