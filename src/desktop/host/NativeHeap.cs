using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// The C library's allocator, which Skia, SDL and the OpenGL driver share. Left to itself, it keeps for later what a
/// picture that is painted and let go frees, and a game that paints many grows by tens of megabytes it no longer uses.
/// </summary>
public static partial class NativeHeap
{
    const int ThresholdSetting = -3;

    // Smaller blocks come and go too often: a picture's worth of pages mapped and unmapped each time costs more than it saves.
    const int LargeBlockBytes = 1 << 20;

    /// <summary>
    /// Has every block of a megabyte or more come straight from the system, and go back to it when freed. The allocator
    /// starts so from 128 KB, but raises the line to each such block that is freed, until whole pictures stay in its heap.
    /// </summary>
    public static void KeepLargeBlocksApart() => Call(() => mallopt(ThresholdSetting, LargeBlockBytes));

    /// <summary>Gives the system back the free pages between the small blocks that are still in use.</summary>
    public static void GiveBackFreePages() => Call(() => malloc_trim(0));

    /// <summary>Only the GNU C library has these, and elsewhere the allocator is left as it is.</summary>
    static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint padding);
}
