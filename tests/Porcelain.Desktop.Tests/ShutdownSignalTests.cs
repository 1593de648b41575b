namespace Porcelain.Desktop.Tests;

/// <summary>A signal closes the game as a quit does, and the program exits with the status a shell expects of it.</summary>
public sealed class ShutdownSignalTests
{
    [WindowTheory]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGINT", 2)]
    [InlineData("SIGHUP", 1)]
    public void A_signal_closes_the_window_the_sound_device_and_the_engine_then_exits_with_128_and_its_number(string name, int number)
    {
        var (exitCode, output) = DesktopProgram.SignalWhenShown("Scene ", number, TimeSpan.FromSeconds(60), "--verbose", "--scene", "TestRoom");

        Assert.True(exitCode == 128 + number, output);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal([$"{name} received: the game closed", "Closed the window, the sound device and the engine"], lines[^2..]);
    }
}
