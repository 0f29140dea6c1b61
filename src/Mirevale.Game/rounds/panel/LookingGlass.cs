using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The magnifying glass that swings up from the search panel to show a tapped entry large, and swings
/// back down when tapped again or when the picture is tapped.
/// </summary>
public sealed class LookingGlass : Node
{
    const float LensSize = 260, TiltDegrees = 60, MoveSeconds = 0.2f, TurnSeconds = 0.3f;

    public Vector2 basepos;
    public float hiddenY = -60;
    readonly Sprite picture;
    readonly Node lens;
    Tween? move, turn;

    public LookingGlass() : base("LookingGlass")
    {
        Size = new Vector2(LensSize);
        // The handle hangs below the lens; the glass turns about the handle's end.
        Add(new Sprite(RoundArt.Handle, "handle") { Size = new Vector2(60, 200), Position = new Vector2(0, -LensSize / 2 - 84) });
        lens = Add(new Node("lens") { Size = Size });
        lens.Add(new Sprite(RoundArt.Lens, "glass") { Size = Size * 1.16f });
        picture = lens.Add(new Sprite(null, "picture"));
        IgnoresTaps = true;
    }

    public bool IsZoomed { get; private set; }

    /// <summary>Remembers where it is shown, then hides at once.</summary>
    public void Init(bool squareScreen)
    {
        if (squareScreen)
        {
            hiddenY -= 72;
            Position -= new Vector2(0, 72);
        }
        basepos = Position;
        Position = new Vector2(basepos.X, hiddenY);
        Rotation = TiltDegrees;
        Active = false;
    }

    public void Zoom(Sprite entry)
    {
        if (IsZoomed)
        {
            ZoomOut();
            return;
        }
        picture.Picture = entry.Picture;
        if (entry.Picture != null)
            picture.Size = Theme.FitInto(entry.Picture.UnitSize, LensSize * 0.72f);
        picture.Color = entry.Color;
        Active = true;
        Kill();
        move = this.MoveTo(new Vector2(basepos.X, basepos.Y), MoveSeconds, Ease.OutSine);
        turn = this.RotateTo(0, TurnSeconds).Then(() => IsZoomed = true);
    }

    public void ZoomOut()
    {
        Kill();
        move = this.MoveTo(new Vector2(basepos.X, hiddenY), MoveSeconds, Ease.OutSine);
        turn = this.RotateTo(TiltDegrees, TurnSeconds).Then(() =>
        {
            IsZoomed = false;
            Active = false;
        });
    }

    void Kill()
    {
        move?.Kill();
        turn?.Kill();
    }
}
