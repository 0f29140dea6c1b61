/*
 * Composes a kitchen interior through a fixed run of drawing calls on the Stage it is given, and
 * lists the objects that go with it. Paint works from back to front: the outdoor view, then the
 * room after Mid, then foreground plants after Front, so a later call covers an earlier one.
 * Findables groups its objects by the same SeatKind values that Offer calls use. Positions are
 * plain numbers repeated from prop to prop, so props that line up have to be moved together.
 */
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A farmhouse kitchen in morning light: a blue dresser of plates, an iron range under a pot rack, a clothed table.</summary>
public sealed class Kitchen : SceneRecipe
{
    public override string Name => "kitchen";
    public override int Version => 2;
    public override Daylight Light => Daylight.Interior;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(700, 0x5aa0e0, 0xa8d8f0, 0xfff0c8);
        s.Cloud(980, 360, 200, 0xffffff, 0xc0c8e8);
        s.Hills(470, 60, 0x6a9c58, 0xb8d890, 0);
        // The windmill shows through the window set into the wall later: x 1010 falls within 870
        // to 1100 and y 520 within 300 to 620.
        s.Windmill(1010, 520, 110);
        s.Hills(560, 30, 0x8ab860, 0xd0e8a0, 50);
        s.Mid();
        s.Stones(Rect(0, 0, s.Width, 720), 0xe8d4b4, 150, 78);
        s.Planks(Rect(0, 720, s.Width, 410), 0x4f7c6e, 54);
        // The two beams hide seams. This one spans 706 to 730 over the join of stone and planks at
        // 720; the next spans 1102 to 1132 over the floor line at 1130, where the planks end (720
        // + 410).
        s.Beam(-9, 706, s.Width + 18, 24, Walnut);
        s.Beam(-9, 1102, s.Width + 18, 30, Walnut);
        s.Floor(1130, 0xa87a58, flagstones: true, vanishY: 420);
        s.Window(870, 300, 230, 320, 0xc8b8a0);
        s.Drape(820, 270, 100, 420, 0xc98a34);
        // The negative width draws this drape leftwards, from 1150 to 1050, so that it mirrors the
        // one from 820 to 920 about the window's centre at 985.
        s.Drape(1150, 270, -100, 420, 0xc98a34);
        s.Beam(800, 256, 370, 16, Brass);
        s.Dresser(24, 1130, 380, 880, 0x35588f);
        s.Stove(470, 1130, 330, 270);
        s.Drop(Rect(450, 640, 370, 30), 14, 10);
        s.Box(446, 640, 378, 24, 26, Walnut);
        s.Clutter(470, 800, 628, 80, "jtjc");
        // The seat keeps within the mantel board (446 to 824) and sits 2 above its top at 640;
        // move it with the Box.
        s.Offer(SeatKind.Shelf, 460, 810, 638, 0, 120);
        s.Frame(520, 420, 110, 130, "portrait", Oak);
        s.Frame(670, 440, 100, 90, "view", Walnut);
        s.PotRack(430, 170, 420, 6);
        s.Shelf(860, 790, 320, "cjc", 90);
        s.PegRail(870, 900, 300, 4, Walnut);
        s.CeilingBeam(70, 120, 260, 1000);
        s.Herbs(470, 80, 100, 0x6a9a48);
        s.Herbs(880, 80, 120, 0xc8a048);
        s.Herbs(1140, 80, 100, 0x9a78c0);
        s.Rug(150, 1600, 900, 300, 0xa83a44, 0x2f7a80, RugStyle.Braided);
        s.Table(300, 1310, 600, 190, 110, 0xc84a40, false, TableStyle.Clothed);
        s.Produce(420, 1292, 100, 0xd84830);
        s.Bottle(840, 1300, 90, 0x9ad070);
        s.Sack(1000, 1320, 120, 0xf4ecd8);
        s.Sack(1110, 1345, 100, 0xe8c060);
        s.Barrel(1090, 1560, 150, Walnut, Brass);
        s.Crate(40, 1560, 180, 120, 0xc89050);
        s.Produce(130, 1430, 130, 0x9a6a3a);
        s.Light(990, 460, 640, 0xfff0c8, .38);
        s.Shafts(990, 330, 150, -460, 1150, 0xfff0c0, .16);
        s.Light(600, 1220, 700, 0xffd0a0, .3);
        s.Light(200, 600, 460, 0xffc080, .22);
        s.Motes(520, 420, 560, 720, 36, 0xffe8c0, 1.8);
        s.Front();
        s.Plant(1190, 1740, 260, 0x4c9450);
        s.Fern(0, 1720, 240, 0x4c9450);
        s.Ivy(0x5c9440, 1210, 20, 1170, 160, 1196, 300);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("cat", 1000, 560, 90)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Hook, "garlic/80 onion/72 spoon/92/30 kitchen-knife/100/60 hot-pepper/76/-30 sheaf-of-rice/96 herb/84 leafy-green/84 bell-pepper/72 scissors/80/45"),
        (SeatKind.Shelf, "baby-chick/74 birthday-cake/104 jar/84 butter/66 egg/60 glass-of-milk/80 salt/62 croissant/80 cupcake/72 tomato/64 cherries/66 eggplant/78 peach/62 strawberry/60 teacup-without-handle/64 pancakes/84 doughnut/70 custard/78 shortcake/76 waffle/76 cookie/64 chocolate-bar/76/30 dumpling/70 ginger-root/72 alarm-clock/84 soap/70 potato/70 pretzel/74 peanuts/66 candy/68"),
        (SeatKind.Ground, "poodle/130 broom</170/-18 bucket/100 basket/110"),
    ];
}
