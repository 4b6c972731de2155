using Fennomir.Engine.Store;

namespace Fennomir.Game.Services;

/// <summary>
/// The in-app store's listener. It sets the catalogue up and completes every purchase it is handed without granting
/// anything itself: the pack buttons hear of each completion and hand it to their shop item.
/// </summary>
public sealed class PurchaseManager : Behaviour, IStoreListener
{
    /// <summary>Catalogue entries of an earlier version of the game; nothing sells or grants them.</summary>
    public const string LeftoverProduct15 = "com.Dunmarrow.Init15";
    public const string LeftoverProduct25 = "com.Dunmarrow.Init25";

    public static PurchaseManager _instance;
    public IStoreController controller;
    /// <summary>The in-app store; set by the builder.</summary>
    public IPurchasing purchasing;

    /// <summary>Raised with the product id of every purchase the store completes.</summary>
    public event Action<string> PurchaseCompleted;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        var configuration = new PurchasingConfiguration()
            .AddProduct(LeftoverProduct15, ProductType.NonConsumable)
            .AddProduct(LeftoverProduct25, ProductType.NonConsumable);
        // The store sells only what its catalogue lists, so the packs are listed too.
        foreach (var pack in ZorbitPacks.All) configuration.AddProduct(pack.ProductId, ProductType.Consumable, pack.Title, pack.PriceLabel);
        purchasing.Initialize(this, configuration);
    }

    public void OnInitializeFailed(InitializationFailureReason error) { }

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
    {
        PurchaseCompleted?.Invoke(e.PurchasedProduct.Id);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product item, PurchaseFailureReason r) { }

    public void OnInitialized(IStoreController controller) => this.controller = controller;

    /// <summary>Before the store is set up there is no controller, and nothing happens.</summary>
    public void OnPurchaseClicked(string productId) => controller?.InitiatePurchase(productId);
}
