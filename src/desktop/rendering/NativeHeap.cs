using System.Runtime.InteropServices;

namespace LastBell.Desktop;

/// <summary>
/// The C heap keeps what a level's loading freed (decoded pictures, the driver's staging copies, the last level's buffers)
/// for reuse, which on Linux means it stays resident. Handing it back costs a few milliseconds, so it is done only after
/// the set of graphics resources has changed.
/// </summary>
static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void GiveBackFreed()
    {
        if (unavailable)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (musl, say) returns freed memory by itself.
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
