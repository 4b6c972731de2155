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

    /// <summary>Reads the file in <paramref name="folder"/> (the data folder when null); never throws for a bad or missing file.</summary>
    public static ServiceParameters Load(string? folder = null)
    {
        var path = Path.Combine(folder ?? DataFolder.Resolve(), FileName);
        try
        {
            if (!File.Exists(path)) return new ServiceParameters();
            var read = JsonSerializer.Deserialize<ServiceParameters>(File.ReadAllText(path), options) ?? new ServiceParameters();
            return new ServiceParameters
            {
                Primary = read.Primary ?? new(),
                Fallback = read.Fallback ?? new(),
                Store = read.Store ?? new(),
                Remote = read.Remote ?? new(),
            };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.For<ServiceParameters>().LogWarning("Cannot read the parameters file {File} ({Error}); using the defaults.", path, e.Message);
            return new ServiceParameters();
        }
    }
}
