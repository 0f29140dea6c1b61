using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The high pass in wind: a narrow path along the cliff with a rope bridge across a gorge, a cairn hung with
/// flags, a stone shelter for travellers and the peaks marching away into cloud.
/// </summary>
public sealed class HighPass : SceneRecipe
{
    public override string Name => "high-pass";
    public override int Version => 2;
    public override Daylight Light => PeakLight.Crisp;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x5a7ab8, 0xa8c0e0, 0xe8eef8);
        s.Peak(200, 760, 260, 380, 0x8a90b0, 0xe0e8f4, snow: true);
        s.Peak(560, 760, 320, 480, 0x7a84a8, 0xe0e8f4, snow: true);
        s.Peak(980, 760, 300, 420, 0x8a90b0, 0xe0e8f4, snow: true);
        for (int i = 0; i < 5; i++)
            s.Cloud(s.R(0, 1200), s.R(700, 820), s.R(300, 460), 0xffffff, 0xc0cce4);
        s.Mid();
        var left = Soft(Poly(-40, 1900, -40, 860, 200, 900, 380, 960, 440, 1900), 20);
        var right = Soft(Poly(760, 1900, 800, 980, 1000, 900, 1240, 880, 1240, 1900), 20);
        foreach (var rock in new[] { left, right })
        {
            s.Fill(rock, Pen.Linear(0, 860, 0, 1900, 0x8a8aa0, 0x4a4a68));
            s.Texture(rock, Grain.Stone, .8);
            s.Line(rock, 0x3a3a58, 2);
        }
        s.Fill(Rect(440, 980, 320, 920), Pen.Linear(0, 980, 0, 1900, 0xc0cce4, 0x6a7aa8));
        s.Cap(-40, 870, 430, 28);
        s.Cap(800, 900, 440, 28);
        var deck = PathOf($"M380 980Q600 1080 820 990");
        s.Line(deck, 0x6a4a30, 16);
        s.Line(PathOf($"M380 900Q600 1000 820 910"), 0x8a6a4a, 4);
        for (double u = 400; u < 810; u += 30)
            s.Line(Poly(u, 910 + 50 * Math.Sin((u - 380) / 440 * Math.PI), u, 985 + 50 * Math.Sin((u - 380) / 440 * Math.PI)), 0x8a6a4a, 2);
        s.Ban(380, 880, 440, 200);
        for (int i = 0; i < 7; i++)
            s.Rock(180 + s.J(30), 1000 - i * 24, 50 - i * 5, 0x8a8aa0, seat: false);
        s.PrayerFlags(180, 820, 0, 1000, 20);
        s.PrayerFlags(180, 820, 380, 900, 20);
        s.Box(900, 1150, 300, 160, 20, 0x8a8898, Grain.Stone);
        s.Cap(890, 1150, 320, 22);
        s.Offer(SeatKind.Shelf, 910, 1190, 1146, 0, 120);
        s.Ledge(40, 1300, 360, 0x9a9ab0);
        s.Ledge(820, 1500, 360, 0x9a9ab0);
        s.Rock(200, 1620, 100, 0x8a8aa0);
        s.Rock(1040, 1560, 90, 0x8a8aa0);
        s.Offer(SeatKind.Ground, 20, 420, 1380, 1610);
        s.Offer(SeatKind.Ground, 800, 1180, 1300, 1610);
        s.Light(600, 400, 900, 0xf0f4ff, .3);
        s.Crate(240, 1600, 170, 110);
        s.Chest(900, 1610, 200, 0x2f5a90);
        s.Front();
        s.Snowfall(90, 0, 1800);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 600, 500, 100)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.Outdoors(13,
        (SeatKind.Air, "eagle/110 kite/100"),
        (SeatKind.Shelf, "compass/66 world-map/90 map-of-japan/84"),
        (SeatKind.Ground, "goat/130 ram/130 llama/150 hiking-boot/90 backpack/104"));
}
