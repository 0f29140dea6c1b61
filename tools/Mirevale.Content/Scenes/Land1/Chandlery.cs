/*
 * Paints a ship chandler's shop on a Stage: sky and sea, then the plank room, bookcases, round
 * window, counter, stock and lights after Mid, and a plant after Front. Paint offers seats under
 * the window, along the ceiling beam and on the counter, and Findables lists objects for those
 * kinds and for the ground. The counter comes after the wall pieces and before the goods, so that
 * each layer overlaps the one behind it.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The ship's chandler's shop: shelves to the ceiling, rope and lanterns, a long counter, a porthole door on the quay.</summary>
public sealed class Chandlery : SceneRecipe
{
    public override string Name => "chandlery";
    public override int Version => 6;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(600, 0x88b8e0, 0xd0e8f0);
        s.Sea(480, 700, 0x90c8d8, Tide.Sea, 1000);

        s.Mid();
        s.PlankRoom(1060, 0x3c6a78, 0x8a6a4c);
        s.Bookcase(30, 200, 420, 4, 160, "jvtc", Tide.Driftwood.Shade(.15));
        s.Bookcase(470, 200, 300, 3, 160, "ptjv", Tide.Driftwood.Shade(.15));
        s.RoundWindow(960, 360, 110, 0xa08870);
        // The ledge sits 8 below the window, whose lowest point is 360 + 110 = 470, and its range
        // of 880 to 1040 is centred on the window's x of 960.
        s.Offer(SeatKind.Shelf, 880, 1040, 478, 0, 120);
        s.Net(800, 560, 380, 160, 0x6a5a48);
        s.Beam(-9, -9, s.Width + 18, 60, Walnut);
        // Five single hook points, 220 apart, a little below the ceiling beam, whose lower edge is
        // at -9 + 60 = 51.
        foreach (var x in new[] { 160, 380, 600, 820, 1040 })
            s.Offer(SeatKind.Hook, x, x, 64, 0, 110);
        s.Lantern(700, 50, 160, 56, Lamp);
        s.Lantern(930, 50, 200, 52, 0xffc060);
        s.Box(100, 1060, 800, 200, 60, Walnut);
        // Covers the same rectangle as the box just drawn, so it must come second or the box would
        // hide the boards.
        s.Planks(Rect(100, 1060, 800, 200), Walnut.Shade(.1), 60);
        s.Offer(SeatKind.Shelf, 120, 880, 1056, 0, 125);
        s.Clutter(140, 400, 1052, 70, "jt");
        s.Barrel(1050, 1200, 170);
        s.RopeCoil(1080, 1060, 60);
        s.Floats(1170, 600, 5, 14);
        s.Crate(920, 1560, 220, 150, Tide.Driftwood);
        s.Chest(60, 1600, 220, 0x2f7a80);
        s.LobsterPot(420, 1640, 220, Tide.Driftwood);
        s.Rug(300, 1450, 600, 160, 0x35588f, 0xc98a34, RugStyle.Lattice);
        s.Light(700, 200, 600, Lamp, .35);
        s.Light(300, 1200, 700, 0xffd8a0, .28);
        // Shares the round window's centre, so it has to be moved with the window.
        s.Light(960, 360, 400, 0xfff0d0, .3);

        s.Front();
        s.Plant(1190, 1720, 240, 0x4c9450);
    }

    /// <summary>
    /// Placed 40 above the counter's top edge at 1060 and near its right end at 900.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 860, 1020, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "bell/70 wind-chime/92 fishing-pole/130/30 umbrella/116 scissors/84/-40"),
        (SeatKind.Shelf, "compass/66 telescope/128 stopwatch/72 alarm-clock/84 magnet/80 gear/70 wrench/96/30 hammer/100/25 thread/70 yarn/72 soap/68 candle/86 clutch-bag/70 salt/60 bagel/62 chocolate-bar/80/30 teapot/90 envelope/78 magnifying-glass-tilted-left/88/-40 glasses/72 hourglass-done/84 mantelpiece-clock/96 ring/60 test-tube/80/30 paintbrush/96/40 pencil/88/40"),
        (SeatKind.Ground, "anchor/140/12 ring-buoy/106 bucket/100 dog/130 cat/110 basket/112 broom</168/-18 toolbox/104 package/96 axe/118/20 sled/110"),
    ];
}
