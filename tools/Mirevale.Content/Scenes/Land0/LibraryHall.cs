/*
 * Composes a library hall that is nearly symmetrical about x 600. Paint lays a dusk sky, builds
 * the stone room and its furniture over it after Mid, adds light, and ends with plants after
 * Front. It makes no Offer call itself, so the seats for the kinds in Findables have to come from
 * the props it draws, as the cask in Alehouse offers its own.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A tall library: bookcases on both walls, a ladder, a tapestry over a reading table, a gallery rail.</summary>
public sealed class LibraryHall : SceneRecipe
{
    public override string Name => "library";
    public override int Version => 2;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x8090c8, 0xf0c8b0);
        s.Mid();
        s.StoneRoom(1180, 0xa08a7a, 0x8a4c30, 0x6e4028);
        s.Bookcase(20, 120, 380, 6, 150, "bbbv");
        // Mirrors the left bookcase: 20 to 400 on one side, 800 to 1180 on the other, both 20 from
        // the edge of a 1200-wide picture. Just the last letter of the pattern differs.
        s.Bookcase(800, 120, 380, 6, 150, "bbbs");
        s.Window(500, 200, 200, 380, 0xc4ac94);
        s.Tapestry(470, 700, 260, 300, 0xa83a44, 0x35588f);
        // The ladder's foot is at 1180, the same floor line that StoneRoom was given; change both
        // together.
        s.Ladder(330, 1180, 1000, 60, Oak);
        s.CeilingBeam(70, 480, 600, 720);
        s.Table(360, 1320, 480, 180, 110, 0x2f7a80);
        s.Pile(520, 1200, 120, 5);
        s.Candles(700, 1190, 2);
        s.RoundRug(600, 1520, 420, 110, 0x4f7c3e, 0xc98a34, 0x35588f);
        s.Globe(1080, 1560, 80);
        s.Lantern(600, 60, 170, 56, Lamp);
        s.Light(600, 400, 500, 0xffe0c0, .3);
        s.Shafts(600, 300, 150, 0, 1100, 0xffe0b0, .15);
        // This glow belongs to the candles at x 700 and is centred 40 above their base at 1190, so
        // it has to follow them if they move.
        s.Light(700, 1150, 600, Lamp, .34);
        s.Light(200, 600, 500, 0xffb070, .2);
        s.Light(1000, 600, 500, 0xffb070, .2);
        s.Motes(400, 300, 400, 900, 50, 0xffe0a0, 2);
        s.Front();
        s.Plant(0, 1760, 280, 0x4c8450);
        s.Fern(1200, 1720, 240, 0x4c8450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("owl", 600, 120, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "graduation-cap/90 postal-horn/100 old-key/80/-45"),
        (SeatKind.Shelf, "scroll/84 feather/90/40 glasses/76 magnifying-glass-tilted-left/90/-40 hourglass-done/80 envelope/70 fountain-pen/84/45 black-nib/70/45 crystal-ball/86 alembic/104 framed-picture/90 mantelpiece-clock/90 teapot/84 teacup-without-handle/60 nesting-dolls/78 chess-pawn/70 game-die/60 abacus/86 trophy/84 crown/80 gem-stone/60 ring/60 world-map/90 stopwatch/70 blue-book/80 locked/70 violin/120/20 flute/110/45 spiral-shell/64 candle/70 pencil/90/45 military-medal/76 moon-cake/85"),
        (SeatKind.Ground, "cat/120 dog/130 luggage/120 umbrella</140/-10 mans-shoe/84 yarn/76 teddy-bear/100 sloth/130 toolbox/85 briefcase/100"),
    ];
}
