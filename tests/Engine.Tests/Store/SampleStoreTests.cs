using Fennomir.Engine.Store;
using Fennomir.Engine.Tests.Ads;

namespace Fennomir.Engine.Tests.Store;

[Collection("engine")]
public class SampleStoreTests
{
    readonly EngineFixture f = new();

    sealed class Listener : IStoreListener
    {
        public readonly List<string> Heard = new();
        public IStoreController Controller;
        public void OnInitializeFailed(InitializationFailureReason error) => Heard.Add("initFailed:" + error);
        public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
        {
            Heard.Add("purchased:" + e.PurchasedProduct.Id);
            return PurchaseProcessingResult.Complete;
        }
        public void OnPurchaseFailed(Product item, PurchaseFailureReason r) => Heard.Add("failed:" + item.Id + ":" + r);
        public void OnInitialized(IStoreController controller)
        {
            Heard.Add("initialized");
            Controller = controller;
        }
    }

    Listener SetUp(StoreSettings settings, PurchasingConfiguration configuration = null)
    {
        var listener = new Listener();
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
        listener.Controller.InitiatePurchase("pack");
        f.Frame();
        Assert.Equal(["initialized", "failed:pack:ExistingPurchasePending"], listener.Heard);
        OverlayClicks.Click(f, button);
        Assert.Equal(["initialized", "failed:pack:ExistingPurchasePending", expected], listener.Heard);
        Assert.False(OverlayClicks.Showing(SamplePurchaseDialog.RootName));
    }

    [Fact]
    public void AProductOutsideTheCatalogueIsUnavailable()
    {
        var listener = SetUp(new StoreSettings());
        listener.Controller.InitiatePurchase("Pack");
        f.Frame();
        Assert.Equal(["initialized", "failed:Pack:ProductUnavailable"], listener.Heard);
        Assert.False(OverlayClicks.Showing(SamplePurchaseDialog.RootName));
    }
}
