using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Digging;

/// <summary>
/// The digging screen: a fenced field of ground; each tap digs a tile a level deeper, and a tile dug to the
/// bottom may hold the key, the chest, the monster or gold. Key and chest win the treasure chest, the monster
/// first loses. What comes up, and when, is drawn as the screen starts; the very first game is always won.
/// </summary>
public sealed class DiggingGame : MiniGameScreen
{
    public const string ScreenName = "minigame_digger";

    public const string TutorialId = "dig_tutorial";

    public const string RetryPlacement = "digger_game_retry";

    public const int GoldCoins = 10;

    const float ResultDelay = 2;
    const float TopBarHeight = 150;

    /// <summary>Room under the field for the purse, which counts up as gold is found.</summary>
    const float BottomBarHeight = 130;

    public static DiggingGame? Inst { get; private set; }

    readonly Sprite backdrop;
    readonly ParticleSystem digging;
    readonly ParticleSystem found;
    bool reported;

    public DiggingGame() : base(MiniGameInfo.Digging)
    {
        backdrop = Ui.Add(new Sprite(DigArt.Backdrop, "backdrop") { Order = -20 });
        Content = Ui.Add(new Grid(columns: 1, cellSize: new Vector2(DigArt.TileSize), name: "Content"));
        digging = Ui.Add(Particles.SmokePuff(28));
        digging.Name = "digging particles";
        digging.Order = 10;
        digging.PlayOnStart = false;
        found = Ui.Add(Particles.Sparkles(80, looping: false));
        found.Name = "found particles";
        found.Order = 11;
        found.PlayOnStart = false;

        var top = Ui.Add(new Node("top bar") { Anchor = Anchoring.Top(0, -TopBarHeight / 2), Order = 20 });
        top.Add(Theme.Ribbon(Theme.Text("dig_title"), "title"));
        top.Add(Theme.CloseButton(OnExit, 96, "dig close")).Position = new Vector2(330, 0);

        Purse = Ui.Add(Theme.Counter("coin", "", name: "coin counter"));
        Purse.Anchor = Anchoring.Bottom(0, BottomBarHeight / 2);
        Purse.Order = 20;
        Purse.Add(new CoinLabel(Purse.FindOf<Label>()!, Purse.Icon));

        ZuvirPopup = Overlay.Add(new ZuvirPopup());
    }

    /// <summary>The field: the grid lays the tiles out in rows from the top, and its cell width is the tile size.</summary>
    public Grid Content { get; }

    public ZuvirPopup ZuvirPopup { get; }

    /// <summary>The player's coins, so a gold find is seen to pay.</summary>
    public CounterPlate Purse { get; }

    public Picture BannerImageShovel => DigArt.Prize("shovel");

    public Picture BannerImageChest => Kit.Item("revodove_chest");

    public Picture BannerImageMonster => DigArt.Prize("monster");

    public int xTiles { get; private set; }

    public int yTiles { get; private set; }

    public int nativeTileSize { get; private set; }

    public int tileCount => Field.tileCount;

    public DigField Field { get; private set; } = null!;

    public DigPlan Plan { get; private set; } = null!;

    public List<DigTile> Tiles { get; } = [];

    public string rewards => Plan.rewards;

    public List<int> specialTurns => Plan.specialTurns;

    public int openedTiles => Plan.openedTiles;

    public int winItemsCollected => Plan.winItemsCollected;

    public bool oneTileOpened => Plan.oneTileOpened;

    /// <summary>True until the intro banner has gone, and again once the game is decided.</summary>
    public bool IsGameOver { get; private set; } = true;

    protected override void OnStart()
    {
        Inst = this;
        var tutorialSeen = Storage.hasTutorialBeenShown(TutorialId);
        CoreGameData.CurrentScene = MiniGameInfo.DIG_GAME_MISSION_ID;
        ZuvirPopup.Init(false);
        IsGameOver = true;
        showTiles();
        Plan = DigPlan.Draw(!tutorialSeen || Time.Random.NextDouble() > 0.5, tileCount, Time.Random);
        Log.Info(Plan.SpecialTurnsLine);
        SoftKeys.BackButtonCallback = OnExit;
        if (tutorialSeen || TutorialPopup.Inst?.show(TutorialId, onStart, false, null, "Zuvir") != true)
            onStart();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        if (SoftKeys.BackButtonCallback == OnExit)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDestroy();
    }

