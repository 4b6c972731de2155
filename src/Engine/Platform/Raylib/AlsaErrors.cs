using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennomir.Engine.Platform.Raylib;

/// <summary>
/// Keeps ALSA's own error printing off stderr. Where there is no sound card, opening the audio device makes the
/// library print some thirty lines of configuration errors; the game says once, in its log, that it plays silently.
/// </summary>
internal static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here: nothing of it to silence.
        }
    }

    // The handler is variadic in C; under the C calling convention a callee may ignore the arguments it does not take.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [DllImport("libasound.so.2")]
    static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
