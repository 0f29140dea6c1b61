/*
 * Composes a walled market seen from its square, with a second small townscape visible through the
 * gate. Paint draws that distant town before Mid, then the walls, stalls and goods, and last the
 * foreground plants after Front. Some seats are offered directly in Paint, and Findables refers to
 * them by SeatKind. The order of calls decides what covers what, so walls must precede whatever
 * hangs on them or stands before them.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A sunny market under a desert town's walls: two stalls, a gate onto domed towers, palms.</summary>
public sealed class MarketSquare : SceneRecipe
{
    public override string Name => "market-square";
    public override int Version => 1;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(760, 0x2c90d0, 0x70c4e0, 0xffe8c0, 0xffd090);
        s.Sun(130, 110, 44, 0xfff0c0);
        s.Cloud(900, 170, 380, 0xffffff, 0xb8c4e8);
        s.Cloud(440, 260, 260, 0xffffff, 0xd0cce8);
        s.Hills(600, 40, 0xf0b880, 0xffe0b0);
        s.Tower(420, 900, 50, 590, 0xf0c8a0, 0x30a8b0);
        s.Tower(800, 900, 54, 620, 0xf0c8a0, 0x30a8b0);
        s.Tower(610, 900, 190, 480, 0xf6d4ac, 0xf0b030);
        s.Haze(200, 960, 0xffe4c0, .3, .05);
        s.Adobe(470, 960, 260, 150, 0xd89870);
        s.Stones(Rect(400, 950, 400, 60), 0xdcb080, 40, 12);
        // This far doorway is centred on x 600 (565 to 635), in line with the gate painted later
        // (495 to 705), so it can be seen through the opening.
        s.Pane(565, 872, 70, 84, true, 0x2a8c9c);
        s.Palm(520, 960, 210, 14);
        s.Palm(690, 960, 180, -12);
        s.Haze(600, 1000, 0xffd8a8, .3);

        s.Mid();
        s.Adobe(330, 1000, 540, 480, Sandstone);
        s.Gate(495, 1000, 210, 360, 0xf4d8a8);
        s.Palm(330, 760, 520, -60);
        s.Palm(930, 700, 440, 50);
        // The side walls overlap the central one, which runs from 330 to 870: this one reaches 350
        // and the next starts at 860. Without the overlap the far layer could show through at the
        // joins.
        s.Adobe(-20, 1010, 370, 640, 0xe09c68);
        s.Adobe(860, 1010, 370, 690, 0xecbc88);
        s.Floor(1000, 0xdcb080, flagstones: true, vanishY: 560);
        s.Pane(50, 470, 70, 120, false, 0x2a8c9c);
        s.Tapestry(180, 450, 130, 170, 0x9c2c44, 0x24506a);
        s.Pane(1080, 420, 70, 120, false, 0x2a8c9c);
        s.Tapestry(900, 400, 140, 200, 0x2c5c8c, 0xa83a44);
        s.Garland(330, 400, 880, 370, 46, bulbs: false);
        s.Lantern(600, 640, 720, 58, Lamp);
        s.Ivy(0x5c9c3c, 860, 330, 872, 440, 858, 560);
        s.Ivy(0x5c9c3c, 350, 380, 338, 480, 352, 600);
        // Equal start and end fix this nail at x 415, on the strip of wall between 330 and the
        // gate at 495. The second nail goes on the matching strip between 705 and 870.
        s.Offer(SeatKind.Nail, 415, 415, 596, 604);
        s.Offer(SeatKind.Nail, 770, 780, 590, 596);
        s.Stall(20, 1190, 400, 470, 0xc03c40, 0xf8e8c8, "ppj");
        s.Stall(790, 1170, 400, 470, 0x24888c, 0xf8d070, "vvp");
        s.Pot(462, 1060, 96, 0xc06c40);
        // The plant's foot at 970 sits just inside the pot's rim, which is at 1060 - 96 = 964, so
        // pot and plant have to move together.
        s.Plant(462, 970, 120, 0x5c9c3c);
        s.Pot(742, 1050, 80, 0x2a8c9c);
        s.Rug(300, 1560, 620, 250, 0x7a2c64, 0x24607a);
        s.Sack(70, 1320, 110, 0xd84c24);
        s.Sack(180, 1335, 104, 0xf0b020);
        s.Sack(1130, 1290, 104, 0x7a9c30);
        s.Sack(1030, 1280, 90, 0xb03050);
        s.Crate(40, 1530, 170, 125);
        s.Chest(960, 1500, 200, 0x2a6c7c);
        s.Table(470, 1330, 290, 92, 70, 0xd88c28);
        s.Shafts(250, 100, 300, 480, 1200, 0xfff0c0, .13);
        s.Light(620, 1250, 700, 0xffe0a0, .26);
        s.Light(200, 200, 800, 0xffe0a0, .16);
        s.Motes(300, 500, 600, 800, 30, 0xffe8b0, 1.8);

        s.Front();
        s.Plant(0, 1750, 290, 0x3c8444);
        s.Fern(1200, 1720, 340, 0x3c8444);
    }

    /// <summary>
    /// The dove is placed in the gate's opening, which spans 495 to 705 across and 640 to 1000
    /// down.
    /// </summary>
    public override IReadOnlyList<Ghost> Ghosts => [new("dove", 610, 760, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "parrot/104 monkey/108 bird/70 cat/100 peacock/140"),
        (SeatKind.Hook, "folding-hand-fan/88 bell/66 hot-pepper/70/-30 garlic/62 ribbon/80 maracas/88"),
        (SeatKind.Nail, "shield/100 military-medal/80"),
        (SeatKind.Shelf, "teapot/88 pineapple/100 watermelon/80 crown/80 hourglass-done/80 balance-scale/100 gem-stone/60 banana/74 lemon/60 scroll/76 ring/60 coconut/68 mango/62 thread/62 olive/60 teacup-without-handle/64"),
        (SeatKind.Ground, "camel/170 long-drum/120 basket/108 yarn/76 llama/140 mirror</100/10 hiking-boot/84 goat/136 melon/76 handbag/92 womans-hat/104 rooster/106 luggage/110 carousel-horse/120 kimono/110"),
    ];
}
