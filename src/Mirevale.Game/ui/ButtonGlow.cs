using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>The soft pale glow behind a popup's main button, drawing the eye to it. It takes no taps.</summary>
public sealed class ButtonGlow : Node
{
    readonly Sprite sprite;

    public ButtonGlow() : base("glow")
    {
        Order = -2;
        sprite = Add(new Sprite(Kit.Piece("glow"), "glow picture"));
    }

    protected override void Arrange()
    {
        if (Parent == null)
            return;
        var r = Parent.LocalRect;
        Position = r.Center;
        sprite.Size = new Vector2(r.Width * 1.25f, r.Height * 2.4f);
    }
}
