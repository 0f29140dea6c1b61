namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// Chooses a game's words and has the grid built from them. The words come from a generator seeded by the
/// application identifier and the number of games started, so the n-th game offers the same words on every
/// device; the first few come from the themed list when there is one.
/// </summary>
public static class WordChoice
{
    public const int Words = 12;
    public const int SpecialWords = 3;

    // A list too short to fill a grid would otherwise be drawn from for ever.
    const int MaxOffers = 200_000;

    /// <summary>The identifier's hash: h = h × 31 + each UTF-16 unit, from 0, wrapping at 32 bits.</summary>
    public static int Hash(string identifier)
    {
        var h = 0;
        unchecked
        {
            foreach (var c in identifier)
                h = h * 31 + c;
        }
        return h;
    }

    public static int Seed(string identifier, int playCount) => unchecked(Hash(identifier) + playCount);

    /// <summary>A word list as its text gives it: split at white space, empty entries dropped.</summary>
    public static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Offers words until the grid has <paramref name="count"/>, builds it, and starts over with new words
    /// when the build fails. Answers the words in the order the list shows them (each new word goes to the
    /// front or the back, evenly), or null when the lists cannot fill a grid.
    /// </summary>
    public static List<string>? Choose(PuzzleLogic puzzle, Random source, IReadOnlyList<string> main, IReadOnlyList<string>? special, int count = Words)
    {
        var shown = new List<string>();
        var accepted = 0;
        for (var offers = 0; offers < MaxOffers; offers++)
        {
            var list = special is { Count: > 0 } && accepted < SpecialWords ? special : main;
            if (list.Count == 0)
                return null;
            var word = list[source.Next(list.Count)].ToUpperInvariant();
            if (!puzzle.addPuzzleWord(word))
                continue;
            accepted++;
            if (source.NextDouble() < 0.5)
                shown.Insert(0, word);
            else
                shown.Add(word);
            if (accepted < count)
                continue;
            if (puzzle.generatePlayfield())
                return shown;
            puzzle.ClearAllWords();
            shown.Clear();
            accepted = 0;
        }
        return null;
    }
}
