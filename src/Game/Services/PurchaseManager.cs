using Fennomir.Engine.Store;

namespace Fennomir.Game.Services;

/// <summary>
/// The in-app store's listener. It sets the catalogue up and grants nothing itself: a paid pack goes to the pack
/// button of that pack on the screen, whose shop item grants and saves it, and only then is the purchase complete.
/// With no such button (the screen gone under the store's dialog, the shop not opened, a purchase of an earlier run)
/// the purchase stays open with the store and waits for the first button of its pack.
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

    readonly List<ZorbitPackButton> packButtons = new();
    readonly List<Product> waiting = new();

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

    /// <summary>A product no pack sells is owed nothing, and completes at once.</summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
    {
        var product = e.PurchasedProduct;
        if (!ZorbitPacks.Sells(product.Id)) return PurchaseProcessingResult.Complete;
        var button = packButtons.Find(b => b.productId == product.Id);
        if (button == null)
        {
            waiting.Add(product);
            return PurchaseProcessingResult.Pending;
        }
        button.Grant();
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>A pack button that can grant now: it takes the purchases of its pack that were waiting for one.</summary>
    public void Listen(ZorbitPackButton button)
    {
        packButtons.Add(button);
        int i;
        while ((i = waiting.FindIndex(p => p.Id == button.productId)) >= 0)
        {
            var product = waiting[i];
            waiting.RemoveAt(i);
            button.Grant();
            controller.ConfirmPendingPurchase(product);
        }
    }

    public void StopListening(ZorbitPackButton button) => packButtons.Remove(button);

    public void OnPurchaseFailed(Product item, PurchaseFailureReason r) { }

    public void OnInitialized(IStoreController controller) => this.controller = controller;

    /// <summary>Before the store is set up there is no controller, and nothing happens.</summary>
    public void OnPurchaseClicked(string productId) => controller?.InitiatePurchase(productId);
}
