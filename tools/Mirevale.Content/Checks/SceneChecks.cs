/*
 * Checks the packed scenes against the rules a round relies on and records how many findables each
 * one seats. Run settles once whether the pack is high definition, then hands the scenes to Scene
 * in parallel. Scene loads the object list, the atlas list and the atlas picture, pairs objects
 * with sprites by name, and then judges findables singly and in pairs. Positions and sizes are
 * compared in scene pixels, with Pixels answering what depends on transparency.
 */
using System.Text.RegularExpressions;
using Mirevale.Content.Formats;
using SkiaSharp;

namespace Mirevale.Content.Checks;

/// <summary>
/// Each scene as a round would build it: every findable needs its picture, inside the scene, apart from
/// the others, big enough to tap, mostly in view, allowed, and the only one of its kind.
/// </summary>
public static partial class SceneChecks
{
    /// <summary>
    /// Compared with the square root of the box's area: 24x96 gives exactly 48 and passes, 40x50
    /// gives about 44.7 and is reported.
    /// </summary>
    public const int SmallestSide = 48;
    /// <summary>
    /// A share of exactly one third still passes, since only a larger one is reported.
    /// </summary>
    public const double MostCovered = 1.0 / 3;
    public const string Foreground = "Foreground_back";

    /// <summary>The fewest findables a scene seats: a round asks for many of them, and replays need others.</summary>
    public const int FewestSeated = 40;

    /// <summary>Objects the rounds never use.</summary>
    public static readonly string[] BlackList =
    [
        "snake", "python", "cobra", "scorpion", "noose", "rope", "bug", "beetle", "caterpillar", "spider", "tarantula", "bee", "wasp",
        "hornet", "crab", "centipede", "grasshopper", "praying mantis", "syringe", "insect", "worm", "cockroach", "greenbug", "gun",
        "ant", "locust", "fly", "cricket", "stick insect", "grub", "green hornet",
    ];

    /// <summary>
    /// Captures the land and scene numbers: "land3/12.xml" gives 3 and 12, while
    /// "land3/Scene12.xml" does not match, so atlas lists are not taken for scenes.
    /// </summary>
    [GeneratedRegex(@"^land(\d+)/(\d+)\.xml$")]
    private static partial Regex SceneName();

    /// <summary>
    /// Takes the separators before the number along with it, so "tea cup - 12" becomes "tea cup".
    /// </summary>
    [GeneratedRegex(@"[\s_\-]*\d+$")]
    private static partial Regex NumberedEnding();

    public static void Run(CheckContext c)
    {
        var hd = IsHighDefinition(c);
        var scenes = c.View.Files.Keys.Select(k => SceneName().Match(k)).Where(m => m.Success).ToList();
        // Scene runs on several threads at once, so whatever it shares between scenes, the context
        // included, must bear concurrent calls. Keep working state in locals, as the dictionaries
        // and the atlas are now.
        Parallel.ForEach(scenes, m => Scene(c, m.Groups[1].Value, m.Groups[2].Value, hd));
    }

    /// <summary>The game tells the picture sets apart by the width of the first background.</summary>
    static bool IsHighDefinition(CheckContext c)
    {
        // High definition is the answer when the probe is absent or unreadable; only a readable
        // background of another width selects the standard set.
        if (c.DataFile("land0/bg0.jpg") is not string probe)
            return true;
        using var codec = SKCodec.Create(probe);
        return codec == null || codec.Info.Width == Packs.ServerLayout.HighDefinitionWidth;
    }

