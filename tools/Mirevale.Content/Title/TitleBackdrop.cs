/*
 * Composes the title picture on one Stage, working from the sky through peaks, castle and hills to
 * the meadow, portal and framing trees, with lights and motes last. Castle and Portal add their
 * shapes to the stage that Paint passes them, so where they are called sets their place in the
 * sequence. Finish.Paint then turns the stage into the image that is returned. Positions are fixed
 * numbers, so moving one element means checking its neighbours.
 */
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Title;

/// <summary>
/// The title's storybook stage at twilight: a starry sky kept calm at the top for the logo, snowy peaks,
/// a castle with lit windows on a far hill, and a meadow where a stone portal glows between old trees.
/// </summary>
public static class TitleBackdrop
{
    /// <summary>
    /// Goes into the string TitleAssets yields with the backdrop, beside the kit's version number.
    /// </summary>
    public const int Version = 1;
    const int Seed = 2027;

    /// <summary>
    /// PortalX is the centre and PortalY the foot, so the opening spans x 475 to 725 and y 1060 to
    /// 1390. Paint also uses these values to place the portal's light.
    /// </summary>
    const double PortalX = 600, PortalY = 1390, PortalW = 250, PortalH = 330;

    public static SKImage Paint(ISprites sprites)
    {
        using var s = new Stage(Seed, Daylight.Twilight, sprites, lightX: 1);
        s.Leaves = [0x0c2c3a, 0x1c5a50, 0x3c8c68, 0x90c890];
        s.Sky(1050, 0x0a1040, 0x202a78, 0x5a4a9c, 0xb07ab0, 0xf0a890);
        s.Stars(760, 260);
        s.Moon(800, 320, 56);
        s.Cloud(260, 640, 380, 0xb8a8e0, 0x4a3c80);
        s.Cloud(980, 720, 300, 0xc8a8d8, 0x4a3c80);
        s.Peak(170, 980, 300, 300, 0x4a4a90, 0x9080b0, snow: true);
        s.Peak(1080, 990, 260, 250, 0x4a4a90, 0x9080b0, snow: true);
        s.Hills(990, 26, 0x36407c, 0x5a5c98, 90);
        // Comes after the far hills and before the haze and the nearer hills, which keeps the
        // castle in the distance.
        Castle(s, 770, 1000);
        s.Haze(700, 1060, 0xb090c0, .3);
        s.Hills(1080, 30, 0x2c4c6c, 0x3c6a70, 120);
        s.Mid();
        s.Ground(1160, 0x3c7c64, 0x1c4c44);
        // The path narrows from 170 wide at y 1648 to 20 at y 1450, leading the eye up to the
        // portal's foot at 1390.
        s.Dirt(Curve(true, 520, 1648, 560, 1540, 590, 1450, 610, 1450, 650, 1540, 690, 1648), 0xa08870);
        s.Meadow(1250, 70, 0xc0b0ff, 0xffffff, 0xffd0e0, 0xfff080);
        Portal(s);
        s.Trunk(70, 1420, 96, 30, 0x5a4a50);
        s.Trunk(1140, 1380, 84, -30, 0x5a4a50);
        s.Branch(110, 880, 380, 0x5a4a50);
        s.Branch(1100, 930, -360, 0x5a4a50);
        s.Canopy(60, 90, 330, 230, 24, 20);
        s.Canopy(1150, 120, 300, 220, 24, 18);
        s.Canopy(120, 640, 360, 260, 24, 24);
        s.Canopy(1090, 700, 330, 240, 24, 22);
        s.Bush(260, 1330, 90, 0xf0a0c0);
        s.Bush(960, 1320, 84, 0xc0a8ff);
        s.Rock(390, 1480, 60, 0x7a7898, seat: false);
        s.Rock(840, 1500, 54, 0x7a7898, seat: false);
        s.Fern(-10, 1660, 320, 0x3c8c68);
        s.Fern(1210, 1660, 300, 0x3c8c68);
        s.Light(800, 320, 760, 0xb0c0ff, .3);
        // Centred 45% of the way up the opening, at y 1241.5, the same point Portal uses for its
        // gradient, swirl and halo.
        s.Light(PortalX, PortalY - PortalH * .45, 520, 0xffb0f0, .35, .3);
        s.Light(600, 1200, 1100, 0x8894c8, .2);
        s.Motes(150, 1000, 900, 560, 70, 0xd8ff80, 3);
        // Only the background is returned, so the separate sprite pictures are disposed here. The
        // caller owns the returned image and must dispose it.
        var painted = Finish.Paint(s);
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }

