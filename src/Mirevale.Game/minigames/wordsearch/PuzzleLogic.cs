using System.Text;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// The letter grid of a word search: places its words in straight lines (across, down, both diagonals,
/// either way, crossing where letters agree), checks that each can be found exactly once, fills the rest
/// with letters, and answers which cells a found word frees.
/// </summary>
public sealed class PuzzleLogic
{
    public const int MAX_LETTERS = 8;
    const int Attempts = 200;
    const int SuperCrossingsUntil = 50;
    const int FullChanceUntil = 60;
    const string Empty = " ";

    // The vowels twice, so that the filler reads like letters and not noise.
    const string Filler = "ABCDEFGHIJKLMNOPQRSTUVWXYZAEIOU";

    /// <summary>The answer for one cell of a found word.</summary>
    public readonly record struct removeWordStruct(Point letterPosition, bool hasToBeDeleted);

    readonly int _w;
    readonly int _h;
    readonly string[,] _playField;
    readonly List<PuzzleWord> _words = [];

    // Seeded once, so the same words and settings always give the same grid.
    readonly Random random = new(1);

    public bool allowDiagonal = true;
    public bool allowReverse = true;
    public bool allowCrossings = true;
    public bool superCrossings;
    public float chanceOfCrossingPuzzleWords = 0.5f;

    public PuzzleLogic(int w, int h)
    {
        _w = w;
        _h = h;
        _playField = new string[w, h];
        Clear();
    }

    public int Width => _w;
    public int Height => _h;

    /// <summary>The words in the order of the last build (longest first).</summary>
    public IReadOnlyList<PuzzleWord> Words => _words;

    public int wordCount => _words.Count(w => !w.removed);

    public IEnumerable<PuzzleWord> RemainingWords => _words.Where(w => !w.removed);

    public IEnumerable<Point> FirstLetters => RemainingWords.Select(w => w.FirstLetter);

    /// <summary>The first letter of a remaining word chosen at random; none when every word is found.</summary>
    public Point? RandomFirstLetter
    {
        get
        {
            var cells = FirstLetters.ToList();
            return cells.Count == 0 ? null : cells[Time.Random.Next(cells.Count)];
        }
    }

    public string getLetterAt(int x, int y) => _playField[x, y];

    public static string reverse(string text)
    {
        var chars = text.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }

    public bool addPuzzleWord(string word)
    {
        word = word.ToUpperInvariant();
        if (word.Length == 0 || word.Length > MAX_LETTERS || (word.Length > _w && word.Length > _h))
            return false;
        var backwards = reverse(word);
        if (backwards == word)
            return false;
        foreach (var other in _words)
        {
            var o = other.word;
            if (o.Contains(word, StringComparison.Ordinal) || word.Contains(o, StringComparison.Ordinal)
                || o.Contains(backwards, StringComparison.Ordinal) || backwards.Contains(o, StringComparison.Ordinal))
                return false;
        }
        _words.Add(new PuzzleWord(word));
        return true;
    }

    public void ClearAllWords() => _words.Clear();

    /// <summary>
    /// Builds the grid from the accepted words, trying again with fewer crossings while a word cannot be
    /// placed or can be read more than once. False when no attempt gave a grid in which every word lies exactly once.
    /// </summary>
    public bool generatePlayfield()
    {
        for (var n = 0; n < Attempts; n++)
        {
            if (n > SuperCrossingsUntil)
                superCrossings = false;
            if (n > FullChanceUntil)
                chanceOfCrossingPuzzleWords /= 2;
            if (build() && testIfAllWordsOnce())
                return true;
        }
        return false;
    }

    bool build()
    {
        _words.Sort((a, b) => b.word.Length.CompareTo(a.word.Length));
        Clear();
        foreach (var word in _words)
        {
            word.ClearPositions();
            collectPositions(word);
            var chosen = choose(word);
            if (chosen == null)
                return false;
            word.place(chosen, _playField);
        }
        for (var x = 0; x < _w; x++)
            for (var y = 0; y < _h; y++)
                if (_playField[x, y] == Empty)
                    _playField[x, y] = Filler[random.Next(Filler.Length)].ToString();
        return true;
    }

    Position? choose(PuzzleWord word)
    {
        if (allowCrossings && superCrossings && word.possiblePositionsRest.Count > 0)
            return pick(word.possiblePositionsRest);
        if (allowCrossings && word.possiblePositions1.Count > 0 && random.NextDouble() < chanceOfCrossingPuzzleWords)
            return pick(word.possiblePositions1);
        if (word.possiblePositions0.Count > 0)
            return pick(word.possiblePositions0);
        if (word.possiblePositionsRest.Count > 0)
            return pick(word.possiblePositionsRest);
        return null;
    }

    Position pick(List<Position> positions) => positions[(int)(random.NextDouble() * positions.Count)];

