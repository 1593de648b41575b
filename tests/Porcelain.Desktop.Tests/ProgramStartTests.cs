/*
 * Runs the program through DesktopProgram with chosen options or environment variables, then
 * checks the exit code and the lines it printed. Refusals and failures must end with code 1, and
 * help, version and a good capture with 0. The tests compare whole lines through Lines, so an
 * extra line of output, such as a stack trace, fails most of them. The two capture tests share an
 * environment without sound and the warning it brings.
 */
namespace Porcelain.Desktop.Tests;

/// <summary>What a player sees who starts the program from a terminal the wrong way: one line, never a crash.</summary>
public sealed class ProgramStartTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The message must name the option itself, so the option comes first in each row: for
    /// "--press", "9999@5" the line has to contain --press.
    /// </summary>
    [Theory]
    [InlineData("--press", "9999@5")]
    [InlineData("--fly")]
    public void A_bad_option_is_refused_in_one_line(params string[] arguments)
    {
        var (exitCode, output) = DesktopProgram.Run(Timeout, arguments);

        Assert.Equal(1, exitCode);
        // Assert.Single fails on no line as well as on two, and hands back the one it found.
        Assert.Contains(arguments[0], Assert.Single(Lines(output)));
    }

    [Fact]
    public void Help_lists_the_options_and_quits()
    {
        var (exitCode, output) = DesktopProgram.Run(Timeout, "--help");

        Assert.Equal(0, exitCode);
        Assert.Contains("--verbose", output);
        Assert.Contains("--press KEY@FRAME", output);
    }

    [Fact]
    public void Version_prints_the_games_name_and_version_in_one_line_and_quits()
    {
        var (exitCode, output) = DesktopProgram.Run(Timeout, "--version");

        Assert.Equal(0, exitCode);
        Assert.Equal([$"Porcelain {GameVersion.Text}"], Lines(output));
        // Read from the build's version, not left unknown.
        Assert.Matches(@"^\d+\.\d+\.\d+$", GameVersion.Text);
    }

    /// <summary>
    /// The second row names a display that must not exist, so it needs a machine with no X server
    /// running as :97.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":97")]
    public void Without_a_display_the_program_says_so_and_exits(string? display)
    {
        // Both variables are overridden, since a Wayland session on the test machine could
        // otherwise still offer a display.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

        var (exitCode, output) = DesktopProgram.RunWithEnvironment(environment, Timeout);

        Assert.Equal(1, exitCode);
        Assert.Contains("display", Assert.Single(Lines(output)));
    }

    /// <summary>
    /// Must match the program's wording exactly: one test expects this line alone, the other takes
    /// it out before comparing.
    /// </summary>
    private const string NoSoundLine = "[Warning] No sound device is ready: the game plays on the silent audio device";

    [WindowFact]
    public void Without_a_sound_device_one_line_says_so()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-capture").FullName, "shot.png");

        var (exitCode, output) = DesktopProgram.RunWithEnvironment(NoSoundServer(), Timeout,
            "--scene", "TestRoom", "--capture", path, "--capture-after-frames", "3");

        Assert.True(exitCode == 0, output);
        Assert.Equal([NoSoundLine], Lines(output));
    }

    [WindowFact]
    public void A_capture_to_a_file_that_cannot_be_written_fails_in_one_line()
    {
        // Under a plain file no process, root included, can make a file.
        var blocker = Path.Combine(Directory.CreateTempSubdirectory("porcelain-capture").FullName, "blocker");
        File.WriteAllText(blocker, "");
        var path = Path.Combine(blocker, "shot.png");

        var (exitCode, output) = DesktopProgram.RunWithEnvironment(NoSoundServer(), Timeout,
            "--scene", "TestRoom", "--capture", path, "--capture-after-frames", "3");

        Assert.Equal(1, exitCode);
        // This environment also brings the sound warning, which is not under test here, so it is
        // removed first.
        Assert.Equal([$"The frame could not be saved to {path}."], Lines(output).Except([NoSoundLine]));
    }

    // Nowhere to play sound: the sound server's address leads nowhere, and the sound library knows no device.
    private static Dictionary<string, string?> NoSoundServer()
    {
        var emptyConfiguration = Path.Combine(Directory.CreateTempSubdirectory("porcelain-alsa").FullName, "alsa.conf");
        File.WriteAllText(emptyConfiguration, "");
        return new Dictionary<string, string?> { ["PULSE_SERVER"] = "unix:/nonexistent/pulse", ["ALSA_CONFIG_PATH"] = emptyConfiguration };
    }

    /// <summary>
    /// Empty entries are dropped because the newline that ends the output would otherwise count as
    /// one more line.
    /// </summary>
    private static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
