/*
 * Paints the summit from back to front and names what is hidden on it. Paint draws the far pieces,
 * calls Mid before the snowy ground and its furniture, and ends with Front, offering along the way
 * the areas where findables may sit. SceneRecipe.Make hides the lists from Findables only after
 * Paint has returned, so an area has to be offered within Paint. Later pieces cover earlier ones,
 * which makes the order of the calls part of the picture.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using Mirevale.Content.Scenes.Land3.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The summit at sunrise above the clouds: a shrine of stacked stones hung with flags, a stone seat and an
/// offering table, the whole range below lit gold, and the star dome small on the next peak.
/// </summary>
public sealed class SummitShrine : SceneRecipe
{
    public override string Name => "summit-shrine";
    /// <summary>
    /// Goes into the fingerprint made by SceneAssets, so raise it whenever Paint or the findables
    /// change.
    /// </summary>
    public override int Version => 9;
    /// <summary>
    /// Replaces the default seed worked out from Name, so renaming the scene leaves its seed alone.
    /// </summary>
    public override int Seed => 1;
    public override Daylight Light => Daylight.Sunset;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0x2a3a90, 0x9a7ac0, 0xffc0a0, 0xfff0c8);
        s.Sun(420, 860, 90, 0xfff4d0);
        foreach (var (x, w, h) in new[] { (140.0, 200.0, 220.0), (420, 260, 300), (820, 240, 260), (1080, 200, 200) })
            s.Peak(x, 1060, w, h, 0xd09090, 0xffd8c0, snow: true);
        // The next peak, whose top the star dome stands on: a rock spire plain against the dawn, capped with snow.
        var spire = Soft(Poly(800, 1110, 885, 830, 912, 752, 1008, 752, 1040, 838, 1130, 1110), 10);
        s.Fill(spire, Pen.Linear(880, 740, 1080, 1100, 0x9a8aa8, 0x6a5a80));
        s.Texture(spire, Grain.Stone, .6);
        // The snow shares the spire's top corners, 912 and 1008 at height 752, so the two outlines
        // have to be moved together.
        s.Fill(Soft(Poly(890, 815, 912, 752, 1008, 752, 1034, 825, 1000, 800, 960, 830, 925, 805), 8), Pen.Linear(0, 752, 0, 830, Snow.White, Snow.Blue));
        s.Line(spire, 0x4a3a60, 2);
        s.StarDome(960, 760, 70, 34, 0x8a88a8, 0xc8804a, open: false);
        // Drawn after the peaks and the spire, whose feet lie at 1060 and 1110, so the cloud bank
        // hides where they end.
        for (int i = 0; i < 10; i++)
            s.Cloud(s.R(-100, 1300), s.R(1020, 1120), s.R(300, 500), 0xfff0f0, 0xd8b0c8);
        s.Mid();
        var top = Soft(Poly(-40, 1900, -40, 1240, 260, 1150, 600, 1120, 940, 1160, 1240, 1260, 1240, 1900), 40);
        s.Fill(top, Pen.Linear(0, 1120, 0, 1900, 0xfaf4f4, 0xd8c8e0));
        s.Texture(top, Grain.Brush, .3);
        s.Offer(SeatKind.Ground, 0, 1200, 1300, 1880);
        for (int i = 0; i < 6; i++)
            s.Form(s.Blob(600 + s.J(10), 1120 - i * 50, 130 - i * 16, 30), s.Vary(0x8a8aa0, .1), Grain.Stone, 6, 1.4);
        s.Cap(540, 858, 120, 16);
        // Offering steps rise to the cairn; pilgrims leave their gifts along every tread.
        s.Flight(420, 1250, 360, 38, 3, 0, 0x9a98a8);
        s.Cap(420, 1136, 360, 12);
        s.PrayerFlags(600, 840, 0, 1100, 40);
        s.PrayerFlags(600, 840, 1200, 1080, 40);
        s.PrayerFlags(600, 900, 100, 1300, 20);
        s.Box(120, 1400, 360, 70, 18, 0x9a98a8, Grain.Stone);
        s.Cap(120, 1400, 360, 16);
        // Follows from the box above: 120 to 480 wide, drawn in by 10 at each end, and 4 above its
        // top at 1400. The other shelf offers are worked out likewise, so a moved box needs its
        // offer moved too.
        s.Offer(SeatKind.Shelf, 130, 470, 1396, 0, 120);
        s.Box(760, 1380, 340, 70, 18, 0x9a98a8, Grain.Stone);
        s.Offer(SeatKind.Shelf, 770, 1090, 1376, 0, 120);
        s.Urn(880, 1370, 120, 0xd8a040);
        s.Candles(1000, 1374, 3);
        s.Rock(200, 1560, 110, 0x8a8aa0);
        s.Rock(1040, 1560, 90, 0x8a8aa0);
        s.Chest(560, 1600, 220, 0xa8362e);
        s.Light(600, 980, 1000, 0xffe0b0, .35);
        s.Table(400, 1460, 300, 90, 60, 0xe0a63c, false);
        s.Box(40, 1260, 260, 50, 14, 0x9a98a8, Grain.Stone);
        s.Cap(40, 1260, 260, 12);
        s.Offer(SeatKind.Shelf, 50, 290, 1256, 0, 120);
        s.Box(900, 1250, 260, 50, 14, 0x9a98a8, Grain.Stone);
        s.Cap(900, 1250, 260, 12);
        s.Offer(SeatKind.Shelf, 910, 1150, 1246, 0, 120);
        s.Staging(440, 1620, 320, 2, 70, Walnut);
        s.Crate(1020, 1440, 150, 100);
        s.Offer(SeatKind.Air, 80, 1120, 260, 640);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 300, 600, 100)];

    /// <summary>
    /// Twelve names of its own leave 44 - 12 = 32 for Stock to deal: (int)(32 * 0.38) = 12 for the
    /// ground and 20 for shelves. Stock skips names already listed here, such as the trophy, and
    /// deals nothing for the air.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables => Stock.With(19, 0.38,
        (SeatKind.Air, "kite/100 dove/80 butterfly/70"),
        (SeatKind.Shelf, "crown/80 trophy/86 gem-stone/60 sunrise-over-mountains/90 snow-capped-mountain/90 lotus/66 crystal-ball/80"),
        (SeatKind.Ground, "goat/130 tent/150"));
}
