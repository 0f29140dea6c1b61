/*
 * Describes one indoor scene: Paint draws it on the Stage it is given, and the properties supply
 * its name, version, light, one ghost and two lists of things to find. Drawing runs from back to
 * front: the sky, then s.Mid, the room and its furniture, and after s.Front a single plant. Later
 * calls paint over earlier ones, so moving a line changes what hides what. The class keeps no
 * state of its own; the layout holds together through coordinates repeated from call to call.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// The palace's hall of scrolls in the morning: a whole wall of arched pigeonholes stuffed with rolls, a reading
/// desk on a carpet, a tall lattice window at the left throwing patterned light across the floor.
/// </summary>
public sealed class Scriptorium : SceneRecipe
{
    public override string Name => "scriptorium";
    public override int Version => 3;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0xfff8e0, 0xffe0a8);
        s.Mid();
        s.Stones(Rect(0, 0, 1200, 1100), 0xc8a890, 130, 66);
        s.Mosaic(Rect(0, 0, 1200, 90), 0xf0e4cc, 0x2a6a9a, 0xb84a3a, 0xe0a63c);
        // This band ends at 860 + 240 = 1100, the height where the stones also end and the floor
        // begins, so a new floor line means changing all three.
        s.Mosaic(Rect(0, 860, 1200, 240), 0xf0e4cc, 0x2a6a9a, 0x3aa0a8, 0xe0a63c);
        s.Lattice(50, 200, 240, 560, Walnut);
        s.Pigeonholes(360, 180, 780, 4, 5, 0x8a5434, "s");
        s.Floor(1100, 0xc8a070, flagstones: true, vanishY: 600);
        s.Rug(250, 1580, 700, 260, 0x2f5a80, 0xc98a34, RugStyle.Medallion);
        s.Table(400, 1300, 420, 120, 80, 0xa83a44, true, TableStyle.Turned, Walnut);
        s.Candles(720, 1290, 2);
        s.Cushion(300, 1440, 170, 0x8a3a66);
        s.Urn(1080, 1280, 180, 0x2a6a8a);
        s.Chest(960, 1620, 210, 0x6a3a28);
        s.CarpetPile(40, 1620, 240, 3);
        s.Ladder(960, 1120, 820, 80, Oak);
        s.BrassLamp(620, 100, 190, 46, 0xffc060);
        // The glow sits at the middle of the lattice: 50 + 240 / 2 = 170 across and 200 + 560 / 2
        // = 480 down. The shafts below start from the same 170, so a moved lattice needs both
        // calls moved with it.
        s.Light(170, 480, 700, 0xfff4d8, .42);
        s.Shafts(170, 300, 240, 600, 1200, 0xfff0c8, .16);
        s.Motes(200, 300, 800, 800, 50, 0xfff0d0, 1.6);
        s.Front();
        s.Plant(1220, 1760, 240, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 500, 1100, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Shelf, "fountain-pen/96/40 black-nib/90 pencil/96/45 crayon/90/45 paintbrush/96/40 envelope/80 bookmark-tabs/80 page-with-curl/80 memo/80 magnifying-glass-tilted-left/90/-30 glasses/84 watch/76 stopwatch/74 globe-showing-europe-africa/96 abacus/96 mantelpiece-clock/86 framed-picture/90 joker/80 crystal-ball/80 chess-pawn/70 candle/76 triangular-ruler/86 straight-ruler/100/45 round-pushpin/66 paperclip/70/30 feather/90/30 light-bulb/76 old-key/80/-40 gem-stone/60 tangerine/60"),
        (SeatKind.Ground, "black-cat/100 owl/86 turtle/90 dog/120 wrapped-gift/92 package/90 luggage/110 broom</170/-18 chipmunk/80 teddy-bear/96 backpack/104 hedgehog/80"),
    ];
}
