namespace Mirevale.Game.Cloud;

/// <summary>Why a saved-games call could not run.</summary>
[Flags]
public enum PlayServiceError : byte
{
    None = 0,
    Timeout = 1,
    NotAuthenticated = 2,
    SaveGameNotEnabled = 4,
    CloudSaveNameNotSet = 8,
}
