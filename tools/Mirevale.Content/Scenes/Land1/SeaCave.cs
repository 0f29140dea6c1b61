/*
 * Composes the sea cave from the outside in and names what can be hidden there. Paint sets the
 * sunset, sea and a distant rock before s.Mid(), then frames them with the cave wall, and
 * furnishes the floor from the ledges down to the near boat and lobster pot. One outline, mouth,
 * decides how much of the sunset stays visible, and the ledges are placed around it by hand. There
 * are no direct Offer calls here, so the places for Findables depend on the objects that Paint
 * puts down.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>A sea cave looking out at the sunset: ledges in the rock, tide pools, torches, and the smugglers' old barrels.</summary>
public sealed class SeaCave : SceneRecipe
{
    public override string Name => "sea-cave";
    public override int Version => 5;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x3a4898, 0x9a70b0, 0xf0a090, 0xffd8a0);
        s.Sun(640, 640, 46, 0xffe0a0);
        s.Cloud(480, 480, 280, 0xffd0c0, 0x9070a8);
        // The last argument repeats the sun's x, 640, so the two should move together.
        s.Sea(700, 1000, 0xe8a898, 0x3a5898, 640);
        s.Rock(880, 760, 60, 0x5a4a78, seat: false);

        s.Mid();
        // The opening runs from x 300 to 940 and from y 300 to 1000. The sun at 640, 640 and the
        // cloud at 480, 480 were placed to fall inside it, so a change to these points can hide
        // them behind rock.
        var mouth = Soft(Poly(300, 1000, 330, 520, 460, 330, 720, 300, 880, 420, 940, 700, 920, 1000), 80);
        s.CaveFrame(mouth, 0x8a7888);
        // The beach starts at 960, above the mouth's lower edge at 1000. Painted after the frame,
        // it covers that edge and leaves no gap between sea and sand.
        s.Beach(960, 0xb0a088, 0x6a5a60);
        // Each pair is an x and a length. The lengths shrink towards the middle, from 180 and 200
        // at the sides to 90 at 420 and 110 at 820, which keeps the view through the mouth open.
        foreach (var (x, l) in new (double, double)[] { (200, 180), (300, 120), (420, 90), (820, 110), (980, 160), (1090, 200) })
            s.Stalactite(x, 60 + s.R(0, 140), l, 0x7a6878);
        // Three ledges go on either side of the mouth: the left ones end by x 280 and the right
        // ones start at 940 or beyond, so they rest on rock and not across the opening.
        s.Ledge(30, 520, 250, 0x8a7888);
        s.Ledge(50, 300, 200, 0x8a7888);
        s.Ledge(960, 330, 200, 0x8a7888);
        s.Ledge(940, 560, 240, 0x8a7888);
        s.Ledge(60, 860, 220, 0x8a7888);
        s.Ledge(960, 900, 210, 0x8a7888);
        s.Torch(270, 700);
        s.Torch(930, 740);
        s.TidePool(700, 1260, 200, 70);
        s.Barrel(80, 1200, 170);
        s.Barrel(1100, 1190, 150);
        s.Crate(160, 1310, 180, 130, Tide.Driftwood);
        s.Chest(930, 1420, 220, 0x6a3c30);
        s.Rock(440, 1420, 80, 0x8a7888);
        s.Rowboat(340, 1560, 380, 0x5a6a94, 5);
        s.RopeCoil(1060, 1600, 70);
        s.LobsterPot(720, 1570, 190, Tide.Driftwood.Shade(.2));
        s.Light(620, 700, 700, 0xffc090, .4);
        s.Light(600, 1300, 600, 0xffb080, .25);

        s.Front();
        s.Rock(-10, 1700, 140, 0x5a4a58, seat: false);
    }

    /// <summary>
    /// The point 610, 380 lies inside the mouth, whose upper edge is near y 313 at that x, so the
    /// bat shows against the sky.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 610, 380, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Water, "duck/84 turtle/90"),
        (SeatKind.Shelf, "candle/86 hourglass-done/84 old-key/84/-45 compass/66 crown/84 gem-stone/64 spiral-shell/64 scroll/80 envelope/78 dagger/104/45 crystal-ball/84 ring/60 game-die/60 lollipop/70 world-map/94 mirror/96 abacus/84 nesting-dolls/84 alarm-clock/80 magic-wand/96/40"),
        (SeatKind.Ground, "anchor/140/12 bucket/96 ring-buoy/106 octopus/104 pick/110/30 umbrella/112 shield/112 toolbox/100 black-cat/130 mouse/72 bat/96 teddy-bear/108 trumpet/110/20 drum/100 hiking-boot/100 package/96 boomerang/90/20 bone/90/20 yarn/72"),
    ];
}
