/*
 * Paints a wheelwright's workshop on a Stage: the outdoor view, then after Mid the plank room with
 * its wall pieces, loft, furniture and lights, and greenery after Front. The loft is built from
 * separate calls that share the beam's top at y = 380, so its crates, sack, perch and hook seats
 * all depend on that number. Some details are scattered with s.R and s.Vary inside limits set
 * here. Findables lists objects by the kind of seat they can take.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A wheelwright's workshop: a great cart wheel by the window, a pegboard over the bench, a loft up a ladder.</summary>
public sealed class Workshop : SceneRecipe
{
    public override string Name => "workshop";
    public override int Version => 3;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        // This is state on the stage, not an argument, so it has to be set before the canopies are
        // drawn. Nothing in this method sets it back before the fern and plant at the end.
        s.Leaves = [0x1c4030, 0x2f6a3c, 0x68a040, 0xc8e070];
        s.Sky(640, 0x4a80c8, 0xa8d0f0, 0xfff0c8);
        s.Hills(380, 50, 0x5a8c58, 0xa8c890, 0);
        s.Canopy(120, 420, 160, 110, 16, 8);
        s.Canopy(300, 480, 120, 90, 14, 6);
        s.Mid();
        s.PlankRoom(1100, 0x7a4e34, 0x9a6a44);
        s.Window(60, 230, 240, 360, 0xb8a898, leaded: false);
        // Scatters forty wood shavings below the wall's foot at 1100, before the furniture so that
        // it covers those lying behind it.
        for (int i = 0; i < 40; i++)
        {
            double x = s.R(60, 1140), y = s.R(1130, 1620), r = s.R(6, 14);
            // The flags choose the long way round the ellipse, which leaves an open curl. With r =
            // 10 the radii are 10 and 6, and the ends are only 14 across and 3 up from each other.
            s.Line(PathOf($"M{x} {y}a{r} {r * .6} 0 1 1 {r * 1.4} {-r * .3}"), 0xe8c088, 3.2);
        }
        s.Shelf(30, 760, 270, "tj", 80);
        s.Wheel(190, 960, 135);
        // The square round the wheel: 190 - 135 = 55, 960 - 135 = 825, and 2 * 135 = 270 for both
        // sides. Change it with the wheel.
        s.Block(55, 825, 270, 270);
        s.ToolBoard(340, 230, 400, 380);
        s.Frame(370, 660, 120, 90, "map", Oak);
        s.Workbench(280, 1150, 660, 210, Oak.Light(.1));
        s.Beam(760, 380, 460, 36, Walnut);
        s.Drop(Rect(760, 380, 460, 36), 18, 16);
        s.Pole(Poly(790, 410, 790, 1100), 22, Walnut);
        s.Crate(800, 380, 140, 110, 0xc89050);
        s.Sack(1000, 380, 110, 0xc8a060);
        s.Crate(1080, 380, 110, 90);
        // Perches sit 4 above the beam's top at 380, while the hooks below start from its
        // underside, 380 + 36 = 416.
        s.Offer(SeatKind.Perch, 780, 1180, 376);
        s.Offer(SeatKind.Hook, 860, 1180, 416, 0, 120);
        s.Shelf(850, 600, 330, "ttjt", 90);
        s.Shelf(850, 820, 330, "tjtb", 90);
        s.Ladder(1110, 1100, 720, -60, Oak);
        s.Lantern(560, 0, 140, 56, Lamp);
        s.Table(60, 1420, 380, 150, 56, 0, false, TableStyle.Trestle, 0xc08a50);
        s.Barrel(1080, 1370, 130, 0x8a5a34, Iron, 1.2);
        s.Chest(470, 1390, 240, 0x4f7c3e);
        s.Log(560, 1590, 320, 34);
        s.Log(600, 1522, 260, 30);
        // Five poles lean to the right. Their feet are 22 apart and their tops 26, so the lean
        // grows from 40 on the first to 56 on the last, and each height is drawn between 330 and
        // 420.
        for (int i = 0; i < 5; i++)
            s.Pole(Poly(20 + i * 22, 1150, 60 + i * 26, 1150 - s.R(330, 420)), 20, s.Vary(0xc89a60, .12));
        s.Sack(340, 1300, 110, 0x9a7a50);
        s.Crate(920, 1590, 170, 120);
        s.Light(180, 400, 620, 0xfff0d0, .36);
        s.Shafts(180, 300, 150, 420, 1000, 0xffe8c0, .17);
        s.Light(620, 1050, 650, 0xffc890, .3);
        s.Light(1000, 600, 420, 0xffb070, .22);
        s.Motes(150, 380, 600, 700, 44, 0xffe0a0, 2);
        s.Front();
        s.Fern(1200, 1720, 250, 0x4c8450);
        s.Plant(0, 1760, 240, 0x4c8450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 700, 1090, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "black-cat/110"),
        (SeatKind.Hook, "hammer/110/-30 wrench/110/45 carpentry-saw/130/30 pick/110/-30 magnet/80 axe/110/-30 paintbrush/100/45 gloves/84 coat/110"),
        (SeatKind.Shelf, "boomerang/90/20 carousel-horse/110 gear/70 toolbox/110 stopwatch/70 pencil/90/45 crayon/80/45 puzzle-piece/64 yo-yo/66 glasses/76 test-tube/80/30 fountain-pen/84/45 black-nib/70/45 game-die/60 chess-pawn/70 artist-palette/90 ribbon/76 scroll/87 bellhop-bell/81 envelope/69 magnifying-glass-tilted-left/90/-40 locked/70 flute/100/30 trumpet/100 thread/66 package/90 wrapped-gift/80 candle/74"),
        (SeatKind.Ground, "wood/140 sled/130 chair/140 beaver/110 ice-skate/90 mans-shoe/90 teddy-bear/110"),
    ];
}
