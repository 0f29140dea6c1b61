using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using static Mirevale.Game.MiniGames.Memory.MemoryBoard;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// Plays a memory game on its screen: deals the board, lets the player and the opponent take turns, judges
/// each pair of cards, moves the won ones to their piles, has the opponent talk, and ends with the win or the
/// offer of a replay.
/// </summary>
public sealed class MemoryGame : Node
{
    public const string TutorialId = "memory_tutorial";
    public const string HelpId = "memory_help";
    public const string RetryPlacement = "memory_game_retry";
    public const string TrackEvent = "memory_game";

    /// <summary>Interface units to one unit of the table's layout, in which the piles and the flights are measured.</summary>
    public const float Unit = 160;

    const float JudgeDelay = 1;
    const float WaitSeconds = 2;
    const float EndDelay = 3;
    const float HideGap = 0.3f;
    const float SecondCardPause = 0.5f;
    const float StackStep = 0.0001f;
    const float ChatSeconds = 0.1f;

    /// <summary>Where the won cards pile up, in table units.</summary>
    public static readonly Vector2 PlayerPile = new(-1.7f, -3.22f), OpponentPile = new(2.0f, 2.71f);

    public static MemoryGame? Inst { get; private set; }

    /// <summary>Taps on cards do nothing while set: from the start of a run until the player's first turn, during the opponent's turns, once two cards are up, while the quit question is asked and after a win.</summary>
    public static bool Locked { get; set; } = true;

    /// <summary>The next start is a replay of a lost game, against the same opponent.</summary>
    public static bool IsReplay { get; set; }

    /// <summary>The last game that ended was lost; the opponent then plays an easy game.</summary>
    public static bool LastGameLost { get; set; }

    public static bool HelpOpen { get; set; }

    /// <summary>The name of the opponent of the current game.</summary>
    public static string CurrentCharacter { get; set; } = "";

    readonly GameLoader loader;
    readonly List<MemoryCardView> views = [];
    MemoryChats _chats = new();
    bool _quitAsked;
    float stackSize;
    int piled;

    public MemoryGame(GameLoader loader) : base(nameof(MemoryGame)) => this.loader = loader;

    public MemoryBoard Board { get; } = new();

    public IReadOnlyList<MemoryCard> Cards => Board.Cards;

    public List<MemoryCard> TurnedCards => Board.TurnedCards;

    public MemoryAI _ai { get; private set; } = null!;

    public MemoryChats Chats => _chats;

    /// <summary>The opponent takes every turn at once and the screen starts again when the board is cleared.</summary>
    public bool _selfTest { get; set; }

    /// <summary>The wait after two cards were judged; any tap ends it at once.</summary>
    public Tween? WaitTween { get; private set; }

    public int score_player => Board.score_player;

    public int score_cpu => Board.score_cpu;

    public MemoryBoard.eTurn turn
    {
        get => Board.turn;
        set
        {
            Board.turn = value;
            if (value == MemoryBoard.eTurn.CPU)
            {
                Locked = true;
                show2cards();
            }
            else if (value == MemoryBoard.eTurn.Player)
                Locked = _quitAsked;
        }
    }

    /// <summary>The player could turn a card now, were nothing else in the way.</summary>
    bool PlayerMayTurn => turn == MemoryBoard.eTurn.Player && TurnedCards.Count < 2 && !Board.isGameOver();

    public MemoryCardView View(MemoryCard card) => views[card.id];

    public MemoryCard? GetCard(int id) => Board.GetCard(id);

    /// <summary>Lays the thirty cards on the table, face down.</summary>
    public void PlaceCards(Node table, Vector2 cardSize, Vector2 pitch)
    {
        foreach (var card in Board.Cards)
        {
            var (column, row) = PlaceOf(card.id);
            var view = table.Add(new MemoryCardView(this, card, cardSize));
            view.Position = new Vector2((column - (Columns - 1) / 2f) * pitch.X, ((Rows - 1) / 2f - row) * pitch.Y);
            views.Add(view);
        }
    }