    static void Scene(CheckContext c, string land, string index, bool hd)
    {
        var sceneName = $"land{land}/{index}.xml";
        var atlasName = $"land{land}/Scene{index}.xml";
        var pictureName = $"land{land}/Scene{index}.png";
        var background = $"land{land}/bg{index}.jpg";
        // Object positions are in scene pixels in both sets, but a standard atlas pixel spans two
        // of them: a 30x40 sprite fills a 60x80 box.
        var scale = hd ? 1 : 2;

        if (c.DataFile(background) is string bg)
        {
            using var codec = SKCodec.Create(bg);
            var (w, h) = hd ? (SceneFile.Width, SceneFile.Height) : (1024, 1024);
            if (codec == null)
                c.Report(background, "is not a picture");
            else if (codec.Info.Width != w || codec.Info.Height != h)
                c.Report(background, $"is {codec.Info.Width}x{codec.Info.Height}; the {(hd ? "high" : "standard")}-definition set needs {w}x{h}");
        }

        var read = c.Load(sceneName, SceneFile.Read);
        var atlasRead = c.Load(atlasName, AtlasFile.Read);
        // All later checks need the two lists and the picture together. Leaving here also means
        // that no seat count is recorded for the scene.
        if (read == null || atlasRead == null || c.DataFile(pictureName) is not string atlasFile)
            return;
        foreach (var problem in read.Problems)
            c.Report(sceneName, problem);
        foreach (var problem in atlasRead.Problems)
            c.Report(atlasName, problem);
        using var atlas = Decode(atlasFile);
        if (atlas == null)
        {
            c.Report(pictureName, "is not a picture");
            return;
        }

        // As the game keeps them: by name, a later object replacing an earlier one.
        var findables = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        var backgrounds = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var o in read.Objects)
        {
            // The dictionaries and the later test for the foreground compare names exactly, so any
            // casing of this one is first brought to the constant's spelling.
            var item = o.IsBackground && o.Name.Equals(Foreground, StringComparison.OrdinalIgnoreCase) ? o with { Name = Foreground } : o;
            var into = item.IsFindable ? findables : backgrounds;
            if (into.TryGetValue(item.Name, out var earlier))
                c.Report(sceneName, $"\"{item.Name}\" (lines {earlier.Line} and {item.Line}) is named twice; the game keeps only the later");
            into[item.Name] = item;
        }

        // Only sprites wholly inside the atlas are entered, because Pixels turns their rectangles
        // into byte offsets: one past the right edge would read from the next row, one past the
        // bottom would run off the array.
        var sprites = new Dictionary<SceneObject, AtlasSprite>();
        foreach (var sprite in atlasRead.Sprites)
        {
            // Findables are looked up first, so a name held by both a findable and a background
            // gives its sprite to the findable.
            var owner = findables.GetValueOrDefault(sprite.Name) ?? backgrounds.GetValueOrDefault(sprite.Name);
            if (owner == null)
                c.Report(atlasName, $"sprite \"{sprite.Name}\" (line {sprite.Line}) has no object of that name in {index}.xml");
            else if (sprite.X < 0 || sprite.Y < 0 || sprite.X + sprite.W > atlas.Width || sprite.Y + sprite.H > atlas.Height)
                c.Report(atlasName, $"sprite \"{sprite.Name}\" (line {sprite.Line}) reaches outside the {atlas.Width}x{atlas.Height} atlas");
            else
                sprites[owner] = sprite;
        }

        // What a round may draw: findables, the background parts that go with them, and the foreground.
        var used = findables.Values.Where(f => !IsBlackListed(f.Name)).ToList();
        // A background called "lamp_back" takes part when there is a findable "lamp"; other
        // backgrounds except the foreground are left out and hide nothing.
        var parts = backgrounds.Values.Where(b => findables.ContainsKey(b.Name.Replace("_back", "", StringComparison.Ordinal)) || b.Name == Foreground);
        // Objects without a sprite are dropped here, which lets the lookups in sprites below
        // succeed without a test.
        var drawn = used.Concat(parts).Where(sprites.ContainsKey).OrderBy(o => o.Order).ToList();
        var pixels = new Pixels(atlas, scale);

