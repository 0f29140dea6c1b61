/*
 * Paints a palm grove from back to front: sky, sun, hills and tower, then Mid and the ground,
 * channel, palms and harvest, then Front and the two plants at the bottom corners. Paint also
 * offers seats and bans areas, and Findables lists things by the same seat kinds, so the two must
 * stay in step. The palms and the banned strips are measured from the channel's axis at x 600.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A date-palm grove in the early morning: rows of palms along a straight water channel that runs away to a
/// mud-brick tower, ladders against the trunks, baskets of the harvest and a low wall with a gate at the left.
/// </summary>
public sealed class PalmGrove : SceneRecipe
{
    public override string Name => "palm-grove";
    public override int Version => 4;
    public override Daylight Light => new(0xD8C8D0, 0x3A2448);
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x80b0e0, 0xf0d0c0, 0xfff0d0);
        s.Sun(1000, 620, 50, 0xfff0c8);
        s.Hills(760, 24, 0xd8b8a8, 0xf8e0d0);
        s.Tower(620, 800, 70, 260, 0xd8a880, 0xc07850, onion: false);
        s.Haze(500, 820, 0xfff0e0, .45, .05);
        s.Mid();
        s.Ground(800, 0x9ab860, 0x6a9040);
        s.Water(Poly(590, 800, 610, 800, 760, 1648, 440, 1648), 0x90c8e0, 0x3a80a8, 600);
        s.Line(Poly(590, 800, 440, 1648), 0x8a6a48, 10);
        s.Line(Poly(610, 800, 760, 1648), 0x8a6a48, 10);
        s.Offer(SeatKind.Water, 560, 640, 1250, 1560);
        // Nothing stands in the channel.
        for (double v = 800; v < 1648; v += 60)
        {
            // The banned strip widens a little faster than the painted water and gets 10 more on
            // each side, so it covers the bank lines too. At v 1220 half is 89 where the water
            // reaches 84. Change it together with the channel's corners.
            double half = 10 + (v - 800) / 848 * 160;
            s.Ban(600 - half - 10, v, half * 2 + 20, 60);
        }
        // Ground line and trunk height, paired by index, so both arrays need the same length. The
        // crowns climb as the palms come nearer, from 820 - 260 = 560 to 1200 - 820 = 380.
        double[] depth = [820, 900, 1020, 1200];
        double[] height = [260, 380, 560, 820];
        for (int i = 0; i < depth.Length; i++)
            foreach (var e in new[] { -1, 1 })
            {
                // The offsets from the axis are 120, 240, 480 and 840, so the rows spread with
                // nearness and the last trunks stand at x -240 and 1440. The sign of e makes both
                // rows lean outwards.
                double x = 600 + e * (120 + i * i * 60 + i * 60), lean = e * s.R(20, 60);
                s.Palm(x, depth[i], height[i], lean);
                // Creatures sit where the fronds spring from the trunk, on the palms near enough to hold them.
                if (i == 2)
                    s.Offer(SeatKind.Perch, x + lean - 40, x + lean + 40, depth[i] - height[i] + 12);
            }
        s.Adobe(-30, 1260, 340, 180, 0xc89068);
        s.Fence(700, 1200, 1120, 110, Oak);
        s.Table(40, 1330, 330, 120, 60, 0xc98a34, false, TableStyle.Trestle);
        s.Staging(840, 1380, 340, 2, 100, Oak);
        s.Urn(420, 1390, 150, 0xb8683c);
        s.Sack(1120, 1620, 130, 0x8a4a28);
        s.Produce(140, 1300, 110, 0x8a3a20);
        s.Produce(420, 1570, 110, 0xb8602a);
        s.Crate(840, 1620, 190, 120);
        s.Rock(300, 1600, 60, 0xa89080);
        s.Bush(1150, 1300, 70);
        s.Light(1000, 600, 900, 0xffe8d0, .3);
        s.Shafts(1000, 620, 200, -1000, 600, 0xfff0d0, .12);
        s.Front();
        s.Fern(-20, 1720, 320, 0x3c8444);
        s.Plant(1230, 1760, 260, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rabbit", 300, 1100, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "monkey/104 parrot/96 orangutan/110 eagle/96 bird/70"),
        (SeatKind.Water, "duck/90 lotus/66"),
        (SeatKind.Shelf, "coconut/66 banana/74 mango/62 pear/60 red-apple/60 green-apple/60 lemon/60 tangerine/60 grapes/72 melon/76 kiwi-fruit/60 avocado/66 honey-pot/74 bread/80 cheese-wedge/66 egg/60"),
        (SeatKind.Ground, "donkey/140 goat/130 ewe/120 rooster/100 hedgehog/80 turtle/90 snail/70 butterfly/70 lady-beetle/60 deer/150 badger/110 broom</170/-18 axe/120/20 wood/110 sheaf-of-rice/110 ear-of-corn/100/30 carrot/90/30 potato/70 onion/66 eggplant/74 watermelon/96 womans-hat/100 seedling/70"),
    ];
}
