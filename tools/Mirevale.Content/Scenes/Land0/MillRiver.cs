/*
 * Composes a river scene in horizontal bands: sky and hills, far bank, water, near bank,
 * foreground. Paint draws them in that order, so each bank or prop can cover the edge of the band
 * behind it. Seats are offered band by band with matching kinds, and Findables uses those kinds to
 * say what suits the air, the water, a perch or the ground. Moving a band therefore means moving
 * its offers too.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A water mill at sunset, lit from the right: the mill house on the far bank with its paddle wheel and flume,
/// the river across the middle, a jetty, and the near bank stacked with flour sacks and millstones.
/// </summary>
public sealed class MillRiver : SceneRecipe
{
    public override string Name => "mill-river";
    public override int Version => 3;
    public override Daylight Light => Daylight.Sunset;
    /// <summary>
    /// Agrees with the sun, the glow and the shafts, which all start from x 1040, right of centre;
    /// the shafts' -500 leans them to the left.
    /// </summary>
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(760, 0x5a68b8, 0xb088c0, 0xffa890, 0xffe0a0);
        s.Sun(1040, 560, 48, 0xffd890);
        s.Cloud(300, 220, 380, 0xffd0c0, 0x9078b8);
        s.Cloud(900, 340, 260, 0xffd8c8, 0x9a80b8);
        s.Hills(600, 44, 0x8878b0, 0xe0a0a0, 60);
        s.Hills(680, 30, 0x6a8070, 0xd8a890, 90);
        s.Mid();
        s.Turf(Rect(0, 690, s.Width, 460), 0x9ab060, 0x5c8a48);
        s.Canopy(1120, 560, 150, 130, 18, 10);
        s.Canopy(160, 600, 170, 120, 18, 10);
        s.Fence(840, 1200, 980, 90, 0xb08a60);
        s.House(560, 1100, 470, 600, 0xf0d8b0, 0xa84838);
        // Centres the perch on the house: 690 to 900 and 560 to 1030 share the middle 795. It is
        // not tied to the House call, so it needs moving by hand.
        s.Offer(SeatKind.Perch, 690, 900, 282);
        // The stone footing runs 20 past the house on both sides and 10 below its base at 1100,
        // which covers the lower wall.
        s.Stones(Rect(540, 1010, 510, 100), 0x9a8c88, 60, 34);
        s.Shelf(830, 1000, 180, "f", 60);
        // Ground is offered in two bands, here on the far bank down to y 1090, where the water
        // begins at the left, and later on the near bank from 1440 to 1610.
        s.Offer(SeatKind.Ground, 20, 1180, 960, 1090);
        // The last argument repeats the sun's x, as the lake in MoonPond repeats the moon's.
        s.Water(Poly(0, 1090, 1200, 1080, 1200, 1330, 0, 1350), 0xffc8a0, 0x2a70a0, 1040);
        s.Offer(SeatKind.Water, 120, 760, 1240, 1330);
        // The poles come after the water because their feet at 1140 stand within it.
        foreach (var u in new[] { 50.0, 190 })
            s.Pole(Poly(u, 1140, u, 740), 22, Walnut);
        s.WaterWheel(470, 880, 200, 1100, Oak);
        s.Turf(Curve(true, -40, 1360, 300, 1330, 700, 1350, 1240, 1320, 1240, 1700, -40, 1700), 0x8aa858, 0x3c6c3c);
        s.Pier(790, 1200, 1330, 70, Oak);
        s.Offer(SeatKind.Ground, 20, 1180, 1440, 1610);
        s.Table(40, 1500, 330, 110, 70, 0x2f7a80, runner: false);
        s.Millstone(470, 1470, 80, 0xb0a4a0);
        s.Millstone(590, 1500, 66, 0x9a9090);
        s.Sack(720, 1500, 120, 0xf8f0e0);
        s.Crate(960, 1470, 130, 100);
        s.Crate(860, 1640, 160, 110);
        s.Barrel(1110, 1620, 140);
        s.Stump(300, 1640, 50, 50);
        s.Garland(620, 780, 1060, 780, 24, bulbs: false, hooks: 3);
        s.Offer(SeatKind.Air, 560, 1100, 160, 420);
        s.Light(1040, 600, 900, 0xffc090, .3);
        s.Shafts(1040, 540, 300, -500, 1100, 0xffd8a0, .1);
        s.Light(600, 1500, 600, 0xffe0b0, .2);
        s.Motes(100, 700, 1000, 700, 40, 0xffe0b0, 1.6);
        s.Front();
        // Fourteen blades rise from x 40 to 196 in steps of 12. An angle of -π/2 points up, since
        // y grows downwards.
        for (int i = 0; i < 14; i++)
            Foliage.Leaf(s, 40 + i * 12, 1660, s.R(140, 230), -Math.PI / 2 + s.J(.35), s.Vary(0x5c8c3c, .15), .07, true);
        s.Plant(1200, 1740, 260, 0x4c7c44);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("fish", 380, 1320, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "kite/110 balloon/100 eagle/100 dove/80"),
        (SeatKind.Water, "swan/110 lotus/64 goose/100"),
        (SeatKind.Perch, "bird/70 rooster/100 black-cat/96 parrot/90 dodo/90"),
        (SeatKind.Hook, "gloves/80 socks/80 scarf/86"),
                (SeatKind.Shelf, "sheaf-of-rice/100 bread/76 honey-pot/74 teapot/84 glass-of-milk/76 ear-of-corn/100/30 compass/66 salt/63 soap/89 baguette-bread/110/45 egg/60"),
        (SeatKind.Ground, "fishing-pole</150/-30 goat/120 beaver/110 otter/100 mouse/70 ewe/140 water-buffalo/150 hiking-boot/86 umbrella/110 sunflower/120 mushroom/64 ring-buoy/90 watermelon/80 duck/84 turtle/86 four-leaf-clover/62 cucumber/70 avocado/64"),
    ];
}
