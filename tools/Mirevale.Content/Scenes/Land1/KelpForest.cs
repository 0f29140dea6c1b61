/*
 * Paints an underwater scene in depth layers. Eight kelps under a haze make the distance, Mid
 * brings the seabed, hull, rocks, six tall kelps and corals, and Front frames the picture with a
 * kelp at either side. Findables groups its candidates by the seat kinds that Offer uses. Several
 * colours come from Tide.Corals and Tide.Weeds by index, up to 4 and 3, so those tables need at
 * least five and four entries.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The kelp forest, deep and green: towering kelp from rock to surface, a diver's sunken line and basket, fish among the fronds.</summary>
public sealed class KelpForest : SceneRecipe
{
    public override string Name => "kelp-forest";
    public override int Version => 8;
    public override Daylight Light => Daylight.Reef;

    public override void Paint(Stage s)
    {
        // Set on the stage before any drawing, because the assignment can only affect calls that
        // come after it.
        s.Leaves = [0x0c2c2c, 0x1c5a40, 0x4c9050, 0xb0d080];
        s.Depth(0x88d0b0, 0x0c3c50, 1000);
        s.SunRays(500, 1100, 0xe0fff0, .2);
        // Rooted at 1200, 40 below the seabed's top at 1160, so the seabed painted after Mid hides
        // their feet.
        for (int i = 0; i < 8; i++)
            s.Kelp(s.R(0, s.Width), 1200, s.R(700, 1100), s.J(80), 0x4a7a68);
        // Laid over the far kelps but before Mid, so it dulls them and leaves the nearer things
        // clear.
        s.Haze(300, 1200, 0x88d0b0, .45);

        s.Mid();
        s.Seabed(1160, 0xb8b088, 0x7a7058);
        s.Hull(640, 1250, 520, 260, 0x6a5048, 8);
        s.Offer(SeatKind.Shelf, 440, 620, 1010, 0, 120);
        s.ReefRock(60, 1330, 340, 220, 0x5a6a70);
        s.ReefRock(760, 1300, 380, 240, 0x6a6a78);
        s.ReefRock(400, 1560, 300, 150, 0x5a6a70);
        // All six stand at y 1640 with heights from 1350 to 1550, which puts their tops between 90
        // and 290; the leans alternate in sign so that the stems do not run parallel.
        foreach (var (x, h, l) in new (double, double, double)[] { (180, 1500, 70), (320, 1450, -60), (560, 1550, 90), (700, 1350, -40), (940, 1500, 60), (1100, 1400, -70) })
            s.Kelp(x, 1640, h, l, Tide.Weeds[2]);
        // Starts 20 above the picture so that no end shows, and stops at 1180 inside the weight,
        // whose oval covers 1176 to 1204 and is drawn over it.
        s.Line(Poly(640, -20, 660, 1180), Tide.Rope.Shade(.3), 4);
        s.Form(Oval(660, 1190, 26, 14), Tide.Buoy, Grain.None, 3);
        s.Offer(SeatKind.Air, 150, 1050, 300, 1000);
        s.Head(1000, 1640, 70, Tide.Corals[2]);
        s.Ledge(100, 1240, 220, 0x5a6a70);
        s.Ledge(820, 1200, 240, 0x6a6a78);
        s.Head(240, 1640, 60, Tide.Corals[4]);
        s.ReefRock(560, 1360, 180, 110, 0x5a6a78);
        s.Weed(300, 1620, 80, Tide.Weeds[3]);
        s.Tubes(480, 1420, 100, 0xd878a8);
        s.Tubes(1130, 1620, 110, 0xf0a048);
        s.Head(880, 1080, 50, Tide.Corals[3]);
        s.Fan(120, 1120, 150, Tide.Corals[0]);
        s.Rubble(1080, 1240, 50, 0x8a98a8);
        s.Bubbles(200, 1200, 16);
        s.Bubbles(900, 900, 12, 7);
        s.Light(600, 500, 800, 0xc0ffe0, .3);
        s.Light(600, 1400, 700, 0xb0f0d0, .26);

        s.Front();
        s.Kelp(1220, 1700, 900, -40, Tide.Weeds[1]);
        s.Kelp(-30, 1700, 800, 50, Tide.Weeds[1]);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("whale", 600, 420, 170)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "tropical-fish/82 jellyfish/96 fish/86 blowfish/80 dolphin/128 shark/140 squid/112 turtle/110 otter/104 seal/120 penguin/100"),
        (SeatKind.Shelf, "oyster/70 spiral-shell/62 gem-stone/64 ring/60 crown/84 old-key/84/-45 diving-mask/88 scissors/84/-40 herb/84 steaming-bowl/66 shrimp/80 sponge/80 amphora/110 trophy/94 bottle-with-popping-cork/70 chess-pawn/68 abacus/80"),
        (SeatKind.Ground, "telescope/140 violin/112 womans-boot/96 lobster/100 shield/112 dagger/104/45 magnet/80 pick/108/30 locked/80 teapot/90 mirror/96 trumpet/108/20 saxophone/116 goggles/74"),
    ];
}
