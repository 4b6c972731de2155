namespace Fennomir.Engine.Store;

/// <summary>The listener's answer to a paid purchase.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>The game has what it bought; the store closes the purchase.</summary>
    Complete,
}
