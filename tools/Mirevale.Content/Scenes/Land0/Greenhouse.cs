using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A glasshouse at noon: a tall arched glass wall onto the garden, potting benches, palms and hanging pots.</summary>
public sealed class Greenhouse : SceneRecipe
{
    public override string Name => "greenhouse";
    public override int Version => 1;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x3a98d8, 0x90d0f0, 0xf0f8e0);
        s.Cloud(800, 200, 300, 0xffffff, 0xc0d0e8);
        s.Hills(700, 40, 0x6aa850, 0xb8e0a0, 90);
        s.Canopy(200, 600, 200, 120, 18, 10);
        s.Canopy(1000, 560, 220, 140, 18, 10);
        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 1080), 0xd8d0c0, 120, 60);
        s.GlassWall(150, 80, 900, 960, 110, 0x3f6a68);
        s.Floor(1080, 0xb8a898, flagstones: true);
        s.Beam(-9, 1052, s.Width + 18, 30, 0x3f6a68);
        s.Garland(150, 200, 1050, 200, 30, bulbs: false, hooks: 5);
        s.Table(40, 900, 420, 150, 80, 0, runner: false);
        s.Clutter(60, 440, 880, 100, "ffpf");
        s.Table(740, 960, 420, 150, 80, 0, runner: false);
        s.Clutter(760, 1140, 940, 90, "fpfj");
        s.Shelf(500, 700, 200, "ff", 90);
        s.Palm(90, 1300, 420, 60);
        s.Pot(90, 1330, 110, 0xc06c40);
        s.Palm(1110, 1280, 380, -50);
        s.Pot(1110, 1310, 100, 0x2a8c9c);
        s.Bush(600, 1150, 80, 0xff90b0);
        s.Sack(300, 1420, 120, 0x5a4030);
        s.Barrel(950, 1450, 140);
        s.Ivy(0x5c9c3c, 150, 80, 180, 300, 150, 500, 170, 700);
        s.Ivy(0x5c9c3c, 1050, 80, 1030, 300, 1050, 500);
        s.Light(600, 500, 900, 0xfff8e0, .3);
        s.Shafts(600, 100, 600, 200, 1400, 0xffffe0, .14, 8);
        s.Light(600, 1300, 700, 0xfff0d0, .25);
        s.Motes(200, 300, 800, 900, 40, 0xfff8d0, 1.6);
        s.Front();
        s.Fern(0, 1700, 300, 0x3c8444);
        s.Plant(1200, 1750, 300, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bird", 420, 360, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "bell-pepper/70 bouquet/100 wind-chime/100 leafy-green/80 closed-umbrella/120/30"),
        (SeatKind.Shelf, "cactus/80 tulip/80 rose/70 hyacinth/80 hibiscus/70 blossom/64 four-leaf-clover/66 potted-plant/90 mushroom/66 ginger-root/70 avocado/64 kiwi-fruit/60 blueberries/64 cucumber/80/40 pea-pod/80/30 broccoli/70 watermelon/80 magnifying-glass-tilted-left/90/-40 scissors/76/45 custard/82 lemon/90 fountain-pen/61"),
        (SeatKind.Ground, "sunflower/130 turtle/90 hedgehog/86 rabbit/96 bucket/100 basket/104 carrot/80/40 potato/70 ear-of-corn/100/30 snowman-without-snow/110 mans-shoe/84 tangerine/64 maple-leaf/70 sponge/70 umbrella/120 chair/140 donkey/150"),
    ];
}
