using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>
/// A kit piece stretched over this node's rectangle by its nine slices. The picture's shadow pad
/// reaches past the rectangle, so the body's edges are the rectangle's edges.
/// </summary>
public sealed class KitPlate : Node
{
    readonly Sprite sprite;
    readonly Thickness pad;

    public KitPlate(string piece, System.Numerics.Vector2 size = default, string? name = null) : base(name ?? piece)
    {
        Size = size;
        pad = Kit.Pad(piece);
        var picture = Kit.Piece(piece);
        sprite = Add(new Sprite(picture, piece + " picture") { Mode = picture.Border.IsZero ? SpriteMode.Simple : SpriteMode.Sliced });
        Arrange();
    }

    public Sprite Sprite => sprite;

    /// <summary>Tint of the picture (white leaves it as painted).</summary>
    public Color Color
    {
        get => sprite.Color;
        set => sprite.Color = value;
    }

    protected override void Arrange()
    {
        var r = LocalRect;
        sprite.Size = new System.Numerics.Vector2(r.Width + pad.Left + pad.Right, r.Height + pad.Top + pad.Bottom);
        sprite.Position = r.Center + new System.Numerics.Vector2((pad.Right - pad.Left) / 2, (pad.Top - pad.Bottom) / 2);
    }
}
