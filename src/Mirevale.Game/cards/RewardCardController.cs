using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>
/// A clan's prize wheel at the end of its cards. Once the clan is complete it can be spun once: the claim and
/// the prize are settled when the spin starts, and the coins that fly to the counter pay it; whatever has not
/// landed when the screen goes or the game closes is paid then, once.
/// </summary>
public sealed class RewardCardController : SheetItem
{
    public const int PRIZECOUNT = 8;
    public const float PRIZESIZE = 45;
    public const float SpinSeconds = 10;
    const float CoinInterval = 0.2f;
    const float PointerAngle = 90;
    const float Jackpot = 500;

    public readonly List<int> prizes = [];
    public int group_id;
    public int reward_coins;
    public bool done;
    public float rotation, oldRotation;

    readonly Node spinGroup;
    readonly Node wheel;
    readonly Sprite wheelPicture;
    readonly Node ActivationLayer;
    readonly Sprite veil;
    readonly CircularFadeEffect Mask = new() { Inverted = true, Amount = 1, Softness = 0.12f };
    readonly GoldEffect Gold = new() { Amount = 0 };
    readonly ParticleSystem Smoke;
    readonly Label Caption;
    Node? coinTarget;

    /// <summary>The mask's opening: 0 closed over the wheel, 1 gone.</summary>
    float offset;

    bool active;
    bool spinning;
    bool settled;
    readonly List<FlyingCoin> coins = [];
    int coinsToSend;

    public RewardCardController() : base("RewardCard")
    {
        Add(CardArt.Sprite("wheel_plate", "plate"));
        spinGroup = Add(new Node("spin"));
        ActivationLayer = spinGroup.Add(new Node("activation"));
        var glow = ActivationLayer.Add(Theme.Mark("glow", 0.9f, "glow"));
        glow.Position = new Vector2(0, 24);
        ActivationLayer.Add(Particles.Sparkles(80)).Position = new Vector2(0, 24);
        wheel = spinGroup.Add(new Node("wheel") { Position = new Vector2(0, 24), Size = new Vector2(160) });
        wheelPicture = wheel.Add(CardArt.Sprite("wheel"));
        var pointer = spinGroup.Add(CardArt.Sprite("wheel_pointer", "pointer"));
        pointer.Position = new Vector2(0, 24 + 80);
        veil = spinGroup.Add(CardArt.Sprite("wheel_veil", "mask"));
        veil.Position = wheel.Position;
        Smoke = spinGroup.Add(Particles.SmokePuff(70));
        Smoke.Position = wheel.Position;
        Caption = Add(Theme.Caption("", 22, name: "caption"));
        Caption.Fit = TextFit.Shrink;
        Caption.Size = new Vector2(140, 32);
        Caption.Position = new Vector2(0, -86);
    }

    public bool IsActive => active;

    public override bool canTap => active && !spinning;

    public void Init(int clanId)
    {
        group_id = clanId;
        basePosition = Position;
        prizes.Clear();
        prizes.AddRange([20, 50, 20, 50, 20, 50, 20, 500]);
        for (var i = 0; i < PRIZECOUNT; i++)
        {
            var label = wheel.Add(Theme.Caption(prizes[i].ToString(CultureInfo.InvariantCulture), 20, name: "prize " + i));
            var angle = PRIZESIZE * i + PRIZESIZE / 2;
            var rad = angle * MathF.PI / 180;
            label.Position = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * 50;
            label.Rotation = angle - 90;
        }
        Activate(false, false);
        SetOffset(0);
        coinTarget = CardScreen.Inst?.CoinIcon;
    }

    void SetOffset(float value)
    {
        offset = value;
        Mask.Amount = 1 - value;
    }

    public void Activate(bool a_activate, bool a_isNew)
    {
        active = a_activate;
        ActivationLayer.Active = a_activate;
        // A wheel that cannot be spun yet says what wakes it.
        Caption.Text = Translations.translate(a_activate ? "wof_tap_to_spin" : "card_wheel_locked");
        if (!a_activate)
        {
            veil.Active = true;
            return;
        }
        if (!a_isNew)
        {
            veil.Active = false;
            Smoke.Active = false;
            return;
        }
        veil.Active = true;
        // The opening mask is drawn only while it opens.
        veil.Effect = Mask;
        Tweens.To(this, () => offset, SetOffset, 1f, 1f).SetEase(Ease.InOutCirc).Then(() =>
        {
            veil.Active = false;
            veil.Effect = null;
        });
        Smoke.Active = true;
        this.After(1f, () => Smoke.Play());
        SoundController.playSound("new_star");
    }

    public override void ZoomIn()
    {
        if (!active || spinning)
            return;
        ZoomToCentre();
        Activate(true, false);
        Caption.Text = Translations.translate("wof_spinning");
        Rotate();
    }

