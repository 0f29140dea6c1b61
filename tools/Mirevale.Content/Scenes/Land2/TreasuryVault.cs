/*
 * Draws a torchlit underground room, mirrored about 600 in its back wall and freer in the
 * foreground, and lists what may be hidden on its shelves and ground. Paint builds the stonework
 * and door first, then the flanking pieces, floor and steps, and then heaps chests, tables and
 * gold in front. The steps are offered as seats straight after they are drawn, with heights
 * derived from the flight's own numbers. A gold light and motes close the scene.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// A hidden treasury under the old city by torchlight: a low vault of round arches, chests and caskets heaped on
/// steps, a pair of stone needles flanking a carved door at the back, and a pool of gold light in the middle.
/// </summary>
public sealed class TreasuryVault : SceneRecipe
{
    public override string Name => "treasury-vault";
    public override int Version => 3;
    public override Daylight Light => new(0x806878, 0x200a24);
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(1648, 0x2a1820, 0x4a2a28);
        s.Mid();
        // One base colour for the masonry: the arcade, door wall and arch stones lighten it by .1,
        // .15 and .2, so changing it here shifts them together while keeping them apart in tone.
        Colour stone = 0x7a6a86;
        s.Stones(Rect(0, 0, 1200, 1000), stone, 110, 60);
        s.Arcade(170, 620, 3, stone.Light(.1));
        s.GlyphWall(Arch(470, 360, 260, 460), stone.Light(.15));
        // Takes the same 470, 360, 260 and 460 as the arch shape above, so that the ring of stones
        // fits the door. Its middle is 600, and the obelisks stand 220 to either side.
        s.Voussoirs(470, 360, 260, 460, 0, stone.Light(.2), 40);
        s.Obelisk(380, 980, 90, 560, 0xd8a870);
        s.Obelisk(820, 980, 90, 560, 0xd8a870);
        s.GoldHeap(150, 790, 200);
        s.GoldHeap(1050, 790, 200);
        s.Drape(0, 0, 300, 520, 0x5a2a6a);
        s.Drape(1200, 0, -300, 520, 0x5a2a6a);
        s.Shelf(70, 600, 250, "tjt", 80);
        s.Shelf(880, 600, 250, "jtj", 80);
        s.Torch(250, 520, 60);
        s.Torch(950, 520, 60);
        s.Floor(980, 0x8a7880, flagstones: true, vanishY: 560);
        s.Stairs(360, 1120, 480, 44, 3, 0, 0xb88860);
        // The steps themselves, offered again once the flight stands, so that things can sit on them.
        s.Offer(SeatKind.Shelf, 380, 820, 1074, 0, 120);
        // The second step is one rise of 44 higher than the first: 1074 - 44 = 1030, which is 1120
        // - 2 * 44 less 2. Its seats come in two stretches, leaving 480 to 720 free where the
        // chest at 500, 200 wide, stands. New numbers for the flight mean recomputing these by
        // hand.
        s.Offer(SeatKind.Shelf, 380, 480, 1030, 0, 120);
        s.Offer(SeatKind.Shelf, 720, 820, 1030, 0, 120);
        s.Chest(60, 1260, 260, 0x7a3a2a);
        s.Chest(900, 1250, 250, 0x2a4a6a);
        s.Chest(500, 1000, 200, 0x6a2a4a);
        s.Guardian(1060, 1560, 360, 0xd8a870);
        s.Urn(340, 1450, 150, 0xc89030);
        s.Table(20, 1560, 260, 90, 60, 0x2a6a7a, false, TableStyle.Clothed);
        s.GoldHeap(600, 1630, 300);
        s.GoldHeap(360, 1330, 160);
        s.Barrel(820, 1620, 150, Walnut, Brass);
        s.Table(660, 1380, 260, 100, 60, 0x5a2a6a, false, TableStyle.Clothed);
        // Laid over the finished furniture, so the gold tint reaches what stands in the middle;
        // drawn earlier, it would be hidden beneath it.
        s.Light(600, 1100, 600, 0xffc040, .4, .1);
        s.Motes(300, 800, 600, 600, 50, 0xffe080, 2);
        s.Front();
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("bat", 300, 260, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Shelf, "crown/84 joker/80 wine-glass/80 trophy/84 military-medal/76 sports-medal/76 1st-place-medal/76 watch/76 puzzle-piece/66 framed-picture/90 key/80/-40 locked/70 dagger/100/45 crossed-swords/110 shield/96 bow-and-arrow/130/-30 violin/100/30 mirror/90 yo-yo/70 magic-wand/96/40 goggles/90 chess-pawn/70 game-die/60 bellhop-bell/70 alarm-clock/80 lollipop/76/20 rosette/80 nesting-dolls/86"),
        (SeatKind.Ground, "black-cat/100 elephant/160 tiger/150 sloth/110 mouse/70 lady-beetle/60 leopard/150 pick/120/20 axe/120/20 chains/110 anchor/120/12 luggage/110 wrapped-gift/92 teddy-bear/96 carousel-horse/120 drum/100"),
    ];
}
