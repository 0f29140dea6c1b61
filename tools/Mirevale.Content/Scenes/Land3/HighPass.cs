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
    public override int Version => 5;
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
        // The gorge lies across the middle distance; the path comes out of it onto a broad shelf of snow.
        var left = Soft(Poly(-40, 1220, -40, 900, 160, 880, 330, 920, 450, 1000, 460, 1220), 20);
        var right = Soft(Poly(740, 1220, 760, 1010, 900, 930, 1080, 900, 1240, 920, 1240, 1220), 20);
        s.Fill(Rect(440, 990, 320, 240), Pen.Linear(0, 990, 0, 1230, 0x9aa8d0, 0x4a5a90));
        foreach (var rock in new[] { left, right })
        {
            s.Fill(rock, Pen.Linear(0, 880, 0, 1220, 0x8a8aa0, 0x4a4a68));
            s.Texture(rock, Grain.Stone, .8);
            s.Clip(rock, () => s.Fill(Soft(Poly(-40, 860, 1240, 860, 1240, 950, 900, 960, 760, 1040, 450, 1030, 330, 950, 160, 912, -40, 930), 16), Pen.Linear(0, 880, 0, 1000, Snow.White, Snow.Blue)));
            s.Line(rock, 0x3a3a58, 2);
        }
        s.Line(PathOf($"M420 1000Q600 1090 780 1010"), 0x6a4a30, 14);
        s.Line(PathOf($"M420 930Q600 1020 780 940"), 0x8a6a4a, 4);
        for (double u = 440; u < 770; u += 28)
        {
            double t = Math.Sin((u - 420) / 360 * Math.PI) * 45;
            s.Line(Poly(u, 935 + t, u, 1000 + t), 0x8a6a4a, 2);
        }
        s.Ban(420, 900, 360, 200);
        s.SnowField(1190, 0xf0f4fc, 0xc0cce8);
        for (int i = 0; i < 6; i++)
            s.Rock(200 + s.J(20), 930 - i * 22, 46 - i * 6, 0x8a8aa0, seat: false);
        s.PrayerFlags(200, 800, -10, 980, 20);
        s.PrayerFlags(200, 800, 440, 930, 16);
        s.Box(860, 1260, 320, 150, 20, 0x8a8898, Grain.Stone);
        s.Cap(850, 1110, 340, 22);
        s.Offer(SeatKind.Shelf, 870, 1170, 1106, 0, 120);
        s.Fill(Arch(960, 1150, 90, 110), 0x2a2030);
        s.Rock(560, 1330, 80, 0x8a8aa0);
        s.Cap(486, 1266, 150, 16);
        s.Table(500, 1470, 280, 100, 60, 0xa83a34, false);
        s.Crate(60, 1600, 170, 110);
        s.Crate(80, 1490, 130, 100);
        s.Rock(160, 1380, 70, 0x8a8aa0);
        s.Chest(900, 1600, 200, 0x2f5a90);
        s.Light(600, 400, 900, 0xf0f4ff, .3);
        s.Crate(300, 1600, 140, 90);
        s.Crate(1040, 1300, 140, 100);
        s.Offer(SeatKind.Air, 80, 1120, 160, 560);
        s.Front();
        s.Snowfall(90, 0, 1800);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 600, 500, 100)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(13, 0.5,
        (SeatKind.Air, "eagle/110 kite/100"),
        (SeatKind.Shelf, "compass/66 world-map/90 map-of-japan/84"),
        (SeatKind.Ground, "goat/130 ram/130 llama/150 hiking-boot/90 backpack/104"));
}
