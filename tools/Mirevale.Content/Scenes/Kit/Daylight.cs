namespace Mirevale.Content.Scenes.Kit;

/// <summary>The ambient light of a scene and the tint of its shadows.</summary>
public sealed record Daylight(Colour Ambient, Colour ShadowTint)
{
    public static readonly Daylight Interior = new(0xA090B0, 0x2A1440);
    public static readonly Daylight Twilight = new(0x8894C8, 0x141C48);
    public static readonly Daylight Noon = new(0xDCCCD0, 0x4A2048);
    public static readonly Daylight Reef = new(0xA0BCD8, 0x06284C);
    public static readonly Daylight Sunset = new(0xD4B8BC, 0x3C1C48);
}
