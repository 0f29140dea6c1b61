/*
 * Tells OnPurchaseFailed why a purchase failed; StoreFaults.FailNextPurchase picks one to
 * simulate.
 */
namespace Mirevale.Platform;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
