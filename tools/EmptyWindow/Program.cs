// The yardstick for the game's start-up figures: an empty raylib window of the game's size that draws one frame,
// then reports, in the game's own words (FENNOMIR_FRAME_STATS), the time from the process's start to the end of that
// frame and its peak memory.
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using static Raylib_cs.Raylib;

SetTraceLogLevel(TraceLogLevel.Error);
SetConfigFlags(ConfigFlags.ResizableWindow);
InitWindow(540, 960, "Empty window");
SetTargetFPS(60);
BeginDrawing();
ClearBackground(Color.RayWhite);
EndDrawing();
double firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
CloseWindow();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"Frame stats: frames=1 first-frame-ms={firstFrameMs:F0} peak-rss-mb={Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0}"));
