using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// One tile on the screen: its face with the level's back, the item picture above it, the selection glow and
/// the sparkle it leaves. A removed tile flies along a curve to meet its partner in the middle of the board.
/// </summary>
public sealed class MahjongTile : Node
{
    public const float RemoveSeconds = 0.5f;

    /// <summary>Taps on tiles do nothing while set: from the start of a run until play starts, and while a pair flies.</summary>
    public static bool locked { get; set; } = true;

    /// <summary>The tile chosen first, waiting for its partner.</summary>
    public static MahjongTile? SelectedTile { get; set; }

    readonly MahjongLoader loader;
    readonly Sprite face, icon, glow;
    Bezier? curve;
    float _t;

    public MahjongTile(MahjongLoader loader, MahjongCell cell) : base($"tile {cell.position.posx} {cell.position.posy} {cell.position.posz}")
    {
        this.loader = loader;
        Cell = cell;
        // The tile takes taps on its face and on the back showing below and right of it, which is what the
        // player sees of it; its origin stays the face's centre.
        Size = MahjongArt.FaceSize + MahjongArt.Slab;
        Pivot = new Vector2(MahjongArt.FaceSize.X / 2 / Size.X, (MahjongArt.FaceSize.Y / 2 + MahjongArt.Slab.Y) / Size.Y);
        Touchable = true;
        glow = Add(new Sprite(MahjongArt.Glow, "Glow") { Order = -1, Active = false });
        glow.Size = glow.Picture!.UnitSize;
        var tile = MahjongArt.Tile(cell.position.posz, shadow: false);
        face = Add(new Sprite(tile, "Tile") { Size = tile.UnitSize });
        // The picture's face lies up and to the left of its centre, the back showing below and right.
        face.Position = new Vector2(MahjongArt.Slab.X / 2, -MahjongArt.Slab.Y / 2);
        icon = Add(new Sprite(null, "Icon") { Order = 1 });
        ps = Particles.Sparkles(70, looping: false);
        ps.PlayOnStart = false;
    }

    public MahjongCell Cell { get; }

    public MahjongPosition position => Cell.position;

    public string ItemName => Cell.ItemName;

    /// <summary>Whether the tile is still on the board; clearing it also hides the tile, except while it flies away.</summary>
    public bool ExistsOnBoard
    {
        get => Cell.ExistsOnBoard;
        set
        {
            Cell.ExistsOnBoard = value;
            Active = value;
        }
    }

    public Sprite Tile => face;

    public Sprite Icon => icon;

    /// <summary>The sparkle left where the pair meets.</summary>
    public readonly ParticleSystem ps;

    /// <summary>The tint of the face: white, grey when blocked (the picture dims with it), pink for the hint, magenta when selected.</summary>
    public Color Tint
    {
        get => face.Color;
        set
        {
            face.Color = value;
            icon.Color = value.R == value.G && value.G == value.B ? value : Color.White;
        }
    }

    /// <summary>Progress along the removal curve, 0 to 1; setting it moves the tile there.</summary>
    public float t
    {
        get => _t;
        set
        {
            _t = value;
            if (curve != null)
                Position = curve.GetPointAtTime(value);
        }
    }

    /// <summary>Shows the dealt item, drawn one above the tile.</summary>
    public void AssignItem(Picture? picture)
    {
        icon.Picture = picture;
        if (picture != null)
            icon.Size = Ui.Theme.FitInto(picture.UnitSize, MahjongArt.FaceSize.X * 0.78f);
    }

    /// <summary>The table shadow at level 0, none above.</summary>
    public void UpdateShadow(bool full) => face.Picture = MahjongArt.Tile(position.posz, full);

    public void SetGlow(bool on) => glow.Active = on;

    /// <summary>A short wiggle of the face and picture, pointing out a free pair to an idle player.</summary>
    public void Nudge()
    {
        if (curve != null)
            return;
        Rotation = 0;
        this.ShakeRotation(0.8f, 7, 8);
    }

    protected override bool OnClick(PointerEvent e)
    {
        loader.OnTileTapped(this);
        return true;
    }

    /// <summary>Flies off towards the middle of the board, <paramref name="direction"/> +1 to the right of its partner, -1 to the left.</summary>
    public void startRemoveAnimation(int direction, Vector2 centre, Action done)
    {
        face.Picture = MahjongArt.Tile(position.posz, shadow: false);
        Order += 1000;
        var half = MahjongArt.FaceSize.X / 2;
        var start = Position;
        curve = new Bezier(start, start + new Vector2(direction * half, 0), centre + new Vector2(direction * half, 0),
            centre + new Vector2(direction * half * 1.02f, 0));
        this.Animate(() => t, v => t = v, 1, RemoveSeconds, Ease.Linear).Then(done);
    }

    /// <summary>The sparkle moves to the board, so it plays on after the tile has gone.</summary>
    public void PlayParticles()
    {
        if (Parent == null)
            return;
        Parent.Add(ps);
        ps.Position = Position;
        ps.Order = 5000;
        ps.Play();
    }
}
