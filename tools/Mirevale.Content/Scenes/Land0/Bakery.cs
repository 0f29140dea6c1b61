using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A bakery at dawn: a brick oven, flour sacks, racks of plates and jars, a counter full of treats.</summary>
public sealed class Bakery : SceneRecipe
{
    public override string Name => "bakery";
    public override int Version => 1;
    public override Daylight Light => Daylight.Sunset;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0xf0a8a0, 0xffe0b0);
        s.Mid();
        s.TiledRoom(1140, 0xf0e4c8, 0xc86a4a, 0xe8c8a0, 0xa07050);
        s.Stove(780, 1140, 380, 320);
        s.Window(120, 200, 220, 320, 0xc8b8a0);
        s.Awning(80, 200, 300, 60, 0xc83a44, 0xfff0e0);
        s.Shelf(420, 300, 320, "lcl", 90);
        s.Shelf(420, 520, 320, "jtj", 90);
        s.Shelf(40, 720, 340, "tjc", 90);
        s.PotRack(420, 90, 380, 5);
        s.Table(200, 1220, 600, 190, 110, 0xc98a34);
        s.Produce(600, 1200, 110, 0xe0a040);
        s.Sack(100, 1360, 130, 0xf8f0e0);
        s.Sack(220, 1380, 110, 0xf8f0e0);
        s.Sack(1080, 1400, 120, 0xf0e0c0);
        s.Barrel(1080, 1620, 150);
        s.Crate(80, 1620, 170, 120);
        s.Light(230, 380, 600, 0xffe0c0, .34);
        s.Shafts(230, 300, 150, 400, 1100, 0xffe8c0, .15);
        s.Light(960, 900, 600, 0xff9638, .35);
        s.Light(500, 1250, 700, 0xffd0a0, .3);
        s.Motes(200, 300, 700, 900, 50, 0xfff0d0, 1.8);
        s.Front();
        s.Plant(1200, 1760, 260, 0x4c9450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 700, 1060, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "spoon/90/30 kitchen-knife/100/60 sheaf-of-rice/100 scissors/80/45"),
        (SeatKind.Shelf, "croissant/80 baguette-bread/110/45 doughnut/66 cupcake/70 birthday-cake/90 shortcake/80 cookie/62 waffle/70 pancakes/80 moon-cake/66 custard/70 candy/66 lollipop/76/20 chocolate-bar/76/20 egg/60 butter/66 honey-pot/76 glass-of-milk/76 teapot/84 ice-cream/80 strawberry/60 cherries/64 coconut/66 trophy/76 chestnut/60 black-nib/90"),
        (SeatKind.Ground, "cat/120 broom</170/-18 baby-chick/76 goose/120 ear-of-corn/100/30 wood/120 peanuts/70 wrapped-gift/90 teddy-bear/96 otter/82 chipmunk/86 llama/140 poodle/89"),
    ];
}
