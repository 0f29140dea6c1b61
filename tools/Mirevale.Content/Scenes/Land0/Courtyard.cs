/*
 * Builds an open-air ruin. Sky, hills and tower are painted before Mid, the broken wall with its
 * window, niches and ivy after it, then tree, columns, pool and meadow, and finally shade, light
 * and the near plants. Many calls share coordinates with the wall's outline, the sun or the
 * window, so a change to one of these has to be carried through the others. Paint offers Nail,
 * Perch and Air seats itself, while Findables also names Water, Hook, Shelf and Ground.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A roofless abbey in the meadows at noon: its gable stands with the great pointed window open onto the hills,
/// niches and ledges along the broken walls, an old oak at the right, fallen drums and a lily pool in the grass.
/// </summary>
public sealed class Courtyard : SceneRecipe
{
    /// <summary>
    /// Differs from the class name, so look for this spelling wherever the scene is referred to by
    /// name.
    /// </summary>
    public override string Name => "ruined-court";
    public override int Version => 5;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        // Shared by the wall, ledges, columns and drums, so that the fallen pieces match the
        // masonry they came from; the integers convert to Colour on assignment.
        Colour stone = 0xa8a298, pale = 0xd4ccc0, bark = 0x7a5a4c;
        s.Sky(900, 0x2a7cc8, 0x78b8e8, 0xd8ecf4, 0xfff0d0);
        s.Sun(170, 150, 46, 0xfff4d0);
        s.Cloud(460, 180, 300, 0xffffff, 0xc0cce8);
        s.Cloud(880, 300, 220, 0xffffff, 0xc8d0ec);
        s.Hills(700, 40, 0x7aa868, 0xc8e0c0, 60);
        s.Tower(700, 690, 50, 150, 0xd8ccc0, 0x8a6a7a, onion: false);
        s.Hills(790, 30, 0x5a9850, 0xa8d098, 80);
        s.Haze(500, 860, 0xe8f0f8, .3, .04);
        s.Mid();
        // This is state on the stage, not an argument, so it has to be set before the ivy, bushes
        // and canopy that follow if they are to be painted under it.
        s.Leaves = [0x143a30, 0x2e6c3c, 0x68a444, 0xc8e07a];
        s.Ground(990, 0x7ab058, 0x3a7c40);
        // After the base and colour come x, y pairs for the broken top, left to right, so add or
        // remove numbers in twos. The gable peaks at (600, 110) between shoulders at (360, 330)
        // and (840, 330), and the ends at -20 and 1220 run past the sides. Three of the ivy
        // strands below start on exactly those gable points.
        s.RuinWall(1030, stone, -20, 560, 120, 560, 170, 470, 300, 470, 360, 330, 600, 110, 840, 330, 900, 440, 1040, 440, 1090, 390, 1220, 390);
        // Spans 410 to 790, which centres it on 600 beneath the gable's peak.
        s.TraceryWindow(410, 290, 380, 640, pale);
        s.Niche(150, 560, 120, 190, stone);
        s.Niche(950, 540, 120, 190, stone);
        s.Tablet(30, 620, 96, 120, pale);
        s.Ledge(20, 880, 320, stone);
        s.Ledge(820, 880, 230, stone);
        s.Offer(SeatKind.Nail, 300, 370, 560, 760);
        s.Offer(SeatKind.Nail, 860, 1160, 770, 800);
        s.Ivy(0x5c9c3c, 360, 330, 330, 520, 360, 760, 330, 900);
        s.Ivy(0x4c8c38, 840, 330, 870, 500, 840, 700);
        s.Ivy(0x5c9c3c, 20, 560, 60, 700, 40, 860);
        s.Ivy(0x4c8c38, 600, 110, 640, 200, 700, 240);
        // Brambles and wild roses at the foot of the walls tie the stones to the grass.
        foreach (var (x, y, r, bloom) in new[] { (360.0, 1040.0, 70.0, 0xffffff), (820, 1036, 64, 0xf8d860), (40, 1060, 60, 0xe8a0c8), (1020, 1046, 56, 0xffffff) })
            s.Bush(x, y, r, bloom);
        s.Stairs(440, 1110, 320, 30, 3, 0, pale);
        s.Trunk(1130, 1100, 68, -110, bark);
        s.Branch(1100, 620, -320, bark);
        s.Canopy(1040, 160, 320, 200, 22, 18);
        // What is left of the nave: two rows of piers running towards the gable, and their drums in the grass.
        s.BrokenColumn(330, 1150, 64, 150, stone);
        s.BrokenColumn(880, 1150, 66, 180, pale);
        // The nearer pair stands at 1410 and 1420 with sizes 90 and 86, against 1150 with 64 and
        // 66 for the far pair. Drawing them second lets them cover what is behind, and the larger
        // size gives the depth.
        s.BrokenColumn(110, 1410, 90, 240, pale);
        s.BrokenColumn(1070, 1420, 86, 160, stone);
        s.Drum(700, 1250, 230, 40, pale);
        s.Drum(800, 1610, 260, 42, stone);
        s.Drum(360, 1570, 290, 46, pale);
        s.Offer(SeatKind.Perch, 380, 560, 1482);
        s.Pond(560, 1330, 190, 62, 0x70b8e0, 0x2a6090);
        s.Meadow(1060, 60, 0xffffff, 0xf8d860, 0xe8a0c8);
        // Darkens what is already painted beneath the oak, so it must follow the meadow and
        // columns; anything added later in that area would stay unshaded.
        s.Shade(Oval(1000, 1160, 380, 110), .4);
        // Fits inside the window, which covers 410 to 790 and 290 to 930, so that flying things
        // appear in the open sky there.
        s.Offer(SeatKind.Air, 560, 760, 440, 720);
        s.Light(300, 500, 900, 0xfff4e0, .3);
        s.Light(700, 1300, 600, 0xfff0d0, .2);
        // Starts at x 170, the sun's own x, so the beams seem to come from it.
        s.Shafts(170, 0, 300, 700, 1500, 0xffffe0, .12);
        s.Motes(200, 500, 800, 900, 30, 0xfff8d0, 1.6);
        s.Front();
        s.Fern(0, 1720, 300, 0x3c8444);
        s.Bush(1180, 1720, 130, 0xffb0c0);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("peacock", 650, 1080, 130)];

    /// <summary>
    /// The pond is the one piece of water in Paint, so the Water list depends on it staying.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/80 eagle/96"),
        (SeatKind.Water, "swan/100 lotus/64"),
        (SeatKind.Perch, "parrot/96 monkey/104 bird/70 owl/90 flamingo/120 orangutan/110 chipmunk/80"),
        (SeatKind.Hook, "wind-chime/100 red-paper-lantern/90 old-key/80/-45"),
        (SeatKind.Nail, "framed-picture/90 bow-and-arrow/120 mirror/96 folding-hand-fan/90"),
        (SeatKind.Shelf, "amphora/100 crown/84 trophy/86 gem-stone/60 ring/60 scroll/80 balance-scale/100 crystal-ball/84 chess-pawn/70 military-medal/76 magic-wand/100/40 compass/66 dagger/100/45 rose/66 microscope/90 open-book/90 telescope/100 test-tube/80/30"),
        (SeatKind.Ground, "turtle/90 leopard/150 camel/160 ram/140 spiral-shell/64 shield</110/-8 bone/80/20 anchor/130/12 bouquet/90"),
    ];
}
