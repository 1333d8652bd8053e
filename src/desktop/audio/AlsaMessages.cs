using System.Runtime.InteropServices;

namespace Quennet.Zoradi.Desktop;

/// <summary>Keeps ALSA from printing a page of errors on a machine that has no sound card.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    // ALSA passes arguments, but in C the caller clears them away, so a handler need not declare them.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
