using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>The lights of the peaks: a cold blue morning, a rose alpenglow, a fire-warm room and a starry night.</summary>
public static class PeakLight
{
    public static readonly Daylight Crisp = new(0xDCE6F4, 0x1C3068);
    public static readonly Daylight Alpenglow = new(0xE6C4CC, 0x34205C);
    public static readonly Daylight Firelit = new(0xB49884, 0x2E1626);
    public static readonly Daylight Starlit = new(0x8494D0, 0x0A1244);
}
