using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Goose;

/// <summary>
/// One golden egg, wobbling until it is opened. The ladder's first egg opens for free, each further one for a
/// rewarded ad; an opened egg shakes, splits and pays its coins. The coins are paid even when the screen goes
/// before the egg has split.
/// </summary>
public sealed class EggReward : Node
{
    public const string AdPlacement = "golden_goose";
    public const float ShakeSeconds = 1;

    /// <summary>The fewest and the most coins an egg holds.</summary>
    public const int LeastGold = 200, MostGold = 350;

    const int GoldStep = 50;
    const float WobbleLimit = 10;

    /// <summary>Eggs the ladder still opens; below three, an egg needs an ad.</summary>
    public static int EggsAvailable { get; set; } = 3;

    readonly Node body = new("egg");
    bool paid;

    public EggReward(string name) : base(name)
    {
        Size = new Vector2(180, 240);
        Add(body);
        Stars = body.Add(GooseArt.Sprite("stars", "Stars"));
        Stars.Scale = Vector2.Zero;
        BottomShell = body.Add(GooseArt.Sprite("egg_bottom", "BottomShell"));
        TopShell = body.Add(GooseArt.Sprite("egg_top", "TopShell"));
        // What the split egg held: a heap of coins under its amount.
        Coins = body.Add(new Sprite(Kit.Item("gold"), "Coins"));
        Coins.Size = Theme.FitInto(Coins.Picture!.UnitSize, 120);
        Coins.Position = new Vector2(0, 25);
        Coins.Active = false;
        Gold = body.Add(Theme.CounterText("", "Gold"));
        Gold.Position = new Vector2(0, -45);
        Gold.Active = false;
        Touchable = true;
        OpenButton = Add(Theme.Button("goose_open_button", OnOpen, ButtonColour.Green, name: "OpenButton"));
        OpenButton.Position = new Vector2(0, -175);
        AdSign = Add(Theme.Badge(Theme.Text("minigame_ad_badge"), "AdSign"));
        AdSign.Position = new Vector2(62, 96);
        gold = GoldStep * Time.Random.Next(LeastGold / GoldStep, MostGold / GoldStep + 1);
        Gold.Text = gold.ToString(CultureInfo.InvariantCulture);
        rot = Time.Random.NextSingle() * 18 - 9;
    }

    public Sprite TopShell { get; }

    public Sprite BottomShell { get; }

    public Label Gold { get; }

    public Sprite Coins { get; }

    public Button OpenButton { get; }

    public Node AdSign { get; }

    public Sprite Stars { get; }

    /// <summary>The coins inside: 200, 250, 300 or 350.</summary>
    public int gold { get; }

    public float speed { get; private set; } = 0.05f;

    public float rot { get; private set; }

    public bool IsOpen { get; private set; }

    public bool needsAdToOpen { get; private set; }

    /// <summary>Run after this egg opens, so that every egg looks at what is left.</summary>
    public Action? AfterOpen { get; set; }

    public void Init()
    {
        needsAdToOpen = EggsAvailable < 3;
        AdSign.Active = needsAdToOpen && !IsOpen;
        OpenButton.Active = !IsOpen;
    }

    /// <summary>Back to a closed egg, for a new ladder.</summary>
    public void Close()
    {
        IsOpen = false;
        paid = false;
        body.KillTweens();
        TopShell.Position = BottomShell.Position = Vector2.Zero;
        TopShell.Alpha = BottomShell.Alpha = 1;
        body.Scale = Vector2.One;
        Stars.Scale = Vector2.Zero;
        Gold.Active = false;
        Coins.Active = false;
        Init();
    }

    protected override bool OnClick(PointerEvent e)
    {
        OnOpen();
        return true;
    }

    protected override void OnUpdate()
    {
        if (IsOpen)
            return;
        rot += speed;
        if (MathF.Abs(rot) > WobbleLimit)
            speed = -speed;
        body.Rotation = rot;
    }

    public void OnOpen()
    {
        if (IsOpen)
            return;
        if (needsAdToOpen)
        {
            SoundController.playSound("click");
            AdHandler.ShowRewardedAd(AdPlacement, OnRewardGranted, OnRewardFail, OnRewardFail);
            return;
        }
        EggsAvailable -= 1;
        IsOpen = true;
        SoundController.playSound("eggcrack");
        body.Rotation = 0;
        body.Shake(ShakeSeconds, 40, 30, 90).Then(OnOpen2);
        AfterOpen?.Invoke();
    }

    public void OnRewardGranted()
    {
        needsAdToOpen = false;
        OnOpen();
    }

    public void OnRewardFail() { }

    /// <summary>The shake is over: the shells part, the stars burst and the coins are paid.</summary>
    public void OnOpen2()
    {
        TopShell.MoveTo(new Vector2(0, 200), 0.5f, Ease.OutCirc);
        BottomShell.MoveTo(new Vector2(0, -200), 0.5f, Ease.OutCirc);
        body.ScaleTo(1.3f, 0.2f);
        TopShell.After(0.3f, () => TopShell.FadeTo(0, 0.2f));
        BottomShell.After(0.3f, () => BottomShell.FadeTo(0, 0.2f));
        Gold.Active = true;
        Gold.ScaleFrom(0.3f, 0.4f, Ease.OutBack);
        Coins.Active = true;
        Coins.ScaleFrom(0.3f, 0.4f, Ease.OutBack);
        Stars.Rotation = Time.Random.NextSingle() * 360;
        Stars.ScaleTo(1, 0.4f, Ease.OutBack);
        Stars.After(0.8f, () => Stars.Active = false);
        Pay();
    }

    void Pay()
    {
        if (paid)
            return;
        paid = true;
        Storage.Coins += gold;
        SoundController.playSound("coin");
    }

    // An egg opened just before the screen went has still earned its coins.
    protected override void OnDestroy()
    {
        if (IsOpen && !paid)
        {
            paid = true;
            Storage.Coins += gold;
        }
    }
}
