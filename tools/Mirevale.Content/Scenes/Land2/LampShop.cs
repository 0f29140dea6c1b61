/*
 * Draws the lamp shop after dark and lists what can be found in it. Paint sets a night street
 * behind the doorway, calls Mid, and then builds the wall, shelves, floor and counters before
 * hanging the lamps over them. The lamps are driven by three arrays read side by side, and hook
 * seats are then spaced out between them. Paint makes no Light call of its own, so the brightness
 * of the room rests on the lamps and on the scene's two light colours.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A lamp seller's shop after dark: the ceiling hung thick with pierced brass lamps at every height, each throwing
/// its own pool of light; a counter of polished trays, shelves of little lamps and an arched door onto the night street.
/// </summary>
public sealed class LampShop : SceneRecipe
{
    public override string Name => "lamp-shop";
    public override int Version => 3;
    /// <summary>
    /// The scene has its own pair of colours, both darker than DesertLight.Lamplit, which leaves
    /// more room for the lamps to stand out.
    /// </summary>
    public override Daylight Light => new(0x847094, 0x1c0c34);

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0x141840, 0x34306a);
        s.Stars(500, 80);
        // The street is sized for the doorway, which spans x 460 to 740. The dome is centred on it
        // at 600, and the row of lit windows runs only from 520 to 674.
        s.Dome(600, 1000, 300, 0x3a3a70, 0x2c2c60);
        s.Tower(470, 1000, 34, 420, 0x3a3a70, 0x2c2c60);
        s.Tower(740, 1000, 30, 360, 0x3a3a70, 0x2c2c60);
        for (int i = 0; i < 7; i++)
            s.Fill(Arch(520 + i * 24, 900, 10, 18, .2), new Colour(1, .78, .45, .9));
        s.Mid();
        s.Stones(Rect(0, 0, 1200, 1060), 0x5a3a58, 90, 50);
        // The gradient ends at y 200 with zero alpha, the same height as the rectangle, so the
        // shadow under the ceiling fades out without a hard edge.
        s.Fill(Rect(0, 0, 1200, 200), Pen.Linear(0, 0, 0, 200, 0x1c1028, new Colour(0, 0, 0, 0)));
        s.StripedArch(460, 420, 280, 600, 0x7a3a4a, 0xc8a890);
        s.Pane(110, 300, 90, 140, true, 0x8a5a30);
        s.Pane(1000, 300, 90, 140, true, 0x8a5a30);
        s.Shelf(30, 620, 330, "ccvc", 90);
        s.Shelf(30, 860, 330, "cvcc", 90);
        s.Shelf(840, 620, 330, "vccv", 90);
        s.Shelf(840, 860, 330, "cvcv", 90);
        s.Floor(1060, 0x6a4a48, flagstones: true, vanishY: 540);
        s.Rug(300, 1540, 600, 220, 0x8a2a3a, 0xc98a34, RugStyle.Lattice);
        s.Table(40, 1180, 380, 150, 60, 0x8a2a3a, false, TableStyle.Clothed);
        s.Table(780, 1180, 380, 150, 60, 0x2a5a6a, false, TableStyle.Clothed);
        s.CarpetPile(900, 1620, 260, 3);
        s.TrayTable(600, 1450, 240, 100);
        s.Chest(60, 1620, 210, 0x2a5a7a);
        s.Beam(-10, 20, 1220, 40, Walnut);
        double[] xs = [90, 210, 330, 450, 600, 750, 870, 990, 1110];
        // Needs one entry for each in xs, since the loop counts by xs and a shorter array would
        // throw. The glass colours may be fewer because they wrap: lamp 5 takes colour 5 % 5 = 0.
        double[] ys = [260, 430, 200, 330, 260, 340, 190, 420, 260];
        Colour[] glass = [0xffb050, 0xff8a50, 0xffd070, 0xff7a60, 0xffc060];
        for (int i = 0; i < xs.Length; i++)
            s.BrassLamp(xs[i], 40, ys[i], s.R(56, 80), glass[i % glass.Length]);
        for (double u = 150; u < 1100; u += 120)
            s.Offer(SeatKind.Hook, u + 30, u + 30, 520, 0, 100);
        // Eight hook points have been offered by now, at x 180, 300 and so on to 1020. Each is a
        // single x, at least 30 from the nearest lamp's.
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("black-cat", 600, 1040, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "bell/62 wind-chime/96 red-paper-lantern/90 old-key/80/-45 folding-hand-fan/86 carp-streamer/110"),
        (SeatKind.Shelf, "watch/76 crystal-ball/80 candle/76 gem-stone/60 ring/60 crown/80 mirror/90 stopwatch/74 alarm-clock/80 light-bulb/76 coin/60 trophy/84 magic-wand/96/40 chess-pawn/70 locked/70 compass/66 military-medal/76 sports-medal/76 bellhop-bell/70 nesting-dolls/86 lollipop/76/20 candy/62"),
        (SeatKind.Ground, "poodle/96 owl/86 dog/120 tiger/150 chipmunk/80 luggage/110 drum/100 wrapped-gift/92 umbrella</150/-12 broom</170/-18 bucket/90 teddy-bear/96 carousel-horse/120 package/90"),
    ];
}
