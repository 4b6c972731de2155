namespace Fennomir.Engine.Store;

/// <summary>How the stand-in store behaves.</summary>
public sealed class StoreSettings
{
    /// <summary>False: setting the store up fails, as on a device without a store account.</summary>
    public bool Available { get; init; } = true;
    /// <summary>Every confirmed purchase is declined.</summary>
    public bool DeclinePayments { get; init; }

    /// <summary>A store that is never there (runs without a window and tests that do not care about purchases).</summary>
    public static StoreSettings Unavailable => new() { Available = false };
}
