namespace Fennomir.Engine.Store;

/// <summary>An in-app store: set up once with a catalogue and a listener, which then hears of everything that happens.</summary>
public interface IPurchasing
{
    /// <summary>Sets the store up; the listener is told <see cref="IStoreListener.OnInitialized"/> or <see cref="IStoreListener.OnInitializeFailed"/>.</summary>
    void Initialize(IStoreListener listener, PurchasingConfiguration configuration);
}
