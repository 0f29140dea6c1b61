/*
 * Paints the yard in a single Paint call, from the sky backwards to the fern in front, with Mid
 * and Front dividing distance, yard and foreground. Paint offers a seat by SeatKind, and Findables
 * groups its names under the same enum, so a change to the seats should be checked against those
 * lists. Sun, shafts and LightSide are set separately and have to agree.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A potter's yard in the late afternoon against the town wall: a domed kiln glowing at the right, drying racks
/// of pots, great urns leaning together, a reed shade over the wheel and a palm leaning over the wall.
/// </summary>
public sealed class PotterYard : SceneRecipe
{
    public override string Name => "potter-yard";
    public override int Version => 3;
    public override Daylight Light => Daylight.Sunset;
    /// <summary>
    /// Matches the sun and its shafts, which both start at x = 120, far left; move them together.
    /// </summary>
    public override double LightSide => -1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x5a8ad0, 0xf0b888, 0xffe0b0);
        s.Sun(120, 300, 46, 0xffe0a8);
        s.Palm(980, 640, 520, -80);
        s.Tower(260, 620, 44, 360, 0xe8c8a8, 0xb84a3a, onion: false);
        s.Mid();
        // Painted after the palm and tower, which stand at 640 and 620: rising 430 from 980, the
        // wall reaches 550 and hides their feet.
        s.Adobe(-20, 980, 1240, 430, 0xb06a50);
        s.Pane(560, 700, 80, 120, false, 0x8a5a30);
        s.Sand(980, 0xecd4a8, 0xd8b488);
        s.Grass = new(0, 0, 0, 0);
        s.Staging(40, 1180, 460, 3, 110, Oak);
        s.Kiln(960, 1220, 360, 0xe0b080);
        s.Pole(Poly(560, 1300, 560, 760), 14, Walnut);
        s.Pole(Poly(840, 1250, 840, 760), 14, Walnut);
        // Laid after the poles so that it passes in front of them.
        s.Planks(Poly(520, 770, 880, 740, 900, 780, 520, 810), 0xd8b070, 16, true);
        // Keeps 40 clear of the poles at 560 and 840, and hangs near the shade's lower edge, which
        // runs from 810 on the left to 780 on the right.
        s.Offer(SeatKind.Hook, 600, 800, 800, 0, 110);
        s.Stump(700, 1330, 70, 90);
        s.Urn(120, 1500, 220, 0xc06c40);
        s.Urn(260, 1470, 180, 0xa85a38);
        s.Urn(1080, 1560, 200, 0xb86a40);
        s.Pot(420, 1420, 90, 0xc06c40);
        s.Pot(520, 1450, 70, 0x2a8c9c);
        s.Sack(880, 1460, 130, 0xc8a070);
        s.Crate(600, 1620, 190, 120);
        s.Bush(420, 1000, 70);
        // Centred over the kiln's x of 960, so the two must move together.
        s.Light(960, 1100, 600, 0xff9040, .3);
        s.Light(200, 400, 900, 0xffd0a0, .3);
        s.Shafts(120, 300, 160, 1000, 900, 0xffe0b0, .1);
        s.Front();
        s.Fern(-10, 1720, 300, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("goat", 700, 990, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "dove/76 cat/96 bird/70 parrot/96"),
        (SeatKind.Hook, "scissors/80/45 ribbon/80 garlic/62 hot-pepper/72/-30"),
        (SeatKind.Shelf, "paintbrush/96/40 artist-palette/90 teapot/84 teacup-without-handle/62 hourglass-done/76 lemon/60 olive/60 bread/80 honey-pot/74 egg/60 coin/60 pear/60 peach/62 melon/76 chestnut/60 trophy/84 candle/76"),
        (SeatKind.Ground, "donkey/140 rooster/100 hedgehog/80 rabbit/96 broom</170/-18 bucket/90 basket/104 wood/110 hammer/100/20 toolbox/110 carpentry-saw/140/-10 axe/120/20 ladder</170/-10 watermelon/96 sheaf-of-rice/110 hiking-boot/84 bone/80/20"),
    ];
}