    public void Init()
    {
        Inst = this;
        Time.Seed = Time.Now.Millisecond;
        Subscribe(() =>
        {
            HelpScreen.onHelpOpen += HelpScreen_onHelpOpen;
            HelpScreen.onHelpClose += HelpScreen_onHelpClose;
        }, () =>
        {
            HelpScreen.onHelpOpen -= HelpScreen_onHelpOpen;
            HelpScreen.onHelpClose -= HelpScreen_onHelpClose;
        });

        _ai = new MemoryAI(Board);
        _ai.MakeEasy = LastGameLost;
        Log.Info(LastGameLost ? "skill:low" : "skill:normal");
        updateScores(withParticles: false);

        Board.ChooseFaces(() => ItemsInAtlas.getRandomSprite()?.Name);
        Board.Deal(Time.Random);
        var front = MemoryArt.Get(MemoryArt.FrontCard(loader.Design));
        var back = MemoryArt.Get(MemoryArt.BackCard(loader.Design));
        foreach (var view in views)
            view.Init(ItemsInAtlas.GetTexture(view.Item), front, back);

        var tutorialSeen = Storage.hasTutorialBeenShown(TutorialId);
        CurrentCharacter = MemoryOpponent.Choose(MemoryLinks.CharactersMetSoFar(), tutorialSeen, IsReplay, CurrentCharacter, Time.Random);
        loader.ShowOpponent(MissionCharactersConfig.getCharacter(CurrentCharacter), CurrentCharacter);

        _chats = MemoryChats.ImportChats(AssetLoader.LoadXML_Sync(MemoryChats.ResourceName, a_mightNotExist: true, fromAssets: true), CurrentCharacter);
        ShowChat(GetChat(IsReplay ? MemoryChats.PlayerTurn : MemoryChats.Welcome));

        MiniGame.MarkPlayed(MiniGameInfo.Memory);

        if (tutorialSeen || TutorialPopup.Inst?.show(TutorialId, startGame, showOnlyOnce: true, a_char: MemoryOpponent.FirstOpponent) != true)
            startGame();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        HelpOpen = false;
    }

    void HelpScreen_onHelpOpen() => HelpOpen = true;

    void HelpScreen_onHelpClose() => HelpOpen = false;

    /// <summary>The player has the first turn.</summary>
    public void startGame() => turn = MemoryBoard.eTurn.Player;

    protected override void OnUpdate()
    {
        if (WaitTween is { IsAlive: true } && Input.Touches.Any(t => t.Phase == TouchPhase.Began))
            SkipWait();
    }

    /// <summary>Ends the wait after a judged turn at once.</summary>
    public void SkipWait()
    {
        var wait = WaitTween;
        WaitTween = null;
        if (wait is { IsAlive: true })
            wait.Complete();
    }

    // ---------------------------------------------------------------- turns

    public void OnCardShown(MemoryCard card)
    {
        var twoUp = Board.Shown(card);
        _ai.cardShown(card);
        if (turn == MemoryBoard.eTurn.Player)
            HideChat();
        if (twoUp)
        {
            Locked = true;
            this.After(JudgeDelay, twoCardsOpen);
        }
    }

    public void twoCardsOpen()
    {
        var byOpponent = turn == MemoryBoard.eTurn.CPU;
        var pair = Board.Judge();
        var wait = _selfTest ? 0 : WaitSeconds;
        if (pair)
        {
            ShowChat(GetChat(byOpponent ? MemoryChats.CpuMatch : MemoryChats.PlayerMatch));
            WaitTween = this.After(wait, removeCombo);
        }
        else
        {
            ShowChat(GetChat(byOpponent ? MemoryChats.CpuNoMatch : MemoryChats.PlayerNoMatch));
            WaitTween = this.After(wait, resetField);
        }
    }

    public void removeCombo()
    {
        WaitTween = null;
        stackSize -= StackStep;
        var target = (turn == MemoryBoard.eTurn.CPU ? OpponentPile : PlayerPile) * Unit;
        var cards = TurnedCards.ToList();
        Board.TakePair();
        for (var i = 0; i < cards.Count; i++)
            View(cards[i]).Remove(target, updatesScore: i == 0, piled++);
        SoundController.playSound("slots_win");
    }

    public void resetField()
    {
        WaitTween = null;
        var cards = TurnedCards.ToList();
        for (var i = 0; i < cards.Count; i++)
        {
            var view = View(cards[i]);
            if (i == 0)
                view.Hide();
            else
                this.After(i * HideGap, view.Hide);
        }
        _ai.forgetSomeCards();
    }

