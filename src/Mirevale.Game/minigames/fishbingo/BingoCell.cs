using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>One cell of the bingo card: its frame in the checkerboard, and on it a fish, the free star, the daub or a letter of BINGO.</summary>
public sealed class BingoCell : Node
{
    public const float Side = 0.7f;

    public static readonly Color color1 = Color.Hex(0xFFF1D0), color2 = Color.Hex(0xA8DCF0), color3 = Color.Hex(0xFFC83C);

    readonly BingoCard card;
    readonly Node letterHolder = new("letter holder") { Scale = new Vector2(0.01f) };

    public BingoCell(BingoCard card) : base("cell")
    {
        this.card = card;
        Size = new Vector2(Side);
        Frame = Add(new Sprite(FishArt.Get("cell.png"), "Frame") { Size = new Vector2(Side) });
        FreeSymbol = Add(new Sprite(FishArt.Get("free.png"), "FreeSymbol") { Size = new Vector2(Side * 0.78f), Order = 2 });
        Daub = Add(new Sprite(FishArt.Get("daub.png"), "Daub") { Size = new Vector2(Side * 0.92f), Order = 3 });
        Add(letterHolder).Order = 4;
        Letter = letterHolder.Add(Theme.Title("", 56, name: "Letter"));
        Letter.Size = new Vector2(70, 70);
    }

    public Sprite FreeSymbol { get; }

    public Sprite Daub { get; }

    public Sprite Frame { get; }

    public Label Letter { get; }

    /// <summary>The stored value: a kind, a caught kind (+100) or 200 for free.</summary>
    public int id { get; set; }

    /// <summary>Which colour of the checkerboard the frame has.</summary>
    public bool color { get; private set; }

    /// <summary>The fish shown in the cell, if any.</summary>
    public Node? FishNumber { get; private set; }

    public void Init(int value, bool firstColour, float delay)
    {
        id = value;
        color = firstColour;
        FreeSymbol.Active = Daub.Active = false;
        letterHolder.Active = false;
        Frame.Color = firstColour ? color1 : color2;
        if (delay <= 0)
            Reveal();
        else
            this.After(delay, Reveal);
    }

    void Reveal()
    {
        if (BingoCardData.IsFish(id))
            showFish();
        else
        {
            FreeSymbol.Active = true;
            FreeSymbol.ScaleFrom(0, 0.3f, Ease.OutBack);
        }
    }

    void showFish()
    {
        FishNumber?.Destroy();
        FishNumber = Add(FishPicture.Make(id, "FishNumber"));
        FishNumber.Order = 1;
        // Turned to fit the cell's diagonal, so even the long kinds show whole.
        FishNumber.Scale = new Vector2(Side / FishArt.Layout.Body.X * 1.18f);
        FishNumber.Rotation = -45;
        FishNumber.ScaleFrom(0, 0.3f, Ease.OutBack);
        Daub.Active = false;
        card.FishShown(id);
    }

    /// <summary>Marks the cell: the daub lands half a second later.</summary>
    public void DoDaub()
    {
        id += BingoCardData.Caught;
        this.After(0.5f, showDaub);
    }

    void showDaub()
    {
        Daub.Active = true;
        Daub.Scale = new Vector2(1.4f);
        Daub.ScaleTo(1, 0.5f, Ease.InExpo).Then(card.DaubDone);
        Daub.FadeFrom(0, 0.2f);
        this.After(0.5f, () => card.Shake(0.2f, 0.2f, 100, 90));
        SoundController.playSound("star_twinkle");
    }

    /// <summary>A letter of BINGO on the winning line, shown after its delay over a gold frame.</summary>
    public void setLetter(string letter, float delay)
    {
        Letter.Text = letter;
        this.After(delay, () =>
        {
            Frame.Color = color3;
            Daub.Active = FreeSymbol.Active = false;
            if (FishNumber != null)
                FishNumber.Active = false;
            letterHolder.Active = true;
            letterHolder.ScaleFrom(0.02f, 0.3f, Ease.OutBack);
            SoundController.playSound("pop");
        });
    }
}
