using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>A parchment speech bubble whose tail points down at what it explains; it grows with its text.</summary>
public sealed class Tooltip : Node
{
    const float Margin = 26;

    readonly KitPlate bubble;
    readonly Sprite tail;
    readonly Label label;

    public Tooltip(string text, float width = 320, string? name = null) : base(name ?? "tooltip")
    {
        bubble = Add(new KitPlate("tooltip"));
        tail = Add(new Sprite(Kit.Piece("tooltip_tail"), "tail"));
        label = Add(Theme.Body(text, Theme.BodySize - 3, maxWidth: width - Margin * 2, name: "text"));
        Size = new Vector2(width, 100);
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override void Arrange()
    {
        label.EnsureLayout();
        Size = new Vector2(Size.X, Math.Max(80, label.Size.Y + Margin * 2));
        var r = LocalRect;
        bubble.Size = r.Size;
        bubble.Position = r.Center;
        label.Position = r.Center;
        tail.Size = tail.Picture!.UnitSize;
        // The tail's top overlaps the bubble's rim so that the two read as one shape.
        tail.Position = new Vector2(r.Center.X, r.YMin - tail.Size.Y * 0.3f);
    }
}
