using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>A red disc with a number or a mark, for the corner of a button that has news.</summary>
public sealed class CountBadge : Node
{
    readonly Label label;

    public CountBadge(string text, string? name = null) : base(name ?? "badge")
    {
        Size = new Vector2(47, 47);
        Add(new KitPlate("badge", Size));
        label = Add(Theme.Caption(text, Theme.CaptionSize, Color.Hex(0x6C1020), "count"));
        label.Size = Size - new Vector2(8);
        label.Fit = TextFit.Shrink;
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
