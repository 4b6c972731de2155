using System.Globalization;
using System.Numerics;

namespace Fennomir.Engine.Raylib;

/// <summary>How the window opens and how long it runs; <see cref="Parse"/> reads them from the command line.</summary>
public sealed class RaylibHostOptions
{
    public string Title { get; init; } = "Fennomir";
    /// <summary>The canvas's reference size in world units, portrait like a phone.</summary>
    public Vector2 CanvasSize { get; init; } = new(1080, 1920);
    public Vector2 WindowSize { get; init; } = new(540, 960);
    /// <summary>True when the size came from the command line: it is then kept even if the screen is smaller.</summary>
    public bool WindowSizeGiven { get; init; }
    public Vector2 MinWindowSize { get; init; } = new(270, 480);
    /// <summary>Run this many frames, then exit; 0 runs until the window closes or the game quits.</summary>
    public int Frames { get; init; }
    /// <summary>Where to write the last frame as a PNG when <see cref="Frames"/> have run.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Where F12 writes screenshots.</summary>
    public string ScreenshotFolder { get; init; } = "screenshots";

    /// <summary>
    /// Reads <c>--screenshot FILE</c> (written after <c>--frames N</c> frames, 60 if not given), <c>--frames N</c>
    /// and <c>--size WxH</c>. Other arguments are left to the game.
    /// </summary>
    public static RaylibHostOptions Parse(IReadOnlyList<string> args)
    {
        string? screenshot = null;
        int frames = 0;
        Vector2? size = null;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--screenshot":
                    screenshot = Value(args, ++i, "--screenshot");
                    break;
                case "--frames":
                    if (!int.TryParse(Value(args, ++i, "--frames"), NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames <= 0)
                        throw new ArgumentException($"--frames needs a positive whole number, not {args[i]}.");
                    break;
                case "--size":
                    size = ParseSize(Value(args, ++i, "--size"));
                    break;
            }
        }
        var defaults = new RaylibHostOptions();
        return new RaylibHostOptions
        {
            ScreenshotPath = screenshot,
            Frames = frames == 0 && screenshot != null ? 60 : frames,
            WindowSize = size ?? defaults.WindowSize,
            WindowSizeGiven = size.HasValue,
        };
    }

    static string Value(IReadOnlyList<string> args, int i, string flag) =>
        i < args.Count ? args[i] : throw new ArgumentException($"{flag} needs a value.");

    static Vector2 ParseSize(string s)
    {
        var parts = s.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w > 0 && h > 0)
            return new Vector2(w, h);
        throw new ArgumentException($"--size needs WIDTHxHEIGHT, not {s}.");
    }
}
