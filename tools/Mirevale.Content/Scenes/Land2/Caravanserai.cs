/*
 * Builds the inn yard at sunset and lists what can be found in it. Paint lays one flat wall across
 * the stage, sets two rows of arches into it, then adds the gallery, the floor and the goods in
 * the yard, and ends with light, Front and a near plant. Wall, arches, gallery and floor are tied
 * by shared heights, so changing one means reworking the others. The Perch and Shelf seats along
 * the gallery are offered by hand to match its rail and ledge.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// The yard of a caravan inn at sunset: two storeys of arches round the back, a gallery with a balustrade above,
/// a well in the middle, bales and saddle chests where the caravan has unloaded.
/// </summary>
public sealed class Caravanserai : SceneRecipe
{
    public override string Name => "caravanserai";
    public override int Version => 3;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(520, 0x6a5aa8, 0xe08a78, 0xffc888);
        s.Sun(980, 330, 50, 0xffd8a0);
        s.Cloud(300, 160, 360, 0xffe0c8, 0xa070a0);
        s.Mid();
        Colour wall = 0xe0b088;
        s.Stones(Rect(0, 260, 1200, 740), wall, 90, 50);
        s.Beam(-10, 250, 1220, 30, wall.Light(.2));
        for (int i = 0; i < 4; i++)
        {
            // Four bays start at x 60, 350, 640 and 930, and the last ends at 1130. Lower arches
            // reach 680 + 320 = 1000, where the wall ends and the floor begins.
            s.StripedArch(60 + i * 290, 320, 200, 240, 0xa84a3a, 0xf0dcc0);
            s.StripedArch(60 + i * 290, 680, 200, 320, 0xa84a3a, 0xf0dcc0);
            // The rooms behind the arches, dim, one of them lamplit.
            s.Fill(Palace.Horseshoe(60 + i * 290, 320, 200, 240), Pen.Linear(0, 320, 0, 560, 0x3a2430, 0x5a3838));
            // The dark fill repeats the arch's own numbers so that it fits the opening. Bay 2 is
            // the lamplit one: its glow is centred at 160 + 580 = 740, the middle of an arch
            // running from 640 to 840.
            s.Fill(Palace.Horseshoe(60 + i * 290, 680, 200, 320), i == 2 ? Pen.Radial(160 + i * 290, 900, 220, 0xf0a860, 0x8a4a38, 0x3a2030) : Pen.Linear(0, 680, 0, 1000, 0x2a1a28, 0x4a3038));
        }
        s.Box(-10, 600, 1220, 26, 30, wall.Light(.15), Grain.Stone);
        for (double u = 10; u < 1200; u += 44)
            s.Form(Rect(u, 532, 16, 68, 6), wall.Light(.25), Grain.Stone, 3);
        // The rail covers y 520 to 538 and so hides the baluster tops, which start at 532. Their
        // feet end at 600, on the gallery ledge.
        s.Beam(-10, 520, 1220, 18, wall.Light(.2));
        s.Offer(SeatKind.Perch, 30, 1170, 518);
        // Seats on the ledge sit 2 above its top at 600, just as the perches sit 2 above the rail
        // at 520.
        s.Offer(SeatKind.Shelf, 30, 1170, 598, 0, 100);
        s.Tapestry(320, 340, 60, 150, 0x2f6a80, 0xe0a63c, RugStyle.Kilim);
        s.Tapestry(900, 340, 60, 150, 0xa83a44, 0x24304c, RugStyle.Kilim);
        s.Floor(1000, 0xb89078, flagstones: true, vanishY: 500);
        s.Grass = new(0, 0, 0, 0);
        s.Well(600, 1230, 300);
        s.Palm(160, 1050, 600, 40);
        s.HayBale(880, 1200, 240, 120);
        s.HayBale(930, 1090, 180, 100);
        s.Chest(40, 1300, 220, 0x8a3a28);
        s.CarpetPile(300, 1290, 200, 3);
        s.Urn(820, 1320, 170, 0xb8683c);
        s.Sack(1080, 1420, 130, 0xe0a030);
        s.Crate(960, 1620, 180, 120);
        s.Barrel(110, 1620, 150);
        s.Lantern(600, 880, 920, 50, Lamp);
        s.Light(900, 600, 900, 0xffc090, .3);
        s.Light(600, 1200, 700, 0xffb070, .2);
        s.Shafts(1100, 200, 200, -900, 1300, 0xffd0a0, .13);
        s.Front();
        s.Plant(1220, 1760, 260, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("mouse", 1000, 990, 60)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Perch, "dove/76 eagle/96 cat/96 owl/86 monkey/100"),
        (SeatKind.Shelf, "gem-stone/60 teapot/84 hourglass-done/76 candle/76 compass/66 telescope/100 scroll/78 world-map/90 coin/60 shield/90 bell/66 trumpet/96/30 bellhop-bell/70 purse/86 postal-horn/90 peach/62 pear/60 bread/80 cheese-wedge/66"),
        (SeatKind.Ground, "camel/170 two-hump-camel/170 donkey/140 horse/150 goat/130 ewe/120 luggage/110 briefcase/100 backpack/104 bucket/90 broom</170/-18 ladder</170/-10 hiking-boot/84 package/90 wood/110 drum/100 long-drum/120 llama/140 rooster/100"),
    ];
}
