using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillon.Desktop.Sound;

/// <summary>Linux's sound library, which fills the terminal with complaints on a machine that has no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>Stops the complaints; the failure itself still reaches us through SDL.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
