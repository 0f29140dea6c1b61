/*
 * Reads the settings into a dictionary by element name and then, through Problems, lists required
 * settings that are absent and integer settings that do not parse.
 */
using System.Globalization;

namespace Mirevale.Content.Formats;

/// <summary>The release configuration, &lt;data&gt; with one element per setting.</summary>
public sealed class ConfigFile
{
    public const string FileName = "config.xml";
    public static readonly string[] Required = ["ProductName", "KeyStoreFile", "KeyStoreAlias", "CoreGameFolder", "SecondsBetweenInterstitialAds", "NoInterstitialsFirstPlays"];
    public static readonly string[] Integers = ["SecondsBetweenInterstitialAds", "NoInterstitialsFirstPlays"];

    public required IReadOnlyDictionary<string, string> Values { get; init; }

    public bool IsWordSearch => Values.GetValueOrDefault("CoreGameFolder") == "_wordsearchgame";

    public bool IsEasterRelease => Values.GetValueOrDefault("IsEasterRelease") == "true";

    /// <summary>
    /// Elements with children are dropped, so a required setting written that way counts as
    /// missing. A repeated setting keeps its first value, where ToDictionary alone would throw.
    /// </summary>
    public static ConfigFile Read(string file) => new()
    {
        Values = Xml.Root(file, "data").Elements()
            .Where(e => !e.HasElements)
            .GroupBy(e => e.Name.LocalName)
            .ToDictionary(g => g.Key, g => g.First().Value, StringComparer.Ordinal),
    };

    public IEnumerable<string> Problems()
    {
        foreach (var key in Required.Where(k => !Values.ContainsKey(k)))
            yield return $"<{key}> is missing";
        // Absent keys were reported above, so only present ones are parsed: "-5" passes, while
        // "1.5", "" and "3000000000" (beyond int) are reported.
        foreach (var key in Integers.Where(Values.ContainsKey))
            if (!int.TryParse(Values[key], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                yield return $"<{key}> \"{Values[key]}\" is not a whole number";
    }
}
