using System.Text.Json;
using Fennomir.Engine.Diagnostics;

namespace Fennomir.Engine.Tests.Diagnostics;

[Collection("engine")]
public sealed class UiProbeTests : IDisposable
{
    readonly string path = Path.Combine(Path.GetTempPath(), $"probe-{Guid.NewGuid():N}.json");

    public void Dispose() => File.Delete(path);

    UiProbe.Snapshot Snapshot(EngineFixture engine)
    {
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
        Assert.DoesNotContain(elements, e => e.Path is "c/Locked" or "c/Switch");
    }

    [Fact]
    public void AProbeThatCannotWriteLeavesTheFramesRunning()
    {
        var engine = new EngineFixture();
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

        Assert.Equal(["c/Item", "c/Item/Label", "c/Item#2", "c/Item#2/Label", "c/Item#3", "c/Item#3/Label", "c/Other"], paths);
    }
}
