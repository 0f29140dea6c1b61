using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A hay barn under its rafters: stall fences, a loft ladder, a cart wheel, sacks of grain and barrels.</summary>
public sealed class Barn : SceneRecipe
{
    public override string Name => "barn";
    public override int Version => 1;
    public override Daylight Light => Daylight.Sunset;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0xf0a890, 0xffe0a0);
        s.Hills(560, 30, 0xb0a060, 0xf0d0a0, 60);
        s.Mid();
        s.Planks(Rect(0, 0, s.Width, 1120), 0xa84838, 64);
        s.Rafters(600, -100, 560, Walnut);
        s.Gate(470, 1120, 260, 480, 0x9a6a44);
        s.Floor(1120, 0xb08a50);
        s.Beam(-9, 1092, s.Width + 18, 30, Walnut);
        s.Beam(-9, 560, s.Width + 18, 30, Walnut);
        s.Offer(SeatKind.Perch, 40, 440, 560);
        s.Offer(SeatKind.Perch, 760, 1160, 560);
        s.Fence(0, 420, 1120, 150, 0xc89a60);
        s.Fence(780, 1200, 1120, 150, 0xc89a60);
        s.Ladder(120, 1120, 600, 40, Oak);
        s.Wheel(1000, 1040, 80);
        s.Sack(400, 1330, 130, 0xe8c060);
        s.Sack(520, 1340, 120, 0xe8c060);
        s.Sack(460, 1260, 110, 0xe0b050);
        s.Barrel(900, 1400, 160);
        s.Barrel(1080, 1420, 150);
        s.Crate(60, 1500, 180, 130);
        s.Log(620, 1600, 300, 34);
        s.PegRail(200, 700, 800, 6, Walnut);
        s.Shelf(60, 860, 360, "jpf", 80);
        s.Shelf(780, 860, 360, "pjp", 80);
        s.Stump(700, 1420, 60, 60);
        s.Lantern(600, 0, 300, 60, Lamp);
        s.Light(600, 900, 700, 0xffd0a0, .34);
        s.Shafts(600, 640, 220, 0, 1000, 0xffe0b0, .16);
        s.Light(300, 1300, 500, Lamp, .2);
        s.Motes(200, 500, 800, 900, 60, 0xfff0c0, 1.8);
        s.Front();
        s.Fern(0, 1740, 260, 0x5c8c3c);
        s.Fern(1200, 1740, 260, 0x5c8c3c);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("baby-chick", 560, 1200, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "rooster/110 blackbird/66 dodo/100 turkey/120"),
        (SeatKind.Hook, "bell/70 coat/110 socks/80 gloves/80 scarf/86 axe/110/-30 pick/110/-30 hammer/100/-30"),
        (SeatKind.Shelf, "red-apple/62 carrot/76/40 egg/60 honey-pot/74 glass-of-milk/76 butter/64 sheaf-of-rice/100 leafy-green/72 bagel/60 hyacinth/80 cherries/74 croissant/79"),
        (SeatKind.Ground, "horse/170 cow/160 pig/130 ewe/140 goat/130 donkey/150 ox/160 llama/140 wood/120 mouse/70 dog/130 broom</170/-18 sled/110 potato/68 ram/140 bison/150 sloth/119 deer/160 turtle/123 spiral-shell/97"),
    ];
}
