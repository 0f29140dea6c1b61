using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>A top-bar counter: a dark plate with a gold rim, an icon overlapping its left end, the amount, and an optional plus button.</summary>
public sealed class CounterPlate : Node
{
    public static readonly Vector2 DefaultSize = new(262, 51);

    readonly Label amount;

    readonly KitPlate? fill;

    /// <summary>With <paramref name="fill"/> (0 to 1) the well shows a glossy level behind the amount, as energy does.</summary>
    public CounterPlate(string icon, string text, Action? onPlus = null, float? fill = null, string? name = null) : base(name ?? "counter " + icon)
    {
        Size = DefaultSize;
        Add(new KitPlate("counter_plate", Size));
        if (fill != null)
        {
            this.fill = Add(new KitPlate("bar_fill_blue") { Pivot = new Vector2(0, 0.5f) });
            Fill = fill.Value;
        }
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

    /// <summary>The level shown in the well, 0 to 1; only for a counter made with a fill.</summary>
    public float Fill { get; set; }

    protected override void Arrange()
    {
        if (fill == null)
            return;
        // The level runs under the icon and stops short of the plus button.
        const float inset = 5;
        var room = Size.X - inset * 2 - (Plus != null ? Size.Y * 0.9f : 0);
        var height = Size.Y - inset * 2;
        fill.Active = Fill > 0;
        fill.Size = new Vector2(Math.Max(height, room * Math.Clamp(Fill, 0, 1)), height);
        fill.Position = new Vector2(-Size.X / 2 + inset, 0);
    }

    public string Text
    {
        get => amount.Text;
        set => amount.Text = value;
    }
}
