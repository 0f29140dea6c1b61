using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A carpenter's workshop: a pegboard of tools, a long bench, a ladder to the loft, crates of parts.</summary>
public sealed class Workshop : SceneRecipe
{
    public override string Name => "workshop";
    public override int Version => 1;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x4a70c0, 0xa0c0e8, 0xffe0b0);
        s.Mid();
        s.PlankRoom(1100, 0x8a5a3a, 0x9a6a44);
        s.Window(70, 240, 220, 360, 0xb8a898, leaded: false);
        s.ToolBoard(380, 200, 480, 420);
        s.Shelf(900, 300, 280, "ttjp", 90);
        s.Shelf(900, 560, 280, "btt", 90);
        s.CeilingBeam(70, 120, 260, 960, 1100);
        s.Table(260, 1040, 660, 190, 110, 0x000000, runner: false);
        s.Crate(940, 1250, 180, 140);
        s.Crate(990, 1110, 130, 100, 0xc89050);
        s.Barrel(120, 1330, 160);
        s.Ladder(1080, 1100, 900, -60, Oak);
        s.Log(340, 1560, 300, 36);
        s.Lantern(640, 60, 150, 56, Lamp);
        s.Light(180, 420, 560, 0xfff0d0, .32);
        s.Shafts(180, 300, 140, 380, 1000, 0xffe8c0, .16);
        s.Light(600, 1100, 650, 0xffc890, .3);
        s.Light(1000, 700, 420, 0xffb070, .2);
        s.Motes(200, 400, 500, 700, 40, 0xffe0a0, 2);
        s.Front();
        s.Fern(1200, 1720, 250, 0x4c8450);
        s.Plant(0, 1760, 240, 0x4c8450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 1000, 1000, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "hammer/110/-30 wrench/110/45 carpentry-saw/130/30 pick/110/-30 magnet/80 axe/110/-30 paintbrush/100/45 scissors/84/45"),
        (SeatKind.Shelf, "gear/70 toolbox/110 stopwatch/70 alarm-clock/80 magnifying-glass-tilted-left/90/-40 pencil/90/45 crayon/80/45 puzzle-piece/64 yo-yo/66 glasses/76 test-tube/80/30 fountain-pen/84/45 black-nib/70/45 game-die/60 chess-pawn/70 candle/74 artist-palette/90 ribbon/76 scroll/87 bellhop-bell/81 envelope/69 waffle/79"),
        (SeatKind.Ground, "wood/140 sled/130 bucket/100 chair/140 teddy-bear/110 rabbit/90 beaver/110 ice-skate/90 boomerang/90/20 badger/110 mans-shoe/90 spiral-shell/104 deer/160 camel/160"),
    ];
}
