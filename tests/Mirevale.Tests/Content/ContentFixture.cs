/*
 * Builds a small but complete content output in memory and writes it below a given root. The
 * constructor fills the tiles that bring a scene up to the required number; a test then alters the
 * public collections and calls Write, which turns them into XML, pictures and backgrounds. Scene
 * entries and atlas cuts are matched by name, so a change to one often needs the same change in
 * the other. Test changes to the scene lists reach scene 0 only, while the texts, the catalogue
 * and Skip act on the whole output.
 */
using Mirevale.Content.Checks;
using SkiaSharp;

namespace Mirevale.Tests.Content;

/// <summary>
/// The smallest build output that passes every check: one land of 20 alike scenes, each with a cup,
/// a key, a foreground strip and enough plain tiles to seat a full scene. A test changes one thing and writes it.
/// </summary>
public sealed class ContentFixture
{
    public ContentFixture()
    {
        // Tiles of their own colours in rows below the cup and key, written after the scene's own lines.
        for (var i = 0; i < SceneChecks.FewestSeated - 2; i++)
        {
            // Two letters count in base 26: 0 gives "tile-aa" and 27 gives "tile-bb". Number
            // endings would not do, because names such as "cup" and "cup_2" count as picturing the
            // same thing.
            var name = $"tile-{(char)('a' + i / 26)}{(char)('a' + i % 26)}";
            // Seven to a row, 150 px apart, from x 100 to 1000. With 38 tiles the last row starts
            // at y 1300, clear of the strip at 1500.
            Tiles.Add(new(name, 100 + i % 7 * 150, 800 + i / 7 * 100));
            // Four to a row in the atlas, starting right of the cup, key and strip. The last of 38
            // tiles has its cut at y 576 and ends at 636, inside the 704 px sheet. Hues run from 5
            // to 338 in steps of 9, so no two tiles share a colour.
            TileCuts.Add(new(name, 256 + i % 4 * 64, i / 4 * 64, 60, 60, SKColor.FromHsv(5 + i * 9, 90, 90)));
        }
    }

    /// <summary>
    /// X and Y are where the object lies in the scene; its size comes from the cut of the same
    /// name.
    /// </summary>
    public sealed record Placed(string Name, int X, int Y, string Type = "item");

    /// <summary>
    /// X and Y here are positions in the atlas picture, and Colour fills the whole rectangle.
    /// </summary>
    public sealed record Cut(string Name, int X, int Y, int W, int H, SKColor Colour);

    public readonly Dictionary<string, string> Texts = new() { ["land_0"] = "Meadow", ["mission_title"] = "First steps", ["mission_intro"] = "Hello" };
    public readonly string[] Items = ["cup", "key", "bell", "drum", "fan"];
    /// <summary>
    /// Kept apart from Items so that a collection can name something the catalogue lacks.
    /// </summary>
    public readonly string[] CollectionItems = ["cup", "key", "bell", "drum", "fan"];
    public readonly List<Placed> Scene0 = [new("cup", 100, 100), new("key", 400, 400), new("Foreground_back", 0, 1500, "background")];
    public readonly List<Cut> Atlas0 =
    [
        new("cup", 0, 0, 60, 60, SKColors.Red),
        new("key", 64, 0, 60, 60, SKColors.Blue),
        new("Foreground_back", 0, 128, 200, 100, SKColors.Green),
    ];
    public readonly List<Placed> Tiles = [];
    public readonly List<Cut> TileCuts = [];
    /// <summary>
    /// Paths relative to the root, spelt exactly as Write passes them to Put, such as
    /// "updates/land0/bg3.jpg". A listed file is left out.
    /// </summary>
    public readonly HashSet<string> Skip = [];

    /// <summary>Where each item lies ("land-portal" list); empty for nowhere.</summary>
    public readonly Dictionary<string, string> ItemPortals = new() { ["cup"] = "0-3", ["key"] = "0-3", ["bell"] = "0-3", ["drum"] = "0-3", ["fan"] = "0-3" };

    /// <summary>The portals holding a rune stone: enough to open the whole land.</summary>
    public readonly List<int> RunePortals = [.. Enumerable.Range(0, 19)];

