using Mirevale.Content.Pipeline;
using SkiaSharp;

namespace Mirevale.Content.Ui;

/// <summary>The two typefaces, read from the npm packages the tool builds from.</summary>
public static class KitFonts
{
    public const string TitleFile = "@expo-google-fonts/lilita-one/400Regular/LilitaOne_400Regular.ttf";
    public const string BodyFile = "@expo-google-fonts/baloo-2/800ExtraBold/Baloo2_800ExtraBold.ttf";

    static string? folder;
    static SKTypeface? title, body;

    public static void Use(Sources sources) => folder = sources.NodeModules;

    public static SKTypeface Title => title ??= Load(TitleFile);

    public static SKTypeface Body => body ??= Load(BodyFile);

    public static string PathOf(string file) => Path.Combine(folder ?? throw new InvalidOperationException("Fonts are read after KitFonts.Use."), file);

    static SKTypeface Load(string file) =>
        SKTypeface.FromFile(PathOf(file)) ?? throw new FileNotFoundException("Font missing; run npm ci in the content tool.", PathOf(file));

    /// <summary>The outline of a line of text centred on x, with its middle at y.</summary>
    public static SKPath Glyphs(string text, float x, float y, float size, SKTypeface face)
    {
        using var font = new SKFont(face, size);
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * .35f));
    }
}
