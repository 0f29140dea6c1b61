/*
 * Paints a firelit room and lists what may be found in it. Paint builds the shell first, with
 * wall, window, rafters and floor, then the hearth, furniture and light over it. It makes no Offer
 * call of its own, so seats for the Hook, Shelf and Ground lists depend on the furniture calls;
 * removing shelves or the peg rail may leave a list with fewer places.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// Inside the herders' stone hut: a low smoky room round a hearth, felt rugs and fleeces, churns and dung-fuel
/// baskets, a loft of hay under the rafters and a small deep window onto snow.
/// </summary>
public sealed class HerdersHut : SceneRecipe
{
    public override string Name => "herders-hut";
    public override int Version => 5;
    public override int Seed => 1;
    public override Daylight Light => PeakLight.Firelit;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0xd8e4f4, 0xa8bce0);
        s.Mid();
        // The wall stops at 1150, the same height at which the floor starts; change both or a gap
        // or overlap appears.
        s.Stones(Rect(0, 0, 1200, 1150), 0x8a7a70, 120, 70);
        s.Window(880, 320, 200, 240, 0x9a8a80, false);
        s.Rafters(600, -200, 280, Walnut);
        s.CeilingBeam(120, 200, 420, 760, 1000);
        s.Floor(1150, 0x6a5040, flagstones: true, vanishY: 700);
        s.Hearth(380, 1180, 440, 520, 0x7a6a62, 0x3a6a4a);
        s.Shelf(40, 560, 300, "pvpb");
        s.Shelf(860, 700, 300, "vvpb");
        s.Rug(120, 1560, 560, 200, 0xa83a34, 0x2a3a6a, RugStyle.Kilim);
        s.Rug(700, 1640, 440, 160, 0x3a6a9a, 0xe0a63c, RugStyle.Lattice);
        s.Chest(60, 1340, 240, 0x6a3a28);
        s.Barrel(1000, 1350, 170);
        s.Crate(880, 1480, 180, 100);
        s.Cushion(620, 1420, 180, 0x8a3a66);
        s.Stool(300, 1500, 110, 0x9a6a40);
        s.Light(600, 900, 700, Lamp, .45);
        // Cold light sits at the window's centre: 880 + 200 / 2 = 980 and 320 + 240 / 2 = 440. The
        // warm light above shares the hearth's middle, 380 + 440 / 2 = 600.
        s.Light(980, 440, 300, 0xe0ecff, .25);
        s.Motes(400, 600, 400, 500, 40, 0xffd8a0, 1.6);
        s.Shelf(40, 820, 300, "bvp");
        s.Shelf(40, 330, 250, "pvp");
        // The rail spans 420 to 780 at height 600, which clears the hearth's top at 1180 - 520 =
        // 660.
        s.PegRail(420, 600, 360, 4, Walnut);
        s.Crate(700, 1600, 170, 100);
        s.Shelf(860, 960, 300, "pbv");
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 420, 1200, 54)];

    /// <summary>
    /// The 2 is this scene's index in Land3Scenes.All.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(2, 0.25,
        (SeatKind.Hook, "garlic/62 basket/90 bell/66 onion/62 socks/80 scarf/90"),
        (SeatKind.Shelf, "butter/70 cheese-wedge/70 glass-of-milk/70 bowl-with-spoon/80 teapot/84 cooked-rice/74"),
        (SeatKind.Ground, "ox/170 ewe/120 ram/130 yarn/74 dog/120"));
}
