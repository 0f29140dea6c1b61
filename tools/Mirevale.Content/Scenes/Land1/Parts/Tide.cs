/*
 * Gives the coast, reef and cave parts one set of colours, which they shade, lighten or thin at
 * the point of use, so a change here spreads to several props and scenes.
 */
using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Scenes.Land1.Parts;

/// <summary>The coast's own colours: sea, foam, whitewash, weathered paint, rope and driftwood.</summary>
public static class Tide
{
    public static readonly Colour Deep = 0x16506E;
    public static readonly Colour Sea = 0x2F8A9A;
    public static readonly Colour Shallows = 0x5CC0B8;
    public static readonly Colour Foam = 0xE8F6F0;
    public static readonly Colour Whitewash = 0xF2EAD8;
    public static readonly Colour Harbour = 0x3C78A8;
    public static readonly Colour Buoy = 0xD8483C;
    public static readonly Colour Rope = 0xC8A060;
    public static readonly Colour Driftwood = 0xB89C80;
    public static readonly Colour Tar = 0x3A3440;
    public static readonly Colour Sand = 0xE8C890;
    public static readonly Colour Cliff = 0xB49488;
    public static readonly Colour Verdigris = 0x5EA890;
    public static readonly Colour Pearl = 0xF4ECF0;
    /// <summary>
    /// Used both through Pick and by fixed index up to 4, so keep five entries.
    /// </summary>
    public static readonly Colour[] Corals = [0xE8705C, 0xF0A048, 0xD05C8C, 0x9C5CC0, 0xF2C05C];
    /// <summary>
    /// Runs from dark to light; callers choose by index, so keep the order.
    /// </summary>
    public static readonly Colour[] Weeds = [0x1C4A3C, 0x2E6A44, 0x5A9440, 0xA8C458];
}
