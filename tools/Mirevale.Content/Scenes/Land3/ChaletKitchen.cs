/*
 * Draws a snowy-morning kitchen and passes its own finds through Stock.With. Paint sets up the
 * wall, window and tall furniture, then the floor with its rug, table and small pieces, and ends
 * with two lights of different warmth. The window and the stove are both on the right, in keeping
 * with LightSide.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// A chalet kitchen on a snowy morning: a green tiled stove in the corner, a painted dresser of plates, a
/// scrubbed table set for breakfast, pans on a rack and frost flowers on the window.
/// </summary>
public sealed class ChaletKitchen : SceneRecipe
{
    public override string Name => "chalet-kitchen";
    public override int Version => 3;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0xf0f6fc, 0xc0d4ec);
        s.Mid();
        // The planks stop at 1120, exactly where the floor starts; if only one number changed, a
        // gap or an overlap would appear.
        s.Planks(Rect(0, 0, 1200, 1120), 0xb8845a, 70);
        s.Window(760, 240, 300, 380, 0xf4f0e8, true);
        // Lies along the window's lower edge, 240 + 380 = 620, with the same left edge and width.
        s.Cap(760, 620, 300, 14);
        s.Dresser(40, 1160, 380, 760, 0x3a6a8a, 3);
        s.TileStove(860, 1200, 300, 440, 0x4a8a6a);
        s.PotRack(440, 120, 400, 5);
        s.Floor(1120, 0xa0704a, vanishY: 640);
        s.StripedRug(260, 1650, 700, 180, 0xa83a34, 0xf4ecdc, 0x2a5a8a);
        s.Table(380, 1400, 460, 180, 100, 0xf4ecdc, true);
        s.Stool(300, 1560, 110, 0xa0704a);
        s.Barrel(1080, 1560, 150);
        s.Crate(60, 1700, 180, 110);
        // Cold light near the window's middle at 910, 430. The next call adds a Lamp glow near the
        // stove, whose middle is 860 + 300 / 2 = 1010.
        s.Light(900, 420, 700, 0xe8f4ff, .4);
        s.Light(1000, 1100, 500, Lamp, .3);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 700, 1250, 54)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(11, 0.3,
        (SeatKind.Hook, "shallow-pan-of-food/100 cooking/90 spoon/80/20 fork-and-knife/90 garlic/62"),
        (SeatKind.Shelf, "butter/70 croissant/70 pancakes/80 jar/70 salt/70 baguette-bread/100/20 red-apple/60 pear/60 bowl-with-spoon/80 sandwich/76"),
        (SeatKind.Ground, "cat/100 basket/100"));
}
