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
    public override int Version => 6;
    public override Daylight Light => PeakLight.Crisp;
    public override int Seed => 404;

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
        // Crags at both sides rise over the path into the cloud, with niches for what travellers leave.
        var gatepost = Soft(Poly(-40, 1040, -40, 560, 60, 530, 170, 560, 250, 700, 280, 1040), 26);
        s.Fill(gatepost, Pen.Linear(0, 530, 0, 1040, 0x9696ac, 0x5a5a78));
        s.Texture(gatepost, Grain.Stone, .8);
        s.Line(gatepost, 0x3a3a58, 2);
        s.Cap(-10, 550, 180, 24);
        s.Niche(20, 680, 200, 0x8a8aa0, 100);
        s.Niche(20, 812, 230, 0x8a8aa0, 96);
        // The crag at the right rises over the path into the cloud, with a niche for what travellers leave.
        var crag = Soft(Poly(930, 1040, 970, 720, 1040, 600, 1140, 560, 1240, 600, 1240, 1040), 26);
        s.Fill(crag, Pen.Linear(0, 560, 0, 1040, 0x9696ac, 0x5a5a78));
        s.Texture(crag, Grain.Stone, .8);
        s.Line(crag, 0x3a3a58, 2);
        s.Cap(1040, 580, 190, 24);
        s.Niche(1040, 690, 180, 0x8a8aa0, 100);
        s.Niche(995, 800, 225, 0x8a8aa0, 96);
        s.Niche(975, 908, 245, 0x8a8aa0, 90);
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
        // Travellers leave things in niches cut along the path, each with its own lip of snow.
        s.Niche(30, 1090, 270, 0x8a8aa0, 120);
        s.SnowField(1190, 0xf0f4fc, 0xc0cce8);
        for (int i = 0; i < 6; i++)
            s.Rock(200 + s.J(20), 930 - i * 22, 46 - i * 6, 0x8a8aa0, seat: false);
        s.PrayerFlags(200, 800, 440, 930, 16);
        s.Box(860, 1260, 320, 150, 20, 0x8a8898, Grain.Stone);
        s.Cap(850, 1110, 340, 22);
        s.Offer(SeatKind.Shelf, 870, 1170, 1106, 0, 120);
        s.Fill(Arch(960, 1150, 90, 110), 0x2a2030);
        s.Rack(650, 1340, 190, 220, 2, Walnut);
        s.Rack(300, 1300, 160, 300, 3, Oak);
        s.Crate(500, 1340, 130, 90);
        s.Cap(486, 1266, 150, 16);
        s.Table(470, 1470, 340, 100, 60, 0xa83a34, false);
        s.Crate(60, 1600, 170, 110);
        s.Crate(80, 1490, 130, 100);
        s.Chest(900, 1600, 200, 0x2f5a90);
        s.Light(600, 400, 900, 0xf0f4ff, .3);
        s.Crate(300, 1600, 140, 90);
        // Pegs by the shelter door, for what is hung up to dry.
        s.PegRail(880, 1156, 300, 3, Walnut);
        s.Offer(SeatKind.Air, 80, 1120, 160, 560);
        s.Front();
        s.Snowfall(90, 0, 1800);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 600, 500, 100)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(13, 0.2,
        (SeatKind.Air, "eagle/110 kite/100"),
        (SeatKind.Hook, "gloves/80 socks/80 scarf/90"),
        (SeatKind.Shelf, "compass/66 world-map/90 map-of-japan/84"),
        (SeatKind.Ground, "goat/130 ram/130 llama/150 hiking-boot/90 backpack/104"));
}
