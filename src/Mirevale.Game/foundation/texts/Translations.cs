using System.Globalization;
using System.Text.RegularExpressions;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Every text the player sees, by id. The built-in table is every file in the assets folder's "texts"
/// folder, read in name order; "Translations.xml" in the data folder, delivered with content updates,
/// then replaces and adds entries one by one. Texts may hold "$0", "$1"... placeholders, "|"-separated
/// variants that rotate, and pages stored under the id followed by "_1", "_2"...
/// </summary>
public static class Translations
{
    /// <summary>The assets folder's folder of built-in text files.</summary>
    public const string BuiltInFolder = "texts";

    /// <summary>The downloaded file, in the data folder, without its extension.</summary>
    public const string DownloadedName = "Translations";

    /// <summary>The start of the warning logged for a text id the table lacks; tests fail on it.</summary>
    public const string MissingIdMessage = "Missing text id: ";

    static Dictionary<string, string>? _translations;
    static HashSet<string> _variantsUsed = [];
    static readonly Dictionary<string, string> lastUsedVariant = [];
    static readonly HashSet<string> reportedMissing = [];
    static Random? random;

    static readonly Regex Placeholder = new(@"\$(\d+)", RegexOptions.CultureInvariant);

    static Random Random => random ??= new Random(Time.Seed);

    static Dictionary<string, string> Table
    {
        get
        {
            InitTranslations(false);
            return _translations!;
        }
    }

    /// <summary>Loads the table when it is absent, or again when <paramref name="a_force"/> is set.</summary>
    public static void InitTranslations(bool a_force = false)
    {
        if (_translations != null && !a_force)
            return;
        Log.Info("Init Translations");
        _translations = [];
        _variantsUsed = [];
        var folder = AssetLoader.GetFullPath(BuiltInFolder, "", fromAssets: true);
        var files = folder != null && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.xml").Select(f => Path.GetFileNameWithoutExtension(f)!).Order(StringComparer.Ordinal).ToList()
            : [];
        if (files.Count == 0)
            files.Add(DownloadedName); // not there: the loader reports the damaged install
        var builtIn = new Dictionary<string, string>();
        foreach (var file in files)
            Import(AssetLoader.LoadXML_Sync($"{BuiltInFolder}/{file}", fromAssets: true), $"{BuiltInFolder}/{file}", builtIn);
        foreach (var (id, text) in builtIn)
            _translations[id] = text;
        var downloaded = AssetLoader.LoadXML_Sync(DownloadedName, a_mightNotExist: true);
        // Before the starter pack is installed the copy that ships with the game stands in.
        if (downloaded.Length == 0)
            downloaded = AssetLoader.LoadXML_Sync(DownloadedName, a_mightNotExist: true, fromAssets: true);
        if (downloaded.Length > 0)
            Import(downloaded, DownloadedName, null);
    }

    /// <summary>The processed text for an id; a missing id gives the id itself, or "" when asked.</summary>
    public static string translate(string a_id, string[]? a_substitutes = null, bool returnEmptyIfNotAvailable = false)
    {
        if (!Table.TryGetValue(a_id, out var text))
        {
            text = returnEmptyIfNotAvailable ? "" : a_id;
            if (!returnEmptyIfNotAvailable && reportedMissing.Add(a_id))
                Log.Warning(MissingIdMessage + a_id);
        }
        return ProcessTranslation(a_id, text, a_substitutes);
    }

    public static bool HasTranslationFor(string a_translationID) => Table.ContainsKey(a_translationID);

    /// <summary>Whether the id is a text of several pages (its "_1" page exists).</summary>
    public static bool hasVariations(string a_translationID) => Table.ContainsKey(a_translationID + "_1");

    /// <summary>How many consecutive pages "_1", "_2"... the id has.</summary>
    public static int variationCount(string a_translationID)
    {
        var count = 0;
        while (Table.ContainsKey($"{a_translationID}_{(count + 1).ToString(CultureInfo.InvariantCulture)}"))
            count++;
        return count;
    }

    /// <summary>Page <paramref name="a_index"/> (from 0) of a text of several pages.</summary>
    public static string getTranslateVariation(string a_translationID, int a_index) =>
        translate($"{a_translationID}_{(a_index + 1).ToString(CultureInfo.InvariantCulture)}");

    /// <summary>Drops the table; the next query loads it again.</summary>
    public static void Dispose() => _translations = null;

    /// <summary>Chooses a variant, unescapes and fills the placeholders of a raw text.</summary>
    public static string ProcessTranslation(string a_id, string text, string[]? a_substitutes = null)
    {
        if (text.Contains('|'))
        {
            var variants = text.Split('|');
            var chosen = variants[0];
            if (_variantsUsed.Contains(a_id) && lastUsedVariant.TryGetValue(a_id, out var last) && variants.Any(v => v != last))
            {
                do
                    chosen = variants[Random.Next(variants.Length)];
                while (chosen == last);
            }
            _variantsUsed.Add(a_id);
            lastUsedVariant[a_id] = chosen;
            text = chosen;
        }
        text = text.Replace("\\n", "\n").Replace("&apos;", "'").Replace("&amp;", "&");
        // One pass over the placeholders, each read with all its digits, so that "$1" never eats into "$10"
        // and a substitute that holds a "$" is left as it is.
        if (a_substitutes is { Length: > 0 })
            text = Placeholder.Replace(text, m =>
                int.TryParse(m.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var i) && i < a_substitutes.Length ? a_substitutes[i] : m.Value);
        return text;
    }

    static void Import(string xml, string source, Dictionary<string, string>? builtIn)
    {
        if (xml.Length == 0)
            return;
        XMLNodeList? entries;
        try
        {
            entries = XMLParser.Parse(xml).GetNodeList("data>0>t");
        }
        catch (FormatException e)
        {
            Log.Error($"The texts in {source} could not be read: {e.Message}");
            return;
        }
        foreach (var t in entries ?? [])
        {
            if (t.GetValue("@id") is not { } id || t.GetValue("@text") is not { } text)
            {
                Log.Warning($"A text in {source} lacks its id or its text.");
                continue;
            }
            if (builtIn != null)
            {
                // Built-in files are written by different hands; a clash is a mistake worth seeing.
                if (builtIn.ContainsKey(id))
                    Log.Warning($"Text id '{id}' is given twice in the built-in texts; the one in {source} wins.");
                builtIn[id] = text;
            }
            else
                _translations![id] = text;
        }
    }
}
