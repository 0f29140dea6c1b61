using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>The one modelling routine that gives every solid its chunky, bevelled look.</summary>
public static class Modelling
{
    /// <summary>
    /// Gradient from 13% lighter to 20% darker, grain in Overlay, a blurred dark stroke inside the far edge,
    /// a pale one inside the lit edge and an outline in the shape's own dark shade.
    /// </summary>
    public static void Form(this Pen pen, SKPath p, Colour c, Grain grain = Grain.None, double bevel = 5, double ink = 1.6, Action? inside = null, double grainDegrees = 0)
    {
        var b = p.TightBounds;
        double lx = pen.LightX, reach = Math.Min(b.Width, b.Height) * .3;
        pen.Fill(p, Pen.Linear(b.MidX + lx * reach, b.Top, b.MidX - lx * reach, b.Bottom, c.Light(.13), c, c.Shade(.2)));
        pen.Clip(p, () =>
        {
            inside?.Invoke();
            pen.Texture(p, grain, .85, grainDegrees);
            if (bevel > 0)
            {
                pen.At(lx * bevel * .55, -bevel * .7, () => pen.Line(p, c.Shade(.85).WithAlpha(.6), bevel * 2, bevel * .55));
                double h = Math.Min(bevel * .5, 9);
                pen.At(-lx * h * .9, h * 1.1, () => pen.Line(p, c.Light(.85).WithAlpha(.55), h * 1.6, h * .45));
            }
        });
        if (ink > 0)
            pen.Line(p, c.Shade(.92).WithAlpha(.8), ink);
    }

    /// <summary>A rounded solid: the bevel is 7% of its size, with a cylinder's side shading and an optional gloss.</summary>
    public static void Round(this Pen pen, SKPath p, Colour c, Grain grain = Grain.None, Action? inside = null, double gloss = 0)
    {
        var b = p.TightBounds;
        double lx = pen.LightX;
        pen.Form(p, c, grain, Math.Min(b.Width, b.Height) * .07, 1.6, () =>
        {
            inside?.Invoke();
            var dark = c.Shade(1);
            pen.Fill(p, Pen.Linear(b.MidX + lx * b.Width / 2, 0, b.MidX - lx * b.Width / 2, 0,
                dark.WithAlpha(.2), c.Light(1).WithAlpha(.33), c.WithAlpha(0), dark.WithAlpha(.35), dark.WithAlpha(.62), dark.WithAlpha(.35)));
            if (gloss > 0)
                pen.Fill(Oval(b.MidX + lx * b.Width * .24, b.Top + b.Height * .6, b.Width * .055, b.Height * .12), new Colour(1, 1, 1, gloss), 1.2);
        });
    }

    /// <summary>A sunken edge inside a shape, as of a frame or recess.</summary>
    public static void Inset(this Pen pen, SKPath p, double depth, double alpha = .75) =>
        pen.Clip(p, () => pen.At(-pen.LightX * depth * .3, depth * .5, () => pen.Line(p, Palette.Ink.WithAlpha(alpha), depth * 1.8, depth * .6)));
}
