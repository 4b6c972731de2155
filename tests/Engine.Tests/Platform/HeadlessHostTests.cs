/*
 * Checks that HeadlessHost turns scripted pointer, key, wheel and time commands into the right
 * frames. An InputLog component notes the input of each frame as components see it, and the tests
 * compare that list with the expected sequence. PointerDown, PointerUp, PressKey and Scroll only
 * take effect with the next Step, while Click, Drag and Advance run their frames themselves.
 */
using Fennomir.Engine.Input;
using Fennomir.Engine.Platform.Headless;
using PlayerInput = Fennomir.Engine.Core.Input;

namespace Fennomir.Engine.Tests.Platform;

[Collection("engine")]
public class HeadlessHostTests
{
    /// <summary>Remembers the input of every frame, as components read it (once a frame, through the animation pass).</summary>
    sealed class InputLog : Behaviour, IAnimated
    {
        public readonly List<(Vector2 Position, bool Held, bool Down, bool Up, float Wheel, bool Escape, bool Enter)> Frames = new();

        public void Animate(float deltaTime, float unscaledDeltaTime) => Frames.Add((PlayerInput.PointerPosition, PlayerInput.PointerHeld,
            PlayerInput.GetPointerDown(), PlayerInput.GetPointerUp(), PlayerInput.WheelDelta, PlayerInput.GetKeyDown(Key.Escape), PlayerInput.GetKeyDown(Key.Enter)));
    }

    static (HeadlessHost Host, InputLog Log) HostWithLog()
    {
        var host = new HeadlessHost();
        // The host comes first, because the log object has to belong to the runtime that the host
        // creates.
        return (host, new GameObject("log").AddComponent<InputLog>());
    }

    [Fact]
    public void PressAndReleaseAreSeenByOneFrameEachWhileHeldLasts()
    {
        var (host, log) = HostWithLog();
        var p = new Vector2(300, 400);

        host.PointerDown(p);
        host.Step();
        host.Step();
        host.PointerUp();
        host.Step();
        // Four steps give four entries: press, hold, release, idle. The position stays at `p`
        // after the release, although PointerUp is given none.
        host.Step();

        Assert.Equal(new[]
        {
            (p, true, true, false),
            (p, true, false, false),
            (p, false, false, true),
            (p, false, false, false),
        }, log.Frames.Select(f => (f.Position, f.Held, f.Down, f.Up)));
    }

    [Fact]
    public void DragPressesMovesInEvenStepsAndReleasesAtTheEnd()
    {
        var (host, log) = HostWithLog();

        host.Drag(new Vector2(100, 100), new Vector2(500, 300), steps: 4);

        // One press frame, four moves and one release frame. Each move covers a quarter of the
        // way, (100, 50), so the last one already reaches the end point and the release happens
        // there.
        Assert.Equal(6, log.Frames.Count);
        Assert.True(log.Frames[0].Down && log.Frames[0].Position == new Vector2(100, 100));
        Assert.Equal(new[] { new Vector2(200, 150), new Vector2(300, 200), new Vector2(400, 250), new Vector2(500, 300) },
            log.Frames.Skip(1).Take(4).Select(f => f.Position));
        Assert.All(log.Frames.Take(5), f => Assert.True(f.Held));
        Assert.True(log.Frames[5].Up && !log.Frames[5].Held && log.Frames[5].Position == new Vector2(500, 300));
        Assert.Single(log.Frames, f => f.Down);
        Assert.Single(log.Frames, f => f.Up);
    }

    [Fact]
    public void KeysAndWheelLastOneFrameAndCombine()
    {
        var (host, log) = HostWithLog();

        host.PressKey(Key.Escape);
        host.PressKey(Key.Enter);
        host.Scroll(1);
        host.Scroll(0.5f);
        // Everything queued before this step arrives in one frame: both keys together and the
        // wheel as the sum 1 + 0.5. The second step must find all of it cleared.
        host.Step();
        host.Step();

        Assert.Equal((true, true, 1.5f), (log.Frames[0].Escape, log.Frames[0].Enter, log.Frames[0].Wheel));
        Assert.Equal((false, false, 0f), (log.Frames[1].Escape, log.Frames[1].Enter, log.Frames[1].Wheel));
    }

    [Fact]
    public void ClickIsAPressFrameThenAReleaseFrame()
    {
        var (host, log) = HostWithLog();

        host.Click(new Vector2(10, 20));

        Assert.Equal(new[] { (true, false), (false, true) }, log.Frames.Select(f => (f.Down, f.Up)));
    }

    /// <summary>
    /// The frame count is the time divided by the frame length, rounded up: 0.25 s at 0.1 s runs
    /// 0.1, 0.1 and 0.05. The exact multiples guard against float error adding a tiny extra frame,
    /// and zero time runs none.
    /// </summary>
    [Theory]
    [InlineData(1f, 1 / 60f, 60)]
    [InlineData(0.05f, 1 / 60f, 3)]
    [InlineData(0.25f, 0.1f, 3)]   // two whole frames and a shorter last one
    [InlineData(0f, 1 / 60f, 0)]
    public void AdvanceRunsFramesUntilExactlyThatTimeHasPassed(float seconds, float frame, int frames)
    {
        var host = new HeadlessHost();

        host.Advance(seconds, frame);

        Assert.Equal(frames, host.Runtime.Time.FrameCount);
        Assert.Equal(seconds, host.Runtime.Time.Time, 4);
        // Each tick is also rendered once, so the renderer's count matches the runtime's.
        Assert.Equal(frames, host.Renderer.FrameCount);
    }

    [Fact]
    public void TheCalendarAndTickCountAreTheHostsAndCanBeMoved()
    {
        var host = new HeadlessHost();

        host.Today = new DateTime(2030, 1, 31);
        host.TickCount = 42;

        // Clock is read through static members, yet must return what was set on this host instead
        // of the machine's date and tick count.
        Assert.Equal(new DateTime(2030, 1, 31), Clock.Today);
        Assert.Equal(42, Clock.TickCount);
    }

    [Fact]
    public void CallbackErrorsReachTheTest()
    {
        var host = new HeadlessHost();
        // Post only queues the action, so the exception appears when Step runs it, and must pass
        // through Step to the caller.
        host.Runtime.Post(() => throw new InvalidOperationException("boom"));

        Assert.Throws<InvalidOperationException>(() => host.Step());
    }
}
