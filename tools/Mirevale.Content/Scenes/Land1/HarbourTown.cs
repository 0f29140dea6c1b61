/*
 * Gets the street's depth from paint order and size. Sky, sea, headland and lighthouse come first;
 * after Mid follow two small cottages, the paving, two houses about twice as wide, and the props,
 * with greenery in the corners after Front. The garland, stairs and airborne seats are fitted to
 * the gap between the big houses, x 290 to 900, so moving a house affects them too.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>Gullhaven's steep street in the morning: houses either side, steps down to the harbour and the lighthouse beyond.</summary>
public sealed class HarbourTown : SceneRecipe
{
    public override string Name => "harbour-town";
    public override int Version => 6;
    public override Daylight Light => Daylight.Noon;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(560, 0x5a9ad8, 0x8cc4e8, 0xd8ecf0, 0xfff0d0);
        s.Sun(860, 150, 40, 0xfff0c0);
        s.Cloud(520, 140, 360, 0xffffff, 0x9ab0d8);
        // The last number repeats the sun's x of 860, as do the shafts further down; move them
        // together.
        s.Sea(470, 700, 0x7ab8d0, Tide.Sea, 860);
        s.Cliff(640, 1000, 420, 560, 0xa89490);
        s.Lighthouse(820, 440, 130, 44, Tide.Buoy);
        s.Ship(520, 600, .32, 0, 0x8a4c34, 0xfff0dc);

        s.Mid();
        // The street climbs towards the viewer between the houses, the harbour at its foot.
        s.Cottage(330, 700, 170, 210, 0x4f8a5c, 0x9c4838);
        s.Cottage(700, 690, 180, 230, 0xd8983c, 0xb8603c, lit: true);
        // Painted after the far cottages, so the paving meets their feet at 700 and 690, and
        // before the near houses that stand on it.
        s.Floor(700, 0xc8b09a, flagstones: true, vanishY: 480);
        s.Cottage(-70, 900, 360, 560, Tide.Harbour, 0xc0583c);
        s.Cottage(900, 880, 360, 540, 0x8a3a66, 0x4c6c94, lit: true);
        // Its ends at 270 and 920 lie 20 inside the near houses' edges at 290 and 900, so it looks
        // tied to both walls and must be painted after them.
        s.Garland(270, 520, 920, 500, 50, bulbs: false);
        s.Offer(SeatKind.Air, 300, 900, 170, 400);
        s.Stairs(300, 1180, 600, 46, 4, 0, 0xb8a898);
        s.Net(20, 960, 300, 130, 0x5a6a58);
        // The hooks lie along the net, which spans 20 to 320 from y 960. Equal start and end x
        // make a seat a single point instead of a stretch.
        foreach (var x in new[] { 60, 170, 280 })
            s.Offer(SeatKind.Hook, x, x, 968, 0, 110);
        s.Floats(1170, 920, 4, 15);
        s.Floats(30, 920, 3, 15);
        s.Pole(Poly(300, 1240, 300, 880), 14, Walnut);
        // Hangs from the top of the pole just drawn, at (300, 880); the light at (300, 920) is its
        // glow.
        s.Lantern(300, 880, 920, 48, Lamp);
        s.Stall(780, 1340, 400, 360, 0x2f7a80, 0xf2ead8, "pv");
        s.FishCrate(40, 1270, 200);
        s.Barrel(600, 1290, 130);
        s.LobsterPot(40, 1560, 210, Tide.Driftwood);
        s.Crate(330, 1380, 170, 120, Tide.Driftwood);
        s.Table(420, 1480, 330, 120, 80, Tide.Harbour);
        s.Barrel(1090, 1590, 160);
        s.RopeCoil(880, 1600, 70);
        s.Sack(260, 1560, 110, 0xe8d090);
        s.Flowerpot(560, 1250, 60);
        s.Light(860, 300, 800, 0xfff0c8, .3);
        s.Light(500, 1300, 700, 0xffe0b0, .3);
        s.Light(300, 920, 300, Lamp, .2);
        s.Shafts(860, 150, 220, -300, 1000, 0xfff0c0, .1);

        s.Front();
        s.Bush(10, 1710, 170, 0xf0a0c0);
        s.Fern(1190, 1720, 240, 0x3c7a48);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dolphin", 420, 560, 90, Mirror: true)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/84 kite/110"),
        (SeatKind.Perch, "blackbird/66 penguin/96 black-cat/104 parrot/92 owl/90 rooster/96"),
        (SeatKind.Hook, "bell/70 postal-horn/96 scissors/80/-40"),
        (SeatKind.Shelf, "lemon/60 bread/86 cheese-wedge/76 teapot/90 hourglass-done/80 compass/66 stopwatch/70 salt/62 croissant/84 beer-mug/76 tropical-drink/80 maracas/70 glasses/76 watermelon/86"),
        (SeatKind.Ground, "anchor/140/12 bucket/96 ring-buoy/110 dog/132 basket/110 octopus/104 umbrella/110 package/96 yarn/72 accordion/110 toolbox/100 mouse/72 fishing-pole</160/-20 luggage/110 hiking-boot/96 wood/100 pear/62 duck/86 turtle/90"),
    ];
}
