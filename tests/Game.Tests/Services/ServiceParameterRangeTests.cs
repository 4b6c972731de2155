/*
 * Writes parameter files into a temporary folder, reads them with ServiceParameters.Load and
 * checks both the values and the warnings logged. The static Log.Factory is swapped for a capture
 * while a test runs and put back in Dispose. xUnit makes a new instance of the class for each
 * case, so every case has its own folder and an empty log. One test also starts the game on the
 * loaded values.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Fennomir.Engine.Ads;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Services;

/// <summary>A parameters file written by hand can hold anything: a value the stand-ins cannot use gives its default, with one warning.</summary>
[Collection("game")]
public sealed class ServiceParameterRangeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("fennomir-params-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the factory that was in
    /// place before the capture.
    /// </summary>
    readonly ILoggerFactory savedFactory = Log.Factory;
    readonly LogCapture logs = new();

    public ServiceParameterRangeTests() => Log.Factory = logs;

    public void Dispose()
    {
        // Restored before the folder is deleted, so that a failing delete cannot leave the capture
        // installed for later tests.
        Log.Factory = savedFactory;
        Directory.Delete(folder, true);
    }

    ServiceParameters Load(string json)
    {
        File.WriteAllText(Path.Combine(folder, ServiceParameters.FileName), json);
        return ServiceParameters.Load(folder);
    }

    string[] Warnings => logs.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToArray();

    /// <summary>
    /// Each row holds the JSON, the dotted name the warning must contain, a reader for the value
    /// and the default expected. Defaults are written in the property's own type, such as 5f,
    /// because a boxed float does not equal a boxed double. In the placementFill row with two
    /// entries only "video" is dropped for its 2, and "banner" keeps its 0.5.
    /// </summary>
    public static TheoryData<string, string, Func<ServiceParameters, object>, object> OutOfRange => new()
    {
        { """{"primary":{"loadDelaySeconds":3000000}}""", "primary.loadDelaySeconds", p => p.Primary.LoadDelaySeconds, 1.5 },
        { """{"primary":{"loadDelaySeconds":1e300}}""", "primary.loadDelaySeconds", p => p.Primary.LoadDelaySeconds, 1.5 },
        { """{"primary":{"loadDelaySeconds":-2}}""", "primary.loadDelaySeconds", p => p.Primary.LoadDelaySeconds, 1.5 },
        { """{"primary":{"rewardedFill":1.5}}""", "primary.rewardedFill", p => p.Primary.RewardedFill, 1.0 },
        { """{"primary":{"bannerFill":-0.1}}""", "primary.bannerFill", p => p.Primary.BannerFill, 1.0 },
        { """{"primary":{"advertSeconds":1e30}}""", "primary.advertSeconds", p => p.Primary.AdvertSeconds, 5f },
        { """{"primary":{"rewardAmount":1e9}}""", "primary.rewardAmount", p => p.Primary.RewardAmount, 1.0 },
        { """{"primary":{"rewardType":null}}""", "primary.rewardType", p => p.Primary.RewardType, "coins" },
        { """{"fallback":{"initializeSeconds":5000}}""", "fallback.initializeSeconds", p => p.Fallback.InitializeSeconds, 1.0 },
        { """{"fallback":{"readySeconds":1e300}}""", "fallback.readySeconds", p => p.Fallback.ReadySeconds, 2.0 },
        { """{"fallback":{"fill":7}}""", "fallback.fill", p => p.Fallback.Fill, 1.0 },
        { """{"fallback":{"placementFill":null}}""", "fallback.placementFill", p => p.Fallback.PlacementFill.Count, 0 },
        { """{"fallback":{"placementFill":{"video":2,"banner":0.5}}}""", "fallback.placementFill.video", p => string.Join(",", p.Fallback.PlacementFill), "[banner, 0.5]" },
        { """{"fallback":{"defaultPlacement":null}}""", "fallback.defaultPlacement", p => p.Fallback.DefaultPlacement, "video" },
        { """{"fallback":{"advertSeconds":-1}}""", "fallback.advertSeconds", p => p.Fallback.AdvertSeconds, 5f },
        { """{"remote":{"pushSeconds":1e300}}""", "remote.pushSeconds", p => p.Remote.PushSeconds, 2.0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AValueOutsideItsRangeGivesItsDefaultWithOneWarning(string json, string name, Func<ServiceParameters, object> read, object expected)
    {
        var p = Load(json);
        Assert.Equal(expected, read(p));
        // Single fails on a second warning as well as on none.
        var warning = Assert.Single(Warnings);
        Assert.Contains(name, warning);
    }

    /// <summary>
    /// These values sit at or near the edges: an hour of load delay and a fill or length of 0 are
    /// kept. So is an initializeSeconds of -1, although a loadDelaySeconds of -2 is refused.
    /// </summary>
    [Fact]
    public void ValuesInsideTheirRangesAreKeptWithoutAWord()
    {
        var p = Load("""
            { "primary": { "loadDelaySeconds": 3600, "rewardedFill": 0, "advertSeconds": 0 },
              "fallback": { "initializeSeconds": -1, "readySeconds": 0, "placementFill": { "video": 1 } },
              "remote": { "pushSeconds": 0.5 } }
            """);
        Assert.Equal((3600.0, 0.0, 0f), (p.Primary.LoadDelaySeconds, p.Primary.RewardedFill, p.Primary.AdvertSeconds));
        Assert.Equal((-1.0, 0.0, 1.0), (p.Fallback.InitializeSeconds, p.Fallback.ReadySeconds, p.Fallback.PlacementFill["video"]));
        Assert.Equal(0.5, p.Remote.PushSeconds);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void TheGameStartsOnAFileOfAbsurdDelaysAndItsAdvertsLoad()
    {
        var p = Load("""{ "primary": { "loadDelaySeconds": 3000000 }, "fallback": { "initializeSeconds": 1e300, "readySeconds": 1e300, "placementFill": null } }""");
        using var rig = new ServicesRig(p.Primary, p.Fallback, remote: p.Remote);
        // The defaults add up to 1.0 + 2.0 = 3 seconds. They pass on the rig's manual clock, which
        // the fallback network reads, so nothing really waits.
        rig.Clock.Advance(3); // the default start-up and readiness of the fallback network
        rig.Game.Advance(0.5f);
        Assert.True(rig.Fallback.IsReady());
        Assert.True(rig.Ads.IsRewardedAdLoaded()); // within the default delay of the primary network
    }

    /// <summary>
    /// Each row puts something other than a small regular file at the parameters path and names the
    /// reason the warning must give. The platform attribute only informs the analyser and skips
    /// nothing at run time.
    /// </summary>
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("named pipe", "it is a named pipe, not a file")]
    [InlineData("link to /dev/zero", "it is a device, not a file")]
    [InlineData("link to /dev/urandom", "it is a device, not a file")]
    [InlineData("3 GB sparse file", "it is larger than 1024 KiB")]
    [InlineData("folder", "it is a folder, not a file")]
    public async Task OnlyARegularFileOfAtMostOneMebibyteIsReadAndAnythingElseGivesTheDefaultsWithOneWarning(string what, string found)
    {
        var path = Path.Combine(folder, ServiceParameters.FileName);
        // The fill of 0 differs from the default of 1, so the result shows whether the content was
        // used.
        const string json = """{ "primary": { "rewardedFill": 0 } }""";
        switch (what)
        {
            case "named pipe":
                // Waits for mkfifo to finish, so that the pipe exists before the load looks for
                // it.
                Process.Start("mkfifo", path)!.WaitForExit();
                break;
            case "3 GB sparse file":
                using (var sparse = File.Create(path))
                {
                    // The file begins with valid JSON, so its size has to be the reason for
                    // refusing it. SetLength then stretches it to 3 GB without writing the rest;
                    // the shift needs 3L, as 3 << 30 overflows an int.
                    sparse.Write(Encoding.UTF8.GetBytes(json));
                    sparse.SetLength(3L << 30);
                }
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // What follows "link to " is the target, so "link to /dev/zero" links to
                // /dev/zero.
                File.CreateSymbolicLink(path, what["link to ".Length..]);
                break;
        }

        // Runs as a task raced against 30 seconds, because opening a pipe that has no writer, or
        // reading /dev/zero to its end, would block forever and hang the test run.
        var load = Task.Run(() => ServiceParameters.Load(folder));
        if (await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))) != load)
        {
            // Lets a blocked open of the pipe go before the test fails.
            if (what == "named pipe") using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
            Assert.Fail($"reading a {what} as the parameters file never ends");
        }

        // Awaiting the finished task also rethrows an exception from Load, so a load that throws
        // fails the test here.
        Assert.Equal(1, (await load).Primary.RewardedFill);
        Assert.Equal($"The parameters file {path} cannot be used ({found}); using the defaults.", Assert.Single(Warnings));
    }
}
