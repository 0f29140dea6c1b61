/*
 * Stays where it was put while the sinking view passes it, so only the turning of its gold sprite
 * is real movement. Start picks the two turning speeds, and OnUpdate applies them until the coin
 * is more than 8 units above the view. Take ends that path early: the coin stops counting as
 * active, and the end of its flight destroys it.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>A coin drifting up through the sea, turning as it goes; a tap on it keeps it (+1 coin).</summary>
public sealed class FishCoin : Node
{
    readonly Node labels = new("labels") { Scale = new Vector2(0.01f), Active = false };

    public FishCoin() : base("FishCoin")
    {
        gold = Add(new Sprite(Kit.Item("coin"), "gold"));
        gold.Size = Theme.FitInto(gold.Picture!.UnitSize, 0.6f);
        Add(labels).Position = new Vector2(0, 0.5f);
        Value1 = labels.Add(Theme.Caption("+1", 60, name: "Value1"));
        Value2 = labels.Add(Theme.Caption("+1", 60, name: "Value2"));
        Value2.Position = new Vector2(3, -3);
        Value2.Color = Color.Hex(0x3A2010);
        Value2.Order = -1;
    }

    public float rotZSpeed { get; private set; }

    public float rotYSpeed { get; private set; }

    public Sprite gold { get; }

    public Label Value1 { get; }

    public Label Value2 { get; }

    public bool isActive { get; private set; } = true;

    public float Radius => 0.45f * Scale.X;

    public void Start(Random random)
    {
        gold.Rotation = random.Next(0, 360);
        // At least 60 degrees a second either way, so the coin visibly turns over; rotZSpeed may
        // fall near 0.
        rotYSpeed = FishDescent.Uniform(random, 60, 140) * (random.NextDouble() < 0.5 ? -1 : 1);
        rotZSpeed = FishDescent.Uniform(random, -200, 200);
    }

    protected override void OnUpdate()
    {
        gold.Rotation += rotZSpeed * Time.DeltaTime;
        gold.TurnY = (gold.TurnY + rotYSpeed * Time.DeltaTime) % 360;
        // A taken coin is left to its flight, which ends in its own Destroy.
        if (isActive && Position.Y > FishGame.CamPos.Y + 8)
            Destroy();
    }

    /// <summary>Taken: it flies up and is gone, and its labels say what it paid.</summary>
    public void Take()
    {
        isActive = false;
        labels.Active = true;
        gold.MoveBy(new Vector2(0, 10), 0.3f, Ease.InCirc).Then(Destroy);
    }
}
