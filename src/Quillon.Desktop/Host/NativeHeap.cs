using System.Runtime.InteropServices;

namespace Quillon.Desktop.Host;

/// <summary>
/// The C library's heap, where Skia and a software OpenGL keep their pixels. It gives freed memory back to the system
/// only when asked, so the game's resident memory can stay high long after the garbage collector has done its work.
/// </summary>
public static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    /// <summary>The C library's setting for how many heaps its threads may spread over.</summary>
    private const int ArenaMaxSetting = -8;

    /// <summary>
    /// By default every thread that allocates may get a heap of its own, up to eight for each core, and the software
    /// renderer starts a thread for every core. Memory freed in one of those heaps is seldom of use to the others. The
    /// runtime's own threads have theirs before the game's first line runs, so this only stops more from being made.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>The C library's setting for the size from which a block gets pages of its own.</summary>
    private const int MapThresholdSetting = -3;

    /// <summary>
    /// Pictures, textures and the software renderer's buffers are far larger than this, and each is given back whole when
    /// it is freed. Left to itself, the C library raises this size to that of every large block freed, up to 32 MB, and
    /// from then on carves such blocks out of its heaps, which keep the space long after.
    /// </summary>
    private const int MapThreshold = 256 << 10;

    /// <summary>The C library's setting for how much free space at the top of a heap makes it give that space back.</summary>
    private const int TrimThresholdSetting = -1;

    /// <summary>
    /// Fixing the size above leaves this at its small default, and a frame's buffers, freed and made again, would then
    /// go back to the system and come again every frame. The game gives back what it can at each change of scene.
    /// </summary>
    private const int TrimThreshold = 64 << 20;

    /// <summary>Call first: each setting holds from then on, for every thread.</summary>
    public static void Configure() => Attempt(() =>
    {
        mallopt(ArenaMaxSetting, Arenas);
        mallopt(MapThresholdSetting, MapThreshold);
        mallopt(TrimThresholdSetting, TrimThreshold);
    });

    /// <summary>Gives back to the system every whole page that the heap holds free.</summary>
    public static void Trim() => Attempt(() => malloc_trim(0));

    /// <summary>What the heap has handed out, and what it holds free, in bytes; zeros where it cannot say.</summary>
    public static (long InUse, long Free) Usage()
    {
        var usage = (0L, 0L);
        Attempt(() =>
        {
            var info = mallinfo2();
            usage = ((long)(info.uordblks + info.hblkhd), (long)info.fordblks);
        });
        return usage;
    }

    // Only glibc on Linux has these; elsewhere the heap is left as the system keeps it.
    private static void Attempt(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport(Library)]
    private static partial int mallopt(int setting, int value);

    [LibraryImport(Library)]
    private static partial MallocInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
