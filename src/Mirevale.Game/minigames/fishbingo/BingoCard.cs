using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// The bingo card the player keeps between games: 25 cells on a board, ten free and fifteen fish. A caught fish
/// daubs its cell; a full line is a bingo, which wins the chest and leaves room for a new card next time.
/// </summary>
public sealed class BingoCard : Node
{
    /// <summary>The distance between two cells' middles.</summary>
    public const float Pitch = 0.73f;

    const string Bingo = "BINGO";

    readonly FishGame game;
    readonly Node shaker = new("shaker");

    public BingoCard(FishGame game) : base("BingoCard")
    {
        this.game = game;
        Inst = this;
        Add(shaker);
        Background = shaker.Add(new Sprite(FishArt.Get("card.png"), "Background") { Size = new Vector2(4.15f, 4.8f), Position = new Vector2(0, 0.1f) });
        var title = shaker.Add(new Node("title") { Scale = new Vector2(0.01f), Position = new Vector2(0, 1.93f), Order = 5 });
        var letters = title.Add(Theme.Title(Bingo, 52, name: "title text"));
        letters.Color = Color.Hex(0xC0392B);
        letters.Size = new Vector2(330, 60);
        var footer = shaker.Add(new Node("footer") { Scale = new Vector2(0.01f), Position = new Vector2(0, -2.75f), Order = 5 });
        Footer = footer.Add(Theme.Caption(Theme.Text("fishgame_card_footer"), 40, name: "Footer"));
        Footer.Size = new Vector2(560, 60);
        Footer.Fit = TextFit.Shrink;
        var banner = shaker.Add(new Node("new card") { Scale = new Vector2(0.01f), Position = new Vector2(0, -0.27f), Order = 20 });
        NewCard = banner.Add(Theme.Ribbon(Theme.Text("fishgame_new_card"), "NewCard"));
    }

    public static BingoCard? Inst { get; private set; }

    /// <summary>The card's cells, at x + 5y.</summary>
    public List<BingoCell> Cells { get; } = [];

    public Sprite Background { get; }

    public Label Footer { get; }

    public Node NewCard { get; }

    /// <summary>The stored card in the live record; null when there is none.</summary>
    public static int[]? Stored
    {
        get => Storage.Data!.CardData is var card && BingoCardData.Exists(card) ? card : null;
        set => Storage.Data!.CardData = value;
    }

    public static int[] createNewCard() => Stored = BingoCardData.createNewCard(Time.Random);

    public static int getCardItem(int x, int y) => Stored![BingoCardData.Index(x, y)];

    protected override void OnStart()
    {
        NewCard.Active = false;
        var isNew = Stored == null;
        if (isNew)
        {
            NewCard.Active = true;
            createNewCard();
        }
        var first = true;
        for (var y = 0; y < BingoCardData.Size; y++)
            for (var x = 0; x < BingoCardData.Size; x++)
            {
                var cell = shaker.Add(new BingoCell(this) { Order = 2 });
                cell.Position = new Vector2(Pitch * (x - 2), Pitch * (2 - y) - 0.27f);
                Cells.Add(cell);
                var value = getCardItem(x, y);
                var delay = !isNew ? 0 : BingoCardData.IsFish(value) ? 4.0f + 0.1f * y : FishDescent.Uniform(Time.Random, 2, 3);
                cell.Init(value, first, delay);
                first = !first;
            }
        this.After(4.5f, () => NewCard.Active = false);
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    /// <summary>A fish cell has shown its fish: that kind may swim now.</summary>
    public void FishShown(int kind) => game.AvailableFishTypes.Add(kind);

    /// <summary>The reeled-in fish of this kind marks its cell.</summary>
    public void FishCaught(int kind)
    {
        Footer.Active = false;
        game.AvailableFishTypes.Remove(kind);
        var card = Stored;
        var index = card == null ? -1 : Array.IndexOf(card, kind);
        if (index < 0)
        {
            // Only kinds on the card swim; should one come up all the same, the dive ends as a catch with no mark.
            Log.Warning($"Fish kind {kind} is not on the card.");
            game.DoFishBanner();
            return;
        }
        card![index] += BingoCardData.Caught;
        Cells[index].DoDaub();
    }

    public void Shake(float duration, float strength, int vibrato, float randomness) =>
        shaker.Shake(duration, strength, vibrato, randomness);

    /// <summary>The daub has landed: a full line spells BINGO and wins the chest; otherwise the fish banner.</summary>
    public void DaubDone()
    {
        var line = Stored is { } card ? CheckResult.CheckCard(card) : null;
        if (line == null)
        {
            this.After(3, game.DoFishBanner);
            return;
        }
        for (var i = 0; i < line.Count; i++)
            Cells[line[i]].setLetter(Bingo[i].ToString(), 1.0f + 0.5f * i);
        Stored = null;
        MiniGame.HandOverChest(MiniGameInfo.FishBingo);
        this.After(4.5f, game.DoBingoBanner);
    }
}
