/*
 * Holds the colours shared by the kit's painters, written as hex numbers that convert to Colour.
 * The arrays are shared too, and readonly does not protect their elements, so treat them as fixed.
 */
namespace Mirevale.Content.Scenes.Kit;

/// <summary>The named colours of the storybook look.</summary>
public static class Palette
{
    /// <summary>
    /// Drop, Foot and Inset take their shadows from this, so changing it retints them all.
    /// </summary>
    public static readonly Colour Ink = 0x24102A;
    public static readonly Colour Oak = 0x96663E;
    public static readonly Colour Walnut = 0x6E4028;
    public static readonly Colour Brass = 0xE0A63C;
    public static readonly Colour Iron = 0x4C4658;
    public static readonly Colour Stone = 0x9C8A84;
    public static readonly Colour Sandstone = 0xE8B478;
    public static readonly Colour Lamp = 0xFFA848;
    public static readonly Colour Parchment = 0xE8D4A4;

    /// <summary>Cloth and book colours.</summary>
    public static readonly Colour[] Dyes = [0xA83A44, 0x2F7A80, 0xC98A34, 0x5A4A94, 0x4F7C3E, 0x8A3A66, 0x35588F];

    /// <summary>Foliage from dark to light.</summary>
    public static readonly Colour[] Leaves = [0x12342E, 0x2A6438, 0x5C9C3C, 0xC0DC6A];
}
