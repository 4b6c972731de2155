using System.Text;
using System.Text.Json;
using Fennomir.Engine.Core;
using Fennomir.Engine.Storage;
using Fennomir.Engine.Store;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Ads;

/// <summary>
/// The settings of the stand-in advert networks and store, and the remote parameters of the desktop host, read from
/// params.json beside the save file. Every entry is optional; a missing file gives the defaults, so a player or a
/// test can make a network fail by writing one line, for example <c>{ "primary": { "rewardedFill": 0 } }</c>.
/// </summary>
public sealed class ServiceParameters
{
    public const string FileName = "params.json";
    /// <summary>Far more than any parameters file holds; reading a larger one would stall the start.</summary>
    public const int MaxFileBytes = 1 << 20;

    static readonly JsonSerializerOptions options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public AdNetworkSettings Primary { get; init; } = new();
    public VideoAdNetworkSettings Fallback { get; init; } = new();
    public StoreSettings Store { get; init; } = new();
    public RemoteParameters Remote { get; init; } = new();

    /// <summary>
    /// Reads the file in <paramref name="folder"/> (the data folder when null); never throws for a bad or missing
    /// file, and a value outside its range gives its default with a warning. Only a regular file of at most
    /// <see cref="MaxFileBytes"/> is read: anything else at its path gives one warning and the defaults.
    /// </summary>
    public static ServiceParameters Load(string? folder = null)
    {
        var path = Path.Combine(folder ?? DataFolder.Resolve(), FileName);
        var log = Log.For<ServiceParameters>();
        var file = RegularFile.Read(path, MaxFileBytes);
        if (file.Kind == FileKind.Missing) return new ServiceParameters();
        if (file.Bytes is not { } bytes)
        {
            log.LogWarning("The parameters file {File} cannot be used ({Problem}); using the defaults.", path, file.Problem);
            return new ServiceParameters();
        }
        try
        {
            // Decoded as File.ReadAllText would: a byte order mark names the encoding, UTF-8 otherwise.
            using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            var read = JsonSerializer.Deserialize<ServiceParameters>(text.ReadToEnd(), options) ?? new ServiceParameters();
            var check = new ParameterCheck(log, path);
            return new ServiceParameters
            {
                Primary = Checked(read.Primary ?? new(), check),
                Fallback = Checked(read.Fallback ?? new(), check),
                Store = read.Store ?? new(),
                Remote = Checked(read.Remote ?? new(), check),
            };
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            log.LogWarning("Cannot read the parameters file {File} ({Error}); using the defaults.", path, e.Message);
            return new ServiceParameters();
        }
    }

    static AdNetworkSettings Checked(AdNetworkSettings s, ParameterCheck check)
    {
        var d = new AdNetworkSettings();
        return new AdNetworkSettings
        {
            LoadDelaySeconds = check.Seconds("primary.loadDelaySeconds", s.LoadDelaySeconds, d.LoadDelaySeconds),
            BannerFill = check.Chance("primary.bannerFill", s.BannerFill, d.BannerFill),
            InterstitialFill = check.Chance("primary.interstitialFill", s.InterstitialFill, d.InterstitialFill),
            RewardedFill = check.Chance("primary.rewardedFill", s.RewardedFill, d.RewardedFill),
            FailToShow = s.FailToShow,
            AdvertSeconds = check.Seconds("primary.advertSeconds", s.AdvertSeconds, d.AdvertSeconds),
            RewardAmount = check.RewardAmount("primary.rewardAmount", s.RewardAmount, d.RewardAmount),
            RewardType = check.Text("primary.rewardType", s.RewardType, d.RewardType),
        };
    }

    static VideoAdNetworkSettings Checked(VideoAdNetworkSettings s, ParameterCheck check)
    {
        var d = new VideoAdNetworkSettings();
        return new VideoAdNetworkSettings
        {
            Supported = s.Supported,
            InitializeSeconds = check.SecondsOrNever("fallback.initializeSeconds", s.InitializeSeconds, d.InitializeSeconds),
            ReadySeconds = check.Seconds("fallback.readySeconds", s.ReadySeconds, d.ReadySeconds),
            Fill = check.Chance("fallback.fill", s.Fill, d.Fill),
            PlacementFill = check.Chances("fallback.placementFill", s.PlacementFill),
            DefaultPlacement = check.Text("fallback.defaultPlacement", s.DefaultPlacement, d.DefaultPlacement),
            FailToShow = s.FailToShow,
            AdvertSeconds = check.Seconds("fallback.advertSeconds", s.AdvertSeconds, d.AdvertSeconds),
        };
    }

    static RemoteParameters Checked(RemoteParameters s, ParameterCheck check) => new()
    {
        Share = s.Share,
        RateUs = s.RateUs,
        PushSeconds = check.Seconds("remote.pushSeconds", s.PushSeconds, new RemoteParameters().PushSeconds),
    };
}
