using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

public sealed class NativeHeapTests
{
    // A setting beyond what the C library allows is refused without a word; the game would pay the page faults again.
    [Fact]
    public void The_C_library_takes_the_heap_settings_on_linux() =>
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.KeepFreedMemory());
}
