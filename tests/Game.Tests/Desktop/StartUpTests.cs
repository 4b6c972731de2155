/*
 * Runs Fennomir.dll in a child process and checks its exit code, standard output and standard
 * error. Start builds the child's environment without any display, so a run ends by itself with
 * code 2 and never reaches a window. Each test has its own temporary folder, whose "data"
 * subfolder is passed as the game's data directory. Reading the start level is also tested
 * directly through DeveloperStart.Read, without a process.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Fennomir.Desktop;

namespace Fennomir.Game.Tests.Desktop;

/// <summary>
/// The game's executable started without a display, as a player would start it with a mistake: what it says and how
/// it ends, before any window could open.
/// </summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Only the parent folder is created here. "data" does not exist yet, so finding it later means
    /// the game made it.
    /// </summary>
    readonly string data = Path.Combine(Directory.CreateTempSubdirectory("fennomir-start-").FullName, "data");

    /// <summary>
    /// Deleting the parent works whether or not the game created "data", and also takes anything a
    /// test put beside it.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(data), recursive: true);

    sealed record Run(int ExitCode, string[] Out, string[] Error);

    Run Start(params (string Name, string Value)[] environment)
    {
        // The dotnet command line sets DOTNET_HOST_PATH to the host it runs on. Using it starts
        // the game on the same host as the tests, with "dotnet" from the search path as the
        // fallback.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Fennomir.dll"));
        // The child inherits the test run's environment, so a display or start level set on the
        // developer's machine has to be removed. The caller's pairs are applied last and can put a
        // variable back.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove(DeveloperStart.Variable);
        start.Environment["FENNOMIR_DATA_DIR"] = data;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var game = Process.Start(start);
        // Both streams are read while the game runs. If the wait came first, a child that filled
        // one pipe would block on writing and never exit.
        var output = game.StandardOutput.ReadToEndAsync();
        var error = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            game.Kill();
            Assert.Fail("the game did not end");
        }
        static string[] Lines(Task<string> text) => text.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return new Run(game.ExitCode, Lines(output), Lines(error));
    }

    /// <summary>
    /// The rows cover a chapter above 34, text that is no number, a level above 5, stage 3 in the
    /// first chapter, which has two, a zero although counting starts at 1, a missing part and a
    /// trailing comma.
    /// </summary>
    [Theory]
    [InlineData("99,1,1")]
    [InlineData("abc")]
    [InlineData("1,1,6")]
    [InlineData("1,3,1")]
    [InlineData("0,1,1")]
    [InlineData("1,1")]
    [InlineData("1,1,1,")]
    public void AStartLevelThatNamesNoLevelGivesTheFormInOneLineAndExit2(string value)
    {
        var run = Start((DeveloperStart.Variable, value));

        Assert.Equal(2, run.ExitCode);
        Assert.Equal([$"FENNOMIR_START_LEVEL must be chapter,stage,level, each counted from 1 (chapter 1 to 34, stage 1 to 2 in chapter 1 and 1 to 5 in chapters 2 to 34, level 1 to 5; for example 32,1,1), not \"{value}\"."],
            run.Error);
        Assert.Empty(run.Out);
        // The value is refused before the save is opened, so a mistyped variable leaves no folder
        // behind.
        Assert.False(Directory.Exists(data), "the data folder was touched");
    }

    /// <summary>
    /// Players count from one and the game from zero, so each part drops by one: "34,5,5" gives
    /// (33, 4, 4). A null problem marks success.
    /// </summary>
    [Theory]
    [InlineData("1,1,1", 0, 0, 0)]
    [InlineData("1,2,5", 0, 1, 4)]
    [InlineData("2,3,1", 1, 2, 0)]
    [InlineData("34,5,5", 33, 4, 4)]
    public void AStartLevelIsReadCountedFromOne(string value, int chapter, int stage, int level)
    {
        Assert.Equal((chapter, stage, level), DeveloperStart.Read(value, out var problem));
        Assert.Null(problem);
    }

    /// <summary>
    /// Start has removed DISPLAY, so a Wayland display on its own does not count as a display.
    /// </summary>
    [Fact]
    public void WaylandWithoutAnXDisplayGivesTheNoDisplayLineAndExit2()
    {
        var run = Start(("WAYLAND_DISPLAY", "wayland-0"));

        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(run.Error);
        Assert.StartsWith("No display found (DISPLAY is not set): ", line);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ALockThatCannotBeTakenIsAWarningAndItsLinkIsNotFollowed()
    {
        Directory.CreateDirectory(data);
        var outside = Path.Combine(Path.GetDirectoryName(data), "outside");
        // The link's target does not exist. Opening the lock through the link would create
        // "outside", so its absence at the end proves that the link was not followed.
        File.CreateSymbolicLink(Path.Combine(data, "save.lock"), outside);

        var run = Start();

        var warning = Assert.Single(run.Out, l => l.Contains("cannot be locked", StringComparison.Ordinal));
        Assert.StartsWith("warn: ", warning);
        Assert.Contains("is a symbolic link, not a file", warning);
        Assert.False(File.Exists(outside));
        // Code 2 comes from the missing display: the failed lock was only a warning on standard
        // output, and start-up went on past it.
        Assert.Equal(2, run.ExitCode);
    }
}
