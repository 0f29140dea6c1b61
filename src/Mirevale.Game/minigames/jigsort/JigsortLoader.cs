using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rounds;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Jigsort;

/// <summary>
/// The jigsort screen: a scene picture of another land cut into shaped pieces on the table, shuffled, and put
/// right by dragging a piece onto another to swap them. Every piece home wins the treasure chest; there is no
/// loss. A hint pulses two pieces at the start and again for a rewarded ad.
/// </summary>
public sealed class JigsortLoader : MiniGameScreen
{
    public const string ScreenName = "jigsort";

    public const string PlayedTimesKey = "jigsort_played_times";

    public const string TutorialId = "jigsort";

    public const string HintPlacement = "jigsort_hint";

    /// <summary>A land has this many scenes to take the picture from.</summary>
    public const int ScenesPerLand = 20;

    /// <summary>The picture is shown this wide; its height follows its shape.</summary>
    const float PictureWidth = 800;

    const float WinDelay = 1;

    public static JigsortLoader? Inst { get; private set; }

    readonly Node board;
    readonly Node holes;
    readonly Node piecesLayer;
    readonly KitPlate frame;
    int debugStep;

    public JigsortLoader() : base(MiniGameInfo.Jigsort)
    {
        board = Ui.Add(new Node("board") { Position = new Vector2(0, -40) });
        // The table lies under the whole screen; it belongs to the board so a hole cuts it where the board puts it.
        Table = board.Add(new Sprite(null, "Table") { Order = -20, Rotation = 90, Position = -board.Position });
        frame = board.Add(Theme.Frame(new Vector2(PictureWidth), "frame"));
        BackGround = board.Add(new Sprite(null, "BackGround"));
        holes = board.Add(new Node("Holes"));
        piecesLayer = board.Add(new Node("pieces"));

        TopBar = Ui.Add(new Node("TopBar") { Anchor = Anchoring.Top(0, -80), Order = 20 });
        var title = TopBar.Add(Theme.Ribbon(Theme.Text("jigsort_title"), "title"));
        title.Position = new Vector2(0, 0);
        HintButton = TopBar.Add(new Button(new Sprite(JigsortArt.HintMark, "mark") { Size = new Vector2(70) }, () => onHint(false), "hint")
        {
            Background = new KitPlate("disc_plum"),
            FitContent = false,
            Size = new Vector2(104),
            Padding = default,
        });
        HintButton.Position = new Vector2(-320, 0);
        var exit = TopBar.Add(Theme.CloseButton(OnExitButton, 96, "jigsort close"));
        exit.Position = new Vector2(320, 0);

        TutorialPopup = Overlay.Add(new JigsortTutorialPopup());
    }

    /// <summary>The whole picture, behind the pieces; a merged piece shows it.</summary>
    public Sprite BackGround { get; }

    /// <summary>The table the picture lies on; it shows through the empty places.</summary>
    public Sprite Table { get; }

    public Node TopBar { get; }

    public Button HintButton { get; }

    public JigsortTutorialPopup TutorialPopup { get; }

    public JigsortPuzzle Puzzle { get; private set; } = null!;

    /// <summary>The pieces in the order they were made.</summary>
    public List<JigsortPiece> pieces { get; } = [];

    /// <summary>The piece the dragged one would swap with, or none.</summary>
    public JigsortPiece? CurrentlyMarkedPiece { get; private set; }

    public bool EasyStart { get; private set; }

    public bool gamewon { get; private set; }

    /// <summary>True from the moment the last piece comes home.</summary>
    public bool Won => Puzzle.AllInPlace;

    /// <summary>The land and scene the picture came from.</summary>
    public (int Land, int Scene) PictureOf { get; private set; }

    public MiniGameResultPopup WinPopup => ResultPopup;

    public MiniGameQuitPopup ClosePopup => QuitPopup;

