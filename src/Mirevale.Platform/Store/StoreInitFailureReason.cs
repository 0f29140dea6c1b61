/*
 * Tells OnInitializeFailed why starting failed; zero is a real reason, so null means none.
 */
namespace Mirevale.Platform;

public enum StoreInitFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
