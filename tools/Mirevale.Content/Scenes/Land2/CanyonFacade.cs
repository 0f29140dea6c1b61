/*
 * Draws the canyon scene and lists what can be found in it. Paint works from far to near on the
 * stage it is given: sky and cloud, the carved front after Mid, then the side walls, the loose
 * blocks, the light and Front. The pieces share one coordinate space with y growing downward, so a
 * part that moves must take its neighbours along. Ghosts and Findables return plain data whose
 * places and seat kinds have to suit what Paint has set down.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A narrow canyon at noon opening onto a temple front carved out of the rose-red rock: columns, a pediment, a dark
/// doorway; the canyon walls rise off the top on both sides with ledges, and fallen blocks lie on the sand.
/// </summary>
public sealed class CanyonFacade : SceneRecipe
{
    public override string Name => "canyon-facade";
    public override int Version => 4;
    public override Daylight Light => DesertLight.Blaze;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(300, 0x2a80d0, 0x88c8f0, 0xd8eef8);
        s.Cloud(640, 60, 200, 0xffffff, 0xc8d0e8);
        s.Mid();
        Colour rock = 0xd07a62;
        // The facade, carved into the far wall of the canyon.
        s.Cliff(1040, 0xc87060, [250, 170, 420, 150, 560, 120, 700, 140, 950, 110, 950, 1040, 250, 1040]);
        s.Lintel(380, 250, 440, 60, 0xe8a088);
        // The pediment's base runs along y 250, the top edge of the lintel, so the two must move
        // together.
        s.Form(Poly(400, 250, 600, 130, 800, 250), 0xe09a80, Grain.Stone, 8);
        // Perches lie 4 above the lintel's top edge and stop short of its ends: 460 to 740 on a
        // beam that spans 380 to 820.
        s.Offer(SeatKind.Perch, 460, 740, 246);
        foreach (var u in new[] { 420.0, 520, 680, 780 })
            s.Column(u, 840, 56, 520, 0xe8a890);
        // The doorway fills the wide gap between the inner columns at 520 and 680. It ends at 520
        // + 320 = 840, level with the column feet and the top of the step below.
        s.Fill(Rect(560, 520, 80, 320), Pen.Linear(0, 520, 0, 840, 0x2a1020, 0x4a2030));
        s.Voussoirs(560, 520, 80, 320, 0, 0xe0a088, 30);
        s.Box(360, 840, 480, 40, 30, 0xe0a088, Grain.Stone);
        s.Stairs(420, 960, 360, 40, 3, 0, 0xe0a890);
        s.Sand(1000, 0xf0b890, 0xe0a070);
        s.Cliff(1640, rock, [-20, -20, 330, -20, 300, 300, 350, 600, 280, 900, 330, 1200, 240, 1500, 260, 1640], (40, 200, 480), (60, 200, 860), (50, 200, 1220));
        // The second number of each ledge is a width and not a right edge: 950, 220 reaches 1170,
        // inside this wall.
        s.Cliff(1640, rock.Light(.05), [870, -20, 1220, -20, 1220, 1640, 960, 1640, 920, 1300, 870, 1000, 920, 700, 880, 400], (950, 220, 560), (940, 220, 960), (970, 200, 1260));
        s.Rock(420, 1300, 70, 0xd08a70);
        s.Rock(820, 1420, 90, 0xc88068);
        s.Drum(430, 1560, 260, 44, 0xe0a088);
        s.Urn(700, 1560, 140, 0xa85a40);
        s.Plinth(60, 1610, 210, 80, 0xe0a088);
        s.Plinth(900, 1620, 240, 90, 0xd89880);
        s.Cactus(560, 1240, 150, 0x5a9a48);
        // The gap between the walls is the open part of the scene, so the Air seats keep to x 420
        // to 780, which also takes in the eagle at 600.
        s.Offer(SeatKind.Air, 420, 780, 360, 500);
        s.Light(600, 400, 600, 0xfff4e0, .36);
        s.Light(600, 1200, 700, 0xffe8c8, .22);
        s.Shafts(600, -20, 240, 0, 1300, 0xfff0d0, .12);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("eagle", 600, 420, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/80 butterfly/70 bat/80 kite/110/20"),
        (SeatKind.Perch, "owl/86 bird/70 monkey/100"),
        (SeatKind.Shelf, "military-medal/76 crown/84 gem-stone/60 ring/60 scroll/80 dagger/100/45 shield/96 trophy/84 locked/70 old-key/80/-40 compass/66 sports-medal/76 crystal-ball/80 bone/80/20 feather/90/30 key/80/-40 magic-wand/96/40 game-die/60"),
        (SeatKind.Ground, "camel/170 goat/130 ram/140 donkey/140 llama/140 rabbit/96 lady-beetle/60 turtle/90 spiral-shell/66 pick/120/20 axe/120/20 hammer-and-pick/110 ewe/120 backpack/104 hiking-boot/84 womans-hat/100 mans-shoe/84 bow-and-arrow/130/-30 world-map/90"),
    ];
}
