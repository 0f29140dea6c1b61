using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>
/// Reads a land's content from the data folder, where the packs put it; until the starter pack has been
/// installed there, from the built content that the packs are made from.
/// </summary>
public static class LandContent
{
    public static Picture? LoadPicture(string name, float pixelsPerUnit, string extension = ".png")
    {
        if (AssetLoader.doesFileExist(name, extension))
            return (extension == ".png" ? AssetLoader.LoadPNG_Sync(name, a_mightNotExist: true) : AssetLoader.LoadJpeg_Sync(name, a_mightNotExist: true))?.WithPixelsPerUnit(pixelsPerUnit);
        var built = AssetLoader.Contain(Folders.Updates, name + extension);
        return built != null && File.Exists(built) ? Picture.Load(built, pixelsPerUnit) : null;
    }
}
