/*
 * Reasons a purchase ends unpaid; an open dialog gives ExistingPurchasePending.
 */
namespace Fennomir.Engine.Store;

public enum PurchaseFailureReason
{
    ExistingPurchasePending,
    ProductUnavailable,
    PaymentDeclined,
    UserCancelled,
}
