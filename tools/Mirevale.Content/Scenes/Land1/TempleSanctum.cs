/*
 * Paints the sanctum as a stone wall with niches, a hanging bell and several stone slabs, and
 * lists the objects to hide there. Paint fills the whole stage with deep green, then after s.Mid()
 * puts up the wall, niches and columns, hangs the bell, and lays the floor and its furniture. The
 * slabs are drawn with Box and made usable by a separate Offer, so the two form pairs that must
 * move together. The bell's area is blocked, and the offers are laid out around it. Findables
 * supplies the names for the Air, Shelf and Ground kinds.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The temple's sanctum far under the sea: the great Tide Bell hanging in green light, niches round the walls, an altar.</summary>
public sealed class TempleSanctum : SceneRecipe
{
    public override string Name => "temple-sanctum";
    public override int Version => 10;
    public override Daylight Light => Daylight.Reef;

    public override void Paint(Stage s)
    {
        s.Leaves = [0x0c2c3c, 0x1c5a50, 0x3c9070, 0x9ad0a0];
        s.Fill(s.All, Pen.Linear(0, 0, 0, s.Height, 0x2a6a70, 0x103a50, 0x081c30));

        s.Mid();
        Colour marble = 0x8aa8a8;
        s.Stones(Rect(0, 0, s.Width, 1180), marble.Shade(.2), 140, 80);
        s.Fill(Oval(600, 120, 500, 260), Pen.Radial(600, 0, 500, 0xc8fff0, 0x4ab0a8, 0x1a5a60), 30);
        // Two columns of two niches, at x 40 and 940. Row 0 has y 360 and row 1 has 360 + 380 =
        // 740; with a height of 260 the upper niche ends at 620, leaving 120 of wall before the
        // next one.
        foreach (var x in new[] { 40.0, 940 })
            for (int row = 0; row < 2; row++)
            {
                double y = 360 + row * 380;
                var niche = Arch(x, y, 220, 260);
                s.Fill(niche, Pen.Linear(0, y, 0, y + 260, 0x081828, 0x18384a));
                s.Voussoirs(x, y, 220, 260, 0, marble, 36);
                s.Box(x - 10, y + 260, 240, 22, 20, marble, Grain.Stone);
                // The offer is inset 16 from both sides of the 220 wide arch and lies 4 above the
                // slab at y + 260. In the upper row that means a line at 616 over a slab at 620.
                s.Offer(SeatKind.Shelf, x + 16, x + 204, y + 256, 0, 130);
            }
        foreach (var x in new[] { 330.0, 870 })
            s.Column(x, 1180, 80, 900, marble.Light(.1));
        // The Tide Bell on its chain.
        s.Line(Poly(600, 0, 600, 300), Iron, 10);
        // The outline is symmetrical about x 600 and spans 420 to 780, with its crown at y 296.
        // The chain above runs down to 300 and is painted first, so the bell covers its end.
        var bell = PathOf($"M520 320Q520 300 600 296Q680 300 680 320Q700 520 780 620Q600 660 420 620Q500 520 520 320z");
        s.Drop(bell, 16, 18, .5);
        s.Form(bell, Tide.Verdigris, Grain.Stone, 12, 2, () =>
        {
            // The bands are fitted to the bell's curve: at y 600 its left side is near x 435 and
            // the band starts at 440, while at 420 the side is near 504 and the band starts at
            // 500. A new outline needs new bands.
            s.Line(PathOf($"M440 600Q600 630 760 600"), Brass.WithAlpha(.8), 10);
            s.Line(PathOf($"M500 420Q600 436 700 420"), Brass.WithAlpha(.6), 6);
        });
        s.Round(Oval(600, 650, 30), Brass, Grain.None, gloss: .4);
        // The rectangle follows the bell, x 420 to 780 from y 296 down to 676. The niche shelves
        // lie to either side of it, and the Air band offered later starts lower, at 760.
        s.Block(420, 296, 360, 380);
        s.Glow(() => s.Halo(600, 480, 340, 0xb0fff0, .35));
        s.Floor(1180, 0x6a8a8a, flagstones: true, vanishY: 700);
        s.Flight(380, 1420, 440, 60, 2, 0, marble);
        // The altar slab and its offer form a pair: 460 to 740 is the slab's 440 to 760 less 20 at
        // each end, and 1296 is 4 above its top. The slabs further down repeat this with an inset
        // of 10.
        s.Box(440, 1300, 320, 24, 30, marble.Light(.1), Grain.Stone);
        s.Offer(SeatKind.Shelf, 460, 740, 1296, 0, 120);
        s.Rubble(140, 1540, 80, marble);
        s.Box(60, 1080, 200, 22, 20, marble, Grain.Stone);
        s.Offer(SeatKind.Shelf, 70, 250, 1076, 0, 120);
        s.Box(940, 1080, 200, 22, 20, marble, Grain.Stone);
        s.Offer(SeatKind.Shelf, 950, 1130, 1076, 0, 120);
        s.Rubble(620, 1620, 60, marble);
        s.Box(430, 1060, 340, 22, 20, marble, Grain.Stone);
        s.Offer(SeatKind.Shelf, 440, 760, 1056, 0, 120);
        s.Rubble(800, 1250, 55, marble);
        s.Rubble(400, 1250, 55, marble);
        s.Head(300, 1440, 60, Tide.Corals[1]);
        s.Rubble(1040, 1560, 80, marble);
        s.Head(900, 1400, 70, Tide.Corals[3]);
        s.Fan(200, 1260, 170, Tide.Corals[0]);
        s.Kelp(1160, 1650, 800, -50, Tide.Weeds[2]);
        s.Kelp(30, 1650, 600, 40, Tide.Weeds[2]);
        s.Offer(SeatKind.Air, 200, 1000, 760, 1080);
        s.Bubbles(600, 1200, 14);
        s.Light(600, 400, 700, 0xa0fff0, .45);
        s.Light(600, 1300, 700, 0x90e0e0, .3);

        s.Front();
        s.Fan(1200, 1720, 240, Tide.Corals[4]);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dolphin", 900, 220, 120, Mirror: true)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "tropical-fish/82 jellyfish/96 fish/86 squid/110 turtle/110"),
        (SeatKind.Shelf, "amphora/112 trophy/96 shield/112 dagger/106/45 magic-wand/100/40 crown/86 gem-stone/64 crystal-ball/84 ring/60 old-key/84/-45 mirror/96 candle/86 lotus/82 spiral-shell/64 oyster/70 military-medal/84 balance-scale/104 game-die/60 chess-pawn/70 bottle-with-popping-cork/100 scroll/80 hourglass-done/84 trumpet/110/20 drum/100 bell/70 violin/124/20 magnet/80 maracas/78 moai/110 funeral-urn/96"),
        (SeatKind.Ground, "anchor/140/12 octopus/106 blowfish/84 lobster/100 pick/110/30 hammer/100/25 sponge/84 seal/116 shark/140"),
    ];
}
