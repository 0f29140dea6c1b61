/*
 * Composes a night lake framed by trees, with one outline, held in the local lake, shared by the
 * calls that draw the shore, the water, the moonlight and the inner edge. Paint sets the leaf
 * colours first, draws the sky and hills, then after Mid the lake, bridge, trees and rocks, and
 * after Front the ferns. Direct Offer calls cover Water, Ground and Air; seats of the other kinds
 * in Findables have to come from the props.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A moonlit lake crossed by a humpback stone bridge whose arch and reflection close into a ring; a weeping willow
/// at the left, an old oak on the rocks at the right, reeds and stones along the near bank.
/// </summary>
public sealed class MoonPond : SceneRecipe
{
    public override string Name => "moon-pond";
    public override int Version => 4;
    public override Daylight Light => Daylight.Twilight;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        Colour bark = 0x5a4a50;
        // This is state on the Stage, so it is set before any foliage is drawn.
        s.Leaves = [0x0c2c3a, 0x1c5a50, 0x3c8c68, 0x90c890];
        s.Sky(900, 0x0c1448, 0x283488, 0x6a5aa8, 0xc888a8);
        s.Stars(640);
        s.Moon(820, 420, 62);
        s.Hills(800, 26, 0x34427a, 0x6a6aa8, 90);
        s.Hills(850, 18, 0x243868, 0x4a5a90, 0);
        s.Mid();
        s.Ground(860, 0x3c7c64, 0x1c4c44);
        var lake = Curve(true, 130, 1010, 210, 905, 420, 872, 780, 872, 1010, 900, 1080, 1000, 1010, 1170, 800, 1230, 400, 1230, 190, 1170);
        s.Line(lake, 0x2a3028, 20, 5);
        s.Water(lake, 0x5a78c8, 0x1c3070, 820);
        // The clip is needed because the 40 streaks run from y 900 to 900 + 39 * 9 = 1251, past
        // the lake's lowest points at 1230. They centre on x 820, below the moon, and the sideways
        // factor grows from 1 to 2.95 towards the viewer.
        s.Clip(lake, () =>
        {
            // The moon's path across the water.
            for (int i = 0; i < 40; i++)
                s.Fill(Oval(820 + s.J(30) * (1 + i * .05), 900 + i * 9, s.R(20, 60), 2.4), new Colour(1, .96, .82, .5), 1);
        });
        s.Inset(lake, 14, .5);
        // The rectangle is the lake's extent written out by hand: x 130 to 1080 and y 872 to 1232.
        // It does not follow the outline if that is reshaped.
        s.Ban(130, 872, 950, 360);
        s.ArchBridge(230, 970, 760, 960, 300, 0x8a88a8);
        foreach (var (x, y) in new[] { (300.0, 1130.0), (420, 1190), (860, 1160), (980, 1090), (700, 1200) })
            s.Form(Oval(x, y, s.R(20, 30), 9), 0x4a8a50, Grain.None, 2, 1);
        s.Offer(SeatKind.Water, 240, 980, 1020, 1190);
        s.Willow(110, 1290, 66, 50, 250, 170, 300, bark);
        s.Branch(150, 660, 300, bark);
        s.Trunk(1110, 1230, 64, -50, bark);
        s.Branch(1090, 470, -300, bark);
        s.Branch(1100, 760, -180, bark);
        s.Canopy(1040, 150, 300, 180, 22, 20);
        s.Rock(1060, 1280, 110, 0x7a7898);
        s.Rock(1170, 1330, 70, 0x7a7898);
        s.Reeds(150, 1200, 240, 200, 0x3c7c58);
        s.Reeds(860, 1210, 180, 170, 0x3c7c58);
        s.Stump(200, 1560, 60, 70);
        s.Log(640, 1600, 300, 36);
        // A boulder kept bare on top so that the rod can lean on it, with room at its foot.
        s.Rock(440, 1490, 96, 0x7a7898, seat: false);
        // Derived from the boulder: 440 - 96 = 344 for the left side, 2 * 96 = 192 for the width,
        // and 1408 + 82 = 1490 for its base. The ground offered next starts at 1506, below the
        // blocked area.
        s.Block(344, 1408, 192, 82);
        s.Offer(SeatKind.Ground, 400, 480, 1506, 1518);
        s.Rock(1040, 1630, 66, 0x7a7898);
        s.Rock(900, 1470, 100, 0x7a7898);
        s.Meadow(1300, 50, 0xc0b0ff, 0xffffff);
        s.Offer(SeatKind.Air, 380, 820, 470, 640);
        s.Light(820, 420, 800, 0xb0c0ff, .34);
        s.Shafts(820, 400, 160, -200, 900, 0xb0b8ff, .1);
        s.Light(600, 1400, 700, 0x90a0e0, .2);
        s.Motes(200, 900, 800, 600, 90, 0xd8ff80, 3);
        s.Front();
        s.Fern(0, 1720, 300, 0x3c8c68);
        s.Fern(1200, 1720, 280, 0x3c8c68);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("jellyfish", 600, 1170, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "bat/96 phoenix-bird/120 dragon/130"),
        (SeatKind.Water, "swan/110 duck/84 otter/96 lotus/64 goose/96 tropical-fish/70"),
        (SeatKind.Perch, "black-cat/100 chipmunk/86 blackbird/66 sloth/120 monkey/104"),
        (SeatKind.Hook, "red-paper-lantern/84 wind-chime/100 bell/66 old-key/76/-45 magic-wand/100/40"),
        (SeatKind.Nail, "compass/70 bow-and-arrow/120"),
        (SeatKind.Shelf, "mushroom/64 chestnut/60 crystal-ball/80 candle/70 blueberries/62 four-leaf-clover/60 artist-palette/90 melon/69 candy/65"),
        (SeatKind.Ground, "fishing-pole</160/-20 deer/160 rabbit/94 hedgehog/84 badger/110 beaver/110 turtle/86 skunk/110 backpack/100 yarn/70 drum/118 pig/130"),
    ];
}
