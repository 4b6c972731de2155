namespace Fennomir.Engine.Store;

public enum PurchaseProcessingResult
{
    /// <summary>The game has what it bought; the store closes the purchase.</summary>
    Complete,
    /// <summary>The game will confirm later; the store keeps the purchase open.</summary>
    Pending,
}
