/*
 * Draws overview sheets from a finished output folder: the loose pictures by folder, then each
 * land's scenes, then the land maps. Draw gathers named cells for each sheet and hands them to
 * Grid, which lays them out, writes the PNG and returns its path. A cell carries a loader instead
 * of a picture, so Grid decodes or composes one at a time. Scene cells are put together by
 * SceneThumbnail from the built background, atlas and descriptions.
 */
using System.Text.RegularExpressions;
using Mirevale.Content.Formats;
using Mirevale.Content.Packs;
using SkiaSharp;

namespace Mirevale.Content.Sheets;

/// <summary>Grids of the built pictures with their names, for people to look over in one glance.</summary>
public static partial class ContactSheets
{
    const int Cell = 160;
    const int Caption = 26;
    const int Columns = 8;
    /// <summary>
    /// Twelve full rows of eight columns.
    /// </summary>
    const int PerSheet = 96;
    const int SceneCell = 300;

    /// <summary>
    /// Matches only a scene's own description, such as land2/5.xml, and not its atlas description
    /// land2/Scene5.xml; the groups give the land and the scene.
    /// </summary>
    [GeneratedRegex(@"^land(\d+)/(\d+)\.xml$")]
    private static partial Regex SceneName();

    /// <summary>Draws the sheets and returns the files written.</summary>
    public static IReadOnlyList<string> Draw(string outputRoot, string to, string? fontFile = null)
    {
        Directory.CreateDirectory(to);
        // A font file that is not given or does not exist falls back to the default typeface.
        using var font = new SKFont(fontFile != null && File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default, 15);
        var written = new List<string>();

        // Loose pictures, one sheet (or several) per folder of the assets.
        var assets = Path.Combine(outputRoot, "assets");
        if (Directory.Exists(assets))
            foreach (var folder in Directory.EnumerateFiles(assets, "*.png", SearchOption.AllDirectories)
                .GroupBy(f => Path.GetRelativePath(assets, Path.GetDirectoryName(f)!).Replace('\\', '/'))
                .OrderBy(g => g.Key, StringComparer.Ordinal))
            {
                var pictures = folder.Order(StringComparer.Ordinal).ToList();
                // With 200 pictures this makes three sheets of 96, 96 and 8, named with -1, -2 and
                // -3; up to 96 pictures make one sheet without a number.
                for (var page = 0; page * PerSheet < pictures.Count; page++)
                {
                    var name = (folder.Key == "." ? "assets" : folder.Key.Replace('/', '-')) + (pictures.Count > PerSheet ? $"-{page + 1}" : "") + ".png";
                    var cells = pictures.Skip(page * PerSheet).Take(PerSheet).Select(f => (Path.GetFileNameWithoutExtension(f), (Func<SKImage?>)(() => Load(f))));
                    written.Add(Grid(Path.Combine(to, name), cells, Cell, Cell, font));
                }
            }

        // Each land's scenes as a round would first show them, and the land maps.
        var view = DataView.OnDisk(outputRoot);
        foreach (var land in view.Files.Keys.Select(k => SceneName().Match(k)).Where(m => m.Success)
            .GroupBy(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).OrderBy(g => g.Key))
        {
            // Sorted as numbers, so that scene 10 comes after scene 2.
            var scenes = land.Select(m => int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)).Order();
            var cells = scenes.Select(i => ($"land{land.Key} scene {i}", (Func<SKImage?>)(() => SceneThumbnail(outputRoot, view, land.Key, i))));
            // The cell keeps the scene's proportions; multiplying before dividing matters, as this
            // is whole-number arithmetic.
            written.Add(Grid(Path.Combine(to, $"land{land.Key}-scenes.png"), cells, SceneCell, SceneCell * SceneFile.Height / SceneFile.Width, font));
        }
        // Maps share one sheet across the lands, which is left out when there are none.
        var maps = view.Files.Keys.Where(k => PackRule.LandOf(k) != null && k.EndsWith("/map.png", StringComparison.Ordinal)).ToList();
        if (maps.Count > 0)
            written.Add(Grid(Path.Combine(to, "maps.png"), maps.Select(m => (m, (Func<SKImage?>)(() => Load(Path.Combine(outputRoot, view.OutputPathOf(m)!))))), SceneCell, SceneCell * 2, font));
        return written;
    }

    /// <summary>
    /// Gives null when the file can't be opened or decoded, which callers take as nothing to draw.
    /// The caller disposes the image.
    /// </summary>
    static SKImage? Load(string file)
    {
        using var data = SKData.Create(file);
        return data == null ? null : SKImage.FromEncodedData(data);
    }

    static string Grid(string file, IEnumerable<(string Name, Func<SKImage?> Load)> cells, int w, int h, SKFont font)
    {
        var list = cells.ToList();
        // A short list narrows the sheet to its own length, and an empty one still counts one
        // column so that the division below holds.
        var columns = Math.Min(Columns, Math.Max(1, list.Count));
        // Rounds up: 10 cells in 8 columns give (10 + 7) / 8 = 2 rows.
        var rows = (list.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (w + 8) + 8, rows * (h + Caption + 8) + 8));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x38, 0x1C, 0x28));
        using var checker = new SKPaint { Color = new SKColor(0x4A, 0x2C, 0x3A) };
        using var text = new SKPaint { Color = new SKColor(0xFC, 0xEC, 0xC4), IsAntialias = true };
        using var sampling = new SKPaint { IsAntialias = true };
        for (var i = 0; i < list.Count; i++)
        {
            // Each cell has a gap of 8 before it. With cells of 160 by 160, the tenth (i = 9)
            // lands in column 1, row 1, at x = 8 + 168 = 176 and y = 8 + 194 = 202.
            var x = 8 + (i % columns) * (w + 8);
            var y = 8 + (i / columns) * (h + Caption + 8);
            canvas.DrawRect(x, y, w, h, checker);
            // Disposed at the end of each turn, so a large sheet never holds all its pictures in
            // memory. A missing picture leaves the bare cell with its caption.
            using var image = list[i].Load();
            if (image != null)
            {
                // Fit inside the cell, never enlarging small pictures past twice their size.
                var scale = Math.Min(2f, Math.Min((float)w / image.Width, (float)h / image.Height));
                // A 40 by 20 picture in a 160 cell is held to twice its size, 80 by 40, and
                // centred with margins of 40 and 60.
                var (iw, ih) = (image.Width * scale, image.Height * scale);
                canvas.DrawImage(image, SKRect.Create(x + (w - iw) / 2, y + (h - ih) / 2, iw, ih), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            }
            var caption = list[i].Name;
            // The first pass drops two letters for the ellipsis; each later pass drops the
            // ellipsis and one more letter, so "abcdef" becomes "abcd…" and then "abc…". The
            // length test ends the loop even if the text never fits.
            while (caption.Length > 3 && font.MeasureText(caption) > w)
                caption = caption[..^2] + "…";
            canvas.DrawText(caption, x + 2, y + h + 18, SKTextAlign.Left, font, text);
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }

    /// <summary>The background with every object a round may draw, in their order.</summary>
    static SKImage? SceneThumbnail(string outputRoot, DataView view, int land, int index)
    {
        // Null when the view has no output for that path, which makes the patterns below skip the
        // layer.
        string? Full(string dataPath) => view.OutputPathOf(dataPath) is string p ? Path.Combine(outputRoot, p) : null;
        using var surface = SKSurface.Create(new SKImageInfo(SceneFile.Width, SceneFile.Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (Full($"land{land}/bg{index}.jpg") is string bgFile && Load(bgFile) is { } bg)
            using (bg)
                canvas.DrawImage(bg, SKRect.Create(SceneFile.Width, SceneFile.Height), sampling);
        if (Full($"land{land}/{index}.xml") is string sceneFile && Full($"land{land}/Scene{index}.xml") is string atlasFile
            && Full($"land{land}/Scene{index}.png") is string atlasPicture && Load(atlasPicture) is { } atlas)
            using (atlas)
            {
                // High-definition atlases hold objects at full size; standard ones at half.
                var scale = IsHighDefinition(Full($"land{land}/bg{index}.jpg")) ? 1 : 2;
                // Where an atlas repeats a name the first entry wins; without the grouping
                // ToDictionary would throw.
                var sprites = AtlasFile.Read(atlasFile).Sprites.GroupBy(s => s.Name).ToDictionary(g => g.Key, g => g.First());
                // Ghosts are left out, and the rest are drawn by rising order so that later
                // objects cover earlier ones.
                foreach (var o in SceneFile.Read(sceneFile).Objects.Where(o => !o.IsGhost).OrderBy(o => o.Order))
                {
                    // Brings any casing of the background object's name to the one spelling used
                    // for the lookup, which is case-sensitive.
                    var name = o.IsBackground && o.Name.Equals("Foreground_back", StringComparison.OrdinalIgnoreCase) ? "Foreground_back" : o.Name;
                    if (sprites.TryGetValue(name, out var s))
                        canvas.DrawImage(atlas, SKRect.Create(s.X, s.Y, s.W, s.H), SKRect.Create(o.X, o.Y, s.W * scale, s.H * scale), sampling, null);
                }
            }
        return surface.Snapshot();
    }

    /// <summary>
    /// Judged by the background's width alone, read from the header without decoding the picture. A
    /// missing or unreadable background counts as high definition, so objects are then drawn
    /// unscaled.
    /// </summary>
    static bool IsHighDefinition(string? file)
    {
        if (file == null)
            return true;
        using var codec = SKCodec.Create(file);
        return codec == null || codec.Info.Width == ServerLayout.HighDefinitionWidth;
    }
}
