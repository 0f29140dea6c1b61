using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.Digging;

/// <summary>One tile of the field: its ground (or fence), dug a level deeper by each tap, and the picture over it.</summary>
public sealed class DigTile : Node
{
    readonly DiggingGame game;

    public DigTile(DiggingGame game, DigField.Tile tile, Vector2 size, int xTiles, int yTiles) : base($"tile {tile.X},{tile.Y}")
    {
        this.game = game;
        Position2 = (tile.X, tile.Y);
        Size2 = (xTiles, yTiles);
        Size = size;
        Touchable = true;
        // Ground turned at random, so neighbouring tiles never repeat; fences keep their way round.
        var ground = tile.Look == DigField.Look.Ground;
        Image = Add(new Sprite(DigArt.Look(tile.Look), "Image")
        {
            Size = size,
            FlipX = ground && Time.Random.Next(2) == 0,
            FlipY = ground && Time.Random.Next(2) == 0,
        });
        Prize = Add(new Sprite(null, "Prize") { Active = false });
        Diggable = tile.Diggable;
        done = !tile.Diggable;
        level = tile.Diggable ? DigArt.LevelCount - 1 : 0;
        if (tile.Tree)
            ShowPrize(DigArt.Prize(Time.Random.Next(2) == 0 ? "tree_0" : "tree_1"), TreeScale);
    }

    /// <summary>A prize at scale 1 stands this much taller than its tile; it rises out of the hole.</summary>
    public const float PrizeSize = 1.6f;

    const float TreeScale = 0.6f;

    public Sprite Image { get; }

    public Sprite Prize { get; }

    /// <summary>Taps left before the bottom.</summary>
    public int level { get; private set; }

    /// <summary>Not diggable any more (or never was).</summary>
    public bool done { get; private set; }

    public bool Diggable { get; }

    /// <summary>Column and row, from the top left.</summary>
    public (int X, int Y) Position2 { get; }

    public (int X, int Y) Size2 { get; }

    /// <summary>The prize letter found here, once dug to the bottom.</summary>
    public string Found { get; private set; } = "";

    protected override bool OnPointerDown(PointerEvent e)
    {
        game.OnTap(this);
        return true;
    }

    /// <summary>One level deeper; true when the tile reached the bottom.</summary>
    public bool Dig()
    {
        level--;
        Image.Picture = DigArt.Level(level);
        if (level > 0)
            return false;
        done = true;
        return true;
    }

    public void SetFound(string letter) => Found = letter;

    public void ShowPrize(Picture? picture, float scale)
    {
        Prize.KillTweens();
        Prize.Active = picture != null;
        if (picture == null)
            return;
        Prize.Picture = picture;
        Prize.Size = Ui.Theme.FitInto(picture.UnitSize, Size.X * PrizeSize);
        Prize.Scale = new Vector2(scale);
        // A find stands over its neighbours.
        if (done && Diggable)
            Order = 10;
    }
}
