using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>A top-bar counter: a dark plate with a gold rim, an icon overlapping its left end, the amount, and an optional plus button.</summary>
public sealed class CounterPlate : Node
{
    public static readonly Vector2 DefaultSize = new(262, 51);

    readonly Label amount;

    public CounterPlate(string icon, string text, Action? onPlus = null, string? name = null) : base(name ?? "counter " + icon)
    {
        Size = DefaultSize;
        Add(new KitPlate("counter_plate", Size));
        var picture = Kit.Item(icon);
        var side = Size.Y * 1.45f;
        Icon = Add(new Sprite(picture, "icon") { Size = Theme.FitInto(picture.UnitSize, side), Position = new Vector2(-Size.X / 2 + Size.Y * 0.45f, 0) });
        amount = Add(Theme.CounterText(text));
        amount.Position = new Vector2(onPlus == null ? 14 : 0, 0);
        amount.Size = new Vector2(Size.X - Size.Y * 2.4f, Size.Y);
        amount.Fit = TextFit.Shrink;
        if (onPlus != null)
            Plus = Add(Theme.IconButton("plus", onPlus, ButtonColour.Green, size: Size.Y * 0.98f, name: "plus"));
        if (Plus != null)
            Plus.Position = new Vector2(Size.X / 2 - Size.Y * 0.42f, 0);
    }

    public Sprite Icon { get; }

    public Button? Plus { get; }

    public string Text
    {
        get => amount.Text;
        set => amount.Text = value;
    }
}
