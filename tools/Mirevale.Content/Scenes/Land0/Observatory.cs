/*
 * Composes a night study around a large round window. Paint puts the sky, stars and moon in the
 * far layer, builds the room over them after Mid, then adds lights and a foreground plant after
 * Front. Paint offers no seats directly, so the kinds named in Findables rely on seats made by the
 * props it calls.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A tower study at night: a great round window on the moon, charts on the walls, shelves of instruments.</summary>
public sealed class Observatory : SceneRecipe
{
    public override string Name => "observatory";
    public override int Version => 2;
    public override Daylight Light => Daylight.Twilight;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x0c1040, 0x1c2468, 0x4a3c94, 0x9058b0);
        s.Stars(900, 320);
        // The moon has to stay inside the round window at (600, 420) with radius 300. Its centre
        // is 100 right and 90 above that point, about 135 away, which leaves room for its own size
        // of 90.
        s.Moon(700, 330, 90);
        s.Cloud(420, 560, 260, 0x9080c0, 0x3a3070);
        s.Mid();
        s.StoneRoom(1150, 0x7a7498, 0x6e4a38, 0x35588f);
        s.RoundWindow(600, 420, 300, 0xb8b0c8, 12);
        s.Bookcase(10, 360, 250, 4, 160, "bbvs");
        s.Bookcase(940, 360, 250, 4, 160, "bsbv");
        s.Frame(290, 790, 130, 170, "chart", Walnut);
        // Mirrors the chart about x 600: 290 to 420 against 780 to 910. The bookcases and ceiling
        // beam positions are paired in the same way.
        s.Frame(780, 790, 130, 170, "map", Walnut);
        s.GreatTelescope(400, 1160, 420, 35);
        s.CeilingBeam(70, 320, 460, 740, 880);
        s.Table(330, 1260, 540, 200, 120, 0x5a4a94);
        s.Candles(760, 1130, 3);
        s.Globe(470, 1130, 90);
        s.Rug(200, 1590, 800, 300, 0x1c2458, 0xc98a34, RugStyle.Compass);
        s.Chest(60, 1560, 220, 0x35588f);
        s.Light(640, 400, 700, 0xa0b0ff, .35);
        s.Shafts(640, 420, 300, -100, 1100, 0xb0c0ff, .12);
        // Warm light for the candles, at their x and 30 above their base.
        s.Light(760, 1100, 600, Lamp, .4);
        s.Light(200, 800, 400, 0xffb070, .2);
        s.Motes(300, 300, 600, 900, 60, 0xd0d8ff, 1.8);
        s.Front();
        s.Plant(1180, 1740, 260, 0x4c8450);
    }

    /// <summary>
    /// The owl appears within the window, 140 below its centre.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("owl", 600, 560, 110)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "magic-wand/100/40 stopwatch/76 compass/74 military-medal/80"),
        (SeatKind.Shelf, "telescope/130 microscope/110 crystal-ball/90 hourglass-done/86 globe-showing-americas/100 alembic/110 test-tube/80/30 scroll/84 magnifying-glass-tilted-left/90/-40 world-map/90 feather/90/40 fountain-pen/84/45 graduation-cap/90 gem-stone/60 crown/86 ring/60 nesting-dolls/80 chess-pawn/70 gear/64 abacus/90 trophy/86 envelope/70 coin/60 open-book/84 postal-horn/90 mantelpiece-clock/90 balance-scale/100 pencil/82"),
        (SeatKind.Ground, "cat/120 luggage/120 long-drum/110 teddy-bear/100 basket/100 violin</150/-20 hiking-boot/88 briefcase/110 yarn/76"),
    ];
}
