/*
 * Paints a village lane at night on a Stage, working from sky, moon, hills and windmill to the
 * lane, houses and props after Mid, with two ferns in front at the end. Seats are offered on
 * walls, on high perches and in the open air, and Findables names objects for those kinds and
 * others. The offers are plain numbers chosen to match the houses and sky, not values taken from
 * the House calls, so the two sets must be kept in step.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A village lane at night: timbered houses on both sides, lanterns on poles, a windmill on the hill.</summary>
public sealed class VillageNight : SceneRecipe
{
    public override string Name => "village-lane";
    public override int Version => 2;
    public override Daylight Light => Daylight.Twilight;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x141c58, 0x343c8c, 0x7a58a8, 0xd88ca0);
        s.Stars(600);
        s.Moon(380, 200, 50);
        s.Hills(700, 40, 0x3a4080, 0x6a64a0, 60);
        s.Tower(700, 740, 110, 300, 0xb0a8c8, 0x3c4c84, onion: false);
        s.Haze(500, 800, 0x8088c8, .35, .1);
        s.Mid();
        s.Ground(760, 0x4c7c5c, 0x2c5444);
        // The lane narrows with distance: it is 760 wide at y = 1680, 400 at 1100 and 120 at 760,
        // where it meets the top of the ground.
        s.Dirt(Curve(true, 540, 760, 660, 760, 800, 1100, 980, 1680, 220, 1680, 400, 1100), 0x8a7a6a);
        s.House(-60, 1100, 420, 620, 0xf0d8b0, 0xb84c40);
        s.House(840, 1060, 400, 560, 0xe8d0c0, 0x3c7c94);
        s.House(330, 800, 200, 240, 0xf0e0c0, 0x8a3a66, lit: true);
        // Each post rises 260 to its point, and the test against 600 turns its arm towards the
        // middle of the lane. The post at 420 reaches right to 500 with its lantern at 490; the
        // post at 880 reaches left to 800 with its lantern at 810.
        foreach (var (x, y) in new[] { (420.0, 1000.0), (880, 1240) })
        {
            s.Pole(Poly(x, y + 260, x, y), 16, Walnut);
            s.Pole(Poly(x, y + 20, x + (x < 600 ? 80 : -80), y + 20), 10, Walnut);
            s.Lantern(x + (x < 600 ? 70 : -70), y + 20, y + 90, 54, Lamp);
        }
        s.Well(640, 1300, 200);
        // These two ranges, 100 to 300 and 900 to 1150, fall within the widths of the near houses,
        // -60 to 360 and 840 to 1240. Move a house and its nails and perches must be shifted too.
        s.Offer(SeatKind.Nail, 100, 300, 690, 740);
        s.Offer(SeatKind.Nail, 900, 1150, 700, 760);
        s.Offer(SeatKind.Perch, 40, 300, 285);
        s.Offer(SeatKind.Perch, 900, 1150, 312);
        s.Shelf(20, 760, 300, "fpf", 80);
        s.Shelf(880, 760, 300, "pff", 80);
        s.Table(430, 1560, 360, 110, 70, 0xa83a44);
        s.Crate(320, 1260, 120, 90);
        s.Garland(300, 620, 900, 640, 40, bulbs: false, hooks: 4);
        s.Barrel(200, 1380, 150);
        s.Crate(1000, 1420, 160, 120);
        s.Fence(0, 300, 1560, 110, 0xa08060);
        s.Bush(1100, 1560, 80, 0xffc0e0);
        // Leaves the Air objects a patch of open sky between the two near houses, above the hills.
        s.Offer(SeatKind.Air, 400, 900, 260, 420);
        s.Light(600, 1200, 700, 0xffb070, .25);
        s.Motes(100, 700, 1000, 800, 60, 0xd8ff80, 2.6);
        s.Front();
        s.Fern(1200, 1720, 260, 0x48945c);
        s.Fern(0, 1720, 240, 0x48945c);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 820, 420, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "phoenix-bird/120 dove/80"),
        (SeatKind.Perch, "black-cat/100 owl/96 blackbird/66 parrot/96 monkey/104 orangutan/100"),
        (SeatKind.Hook, "red-paper-lantern/86 bellhop-bell/70 scarf/86 socks/80"),
        (SeatKind.Nail, "framed-picture/90 wind-chime/100 mirror/96"),
        (SeatKind.Shelf, "candle/74 teapot/84 bread/76 honey-pot/74 lemon/60 pear/62 beer-mug/76 hourglass-done/76 cookie/60 potted-plant/86 bone/87 custard/90 dumpling/74"),
        (SeatKind.Ground, "dog/136 hedgehog/84 rabbit/94 donkey/150 broom</170/-18 luggage/120 umbrella/110 snowman-without-snow/110 pinata/120 sled/120 skunk/110 package/96 backpack/100 hiking-boot/86 rooster/100 duck/104"),
    ];
}
