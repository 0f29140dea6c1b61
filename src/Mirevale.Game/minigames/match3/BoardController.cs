/*
 * Connects the match-3 rules in Match3Logic to the gem views on screen, with gem ids as the link
 * between the two. OnStart measures the board, creates the logic and drops in the first gems; from
 * then on OnUpdate reads touches, offers hints and notices when the moves are spent. A tap changes
 * logic and views together and sets the state, and GemReady then carries the board from looking
 * for runs to letting gems fall and back until nothing changes. GemReady does nothing while
 * BusyCounter is above zero, so each step starts from a board at rest.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>
/// The match-3 game on its screen: it sizes an eight-column board to the room between two markers, drives
/// the rules step by step, animates what they report, takes swaps and bomb taps within a budget of moves,
/// and when the moves are spent offers more for an ad or ends the game. 25 keys win the treasure chest.
/// </summary>
public sealed partial class BoardController : Node
{
    /// <summary>
    /// Gem types and targets share their numbering, so this is both the key gem's type and the
    /// place of its target, the one that decides whether the chest is won.
    /// </summary>
    public const int KEYPIECE = 6;
    public const float TILE_SIZE = 0.64f;
    public const float FIRST_HINT_DELAY = 15;
    public const int StartMoves = 30, RetryMoves = 15, UnstuckCount = 10;

    public static BoardController? Inst { get; private set; }

    /// <summary>How many gem views are animating; the board waits for none.</summary>
    public static int BusyCounter;

    readonly Match3Screen screen;
    readonly Node boardRoot;
    readonly Sprite background;
    readonly Sprite frame;
    Node? UpperSceneLimit, LowerSceneLimit;
    readonly int _columns = 8;
    int _rows;
    /// <summary>
    /// Indexed by gem type. A type with weight 0 is held back; ShowMoves later raises types 3, 4
    /// and 5 to 5, one at a time, while type 7 stays at 0.
    /// </summary>
    readonly int[] _itemWeights = [5, 5, 5, 0, 0, 0, 1, 0];
    readonly int[] _coinRewards = [20, 20, 20, 50, 100, 200];
    float _spacing, _offset, _bottomRowY;
    Rect _availableSpace;

    MonsterController? _selectedGem1, _selectedGem2;
    bool _isSwapMade;
    /// <summary>
    /// Gem views by logic id. A gem leaves this map as soon as its removal begins, so taps and
    /// later steps no longer find it even while its view still animates.
    /// </summary>
    readonly Dictionary<int, MonsterController> _pieces = [];
    Match3Logic _logic = null!;
    float _timeSinceLastCombo;
    float _showNextHintIn = FIRST_HINT_DELAY;
    int _lastHintPieceId = Match3Logic.EMPTY;
    int _internalStepCounter;
    int _retriesUsed;
    bool _gamePaused = true;

    public BoardState state = BoardState.init;
    public int stepCounter;

    public BoardController(Match3Screen screen, Node boardRoot, Sprite background, Sprite frame, Node upper, Node lower) : base("BoardController")
    {
        this.screen = screen;
        this.boardRoot = boardRoot;
        this.background = background;
        this.frame = frame;
        UpperSceneLimit = upper;
        LowerSceneLimit = lower;
        // Seven sets, for types 0 to 6. addPieces indexes this array by type, so a new piece of
        // type 7 would run past its end.
        MonsterSprites = [.. Enumerable.Range(0, 7).Select(Sprites.Of)];
    }

    public Sprites[] MonsterSprites { get; }

    public MonsterTarget[] Targets => screen.Targets;

    public Match3Logic Logic => _logic;

    public int Rows => _rows;

    public int Columns => _columns;

    public bool GamePaused => _gamePaused;

    public IReadOnlyDictionary<int, MonsterController> Pieces => _pieces;

    public MonsterController? SelectedGem => _selectedGem1;

    public bool KeyTargetDone => Targets[KEYPIECE].IsDone;

    protected override void OnStart()
    {
        Inst = this;
        CoreGameData.CurrentScene = MiniGameInfo.MATCH3_GAME_MISSION_ID;
        for (var k = 0; k < Targets.Length; k++)
            Targets[k].Init(MonsterSprites[k], k, k < 6 ? _coinRewards[k] : 0);
        // Layout sets _rows, which the logic needs for its size, so it has to run first.
        Layout();
        _logic = new Match3Logic(_columns, _rows, [0, 1, 2, 3, 4, 5, 6, 7], _itemWeights);
        _pieces.Clear();
        // The counter is static and outlives a board; a count left over from an earlier one would
        // keep GemReady from ever advancing this one.
        BusyCounter = 0;
        addPieces(true);
        stepCounter = StartMoves;
        ShowMoves();
        // Play starts at once only if the tutorial was seen or cannot be shown. Otherwise the
        // board stays paused until the tutorial calls onStart.
        if (Storage.hasTutorialBeenShown("match3_tutorial") || TutorialPopup.Inst == null
            || !TutorialPopup.Inst.show("match3_tutorial", onStart, true, ["25"], "Zuvir"))
            _gamePaused = false;
        MiniGame.MarkPlayed(MiniGameInfo.Match3);
    }

    void Layout()
    {
        var lower = screen.Camera.ScreenToWorld(LowerSceneLimit!.ScreenPosition).Y;
        var upper = screen.Camera.ScreenToWorld(UpperSceneLimit!.ScreenPosition).Y;
        // The markers serve only to be measured, so they go once both heights have been read.
        LowerSceneLimit.Destroy();
        UpperSceneLimit.Destroy();
        LowerSceneLimit = UpperSceneLimit = null;
        var camera = screen.Camera;
        var width = camera.HalfWidth * 2;
        _availableSpace = new Rect(-width / 2, lower, width, upper - lower);
        // Only whole rows fit: a gap of 6 units gives 6 / 0.64 = 9.375, so 9 rows. The board is
        // centred in the gap, which splits the remainder evenly above and below. At least 3 rows
        // are made even if the gap is smaller.
        _rows = Math.Max(3, (int)MathF.Floor((upper - lower) / TILE_SIZE));
        var size = new Vector2(_columns * TILE_SIZE, _rows * TILE_SIZE);
        background.Size = size;
        background.Position = new Vector2(0, (upper + lower) / 2);
        var edge = Match3Art.FrameToCells;
        var ppu = Match3Art.FramePixelsPerUnit;
        frame.Size = size + new Vector2(edge.Left + edge.Right, edge.Top + edge.Bottom) / ppu;
        // A frame with unequal borders has its opening off centre; moving it by half the
        // difference lays the opening over the cells.
        frame.Position = background.Position + new Vector2(edge.Right - edge.Left, edge.Top - edge.Bottom) / ppu / 2;
        _bottomRowY = background.Position.Y - size.Y / 2 + TILE_SIZE / 2;
        _spacing = size.X / _columns;
        // Centre of column 0: with eight columns of 0.64 the board is 5.12 wide, so this is 0.32 -
        // 2.56 = -2.24, and column 7 lies at 2.24.
        _offset = _spacing / 2 - size.X / 2;
    }

    /// <summary>
    /// Rows count from the bottom here, as in the logic's getPosFor, whereas GemAt and
    /// ScreenPointOf count them from the top.
    /// </summary>
    public Vector2 CellPosition(int x, int screenRow) => new(_offset + _spacing * x, _bottomRowY + _spacing * screenRow);

    /// <summary>Where a gem of this type flies to: its target, seen from the board.</summary>
    public Vector2 TargetPosition(int type)
    {
        var world = screen.Camera.ScreenToWorld(Targets[type].Image.ScreenPosition);
        // Only the board's position is subtracted, so the result holds as long as the board root
        // is neither scaled nor turned.
        return world - boardRoot.WorldPosition;
    }

    public void onStart() => _gamePaused = false;

    void addPieces(bool falling)
    {
        // Finds the lowest row among the new pieces, which sets the height from which the whole
        // group falls.
        var r = _rows;
        foreach (var id in _logic.newPieces)
            if (_logic.getPosFor(id) is { } pos)
                r = Math.Min(r, pos.y);
        var delay = 0f;
        var first = true;
        foreach (var id in _logic.newPieces)
        {
            if (_logic.getPosFor(id) is not { } pos)
                continue;
            var view = boardRoot.Add(new MonsterController(this, id));
            _pieces[id] = view;
            var cell = CellPosition(pos.x, pos.y);
            // The lowest new piece starts just above the board and the others keep their spacing
            // over it. With 9 rows the top edge is 4.5 cells above the centre and the lowest piece
            // starts at 4 + 1 = 5 cells.
            var start = falling ? background.Position.Y + _spacing * (pos.y + _rows / 2 - r + 1) : cell.Y;
            // Small random steps add up, so each gem starts no earlier than the one before it and
            // the group does not fall as one block.
            if (!first)
                delay += (float)Time.Random.NextDouble() * 0.01f;
            first = false;
            var type = _logic.getItemFor(id);
            view.Init(delay, cell.X, cell.Y, start, type, MonsterSprites[type]);
        }
    }

    void ShowMoves()
    {
        screen.StepCounter.Text = Math.Max(0, stepCounter).ToString(CultureInfo.InvariantCulture);
        // Counts calls, not moves: the start, a refunded swap and a retry count too. Every fifth
        // call brings in the first type still at weight 0, so types 3, 4 and 5 arrive at calls 5,
        // 10 and 15.
        _internalStepCounter++;
        if (_internalStepCounter % 5 != 0)
            return;
        for (var k = 0; k < 7; k++)
            if (_itemWeights[k] == 0)
            {
                _itemWeights[k] = 5;
                _logic.createWeightedItemList(_itemWeights);
                return;
            }
    }

    void SpendMove()
    {
        stepCounter--;
        ShowMoves();
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        _timeSinceLastCombo += dt;
        // Clamped at zero, which is what lets the hint test below compare with exactly 0.
        _showNextHintIn = Math.Max(0, _showNextHintIn - dt);
        ReadInput();
        // Waits for a board at rest and two seconds without a combo, so that the last move's
        // cascade can finish before the game is judged.
        if (BusyCounter == 0 && stepCounter <= 0 && state == BoardState.ready && _timeSinceLastCombo > 2 && !_gamePaused)
        {
            // Pausing first keeps this branch from opening another popup on the next frame.
            _gamePaused = true;
            if (Targets.All(t => t.IsDone))
                screen.GameOver.Init(true, ExitGame, "game_over", _retriesUsed);
            else
                screen.RetryPopup.Init(KeyTargetDone, OnCloseRetryPopup, onRetry);
        }
        // The search needs a whole, still board: while gems fall it waits.
        if (_showNextHintIn == 0 && BusyCounter == 0 && state is BoardState.ready or BoardState.init)
        {
            // Without a combo or a bomb the hint comes back every six seconds; either of those
            // sets the wait to FIRST_HINT_DELAY again.
            _showNextHintIn = 6;
            var moves = _logic.possibleMoves(false);
            if (moves.Count == 0)
                Unstuck();
            else
            {
                // The same gem is hinted again while it still has a move, so the hint does not
                // jump about the board.
                var id = moves.Contains(_lastHintPieceId) ? _lastHintPieceId : moves[Time.Random.Next(moves.Count)];
                _lastHintPieceId = id;
                if (_pieces.TryGetValue(id, out var view))
                    view.ShowHint();
            }
        }
    }

    void ReadInput()
    {
        if (stepCounter <= 0 || _gamePaused || Input.TouchCount != 1)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            // A press on a control (the close button, a popup) is not a press on the board.
            if (!Input.IsPointerOverControl)
                Tap(GemAt(touch.Position));
        }
        else if (touch.Phase == TouchPhase.Moved && !_isSwapMade && _selectedGem1 != null)
        {
            // Dragging onto another gem counts as tapping it, so a neighbour is swapped in a
            // single stroke. The _isSwapMade test stops the same drag from swapping again before
            // the first swap is settled.
            var under = GemAt(touch.Position);
            if (under != null && under != _selectedGem1)
                Tap(under);
        }
    }

    /// <summary>The gem under a point of the screen, or none outside the board's cells.</summary>
    public MonsterController? GemAt(Vector2 screenPoint)
    {
        var world = screen.Camera.ScreenToWorld(screenPoint) - boardRoot.WorldPosition;
        var left = -background.Size.X / 2;
        var top = background.Position.Y + background.Size.Y / 2;
        // Left and top must be tested before the casts: a cast to int cuts towards zero, so a
        // point half a cell outside would otherwise land in column or row 0.
        if (world.X < left || world.Y > top)
            return null;
        var column = (int)((world.X - left) / _spacing);
        var row = (int)((top - world.Y) / _spacing);
        if (column >= _columns || row >= _rows)
            return null;
        var id = _logic.getPieceIdAt(column, row);
        return id >= 0 && _pieces.TryGetValue(id, out var view) ? view : null;
    }

    /// <summary>The screen point of a cell, for taps and drags (column from the left, row from the top).</summary>
    public Vector2 ScreenPointOf(int column, int rowFromTop) =>
        screen.Camera.WorldToScreen(boardRoot.WorldPosition + CellPosition(column, _rows - 1 - rowFromTop));

    public void Tap(MonsterController? gem)
    {
        if (gem == null || gem.IsBusy)
            return;
        // A bomb goes off at a single tap and costs a move, whatever was selected before.
        if (_logic.getItemFor(gem.ID) == Match3Logic.BOMBPIECE)
        {
            DeselectBoth();
            explodeBomb(gem.ID);
            SpendMove();
            return;
        }
        if (_selectedGem1 == gem)
        {
            DeselectBoth();
            return;
        }
        if (_selectedGem1 != null && _logic.areSwappable(_selectedGem1.ID, gem.ID))
        {
            _selectedGem2 = gem;
            // The move is paid before anyone knows whether the swap makes a run; SwapBack returns
            // it if not.
            SpendMove();
            _isSwapMade = true;
            Glide(_selectedGem1, _selectedGem2);
            _logic.swapPlaces(_selectedGem1.ID, _selectedGem2.ID);
            state = BoardState.checkcombos;
            return;
        }
        // The first gem, or one that cannot be swapped with the selected gem, becomes the new
        // selection at no cost.
        _selectedGem1?.Deselect();
        _selectedGem1 = gem;
        gem.Select();
    }

    static void Glide(MonsterController a, MonsterController b)
    {
        // Both places are read before either gem is sent off, so the second still gets the first
        // one's starting place.
        var (ax, ay, bx, by) = (a.X, a.Y, b.X, b.Y);
        a.SwapTo(bx, by);
        b.SwapTo(ax, ay);
    }

    void DeselectBoth()
    {
        _selectedGem1?.Deselect();
        _selectedGem2?.Deselect();
        _selectedGem1 = _selectedGem2 = null;
    }

    /// <summary>
    /// Advances the board by one step once no gem is busy. A removal leads to movepieces, a fall to
    /// checkcombos, and the circle ends in ready when there is neither a run nor a fall. In the
    /// init and ready states the call does nothing.
    /// </summary>
    public void GemReady()
    {
        if (BusyCounter > 0)
            return;
        switch (state)
        {
            case BoardState.checkcombos:
                if (_logic.lookForCombos(false))
                    RemoveRuns();
                else if (_isSwapMade)
                    SwapBack();
                else
                    state = BoardState.ready;
                break;
            case BoardState.movepieces:
                if (_logic.move())
                {
                    foreach (var id in _logic.movedPieces)
                        if (_pieces.TryGetValue(id, out var view) && _logic.getPosFor(id) is { } pos)
                            view.MoveTo(CellPosition(pos.x, pos.y).Y, 0);
                    // Refilled gems may form runs of their own, hence the return to checkcombos
                    // after every fall.
                    addPieces(true);
                    state = BoardState.checkcombos;
                }
                else
                    state = BoardState.ready;
                break;
        }
    }

    void SwapBack()
    {
        _isSwapMade = false;
        if (_selectedGem1 != null && _selectedGem2 != null)
        {
            Glide(_selectedGem1, _selectedGem2);
            _logic.swapPlaces(_selectedGem1.ID, _selectedGem2.ID);
        }
        DeselectBoth();
        state = BoardState.movepieces;
        // A fruitless swap is free, except with the last move.
        if (stepCounter > 0)
        {
            stepCounter++;
            ShowMoves();
        }
    }

    void RemoveRuns()
    {
        // Picks at most one gem per run of four or more to become a bomb: a swapped gem if the run
        // holds one, else the first not yet chosen. Runs can cross, so a gem already picked for
        // another run is passed over.
        var bombs = new List<int>();
        foreach (var run in _logic.combos)
        {
            if (run.Count < 4)
                continue;
            int? chosen = null;
            if (_selectedGem1 != null && run.Contains(_selectedGem1.ID) && !bombs.Contains(_selectedGem1.ID))
                chosen = _selectedGem1.ID;
            else if (_selectedGem2 != null && run.Contains(_selectedGem2.ID) && !bombs.Contains(_selectedGem2.ID))
                chosen = _selectedGem2.ID;
            else
                foreach (var id in run)
                    if (!bombs.Contains(id))
                    {
                        chosen = id;
                        break;
                    }
            if (chosen is { } c)
                bombs.Add(c);
        }
        // A gem shared by two runs comes up twice below; this set lets it turn into a bomb only
        // once.
        var made = new HashSet<int>();
        for (var k = 0; k < _logic.combos.Count; k++)
        {
            // Runs start 0.1 seconds apart and so do the gems within a run: the third gem of the
            // second run goes at 0.01 + 0.1 + 0.2 = 0.31.
            var delay = 0.01f + 0.1f * k;
            _timeSinceLastCombo = 0;
            _showNextHintIn = FIRST_HINT_DELAY;
            foreach (var id in _logic.combos[k])
            {
                if (_pieces.TryGetValue(id, out var view))
                {
                    if (bombs.Contains(id))
                    {
                        if (made.Add(id))
                        {
                            // The copy plays the removal while the real view stays in place as the
                            // bomb. It is not entered in _pieces, so it cannot be tapped.
                            var copy = boardRoot.Add(new MonsterController(this, id) { Name = "gem copy " + id });
                            copy.Init(0, view.X, view.Y, view.Y, view.Type, view.ItemSprite);
                            copy.Remove(delay);
                            view.ChangeToBomb();
                            _logic.changePieceItem(id, Match3Logic.BOMBPIECE);
                            DeselectBoth();
                            _isSwapMade = false;
                        }
                    }
                    else
                    {
                        if (_isSwapMade && (view == _selectedGem1 || view == _selectedGem2))
                        {
                            _isSwapMade = false;
                            DeselectBoth();
                        }
                        _pieces.Remove(id);
                        view.Remove(delay);
                    }
                }
                delay += 0.1f;
            }
        }
        // The flag is still set only if no bomb was made and neither swapped gem was removed, so
        // the swap itself achieved nothing and is undone.
        if (_isSwapMade)
            SwapBack();
        _logic.clearCombos(bombs);
        state = BoardState.movepieces;
    }

    /// <summary>
    /// Sets off one bomb, then any it has reached, one every 0.3 seconds. The state moves on to
    /// movepieces only after the last, so this method starts no fall halfway through a chain.
    /// </summary>
    void explodeBomb(int bombId)
    {
        _timeSinceLastCombo = 0;
        _showNextHintIn = FIRST_HINT_DELAY;
        _logic.bomb(bombId, Match3Logic.BOMBPIECE);
        foreach (var id in _logic.deletePieces)
            if (_pieces.Remove(id, out var view))
            {
                view.Remove(id == bombId ? 0 : 0.3f);
                if (id == bombId)
                    screen.Camera.Shake(this, 0.25f, 0.08f);
            }
        _logic.deletePieces.Clear();
        if (_logic.explodingBombs.Count > 0)
        {
            var next = _logic.explodingBombs[0];
            _logic.explodingBombs.RemoveAt(0);
            this.After(0.3f, () => explodeBomb(next));
            return;
        }
        state = BoardState.movepieces;
        // Asks for the next step directly; if gems are still busy the call returns and a later one
        // has to take over.
        GemReady();
    }

    /// <summary>
    /// Clears up to UnstuckCount gems at no cost in moves when no move is left; the refill may then
    /// open new ones.
    /// </summary>
    void Unstuck()
    {
        _logic.removeRandomPieces(UnstuckCount);
        foreach (var id in _logic.deletePieces)
            if (_pieces.Remove(id, out var view))
                view.Remove(0.3f);
        _logic.deletePieces.Clear();
        state = BoardState.movepieces;
        GemReady();
    }

    public void onRetry()
    {
        _retriesUsed++;
        // The budget is set to 15, not added to.
        stepCounter = RetryMoves;
        ShowMoves();
        _gamePaused = false;
    }

    /// <summary>
    /// Without a retry, the key target alone decides the win; other unfinished targets do not count
    /// against it.
    /// </summary>
    public void OnCloseRetryPopup() => screen.GameOver.Init(KeyTargetDone, ExitGame, "game_over", _retriesUsed);

    public void OnCloseFromUI() => screen.GameOver.Init(KeyTargetDone, ExitGame, "user_cancel", _retriesUsed);

    public void ExitGame()
    {
        if (KeyTargetDone)
            MiniGame.HandOverChest(MiniGameInfo.Match3);
        MiniGame.Exit();
    }

    protected override void OnDestroy()
    {
        // A newer board may already have taken Inst, and it must not be cleared then.
        if (Inst == this)
            Inst = null;
        base.OnDestroy();
    }
}
