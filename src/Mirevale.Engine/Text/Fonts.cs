using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>Typefaces by name. The game registers its fonts at start-up; a missing name falls back to the default.</summary>
public static class Fonts
{
    static readonly Dictionary<string, SKTypeface> faces = [];
    static SKTypeface? fallback;

    /// <summary>The name used when a label names no font.</summary>
    public static string DefaultName { get; set; } = "body";

    public static void Register(string name, SKTypeface face) => faces[name] = face;

    /// <summary>Registers a font file; false when it cannot be read.</summary>
    public static bool Load(string name, string path)
    {
        var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (face == null)
            return false;
        faces[name] = face;
        return true;
    }

    public static SKTypeface Get(string? name) =>
        name != null && faces.TryGetValue(name, out var f) ? f
        : faces.TryGetValue(DefaultName, out var d) ? d
        : Fallback;

    /// <summary>A system font for developer pages when the game's fonts are not loaded.</summary>
    static SKTypeface Fallback => fallback ??= FindSystemFont() ?? SKTypeface.Default;

    static SKTypeface? FindSystemFont()
    {
        string[] candidates =
        [
            "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
            "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
            "C:\\Windows\\Fonts\\arialbd.ttf",
        ];
        foreach (var c in candidates)
            if (File.Exists(c) && SKTypeface.FromFile(c) is { } f)
                return f;
        return null;
    }
}
