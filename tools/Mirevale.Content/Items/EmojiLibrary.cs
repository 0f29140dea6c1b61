/*
 * Turns a named SVG into a picture in two stages. Render mends the file, draws it to a square and
 * grades its colours, and Tamed caches that result by name. Sprite then draws the cached picture
 * turned or mirrored on a larger canvas and cuts it to its visible bounds, anew on each call.
 */
using System.Collections.Concurrent;
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Content.Items;

/// <summary>
/// Object pictures drawn from the emoji package's SVGs: mended, rendered, tamed, then turned and trimmed on request.
/// Safe to share between painters; each picture is rendered once.
/// </summary>
public sealed class EmojiLibrary(string nodeModules) : ISprites
{
    public const int RenderSize = 384;

    /// <summary>
    /// GetOrAdd may build two Lazy objects in a race but stores one, so a picture renders once. A
    /// failed render is remembered too and throws again. The cached images are shared, so callers
    /// must not dispose them.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<SKImage>> rendered = new();

    public string Folder { get; } = Path.Combine(nodeModules, "fluentui-emoji", "icons", "modern");

    public string FileOf(string name) => Path.Combine(Folder, name + ".svg");

    public bool Has(string name) => File.Exists(FileOf(name));

    /// <summary>The tamed picture, square, <see cref="RenderSize"/> px.</summary>
    public SKImage Tamed(string name) => rendered.GetOrAdd(name, n => new Lazy<SKImage>(() => Render(n))).Value;

    SKImage Render(string name)
    {
        var file = FileOf(name);
        if (!File.Exists(file))
            throw new FileNotFoundException($"No picture named {name}.", file);
        using var svg = new Svg.Skia.SKSvg();
        svg.FromSvg(SvgMend.Mend(File.ReadAllText(file)));
        var picture = svg.Picture ?? throw new InvalidDataException($"{file} did not load.");
        using var surface = Images.Surface(RenderSize, RenderSize);
        surface.Canvas.Scale(RenderSize / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        using var raw = surface.Snapshot();
        var pixels = Images.Rgba(raw);
        NeonGrade.Apply(pixels);
        return Images.FromRgba(pixels, RenderSize, RenderSize);
    }

    public void Prepare(IEnumerable<string> names) => Parallel.ForEach(names.Distinct(), n => Tamed(n));

    /// <summary>Turned first, then trimmed to the visible pixels.</summary>
    public SKImage Sprite(string name, double turn = 0, bool mirror = false)
    {
        var image = Tamed(name);
        // Must exceed the picture's diagonal, 384 × √2 ≈ 543, or a 45° turn would clip the
        // corners.
        const int room = 560;
        using var surface = Images.Surface(room, room);
        var c = surface.Canvas;
        c.Translate(room / 2f, room / 2f);
        if (mirror)
            c.Scale(-1, 1);
        // Canvas calls apply to the picture in reverse order: it is turned, then mirrored, so a
        // mirrored picture leans the opposite way for the same turn.
        c.RotateDegrees((float)turn);
        c.DrawImage(image, -RenderSize / 2f, -RenderSize / 2f, Images.Smooth);
        using var all = surface.Snapshot();
        var bounds = Images.OpaqueBounds(Images.Rgba(all), room, room, alpha: 40);
        if (bounds.IsEmpty)
            throw new InvalidDataException($"{name} has no visible pixels.");
        return (all.Subset(bounds) ?? throw new InvalidOperationException()).ToRasterImage();
    }
}
