/*
 * Keeps a fill level between 0 and 1 that drops every update while Running and jumps with each
 * itemFound call. After a jump, itemFound compares the level with the marks and Collect swaps the
 * visible prize for the highest one reached. Winnings only move up: draining never takes back a
 * prize, and a higher prize replaces the lower amount.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The bonus bar: each find fills it, time drains it, and passing its four marks wins coin prizes of
/// growing size. The highest prize reached is what the round pays.
/// </summary>
public sealed class Bonus : Node
{
    public static readonly float[] Marks = [0.4f, 0.6f, 0.8f, 1.0f];
    public const float StartFill = 0.25f;
    /// <summary>
    /// One find makes up for four seconds of drain; the starting 0.25 alone lasts five.
    /// </summary>
    const float DrainPerSecond = 0.05f, FillPerFind = 0.2f;

    public readonly int[] coins = [5, 10, 15, 20];
    public readonly ProgressBar bar;
    public readonly Node[] prizes = new Node[4];
    int coinsWon;
    int winIndex = -1;

    public Bonus(float width) : base("Bonus")
    {
        Size = new Vector2(width, 44);
        bar = Add(Theme.Bar(StartFill, Size, BarColour.Amber, "bar"));
        for (var i = 0; i < Marks.Length; i++)
        {
            // Offsets run from the bar's centre, so mark 0.4 sits at -0.1 of the width and mark
            // 1.0 at the right end.
            var at = new Vector2((Marks[i] - 0.5f) * width, 0);
            // The mark stays; the prize pops up over it once reached.
            Add(Theme.Star(false, 0.42f, "mark " + i)).Position = at;
            var prize = Add(new Node("prize " + i) { Position = at, Order = 2 });
            prize.Add(Theme.Star(true, 0.5f, "star"));
            var label = prize.Add(Theme.Caption("", 22, name: "coinlabel"));
            label.Position = new Vector2(0, -30);
            prizes[i] = prize;
        }
    }

    public int CoinsWon => coinsWon;

    public bool Running { get; set; } = true;

    public float Fill
    {
        get => bar.Value;
        set => bar.Value = Math.Clamp(value, 0, 1);
    }

    public int WinIndex => winIndex;

    protected override void OnStart()
    {
        // Labels are read from coins here, not in the constructor, so amounts changed before the
        // start still show.
        for (var i = 0; i < prizes.Length; i++)
        {
            if (prizes[i].Find("coinlabel") is Label label)
                label.Text = coins[i].ToString(CultureInfo.InvariantCulture);
            prizes[i].Active = false;
        }
    }

    protected override void OnUpdate()
    {
        if (Running)
            Fill -= DrainPerSecond * Time.DeltaTime;
    }

    public void itemFound()
    {
        Fill += FillPerFind;
        for (var i = 0; i < Marks.Length; i++)
            if (Fill >= Marks[i] - 1e-4f)
                Collect(i);
    }

    void Collect(int i)
    {
        // Marks already won are skipped, so refilling past them after a drain pays nothing new.
        if (i <= winIndex || prizes[i] == null)
            return;
        if (winIndex >= 0)
        {
            var previous = prizes[winIndex];
            // Stops a pop-up still running, which would fight the shrink.
            previous.KillTweens();
            previous.ScaleTo(0, 0.3f, Ease.InQuad).Then(() => previous.Active = false);
        }
        winIndex = i;
        var prize = prizes[i];
        prize.Active = true;
        prize.Scale = Vector2.Zero;
        prize.ScaleTo(1, 0.8f, Ease.OutElastic);
        coinsWon = coins[i];
        SoundController.playSound("money", a_pitch: 0.9f + 0.05f * i);
    }
}
