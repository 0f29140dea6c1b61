/*
 * Builds a panelled room round a window with a view. Sky and peaks are painted first; after Mid
 * come walls, window, drapes, bookcase and hearth, then the ceiling beam and what hangs from it,
 * then the table and floor goods, and last the light and the near plants. Several groups are set
 * out by shared numbers, such as the window's centre at x 590 or a pile and its candles. It
 * overrides neither Ghosts nor LightSide, so both come from the base class.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A scholar's room: a bookcase, a window on the peaks, a hearth with a bubbling cauldron.</summary>
public sealed class HearthStudy : SceneRecipe
{
    public override string Name => "hearth-study";
    public override int Version => 2;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(720, 0x3a4a9c, 0x5a5ab0, 0xc878b0, 0xffb080, 0xffe8b0);
        s.Sun(545, 560, 26, 0xffd890);
        s.Cloud(660, 380, 220, 0xffd0c0, 0x9a70b8);
        s.Peak(690, 690, 170, 190, 0x7a68b0, 0xf0a8a0, snow: true);
        s.Hills(670, 20, 0x6a5498, 0x8a68a0, 40);

        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 1090), Stone);
        s.Planks(Rect(0, 860, s.Width, 230), 0x3f6a68, 64);
        // Covers 846 to 870, over the top edge of the panelling at 860. The beam after it covers
        // 1062 to 1092, over the joint with the floor at 1090.
        s.Beam(-9, 846, s.Width + 18, 24, Walnut);
        s.Beam(-9, 1062, s.Width + 18, 30, Walnut);
        s.Floor(1090, 0xa06a40);
        s.Window(462, 270, 256, 420, 0xc4ac94);
        // The negative width in the next call mirrors this drape about x 590, the window's centre:
        // 392 to 522 on the left, 788 back to 658 on the right. Each overlaps the window, 462 to
        // 718, by 60.
        s.Drape(392, 190, 130, 560, 0x9c2c44);
        s.Drape(788, 190, -130, 560, 0x9c2c44);
        // Drawn after the drapes so that the rod, 176 to 192, covers their tops at 190. It runs
        // from 376 to 804, 16 past each drape.
        s.Beam(376, 176, 428, 16, Brass);
        s.Bookcase(20, 330, 350, 4);
        s.Hearth(830, 690, 370, 400, 0xa89488, 0x8cff8a);
        s.Shelf(860, 450, 310, "bvb", 88);
        s.Beam(-9, -9, s.Width + 18, 70, Walnut);
        // The ceiling beam ends at -9 + 70 = 61, so bunches tied at 56 overlap it and must be
        // painted after it. The tuple has colour before length, while Herbs takes length first.
        foreach (var (x, c, l) in new (double, Colour, double)[] { (60, 0x6a9a48, 110), (400, 0x9a78c0, 90), (790, 0xc8a048, 110), (1160, 0x6a9a48, 130) })
            s.Herbs(x, 56, l, c);
        // The four hooks avoid the herbs at 60, 400, 790 and 1160 and the lantern at 590, so that
        // a found thing doesn't hang over them.
        foreach (var x in new[] { 170, 290, 490, 690 })
            s.Offer(SeatKind.Hook, x, x, 80, 0, 100);
        s.Lantern(590, 60, 128, 60, Lamp);
        s.Light(120, 200, 300, Lamp, .2);
        s.Light(90, 1250, 300, Lamp, .16);
        s.Clutter(50, 340, 305, 86, "ppv");
        s.Ivy(0x5c9440, 380, 300, 372, 400, 384, 520, 374, 640);
        s.Ivy(0x5c9440, 10, 290, 30, 380, 14, 520);
        s.Ivy(0x5c9440, 850, 50, 880, 160, 862, 300);
        s.Rug(190, 1570, 860, 340, 0x24506a, 0x8c2c40, RugStyle.Lattice);
        s.Table(290, 1090, 560, 220, 150, 0x2c5c8c);
        s.Pile(400, 985, 110, 4);
        // Stands on the pile, at the same x and 80 higher; the pair at 880 by the front is built
        // alike, 72 apart. Change a pile's height and its candles need a new y.
        s.Candles(400, 905);
        // Marks off 700 to 810 by 860 to 995, the part of the table where the two bottles stand,
        // with their bases at 985 and 995.
        s.Block(700, 860, 110, 135);
        s.Bottle(730, 985, 120, 0x40e0c0);
        s.Bottle(785, 995, 80, 0xe060c0);
        // Repeats the first bottle's x and colour so that the glow seems to come from its
        // contents; change both together.
        s.Light(730, 940, 170, 0x40e0c0, .3, .35);
        s.Barrel(105, 1350, 180);
        s.Chest(940, 1400, 220, 0x7a3c30);
        s.Crate(50, 1570, 170, 130);
        s.Pile(880, 1590, 130, 3);
        s.Candles(880, 1518, 2);
        // Falls from x 590, the middle of the window.
        s.Shafts(590, 400, 200, -150, 900, 0xffd8a0, .2);
        s.Light(570, 1000, 620, 0xffd0a0, .36);
        s.Light(200, 640, 520, 0xffc080, .3);
        s.Light(420, 1450, 640, 0xffb070, .26);
        s.Light(1010, 300, 360, 0xffb070, .22);
        s.Motes(400, 480, 360, 620, 46, 0xffe0a0, 2);

        s.Front();
        s.Plant(1190, 1720, 280, 0x4c9450);
        s.Fern(1130, 1710, 220, 0x4c9450);
        s.Fern(10, 1690, 270, 0x4c9450);
        s.Ivy(0x4a8440, -10, 30, 200, 62, 420, 36, 600, 50);
    }

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "old-key/88/-45 bell/78 postal-horn/98 garlic/72"),
        (SeatKind.Nail, "framed-picture/104 mirror/110"),
        (SeatKind.Ground, "black-cat/150 broom</170/-18 basket/125 hiking-boot/104 yarn/84 teddy-bear/116 drum/112 mouse/78 bucket/104 banjo</150/-25"),
        (SeatKind.Shelf, "owl/112 telescope/134 alembic/118 balance-scale/112 crystal-ball/98 hourglass-done/90 mantelpiece-clock/102 teapot/98 crown/88 top-hat/92 trophy/90 cheese-wedge/78 red-apple/64 chess-pawn/72 game-die/60 compass/70 scroll/82 gem-stone/62 mushroom/68 honey-pot/80 feather/90/40 magnifying-glass-tilted-left/92/-40 glasses/80 spiral-shell/68 abacus/84 nesting-dolls/84 ring/60 dagger/106/45 pear/68"),
    ];
}
