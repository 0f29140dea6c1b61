/*
 * Builds a glasshouse seen from inside. The landscape is painted first, then Mid, a stone wall
 * with the great glazed front set into it, the floor, hanging plants, benches and pots, and
 * finally light and the near leaves. Paint makes no Offer call of its own, so the Hook, Shelf and
 * Ground lists in Findables rely on the pieces it places, and taking out a bench, garland or
 * staging can leave fewer places for them.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A glasshouse at noon: tiered staging of pots under a great arched glass wall, benches, palms and hanging baskets.</summary>
public sealed class Greenhouse : SceneRecipe
{
    public override string Name => "greenhouse";
    public override int Version => 2;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(760, 0x3a98d8, 0x90d0f0, 0xf0f8e0);
        s.Cloud(820, 190, 320, 0xffffff, 0xc0d0e8);
        s.Cloud(300, 300, 220, 0xffffff, 0xc8d4ec);
        s.Peak(880, 640, 260, 300, 0x8aa0c8, 0xe8f0f8, snow: true);
        s.Hills(640, 40, 0x6aa850, 0xb8e0a0, 70);
        s.Tower(300, 700, 56, 220, 0xf0e0c8, 0x3c7c94, onion: false);
        s.Canopy(140, 680, 200, 120, 18, 10);
        s.Canopy(1060, 700, 220, 140, 18, 10);
        s.Haze(500, 900, 0xe8f4ff, .35, .05);
        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 1080), 0xd8d0c0, 120, 60);
        // Covers x 90 to 1110 and y 50 to 1060, leaving a stone border round the glass. It has to
        // come after Stones, which fills the full width down to 1080.
        s.GlassWall(90, 50, 1020, 1010, 110, 0x3f6a68);
        s.Floor(1080, 0xb8a898, flagstones: true);
        // Runs from 1052 to 1082 and so hides two joints at once: the foot of the glass at 1060
        // and the start of the floor at 1080. It uses the glass frame's colour to read as its
        // sill.
        s.Beam(-9, 1052, s.Width + 18, 30, 0x3f6a68);
        // Ends at 90 and 1110, the two sides of the glass wall, so a change to the wall's width
        // must be made here too.
        s.Garland(90, 190, 1110, 190, 30, bulbs: false, hooks: 5);
        s.HangingBasket(250, 200, 400, 62, 0xff90b0);
        s.HangingBasket(950, 200, 380, 62, 0xffe070);
        s.Ivy(0x5c9c3c, 90, 60, 120, 300, 96, 520, 110, 760);
        s.Ivy(0x5c9c3c, 1110, 60, 1080, 300, 1104, 520);
        s.Table(30, 1010, 340, 150, 70, 0, false, TableStyle.Trestle, 0xb08458);
        // Stays within the bench before it: 50 to 360 on a top that runs from 30 to 370. The
        // right-hand pair repeats this 800 further on, 850 to 1160 on 830 to 1170, so shift bench
        // and clutter together.
        s.Clutter(50, 360, 990, 100, "ffjf");
        s.Table(830, 1010, 340, 150, 70, 0, false, TableStyle.Trestle, 0xb08458);
        s.Clutter(850, 1160, 990, 100, "fjff");
        // Spans 330 to 870, centred on 600 like the glass wall behind it.
        s.Staging(330, 1430, 540, 4, 100, 0xb08458);
        s.Pot(90, 1330, 130, 0xc06c40);
        // Shares x 90 with the pot and stands 110 higher, painted second so that its leaves hang
        // over the rim. The fern and pot at 1110 pair up the same way, 100 apart.
        s.Plant(90, 1220, 260, 0x4c9c50);
        s.Pot(1110, 1310, 120, 0x2a8c9c);
        s.Fern(1110, 1210, 200, 0x4c9c50);
        s.Crate(30, 1620, 280, 120, 0x9a6a44);
        s.Bush(170, 1500, 90, 0xffe070);
        s.Sack(930, 1460, 110, 0x5a4030);
        s.Barrel(1080, 1560, 150, 0x7a8a5a, Iron);
        s.Crate(720, 1610, 170, 110, 0xc89050);
        s.Meadow(1100, 10, 0xff90b0, 0xffe070);
        // The light, shafts and motes follow the planting so that they brighten it; placed
        // earlier, they would be covered by it.
        s.Light(600, 500, 900, 0xfff8e0, .32);
        s.Shafts(600, 80, 600, 220, 1400, 0xffffe0, .14, 8);
        s.Light(600, 1300, 700, 0xfff0d0, .26);
        s.Motes(200, 300, 800, 900, 40, 0xfff8d0, 1.6);
        s.Front();
        s.Fern(0, 1700, 300, 0x3c8444);
        s.Plant(1200, 1750, 300, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bird", 420, 360, 70)];

    /// <summary>
    /// A new list is built on each read, so callers should not count on getting the same object
    /// twice.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "bell-pepper/70 bouquet/100 wind-chime/100 closed-umbrella/120/30 red-paper-lantern/80"),
        (SeatKind.Shelf, "sunflower/130 potted-plant/96 cactus/80 tulip/80 rose/70 hyacinth/80 hibiscus/70 blossom/64 four-leaf-clover/66 mushroom/66 avocado/64 kiwi-fruit/60 blueberries/64 cucumber/80/40 pea-pod/80/30 broccoli/70 watermelon/80 magnifying-glass-tilted-left/90/-40 scissors/76/45 cherry-blossom/80 maple-leaf/70 tangerine/64 mango/62 ear-of-corn/100/30 jar/80 ginger-root/70 open-book/84 strawberry/60 lemon/64 herb/76"),
        (SeatKind.Ground, "turtle/90 hedgehog/86 rabbit/96 bucket/100 basket/104 carrot/80/40 potato/70 sponge/70"),
    ];
}
