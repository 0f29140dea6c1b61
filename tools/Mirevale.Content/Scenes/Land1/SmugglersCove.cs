/*
 * Paints the moonlit cove and lists what can be hidden in it. Paint puts sky, moon and sea down
 * first, then after s.Mid() closes the view with two cliffs, lays the beach over their feet, and
 * adds the boat, cargo and campfire. The moon's position, the boat's mast and the fire are each
 * repeated as plain numbers in later calls, so moving one means following it through the method.
 * Findables groups its candidates by SeatKind, and the Water group relies on the band that Paint
 * offers around the boat.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>A smugglers' cove by moonlight: cliffs closing round a small beach, a lantern boat, barrels and a campfire.</summary>
public sealed class SmugglersCove : SceneRecipe
{
    public override string Name => "smugglers-cove";
    public override int Version => 6;
    public override Daylight Light => Daylight.Twilight;

    public override void Paint(Stage s)
    {
        s.Sky(820, 0x0c1240, 0x1c2a68, 0x3c4a90, 0x6a6aa8);
        s.Stars(700, 260);
        s.Moon(720, 260, 70);
        s.Cloud(380, 340, 300, 0x8890c8, 0x2a3068);
        // The last argument is the moon's x, 720, and the first Light is centred on the moon
        // itself at 720, 260. Change them together.
        s.Sea(720, 1000, 0x4a5a98, 0x141c48, 720);

        s.Mid();
        // This cliff ends at x 400 and the next starts at 860. The gap between them is where the
        // sea shows, and the moon at 720 has to stay inside it.
        s.Cliff(-40, 400, 300, 1080, 0x5a5070, grassTop: true);
        s.Cliff(860, 1240, 380, 1060, 0x5a5070, grassTop: true);
        s.Ledge(40, 640, 260, 0x6a6080);
        s.Ledge(920, 700, 240, 0x6a6080);
        // Painted after the cliffs and starting at 960, the beach covers their bases at 1080 and
        // 1060, so the rock appears to rise out of the sand.
        s.Beach(960, 0x8a8098, 0x4a4468);
        s.Rowboat(600, 930, 380, 0x5a3c34, -3);
        // The mast ends at 690, 700, and the lantern takes that same point as its start.
        // Shortening the mast without changing the lantern would leave the lantern hanging from
        // nothing.
        s.Pole(Poly(690, 930, 690, 700), 10, Walnut);
        s.Lantern(690, 700, 760, 50, Lamp);
        s.Offer(SeatKind.Water, 200, 1000, 900, 980);
        s.Barrel(120, 1180, 170);
        s.Barrel(260, 1220, 140);
        s.Crate(900, 1160, 200, 150, Tide.Driftwood);
        // The smaller crate spans x 950 to 1080, inside the 900 to 1100 of the one before it, and
        // is painted second so that it overlaps the larger crate.
        s.Crate(950, 1030, 130, 110, Tide.Driftwood);
        s.Chest(480, 1320, 230, 0x6a3c30);
        s.Campfire(760, 1420);
        s.Log(820, 1560, 300, 34);
        s.Rock(120, 1500, 90, 0x6a6080);
        s.RopeCoil(420, 1600, 80);
        s.Net(20, 800, 300, 120, 0x5a6a78);
        s.Light(720, 260, 700, 0xb0c0ff, .3);
        // The warm light shares the campfire's x, 760, and is centred 70 above its base at 1420.
        s.Light(760, 1350, 500, 0xffa060, .4);

        s.Front();
        s.Rock(1200, 1720, 160, 0x3a3050, seat: false);
        s.Fern(20, 1720, 220, 0x2c5a58);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("owl", 1000, 300, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Water, "duck/84 swan/110"),
        (SeatKind.Shelf, "candle/86 old-key/84/-45 compass/66 crown/86 gem-stone/64 scroll/80 world-map/94 microscope/84 dagger/104/45 mirror/96 maracas/70 crystal-ball/84 ring/60 game-die/60 purse/80 top-hat/90 violin/124/20 bat/90 owl/96 bellhop-bell/78 abacus/80 yo-yo/66"),
        (SeatKind.Ground, "graduation-cap/140 pretzel/96 shield/112 pick/110/30 black-cat/130 mouse/72 trumpet/110/20 drum/100 package/96 wrapped-gift/90 luggage/110 locked/80 birthday-cake/112 boomerang/90/20 saxophone/116 teddy-bear/106 hiking-boot/96 rat/80 briefcase/100 bone/88/20 candy/70"),
    ];
}
