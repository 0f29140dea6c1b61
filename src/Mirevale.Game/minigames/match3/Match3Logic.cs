namespace Mirevale.Game.MiniGames.Match3;

/// <summary>
/// The rules of match-3 on a flat grid, with no drawing, timing or input: weighted filling, runs of three
/// or more, clearing, falling, refilling, the search for possible moves, swaps, bombs and the random removal
/// that frees a stuck board. The screen animates what the result lists report.
/// </summary>
/// <remarks>
/// Cell index = x + y * width with y = 0 the top row. Rows given to the screen are inverted unless asked
/// otherwise: screen row = height - 1 - y, 0 at the bottom.
/// </remarks>
public sealed class Match3Logic
{
    public const int BOMBPIECE = 7;
    public const int EMPTY = -1;

    public readonly int minComboLength = 3;
    readonly int _bonusPieceId = BOMBPIECE;

    readonly int _width, _height, _squareCount;
    readonly Piece?[] _cells;
    readonly List<int> _items;
    readonly Func<double> _random;
    List<int> _itemsWeighted = [];
    int _itemIdCounter;

    /// <summary>Ids of the pieces the last fill created.</summary>
    public List<int> newPieces = [];

    /// <summary>Ids of the pieces the last fall moved.</summary>
    public List<int> movedPieces = [];

    /// <summary>Ids removed by a bomb or at random, waiting for the screen to take them.</summary>
    public List<int> deletePieces = [];

    /// <summary>Further bombs an explosion reached, waiting to go off.</summary>
    public List<int> explodingBombs = [];

    /// <summary>The runs the last search found, each the ids in scan order.</summary>
    public List<List<int>> combos = [];

    /// <param name="random">A uniform number in [0, 1); the game's shared generator by default.</param>
    public Match3Logic(int width, int height, IReadOnlyList<int> items, IReadOnlyList<int> weights, Func<double>? random = null)
    {
        if (width < 1 || height < 1)
            throw new ArgumentOutOfRangeException(nameof(width), "A grid needs at least one cell.");
        if (items.Count != weights.Count)
            throw new ArgumentException("One weight for each gem type.", nameof(weights));
        _width = width;
        _height = height;
        _squareCount = width * height;
        _cells = new Piece?[_squareCount];
        _items = [.. items];
        _random = random ?? Mirevale.Engine.Time.Random.NextDouble;
        createWeightedItemList(weights);
        InitialFill();
    }

    public int Width => _width;

    public int Height => _height;

    public int SquareCount => _squareCount;

    /// <summary>The gem types a new piece may take, each repeated by its weight.</summary>
    public IReadOnlyList<int> ItemsWeighted => _itemsWeighted;

    /// <summary>Rebuilds the draw list from new weights, one for each gem type in order.</summary>
    public void createWeightedItemList(IReadOnlyList<int> weights)
    {
        if (weights.Count != _items.Count)
            throw new ArgumentException("One weight for each gem type.", nameof(weights));
        var list = new List<int>();
        for (var k = 0; k < _items.Count; k++)
            for (var n = 0; n < weights[k]; n++)
                list.Add(_items[k]);
        if (list.Count == 0)
            throw new ArgumentException("At least one gem type needs a weight.", nameof(weights));
        _itemsWeighted = list;
    }

    // Until the grid is full, still and holds a move: the screen then drops every piece in.
    void InitialFill()
    {
        while (true)
        {
            combos.Clear();
            var changed = fillEmptySpaces();
            lookForCombos(true);
            changed |= clearCombos([]);
            changed |= movePieces();
            changed |= fillEmptySpaces();
            if (noMoreMoves)
            {
                removeRandomPieces(10);
                continue;
            }
            if (!changed)
                break;
        }
        newPieces = [];
        for (var i = _squareCount - 1; i >= 0; i--)
            if (_cells[i] is { } p)
                newPieces.Add(p.id);
    }

    /// <summary>Lets pieces fall and fills the gaps; true when anything fell or was created.</summary>
    public bool move()
    {
        newPieces.Clear();
        movedPieces.Clear();
        var fell = movePieces();
        var filled = fillEmptySpaces();
        return fell || filled;
    }

    /// <summary>Fills <see cref="combos"/>; true when any run was found.</summary>
    public bool check(bool testForBonus) => lookForCombos(testForBonus);

