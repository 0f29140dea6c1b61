using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The monastery's bell tower at sunrise: the great bronze bell in its timber frame, the rope running down to a
/// platform of planks, a gallery rail, a pink dawn on the peaks seen between the posts.
/// </summary>
public sealed class BellTower : SceneRecipe
{
    public override string Name => "bell-tower";
    public override int Version => 6;
    public override int Seed => 3;
    public override Daylight Light => PeakLight.Alpenglow;

    public override void Paint(Stage s)
    {
        s.Sky(1100, 0x3a4a98, 0xe0a0b8, 0xffd8b0);
        s.Sun(380, 900, 60, 0xfff0d0);
        s.Peak(300, 1000, 400, 480, 0xc08090, 0xf8c8c0, snow: true);
        s.Peak(900, 1000, 380, 560, 0xa07090, 0xf8c8c0, snow: true);
        s.Mid();
        s.Beam(0, 0, 1200, 90, 0x6a2a20);
        s.Fill(Rect(0, 84, 1200, 10), 0xe0a63c);
        // Broad posts frame the view; the ringers hang their notices and keepsakes on nails in them.
        foreach (var x in new[] { -20.0, 1050 })
        {
            s.Form(Rect(x, 0, 170, 1300, 6), 0xa8362e, Grain.Wood, 6, 1.6, () => s.Fill(Rect(x, 300, 170, 20), 0x2a6ab0));
            foreach (var y in new[] { 420.0, 660 })
            {
                Furniture.Nail(s, x + 85, y);
                s.Offer(SeatKind.Nail, x + 85, x + 85, y + 6, 0, 130);
            }
        }
        s.Beam(280, 160, 640, 40, Walnut);
        var bell = PathOf($"M480 560Q470 300 600 280Q730 300 720 560Q760 600 780 640L420 640Q440 600 480 560z");
        s.Line(Poly(600, 200, 600, 290), Iron, 12);
        s.Drop(bell, 14, 16, .45);
        s.Round(bell, 0xb8863a, Grain.None, () =>
        {
            s.Fill(Rect(420, 600, 360, 14), 0x8a5a20);
            s.Fill(Rect(440, 380, 320, 10), 0x8a5a20);
        }, .5);
        s.Line(Poly(600, 640, 620, 1200), 0xc8a870, 6);
        s.Floor(1200, 0x8a5a3a, vanishY: 700);
        s.Fence(80, 1120, 1200, 120, 0x6a2a20);
        s.Cap(80, 1080, 1040, 12);
        s.Offer(SeatKind.Perch, 100, 1100, 1078);
        s.Chest(80, 1460, 240, 0x8a2a2a);
        s.Crate(900, 1420, 200, 140);
        s.Barrel(700, 1600, 150);
        s.Cushion(360, 1540, 180, 0xe0a63c);
        s.Offer(SeatKind.Perch, 300, 900, 158);
        // Nails under the bell beam, clear of the bell, for what the ringers hang up.
        foreach (var x in new[] { 320.0, 420, 780, 880 })
        {
            Furniture.Nail(s, x, 206);
            s.Offer(SeatKind.Hook, x, x, 226, 0, 120);
        }
        s.Lantern(200, 90, 420, 56, 0xffc060);
        s.Lantern(1000, 90, 460, 56, 0xffc060);
        s.Light(380, 900, 900, 0xffd8b8, .35);
        s.Table(420, 1380, 360, 110, 70, 0xa8362e, false);
        s.Staging(880, 1600, 300, 2, 80, Oak);
        s.Shelf(100, 1140, 300, "pvb");
        s.Shelf(760, 1140, 300, "vpv");
        // Birds and a kite ride the wind in front of the peaks.
        s.Offer(SeatKind.Air, 160, 1040, 660, 960);
        s.Table(60, 1560, 240, 90, 50, 0x2a6ab0, false);
        s.Crate(700, 1460, 150, 100);
        s.Staging(40, 1440, 280, 2, 80, Walnut);
        s.Crate(1000, 1300, 160, 100);
        s.Chest(420, 1610, 200, 0x2a6ab0);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dove", 900, 240, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(17, 0.12,
        (SeatKind.Perch, "dove/76 bird/70 parrot/90 monkey/104"),
        (SeatKind.Air, "eagle/100 butterfly/70 kite/100"),
        (SeatKind.Nail, "framed-picture/90 tear-off-calendar/74 mirror/84 envelope/70"),
        (SeatKind.Hook, "wind-chime/96 pinata/90 ribbon/70 red-paper-lantern/90"),
        (SeatKind.Shelf, "bellhop-bell/70 bell-with-slash/70 trumpet/100/20 musical-notes/74 drum/90 flute/100/40 teapot/84"),
        (SeatKind.Ground, "long-drum/110/20"));
}
