using System.Globalization;

namespace Mirevale.Content.Formats;

/// <summary>A scene description: &lt;scene&gt; of &lt;item name x y type&gt;, in scene pixels from the top left.</summary>
public sealed record SceneFile(List<SceneObject> Objects, List<string> Problems)
{
    public const int Width = 1200;
    public const int Height = 1648;

    /// <summary>The objects, and the entries whose numbers do not parse.</summary>
    public static SceneFile Read(string file)
    {
        var objects = new List<SceneObject>();
        var problems = new List<string>();
        var order = 0;
        foreach (var item in Xml.Root(file, "scene").Elements("item"))
        {
            var name = item.Attr("name");
            if (int.TryParse(item.Attr("x"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var x)
                && int.TryParse(item.Attr("y"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var y))
                objects.Add(new SceneObject(name, x, y, item.Attr("type"), order, item.Line()));
            else
                problems.Add($"item \"{name}\" (line {item.Line()}): x and y must be whole numbers");
            order++;
        }
        return new SceneFile(objects, problems);
    }
}
