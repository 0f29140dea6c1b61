using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Puts the item pictures on the persistent layer once, so that rewards can show their icons on every screen:
/// the kit's own item pictures, else the catalogue's pictures in the assets folder, each read when first shown.
/// </summary>
public static class ItemPictures
{
    const float CataloguePixelsPerUnit = 100f;

    public static void Ensure()
    {
        if (ItemsInAtlas.Inst is { IsDestroyed: false })
            return;
        var layer = GlobalUICanvas.Inst ?? GlobalUICanvas.Create();
        layer.Add(new ItemsInAtlas { Fallback = Find });
    }

    static Picture? Find(string id)
    {
        if (Game.Ui.Kit.HasItem(id))
            return Game.Ui.Kit.Item(id);
        var path = AssetLoader.Contain(Folders.Assets, "items/" + id + ".png");
        return path != null && File.Exists(path) ? Picture.Load(path, CataloguePixelsPerUnit) : null;
    }
}
