using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>The backdrop: one of its pictures from the content folder, chosen at random, covering the room it is given.</summary>
public sealed class ImageSwitcher : Sprite
{
    public ImageSwitcher(IReadOnlyList<string> imagePaths) : base(null, "background") => this.imagePaths = imagePaths;

    public IReadOnlyList<string> imagePaths { get; }

    /// <summary>The file shown, once the object has started.</summary>
    public string? Chosen { get; private set; }

    protected override void OnStart()
    {
        if (imagePaths.Count == 0)
            return;
        Chosen = imagePaths[Time.Random.Next(imagePaths.Count)];
        var name = Chosen[..^4];
        Picture = Chosen.EndsWith(".png", StringComparison.Ordinal) ? AssetLoader.LoadPNG_Sync(name) : AssetLoader.LoadJpeg_Sync(name);
    }

    /// <summary>The rectangle to cover, in the parent's units; the picture's sides or top are cropped rather than stretched.</summary>
    public Rect Room { get; set; }

    protected override void Arrange()
    {
        if (Picture is not { } picture || Room.Width <= 0)
            return;
        var natural = picture.UnitSize;
        var k = Math.Max(Room.Width / natural.X, Room.Height / natural.Y);
        Size = natural * k;
        Position = Room.Center;
    }

    protected override void OnDestroy()
    {
        Picture?.Image.Dispose();
        Picture = null;
    }
}