    /// <summary>A castle in silhouette on the far hill, its windows lit.</summary>
    static void Castle(Stage s, double x, double y)
    {
        Colour stone = 0x4a3c78, cap = 0x3a2c64;
        s.Fill(Rect(x - 150, y - 150, 300, 150), stone.Shade(.1));
        // Battlements: blocks 18 wide every 30 leave gaps of 12, and each reaches 2 below the
        // wall's top edge so no seam shows.
        for (double u = x - 150; u < x + 150; u += 30)
            s.Fill(Rect(u, y - 168, 18, 20), stone.Shade(.1));
        // Each entry is an offset from the castle's centre, a width and a height.
        foreach (var (u, w, h) in new (double, double, double)[] { (-170, 58, 250), (170, 58, 240), (-60, 70, 330), (70, 62, 290), (0, 84, 400) })
            s.Tower(x + u, y, w, h, stone, cap, onion: false);
        s.Fill(Arch(x - 30, y - 80, 60, 80), 0x24102a);
        // Here v is the height of the pane's top above the castle's base. The halo sits 12 lower,
        // at the middle of the 24-high pane.
        foreach (var (u, v) in new (double, double)[] { (-60, 250), (0, 330), (0, 250), (70, 210), (-170, 180), (170, 170), (-100, 100), (110, 110) })
        {
            var pane = Arch(x + u - 7, y - v, 14, 24);
            s.Fill(pane, 0xffc860);
            s.Glow(() => s.Halo(x + u, y - v + 12, 34, 0xffa848, .5));
        }
    }

    /// <summary>A ring of stones on the meadow with a swirl of violet light inside.</summary>
    static void Portal(Stage s)
    {
        double x = PortalX - PortalW / 2, top = PortalY - PortalH;
        var opening = Arch(x, top, PortalW, PortalH, .2);
        s.Fill(Oval(PortalX, PortalY + 6, PortalW * .75, 26), Palette.Ink.WithAlpha(.45), 14);
        s.Form(Rect(x - 36, PortalY - 22, PortalW + 72, 40, 10), 0x8a7a78, Grain.Stone, 5, 1.4);
        s.Fill(opening, Pen.Radial(PortalX, PortalY - PortalH * .45, PortalW * .75, 0xffe8ff, 0xe090f0, 0x9848d0, 0x4a2490, 0x200c50));
        // The clip is needed because the arms reach a radius of over 130, while the opening is
        // only 125 wide on each side of its centre.
        s.Clip(opening, () =>
        {
            for (int arm = 0; arm < 3; arm++)
            {
                var spiral = new List<double>();
                for (double t = 0; t < 1; t += .04)
                {
                    // The three arms start a third of a turn apart, and each winds outwards
                    // through about 5.2 radians. For arm 0 at t = 0.5, a is 2.6 and r is 68.75,
                    // which gives a point near (541, 1286) once the vertical stretch of 1.25 is
                    // applied.
                    double a = arm * Math.Tau / 3 + t * 5.2, r = t * PortalW * .55;
                    spiral.AddRange([PortalX + Math.Cos(a) * r, PortalY - PortalH * .45 + Math.Sin(a) * r * 1.25]);
                }
                s.Line(Curve(false, [.. spiral]), new Colour(1, .9, 1, .55), 10, 6, SKBlendMode.Screen);
            }
        });
        s.Glow(() => s.Halo(PortalX, PortalY - PortalH * .45, PortalW * .8, 0xff9cf0, .3));
        // Repeats the position, size and .2 given to the opening's Arch, so the stones follow its
        // edge; change both together.
        s.Voussoirs(x, top, PortalW, PortalH, .2, 0x9c8a84, 46);
        s.Ivy(0x3c8c68, x - 20, PortalY - 40, x - 26, top + 120, x + 30, top - 20);
    }
}
