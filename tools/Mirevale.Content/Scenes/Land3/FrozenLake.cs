using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// A frozen lake under a rose evening: skaters' benches on the near shore, a boathouse iced in, pines on the far
/// bank and the peaks mirrored pale in the ice.
/// </summary>
public sealed class FrozenLake : SceneRecipe
{
    public override string Name => "frozen-lake";
    public override int Version => 5;
    public override Daylight Light => PeakLight.Alpenglow;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x4a4a98, 0xc890b8, 0xf8d8c8);
        s.Peak(600, 720, 520, 520, 0xa07890, 0xf0c8d0, snow: true);
        s.Peak(150, 740, 300, 320, 0x8a6a90, 0xf0c8d0, snow: true);
        s.Hills(760, 30, 0x3a4a6a, 0x6a7aa0, pines: 90);
        s.Mid();
        Snow.FrozenLake(s, 800, 1300, 0xd0c8e8, 0xa8c8e8);
        // Skaters leave things lying on the ice as well as on the shore.
        s.Offer(SeatKind.Ground, 40, 1160, 900, 1250);
        s.SnowField(1260, 0xf4f0fa, 0xd0d0ec);
        s.Chalet(880, 960, 260, 200, 0x6a4a3a, 0x3a5a8a, lit: true);
        s.Pier(760, 1140, 1000, 40, 0x7a5a40);
        s.Cap(760, 1000, 380, 12);
        s.Offer(SeatKind.Shelf, 770, 1130, 998, 0, 110);
        s.Rock(300, 1000, 60, 0x8a8aa0);
        s.Cap(250, 960, 100, 16);
        s.Table(80, 1400, 320, 140, 60, 0xb83a34, false);
        s.Crate(480, 1460, 170, 110);
        s.Cap(480, 1350, 170, 14);
        s.Barrel(820, 1520, 150);
        s.Log(900, 1590, 280, 40);
        s.Cap(900, 1556, 280, 14);
        s.Lantern(440, 1060, 1240, 54, 0xffb870);
        s.SnowyFir(60, 1300, 380, 0x2a4a4a);
        s.Light(600, 500, 800, 0xffd0c8, .3);
        s.Crate(300, 1600, 170, 110);
        s.Chest(600, 1600, 200, 0x35588f);
        s.Staging(60, 1620, 220, 2, 80, Oak);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rabbit", 500, 1230, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(3, 0.62,
        (SeatKind.Ground, "ice-skate/100 ice-hockey/110 penguin/110 fishing-pole/140/20 duck/90 swan/110"),
        (SeatKind.Shelf, "thermometer/80 hot-beverage/74 scarf/90 gloves/80"));
}
