using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.MiniGames.Memory;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// The mahjong screen: a board drawn from the layouts, dealt so that it can be cleared, on a lacquered table.
/// Free tiles are taken in pairs of one picture; the board cleared wins a treasure chest, a board with no free
/// pair left is lost. A hint shows a free pair at the start and afterwards for a rewarded ad.
/// </summary>
public sealed class MahjongLoader : MiniGameScreen
{
    public const string ScreenName = "mahjong";
    public const string TutorialId = "mahjong";
    public const string HintPlacement = "mahjong_hint";
    public const string TrackEvent = "mahjong_game";
    public const string Music = "oriental_music";

    /// <summary>How often the idle player's help looks for a free pair.</summary>
    public const float HelpInterval = 5;

    /// <summary>Searches without a tap before the free pair is nudged: ten seconds of idling.</summary>
    public const int IdleSearchesBeforeNudge = 2;

    /// <summary>Blocked tiles are dimmed to this.</summary>
    public const float helpGrey = 0.8f;

    public static readonly Color White = new(1, 1, 1, 1), Grey = new(helpGrey, helpGrey, helpGrey, 1),
        HintTint = new(1, 0.6f, 1, 1), SelectTint = new(1, 0, 1, 1);

    /// <summary>Tile pitch on the board, in canvas units.</summary>
    static readonly Vector2 Pitch = new(124, 168);

    static readonly Vector2 BoardCentre = new(0, -30);

    public static MahjongLoader? Inst { get; private set; }

    readonly Node tiles;
    readonly List<MahjongTile> views = [];

    public MahjongLoader() : base(MiniGameInfo.Mahjong)
    {
        Ui.Add(new MemoryImageSwitcher([MahjongArt.Backdrop]) { Order = -10 });
        var board = Ui.Add(new Sprite(MahjongArt.Board, "board") { Order = -5, Position = BoardCentre });
        board.Size = board.Picture!.UnitSize;
        tiles = Ui.Add(new Node("Tiles") { Position = BoardCentre, Scale = new Vector2(0.94f) });

        var header = Ui.Add(new Row(gap: 16, name: "buttons") { Anchor = Anchoring.TopRight(-70, -62), Order = 20 });
        header.Add(Theme.CloseButton(OnExitButton, 86, "exit"));
        HintButton = Ui.Add(Theme.Button("mahjong_hint_button", onHint, ButtonColour.Plum, name: "hint"));
        HintButton.Anchor = Anchoring.Bottom(0, 62);
        HintButton.Order = 20;
        hintAdMark = HintButton.Add(Theme.Badge(Theme.Text("minigame_ad_badge"), "hint ad mark"));
        hintAdMark.Position = new Vector2(120, 40);
        var title = Ui.Add(Theme.Title(Theme.Text("mahjong_title"), 58, name: "title"));
        title.Anchor = Anchoring.Top(0, -64);
        title.Order = 20;

        TutorialPopup = Overlay.Add(new MahjongTutorialPanel());
    }

    public MahjongBoard Board { get; private set; } = null!;

    public IReadOnlyList<MahjongTile> Tiles => views;

    /// <summary>One item name per pair, in dealing order.</summary>
    public List<string> itemTypes { get; private set; } = [];

    public int tilecounter => Board.tilecounter;

    /// <summary>The layout this board was built from, by its place in the list.</summary>
    public int LayoutIndex { get; private set; }

    public Button HintButton { get; }

    readonly Node hintAdMark;

    public MahjongTutorialPanel TutorialPopup { get; }

    /// <summary>Whether a player who stops tapping is shown a free pair.</summary>
    public bool showHelp { get; set; } = true;

    /// <summary>The pair the idle help last nudged; cleared by a tap.</summary>
    public (MahjongTile, MahjongTile)? NudgedPair { get; private set; }

    int idleSearches;

    /// <summary>The pair the hint shows, until the tints are next set.</summary>
    public (MahjongTile, MahjongTile)? HintedPair { get; private set; }

