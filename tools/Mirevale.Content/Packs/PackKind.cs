namespace Mirevale.Content.Packs;

public enum PackKind
{
    /// <summary>Shipped in the assets folder and unpacked on a fresh install.</summary>
    Starter,
    /// <summary>A numbered update on the content server.</summary>
    Update,
    /// <summary>The creature pictures on the content server.</summary>
    Creatures,
}