        foreach (var f in findables.Values.OrderBy(f => f.Order))
        {
            var entry = $"findable \"{f.Name}\" (line {f.Line})";
            if (IsBlackListed(f.Name))
            {
                c.Report(sceneName, $"{entry} is on the black list; rounds never use it");
                continue;
            }
            if (!sprites.TryGetValue(f, out var sprite))
            {
                c.Report(sceneName, $"{entry} has no picture in {atlasName}");
                continue;
            }
            var box = Box(f, sprite, scale);
            if (box.Left < 0 || box.Top < 0 || box.Right > SceneFile.Width || box.Bottom > SceneFile.Height)
                c.Report(sceneName, $"{entry} at {Show(box)} reaches outside the {SceneFile.Width}x{SceneFile.Height} picture");
            // A long thin thing (a pencil, a flute) is as easy to find as a square of the same area.
            if (Math.Sqrt((double)box.Width * box.Height) < SmallestSide)
                c.Report(sceneName, $"{entry} is {box.Width}x{box.Height}, smaller than {SmallestSide} px square");
            // A higher Order is drawn later and so lies in front. Objects of equal Order do not
            // count as covering each other.
            var covered = pixels.Covered(f, sprite, drawn.Where(o => o.Order > f.Order).Select(o => (o, sprites[o])));
            if (covered > MostCovered)
                c.Report(sceneName, $"{entry} is {Math.Round(covered * 100)}% covered by what is drawn in front of it");
        }

        // Counts findables that are allowed and have a usable sprite, even if they were reported
        // above for size, position or cover.
        var placed = used.Where(sprites.ContainsKey).OrderBy(f => f.Order).ToList();
        c.RecordSeated(int.Parse(land, System.Globalization.CultureInfo.InvariantCulture), int.Parse(index, System.Globalization.CultureInfo.InvariantCulture), placed.Count);
        if (placed.Count < FewestSeated)
            c.Report(sceneName, $"{placed.Count} findables seated, fewer than {FewestSeated}");
        // Starting j after i visits each pair once and never pairs a findable with itself: 40
        // findables make 780 pairs.
        for (var i = 0; i < placed.Count; i++)
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // Whole boxes are compared, so transparent corners count as overlap. Boxes that
                // merely touch, such as 0-50 and 50-100, share no width and pass.
                if (SKRectI.Intersect(Box(a, sprites[a], scale), Box(b, sprites[b], scale)) is { Width: > 0, Height: > 0 })
                    c.Report(sceneName, $"findable \"{a.Name}\" (line {a.Line}) overlaps \"{b.Name}\" (line {b.Line})");
                // The names are compared first, so pixels are read only when the stems differ.
                if (Stem(a.Name) == Stem(b.Name) || pixels.Same(sprites[a], sprites[b]))
                    c.Report(sceneName, $"findable \"{a.Name}\" (line {a.Line}) and \"{b.Name}\" (line {b.Line}) picture the same thing");
            }
    }

    /// <summary>
    /// The whole name must match an entry, ignoring case, so new entries in the list have to be
    /// lower case.
    /// </summary>
    public static bool IsBlackListed(string name) => BlackList.Contains(name.ToLowerInvariant());

    /// <summary>The name without a trailing number: "cup_2" and "cup" picture the same thing.</summary>
    static string Stem(string name) => NumberedEnding().Replace(name.ToLowerInvariant(), "");

    /// <summary>The object's rectangle in scene pixels.</summary>
    static SKRectI Box(SceneObject o, AtlasSprite s, int scale) =>
        SKRectI.Create(o.X, o.Y, (int)s.W * scale, (int)s.H * scale);

    static string Show(SKRectI r) => $"({r.Left}, {r.Top}, {r.Width}x{r.Height})";

    /// <summary>
    /// Null when Skia cannot open the file. The colour type is fixed to four bytes in RGBA order
    /// because Pixels finds alpha at the fourth byte; the caller disposes the bitmap.
    /// </summary>
    static SKBitmap? Decode(string file)
    {
        using var codec = SKCodec.Create(file);
        return codec == null ? null : SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
    }
}
