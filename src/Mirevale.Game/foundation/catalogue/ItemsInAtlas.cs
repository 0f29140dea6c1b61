using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Finds an item's picture by its id. Lives on the persistent UI layer, which gives it the pictures;
/// it registers them by name when it starts.
/// </summary>
public sealed class ItemsInAtlas : Node
{
    public static ItemsInAtlas? Inst { get; private set; }

    public List<NamedPicture> items = [];
    public List<NamedPicture> looseItems = [];
    readonly Dictionary<string, NamedPicture> byName = [];

    public ItemsInAtlas() : base(nameof(ItemsInAtlas)) { }

    /// <summary>Finds a picture the layer was not given, by id; what it finds is kept. None by default.</summary>
    public Func<string, Picture?>? Fallback { get; set; }

    Picture? Lookup(string id)
    {
        if (byName.TryGetValue(id, out var named))
            return named.Picture;
        if (Fallback?.Invoke(id) is not { } found)
            return null;
        byName[id] = new NamedPicture(id, found);
        return found;
    }

    // Registered as soon as the layer goes live, so a screen's first frame can already show items.
    protected override void OnEnable()
    {
        Inst = this;
        byName.Clear();
        foreach (var p in items.Concat(looseItems))
        {
            if (p?.Name == null)
            {
                Log.Error("<color=red>Error: </color> make sure you add all items to GlobalUICanvas/ItemsInAtlas.");
                continue;
            }
            byName[p.Name] = p;
        }
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    /// <summary>The picture for an item id; fails for an id without one.</summary>
    public static Picture getItemSprite(string id)
    {
        if (id == "card_egg" && ReleaseConfig.IsEasterRelease)
            id = "card_egg_easter";
        return Inst?.Lookup(id) ?? throw new KeyNotFoundException("Can't find sprite with id: " + id);
    }

    /// <summary>A uniformly drawn loose item, its name with its picture; null when there are none.</summary>
    public static NamedPicture? getRandomSprite() =>
        Inst is { looseItems.Count: > 0 } a ? a.looseItems[Time.Random.Next(0, a.looseItems.Count)] : null;

    public static bool doesItemExist(string name) => Inst?.looseItems.Any(p => p.Name == name) ?? false;

    public static bool doesSpriteExistInAtlas(string id) => Inst?.Lookup(id) != null;

    public static Picture? GetTexture(string id) => Inst?.Lookup(id);
}
