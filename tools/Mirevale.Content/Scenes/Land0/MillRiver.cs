using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A windmill by the river at sunset, lit from the right: a jetty, reeds, rocks and a fishing corner.</summary>
public sealed class MillRiver : SceneRecipe
{
    public override string Name => "mill-river";
    public override int Version => 1;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x5a68b8, 0xb088c0, 0xffa890, 0xffe0a0);
        s.Sun(880, 520, 50, 0xffd890);
        s.Cloud(400, 260, 400, 0xffd0c0, 0x9078b8);
        s.Hills(620, 40, 0x8878b0, 0xe0a0a0, 70);
        s.Mid();
        s.Ground(640, 0x9ab060, 0x4c7c44);
        s.Windmill(300, 1000, 420);
        s.House(560, 980, 220, 260, 0xf0d8b0, 0xa84838);
        s.Water(Poly(0, 1060, 1200, 1000, 1200, 1420, 0, 1500), 0xffc8a0, 0x2a70a0, 880);
        s.Ban(0, 1000, 1200, 200);
        s.Offer(SeatKind.Water, 100, 1100, 1160, 1380);
        s.Pier(700, 1200, 1260, 80, Oak);
        s.Rock(120, 1560, 80, 0x9a9098);
        s.Rock(1100, 1600, 60, 0x9a9098);
        s.Stump(400, 1600, 60, 60);
        s.Crate(860, 1180, 140, 110);
        s.Barrel(1100, 1180, 140);
        s.Fence(0, 500, 980, 100, 0xb08a60);
        s.Garland(560, 640, 1180, 700, 40, bulbs: false, hooks: 4);
        s.Table(760, 1200, 300, 90, 60, 0x2f7a80);
        s.Shelf(560, 860, 220, "pf", 70);
        s.Offer(SeatKind.Air, 500, 1100, 200, 420);
        s.Light(880, 600, 900, 0xffc090, .3);
        s.Shafts(880, 520, 300, -400, 1100, 0xffd8a0, .1);
        s.Motes(100, 700, 1000, 700, 40, 0xffe0b0, 1.6);
        s.Front();
        s.Fern(0, 1720, 300, 0x4c7c44);
        s.Plant(1200, 1740, 280, 0x4c7c44);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("fish", 420, 1300, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "eagle/100 kite/110 balloon/100"),
        (SeatKind.Water, "duck/86 swan/110 lotus/64 goose/100"),
        (SeatKind.Perch, "bird/70 rooster/100 cat/100 owl/90"),
        (SeatKind.Hook, "bell/66 gloves/80 wind-chime/100"),
        (SeatKind.Shelf, "sheaf-of-rice/100 bread/76 honey-pot/74 teapot/84 glass-of-milk/76 ear-of-corn/100/30 compass/66 peach/72 salt/63 thread/73 soap/89"),
        (SeatKind.Ground, "fishing-pole/150/-30 beaver/110 otter/100 turtle/86 mouse/70 ewe/140 cow/160 water-buffalo/150 hiking-boot/86 umbrella/110 sunflower/120 four-leaf-clover/62 mushroom/64 spiral-shell/62 oyster/64 chair/140 baby-chick/112 ladder/160 llama/140"),
    ];
}
