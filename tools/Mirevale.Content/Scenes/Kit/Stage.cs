using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// One scene being painted: its far, middle and front layers, its light map, the seats its pieces offer and the
/// findables seated so far. Every scene has its own stage, so scenes paint in parallel.
/// </summary>
public sealed class Stage : Pen, IDisposable
{
    public const int SceneWidth = 1200, SceneHeight = 1648;

    readonly SKSurface far, mid, front, light;
    readonly List<Seat> seats = [];
    readonly List<Block> blocks = [];
    readonly List<SKRect> bans = [];
    readonly List<Action> glows = [];
    readonly List<Placement> placements = [];
    readonly List<Ghost> ghosts = [];

    public Stage(int seed, Daylight daylight, ISprites sprites, double lightX = -1, int width = SceneWidth, int height = SceneHeight)
        : base(null!, new Random(seed), lightX)
    {
        Width = width;
        Height = height;
        Daylight = daylight;
        Sprites = sprites;
        far = Images.Surface(width, height);
        mid = Images.Surface(width, height);
        front = Images.Surface(width, height);
        light = Images.Surface(width, height);
        var a = daylight.Ambient;
        // The light map is stored at 1/1.6 so that pools of light can brighten up to 1.6 times.
        light.Canvas.Clear(new Colour(a.R / 1.6, a.G / 1.6, a.B / 1.6));
        Far();
    }

    public int Width { get; }

    public int Height { get; }

    public Daylight Daylight { get; }

    public ISprites Sprites { get; }

    /// <summary>The colour of grass tufts around ground findables; transparent where the ground is not green.</summary>
    public Colour Grass { get; set; } = new(0, 0, 0, 0);

    /// <summary>Foliage from dark to light, for this scene's trees and bushes.</summary>
    public Colour[] Leaves { get; set; } = Palette.Leaves;

    public SKPath All => Shapes.Rect(0, 0, Width, Height);

    public double MidX => Width / 2.0;

    public bool OnMiddle => Canvas == mid.Canvas;

    public IReadOnlyList<Seat> Seats => seats;

    public IReadOnlyList<Block> Blocks => blocks;

    public IReadOnlyList<SKRect> Bans => bans;

    public IReadOnlyList<Placement> Placements => placements;

    public IReadOnlyList<Ghost> Ghosts => ghosts;

    public IReadOnlyList<Action> Glows => glows;

    /// <summary>Distance: skies, peaks and views, later hazed and left unlit by lamps.</summary>
    public void Far() => Draw(far);

    /// <summary>The lit stage where furniture stands and findables sit.</summary>
    public void Mid() => Draw(mid);

    /// <summary>Corner plants and frames in front of everything, with a drop shadow.</summary>
    public void Front() => Draw(front);

    void Draw(SKSurface layer)
    {
        Thaw();
        Canvas = layer.Canvas;
    }

    byte[]? frozenMiddle, frozenFront;

    /// <summary>The middle layer's pixels as seating sees them: read once while findables are seated.</summary>
    public byte[] SeatingMiddle => frozenMiddle ??= Pixels(mid);

    /// <summary>The front layer's pixels as seating sees them.</summary>
    public byte[] SeatingFront => frozenFront ??= Pixels(front);

    static byte[] Pixels(SKSurface layer)
    {
        using var image = layer.Snapshot();
        return Images.Rgba(image);
    }

    /// <summary>A pixel of a frozen layer, clamped to the scene.</summary>
    public SKColor PixelOf(byte[] layer, double x, double y)
    {
        int i = (Math.Clamp((int)y, 0, Height - 1) * Width + Math.Clamp((int)x, 0, Width - 1)) * 4;
        return new(layer[i], layer[i + 1], layer[i + 2], layer[i + 3]);
    }

    void Thaw() => frozenMiddle = frozenFront = null;

    public SKImage FarLayer => far.Snapshot();

    public SKImage MiddleLayer => mid.Snapshot();

    public SKImage FrontLayer => front.Snapshot();

    public SKImage LightLayer => light.Snapshot();

    /// <summary>Marks the box a middle piece hides, so findables are not seated behind it.</summary>
    public void Block(double x, double y, double w, double h, bool hollow = false)
    {
        if (OnMiddle)
            blocks.Add(new(Shapes.Box(x, y, w, h), hollow));
    }

    /// <summary>Offers a seat; <paramref name="y1"/> zero means a single resting line.</summary>
    public void Offer(SeatKind kind, double x0, double x1, double y0, double y1 = 0, double maxHeight = 170) =>
        seats.Add(new(kind, Math.Min(x0, x1), Math.Max(x0, x1), y0, y1 == 0 ? y0 : y1, maxHeight, blocks.Count));

    /// <summary>Keeps findables out of a box: fires, candles, ponds.</summary>
    public void Ban(double x, double y, double w, double h) => bans.Add(Shapes.Box(x, y, w, h));

    /// <summary>Paints into the light map.</summary>
    public void OnLight(Action draw)
    {
        var was = Canvas;
        Canvas = light.Canvas;
        draw();
        Canvas = was;
    }

    /// <summary>Something drawn over the lit stage unlit: flames, halos, shafts, motes.</summary>
    public void Glow(Action draw) => glows.Add(draw);

    /// <summary>Seats findables of one kind: "name/size[/turn]" separated by blanks, largest first.</summary>
    public void Hide(SeatKind kind, string list)
    {
        foreach (var findable in Findable.List(list).OrderByDescending(f => f.Size))
        {
            if (placements.Any(p => p.Name == findable.Name))
                throw new InvalidOperationException($"{findable.Name} is hidden twice.");
            var placed = Seating.Seat(this, kind, findable);
            if (placed != null)
                placements.Add(placed);
        }
    }

    /// <summary>A ghost: a creature that now and then fades into the scene, never asked for.</summary>
    public void AddGhost(string name, double x, double y, double size, bool mirror = false) =>
        ghosts.Add(new(name, x, y, size, mirror));

    public void Dispose()
    {
        Thaw();
        far.Dispose();
        mid.Dispose();
        front.Dispose();
        light.Dispose();
    }
}
