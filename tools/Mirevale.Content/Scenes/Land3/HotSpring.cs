using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The hot-spring bathhouse at dusk: a steaming rock pool open to the snow, a timber bath hall with paper lamps,
/// towels on a rail, wooden buckets and stools on the wet stones.
/// </summary>
public sealed class HotSpring : SceneRecipe
{
    public override string Name => "hot-spring";
    public override int Version => 7;
    public override Daylight Light => PeakLight.Alpenglow;
    public override int Seed => 22;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x3a3a88, 0xa070a8, 0xf0b8a8);
        s.Peak(400, 640, 380, 380, 0x8a6a90, 0xe8c0c8, snow: true);
        s.Mid();
        s.SnowField(760, 0xf4eef8, 0xd0c8e8);
        s.Chalet(700, 940, 520, 260, 0x5a3a2a, 0x8a2a2a);
        s.Floor(1060, 0x6a6a7a, flagstones: true, vanishY: 700);
        s.Pond(520, 1280, 420, 140, 0x90d8e0, 0x2a7aa0);
        foreach (var (x, r) in new[] { (120.0, 90.0), (930, 80), (300, 60), (780, 70) })
        {
            s.Rock(x, 1230 + s.J(40), r, 0x7a7a8a);
            s.Cap(x - r, 1230 - r * .9, r * 2, 14);
        }
        s.Steam(520, 1260, 700, 500);
        s.Lantern(1000, 760, 900, 56, 0xff9060);
        // The bathers' rail stands back on the snow, clear of the pool's rim, and a bench waits by the water.
        // Nothing stands behind the rail, where it would seem to sit on it.
        s.Block(360, 800, 370, 266);
        s.ClothesRail(380, 1066, 330, 250, 4);
        s.Box(60, 1566, 380, 46, 16, 0x8a6040);
        s.Offer(SeatKind.Shelf, 70, 430, 1562, 0, 120);
        s.Box(700, 1560, 420, 50, 16, 0x8a6040);
        s.Offer(SeatKind.Shelf, 710, 1110, 1556, 0, 120);
        s.Barrel(600, 1590, 130, 0x9a7048, 0x4c4658);
        s.Block(870, 880, 280, 200);
        s.ClothesRail(890, 1080, 250, 200, 3);
        s.Stool(1080, 1600, 100, 0x9a7048);
        s.Light(520, 1250, 600, 0xfff0e0, .25);
        s.Light(600, 600, 800, 0xffc8b8, .25);
        // The bathers' rack for soap, pails and what they bring to eat.
        s.Rack(40, 1040, 300, 300, 3, Walnut);
        s.Shelf(760, 860, 360, "vpbv");
        s.Front();
        s.Snowfall(40, 0, 900);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("monkey", 880, 1240, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(7, 0.7,
        (SeatKind.Water, "duck/90 lotus/66"),
        (SeatKind.Hook, "kimono/110 t-shirt/96 womans-clothes/100 bikini/90"),
        (SeatKind.Shelf, "soap/70 sponge/70 bucket/90 lotion-bottle/80 teapot/84 sake/84 bubbles/70"),
        (SeatKind.Ground, "hot-springs/110 bathtub/160 turtle/90"));
}
