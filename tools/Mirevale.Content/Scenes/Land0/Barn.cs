/*
 * Builds a barn interior with a view of evening fields. Everything before Mid is outdoors, from
 * the sky down to a paddock fence; the plank wall, door, loft and floor come after it, then the
 * bales and sacks, the light, and the near straw and fern after Front. Paint keeps nothing between
 * calls and passes all its work to the Stage, so moving a statement changes what covers what.
 * Findables lists names by kind of seat, of which Paint offers Perch directly.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>
/// A hay barn at sunset: a hayloft over the left side with a ladder up to it, the big door open onto the fields,
/// stacks of bales, a stall fence and a tack wall.
/// </summary>
public sealed class Barn : SceneRecipe
{
    public override string Name => "barn";
    public override int Version => 3;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1100, 0x7a70b8, 0xf0a890, 0xffd8a0, 0xfff0c0);
        s.Sun(800, 860, 44, 0xfff0b0);
        s.Cloud(700, 700, 260, 0xffd8c0, 0xb08cb8);
        s.Hills(940, 30, 0xb09070, 0xf0c8a0, 50);
        s.Hills(1010, 24, 0x98a060, 0xd8c890);
        // Posts stand at 590, 636 and so on to 912, eight in all, each 10 wide. The last ends at
        // 922, inside the rail drawn next from 570 to 930. The door spans 600 to 900, so the fence
        // runs past both sides of it and shows no loose end.
        for (double u = 590; u < 920; u += 46)
            s.Form(Rect(u, 1040, 10, 56, 3), 0x9a7050, Grain.None, 2, 1);
        s.Form(Rect(570, 1056, 360, 8, 3), 0x9a7050, Grain.None, 2, 1);
        s.Canopy(880, 930, 70, 50, 12, 5);
        s.Haze(800, 1100, 0xffd0a0, .18, .05);
        s.Mid();
        // Covers the full width down to 1120, so the door, window and loft must come later or the
        // planks would hide them.
        s.Planks(Rect(0, 0, s.Width, 1120), 0xa84838, 64);
        s.Rafters(640, -120, 420, Walnut);
        s.BarnDoor(600, 1120, 300, 540, Walnut, 0xb84c3c);
        s.RoundWindow(640, 200, 64, 0x9a6a44, 6);
        s.Loft(540, 560, 1120, Walnut);
        // The two perch spans, 620 to 880 here and 440 to 520 in the next call, leave 520 to 620
        // without a perch.
        s.Offer(SeatKind.Perch, 620, 880, 548);
        s.Offer(SeatKind.Perch, 440, 520, 530);
        s.PegRail(90, 690, 380, 4, Walnut);
        s.Shelf(70, 900, 400, "jpf", 80);
        s.PegRail(1040, 600, 160, 2, Walnut);
        s.PegRail(960, 760, 230, 3, Walnut);
        s.Shelf(1040, 940, 160, "jp", 80);
        s.Floor(1120, 0xb08a50);
        // Must follow Floor, which would otherwise paint over it. It begins at 1110, ten above the
        // floor's edge, and so breaks up the straight line at the wall.
        s.Straw(0, 1110, s.Width, 520, 900);
        s.Ladder(560, 1130, 620, -70, Oak);
        s.Wheel(1110, 1040, 76);
        s.Lantern(750, 0, 470, 54, Lamp);
        s.Herbs(880, 250, 110, 0xc8a048);
        s.Herbs(960, 290, 90, 0x6a9a48);
        s.Herbs(1050, 330, 100, 0xd0b050);
        s.Herbs(250, 580, 80, 0x6a9a48);
        s.Fence(280, 560, 1250, 130, 0xc89a60);
        s.HayBale(20, 1420, 240, 130);
        s.HayBale(50, 1290, 180, 110);
        s.HayBale(920, 1340, 250, 130);
        s.HayBale(990, 1210, 170, 100);
        s.HayBale(1020, 1110, 120, 80);
        s.HayHeap(640, 1420, 150);
        s.Sack(700, 1300, 120, 0xe8c060);
        s.Sack(820, 1320, 110, 0xe0b050);
        s.Barrel(420, 1480, 150);
        s.Crate(960, 1640, 180, 120);
        s.Log(560, 1620, 280, 32);
        s.Light(750, 880, 800, 0xffc080, .42);
        s.Shafts(750, 620, 260, 0, 1000, 0xffe0b0, .16);
        s.Light(300, 1300, 500, Lamp, .2);
        // Belongs to the lantern hung at x 750 down to 470: the same x and Lamp colour, 50 lower.
        // Move one and the glow parts from its source.
        s.Light(750, 520, 300, Lamp, .3);
        s.Motes(200, 500, 800, 900, 60, 0xfff0c0, 1.8);
        s.Front();
        // Comes after Front with the fern, so this straw lies nearer the viewer than the bales and
        // the floor straw.
        s.Straw(0, 1600, 340, 60, 200);
        s.Fern(1200, 1740, 260, 0x5c8c3c);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("rat", 330, 450, 70)];

    /// <summary>
    /// Each string holds entries parted by spaces: a name, a slash and a number, sometimes with a
    /// second, signed number. The compiler can't check this text, so a new entry has to copy the
    /// shape exactly, including the '&lt;' that some Ground names carry.
    /// </summary>
    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "rooster/110 turkey/120 blackbird/66 dodo/100 owl/90 bird/70"),
        (SeatKind.Hook, "coat/110 socks/80 gloves/80 scarf/86 axe/110/-30 pick/110/-30 hammer/100/-30 carpentry-saw/120/-40 wrench/90/-30"),
        (SeatKind.Shelf, "red-apple/62 carrot/76/40 egg/60 glass-of-milk/76 butter/64 sheaf-of-rice/100 leafy-green/72 nest-with-eggs/90 ear-of-corn/96/30 potato/66 cat/100 baby-chick/70 mouse/66 pea-pod/70/30 watermelon/80 cheese-wedge/70"),
        (SeatKind.Ground, "horse/170 cow/160 pig/130 ewe/140 donkey/150 broom</170/-18 backpack/96 wood/110 potted-plant/90 sled/110 fishing-pole</140/-20"),
    ];
}