    /// <summary>
    /// Values go into the XML unescaped, so names and texts given by a test must not contain
    /// quotes, ampersands or angle brackets.
    /// </summary>
    public void Write(string root)
    {
        Put(root, "assets/config.xml", "<data><ProductName>Mirevale</ProductName><KeyStoreFile>k</KeyStoreFile><KeyStoreAlias>a</KeyStoreAlias>" +
            "<CoreGameFolder>round</CoreGameFolder><SecondsBetweenInterstitialAds>180</SecondsBetweenInterstitialAds><NoInterstitialsFirstPlays>6</NoInterstitialsFirstPlays></data>");
        Put(root, "assets/Translations.xml", "<data>\n" + string.Concat(Texts.Select(t => $"<t id=\"{t.Key}\" text=\"{t.Value}\"/>\n")) + "</data>");
        Put(root, "assets/ItemsAndCollections.xml", "<data>\n<items>\n" +
            string.Concat(Items.Select(i => $"<item id=\"{i}\" name=\"{i}\" type=\"collectable\" description=\"\" price=\"100\" portal=\"{ItemPortals.GetValueOrDefault(i, "0-3")}\"/>\n")) +
            $"<item id=\"rune_stone\" name=\"Rune\" type=\"portal\" description=\"\" price=\"\" portal=\"{string.Join(",", RunePortals.Select(p => "0-" + p))}\"/>\n" +
            "<item id=\"gem_0\" name=\"Gem\" type=\"land\" description=\"\" price=\"\" portal=\"0-19\"/>\n" +
            "</items>\n<collections>\n<collection name=\"Kitchen\" reward=\"coins:100\" land=\"0\" " +
            string.Concat(CollectionItems.Select((i, n) => $"item{n + 1}=\"{i}\" ")) + "/>\n</collections>\n<missions>\n" +
            "<m portal=\"0-0\" title=\"mission_title\" character=\"Guide\" text=\"mission_intro\" item_id=\"cup\" reward=\"item:key\"/>\n</missions>\n</data>");
        Put(root, "assets/questcharacters/QuestCharacters.xml", "<data><t id=\"Guide\" file=\"guide\"/></data>");
        Put(root, "assets/questcharacters/guide.png", Png(8, 8, []));
        Put(root, $"assets/questcharacters/{FileChecks.BuiltInCharacter}.png", Png(8, 8, []));
        foreach (var picture in Items.Append("gold").Append("gem_0").Append("rune_stone"))
            Put(root, $"assets/items/{picture}.png", Png(8, 8, []));

        // Encoded once and written for all the scenes, since their backgrounds are alike.
        var background = Jpeg(1200, 1648);
        // An untouched fixture supplies the remaining scenes, so a fault put into scene 0 is not
        // repeated there.
        var plain = new ContentFixture();
        Put(root, "updates/land0/music.mp3", [0xFF, 0xFB]);
        Put(root, "updates/land0/map.png", Png(16, 16, []));
        for (var i = 0; i < FileChecks.ScenesPerLand; i++)
        {
            // Only the first scene takes the test's change.
            var from = i == 0 ? this : plain;
            var (scene, cuts) = (from.Scene0.Concat(from.Tiles).ToList(), from.Atlas0.Concat(from.TileCuts).ToList());
            Put(root, $"updates/land0/{i}.xml", "<scene>\n" + string.Concat(scene.Select(o => $"<item name=\"{o.Name}\" x=\"{o.X}\" y=\"{o.Y}\" type=\"{o.Type}\"/>\n")) + "</scene>");
            Put(root, $"updates/land0/Scene{i}.xml", "<TextureAtlas>\n" + string.Concat(cuts.Select(c => $"<sprite n=\"{c.Name}.png\" x=\"{c.X}\" y=\"{c.Y}\" w=\"{c.W}\" h=\"{c.H}\"/>\n")) + "</TextureAtlas>");
            Put(root, $"updates/land0/Scene{i}.png", Png(512, 704, cuts));
            Put(root, $"updates/land0/bg{i}.jpg", background);
        }
    }

    void Put(string root, string path, string text) => Put(root, path, System.Text.Encoding.UTF8.GetBytes(text));

    void Put(string root, string path, byte[] bytes)
    {
        if (Skip.Contains(path))
            return;
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    static byte[] Png(int w, int h, IEnumerable<Cut> cuts)
    {
        using var bitmap = new SKBitmap(w, h);
        using (var canvas = new SKCanvas(bitmap))
        {
            // The small pictures, up to 16 px wide, become plain white squares; the atlas starts
            // transparent so that only its cuts show.
            canvas.Clear(w > 16 ? SKColors.Transparent : SKColors.White);
            // Cuts are painted in list order, a later one over an earlier one. Two cuts on the
            // same rectangle therefore share whatever was painted last.
            foreach (var cut in cuts)
                canvas.DrawRect(cut.X, cut.Y, cut.W, cut.H, new SKPaint { Color = cut.Colour });
        }
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static byte[] Jpeg(int w, int h)
    {
        using var bitmap = new SKBitmap(w, h);
        bitmap.Erase(SKColors.Tan);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 60).ToArray();
    }
}
