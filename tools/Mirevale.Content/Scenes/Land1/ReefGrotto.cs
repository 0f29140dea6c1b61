/*
 * Describes one underwater scene: Paint draws it, Ghosts and Findables list what may be placed in
 * it. Paint works from back to front, first the water and its rays, then the middle layer after
 * Mid, then the near plants after Front. While drawing, the parts record seats on the stage, and
 * the kinds named in Findables correspond to those seats, so removing a part can also remove
 * places to hide things.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>A grotto in the reef: a great arch of rock over the sand, coral heads and fans on its ledges, kelp at the sides.</summary>
public sealed class ReefGrotto : SceneRecipe
{
    public override string Name => "reef-grotto";
    public override int Version => 12;
    public override Daylight Light => Daylight.Reef;

    public override void Paint(Stage s)
    {
        s.Leaves = [0x0c2c3c, 0x1c5a50, 0x3c9070, 0x9ad0a0];
        // Must come first, because it fills the whole stage and would cover anything drawn before
        // it.
        s.Depth(0x70c8d8, 0x145080, 800);
        s.SunRays(700, 1000, 0xd0fff0, .2);

        s.Mid();
        // One closed outline: up the outer side from the left foot, over the crown at y = 180,
        // down to the right foot, then back along the inner edge. The feet end at 1150, below the
        // seabed's start at 1050, so the sand drawn later buries them.
        var arch = Soft(Poly(60, 1150, 120, 500, 300, 250, 620, 180, 920, 260, 1100, 520, 1160, 1150, 960, 1150, 930, 640, 800, 440, 600, 400, 420, 460, 300, 700, 280, 1150), 60);
        s.Form(arch, 0x5a7890, Grain.Stone, 12, 2, () =>
        {
            for (int i = 0; i < 260; i++)
                s.Fill(Oval(s.R(60, 1160), s.R(180, 1150), s.R(4, 12), s.R(3, 8)), s.Pick(Tide.Corals).WithAlpha(.7), 1);
        });
        // The arch's bounding box, 60 to 1160 across and 180 to 1150 down. It is marked hollow
        // because the air seat lies in the opening; move both when the outline changes.
        s.Block(60, 180, 1100, 970, hollow: true);
        s.Offer(SeatKind.Air, 380, 880, 520, 900);
        // Ledges lie on the arch's legs, so their positions depend on its outline.
        s.Ledge(90, 800, 180, 0x5a7890);
        s.Ledge(950, 820, 180, 0x5a7890);
        s.Ledge(110, 560, 150, 0x5a7890);
        s.Seabed(1050, 0xd8c8a0, 0xa89070);
        s.ReefRock(40, 1250, 300, 180, 0x6a7c98);
        s.ReefRock(880, 1230, 300, 200, 0x7a6c98);
        s.Head(520, 1180, 90, Tide.Corals[3]);
        s.Head(760, 1300, 70, Tide.Corals[4]);
        s.Fan(640, 1140, 230, Tide.Corals[0]);
        s.Fan(150, 1070, 200, Tide.Corals[2]);
        s.Fan(1060, 1030, 190, Tide.Corals[1]);
        s.Tubes(360, 1320, 110, 0xc878b0);
        s.Tubes(1000, 1480, 120, 0xf0a048);
        s.Kelp(30, 1650, 1100, 60, Tide.Weeds[2]);
        s.Kelp(1170, 1650, 1000, -80, Tide.Weeds[2]);
        s.Kelp(110, 1650, 800, -40, Tide.Weeds[3]);
        s.Rubble(260, 1560, 70, 0x8a98a8);
        s.ReefRock(760, 1600, 240, 130, 0x5a7090);
        s.Head(480, 1640, 60, Tide.Corals[2]);
        s.ReefRock(380, 1420, 200, 110, 0x6a7c98);
        s.Head(1000, 1620, 60, Tide.Corals[1]);
        s.Ledge(960, 560, 160, 0x5a7890);
        s.Weed(600, 1560, 80, Tide.Weeds[2]);
        foreach (var (x, y) in new (double, double)[] { (200, 1330), (700, 1400), (900, 1560), (560, 1250), (1100, 1300), (330, 1600) })
            s.Weed(x, y, s.R(60, 90), s.Pick(Tide.Weeds[2], Tide.Weeds[3]));
        s.Fan(860, 1380, 140, Tide.Corals[4]);
        s.Tubes(640, 1620, 90, 0x9c5cc0);
        s.Rock(1150, 1450, 50, 0x6a7c98, seat: false);
        s.Rock(150, 1470, 40, 0x6a7c98, seat: false);
        s.Bubbles(600, 1500, 14);
        s.Bubbles(1000, 1000, 10, 7);
        s.Light(620, 600, 700, 0xa0f0ff, .3);
        s.Light(600, 1300, 800, 0xc0e8ff, .3);

        s.Front();
        s.Kelp(-20, 1700, 500, 60, Tide.Weeds[1]);
        // Without a seat, Head neither blocks an area nor offers a shelf, so this foreground coral
        // is only decoration.
        s.Head(1180, 1720, 110, Tide.Corals[0], seat: false);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("whale", 600, 300, 160)];

    /// <summary>
    /// Entries are parted by spaces and their fields by slashes. Shelf places come from the ledges,
    /// reef rocks, rubble and seated coral heads, and Air from the arch's opening.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "tropical-fish/84 jellyfish/96 fish/86 blowfish/80 dolphin/130 shark/140"),
        (SeatKind.Shelf, "oyster/70 long-drum/66 gem-stone/66 crown/86 chair/60 crystal-ball/84 amphora/110 shrimp/84 fountain-pen/66 locked/80 banjo/84 goggles/74 purse/80 magnet/82 gear/72 abacus/80 military-medal/80 chess-pawn/68 ballet-shoes/88"),
        (SeatKind.Ground, "bone/110/20 world-map/96 wrench/90/30 diving-mask/90 trophy/94 shield/110 dagger/108/45 sponge/86 mirror/100 bottle-with-popping-cork/96 framed-picture/94 trumpet/110/20 squid/104 seal/120 otter/100 lobster/100"),
    ];
}
