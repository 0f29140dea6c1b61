/*
 * Draws an evening room with a view outside, and lists what can be found in it under hooks,
 * shelves and ground. The sky, stars and tower are drawn before s.Mid, so they belong to the
 * backdrop behind the wall and its window. After that come the two-part wall, the window, the
 * dresser and screens, the floor, and last the rug with the tables and cushions on it. The lamps
 * and a warm glow follow, and one plant goes in after s.Front.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A tea house in the evening: low tray tables and cushions on carpets, carved lattice screens between the bays,
/// a dresser of glasses and pots behind, coloured glass lamps and a window onto the blue street.
/// </summary>
public sealed class TeaHouse : SceneRecipe
{
    public override string Name => "tea-house";
    public override int Version => 4;
    public override Daylight Light => DesertLight.Lamplit;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x1c2460, 0x4a4a90, 0x8a6aa0);
        s.Stars(300, 40);
        // The tower is placed at 900 across so that it falls within the window drawn later, which
        // spans 800 to 1020. Shift one without the other and the view can lose it.
        s.Tower(900, 700, 40, 300, 0x8a7aa8, 0x4a5a90);
        s.Mid();
        s.Tiles(Rect(0, 600, 1200, 460), 0x8a3a3a, 0xe0c8a0, 70);
        s.Plaster(Rect(0, 0, 1200, 600), 0xe8c49c);
        // Covers the joint between tiles and plaster, which meet at 600: the beam runs from 590 to
        // 614. It starts at -10 and is 1220 long, so both its ends lie outside the 1200-wide
        // picture.
        s.Beam(-10, 590, 1220, 24, Walnut);
        s.Window(800, 220, 220, 280, 0xd8b898, leaded: false);
        s.Dresser(120, 1080, 520, 900, 0x2f6a70, 3);
        s.Lattice(700, 640, 160, 380, Walnut);
        s.Lattice(1000, 640, 160, 380, Walnut);
        s.Floor(1060, 0x8a5a40, flagstones: false, vanishY: 560);
        // The rug has to come before the tables and cushions, since it spans 80 to 1120 across and
        // would otherwise be painted over them.
        s.Rug(80, 1600, 1040, 380, 0x8a2a3a, 0x2a4a6a, RugStyle.Lattice);
        s.TrayTable(400, 1380, 280, 110);
        s.TrayTable(880, 1500, 260, 100);
        s.Cushion(180, 1420, 200, 0xc98a34);
        s.Cushion(620, 1440, 190, 0x2f7a80);
        s.Cushion(660, 1620, 200, 0x8a3a66);
        s.Cushion(1090, 1560, 190, 0x5a4a94);
        s.Candles(960, 1430, 3);
        s.BrassLamp(300, 0, 160, 50, 0xff7a5a);
        s.BrassLamp(680, 0, 200, 56, 0x58c0a0);
        s.BrassLamp(1100, 0, 150, 48, 0xffc060);
        s.Light(500, 1000, 700, 0xffb060, .3);
        s.Front();
        s.Plant(-20, 1760, 240, 0x3c7c44);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 560, 1200, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "bell/62 wind-chime/96 folding-hand-fan/86"),
        (SeatKind.Shelf, "cupcake/70 tropical-drink/80 wine-glass/80 honey-pot/74 salt/66 cookie/62 fortune-cookie/66 doughnut/66 moon-cake/66 dango/80/20 custard/70 candy/62 lollipop/76/20 chocolate-bar/76/20 croissant/80 pretzel/72 bagel/64 grapes/72 tangerine/60 strawberry/60 cherries/62 peach/62 shortcake/80 chess-pawn/70 game-die/60 puzzle-piece/66 joker/80 birthday-cake/90 rose/66"),
        (SeatKind.Ground, "black-cat/100 poodle/96 rabbit/96 dog/120 guitar</150/-10 drum/100 long-drum/120 maracas/90 accordion/100 teddy-bear/96 wrapped-gift/92 handbag/92"),
    ];
}
