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

    /// <summary>The bytes of the C heap in use, none where the C library does not say.</summary>
    public static long InUse
    {
        get
        {
            if (unavailable)
                return 0;
            try
            {
                var heap = mallinfo2();
                return (long)(heap.InSmallBlocks + heap.InMappedBlocks);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return 0;
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport("libc")]
    private static partial HeapInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint InMappedBlocks;
        readonly nuint usmblks, fsmblks;
        public readonly nuint InSmallBlocks;
        readonly nuint fordblks, keepcost;
    }
}
