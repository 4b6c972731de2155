using System.Globalization;
using System.Numerics;

namespace Fennomir.WindowDriver;

/// <summary>
/// The game's window, driven from outside through xdotool as a person would use it: the pointer moves, presses
/// and releases, keys go down and up. The game reads input once per frame, and a press and a release that fall in
/// one frame never reach it; so every input waits until the game's probe shows that it was seen: the pointer at its
/// new place, a press held until the game has seen it and drawn another frame, then released until the game has
/// seen that too. Positions are given in canvas units (1080 x 1920, y up) and mapped through the window's
/// letterbox: the canvas is scaled uniformly to fit and centred.
/// </summary>
public sealed class GameWindow
{
    public const float CanvasWidth = 1080, CanvasHeight = 1920;
    /// <summary>How long the game may take to see an input: frames come slowly on a loaded machine with software rendering.</summary>
    const double seeSeconds = 30;

    readonly string id;
    readonly GameProcess game;

    GameWindow(string id, GameProcess game)
    {
        this.id = id;
        this.game = game;
        Refresh();
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Waits for the window of <paramref name="game"/> to appear.</summary>
    public static GameWindow Find(GameProcess game, string title = "Fennomir", double timeoutSeconds = 30)
    {
        var ids = Tool.Run("xdotool", ["search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", title], timeoutSeconds);
        var first = ids.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault()
            ?? throw new InvalidOperationException($"No window named {title} for process {game.Id}");
        return new GameWindow(first, game);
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

    /// <summary>Moves the pointer onto the point and waits until the game has read it there.</summary>
    public void MoveTo(Vector2 canvas)
    {
        var p = ToPixel(canvas);
        var (x, y) = (MathF.Round(p.X), MathF.Round(p.Y));
        Tool.Run("xdotool", "mousemove", "--window", id, Px(x), Px(y));
        WaitUntilSeen(s => Vector2.Distance(ToPixel(new Vector2(s.Input.X, s.Input.Y)), new Vector2(x, y)) < 1,
            $"the pointer at ({canvas.X:F0}, {canvas.Y:F0})");
    }

    /// <summary>Presses the button where the pointer is, holds it until the game has seen the press and drawn another frame.</summary>
    public void Press()
    {
        int before = Latest().Frame;
        Tool.Run("xdotool", "mousedown", "1");
        try
        {
            var seen = WaitUntilSeen(s => s.Input.PressedFrame > before, "the press");
            WaitUntilSeen(s => s.Frame > seen.Input.PressedFrame, "a frame after the press");
        }
        catch
        {
            // The display outlives this game: a button left down would press on whatever the next step finds.
            Tool.Run("xdotool", "mouseup", "1");
            throw;
        }
    }

    /// <summary>
    /// Releases the button and, unless told not to, waits until the game has seen the release; a test that kills
    /// the game at a random moment after it does not wait.
    /// </summary>
    public void Release(bool waitUntilSeen = true)
    {
        int before = Latest().Frame;
        Tool.Run("xdotool", "mouseup", "1");
        if (waitUntilSeen) WaitUntilSeen(s => s.Input.ReleasedFrame > before, "the release");
    }

    /// <summary>
    /// Quick clicks where the pointer is, timed as a person's hand makes them (a double-click is two): each press held
    /// <paramref name="holdSeconds"/>, the next one <paramref name="gapSeconds"/> after the release, all sent at once
    /// without waiting for the game in between, as a person does not wait. Then waits until the game has read its
    /// input twice more after the last release, and returns how many of the presses it read: a press and its release
    /// that fall within one frame of a slow game never reach it.
    /// </summary>
    public int QuickClicks(int count, double holdSeconds = 0.06, double gapSeconds = 0.1)
    {
        int before = Latest().Input.Presses;
        var gesture = new List<string>();
        for (int i = 0; i < count; i++)
        {
            if (i > 0) gesture.AddRange(["sleep", Seconds(gapSeconds)]);
            gesture.AddRange(["mousedown", "1", "sleep", Seconds(holdSeconds), "mouseup", "1"]);
        }
        Tool.Run("xdotool", gesture);
        int after = Latest().Frame;
        var next = WaitUntilSeen(s => s.Frame > after, "a frame after the clicks");
        var seen = WaitUntilSeen(s => s.Frame >= next.Frame + 2 && !s.Input.Held, "two frames after the clicks");
        return seen.Input.Presses - before;
    }

    /// <summary>Moves onto the point, presses and releases, each seen by the game.</summary>
    public void Click(Vector2 canvas)
    {
        MoveTo(canvas);
        Press();
        Release();
    }

    public void Click(ProbeElement element) => Click(element.Center);

    /// <summary>Presses on the first point, slides through the others in small steps, each seen by the game, and releases.</summary>
    public void Drag(IReadOnlyList<Vector2> points, int stepsPerSegment = 3)
    {
        MoveTo(points[0]);
        Press();
        for (int i = 1; i < points.Count; i++)
            for (int k = 1; k <= stepsPerSegment; k++)
                MoveTo(Vector2.Lerp(points[i - 1], points[i], k / (float)stepsPerSegment));
        Release();
    }

    /// <summary>
    /// Gives the window the keyboard and presses the key (an X key name such as "Escape"), held until the game has seen
    /// a key press and drawn another frame; after its release, waits until the game has read its input twice more, so
    /// that a next press of the same key is a new one.
    /// </summary>
    public void Key(string name)
    {
        Tool.Run("xdotool", "windowfocus", "--sync", id);
        int before = Latest().Frame;
        Tool.Run("xdotool", "keydown", name);
        try
        {
            var seen = WaitUntilSeen(s => s.Input.KeyFrame > before, $"the key {name}");
            WaitUntilSeen(s => s.Frame > seen.Input.KeyFrame, $"a frame after the key {name}");
        }
        finally
        {
            Tool.Run("xdotool", "keyup", name);
        }
        // The game reports no key releases: frames that begin after the release has been sent have read it.
        int after = Latest().Frame;
        var next = WaitUntilSeen(s => s.Frame > after, $"a frame after the release of {name}");
        WaitUntilSeen(s => s.Frame >= next.Frame + 2, $"two frames after the release of {name}");
    }

    ProbeSnapshot Latest() => game.Probe.Read() ?? game.Probe.WaitFor(_ => true, "a snapshot of the game", seeSeconds, () => game.HasExited);

    ProbeSnapshot WaitUntilSeen(Func<ProbeSnapshot, bool> seen, string what) =>
        game.Probe.WaitFor(seen, what + " seen by the game", seeSeconds, () => game.HasExited);

    static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    static string Seconds(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
