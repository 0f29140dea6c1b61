/*
 * Draws an open mountain platform and combines its own finds with Stock.With. Peaks and clouds
 * form the backdrop before s.Mid; then come the cabin, platform, wheel frame, rail and baggage,
 * and later a boarded back with shelves. The wheel, its posts and its cable are separate shapes
 * that fit only because their coordinates agree. Snow is drawn after s.Front, so it falls in front
 * of the whole scene.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The cable-car station at the valley end: a timber platform under a great wheel, a red cabin swinging in on
/// its cable over a gulf of cloud, benches and parcels waiting on the boards.
/// </summary>
public sealed class CableCarStation : SceneRecipe
{
    public override string Name => "cable-car-station";
    public override int Version => 6;
    public override Daylight Light => PeakLight.Crisp;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0x2a5ab8, 0x7aa8e0, 0xd8e8f8);
        s.Peak(200, 900, 300, 420, 0x8a90b0, 0xe0e8f8, snow: true);
        s.Peak(700, 980, 520, 700, 0x707ca4, 0xe0e8f8, snow: true);
        // Six clouds at random places, kept between 880 and 1000 down so that they gather at the
        // feet of the peaks.
        for (int i = 0; i < 6; i++)
            s.Cloud(s.R(0, 1200), s.R(880, 1000), s.R(260, 400), 0xffffff, 0xb8c8e8);
        s.Mid();
        s.CableCar(1300, 120, 500, 520, 820, 230, 0xc0342e);
        s.Floor(1100, 0x8a5a3a, vanishY: 700);
        s.Fill(Rect(0, 1100, 1200, 20), 0x3a2a28);
        s.Beam(0, 300, 520, 50, Walnut);
        // The posts reach from 340 to 1120, tucked 10 under the crossbeam, which ends at 350, and
        // down to the foot of the dark strip at the platform's edge.
        s.Beam(40, 340, 40, 780, Walnut);
        s.Beam(440, 340, 40, 780, Walnut);
        s.Cap(0, 300, 520, 20);
        // The wheel is centred between the posts: their inner edges are at 80 and 440, and the
        // middle of those is 260.
        s.Form(Oval(260, 520, 150), 0x4a4450, Grain.None, 8, 1.6, () => s.Fill(Oval(260, 520, 100), 0x8a8a98));
        s.Form(Oval(260, 520, 30), 0xd0a040, Grain.None, 4);
        // The cable leaves the top of the rim, 520 - 150 = 370, so it depends on the wheel's
        // centre and radius.
        s.Line(Poly(260, 370, 820, 350), 0x3a3440, 4);
        s.Box(0, 1030, 1200, 22, 14, 0x6e4028);
        // Perches run 2 above the rail's top at 1030, starting at 520, just clear of the wheel
        // frame.
        s.Offer(SeatKind.Perch, 520, 1180, 1028);
        s.Table(80, 1330, 340, 160, 70, 0x35588f, false);
        s.Crate(760, 1350, 200, 130);
        s.Crate(980, 1400, 180, 170);
        s.Chest(480, 1580, 220, 0x2f5a90);
        s.Barrel(180, 1590, 150);
        s.Lantern(640, 400, 620, 56, 0xffc870);
        s.Light(900, 200, 900, 0xfffae8, .3);
        // A boarded back between the posts, for the shelves to hang on.
        s.Planks(Rect(60, 560, 400, 420), 0x8a5a3a, 50);
        s.Line(Rect(60, 560, 400, 420), Walnut.Shade(.5), 3);
        s.Shelf(80, 700, 340, "pvbp");
        s.Shelf(80, 900, 340, "bvpv");
        s.Dresser(900, 1090, 280, 420, 0x8a2a2a, 2);
        s.Front();
        s.Snowfall(40, 0, 1000);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bird", 1000, 700, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(1, 0.62,
        (SeatKind.Perch, "dove/76 parrot/90"),
        (SeatKind.Hook, "bellhop-bell/70 alarm-clock/76"),
        (SeatKind.Shelf, "aerial-tramway/90 mountain-cableway/96 ticket/80 postal-horn/90 closed-mailbox-with-raised-flag/90"),
        (SeatKind.Ground, "luggage/120 briefcase/110 package/90"));
}
