/*
 * Draws a lamplit stall interior through Paint and lists, by kind of seat, what may be hidden in
 * it. Paint goes from the wall inwards: stones and their shading, floor, beam and hanging things,
 * shelves, the central tiers, then sacks and furniture, with light and motes laid over them. One
 * nail area is offered directly; seats of the other listed kinds have to come from the drawing
 * calls themselves. Light enters from the right, which LightSide, the lattice and the shafts have
 * to agree on.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// Inside a spice seller's booth by lamplight: stepped tiers of coloured cones fill the middle, jars crowd the
/// shelves, peppers and herbs hang from the beam, and a lattice lets the street's glare in at the right.
/// </summary>
public sealed class SpiceStall : SceneRecipe
{
    public override string Name => "spice-stall";
    public override int Version => 3;
    public override Daylight Light => DesertLight.Lamplit;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1648, 0xfff0c8, 0xf8c880);
        s.Mid();
        s.Stones(Rect(0, 0, 1200, 1080), 0xb07a58, 90, 50);
        // Darkens the bare wall from the top down: Ink at .45 where y is 0 fades to .05 at 1080,
        // so about .25 halfway at 540. It has to follow the stones and precede everything else, or
        // it would tint the furniture too.
        s.Clip(Rect(0, 0, 1200, 1080), () => s.Fill(Rect(0, 0, 1200, 1080), Pen.Linear(0, 0, 0, 1080, Ink.WithAlpha(.45), Ink.WithAlpha(.05))));
        s.Floor(1080, 0x8a5a40, flagstones: false, vanishY: 500);
        s.Lattice(900, 300, 240, 380, Walnut);
        s.CeilingBeam(150, 120, 260, 400, 720, 1080);
        // The herbs here and the two brass lamps further down are given the beam's own height,
        // 150, so they appear to hang from it. Change that height in all six calls or they come
        // loose.
        s.Herbs(540, 150, 150, 0x7a9a40);
        s.Herbs(620, 150, 120, 0xc84a28);
        s.Herbs(860, 150, 130, 0xa88a38);
        s.Shelf(40, 400, 360, "jjtj", 100);
        s.Shelf(40, 640, 360, "jtjj", 100);
        s.Shelf(860, 820, 320, "tjt", 90);
        // Opens a stretch of wall from 480 to 760 across and 300 to 360 down for things on nails,
        // ending above the tapestry, which starts at 480 down.
        s.Offer(SeatKind.Nail, 480, 760, 300, 360);
        s.Tapestry(440, 480, 400, 200, 0x2f5a80, 0xe0a63c, RugStyle.Kilim);
        s.SpiceTiers(360, 1150, 520, 4, 0xa06a3a, 0xe0902a, 0xc83a28, 0xf0c838, 0x6a8a30, 0x8a3a28, 0xe8d8b0);
        s.Sack(80, 1260, 150, 0xd8542a);
        s.Sack(220, 1290, 130, 0xf0b828);
        s.Sack(1000, 1250, 140, 0x7a9a38);
        s.Sack(1120, 1280, 120, 0xb04428);
        s.Table(930, 1180, 250, 120, 60, 0xa83a44, false, TableStyle.Clothed);
        s.Barrel(120, 1560, 160);
        s.Crate(980, 1600, 190, 120);
        s.TrayTable(560, 1540, 260, 110);
        s.BrassLamp(240, 150, 300, 58, 0xffb050);
        s.BrassLamp(1000, 150, 260, 52, 0xff9040);
        // The lattice spans 900 to 1140, so its middle is 900 + 240 / 2 = 1020, where this glow is
        // put. The shafts take a negative slant, -700, because the light falls leftwards from
        // here.
        s.Light(1020, 480, 700, 0xfff0c8, .42);
        s.Shafts(1010, 320, 160, -700, 1100, 0xfff0c0, .15);
        s.Light(500, 900, 700, 0xffc070, .3);
        s.Motes(300, 300, 800, 800, 60, 0xffd8a0, 1.6);
        s.Front();
        s.Plant(-10, 1740, 240, 0x3c7c44);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 300, 1080, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/64 onion/66 ginger-root/70 scissors/80/45 bell/62 kitchen-knife/96/60"),
        (SeatKind.Nail, "balance-scale/100 folding-hand-fan/86"),
        (SeatKind.Shelf, "teapot/84 salt/66 honey-pot/74 lemon/60 olive/60 bell-pepper/66 peanuts/66 chestnut/60 coconut/64 teacup-without-handle/62 spoon/86/30 alembic/84 hourglass-done/76 coin/60 old-key/76/-40 scroll/78 abacus/96 candy/62 cookie/62 mango/62 eggplant/74 cheese-wedge/66 magnifying-glass-tilted-left/84/-30 ring/60"),
        (SeatKind.Ground, "cat/110 basket/104 hedgehog/80 broom</170/-18 wood/110 rabbit/100 package/90 bucket/90 sheaf-of-rice/110 watermelon/96"),
    ];
}
