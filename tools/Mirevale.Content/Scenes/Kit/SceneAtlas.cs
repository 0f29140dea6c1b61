/*
 * Arranges a scene's sprites in one picture of fixed width and describes the result as XML. Pack
 * rejects repeated ids, then the constructor works out each cell once. Picture and Description
 * both read those cells, so pixels and coordinates agree. SceneDescription follows the caller's
 * order instead, since packing reorders the sprites by height.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Packs a scene's sprites into one atlas picture and writes the two descriptions the game reads.</summary>
public sealed class SceneAtlas
{
    public const int Width = 2048, Padding = 2;

    readonly List<(SceneSprite Sprite, SKRectI Cell)> cells = [];

    SceneAtlas(IReadOnlyList<SceneSprite> sprites)
    {
        // Shelves of sprites, tallest first, so the rows waste little.
        int x = Padding, y = Padding, row = 0;
        // Equal heights fall back to ordinal id order, so the layout depends neither on the input
        // order nor on the machine's culture.
        foreach (var sprite in sprites.OrderByDescending(s => s.Picture.Height).ThenBy(s => s.Id, StringComparer.Ordinal))
        {
            int w = sprite.Picture.Width, h = sprite.Picture.Height;
            // A sprite may be 2044 pixels wide at most; a wider one would overrun the right edge
            // even on a fresh shelf.
            if (w + Padding * 2 > Width)
                throw new InvalidOperationException($"{sprite.Id} is wider than the atlas.");
            if (x + w + Padding > Width)
            {
                x = Padding;
                y += row + Padding;
                row = 0;
            }
            // The cell holds the picture alone; the padding stays outside it and keeps neighbours
            // two pixels apart.
            cells.Add((sprite, new SKRectI(x, y, x + w, y + h)));
            x += w + Padding;
            row = Math.Max(row, h);
        }
        // The last shelf is still open here, so its height is added now. With no sprites this
        // gives 2 + 0 + 2 = 4.
        Height = y + row + Padding;
        Order = sprites;
    }

    public int Height { get; }

    IReadOnlyList<SceneSprite> Order { get; }

    public static SceneAtlas Pack(IReadOnlyList<SceneSprite> sprites)
    {
        // Both descriptions name a sprite by its id, so a repeated one would be ambiguous.
        var ids = sprites.GroupBy(s => s.Id).Where(g => g.Count() > 1).Select(g => g.Key).ToArray();
        if (ids.Length > 0)
            throw new InvalidOperationException("Sprites share ids: " + string.Join(", ", ids));
        return new(sprites);
    }

    public SKImage Picture()
    {
        using var surface = Images.Surface(Width, Height);
        foreach (var (sprite, cell) in cells)
            surface.Canvas.DrawImage(sprite.Picture, cell.Left, cell.Top, Images.Smooth);
        return surface.Snapshot();
    }

    /// <summary>The atlas description: each sprite's file name and its cell, y from the top.</summary>
    public string Description()
    {
        var root = new XElement("TextureAtlas", new XAttribute("imagePath", "atlas.png"), new XAttribute("width", Width), new XAttribute("height", Height));
        foreach (var (sprite, cell) in cells)
            root.Add(new XElement("sprite",
                new XAttribute("n", sprite.Id + ".png"),
                new XAttribute("x", cell.Left), new XAttribute("y", cell.Top),
                new XAttribute("w", cell.Width), new XAttribute("h", cell.Height)));
        return root.ToString();
    }

    /// <summary>The scene description: every sprite in drawing order, back to front, with its place in the scene.</summary>
    public string SceneDescription()
    {
        var root = new XElement("scene");
        foreach (var s in Order)
            root.Add(new XElement("item",
                new XAttribute("name", s.Id),
                new XAttribute("x", s.X.ToString(CultureInfo.InvariantCulture)),
                new XAttribute("y", s.Y.ToString(CultureInfo.InvariantCulture)),
                new XAttribute("type", s.Type)));
        return root.ToString();
    }
}
