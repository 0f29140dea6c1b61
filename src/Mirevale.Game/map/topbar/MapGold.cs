/*
 * Spins a coin from a random starting angle until it is pressed, then pays out, shows the amount
 * and removes the node. OnStart picks the speeds that OnUpdate uses each frame, and Collect works
 * once per coin.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Map;

/// <summary>A coin dropped on a portal after a won round: it spins, and a touch on it collects it once.</summary>
public sealed class MapGold : Node
{
    const float PixelScale = 1f / MapArt.PixelsPerUnit;

    readonly Sprite gold = new(Ui.Kit.Item("coin"), "gold") { Size = new Vector2(1.5f) };
    readonly Label Value1;
    readonly Label Value2;
    readonly CircleCollider collider = new(1.0f, "collider");
    float rotYSpeed;
    float rotZSpeed;
    bool collected;

    public MapGold() : base("MapGold")
    {
        Add(gold);
        var text = Add(new Node("text") { Scale = new Vector2(PixelScale), Position = new Vector2(0, 1.1f) });
        Value2 = text.Add(Ui.Theme.Title("", 44, name: "Value2"));
        // A dark copy set slightly off Value1, serving as its shadow; both must get the same text
        // and visibility.
        Value2.Position = new Vector2(3, -3);
        Value2.Color = Color.Hex(0x5A2C10);
        Value1 = text.Add(Ui.Theme.Title("", 44, name: "Value1"));
        Add(collider);
        collider.Pressed += Collect;
    }

    protected override void OnStart()
    {
        gold.TurnY = Time.Random.NextSingle() * 360;
        gold.Rotation = Time.Random.NextSingle() * 360;
        // Gives 60 to 140 degrees a second, in either direction after the coin toss below.
        rotYSpeed = 60 + Time.Random.NextSingle() * 80;
        if (Time.Random.NextSingle() > 0.5f)
            rotYSpeed = -rotYSpeed;
        rotZSpeed = -200 + Time.Random.NextSingle() * 400;
        Value1.Active = Value2.Active = false;
    }

    protected override void OnUpdate()
    {
        // The remainder keeps its sign, so a backward spin runs from 0 down towards -360 and wraps
        // there.
        gold.TurnY = (gold.TurnY + Time.DeltaTime * rotYSpeed) % 360;
        // A full turn about the view axis would read as a wobble on a flat coin: keep it a gentle rock.
        gold.Rotation = MathF.Sin((float)Time.GameTime * rotZSpeed / 120f) * 12f;
    }

    public bool IsCollected => collected;

    void Collect()
    {
        // The flag is set before paying, so presses during the 0.3 second rise add nothing. A
        // locked map leaves the coin uncollected for a later press.
        if (collected || MapPanAndZoom.locked)
            return;
        collected = true;
        var amount = Storage.hasPotionOfType(PotionType.coins) ? 10 : 1;
        Storage.Coins += amount;
        Value1.Text = Value2.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        Value1.Active = Value2.Active = true;
        SoundController.playSound("coin");
        // Only the coin sprite rises; the amount stays where it is until the whole node is
        // destroyed.
        gold.MoveBy(new Vector2(0, 10), 0.3f, Ease.InCirc).Then(Destroy);
    }
}
