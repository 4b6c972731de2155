namespace Fennomir.Engine.Store;

/// <summary>A paid purchase handed to the listener.</summary>
public sealed class PurchaseEventArgs(Product purchasedProduct) : EventArgs
{
    public Product PurchasedProduct { get; } = purchasedProduct;
}
