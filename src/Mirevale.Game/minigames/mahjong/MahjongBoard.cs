namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// The rules of the board: the stacks of tiles on the 5 x 6 field, the deal that makes every board
/// clearable, which tiles are free, and the pair the hint shows. No drawing and no clock.
/// </summary>
public sealed class MahjongBoard
{
    public const int PLAYFIELD_WIDTH = 5;
    public const int PLAYFIELD_HEIGHT = 6;
    public const int PLAYFIELD_MAX_STACK = 4;

    /// <summary>Random places tried for one tile of a pair before the deal is given up.</summary>
    public const int PlaceTries = 500;

    public const string CantPlaceMessage = "CAN'T PLACE ITEM! ";

    /// <summary>
    /// Deals tried on one board before it is given up. About one random deal in six paints itself into a
    /// corner (its last tiles in one stack), so a single try would throw away a board every few games.
    /// </summary>
    public const int DealAttempts = 20;

    readonly MahjongCell?[,,] playfield = new MahjongCell?[PLAYFIELD_WIDTH, PLAYFIELD_HEIGHT, PLAYFIELD_MAX_STACK];
    readonly List<MahjongCell> cells = [];
    readonly List<(MahjongCell, MahjongCell)> dealt = [];

    /// <summary>Lays out the stacks of a layout, every tile undealt.</summary>
    public MahjongBoard(MahjongLayout layout)
    {
        for (var y = 0; y < PLAYFIELD_HEIGHT; y++)
            for (var x = 0; x < PLAYFIELD_WIDTH; x++)
                for (var z = 0; z < PLAYFIELD_MAX_STACK; z++)
                {
                    var cell = new MahjongCell(new MahjongPosition(x, y, z), z < layout.Height(x, y));
                    playfield[x, y, z] = cell;
                    cells.Add(cell);
                    if (cell.ExistsOnBoard)
                        tilecounter++;
                }
    }

    /// <summary>The tiles of the layout.</summary>
    public int tilecounter { get; }

    /// <summary>Every place of the field, row by row from the top, each stack from the bottom.</summary>
    public IReadOnlyList<MahjongCell> Cells => cells;

    /// <summary>The pairs in the order they were dealt: removed in this order, they clear the board.</summary>
    public IReadOnlyList<(MahjongCell First, MahjongCell Second)> DealtPairs => dealt;

    public MahjongCell? At(MahjongPosition p) =>
        p.posx is >= 0 and < PLAYFIELD_WIDTH && p.posy is >= 0 and < PLAYFIELD_HEIGHT && p.posz is >= 0 and < PLAYFIELD_MAX_STACK
            ? playfield[p.posx, p.posy, p.posz]
            : null;

    bool OnBoard(MahjongPosition p) => At(p) is { ExistsOnBoard: true };

    /// <summary>A tile lies on this one.</summary>
    public bool HasTileOnTop(MahjongCell cell) => OnBoard(cell.position.Above);

    /// <summary>Nothing lies on the tile, and one of its sides is open (the field's edge counts as open).</summary>
    public bool IsFree(MahjongCell cell) =>
        !HasTileOnTop(cell) && (!OnBoard(cell.position.Left) || !OnBoard(cell.position.Right));

    public int TilesLeft => cells.Count(c => c.ExistsOnBoard);

    public bool CombosLeft => GetMatchingPair() != null;

    /// <summary>
    /// Deals the pictures pair by pair, each pair onto two tiles that are free once the pairs dealt before it
    /// are gone. A list shorter than the deal is used again from its start. False when a tile could not be
    /// placed: the board is then not fully dealt and must be built anew.
    /// </summary>
    public bool PlaceTileItems(IReadOnlyList<string> itemTypes, Random random)
    {
        if (itemTypes.Count == 0)
            throw new ArgumentException("A deal needs at least one item name.", nameof(itemTypes));
        for (var k = 0; 2 * k < tilecounter; k++)
        {
            var p1 = placeItem(null, random);
            var p2 = p1 == null ? null : placeItem(p1, random);
            if (p1 == null || p2 == null)
                return false;
            var name = itemTypes[k % itemTypes.Count];
            p1.ItemName = p2.ItemName = name;
            dealt.Add((p1, p2));
        }
        return true;
    }

    /// <summary>Deals the board, trying again from the start when a deal cannot be finished; false when none could.</summary>
    public bool Deal(IReadOnlyList<string> itemTypes, Random random)
    {
        for (var attempt = 0; attempt < DealAttempts; attempt++)
        {
            foreach (var cell in cells)
                cell.ItemName = "";
            dealt.Clear();
            if (PlaceTileItems(itemTypes, random))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A random tile that would be free if every undealt tile were still there and every dealt one gone;
    /// never one in the same stack as <paramref name="previous"/>. Null after <see cref="PlaceTries"/> tries.
    /// </summary>
    MahjongCell? placeItem(MahjongCell? previous, Random random)
    {
        for (var i = 0; i < PlaceTries; i++)
        {
            int x = random.Next(PLAYFIELD_WIDTH), y = random.Next(PLAYFIELD_HEIGHT);
            if (previous != null && previous.position.posx == x && previous.position.posy == y)
                continue;
            for (var z = 0; z < PLAYFIELD_MAX_STACK; z++)
            {
                var cell = playfield[x, y, z]!;
                if (!cell.ExistsOnBoard || cell.IsDealt)
                    continue;
                var p = cell.position;
                if (!Undealt(p.Above) && (!Undealt(p.Left) || !Undealt(p.Right)))
                    return cell;
            }
        }
        return null;
    }

    bool Undealt(MahjongPosition p) => At(p) is { ExistsOnBoard: true, IsDealt: false };

    /// <summary>
    /// The pair the hint shows: visiting the tiles column by column (then row, then level), the first free
    /// tile with a free partner, and the first such partner. Null when no free pair is left.
    /// </summary>
    public (MahjongCell, MahjongCell)? GetMatchingPair()
    {
        var free = new List<MahjongCell>();
        for (var x = 0; x < PLAYFIELD_WIDTH; x++)
            for (var y = 0; y < PLAYFIELD_HEIGHT; y++)
                for (var z = 0; z < PLAYFIELD_MAX_STACK; z++)
                    if (playfield[x, y, z] is { ExistsOnBoard: true } cell && IsFree(cell))
                        free.Add(cell);
        foreach (var a in free)
            foreach (var b in free)
                if (a != b && a.ItemName == b.ItemName)
                    return (a, b);
        return null;
    }

    /// <summary>Two free tiles of one picture: a pair that may be taken.</summary>
    public bool IsMatch(MahjongCell a, MahjongCell b) =>
        a != b && a.ExistsOnBoard && b.ExistsOnBoard && a.ItemName == b.ItemName && IsFree(a) && IsFree(b);
}
