using Mirevale.Content.Scenes.Kit;
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.MiniGames.Memory;

/// <summary>
/// The rooms the card table stands in, painted with the scene kit at the screen's shape (3:4 wide, so a
/// narrower screen crops the sides). The table covers the middle: what shows is the wall above the
/// opponent's head and the floor at the player's feet, so the dressing lives there.
/// </summary>
public static class MemoryRooms
{
    public const int Version = 1;
    public const int Width = 1440, Height = 1920;

    public sealed record Room(string Name, int Seed, Action<Stage> Paint);

    public static readonly IReadOnlyList<Room> All =
    [
        new("room_0", 4101, Parlour),
        new("room_1", 4102, Study),
    ];

    public static SKImage Paint(Room room, ISprites sprites)
    {
        using var s = new Stage(room.Seed, Daylight.Interior, sprites, lightX: 1, width: Width, height: Height);
        room.Paint(s);
        var painted = Finish.Paint(s);
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }

    static void NightSky(Stage s)
    {
        s.Far();
        s.Sky(900, 0x0a1040, 0x202a78, 0x5a4a9c, 0xb07ab0);
        s.Stars(700, 160);
        s.Moon(330, 300, 46);
    }

    /// <summary>A tavern parlour at night: lanterns on the beam, a leaded window, bunting, a hearth and a rug by the fire.</summary>
    static void Parlour(Stage s)
    {
        NightSky(s);
        s.Mid();
        s.PlankRoom(1500, 0x6a4030, 0x8a5a3a);
        s.Window(190, 160, 300, 400, 0x9c8a84);
        s.Hearth(960, 1000, 420, 430, 0xa89488, 0xff9a40);
        s.Shelf(560, 420, 360, "cvcv", 90);
        s.Tapestry(1010, 230, 300, 380, 0x2f7a80, 0xc98a34);
        s.CeilingBeam(110, 300, 640, 1100);
        s.Garland(0, 100, Width, 100, 50, bulbs: true, hooks: 3);
        s.Lantern(420, 110, 250, 70, Lamp);
        s.Lantern(1120, 110, 230, 64, Lamp);
        s.Rug(720, 1720, 1100, 300, 0xa83a44, 0xc98a34);
        s.Barrel(130, 1800, 230);
        s.Crate(1180, 1910, 230, 170);
        s.Chest(880, 1900, 230, 0x6e4028);
        s.Candles(1180, 1740, 3);
        s.Light(1170, 1300, 900, 0xff9a40, .45);
        s.Light(420, 300, 700, Lamp, .35);
        s.Light(1120, 260, 600, Lamp, .3);
        s.Light(720, 1750, 900, 0xffb070, .25);
        s.Light(720, 900, 1300, 0xa090b0, .2);
        s.Motes(200, 200, 1040, 1400, 60, 0xffc080, 2);
        s.Front();
        s.Fern(-20, 1960, 300, 0x4c8450);
        s.Fern(1460, 1960, 280, 0x4c8450);
    }

    /// <summary>A scholar's study: stone walls, a round window, a bookcase wall, candles and a globe, and a flagstone floor.</summary>
    static void Study(Stage s)
    {
        NightSky(s);
        s.Mid();
        s.StoneRoom(1500, 0x8a7a88, 0x9c8a84, 0x6e4028, flagstones: true, panelHeight: 320);
        s.RoundWindow(720, 300, 170, 0xb0a098);
        s.Bookcase(60, 140, 380, 4, 190);
        s.Bookcase(1000, 140, 380, 4, 190, wood: 0x6e4028);
        s.Drape(560, 80, 110, 520, 0x5a4a94);
        s.Drape(770, 80, 110, 520, 0x5a4a94);
        s.Candles(720, 560, 5);
        s.Rug(720, 1730, 1180, 320, 0x35588f, 0xc98a34);
        s.Globe(1190, 1800, 110);
        s.Stump(210, 1840, 110, 90);
        s.Candles(230, 1760, 3);
        s.Pile(760, 1880, 260, 6);
        s.Light(720, 420, 900, Lamp, .4);
        s.Light(720, 300, 500, 0xb0c0ff, .3);
        s.Light(230, 1700, 600, Lamp, .35);
        s.Light(720, 1000, 1400, 0xa090b0, .22);
        s.Motes(300, 250, 840, 1300, 50, 0xffd8a0, 2);
        s.Front();
        s.Fern(-20, 1960, 280, 0x3c7c5c);
        s.Fern(1460, 1960, 260, 0x3c7c5c);
    }
}
