namespace Fennomir.Engine.Ads;

/// <summary>How the stand-in fallback network behaves: whether it runs, how fast it starts, how often it has adverts.</summary>
public sealed class VideoAdNetworkSettings
{
    public bool Supported { get; init; } = true;
    /// <summary>Seconds from initialising to initialised; below 0 it never completes.</summary>
    public double InitializeSeconds { get; init; } = 1;
    /// <summary>Seconds after initialisation, and again after each showing, until a placement has its next advert.</summary>
    public double ReadySeconds { get; init; } = 2;
    /// <summary>The chance, 0 to 1, that a placement has an advert each time it loads one.</summary>
    public double Fill { get; init; } = 1;
    /// <summary>Fill of single placements, by placement id, in place of <see cref="Fill"/>.</summary>
    public Dictionary<string, double> PlacementFill { get; init; } = new();
    /// <summary>The placement asked for when the game names none.</summary>
    public string DefaultPlacement { get; init; } = "video";
    /// <summary>Every showing fails.</summary>
    public bool FailToShow { get; init; }
    public float AdvertSeconds { get; init; } = 5;

    /// <summary>A network that does not run here (runs without a window and tests that do not care about adverts).</summary>
    public static VideoAdNetworkSettings Unsupported => new() { Supported = false };
}
