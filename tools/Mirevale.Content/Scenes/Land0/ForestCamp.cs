/*
 * Builds a woodland clearing at nightfall. Paint sets the leaf colours, lays sky, moon and
 * mountains, and after Mid works forward from a row of pines to the ground, the trees with their
 * lights, the wagon, the fire and the pond, closing with light and near plants. Some sizes and
 * offsets come from the stage's R and J instead of fixed numbers, called once for each tree or
 * bush. Findables covers seven kinds of seat, of which Paint offers Air directly.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A travellers' camp at dusk: a painted caravan under two great trees, a campfire and a pond.</summary>
public sealed class ForestCamp : SceneRecipe
{
    public override string Name => "forest-camp";
    public override int Version => 2;
    public override Daylight Light => Daylight.Twilight;

    public override void Paint(Stage s)
    {
        // Set before anything is painted, so that all the foliage in the scene falls under the
        // same four colours, dark to light.
        s.Leaves = [0x10303a, 0x22604c, 0x4c9450, 0xa8d478];
        s.Sky(800, 0x1c2468, 0x3c3c94, 0x9058b0, 0xf08c98, 0xffd098);
        s.Stars(480);
        s.Moon(640, 150, 60);
        s.Cloud(480, 440, 330, 0xf0b8d0, 0x7a58a8);
        s.Cloud(880, 500, 300, 0xffc0b8, 0x9860a8);
        s.Peak(760, 780, 300, 300, 0x6a60b0, 0xe090a8, snow: true);
        s.Peak(440, 780, 260, 220, 0x6a60b0, 0xe090a8, snow: true);
        s.Hills(760, 26, 0x5a509c, 0xb078a8, 80);
        s.Hills(830, 26, 0x34407c, 0x6a64a0, 150);

        s.Mid();
        // The array gives the painting order, not left to right: the pine at 820 comes last and so
        // stands in front of its neighbour at 930.
        foreach (var x in new[] { 200, 310, 930, 1040, 820 })
            s.Pine(x, 900, s.R(300, 440), 0x2c6c74);
        // Between the pines and the ground on purpose: it veils the tree trunks but leaves the
        // grass, painted next, clear.
        s.Haze(600, 900, 0x9090d0, .45, .15);
        s.Ground(880, 0x5c9c64, 0x2c6444);
        // Places a bush at 0, 130, 260 and so on until the stage's width is reached. The row is
        // centred on 915, 35 below the start of the ground, and so hides that hard edge and the
        // feet of the pines.
        for (int x = 0; x < s.Width; x += 130)
            s.Bush(x + s.J(30), 915 + s.J(14), s.R(60, 95));
        s.Meadow(1000, 60, 0xf0e0ff, 0xffb0d0, 0x90b8ff);
        // Nine x, y pairs go round the path: down its right side from (700, 1040) to (760, 1680),
        // then up the left from (480, 1680) to (480, 1130). A new point must go in at its place in
        // that circuit, or the outline will cross itself. The campfire at 600, 1270 stands on it.
        s.Dirt(Curve(true, 700, 1040, 860, 1060, 850, 1260, 740, 1420, 760, 1680, 480, 1680, 470, 1420, 350, 1270, 480, 1130), 0x94785c);
        s.Trunk(80, 1090, 92, 30, 0x7a5240);
        s.Trunk(1140, 1010, 76, -30, 0x7a5240);
        s.Branch(130, 390, 380, 0x7a5240);
        s.Branch(1100, 440, -330, 0x7a5240);
        s.Canopy(130, 90, 400, 190, 24, 26);
        s.Canopy(1090, 100, 340, 200, 24, 24);
        // This light and the next lie 220 to either side of the moon at x 640, at 420 and 860.
        // They follow the canopies so that the moonlight falls on the leaves.
        s.Light(420, 150, 380, 0xb0d0ff, .34);
        s.Light(860, 160, 340, 0xb0d0ff, .34);
        s.Ivy(0x4c9450, 60, 240, 110, 420, 70, 600, 120, 800);
        s.Ivy(0x4c9450, 1150, 260, 1170, 450, 1130, 640);
        s.Wagon(560, 1070, 440, 240, 0x2f8088, 0x9c3c58);
        s.Garland(140, 620, 540, 745, 50, bulbs: true, hooks: 3);
        s.Garland(300, 220, 930, 220, 50, bulbs: true);
        // Starts at 450, just under the branch that leaves the right-hand trunk at 440, so the
        // lantern seems to hang from it.
        s.Lantern(1060, 450, 560, 64, Lamp);
        s.Lantern(210, 420, 510, 60, Lamp);
        s.Table(200, 985, 300, 105, 66, 0xb04848);
        s.Barrel(1090, 1170, 135);
        s.Crate(910, 1230, 130, 100);
        s.Log(110, 1260, 270, 34);
        s.Bush(30, 1290, 60, 0xffb0d0);
        s.Campfire(600, 1270);
        // Gives the Water entries in Findables their place; no other water is painted here.
        s.Pond(1000, 1490, 250, 110, 0x70a8e0, 0x28508c);
        s.Stump(830, 1330, 54, 64);
        s.Rug(110, 1530, 400, 160, 0xb04848, 0x35588f, RugStyle.Kilim);
        s.Rock(70, 1400, 66, 0x8a8898);
        s.Fern(30, 1160, 130, 0x4c9450);
        s.Fern(1180, 1340, 150, 0x4c9450);
        s.Offer(SeatKind.Air, 300, 560, 590, 660);
        s.Offer(SeatKind.Air, 380, 480, 250, 260);
        s.Shafts(640, 180, 160, -260, 900, 0xb0b8ff, .1);
        s.Light(300, 1450, 420, 0xffb878, .26);
        s.Light(350, 930, 320, Lamp, .25);
        s.Motes(40, 620, 1120, 900, 60, 0xd8ff80, 3);

        s.Front();
        // The two ferns frame the lower corners, at 20 and 1210, and come after Front to stand
        // before the whole camp.
        s.Fern(20, 1690, 290, 0x48945c);
        s.Fern(1210, 1700, 260, 0x48945c);
        s.Bush(720, 1700, 110, 0xc0a8ff);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 470, 420, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "kite/110 dove/80"),
        (SeatKind.Water, "swan/120 duck/88 lotus/66"),
        (SeatKind.Perch, "owl/104 chipmunk/88 blackbird/70 cat/96 parrot/100"),
        (SeatKind.Hook, "wind-chime/100 socks/84 bellhop-bell/68 scarf/88 old-key/76/-45 red-paper-lantern/80"),
        (SeatKind.Nail, "bow-and-arrow/120 womans-hat/100 compass/70"),
        (SeatKind.Shelf, "teapot/84 honey-pot/74 chestnut/60 red-apple/60 crystal-ball/80 accordion/100 candle/74 beer-mug/70 pear/64 bread/70 cookie/60"),
        (SeatKind.Ground, "deer/170 rabbit/96 hedgehog/84 mushroom/72 backpack/106 banjo</150/-25 basket/100 hiking-boot/88 axe</104/-10 turtle/88 bucket/86 teddy-bear/92 carrot/80/40 sunflower/110 fishing-pole</150/-20 sled/110"),
    ];
}
