using System.Text.Json;
using Fennomir.Engine.Core;
using Fennomir.Engine.UI;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Diagnostics;

/// <summary>
/// Writes what is on screen — every visible text and every element the pointer can hit, with its rectangle in
/// canvas units — to a JSON file every few frames, so that a test driving the real window from outside can find
/// what to press. Paths are unique: a repeated sibling name carries its place among its namesakes ("WordBlock#3").
/// Written atomically; nothing is written unless a probe is installed.
/// </summary>
public sealed class UiProbe
{
    readonly string path;
    readonly int everyFrames;
    readonly EngineRuntime runtime;
    readonly ILogger log = Log.For<UiProbe>();
    int frames;
    bool failed;

    public UiProbe(EngineRuntime runtime, string path, int everyFrames = 6)
    {
        this.runtime = runtime;
        this.path = path;
        this.everyFrames = Math.Max(1, everyFrames);
        runtime.FrameEnded += OnFrameEnded;
    }

    public sealed record Element(string Path, string? Text, float X, float Y, float Width, float Height, bool Clickable);
    public sealed record Snapshot(int Scene, int Frame, float Time, List<Element> Elements);

    void OnFrameEnded()
    {
        if (++frames % everyFrames != 0) return;
        var snapshot = new Snapshot(runtime.ActiveScene, runtime.Time.FrameCount, (float)runtime.Time.Time, new List<Element>());
        foreach (var root in runtime.Roots) Collect(root.Transform, root.Name, snapshot.Elements);
        var tmp = path + ".tmp";
        try
        {
            File.WriteAllText(tmp, JsonSerializer.Serialize(snapshot));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A diagnostic must not end the game: say it once and go on without it.
            if (!failed) log.LogError("The UI probe cannot write {Path}: {Error}", path, e.Message);
            failed = true;
        }
    }

    static void Collect(RectTransform t, string path, List<Element> into)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || t.VisualAlpha <= 0.01f) return;
        if (go.GetComponent<CanvasGroup>() is { Alpha: <= 0.01f }) return;
        var text = go.GetComponent<Text>();
        // A button is itself a pointer-enter handler: only its own switch says whether a press would do anything.
        bool clickable = go.GetComponent<Button>() is { } button ? button.Interactable
            : go.GetComponent<Toggle>() is { } toggle ? toggle.Interactable
            : go.GetComponent<IPointerEnterHandler>() != null;
        if ((text is { IsActiveAndEnabled: true } && text.Value.Length > 0) || clickable)
        {
            var r = t.WorldRect;
            into.Add(new Element(path, text?.Value, r.X, r.Y, r.Width, r.Height, clickable));
        }
        // Siblings often share a name (a list's items, a board's blocks): the second and later of a name get "#2", "#3", …
        // so that every path names one object.
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var name = children[i].GameObject.Name;
            int same = 1;
            for (int j = 0; j < i; j++)
                if (children[j].GameObject.Name == name) same++;
            Collect(children[i], same == 1 ? $"{path}/{name}" : $"{path}/{name}#{same}", into);
        }
    }
}
