
/*
 * Checks how RaylibHostOptions.Parse turns command-line arguments into window size, frame count
 * and screenshot path, and that malformed values throw ArgumentException.
 */
namespace Fennomir.Engine.Raylib.Tests;

public class RaylibHostOptionsTests
{
    [Fact]
    public void DefaultsToAPortraitWindowThatRunsUntilClosed()
    {
        var o = RaylibHostOptions.Parse([]);

        Assert.Equal(("Fennomir", new Vector2(540, 960), 0, null, false), (o.Title, o.WindowSize, o.Frames, o.ScreenshotPath, o.WindowSizeGiven));
    }

    /// <summary>
    /// A screenshot without a frame count gets 60 frames instead of the default 0, and an unknown
    /// flag is passed over without an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--screenshot", "out/a.png", "--frames", "5" }, "out/a.png", 5)]
    [InlineData(new[] { "--screenshot", "a.png" }, "a.png", 60)]
    [InlineData(new[] { "--frames", "3", "--other-flag" }, null, 3)]
    public void ReadsScreenshotAndFrames(string[] args, string path, int frames)
    {
        var o = RaylibHostOptions.Parse(args);

        Assert.Equal((path, frames), (o.ScreenshotPath, o.Frames));
    }

    [Fact]
    public void ReadsAWindowSize()
    {
        var o = RaylibHostOptions.Parse(["--size", "360x640"]);

        Assert.Equal((new Vector2(360, 640), true), (o.WindowSize, o.WindowSizeGiven));
    }

    /// <summary>
    /// A flag with its value missing is rejected like a bad value. Zero frames is refused when
    /// written out, although 0 is what the options hold when the flag is absent.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-2")]
    [InlineData("--screenshot")]
    [InlineData("--size", "360")]
    [InlineData("--size", "0x640")]
    public void RejectsMalformedValues(params string[] args)
    {
        Assert.Throws<ArgumentException>(() => RaylibHostOptions.Parse(args));
    }
}
