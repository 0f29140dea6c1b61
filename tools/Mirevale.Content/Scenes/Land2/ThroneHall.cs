/*
 * Draws a twilight hall arranged almost symmetrically about the centre line at 600, and lists what
 * may sit on its perch, nails, shelves and ground. Paint puts the night sky behind, then the
 * shaded wall, arches, canopy, floor, columns and steps, and finally the seat, furniture and
 * lights. Seats are offered as their surroundings are drawn, with ranges worked out from the same
 * coordinates as the shapes. Anything moved on one side usually has a partner to move on the
 * other.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// The palace's hall of audience at twilight: a raised dais with a cushioned seat under a canopy of drapes, rows of
/// slender columns carrying striped arches, a star-mosaic floor border and tall windows onto a violet sky.
/// </summary>
public sealed class ThroneHall : SceneRecipe
{
    public override string Name => "throne-hall";
    public override int Version => 4;
    public override Daylight Light => DesertLight.Dusk;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x1a1a50, 0x5a4a98, 0xc88aa8);
        s.Stars(500, 120);
        s.Moon(200, 220, 34);
        s.Mid();
        Colour plaster = 0xe8c4a8;
        s.Plaster(Rect(0, 0, 1200, 1080), plaster);
        // Shades the plaster from .4 at the top to .1 at the bottom. It comes before the arches,
        // mosaic and drapes so that they keep their full colour.
        s.Clip(Rect(0, 0, 1200, 1080), () => s.Fill(Rect(0, 0, 1200, 1080), Pen.Linear(0, 0, 0, 1080, Ink.WithAlpha(.4), Ink.WithAlpha(.1))));
        // Writing the first number as 90.0 makes this an array of doubles. The arches are 140
        // wide, so they cover 90 to 230 and 970 to 1110, mirror images about 600.
        foreach (var u in new[] { 90.0, 970 })
            s.StripedArch(u, 230, 140, 420, 0x4a3a8a, 0xf0e8e0, sill: true);
        s.Mosaic(Rect(340, 120, 520, 560), 0x2a2a5a, 0xe0a63c, 0x3a8aa8, 0xb84a3a, 0xf0e0c0);
        s.Drape(340, 190, 260, 620, 0x8a2a4a);
        // The negative width draws this drape leftwards from 860 to 600, where it meets the one
        // running from 340 to 600.
        s.Drape(860, 190, -260, 620, 0x8a2a4a);
        s.Beam(300, 160, 600, 44, Brass);
        // The perch line lies 4 above the top of the brass beam at 160, and stops 40 short of the
        // beam's ends at 300 and 900.
        s.Offer(SeatKind.Perch, 340, 860, 156);
        s.Offer(SeatKind.Nail, 80, 220, 720, 760);
        s.Offer(SeatKind.Nail, 980, 1120, 720, 760);
        s.Shelf(20, 940, 220, "pvp", 90);
        s.Shelf(960, 940, 220, "vpv", 90);
        s.Floor(1080, 0xd8b8a0, flagstones: true, vanishY: 520);
        foreach (var u in new[] { 300.0, 900 })
            s.Column(u, 1100, 60, 820, 0xf0e0d0);
        s.Stairs(330, 1200, 540, 40, 3, 0, 0xe0d0c8);
        s.Box(440, 1000, 320, 120, 50, 0xb8402c, Grain.Cloth);
        // Follows the box just drawn: it spans 440 to 760, so the range is drawn in by 20 at each
        // side, and 994 is 6 above its top at 1000.
        s.Offer(SeatKind.Shelf, 460, 740, 994, 0, 130);
        s.Cushion(500, 990, 150, 0xe0a63c);
        s.Cushion(700, 990, 150, 0x2f7a80);
        s.Rug(260, 1620, 680, 300, 0x8a2a3a, 0xe0a63c, RugStyle.Medallion);
        s.Urn(140, 1400, 200, 0x2a5a8a);
        s.Urn(1060, 1410, 200, 0x2a5a8a);
        s.Chest(40, 1630, 220, 0x5a2a4a);
        s.TrayTable(1040, 1600, 240, 100);
        s.CarpetPile(880, 1300, 200, 3);
        s.Cushion(330, 1380, 180, 0xa83a44);
        s.BrassLamp(600, 0, 190, 60, 0xffc060);
        s.BrassLamp(160, 0, 150, 46, 0xff9850);
        s.BrassLamp(1040, 0, 150, 46, 0xff9850);
        s.Light(600, 800, 800, 0xffb070, .3);
        // A cool glow for the left arch, whose middle is 90 + 140 / 2 = 160 across; the warm light
        // before it is centred on the hall.
        s.Light(160, 430, 500, 0xc0b0ff, .2);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 600, 1110, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "parrot/96 dove/76 blackbird/76"),
        (SeatKind.Nail, "mirror/90 folding-hand-fan/86 framed-picture/90 sports-medal/76"),
        (SeatKind.Shelf, "wine-glass/80 watch/76 alarm-clock/80 trophy/84 pineapple/96 magic-wand/96/40 lipstick/76 cherries/62 grapes/72 birthday-cake/90 cupcake/70 shortcake/80 candy/62 rose/66 tulip/70 violin/100/30 flute/110/45 trumpet/96/30 military-medal/76 chess-pawn/70 locked/70 1st-place-medal/76 joker/80 yo-yo/70 pinata/110 balloon/100"),
        (SeatKind.Ground, "tiger/150 poodle/96 dog/120 peacock/150 carousel-horse/120 nesting-dolls/90 drum/100 long-drum/120 umbrella</150/-12 dodo/110 leopard/150"),
    ];
}
