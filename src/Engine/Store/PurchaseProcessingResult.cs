namespace Fennomir.Engine.Store;

/// <summary>The listener's answer to a paid purchase.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>The game has what it bought, saved; the store closes the purchase.</summary>
    Complete,
    /// <summary>
    /// The game has not granted it yet: the store keeps the purchase open, until
    /// <see cref="IStoreController.ConfirmPendingPurchase"/>, and hands it to the listener again at every start.
    /// </summary>
    Pending,
}
