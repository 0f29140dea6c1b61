using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A ruined temple court at noon: broken columns, an arch onto the hills, steps and a lily pool.</summary>
public sealed class Courtyard : SceneRecipe
{
    public override string Name => "ruined-court";
    public override int Version => 1;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x3a90d0, 0x9ad0f0, 0xfff0d0);
        s.Cloud(300, 200, 360, 0xffffff, 0xc0cce8);
        s.Peak(700, 860, 300, 280, 0x8a88c0, 0xe0e0f0, snow: true);
        s.Hills(860, 40, 0x7ab060, 0xc0e0b0, 80);
        s.Mid();
        s.Adobe(-20, 1080, 1240, 720, 0xd8c0a0);
        s.Gate(450, 1080, 300, 520, 0xe8d8c0);
        s.Column(150, 1080, 90, 560, 0xe0d4c0);
        s.Column(1050, 1080, 90, 460, 0xe0d4c0);
        s.Column(320, 1080, 70, 280, 0xe0d4c0);
        s.Floor(1080, 0xd0c0a8, flagstones: true, vanishY: 600);
        s.Stairs(380, 1240, 440, 50, 3, 0, 0xd8c8b0);
        s.Pond(600, 1450, 300, 110, 0x70b8e0, 0x2a6090);
        s.Ivy(0x5c9c3c, 100, 360, 140, 600, 110, 900);
        s.Ivy(0x5c9c3c, 1100, 400, 1060, 700, 1100, 950);
        s.Ivy(0x5c9c3c, 450, 560, 500, 520, 600, 540, 720, 520);
        s.Shelf(250, 720, 180, "fp", 80);
        s.Shelf(780, 720, 180, "pf", 80);
        s.Shelf(20, 930, 240, "pfp", 80);
        s.Shelf(950, 930, 240, "fpp", 80);
        s.Stump(860, 1300, 70, 50);
        s.Box(20, 1200, 300, 60, 30, 0xd8c8b0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 40, 300, 1196, 0, 140);
        s.Pot(160, 1400, 110, 0xc06c40);
        s.Plant(160, 1300, 150, 0x5c9c3c);
        s.Pot(1050, 1420, 100, 0xc06c40);
        s.Rock(900, 1620, 70, 0xd0c8c0);
        s.Rock(280, 1620, 60, 0xd0c8c0);
        s.Offer(SeatKind.Air, 450, 750, 620, 820);
        s.Light(600, 700, 900, 0xfff4e0, .28);
        s.Shafts(200, 0, 400, 600, 1400, 0xffffe0, .12);
        s.Motes(200, 500, 800, 900, 30, 0xfff8d0, 1.6);
        s.Front();
        s.Palm(0, 1800, 500, 80);
        s.Fern(1200, 1720, 300, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("peacock", 600, 1000, 130)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/80 eagle/96"),
        (SeatKind.Water, "swan/110 duck/84 lotus/64"),
        (SeatKind.Perch, "parrot/96 monkey/104 bird/70 owl/90 flamingo/120"),
        (SeatKind.Shelf, "amphora/100 crown/84 trophy/86 gem-stone/60 ring/60 scroll/80 balance-scale/100 crystal-ball/84 chess-pawn/70 military-medal/76 magic-wand/100/40 locked/70 compass/66 dagger/100/45 hibiscus/66 rose/66 cherry-blossom/70 bagel/76 dango/60"),
        (SeatKind.Ground, "turtle/90 giraffe/170 elephant/160 tiger/150 leopard/150 rhinoceros/150 zebra/150 shield</110/-8 bow-and-arrow/130/30 spiral-shell/64 anchor/140/12 mammoth/160 t-rex/150 ram/140 ladder/160"),
    ];
}
