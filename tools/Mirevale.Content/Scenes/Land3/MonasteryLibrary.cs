/*
 * Paints a book-lined room and lists what may be found in it. Wall, window and pigeonholes come
 * first, the pillars cover the ends of the pigeonholes, and the floor, rug, table and cushions
 * follow in the order they lie on each other. Lights are placed by hand to match the window and
 * candles. With no Offer call here, seats for the three Findables lists rest on the furniture
 * calls.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The monastery's library: wooden pigeonholes of wrapped books from floor to beams, painted pillars, a low
/// reading table on a rug by butter lamps, and a window of snow light.
/// </summary>
public sealed class MonasteryLibrary : SceneRecipe
{
    public override string Name => "monastery-library";
    public override int Version => 3;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0xe8f0fa, 0xb8cce8);
        s.Mid();
        s.Planks(Rect(0, 0, 1200, 1100), 0x8a3a2a, 80);
        s.Window(60, 260, 220, 360, 0xd8a040, false);
        // The pigeonholes span 340 to 1160. The left pillar covers 300 to 350 and the right one
        // starts at 1160, so the ends meet wood with no bare wall between.
        s.Pigeonholes(340, 150, 820, 5, 6, 0x6a2a20, "s");
        foreach (var x in new[] { 300.0, 1160 })
            s.Form(Rect(x, 0, 50, 1100, 6), 0xc0342e, Grain.Wood, 5, 1.6, () =>
            {
                // Two painted bands run the pillar's full width of 50 and touch: blue from 120 to
                // 150, gold from 150 to 164.
                s.Fill(Rect(x, 120, 50, 30), 0x2a6ab0);
                s.Fill(Rect(x, 150, 50, 14), 0xe0a63c);
            });
        s.CeilingBeam(70, 160, 520, 760, 1000);
        s.Floor(1100, 0x7a5030, vanishY: 640);
        s.Rug(200, 1600, 800, 280, 0xd8a040, 0x8a2a2a, RugStyle.Medallion);
        s.Table(380, 1340, 440, 100, 90, 0xa8362e, true, TableStyle.Turned, Walnut);
        s.Candles(760, 1330, 3);
        s.Cushion(260, 1470, 180, 0xe0a63c);
        s.Cushion(820, 1480, 180, 0x2a6ab0);
        s.Chest(20, 1560, 220, 0x8a2a2a);
        s.Bookcase(960, 1040, 220, 2, 150, "bsb");
        // Daylight sits at the window's centre, 60 + 110 = 170 and 260 + 180 = 440, and the shafts
        // use the same x. The lamp light below shares x = 760 with the candles.
        s.Light(170, 440, 600, 0xe8f0ff, .4);
        s.Light(760, 1250, 500, Lamp, .35);
        s.Shafts(170, 300, 220, 500, 1200, 0xe8f0ff, .14);
        s.Motes(200, 300, 800, 900, 50, 0xfff0d0, 1.6);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 560, 1100, 70)];

    /// <summary>
    /// The 6 is this scene's index in Land3Scenes.All.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(6, 0.3,
        (SeatKind.Hook, "red-paper-lantern/90 bell/66"),
        (SeatKind.Shelf, "scroll/80 open-book/90 books/90 bookmark-tabs/80 page-with-curl/80 fountain-pen/96/40 feather/90/30 magnifying-glass-tilted-left/90/-30 glasses/84 hourglass-not-done/80 world-map/90 memo/80"),
        (SeatKind.Ground, "black-cat/100 owl/86 teddy-bear/96"));
}
