/*
 * Checks how ServiceParameters.Load reads the optional settings file in a folder and falls back to
 * defaults. Each test uses its own temporary folder, either left empty or given one file under
 * ServiceParameters.FileName.
 */
using Fennomir.Engine.Ads;
using Fennomir.Engine.Tests.Storage;

namespace Fennomir.Engine.Tests.Ads;

public class ServiceParametersTests
{
    [Fact]
    public void AMissingFileGivesTheDefaults()
    {
        using var folder = new TempFolder();
        var p = ServiceParameters.Load(folder.Path);
        Assert.Equal(1, p.Primary.RewardedFill);
        Assert.True(p.Fallback.Supported);
        Assert.True(p.Store.Available);
        // An absent remote entry stays null, which callers can tell from an entry that is present
        // but empty.
        Assert.Null(p.Remote.RateUs);
    }

    [Fact]
    public void EntriesOfTheFileReplaceTheirDefaultsOnly()
    {
        using var folder = new TempFolder();
        // The text holds a comment and trailing commas, both of which strict JSON refuses, so the
        // reader has to allow them for files edited by hand.
        File.WriteAllText(Path.Combine(folder.Path, ServiceParameters.FileName), """
            {
              // a player making the primary network run dry
              "primary": { "rewardedFill": 0, "loadDelaySeconds": 0.5 },
              "fallback": { "placementFill": { "rewardedVideo": 0.25 } },
              "store": { "declinePayments": true },
              "remote": { "share": "a+b+c", "rateUs": "" },
            }
            """);
        var p = ServiceParameters.Load(folder.Path);
        // BannerFill is not in the file and keeps its default of 1 although its section is
        // present: sections are merged entry by entry, not replaced whole.
        Assert.Equal((0.0, 0.5, 1.0), (p.Primary.RewardedFill, p.Primary.LoadDelaySeconds, p.Primary.BannerFill));
        Assert.Equal(0.25, p.Fallback.PlacementFill["rewardedVideo"]);
        Assert.Equal("video", p.Fallback.DefaultPlacement);
        Assert.True(p.Store.DeclinePayments);
        Assert.True(p.Store.Available);
        Assert.Equal(("a+b+c", ""), (p.Remote.Share, p.Remote.RateUs));
    }

    /// <summary>
    /// The rows are a cut-off text, a value of the wrong type, a null document and a null section.
    /// Load throws for none of them, and the sections read afterwards are not null.
    /// </summary>
    [Theory]
    [InlineData("{ \"primary\": ")]
    [InlineData("{ \"primary\": { \"rewardedFill\": \"lots\" } }")]
    [InlineData("null")]
    [InlineData("{ \"primary\": null }")]
    public void ABrokenFileGivesTheDefaults(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, ServiceParameters.FileName), text);
        var p = ServiceParameters.Load(folder.Path);
        Assert.Equal(1, p.Primary.RewardedFill);
        Assert.NotNull(p.Remote);
    }
}
