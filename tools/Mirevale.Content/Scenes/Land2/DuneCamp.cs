/*
 * Draws the night camp and lists what can be found in it. Paint stacks dunes from the horizon
 * towards the viewer, each row lower on the stage and lighter than the one behind, with a far town
 * tucked between the first two. After Mid come the sand, the tents and the goods round the fire,
 * then the glow, Front and a near plant. Since nearer rows cover the feet of what stands behind
 * them, the order of the calls is part of the picture.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A caravan's camp among the dunes at night: a big striped tent lit from inside at the left, a smaller one far off,
/// a campfire ringed with cushions, a crescent moon and a sky thick with stars over blue dunes.
/// </summary>
public sealed class DuneCamp : SceneRecipe
{
    public override string Name => "dune-camp";
    public override int Version => 3;
    public override Daylight Light => DesertLight.Night;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x0c1034, 0x2a2c6a, 0x6a5a9a);
        // Stars go down before the dunes, so that the ridges cover those that fall below the
        // skyline.
        s.Stars(800, 320);
        s.Moon(900, 200, 56);
        s.Dunes(560, 150, 0x3a3a78, 0x1c1844, 700, ripples: false);
        foreach (var (u, w) in new[] { (180.0, 60.0), (260, 90), (340, 50) })
            s.Dome(u, 650, w, 0x2a2a5a, 0x24244c);
        for (int i = 0; i < 9; i++)
            s.Fill(Oval(150 + i * 28 + s.J(6), 630 + s.J(10), 3), new Colour(1, .8, .5, .9));
        // This row comes after the far domes and their lit windows, which stand at about 630 to
        // 650, so that it can bury their feet.
        s.Dunes(700, 110, 0x4a4a8a, 0x241c50, 600, ripples: false);
        s.Dunes(820, 80, 0x5a5098, 0x2a2258, 420, ripples: false);
        s.Mid();
        s.Dunes(960, 70, 0x6a5aa0, 0x30285c, 480);
        s.Sand(1020, 0x8a6a9a, 0x5a4070);
        s.Tent(760, 960, 300, 200, 0x5a3a3a, 0xc89a60, lit: true);
        s.Tent(-30, 1180, 620, 560, 0x4a2a38, 0xc8925a, lit: true);
        s.Pole(Poly(640, 1000, 640, 700), 12, Walnut);
        // Both garlands start on the pole at x 640, which runs from y 700 to 1000, and end at the
        // stage's right edge. The upper one carries bulbs, the lower one the four hooks that the
        // Hook list needs.
        s.Garland(640, 710, 1200, 650, 40, bulbs: true);
        s.Garland(640, 800, 1200, 760, 30, bulbs: false, hooks: 4);
        s.Campfire(760, 1340);
        s.Cushion(560, 1440, 190, 0x2f7a80);
        s.Cushion(1000, 1420, 190, 0xc98a34);
        s.Rug(520, 1640, 600, 200, 0x8a2a3a, 0x24406a, RugStyle.Kilim);
        s.Chest(60, 1400, 220, 0x5a3a7a);
        s.TrayTable(330, 1560, 220, 100);
        s.Sack(1120, 1600, 110, 0xe0a030);
        s.Cactus(1120, 1120, 200, 0x3a6a58);
        s.Offer(SeatKind.Air, 300, 1000, 560, 700);
        s.CarpetPile(1000, 1160, 190, 3);
        s.Table(880, 1330, 300, 100, 60, 0xc98a34, true, TableStyle.Trestle);
        s.Crate(380, 1260, 150, 100);
        s.Barrel(1130, 1640, 140, Walnut, Brass);
        // The orange glow at x 300 lies near the middle of the big tent, which spans -30 to 590,
        // and warms a scene whose overall light is the blue DesertLight.Night.
        s.Light(300, 900, 800, 0xffa050, .35);
        s.Front();
        s.Plant(1230, 1760, 240, 0x2a5a48);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rabbit", 1000, 1010, 70, true)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "owl/86 bat/80"),
        (SeatKind.Perch, "black-cat/96 eagle/96"),
        (SeatKind.Hook, "red-paper-lantern/90 bell/62 wind-chime/96 folding-hand-fan/86 spoon/86/30 kitchen-knife/96/60 onion/66"),
        (SeatKind.Shelf, "teapot/84 teacup-without-handle/62 flatbread/80 coin/60 dagger/100/45 compass/66 hourglass-done/76 scroll/78 world-map/90 ring/60 bread/80 honey-pot/74 grapes/72 cheese-wedge/66 candle/76"),
        (SeatKind.Ground, "camel/170 two-hump-camel/170 goat/130 donkey/140 drum/100 long-drum/120 banjo</150/-10 maracas/90 guitar</150/-10 saxophone/120 violin/100/30 flute/110/45 trumpet/96/30 wood/110 accordion/100 basket/104 backpack/104 hiking-boot/84 luggage/110 sled/120"),
    ];
}
