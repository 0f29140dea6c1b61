namespace Mirevale.Game.Foundation;

/// <summary>Five catalogue items that together earn a reward; an entry is none when its id is unknown.</summary>
public sealed class Collection
{
    public string id = "";
    public string name = "";
    public List<CollectionItem?> items = [];
    public string reward = "";
    public int land;

    /// <summary>The entries the catalogue knows; an unknown id is left out wherever the collection is read.</summary>
    public IEnumerable<CollectionItem> KnownItems => items.OfType<CollectionItem>();

    /// <summary>Every known item is owned.</summary>
    public bool isComplete => KnownItems.All(i => Storage.HasInventoryItem(i.id));
}
