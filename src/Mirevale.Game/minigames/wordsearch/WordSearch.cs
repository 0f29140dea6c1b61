/*
 * Runs one word-search game from the intro to the hand-over of the chest. OnStart builds the
 * puzzle, the word list and the tiles, then has the grid turned over and opened for play by
 * clearing _stopped. While a finger is down, OnUpdate keeps a start and an end tile, redraw
 * derives the marked cells and the word from those two, and release passes the word to
 * tryRemoveWord. The tile array, the puzzle and _searchWords have to stay in step: once
 * _searchWords is empty the game is won, _stopped is set again and clearOut leads to the level-end
 * popup.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// The word search: twelve words hidden in a grid of letter tiles sized to the screen. The tiles drop in
/// face down behind the intro banner and turn over; the player drags across them to mark a line, found words
/// are struck from the list and their tiles fly off, and once the last is found the grid clears and the
/// level-end popup hands over the treasure chest.
/// </summary>
public sealed class WordSearch : MiniGameScreen
{
    public const string ScreenName = "_wordsearchgame";
    public const string PlayCountKey = "WSPlayCount";
    public const string WhitelistFile = "wordsearch/whitelist";
    public const string SpecialWordsFile = "wordsearch/specialWords";
    public const string HintPlacement = "wordsearch_hint";
    /// <summary>
    /// The cell count asked of PlayfieldSize.Calculate, which sets columns and rows from the shape
    /// of the free room; a 9 by 9 grid holds this many.
    /// </summary>
    public const int TargetCells = 81;

    /// <summary>Finding every word within this much play earns the level end's star for speed.</summary>
    public const float QuickSeconds = 180;

    public static readonly string[] BackdropPaths = ["wordsearch/bg_0.jpg", "wordsearch/bg_1.jpg"];

    // Interface units kept clear of the grid above and below, for the word list and the bottom bar.
    const float UpperSceneLimit = 452;
    // The word list stands this far below the top edge, so that its title ribbon shows whole.
    const float ListTop = 100;
    /// <summary>
    /// The selected-word plate is centred 150 + 58 = 208 units up and is 70 high, so it ends at
    /// 243, inside this margin and clear of the tiles.
    /// </summary>
    const float LowerSceneLimit = 262;
    const float LowerSceneGraphicLimit = 150;
    const float DropHeight = 20;
    const float BannerWait = 3;

    public static WordSearch? Inst { get; private set; }

    /// <summary>The word lists, read once a process.</summary>
    public static string[]? wordList;
    public static string[]? specialWordList;

    readonly Node Playfield = new("playfield");
    readonly ImageSwitcher background;
    readonly KitPlate Panel;
    readonly Grid wordGrid;
    readonly Node SelectedWordBackground;
    readonly Label SelectedWord;
    readonly Button hintButton;
    readonly Node hintBadge;
    readonly Picture BannerSprite = WordSearchArt.Get("banner_picture");

    /// <summary>
    /// The two ends of the current drag, both null between drags. The start stays fixed until
    /// release while the end follows the finger.
    /// </summary>
    Tile? _startTile, _endTile;
    /// <summary>
    /// Indexed by column from the left and row from the top. A null cell is one whose tile has
    /// left, so readers have to check for it.
    /// </summary>
    Tile?[,] _tiles = new Tile?[0, 0];
    readonly List<Tile> _selectedTiles = [];
    string _selectedWord = "";
    PuzzleLogic? puzzle;
    readonly Vector2[] ControlPoints = new Vector2[2];
    /// <summary>
    /// The words still to be found, keyed as they stand in the list. An entry leaves when its word
    /// is struck, so a count of zero means the game is won.
    /// </summary>
    readonly Dictionary<string, WSWordController> _searchWords = [];
    /// <summary>
    /// True before the grid has turned and again from the last word on; while it is set, touches
    /// and hints are ignored and play time stands still.
    /// </summary>
    bool _stopped = true;
    /// <summary>
    /// Decided when a touch begins and kept for the whole drag, so a press that starts on a button
    /// or under a panel can't begin marking tiles when it slides onto the grid.
    /// </summary>
    bool pressBlocked;
    int w = 11, h = 11;
    Rect visible;
    DifficultySettings _difficultySettings = new();
    float playfieldDepth;
    float playSeconds;

    public WordSearch() : base(MiniGameInfo.WordSearch)
    {
        Camera.Background = Color.Hex(0x24102A);
        World.Add(Playfield);

        // Behind the tiles, in the world, so the grid stands in front of it.
        background = World.Add(new ImageSwitcher(BackdropPaths) { Order = -10 });

        Panel = Ui.Add(Theme.Panel(new Vector2(760, 336), "word list"));
        // The plate is 336 high and hangs by its centre, hence half its height, 168, on top of
        // ListTop. It covers 100 to 436 units below the top edge, which leaves 16 before the
        // grid's limit of 452.
        Panel.Anchor = Anchoring.Top(0, -ListTop - 168);
        var ribbon = Panel.Add(Theme.Ribbon(Theme.Text("wordsearch_list_title"), "list title"));
        ribbon.Position = new Vector2(0, 168 + 4);
        wordGrid = Panel.Add(new Grid(columns: 3, cellSize: new Vector2(214, 48), gap: 2, name: "words"));
        wordGrid.Position = new Vector2(0, -18);

        Ui.Add(Theme.Board(top: false, height: LowerSceneGraphicLimit, name: "bottom bar"));
        var close = Ui.Add(Theme.IconButton("back", onClosePressed, ButtonColour.Red, 104, name: "close"));
        close.Anchor = Anchoring.BottomLeft(84, 78);
        var help = Ui.Add(new HelpButton("wordsearch_help", 104, name: "help"));
        help.Anchor = Anchoring.BottomRight(-84, 78);
        hintButton = Ui.Add(HintButton());
        hintButton.Anchor = Anchoring.Bottom(0, 86);
        hintBadge = hintButton.Add(Theme.Badge(Theme.Text("minigame_ad_badge"), "ad badge"));
        hintBadge.Position = new Vector2(88, 52);

        SelectedWordBackground = Ui.Add(new KitPlate("counter_plate", new Vector2(200, 70), "selected word"));
        SelectedWordBackground.Anchor = Anchoring.Bottom(0, LowerSceneGraphicLimit + 58);
        SelectedWord = SelectedWordBackground.Add(Theme.Title("", 44, name: "SelectedWord"));
    }

    public PuzzleLogic? Puzzle => puzzle;
    public bool Stopped => _stopped;
    public int Columns => w;
    public int Rows => h;
    public IReadOnlyDictionary<string, WSWordController> SearchWords => _searchWords;
    public IEnumerable<WSWordController> ListEntries => wordGrid.Children.OfType<WSWordController>();
    public string SelectedText => _selectedWord;
    public DifficultySettings Settings => _difficultySettings;

    /// <summary>Seconds of play so far: from the turned grid to the last word, not counting time under a popup or the help.</summary>
    public float PlaySeconds => playSeconds;

    /// <summary>
    /// Won has to be tested too, since the clock starts at zero and would count as quick from the
    /// first moment. Exactly 180 seconds still qualifies.
    /// </summary>
    public bool CompletedQuickly => Won && playSeconds <= QuickSeconds;

    /// <summary>The won game's level-end popup, once every word is found.</summary>
    public LevelEndScreenController? LevelEndScreen { get; private set; }

    /// <summary>True once every word is found: from then on every way off hands over the chest.</summary>
    public bool Won { get; private set; }

    public Tile? TileAt(int x, int y) => x >= 0 && y >= 0 && x < w && y < h ? _tiles[x, y] : null;

    Button HintButton()
    {
        var face = new Node("face") { Size = new Vector2(150, 112) };
        var picture = BannerSprite;
        face.Add(new Sprite(picture, "picture") { Size = Theme.FitInto(picture.UnitSize, 96) }).Position = new Vector2(0, 12);
        face.Add(Theme.Caption(Theme.Text("wordsearch_hint_button"), 30, name: "caption")).Position = new Vector2(0, -42);
        return new Button(face, onHint, "hint")
        {
            Background = new KitPlate("button_plum"),
            FitContent = false,
            Size = new Vector2(150, 118),
            Padding = default,
        };
    }

    // ---------------------------------------------------------------- start

    protected override void OnStart()
    {
        Inst = this;
        SelectedWordBackground.Active = false;
        // The back key is taken over here and given back in OnDisable; the two belong together.
        SoftKeys.BackButtonCallback = doPause;
        GameController.Init();

        _difficultySettings = new DifficultySettings();
        wordGrid.Clear();

        MiniGame.MarkPlayed(Game);
        // Counted before initGame because the puzzle's seed is made from this number, so the next
        // play is seeded from a different count.
        Preferences.SetInt(PlayCountKey, Preferences.GetInt(PlayCountKey) + 1);

        SelectedWord.Text = "";
        if (!initGame())
        {
            Log.Error("The word search has too few words to fill a grid.");
            MiniGame.Exit();
            return;
        }

        NewBanner().Show("wordsearch_banner_top", "wordsearch_banner_bottom", BannerSprite, null);
        this.After(BannerWait, turnAndStart);
        if (!SoundController.isSoundPlaying("music"))
            PlayLoop("music");
    }

    protected override void OnDisable()
    {
        SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer screen that has already
        // registered itself is left alone.
        if (Inst == this)
            Inst = null;
        base.OnDestroy();
    }

    bool initGame()
    {
        // The grid's room: the whole width, between the word list and the bottom bar.
        var unit = CanvasRoot.UnitScale;
        // The limits are in interface units and the screen in pixels, so both are scaled by
        // UnitScale. The rectangle's y runs upwards from the bottom edge.
        var top = ScreenSize.Y - UpperSceneLimit * unit;
        var bottom = LowerSceneLimit * unit;
        visible = new Rect(0, bottom, ScreenSize.X, top - bottom);

        (w, h) = PlayfieldSize.Calculate(visible.Width / visible.Height, TargetCells);
        ReadWordLists();

        puzzle = new PuzzleLogic(w, h);
        _difficultySettings.ApplyTo(puzzle);
        // Seeding with the app identifier and the play count makes the choice of words repeatable
        // for a given pair of the two.
        var source = new Random(WordChoice.Seed(ReleaseConfig.AppIdentifier, Preferences.GetInt(PlayCountKey)));
        var words = WordChoice.Choose(puzzle, source, wordList!, specialWordList);
        if (words == null)
            return false;
        Log.Info(puzzle.tracePlayfield());
        _searchWords.Clear();
        foreach (var word in words)
            _searchWords[word] = wordGrid.Add(new WSWordController(word, 206, 32));

        // The tiles read their letters from the puzzle, so this has to follow WordChoice.Choose.
        BuildTiles();
        // Top-left and bottom-right corners of the grid in world units, counting two units to a
        // cell; FitCamera reads them next.
        ControlPoints[0] = new Vector2(-w, h);
        ControlPoints[1] = new Vector2(w, -h);
        FitCamera();
        // Starts the grid with its back to the player; turnAndStart brings it round to 0.
        Playfield.TurnY = 180;
        return true;
    }

    static void ReadWordLists()
    {
        wordList ??= WordChoice.Split(AssetLoader.LoadText_Sync(WhitelistFile, fromAssets: true));
        if (specialWordList == null)
        {
            // A missing or blank file leaves the list null, which is passed on to Choose as it is,
            // and the file is looked for again at the next game.
            var special = AssetLoader.LoadText_Sync(SpecialWordsFile, a_mightNotExist: true);
            if (special.Trim().Length > 0)
                specialWordList = WordChoice.Split(special);
        }
    }

    void BuildTiles()
    {
        Playfield.Clear();
        Playfield.Size = new Vector2(w, h) * Tile.Spacing;
        _tiles = new Tile?[w, h];
        var delay = 0.5f;
        // Bottom row first, each row above it 0.05 seconds later: with nine rows the bottom one
        // starts at 0.5 seconds and the top one at 0.9.
        for (var y = h - 1; y >= 0; y--)
        {
            for (var x = 0; x < w; x++)
            {
                var tile = Playfield.Add(new Tile(puzzle!.getLetterAt(x, y), x, y));
                // Centres the grid on the origin. With 9 columns x - 4 runs from -4 to 4; with 10,
                // x - 5 runs from -5 to 4, and the extra 1 shifts the row by half a cell, given a
                // spacing of 2. Rows work the same way with y turned over, so row 0 is on top.
                // DropHeight lifts the tile to where its fall begins.
                tile.Position = new Vector2(
                    (w % 2 == 0 ? 1 : 0) + (x - w / 2) * Tile.Spacing,
                    (h / 2 - y) * Tile.Spacing - (h % 2 == 0 ? 1 : 0) + DropHeight);
                tile.DropIn(delay, DropHeight);
                _tiles[x, y] = tile;
            }
            delay += 0.05f;
        }
    }

    /// <summary>The grid as large as its room allows, centred in it, with its outer corners just inside.</summary>
    void FitCamera()
    {
        // The second factor makes the height positive, and 0.8 adds a margin of 0.4 on each side:
        // a 9 by 9 grid spans 18.8 by 18.8 units. The tighter of the two directions then sets the
        // scale.
        var span = (ControlPoints[1] - ControlPoints[0]) * new Vector2(1, -1) + new Vector2(0.8f);
        var pixelsPerUnit = Math.Min(visible.Width / span.X, visible.Height / span.Y);
        Camera.HalfHeight = ScreenSize.Y / 2 / pixelsPerUnit;
        // The grid stays at the origin and the camera moves instead. The room's centre lies (452 -
        // 262) / 2 = 95 interface units below the screen's, so the camera goes up by that much and
        // the grid appears lower.
        Camera.Position = (ScreenSize / 2 - visible.Center) / pixelsPerUnit;
        // Has to come after the camera is set, because the backdrop is fitted to what the camera
        // now sees.
        background.Room = Camera.WorldView;
    }

    void turnAndStart()
    {
        // The grid changes depth for 0.2 seconds, turns from 0.5 to 1.5 seconds and then returns
        // to depth 0. Play opens at 1.5 seconds, when the letters face the player.
        Playfield.Animate(() => playfieldDepth, setDepth, 2, 0.2f, Ease.InSine);
        Playfield.TurnYTo(0, 1, Ease.OutBack).SetDelay(0.5f);
        Playfield.Animate(() => playfieldDepth, setDepth, 0, 0.2f, Ease.InSine).SetDelay(1.5f);
        this.After(1.5f, () =>
        {
            _stopped = false;
            TutorialPopup.Inst?.show("wordsearch_tutorial", showOnlyOnce: true);
        });
    }

    void setDepth(float depth)
    {
        playfieldDepth = depth;
        // Depth is shown purely as a change of scale, worked out by Tile.Apparent.
        Playfield.Scale = new Vector2(Tile.Apparent(depth));
    }

    // ---------------------------------------------------------------- selection

    protected override void OnUpdate()
    {
        hintBadge.Active = AdHandler.IsRewardedReady;
        if (!_stopped && !GlobalUICanvas.AnyPanelsOpen && !HelpScreen.IsVisible && !QuitPopup.IsShown)
            playSeconds += Time.DeltaTime;
        if (_stopped || Input.TouchCount == 0)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
            pressBlocked = Input.IsPointerOverControl || GlobalUICanvas.AnyPanelsOpen;
        // Checked before pressBlocked so that the drag's state is reset in any case; a blocked
        // press has no start tile, so release then tries no word.
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            release();
            return;
        }
        if (pressBlocked)
            return;
        // The ray can pass through several colliders. The first tile that isn't already flying off
        // counts, so a departing tile can't be marked.
        var hit = Physics.RaycastAll(touch.Position)
            .Select(r => r.Collider.Parent)
            .OfType<Tile>()
            .FirstOrDefault(t => t.Name == Tile.ObjectName && !t.IsLeaving);
        if (hit == null)
            return;
        _startTile ??= hit;
        // The finger rests on one tile for many frames; the marking is rebuilt only when it
        // reaches another.
        if (hit != _endTile)
        {
            _endTile = hit;
            redraw();
        }
        SelectedWordBackground.Active = true;
        // The plate is sized from the label, so the label must first be laid out with its new
        // text. A text 200 wide gives a plate of 230, and a short one stops at 120.
        SelectedWord.EnsureLayout();
        SelectedWordBackground.Size = new Vector2(Math.Max(SelectedWord.Size.X + 30, 120), SelectedWordBackground.Size.Y);
    }

    void redraw()
    {
        foreach (var tile in _tiles)
            if (tile != null)
                tile.selected = false;
        _selectedTiles.Clear();
        if (_startTile == null || _endTile == null)
            return;
        // The line is worked out afresh from its two ends, so dragging back shortens it. The
        // predicate reports which cells still hold a tile, and the lookup below relies on getting
        // no empty cell.
        var cells = SelectionLine.Cells(_startTile.Cell, _endTile.Cell, w, h, c => _tiles[c.x, c.y] != null);
        foreach (var cell in cells)
        {
            var tile = _tiles[cell.x, cell.y]!;
            tile.selected = true;
            _selectedTiles.Add(tile);
        }
        _selectedWord = string.Concat(_selectedTiles.Select(t => t.letter));
        // Shows both reading directions, since a word also counts when it is dragged from its last
        // letter to its first.
        SelectedWord.Text = _selectedWord + " - " + PuzzleLogic.reverse(_selectedWord);
    }

    void release()
    {
        // The word has to be tried before the state below is wiped. Without a start tile there was
        // no marking to try.
        if (_startTile != null)
            tryRemoveWord(_selectedWord);
        _startTile = _endTile = null;
        _selectedTiles.Clear();
        _selectedWord = "";
        foreach (var tile in _tiles)
            if (tile != null)
                tile.selected = false;
        SelectedWord.Text = "";
        SelectedWordBackground.Active = false;
    }

    void tryRemoveWord(string word)
    {
        if (puzzle == null || word.Length == 0)
            return;
        // The puzzle decides which cells the word gives up. The i-th tile waits i × 0.1 seconds,
        // so the fifth letter of a word moves 0.4 seconds after the first.
        var cells = puzzle.removeWord(word);
        for (var i = 0; i < cells.Count; i++)
        {
            var (cell, freed) = (cells[i].letterPosition, cells[i].hasToBeDeleted);
            if (_tiles[cell.x, cell.y] is not { } tile)
                continue;
            if (freed)
            {
                // The cell is emptied before the tile flies, so later lines and hints no longer
                // find it.
                _tiles[cell.x, cell.y] = null;
                tile.Fly(i * 0.1f);
            }
            else
            {
                tile.Shake(i * 0.1f);
            }
        }
        var backwards = PuzzleLogic.reverse(word);
        // The drag may have run against the listed spelling, so both directions are looked up, and
        // both are removed below; removing an absent key does nothing.
        var entry = _searchWords.GetValueOrDefault(word) ?? _searchWords.GetValueOrDefault(backwards);
        if (entry == null)
            return;
        entry.Strike();
        _searchWords.Remove(word);
        _searchWords.Remove(backwards);
        if (_searchWords.Count > 0)
            return;
        // Stopping at once ends input and the play clock, while the last word's tiles still have a
        // second to fly before clearOut.
        _stopped = true;
        Won = true;
        this.After(1, clearOut);
    }

    void clearOut()
    {
        // The leftover tiles leave at random moments within a second. The popup follows two
        // seconds after this call, so three after the last word.
        foreach (var tile in _tiles)
            tile?.Fly(Time.Random.NextSingle());
        _tiles = new Tile?[w, h];
        this.After(2, () => (LevelEndScreen = new LevelEndScreenController(this)).Show());
    }

    // ---------------------------------------------------------------- controls

    /// <summary>The first letter of a word still hidden flashes: free while no rewarded ad is ready.</summary>
    public void onHint()
    {
        SoundController.playSound("click");
        if (_stopped)
            return;
        // With an ad ready the hint is handed over as the first callback; the other two do
        // nothing, so those outcomes give no hint.
        if (!AdHandler.IsRewardedReady)
            giveHint();
        else
            AdHandler.ShowRewardedAd(HintPlacement, giveHint, () => { }, () => { });
    }

    void giveHint()
    {
        // Checked when the hint is given and not when it was asked for, as an ad may lie between.
        // With no letter left or no tile on its cell, nothing happens.
        if (puzzle?.RandomFirstLetter is { } cell && _tiles[cell.x, cell.y] is { } tile)
            tile.Pulse();
    }

    /// <summary>The back key: answers the popup that shows, else asks before leaving.</summary>
    public void doPause()
    {
        if (LevelEndScreen is { IsShown: true } end)
        {
            end.close();
            return;
        }
        if (QuitPopup.IsShown)
        {
            QuitPopup.Stay();
            return;
        }
        onClosePressed();
    }

    void onClosePressed()
    {
        SoundController.playSound("click");
        // Once the popup exists it alone leads out. Between the last word and the popup, closing
        // takes the prize straight away without asking.
        if (LevelEndScreen != null)
            return;
        if (Won)
        {
            onCollectPrize();
            return;
        }
        QuitPopup.Show(onClose, titleId: "minigame_quit_title", textId: "wordsearch_quit_text");
    }

    /// <summary>The won chest goes to the map, which opens it; the map loads a second later.</summary>
    public void onCollectPrize()
    {
        MiniGame.HandOverChest(Game);
        this.After(1, MiniGame.Exit);
    }

    /// <summary>Leaves for the map a second later; a won game still hands over its chest.</summary>
    public void onClose()
    {
        if (Won)
        {
            onCollectPrize();
            return;
        }
        this.After(1, MiniGame.Exit);
    }
}
