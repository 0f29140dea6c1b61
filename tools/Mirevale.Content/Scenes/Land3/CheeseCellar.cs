/*
 * Draws a firelit cellar whose main feature, a rack of cheese wheels, is built by hand from boxes,
 * ovals and beams, and passes its finds through Stock.With. Each shelf is drawn, filled and
 * offered as seats in one turn of a loop, and the uprights come afterwards to close the rack. The
 * hearth, lantern and furniture follow, with a glow for each source of light.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The cheese cellar under the dairy: a vaulted stone room of long shelves stacked with golden wheels, a copper
/// vat over a fire, churns, a salting table and a lantern on a hook.
/// </summary>
public sealed class CheeseCellar : SceneRecipe
{
    public override string Name => "cheese-cellar";
    public override int Version => 5;
    public override Daylight Light => PeakLight.Firelit;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0x3a2a30, 0x5a4040);
        s.Mid();
        s.StoneRoom(1150, 0x8a7a6a, 0x5a4a40, 0x6a5a50, flagstones: true, panelHeight: 160);
        s.Arcade(0, 1150, 3, 0x9a8a7a);
        foreach (var y in new[] { 340.0, 560, 780, 1000 })
        {
            s.Box(40, y, 420, 22, 18, Oak);
            // The random step of 80 to 110 gives uneven spacing and four or five wheels a shelf:
            // steps of 80 start them at 60, 140, 220, 300 and 380, steps of 110 at 60, 170, 280
            // and 390. A wheel is 24 high from its middle at y - 24, so it rests on the board at
            // y.
            for (double x = 60; x < 420; x += s.R(80, 110))
                s.Round(Oval(x + 30, y - 24, 40, 24), s.Vary(0xe8b040, .08), Grain.None, () => s.Fill(Rect(x - 10, y - 28, 80, 6), 0xc08a30), .3);
            // The seats are on top of the wheels, not on the board: the wheels reach up to y - 48,
            // and this line is 2 above that.
            s.Offer(SeatKind.Shelf, 50, 450, y - 50, 0, 110);
        }
        // Drawn after the shelves so that the uprights cover the boards' ends, 40 to 60 and 440 to
        // 460.
        s.Beam(40, 300, 20, 860, Walnut);
        s.Beam(440, 300, 20, 860, Walnut);
        s.Hearth(720, 1160, 420, 480, 0x7a6a5a, 0xd08a40);
        s.CeilingBeam(90, 560, 700, 1000);
        s.Table(160, 1360, 460, 160, 90, 0xf0e8d8, false);
        s.Barrel(1120, 1460, 140);
        s.Crate(520, 1610, 170, 110);
        s.Chest(60, 1590, 220, 0x6a3a28);
        s.Lantern(640, 400, 600, 54, 0xffb050);
        s.Light(940, 1000, 700, Lamp, .45);
        s.Light(640, 600, 400, Lamp, .3);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 300, 1180, 54)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(16, 0.3,
        (SeatKind.Hook, "garlic/62 onion/62 basket/90"),
        (SeatKind.Shelf, "cheese-wedge/70 butter/70 glass-of-milk/70 honey-pot/76 jar/70 baby-bottle/76 salt/70 kitchen-knife/90/30 spoon/80/20 bread/76"),
        (SeatKind.Ground, "ox/170 ewe/120 goat/130 bucket/90 mouse/70"));
}
