/*
 * Builds the sail loft picture as one ordered run of calls on the Stage and lists the objects that
 * can be hidden in it. Paint lays sky and sea first, calls s.Mid() before the plank wall,
 * furniture and lights, and adds a last drape after s.Front(). The Offer calls mark places for a
 * given SeatKind, and Findables names candidates by the same kinds, so a change to one calls for a
 * look at the other.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The sailmaker's loft under the rafters: sails hung to dry, a round window on the bay, a long work table and rope.</summary>
public sealed class SailLoft : SceneRecipe
{
    public override string Name => "sail-loft";
    public override int Version => 5;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(500, 0x6aa8e0, 0xc0e0f0);
        s.Sea(420, 560, 0x88c8d8, Tide.Sea, 600);

        s.Mid();
        s.Rafters(600, 80, 900, Tide.Driftwood.Shade(.15));
        s.Planks(Rect(0, 520, s.Width, 600), 0xc8a880, 70);
        // The centre 600, 420 is repeated by the first Light and by Shafts, so moving the window
        // means moving those too. The shelf offer that follows is centred on the same x and lies
        // at 558, just under the rim at 420 + 130 = 550.
        s.RoundWindow(600, 420, 130, 0xa08870);
        s.Offer(SeatKind.Shelf, 500, 700, 558, 0, 120);
        // Starting at -9 and adding 18 to the stage width leaves 9 units of overhang on both
        // sides, so the beam's ends stay out of the picture.
        s.Beam(-9, 1080, s.Width + 18, 30, Walnut);
        s.Floor(1100, 0x9a7452, vanishY: 500);
        s.Pole(Poly(40, 300, 1160, 300), 14, Walnut);
        s.Drape(60, 300, 300, 520, 0xf0e4d0);
        s.Drape(880, 300, 280, 460, 0xe8c89c);
        // A hook is a single point, since its start and end x are equal, and it hangs 10 below the
        // pole at 300. The four x values fall in the gap between the two drapes, from 360 to 880.
        foreach (var x in new[] { 420, 560, 700, 820 })
            s.Offer(SeatKind.Hook, x, x, 310, 0, 110);
        s.Shelf(40, 880, 360, "cjt", 90);
        s.Shelf(820, 860, 340, "bvj", 90);
        s.Workbench(300, 1180, 600, 170, Walnut);
        s.Clutter(330, 880, 1160, 80, "jct");
        s.RopeCoil(150, 1300, 90);
        s.RopeCoil(1060, 1320, 80);
        s.Crate(40, 1560, 200, 140, Tide.Driftwood);
        s.Barrel(1100, 1600, 160);
        s.Chest(480, 1640, 230, 0x8a3a66);
        s.Floats(1170, 520, 4, 15);
        s.Light(600, 420, 700, 0xfff0d0, .42);
        s.Light(300, 1300, 600, 0xffd8a0, .24);
        s.Shafts(600, 420, 200, 200, 900, 0xfff0c8, .16);
        s.Motes(380, 500, 440, 600, 40, 0xfff0c0, 2);

        s.Front();
        s.Drape(-20, 0, 140, 800, 0xd8483c);
    }

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "scissors/84/-40 pancakes/70 postal-horn/96 nesting-dolls/116 kite/116"),
        (SeatKind.Shelf, "thread/70 wine-glass/72 ribbon/80 scarf/96 gloves/84 paintbrush/96/40 pencil/90/40 crayon/86/40 spoon/80/40 teacup-without-handle/66 croissant/80 red-apple/62 glasses/72 cherries/66 stopwatch/72 envelope/78 magnifying-glass-tilted-left/88/-40 flute/86 puzzle-piece/70 soap/68 magic-wand/82 bouquet/96 maracas/78"),
        (SeatKind.Ground, "black-cat/140 broom</168/-18 strawberry/100 avocado/114 axe/120/20 ladder</170/-10 toolbox/104 hammer/100/25 wood/100 mouse/72 dog/130 sled/120 package/96 luggage/110 coat/120"),
    ];
}
