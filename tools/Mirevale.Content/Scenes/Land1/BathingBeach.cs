/*
 * Paints a beach at noon on a Stage: sky and sea, then sand, boat, huts, palms, sandcastle and
 * parasol after Mid, and a bush after Front. The huts come from one loop that draws each hut and
 * registers its blocked area and seats from the same x, so they stay together when moved. The
 * castle and parasol are hand-written paths whose related shapes and seats use matching absolute
 * numbers. Form takes a callback that paints stripes on a shape.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The bathing beach at noon: striped huts on the sand, palms, a rowing boat in the shallows and a sandcastle.</summary>
public sealed class BathingBeach : SceneRecipe
{
    public override string Name => "bathing-beach";
    public override int Version => 5;
    public override Daylight Light => Daylight.Noon;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(560, 0x3a88d8, 0x80c0ec, 0xe0f4f4);
        s.Sun(1000, 140, 40, 0xfff0c0);
        s.Cloud(400, 200, 360, 0xffffff, 0x9ab0d8);
        s.Sea(520, 900, 0x70c8d8, Tide.Shallows, 1000);
        s.Rock(150, 620, 70, 0x8a8090, seat: false);

        s.Mid();
        s.Beach(820, Tide.Sand, 0xd0a070);
        s.Offer(SeatKind.Water, 300, 1100, 700, 860);
        s.Rowboat(720, 760, 320, 0xd8983c, -2);
        // Huts are 220 wide and start 260 apart, which leaves 40 of sand between them.
        foreach (var (x, c) in new (double, Colour)[] { (40, Tide.Buoy), (300, Tide.Harbour), (560, 0x4f8a5c) })
        {
            s.Form(Rect(x, 880, 220, 260, 6), Tide.Whitewash, Grain.WoodUpright, 6, 1.6, () =>
            {
                // Five stripes of 22 start 44 apart, so the last ends at x + 198 and the wall
                // finishes on a white band.
                for (double u = x; u < x + 220; u += 44)
                    s.Fill(Rect(u, 880, 22, 260), c.WithAlpha(.9));
            });
            s.Roof(PathOf($"M{x - 14} {884}L{x + 110} {800}L{x + 234} {884}z"), c.Shade(.2), 16);
            s.Form(Arch(x + 70, 980, 80, 160), c.Shade(.4), Grain.WoodUpright, 3);
            s.Box(x - 10, 1140, 240, 20, 20, Tide.Driftwood);
            // Reaches from the roof's peak at 800 to the wall's foot at 1140, without the eaves
            // that overhang by 14 on each side.
            s.Block(x, 800, 220, 340);
            // The roof falls 84 over 124, so at the ends of this range, 40 from the ridge, it lies
            // near 827. A level of 820 keeps perched objects close to the slope and the peak at
            // 800.
            s.Offer(SeatKind.Perch, x + 70, x + 150, 820, 0, 110);
            s.Offer(SeatKind.Shelf, x + 10, x + 210, 1136, 0, 120);
        }
        s.Palm(1000, 1200, 620, -80);
        s.Palm(1130, 1150, 520, 40);
        s.Offer(SeatKind.Perch, 880, 1100, 620, 0, 110);
        s.Form(PathOf($"M380 1520L420 1400H520L560 1520z"), Tide.Sand.Shade(.3), Grain.Stone, 6);
        // Two battlements 30 wide with a notch between them down to 1370; the tower stands on the
        // mound's top at 1400.
        s.Form(PathOf($"M410 1400V1350H440V1370H470V1350H500V1400z"), Tide.Sand.Shade(.3), Grain.Stone, 4);
        s.Offer(SeatKind.Shelf, 420, 520, 1398, 0, 110);
        s.Pole(Poly(800, 1500, 800, 1190), 10, 0xf2ead8);
        // The control point at 1060 only pulls the curve: its real top is halfway, at 1135. The
        // pole ends at 1190 and is drawn first, so the cloth hides its tip. Four scallops of 80
        // make the hem.
        var shade = PathOf($"M640 1210Q800 1060 960 1210Q920 1190 880 1210Q840 1190 800 1210Q760 1190 720 1210Q680 1190 640 1210z");
        s.Form(shade, Tide.Whitewash, Grain.Cloth, 5, 1.6, () =>
        {
            // The wedges meet at 1080, above the cloth, and end at 1220, below its hem, so they
            // rely on Form keeping the callback's drawing inside the outline.
            foreach (var u in new[] { 640.0, 720, 800, 880 })
                s.Fill(Poly(800, 1080, u, 1220, u + 40, 1220), Tide.Buoy.WithAlpha(.9));
        });
        s.Stall(640, 1660, 300, 300, 0xd05c8c, 0xf2ead8, "pv");
        s.Rug(80, 1500, 360, 160, 0x2f7a80, 0xf0c048, RugStyle.Kilim);
        s.Chest(1000, 1640, 180, 0x2f7a80);
        s.Barrel(1100, 1480, 140);
        s.Light(1000, 200, 900, 0xfff4d0, .3);
        s.Light(500, 1300, 800, 0xffe8c0, .3);

        s.Front();
        s.Bush(0, 1710, 150, 0xffe080);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("seal", 560, 700, 100)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Water, "duck/84 turtle/90 dolphin/116 swan/104"),
        (SeatKind.Perch, "parrot/92 blackbird/66 dove/80 flamingo/110 penguin/96 black-cat/104"),
        (SeatKind.Shelf, "tropical-drink/84 ice-cream/84 watermelon/88 coconut/74 banana/78 pineapple/96 womans-hat/100 folding-hand-fan/96 sandwich/80 lemon/60 spiral-shell/62 glasses/72 soap/68 sponge/80 mango/66"),
        (SeatKind.Ground, "moon-cake/96 ring-buoy/106 umbrella/114 basket/112 dog/130 kite/114 balloon/100 teddy-bear/106 yo-yo/70 octopus/100 goggles/74 diving-mask/88 high-heeled-shoe/90 ballet-shoes/96 rose/136 wood/100 hibiscus/72 rabbit/88 maracas/80"),
    ];
}
