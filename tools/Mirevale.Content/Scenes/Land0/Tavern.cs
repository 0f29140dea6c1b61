/*
 * Paints a night taproom by sending drawing calls to a Stage from back to front: sky, moon and
 * hills, then the room and its furniture after Mid, then a fern after Front. Later calls cover
 * earlier ones, so reordering them can hide a piece. Along the way Paint records where objects may
 * sit, through its own Offer calls and those inside Stool, and Findables lists objects under the
 * same SeatKind values. Coordinates are absolute, so a moved piece needs its seats, blocks and
 * lights moved by hand.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A village tavern by night: a timber-framed taproom with the great ale cask on its cradle at the right, a moonlit
/// window, a tall back shelf of bottles at the left and the bar with its stools across the front.
/// </summary>
public sealed class Tavern : SceneRecipe
{
    public override string Name => "tavern";
    public override int Version => 4;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x101848, 0x2a3478, 0x5a5aa0);
        s.Stars(600, 80);
        // The x of 600 is the middle of the window, 470 + 260 / 2, so moon and window have to move
        // together.
        s.Moon(600, 330, 46);
        s.Hills(560, 24, 0x1c2450, 0x3a4478, 60);
        s.Mid();
        s.TimberWall(1160, 0xd6ba92, 0x4a2a22, 600, -10, 380, 800, 1176);
        s.CeilingBeam(70, 120, 380, 600, 880, 1060);
        s.Window(470, 210, 260, 300, 0xb8a490);
        s.Bookcase(30, 425, 310, 4, 150, "vlv", Walnut);
        s.Tun(900, 1160, 230, Oak);
        s.Offer(SeatKind.Nail, 830, 1130, 240, 420);
        s.Offer(SeatKind.Nail, 400, 760, 650, 680);
        s.Shelf(390, 880, 240, "vlv", 80);
        s.Floor(1160, 0x8a5a3a);
        // The bar across the front: a long top over a panelled front with a brass foot rail.
        s.Box(40, 1250, 700, 180, 60, Oak);
        s.Planks(Rect(40, 1266, 700, 164), 0x7a4a30, 50);
        // Gives four panels, at u = 60, 230, 400 and 570; the last ends at 710, short of the bar's
        // right edge at 740.
        for (double u = 60; u < 700; u += 170)
            s.Inset(Rect(u, 1290, 140, 110, 6), 10, .5);
        s.Beam(30, 1240, 720, 24, Oak.Light(.1));
        s.Offer(SeatKind.Shelf, 60, 730, 1236, 0, 140);
        s.Block(40, 1250, 700, 180);
        s.Pole(Poly(50, 1410, 730, 1410), 10, Brass);
        s.Bottle(80, 1236, 96, 0x2a5a34);
        s.Bottle(712, 1236, 84, 0x5a2a2a);
        // Drawn after the bar so that they stand in front of it. With a base of 1560 and a height
        // of 150, Stool offers its own Shelf seat at 1412 and blocks its own area, so neither is
        // repeated here.
        foreach (var x in new[] { 160.0, 400, 640 })
            s.Stool(x, 1560, 150, 0xa83a44);
        s.Table(800, 1430, 340, 150, 90, 0x4f7c3e, true, TableStyle.Trestle);
        s.Barrel(1100, 1640, 150);
        s.Lantern(250, 60, 200, 56, Lamp);
        s.Lantern(740, 60, 250, 50, Lamp);
        s.Candles(960, 1420, 2);
        s.Light(250, 300, 700, 0xffa848, .3);
        s.Light(740, 320, 600, 0xffa848, .28);
        s.Light(600, 360, 360, 0xb0c0ff, .2);
        s.Light(600, 1400, 700, 0xffb070, .25);
        s.Motes(400, 300, 600, 900, 40, 0xffc080, 2);
        s.Front();
        s.Fern(-20, 1740, 240, 0x4c8450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("black-cat", 1010, 800, 90)];

    /// <summary>
    /// Entries are split by spaces and their fields by slashes, so a name of several words needs
    /// hyphens. The last number is optional: beer-mug/84 has one number, trumpet/110/30 has two.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/70 onion/70 bell/70 maracas/80"),
        (SeatKind.Nail, "shield/110 bow-and-arrow/120 framed-picture/96 postal-horn/100"),
        (SeatKind.Shelf, "beer-mug/84 wine-glass/76 tropical-drink/80 pretzel/76 bagel/66 sandwich/76 poultry-leg/86/30 dumpling/66 cheese-wedge/76 bread/80 mantelpiece-clock/90 accordion/100 trumpet/110/30 game-die/60 chess-pawn/70 dango/70/30 candle/70 steaming-bowl/80 pancakes/80 crown/73 banana/73 croissant/77 hot-pepper/70 olive/60 grapes/70 cat/100"),
        (SeatKind.Ground, "dog/140 mouse/72 broom</170/-18 banjo</150/-25 saxophone/120 drum/110 hiking-boot/86 top-hat/90 yarn/70 wood/120"),
    ];
}
