/*
 * Paints a chamber laid out evenly about x = 600, with sky first, then the wall, the doorway cut
 * through it, the furniture and lastly the light. The guardians, torches and coffin come from the
 * Tomb extension methods, which offer their own seats, so Paint itself makes no Offer call.
 * Findables names what belongs to each SeatKind.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// The burial chamber of a sandstone tomb by torchlight: walls of carved signs, a painted coffin on its plinth,
/// two cat-headed guardians, offerings on ledges and a shaft of daylight from the door far up the steps.
/// </summary>
public sealed class SandstoneTomb : SceneRecipe
{
    public override string Name => "sandstone-tomb";
    public override int Version => 4;
    public override Daylight Light => new(0x7c6890, 0x1c0c2c);

    public override void Paint(Stage s)
    {
        s.Sky(1648, 0xfff4d8, 0xffd8a0);
        s.Mid();
        Colour stone = 0xd0a070;
        s.GlyphWall(Rect(0, 0, 1200, 1060), stone);
        // Darkens the wall towards its edges before ledges, niches and torches are added, so those
        // keep their full colour.
        s.Clip(Rect(0, 0, 1200, 1060), () => s.Fill(Rect(0, 0, 1200, 1060), Pen.Radial(600, 600, 900, Ink.WithAlpha(0), Ink.WithAlpha(.2), Ink.WithAlpha(.55))));
        // A doorway high at the back where the steps come down.
        s.Fill(Rect(470, 120, 260, 330), new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
        s.Lintel(430, 90, 340, 50, stone.Light(.15));
        // The two posts overlap the opening, 470 to 730, by 10 on either side and so cover its cut
        // edges.
        s.Beam(440, 120, 40, 340, stone.Shade(.1));
        s.Beam(720, 120, 40, 340, stone.Shade(.1));
        // Spans 480 to 720, exactly the gap between the posts.
        s.Stairs(480, 620, 240, 30, 5, 0, stone.Light(.1));
        s.Ledge(30, 470, 330, stone, "p");
        s.Ledge(840, 470, 330, stone, "pp");
        s.Niche(90, 620, 150, 220, stone, "p");
        s.Niche(960, 620, 150, 220, stone, "");
        s.Torch(380, 400, 64);
        s.Torch(820, 400, 64);
        // Begins at 1060, where the wall rectangles end; a new horizon means changing them as
        // well.
        s.Floor(1060, 0xb88858, flagstones: true, vanishY: 520);
        s.Guardian(140, 1200, 420, 0xe0b880);
        s.Guardian(1060, 1200, 420, 0xe0b880);
        // Spans 350 to 850, centred on 600 like the pairs of guardians and torches, and is painted
        // after the guardians so that it stands in front.
        s.Sarcophagus(350, 1220, 500, 0x2a5a9a);
        s.Urn(320, 1400, 160, 0xc08050);
        s.Urn(900, 1420, 190, 0xb06840);
        s.Chest(940, 1620, 210, 0x7a4a2a);
        s.Plinth(40, 1620, 220, 90, stone);
        s.Drum(420, 1600, 260, 40, stone.Light(.1));
        s.Light(600, 300, 500, 0xfff0d0, .5);
        // Starts at the middle of the doorway's top edge, 600 and 120, so it must move with the
        // opening.
        s.Shafts(600, 120, 160, 0, 1200, 0xfff0c8, .16);
        s.Motes(400, 300, 400, 900, 60, 0xffe8c0, 1.6);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 900, 260, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "old-key/80/-45 bell/62"),
        (SeatKind.Perch, "black-cat/96 owl/86"),
        (SeatKind.Shelf, "crown/84 ring/60 gem-stone/60 scroll/80 hourglass-done/76 dagger/100/45 shield/96 magic-wand/96/40 crystal-ball/80 trophy/84 military-medal/76 chess-pawn/70 locked/70 bone/80/20 feather/90/30 lotus/66 mirror/90 game-die/60 coin/60 candle/76 test-tube/80/30 abacus/96 compass/66"),
        (SeatKind.Ground, "hedgehog/80 chains/110 lady-beetle/60 toolbox/110 turtle/90 cat/100 mouse/70 basket/104 broom</170/-18 bow-and-arrow/130/-30 pick/120/20 hammer-and-pick/110 bucket/90 wrapped-gift/92 wood/110 ladder</170/-10 package/90"),
    ];
}
