/*
 * Builds an attic scene for the scene kit: Paint draws it through the Stage it is given, and the
 * properties beside it supply the name, version, light, ghosts and findable lists. The class holds
 * no state, so the picture depends on the order of the calls, with later pieces going over earlier
 * ones. Paint runs from the night sky to the walls and roof after Mid, then the furniture, the
 * light over it and last the ivy after Front. Seats offered on the way carry a SeatKind, and
 * Findables uses the same kinds as its keys.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>An attic under the rafters on a moonlit night: a round window, a rail of old clothes, stacked trunks, a lantern.</summary>
public sealed class Attic : SceneRecipe
{
    public override string Name => "attic";
    public override int Version => 2;
    public override Daylight Light => new(0x9890b8, 0x1c1440);
    /// <summary>
    /// Goes with a moon and a round window on the right, at x 860 and 820; change it if they move
    /// to the left.
    /// </summary>
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(640, 0x1c2060, 0x3c3890, 0x8a60b0, 0xe09098);
        s.Stars(460, 140);
        s.Moon(860, 360, 46);
        s.Hills(500, 30, 0x2c3470, 0x5a5a98, 60);
        s.Mid();
        s.Planks(Rect(0, 0, s.Width, 1150), 0x8a5a44, 58);
        s.RoundWindow(820, 400, 150, 0xb0a090);
        s.Rafters(600, -260, 760, Walnut);
        s.Floor(1150, 0x8a5a3a);
        // Starts 9 outside the left edge and is 18 wider than the stage, so both ends fall out of
        // view. It covers y 1122 to 1152, hiding the joint at 1150 where planks meet floor.
        s.Beam(-9, 1122, s.Width + 18, 30, Walnut);
        // The top of this beam, y 600, is the line the next four calls share: clutter at 300 to
        // 470 and 980 to 1150, a shelf seat at 480 to 700 between them, and a perch along the
        // whole. Its underside, 600 + 34 = 634, is where the lantern starts. Move them together.
        s.Beam(-9, 600, s.Width + 18, 34, Walnut.Light(.1));
        s.Offer(SeatKind.Perch, 40, 1160, 600);
        s.Clutter(300, 470, 600, 70, "sb");
        s.Clutter(980, 1150, 600, 70, "bs");
        s.Offer(SeatKind.Shelf, 480, 700, 600, 0, 120);
        s.Shelf(60, 440, 240, "pv", 80);
        s.Shelf(930, 450, 220, "bp", 80);
        s.Shelf(900, 1000, 120, "t", 70);
        foreach (var x in new[] { 110, 230, 830, 1000, 1130 })
        {
            // Starts 2 above the beam's underside so that no gap shows. For x = 110 it drops from
            // 632 to 642 and curls to (104, 650); the seat, a single point in x, lies 6 below that
            // at 656.
            s.Line(PathOf($"M{x} {632}v10q0 8 -6 8"), Iron, 3);
            s.Offer(SeatKind.Hook, x, x, 656, 0, 130);
        }
        s.Lantern(600, 634, 720, 58, Lamp);
        s.Shelf(30, 880, 290, "bjb", 90);
        s.Shelf(880, 800, 300, "ptp", 90);
        s.Frame(1040, 900, 120, 190, "portrait", Brass.Shade(.2));
        s.ClothesRail(340, 1190, 420, 470, 7);
        s.Chest(40, 1250, 260, 0x5a4a94);
        s.Chest(80, 1080, 180, 0x8a3a66);
        s.Crate(900, 1270, 170, 130);
        s.Crate(940, 1140, 120, 100, 0xc89050);
        s.Rug(200, 1610, 800, 280, 0x8a3a66, 0xc98a34, RugStyle.Kilim);
        s.Table(430, 1330, 340, 150, 80, 0x2f7a80, true, TableStyle.Turned, Walnut.Light(.2));
        // Repeats 1330 and 80 from the Table call, giving y 1250; if the table changes, this must
        // follow or the pile leaves it.
        s.Pile(520, 1330 - 80, 110, 3);
        s.Candles(690, 1300, 2);
        s.Chest(930, 1600, 210, 0x2f7a80);
        s.Barrel(120, 1560, 140, Walnut, Brass);
        s.Light(820, 420, 520, 0xb0b8ff, .34);
        s.Shafts(820, 420, 160, -260, 1000, 0xc0c8ff, .13);
        s.Light(600, 760, 700, Lamp, .4);
        s.Light(690, 1240, 460, Lamp, .32);
        s.Light(200, 1200, 500, 0xffb070, .22);
        s.Motes(300, 500, 700, 800, 60, 0xe0e0ff, 1.8);
        s.Front();
        s.Ivy(0x4c8450, -10, 200, 60, 400, 20, 700);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 820, 300, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "owl/100 dove/80"),
        (SeatKind.Hook, "socks/84 dress/110 kimono/110 scarf/90 ribbon/76 kite/110 folding-hand-fan/86"),
        (SeatKind.Shelf, "nesting-dolls/80 envelope/70 rolled-up-newspaper/90/30 framed-picture/90 alarm-clock/80 mirror/90 graduation-cap/90 top-hat/88 trophy/86 teddy-bear/90 old-key/80/-45 blue-book/80 postal-horn/90 military-medal/76 clutch-bag/80 purse/76 magic-wand/90/40 crystal-ball/84 abacus/84 candle/70"),
        (SeatKind.Ground, "game-die/60 locked/70 yo-yo/66 puzzle-piece/64 luggage/130 sled/120 ballet-shoes/90 ice-skate/90 high-heeled-shoe/84 womans-boot/96 drum/104 violin</150/-20 umbrella</130/-10 cat/110"),
    ];
}
