using System.Text.Json;
using Fennomir.Engine.Core;
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Diagnostics;

/// <summary>
/// Writes what is on screen — every visible text and every element the pointer can hit, with its rectangle in
/// canvas units — to a JSON file every few frames, so that a test driving the real window from outside can find
/// what to press. Written atomically; nothing is written unless a probe is installed.
/// </summary>
public sealed class UiProbe
{
    readonly string path;
    readonly int everyFrames;
    readonly EngineRuntime runtime;
    int frames;

    public UiProbe(EngineRuntime runtime, string path, int everyFrames = 6)
    {
        this.runtime = runtime;
        this.path = path;
        this.everyFrames = Math.Max(1, everyFrames);
        runtime.FrameEnded += OnFrameEnded;
    }

    public sealed record Element(string Path, string Text, float X, float Y, float Width, float Height, bool Clickable);
    public sealed record Snapshot(int Scene, int Frame, float Time, List<Element> Elements);

    void OnFrameEnded()
    {
        if (++frames % everyFrames != 0) return;
        var snapshot = new Snapshot(runtime.ActiveScene, runtime.Time.FrameCount, (float)runtime.Time.Time, new List<Element>());
        foreach (var root in runtime.Roots) Collect(root.Transform, root.Name, snapshot.Elements);
        var tmp = path + ".tmp";
        File.WriteAllText(tmp, JsonSerializer.Serialize(snapshot));
        File.Move(tmp, path, overwrite: true);
    }

    static void Collect(RectTransform t, string path, List<Element> into)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || t.VisualAlpha <= 0.01f) return;
        if (go.GetComponent<CanvasGroup>() is { Alpha: <= 0.01f }) return;
        var text = go.GetComponent<Text>();
        bool clickable = go.GetComponent<Button>() is { Interactable: true } || go.GetComponent<IPointerEnterHandler>() != null
            || go.GetComponent<Toggle>() != null;
        if ((text is { IsActiveAndEnabled: true } && text.Value.Length > 0) || clickable)
        {
            var r = t.WorldRect;
            into.Add(new Element(path, text?.Value, r.X, r.Y, r.Width, r.Height, clickable));
        }
        foreach (var child in t.Children) Collect(child, path + "/" + child.GameObject.Name, into);
    }
}
