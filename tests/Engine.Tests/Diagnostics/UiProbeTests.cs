/*
 * Checks the JSON snapshot that UiProbe writes about the visible UI and the input while frames
 * run. Each test builds an engine and a small canvas or input sequence, attaches a probe to the
 * runtime, runs frames and reads the file back. The `everyFrames` interval decides what is tested:
 * 1 writes on every frame, while 1000 leaves only writes caused by changed input.
 */
using System.Text.Json;
using Fennomir.Engine.Diagnostics;
using Fennomir.Engine.Input;

namespace Fennomir.Engine.Tests.Diagnostics;

[Collection("engine")]
public sealed class UiProbeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets a file of its own,
    /// which Dispose deletes. Deleting a file that was never written does not throw.
    /// </summary>
    readonly string path = Path.Combine(Path.GetTempPath(), $"probe-{Guid.NewGuid():N}.json");

    public void Dispose() => File.Delete(path);

    UiProbe.Snapshot Snapshot(EngineFixture engine)
    {
        // The probe is not kept: constructing it with the runtime is enough for the following
        // frame to write the file.
        _ = new UiProbe(engine.Runtime, path, everyFrames: 1);
        engine.Frame();
        return JsonSerializer.Deserialize<UiProbe.Snapshot>(File.ReadAllText(path));
    }

    static Button AddButton(string name, RectTransform parent)
    {
        var go = new GameObject(name, parent);
        go.Transform.SizeDelta = new Vector2(100, 100);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    [Fact]
    public void OnlyButtonsAPressWouldReachAreClickable()
    {
        var engine = new EngineFixture();
        var canvas = Canvas.Create("c").Transform;
        AddButton("Open", canvas);
        AddButton("Locked", canvas).Interactable = false;
        var toggle = new GameObject("Switch", canvas).AddComponent<Toggle>();
        toggle.Interactable = false;

        var elements = Snapshot(engine).Elements;

        Assert.True(elements.Single(e => e.Path == "c/Open").Clickable);
        // Controls that are not interactable are missing from the list altogether, not listed with
        // Clickable set to false.
        Assert.DoesNotContain(elements, e => e.Path is "c/Locked" or "c/Switch");
    }

    [Fact]
    public void AProbeThatCannotWriteLeavesTheFramesRunning()
    {
        var engine = new EngineFixture();
        // Uses the path of a file that was never created as a folder, so every write fails; all
        // three frames must still be counted.
        _ = new UiProbe(engine.Runtime, Path.Combine(path, "no-such-folder", "probe.json"), everyFrames: 1);
        engine.Frames(3);
        Assert.Equal(3, engine.Runtime.Time.FrameCount);
    }

    [Fact]
    public void SiblingsOfOneNameGetPathsOfTheirOwn()
    {
        var engine = new EngineFixture();
        var canvas = Canvas.Create("c").Transform;
        for (int i = 0; i < 3; i++)
        {
            var item = AddButton("Item", canvas).Transform;
            var label = new GameObject("Label", item).AddComponent<Text>();
            label.Value = "item " + i;
        }
        AddButton("Other", canvas);

        var paths = Snapshot(engine).Elements.Select(e => e.Path).ToList();

        // The first of several equal names stays plain and later ones get #2, #3. The suffix is
        // part of the parent's path, so the labels below differ as well.
        Assert.Equal(["c/Item", "c/Item/Label", "c/Item#2", "c/Item#2/Label", "c/Item#3", "c/Item#3/Label", "c/Other"], paths);
    }

    UiProbe.Snapshot Read() => JsonSerializer.Deserialize<UiProbe.Snapshot>(File.ReadAllText(path));

    [Fact]
    public void TheInputIsReportedWithItsFramesAndAFrameWhoseInputChangedIsWrittenAtOnce()
    {
        var engine = new EngineFixture();
        _ = new UiProbe(engine.Runtime, path, everyFrames: 1000);

        engine.Frame();
        Assert.False(File.Exists(path));

        // This is frame 2. A press counts as changed input, so the file appears long before the
        // 1000-frame interval is up.
        engine.Down(new Vector2(100, 200));
        var pressed = Read();
        Assert.Equal((2, 2, 0, 100f, 200f, true), (pressed.Frame, pressed.Input.PressedFrame, pressed.Input.ReleasedFrame, pressed.Input.X, pressed.Input.Y, pressed.Input.Held));
        Assert.Equal(1, pressed.Input.Presses);

        engine.Frame();
        Assert.Equal(2, Read().Frame); // nothing changed: no write before the interval
        engine.Move(new Vector2(150, 250));
        // Moving the held pointer updates the position and the written frame, but PressedFrame
        // stays at 2, the frame of the press.
        Assert.Equal((4, 150f, 250f, 2), (Read().Frame, Read().Input.X, Read().Input.Y, Read().Input.PressedFrame));

        engine.Up();
        var released = Read();
        Assert.Equal((5, 2, 5, false), (released.Frame, released.Input.PressedFrame, released.Input.ReleasedFrame, released.Input.Held));

        // Ticks the runtime directly because the fixture's own helpers only send Key.None.
        engine.Runtime.Tick(1 / 60f, new InputSnapshot(new Vector2(150, 250), false, false, false, 0, Key.Escape));
        var key = Read();
        Assert.Equal((6, 6, "Escape", 5), (key.Frame, key.Input.KeyFrame, key.Input.Keys, key.Input.ReleasedFrame));

        engine.Down(new Vector2(150, 250));
        engine.Up();
        // Down was frame 7 and Up frame 8. Presses counts from the start, so the second press
        // makes it 2.
        Assert.Equal((7, 2), (Read().Input.PressedFrame, Read().Input.Presses));
    }
}
