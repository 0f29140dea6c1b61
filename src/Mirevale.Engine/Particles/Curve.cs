namespace Mirevale.Engine;

/// <summary>A number along a particle's life, from 0 (born) to 1 (gone), straight between stops.</summary>
public sealed class Curve
{
    readonly (float t, float value)[] stops;

    public Curve(params (float t, float value)[] stops)
    {
        if (stops.Length == 0)
            throw new ArgumentException("A curve needs at least one stop.", nameof(stops));
        this.stops = [.. stops.OrderBy(s => s.t)];
    }

    /// <summary>From <paramref name="start"/> at birth to <paramref name="end"/> at death.</summary>
    public Curve(float start, float end) : this((0, start), (1, end)) { }

    public static implicit operator Curve(float value) => new((0, value));

    public float Evaluate(float t)
    {
        if (t <= stops[0].t)
            return stops[0].value;
        for (var i = 1; i < stops.Length; i++)
            if (t <= stops[i].t)
            {
                var (t0, v0) = stops[i - 1];
                var (t1, v1) = stops[i];
                return t1 > t0 ? v0 + (v1 - v0) * (t - t0) / (t1 - t0) : v1;
            }
        return stops[^1].value;
    }
}
