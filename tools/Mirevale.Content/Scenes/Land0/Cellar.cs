using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A vaulted wine cellar by lantern light: racks of barrels, stone steps down, sacks and bottles.</summary>
public sealed class Cellar : SceneRecipe
{
    public override string Name => "cellar";
    public override int Version => 1;
    public override Daylight Light => new(0x7a6890, 0x1c0c30);

    public override void Paint(Stage s)
    {
        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 1120), 0x8a7a80, 120, 64);
        s.Arcade(180, 700, 3, 0xa89488);
        s.Floor(1120, 0x7a6a6a, flagstones: true);
        s.BarrelRack(30, 1080, 70, 3);
        s.BarrelRack(760, 1080, 70, 3);
        s.Stairs(960, 700, 220, 60, 5, -1, 0x9a8a88);
        s.Shelf(420, 520, 360, "vvjv", 100);
        s.Shelf(420, 800, 360, "vjvv", 100);
        s.Lantern(600, 0, 280, 64, Lamp);
        s.Lantern(150, 0, 200, 54, Lamp);
        s.CeilingBeam(70, 300, 900, 1050);
        s.Table(380, 1260, 440, 160, 90, 0x8a3a66);
        s.Candles(470, 1190, 3);
        s.Sack(120, 1400, 130, 0xe8d090);
        s.Sack(1060, 1420, 120, 0xc8a060);
        s.Crate(900, 1580, 180, 120);
        s.Barrel(140, 1600, 160);
        s.Light(600, 900, 700, Lamp, .3);
        s.Light(470, 1150, 400, Lamp, .3);
        s.Motes(300, 300, 600, 800, 50, 0xffd090, 1.8);
        s.Front();
        s.Ivy(0x4c7450, 1210, 0, 1180, 200, 1200, 420);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rat", 640, 1060, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/76 onion/70 old-key/80/-45 poultry-leg/90/30 bone/90/30"),
        (SeatKind.Shelf, "wine-glass/80 cheese-wedge/74 grapes/76 beer-mug/80 olive/60 salt/60 hourglass-done/80 compass/70 locked/70 candle/76 bagel/64 chestnut/60 pretzel/70 mantelpiece-clock/90 spoon/80/30 teacup-without-handle/60 lemon/78 moon-cake/78 bellhop-bell/87 nesting-dolls/82"),
        (SeatKind.Ground, "black-cat/120 owl/100 bucket/100 broom</170/-18 package/100 basket/100 wood/130 potato/70 pick</140/-30 toolbox/100 skunk/110 hedgehog/84 hiking-boot/90 rooster/114 llama/140 penguin/118 sloth/114"),
    ];
}