    /// <summary>Lays the field into the room the screen leaves for it: as many whole tiles as fit, one row more below the fence.</summary>
    void showTiles()
    {
        var canvas = ScreenSize / CanvasRoot.UnitScale;
        var cover = Math.Max(canvas.X / backdrop.Picture!.UnitSize.X, canvas.Y / backdrop.Picture.UnitSize.Y);
        backdrop.Size = backdrop.Picture.UnitSize * cover;

        nativeTileSize = (int)Content.CellSize.X;
        var width = Math.Min(canvas.X - 20, 9 * DigArt.TileSize);
        var height = canvas.Y - TopBarHeight - BottomBarHeight - 60 - DigArt.TileSize;
        (xTiles, yTiles) = DigField.SizeOf(width, height, nativeTileSize);
        Field = DigField.Make(xTiles, yTiles, Time.Random);
        Content.Columns = xTiles;
        Content.Position = new Vector2(0, (BottomBarHeight - TopBarHeight) / 2);
        foreach (var tile in Field.Tiles)
            Tiles.Add(Content.Add(new DigTile(this, tile, Content.CellSize, xTiles, yTiles)));
        // A soft shade round the field sets it into the meadow.
        var shade = Ui.Add(new Panel(Color.Hex(0x24102A).WithAlpha(0.4f), new Vector2(xTiles, yTiles + 1) * DigArt.TileSize + new Vector2(28), 22, "field shade") { Order = -5 });
        shade.Position = Content.Position;
    }

    void onStart() => DoBanner("dig_intro_upper", "dig_intro_lower", BannerImageShovel, IntroDone);

    void IntroDone() => IsGameOver = false;

    void DoBanner(string upper, string lower, Picture picture, Action then) =>
        NewBanner().Show(Translations.translate(upper), Translations.translate(lower), picture, then);

    /// <summary>A tap on a tile digs it one level deeper; at the bottom its prize shows.</summary>
    public void OnTap(DigTile tile)
    {
        if (tile.done || IsGameOver)
            return;
        var letter = tile.Dig() ? OpenTile() : "";
        tile.SetFound(letter);
        if (tile.done)
            ShowPrize(tile, letter);
        if (letter is "K" or "C")
            return;
        SoundController.playSound("shovel", a_pitch: 0.9f + (float)Time.Random.NextDouble() * 0.2f);
        Burst(digging, tile);
    }

    void ShowPrize(DigTile tile, string letter)
    {
        switch (letter)
        {
            case "M":
                tile.ShowPrize(BannerImageMonster, 1.1f);
                SoundController.playSound("monster");
                break;
            case "K" or "C":
                tile.ShowPrize(letter == "K" ? DigArt.Prize("key") : BannerImageChest, 0.6f);
                SoundController.playSound("bell");
                Burst(found, tile);
                break;
            case "G":
                tile.ShowPrize(Kit.Item("gold"), 0.7f);
                SoundController.playSound("money", a_delay: 1.7f);
                tile.Prize.After(2, () => tile.Prize.ScaleTo(0, 0.4f, Ease.InElastic));
                Storage.Coins += GoldCoins;
                break;
            default:
                tile.ShowPrize(null, 1);
                break;
        }
    }

    void Burst(ParticleSystem particles, DigTile tile)
    {
        particles.Position = Ui.ScreenToLocal(tile.ScreenCenter) ?? Vector2.Zero;
        particles.Play();
    }

    /// <summary>Counts a tile dug open and gives its letter; the deciding prize ends the game.</summary>
    public string OpenTile()
    {
        var letter = Plan.OpenTile();
        Log.Info("Opened tiles: " + Plan.openedTiles.ToString(CultureInfo.InvariantCulture));
        Log.Info("Reward: " + letter);
        switch (Plan.State)
        {
            case DigPlan.Outcome.Lost:
                IsGameOver = true;
                Lose();
                break;
            case DigPlan.Outcome.Won:
                IsGameOver = true;
                Win();
                break;
        }
        return letter;
    }

    void Win()
    {
        MiniGame.HandOverChest(Game);
        track("win");
        this.After(ResultDelay, () => DoBanner("dig_win_upper", "dig_win_lower", BannerImageChest, MiniGame.Exit));
    }

    void Lose()
    {
        track("lose");
        this.After(ResultDelay, () => DoBanner("dig_lose_upper", "dig_lose_lower", BannerImageMonster, ShowRetry));
    }

    /// <summary>The result goes out once; the game counts as played only when a tile was dug open.</summary>
    void track(string result)
    {
        if (reported)
            return;
        reported = true;
        if (Plan.oneTileOpened)
            MiniGame.MarkPlayed(Game);
        Track.Event("digging_game", new Dictionary<string, string> { ["result"] = result });
    }

    void ShowRetry()
    {
        var monster = new Sprite(BannerImageMonster, "monster");
        monster.Size = Theme.FitInto(monster.Picture!.UnitSize, 200);
        RetryPopup.Show("dig_retry_title", "dig_retry_text", RetryPlacement, OnRewardGranted, OnCloseButton, monster);
    }

    /// <summary>The retry was paid for: a new field, script and dig numbers.</summary>
    public void OnRewardGranted() => Screens.Load(ScreenName);

    public void OnCloseButton() => MiniGame.Exit();

    /// <summary>The exit button: the game is left as it stands, counted as quit unless it was already decided.</summary>
    public void OnExit()
    {
        track("quit");
        MiniGame.Exit();
    }
}
