/*
 * Builds a waterfront in the evening. Sky, sun and sea come before Mid; after it Paint adds the
 * ship, cuts away its waterline, and then works forward through houses, quay wall, mooring posts
 * and paving to the goods on the quay. Lights and shafts go over these, and two plants follow
 * Front. Paint offers Perch, Water, Air and Nail seats at coordinates taken from the pieces around
 * them, so those numbers must move with the scenery.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A harbour at sunset, lit from the right: a moored ship, a quay of houses, a fish stall and bollards.</summary>
public sealed class Harbour : SceneRecipe
{
    public override string Name => "harbour";
    public override int Version => 1;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(640, 0x4868b8, 0x9888c8, 0xffa890, 0xffe0a0);
        s.Sun(690, 470, 44, 0xffd890);
        s.Cloud(880, 250, 460, 0xffe0c0, 0xb080b8);
        s.Cloud(380, 170, 360, 0xffd0c0, 0x9078b8);
        s.Cloud(1100, 430, 240, 0xffe8c0, 0xe098a0);
        s.Peak(1120, 650, 300, 220, 0x8878b0, 0xffc0a0);
        s.Water(Rect(0, 630, s.Width, 500), 0xffc8a0, 0x2070a0, 700);

        s.Mid();
        s.Ship(930, 800, .92, 0, 0x8a4c34, 0xfff0dc);
        // DstOut keeps the destination only where the source is transparent, so this opaque fill
        // erases the strip from y 796 to 826, whatever its colour, and the hull ends at the water.
        // It has to follow Ship, and the shadow in the next call has to follow it, or that would
        // be erased too.
        s.Fill(Rect(660, 796, 540, 30), new Colour(0, 0, 0, 1), 5, SkiaSharp.SKBlendMode.DstOut);
        s.Fill(Oval(920, 815, 200, 22), new Colour(.19, .16, .31, .45), 9);
        s.Canopy(200, 380, 260, 170, 20, 20);
        s.House(290, 860, 250, 330, 0xf0d8b0, 0x3c7c94);
        s.House(-20, 880, 310, 440, 0xf0c8a8, 0xb84c40);
        s.Stones(Rect(0, 860, 600, 210), 0xa09088, 84, 46);
        s.Beam(-9, 850, 620, 22, 0xb8a898);
        s.Offer(SeatKind.Perch, 330, 590, 852);
        s.Offer(SeatKind.Perch, 50, 220, 296);
        s.Offer(SeatKind.Perch, 350, 480, 416);
        foreach (var x in new[] { 660, 840, 1020, 1180 })
        {
            // Each post is 44 wide and centred on x, so the one at 660 covers 638 to 682. It
            // reaches down to 1090, past the paving's start at 1065, and the floor painted later
            // hides its foot.
            s.Round(Rect(x - 22, 960, 44, 130, 10), Oak, Grain.WoodUpright);
            s.Offer(SeatKind.Perch, x, x, 966);
        }
        // Two garlands link the posts at 660, 840 and 1020, hung 30 below their tops; the post at
        // 1180 stays bare. Move a post and its garland ends must follow.
        s.Garland(660, 990, 840, 990, 18, bulbs: true);
        s.Garland(840, 990, 1020, 990, 18, bulbs: true);
        // Stops at y 960, where the posts begin, so that swimmers stay in the open water behind
        // them.
        s.Offer(SeatKind.Water, 640, 1180, 890, 960);
        s.Offer(SeatKind.Air, 480, 1160, 220, 400);
        s.Floor(1065, 0xc0a890, flagstones: true, vanishY: 560);
        s.Beam(-9, 1056, s.Width + 18, 22, Oak);
        s.Pole(Poly(620, 1080, 620, 560), 18, Walnut);
        // The arm leaves the upright at 590, 30 below its top at 560, and reaches x 720. The
        // lantern hangs from the same height at 705, 15 short of the tip.
        s.Pole(Poly(620, 590, 720, 590), 12, Walnut);
        s.Lantern(705, 590, 660, 60, Lamp);
        // Ends at x 620, on the lamp post, so it must come after the post and move with it.
        s.Garland(290, 540, 620, 580, 24, bulbs: false);
        s.Ivy(0x5c9c3c, 280, 450, 292, 600, 280, 780);
        // Lies on the quay wall, which covers 0 to 600 and 860 to 1070.
        s.Offer(SeatKind.Nail, 480, 560, 910, 940);
        s.Stall(30, 1290, 410, 450, 0x2c6ca8, 0xf8f0e0, "pv");
        s.Barrel(1110, 1260, 160);
        s.Crate(880, 1250, 150, 120);
        s.Table(560, 1370, 380, 130, 90, 0xb84c40);
        s.Sack(510, 1170, 96, 0xe8d090);
        s.Chest(70, 1550, 200, 0x7a3c30);
        s.Barrel(1080, 1540, 150);
        // Takes its x of 690 from the sun, so the two should be moved together.
        s.Shafts(690, 480, 200, -300, 900, 0xffd8a0, .12);
        s.Light(800, 1150, 800, 0xffc080, .34);
        s.Light(240, 1050, 340, Lamp, .25);

        s.Front();
        s.Bush(20, 1700, 170, 0xff90b0);
        s.Fern(1200, 1740, 260, 0x3c7a48);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("goose", 560, 260, 90, Mirror: true)];

    /// <summary>
    /// The kinds here are keys into the seats the scene provides, so check this list when an Offer
    /// or a piece of scenery is taken out.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "eagle/96 balloon/100"),
        (SeatKind.Water, "otter/92 blowfish/72"),
        (SeatKind.Perch, "penguin/96 black-cat/104 seal/110 blackbird/66 flamingo/110"),
        (SeatKind.Hook, "bell/66 fish/80 old-key/78/-45"),
        (SeatKind.Nail, "ring-buoy/100"),
        (SeatKind.Shelf, "mantelpiece-clock/84 telescope/120 compass/68 beer-mug/78 lemon/60 pineapple/96 hourglass-done/78 scroll/76 baguette-bread/104/45 world-map/90 bagel/64 salt/60 stopwatch/78"),
        (SeatKind.Ground, "anchor/146/12 bucket/96 accordion/112 diving-mask/88 octopus/110 dog/136 mouse/72 oyster/66 turtle/86 spiral-shell/68 broom</160/-18 umbrella/110 ring/60 yarn/72 package/96 toolbox/100 saxophone/116 goggles/70"),
    ];
}
