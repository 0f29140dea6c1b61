using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.Goose;

/// <summary>
/// The beanstalk as a column of its repeating piece inside a clip. Setting <see cref="offset"/> slides the
/// picture down by that many pieces, so the stalk seems to grow upwards while it stands still.
/// </summary>
public sealed class MoveStalkUV : Mask
{
    readonly Sprite stalk;
    readonly float pieceHeight;
    float _offset;

    public MoveStalkUV(float height, string? name = null) : base(new Vector2(GooseArt.Get("stalk").UnitSize.X, height), name: name ?? "StalkUV")
    {
        var piece = GooseArt.Get("stalk");
        pieceHeight = piece.UnitSize.Y;
        stalk = Add(new Sprite(piece, "stalk") { Mode = SpriteMode.Tiled });
        stalk.Size = new Vector2(piece.UnitSize.X, height + 2 * pieceHeight);
    }

    /// <summary>How far the stalk's picture has moved, in pieces; only its fraction shows.</summary>
    public float offset
    {
        get => _offset;
        set
        {
            _offset = value;
            var fraction = value - MathF.Floor(value);
            stalk.Position = new Vector2(0, -fraction * pieceHeight);
        }
    }
}
