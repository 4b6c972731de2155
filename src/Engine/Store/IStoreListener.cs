namespace Fennomir.Engine.Store;

/// <summary>What the store reports, always on the main loop.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason error);
    /// <summary>
    /// A purchase was paid for, now or in an earlier run; <see cref="PurchaseProcessingResult.Complete"/> finishes it
    /// with the store, <see cref="PurchaseProcessingResult.Pending"/> keeps it open.
    /// </summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e);
    void OnPurchaseFailed(Product item, PurchaseFailureReason r);
    void OnInitialized(IStoreController controller);
}
