/*
 * Paints the beach at low tide and names what can be hidden on it. Paint lays the sunset sky, the
 * sea and two far rocks, then after s.Mid() sets the beach, cliff, pools and boulders, a boat, a
 * fire and a pole with a net, and ends with a fern and a rock after s.Front(). Most of the objects
 * are placed by separate numbers, but the sun, the cliff ledges and the pole each tie several
 * calls together. Findables covers five kinds, of which Hook and Air are offered directly in
 * Paint.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>The beach at low tide at sunset: a sea arch far out, rock pools among the boulders, a stranded boat and a driftwood camp.</summary>
public sealed class TidePools : SceneRecipe
{
    public override string Name => "tide-pools";
    public override int Version => 9;
    public override Daylight Light => Daylight.Sunset;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Sky(760, 0x4a5aa8, 0x9a80c0, 0xf0a0a0, 0xffd8a0);
        s.Sun(880, 600, 50, 0xffe0a0);
        s.Cloud(400, 300, 360, 0xffd0c8, 0x9070b0);
        s.Cloud(900, 420, 240, 0xffe0c0, 0xd090a0);
        // The last argument repeats the sun's x, 880, and the first Light is centred there too.
        // Moving the sun means changing all three.
        s.Sea(680, 900, 0xe8a8a0, 0x4a5a98, 880);
        // The rocks out at sea and the one after s.Front() pass seat: false, unlike the boulders
        // on the beach, so that findables are not put on the far or the nearest rock.
        s.Rock(420, 760, 90, 0x6a5478, seat: false);
        s.Rock(540, 770, 50, 0x6a5478, seat: false);

        s.Mid();
        // The beach starts at 860 while the sea reaches to 900, so the sand overlaps the water and
        // no strip is left bare between them.
        s.Beach(860, 0xe0b88c, 0xa8806c);
        s.Cliff(-40, 260, 520, 1000, 0x9a8090);
        // Ledges worn into the cliff, where the pickers set down their finds above the tide.
        s.Ledge(30, 740, 190, 0x8a7080);
        // Both ledges end at x 220, inside the cliff's right edge at 260, and lie between its top
        // at 520 and its base at 1000. A narrower cliff would leave them sticking out over the
        // sand.
        s.Ledge(40, 910, 180, 0x8a7080);
        s.Rock(1050, 960, 110, 0x8a7888);
        s.Rock(920, 1010, 70, 0x8a7888);
        s.TidePool(620, 1120, 210, 70);
        s.TidePool(240, 1380, 170, 60);
        s.Rock(420, 1250, 70, 0x7a6a80);
        s.Rock(860, 1280, 90, 0x7a6a80);
        s.Rock(1100, 1480, 100, 0x7a6a80);
        s.Rowboat(720, 1470, 360, 0x4f8a5c, 8);
        s.Log(80, 1600, 300, 34);
        s.Rock(160, 1080, 80, 0x7a6a80);
        s.Rock(1000, 1200, 70, 0x7a6a80);
        s.Rock(420, 1500, 60, 0x7a6a80);
        s.Crate(300, 1230, 150, 110, Tide.Driftwood);
        s.Barrel(1110, 1640, 140);
        s.Rock(700, 1330, 70, 0x7a6a80);
        s.Crate(960, 1620, 130, 100, Tide.Driftwood);
        s.Rock(140, 1220, 60, 0x7a6a80);
        s.Fire(560, 1620, 70, 500);
        s.Pole(Poly(1000, 1200, 1000, 820), 14, Tide.Driftwood);
        s.Net(880, 840, 260, 160, 0x5a5a68);
        // A short arm reaches from the upright's top, near 1000, 820, out to x 1090. The net,
        // which spans 880 to 1140, is already painted, so the arm lies over it.
        s.Pole(Poly(1000, 830, 1090, 830), 8, Tide.Driftwood);
        // The hook span sits near the arm's free end and 6 below it. It is the direct Hook offer
        // in this scene, and the Hook list in Findables holds a single name for it.
        s.Offer(SeatKind.Hook, 1060, 1080, 836, 0, 100);
        // Flying things get the band from y 200 to 460, which stays in the sky because the sea
        // begins at 680.
        s.Offer(SeatKind.Air, 300, 1000, 200, 460);
        s.Light(880, 700, 700, 0xffc0a0, .35);
        s.Light(600, 1300, 700, 0xffb080, .25);

        s.Front();
        s.Fern(1200, 1720, 220, 0x3c7a58);
        s.Rock(-20, 1700, 120, 0x5a4a68, seat: false);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("flamingo", 1100, 860, 110)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "eagle/110 kite/116 balloon/104 dove/84"),
        (SeatKind.Water, "duck/84 tropical-fish/76 jellyfish/80"),
        (SeatKind.Hook, "bell/70"),
        (SeatKind.Shelf, "spiral-shell/64 oyster/70 sponge/80 coral/80 octopus/96 lemon/60 coconut/74 ring/60 compass/66 teacup-without-handle/64 sandwich/80 cherries/60 peach/60 pretzel/66 seal/104 penguin/96 otter/96"),
        (SeatKind.Ground, "bucket/100 ring-buoy/106 umbrella/114 basket/110 dog/130 turtle/100 anchor/136/12 watermelon/90 ice-cream/86 tropical-drink/84 sled/110 yarn/72 hiking-boot/96 accordion/106 trumpet/110/20 parrot/96 fish/84 wind-chime/96 bone/88/20"),
    ];
}
