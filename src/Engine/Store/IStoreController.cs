namespace Fennomir.Engine.Store;

/// <summary>The set-up store, handed to the listener once it is ready.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }
    /// <summary>Starts buying a product; the outcome goes to the listener.</summary>
    void InitiatePurchase(string productId);
    /// <summary>The game has saved what a purchase it answered <see cref="PurchaseProcessingResult.Pending"/> bought: the store closes it.</summary>
    void ConfirmPendingPurchase(Product product);
}
