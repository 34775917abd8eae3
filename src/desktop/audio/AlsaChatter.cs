using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>With no sound card, ALSA fills standard error with its complaints. The log already says why there is no sound.</summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
