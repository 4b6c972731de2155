/*
 * Runs a sample store against a recording listener and compares the ordered log of callbacks with
 * what each situation should produce. A test calls SetUp, takes the controller that the listener
 * was given, starts purchases through it and answers them by clicking in the purchase dialog.
 * Callbacks from set-up arrive only once a frame has run. Open purchases are kept in the fixture's
 * runtime store, so a second SetUp in the same test finds what the first one left there.
 */
using Fennomir.Engine.Store;
using Fennomir.Engine.Tests.Ads;

namespace Fennomir.Engine.Tests.Store;

[Collection("engine")]
public class SampleStoreTests
{
    readonly EngineFixture f = new();

    sealed class Listener : IStoreListener
    {
        /// <summary>
        /// One string per callback with its arguments, so a single equality check covers order,
        /// number and content.
        /// </summary>
        public readonly List<string> Heard = new();
        /// <summary>
        /// Stays null until OnInitialized runs, so a test that expects set-up to fail must not use
        /// it.
        /// </summary>
        public IStoreController Controller;
        /// <summary>
        /// Complete closes a purchase as it is handed over; Pending keeps it open until
        /// ConfirmPendingPurchase.
        /// </summary>
        public PurchaseProcessingResult Answer = PurchaseProcessingResult.Complete;
        public void OnInitializeFailed(InitializationFailureReason error) => Heard.Add("initFailed:" + error);
        public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
        {
            Heard.Add("purchased:" + e.PurchasedProduct.Id);
            return Answer;
        }
        public void OnPurchaseFailed(Product item, PurchaseFailureReason r) => Heard.Add("failed:" + item.Id + ":" + r);
        public void OnInitialized(IStoreController controller)
        {
            Heard.Add("initialized");
            Controller = controller;
        }
    }

    Listener SetUp(StoreSettings settings, PurchasingConfiguration configuration = null, PurchaseProcessingResult answer = PurchaseProcessingResult.Complete)
    {
        var listener = new Listener { Answer = answer };
        // "pack" is added twice here, yet the controller is expected to list it once, as "pack",
        // "old". Only a null configuration gets this catalogue; an empty one is passed on as it
        // is.
        new SampleStore(settings).Initialize(listener, configuration ?? new PurchasingConfiguration()
            .AddProduct("pack", ProductType.Consumable).AddProduct("pack", ProductType.Consumable).AddProduct("old", ProductType.NonConsumable));
        Assert.Empty(listener.Heard); // a store answers later, on the main loop
        f.Frame();
        return listener;
    }

    [Fact]
    public void SettingUpAnswersTheListenerOnTheNextFrame()
    {
        var listener = SetUp(new StoreSettings());
        Assert.Equal(["initialized"], listener.Heard);
        Assert.Equal(["pack", "old"], listener.Controller.Products.Select(p => p.Id));
        Assert.Equal(["initFailed:PurchasingUnavailable"], SetUp(StoreSettings.Unavailable).Heard);
        Assert.Equal(["initFailed:NoProductsAvailable"], SetUp(new StoreSettings(), new PurchasingConfiguration()).Heard);
    }

    [Theory]
    [InlineData(SamplePurchaseDialog.ConfirmName, false, "purchased:pack")]
    [InlineData(SamplePurchaseDialog.CancelName, false, "failed:pack:UserCancelled")]
    [InlineData(SamplePurchaseDialog.ConfirmName, true, "failed:pack:PaymentDeclined")]
    public void APurchaseIsConfirmedOrCancelledInTheDialog(string button, bool decline, string expected)
    {
        var listener = SetUp(new StoreSettings { DeclinePayments = decline });
        listener.Controller.InitiatePurchase("pack");
        // The first request still waits in its dialog, so this one is refused with
        // ExistingPurchasePending, and the click below decides the first.
        listener.Controller.InitiatePurchase("pack");
        f.Frame();
        Assert.Equal(["initialized", "failed:pack:ExistingPurchasePending"], listener.Heard);
        OverlayClicks.Click(f, button);
        Assert.Equal(["initialized", "failed:pack:ExistingPurchasePending", expected], listener.Heard);
        Assert.False(OverlayClicks.Showing(SamplePurchaseDialog.RootName));
    }

    /// <summary>Each set-up is a start of the game: a new store over the same save.</summary>
    [Fact]
    public void APaidPurchaseLeftPendingIsHandedOverAgainAtEveryStartUntilConfirmed()
    {
        const PurchaseProcessingResult pending = PurchaseProcessingResult.Pending;
        var listener = SetUp(new StoreSettings(), answer: pending);
        listener.Controller.InitiatePurchase("pack");
        OverlayClicks.Click(f, SamplePurchaseDialog.ConfirmName);
        // The earlier purchase is paid and no longer in a dialog, so the same product can be
        // bought again, giving two entries.
        listener.Controller.InitiatePurchase("pack");
        OverlayClicks.Click(f, SamplePurchaseDialog.ConfirmName);
        Assert.Equal("pack,pack", f.Runtime.Store.GetString(SampleStore.OpenPurchasesKey));

        var restarted = SetUp(new StoreSettings(), answer: pending);
        Assert.Equal(["initialized", "purchased:pack", "purchased:pack"], restarted.Heard);
        // A newly built Product is enough to confirm, and one call closes one entry: of
        // "pack,pack" a single "pack" is left for the next set-up.
        restarted.Controller.ConfirmPendingPurchase(new Product("pack", ProductType.Consumable));
        Assert.Equal(["initialized", "purchased:pack"], SetUp(new StoreSettings()).Heard);
        // Completed when handed over: closed at once.
        Assert.Equal(["initialized"], SetUp(new StoreSettings()).Heard);
        Assert.Equal("", f.Runtime.Store.GetString(SampleStore.OpenPurchasesKey));
    }

    [Fact]
    public void AProductOutsideTheCatalogueIsUnavailable()
    {
        var listener = SetUp(new StoreSettings());
        // Differs from the catalogue's "pack" only in its capital, so ids must match in case too.
        listener.Controller.InitiatePurchase("Pack");
        f.Frame();
        Assert.Equal(["initialized", "failed:Pack:ProductUnavailable"], listener.Heard);
        Assert.False(OverlayClicks.Showing(SamplePurchaseDialog.RootName));
    }
}
