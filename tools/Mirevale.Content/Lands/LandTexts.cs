using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Lands;

/// <summary>
/// The catalogue, the texts and the character list, put together from the content folder's own files (land 0 and
/// what every land shares) and each later land's files in content/lands/landN/. Two versions are written: the
/// starter pack's under assets/, naming only the lands it ships, and the numbered update's under updates/, naming
/// every land and telling the game that it is complete. A land's item that the shared file already lists (the rune
/// stone) adds its portals to that item, since an id may be listed only once.
/// </summary>
public sealed partial class LandTexts : IAssetSource
{
    const int Recipe = 1;

    public const string LandsFolder = "lands";

    /// <summary>The three composed files: path under content, and for each the section a land's lines go into.</summary>
    public static readonly (string File, string[] Sections)[] Files =
    [
        ("ItemsAndCollections.xml", ["items", "collections", "missions"]),
        ("Translations.xml", []),
        ("questcharacters/QuestCharacters.xml", []),
    ];

    /// <summary>The text that tells the game every land is installed.</summary>
    public const string CompleteLine = "  <t id=\"game_complete\" text=\"true\" />";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        var starter = Math.Min(LandRegistry.InStarterPack, LandRegistry.Count);
        foreach (var (file, sections) in Files)
        {
            var parts = Parts(sources, file, LandRegistry.Count);
            if (parts.Count == 0)
                continue;
            var print = Fingerprint.Of([Recipe, .. parts.Select(p => p.Print)]);
            yield return new Asset("assets/" + file, $"{print} lands {starter}", () => Compose(parts.Take(starter), sections, complete: false));
            yield return new Asset("updates/" + file, $"{print} lands {parts.Count} complete", () => Compose(parts, sections, complete: file == "Translations.xml"));
        }
    }

    public IEnumerable<string> Check(Sources sources)
    {
        var folder = Path.Combine(sources.Content, LandsFolder);
        if (!Directory.Exists(folder))
            yield break;
        foreach (var dir in Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(dir);
            if (!LandFolder().IsMatch(name) || int.Parse(name.AsSpan(4), CultureInfo.InvariantCulture) is var land && (land == 0 || land >= LandRegistry.Count))
                yield return $"content/{LandsFolder}/{name}: not the folder of a listed land after the first (land1 … land{LandRegistry.Count - 1})";
        }
    }

    /// <summary>A composed file as the numbered update carries it, naming every land; null when the content folder lacks it.</summary>
    public static string? Full(Sources sources, string file) => Composed(sources, file, LandRegistry.Count, complete: true);

    /// <summary>A composed file for the first <paramref name="lands"/> lands; null when the content folder lacks it.</summary>
    public static string? Composed(Sources sources, string file, int lands, bool complete)
    {
        var parts = Parts(sources, file, lands);
        return parts.Count == 0 ? null : Encoding.UTF8.GetString(Compose(parts, Files.Single(f => f.File == file).Sections, complete && file == "Translations.xml"));
    }

    /// <summary>Whether a content-folder file is composed here rather than copied as it stands.</summary>
    public static bool IsComposed(string relative) =>
        relative.StartsWith(LandsFolder + "/", StringComparison.Ordinal) || Files.Any(f => f.File == relative);

    sealed record Part(string Path, string Text, string Print);

    /// <summary>The base file, then each listed land's file where it has one, in land order.</summary>
    static List<Part> Parts(Sources sources, string file, int lands)
    {
        var parts = new List<Part>();
        var shared = Path.Combine(sources.Content, file);
        if (!File.Exists(shared))
            return parts;
        parts.Add(Read(shared));
        for (var land = 1; land < lands; land++)
        {
            var own = Path.Combine(sources.Content, LandsFolder, "land" + land.ToString(CultureInfo.InvariantCulture), Path.GetFileName(file));
            parts.Add(File.Exists(own) ? Read(own) : new Part(own, "", "none"));
        }
        return parts;
    }

    static Part Read(string path) => new(path, File.ReadAllText(path), Fingerprint.OfFile(path));

    /// <summary>The base file's text with each land's lines inserted at the end of the matching section.</summary>
    static byte[] Compose(IEnumerable<Part> parts, string[] sections, bool complete)
    {
        using var each = parts.GetEnumerator();
        each.MoveNext();
        var text = each.Current.Text;
        while (each.MoveNext())
        {
            var land = each.Current.Text;
            if (land.Length == 0)
                continue;
            if (sections.Length == 0)
                text = InsertBefore(text, "</data>", Inner(land, "data"));
            else
                foreach (var section in sections)
                    text = section == "items" ? AddItems(text, Inner(land, section)) : InsertBefore(text, $"</{section}>", Inner(land, section));
        }
        if (complete)
            text = InsertBefore(text, "</data>", CompleteLine + "\n");
        return Encoding.UTF8.GetBytes(text);
    }

    /// <summary>The lines between an element's opening and closing tags, or nothing when the file has no such element.</summary>
    static string Inner(string text, string element)
    {
        var open = Regex.Match(text, $"<{element}>[^\\n]*\\n");
        var close = text.LastIndexOf($"</{element}>", StringComparison.Ordinal);
        if (!open.Success || close < open.Index)
            return "";
        var inner = text[(open.Index + open.Length)..close];
        var lastBreak = inner.LastIndexOf('\n');
        return lastBreak < 0 ? "" : inner[..(lastBreak + 1)];
    }

    static string InsertBefore(string text, string closing, string lines)
    {
        if (lines.Length == 0)
            return text;
        var at = text.LastIndexOf(closing, StringComparison.Ordinal);
        if (at < 0)
            throw new FormatException($"no {closing} to add a land's lines before");
        var lineStart = text.LastIndexOf('\n', at) + 1;
        return text[..lineStart] + lines + text[lineStart..];
    }

    /// <summary>Adds a land's items; one whose id is listed already adds its portals to that line.</summary>
    static string AddItems(string text, string lines)
    {
        var fresh = new StringBuilder();
        foreach (var line in lines.Split('\n'))
        {
            var id = ItemId().Match(line);
            if (id.Success && Regex.Match(text, $"<item id=\"{Regex.Escape(id.Groups[1].Value)}\"[^\\n]*") is { Success: true } listed)
            {
                var portals = Portal().Match(line).Groups[1].Value;
                if (portals.Length == 0)
                    continue;
                var merged = Portal().IsMatch(listed.Value)
                    ? Portal().Replace(listed.Value, m => $"portal=\"{(m.Groups[1].Value.Length > 0 ? m.Groups[1].Value + "," : "")}{portals}\"", 1)
                    : listed.Value.Replace(" />", $" portal=\"{portals}\" />", StringComparison.Ordinal);
                text = text[..listed.Index] + merged + text[(listed.Index + listed.Length)..];
            }
            else if (line.Trim().Length > 0 || fresh.Length > 0)
                fresh.Append(line).Append('\n');
        }
        return InsertBefore(text, "</items>", fresh.ToString().TrimEnd('\n') is { Length: > 0 } f ? f + "\n" : "");
    }

    [GeneratedRegex("^land[1-9][0-9]*$")]
    private static partial Regex LandFolder();

    [GeneratedRegex("<item id=\"([^\"]*)\"")]
    private static partial Regex ItemId();

    [GeneratedRegex("portal=\"([^\"]*)\"")]
    private static partial Regex Portal();
}
