using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Mirevale.Content.Ui;

/// <summary>
/// Emoji pictures for the portraits, rasterised from their SVG files and graded to the game's
/// warmer palette.
/// </summary>
public static partial class KitEmoji
{
    static string? folder;

    public static void Use(Pipeline.Sources sources) => folder = Path.Combine(sources.NodeModules, "fluentui-emoji", "icons", "modern");

    public static string PathOf(string name) => Path.Combine(folder ?? throw new InvalidOperationException("Emoji are read after KitEmoji.Use."), name + ".svg");

    /// <summary>
    /// The SVG renderer multiplies a colour matrix's constant column by 255, which turns tinted inner
    /// shadows white; dividing that column first gives the intended colours.
    /// </summary>
    public static string Mend(string svg) => ColorMatrix().Replace(svg, m =>
    {
        var v = m.Groups[2].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (v.Length == 20)
            for (var i = 4; i < 20; i += 5)
                v[i] = (double.Parse(v[i], CultureInfo.InvariantCulture) / 255).ToString("0.#########", CultureInfo.InvariantCulture);
        return m.Groups[1].Value + string.Join(' ', v);
    });

    [GeneratedRegex("(<feColorMatrix[^>]*values=\")([^\"]+)")]
    private static partial Regex ColorMatrix();

    /// <summary>The emoji drawn into a square of <paramref name="size"/> pixels.</summary>
    public static SKImage Raster(string name, int size = 384)
    {
        using var svg = new Svg.Skia.SKSvg();
        svg.FromSvg(Mend(File.ReadAllText(PathOf(name))));
        var picture = svg.Picture ?? throw new InvalidDataException("Unreadable emoji " + name);
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(size / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>Pulls hot pink towards red, dulls cyan and deepens blues, as for every sprite in the game.</summary>
    public static SKColorFilter Warm { get; } = SKRuntimeEffect.CreateColorFilter(
        "half4 main(half4 s){half3 k=s.rgb/max(s.a,.001);half pink=clamp((k.r-max(k.g,k.b))*2.4,0,1)*step(k.g,k.b);k.b=mix(k.b,k.g*.9,pink*.7);k.r*=1-pink*.1;half cy=clamp((k.b-k.r)*1.6,0,1);k*=mix(half3(1),half3(.95,.88,.82),cy);k=pow(k,half3(1.12,1.18,1.28));return half4(k*s.a,s.a);}",
        out _)!.ToColorFilter();
}
