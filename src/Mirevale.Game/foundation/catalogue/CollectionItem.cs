namespace Mirevale.Game.Foundation;

/// <summary>One item the player can own, find, buy or be given; its id is also its picture's name.</summary>
public sealed class CollectionItem
{
    public const int PRICE_NONE = -1;
    public const int PRICE_AD = -2;
    public const int PRICE_PURCHASE = -3;

    // Later lands ask more for the same thing, up to this land.
    const int PriceLandCap = 10;

    public string id = "";
    public ItemType _type = ItemType.collectable;
    public string location_portals = "";
    public string? name;
    public string? _description;
    public string dollars = "";
    public string localPrice = "";
    public int _price = PRICE_NONE;
    public string? reward;

    /// <summary>The stored type, except that a collectable a current-land mission needs reads as a mission item.</summary>
    public ItemType type
    {
        get => _type == ItemType.collectable && StorageLinks.IsItemUsedInCurrentLand(id) ? ItemType.missionitem : _type;
        set => _type = value;
    }

    /// <summary>The coin price for the current land; sentinels and free items unchanged.</summary>
    public int price
    {
        get
        {
            if (_price <= 0)
                return _price;
            var land = Math.Min(Storage.CurrentLand, PriceLandCap);
            return type switch
            {
                ItemType.collectable => _price + 50 * land,
                ItemType.missionitem => 2 * (_price + 50 * land),
                _ when _type == ItemType.portal => _price + 100 * land,
                _ => _price,
            };
        }
        set => _price = value;
    }

    public bool hasPrice => price != PRICE_NONE;

    /// <summary>The text before the first "$"; what follows it, up to a second "$", is the dollar price.</summary>
    public string? description
    {
        get => _description;
        set
        {
            if (value == null)
            {
                _description = null;
                return;
            }
            var pieces = value.Split('$');
            _description = pieces[0];
            if (pieces.Length > 1)
                dollars = pieces[1];
        }
    }

    public int InventoryCount
    {
        get
        {
            if (_type == ItemType.egg)
                return Storage.HatchingIds.Count(c => c != -1);
            if (type == ItemType.element)
                return Storage.CountElement(id);
            return Storage.CountInventoryItem(id);
        }
    }
}