    /// <summary>Finds every run on the grid; with <paramref name="testForBonus"/> a bomb in the bottom row sets off every bomb.</summary>
    public bool lookForCombos(bool testForBonus)
    {
        combos.Clear();
        var run = new List<int>();
        var runType = EMPTY;
        void Flush()
        {
            if (run.Count >= minComboLength)
                combos.Add([.. run]);
            run.Clear();
            runType = EMPTY;
        }
        void Visit(int index)
        {
            var cell = _cells[index];
            if (cell is not { } p || p.item == _bonusPieceId || !_items.Contains(p.item))
            {
                Flush();
                return;
            }
            if (p.item != runType)
            {
                Flush();
                runType = p.item;
            }
            run.Add(p.id);
        }
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
                Visit(arrayIndex(x, y));
            Flush();
        }
        for (var x = 0; x < _width; x++)
        {
            for (var y = 0; y < _height; y++)
                Visit(arrayIndex(x, y));
            Flush();
        }
        if (testForBonus && getBonusPieceRow() == _height - 1)
            foreach (var cell in _cells)
                if (cell is { } p && p.item == _bonusPieceId)
                    combos.Add([p.id]);
        return combos.Count > 0;
    }

    /// <summary>Empties the cells of every run's pieces but the listed ones; the runs are then forgotten.</summary>
    public bool clearCombos(IReadOnlyCollection<int> exceptIds)
    {
        var changed = false;
        foreach (var run in combos)
            foreach (var id in run)
            {
                if (exceptIds.Contains(id))
                    continue;
                var index = getarrayIndex(id);
                if (index < 0)
                    continue;
                _cells[index] = null;
                changed = true;
            }
        combos.Clear();
        return changed;
    }

    /// <summary>Moves every piece above a gap down, one cell a pass, until nothing falls.</summary>
    public bool movePieces()
    {
        movedPieces.Clear();
        for (var x = 0; x < _width; x++)
        {
            bool moved;
            do
            {
                moved = false;
                for (var y = _height - 2; y >= 0; y--)
                {
                    var from = arrayIndex(x, y);
                    var to = from + _width;
                    if (_cells[from] is not { } p || _cells[to] != null)
                        continue;
                    p.playFieldIndex = to;
                    _cells[to] = p;
                    _cells[from] = null;
                    if (!movedPieces.Contains(p.id))
                        movedPieces.Add(p.id);
                    moved = true;
                }
            }
            while (moved);
        }
        movedPieces.Reverse();
        return movedPieces.Count > 0;
    }

    /// <summary>Gives each empty cell, from the last down, a new piece of a weighted random type.</summary>
    public bool fillEmptySpaces()
    {
        var filled = false;
        for (var i = _squareCount - 1; i >= 0; i--)
        {
            if (_cells[i] != null)
                continue;
            var draw = (int)(_random() * _itemsWeighted.Count);
            var item = _itemsWeighted[Math.Clamp(draw, 0, _itemsWeighted.Count - 1)];
            var piece = new Piece { id = getNextId(), item = item, playFieldIndex = i };
            _cells[i] = piece;
            newPieces.Add(piece.id);
            filled = true;
        }
        return filled;
    }

    /// <summary>True when no swap of neighbours would make a run.</summary>
    public bool noMoreMoves => possibleMoves(true).Count == 0;

    /// <summary>Ids of pieces that would make a run if swapped with a neighbour (an id may repeat).</summary>
    public List<int> possibleMoves(bool firstOnly)
    {
        var found = new List<int>();
        bool Test(int a, int b)
        {
            Exchange(a, b);
            lookForCombos(true);
            Exchange(a, b);
            if (combos.Count == 0)
                return false;
            foreach (var at in new[] { a, b })
            {
                if (_cells[at] is not { } here)
                    continue;
                foreach (var run in combos)
                    if (getItemFor(run[0]) == here.item)
                    {
                        found.Add(here.id);
                        return true;
                    }
            }
            return false;
        }
        for (var i = 0; i + 1 < _squareCount; i++)
        {
            if ((i + 1) % _width == 0)
                continue;
            if (Test(i, i + 1) && firstOnly)
            {
                combos.Clear();
                return found;
            }
        }
        if (found.Count == 0 || !firstOnly)
            for (var x = 0; x < _width; x++)
                for (var i = x; i + _width < _squareCount; i += _width)
                    if (Test(i, i + _width) && firstOnly)
                    {
                        combos.Clear();
                        return found;
                    }
        combos.Clear();
        return found;
    }

    // Swaps two cells, empty or not, keeping each piece's own index right.
    void Exchange(int a, int b)
    {
        (_cells[a], _cells[b]) = (_cells[b], _cells[a]);
        if (_cells[a] is { } pa)
        {
            pa.playFieldIndex = a;
            _cells[a] = pa;
        }
        if (_cells[b] is { } pb)
        {
            pb.playFieldIndex = b;
            _cells[b] = pb;
        }
    }

    /// <summary>Empties up to <paramref name="count"/> random cells that hold a piece other than a bomb.</summary>
    public void removeRandomPieces(int count)
    {
        for (var n = 0; n < count; n++)
        {
            if (!Array.Exists(_cells, c => c is { } p && p.item != _bonusPieceId))
                return;
            int index;
            do
                index = Math.Clamp((int)(_random() * _squareCount), 0, _squareCount - 1);
            while (_cells[index] is not { } p || p.item == _bonusPieceId);
            deletePieces.Add(_cells[index]!.Value.id);
            _cells[index] = null;
        }
    }

    /// <summary>Exchanges two pieces by id; nothing when either is missing.</summary>
    public void swapPlaces(int id1, int id2)
    {
        var a = getarrayIndex(id1);
        var b = getarrayIndex(id2);
        if (a >= 0 && b >= 0)
            Exchange(a, b);
    }

    /// <summary>Exchanges the pieces of two cells; nothing when either is empty.</summary>
    public void swapPlaces2(int index1, int index2)
    {
        if (InGrid(index1) && InGrid(index2) && _cells[index1] != null && _cells[index2] != null)
            Exchange(index1, index2);
    }

    /// <summary>True when the two pieces are neighbours across a side.</summary>
    public bool areSwappable(int id1, int id2)
    {
        var a = getarrayIndex(id1);
        var b = getarrayIndex(id2);
        if (a < 0 || b < 0)
            return false;
        return (a == b + 1 && a % _width != 0) || (b == a + 1 && b % _width != 0) || b == a - _width || b == a + _width;
    }

    /// <summary>
    /// Sets off a bomb: every other piece in its row and column goes to <see cref="deletePieces"/>, every other
    /// bomb there to <see cref="explodingBombs"/>, then the bomb itself goes. A bomb already gone does nothing.
    /// </summary>
    public void bomb(int bombId, int bombItem)
    {
        var index = getarrayIndex(bombId);
        if (index < 0)
            return;
        var bx = index % _width;
        var by = index / _width;
        void Reach(int at)
        {
            if (at == index || _cells[at] is not { } p)
                return;
            if (p.item == bombItem)
                explodingBombs.Add(p.id);
            else
            {
                deletePieces.Add(p.id);
                _cells[at] = null;
            }
        }
        for (var x = 0; x < _width; x++)
            Reach(arrayIndex(x, by));
        for (var y = 0; y < _height; y++)
            Reach(arrayIndex(bx, y));
        deletePieces.Add(bombId);
        _cells[index] = null;
    }

    /// <summary>Changes the gem type of the piece with that id.</summary>
    public void changePieceItem(int id, int item)
    {
        for (var i = _squareCount - 1; i >= 0; i--)
            if (_cells[i] is { } p && p.id == id)
            {
                p.item = item;
                _cells[i] = p;
                return;
            }
    }

    public Piece? getPlayFieldPiece(int id)
    {
        var index = getarrayIndex(id);
        return index < 0 ? null : _cells[index];
    }

    public int getItemFor(int id) => getPlayFieldPiece(id) is { } p ? p.item : EMPTY;

    public Point? getPosFor(int id, bool doNotInvert = false)
    {
        var index = getarrayIndex(id);
        return index < 0 ? null : getPosForIndex(index, doNotInvert);
    }

    public Point getPosForIndex(int index, bool doNotInvert = false)
    {
        var y = index / _width;
        return new Point(index % _width, doNotInvert ? y : _height - 1 - y);
    }

    /// <summary>The id at column x, uninverted row y; -1 outside the grid or on an empty cell.</summary>
    public int getPieceIdAt(int x, int y)
    {
        if (x < 0 || x >= _width || y < 0 || y >= _height)
            return EMPTY;
        return _cells[arrayIndex(x, y)] is { } p ? p.id : EMPTY;
    }

    public int getarrayIndex(int id)
    {
        for (var i = 0; i < _squareCount; i++)
            if (_cells[i] is { } p && p.id == id)
                return i;
        return EMPTY;
    }

    public int arrayIndex(int x, int y) => x + y * _width;

    public int getNextId() => _itemIdCounter++;

    /// <summary>The uninverted row of the first bomb in index order; -1 when there is none.</summary>
    public int getBonusPieceRow()
    {
        for (var i = 0; i < _squareCount; i++)
            if (_cells[i] is { } p && p.item == _bonusPieceId)
                return i / _width;
        return EMPTY;
    }

    bool InGrid(int index) => index >= 0 && index < _squareCount;

    /// <summary>Every piece on the grid, in cell order (for views and checks).</summary>
    public IEnumerable<Piece> Pieces()
    {
        foreach (var cell in _cells)
            if (cell is { } p)
                yield return p;
    }

    /// <summary>Puts a piece of the given type in a cell, replacing what was there (for building a board by hand).</summary>
    public int Place(int index, int item)
    {
        var piece = new Piece { id = getNextId(), item = item, playFieldIndex = index };
        _cells[index] = piece;
        return piece.id;
    }
}
