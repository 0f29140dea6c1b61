using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Puts the item pictures on the persistent layer once, so that rewards can show their icons on every screen:
/// the kit's own item pictures, else the catalogue's pictures in the assets folder, each read when first shown.
/// The catalogue's pictures are also the loose items, from which the mini-games draw their faces at random.
/// </summary>
public static class ItemPictures
{
    const float CataloguePixelsPerUnit = 100f;
    const string CatalogueFolder = "items";

    public static void Ensure()
    {
        if (ItemsInAtlas.Inst is { IsDestroyed: false })
            return;
        var layer = GlobalUICanvas.Inst ?? GlobalUICanvas.Create();
        var atlas = new ItemsInAtlas { Fallback = Find };
        atlas.looseItems.AddRange(LooseItems());
        layer.Add(atlas);
    }

    /// <summary>Every catalogue picture in the assets folder, by name, each read when first shown.</summary>
    static IEnumerable<NamedPicture> LooseItems()
    {
        var folder = Path.Combine(Folders.Assets, CatalogueFolder);
        if (!Directory.Exists(folder))
            return [];
        return Directory.EnumerateFiles(folder, "*.png")
            .Select(path => new NamedPicture(Path.GetFileNameWithoutExtension(path), () => Picture.Load(path, CataloguePixelsPerUnit)))
            .OrderBy(p => p.Name, StringComparer.Ordinal)
            .ToList();
    }

    static Picture? Find(string id)
    {
        if (Game.Ui.Kit.HasItem(id))
            return Game.Ui.Kit.Item(id);
        var path = AssetLoader.Contain(Folders.Assets, CatalogueFolder + "/" + id + ".png");
        return path != null && File.Exists(path) ? Picture.Load(path, CataloguePixelsPerUnit) : null;
    }
}
