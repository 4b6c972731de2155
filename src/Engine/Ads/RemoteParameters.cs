namespace Fennomir.Engine.Ads;

/// <summary>The remote parameters the desktop host hands the game, as a device's remote configuration would.</summary>
public sealed class RemoteParameters
{
    /// <summary>The answer to the "share" parameter request; null: the host has none.</summary>
    public string? Share { get; init; }
    /// <summary>The rate-us parameter text the host pushes; null: it pushes none.</summary>
    public string? RateUs { get; init; }
    /// <summary>Seconds after start-up at which the host pushes <see cref="RateUs"/>, as a fetch over the network would take.</summary>
    public double PushSeconds { get; init; } = 2;
}
