using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A bakery at dawn: the great domed oven stands in the middle of a tiled wall with its chimney to the roof, a tall
/// rack of loaves at the left, a pantry cupboard under the window at the right, and a long counter across the front.
/// </summary>
public sealed class Bakery : SceneRecipe
{
    public override string Name => "bakery";
    public override int Version => 3;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0xf0a8a0, 0xffe0b0);
        s.Hills(420, 24, 0xc89a8a, 0xffd8b8, 40);
        s.Mid();
        s.TiledRoom(1120, 0xf4ead4, 0x3a8a8c, 0xe8cca8, 0x9c8a84);
        s.CeilingBeam(70, 400, 740, 850, 990);
        s.BreadOven(320, 1120, 560, 720);
        s.BreadRack(24, 1110, 250, 5, 150);
        s.Window(930, 150, 210, 250, 0xd8c0a0);
        s.Bookcase(905, 560, 260, 2, 170, "clc", Walnut);
        s.Herbs(1120, 110, 90, 0xc8a048);
        s.Herbs(480, 110, 80, 0x6a9a48);
        s.PotRack(40, 150, 230, 3);
        // The counter across the front, its top a long seat and its front panelled.
        s.Box(150, 1250, 900, 150, 60, Oak);
        s.Planks(Rect(150, 1266, 900, 134), 0x8a5434, 75);
        for (double u = 180; u < 1030; u += 175)
            s.Inset(Rect(u, 1290, 145, 90, 6), 8, .5);
        s.Beam(140, 1240, 920, 22, Oak.Light(.12));
        s.Offer(SeatKind.Shelf, 170, 1030, 1236, 0, 150);
        s.Block(150, 1250, 900, 150);
        foreach (var x in new[] { 230.0, 870 })
            s.Loaf(x, 1236, 70);
        s.Sack(70, 1470, 140, 0xf8f0e0);
        s.Sack(200, 1500, 110, 0xf8f0e0);
        s.Sack(1100, 1480, 130, 0xf0e0c0);
        s.Crate(970, 1640, 180, 110);
        s.Light(1030, 280, 600, 0xffe0c0, .34);
        s.Shafts(1030, 220, 150, -500, 1100, 0xffe8c0, .14);
        s.Light(600, 1300, 700, 0xffd0a0, .26);
        s.Light(150, 600, 500, 0xffe0c0, .2);
        s.Motes(200, 300, 800, 900, 50, 0xfff0d0, 1.8);
        s.Front();
        s.Plant(-10, 1760, 250, 0x4c9450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 700, 1060, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "spoon/90/30 kitchen-knife/100/60 sheaf-of-rice/100 scissors/80/45"),
        (SeatKind.Shelf, "croissant/80 baguette-bread/110/45 doughnut/66 cupcake/70 birthday-cake/90 shortcake/80 cookie/62 waffle/70 pancakes/80 moon-cake/66 custard/70 candy/66 lollipop/76/20 chocolate-bar/76/20 egg/60 butter/66 honey-pot/76 glass-of-milk/76 teapot/84 ice-cream/80 strawberry/60 cherries/64 coconut/66 trophy/76 chestnut/60 black-nib/90 bagel/64 pretzel/72 jar/70 sandwich/76 kiwi-fruit/60"),
        (SeatKind.Ground, "cat/120 broom</170/-18 baby-chick/76 ear-of-corn/100/30 wood/120 peanuts/70 wrapped-gift/90 teddy-bear/96 chipmunk/86 poodle/89"),
    ];
}
