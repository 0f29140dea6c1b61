using System.Globalization;

namespace Mirevale.Content.Formats;

/// <summary>An atlas description, listing the pictures cut out in its atlas.</summary>
public sealed record AtlasFile(List<AtlasSprite> Sprites, List<string> Problems)
{
    /// <summary>The sprites, named without their four-character extension, and the entries that do not parse.</summary>
    public static AtlasFile Read(string file)
    {
        var sprites = new List<AtlasSprite>();
        var problems = new List<string>();
        foreach (var sprite in Xml.Root(file, "TextureAtlas").Elements("sprite"))
        {
            var n = sprite.Attr("n");
            var name = n.Length >= 4 ? n[..^4] : "";
            float[] numbers = [.. new[] { "x", "y", "w", "h" }.Select(a => float.TryParse(sprite.Attr(a), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : float.NaN)];
            if (numbers.Any(float.IsNaN))
                problems.Add($"sprite \"{n}\" (line {sprite.Line()}): x, y, w and h must be numbers");
            else
                sprites.Add(new AtlasSprite(name, numbers[0], numbers[1], numbers[2], numbers[3], sprite.Attr("r") == "y", sprite.Line()));
        }
        return new AtlasFile(sprites, problems);
    }
}
