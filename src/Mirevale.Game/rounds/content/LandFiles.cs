using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Rounds;

/// <summary>
/// Reads a land's scene files from the data folder. Until the starter pack has been installed there,
/// a file the data folder lacks is read from the built content beside the game, so that a round can be
/// played from a fresh data folder during development; the data folder always wins.
/// </summary>
public static class LandFiles
{
    public static string Xml(string name) =>
        FromUpdates(name, ".xml") is { } path ? File.ReadAllText(path) : AssetLoader.LoadXML_Sync(name);

    public static Picture? Png(string name) =>
        Decoded(FromUpdates(name, ".png") is { } path ? Picture.Load(path, AssetLoader.PixelsPerUnit) : AssetLoader.LoadPNG_Sync(name));

    public static Picture? Jpeg(string name) =>
        Decoded(FromUpdates(name, ".jpg") is { } path ? Picture.Load(path, AssetLoader.PixelsPerUnit) : AssetLoader.LoadJpeg_Sync(name));

    // A picture read from a file is decoded lazily, and a large one again on every frame once it no longer
    // fits the drawing cache: decode the scene's pictures once, as they load.
    static Picture? Decoded(Picture? picture)
    {
        if (picture == null || !picture.Image.IsLazyGenerated)
            return picture;
        var raster = picture.Image.ToRasterImage(ensurePixelData: true);
        if (raster == null)
            return picture;
        picture.Image.Dispose();
        return new Picture(PixelMemory.Track(raster), picture.Rect, picture.Pivot, picture.PixelsPerUnit, picture.Border, picture.Rotated);
    }

    /// <summary>The built copy of a file the data folder does not have, or null.</summary>
    static string? FromUpdates(string name, string extension)
    {
        if (AssetLoader.doesFileExist(name, extension))
            return null;
        var relative = name.Replace('\\', '/');
        if (relative.Contains("..") || Path.IsPathRooted(relative))
            return null;
        var path = Path.Combine(Folders.Updates, relative + extension);
        return File.Exists(path) ? path : null;
    }
}
