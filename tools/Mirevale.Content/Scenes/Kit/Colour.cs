using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>A colour in 0..1 channels. Shading goes towards violet and lighting towards yellow, never through grey.</summary>
public readonly record struct Colour(double R, double G, double B, double A = 1)
{
    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255.0, (rgb >> 8 & 255) / 255.0, (rgb & 255) / 255.0);

    public static implicit operator SKColor(Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static byte Byte(double v) => (byte)Math.Clamp(v * 255 + .5, 0, 255);

    public Colour WithAlpha(double a) => this with { A = a };

    public static Colour Mix(Colour p, Colour q, double t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(p.R + (q.R - p.R) * t, p.G + (q.G - p.G) * t, p.B + (q.B - p.B) * t, p.A + (q.A - p.A) * t);
    }

    /// <summary>Towards the colour's own violet shadow.</summary>
    public Colour Shade(double t) => Mix(this, new(R * .22 + .03, G * .13 + .01, B * .26 + .07, A), t);

    /// <summary>Towards a warm, yellowish highlight.</summary>
    public Colour Light(double t) =>
        Mix(this, new(Math.Min(1, R * 1.2 + .42), Math.Min(1, G * 1.2 + .34), Math.Min(1, B * 1.1 + .18), A), t);

    /// <summary>The same colour varied in value by up to <paramref name="amount"/> and a little in hue.</summary>
    public Colour Vary(Random random, double amount)
    {
        double l = 1 + (random.NextDouble() * 2 - 1) * amount;
        return new(R * l * (1 + (random.NextDouble() * 2 - 1) * amount * .35), G * l, B * l * (1 + (random.NextDouble() * 2 - 1) * amount * .45), A);
    }

    /// <summary>Picks along evenly spaced stops.</summary>
    public static Colour Ramp(double t, params Colour[] stops)
    {
        t = Math.Clamp(t, 0, .999) * (stops.Length - 1);
        return Mix(stops[(int)t], stops[(int)t + 1], t % 1);
    }

    public double Luma => R * .3 + G * .59 + B * .11;
}
