/*
 * Paints the inside of a cave looking out to daylight, and lists what may be found there. The view
 * outside is painted first and the cave frame goes round it, so sky, peak and snowfield must stay
 * ahead of CaveFrame. Ice, ledges and props follow, then the lights. Several later calls take
 * their positions from the frame's centre at 620.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land1.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// An ice cave inside the glacier: walls of blue ice lit from within, icicles and frozen pillars, ledges of
/// packed snow and a climbers' rope leading out to the day.
/// </summary>
public sealed class IceCave : SceneRecipe
{
    public override string Name => "ice-cave";
    public override int Version => 4;
    public override Daylight Light => PeakLight.Crisp;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0xc8ecfa, 0x70b8e0, 0x2a6ab0);
        s.Peak(640, 700, 300, 300, 0x90a8d0, 0xe0f0fa, snow: true);
        s.Mid();
        s.SnowField(1000, 0xd8f0fa, 0x98c8e8);
        // The blob reaches roughly from 200 to 1040 across and 160 to 1080 down, with an uneven
        // edge.
        s.CaveFrame(s.Blob(620, 620, 420, 460, .15, 12), 0x3a7ab8);
        // Stalactites hang from about 160, the top of the opening (620 - 460), and s.J shifts them
        // so that the roots don't form a straight line.
        foreach (var x in new[] { 260.0, 400, 520, 700, 840, 960 })
            s.Stalactite(x, 160 + s.J(30), s.R(120, 220), 0x9ad0f0);
        s.Icicles(200, 1000, 170, 60);
        s.Ledge(40, 700, 260, 0xa8d8f0);
        s.Ledge(900, 640, 260, 0xa8d8f0);
        s.Ledge(60, 1120, 300, 0x88c0e8);
        s.Ledge(860, 1100, 300, 0x88c0e8);
        s.Cap(40, 700, 260, 14);
        s.Cap(900, 640, 260, 14);
        // The pillar fills 560 to 640. The two low ledges added near the end span 330 to 530 and
        // 700 to 900, which leaves it clear on both sides.
        s.Form(Rect(560, 900, 80, 500, 30), 0x90ccec, Grain.None, 10, 1.4);
        s.Rock(280, 1500, 110, 0x6a9ac8);
        s.Rock(940, 1480, 90, 0x6a9ac8);
        s.Drift(620, 1600, 500, 90);
        s.Crate(120, 1600, 180, 110);
        s.Chest(860, 1600, 220, 0x2f5a90);
        s.Torch(360, 900);
        s.Light(620, 600, 700, 0xd0f4ff, .4);
        // Warm light belongs to the torch: same x, 20 higher. The cold light and the shafts share
        // the opening's centre x instead.
        s.Light(360, 880, 400, Lamp, .3);
        s.Shafts(620, 200, 200, 0, 1200, 0xe0f8ff, .14);
        s.Ledge(700, 1380, 200, 0x88c0e8);
        s.Ledge(330, 1400, 200, 0x88c0e8);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 600, 300, 60)];

    /// <summary>
    /// The 4 is this scene's index in Land3Scenes.All.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(4, 0.62,
        (SeatKind.Shelf, "gem-stone/60 ice/70 snowflake/64 shaved-ice/76 crystal-ball/80 flashlight/90/-30 compass/66 ring/60"),
        (SeatKind.Ground, "hiking-boot/90 backpack/104 hammer-and-pick/100/20"));
}
