using System.Globalization;
using System.Numerics;

namespace Fennomir.WindowDriver;

/// <summary>
/// The game's window, driven from outside through xdotool as a person would use it: the pointer moves, presses
/// and releases, keys go down and up. The game reads input once per frame, so every press is held for a frame or
/// more before its release. Positions are given in canvas units (1080 x 1920, y up) and mapped through the
/// window's letterbox: the canvas is scaled uniformly to fit and centred.
/// </summary>
public sealed class GameWindow
{
    public const float CanvasWidth = 1080, CanvasHeight = 1920;
    /// <summary>Longer than a frame even when software rendering slows the game down.</summary>
    const int holdMilliseconds = 50;

    readonly string id;

    GameWindow(string id)
    {
        this.id = id;
        Refresh();
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Waits for the window of the game process <paramref name="pid"/> to appear.</summary>
    public static GameWindow Find(int pid, string title = "Fennomir", double timeoutSeconds = 30)
    {
        var ids = Tool.Run("xdotool", ["search", "--sync", "--onlyvisible", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", title], timeoutSeconds);
        var first = ids.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault()
            ?? throw new InvalidOperationException($"No window named {title} for process {pid}");
        return new GameWindow(first);
    }

    /// <summary>Reads the window's size again (after a resize).</summary>
    public void Refresh()
    {
        var shell = Tool.Run("xdotool", "getwindowgeometry", "--shell", id);
        foreach (var line in shell.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (key, value) = (line[..line.IndexOf('=')], line[(line.IndexOf('=') + 1)..]);
            if (key == "WIDTH") Width = int.Parse(value, CultureInfo.InvariantCulture);
            if (key == "HEIGHT") Height = int.Parse(value, CultureInfo.InvariantCulture);
        }
    }

    public float Scale => MathF.Min(Width / CanvasWidth, Height / CanvasHeight);

    /// <summary>The window pixel (from its top-left corner) of a canvas point.</summary>
    public Vector2 ToPixel(Vector2 canvas)
    {
        float s = Scale;
        float left = MathF.Floor((Width - CanvasWidth * s) / 2), top = MathF.Floor((Height - CanvasHeight * s) / 2);
        return new Vector2(left + canvas.X * s, top + (CanvasHeight - canvas.Y) * s);
    }

    public void MoveTo(Vector2 canvas)
    {
        var p = ToPixel(canvas);
        Tool.Run("xdotool", "mousemove", "--window", id, Px(p.X), Px(p.Y));
    }

    public void Press() => Tool.Run("xdotool", "mousedown", "1");
    public void Release() => Tool.Run("xdotool", "mouseup", "1");

    /// <summary>Moves onto the point, presses, holds for a frame and releases.</summary>
    public void Click(Vector2 canvas)
    {
        MoveTo(canvas);
        Thread.Sleep(holdMilliseconds);
        Press();
        Thread.Sleep(holdMilliseconds);
        Release();
    }

    public void Click(ProbeElement element) => Click(element.Center);

    /// <summary>Presses on the first point, slides through the others in small steps, each held a frame, and releases.</summary>
    public void Drag(IReadOnlyList<Vector2> points, int stepsPerSegment = 3)
    {
        MoveTo(points[0]);
        Thread.Sleep(holdMilliseconds);
        Press();
        Thread.Sleep(holdMilliseconds);
        for (int i = 1; i < points.Count; i++)
        {
            for (int k = 1; k <= stepsPerSegment; k++)
            {
                MoveTo(Vector2.Lerp(points[i - 1], points[i], k / (float)stepsPerSegment));
                Thread.Sleep(holdMilliseconds / 2);
            }
            Thread.Sleep(holdMilliseconds);
        }
        Release();
    }

    /// <summary>Gives the window the keyboard, presses the key (an X key name such as "Escape"), holds it for a frame and releases it.</summary>
    public void Key(string name)
    {
        Tool.Run("xdotool", "windowfocus", "--sync", id);
        Tool.Run("xdotool", "keydown", name);
        Thread.Sleep(holdMilliseconds);
        Tool.Run("xdotool", "keyup", name);
    }

    static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
