/*
 * Paints a walled gate on a rock face, nearly symmetrical about x = 600, and lists what may be
 * found there. Paint stacks the rock, walls and roof, then lays snow over the feet of the walls
 * and sets the steps, flags and stone ledges in front. Ledges are paired with Offer calls whose
 * numbers are worked out by hand from the box above them, and these feed the Shelf list in
 * Findables.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The monastery gate at noon: red-washed walls climbing the rock under golden roofs, a flight of stone steps,
/// prayer flags streaming from the gate posts and prayer wheels along a low wall.
/// </summary>
public sealed class MonasteryGate : SceneRecipe
{
    public override string Name => "monastery-gate";
    public override int Version => 7;
    public override int Seed => 2;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x1a4ab8, 0x5a94e0, 0xd0e4f8);
        s.Peak(900, 640, 360, 460, 0x8088a8, 0xe0e8f8, snow: true);
        s.Cloud(260, 200, 300, 0xffffff, 0xb8c8e8);
        s.Mid();
        s.Fill(Poly(0, 1000, 0, 560, 200, 500, 500, 420, 900, 480, 1200, 560, 1200, 1000), 0x7a7a90);
        // The outline is written out again from the fill above, so a change to one must be made in
        // both or the grain will no longer fit the rock.
        s.Texture(Poly(0, 1000, 0, 560, 200, 500, 500, 420, 900, 480, 1200, 560, 1200, 1000), Grain.Stone, .6);
        // The middle wall runs from 160 to 1040, and the pale side walls painted after it cover
        // 100 of it at either end. All three end below 1080, where the snowfield hides their feet.
        s.RedWall(160, 540, 880, 1110, 0xa8362e);
        s.GoldenRoof(600, 510, 520, 150);
        s.RedWall(-40, 760, 300, 1100, 0xf0ece0);
        s.RedWall(940, 740, 300, 1100, 0xf0ece0);
        s.SnowField(1080, 0xf2f4fa, 0xc4d0ec);
        s.Flight(420, 1300, 360, 44, 5, 0, 0xb8b4c0);
        // Inner ends of the flags, 420 and 780, are the left and right edges of the steps (420 +
        // 360).
        s.PrayerFlags(-20, 640, 420, 880, 30);
        s.PrayerFlags(780, 880, 1220, 620, 30);
        // Four wheels stand at x = 70, 160, 250 and 340, with gaps of 30. Their feet, 1250 + 110 =
        // 1360, meet the top of the ledge that spans 40 to 440.
        for (int i = 0; i < 4; i++)
        {
            double x = 70 + i * 90;
            s.Form(Rect(x, 1250, 60, 110, 10), 0xd8a040, Grain.None, 5, 1.4, () => s.Line(Poly(x, 1300, x + 60, 1300), 0xa83a34, 8));
        }
        s.Box(40, 1360, 400, 60, 14, 0xb8b4c0, Grain.Stone);
        s.Cap(40, 1360, 400, 14);
        s.Offer(SeatKind.Shelf, 50, 430, 1356, 0, 120);
        s.Box(780, 1360, 380, 60, 14, 0xb8b4c0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 790, 1150, 1356, 0, 120);
        s.Urn(900, 1350, 150, 0xc06c40);
        s.Chest(960, 1600, 200, 0x8a2a2a);
        s.Garland(480, 900, 720, 900, 30, bulbs: false, hooks: 3);
        s.Light(600, 500, 800, 0xfff8e8, .3);
        s.Table(440, 1500, 320, 100, 60, 0xa8362e, false);
        s.Crate(80, 1600, 170, 110);
        s.Staging(780, 1620, 300, 2, 70, Walnut);
        s.Box(440, 1200, 320, 40, 12, 0xb8b4c0, Grain.Stone);
        // As with the ledges above, the seat is drawn in by 10 at both ends and lies 4 above the
        // box: 450 to 750 at 1196.
        s.Offer(SeatKind.Shelf, 450, 750, 1196, 0, 110);
        s.Front();
        // Painted after s.Front, unlike the rest of the scene, with its base at 1860, lower than
        // any other prop here.
        s.SnowyFir(-20, 1860, 460, 0x24504a);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("goat", 1000, 520, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(5, 0.4,
        (SeatKind.Hook, "bell/66 wind-chime/96"),
        (SeatKind.Shelf, "prayer-beads/74 lotus/66 candle/76 scroll/80 teacup-without-handle/62"),
        (SeatKind.Ground, "water-buffalo/150 monkey/104 umbrella/130/-70"));
}
