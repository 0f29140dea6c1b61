using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A farmhouse kitchen: an iron range, copper pans on a rack, a dresser of plates, a scrubbed table.</summary>
public sealed class Kitchen : SceneRecipe
{
    public override string Name => "kitchen";
    public override int Version => 1;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x6ab0e0, 0xbfe0f0, 0xfff0c8);
        s.Hills(560, 30, 0x7ab060, 0xc8e0a0, 60);
        s.Mid();
        s.TiledRoom(1120, 0xe8dcc0, 0x5a8ab0, 0xe0c8a0, 0xb0704a);
        s.Window(820, 260, 230, 330, 0xc8b8a0);
        s.Drape(770, 230, 100, 380, 0x4f7c3e);
        s.Drape(1100, 230, -100, 380, 0x4f7c3e);
        s.Stove(40, 1120, 380, 300);
        s.PotRack(30, 160, 700, 7);
        s.Shelf(470, 520, 300, "llcj", 90);
        s.Shelf(470, 760, 300, "jtjc", 80);
        s.Shelf(820, 720, 340, "llc", 90);
        s.CeilingBeam(70, 820, 940, 1060);
        s.Table(330, 1230, 560, 200, 120, 0xa83a44, runner: false);
        s.Produce(480, 1210, 110, 0xe05030);
        s.Sack(1010, 1330, 120, 0xf4ecd8);
        s.Sack(1120, 1350, 100, 0xe8c060);
        s.Barrel(110, 1420, 170);
        s.Crate(900, 1560, 160, 120);
        s.Herbs(560, 80, 110, 0x6a9a48);
        s.Herbs(680, 80, 90, 0xc8a048);
        s.Light(930, 420, 600, 0xfff0c8, .35);
        s.Shafts(930, 300, 150, -420, 1100, 0xfff0c0, .16);
        s.Light(500, 1200, 700, 0xffd0a0, .3);
        s.Light(200, 500, 400, 0xffc080, .2);
        s.Motes(500, 400, 500, 700, 30, 0xffe8c0, 1.8);
        s.Front();
        s.Plant(1180, 1740, 260, 0x4c9450);
        s.Fern(0, 1720, 240, 0x4c9450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 920, 620, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/80 spoon/90/30 kitchen-knife/100/60 onion/70 hot-pepper/76/-30 scissors/80/45 sheaf-of-rice/100"),
        (SeatKind.Shelf, "teapot/90 honey-pot/74 egg/60 butter/66 cheese-wedge/74 lemon/60 tomato/62 cupcake/70 salt/62 croissant/76 pear/64 red-apple/60 strawberry/60 glass-of-milk/80 bread/80 cherries/66 eggplant/74 peach/60 hourglass-done/76 hibiscus/64 pineapple/80 alarm-clock/89 ring/66 blossom/72"),
        (SeatKind.Ground, "poodle/130 baby-chick/80 mouse/74 broom</170/-18 bucket/100 basket/110 potato/70 carrot/80/40 skunk/118 ice-skate/84 sled/110 toolbox/114 duck/94"),
    ];
}
