using System.Globalization;

namespace Mirevale.Game.Foundation;

/// <summary>Counts the lands from their names in the texts: "land_0", "land_1"... up to the first gap.</summary>
public static class SetCounter
{
    public static int getSetCount()
    {
        var n = 0;
        while (Translations.HasTranslationFor("land_" + n.ToString(CultureInfo.InvariantCulture)))
            n++;
        return n;
    }
}
