/*
 * Draws the weaver's workroom and lists what can be found in it. Paint begins with the view
 * outdoors, calls Mid, and then raises the room: wall and window, floor and rug, hangings, loom
 * and loose goods. Daylight is added after the furniture so that it falls over it, and a fern
 * follows Front. The base class's LightSide is kept, as no override is given.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A carpet weaver's workroom in the afternoon: a great upright loom at the right with a carpet half made, finished
/// carpets hung on the walls and piled on the floor, yarn on pegs, an arched window onto a palm at the left.
/// </summary>
public sealed class CarpetWeaver : SceneRecipe
{
    public override string Name => "carpet-weaver";
    public override int Version => 3;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x58a8e0, 0xb8e0f0, 0xfff0d0);
        s.Hills(560, 20, 0xf0c890, 0xffe8c0);
        // The palm stands at x 170 because the window spans 70 to 290; outside that range the wall
        // would hide it.
        s.Palm(170, 700, 420, 30);
        s.Mid();
        s.Stones(Rect(0, 0, 1200, 1120), 0xd8b898, 140, 70);
        s.Beam(-10, 60, 1220, 50, Walnut);
        s.Window(70, 250, 220, 320, 0xe8d0b0, leaded: false);
        // The floor starts at 1120, exactly where the wall ends. A change to one without the other
        // leaves a gap or an overlap.
        s.Floor(1120, 0xb07a50, flagstones: false, vanishY: 560);
        s.Rug(180, 1560, 760, 260, 0x8a2a3a, 0x24406a, RugStyle.Medallion);
        s.Tapestry(380, 150, 220, 330, 0x2f6a80, 0xc98a34, RugStyle.Compass);
        s.Tapestry(70, 720, 200, 260, 0xa83a44, 0x24304c, RugStyle.Kilim);
        // The Hook list below needs pegs to hang things on, and this rail is the only piece here
        // made for that.
        s.PegRail(330, 560, 300, 4, Walnut);
        s.Loom(640, 1200, 520, 1000, 0xb8402c, 0x2a3a6a);
        s.Shelf(340, 860, 250, "lvl", 90);
        s.CarpetPile(30, 1260, 260, 6);
        s.CarpetPile(320, 1230, 230, 3);
        s.Cushion(860, 1420, 200, 0xc98a34);
        s.Sack(1020, 1610, 140, 0xf0e8d8);
        s.Stool(560, 1420, 110, 0xa83a44);
        // The window's middle is 70 + 110 = 180, so this light and the shafts after it share that
        // x. Move them with the window.
        s.Light(180, 420, 700, 0xfff0d0, .38);
        s.Shafts(180, 300, 160, 500, 1100, 0xfff0c8, .16);
        // A second, warmer light at x 700 falls on the loom, which spans 640 to 1160, well away
        // from the window.
        s.Light(700, 900, 700, 0xffd8a0, .25);
        s.Motes(200, 300, 700, 700, 50, 0xfff0c8, 1.7);
        s.Front();
        s.Fern(1210, 1720, 300, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("black-cat", 500, 1500, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "yarn/80 scarf/100 thread/66 scissors/80/45 ribbon/80 knot/74 sewing-needle/90/45"),
        (SeatKind.Shelf, "teapot/84 teacup-without-handle/62 crystal-ball/80 hourglass-done/76 tangerine/60 grapes/72 ring/60 crown/80 safety-pin/66/30 chess-pawn/70 glasses/84 candle/76 paintbrush/96/40 artist-palette/90 straight-ruler/100/45 pencil/96/45 lemon/60 rose/66"),
        (SeatKind.Ground, "cat/110 rabbit/100 basket/104 teddy-bear/96 womans-sandal/84 handbag/92 dress/110 coat/120 umbrella</150/-12 goat/130 wrapped-gift/92 sheaf-of-rice/110 carousel-horse/120 nesting-dolls/90 kimono/110 flat-shoe/84 thong-sandal/80"),
    ];
}
