/*
 * Paints the cottage kitchen around its window. Sky, sea and tower go down first and have to line
 * up with the window set later at 380 to 740 by 230 to 650. After Mid come the tiled room, the
 * furniture and the lights matched to it, and Front closes with two plants. Findables lists
 * candidates by seat kind, and the hook seats are offered here along the ceiling beam.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>Old Tallow's cottage kitchen at the lighthouse's foot: the stove, a blue dresser, the window with the tower in it.</summary>
public sealed class KeepersCottage : SceneRecipe
{
    public override string Name => "keepers-cottage";
    public override int Version => 5;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x3a4a98, 0x8a78c0, 0xf0a8a0, 0xffd8a8);
        s.Sea(560, 760, 0xc8a8b8, 0x3a4a88, 500);
        // Stands at the window's middle, 380 + 360 / 2 = 560, and rises 300 from y 640, so its top
        // at 340 stays below the window's head at 230.
        s.Lighthouse(560, 640, 300, 80, Tide.Buoy);

        s.Mid();
        s.TiledRoom(1080, 0xf2ead8, 0x6a9cc0, 0xe8dcc8, 0xa07a58);
        s.Window(380, 230, 360, 420, 0xd8ccc0, leaded: false);
        s.Drape(330, 200, 110, 520, 0x2f7a80);
        // The negative width draws this curtain leftwards from 790 to 680, mirroring the one from
        // 330 to 440 about the window's middle.
        s.Drape(790, 200, -110, 520, 0x2f7a80);
        s.Dresser(840, 1080, 340, 760, 0x4a78a8, 3);
        s.Stove(40, 1080, 300, 420);
        s.Beam(-9, -9, s.Width + 18, 70, Walnut);
        // The beam's lower edge is at -9 + 70 = 61, so hooks at 80 hang 19 below it.
        foreach (var x in new[] { 120, 300, 460, 640 })
            s.Offer(SeatKind.Hook, x, x, 80, 0, 110);
        s.Shelf(40, 560, 300, "pjc", 86);
        s.PotRack(380, 130, 360, 4);
        s.Table(300, 1160, 560, 200, 140, 0xf2ead8, runner: false);
        s.Lantern(980, 70, 200, 50, Lamp);
        s.Rug(180, 1560, 820, 260, 0x2f6a80, 0xf2ead8, RugStyle.Kilim);
        s.Barrel(80, 1420, 160);
        s.Crate(1000, 1600, 170, 120, Tide.Driftwood);
        s.Chest(560, 1620, 200, 0x8a3a66);
        s.Light(560, 420, 600, 0xffd0b0, .36);
        // Firelight, placed at the stove's middle: 40 + 300 / 2 = 190.
        s.Light(190, 900, 500, 0xff9a48, .34);
        s.Light(600, 1200, 600, Lamp, .26);

        s.Front();
        s.Plant(1190, 1720, 240, 0x4c9450);
        s.Fern(0, 1720, 230, 0x4c9450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 620, 1120, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/72 onion/70 bell/70 wind-chime/96 kitchen-knife/90/-40"),
        (SeatKind.Shelf, "teapot/94 honey-pot/80 waffle/70 cheese-wedge/76 bread/84 cookie/62 cupcake/74 pear/62 red-apple/62 lemon/60 egg/60 butter/74 glass-of-milk/80 spoon/80/40 teacup-without-handle/64 alarm-clock/84 envelope/78 glasses/72 candle/86 rolled-up-newspaper/96 salt/60 mushroom/66 potato/62 carrot/80/40 mantelpiece-clock/94 hourglass-done/82"),
        (SeatKind.Ground, "black-cat/136 dog/130 basket/112 bucket/100 broom</168/-18 yarn/72 mouse/72 teddy-bear/108 hiking-boot/96 coat/118 umbrella/112 wood/100 sled/110"),
    ];
}
