/*
 * Paints the wreck on the seabed and lists the objects that may be hidden around it. Paint sets
 * the leaf colours and the water's depth, then after s.Mid() builds the seabed, hull and mast
 * before the cargo, reef and plants that overlap them, and closes with one kelp after s.Front().
 * Order matters for seats as well as for paint: the hull area is blocked first, and the places on
 * the wreck are offered afterwards. Findables is keyed by SeatKind, with Air, Perch and Shelf
 * matching direct offers made in Paint.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The wreck of the Gull on the seabed, seen low from the stern: her broken hull, her fallen mast, her cargo spilled.</summary>
public sealed class Shipwreck : SceneRecipe
{
    public override string Name => "shipwreck";
    public override int Version => 12;
    public override Daylight Light => Daylight.Reef;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        // Leaves is state held by the stage and not a drawing call, so it is set ahead of whatever
        // may read it. The four colours run from dark to light.
        s.Leaves = [0x0c2c3c, 0x1c5a50, 0x3c9070, 0x9ad0a0];
        s.Depth(0x4aa8c8, 0x0c3868, 900);
        s.SunRays(400, 1100, 0xc0f0ff, .16);

        s.Mid();
        s.Seabed(980, 0xc8b890, 0x8a7860);
        s.Hull(620, 1160, 1000, 560, 0x7a5a48, -6);
        // The hull hides what lies behind it, not what rests on its broken rail or at its foot.
        s.Block(120, 600, 1000, 560);
        // Both this span at y 668 and the perch at 1130 lie within the blocked rectangle, which
        // covers x 120 to 1120 and y 600 to 1160. They must therefore stay after the Block call to
        // remain usable.
        s.Offer(SeatKind.Shelf, 170, 420, 668, 0, 120);
        s.Offer(SeatKind.Perch, 200, 1000, 1130, 0, 110);
        s.Pole(Poly(980, 640, 1180, 120), 26, Walnut.Shade(.2));
        // The yard starts on the mast: at y 500 the mast's line has reached about x 1034, and the
        // yard begins at 1040. The rope is fitted the same way, starting at 1100, 300 where the
        // mast is near 1111. Tilting the mast means working out both points again.
        s.Pole(Poly(1040, 500, 1160, 560), 12, Walnut.Shade(.2));
        s.Line(Poly(1100, 300, 700, 640), Tide.Tar, 3);
        // Swimmers get the open water above the wreck, since the band ends at y 520 and the
        // blocked area begins at 600. The shark in Ghosts, at 300, 260, shares this band.
        s.Offer(SeatKind.Air, 200, 900, 200, 520);
        s.Chest(120, 1340, 220, 0x6a3c30);
        s.Barrel(900, 1300, 150, Oak.Shade(.2), Tide.Verdigris);
        s.Barrel(1080, 1340, 130, Oak.Shade(.2), Tide.Verdigris);
        s.Crate(420, 1420, 180, 130, Tide.Driftwood.Shade(.2));
        s.ReefRock(620, 1520, 260, 150, 0x6a7c98);
        s.Rock(1050, 1580, 80, 0x6a7890);
        s.ReefRock(20, 1640, 220, 120, 0x5a6a88);
        s.Chest(760, 1640, 190, 0x3c5a8c);
        s.Rubble(900, 1460, 60, 0x8a98a8);
        s.ReefRock(300, 1200, 220, 120, 0x5a6a88);
        s.Head(1130, 1220, 50, Tide.Corals[4]);
        s.Rubble(700, 1260, 50, 0x8a98a8);
        s.ReefRock(960, 1450, 200, 100, 0x5a6a88);
        s.Rubble(560, 1620, 55, 0x8a98a8);
        s.Head(260, 1600, 70, Tide.Corals[1]);
        s.Fan(190, 1230, 150, Tide.Corals[0]);
        s.Fan(820, 1230, 140, Tide.Corals[3]);
        // The two tall kelps mirror each other, at x 40 with 50 and at x 1160 with -50, and so
        // frame the wreck from both edges.
        s.Kelp(40, 1650, 900, 50, Tide.Weeds[2]);
        s.Kelp(1160, 1650, 700, -50, Tide.Weeds[2]);
        s.Weed(760, 1620, 70, Tide.Weeds[2]);
        s.Bubbles(560, 900, 12);
        s.Light(500, 700, 700, 0xa0e8ff, .3);
        s.Light(700, 1400, 700, 0xb0e0ff, .28);

        s.Front();
        s.Kelp(1210, 1700, 420, -40, Tide.Weeds[1]);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("shark", 300, 260, 150, Mirror: true)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "tropical-fish/84 jellyfish/96 fish/86 squid/110 turtle/110"),
        (SeatKind.Perch, "octopus/100 blowfish/80 seal/110"),
        (SeatKind.Shelf, "compass/66 telescope/128 hourglass-done/86 mantelpiece-clock/96 old-key/84/-45 spiral-shell/64 gem-stone/66 crown/84 beer-mug/76 scroll/80 bell/70 abacus/80 military-medal/80 chess-pawn/68"),
        (SeatKind.Ground, "anchor/150/12 diving-mask/90 ring-buoy/106 bucket/96 trophy/96 shield/112 dagger/108/45 saxophone/116 violin/124/20 sponge/84 oyster/70 dolphin/130 locked/80 teapot/92 accordion/108 magnet/84 world-map/96 wood/100 axe/110/20 purse/80 amphora/110 lobster/100"),
    ];
}
