using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The village square on a winter night: a lamp-lit inn with a painted sign, a fir hung with lanterns, market
/// stalls shut under snow, the bell tower dark against the stars and every window gold.
/// </summary>
public sealed class WinterNight : SceneRecipe
{
    public override string Name => "winter-night";
    public override int Version => 6;
    public override int Seed => 1;
    public override Daylight Light => PeakLight.Starlit;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x0a0c38, 0x202870, 0x5a4a98);
        s.Stars(800, 260);
        s.Moon(980, 200, 70);
        s.Peak(600, 700, 500, 420, 0x3a3a78, 0x5a5aa0, snow: true);
        s.Mid();
        s.SnowField(900, 0xc8d0f0, 0x8a98d0);
        s.Tower(1060, 980, 90, 480, 0x8a88a8, 0x3a3a68, onion: false);
        s.Chalet(60, 1080, 480, 420, 0x5a3424, 0x8a2a2a, lit: true);
        s.Chalet(760, 1060, 300, 300, 0x6a4430, 0x2f5a90, lit: true);
        // Pegs along the big chalet's wall under its windows, hung for the feast.
        s.PegRail(90, 868, 420, 3, Walnut);
        s.Stall(560, 1260, 300, 280, 0x2f5a90, 0xf0ecdc, "vpv");
        s.Cap(560, 980, 300, 18);
        s.SnowyFir(470, 1100, 520, 0x1e4a40);
        s.Garland(80, 560, 1140, 600, 60, bulbs: true, hooks: 4);
        s.Lantern(300, 1100, 1300, 60, 0xffb050);
        s.Lantern(900, 1100, 1260, 60, 0xffb050);
        s.Well(200, 1500, 220);
        s.Cap(90, 1330, 220, 18);
        s.Barrel(860, 1500, 150);
        s.Crate(980, 1560, 180, 120);
        s.Cap(980, 1440, 180, 14);
        s.Log(420, 1590, 340, 40);
        s.Cap(420, 1556, 340, 14);
        s.Crate(60, 1600, 170, 110);
        s.Light(300, 900, 500, Lamp, .4);
        s.Light(900, 900, 500, Lamp, .35);
        s.Light(600, 1300, 700, 0xffc070, .3);
        s.Table(660, 1460, 260, 100, 60, 0xa83a34, false);
        s.Front();
        s.Snowfall(110, 0, 1900);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("black-cat", 700, 1400, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(15, 0.62,
        (SeatKind.Hook, "star/64 jack-o-lantern/80 red-paper-lantern/90 bell/66 wrapped-gift/90"),
        (SeatKind.Shelf, "fireworks/90 sparkler/90 firecracker/84 christmas-tree/100 party-popper/80 balloon/90"),
        (SeatKind.Ground, "snowman/140 sled/140 teddy-bear/100 dog/120"));
}
