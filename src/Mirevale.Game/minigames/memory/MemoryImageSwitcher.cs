using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>The room behind the table: one picture drawn from its list each time the screen starts, released with it.</summary>
public sealed class MemoryImageSwitcher : Sprite
{
    const int ExtensionLength = 4;

    public MemoryImageSwitcher(IReadOnlyList<string> imagePaths) : base(null, "background") => this.imagePaths = imagePaths;

    /// <summary>The pictures to choose from, by file name in the assets folder.</summary>
    public readonly IReadOnlyList<string> imagePaths;

    Picture? _tex;

    protected override void OnStart()
    {
        if (imagePaths.Count == 0)
            return;
        var file = imagePaths[Time.Random.Next(imagePaths.Count)];
        var name = file[..^ExtensionLength];
        _tex = file.EndsWith(".png", StringComparison.Ordinal)
            ? AssetLoader.LoadPNG_Sync(name, fromAssets: true)
            : AssetLoader.LoadJpeg_Sync(name, fromAssets: true);
        if (_tex == null)
            return;
        Picture = new Picture(_tex.Image, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: _tex.PixelsPerUnit);
        Cover();
    }

    protected override void OnUpdate() => Cover();

    // Fills the screen whatever its shape, cropping the picture's sides on narrow screens.
    void Cover()
    {
        if (Picture == null || Parent == null)
            return;
        var room = Parent.Size;
        var natural = Picture.UnitSize;
        var scale = Math.Max(room.X / natural.X, room.Y / natural.Y);
        Size = natural * scale;
    }

    protected override void OnDestroy()
    {
        Picture = null;
        _tex?.Image.Dispose();
        _tex = null;
    }
}
