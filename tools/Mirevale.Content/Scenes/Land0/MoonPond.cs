using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Scenes.Land0.Parts;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>A moonlit glade with a wide pond between old trees, stumps and a fallen log; fireflies over the water.</summary>
public sealed class MoonPond : SceneRecipe
{
    public override string Name => "moon-pond";
    public override int Version => 2;
    public override Daylight Light => Daylight.Twilight;
    public override double LightSide => 1;

    public override void Paint(Stage s)
    {
        s.Leaves = [0x0c2c3a, 0x1c5a50, 0x3c8c68, 0x90c890];
        s.Sky(900, 0x0c1448, 0x283488, 0x6a5aa8, 0xb87ab0);
        s.Stars(600);
        s.Moon(820, 260, 70);
        s.Peak(300, 860, 280, 260, 0x4a4a90, 0x9080b0, snow: true);
        s.Hills(860, 30, 0x283c70, 0x4a5a90, 140);
        s.Mid();
        foreach (var x in new[] { 260, 420, 780, 960 })
            s.Pine(x, 960, s.R(280, 380), 0x1c5a64);
        s.Ground(940, 0x3c7c64, 0x1c4c44);
        s.Pond(680, 1250, 300, 130, 0x6a88d8, 0x1c3878);
        s.Trunk(60, 1300, 100, 40, 0x5a4a50);
        s.Trunk(1150, 1200, 80, -40, 0x5a4a50);
        s.Branch(120, 500, 420, 0x5a4a50);
        s.Branch(1110, 620, -380, 0x5a4a50);
        s.Canopy(140, 100, 420, 220, 24, 26);
        s.Canopy(1080, 160, 360, 220, 24, 24);
        s.Stump(300, 1560, 60, 70);
        s.Stump(980, 1000, 56, 56);
        s.Rock(220, 1060, 90, 0x7a7898);
        s.Log(60, 1460, 260, 32);
        s.Rock(1080, 1420, 80, 0x7a7898);
        s.Log(760, 1560, 320, 36);
        s.Rock(1000, 1630, 70, 0x7a7898);
        s.Rock(140, 1620, 60, 0x7a7898);
        s.Bush(560, 1000, 80, 0xc0a8ff);
        s.Stump(470, 1420, 56, 50);
        s.Rock(1130, 1130, 70, 0x7a7898);
        s.Lantern(330, 540, 620, 44, 0xffd890);
        s.Meadow(1400, 40, 0xc0b0ff, 0xffffff);
        s.Offer(SeatKind.Air, 300, 900, 420, 700);
        s.Light(820, 300, 800, 0xb0c0ff, .34);
        s.Shafts(820, 280, 160, -200, 1000, 0xb0b8ff, .1);
        s.Motes(200, 900, 800, 500, 80, 0xd8ff80, 3);
        s.Front();
        s.Fern(0, 1720, 300, 0x3c8c68);
        s.Fern(1200, 1720, 280, 0x3c8c68);
    }

    public override IReadOnlyList<Ghost> Ghosts => [new("jellyfish", 600, 1240, 70)];

    public override IReadOnlyList<(SeatKind Kind, string List)> Findables =>
    [
        (SeatKind.Air, "bat/96 phoenix-bird/120 dragon/130"),
        (SeatKind.Water, "swan/110 duck/84 lotus/64 goose/96 tropical-fish/70"),
        (SeatKind.Perch, "black-cat/100 chipmunk/86 blackbird/66 sloth/120 monkey/104"),
        (SeatKind.Hook, "red-paper-lantern/84 wind-chime/100 bell/66 old-key/76/-45 magic-wand/100/40"),
        (SeatKind.Nail, "compass/70 bow-and-arrow/120"),
        (SeatKind.Shelf, "mushroom/64 chestnut/60 crystal-ball/80 candle/70 blueberries/62 four-leaf-clover/60 artist-palette/90 melon/69 candy/65"),
        (SeatKind.Ground, "deer/160 rabbit/94 hedgehog/84 badger/110 beaver/110 turtle/86 otter/96 skunk/110 fishing-pole</150/-20 backpack/100 umbrella/110 yarn/70 penguin/96 drum/118 pig/130"),
    ];
}