    void Step() => Log.Info("JigsortLoader " + (debugStep++).ToString(CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        Inst = this;
        JigsortPiece.ResetStatics();
        CoreGameData.CurrentScene = MiniGameInfo.JIGSORT_MISSION_ID;
        var canvas = ScreenSize / CanvasRoot.UnitScale;
        if (canvas.X / canvas.Y > 0.65f)
            TopBar.Scale = new Vector2(0.5f);
        Step();

        var played = Preferences.GetInt(PlayedTimesKey);
        EasyStart = played < JigsortPuzzle.EasyLevelCount;
        Preferences.SetInt(PlayedTimesKey, played + 1);
        Step();

        ChoosePicture();
        Step();
        ChooseTable(canvas);
        Step();

        var shape = (JigsortPiece.PieceShape)Time.Random.Next(JigsortPiece.ShapeCount);
        Puzzle = new JigsortPuzzle(EasyStart, Time.Random);
        var index = 0;
        foreach (var cell in Puzzle.Pieces)
        {
            var piece = piecesLayer.Add(new JigsortPiece(this, cell, index++));
            piece.Init(BackGround, Table, holes, shape);
            pieces.Add(piece);
            Step();
        }

        Puzzle.ShufflePieces();
        foreach (var piece in pieces)
            piece.MoveTo(piece.CurrentPos, fly: false, sound: false);
        CheckAllPieces();
        onHint(true);
        Step();

        if (Storage.hasTutorialBeenShown(TutorialId))
            TutorialPopup.Active = false;
        else
        {
            TutorialPopup.Show(EasyStart);
            Storage.tutorialShown(TutorialId);
        }
        SoftKeys.BackButtonCallback = OnExitButton;
        // The puzzle has its own tune in place of the map's, which the map starts again on return.
        SoundController.stopSound("music", 0.5f);
        PlayLoop("oriental_music", fadeInSeconds: 1);
        Step();

        MiniGame.MarkPlayed(Game);
        Step();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        JigsortPiece.ResetStatics();
        if (SoftKeys.BackButtonCallback == OnExitButton)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDestroy();
    }

    // A scene of another land when there is one, else of this one.
    void ChoosePicture()
    {
        var scene = Time.Random.Next(ScenesPerLand);
        var land = Storage.CurrentLand;
        if (Storage.setCount > 1)
            while (land == Storage.CurrentLand)
                land = Time.Random.Next(Storage.setCount);
        PictureOf = (land, scene);
        var picture = LandFiles.Jpeg($"land{land}/bg{scene}");
        BackGround.Picture = picture;
        if (picture != null)
            BackGround.Size = picture.UnitSize * (PictureWidth / picture.UnitSize.X);
        frame.Size = BackGround.Size + new Vector2(44);
    }

    void ChooseTable(Vector2 canvas)
    {
        var path = JigsortArt.imagePaths[Time.Random.Next(JigsortArt.imagePaths.Length)];
        var name = path[..^4];
        Table.Picture = path.EndsWith(".png", StringComparison.Ordinal)
            ? AssetLoader.LoadPNG_Sync(name, fromAssets: true)
            : AssetLoader.LoadJpeg_Sync(name, fromAssets: true);
        // Turned a quarter, so its width runs up the screen.
        Table.Size = new Vector2(1.15f * canvas.Y, 1.15f * canvas.X);
    }

    /// <summary>While a piece is dragged: the first loose piece within reach is marked, and only while it is.</summary>
    public void MarkTarget(JigsortPiece dragged)
    {
        CurrentlyMarkedPiece?.SetMarked(false);
        var cell = Puzzle.MarkTarget(dragged.Cell, dragged.Position);
        CurrentlyMarkedPiece = cell == null ? null : pieces.First(p => p.Cell == cell);
        CurrentlyMarkedPiece?.SetMarked(true);
    }

    /// <summary>A dragged piece is let go: it swaps with the marked piece, or flies back to where it lay.</summary>
    public void Release(JigsortPiece dragged)
    {
        foreach (var piece in pieces)
            if (piece.HighlightTween != null)
                piece.StopHighlight();
        if (CurrentlyMarkedPiece is { } marked)
            SwapPiecesPosition(marked, dragged, fly: true, sound: true);
        else
            dragged.MoveTo(dragged.CurrentPos, fly: true, sound: false);
        if (!CheckAllPieces())
            SoundController.playSound("woosh", a_volume: 0.5f);
        CurrentlyMarkedPiece?.SetMarked(false);
        CurrentlyMarkedPiece = null;
    }

    /// <summary>The second piece drops at once onto the first one's place; the first goes to the second's, flying when asked.</summary>
    public static void SwapPiecesPosition(JigsortPiece piece1, JigsortPiece piece2, bool fly, bool sound)
    {
        var from = piece2.CurrentPos;
        piece2.MoveTo(piece1.CurrentPos, fly: false, sound);
        piece1.MoveTo(from, fly, sound);
    }

    /// <summary>Fixes every piece now on its own place; true when any was. With every piece home the win follows.</summary>
    public bool CheckAllPieces()
    {
        var fixedNow = Puzzle.CheckAllPieces();
        foreach (var cell in fixedNow)
            pieces.First(p => p.Cell == cell).Merge();
        if (fixedNow.Count > 0 && Puzzle.AllInPlace && !winning)
        {
            winning = true;
            this.After(WinDelay, DoWin);
        }
        return fixedNow.Count > 0;
    }

    bool winning;

    /// <summary>
    /// The hint button: with no rewarded ad ready the hint comes at once, then the ad is asked for all the same.
    /// At the start only the hint is given. Once every piece is home there is nothing to hint at.
    /// </summary>
    public void onHint(bool noAd)
    {
        if (Puzzle.AllInPlace)
            return;
        if (noAd)
        {
            OnRewardGranted();
            return;
        }
        SoundController.playSound("click");
        if (!AdHandler.IsRewardedReady)
            OnRewardGranted();
        AdHandler.ShowRewardedAd(HintPlacement, OnRewardGranted, OnRewardFail, OnRewardFail);
    }

    /// <summary>Two pieces pulse: a loose one and the one lying on its place.</summary>
    public void OnRewardGranted()
    {
        if (IsDestroyed || Puzzle.GetMatchingPair() is not { } pair)
            return;
        foreach (var piece in pieces)
            if (piece.Cell == pair.A || piece.Cell == pair.B)
                piece.Highlight();
    }

    public void OnRewardFail() { }

    public void DoWin()
    {
        MiniGame.HandOverChest(Game);
        SoundController.playSound("oriental_done");
        SoundController.stopGroup("music");
        StopLoop("oriental_music");
        gamewon = true;
        HintButton.Active = false;
        WinPopup.ShowWin("jigsort_win_title", "jigsort_win_text", chest: true, OnExit);
    }

    /// <summary>The close button asks first; once won there is nothing to lose and it leaves.</summary>
    public void OnExitButton()
    {
        if (gamewon)
        {
            if (!WinPopup.IsShown)
                OnExit();
            return;
        }
        // The last piece is home and the win is on its way: nothing to ask.
        if (ClosePopup.IsShown || Won)
            return;
        SoundController.playSound("chicken", a_volume: 2, a_delay: 0.5f);
        ClosePopup.Show(OnExit, null, "jigsort_quit_title", "jigsort_quit_text");
    }

    bool left;

    public void OnExit()
    {
        if (left)
            return;
        left = true;
        Track.Event("jigsort_game", new Dictionary<string, string> { ["result"] = gamewon ? "win" : "lose" });
        MiniGame.Exit();
    }

    /// <summary>A burst of sparkles where a piece merged.</summary>
    public void Sparkle(Vector2 at)
    {
        var sparkles = board.Add(Particles.Sparkles(90, looping: false));
        sparkles.Position = at;
        sparkles.Order = 50;
        this.After(2, sparkles.Destroy);
    }
}
