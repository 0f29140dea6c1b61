namespace Mirevale.Game.Rounds;

/// <summary>Which set of scene content is installed: the half-size atlases or the full-size ones.</summary>
public enum HOGResolution
{
    Unknown = 0,
    SD = 1,
    HD = 2,
}
