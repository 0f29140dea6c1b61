/*
 * Paints the night pier in perspective. Sky, moon, town lights and sea form the distance; after
 * Mid the deck narrows towards the town with lamps, boats and cargo over it, and Front adds one
 * thick post. Offer gives ranges on the deck, in the water and along the piles, and Findables
 * lists candidates by seat kind. Apart from the lamps, sizes are plain literals that shrink with
 * distance, so an object moved along the pier needs resizing by hand.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The long pier at night, seen from its end: lamps on posts running back to the town's lights, boats tied along it.</summary>
public sealed class NightPier : SceneRecipe
{
    public override string Name => "night-pier";
    public override int Version => 7;
    public override Daylight Light => Daylight.Twilight;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x0c1240, 0x1c2c70, 0x4a4a98, 0x8a6aa8);
        s.Stars(560, 240);
        s.Moon(960, 200, 56);
        s.Hills(560, 30, 0x2a2c60, 0x4a4a88, 0);
        for (int i = 0; i < 14; i++)
            s.Fill(Rect(s.R(100, 700), s.R(520, 560), 10, 12, 2), 0xffd080);
        // The last number, 960, is the moon's x, which the first light repeats as well.
        s.Sea(580, 1648, 0x3a4a90, 0x0c1440, 960);

        s.Mid();
        // The pier runs from the town down to the near end, wider as it comes.
        var deck = Poly(370, 600, 470, 600, 1120, 1648, 20, 1648);
        s.Planks(deck, 0x8a6a58, 40, false);
        s.Line(deck, Walnut.Shade(.4), 5);
        // Three ranges follow the tapering deck in steps, 880, 240 and 140 wide from near to far.
        s.Offer(SeatKind.Ground, 120, 1000, 1250, 1600);
        s.Offer(SeatKind.Ground, 360, 600, 900, 1200);
        s.Offer(SeatKind.Ground, 420, 560, 700, 900);
        // Listed from far to near, y 720 to 1420, so that nearer posts paint over farther ones.
        foreach (var (x, y, h) in new (double, double, double)[] { (440, 720, 90), (520, 880, 130), (640, 1140, 200), (130, 1300, 240), (880, 1420, 260) })
        {
            // Post and lantern scale with h: 90 at y 720 gives a post 9 thick with a lantern of 27
            // hung from y 630, while 260 at y 1420 gives 26, 78 and 1160.
            s.Pole(Poly(x, y, x, y - h), h * .1, Walnut);
            s.Lantern(x, y - h, y - h + h * .1, h * .3, Lamp);
        }
        s.Rowboat(1010, 1120, 340, 0xb84c40, 3);
        s.Stall(620, 1480, 380, 300, 0x35588f, 0xf2ead8, "pv");
        s.Rowboat(180, 980, 300, Tide.Harbour, -4);
        s.Piles(60, 300, 1200, 300, 120);
        s.Offer(SeatKind.Water, 40, 1160, 1250, 1620);
        // The perches lie 4 above the piles' y of 1200 and share their x range, 60 to 300.
        s.Offer(SeatKind.Perch, 60, 300, 1196, 0, 110);
        s.Barrel(720, 1560, 150);
        s.Crate(560, 1260, 140, 100, Tide.Driftwood);
        s.Table(440, 1000, 220, 100, 60, Tide.Buoy);
        s.Crate(200, 1120, 130, 100, Tide.Driftwood);
        s.Barrel(400, 1120, 110);
        s.Bollard(300, 1470, 32);
        s.Crate(300, 1570, 170, 120, Tide.Driftwood);
        s.RopeCoil(560, 1600, 70);
        s.Bollard(760, 1380, 34);
        s.LobsterPot(340, 1300, 160, Tide.Driftwood);
        s.Light(960, 200, 600, 0xb0c0ff, .32);
        s.Light(500, 1300, 600, 0xffa860, .3);

        s.Front();
        // Runs down to 1700, beyond the deck's end at 1648, so it reads as nearer than the pier.
        s.Pole(Poly(1100, 1700, 1100, 1300), 30, Walnut.Shade(.2));
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 300, 300, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Water, "duck/84 swan/108 turtle/90 seal/110 dolphin/120 jellyfish/84 otter/96 blowfish/80 tropical-fish/76 whale/140"),
        (SeatKind.Perch, "penguin/96 blackbird/66"),
        (SeatKind.Shelf, "lemon/60 beer-mug/74 candle/84 compass/66 hourglass-done/82 teapot/90 bell/70 fish/84 scroll/80 cookie/62 sandwich/78 pear/62 glasses/72"),
        (SeatKind.Ground, "anchor/140/12 bucket/96 ring-buoy/106 black-cat/130 dog/130 fishing-pole</162/-20 basket/110 umbrella/112 octopus/100 accordion/106 yarn/72 package/96 luggage/110 wrapped-gift/90 saxophone/116 trumpet/110/20 violin/124/20 mouse/72 rat/80 top-hat/90 closed-umbrella/120/30 hiking-boot/96"),
    ];
}
