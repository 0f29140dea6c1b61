namespace Mirevale.Content.Checks;

/// <summary>The texts file: complete entries, and land names without gaps.</summary>
public static class TextChecks
{
    public static void Run(CheckContext c)
    {
        if (c.Texts == null)
            return;
        const string file = Formats.TextTable.FileName;
        foreach (var line in c.Texts.IncompleteLines)
            c.Report(file, $"entry at line {line} needs both an id and a text");
        // Lands are counted up to the first missing name, so a gap hides every land after it.
        foreach (var id in c.Texts.Texts.Keys.Where(IsLandName))
            if (int.Parse(id.AsSpan(5), System.Globalization.CultureInfo.InvariantCulture) > c.LandCount)
                c.Report(file, $"\"{id}\" is never counted: \"land_{c.LandCount}\" is missing");
    }

    static bool IsLandName(string id) => id.Length > 5 && id.StartsWith("land_", StringComparison.Ordinal) && id.AsSpan(5).IndexOfAnyExceptInRange('0', '9') < 0;

    /// <summary>Whether a text in a content file is meant as a text id rather than shown as it stands.</summary>
    public static bool LooksLikeId(string text) =>
        text.Length > 0 && text.AsSpan().IndexOfAnyExcept("abcdefghijklmnopqrstuvwxyz0123456789_") < 0 && text.Contains('_');
}
