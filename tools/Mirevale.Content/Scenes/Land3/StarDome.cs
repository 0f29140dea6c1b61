/*
 * Paints the night scene of the dome on its rock, working forward from sky and far peaks to the
 * ledges and goods in the foreground. Paint also offers seats as it goes, using the same SeatKind
 * values that key the lists in Findables, so a change to one should be checked against the other.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The star-watchers' dome on the highest peak at night: a copper dome with its slit open to the Milky Way,
/// stone stairs cut up the rock, a wind vane and a lantern-lit door, the sleeping valley far below.
/// </summary>
public sealed class StarDome : SceneRecipe
{
    public override string Name => "star-dome";
    public override int Version => 7;
    public override int Seed => 3;
    public override Daylight Light => PeakLight.Starlit;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1100, 0x060a30, 0x18206a, 0x4a3a90);
        s.Stars(1100, 420);
        // Each oval is almost clear at .05 alpha; the band of milky light comes from many of them
        // overlapping, as two together give only about .1.
        for (int i = 0; i < 80; i++)
            s.Fill(Oval(s.R(0, 1200), 200 + s.R(0, 300) + s.J(60), s.R(20, 60), s.R(6, 16)), new Colour(.8, .8, 1, .05), 10);
        s.Moon(180, 200, 60);
        s.Peak(200, 1200, 360, 360, 0x3a3a78, 0x6a6ab0, snow: true);
        s.Peak(1050, 1200, 320, 300, 0x3a3a78, 0x6a6ab0, snow: true);
        s.Mid();
        // The outline runs past both sides of the 1200 wide picture, so the rounding of its outer
        // corners falls out of sight.
        var rock = Soft(Poly(-40, 1900, -40, 1200, 200, 1100, 420, 900, 780, 880, 1000, 1060, 1240, 1180, 1240, 1900), 40);
        s.Fill(rock, Pen.Linear(0, 880, 0, 1900, 0x5a5a8a, 0x2a2a50));
        s.Texture(rock, Grain.Stone, .7);
        s.Cap(420, 900, 360, 30);
        // Niches in the rock below the dome keep the watchers' charts and trinkets out of the wind.
        s.Niche(230, 1180, 180, 0x6a6a9a, 100);
        // A ledge takes three calls that must move together: the box, its snow cap, and a seat
        // inset 10 at each end and 4 above the top. The ledges at 1300 and 1240 keep the same
        // offsets.
        s.Box(20, 1160, 200, 60, 14, 0x8a88a8, Grain.Stone);
        s.Cap(20, 1160, 200, 14);
        s.Offer(SeatKind.Shelf, 30, 210, 1156, 0, 110);
        // This calls the Alpine extension method, not this class of the same name. The drum spans
        // 410 to 790 and rises from 900 to 700, with the dome reaching about 495.
        s.StarDome(600, 900, 380, 200, 0x8a88a8, 0xc8804a);
        s.Fill(Arch(560, 820, 80, 120), 0x2a1a20);
        s.Lantern(680, 740, 780, 44, 0xffc870);
        s.Shelf(420, 850, 110, "pv");
        s.Shelf(650, 880, 130, "vp");
        s.Flight(300, 1280, 280, 40, 6, 1, 0x7a78a0);
        s.Box(60, 1300, 300, 40, 14, 0x8a88a8, Grain.Stone);
        s.Cap(60, 1300, 300, 14);
        s.Offer(SeatKind.Shelf, 70, 350, 1296, 0, 120);
        s.Box(840, 1240, 320, 40, 14, 0x8a88a8, Grain.Stone);
        s.Cap(840, 1240, 320, 14);
        s.Offer(SeatKind.Shelf, 850, 1150, 1236, 0, 120);
        s.Rock(160, 1600, 110, 0x5a5a8a);
        s.Rock(1000, 1560, 100, 0x5a5a8a);
        s.Offer(SeatKind.Ground, 20, 1180, 1300, 1610);
        s.Crate(760, 1460, 170, 110);
        // The cap's 1350 is the crate's base of 1460 less its height of 110, so it must change
        // whenever the crate does.
        s.Cap(760, 1350, 170, 14);
        s.Chest(260, 1590, 200, 0x35588f);
        s.Staging(60, 1480, 300, 2, 80, Walnut);
        s.Barrel(1100, 1420, 130);
        s.Light(600, 800, 500, Lamp, .35);
        s.Light(600, 300, 900, 0xa8b8ff, .2);
        s.Table(440, 1480, 280, 100, 60, 0x35588f, false);
        s.Crate(960, 1600, 180, 110);
        // These seats lie in the open sky, for the comet and its like, which need nothing to stand
        // on.
        s.Offer(SeatKind.Air, 60, 1140, 220, 640);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("owl", 1000, 1000, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(9, 0.35,
        (SeatKind.Air, "shooting-star/90 comet/90/20 satellite/90"),
        (SeatKind.Shelf, "telescope/110/-20 ringed-planet/80 crescent-moon/66 glowing-star/66 milky-way/90 night-with-stars/90 first-quarter-moon/70"),
        (SeatKind.Ground, "rocket/130 satellite-antenna/110"));
}
