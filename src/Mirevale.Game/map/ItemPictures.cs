using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>Puts the item pictures on the persistent layer once, so that rewards can show their icons on every screen.</summary>
public static class ItemPictures
{
    public static void Ensure()
    {
        if (ItemsInAtlas.Inst is { IsDestroyed: false })
            return;
        var layer = GlobalUICanvas.Inst ?? GlobalUICanvas.Create();
        var atlas = new ItemsInAtlas();
        foreach (var id in Ui.Kit.ItemIds)
            atlas.looseItems.Add(new NamedPicture(id, Ui.Kit.Item(id)));
        layer.Add(atlas);
    }
}
