namespace Mirevale.Content.Scenes.Kit;

/// <summary>The weave of a rug or tapestry, so that no two rooms share one carpet.</summary>
public enum RugStyle
{
    /// <summary>A star medallion in a starred border.</summary>
    Medallion,

    /// <summary>Bands of zigzags and diamonds, fringed at both ends.</summary>
    Kilim,

    /// <summary>Rings of braided cloth, laid as an oval.</summary>
    Braided,

    /// <summary>A lattice of diamonds with a plain border.</summary>
    Lattice,

    /// <summary>A compass rose of pointed rays on a dark field.</summary>
    Compass,
}
