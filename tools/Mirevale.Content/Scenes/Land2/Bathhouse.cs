/*
 * Paints the bathhouse, nearly symmetrical about x 600, and lists what can be hidden in it. A pale
 * sky is laid over the full height first, because the dome painted after s.Mid() is later pierced
 * with holes that let it through. Paint then works downwards: dome, mosaic, arched side rooms,
 * ledges, floor, pool and benches, with the lights and motes after them. The benches are drawn
 * with Box and offered as shelves by a separate call, so the two must be kept in step. Findables
 * adds names for the Water, Hook, Shelf and Ground kinds.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A bathhouse under a low dome pierced with star-shaped skylights: beams of light come down through the steam onto
/// a round pool, blue and white tiles line the walls, brass basins and towels wait on the benches.
/// </summary>
public sealed class Bathhouse : SceneRecipe
{
    public override string Name => "bathhouse";
    public override int Version => 3;
    /// <summary>
    /// This scene builds its own Daylight from two colours instead of taking a named one.
    /// </summary>
    public override Daylight Light => new(0xB0A0B8, 0x281848);

    public override void Paint(Stage s)
    {
        s.Sky(1648, 0xe0f4ff, 0xffffff);
        s.Mid();
        s.Tiles(Rect(0, 380, 1200, 700), 0x2a8ca0, 0xf0e4d0, 44);
        // The dome ends at 420 and is painted over the tiles, which start at 380. The beam at 400
        // then covers the seam, and the mosaic begins at 430 where the beam ends.
        s.Fill(Rect(0, 0, 1200, 420), Pen.Radial(600, 420, 760, 0xf0dcc8, 0xc89a88, 0x7a4a5a));
        // The ribs all start at 600, 440, which is below the clip's edge at 420, so the point
        // where they meet stays hidden.
        s.Clip(Rect(0, 0, 1200, 420), () =>
        {
            for (int i = 0; i < 9; i++)
            {
                // Adding .5 centres each rib in its ninth of the half circle. The angles run from
                // 10 to 170 degrees in steps of 20, so no rib lies flat, and i = 4 gives 90
                // degrees, a vertical rib at x 600.
                double a = Math.PI * (i + .5) / 9;
                s.Line(Poly(600, 440, 600 - Math.Cos(a) * 900, 440 - Math.Sin(a) * 700), Ink.WithAlpha(.2), 6, 3);
            }
        });
        // Six skylights form mirrored pairs about x 600 and the seventh sits on the axis. The
        // decimals in the first entry make the array's values double, so the whole numbers after
        // it convert.
        foreach (var (x, y, r) in new[] { (300.0, 180.0, 22.0), (480, 110, 26), (600, 80, 30), (720, 110, 26), (900, 180, 22), (420, 260, 18), (780, 260, 18) })
        {
            // Clear removes the dome's pixels and ignores the colour. It has to come after the
            // dome and its ribs, or they would be painted across the holes.
            s.Fill(Star(x, y, r, .5, 8), new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
            // The slant grows with the distance from the axis: (300 - 600) * .5 = -150 on the
            // left, 0 in the middle and 150 on the right, so the beams spread outwards.
            s.Shafts(x, y, r, (x - 600) * .5, 1200, 0xf0fcff, .07, 2);
        }
        s.Beam(-10, 400, 1220, 30, 0xe8e0d8);
        s.Mosaic(Rect(0, 430, 1200, 120), 0xf0f4f0, 0x2a6a9a, 0x3aa0a8, 0xe0a63c);
        // Left and right arches mirror each other, 80 to 280 and 920 to 1120. The striped arch and
        // the fill inside it take the same position and size, and u + 100 is the middle of the 200
        // width.
        foreach (var u in new[] { 80.0, 920 })
        {
            s.StripedArch(u, 640, 200, 360, 0x2a6a9a, 0xf0f0ec, sill: false);
            // Steam rooms beyond, warm and dim.
            s.Fill(Palace.Horseshoe(u, 640, 200, 360), Pen.Radial(u + 100, 900, 260, 0xc88a60, 0x6a3a40, 0x2a1830));
            s.Light(u + 100, 880, 300, Lamp, .35, .25);
        }
        s.PegRail(300, 560, 170, 3, Walnut);
        s.PegRail(730, 560, 170, 3, Walnut);
        s.Niche(500, 620, 200, 260, 0xd8d0c8, "v");
        s.Ledge(300, 880, 180, 0xd8d0c8, "c");
        s.Ledge(720, 880, 180, 0xd8d0c8, "v");
        s.Floor(1060, 0xd8d8d8, flagstones: true, vanishY: 560);
        s.Pond(600, 1290, 300, 115, 0x80d0e8, 0x2a80b0);
        // Each stone bench is followed by its offer, 4 above the slab and inset at both ends: 50
        // to 310 for a bench from 30 to 330. Moving a bench without its offer would leave objects
        // floating.
        s.Box(30, 1180, 300, 70, 40, 0xe0d8d0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 50, 310, 1176, 0, 130);
        s.Box(870, 1180, 300, 70, 40, 0xe0d8d0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 890, 1150, 1176, 0, 130);
        s.CarpetPile(40, 1620, 220, 5);
        s.Box(20, 1440, 230, 46, 30, 0xe0d8d0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 30, 240, 1436, 0, 130);
        s.Box(950, 1440, 230, 46, 30, 0xe0d8d0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 960, 1170, 1436, 0, 130);
        s.Box(420, 1590, 360, 40, 30, 0xe0d8d0, Grain.Stone);
        s.Offer(SeatKind.Shelf, 430, 770, 1586, 0, 130);
        s.TrayTable(1010, 1580, 230, 90);
        s.Cushion(300, 1640, 180, 0xf0e8d8);
        s.Plant(140, 1170, 150, 0x4f9a3c);
        s.Light(600, 400, 800, 0xf8ffff, .32);
        s.Light(600, 1300, 600, 0xe0f8ff, .25);
        s.Motes(100, 500, 1000, 900, 80, 0xffffff, 2.4);
        s.Front();
        s.Fern(1220, 1720, 300, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dove", 600, 700, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Water, "lotus/66 sponge/70 tropical-fish/80 swan/100 duck/90 fish/80"),
        (SeatKind.Hook, "scissors/80/45 ribbon/80 scarf/100 knot/74 safety-pin/66/30 socks/80"),
        (SeatKind.Shelf, "soap/70 salt/66 sunflower/80 cherry-blossom/70 mirror/90 spiral-shell/66 oyster/70 coral/80 rose/66 hibiscus/64 blossom/62 cucumber/86/30 four-leaf-clover/66 watch/76 glasses/84 crown/80 folding-hand-fan/86 reminder-ribbon/76 lipstick/76 tulip/70 herb/76"),
        (SeatKind.Ground, "turtle/90 hippopotamus/140 goose/110 otter/110 beaver/110 flamingo/140 umbrella</150/-12 thong-sandal/80 flat-shoe/84 womans-sandal/84 ballet-shoes/84 seal/130"),
    ];
}
