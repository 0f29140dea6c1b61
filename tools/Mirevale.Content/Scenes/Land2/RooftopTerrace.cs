/*
 * Builds a sunset terrace from far to near: Paint lays down sky and city, calls Mid, then adds the
 * roof floor, turret, awning and parapet before Front ends the work. Positions are plain numbers
 * repeated between calls, so a piece, its blocked area and its seat have to be changed together.
 * Findables lists names under SeatKind, the enum by which Paint offers its seats.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A rooftop terrace at sunset high over the city: domes and towers far below against a low orange sun, a parapet
/// along the front with pots, a striped awning on poles, washing on a line and cushions round a tray.
/// </summary>
public sealed class RooftopTerrace : SceneRecipe
{
    public override string Name => "rooftop-terrace";
    public override int Version => 4;
    public override Daylight Light => Daylight.Sunset;

    public override void Paint(Stage s)
    {
        s.Sky(1000, 0x5a4a98, 0xd07888, 0xffb070, 0xffe0a0);
        s.Sun(300, 880, 70, 0xffd890);
        s.Cloud(850, 260, 380, 0xffd0b8, 0x8a5a90);
        s.Cloud(200, 420, 260, 0xffd8c0, 0x9a6a98);
        // House bodies run 60 past the horizon at 1000, to 1060, so the floor painted later cuts
        // them off cleanly. The first has its top at 880.
        foreach (var (x, w, h) in new[] { (80.0, 160.0, 120.0), (300, 220, 90), (560, 180, 150), (780, 260, 110), (1040, 200, 140) })
            s.Form(Rect(x, 1000 - h, w, h + 60), 0xb07870, Grain.Stone, 3, 1);
        s.Dome(660, 900, 200, 0xc08878, 0x5a6aa0);
        s.Tower(470, 920, 36, 330, 0xc89080, 0x5a6aa0);
        s.Dome(1000, 930, 150, 0xc08878, 0xc08848);
        s.Tower(860, 940, 30, 260, 0xc89080, 0xc08848);
        // Must follow the city and precede Mid, so that it veils the far domes and towers but not
        // the terrace.
        s.Haze(700, 1000, 0xffc098, .45, .05);
        s.Mid();
        s.Floor(1000, 0xd0a080, flagstones: true, vanishY: 700);
        s.Grass = new(0, 0, 0, 0);
        // The awning on its poles at the right, the house's stair turret at the left.
        s.Stones(Rect(-10, 260, 330, 760), 0xe0b090, 80, 46);
        s.Beam(-20, 250, 360, 28, 0xf0c8a0);
        // Six battlements, from u = 0 to 270. Their feet at 254 overlap the beam's top at 250, and
        // the last ends at 316, just inside the turret's edge at 320.
        for (double u = 0; u < 320; u += 54)
            s.Form(Arch(u + 6, 214, 40, 40, .25), 0xe0b090, Grain.Stone, 4);
        s.Offer(SeatKind.Perch, 20, 300, 248);
        s.StripedArch(90, 640, 150, 370, 0x8a3a3a, 0xf0d8b8);
        // The stair going down into the house, in shadow.
        s.Fill(Palace.Horseshoe(90, 640, 150, 370), Pen.Linear(0, 640, 0, 1010, 0x4a2a38, 0x2a1828));
        s.Niche(110, 380, 110, 160, 0xe0b090, "p");
        // The poles go up before the awning so that its cloth covers their tops.
        foreach (var u in new[] { 660.0, 1170 })
            s.Pole(Poly(u, 1020, u, 520), 16, Walnut);
        s.Awning(600, 560, 620, 110, 0xb8402c, 0xf4e0c0);
        s.Garland(380, 620, 640, 600, 50, bulbs: false, hooks: 3);
        // Strung between the two poles, whose x values it repeats.
        s.Garland(660, 640, 1170, 640, 40, bulbs: true);
        s.Garland(330, 840, 650, 820, 30, bulbs: false, hooks: 3);
        // 448 is the awning's 560 less its 110, and 2 more, which puts the perch just above the
        // upper edge.
        s.Offer(SeatKind.Perch, 640, 1180, 448);
        s.Tapestry(720, 700, 180, 160, 0x2f6a80, 0xe0a63c, RugStyle.Kilim);
        s.Rug(560, 1420, 560, 200, 0xa83a44, 0x24406a, RugStyle.Medallion);
        s.Cushion(640, 1330, 180, 0x2f7a80);
        s.Cushion(1040, 1320, 190, 0xc98a34);
        s.TrayTable(840, 1310, 220, 90);
        s.Box(-20, 1460, 1240, 60, 36, 0xe8b888, Grain.Stone);
        s.Stones(Rect(-20, 1520, 1240, 140), 0xd8a078, 90, 46);
        // Takes in the coping and the wall below it: 1450 + 210 ends at 1660, as does the
        // stonework at 1520 + 140. The seat after it, at 1456, lies 4 above the coping.
        s.Block(-20, 1450, 1240, 210);
        s.Offer(SeatKind.Shelf, 20, 1180, 1456, 0, 140);
        s.Pot(120, 1450, 110, 0xc06c40);
        s.Plant(120, 1350, 170, 0x4f9a3c);
        s.Block(20, 1190, 200, 170);
        s.Pot(1100, 1450, 90, 0x2a8c9c);
        s.Bush(1100, 1370, 50, 0xf8a0b8);
        s.Staging(420, 1310, 210, 2, 100, Oak);
        s.Chest(330, 1110, 200, 0x2f5a7a);
        s.Box(20, 1060, 280, 46, 30, 0xe8b888, Grain.Stone);
        // Inset by 10 at both ends of the bench, which spans 20 to 300, and raised 4 above its
        // top.
        s.Offer(SeatKind.Shelf, 30, 290, 1056, 0, 120);
        s.Light(300, 900, 900, 0xffb070, .35);
        // Starts at the sun's own centre, 300 and 880, so the rays follow only if both are edited.
        s.Shafts(300, 880, 200, 900, 300, 0xffd0a0, .1);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dove", 500, 600, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "cat/96 parrot/96 owl/86 eagle/96"),
        (SeatKind.Hook, "gloves/86 dress/110"),
        (SeatKind.Shelf, "teapot/84 teacup-without-handle/62 kite/110/20 glasses/84 telescope/100 tangerine/60 watermelon/84 grapes/72 lemon/60 rose/66 sunflower/80 coconut/64 cookie/62 doughnut/66 flatbread/80 pinata/110 candle/76 balloon/100 yo-yo/70 cupcake/70 lollipop/76/20 moon-cake/66"),
        (SeatKind.Ground, "black-cat/100 rabbit/96 chipmunk/80 dog/120 broom</170/-18 bucket/90 umbrella</150/-12 wrapped-gift/92 teddy-bear/96 hiking-boot/84 thong-sandal/80 yarn/74 goose/110 poodle/96 baby-chick/70 ballet-shoes/84"),
    ];
}
