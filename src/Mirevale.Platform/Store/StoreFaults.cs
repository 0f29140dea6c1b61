namespace Mirevale.Platform;

/// <summary>Failures the desktop store can be told to produce, so that every path of the game can be tried.</summary>
public sealed class StoreFaults
{
    /// <summary>Starting the store fails with this reason.</summary>
    public StoreInitFailureReason? FailInitialization { get; set; }

    /// <summary>The next purchase fails with this reason after the player confirms it.</summary>
    public PurchaseFailureReason? FailNextPurchase { get; set; }

    /// <summary>The next confirmed purchase is paid for and never delivered, as when the game stops right after paying.</summary>
    public bool StopAfterPayment { get; set; }

    /// <summary>The next purchase the game takes is never completed, as when the game stops before the store hears.</summary>
    public bool StopBeforeCompleting { get; set; }

    /// <summary>Store ids of products the store lists as not for sale.</summary>
    public HashSet<string> Unavailable { get; } = [];
}