    /// <summary>The end angle that puts prize <paramref name="prize"/> under the pointer after <paramref name="turns"/> extra turns.</summary>
    public static float EndAngle(int prize, int turns, double u, double v) =>
        (float)(-PRIZESIZE * prize + (PointerAngle - PRIZESIZE / 2) - 360 * turns + (u < 0.5 ? -19.5 : 19.5) * v);

    /// <summary>The prize under the pointer at a wheel angle.</summary>
    public static int PrizeAt(float angle)
    {
        var underPointer = ((PointerAngle - angle) % 360 + 360) % 360;
        return (int)(underPointer / PRIZESIZE) % PRIZECOUNT;
    }

    void Rotate()
    {
        var random = Time.Random;
        rotation = oldRotation = 0;
        wheel.Rotation = 0;
        var i = random.Next(0, PRIZECOUNT);
        reward_coins = prizes[i];
        Log.Info("PRIZE: " + i + "  Coins: " + reward_coins);
        var turns = random.Next(5, 8);
        var end = EndAngle(i, turns, random.NextDouble(), random.NextDouble());
        Log.Info("EP: " + end.ToString(CultureInfo.InvariantCulture));
        spinning = true;
        coinsToSend = reward_coins / FlyingCoin.Value;
        // The claim is kept before the wheel turns: the prize is this spin's, however it ends.
        Storage.ClaimClanPrize(group_id);
        Storage.saveInventory();
        Tweens.To(this, () => rotation, OnRotation, end, SpinSeconds).SetEase(Ease.OutCirc).Then(giveReward);
    }

    void OnRotation(float value)
    {
        rotation = value;
        wheel.Rotation = value % 360;
        if (MathF.Floor(rotation / PRIZESIZE) != MathF.Floor(oldRotation / PRIZESIZE))
            SoundController.playSound("click");
        oldRotation = rotation;
    }

    void giveReward()
    {
        if (reward_coins >= Jackpot)
        {
            Gold.Amount = 1;
            wheelPicture.Effect = Gold;
            Tweens.To(this, () => Gold.Amount, v => Gold.Amount = v, 0.35f / 3f, 5f).SetEase(Ease.OutCubic);
            SoundController.playSound("win");
        }
        var id = reward_coins.ToString(CultureInfo.InvariantCulture) + " COINS!";
        Caption.Text = Translations.HasTranslationFor(id) ? Translations.translate(id) : id;
        for (var k = 0; k < coinsToSend; k++)
            this.After(k * CoinInterval, SendCoin);
        this.After(coinsToSend * CoinInterval, () => done = true);
    }

    void SendCoin()
    {
        var layer = CardScreen.Inst?.Ui;
        if (layer == null || settled)
            return;
        var coin = layer.Add(new FlyingCoin(56));
        coin.Order = 10_000;
        var from = layer.ScreenToLocal(wheel.ScreenCenter) ?? Vector2.Zero;
        var to = coinTarget != null && layer.ScreenToLocal(coinTarget.ScreenCenter) is { } t ? t : from + new Vector2(0, 600);
        var random = Time.Random;
        var bend = from + new Vector2(random.Next(-500, 501), random.Next(-500, 501));
        coin.Init(from, bend, bend, to);
        coins.Add(coin);
    }

    /// <summary>Coins of the prize that have landed so far.</summary>
    public int PaidCoins => coins.Count(c => c.IsDestroyed && c.T >= 1) * FlyingCoin.Value;

    /// <summary>
    /// Pays what has not landed yet when the spin is cut short: the screen left or the game closed. Once only;
    /// coins still in flight pay nothing after this.
    /// </summary>
    public void PayRest()
    {
        if (!spinning || settled)
            return;
        settled = true;
        var rest = reward_coins - PaidCoins;
        foreach (var coin in coins.Where(c => !c.IsDestroyed))
            coin.Destroy();
        if (rest > 0)
        {
            Storage.Coins += rest;
            Storage.saveInventory();
        }
    }

    public bool AllCoinsLanded => done && coins.Count == coinsToSend && coins.All(c => c.IsDestroyed);

    protected override void OnUpdate()
    {
        // Once every coin has landed there is nothing left to settle.
        if (spinning && !settled && AllCoinsLanded)
            settled = true;
    }

    protected override void OnDestroy() => PayRest();

    /// <summary>A clan whose prize was won on an earlier visit: the plate says so and the wheel is gone.</summary>
    public void ShowClaimed()
    {
        spinGroup.Active = false;
        Caption.Text = Translations.translate("card_prize_claimed");
    }

    public override bool ZoomOut()
    {
        if (!done)
            return false;
        active = false;
        // The wheel slides off its plate and is gone; the plate goes back to its place on the sheet.
        spinGroup.MoveTo(new Vector2(-300, spinGroup.Position.Y), 0.3f, Ease.Linear).Then(() => spinGroup.Active = false);
        spinGroup.FadeTo(0, 0.3f);
        ZoomBack();
        return true;
    }
}
