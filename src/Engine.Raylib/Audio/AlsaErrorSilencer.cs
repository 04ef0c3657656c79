using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZoomHills.Engine.Raylib.Audio;

/// <summary>
/// On Linux without a sound card, opening the audio device makes libasound print dozens of
/// lines to the terminal while the sound layer probes for a device. The game reports a missing
/// device once itself, so ALSA's own error printer is replaced by one that prints nothing.
/// Elsewhere (no libasound) this does nothing.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    private static bool installed;

    public static void Install()
    {
        if (installed || !OperatingSystem.IsLinux()) return;
        installed = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        // The handler is variadic in C; the fixed arguments arrive as usual and the rest are never read.
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        set(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
