/*
 * Paints a ship's cabin on a Stage by boarding over the whole picture and then cutting three stern
 * windows through to the bay painted before Mid. The sill, beams, wall pieces, floor, chart table
 * and lights follow, and a pair of drapes after Front frames the view. Hook points, sill seats and
 * blocks of furniture are set by absolute numbers that match the beams and windows. Findables
 * lists objects for the Hook, Shelf and Ground kinds.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>Captain Brinewhisker's cabin in the harbour master's ship: stern windows on the bay, the chart table, the wheel on the wall.</summary>
public sealed class CaptainsCabin : SceneRecipe
{
    public override string Name => "captains-cabin";
    public override int Version => 6;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x4a70c0, 0x90a8d8, 0xf0d0b0);
        s.Sea(520, 800, 0x9ab0d0, Tide.Deep, 700);
        // Placed at x = 300 so that it shows through the left window, which spans 210 to 450.
        s.Ship(300, 610, .4, 0, 0x6a3c30, 0xf0e0c8);

        s.Mid();
        s.Planks(s.All, 0x7a4c34, 54);
        // Darkens the boards under the ceiling, from 40 per cent ink at the top to none at y =
        // 300. It comes before the windows so that they are not tinted.
        s.Fill(s.All, Pen.Linear(0, 0, 0, 300, Ink.WithAlpha(.4), Ink.WithAlpha(0)));
        foreach (var x in new[] { 330.0, 610, 890 })
        {
            var pane = Rect(x - 120, 250, 240, 380, 16);
            // Clear mode wipes the pane to transparent whatever colour is passed. It has to follow
            // the planks and come before the frame and bars, which it would otherwise erase, and
            // it needs the sea and sky to lie on the layer beneath.
            s.Fill(pane, new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
            s.Form(Thick(pane, 26), Walnut, Grain.Wood, 5);
            s.Line(Poly(x, 250, x, 630), Walnut, 10);
            s.Line(Poly(x - 120, 440, x + 120, 440), Walnut, 10);
        }
        s.Box(160, 630, 900, 30, 36, Walnut);
        s.Offer(SeatKind.Shelf, 180, 1040, 626, 0, 125);
        s.Beam(-9, -9, s.Width + 18, 70, Walnut.Shade(.2));
        s.Beam(-9, 180, s.Width + 18, 30, Walnut);
        // Start and end are the same x, so each offer is a single point, not a range. The y of 210
        // is the lower edge of the beam, 180 + 30. There are four points here and four entries in
        // the Hook list.
        foreach (var x in new[] { 120, 460, 760, 1080 })
            s.Offer(SeatKind.Hook, x, x, 210, 0, 110);
        s.ShipWheel(1080, 800, 90);
        s.Bookcase(20, 780, 240, 2, 150, "bbvs", Walnut);
        s.Frame(920, 960, 200, 150, "chart", Brass);
        s.Floor(1120, 0x8a5a3c, vanishY: 600);
        s.Beam(-9, 1110, s.Width + 18, 24, Walnut.Shade(.2));
        s.Table(320, 1140, 560, 200, 140, 0x35588f, runner: false);
        s.Pile(380, 1136, 100, 3);
        s.Candles(800, 1136, 2);
        s.Lantern(610, 70, 320, 60, Lamp);
        s.Rug(160, 1560, 880, 260, 0x8a2c3c, 0xe0a63c, RugStyle.Medallion);
        s.Chest(960, 1420, 220, 0x3c5a8c);
        s.Barrel(90, 1440, 170);
        s.Crate(40, 1620, 170, 120, Tide.Driftwood);
        s.RopeCoil(1080, 1620, 70);
        s.Light(610, 420, 700, 0xfff0d0, .4);
        s.Light(610, 360, 360, Lamp, .3);
        s.Light(800, 1100, 400, Lamp, .28);

        s.Front();
        // The pair mirrors about x = 600: one hangs from -20 to 130, and the other, with a
        // negative width, from 1220 back to 1070.
        s.Drape(-20, 60, 150, 900, 0x8a2c3c);
        s.Drape(1220, 60, -150, 900, 0x8a2c3c);
    }

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "moon-cake/70 old-key/84/-45 postal-horn/96 bellhop-bell/92"),
        (SeatKind.Shelf, "telescope/130 ear-of-corn/66 world-map/96 globe-showing-americas/100 socks/84 mantelpiece-clock/96 black-nib/80/40 scroll/80 envelope/78 magnifying-glass-tilted-left/88/-40 top-hat/90 crown/84 trophy/94 military-medal/82 balance-scale/104 chess-pawn/68 wine-glass/76 cheese-wedge/76 pear/62 artist-palette/62 ring/60 bottle-with-popping-cork/96 parrot/92 nesting-dolls/82 game-die/60 grapes/84"),
        (SeatKind.Ground, "puzzle-piece/140 blueberries/140 dumpling/130 luggage/112 briefcase/106 sheaf-of-rice/114 mans-shoe/96 coat/120 teddy-bear/108 accordion/106 violin/126/20 eggplant/72 clutch-bag/80 bouquet/96"),
    ];
}
