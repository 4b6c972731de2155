using Fennomir.Engine.Core;
using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Store;

/// <summary>
/// The store's stand-in: a purchase asks the player to confirm it in a sample dialog; no money is taken. It answers
/// the listener on the main loop, a frame after it was asked, as a store does. As a real store, it never loses a
/// paid purchase: one the listener has not completed stays open, saved, and is handed over again at the next start.
/// </summary>
public sealed class SampleStore : IPurchasing, IStoreController
{
    /// <summary>The saved key of the open purchases: their product ids, comma-separated, oldest first.</summary>
    public const string OpenPurchasesKey = "SampleStore.open";

    IStoreListener listener;
    IReadOnlyList<Product> products = [];
    EngineRuntime mainLoop;
    IKeyValueStore saved;
    List<string> open;
    bool dialogOpen;

    public StoreSettings Settings { get; }

    public SampleStore(StoreSettings settings = null) => Settings = settings ?? new StoreSettings();

    public IReadOnlyList<Product> Products => products;

    public void Initialize(IStoreListener listener, PurchasingConfiguration configuration)
    {
        this.listener = listener;
        mainLoop = EngineRuntime.Current;
        // A real store keeps its records on the device; the stand-in keeps them in the game's save, under a key of its own.
        saved = mainLoop.Store;
        mainLoop.Post(() =>
        {
            if (!Settings.Available) listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            else if (configuration.Products.Count == 0) listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            else
            {
                products = configuration.Products;
                open = [.. saved.GetString(OpenPurchasesKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];
                listener.OnInitialized(this);
                foreach (var id in open.ToArray())
                    if (products.FirstOrDefault(p => p.Id == id) is { } product) Deliver(product);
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
                else
                {
                    // Paid: from here on the purchase survives anything until the listener completes it.
                    open.Add(product.Id);
                    SaveOpen();
                    Deliver(product);
                }
            });
        }
    }

    public void ConfirmPendingPurchase(Product product)
    {
        if (open != null && open.Remove(product.Id)) SaveOpen();
    }

    void Deliver(Product product)
    {
        if (listener.ProcessPurchase(new PurchaseEventArgs(product)) == PurchaseProcessingResult.Complete) ConfirmPendingPurchase(product);
    }

    void SaveOpen() => saved.SetString(OpenPurchasesKey, string.Join(',', open));

    void Fail(Product product, PurchaseFailureReason reason) => mainLoop.Post(() => listener.OnPurchaseFailed(product, reason));
}
