using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land1.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>Gullhaven's quay in the morning: whitewashed houses up the hill, boats at the steps, nets, floats and bollards.</summary>
public sealed class HarbourTown : SceneRecipe
{
    public override string Name => "harbour-town";
    public override int Version => 2;
    public override Daylight Light => Daylight.Noon;

    public override void Paint(Stage s)
    {
        s.Sky(620, 0x5a9ad8, 0x8cc4e8, 0xd8ecf0, 0xfff0d0);
        s.Sun(230, 170, 40, 0xfff0c0);
        s.Cloud(760, 160, 380, 0xffffff, 0x9ab0d8);
        s.Cloud(300, 300, 260, 0xfff8f0, 0xa8b8e0);
        s.Cliff(760, 1260, 430, 700, 0xa89490);
        s.Lighthouse(1060, 470, 210, 70, Tide.Buoy);
        s.Sea(560, 880, 0x7ab8d0, Tide.Sea, 300);

        s.Mid();
        s.Cottage(-30, 620, 230, 250, Tide.Harbour, 0xc0583c);
        s.Cottage(170, 650, 200, 220, 0x4f8a5c, 0x9c4838);
        s.Cottage(350, 640, 230, 260, 0xd8983c, 0xb8603c, lit: true);
        s.Stones(Rect(0, 620, 600, 80), 0xb8a898, 60, 30);
        s.Beam(-9, 610, 620, 18, Tide.Cliff);
        s.Rowboat(730, 775, 300, Tide.Harbour, -3);
        s.Mast(1010, 790, 300, 0xf0e4d0);
        s.Rowboat(1010, 790, 320, 0xb84c40, 4);
        s.Offer(SeatKind.Water, 580, 1180, 760, 880);
        s.Offer(SeatKind.Air, 420, 1120, 180, 360);
        s.Stones(Rect(0, 880, s.Width, 170), 0xa09488, 90, 44);
        s.Beam(-9, 872, s.Width + 18, 24, 0xc8b8a8);
        s.Offer(SeatKind.Perch, 40, 1160, 868);
        s.Floor(1040, 0xc8b09a, flagstones: true, vanishY: 520);
        s.Net(60, 700, 420, 150, 0x5a6a58);
        foreach (var x in new[] { 120, 300, 450 })
            s.Offer(SeatKind.Hook, x, x, 710, 0, 110);
        s.Floats(560, 640, 4, 16);
        s.Bollard(680, 1130, 40);
        s.Bollard(1080, 1120, 42);
        s.Stall(20, 1300, 440, 400, 0x2f7a80, 0xf2ead8, "pv");
        s.FishCrate(520, 1270, 180);
        s.LobsterPot(780, 1330, 200, Tide.Driftwood);
        s.Barrel(1100, 1360, 170);
        s.RopeCoil(940, 1400, 70);
        s.Crate(560, 1560, 190, 140, Tide.Driftwood);
        s.Table(760, 1440, 330, 120, 80, Tide.Harbour);
        s.Crate(1000, 1180, 160, 120, Tide.Driftwood);
        s.Crate(1030, 1070, 110, 100, Tide.Driftwood);
        s.Sack(330, 1420, 110, 0xe8d090);
        s.Pole(Poly(640, 1050, 640, 520), 16, Walnut);
        s.Pole(Poly(640, 560, 740, 560), 10, Walnut);
        s.Lantern(720, 560, 630, 54, Lamp);
        s.Light(260, 700, 700, 0xfff0c8, .3);
        s.Light(900, 1300, 700, 0xffe0b0, .3);
        s.Shafts(230, 170, 220, 300, 1000, 0xfff0c0, .1);

        s.Front();
        s.Fern(20, 1720, 240, 0x3c7a48);
        s.Bush(1190, 1700, 160, 0xf0f0ff);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("dolphin", 880, 700, 110, Mirror: true)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "dove/84 kite/110"),
        (SeatKind.Water, "duck/86 turtle/90"),
        (SeatKind.Perch, "blackbird/66 penguin/96 black-cat/104 parrot/92 owl/90 rooster/96"),
        (SeatKind.Hook, "bell/70 postal-horn/96 scissors/80/-40"),
        (SeatKind.Shelf, "lemon/60 bread/86 cheese-wedge/76 teapot/90 hourglass-done/80 compass/66 stopwatch/70 salt/62 croissant/84 beer-mug/76 tropical-drink/80 maracas/70 glasses/76 watermelon/86"),
        (SeatKind.Ground, "anchor/140/12 bucket/96 ring-buoy/110 dog/132 basket/110 octopus/104 umbrella/110 package/96 yarn/72 accordion/110 toolbox/100 mouse/72 fishing-pole</160/-20 luggage/110 hiking-boot/96 wood/100 pear/62"),
    ];
}
