namespace Mirevale.Content.Scenes.Kit;

/// <summary>How a findable rests where it is seated.</summary>
public enum SeatKind
{
    /// <summary>On a shelf, table, ledge or lid.</summary>
    Shelf,

    /// <summary>On the floor or the ground, scaled with depth.</summary>
    Ground,

    /// <summary>On a branch, roof ridge or rail: creatures mostly.</summary>
    Perch,

    /// <summary>Hanging from a beam by a cord.</summary>
    Hook,

    /// <summary>Hanging flat on a wall from a nail.</summary>
    Nail,

    /// <summary>Flying, in front of a landmark.</summary>
    Air,

    /// <summary>Swimming on water.</summary>
    Water,
}
