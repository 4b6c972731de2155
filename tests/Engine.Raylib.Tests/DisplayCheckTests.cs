/*
 * Checks the one-line message that explains why no window can open, feeding DisplayCheck.Problem a
 * fake environment lookup and a fake answer to whether the X display opens, so no real screen is
 * needed.
 */
namespace Fennomir.Engine.Raylib.Tests;

public class DisplayCheckTests
{
    [Theory]
    // DISPLAY, WAYLAND_DISPLAY, whether the X display opens, the problem's start (null: a window can open)
    [InlineData(null, null, true, "No display found (DISPLAY is not set)")]
    [InlineData("", "", true, "No display found (DISPLAY is not set)")]
    [InlineData(":99", null, false, "Cannot open the display :99")]
    [InlineData(":0", null, true, null)]
    [InlineData(null, "wayland-0", false, "No display found (DISPLAY is not set)")]
    [InlineData(":0", "wayland-0", true, null)]
    public void SaysInOneLineWhyNoWindowCanOpenAndHowToRunWithoutAScreen(string display, string wayland, bool opens, string problem)
    {
        // A null value stands for an unset variable; the rows give an empty string the same
        // message, and a Wayland display alone does not make up for a missing DISPLAY.
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var line = DisplayCheck.Problem(environment.GetValueOrDefault, () => opens);
        if (problem == null)
        {
            Assert.Null(line);
            return;
        }
        // Only the start is compared, because the line goes on to end with the hint.
        Assert.StartsWith(problem, line);
        Assert.EndsWith(DisplayCheck.XvfbHint, line);
        Assert.DoesNotContain('\n', line);
    }
}
