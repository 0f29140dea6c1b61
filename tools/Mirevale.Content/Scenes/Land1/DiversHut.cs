/*
 * Paints the divers' hut and lists what may be hidden in it. Paint works from far to near: the
 * lagoon first, then after Mid the room with a window cut through its wall, then after Front a
 * single plant. Along the way Offer registers places by SeatKind, and Findables holds candidate
 * lists under the same kinds. Coordinates are fixed, so a seat has to be moved with the object it
 * belongs to.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>Marisol's pearl divers' hut on stilts: a window on the lagoon, nets and floats on the walls, baskets of shells.</summary>
public sealed class DiversHut : SceneRecipe
{
    public override string Name => "divers-hut";
    public override int Version => 5;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(600, 0x58a8e0, 0xa8dcf0, 0xf0f8f0);
        s.Sea(480, 760, 0x78d0d0, 0x2f9aa8, 800);
        s.Palm(1000, 700, 420, -60);
        s.Cloud(800, 240, 260, 0xffffff, 0xa0c0e0);

        s.Mid();
        s.PlankRoom(1080, 0xb89870, 0x8a6a4c);
        var window = Rect(620, 220, 480, 420, 20);
        // Clear wipes the wall's pixels in the window's shape, whatever the fill colour, so the
        // lagoon painted before Mid shows through. It must come after PlankRoom, which would cover
        // the hole, and before the frame, which it would bite into.
        s.Fill(window, new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
        s.Form(Thick(window, 30), Tide.Driftwood, Grain.Wood, 5);
        s.Pole(Poly(860, 220, 860, 640), 14, Tide.Driftwood);
        s.Box(590, 640, 540, 26, 30, Tide.Driftwood, Grain.Wood);
        // The sill spans 590 to 1130 with its top at 640; the seats stay 20 in from both ends and
        // 4 above the top.
        s.Offer(SeatKind.Shelf, 610, 1110, 636, 0, 125);
        s.Drape(560, 180, 120, 520, 0xe8705c);
        s.Net(40, 200, 480, 200, 0x6a5a48);
        s.Floats(560, 440, 4, 15);
        s.Shelf(40, 560, 480, "jpjp", 90);
        s.Shelf(40, 820, 480, "pjf", 90);
        // Starts 9 outside the left edge and adds 18 to the width, so both ends stay out of view.
        s.Beam(-9, -9, s.Width + 18, 60, Tide.Driftwood.Shade(.2));
        foreach (var x in new[] { 100, 260, 420, 700, 960 })
            s.Offer(SeatKind.Hook, x, x, 70, 0, 105);
        s.Table(640, 1060, 480, 190, 120, Tide.Sea, runner: false);
        s.Pile(760, 1056, 100, 2);
        s.Rug(120, 1540, 760, 260, 0xd05c5c, 0xf0c048, RugStyle.Kilim);
        s.Chest(60, 1320, 200, 0x2f7a80);
        s.Barrel(1100, 1400, 160);
        s.Crate(930, 1580, 170, 120, Tide.Driftwood);
        s.LobsterPot(320, 1640, 180, Tide.Driftwood);
        s.Light(860, 420, 700, 0xfff0c8, .4);
        s.Light(400, 1300, 600, 0xffe0b0, .26);
        s.Shafts(860, 420, 260, -400, 900, 0xfff0c8, .14);

        s.Front();
        s.Plant(1190, 1720, 260, 0x4c9450);
    }

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "diving-mask/92 goggles/76 fishing-pole/130/30 leafy-green/70 folding-hand-fan/96"),
        (SeatKind.Shelf, "oyster/70 ginger-root/66 gem-stone/66 kiwi-fruit/60 purse/80 crystal-ball/86 coconut/76 banana/80 pineapple/96 mango/66 clutch-bag/92 hibiscus/72 lotus/80 ballet-shoes/72 soap/70 candy/80 scissors/84/-40 tropical-drink/84 cherry-blossom/84 magnifying-glass-tilted-left/88/-40 thread/70 nesting-dolls/82 yo-yo/66"),
        (SeatKind.Ground, "pea-pod/114 alembic/100 maple-leaf/100 cat/110 bell-pepper/106 custard/72 melon/104 ear-of-corn/110 eggplant/96 parrot/96 kite/110 potted-plant/110 dolphin/120 wood/100"),
    ];
}
