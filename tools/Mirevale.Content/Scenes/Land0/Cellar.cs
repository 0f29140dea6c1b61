/*
 * Builds an underground room with no view outside, so Paint begins at Mid and has no sky or hills.
 * It lays the stone wall and arches, then a glowing doorway with a flight of steps computed in a
 * loop, then racks, hanging goods, floor, furniture, light and the ivy after Front. The steps are
 * more than decoration: each is blocked as an area and also offers a Shelf seat, the kind with the
 * longest list in Findables.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A vaulted wine cellar: steps rising to a lit door under the middle arch, bottle racks in the side arches, casks.</summary>
public sealed class Cellar : SceneRecipe
{
    public override string Name => "cellar";
    public override int Version => 3;
    public override Daylight Light => new(0x7a6890, 0x1c0c30);

    public override void Paint(Stage s)
    {
        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 1120), 0x8a7a80, 120, 64);
        s.Arcade(180, 720, 3, 0xa89488);
        // One path serves both fill and outline, so they can't drift apart. The fill goes first
        // because the 12 wide line has to lie over its edge.
        var door = Arch(540, 330, 120, 200);
        s.Fill(door, Pen.Radial(600, 450, 160, 0xfff4c0, 0xffb050, 0xc06020));
        s.Line(door, Walnut, 12);
        s.Light(600, 430, 520, Lamp, .5, .5);
        // From the top step down, so that each step stands in front of the one above it.
        for (int i = 7; i >= 0; i--)
        {
            // Each step up is 18 narrower and 72 higher. At i = 0, w is 300 and v 1120, so the box
            // runs from 1048 to 1120 and ends where the floor starts; at i = 7, w is 174 and v
            // 616, putting the top at 544, just under the door's foot at 530.
            double w = 300 - i * 18, v = 1120 - i * 72;
            s.Box(600 - w / 2, v - 72, w, 72, 16, s.Vary(0x8a7a7c, .07), Grain.Stone);
            s.Line(Poly(600 - w / 2 + 4, v - 70, 600 + w / 2 - 4, v - 70), new Colour(1, .9, .7, .35), 3);
            s.Block(600 - w / 2, v - 72, w, 72);
            // Lies 2 above the blocked rectangle and 16 in from each end, so that the seat is
            // outside the block. The bottom step gives 466 to 734 at y 1046.
            s.Offer(SeatKind.Shelf, 600 - w / 2 + 16, 600 + w / 2 - 16, v - 74, 0, 110);
        }
        s.WineRack(80, 900, 260, 440, Walnut);
        s.Shelf(856, 560, 290, "vjv", 100);
        s.Shelf(856, 760, 290, "jvj", 100);
        s.Shelf(856, 960, 290, "vvj", 100);
        s.Lantern(110, 0, 250, 50, Lamp);
        s.Lantern(1090, 0, 250, 50, Lamp);
        s.CeilingBeam(70, 320, 430, 540, 660, 770, 880);
        foreach (var (x, l) in new (double, double)[] { (240, 120), (960, 110) })
        {
            // The cord bridges the gap between the ceiling beam's 70 and the 110 where the shape
            // below begins.
            s.Line(Poly(x, 70, x, 110), 0xb8925a, 3);
            // Three relative curves return to their start: across by .25, -.5 and .25 of l, down
            // by l and up by l. With l = 120 the lower corners are at x + 30 and x - 30, y 230.
            // Keep l positive, since the minus signs are written in the text before the numbers.
            s.Round(PathOf($"M{x} {110}q{l * .45} {l * .3} {l * .25} {l}q-{l * .25} {l * .2} -{l * .5} 0q-{l * .2} -{l * .7} {l * .25} -{l}z"), 0xb85a40, Grain.Cloth, null, .3);
            // The height of 1.1 l takes in the bulge below the corners: the bottom curve's control
            // point is .2 l lower, so the curve itself sinks .1 l, to 242 for l = 120.
            s.Block(x - l * .3, 110, l * .6, l * 1.1);
        }
        s.Floor(1120, 0x7a6a6a, flagstones: true);
        s.BarrelRack(20, 1330, 62, 3);
        s.Table(430, 1330, 360, 150, 80, 0, false, TableStyle.Trestle, 0x8a6040);
        s.Candles(700, 1300, 3);
        s.Sack(860, 1330, 120, 0xe8d090);
        s.Barrel(1080, 1330, 180, 0x7a5034, Iron);
        s.Barrel(170, 1600, 150, 0x9a6a40, Brass, 1.1);
        s.Pot(320, 1390, 96, 0xb8683c);
        s.Pot(400, 1405, 72, 0x8a5a3a);
        s.Crate(880, 1600, 180, 120);
        s.Crate(900, 1470, 130, 100, 0xc89050);
        s.Sack(1100, 1610, 110, 0xc8a060);
        s.Light(600, 900, 700, Lamp, .28);
        // Sits near the candles at 700, 1300 to act as their glow, and comes after the table and
        // pots so that it falls on them.
        s.Light(680, 1230, 420, Lamp, .32);
        s.Light(200, 600, 420, Lamp, .2);
        s.Light(1000, 600, 420, Lamp, .2);
        s.Shafts(600, 400, 120, 0, 760, 0xffd090, .12);
        s.Motes(300, 300, 600, 800, 50, 0xffd090, 1.8);
        s.Front();
        s.Ivy(0x4c7450, 1210, 0, 1180, 200, 1200, 420);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rat", 640, 1060, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/76 onion/70 old-key/80/-45 poultry-leg/90/30 bone/90/30"),
        (SeatKind.Shelf, "wine-glass/80 cheese-wedge/74 grapes/76 beer-mug/80 olive/60 salt/60 hourglass-done/80 compass/70 candle/76 bagel/64 chestnut/60 mantelpiece-clock/90 spoon/80/30 teacup-without-handle/60 lemon/70 moon-cake/78 bellhop-bell/84 nesting-dolls/82 bread/80 mushroom/66 coin/64 cookie/64 pear/64 tangerine/64 dumpling/70"),
        (SeatKind.Ground, "black-cat/120 bucket/100 broom</170/-18 package/100 basket/100 wood/130 potato/70 pick</140/-30 hiking-boot/90 hedgehog/84 mouse/70 toolbox/100"),
    ];
}
