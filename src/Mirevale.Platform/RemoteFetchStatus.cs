namespace Mirevale.Platform;

/// <summary>How the last fetch of remote settings ended.</summary>
public enum RemoteFetchStatus
{
    NoFetchYet,
    Pending,
    Success,
    Failure,
    Throttled,
}
