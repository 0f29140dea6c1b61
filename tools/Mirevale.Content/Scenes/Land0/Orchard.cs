using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>An apple orchard at noon, seen from a slope: a stone well, a fence, laden trees and picking baskets.</summary>
public sealed class Orchard : SceneRecipe
{
    public override string Name => "orchard";
    public override int Version => 1;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(500, 0x3a98d8, 0x9ad0f0, 0xfff0d0);
        s.Sun(1000, 120, 40, 0xfff0c0);
        s.Cloud(400, 180, 300, 0xffffff, 0xc8d0e8);
        s.Hills(420, 30, 0x8ab870, 0xd0e8b0, 70);
        s.Windmill(240, 470, 140);
        s.Hills(520, 30, 0x6aa850, 0xb0d890, 110);
        s.Mid();
        s.Ground(560, 0x8ac860, 0x3a8040);
        s.Meadow(620, 90, 0xffffff, 0xffd0e0, 0xfff080);
        s.Dirt(Curve(true, 560, 600, 660, 600, 700, 900, 820, 1300, 860, 1680, 360, 1680, 440, 1300, 520, 900), 0xb09070);
        foreach (var (x, y, r) in new (double, double, double)[] { (150, 900, 60), (1050, 860, 56), (420, 700, 36), (820, 680, 34) })
        {
            s.Trunk(x, y, r * .5, 0, 0x7a5240);
            s.Canopy(x, y - r * 5.4, r * 3.2, r * 2.4, 20, 12);
            for (int i = 0; i < r / 2; i++)
                s.Form(Oval(x + s.J(r * 2.6), y - r * 5.4 + s.J(r * 1.8), r * .12), 0xd83a30, Grain.None, 2, 1);
        }
        s.Branch(150, 520, 300, 0x7a5240);
        s.Branch(1050, 480, -300, 0x7a5240);
        s.Fence(0, 420, 1000, 120, 0xc89a60);
        s.Fence(780, 1200, 980, 120, 0xc89a60);
        s.Well(640, 1130, 220);
        s.Produce(300, 1250, 130, 0xd83a30);
        s.Produce(960, 1300, 120, 0x9ac040);
        s.Crate(120, 1420, 170, 120);
        s.Stump(900, 1500, 60, 70);
        s.Log(760, 1620, 260, 30);
        s.Rock(200, 1600, 60, 0x9a9890);
        s.Offer(SeatKind.Air, 300, 900, 200, 380);
        s.Light(600, 600, 900, 0xfff4d0, .28);
        s.Light(600, 1300, 700, 0xfff0d0, .2);
        s.Motes(100, 600, 1000, 800, 40, 0xfff8c0, 1.6);
        s.Front();
        s.Bush(1160, 1700, 150, 0xffffff);
        s.Fern(0, 1720, 260, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dove", 800, 300, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "kite/120 balloon/100"),
        (SeatKind.Perch, "bird/70 blackbird/66 rooster/100 chipmunk/86 owl/96 baby-chick/70"),
        (SeatKind.Hook, "bell/70 socks/80 gloves/80 wind-chime/100 closed-umbrella/110/30"),
        (SeatKind.Shelf, "red-apple/64 pear/66 honey-pot/76 peach/60 glass-of-milk/76 bread/76 cherries/66 cheese-wedge/70 strawberry/60 lemon/60 tangerine/60 mushroom/64 hyacinth/68"),
        (SeatKind.Ground, "ewe/140 goat/130 pig/130 rabbit/96 hedgehog/84 basket/104 bucket/96 ladder</170/-10 sunflower/120 carrot/80/40 turkey/130 donkey/150 mans-shoe/84 wood/120 four-leaf-clover/64 melon/80 boomerang/90/20 kangaroo/150"),
    ];
}
