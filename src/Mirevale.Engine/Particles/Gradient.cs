/*
 * Sorts colour stops once, then blends between the two around a given time; times outside the
 * stops hold the end colours.
 */
namespace Mirevale.Engine;

/// <summary>Colours along a particle's life, from 0 (born) to 1 (gone), straight between stops.</summary>
public sealed class Gradient
{
    readonly (float t, Color color)[] stops;

    public Gradient(params (float t, Color color)[] stops)
    {
        if (stops.Length == 0)
            throw new ArgumentException("A gradient needs at least one stop.", nameof(stops));
        // The sort is stable, so two stops at one time keep their given order and make a sudden
        // change of colour.
        this.stops = [.. stops.OrderBy(s => s.t)];
    }

    public Gradient(Color start, Color end) : this((0, start), (1, end)) { }

    public static implicit operator Gradient(Color color) => new((0, color));

    public Color Evaluate(float t)
    {
        if (t <= stops[0].t)
            return stops[0].color;
        for (var i = 1; i < stops.Length; i++)
            if (t <= stops[i].t)
            {
                // Earlier stops were passed, so t lies beyond t0: between 0.2 and 0.6, t = 0.3
                // blends a quarter.
                var (t0, c0) = stops[i - 1];
                var (t1, c1) = stops[i];
                return Color.Lerp(c0, c1, t1 > t0 ? (t - t0) / (t1 - t0) : 1);
            }
        return stops[^1].color;
    }
}
