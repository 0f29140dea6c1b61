/*
 * Builds the shared colours from hex literals through Tone.Hex, once, when the class is first
 * initialised. Static fields are set in textual order, so Faces has to stay below the colours it
 * copies: moved above them, it would capture default, fully transparent values. Changing a colour
 * here also changes its entry in Faces.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The interface palette.</summary>
public static class KitColours
{
    public static readonly SKColor Green = Hex(0x5CBC24);
    public static readonly SKColor Red = Hex(0xD8383C);
    public static readonly SKColor Plum = Hex(0x6A3C9C);
    public static readonly SKColor Teal = Hex(0x2090B0);
    public static readonly SKColor Grey = Hex(0x706888);
    public static readonly SKColor Board = Hex(0x7C4626);
    public static readonly SKColor Parchment = Hex(0xFCECC4);
    public static readonly SKColor Slot = Hex(0xF0CC90);
    public static readonly SKColor BarWell = Hex(0x381C28);
    public static readonly SKColor Edge = Hex(0x3C1C14);
    public static readonly SKColor Amber = Hex(0xFFA820);
    public static readonly SKColor Sky = Hex(0x28A8F0);

    /// <summary>The button faces, by the names the game asks for.</summary>
    public static readonly (string name, SKColor color)[] Faces =
        [("green", Green), ("red", Red), ("plum", Plum), ("teal", Teal), ("grey", Grey)];
}
