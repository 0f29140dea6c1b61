/*
 * Builds the temple front from shapes that share edges, then scatters ruins and sea life before
 * it. Paint sets the leaf colours and water, and after s.Mid() works through the lintel, pediment,
 * wall, doorway, columns and stairs, so that each part overlaps the one behind. The numbers are
 * tied together: the wall starts where the lintel ends, and the columns fill exactly that height.
 * Findables holds names for the Air and Shelf places offered here and for the Ground.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The sunken temple's steps: a broken portico high on the left, columns standing and fallen, kelp in the doorway.</summary>
public sealed class SunkenTemple : SceneRecipe
{
    public override string Name => "sunken-temple";
    public override int Version => 7;
    public override Daylight Light => Daylight.Reef;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Leaves = [0x0c2c3c, 0x1c5a50, 0x3c9070, 0x9ad0a0];
        s.Depth(0x60b8c8, 0x103c70, 760);
        s.SunRays(900, 1000, 0xc8fff0, .18);

        s.Mid();
        Colour marble = 0xb8c4c0;
        s.Form(Rect(60, 330, 760, 90, 6), marble, Grain.Stone, 8);
        s.Form(Poly(40, 334, 440, 160, 700, 270, 690, 334), marble.Light(.08), Grain.Stone, 8);
        // Clear erases the pixels under the shape whatever colour is passed, which leaves the
        // ragged break at the pediment's right end. It has to follow both marble forms, because a
        // form painted later would fill the gap again.
        s.Fill(Poly(690, 334, 700, 270, 760, 300, 840, 334), new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
        // The line at 326 is 4 above the lintel's top edge at 330, so objects stand on the lintel.
        s.Offer(SeatKind.Shelf, 100, 760, 326, 0, 110);
        var door = Arch(300, 440, 240, 480);
        // The wall begins at 420, the lintel's lower edge (330 + 90). It is painted before the
        // door fill, which would otherwise be buried under the stones.
        s.Stones(Rect(60, 420, 760, 560), marble.Shade(.15), 110, 70);
        s.Fill(door, Pen.Linear(0, 440, 0, 920, 0x08182c, 0x10304a));
        // These are the same four numbers that shape the door, 300, 440, 240 and 480, and the
        // door's gradient also runs from 440 to 440 + 480 = 920. Resize all three together or the
        // arch stones will not meet the opening.
        s.Voussoirs(300, 440, 240, 480, 0, marble, 44);
        // A base of 980 less a height of 560 puts the tops at 420, just under the lintel. The x
        // values keep two columns on each side of the doorway, which spans 300 to 540.
        foreach (var x in new[] { 120.0, 230, 640, 750 })
            s.Column(x, 980, 70, 560, marble);
        s.Stairs(60, 1150, 820, 56, 3, 0, marble.Shade(.05));
        // Painted after the stairs, the seabed buries their lowest part, as it starts at 1080 and
        // the stairs are set at 1150.
        s.Seabed(1080, 0xd0c8a8, 0x8a8068);
        s.Column(1010, 1180, 80, 420, marble);
        s.Rubble(1040, 1380, 80, marble);
        s.Rubble(560, 1500, 70, marble);
        s.Rubble(180, 1560, 90, marble.Shade(.1));
        // This kelp grows in the doorway: x 400 lies between 300 and 540, and a height of 520 from
        // 980 brings it to 460, just below the arch's top at 440.
        s.Kelp(400, 980, 520, 40, Tide.Weeds[2]);
        s.Kelp(1140, 1650, 900, -60, Tide.Weeds[2]);
        s.Kelp(30, 1650, 700, 40, Tide.Weeds[3]);
        s.Head(860, 1600, 80, Tide.Corals[3]);
        s.Fan(920, 1120, 180, Tide.Corals[0]);
        s.Tubes(360, 1630, 110, Tide.Corals[1]);
        s.Offer(SeatKind.Air, 200, 1100, 160, 320);
        s.Bubbles(420, 900, 12);
        s.Light(420, 700, 600, 0xa0f0e0, .3);
        s.Light(700, 1400, 700, 0xb0e8ff, .28);

        s.Front();
        s.Fan(1200, 1720, 260, Tide.Corals[4]);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("turtle", 1000, 500, 110, Mirror: true)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "tropical-fish/82 jellyfish/96 fish/86 dolphin/126"),
        (SeatKind.Shelf, "amphora/112 trophy/96 shield/112 dagger/106/45 magic-wand/100/40 crown/86 gem-stone/64 crystal-ball/84 ring/60 old-key/84/-45 mirror/96 hourglass-done/86 scroll/80 candle/86 bell/72 chess-pawn/70 lotus/82 spiral-shell/64 oyster/70 game-die/60 military-medal/84 trumpet/110/20 balance-scale/104 locked/80 bottle-with-popping-cork/100"),
        (SeatKind.Ground, "anchor/140/12 octopus/106 diving-mask/90 pick/110/30 magnet/82 sponge/84 blowfish/84 squid/104 lobster/100 shark/140 seal/116 drum/100 wrench/94/30 bucket/96"),
    ];
}
