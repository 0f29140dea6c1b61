/*
 * Paints the headland at sunset. Sky, low sun and sea come first; after Mid the cliff, grass and
 * lighthouse go down, then the cottage, fence, path and bench, then loose props, and Front adds
 * two corner plants. Seats are offered along the fence, on the bench and in the sky with literals
 * matched to those objects, and Findables groups its candidates by seat kind.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The headland at sunset: the lighthouse tall on the right, a fenced path along the cliff top, a bench and the keeper's sheds.</summary>
public sealed class LighthouseCliff : SceneRecipe
{
    public override string Name => "lighthouse-cliff";
    public override int Version => 8;
    public override int Seed => 2;
    public override Daylight Light => Daylight.Sunset;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x3a4aa0, 0x8a78c0, 0xf0a0a0, 0xffd0a0);
        // The disc's lower rim is at 700 + 48 = 748, 12 above the sea's top at 760. The sea's last
        // number and the first light repeat its x of 200, so they move with it.
        s.Sun(200, 700, 48, 0xffe0a0);
        s.Cloud(260, 480, 380, 0xffd0c8, 0x9070b0);
        s.Cloud(620, 240, 300, 0xffe0d0, 0xa080c0);
        s.Sea(760, 1100, 0xe0a8a8, 0x3a4a90, 200);
        s.Rock(420, 900, 60, 0x6a5478, seat: false);

        s.Mid();
        s.Cliff(-40, 1240, 980, 1700, 0x9a8890, grassTop: true);
        s.Ground(1010, 0x8ab060, 0x4a7a48);
        s.Lighthouse(930, 1100, 860, 230, Tide.Buoy);
        s.Cottage(560, 1180, 260, 220, 0x35588f, 0x8a3a44, lit: true);
        // The keeper's window shelf, where the garden's pickings ripen in the sun.
        s.Shelf(575, 1112, 230, "pvp", 90);
        s.Fence(0, 520, 1140, 90, Tide.Driftwood);
        // The fence rises 90 from y 1140, so its top is at 1050; the perches lie 2 below that and
        // 20 in from its ends.
        s.Offer(SeatKind.Perch, 20, 500, 1052, 0, 110);
        // Laid before the bench and props, so that they stand on the path instead of being
        // covered.
        s.Dirt(Curve(true, 500, 1100, 760, 1120, 820, 1300, 700, 1680, 300, 1680, 420, 1300), 0xb89870);
        // A bench in three parts: the seat covers y 1300 to 1322, and the two legs start from its
        // underside, 20 in from its ends at 60 and 360.
        s.Box(60, 1300, 300, 22, 40, Oak);
        s.Box(80, 1322, 20, 90, 10, Walnut);
        s.Box(320, 1322, 20, 90, 10, Walnut);
        s.Offer(SeatKind.Shelf, 70, 350, 1296, 0, 120);
        s.Barrel(1100, 1320, 150);
        s.Crate(1000, 1480, 180, 130, Tide.Driftwood);
        s.RopeCoil(860, 1620, 70);
        s.Rock(120, 1560, 90, 0x8a7888);
        s.Rock(320, 1480, 60, 0x8a7888);
        s.Rock(960, 1240, 60, 0x8a7888);
        s.Crate(200, 1440, 140, 100, Tide.Driftwood);
        s.Rock(520, 1600, 55, 0x8a7888);
        s.Crate(1040, 1360, 120, 100, Tide.Driftwood);
        s.Stump(760, 1560, 50, 60);
        s.Stump(420, 1620, 44, 50);
        s.Table(600, 1440, 240, 110, 70, Tide.Harbour);
        s.Bush(560, 1300, 80, 0xf0f0ff);
        s.Meadow(1100, 60, 0xffffff, 0xffd0e0, 0xfff080);
        // The sky seats stop at x 700, short of the tower at 930, and at y 560, above the sea's
        // top at 760.
        s.Offer(SeatKind.Air, 80, 700, 300, 560);
        s.Light(200, 700, 700, 0xffc0a0, .36);
        s.Light(800, 1300, 700, 0xffb080, .26);

        s.Front();
        s.Bush(10, 1710, 170, 0xffc0d0);
        s.Fern(1200, 1730, 230, 0x3c7a48);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 300, 300, 120)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "kite/116 balloon/104 dove/84 flamingo/110"),
        (SeatKind.Perch, "blackbird/66 rooster/96 owl/92 parrot/92 hippopotamus/104 penguin/96"),
        (SeatKind.Shelf, "telescope/128 hot-pepper/66 sheaf-of-rice/92 sandwich/80 cheese-wedge/76 lemon/60 red-apple/62 wine-glass/76 stopwatch/72 envelope/78 pea-pod/72 cucumber/80 broccoli/84 strawberry/60 cupcake/72 bouquet/96 mushroom/66"),
        (SeatKind.Ground, "ribbon/132 fountain-pen/112 poultry-leg/96 goat/120 ewe/110 rabbit/90 hedgehog/84 tulip/80 sunflower/110 potted-plant/108 puzzle-piece/112 rose/80 handbag/72 sled/110 hyacinth/100 long-drum/136 cherry-blossom/100 steaming-bowl/104"),
    ];
}