    protected override void OnStart()
    {
        Inst = this;
        MahjongTile.locked = true;
        MahjongTile.SelectedTile = null;
        CoreGameData.CurrentScene = MiniGameInfo.MAHJONG_MISSION_ID;
        SoftKeys.BackButtonCallback = OnExitButton;
        itemTypes = MahjongItems.makeItemList();
        if (itemTypes.Count == 0)
            itemTypes.Add("");
        ReadLayoutFile();
        if (!Board.Deal(itemTypes, Time.Random))
        {
            // A board that cannot be dealt starts over with a new layout.
            Log.Info(MahjongBoard.CantPlaceMessage);
            Screens.Load(ScreenName);
            return;
        }
        foreach (var view in views)
            if (view.ExistsOnBoard)
                view.AssignItem(view.ItemName == "" ? null : ItemsInAtlas.getItemSprite(view.ItemName));
        Cleanup();
        UpdateShadows();
        UpdatePossibleMoves();
        OnRewardGranted();
        SoundController.stopSound("music", 3);
        PlayLoop(Music, fadeInSeconds: 5);
        UpdateAdMark();
        HintButton.Every(1, UpdateAdMark);
        if (Storage.hasTutorialBeenShown(TutorialId))
            GameStart();
        else
        {
            TutorialPopup.Show(GameStart);
            Storage.tutorialShown(TutorialId);
        }
    }

