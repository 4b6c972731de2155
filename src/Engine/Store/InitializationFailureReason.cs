/*
 * Reasons setup fails: purchasing made unavailable, or an empty catalogue.
 */
namespace Fennomir.Engine.Store;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}