    public void OnCardHidden(MemoryCard card)
    {
        if (!Board.Hidden(card))
        {
            HideChat();
            return;
        }
        if (!Board.isGameOver())
        {
            swapTurn();
            return;
        }
        if (_selfTest)
        {
            Screens.Load(GameLoader.ScreenName);
            return;
        }
        if (Board.PlayerWon)
        {
            ShowChat(GetChat(MemoryChats.PlayerWon));
            LastGameLost = false;
            this.After(EndDelay, ShowWinPopup);
            track("win");
        }
        else
        {
            ShowChat(GetChat(MemoryChats.CpuWon));
            LastGameLost = true;
            this.After(EndDelay, ShowRetryPopup);
            track("lose");
        }
    }

    public void swapTurn()
    {
        var next = Board.NextTurn(out var extraTurn);
        if (_selfTest)
            next = MemoryBoard.eTurn.CPU;
        if (!extraTurn)
            ShowChat(GetChat(next == MemoryBoard.eTurn.CPU ? MemoryChats.CpuTurn : MemoryChats.PlayerTurn));
        turn = next;
    }

    /// <summary>The opponent's turn: it chooses a card, thinks, turns it, then the same for a second one.</summary>
    public void show2cards()
    {
        var first = _ai.WhichCardToTurn();
        first.IsShowing = true;
        var firstWait = _selfTest ? 0 : _ai.ThinkTime;
        var second = _ai.WhichCardToTurn();
        second.IsShowing = true;
        var secondWait = _selfTest ? 0 : firstWait + _ai.ThinkTime + SecondCardPause;
        this.After(firstWait, View(first).Show);
        this.After(secondWait, View(second).Show);
    }

    public void updateScores(bool withParticles)
    {
        loader.ScoreLabel1.Text = score_player.ToString(System.Globalization.CultureInfo.InvariantCulture);
        loader.ScoreLabel2.Text = score_cpu.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!withParticles)
            return;
        var cpu = turn == MemoryBoard.eTurn.CPU;
        (cpu ? loader.ScoreParticles2 : loader.ScoreParticles1).Play();
        (cpu ? loader.ScoreLabel2 : loader.ScoreLabel1).ScaleFrom(1.5f, 0.35f, Ease.OutBack);
    }

    // ---------------------------------------------------------------- chat

    public string GetChat(string id) => _chats.GetChat(id);

    public void ShowChat(string text)
    {
        loader.Chat.Text = text;
        loader.Bubble.ScaleTo(1, ChatSeconds);
    }

    public void HideChat() => loader.Bubble.ScaleTo(0, ChatSeconds);

    // ---------------------------------------------------------------- popups and buttons

    public void ShowWinPopup()
    {
        Locked = true;
        MiniGame.HandOverChest(MiniGameInfo.Memory);
        loader.ResultPopup.ShowWin("memory_win_title", "memory_win_text", chest: true, OnExitButton);
    }

    public void ShowRetryPopup() =>
        loader.RetryPopup.Show("memory_retry_title", "memory_retry_text", RetryPlacement, OnRewardGranted, OnDontRetryButton, loader.OpponentPicture(220));

    /// <summary>A replay against the same opponent.</summary>
    public void OnRewardGranted()
    {
        IsReplay = true;
        Screens.Load(GameLoader.ScreenName);
    }

    public void OnRewardFail() => OnExitButton();

    public void OnDontRetryButton() =>
        loader.ResultPopup.ShowLose("memory_gameover_title", "memory_gameover_text", OnExitButton);

    public void OnExitButton()
    {
        IsReplay = false;
        MiniGame.Exit();
    }

    /// <summary>The close button asks whether to leave; nothing once the board is cleared.</summary>
    public void OnXButton()
    {
        if (Board.isGameOver() || _quitAsked)
            return;
        SoundController.playSound("click");
        Locked = true;
        _quitAsked = true;
        loader.QuitPopup.Show(OnQuit, OnKeepPlaying);
    }

    public void OnQuit()
    {
        _quitAsked = false;
        track("quit");
        OnDontRetryButton();
    }

    /// <summary>
    /// Back to the game. The cards stay locked unless it is the player's turn with a card still to turn, so a
    /// question closed during the opponent's turn does not let the player turn its cards.
    /// </summary>
    public void OnKeepPlaying()
    {
        _quitAsked = false;
        Locked = !PlayerMayTurn;
    }

    public static void track(string result) =>
        Track.Event(TrackEvent, new Dictionary<string, string> { ["result"] = result });
}
