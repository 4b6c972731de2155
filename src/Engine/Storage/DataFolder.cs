namespace Fennomir.Engine.Storage;

/// <summary>Where the game keeps the player's files.</summary>
public static class DataFolder
{
    /// <summary>Set to a folder to keep the save somewhere else (tests, several profiles, curious players).</summary>
    public const string OverrideVariable = "FENNOMIR_DATA_DIR";

    /// <summary>
    /// FENNOMIR_DATA_DIR when set; on Linux and other Unixes $XDG_DATA_HOME/fennomir, or
    /// ~/.local/share/fennomir; on Windows %APPDATA%\Fennomir; on macOS ~/Library/Application Support/Fennomir.
    /// </summary>
    public static string Resolve() => Resolve(Environment.GetEnvironmentVariable);

    internal static string Resolve(Func<string, string?> environment)
    {
        var chosen = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(chosen))
            return Path.GetFullPath(chosen);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Fennomir");
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Fennomir");
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, "fennomir");
    }
}
