using System.Numerics;

namespace Mirevale.Game.MiniGames.Jigsort;

/// <summary>
/// The rules of a jigsort game: a picture cut into a grid of pieces, shuffled so that none lies on its own
/// place, and put right by swapping two pieces at a time. A game among the first few leaves the top and
/// bottom rows whole. Only the places move here; the screen flies the pieces.
/// </summary>
public sealed class JigsortPuzzle
{
    /// <summary>The games that start with the top and bottom rows already whole.</summary>
    public const int EasyLevelCount = 3;

    /// <summary>Within this distance of a piece the dragged piece would swap with it.</summary>
    public const float MarkDistance = 100;

    public static readonly float[] Columns = [-300, -100, 100, 300];
    public static readonly float[] Rows = [-400, -200, 0, 200, 400];

    /// <summary>One place is this wide and high.</summary>
    public const float CellSize = 200;

    readonly Random random;

    public JigsortPuzzle(bool easyStart, Random random)
    {
        this.random = random;
        EasyStart = easyStart;
        foreach (var x in Columns)
            foreach (var y in Rows)
                if (!easyStart || (y != Rows[0] && y != Rows[^1]))
                    pieces.Add(new JigsortCell(new Vector2(x, y)));
    }

    readonly List<JigsortCell> pieces = [];

    public bool EasyStart { get; }

    /// <summary>Every piece in the order they were made: column by column, bottom to top.</summary>
    public IReadOnlyList<JigsortCell> Pieces => pieces;

    public bool AllInPlace => pieces.All(p => p.InPlace);

    /// <summary>
    /// Swaps every piece found on its own place with a random piece, starting over after each swap, until a
    /// whole pass finds none in place.
    /// </summary>
    public void ShufflePieces()
    {
        var found = true;
        while (found)
        {
            found = false;
            foreach (var piece in pieces)
            {
                if (!piece.InPlace)
                    continue;
                SwapPiecesPosition(piece, RandomPiece(piece, false));
                found = true;
                break;
            }
        }
    }

    /// <summary>A piece drawn at random that is not <paramref name="except"/> and, when asked, lies out of place.</summary>
    public JigsortCell RandomPiece(JigsortCell? except, bool outOfPlace)
    {
        if (!pieces.Any(p => p != except && (!outOfPlace || !p.InPlace)))
            throw new InvalidOperationException("No piece answers the draw.");
        while (true)
        {
            var piece = pieces[random.Next(pieces.Count)];
            if (piece != except && (!outOfPlace || !piece.InPlace))
                return piece;
        }
    }

    /// <summary>The second piece takes the first one's place and the first takes the second's.</summary>
    public static void SwapPiecesPosition(JigsortCell piece1, JigsortCell piece2) =>
        (piece1.CurrentPos, piece2.CurrentPos) = (piece2.CurrentPos, piece1.CurrentPos);

    /// <summary>The piece the dragged one, held at <paramref name="at"/>, would swap with: the first loose one near enough.</summary>
    public JigsortCell? MarkTarget(JigsortCell dragged, Vector2 at) =>
        pieces.FirstOrDefault(p => !p.FixedInPlace && p != dragged && Vector2.Distance(p.CurrentPos, at) < MarkDistance);

    /// <summary>The pieces newly on their own place, now fixed there.</summary>
    public List<JigsortCell> CheckAllPieces()
    {
        var fixedNow = new List<JigsortCell>();
        foreach (var piece in pieces.Where(p => !p.FixedInPlace && p.InPlace))
        {
            piece.FixedInPlace = true;
            fixedNow.Add(piece);
        }
        return fixedNow;
    }

    /// <summary>
    /// A hint: a random loose piece and the piece lying on its place, so one swap fixes the first. Null once
    /// every piece is in place.
    /// </summary>
    public (JigsortCell A, JigsortCell? B)? GetMatchingPair()
    {
        if (AllInPlace)
            return null;
        var a = RandomPiece(null, true);
        var b = pieces.FirstOrDefault(p => Vector2.DistanceSquared(p.CurrentPos, a.TargetPos) < 1e-10f);
        return (a, b);
    }
}
