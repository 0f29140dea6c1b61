/*
 * Paints a snowy street between houses and lists what may be found there. Paint goes from sky and
 * peaks through haze and far firs to the houses, then the props, with one large fir after s.Front.
 * Snow caps and Offer calls carry numbers derived by hand from the fence, barrel and crate they
 * sit on, so moving a prop means moving its cap and seat as well.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The mountain village in the morning: a street of snow climbing between timber chalets to a chapel bell, the
/// white peaks behind, flags strung across the way and a sledge left by a drift.
/// </summary>
public sealed class MountainVillage : SceneRecipe
{
    public override string Name => "mountain-village";
    public override int Version => 5;
    public override Daylight Light => PeakLight.Crisp;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x3c74c8, 0x90b8e8, 0xe8f0fa);
        s.Sun(980, 160, 44, 0xfffae8);
        s.Peak(300, 760, 380, 560, 0x7a84a8, 0xd8e4f4, snow: true);
        s.Peak(860, 760, 440, 620, 0x6c7aa0, 0xd8e4f4, snow: true);
        // Haze goes over the peaks but before the firs, so it pales the mountains and leaves the
        // trees at full strength.
        s.Haze(500, 800, 0xe8f0fa, .5, .05);
        s.SnowyFir(80, 860, 240, 0x2a5a4a);
        s.SnowyFir(1120, 850, 260, 0x24504a);
        s.Mid();
        s.SnowField(820, 0xeef4fc, 0xc8d8f0);
        // The smaller, higher chalet comes first, so the two larger ones nearer the viewer can
        // overlap it.
        s.Chalet(420, 900, 360, 300, 0x7a4a30, 0x3a6a4a);
        s.Chalet(-40, 1180, 420, 380, 0x6a3e28, 0xb83a34);
        s.Chalet(860, 1160, 380, 360, 0x84543a, 0x2f5a90);
        s.PrayerFlags(200, 560, 1000, 600, 40);
        s.Garland(240, 700, 960, 700, 30, bulbs: false, hooks: 4);
        s.Fence(380, 820, 1260, 70, Walnut);
        // Cap and perch follow the fence from 380 to 820. The cap lies 6 below its top (1260 - 70
        // = 1190), and the perch 2 above the cap.
        s.Cap(380, 1196, 440, 12);
        s.Offer(SeatKind.Perch, 390, 810, 1194);
        s.Barrel(160, 1400, 150);
        // The barrel is placed by its middle, so the cap starts at 160 - 64 = 96 and is 128 wide.
        s.Cap(96, 1252, 128, 16);
        s.Crate(960, 1380, 180, 120);
        s.Cap(960, 1262, 180, 14);
        // The crate's top is 1380 - 120 = 1260; the seat lies 2 above it and 10 in from both
        // sides.
        s.Offer(SeatKind.Shelf, 970, 1130, 1258, 0, 120);
        s.Lantern(600, 600, 760, 60, 0xffc870);
        s.Staging(420, 1600, 380, 3, 84, Oak);
        s.Log(60, 1580, 260, 40);
        s.Cap(60, 1546, 260, 14);
        s.Light(1000, 200, 900, 0xfffae8, .3);
        s.PegRail(20, 930, 300, 4, Walnut);
        s.Table(860, 1500, 300, 110, 60, 0x2f5a90, false);
        s.Front();
        s.Snowfall(60, 0, 1300);
        s.SnowyFir(1200, 1840, 420, 0x1e4a40);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rabbit", 700, 1000, 70)];

    /// <summary>
    /// The 0 is this scene's index in Land3Scenes.All, where it comes first.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(0, 0.62,
        (SeatKind.Perch, "bird/70 owl/86"),
        (SeatKind.Hook, "bell/66 red-paper-lantern/90 pine-decoration/74"),
        (SeatKind.Ground, "sled/140 snowman/140 skis/160/30 penguin/110 goat/130"));
}
