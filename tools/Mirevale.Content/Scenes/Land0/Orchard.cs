/*
 * Composes an orchard in depth, from far hills and tree rows to a large near tree and a shelter
 * for tools. Paint finishes the distance before Mid, places the nearer things from back to front,
 * and closes with a bush and fern after Front. Air is the one kind it offers directly; the other
 * kinds in Findables depend on seats from the props.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>An apple orchard at noon: a great laden tree at the right, a lean-to for the picking gear at the left, a well and rows of trees far off.</summary>
public sealed class Orchard : SceneRecipe
{
    public override string Name => "orchard";
    public override int Version => 2;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(500, 0x3a98d8, 0x9ad0f0, 0xfff0d0);
        s.Sun(1000, 120, 40, 0xfff0c0);
        s.Cloud(400, 180, 300, 0xffffff, 0xc8d0e8);
        s.Hills(420, 30, 0x8ab870, 0xd0e8b0, 70);
        s.House(160, 500, 130, 110, 0xf0e0c8, 0xa84838);
        // These hills come after the house so that they can cover its foot at 500.
        s.Hills(520, 30, 0x6aa850, 0xb0d890, 110);
        // Gives nine crowns, at 420, 512 and so on to 1156. The s.J offset is applied to the drawn
        // position and not to u, so it does not build up along the row.
        for (double u = 420; u < 1200; u += 92)
            s.Canopy(u + s.J(20), 560 + s.J(8), 46, 36, 10, 4);
        s.Mid();
        s.Ground(600, 0x8ac860, 0x3a8040);
        s.Meadow(640, 90, 0xffffff, 0xffd0e0, 0xfff080);
        // The path widens towards the viewer to give depth: 60 across at y 640, 120 at 900, 260 at
        // 1300 and 340 at 1680.
        s.Dirt(Curve(true, 640, 640, 700, 640, 640, 900, 420, 1300, 300, 1680, -40, 1680, 160, 1300, 520, 900), 0xb09070);
        s.FruitTree(560, 860, 26, 640, 130, 0x7a5240, 0xd83a30);
        s.Fence(420, 1200, 940, 110, 0xc89a60);
        s.LeanTo(360, 1180, 560, 0xb08050, 0x8a3a30);
        // Both shelves and the peg rail end at x 320, inside the lean-to's 360, and are drawn
        // after it so that it does not cover them.
        s.Shelf(20, 820, 300, "jjf", 80);
        s.Shelf(20, 1020, 300, "jfj", 80);
        s.PegRail(30, 700, 290, 3, Walnut);
        s.FruitTree(900, 1240, 44, 420, 320, 0x7a5240, 0xd83a30);
        // The two branches use the trunk's colour so that they read as part of the near tree. The
        // sign of the length sets the side: 240 goes right and -300 goes left.
        s.Branch(940, 700, 240, 0x7a5240);
        s.Branch(860, 560, -300, 0x7a5240);
        s.Well(560, 1250, 170);
        s.Produce(150, 1330, 130, 0xd83a30);
        s.Produce(730, 1400, 120, 0x9ac040);
        s.Crate(40, 1520, 170, 120);
        s.Crate(1000, 1440, 150, 110);
        s.Barrel(1110, 1600, 140);
        s.Stump(600, 1560, 60, 70);
        s.Log(760, 1640, 260, 30);
        s.Rock(270, 1610, 56, 0x9a9890);
        s.Offer(SeatKind.Air, 200, 700, 160, 360);
        s.Light(600, 600, 900, 0xfff4d0, .28);
        s.Light(600, 1300, 700, 0xfff0d0, .2);
        s.Motes(100, 600, 1000, 800, 40, 0xfff8c0, 1.6);
        s.Front();
        s.Bush(1180, 1720, 120, 0xffffff);
        s.Fern(0, 1720, 260, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dove", 800, 300, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "kite/120 balloon/100"),
        (SeatKind.Perch, "bird/70 blackbird/66 rooster/100 chipmunk/86 owl/96 baby-chick/70"),
        (SeatKind.Hook, "bell/70 socks/80 gloves/80 wind-chime/100 closed-umbrella/110/30"),
        (SeatKind.Shelf, "red-apple/64 pear/66 honey-pot/76 peach/60 glass-of-milk/76 bread/76 cherries/66 cheese-wedge/70 strawberry/60 lemon/60 tangerine/60 mushroom/64 hyacinth/68 nest-with-eggs/80 maple-leaf/60"),
        (SeatKind.Ground, "ewe/140 goat/130 pig/130 rabbit/96 hedgehog/84 basket/104 bucket/96 ladder</170/-8 sunflower/120 carrot/80/40 turkey/130  mans-shoe/84 wood/120 four-leaf-clover/64 melon/80 boomerang/90/20"),
    ];
}
