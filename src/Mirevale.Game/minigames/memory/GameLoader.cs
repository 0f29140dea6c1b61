using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// The memory screen: the room and its card table, the opponent across it with a speech bubble, the two
/// scores beside their piles, the help and close buttons. It chooses this game's card design and starts the game.
/// </summary>
public sealed class GameLoader : MiniGameScreen
{
    public const string ScreenName = "memory";

    /// <summary>The backdrops the room is drawn from.</summary>
    public static readonly string[] BackgroundPaths = ["memory/room_0.jpg", "memory/room_1.jpg"];

    static readonly Vector2 CardSize = new(110, 129);
    static readonly Vector2 CardPitch = new(122, 140);
    static readonly Vector2 TableCentre = new(0, -60);
    const float PortraitHeight = 330;
    const float HiddenShare = 0.2f;

    public static GameLoader? Inst { get; private set; }

    readonly Node table;
    readonly Node portraitStand;
    readonly Label opponentName;
    Sprite? characterImage;

    public GameLoader() : base(MiniGameInfo.Memory)
    {
        Ui.Add(new MemoryImageSwitcher(BackgroundPaths) { Order = -10 });

        var tableTop = Ui.Add(new Sprite(MemoryArt.Get("table"), "table top") { Order = -5 });
        tableTop.Size = tableTop.Picture!.UnitSize;
        tableTop.Position = TableCentre;

        // The opponent sits behind the far edge of the table, the bubble at their shoulder.
        portraitStand = Ui.Add(new Node("opponent") { Position = new Vector2(-255, 300), Order = -6 });

        Bubble = Ui.Add(new Sprite(MemoryArt.Get("bubble"), "bubble") { Position = new Vector2(70, 540), Scale = Vector2.Zero });
        Bubble.Size = Bubble.Picture!.UnitSize;
        Chat = Bubble.Add(Theme.Body("", Theme.BodySize, name: "chat"));
        Chat.Position = new Vector2(14, 4);
        Chat.MaxWidth = Bubble.Size.X - 90;
        Chat.Size = new Vector2(Bubble.Size.X - 90, Bubble.Size.Y - 60);
        Chat.Fit = TextFit.Shrink;

        ScoreLabel1 = ScorePlate("player score", MemoryGame.PlayerPile * MemoryGame.Unit + TableCentre + new Vector2(182, 0), Theme.Text("memory_you"), out var playerParticles, out _);
        ScoreLabel2 = ScorePlate("opponent score", MemoryGame.OpponentPile * MemoryGame.Unit + TableCentre + new Vector2(-190, 0), "", out var opponentParticles, out opponentName);
        ScoreParticles1 = playerParticles;
        ScoreParticles2 = opponentParticles;

        foreach (var (pile, name) in new[] { (MemoryGame.PlayerPile, "player tray"), (MemoryGame.OpponentPile, "opponent tray") })
        {
            var tray = Ui.Add(new Sprite(MemoryArt.Get("tray"), name) { Order = -4 });
            tray.Size = tray.Picture!.UnitSize;
            tray.Position = pile * MemoryGame.Unit + TableCentre;
        }

        table = Ui.Add(new Node("table") { Position = TableCentre });
        MemoryGame = Ui.Add(new MemoryGame(this));
        MemoryGame.PlaceCards(table, CardSize, CardPitch);

        var buttons = Ui.Add(new Row(gap: 16, name: "buttons") { Anchor = Anchoring.TopRight(-120, -62), Order = 20 });
        buttons.Add(new HelpButton(MemoryGame.HelpId, 86, "help"));
        buttons.Add(Theme.CloseButton(() => MemoryGame.OnXButton(), 86, "quit"));
    }

    public MemoryGame MemoryGame { get; }

    /// <summary>The speech bubble; it grows from nothing when the opponent speaks.</summary>
    public Sprite Bubble { get; }

    public Label Chat { get; }

    public Label ScoreLabel1 { get; }

    public Label ScoreLabel2 { get; }

    public ParticleSystem ScoreParticles1 { get; }

    public ParticleSystem ScoreParticles2 { get; }

    /// <summary>The card design of this game, drawn when the screen starts.</summary>
    public int Design { get; private set; }

    public Sprite? CharacterImage => characterImage;

    protected override void OnStart()
    {
        GameController.Init();
        Design = Time.Random.Next(MemoryArt.DesignCount);
        Inst = this;
        SoftKeys.BackButtonCallback = MemoryGame.OnXButton;
        MemoryGame.Init();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        if (SoftKeys.BackButtonCallback == MemoryGame.OnXButton)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDestroy();
    }

    /// <summary>Seats the opponent: their picture (none for a name the character list lacks) and their name.</summary>
    public void ShowOpponent(MissionCharacter? character, string name)
    {
        opponentName.Text = name;
        characterImage?.Destroy();
        characterImage = null;
        var picture = character == null ? null : LoadPicture(character);
        if (picture == null)
            return;
        characterImage = portraitStand.Add(new Sprite(picture, "CharacterImage"));
        characterImage.Size = picture.UnitSize * (PortraitHeight / picture.UnitSize.Y);
        characterImage.Position = new Vector2(0, characterImage.Size.Y * (0.5f - HiddenShare));
        characterImage.ScaleFrom(0.9f, 0.6f, Ease.OutBack);
    }

    /// <summary>The opponent's picture again, for the offer of a replay.</summary>
    public Sprite? OpponentPicture(float height)
    {
        if (characterImage?.Picture is not { } picture)
            return null;
        return new Sprite(picture, "opponent") { Size = picture.UnitSize * (height / picture.UnitSize.Y) };
    }

    // The downloaded picture, or the copy that ships with the game until the content is unpacked.
    static Picture? LoadPicture(MissionCharacter character)
    {
        var name = "questcharacters/" + character.File;
        return AssetLoader.LoadSprite_Sync(name, a_mightNotExist: !character.LoadFromReadOnlyAssets, fromAssets: character.LoadFromReadOnlyAssets)
            ?? (character.LoadFromReadOnlyAssets ? null : AssetLoader.LoadSprite_Sync(name, fromAssets: true));
    }

    // A gold plate with whose pile it is and how many pairs it holds.
    Label ScorePlate(string name, Vector2 at, string whose, out ParticleSystem particles, out Label caption)
    {
        var plate = Ui.Add(new KitPlate("counter_plate", new Vector2(200, 54), name) { Position = at, Order = 5 });
        caption = plate.Add(Theme.Caption(whose, 24, name: "caption"));
        caption.Position = new Vector2(-22, 0);
        caption.Size = new Vector2(136, 40);
        caption.Fit = TextFit.Shrink;
        var score = plate.Add(Theme.CounterText("0", name + " label"));
        score.Position = new Vector2(70, 0);
        particles = plate.Add(Particles.Sparkles(60, looping: false));
        particles.PlayOnStart = false;
        particles.Position = score.Position;
        return score;
    }
}
