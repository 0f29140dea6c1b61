/*
 * Shows one gem type's progress as a picture with a count, and swaps to a prize picture once the
 * count is reached. The constructor lays out both states with the coin row hidden; Init then
 * supplies the pictures, coin value and needed number. After that each gem that ends its flight
 * calls Add, until the last one sets IsDone and credits the coins.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>One collection target: it counts the gems of its type that arrive and, once full, pays its coins.</summary>
public sealed class MonsterTarget : Node
{
    /// <summary>How many of each gem type fill its target.</summary>
    public static readonly int[] NeededCounts = [100, 100, 100, 80, 40, 40, 25];

    const float ImageSize = 84;

    readonly Node plate;
    readonly Node coinRow;
    Tween? pending;
    int _needed, _collected, _index, _coinValue;
    /// <summary>
    /// Null until Init, which must run before Add uses the pictures.
    /// </summary>
    BoardController.Sprites _itemSprite = null!;

    public MonsterTarget(int index) : base("target " + index)
    {
        Size = new Vector2(100, 150);
        plate = Add(Theme.Slot(null, new Vector2(100, 104), "slot"));
        plate.Position = new Vector2(0, 14);
        Image = Add(new Sprite(null, "Image") { Size = new Vector2(ImageSize) });
        Image.Position = new Vector2(0, 16);
        Collected = Add(Theme.CounterText("", "Collected"));
        Collected.FontSize = 30;
        Collected.Position = new Vector2(0, -52);
        coinRow = Add(new Node("coins"));
        coinRow.Position = new Vector2(0, -50);
        coinRow.Add(Theme.Item("coin", 34, "coin")).Position = new Vector2(-30, 0);
        // Added before the value label and set off from it by 2 and -3, so it shows as its shadow;
        // both need the same text.
        CoinValueShadow = coinRow.Add(Theme.CounterText("", "CoinValueShadow"));
        CoinValueShadow.FontSize = 30;
        CoinValueShadow.Color = Theme.Edge;
        CoinValueShadow.Position = new Vector2(14, -3);
        CoinValue = coinRow.Add(Theme.CounterText("", "CoinValue"));
        CoinValue.FontSize = 30;
        CoinValue.Position = new Vector2(12, 0);
        coinRow.Active = false;
    }

    public Sprite Image { get; }

    public Label Collected { get; }

    public Label CoinValue { get; }

    public Label CoinValueShadow { get; }

    public bool IsDone { get; private set; }

    public int Count => _collected;

    public int Needed => _needed;

    public int CoinValueAmount => _coinValue;

    public BoardController.Sprites ItemSprite => _itemSprite;

    public void Init(BoardController.Sprites sprites, int index, int coinValue)
    {
        _itemSprite = sprites;
        _index = index;
        _coinValue = coinValue;
        // The index must lie in 0 to 6, or this lookup throws. Index 3 gives 80, so the label
        // starts at 0/80.
        _needed = NeededCounts[index];
        _collected = 0;
        IsDone = false;
        Image.Picture = sprites.normal;
        ShowCount();
    }

    /// <summary>One gem arrived. Ignored once the target is full.</summary>
    public void Add()
    {
        // A gem checks IsDone only when it takes off, so others already in the air can land after
        // the target has filled; they must not count or pay again.
        if (IsDone)
            return;
        // Otherwise an earlier gem's timer could bring back the normal picture too soon, or put it
        // over the prize.
        pending?.Kill();
        Image.KillTweens();
        _collected++;
        ShowCount();
        if (_collected < _needed)
        {
            SoundController.playSound("splash", a_maxSame: 4);
            Image.Picture = _itemSprite.selected;
            Image.Scale = new Vector2(2);
            Image.ScaleTo(1, 0.1f);
            pending = this.After(1, () => Image.Picture = _itemSprite.normal);
            return;
        }
        IsDone = true;
        Image.Picture = _itemSprite.prize;
        // The tween killed above may have left the picture enlarged, and the endless pulse has to
        // start from normal size.
        Image.Scale = Vector2.One;
        Image.ScaleTo(1.05f, 0.5f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Collected.Active = false;
        Image.Position = new Vector2(0, 8 + 16);
        SoundController.playSound("money");
        // With a value of zero the target is still done, but no coin row appears.
        if (_coinValue > 0)
        {
            CoinValue.Text = CoinValueShadow.Text = _coinValue.ToString(CultureInfo.InvariantCulture);
            coinRow.Active = true;
            Storage.Coins += _coinValue;
        }
    }

    void ShowCount() => Collected.Text = string.Create(CultureInfo.InvariantCulture, $"{_collected}/{_needed}");
}
