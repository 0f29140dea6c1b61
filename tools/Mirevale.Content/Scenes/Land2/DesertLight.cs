using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>The lights of the sands besides the kit's own: a white-hot noon, a rose dusk, lamplight indoors and a blue desert night.</summary>
public static class DesertLight
{
    public static readonly Daylight Blaze = new(0xE6D2C4, 0x5A2440);
    public static readonly Daylight Dusk = new(0xC8A2B4, 0x321848);
    public static readonly Daylight Lamplit = new(0x9C82A4, 0x2C1036);
    public static readonly Daylight Night = new(0x7484C4, 0x0C1440);
}
