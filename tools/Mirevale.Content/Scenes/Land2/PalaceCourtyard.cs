/*
 * Draws the palace courtyard and lists what can be found in it. Paint sets domes, towers and trees
 * behind a wall that crosses the whole stage, then dresses that wall with battlements, a mosaic
 * band, arches and niches before laying the floor and its furnishings. Wall, mosaic and floor meet
 * at fixed heights that many later numbers repeat. Perch and Shelf seats on the wall and its two
 * stone benches are offered by hand, so they must be kept in step with those pieces.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A palace courtyard in the morning, seen from one corner: a tiled fountain at the left, star-mosaic walls with
/// striped arches running off to the right, orange trees in tubs and a great dome above the roofs.
/// </summary>
public sealed class PalaceCourtyard : SceneRecipe
{
    public override string Name => "palace-courtyard";
    public override int Version => 4;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x4aa0e0, 0xa8d8f0, 0xfff4e0);
        s.Cloud(820, 140, 320, 0xffffff, 0xc8d0ec);
        s.Dome(760, 480, 420, 0xf4e4cc, 0x2a8ca0);
        s.Tower(1080, 520, 60, 380, 0xf4e4cc, 0xe0a63c);
        s.Tower(330, 520, 44, 280, 0xf4e4cc, 0x2a8ca0);
        s.Hills(900, 30, 0x7aa868, 0xc8e0c0);
        foreach (var u in new[] { 140.0, 230, 560, 660, 1000, 1090 })
            s.Pine(u + s.J(20), 900, s.R(260, 340), 0x2a5a3c);
        s.Canopy(610, 830, 160, 80, 14, 8);
        s.Haze(600, 900, 0xe8f0f0, .3, .05);
        s.Mid();
        Colour plaster = 0xf2e2c8;
        s.Stones(Rect(0, 470, 1200, 560), plaster, 140, 80);
        s.Beam(-10, 460, 1220, 26, 0xe8c8a0);
        for (double u = 0; u < 1200; u += 60)
            s.Form(Arch(u + 8, 420, 44, 44, .3), plaster, Grain.Stone, 4);
        // The band runs from 860 to 1010. Each arch ends on its top edge, 560 + 300 or 540 + 320,
        // and the floor begins at its lower one.
        s.Mosaic(Rect(0, 860, 1200, 150), 0xf4ecd8, 0x2a8ca0, 0x3a5a9a, 0xe0a63c, 0x4f8c4e);
        s.StripedArch(80, 560, 200, 300, 0xb84a3a, 0xf6e6cc, sill: true);
        s.StripedArch(500, 540, 220, 320, 0x2a6a9a, 0xf6e6cc);
        s.StripedArch(940, 560, 200, 300, 0xb84a3a, 0xf6e6cc, sill: true);
        // Each battlement is 44 wide on a pitch of 60, which leaves gaps of 16. They end at 420 +
        // 44 = 464, and the perches use that same height.
        s.Offer(SeatKind.Perch, 30, 1170, 464);
        s.Niche(340, 600, 110, 170, 0xe8d8c0, "p");
        s.Niche(760, 600, 110, 170, 0xe8d8c0, "f");
        s.Box(300, 960, 170, 50, 30, 0xe8d8c0, Grain.Stone);
        // The bench spans 300 to 470 with its top at 960, so the seats are drawn in by 10 at each
        // end and lie 4 above it. The right-hand bench follows the same rule.
        s.Offer(SeatKind.Shelf, 310, 460, 956, 0, 120);
        s.Box(740, 960, 170, 50, 30, 0xe8d8c0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 750, 900, 956, 0, 120);
        s.Floor(1010, 0xe8d8c0, flagstones: true, vanishY: 480);
        // Grass is stage state, so it is cleared here before the fountain and the other pieces
        // that stand on the paving.
        s.Grass = new(0, 0, 0, 0);
        s.Fountain(600, 1300, 560, 0x2a8ca0, 0x70c8e0);
        s.OrangeTree(130, 1180, 380, 0x2a6a9a);
        s.OrangeTree(1070, 1180, 380, 0x2a6a9a);
        s.Table(20, 1400, 300, 110, 70, 0x2a6a9a, false, TableStyle.Clothed);
        // The fruit has to follow the table it lies on: x 110 is within the table's 20 to 320, and
        // 1384 is a little above its 1400.
        s.Produce(110, 1384, 90, 0xf08a1c);
        s.Pot(940, 1450, 110, 0x2a8c9c);
        // Shares x 940 with the pot and is placed 100 higher, so that it seems to grow out of it;
        // move the two together.
        s.Plant(940, 1350, 160, 0x4f9a3c);
        s.Block(860, 1200, 160, 160);
        s.Cushion(180, 1560, 200, 0xa83a44);
        s.Cushion(1010, 1580, 200, 0x5a4a94);
        s.TrayTable(600, 1600, 240, 100);
        s.Light(600, 600, 900, 0xfff8e0, .32);
        s.Light(600, 1300, 700, 0xfff0d0, .2);
        s.Motes(200, 400, 800, 800, 30, 0xfff8d0, 1.6);
        s.Front();
        s.Bush(-20, 1720, 150, 0xffb0c0);
        s.Fern(1220, 1720, 300, 0x3c8444);
    }

    /// <summary>
    /// The goose stands on the right-hand bench, which spans 740 to 910 with its top at 960, so it
    /// has to move with that bench.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("goose", 840, 960, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "dove/76 parrot/96 bird/70 monkey/100 cat/96"),
        (SeatKind.Shelf, "crown/84 teapot/84 gem-stone/60 ring/60 rose/66 hibiscus/64 tulip/70 blossom/62 folding-hand-fan/86 mirror/90 crystal-ball/80 trophy/84 tangerine/60 lemon/60 grapes/72 cherries/62 peach/62 teacup-without-handle/62 birthday-cake/90 cupcake/70 moon-cake/66 custard/70 violin/100/30 flute/110/45 bell/62"),
        (SeatKind.Ground, "peacock/150 flamingo/140 rabbit/96 turtle/90 leopard/150 basket/104 bouquet/90 balloon/110 wrapped-gift/92 carousel-horse/120 teddy-bear/96 ballet-shoes/84 womans-hat/100 kite/120/20 dog/120 chipmunk/80 baby-chick/70"),
    ];
}
