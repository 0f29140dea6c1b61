using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>An attic under the rafters, lit by a round window and one candle: trunks, crates and old toys.</summary>
public sealed class Attic : SceneRecipe
{
    public override string Name => "attic";
    public override int Version => 1;
    public override Daylight Light => Daylight.Twilight;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x303878, 0x7a68b8, 0xf0a0a8);
        s.Stars(400, 80);
        s.Moon(620, 380, 40);
        s.Mid();
        s.Planks(Rect(0, 0, s.Width, 1150), 0x7a5040, 60);
        s.RoundWindow(600, 420, 150, 0xb0a090);
        s.Rafters(600, -200, 700, Walnut);
        s.Floor(1150, 0x8a5a3a);
        s.Beam(-9, 1122, s.Width + 18, 30, Walnut);
        s.Garland(180, 640, 1020, 640, 60, bulbs: false, hooks: 4);
        s.Chest(60, 1250, 260, 0x5a4a94);
        s.Chest(880, 1280, 250, 0x2f7a80);
        s.Crate(380, 1200, 160, 130);
        s.Crate(420, 1070, 110, 90, 0xc89050);
        s.Shelf(820, 860, 340, "bjb", 90);
        s.Shelf(40, 860, 300, "pbt", 90);
        s.Pile(700, 1180, 120, 4);
        s.Candles(700, 1110, 2);
        s.Rug(220, 1580, 760, 300, 0x35588f, 0xa83a44);
        s.Barrel(1080, 1560, 150);
        s.Light(600, 420, 500, 0xb0b8ff, .3);
        s.Shafts(600, 420, 180, 60, 900, 0xc0c8ff, .12);
        s.Light(700, 1100, 600, Lamp, .36);
        s.Light(300, 1300, 500, 0xffb070, .2);
        s.Motes(400, 500, 500, 700, 60, 0xe0e0ff, 1.8);
        s.Front();
        s.Ivy(0x4c8450, -10, 200, 60, 400, 20, 700);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 600, 200, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "socks/84 dress/110 coat/110 gloves/80 scarf/90 ribbon/76"),
        (SeatKind.Shelf, "nesting-dolls/80 carousel-horse/100 yo-yo/66 puzzle-piece/64 envelope/70 rolled-up-newspaper/90/30 framed-picture/90 alarm-clock/80 mirror/90 graduation-cap/90 top-hat/88 trophy/86 locked/70 wrapped-gift/80 teddy-bear/90 game-die/60 old-key/80/-45 candle/70 magnet/75 onion/84 tomato/86"),
        (SeatKind.Ground, "luggage/130 sled/120 ballet-shoes/90 ice-skate/90 high-heeled-shoe/84 womans-boot/96 pinata/120 drum/104 violin</150/-20 umbrella</130/-10 cat/110 mouse/70 owl/100 balloon/110 kite/120 hedgehog/96 pig/130"),
    ];
}
