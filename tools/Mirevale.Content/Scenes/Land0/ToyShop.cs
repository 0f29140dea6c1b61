/*
 * Paints a toy shop on a Stage from the sky inwards: the view first, then papered wall, floor,
 * furniture and lights after Mid, and one plant after Front. PaperedWall and PuppetTheatre do the
 * largest pieces, and the theatre also registers its own seats and blocked area, so Paint has no
 * Offer call. The lantern, two of the lights and the ghost share the theatre's centre line at x =
 * 600 and have to follow it if it moves.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A toy and tailor's shop: a puppet theatre as tall as the room stands against the papered wall, a bookcase of
/// picture books and tins at the left, a bright window with drapes and shelves at the right, a rug before the stage.
/// </summary>
public sealed class ToyShop : SceneRecipe
{
    public override string Name => "toy-shop";
    public override int Version => 3;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(800, 0x8ab8e0, 0xf0e0c8);
        s.Cloud(1040, 300, 160, 0xffffff, 0xc8d0ec);
        s.Mid();
        // Fills the full width from 0 down to 660 with paper and boards from there to 1140, so
        // whatever hangs on or opens in the wall must be drawn after it. The floor starts at the
        // same 1140.
        s.PaperedWall(1140, 660, 0xf2e2c4, 0xa8bcd0, 0x5a4a94);
        s.Floor(1140, 0x9a6a44);
        s.CeilingBeam(70, 120, 240, 450, 750, 960, 1080);
        s.Bookcase(20, 365, 280, 4, 160, "btb", Walnut);
        s.Window(940, 200, 200, 290, 0xd8c0b0);
        // The negative width makes the drape hang leftwards from x = 1196, as the right-hand
        // curtain does inside PuppetTheatre.
        s.Drape(1196, 150, -120, 560, 0x35588f);
        s.Shelf(880, 720, 300, "tb", 80);
        s.Shelf(880, 930, 300, "bt", 80);
        // The top works out at 1150 - 830 = 320, which puts the stage seat at about y = 833 and
        // the two cornice seats at 388. The base is 10 below the wall's foot, so the theatre
        // stands on the floor.
        s.PuppetTheatre(330, 1150, 540, 830, 0xa83a44, 0x2f7a80);
        s.StripedRug(250, 1630, 700, 240, 0x2f7a80, 0xf0dcb0, 0xc98a34, 0xa83a44);
        s.Table(860, 1420, 300, 130, 80, 0x35588f, true, TableStyle.Clothed);
        s.Chest(50, 1590, 230, 0x8a3a66);
        s.Crate(990, 1640, 170, 110);
        s.Lantern(600, 60, 200, 56, Lamp);
        s.Light(600, 300, 600, 0xffe0b0, .3);
        s.Light(600, 640, 420, 0xfff0d0, .26);
        s.Light(1040, 360, 600, 0xfff4e0, .3);
        s.Shafts(1040, 300, 150, -500, 1100, 0xfff0d0, .12);
        s.Light(600, 1400, 700, 0xffd0a0, .28);
        s.Motes(300, 300, 600, 900, 40, 0xffe8c0, 1.8);
        s.Front();
        s.Plant(-10, 1760, 240, 0x4c8450);
    }

    /// <summary>
    /// This point lies inside the theatre's opening, which runs from about 400 to 800 across and
    /// 470 to 835 down.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("parrot", 600, 560, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "kimono/110 dress/110 ribbon/76 scarf/86 yarn/72 balloon/100"),
        (SeatKind.Shelf, "teddy-bear/96 nesting-dolls/80 carousel-horse/110 yo-yo/66 puzzle-piece/64 game-die/60 chess-pawn/70 thread/64 scissors/80/45 top-hat/88 womans-hat/96 handbag/86 purse/76 clutch-bag/80 high-heeled-shoe/84 ballet-shoes/86 glasses/72 wrapped-gift/84 crayon/80/45 paintbrush/96/45 artist-palette/90 lollipop/76/20 candy/64 trumpet/110/30 flute/110/45 strawberry/60 maracas/90 coin/60"),
        (SeatKind.Ground, "poodle/120 rabbit/90 drum/104 pinata/120 luggage/120 sled/110 kite/120 closed-umbrella</140/-10 mans-shoe/84 penguin/110 womans-boot/84 ice-skate/80"),
    ];
}
