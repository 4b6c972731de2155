using Fennomir.Engine.Core;

namespace Fennomir.Engine.Store;

/// <summary>
/// The store's stand-in: a purchase asks the player to confirm it in a sample dialog; no money is taken. It answers
/// the listener on the main loop, a frame after it was asked, as a store does.
/// </summary>
public sealed class SampleStore : IPurchasing, IStoreController
{
    IStoreListener listener;
    IReadOnlyList<Product> products = [];
    EngineRuntime mainLoop;
    bool dialogOpen;

    public StoreSettings Settings { get; }

    public SampleStore(StoreSettings settings = null) => Settings = settings ?? new StoreSettings();

    public IReadOnlyList<Product> Products => products;

    public void Initialize(IStoreListener listener, PurchasingConfiguration configuration)
    {
        this.listener = listener;
        mainLoop = EngineRuntime.Current;
        mainLoop.Post(() =>
        {
            if (!Settings.Available) listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            else if (configuration.Products.Count == 0) listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            else
            {
                products = configuration.Products;
                listener.OnInitialized(this);
            }
        });
    }

    public void InitiatePurchase(string productId)
    {
        var product = products.FirstOrDefault(p => p.Id == productId);
        if (product == null) Fail(new Product(productId, ProductType.Consumable), PurchaseFailureReason.ProductUnavailable);
        else if (dialogOpen) Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else
        {
            dialogOpen = true;
            SamplePurchaseDialog.Show(product, confirmed =>
            {
                dialogOpen = false;
                if (!confirmed) listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
                else if (Settings.DeclinePayments) listener.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
                else listener.ProcessPurchase(new PurchaseEventArgs(product));
            });
        }
    }

    void Fail(Product product, PurchaseFailureReason reason) => mainLoop.Post(() => listener.OnPurchaseFailed(product, reason));
}
