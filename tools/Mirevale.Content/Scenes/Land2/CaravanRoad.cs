/*
 * Draws the caravan road at sunset and lists what can be found there. Paint puts down sky, sun,
 * mesas and far dunes, veils them in haze, and calls Mid before the nearer sand, road, ruin and
 * camp goods. One setting, Grass, is held on the stage between calls, so its place in the sequence
 * matters. The Findables lists are sorted by seat kind and rely on the seats that the painted
 * scene provides.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A waymark on the caravan road at sunset: a lone broken arch of an old gate stands on a rise at the right, the
/// road winds down between dunes towards mesas under a huge low sun, a wrecked cart and a milestone at the left.
/// </summary>
public sealed class CaravanRoad : SceneRecipe
{
    public override string Name => "caravan-road";
    public override int Version => 3;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => -1;

    public override void Paint(Stage s)
    {
        s.Sky(820, 0x3a2a78, 0xb05a88, 0xf89060, 0xffd890);
        // The sun's centre at 560, 640 is used again by the Light and the Shafts near the end of
        // Paint, so all three must be moved together.
        s.Sun(560, 640, 110, 0xffd890);
        s.Cloud(900, 200, 400, 0xffc0a0, 0x7a4a88);
        s.Mesa(-40, 800, 330, 170, 0x8a4a68);
        s.Mesa(820, 790, 300, 150, 0x9a5a70);
        s.Dunes(800, 80, 0xd08a70, 0x7a3a60, 560, ripples: false);
        s.Haze(600, 820, 0xffa880, .35, .05);
        s.Mid();
        s.Dunes(900, 120, 0xf0a878, 0x9a5060, 460);
        s.Sand(980, 0xf0b080, 0xd89060);
        // Grass stays set on the stage until it is changed, so the sandy colour has to be in place
        // before Dirt is called. It is cleared straight after, or later pieces could pick it up.
        s.Grass = new(.8, .64, .38);
        // The road leaves the sand's edge at y 980 only 80 wide, from 560 to 640, and reaches 1660
        // as 280 wide, from 480 to 760. That widening is what makes it seem to come nearer.
        s.Dirt(PathOf($"M560 980C520 1100 700 1200 620 1350S420 1560 480 1660L760 1660C700 1560 900 1440 820 1340S700 1100 640 980Z"), 0xe8c098);
        s.Grass = new(0, 0, 0, 0);
        s.RuinWall(1280, 0xe0a878, 780, 1280, 780, 700, 840, 640, 900, 680, 1220, 680, 1220, 1280);
        s.Gate(900, 1280, 220, 480, 0xf0c090);
        s.Column(830, 1290, 70, 560, 0xf0c8a0);
        s.Wagon(30, 1230, 430, 300, 0xa83a44, 0x2f6a80);
        s.Table(80, 1470, 380, 110, 70, 0xc98a34, true, TableStyle.Trestle);
        s.Stall(800, 1330, 400, 420, 0x8a3a28, 0xf0d8b0, "plp");
        s.Barrel(1120, 1640, 140);
        s.TrayTable(1090, 1470, 200, 80);
        s.CarpetPile(250, 1645, 210, 3);
        // This line, from 420, 720 to 790, 700, is the one piece here that asks for hooks, which
        // the Hook list below needs.
        s.Garland(420, 720, 790, 700, 50, bulbs: false, hooks: 3);
        s.Rock(60, 1620, 60, 0xc08868);
        s.Cactus(660, 1140, 140, 0x5a8a48);
        s.Urn(960, 1630, 140, 0xa85a40);
        s.Offer(SeatKind.Air, 300, 900, 300, 600);
        s.Light(560, 640, 900, 0xffb070, .35);
        s.Shafts(560, 640, 200, 0, 1000, 0xffc090, .1);
        s.Front();
        s.Plant(-20, 1760, 240, 0x4c7c44);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 700, 420, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/80 bat/80 kite/110/20"),
        (SeatKind.Perch, "blackbird/76 bird/70 parrot/96 monkey/100"),
        (SeatKind.Hook, "postal-horn/90 carp-streamer/110 rosette/80"),
        (SeatKind.Shelf, "framed-picture/90 key/80/-40 scroll/80 coin/60 old-key/80/-40 crossed-swords/110 bread/80 cheese-wedge/66 peach/62 feather/90/30 trumpet/96/30 flatbread/80 stopwatch/74 watch/76 envelope/80 glasses/84 military-medal/76"),
        (SeatKind.Ground, "camel/170 two-hump-camel/170 donkey/140 goat/130 llama/140 horse/150 snail/70 backpack/104 luggage/110 briefcase/100 hiking-boot/84 womans-boot/90 womans-hat/100 top-hat/90 fishing-pole/140/20 world-map/90 bone/80/20 telescope/100"),
    ];
}
