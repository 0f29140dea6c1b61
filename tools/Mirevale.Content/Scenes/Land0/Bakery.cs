using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A bakery at dawn: a domed brick oven with its chimney, racks of loaves under the window, flour sacks and a counter full of treats.</summary>
public sealed class Bakery : SceneRecipe
{
    public override string Name => "bakery";
    public override int Version => 2;
    public override Daylight Light => Daylight.Sunset;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0xf0a8a0, 0xffe0b0);
        s.Hills(520, 30, 0xc89a8a, 0xffd8b8, 50);
        s.Mid();
        s.StoneRoom(1140, 0xc08468, 0xa86a4a, Walnut, flagstones: true, panelHeight: 0);
        s.Stones(Rect(600, 0, 600, 700), 0xe8cca8, 150, 80);
        s.Beam(590, -10, 28, 710, Walnut);
        s.Beam(590, 690, 620, 24, Walnut);
        s.Window(860, 170, 220, 300, 0xc8b8a0);
        s.PotRack(620, 80, 220, 3);
        s.BreadOven(60, 1140, 500, 640);
        s.Shelf(640, 600, 180, "jt", 80);
        s.Shelf(20, 380, 210, "jtj", 80);
        s.Shelf(390, 440, 190, "lc", 80);
        s.PegRail(380, 150, 200, 2, Walnut);
        s.BreadRack(720, 1140, 460, 3, 140);
        s.Herbs(660, 300, 100, 0xc8a048);
        s.Herbs(1110, 540, 80, 0x6a9a48);
        s.Table(250, 1290, 560, 170, 100, 0xc98a34);
        s.Sack(70, 1420, 140, 0xf8f0e0);
        s.Sack(190, 1450, 110, 0xf8f0e0);
        s.Sack(1090, 1450, 120, 0xf0e0c0);
        s.Barrel(1080, 1640, 150);
        s.Crate(60, 1640, 170, 110);
        s.Light(970, 330, 600, 0xffe0c0, .34);
        s.Shafts(970, 260, 150, -400, 1100, 0xffe8c0, .14);
        s.Light(600, 1250, 700, 0xffd0a0, .28);
        s.Motes(200, 300, 800, 900, 50, 0xfff0d0, 1.8);
        s.Front();
        s.Plant(1200, 1760, 260, 0x4c9450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 700, 1060, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "spoon/90/30 kitchen-knife/100/60 sheaf-of-rice/100 scissors/80/45"),
        (SeatKind.Shelf, "croissant/80 baguette-bread/110/45 doughnut/66 cupcake/70 birthday-cake/90 shortcake/80 cookie/62 waffle/70 pancakes/80 moon-cake/66 custard/70 candy/66 lollipop/76/20 chocolate-bar/76/20 egg/60 butter/66 honey-pot/76 glass-of-milk/76 teapot/84 ice-cream/80 strawberry/60 cherries/64 coconut/66 trophy/76 chestnut/60 black-nib/90 bagel/64 pretzel/72 jar/70 sandwich/76 kiwi-fruit/60"),
        (SeatKind.Ground, "cat/120 broom</170/-18 baby-chick/76 ear-of-corn/100/30 wood/120 peanuts/70 wrapped-gift/90 teddy-bear/96 chipmunk/86 poodle/89"),
    ];
}
