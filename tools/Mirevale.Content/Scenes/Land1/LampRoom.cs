/*
 * Paints the lamp room with the great lens as a stack of overlapping parts in the middle. Sky,
 * stars, sea and cliff go down first and form the view behind the glass wall set after Mid; then
 * come the floor, the lens with its light, and the furniture, with a fern after Front. The
 * pedestal, barrel, rings, bars, seats, blocked area and glow are separate literals centred on x
 * 600, so moving the lens means editing them as one.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The lighthouse's lamp room at dusk: the great lens in its brass cage, glass all round, the keeper's desk and shelves.</summary>
public sealed class LampRoom : SceneRecipe
{
    public override string Name => "lamp-room";
    public override int Version => 7;
    public override Daylight Light => Daylight.Twilight;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x1c2a68, 0x3c4ca0, 0x9a68b0, 0xf09a90, 0xffd8a0);
        s.Stars(420, 120);
        s.Cloud(300, 420, 300, 0xf8b8c0, 0x6a58a0);
        s.Sea(760, 1100, 0x6a70b0, 0x28306c, 900);
        s.Cliff(-20, 300, 700, 900, 0x6a5a80, grassTop: false);

        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 1100), 0xc8b8b0, 120, 60);
        s.GlassWall(120, 220, 960, 640, 150, Iron);
        s.Beam(-9, 860, s.Width + 18, 28, Iron);
        s.Offer(SeatKind.Shelf, 40, 1160, 856, 0, 120);
        s.Floor(1100, 0x8a6a52, vanishY: 600);
        s.Beam(-9, 1090, s.Width + 18, 24, Walnut);
        // The lens: a barrel of glass prisms in a brass cage, a bull's-eye at its heart.
        s.Form(Rect(460, 900, 280, 260, 14), Iron, Grain.None, 6);
        // The sides bow outwards by 10: a control point at 420 between ends at 440 puts the middle
        // of the left side at 430, and the right side reaches 770.
        var barrel = PathOf($"M440 460Q420 700 440 940H760Q780 700 760 460z");
        s.Fill(barrel, Pen.Linear(440, 0, 760, 0, 0xe0a040, 0xfff4c0, 0xfffff0, 0xfff0b0, 0xe09838), 3);
        s.Clip(barrel, () =>
        {
            // Fourteen steps, 480 to 922, with a pale band of 12, a gap of 2, an amber band of 6
            // and 14 left bare in a step. The bands run from x 420 to 780, beyond the curved
            // sides, and the last ends at 942, so the clip has to trim them to the barrel.
            for (double v = 480; v < 940; v += 34)
            {
                s.Fill(Rect(420, v, 360, 12), new Colour(1, 1, 1, .35), 2);
                s.Fill(Rect(420, v + 14, 360, 6), new Colour(.85, .5, .15, .35), 2);
            }
        });
        foreach (var r in new[] { 120.0, 84, 50, 20 })
            s.Line(Oval(600, 700, r, r * 1.05), Brass.Light(.3).WithAlpha(.8), 6);
        // The bars stand 80 apart, the two at the barrel's sides 16 thick and the inner three 10.
        // Matching doubles exactly works here because x comes straight from the literals.
        foreach (var x in new[] { 440.0, 520, 600, 680, 760 })
            s.Pole(Poly(x, 450, x, 950), x is 440 or 760 ? 16 : 10, Brass);
        // Covers 420 to 460 and so hides the bar tops at 450; it has to come after them.
        s.Form(Rect(400, 420, 400, 40, 12), Brass, Grain.None, 5);
        s.Form(Rect(430, 1150, 340, 30, 10), Brass, Grain.None, 5);
        // Seats lie 2 above the cap here and 2 above the foot on the next line, 40 in from the
        // ends of both.
        s.Offer(SeatKind.Shelf, 440, 760, 418, 0, 110);
        s.Offer(SeatKind.Shelf, 470, 730, 1148, 0, 120);
        // Spans the lens from the cap's top at 420 to the foot's underside at 1180, at the cap's
        // full width of 400.
        s.Block(400, 420, 400, 760);
        s.Light(600, 700, 700, 0xffd080, .55, .6);
        s.Glow(() => s.Halo(600, 700, 260, 0xfff0c0, .6));
        s.Beam(-9, -9, s.Width + 18, 80, Iron);
        foreach (var x in new[] { 150, 330, 870, 1050 })
            s.Offer(SeatKind.Hook, x, x, 90, 0, 110);
        s.Lantern(250, 70, 180, 56, Lamp);
        s.Table(40, 1180, 330, 170, 110, Tide.Harbour);
        s.Pile(130, 1176, 110, 3);
        s.Bookcase(900, 1120, 280, 2, 150, "bbjv", Walnut);
        s.Chest(60, 1560, 200, 0x3c5a8c);
        s.Barrel(1100, 1560, 150);
        s.RopeCoil(860, 1520, 70);
        s.Crate(620, 1560, 200, 130, Tide.Driftwood);
        s.Rug(240, 1480, 500, 170, 0x2f6a80, 0xc98a34, RugStyle.Lattice);
        s.Light(200, 1200, 400, Lamp, .25);
        s.Motes(300, 400, 600, 700, 40, 0xffe0a0, 2);

        s.Front();
        s.Fern(1190, 1710, 230, 0x4c9450);
    }

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "dango/72 postal-horn/96 old-key/84/-45 wind-chime/100"),
        (SeatKind.Shelf, "stopwatch/74 alarm-clock/86 telescope/130 magnifying-glass-tilted-left/90/-40 compass/68 envelope/80 rolled-up-newspaper/96 mantelpiece-clock/96 feather/84 black-nib/80/40 glasses/74 scroll/80 teapot/92 candle/86 globe-showing-americas/100 cookie/62 owl/104 spiral-shell/64 test-tube/80/30 gear/72 microscope/72 crystal-ball/86 chess-pawn/70"),
        (SeatKind.Ground, "black-cat/140 briefcase/100 toolbox/110 hiking-boot/100 yarn/80 mouse/72 umbrella/112 broom</168/-18 basket/112 teddy-bear/112 package/96 accordion/108 wrench/96/30"),
    ];
}
