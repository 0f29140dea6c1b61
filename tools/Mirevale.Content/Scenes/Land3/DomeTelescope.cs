/*
 * Draws a domed observatory at night and passes its finds through Stock.With. The sky goes in
 * first, and the dome is then painted over it with a slit cut out, so the stars show through the
 * opening. The drum wall, floor, telescope and furniture cover the dome's lower part. Light and
 * shafts follow the slit's position, and five more shelves are added after them, on top of the
 * glow.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// Under the star dome: the great brass telescope tilted up through the open slit, ribs of the dome overhead,
/// star charts pinned round the drum wall, a desk of instruments and a winding stair to the gallery.
/// </summary>
public sealed class DomeTelescope : SceneRecipe
{
    public override string Name => "dome-telescope";
    public override int Version => 5;
    public override int Seed => 2;
    public override Daylight Light => PeakLight.Starlit;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0x0a1040, 0x202a78);
        s.Stars(700, 260);
        s.Mid();
        // The arc spans 1280 with radii 700 and 560, so it rises about 333 from 480 and the dome
        // peaks near 147. The corners above the curve remain sky.
        var dome = PathOf($"M-40 1000L-40 480A700 560 0 0 1 1240 480L1240 1000z");
        var slit = Rect(470, -20, 260, 600);
        // Subtracting the slit keeps the fill, ribs and texture off the strip from 470 to 730. Op
        // returns null when the path operation fails, and the whole dome is then used, which draws
        // the scene without an opening.
        s.Clip(dome.Op(slit, SkiaSharp.SKPathOp.Difference) ?? dome, () =>
        {
            s.Fill(s.All, Pen.Linear(0, 0, 0, 1000, 0x4a3a48, 0x7a5a4a));
            // Thirteen ribs, their feet 110 apart from -60 to 1260, bend inwards to one point at
            // 600, -80, above the picture. The clip removes the parts that would cross the slit.
            for (int i = -6; i <= 6; i++)
                s.Line(PathOf($"M{600 + i * 110} 1000Q{600 + i * 70} 300 600 -80"), 0x2a1a28, 14);
            s.Texture(s.All, Grain.Wood, .4);
        });
        s.Line(slit, 0xc8804a, 10);
        s.Stones(Rect(0, 760, 1200, 400), 0x6a6488, 120, 64);
        s.Frame(60, 800, 150, 190, "chart", Walnut);
        s.Frame(990, 800, 150, 190, "map", Walnut);
        s.Floor(1160, 0x5a3a2a, vanishY: 700);
        s.GreatTelescope(360, 1220, 620, 62);
        s.RoundRug(600, 1620, 420, 120, 0x1c2458, 0xc98a34, 0x1c2458);
        s.Table(760, 1320, 400, 150, 90, 0x35588f, false);
        s.Globe(860, 1190, 70);
        s.Candles(1080, 1310, 2);
        s.Bookcase(20, 1060, 260, 2, 150, "bsbv");
        s.Chest(80, 1590, 200, 0x5a4a94);
        s.Stool(700, 1540, 110, 0x9a6a40);
        s.Light(600, 200, 700, 0xa8b8ff, .35);
        // Falls straight down, with a slant of 0, from the slit's middle: 470 + 260 / 2 = 600.
        s.Shafts(600, 0, 200, 0, 1300, 0xb8c8ff, .12);
        s.Light(1000, 1250, 500, Lamp, .35);
        s.Motes(300, 200, 600, 1000, 50, 0xd0d8ff, 1.6);
        s.Shelf(30, 700, 230, "vpb");
        s.Shelf(950, 700, 220, "bvb");
        s.Shelf(400, 820, 300, "bvp");
        s.Shelf(700, 1040, 220, "pvp");
        s.Shelf(960, 1100, 200, "vpv", 90);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 400, 1500, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(10, 0.5,
        (SeatKind.Shelf, "abacus/96 triangular-ruler/86 straight-ruler/100/45 magnifying-glass-tilted-right/90 stopwatch/74 globe-with-meridians/90 waxing-crescent-moon/66 last-quarter-moon/66 dotted-six-pointed-star/70 light-bulb/76 pencil/96/45"),
        (SeatKind.Ground, "owl/86 luggage/110 violin/150/-20"));
}