    // Asked once a second, not every frame: each "not ready" answer asks the ad service to load one.
    void UpdateAdMark() => hintAdMark.Active = AdHandler.IsRewardedReady;

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        MahjongTile.SelectedTile = null;
        if (SoftKeys.BackButtonCallback == OnExitButton)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDestroy();
    }

    /// <summary>Builds the board of a layout drawn at random, a tile for every place of every stack.</summary>
    public void ReadLayoutFile()
    {
        LayoutIndex = Time.Random.Next(MahjongLayouts.TemplateFiles.Count);
        Board = new MahjongBoard(MahjongLayout.Parse(MahjongLayouts.TemplateFiles[LayoutIndex]));
        foreach (var cell in Board.Cells)
        {
            var p = cell.position;
            var k = p.posy * MahjongBoard.PLAYFIELD_WIDTH + p.posx;
            var view = tiles.Add(new MahjongTile(this, cell));
            // Each level sits up and to the left of the one below, by the depth of a tile's back.
            view.Position = new Vector2((p.posx - 2) * Pitch.X - p.posz * MahjongArt.Slab.X + 20,
                (2.5f - p.posy) * Pitch.Y + p.posz * MahjongArt.Slab.Y - 40);
            view.Order = 8 * k + 102 * p.posz;
            view.ExistsOnBoard = cell.ExistsOnBoard;
            views.Add(view);
        }
    }

    /// <summary>The places the layout leaves empty have no tile.</summary>
    public void Cleanup()
    {
        foreach (var view in views.Where(v => !v.ExistsOnBoard).ToList())
        {
            view.Destroy();
            views.Remove(view);
        }
    }

    public void UpdateShadows()
    {
        foreach (var view in views.Where(v => v.ExistsOnBoard))
            view.UpdateShadow(full: view.position.posz == 0);
    }

    /// <summary>Free tiles and covered ones show white, those blocked only at their sides grey.</summary>
    public void UpdatePossibleMoves()
    {
        HintedPair = null;
        foreach (var view in views.Where(v => v.ExistsOnBoard))
            view.Tint = Board.IsFree(view.Cell) || Board.HasTileOnTop(view.Cell) ? White : Grey;
        if (MahjongTile.SelectedTile is { } selected)
            selected.Tint = SelectTint;
    }

    public MahjongTile View(MahjongCell cell) => views.First(v => v.Cell == cell);

    /// <summary>Tints a free pair. The first comes free; later ones are paid with a rewarded ad.</summary>
    public void OnRewardGranted()
    {
        SoundController.stopSound("music");
        if (Board.GetMatchingPair() is not var (a, b))
            return;
        var pair = (View(a), View(b));
        pair.Item1.Tint = pair.Item2.Tint = HintTint;
        HintedPair = pair;
    }

    public void OnRewardFail() { }

    public void onHint()
    {
        PlayerActed();
        SoundController.playSound("click");
        if (!AdHandler.IsRewardedReady)
            OnRewardGranted();
        AdHandler.ShowRewardedAd(HintPlacement, OnRewardGranted, OnRewardFail, OnRewardFail);
    }

    /// <summary>Play begins: the tiles take taps and the game counts as played.</summary>
    public void GameStart()
    {
        MahjongTile.locked = false;
        MiniGame.MarkPlayed(MiniGameInfo.Mahjong);
        if (showHelp)
            tiles.Every(HelpInterval, ShowHelp);
    }

    /// <summary>
    /// Looks for a free pair every few seconds; once the player has tapped nothing for two looks, the pair
    /// wiggles, so a player who cannot see a move is not left stuck.
    /// </summary>
    public void ShowHelp()
    {
        if (MahjongTile.locked || MahjongTile.SelectedTile != null || ResultPopup.IsShown || QuitPopup.IsShown
            || Board.GetMatchingPair() is not var (a, b))
            return;
        if (++idleSearches < IdleSearchesBeforeNudge)
            return;
        var pair = (View(a), View(b));
        pair.Item1.Nudge();
        pair.Item2.Nudge();
        NudgedPair = pair;
    }

    // Any tap shows the player is at it: the idle count starts again.
    void PlayerActed()
    {
        idleSearches = 0;
        NudgedPair = null;
    }

    // ---------------------------------------------------------------- taps

    public void OnTileTapped(MahjongTile tile)
    {
        PlayerActed();
        if (MahjongTile.locked || !tile.ExistsOnBoard || Board.HasTileOnTop(tile.Cell))
            return;
        var selected = MahjongTile.SelectedTile;
        if (selected == null)
        {
            if (Board.IsFree(tile.Cell))
                SelectTile(tile);
            else
                SoundController.playSound("wobble");
            return;
        }
        if (selected == tile)
        {
            SoundController.playSound("wobble");
            UnselectTile();
            return;
        }
        if (Board.IsMatch(selected.Cell, tile.Cell))
        {
            Match(selected, tile);
            return;
        }
        SoundController.playSound("wobble");
        UnselectTile();
    }

    void SelectTile(MahjongTile tile)
    {
        SoundController.playSound("pop");
        MahjongTile.SelectedTile = tile;
        UpdatePossibleMoves();
        tile.SetGlow(true);
        tile.Tint = SelectTint;
    }

    void UnselectTile()
    {
        if (MahjongTile.SelectedTile is { } selected)
            selected.SetGlow(false);
        MahjongTile.SelectedTile = null;
        UpdatePossibleMoves();
    }

    void Match(MahjongTile selected, MahjongTile other)
    {
        MahjongTile.locked = true;
        SoundController.playSound("pop");
        other.SetGlow(true);
        other.Tint = SelectTint;
        selected.Cell.ExistsOnBoard = other.Cell.ExistsOnBoard = false;
        var otherRight = other.Position.X > selected.Position.X;
        var centre = Vector2.Zero;
        selected.startRemoveAnimation(otherRight ? -1 : 1, centre, () => Done(selected));
        other.startRemoveAnimation(otherRight ? 1 : -1, centre, () => Done(other));
    }

    void Done(MahjongTile tile)
    {
        tile.PlayParticles();
        views.Remove(tile);
        if (tile != MahjongTile.SelectedTile)
        {
            tile.Destroy();
            return;
        }
        SoundController.playSound("click");
        SoundController.playSound("oriental_sfx", a_pitch: 1 + 0.6f * Time.Random.NextSingle());
        tile.Destroy();
        MahjongTile.SelectedTile = null;
        MahjongTile.locked = false;
        if (Board.TilesLeft == 0)
            DoWin();
        else if (!Board.CombosLeft)
            DoLose();
        UpdatePossibleMoves();
    }

    // ---------------------------------------------------------------- the end

    public void DoWin()
    {
        MahjongTile.locked = true;
        track("win");
        MiniGame.HandOverChest(MiniGameInfo.Mahjong);
        ResultPopup.ShowWin("mahjong_win_title", "mahjong_win_text", chest: true, Quit);
        EndSounds();
    }

    public void DoLose()
    {
        MahjongTile.locked = true;
        track("lose");
        ResultPopup.ShowLose("mahjong_lose_title", "mahjong_lose_text", Quit);
        EndSounds();
    }

    void EndSounds()
    {
        SoundController.playSound("oriental_done");
        StopLoop(Music, 1);
    }

    public void OnExitButton()
    {
        if (ResultPopup.IsShown || QuitPopup.IsShown)
            return;
        SoundController.playSound("click");
        // Timed by the screen, so a quick "leave" takes the cluck with it rather than sounding on the map.
        Ui.After(0.5f, () => SoundController.playSound("chicken", a_volume: 2));
        QuitPopup.Show(Quit, null, "mahjong_quit_title", "mahjong_quit_text");
    }

    public void Quit() => MiniGame.Exit();

    static void track(string result) => Track.Event(TrackEvent, new Dictionary<string, string> { ["result"] = result });
}
