/*
 * Paints a cliff with ice columns down its middle and ledges at both sides, and lists what may be
 * found there. The order of calls in Paint matters: rock first, then the ice over it, then ledges
 * and their snow, then the pool and the near snow that overlaps its edge. Seats come partly from
 * an explicit Offer on the ice, and Findables names its entries for the Shelf and Ground kinds.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land1.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// A waterfall frozen in its fall: great blue columns of ice down a black cliff, a pool iced over at its foot,
/// climbers' ropes and a ladder, a mill hut half buried in snow beside it.
/// </summary>
public sealed class FrozenFalls : SceneRecipe
{
    public override string Name => "frozen-falls";
    public override int Version => 5;
    public override Daylight Light => PeakLight.Crisp;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(600, 0x7a9ad0, 0xc8d8f0);
        s.Mid();
        var cliff = Soft(Poly(-40, 1300, -40, -20, 1240, -20, 1240, 1300), 10);
        s.Fill(cliff, Pen.Linear(0, 0, 0, 1300, 0x3a3a50, 0x2a2a40));
        // Blob centres reach right to the cliff's edges and the blobs are up to 180 in size, so
        // without the clip they would spill outside the outline.
        s.Clip(cliff, () =>
        {
            for (int i = 0; i < 40; i++)
                s.Form(s.Blob(s.R(-40, 1240), s.R(0, 1300), s.R(80, 180), s.R(60, 120), .2, 10), s.Vary(0x4a4a60, .1), Grain.Stone, 8, 1.2);
        });
        // Step and width are drawn separately, so neighbours may overlap or let rock show between
        // them: two 40-wide columns 70 apart leave a gap of 30 at the top.
        for (double x = 340; x < 880; x += s.R(40, 70))
        {
            double w = s.R(40, 70), top = s.R(-20, 80);
            // Columns widen downwards from w to 1.2w: a width of 50 becomes 60 at the foot, with
            // corners softened by 15.
            var col = Soft(Poly(x - w / 2, top, x + w / 2, top, x + w * .6, 1250, x - w * .6, 1250), w * .3);
            // The gradient runs from x - w to x + w, wider than the column itself, so its two end
            // colours are not reached at the edges.
            s.Fill(col, Pen.Linear(x - w, 0, x + w, 0, 0xe8f8ff, Snow.Ice, 0x4a80c0));
            s.Texture(col, Grain.Brush, .35);
            s.Line(Poly(x - w * .2, top + 20, x - w * .1, 1200), Snow.White.WithAlpha(.7), 3);
            s.Line(col, 0x4a80c0, 1.6);
        }
        // Keeps things from being set on the falls. The area runs from 300 to 900 and ends at
        // 1250, where the columns do, so it should follow them if they move.
        s.Block(300, 0, 600, 1250);
        s.Icicles(0, 330, 400, 90);
        s.Icicles(880, 1200, 360, 90);
        s.Ledge(20, 400, 300, 0x5a5a70);
        s.Ledge(890, 360, 290, 0x5a5a70);
        s.Ledge(40, 800, 260, 0x5a5a70);
        s.Ledge(920, 780, 260, 0x5a5a70);
        // These two caps reuse the position and length of the upper ledges at 400 and 360; the
        // other ledges stay bare.
        s.Cap(20, 400, 300, 16);
        s.Cap(890, 360, 290, 16);
        // This call paints ice and is not the scene class of the same name. The ice runs from 1250
        // to 1400, and the snowfield at 1370 is painted later, over its near edge.
        Snow.FrozenLake(s, 1250, 1400, 0xc0e0f4, 0x90c0e8);
        s.Offer(SeatKind.Ground, 40, 1160, 1270, 1380);
        s.SnowField(1370, 0xf0f6fc, 0xc4d4ec);
        s.Chalet(880, 1440, 300, 230, 0x6a4430, 0x3a6a4a, lit: false);
        s.Ladder(260, 1260, 520, 40, Oak);
        s.Log(80, 1570, 300, 40);
        s.Cap(80, 1536, 300, 14);
        s.Crate(600, 1590, 180, 120);
        s.Chest(380, 1600, 180, 0x2f5a90);
        s.Light(600, 600, 800, 0xe0f4ff, .35);
        s.Ledge(20, 610, 240, 0x5a5a70);
        s.Ledge(20, 1110, 220, 0x5a5a70);
        s.Ledge(930, 580, 250, 0x5a5a70);
        s.Front();
        s.Snowfall(40, 0, 1400);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("fish", 600, 1380, 60)];

    /// <summary>
    /// The 18 matches this scene's place in Land3Scenes.All, counted from zero, so reordering that
    /// list would part the two.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(18, 0.55,
        (SeatKind.Shelf, "ice/70 snowflake/64 cloud-with-snow/80 gem-stone/60 ring/60 flashlight/90/-30"),
        (SeatKind.Ground, "penguin/110 seal/120 ice-hockey/110 ice-skate/100 fishing-pole/140/20"));
}
