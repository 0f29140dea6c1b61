/*
 * Paints the astrolabe maker's workshop and lists the instruments and other objects to hide in it.
 * The sky and towers go down first; after s.Mid() a plaster wall covers the full width, and the
 * round window gives the view back. Shelves, floor, bookcase, astrolabe and bench follow, with the
 * lights after the furniture and one plant after s.Front(). The window's centre and the bench top
 * are repeated as plain numbers in other calls, so those groups have to be changed together.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// An astrolabe maker's workshop at dusk: a great brass astrolabe on its stand at the left, a round window onto
/// the towers against a violet sky, a workbench of instruments and a wall of charts and shelves.
/// </summary>
public sealed class AstrolabeMaker : SceneRecipe
{
    public override string Name => "astrolabe-maker";
    public override int Version => 4;
    public override Daylight Light => DesertLight.Dusk;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x2a2060, 0x8a5a9a, 0xf0a080);
        s.Stars(300, 60);
        s.Tower(820, 700, 40, 300, 0xd8b8b8, 0x5a8ab0);
        s.Dome(980, 700, 220, 0xd8b8b8, 0x5a8ab0);
        s.Tower(1120, 700, 36, 240, 0xd8b8b8, 0xd0a050);
        s.Haze(400, 700, 0xf0a890, .3, .05);
        s.Mid();
        // The plaster spans the whole 1200 width and is painted over the towers, so the window
        // must come after it for them to be seen.
        s.Plaster(Rect(0, 0, 1200, 1100), 0x7aa4a8);
        // A shadow that fades downwards: the ink has an alpha of .35 at the top and 0 at 1100, so
        // about .175 halfway down at 550. The clip holds it to the wall's rectangle.
        s.Clip(Rect(0, 0, 1200, 1100), () => s.Fill(Rect(0, 0, 1200, 1100), Pen.Linear(0, 0, 0, 1100, Ink.WithAlpha(.35), Ink.WithAlpha(0))));
        // The mosaic ends at 860 + 240 = 1100, the line where the plaster stops and the floor
        // begins. These three values belong together.
        s.Mosaic(Rect(0, 860, 1200, 240), 0xe8dcc8, 0x3a5a9a, 0x2a8ca0, 0xe0a63c);
        s.Beam(-10, 60, 1220, 40, Walnut);
        s.CeilingBeam(130, 320, 560, 760);
        // The opening reaches from x 770 to 1110, which is why the towers and dome stand between
        // 820 and 1120. The first Light below is centred on the same 940, 440.
        s.RoundWindow(940, 440, 170, 0xd8b890, 10);
        s.Frame(430, 230, 180, 140, "chart", Walnut);
        s.Frame(640, 260, 110, 150, "map", Oak);
        // The nails fill the free wall between the framed pictures, whose lower edges are at 370
        // and 410, and the shelf at 680 beneath them.
        s.Offer(SeatKind.Nail, 470, 720, 480, 520);
        s.Shelf(40, 420, 320, "tvt", 100);
        s.Shelf(400, 680, 360, "vsbt", 100);
        s.Shelf(30, 650, 330, "vt", 90);
        s.Floor(1100, 0x9a6a48, flagstones: false, vanishY: 560);
        s.Rug(250, 1600, 620, 240, 0x5a4a94, 0xe0a63c, RugStyle.Compass);
        // The bookcase starts at 720, clear of the window's lower rim at 440 + 170 = 610.
        s.Bookcase(880, 720, 290, 2, 150, "tvbs", Walnut);
        s.Astrolabe(220, 1300, 190);
        s.Workbench(430, 1300, 420, 250, Oak);
        // The bench stands at 1300 and is 250 high, so its top is at 1050. The pile and the
        // candles rest at 1046, just above that, and within its span of 430 to 850; a change in
        // the bench's height must be carried over to both.
        s.Pile(560, 1046, 120, 3);
        s.Candles(720, 1046, 3);
        s.Crate(50, 1610, 170, 110);
        s.TrayTable(1000, 1560, 220, 90);
        s.Light(940, 440, 600, 0xf8c0a0, .3);
        s.Light(760, 900, 500, Lamp, .3);
        s.Shafts(900, 420, 160, -600, 900, 0xffd0b0, .12);
        s.Front();
        s.Plant(-10, 1760, 230, 0x3c7c44);
    }

    /// <summary>
    /// The owl sits outside the glass, at its lower right: 1090, 580 is about 205 from the window's
    /// centre, and the radius is 170.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("owl", 1090, 580, 80)];

    /// <summary>
    /// The property is an expression, so each read builds the list again. The Nail group has two
    /// names, meant for the band offered between 470 and 720.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "stopwatch/74 watch/76 key/80/-45"),
        (SeatKind.Nail, "compass/80 magnifying-glass-tilted-left/96/-30"),
        (SeatKind.Shelf, "telescope/110 microscope/96 alembic/90 test-tube/80/30 hourglass-done/78 mantelpiece-clock/90 alarm-clock/80 gear/70 magnet/76 crystal-ball/80 glasses/84 goggles/90 triangular-ruler/90 straight-ruler/100/45 fountain-pen/96/40 black-nib/90 scroll/78 envelope/80 world-map/90 postal-horn/90 abacus/96 dna/90 petri-dish/70 nut-and-bolt/66 chess-pawn/70 game-die/60"),
        (SeatKind.Ground, "cat/110 toolbox/110 wrench/110/30 carpentry-saw/140/-10 hammer/100/20 globe-showing-europe-africa/110 bucket/90 package/90 ladder</170/-10 teddy-bear/96 luggage/110 turtle/90 hedgehog/80 chipmunk/80 kite/120/20 graduation-cap/96"),
    ];
}
