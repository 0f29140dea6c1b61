/*
 * Paints one outdoor picture for Land 3 and lists the things that belong in it. Paint works from
 * far to near: sky, sun and fading firs come before s.Mid, the snowfield, run and props come
 * before s.Front, and the snowfall comes last. It also offers seats on the stage by SeatKind, and
 * Findables groups its entries by the same kinds, so the two need to be changed together.
 * Land3Scenes.All holds the instance.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// A fir wood deep in snow in the late afternoon: trunks in rows fading into blue, a sledge run curving down
/// between them, a woodcutter's stack of logs and a feeding rack for the deer.
/// </summary>
public sealed class FirWood : SceneRecipe
{
    public override string Name => "fir-wood";
    public override int Version => 5;
    public override int Seed => 1;
    public override Daylight Light => PeakLight.Alpenglow;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x5a6ab0, 0xd8a8c0, 0xf8e0d0);
        s.Sun(1000, 640, 50, 0xffe8c8);
        // Rows go down from the far one: bases at 820, 890 and 960, least heights of 360, 320 and
        // 280, and mix weights of .6, .4 and .2. The step in x is drawn afresh for every tree, so
        // the rows don't line up in columns.
        for (int row = 0; row < 3; row++)
            for (double x = -20; x < 1240; x += s.R(90, 160))
                s.SnowyFir(x, 820 + row * 70, 360 - row * 40 + s.R(0, 80), Colour.Mix(0x2a4a5a, 0x8a90b8, .6 - row * .2));
        s.Haze(600, 1000, 0xe8d0e0, .4, .05);
        s.Mid();
        s.SnowField(980, 0xf8f0f4, 0xd0c8e4);
        // One path is stroked twice. The 40-wide pale stroke over the 70-wide one leaves a darker
        // bank of 15 on either side.
        var run = PathOf($"M640 1000Q400 1200 700 1400Q1000 1600 600 1900");
        s.Line(run, 0xb8bce0, 70, 6);
        s.Line(run, 0xe8ecfa, 40, 2);
        foreach (var (x, y, h) in new[] { (80.0, 1300.0, 620.0), (1120, 1260, 660), (360, 1160, 480) })
            s.SnowyFir(x, y, h, 0x1e4a40);
        s.Log(760, 1200, 300, 40);
        s.Log(780, 1150, 260, 36);
        s.Cap(780, 1116, 260, 14);
        // The seat follows the upper log: its height is 1150 - 36 = 1114, and its span is 780 to
        // 1040 drawn in by 10 at both ends.
        s.Offer(SeatKind.Shelf, 790, 1030, 1114, 0, 110);
        // The woodcutters' rack by the fence keeps their things off the snow.
        s.Rack(150, 1380, 210, 250, 2, Walnut);
        s.Fence(100, 420, 1500, 80, Walnut);
        // Snow and perch repeat the fence's numbers: 420 - 100 = 320 wide, at 1500 - 80 = 1420,
        // with the perch 2 higher. Move the three together.
        s.Cap(100, 1420, 320, 12);
        s.Offer(SeatKind.Perch, 110, 410, 1418);
        s.Stump(960, 1500, 70, 60);
        s.Stump(740, 1330, 64, 56);
        // Stumps are placed by their middle but caps by their left edge, so the stump at 740 takes
        // a cap from 680 to 800.
        s.Cap(680, 1278, 120, 12);
        s.Cap(890, 1440, 140, 14);
        s.Crate(200, 1600, 170, 110);
        s.Chest(880, 1600, 200, 0x8a2a2a);
        s.Light(1000, 640, 900, 0xffd0b0, .3);
        s.Log(420, 1560, 280, 40);
        s.Cap(420, 1526, 280, 14);
        s.Table(1000, 1420, 180, 100, 50, 0xa83a34, false);
        s.Front();
        s.Snowfall(70, 0, 1500);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("deer", 620, 960, 110)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(12, 0.62,
        (SeatKind.Perch, "bird/70 owl/86 chipmunk/80"),
        (SeatKind.Shelf, "chestnut/60 brown-mushroom/62 nest-with-eggs/84"),
        (SeatKind.Ground, "deer/150 rabbit/96 hedgehog/80 sled/140 axe/110/30 mushroom/70"));
}
