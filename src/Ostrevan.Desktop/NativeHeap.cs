using System.Runtime.InteropServices;

namespace Ostrevan.Desktop;

/// <summary>
/// How the C library on Linux keeps what Skia allocates. Left to itself, it raises the size from which a block is mapped
/// on its own each time a large one is freed, so that pictures' pixels soon come from its heaps, which stay resident when
/// they are freed; and it opens a heap for every thread that ever allocated. Pixels mapped on their own go back to the
/// system as soon as the picture is let go, and two heaps serve a game whose drawing happens on one thread.
/// </summary>
internal static partial class NativeHeap
{
    private const int MappedFrom = -3;
    private const int MostHeaps = -8;
    private const int BlockOfItsOwn = 128 * 1024;
    private const int Heaps = 2;

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MappedFrom, BlockOfItsOwn);
            SetOption(MostHeaps, Heaps);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
