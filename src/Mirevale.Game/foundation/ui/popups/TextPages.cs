namespace Mirevale.Game.Foundation.Ui;

/// <summary>The pages of a text: its "_1", "_2"… entries when it has them, else the text itself.</summary>
public static class TextPages
{
    public static List<string> Of(string translationID, string[]? substitutes = null)
    {
        if (!Translations.hasVariations(translationID))
            return [Translations.translate(translationID, substitutes)];
        var count = Translations.variationCount(translationID);
        return [.. Enumerable.Range(0, count).Select(i => Translations.getTranslateVariation(translationID, i))];
    }
}
