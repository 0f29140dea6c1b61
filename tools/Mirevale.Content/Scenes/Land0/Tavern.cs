using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A village tavern: a long bar with barrels stacked behind, mugs on the shelves, a hearth at the side.</summary>
public sealed class Tavern : SceneRecipe
{
    public override string Name => "tavern";
    public override int Version => 2;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Mid();
        s.PlankRoom(1160, 0x6a4030, 0x8a5a3a);
        s.BarrelRack(40, 820, 64, 4);
        s.Shelf(40, 300, 520, "cccv", 80);
        s.Shelf(40, 500, 520, "vcvc", 80);
        s.Hearth(740, 620, 400, 420, 0xa89488, 0xff9a40);
        s.CeilingBeam(70, 120, 260, 400, 540);
        s.Garland(0, 80, 700, 90, 30, bulbs: false);
        s.Box(20, 960, 680, 200, 60, Oak);
        s.Planks(Rect(20, 980, 680, 180), 0x9a6440, 50);
        s.Inset(Rect(20, 980, 680, 180), 14, .5);
        s.Pole(Poly(30, 1130, 690, 1130), 10, Brass);
        s.Beam(10, 950, 700, 24, Oak.Light(.1));
        s.Offer(SeatKind.Shelf, 40, 690, 946, 0, 140);
        s.Block(20, 900, 680, 260);
        foreach (var x in new[] { 130.0, 330, 530 })
            s.Stool(x, 1230, 150, 0xa83a44);
        s.Table(560, 1400, 400, 160, 100, 0x4f7c3e);
        s.Barrel(130, 1450, 170);
        s.Crate(920, 1600, 170, 120);
        s.Chest(160, 1640, 200, 0x6e4028);
        s.Lantern(420, 60, 160, 56, Lamp);
        s.Light(940, 900, 700, 0xff9a40, .4);
        s.Light(400, 800, 600, Lamp, .3);
        s.Light(600, 1400, 600, 0xffb070, .25);
        s.Motes(400, 300, 600, 900, 40, 0xffc080, 2);
        s.Front();
        s.Fern(1200, 1740, 240, 0x4c8450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("black-cat", 940, 560, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/70 onion/70 bell/70 maracas/80"),
        (SeatKind.Nail, "shield/110 bow-and-arrow/120 framed-picture/96 postal-horn/100"),
        (SeatKind.Shelf, "beer-mug/84 wine-glass/76 tropical-drink/80 pretzel/76 bagel/66 sandwich/76 poultry-leg/86/30 dumpling/66 cheese-wedge/76 bread/80 mantelpiece-clock/90 accordion/100 trumpet/110/30 game-die/60 chess-pawn/70 dango/70/30 candle/70 steaming-bowl/80 pancakes/80 crown/73 banana/73 croissant/77 hot-pepper/70 olive/60 grapes/70 cat/100"),
        (SeatKind.Ground, "dog/140 mouse/72 broom</170/-18 banjo</150/-25 saxophone/120 drum/110 hiking-boot/86 top-hat/90 yarn/70 wood/120"),
    ];
}
