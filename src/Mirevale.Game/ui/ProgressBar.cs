using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>A gold-rimmed well with a glossy fill that grows from the left; the fill keeps its round ends.</summary>
public sealed class ProgressBar : Node
{
    // The fill sits this far inside the well's rim, in interface units.
    const float Inset = 7;

    readonly KitPlate well;
    readonly KitPlate fill;
    float value;

    public ProgressBar(float value = 0, Vector2 size = default, BarColour colour = BarColour.Amber, string? name = null) : base(name ?? "bar")
    {
        Size = size == default ? new Vector2(500, 42) : size;
        well = Add(new KitPlate("bar_well", Size));
        fill = Add(new KitPlate("bar_fill_" + colour.ToString().ToLowerInvariant()) { Pivot = new Vector2(0, 0.5f) });
        Value = value;
    }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get => value;
        set => this.value = Math.Clamp(value, 0, 1);
    }

    protected override void Arrange()
    {
        var r = LocalRect;
        well.Size = r.Size;
        well.Position = r.Center;
        var height = r.Height - Inset * 2;
        var room = r.Width - Inset * 2;
        fill.Active = value > 0;
        // Below its own height the fill would lose its round ends: it shrinks as a whole instead.
        var width = Math.Max(height, room * value);
        fill.Size = new Vector2(width, height);
        fill.Scale = new Vector2(Math.Min(1, room * value / height), Math.Min(1, room * value / height));
        fill.Position = new Vector2(r.XMin + Inset, r.Center.Y);
    }
}
