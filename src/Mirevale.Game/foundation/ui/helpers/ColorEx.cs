using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Two colours the screens name: a warning red and the dark brown of text on parchment.</summary>
public static class ColorEx
{
    public static readonly Color red = new(0.7f, 0, 0, 1);
    public static readonly Color black = new(0.2078432f, 0.07058824f, 0.01176471f, 1);
}
