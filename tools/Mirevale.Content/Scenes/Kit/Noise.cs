/*
 * Computes repeatable noise with no stored state: Hash fixes a value for each grid point, Value
 * blends the four around a position, and Fractal adds four scales whose weights total 1, keeping
 * the sum in 0..1.
 */
namespace Mirevale.Content.Scenes.Kit;

/// <summary>Smooth value noise in 0..1, the same everywhere for the same input.</summary>
public static class Noise
{
    static double Hash(int x, int y)
    {
        // Relies on integer overflow wrapping round.
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 65535) / 65535.0;
    }

    public static double Value(double x, double y)
    {
        int i = (int)Math.Floor(x), j = (int)Math.Floor(y);
        double u = x - i, v = y - j;
        // Smoothstep flattens the slope at grid lines, so neighbouring cells join without creases.
        u *= u * (3 - 2 * u);
        v *= v * (3 - 2 * v);
        return (Hash(i, j) * (1 - u) + Hash(i + 1, j) * u) * (1 - v) + (Hash(i, j + 1) * (1 - u) + Hash(i + 1, j + 1) * u) * v;
    }

    /// <summary>Four octaves of <see cref="Value"/>.</summary>
    public static double Fractal(double x, double y) =>
        Value(x, y) * .5 + Value(x * 2 + 7, y * 2) * .26 + Value(x * 4, y * 4 + 3) * .15 + Value(x * 8 + 1, y * 8) * .09;
}
