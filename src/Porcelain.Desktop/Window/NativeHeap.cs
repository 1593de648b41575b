using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Keeps the C heap's freed memory for reuse. The software rasterizer takes and frees megabytes of working memory every
/// frame; by default the C library on Linux gives big blocks back to the system as soon as they are freed and maps them
/// again the next frame, paying a page fault for every page, hundreds to thousands a frame. After a scene load the
/// kept memory is given back, so it does not pile up from game to game.
/// </summary>
public static partial class NativeHeap
{
    // The C library's names for its settings.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Blocks up to 32 MB, more than the rasterizer takes at once, come from the heap, and up to 256 MB free at the
    // heap's top stays there.
    private const int HeapBlocksUpTo = 32 << 20;
    private const int KeptFreeUpTo = 256 << 20;

    /// <summary>
    /// Call once at start-up, before the window opens; true when the C library took both settings. Does nothing where it
    /// has no such settings.
    /// </summary>
    public static bool KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            // The library answers 1 for a setting it took.
            return SetOption(MmapThreshold, HeapBlocksUpTo) == 1 & SetOption(TrimThreshold, KeptFreeUpTo) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator keeps its own ways.
            return false;
        }
    }

    /// <summary>
    /// Gives the freed memory the heap keeps back to the system. What one game freed is not all reused by the next, so
    /// without this each game would keep a little more; call it when a scene has loaded, when the page faults of the
    /// frames after it pass unseen. Does nothing where the C library has no such call.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // Whether any went back changes nothing for the game.
            _ = Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
