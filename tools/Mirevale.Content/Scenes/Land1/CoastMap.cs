/*
 * Describes the coast's map to its MapTheme base: ground colours, a hand-drawn bay, and the trees,
 * houses and landmarks around it. Lay paints sand and water, Open answers which points lie clear
 * of the bay, and Landmarks hands back drawing actions to be run later. The bay's outline, the
 * limits in Open and the boat and headland positions are separate literals in one coordinate
 * space, so reshaping the bay means changing them together.
 */
using Mirevale.Content.Map;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The coast's map: dune grass and sand, a blue bay with its boats, palms and pines, white houses and a lighthouse.</summary>
public sealed class CoastMap : MapTheme
{
    public override int Version => 6;

    public override (Colour Top, Colour Bottom) Ground => (0x9cc86c, 0xc8c078);

    public override (Colour Light, Colour Dark) Patches => (0xf0dca0, 0x5c9c58);

    public override void Lay(Stage s, MapRoom room)
    {
        // The bay: sand, shallows, then deep water, never reaching the picture's edges.
        var bay = Curve(true, -40, 420, 100, 400, 170, 520, 150, 700, 185, 860, 150, 1000, 165, 1150, 60, 1300, -40, 1280);
        s.At(0, 0, () => s.Fill(bay, Tide.Sand, 6), 1.18);
        // The water reuses the sand's outline and must follow it, or the sand would cover it; the
        // gradient runs from y 420 to 1300, close to the bay's own top and bottom.
        s.Fill(bay, Pen.Linear(0, 420, 0, 1300, Tide.Shallows, Tide.Sea), 2);
        s.Clip(bay, () =>
        {
            for (int i = 0; i < 40; i++)
                s.Fill(Oval(s.R(-20, 180), s.R(420, 1290), s.R(10, 30), 2.5), Tide.Foam.WithAlpha(.5), 1);
        });
        s.Line(bay, Tide.Foam.WithAlpha(.8), 6, 2);
        for (int i = 0; i < 70; i++)
            s.Fill(s.Blob(s.R(0, s.Width), s.R(250, s.Height - 250), s.R(30, 80), s.R(12, 30)), Tide.Sand.WithAlpha(.35), 10);
    }

    /// <summary>
    /// True outside a box 30 larger than the bay's outermost points: 185 + 30 gives 215, 400 - 30
    /// gives 370 and 1300 + 30 gives 1330. So (200, 800) is closed, while (200, 350) is open
    /// because its y is under 370.
    /// </summary>
    public override bool Open(double x, double y) => x > 215 || y < 370 || y > 1330;

    public override void Scatter(Stage s)
    {
        s.Meadow(0, 90, 0xffffff, 0xfff0a0, 0xf8c8d8);
        for (int i = 0; i < 60; i++)
            s.Form(s.Blob(s.R(0, s.Width), s.R(260, s.Height - 260), s.R(3, 6), s.R(2, 4)), 0xf4e8dc, Grain.None, 1, .8);
    }

    public override (double Share, int Most) Trees => (.4, 130);

    public override void Tree(Stage s, double x, double y, double r)
    {
        if (s.Chance(.5))
        {
            s.Foot(x, y, r * .7);
            s.Palm(x, y, r * 3.2, s.J(r * .8));
        }
        else
            s.Pine(x, y, r * 3.2, s.Pick<Colour>(0x2a6a54, 0x347a5c, 0x23604e));
    }

    public override int Houses => 6;

    public override void House(Stage s, double x, double y) =>
        s.Cottage(x, y, 100, 90, s.Pick(Tide.Harbour, (Colour)0x4f8a5c, (Colour)0xd8983c), s.Pick<Colour>(0xc0583c, 0x9c4838, 0x3c6c94));

    // The lighthouse on its rock above the bay.
    static void Headland(Stage s)
    {
        s.Rock(110, 405, 90, Tide.Cliff, seat: false);
        s.Lighthouse(110, 350, 150, 46, Tide.Buoy);
    }

    public override IEnumerable<(double Y, Action Draw)> Landmarks(Stage s, MapRoom room)
    {
        // The pairs come out of Y order (400, 1250, 900, 760), so a caller that needs depth order
        // must sort on Y. Nothing is painted until Draw runs.
        yield return (400, () => Headland(s));
        yield return (1250, () => s.Rowboat(70, 1220, 100, 0x4f8a5c, 3));
        yield return (900, () => s.Rowboat(90, 860, 110, 0xb84c40, -6));
        yield return (760, () => s.Rowboat(120, 740, 90, Tide.Harbour, 5));
    }
}
