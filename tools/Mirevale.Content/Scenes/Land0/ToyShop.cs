using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A toy and tailor's shop: drapes of cloth, a counter, wall shelves of tins and toys, a shop window.</summary>
public sealed class ToyShop : SceneRecipe
{
    public override string Name => "toy-shop";
    public override int Version => 2;
    public override Daylight Light => Daylight.Interior;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x8ab8e0, 0xf0e0c8);
        s.Mid();
        s.StoneRoom(1140, 0xc8a0b0, 0x9a6a44, 0x8a3a66);
        s.Window(460, 180, 280, 380, 0xd0b8c0);
        s.Awning(420, 180, 360, 70, 0x2f7a80, 0xf8e8c8);
        s.Drape(40, 120, 160, 700, 0xa83a44);
        s.Drape(1160, 120, -160, 700, 0x35588f);
        s.Shelf(170, 300, 280, "tct", 80);
        s.Shelf(750, 300, 280, "ttc", 80);
        s.Shelf(170, 520, 280, "sts", 80);
        s.Shelf(750, 520, 280, "tst", 80);
        s.Shelf(170, 740, 280, "tcs", 80);
        s.Shelf(750, 740, 280, "sct", 80);
        s.Table(380, 1330, 440, 150, 90, 0x5a4a94);
        s.Tapestry(480, 700, 240, 220, 0x5a4a94, 0xc98a34);
        s.CeilingBeam(70, 300, 420, 780, 900);
        s.Box(100, 1000, 1000, 140, 50, Oak);
        s.Planks(Rect(100, 1014, 1000, 126), Walnut.Light(.1), 60);
        s.Beam(90, 990, 1020, 22, Oak.Light(.1));
        s.Offer(SeatKind.Shelf, 120, 1080, 986, 0, 150);
        s.Block(100, 940, 1000, 200);
        s.Chest(80, 1560, 220, 0x8a3a66);
        s.Crate(940, 1580, 170, 120);
        s.StripedRug(240, 1630, 720, 250, 0x2f7a80, 0xf0dcb0, 0xc98a34, 0xa83a44);
        s.Lantern(600, 60, 160, 56, Lamp);
        s.Light(600, 380, 600, 0xfff0d0, .3);
        s.Light(600, 1100, 700, 0xffd0a0, .32);
        s.Light(200, 700, 400, 0xffb070, .2);
        s.Motes(300, 300, 600, 900, 40, 0xffe8c0, 1.8);
        s.Front();
        s.Plant(0, 1760, 260, 0x4c8450);
        s.Plant(1200, 1760, 260, 0x4c8450);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("parrot", 600, 380, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "kimono/110 dress/110 ribbon/76 scarf/86 yarn/72 balloon/100"),
        (SeatKind.Shelf, "teddy-bear/96 nesting-dolls/80 carousel-horse/110 yo-yo/66 puzzle-piece/64 game-die/60 chess-pawn/70 thread/64 scissors/80/45 top-hat/88 womans-hat/96 handbag/86 purse/76 clutch-bag/80 high-heeled-shoe/84 ballet-shoes/86 glasses/72 wrapped-gift/84 crayon/80/45 paintbrush/96/45 artist-palette/90 lollipop/76/20 candy/64 trumpet/110/30 flute/110/45 strawberry/60 maracas/90 coin/60"),
        (SeatKind.Ground, "poodle/120 rabbit/90 drum/104 pinata/120 luggage/120 sled/110 kite/120 closed-umbrella</140/-10 mans-shoe/84 penguin/110 womans-boot/84 ice-skate/80"),
    ];
}
