using System.Runtime.InteropServices;

namespace Chatterpup.Desktop;

/// <summary>
/// Settings for the C allocator that Skia, the GL driver and SDL allocate through (glibc on Linux). Left to
/// itself, glibc keeps what the app frees: one large block freed (a screenshot's bitmap, ~19 MB at 3×) raises
/// its mmap threshold for good, so every sprite image and texture after it is carved from heaps that never
/// shrink, and each of the ~20 threads that allocate (raster workers, the driver's, sound) gets a heap of
/// its own. Fixed thresholds give large blocks back when freed; two heaps in all are enough for threads
/// that mostly hand pixels around.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Blocks from this size up are mapped on their own and unmapped when freed (glibc's own starting value).</summary>
    public const int MapFrom = 128 * 1024;

    /// <summary>Free memory above this at a heap's top is given back to the system.</summary>
    public const int TrimAbove = 512 * 1024;

    /// <summary>The frame thread's heap and one shared by every other thread.</summary>
    public const int Heaps = 2;

    private const int TrimThresholdParameter = -1;
    private const int MmapThresholdParameter = -3;
    private const int ArenaMaxParameter = -8;

    /// <summary>Applies the settings; true when the allocator took them (false off glibc, where they do not apply).</summary>
    public static bool Tune()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return MallocOption(MmapThresholdParameter, MapFrom) == 1
                   & MallocOption(TrimThresholdParameter, TrimAbove) == 1
                   & MallocOption(ArenaMaxParameter, Heaps) == 1;
        }
        catch (EntryPointNotFoundException) { return false; }
        catch (DllNotFoundException) { return false; }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int parameter, int value);
}
