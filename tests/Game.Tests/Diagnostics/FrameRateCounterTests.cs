/*
 * Checks the two frame rate displays that F3 switches on and off: the FPSTest label with its rate,
 * maximum and minimum, and the red FPS11 text drawn through Gui. Start launches the game and finds
 * the counters object that the start scene made; the tests then press F3 and advance frames of a
 * known length, so the expected rate is one over the step. One test drives the FPS class directly
 * with its own clock to separate real time from game time. Label texts depend on the current
 * culture, which tests may change and Dispose restores.
 */
using System.Globalization;
using Fennomir.Engine.Input;
using Fennomir.Game.Diagnostics;
using Fennomir.Game.Diagnostics.Tarnwick;

namespace Fennomir.Game.Tests.Diagnostics;

[Collection("game")]
public class FrameRateCounterTests : IDisposable
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    static (GameDriver Game, FrameRateCounters Counters) Start()
    {
        var game = new GameDriver();
        game.Frame();
        // The start scene makes the counters, once per run.
        var counters = GameObject.Find(FrameRateCounters.ObjectName).GetComponent<FrameRateCounters>();
        return (game, counters);
    }

    /// <summary>
    /// Reads the FPSTest label from its component. The red text is not part of it and is found in
    /// Gui.LastFrameTexts.
    /// </summary>
    static string Label(FrameRateCounters counters) => counters.counters.GetComponentInChildren<FPSTest>(true).text.Value;

    [Fact]
    public void TheCountersAreHiddenUntilF3AndF3HidesThemAgain()
    {
        var (game, counters) = Start();
        Assert.Empty(Gui.LastFrameTexts);
        game.PressKey(Key.F3);
        // PressKey has already run the frame that sees the key. The counters start drawing in the
        // frame after it, so one more is needed before looking at the texts.
        game.Frame();
        Assert.Single(Gui.LastFrameTexts);
        Assert.True(counters.counters.ActiveSelf);
        game.PressKey(Key.F3);
        game.Frame();
        Assert.Empty(Gui.LastFrameTexts);
        Assert.False(counters.counters.ActiveSelf);
    }

    [Fact]
    public void BeforeTheFirstIntervalTheRateIsZeroAndAZeroNeverBecomesTheMinimum()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (game, counters) = Start();
        game.PressKey(Key.F3);
        game.Advance(0.05f);
        // After 0.05 s no interval is complete, so the rate and maximum are 0 and the minimum
        // still holds its starting value of 1000.
        Assert.Equal("0 maxFPS : 0 minFPS : 1000", Label(counters));
        game.Advance(0.2f, dt: 0.02f);
        var test = counters.counters.GetComponentInChildren<FPSTest>();
        Assert.InRange(test.fps._FPS, 45, 55);
        // Steps of 0.02 s are 50 frames a second. Had the earlier rate of 0 been taken as a
        // minimum, it would have stayed the smallest value and failed this range.
        Assert.InRange(test.minFPS, 45, 55);
        Assert.True(test.maxFPS >= test.minFPS);
        Assert.StartsWith(test.fps._FPS.ToString("G7", CultureInfo.InvariantCulture) + " maxFPS : ", Label(counters));
    }

    [Fact]
    public void ShowingTheCountersAgainStartsAFreshInterval()
    {
        var (game, counters) = Start();
        game.PressKey(Key.F3);
        game.Advance(0.3f, dt: 0.02f);
        game.PressKey(Key.F3);
        game.Advance(2); // hidden
        game.PressKey(Key.F3);
        game.Advance(0.3f, dt: 0.02f);
        var test = counters.counters.GetComponentInChildren<FPSTest>();
        Assert.InRange(test.fps._FPS, 45, 55);
        // If the interval had run on through the two hidden seconds, its few frames over that long
        // time would give a very low rate, and the minimum would keep it.
        Assert.InRange(test.minFPS, 45, 60);
    }

    [Fact]
    public void TheRateIsFramesOverRealTimeSoAStallCountsInFull()
    {
        double real = 0;
        var runtime = new EngineRuntime(new EngineServices { RealTime = () => real, ThrowOnCallbackError = true });
        var fps = new FPS();
        fps.Init();
        // Each frame took a second of real time; the host played it as a step of 0.1 s.
        for (int i = 0; i < 3; i++)
        {
            real += 1;
            runtime.Tick(0.1f, default);
            fps.Update();
        }
        // Three frames over three real seconds are 1 frame a second. Counted over the 0.3 s of
        // game time, the result would have been 10.
        Assert.Equal(1f, fps._FPS, 3);
        Assert.Equal(3, runtime.Time.RealtimeSinceStartup);
        Assert.Equal(0.3, runtime.Time.Time, 5);
    }

    [Fact]
    public void TheRedLabelShowsZeroUntilItsEleventhPassAndThenAHighFirstRate()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (game, counters) = Start();
        game.PressKey(Key.F3); // the counters start in the next frame
        // The frame of the key press is not a pass. Ten passes show zero, and the eleventh is the
        // first with a computed rate.
        for (int pass = 1; pass <= 10; pass++)
        {
            game.Frame();
            Assert.Equal([" 0.0 FPS(0.0ms)"], Gui.LastFrameTexts);
        }
        game.Frame();
        var fps11 = counters.counters.GetComponent<FPS11>();
        // The smoothed frame time is still climbing from 0, so the first rate is well above the real 60.
        Assert.InRange(fps11.fps, 80, 95);
        Assert.Equal([string.Format(CultureInfo.InvariantCulture, " {0:F1} FPS({1:0.0}ms)", fps11.fps, fps11.milliSecond)], Gui.LastFrameTexts);
        // The style is a private field found by its name as text, so renaming it compiles but
        // makes GetField return null and fails the test here.
        var style = typeof(FPS11).GetField("_guiStyle", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance).GetValue(fps11) as GuiStyle;
        Assert.Equal((new Engine.Rendering.Color(1, 0, 0, 1), 40, true), (style.Color, style.FontSize, style.Bold));
    }
}
