/*
 * Nothing here runs in the background: state is a few clock timestamps, and each query compares
 * them with the current time. Initialize must be accepted first, since it sets the time from which
 * first loads are counted. IsReady creates a placement's record on first request, and Show and
 * ShowBanner both pass through it. Show then replaces the record, while ShowBanner leaves it as it
 * is.
 */
using System.Diagnostics.CodeAnalysis;
namespace Fennomir.Engine.Ads;

/// <summary>
/// The fallback network's stand-in. Each placement loads an advert some time after initialisation and again after
/// each showing; a showing is a full-window sample advert, and the banner a strip at the bottom of the window.
/// Everything happens on the caller's thread; time is read from <see cref="TimeProvider"/> so tests can set it.
/// </summary>
public sealed class SampleVideoAdNetwork : IVideoAdNetwork
{
    const string caption = "Fallback network";

    sealed class Placement
    {
        public long LoadedAt;
        public bool Filled;
    }

    readonly TimeProvider clock;
    readonly Dictionary<string, Placement> placements = new();
    /// <summary>
    /// Null until Initialize is accepted; then the timestamp at which initialisation completes,
    /// which may still lie ahead.
    /// </summary>
    long? initializedAt;
    SampleBannerStrip? banner;
    bool bannerShown;

    public VideoAdNetworkSettings Settings { get; }

    public SampleVideoAdNetwork(VideoAdNetworkSettings? settings = null, TimeProvider? clock = null)
    {
        Settings = settings ?? new VideoAdNetworkSettings();
        this.clock = clock ?? TimeProvider.System;
    }

    public bool IsSupported => Settings.Supported;

    [MemberNotNullWhen(true, nameof(initializedAt))]
    public bool IsInitialized => initializedAt is { } at && clock.GetTimestamp() >= at;

    public void Initialize(string gameId, bool testMode)
    {
        // A negative InitializeSeconds means initialisation never completes. A repeated call keeps
        // the first due time.
        if (!Settings.Supported || string.IsNullOrEmpty(gameId) || initializedAt != null || Settings.InitializeSeconds < 0) return;
        initializedAt = After(Settings.InitializeSeconds);
    }

    public bool IsReady() => IsReady(Settings.DefaultPlacement);

    public bool IsReady(string placementId)
    {
        if (!IsInitialized || placementId == null) return false;
        // The first load counts from initialisation, not from this request: initialised at 2 s
        // with ReadySeconds 3, a filled placement first asked about at 10 s is ready at once. The
        // fill result is drawn once and kept until a showing replaces the record.
        if (!placements.TryGetValue(placementId, out var p))
            placements[placementId] = p = Load(placementId, initializedAt.Value);
        return p.Filled && clock.GetTimestamp() >= p.LoadedAt;
    }

    public void Show(string placementId, Action<ShowResult>? resultCallback = null)
    {
        if (Settings.FailToShow || !IsReady(placementId))
        {
            resultCallback?.Invoke(ShowResult.Failed);
            return;
        }
        // The used advert is replaced before the card opens, so the next load's delay runs while
        // this one is on screen.
        placements[placementId] = Load(placementId, clock.GetTimestamp());
        bool rewarded = resultCallback != null;
        SampleAdvertCard.Show(caption + " · " + placementId, rewarded, Settings.AdvertSeconds, rewarded ? "Video finished" : "Advert finished", null,
            watched => resultCallback?.Invoke(watched ? ShowResult.Finished : ShowResult.Skipped));
    }

    public void ShowBanner(string placementId)
    {
        if (!IsReady(placementId)) return;
        banner ??= SampleBannerStrip.Create(caption, AdSize.ScreenWidthAdaptive, AdPosition.Bottom, () => bannerShown);
        bannerShown = true;
    }

    public void HideBanner() => bannerShown = false;

    Placement Load(string placementId, long from)
    {
        // NextDouble stays below 1, so a chance of 1 always fills and 0 never does.
        double fill = Settings.PlacementFill.TryGetValue(placementId, out var f) ? f : Settings.Fill;
        return new Placement { LoadedAt = from + Ticks(Settings.ReadySeconds), Filled = Random.Shared.NextDouble() < fill };
    }

    long After(double seconds) => clock.GetTimestamp() + Ticks(seconds);

    long Ticks(double seconds) => (long)(Math.Max(0, seconds) * clock.TimestampFrequency);
}
