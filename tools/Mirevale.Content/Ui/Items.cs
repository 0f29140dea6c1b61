namespace Mirevale.Content.Ui;

/// <summary>The fixed item pictures: their common size, and the list of all of them.</summary>
public static class Items
{
    public const float Size = 128;

    /// <summary>An item picture, named by its item id.</summary>
    public static KitPiece Item(string id, Action<Painter> paint) => new(id, Size, Size, paint, Pad: new KitInsets(6, 4, 8, 10));

    public static IEnumerable<KitPiece> Pieces() =>
        Coins.Pieces().Concat(Energy.Pieces()).Concat(Potions.Pieces()).Concat(Rings.Pieces()).Concat(Gems.Pieces())
            .Concat(Elements.Pieces()).Concat(Eggs.Pieces()).Concat(Chest.Pieces()).Concat(RuneStone.Pieces()).Concat(NoAds.Pieces());
}
