using System.Runtime.InteropServices;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all. raylib does not say when it cannot: without a display its window calls
/// crash the process (exit 139, nothing printed), so the host asks first.
/// </summary>
public static class DisplayCheck
{
    public const string XvfbHint = "to run without a screen, use xvfb-run -a -s \"-screen 0 1280x1024x24\" ./run.sh";

    /// <summary>Null when a window can be opened, else one line that says why not and what to do.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        return Problem(Environment.GetEnvironmentVariable, CanOpenX);
    }

    /// <summary>
    /// The rule, given the environment and a probe of the X display. The window is an X11 one: a Wayland session
    /// serves it through XWayland, which sets DISPLAY, so WAYLAND_DISPLAY alone is no display for it.
    /// </summary>
    public static string? Problem(Func<string, string?> environment, Func<bool> canOpenX)
    {
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "No display found (DISPLAY is not set): " + XvfbHint;
        return canOpenX() ? null : $"Cannot open the display {display}: {XvfbHint}";
    }

    /// <summary>
    /// Connects to the X display; where Xlib itself is missing, raylib is left to try. The connection stays open for
    /// the process's life: closing it before raylib opens its own crashed the game now and then (4 starts in 12).
    /// </summary>
    static bool CanOpenX()
    {
        try
        {
            return XOpenDisplay(0) != 0;
        }
        catch (DllNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);
}
