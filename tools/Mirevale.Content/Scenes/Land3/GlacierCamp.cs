using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// A climbers' camp on the glacier: bright tents pitched on blue-white ice between seracs, a crevasse across the
/// foreground, ropes and ice axes, a stove and crates of stores under a clear hard sky.
/// </summary>
public sealed class GlacierCamp : SceneRecipe
{
    public override string Name => "glacier-camp";
    public override int Version => 5;
    public override int Seed => 3;
    public override Daylight Light => PeakLight.Crisp;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x0c3aa0, 0x3a7ad8, 0xb8d8f8);
        s.Peak(300, 700, 420, 560, 0x6a78a8, 0xd8e8f8, snow: true);
        s.Peak(1000, 700, 340, 480, 0x7a84b0, 0xd8e8f8, snow: true);
        s.Mid();
        s.SnowField(720, 0xe4f0fc, 0xa8c8ec);
        foreach (var (x, h) in new[] { (80.0, 240.0), (1060, 300), (620, 160) })
        {
            var serac = Soft(Poly(x - 90, 860, x - 60, 860 - h, x + 10, 860 - h * 1.1, x + 80, 860 - h * .8, x + 100, 860), 12);
            s.Fill(serac, Pen.Linear(x - 90, 0, x + 100, 0, 0xe8f8ff, Snow.Ice, 0x5a90c8));
            s.Line(serac, 0x4a78b0, 2);
        }
        s.Tent(160, 1140, 340, 260, 0xe8542a, 0xf0c030, false);
        s.Tent(700, 1080, 300, 220, 0x2a7ab8, 0xf4f4f4, true);
        s.Cap(240, 900, 180, 12);
        // The camp's gear racks stand by the tents, so nothing lies about loose on the ice.
        s.Rack(1010, 1150, 170, 270, 3, Walnut);
        s.Rack(520, 1110, 150, 190, 2, Oak);
        // The crevasse runs close behind the front row, so the chest, barrel and table in front of it hold things.
        var crevasse = Soft(Poly(-20, 1350, 300, 1330, 620, 1370, 900, 1340, 1220, 1360, 1220, 1410, 900, 1390, 600, 1430, 300, 1385, -20, 1400), 10);
        s.Fill(crevasse, Pen.Linear(0, 1330, 0, 1430, 0x2a5a9a, 0x0a1a4a));
        s.Ban(0, 1320, 1200, 114);
        s.Crate(500, 1320, 160, 110);
        s.Crate(1000, 1300, 170, 120);
        s.Cap(1000, 1180, 170, 14);
        s.Campfire(460, 1590);
        s.Chest(60, 1600, 200, 0xe0a63c);
        s.Barrel(900, 1600, 150);
        s.Table(620, 1590, 260, 100, 60, 0xe0a63c, false);
        s.Light(900, 200, 900, 0xfffae8, .3);
        s.Light(460, 1560, 400, Lamp, .25);
        s.Crate(60, 1300, 170, 110);
        s.Crate(320, 1280, 140, 90);
        s.Front();
        s.Snowfall(50, 0, 1500);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("penguin", 900, 980, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(8, 0.6,
        (SeatKind.Shelf, "thermometer/80 flashlight/90/-30 canned-food/74 battery/70 screwdriver/90/30 water-pistol/80"),
        (SeatKind.Ground, "tent/150 backpack/104 skier/130 snowboarder-default/130 parachute/120 pick/100/-30 llama/150"));
}