    void collectPositions(PuzzleWord word)
    {
        var n = word.word.Length;
        search(word, 1, 0, Starts(outer: Up(0, _w - n), inner: Up(0, _h - 1), outerIsX: true));
        search(word, 0, 1, Starts(outer: Up(0, _h - n), inner: Up(0, _w - 1), outerIsX: false));
        if (!allowDiagonal)
            return;
        search(word, 1, 1, Starts(outer: Up(0, _h - n), inner: Up(0, _w - n), outerIsX: false));
        search(word, -1, 1, Starts(outer: Up(0, _h - n), inner: Up(n - 1, _w - 1).Reverse(), outerIsX: false));
    }

    static IEnumerable<int> Up(int from, int to) => to < from ? [] : Enumerable.Range(from, to - from + 1);

    static List<(int x, int y)> Starts(IEnumerable<int> outer, IEnumerable<int> inner, bool outerIsX)
    {
        var inside = inner.ToList();
        var starts = new List<(int, int)>();
        foreach (var a in outer)
            foreach (var b in inside)
                starts.Add(outerIsX ? (a, b) : (b, a));
        return starts;
    }

    void search(PuzzleWord word, int dirx, int diry, List<(int x, int y)> starts)
    {
        searchOneWay(word, dirx, diry, starts, backwards: false);
        if (allowReverse)
            searchOneWay(word, dirx, diry, starts, backwards: true);
    }

    void searchOneWay(PuzzleWord word, int dirx, int diry, List<(int x, int y)> starts, bool backwards)
    {
        var letters = backwards ? reverse(word.word) : word.word;
        foreach (var (x, y) in starts)
        {
            var crossings = 0;
            var fits = true;
            for (var i = 0; i < letters.Length && fits; i++)
            {
                var cell = _playField[x + i * dirx, y + i * diry];
                if (cell == Empty)
                    continue;
                if (cell[0] == letters[i])
                    crossings++;
                else
                    fits = false;
            }
            if (fits)
                word.File(new Position(x, y, dirx, diry, backwards, crossings));
        }
    }

    /// <summary>Every word can be read exactly once, either way, along any row, column or diagonal.</summary>
    public bool testIfAllWordsOnce()
    {
        var lines = allLines();
        return _words.All(w => countOccurences(lines, w.word) + countOccurences(lines, reverse(w.word)) == 1);
    }

    /// <summary>Every row, column and diagonal of the grid, each followed by a blank.</summary>
    string allLines()
    {
        var text = new StringBuilder();
        for (var y = 0; y < _h; y++)
        {
            for (var x = 0; x < _w; x++)
                text.Append(_playField[x, y]);
            text.Append(' ');
        }
        for (var x = 0; x < _w; x++)
        {
            for (var y = 0; y < _h; y++)
                text.Append(_playField[x, y]);
            text.Append(' ');
        }
        // Down-right diagonals start on the left column or the top row; down-left ones on the top row or the right column.
        for (var d = -(_h - 1); d <= _w - 1; d++)
        {
            for (var y = 0; y < _h; y++)
                if (d + y >= 0 && d + y < _w)
                    text.Append(_playField[d + y, y]);
            text.Append(' ');
        }
        for (var s = 0; s <= _w + _h - 2; s++)
        {
            for (var y = 0; y < _h; y++)
                if (s - y >= 0 && s - y < _w)
                    text.Append(_playField[s - y, y]);
            text.Append(' ');
        }
        return text.ToString();
    }

    /// <summary>Occurrences of the word in the text, overlapping ones included: ONION lies twice in ONIONION.</summary>
    static int countOccurences(string text, string word)
    {
        var count = 0;
        for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
            count++;
        return count;
    }

    /// <summary>
    /// Marks the word of the selection found, and answers for each of its cells, from its first letter,
    /// whether the cell is freed (no unfound word shares it). A word already found answers nothing.
    /// </summary>
    public List<removeWordStruct> removeWord(string selected)
    {
        var backwards = reverse(selected);
        var word = _words.FirstOrDefault(w => !w.removed && (w.word == selected || w.word == backwards));
        if (word == null)
            return [];
        word.removed = true;
        var cells = word.positions
            .Select(p => new removeWordStruct(p, !_words.Any(o => o != word && !o.removed && o.positions.Contains(p))))
            .ToList();
        if (word.isReversed)
            cells.Reverse();
        return cells;
    }

    public string tracePlayfield()
    {
        var text = new StringBuilder("PLAYFIELD:");
        for (var y = 0; y < _h; y++)
        {
            text.Append('\n');
            for (var x = 0; x < _w; x++)
                text.Append(_playField[x, y]);
        }
        return text.ToString();
    }

    void Clear()
    {
        for (var x = 0; x < _w; x++)
            for (var y = 0; y < _h; y++)
                _playField[x, y] = Empty;
    }
}
