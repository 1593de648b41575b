using System.Runtime.InteropServices;
using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

[Collection(AloneInTheProcess.Name)]
public sealed class NativeHeapTests
{
    // A setting beyond what the C library allows is refused without a word; the game would pay the page faults again.
    [Fact]
    public void The_C_library_takes_the_heap_settings_on_linux() =>
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.KeepFreedMemory());

    // Each game of a long session left a little more of the kept heap resident; once given back, what was freed has
    // left. (On a worker thread's heap the C library may already hand a wholly freed stretch back as it is freed.)
    [Fact]
    public void Memory_freed_under_the_kept_heap_leaves_once_given_back()
    {
        if (!OperatingSystem.IsLinux()) return;
        const int Blocks = 96, BlockSize = 1 << 20;
        NativeHeap.KeepFreedMemory();
        var blocks = new IntPtr[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockSize);
            // Written, so its pages are resident.
            unsafe { new Span<byte>((void*)blocks[i], BlockSize).Fill(1); }
        }
        var inUse = ResidentKilobytes();
        foreach (var block in blocks) Marshal.FreeHGlobal(block);

        NativeHeap.GiveBackFreedMemory();

        // Not always all of it at once (some runs saw 40 of the 96 MB go), so a quarter is the sure sign.
        var left = inUse - ResidentKilobytes();
        Assert.True(left > Blocks * BlockSize / 1024 / 4, $"only {left} KB of the {Blocks} MB freed left");
    }

    private static long ResidentKilobytes() =>
        long.Parse(File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture);
}
