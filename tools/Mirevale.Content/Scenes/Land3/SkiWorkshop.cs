/*
 * Paints the ski maker's room from back to front: the view outside, then the wall with its
 * doorway, then furniture, light and shelves. Paint does the drawing, while the properties supply
 * the scene's settings, its ghost and the lists of things to find.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The ski maker's workshop: skis and sledge runners steamed and bent on a rack, a long bench of planes and
/// wax, a tool board, shavings on the floor and a wide door onto the snow.
/// </summary>
public sealed class SkiWorkshop : SceneRecipe
{
    public override string Name => "ski-workshop";
    public override int Version => 6;
    public override int Seed => 3;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0xe8f0fa, 0xb0c8e8);
        s.Peak(260, 900, 200, 300, 0x9098b8, 0xe0e8f4, snow: true);
        s.Mid();
        var door = Rect(60, 340, 380, 760);
        // The doorway is cut out of the wall so that the sky and peak already painted stay visible
        // through it. Op can return null on failure, which the code takes not to happen here.
        var wall = Rect(0, 0, 1200, 1120).Op(door, SkiaSharp.SKPathOp.Difference)!;
        s.Planks(wall, 0x9a6a44, 64);
        // The snow is painted after the wall and runs the full width of the stage, so without the
        // clip it would cover the planks.
        s.Clip(door, () => s.SnowField(960, 0xf4f8fc, 0xc8d8f0));
        s.Line(door, 0x5a3a24, 18);
        s.Rafters(700, -160, 260, Walnut);
        s.ToolBoard(520, 300, 420, 300);
        foreach (var (x, c) in new (double, Colour)[] { (980, 0xc0342e), (1030, 0x2a6ab0), (1080, 0xe0a63c), (1130, 0x4f7c3e) })
            s.Form(Rect(x, 260, 36, 700, 18), c, Grain.Wood, 4, 1.4);
        // Drawn after the skis, this rail crosses in front of them; its span of 960 to 1190 takes
        // in all four, which run from 980 to 1166.
        s.Beam(960, 600, 230, 26, Walnut);
        s.Floor(1120, 0x8a6040, vanishY: 700);
        s.Workbench(460, 1300, 620, 180, Oak);
        s.Barrel(200, 1480, 160);
        s.Crate(900, 1560, 200, 130);
        s.Chest(100, 1600, 220, 0x6a3a28);
        s.Table(60, 1300, 300, 110, 60, 0x2f7a80, false);
        // The shavings follow the furniture, so any that overlap it lie on top.
        for (int i = 0; i < 30; i++)
            s.Line(Curve(false, s.R(400, 1100), s.R(1600, 1850), s.R(400, 1100), s.R(1600, 1850), s.R(400, 1100), s.R(1600, 1850)), 0xe8c898, 3);
        s.Light(250, 700, 700, 0xe8f4ff, .4);
        s.Light(760, 1200, 600, Lamp, .3);
        s.Motes(500, 400, 600, 900, 50, 0xfff0d0, 1.6);
        s.Shelf(520, 700, 420, "vpbv");
        s.Shelf(540, 950, 380, "pvp", 90);
        s.Shelf(960, 1070, 220, "vpv", 90);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dog", 250, 1000, 90)];

    /// <summary>
    /// Names are grouped by the kind of seat that suits them; entries are parted by spaces, and the
    /// second number is optional.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(14, 0.42,
        (SeatKind.Hook, "hammer/90/30 wrench/90/30 screwdriver/90/30 ice-skate/96"),
        (SeatKind.Shelf, "nut-and-bolt/66 straight-ruler/100/45 carpentry-saw/110/20 hammer-and-wrench/90 clamp/80 paintbrush/96/40 candle/76 wood/90"),
        (SeatKind.Ground, "skis/160/30 sled/140 toolbox/100 ladder/160/10 snowboarder-default/130"));
}
