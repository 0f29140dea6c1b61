namespace Mirevale.Game.MiniGames.Digging;

/// <summary>
/// The layout of a digging field: a fence round the border tiles, a row of open ground below it, and inside
/// the fence ground that is mostly diggable, with a tree here and there. Rows run from the top.
/// </summary>
public sealed class DigField
{
    public const double TreeChance = 0.4;
    public const double DiggableChance = 0.9;

    public enum Look
    {
        Ground,
        fence_l,
        fence_r,
        fence_t,
        fence_b,
        fence_tl,
        fence_tr,
        fence_bl,
        fence_br,
    }

    public readonly record struct Tile(int X, int Y, Look Look, bool Diggable, bool Tree);

    DigField(int xTiles, int yTiles, List<Tile> tiles)
    {
        this.xTiles = xTiles;
        this.yTiles = yTiles;
        Tiles = tiles;
    }

    public readonly int xTiles;
    public readonly int yTiles;

    /// <summary>Row by row from the top, yTiles + 1 rows of xTiles: the last row lies below the fence.</summary>
    public IReadOnlyList<Tile> Tiles { get; }

    public int tileCount => Tiles.Count(t => t.Diggable);

    /// <summary>The size in tiles of a field of this width and height, halves rounded to even.</summary>
    public static (int X, int Y) SizeOf(float width, float height, float nativeTileSize) =>
        ((int)Math.Round(width / nativeTileSize, MidpointRounding.ToEven), (int)Math.Round(height / nativeTileSize, MidpointRounding.ToEven));

    /// <summary>
    /// Lays a field out. Inside the fence each tile is diggable at 9 in 10, else a tree; should chance leave fewer
    /// diggable tiles than the dig numbers need, trees give way until there are enough.
    /// </summary>
    public static DigField Make(int xTiles, int yTiles, Random random)
    {
        if ((xTiles - 2) * (yTiles - 2) < DigPlan.MinDiggableTiles)
            throw new ArgumentException($"A field of {xTiles}x{yTiles} has too little room inside its fence.");
        var tiles = new List<Tile>();
        for (var y = 0; y <= yTiles; y++)
            for (var x = 0; x < xTiles; x++)
            {
                var look = LookOf(x, y, xTiles, yTiles);
                var inside = y < yTiles && look == Look.Ground;
                if (!inside)
                    tiles.Add(new Tile(x, y, look, false, random.NextDouble() < TreeChance));
                else
                {
                    var diggable = random.NextDouble() < DiggableChance;
                    tiles.Add(new Tile(x, y, look, diggable, !diggable));
                }
            }
        var trees = tiles.Select((t, i) => (t, i)).Where(p => p.t.Tree && p.t.Y < yTiles && p.t.Look == Look.Ground).Select(p => p.i).ToList();
        while (tiles.Count(t => t.Diggable) < DigPlan.MinDiggableTiles)
        {
            var pick = trees[random.Next(trees.Count)];
            trees.Remove(pick);
            tiles[pick] = tiles[pick] with { Diggable = true, Tree = false };
        }
        return new DigField(xTiles, yTiles, tiles);
    }

    static Look LookOf(int x, int y, int xTiles, int yTiles)
    {
        if (y == yTiles)
            return Look.Ground;
        if (x == 0)
            return y == 0 ? Look.fence_tl : y == yTiles - 1 ? Look.fence_bl : Look.fence_l;
        if (x == xTiles - 1)
            return y == 0 ? Look.fence_tr : y == yTiles - 1 ? Look.fence_br : Look.fence_r;
        if (y == 0)
            return Look.fence_t;
        if (y == yTiles - 1)
            return Look.fence_b;
        return Look.Ground;
    }
}
