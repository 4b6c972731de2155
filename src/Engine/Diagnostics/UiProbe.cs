using System.Numerics;
using System.Text.Json;
using Fennomir.Engine.Core;
using Fennomir.Engine.Input;
using Fennomir.Engine.UI;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Diagnostics;

/// <summary>
/// Writes what is on screen — every visible text and every element the pointer can hit, with its rectangle in
/// canvas units — to a JSON file every few frames, so that a test driving the real window from outside can find
/// what to press. Paths are unique: a repeated sibling name carries its place among its namesakes ("WordBlock#3").
/// It also tells what the game made of the input, so that a driver can hold a button or a key until the game has
/// seen it: the pointer as this frame read it and the frames of the last press, release and key. A frame whose input
/// changed is written at once, so a driver waits a frame for its input, not a whole interval.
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
    Vector2 lastPointer;
    bool lastHeld;
    int pressedFrame, releasedFrame, keyFrame, presses;
    Key lastKeys;

    public UiProbe(EngineRuntime runtime, string path, int everyFrames = 6)
    {
        this.runtime = runtime;
        this.path = path;
        this.everyFrames = Math.Max(1, everyFrames);
        runtime.FrameEnded += OnFrameEnded;
    }

    public sealed record Element(string Path, string? Text, float X, float Y, float Width, float Height, bool Clickable);
    /// <summary>
    /// The input as the game read it: the pointer this frame (canvas units, y up) and whether its button was held; the
    /// frames in which the button last went down and up and a key was last pressed (0: never), and that frame's keys;
    /// and how many presses the game has read, so that a driver can tell that none of quick clicks fell within one frame.
    /// </summary>
    public sealed record InputSeen(float X, float Y, bool Held, int PressedFrame, int ReleasedFrame, int KeyFrame, string Keys, int Presses);

    public sealed record Snapshot(int Scene, int Frame, float Time, InputSeen Input, List<Element> Elements);

    void OnFrameEnded()
    {
        var input = runtime.CurrentInput;
        int frame = runtime.Time.FrameCount;
        if (input.PointerPressed) (pressedFrame, presses) = (frame, presses + 1);
        if (input.PointerReleased) releasedFrame = frame;
        if (input.KeysPressed != Key.None) (keyFrame, lastKeys) = (frame, input.KeysPressed);
        bool changed = input.PointerPressed || input.PointerReleased || input.KeysPressed != Key.None
            || input.PointerHeld != lastHeld || input.PointerPosition != lastPointer;
        (lastPointer, lastHeld) = (input.PointerPosition, input.PointerHeld);
        if (++frames % everyFrames != 0 && !changed) return;
        var seen = new InputSeen(input.PointerPosition.X, input.PointerPosition.Y, input.PointerHeld,
            pressedFrame, releasedFrame, keyFrame, lastKeys.ToString(), presses);
        var snapshot = new Snapshot(runtime.ActiveScene, frame, (float)runtime.Time.Time, seen, new List<Element>());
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
