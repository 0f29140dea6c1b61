/*
 * Paints the bazaar street in depth, from the dome beyond the gate to a plant close by, and lists
 * what can be hidden there. After s.Mid() three arch frames of growing size are painted from far
 * to near, and the goods put down between them take their depth from that order. Most of the
 * street is set out around x 600, which the gate, the dome and the frames share. Findables gives
 * names for the Hook, Perch, Shelf and Ground kinds; the Perch places are offered directly in
 * Paint.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A covered bazaar street at noon running away to a striped gate with a dome beyond: shop fronts on both sides,
/// carpets hung over the rails, lamps on a line across the street.
/// </summary>
public sealed class BazaarStreet : SceneRecipe
{
    public override string Name => "bazaar-street";
    public override int Version => 4;
    public override Daylight Light => DesertLight.Blaze;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x3a9ad8, 0x90cce8, 0xfff0d0);
        s.Sun(760, 120, 40, 0xfff4d0);
        s.Cloud(300, 200, 300, 0xffffff, 0xc8c8e8);
        s.Dome(600, 800, 200, 0xf0d0a8, 0x38a0a8);
        s.Tower(530, 800, 30, 330, 0xf4dcb4, 0x38a0a8);
        s.Tower(690, 800, 28, 290, 0xf4dcb4, 0xd89838);
        s.Haze(300, 720, 0xffe8c8, .35, .05);
        s.Mid();
        // The far end: a wall pierced by a striped gate onto the dome.
        s.Stones(Rect(0, 0, 1200, 790), 0xf0dcc0, 60, 34);
        // The gate spans 500 to 700, centred on the dome at 600, and ends at 440 + 340 = 780,
        // where the floor starts.
        s.StripedArch(500, 440, 200, 340, 0xb84a3a, 0xf4e2c4);
        s.Floor(780, 0xd8b488, flagstones: true, vanishY: 620);
        // The farthest of three frames centred on x 600: 250 + 700 / 2 here, 0 + 1200 / 2 for the
        // second and -40 + 1280 / 2 for the last. Their lower edges come nearer too, at 800, 920
        // and 1110. Painting them in another order would put a far arch in front of a near one.
        s.ArchFrame(250, 230, 700, 570, 500, 520, 0xe2b080, 0x2f7a80);
        s.Lattice(300, 420, 80, 150, Walnut);
        s.Lattice(820, 420, 80, 150, Walnut);
        // The two perches lie 2 above the frame's top at 230. They leave x 500 to 700 free, where
        // the lamp hangs at 600.
        s.Offer(SeatKind.Perch, 400, 500, 228);
        s.Offer(SeatKind.Perch, 700, 800, 228);
        s.BrassLamp(600, 280, 420, 44, 0xffb050);
        s.ArchFrame(0, -20, 1200, 940, 840, 820, 0xdca070, 0xb84a3a);
        s.Tapestry(10, 360, 100, 230, 0x8a2a4a, 0x2a4a7a, RugStyle.Kilim);
        s.Tapestry(1090, 340, 100, 240, 0x2f6a80, 0xe0a63c, RugStyle.Lattice);
        s.Offer(SeatKind.Nail, 40, 80, 640, 700);
        s.Offer(SeatKind.Nail, 1120, 1160, 640, 700);
        s.BrassLamp(420, 110, 300, 56, 0xffc060);
        s.BrassLamp(780, 110, 260, 50, 0xff9850);
        // The line runs from 190 to 1010, just inside the second arch, whose opening of 840 about
        // x 600 reaches from 180 to 1020. It asks for five hooks and no bulbs.
        s.Garland(190, 330, 1010, 330, 40, bulbs: false, hooks: 5);
        s.Stall(-10, 1250, 380, 440, 0x5a4a94, 0xf0c860, "vpv");
        // A carpet seller's corner across the way: rugs hung on a rail over a stepped stand of spice.
        s.Beam(820, 660, 390, 22, Walnut);
        // Three rugs 110 wide at steps of 120 leave gaps of 10 and end at 1190, within the rail
        // that runs from 820 to 1210. They start at 680, just above the rail's lower edge at 682,
        // so that no gap shows between them.
        s.Tapestry(840, 680, 110, 250, 0xa83a44, 0x24304c, RugStyle.Medallion);
        s.Tapestry(960, 680, 110, 230, 0xc98a34, 0x2a4a6a, RugStyle.Kilim);
        s.Tapestry(1080, 680, 110, 260, 0x2f7a80, 0xe0a63c, RugStyle.Lattice);
        s.SpiceTiers(850, 1260, 340, 2, 0x8a5a3a, 0xe0902a, 0xc83a28, 0xf0c838, 0x6a8a30);
        s.CarpetPile(450, 1100, 210, 4);
        s.Urn(710, 1090, 170, 0xc06c40);
        s.Sack(90, 1420, 120, 0xe0902a);
        s.Sack(1110, 1410, 120, 0xa83a28);
        s.SpiceCone(1000, 1520, 90, 0xd8542a);
        s.Crate(40, 1600, 170, 110);
        s.Cushion(660, 1580, 170, 0x5a4a94);
        s.TrayTable(370, 1490, 220, 90);
        // The nearest frame is painted after the stall, rugs and spices, so where they overlap it
        // stands in front of them.
        s.ArchFrame(-40, -40, 1280, 1150, 1080, 1090, 0xb08878, 0x2f7a80);
        s.Light(600, 600, 600, 0xfff0c0, .34);
        s.Light(600, 1300, 800, 0xffe0a0, .22);
        s.Shafts(600, 0, 300, 0, 1400, 0xfff0c0, .12);
        s.Motes(200, 300, 800, 1000, 40, 0xfff0c0, 1.8);
        s.Front();
        s.Plant(20, 1760, 280, 0x3c8444);
    }

    /// <summary>
    /// The cat's x, 560, falls over the carpet pile, which spans 450 to 660, and its y lies 100
    /// above the pile's 1100.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 560, 1000, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "bell/66 red-paper-lantern/90 hot-pepper/72/-30 garlic/62 folding-hand-fan/86 wind-chime/96"),
        (SeatKind.Perch, "parrot/96 dove/76"),
        (SeatKind.Shelf, "teapot/84 teacup-without-handle/62 gem-stone/60 ring/60 crown/80 balance-scale/100 scroll/80 olive/60 lemon/60 tangerine/60 grapes/72 coin/60 old-key/76/-40 magic-wand/96/40 hourglass-done/78 candy/64 compass/66 crystal-ball/80 mirror/84"),
        (SeatKind.Ground, "camel/160 donkey/140 goat/130 basket/100 luggage/110 drum/100 yarn/74 womans-sandal/84 package/90 watermelon/90 melon/80 shopping-bags/100 rooster/100 carousel-horse/120 womans-boot/90"),
    ];
}
