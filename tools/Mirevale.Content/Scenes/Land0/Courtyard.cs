using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A ruined temple court at noon: a broken wall with niches, a lintel on two columns, a gate onto the far hills
/// at the right, an old fig tree, fallen drums and a small lily pool.
/// </summary>
public sealed class Courtyard : SceneRecipe
{
    public override string Name => "ruined-court";
    public override int Version => 3;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        Colour stone = 0xc8a888, pale = 0xe6d8c0;
        s.Sky(900, 0x2a7cc8, 0x78b8e8, 0xd8ecf4, 0xfff0d0);
        s.Sun(1040, 150, 46, 0xfff4d0);
        s.Cloud(760, 150, 300, 0xffffff, 0xc0cce8);
        s.Cloud(420, 260, 220, 0xffffff, 0xc8d0ec);
        s.Cloud(1100, 380, 200, 0xfff8f0, 0xc8c8e4);
        s.Peak(900, 820, 360, 360, 0x8a88c0, 0xd8e0f0, snow: true);
        s.Peak(560, 840, 260, 230, 0x9a98c8, 0xe0e4f0);
        s.Hills(820, 34, 0x7aa868, 0xc8e0c0, 70);
        s.Tower(1000, 790, 54, 170, 0xd8ccc0, 0xb0a4a8, onion: false);
        s.Hills(880, 26, 0x6aa058, 0xb8d8a8, 90);
        s.Haze(600, 900, 0xe8f0f8, .35, .05);
        s.Mid();
        s.Leaves = [0x143a30, 0x2e6c3c, 0x68a444, 0xc8e07a];
        s.RuinWall(1000, stone, -20, 300, 170, 300, 230, 360, 390, 360, 420, 520, 470, 690, 720, 690, 750, 400, 1000, 400, 1050, 330, 1220, 330);
        s.Gate(760, 1000, 260, 470, pale);
        s.Niche(70, 470, 130, 210, stone, "p");
        s.Niche(250, 560, 120, 170, stone, "j");
        s.Niche(1070, 520, 110, 190, stone, "p");
        s.Tablet(240, 410, 120, 110, pale);
        s.Offer(SeatKind.Nail, 250, 370, 700, 740);
        s.Ledge(20, 830, 340, stone, "pj");
        s.Ledge(1030, 840, 190, stone, "p");
        s.Ivy(0x5c9c3c, 130, 300, 150, 520, 120, 760);
        s.Ivy(0x5c9c3c, 1080, 330, 1120, 480, 1100, 660);
        s.Ivy(0x4c8c38, 760, 560, 820, 520, 900, 540, 990, 520);
        s.Ivy(0x4c8c38, 480, 700, 560, 720, 640, 700);
        s.Offer(SeatKind.Shelf, 490, 610, 692, 0, 140);
        s.Column(440, 1000, 84, 520, pale);
        s.Column(660, 1000, 84, 520, pale);
        s.Lintel(380, 430, 340, 62, pale, 470, 560, 640);
        s.Floor(1000, 0xd4c4a8, flagstones: true, vanishY: 560);
        for (int i = 0; i < 50; i++)
            Foliage.Blade(s, s.R(0, s.Width), s.R(1010, 1640), s.R(10, 20), -Math.PI / 2 + s.J(.5), s.Vary(Leaves[2], .25));
        s.Stairs(760, 1100, 300, 34, 3, 0, 0xd8c8b0);
        s.Trunk(40, 1040, 70, 120, 0x8a6a54);
        s.Branch(80, 520, 330, 0x8a6a54);
        s.Canopy(150, 170, 320, 190, 22, 16);
        s.BrokenColumn(1100, 1160, 80, 300, pale);
        s.Drum(120, 1230, 300, 52, pale);
        s.Drum(420, 1600, 230, 44, stone);
        s.Pot(560, 1140, 110, 0xc06c40);
        s.Plant(560, 1040, 150, 0x5c9c3c);
        s.Pond(600, 1360, 190, 66, 0x70b8e0, 0x2a6090);
        s.Box(60, 1520, 280, 70, 30, 0xd8c8b0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 80, 320, 1516, 0, 140);
        s.Block(60, 1490, 280, 100);
        s.RuinWall(1330, stone, 860, 1180, 960, 1180, 1000, 1150, 1220, 1150);
        s.Pot(920, 1340, 80, 0x3f8a90);
        s.Drum(880, 1600, 250, 40, pale);
        s.Pot(760, 1620, 90, 0xb8683c);
        s.Shade(Oval(260, 1120, 380, 110), .45);
        s.Shade(Rect(0, 990, 1200, 70), .25, 20);
        s.Offer(SeatKind.Air, 770, 1000, 640, 860);
        s.Light(400, 700, 900, 0xfff4e0, .3);
        s.Light(900, 1300, 600, 0xfff0d0, .2);
        s.Shafts(1040, 0, 300, -700, 1500, 0xffffe0, .12);
        s.Motes(200, 500, 800, 900, 30, 0xfff8d0, 1.6);
        s.Front();
        s.Fern(0, 1720, 300, 0x3c8444);
        s.Bush(1180, 1720, 130, 0xffb0c0);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("peacock", 880, 930, 130)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/80 eagle/96"),
        (SeatKind.Water, "swan/100 lotus/64"),
        (SeatKind.Perch, "parrot/96 monkey/104 bird/70 owl/90 flamingo/120 orangutan/110 chipmunk/80"),
        (SeatKind.Hook, "wind-chime/100 red-paper-lantern/90 old-key/80/-45"),
        (SeatKind.Nail, "framed-picture/90 bow-and-arrow/120 mirror/96 folding-hand-fan/90"),
        (SeatKind.Shelf, "amphora/100 crown/84 trophy/86 gem-stone/60 ring/60 scroll/80 balance-scale/100 crystal-ball/84 chess-pawn/70 military-medal/76 magic-wand/100/40 locked/70 compass/66 dagger/100/45 hibiscus/66 rose/66 microscope/90 open-book/90 telescope/100 test-tube/80/30"),
        (SeatKind.Ground, "turtle/90 leopard/150 camel/160 ram/140 spiral-shell/64 shield</110/-8 bone/80/20 anchor/130/12 bouquet/90"),
    ];
}
