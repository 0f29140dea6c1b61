namespace Mirevale.Content.Sheets;

public static class ContactSheets
{
    public static IEnumerable<string> Draw(string outputRoot, string to) => [];
}
