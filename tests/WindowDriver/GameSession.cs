namespace Fennomir.WindowDriver;

/// <summary>
/// The game running in its window, with what a test needs to use it as a player: wait for a screen, click what
/// the probe shows by name, press keys, play boards, close adverts.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The game's screens by build index.</summary>
    public const int StartScene = 0, Home = 1, ChapterList = 2, LevelChoose = 3, ClassicBoard = 4, DailyBoard = 5;

    GameSession(GameProcess process)
    {
        Process = process;
        Window = GameWindow.Find(process);
        Board = new BoardPlayer(Window, process.Probe);
    }

    public GameProcess Process { get; }
    public GameWindow Window { get; }
    public Probe Probe => Process.Probe;
    public BoardPlayer Board { get; }

    /// <summary>Starts the game (see <see cref="GameProcess.Start"/>) and waits for its window and its first snapshot.</summary>
    public static GameSession Start(string dataFolder, string workFolder, string logPath = null,
        IReadOnlyDictionary<string, string> environment = null, IEnumerable<string> args = null)
    {
        var process = GameProcess.Start(dataFolder, workFolder, logPath, environment, args);
        try
        {
            var session = new GameSession(process);
            session.Probe.WaitFor(_ => true, "the first snapshot of the game", 30, () => process.HasExited);
            return session;
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    /// <summary>A key that changes whenever anything on screen appears, goes, moves or changes its text.</summary>
    public static string LayoutKey(ProbeSnapshot s) =>
        string.Join(";", s.Elements.Select(e => $"{e.Path}={e.Text}@{e.X:F0},{e.Y:F0},{e.Width:F0},{e.Height:F0}{e.Clickable}"));

    /// <summary>Waits for scene <paramref name="scene"/> to show <paramref name="element"/> ready to be clicked, with nothing moving.</summary>
    public ProbeSnapshot WaitForScreen(int scene, string element, double seconds = 20) =>
        WaitForScreen(scene, s => s.FindClickable(element), element, seconds);

    /// <summary>Waits for scene <paramref name="scene"/> to show the element <paramref name="find"/> picks, clickable, with nothing moving.</summary>
    public ProbeSnapshot WaitForScreen(int scene, Func<ProbeSnapshot, ProbeElement> find, string what, double seconds = 20) =>
        Probe.WaitForStill(LayoutKey, s => s.Scene == scene && find(s) is { Clickable: true },
            $"scene {scene} with {what} to click", seconds);

    /// <summary>Waits for the screen to stop changing.</summary>
    public ProbeSnapshot WaitForStill(double seconds = Probe.MinimumSeconds) => Probe.WaitForStill(LayoutKey, _ => true, "a still screen", seconds);

    /// <summary>Clicks the clickable element of that name (or path end) in the latest snapshot.</summary>
    public ProbeElement Click(string name)
    {
        var s = Probe.Read() ?? throw new InvalidOperationException("no snapshot");
        var e = s.FindClickable(name) ?? throw new InvalidOperationException($"nothing clickable named {name} ({s.Describe()})");
        Window.Click(e);
        return e;
    }

    /// <summary>Waits until <paramref name="name"/> can be clicked, then clicks it.</summary>
    public ProbeElement ClickWhenReady(string name, double seconds = Probe.MinimumSeconds)
    {
        Probe.WaitFor(s => s.FindClickable(name) != null, $"{name} to click", seconds);
        return Click(name);
    }

    /// <summary>
    /// Clicks <paramref name="name"/> until <paramref name="outcome"/> shows, as a player presses again when nothing
    /// happened: a panel that has faded out still catches the pointer until it is put away. "Nothing happened" is
    /// counted in game time, so that a slow machine is given the frames a fast one would have.
    /// </summary>
    public ProbeSnapshot ClickUntil(string name, Func<ProbeSnapshot, bool> outcome, string what, int attempts = 3)
    {
        for (int attempt = 1; ; attempt++)
        {
            Click(name);
            var clicked = Probe.Read();
            bool last = attempt == attempts;
            var s = Probe.WaitFor(x => outcome(x) || (!last && x.Time >= clicked.Time + PressAgainSeconds && x.FindClickable(name) != null),
                what, Probe.MinimumSeconds, () => Process.HasExited);
            if (outcome(s)) return s;
        }
    }

    /// <summary>Game time after a click with no outcome at which a player presses again.</summary>
    const float PressAgainSeconds = 2;

    public void Key(string name) => Window.Key(name);

    /// <summary>Closes a sample advert that covers the screen, if one is shown; tells whether there was one.</summary>
    public bool CloseAdvert()
    {
        if (Probe.Read()?.FindClickable("SampleAdvertClose") == null) return false;
        Click("SampleAdvertClose");
        Probe.WaitFor(s => s.FindClickable("SampleAdvertClose") == null, "the advert to close");
        return true;
    }

    public void Dispose() => Process.Dispose();
}
