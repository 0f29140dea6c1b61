using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// Shows the player's coins on a label and follows every change: the number counts to the new total
/// with the coin sound, the coin icon gives a little jump, and a picture set in <see cref="imageObject"/>
/// first flies into the label.
/// </summary>
public sealed class CoinLabel(Label coin_value, Node? Coin = null) : Node("CoinLabel")
{
    const float CountSeconds = 1;
    const float FlySeconds = 0.7f;

    /// <summary>A picture to fly into the label with the next change of coins; cleared once used.</summary>
    public static Node? imageObject { get; set; }

    int _displayedCoins, _cachedCoins;
    Tween? counting;

    public Label Label => coin_value;

    public int DisplayedCoins => _displayedCoins;

    protected override void OnStart()
    {
        _cachedCoins = Storage.Coins;
        Show(_cachedCoins);
    }

    protected override void OnUpdate()
    {
        var coins = Storage.Coins;
        if (coins == _cachedCoins)
            return;
        addCoins(coins - _cachedCoins, imageObject);
        imageObject = null;
        _cachedCoins = coins;
        if (Coin != null)
        {
            Coin.Scale = new Vector2(1.2f);
            Coin.ScaleTo(1, 0.2f).SetRealTime();
        }
    }

    /// <summary>Counts the label to the coin total; with a picture, flies the picture in first.</summary>
    public void addCoins(int a_amount, Node? a_imageObject = null)
    {
        if (PopupLinks.IsTestRun())
        {
            Show(Storage.Coins);
            return;
        }
        if (a_imageObject == null)
        {
            counting?.Kill();
            counting = Tweens.Count(this, _displayedCoins, Storage.Coins, CountSeconds, Show).SetRealTime();
            SoundController.playSound("coin");
            return;
        }
        var target = a_imageObject.Parent?.ScreenToLocal(coin_value.ScreenCenter) ?? a_imageObject.Position;
        a_imageObject.MoveTo(target, FlySeconds, Ease.InExpo).SetRealTime();
        a_imageObject.ScaleTo(0.2f, FlySeconds, Ease.InCirc).SetRealTime();
        Tweens.After(0.75f, a_imageObject.Destroy, a_imageObject, realTime: true);
        Tweens.After(FlySeconds, () => addCoins(a_amount), this, realTime: true);
    }

    void Show(int coins)
    {
        _displayedCoins = coins;
        coin_value.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
    }
}
