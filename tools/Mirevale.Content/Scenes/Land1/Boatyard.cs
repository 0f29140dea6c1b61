/*
 * Paints a boatyard at noon on a Stage: sky, sea and hills, then the shed, slipway, hull and
 * working gear after Mid, and foliage after Front. The hull is a large Rowboat, and its stocks and
 * two seat ranges are placed evenly about its x of 470. Smaller pieces such as the sawhorse and
 * the stacked crates are fitted together by matching numbers, so changing one part means
 * recalculating its neighbours.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The boatyard on the slipway at noon: a new hull on its stocks with a ladder, the shed, sawhorses and timber.</summary>
public sealed class Boatyard : SceneRecipe
{
    public override string Name => "boatyard";
    public override int Version => 6;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x4a90d8, 0x90c8ec, 0xe8f4f0);
        s.Cloud(300, 200, 420, 0xffffff, 0x9ab0d8);
        s.Cloud(900, 320, 300, 0xffffff, 0xa8b8e0);
        s.Sea(640, 820, 0x80c0d8, Tide.Sea, 500);
        s.Hills(660, 30, 0x7a98b8, 0xa0b8d0, 0);

        s.Mid();
        s.Cottage(780, 880, 400, 380, 0x8a3a66, 0x4c4658);
        s.Ground(860, 0xc8b490, 0x9a8468, grass: false);
        s.Planks(Top(0, 1100, s.Width, 260, 600), 0xb8946c, 70, false);
        s.Rowboat(470, 1010, 760, 0xe8e0d0, -4);
        // The stocks stand at 470 and 270 to either side, each 60 wide and centred on its x. They
        // are drawn after the hull so that they show in front of it.
        foreach (var x in new[] { 200.0, 470, 740 })
            s.Box(x - 30, 1090, 60, 80, 20, Walnut);
        // Both ranges are centred on the hull: 160 to 780 here and 120 to 820 for the perches,
        // with a midpoint of 470 each.
        s.Offer(SeatKind.Shelf, 160, 780, 1000, 0, 120);
        s.Offer(SeatKind.Perch, 120, 820, 985, 0, 110);
        s.Ladder(880, 1160, 320, -60, Oak);
        s.Workbench(40, 1380, 460, 150, Oak);
        s.Clutter(60, 480, 1360, 80, "tjc");
        // The sawhorse's top runs from 640 to 900 and is 24 deep, so the legs begin at 1424. Each
        // leg is set in by 20: the left at 660, the right at 900 - 20 - 24 = 856. The seat range
        // stops 10 short of both ends.
        s.Box(640, 1400, 260, 24, 30, Oak);
        s.Box(660, 1424, 24, 140, 10, Walnut);
        s.Box(856, 1424, 24, 140, 10, Walnut);
        s.Offer(SeatKind.Shelf, 650, 890, 1398, 0, 120);
        s.Log(940, 1520, 260, 36);
        s.Log(960, 1590, 230, 34);
        s.Barrel(110, 1610, 150);
        s.Crate(1000, 1300, 170, 130, Tide.Driftwood);
        // Stands on the crate before it, whose top is at 1300 - 130 = 1170.
        s.Crate(1030, 1170, 120, 110, Tide.Driftwood);
        s.Shelf(800, 1000, 280, "tjc", 80);
        s.RopeCoil(480, 1620, 80);
        s.Pole(Poly(1150, 1200, 1150, 760), 18, Walnut);
        // Hangs the floats on the post just drawn, 40 below its top.
        s.Floats(1150, 800, 4, 16);
        s.Light(300, 500, 800, 0xfff4d8, .3);
        s.Light(700, 1300, 800, 0xffe8c0, .3);
        s.Shafts(200, 100, 300, 400, 1200, 0xfff4d0, .08);

        s.Front();
        s.Bush(1190, 1710, 150, 0xfff0a0);
        s.Fern(10, 1720, 220, 0x4c8a48);
    }

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "blackbird/66 rooster/96 owl/92 parrot/92 dove/80"),
        (SeatKind.Shelf, "hammer/100/25 wrench/96/30 carpentry-saw/120/20 gear/70 toolbox/104 paintbrush/96/40 pencil/90/40 thread/70 scissors/84/-40 magnet/80 stopwatch/72 blossom/66 glasses/72 sandwich/80 teapot/90 red-apple/62 beer-mug/74 lemon/60 bread/84"),
        (SeatKind.Ground, "axe/120/20 bow-and-arrow/100 handbag/132 cat/110 broccoli/106 sunflower/140 bouquet/112 grapes/72 broom</168/-18 doughnut/112 poultry-leg/72 hiking-boot/96 shortcake/96 goat/120 goose/110 sled/110"),
    ];
}
