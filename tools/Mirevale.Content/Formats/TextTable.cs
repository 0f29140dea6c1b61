namespace Mirevale.Content.Formats;

/// <summary>The texts file: &lt;data&gt; of &lt;t id text&gt;.</summary>
public sealed class TextTable
{
    public const string FileName = "Translations.xml";

    public required IReadOnlyDictionary<string, string> Texts { get; init; }

    /// <summary>Entries without an id or a text, by line.</summary>
    public required IReadOnlyList<int> IncompleteLines { get; init; }

    /// <summary>The number of lands, as the game counts them: the first "land_n" missing ends the count.</summary>
    public int LandCount
    {
        get
        {
            var n = 0;
            while (Texts.ContainsKey("land_" + n))
                n++;
            return n;
        }
    }

    public static TextTable Read(string file)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var incomplete = new List<int>();
        foreach (var t in Xml.Root(file, "data").Elements("t"))
        {
            if (t.Attribute("id") == null || t.Attribute("text") == null)
                incomplete.Add(t.Line());
            texts[t.Attr("id")] = t.Attr("text");
        }
        return new TextTable { Texts = texts, IncompleteLines = incomplete };
    }
}
