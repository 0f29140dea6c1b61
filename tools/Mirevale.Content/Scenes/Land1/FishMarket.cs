/*
 * Builds the market as a wall with holes: the harbour is painted first, a stone wall goes over it
 * after Mid, and three arches are erased so that the water and ships show. Floor, stalls and goods
 * then cover the lower part, and Front adds a plant in the corner. Offer marks places for hidden
 * things, whose candidate names Findables groups by SeatKind, and Ghosts puts the parrot within
 * the middle arch.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The covered fish market: arches on the harbour, stalls under striped awnings, crates on ice, scales on hooks.</summary>
public sealed class FishMarket : SceneRecipe
{
    public override string Name => "fish-market";
    public override int Version => 6;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x78b0e0, 0xc8e4f0, 0xfff0d8);
        s.Sea(520, 760, 0x90c8d8, Tide.Sea, 600);
        s.Ship(320, 700, .55, 0, 0x8a4c34, 0xfff0dc);
        s.Ship(900, 690, .45, 0, 0x3c5a8c, 0xf0e0c8);

        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 820), 0xd8c8b8, 130, 64);
        // The arches are 320 wide and start 380 apart, leaving 60 of wall between them: 60 to 380,
        // 440 to 760, 820 to 1140. The ships at x 320 and 900 sit in the first and third.
        foreach (var x in new[] { 60.0, 440, 820 })
        {
            var mouth = Arch(x, 260, 320, 520);
            // The hole is erased before the ring of stones is laid, so the ring stays whole. The
            // ring takes the same four numbers as the mouth; change them together.
            s.Fill(mouth, new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
            s.Voussoirs(x, 260, 320, 520, 0, 0xc0ac98, 50);
        }
        s.Beam(-9, 790, s.Width + 18, 30, 0xa89888);
        s.Tiles(Rect(0, 820, s.Width, 828), 0xd8d0c8, 0x8aa8b0, 90);
        // Fades from .35 ink at the wall's foot to nothing at 1020, which is 820 plus the
        // rectangle's height of 200, so the shadow has no hard lower edge.
        s.Fill(Rect(0, 820, s.Width, 200), Pen.Linear(0, 820, 0, 1020, Ink.WithAlpha(.35), Ink.WithAlpha(0)));
        s.Offer(SeatKind.Ground, 30, 1170, 1240, 1610);
        s.Beam(-9, -9, s.Width + 18, 60, Walnut);
        foreach (var x in new[] { 120, 300, 520, 700, 900, 1080 })
            s.Offer(SeatKind.Hook, x, x, 70, 0, 110);
        s.Stall(30, 1180, 520, 380, 0xc0483c, 0xf2ead8, "pp");
        s.Stall(650, 1180, 520, 380, 0x2f7a80, 0xf2ead8, "vp");
        s.FishCrate(60, 1120, 220);
        s.FishCrate(900, 1120, 220);
        // Hangs in the aisle between the stalls, which end at 550 and begin again at 650; the
        // light at (600, 300) belongs to it.
        s.Lantern(600, 60, 300, 60, Lamp);
        s.Table(300, 1320, 600, 150, 110, 0x35588f);
        s.Barrel(80, 1420, 170);
        s.Barrel(1110, 1430, 160);
        s.LobsterPot(420, 1600, 220, Tide.Driftwood);
        s.Crate(780, 1600, 200, 140, Tide.Driftwood);
        s.RopeCoil(1060, 1600, 70);
        s.Floats(40, 300, 4, 15);
        s.Floats(1160, 320, 3, 15);
        s.Light(600, 300, 600, Lamp, .35);
        s.Light(300, 1200, 600, 0xffe0c0, .3);
        s.Light(900, 1200, 600, 0xffe0c0, .3);
        s.Shafts(500, 300, 300, -200, 900, 0xfff0c8, .12);

        s.Front();
        s.Plant(10, 1720, 240, 0x4c9450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("parrot", 620, 420, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "balance-scale/110 garlic/72 abacus/70 closed-umbrella/90 kitchen-knife/90/-40"),
        (SeatKind.Shelf, "lemon/60 salt/62 olive/62 baguette-bread/106/40 cheese-wedge/78 bread/84 tomato/66 onion/66 potato/64 peach/62 blowfish/84 oyster/70 squid/96 shrimp/80 cucumber/80/30 coconut/74 melon/86 pretzel/72 cupcake/78 dumpling/72 bagel/64 mango/66 spoon/80/40"),
        (SeatKind.Ground, "tangerine/100 cat/110 dog/130 basket/112 waffle/110 ring-buoy/110 mouse/72 sponge/80 penguin/110 backpack/136 broom</166/-18 yarn/72 package/96"),
    ];
}
