/*
 * Draws the oasis at noon and lists what can be found there. Paint lays sky, mesas and the first
 * dunes under haze, calls Mid, and goes on with the sand, the watchtower, the pool with its reeds,
 * the palms and the traveller's goods. Seats in the palm crowns and in the air between them are
 * offered by hand, with positions worked out from the palms' own numbers. Findables adds a Water
 * list, which only makes sense while the pool is there.
 */
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using Mirevale.Content.Scenes.Land2.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// An oasis at noon seen from low down: a spring-fed pool under leaning palms, dunes and a red mesa behind, a
/// traveller's rest of rocks and a shade cloth at the right.
/// </summary>
public sealed class Oasis : SceneRecipe
{
    public override string Name => "oasis";
    public override int Version => 4;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(900, 0x2c88d0, 0x80c4e8, 0xfff0d8);
        s.Sun(950, 130, 44, 0xfff4d0);
        s.Cloud(300, 180, 340, 0xffffff, 0xc0c8e8);
        s.Mesa(720, 800, 420, 230, 0xc8684a);
        s.Mesa(80, 820, 260, 140, 0xd88a60);
        s.Dunes(820, 90, 0xf4c890, 0xb87a58, 520);
        // Haze comes after the mesas and the first dunes but before Mid, so that it pales the
        // distance and leaves the nearer sand clear.
        s.Haze(600, 880, 0xfff0e0, .4, .05);
        s.Mid();
        s.Dunes(900, 70, 0xf0c080, 0xb07050, 380, ripples: false);
        s.Sand(960, 0xf0c488, 0xe0a868);
        // An old watchtower of mud brick keeps the spring, half buried in the sand.
        s.Tower(110, 1000, 150, 520, 0xd8a878, 0xb8683c, onion: false);
        s.Adobe(-20, 1010, 260, 200, 0xd09868);
        s.Pond(560, 1250, 330, 120, 0x6ac0d8, 0x1c6a98);
        for (int i = 0; i < 60; i++)
            Foliage.Blade(s, 560 + s.J(360), 1250 + s.J(140) - 120 * Math.Sin(s.R(0, 3.1)), s.R(14, 30), -Math.PI / 2 + s.J(.5), s.Vary(0x5c9c3c, .2));
        // A palm's crown lies at its x plus its lean, and at its base less its height: here 160 +
        // 120 = 280 and 1180 - 720 = 460.
        s.Palm(160, 1180, 720, 120);
        s.Palm(330, 1120, 520, -60);
        s.Palm(980, 1160, 680, -130);
        s.Palm(860, 1080, 380, 40);
        // Fits the first palm's crown at 280, 460. The next offer fits the third palm's, at 980 -
        // 130 = 850 and 1160 - 680 = 480. Change a palm and its perch must follow.
        s.Offer(SeatKind.Perch, 200, 320, 470);
        s.Offer(SeatKind.Perch, 780, 880, 500);
        // The Air seats keep to the clear space between those two crowns, x 480 to 760.
        s.Offer(SeatKind.Air, 480, 760, 400, 700);
        s.Stall(830, 1230, 390, 440, 0x2f6a80, 0xf0dcb0, "pvp");
        s.Rock(90, 1460, 90, 0xc88a68);
        s.Rock(1100, 1330, 60, 0xb87a60);
        s.Plinth(200, 1420, 200, 70, 0xd8b088);
        s.Crate(1000, 1470, 170, 110);
        s.Rug(380, 1650, 460, 150, 0xa83a44, 0x24406a, RugStyle.Kilim);
        s.TrayTable(610, 1570, 220, 80);
        s.Drum(30, 1640, 200, 40, 0xd8b088);
        s.Bush(260, 1080, 70);
        s.Bush(880, 1100, 60, 0xf8a0b8);
        s.Cactus(1120, 1600, 230, 0x5a9a48);
        s.Urn(330, 1580, 140, 0xc06c40);
        s.Sack(900, 1610, 120, 0xe0a030);
        s.Light(600, 700, 900, 0xfff4e0, .3);
        // Centred on the pool at 560, 1250, so that the cool gleam stays on the water.
        s.Light(560, 1250, 500, 0xe0fff8, .2);
        s.Front();
        s.Fern(-10, 1720, 320, 0x3c8444);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("ewe", 300, 930, 80)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/80 butterfly/70"),
        (SeatKind.Water, "duck/90 lotus/66 swan/100"),
        (SeatKind.Perch, "monkey/104 parrot/96 bird/70 owl/86"),
        (SeatKind.Shelf, "coconut/66 banana/74 mango/62 compass/66 gem-stone/60 tropical-drink/76 hibiscus/64 spiral-shell/66 teacup-without-handle/62 old-key/76/-40 lemon/60 pineapple/96 coral/80"),
        (SeatKind.Ground, "camel/170 turtle/90 chipmunk/80 snail/70 rabbit/96 goat/130 hedgehog/80 basket/104 fishing-pole/140/20 bucket/90 watermelon/96 melon/80 hiking-boot/84 backpack/104 womans-hat/100 umbrella/130/-70 anchor/110/12 flamingo/140 elephant/160 lady-beetle/60"),
    ];
}
