namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// A board's shape: the height of the stack at each place of the field. Written as up to six lines of five
/// digits 0 to 4, one line a row from the top; lines may end in "\n" or "\r\n", and empty lines add nothing.
/// </summary>
public sealed class MahjongLayout
{
    public const string OddMessage = "NUMBER OF TILES SHOULD BE EVEN!";

    readonly int[,] heights = new int[MahjongBoard.PLAYFIELD_WIDTH, MahjongBoard.PLAYFIELD_HEIGHT];

    MahjongLayout() { }

    /// <summary>The height of the stack at (x, y); 0 outside the field.</summary>
    public int Height(int x, int y) =>
        x is >= 0 and < MahjongBoard.PLAYFIELD_WIDTH && y is >= 0 and < MahjongBoard.PLAYFIELD_HEIGHT ? heights[x, y] : 0;

    public int TileCount { get; private set; }

    /// <summary>Reads a layout; a malformed one (a digit over 4, too many rows or columns, an odd tile count) is refused.</summary>
    public static MahjongLayout Parse(string text)
    {
        var layout = new MahjongLayout();
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n')
            .Select(l => l.TrimEnd('\r', ' ', '\t')).Where(l => l.Length > 0).ToList();
        if (lines.Count > MahjongBoard.PLAYFIELD_HEIGHT)
            throw new FormatException($"A layout has at most {MahjongBoard.PLAYFIELD_HEIGHT} rows, not {lines.Count}.");
        for (var y = 0; y < lines.Count; y++)
        {
            var line = lines[y];
            if (line.Length > MahjongBoard.PLAYFIELD_WIDTH)
                throw new FormatException($"Row {y} of a layout has {line.Length} places; at most {MahjongBoard.PLAYFIELD_WIDTH} fit.");
            for (var x = 0; x < line.Length; x++)
            {
                var h = line[x] - '0';
                if (h is < 0 or > MahjongBoard.PLAYFIELD_MAX_STACK)
                    throw new FormatException($"Row {y} of a layout holds '{line[x]}'; a stack is 0 to {MahjongBoard.PLAYFIELD_MAX_STACK} tiles high.");
                layout.heights[x, y] = h;
                layout.TileCount += h;
            }
        }
        if (layout.TileCount % 2 != 0)
            throw new FormatException(OddMessage);
        return layout;
    }
}
