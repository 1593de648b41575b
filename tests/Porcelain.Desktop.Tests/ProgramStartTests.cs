/*
 * Runs the built program with bad options, with --help and without a usable display, then checks
 * the exit code and the text it printed. DesktopProgram joins standard output and standard error,
 * so the single line demanded for a failed start covers both streams.
 */
namespace Porcelain.Desktop.Tests;

/// <summary>What a player sees who starts the program from a terminal the wrong way: one line, never a crash.</summary>
public sealed class ProgramStartTests
{
    /// <summary>
    /// A program that hangs is killed after this and fails the test with a TimeoutException.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("--press", "9999@5")]
    [InlineData("--fly")]
    public void A_bad_option_is_refused_in_one_line(params string[] arguments)
    {
        var (exitCode, output) = DesktopProgram.Run(Timeout, arguments);

        Assert.Equal(1, exitCode);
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

    [Theory]
    [InlineData(null)]
    [InlineData(":97")]
    public void Without_a_display_the_program_says_so_and_exits(string? display)
    {
        // A null value removes the variable from the child process. WAYLAND_DISPLAY is removed in
        // both cases, so the session running the tests cannot lend its own display.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

        var (exitCode, output) = DesktopProgram.RunWithEnvironment(environment, Timeout);

        Assert.Equal(1, exitCode);
        Assert.Contains("display", Assert.Single(Lines(output)));
    }

    /// <summary>
    /// Dropping empty entries keeps the final newline from counting as a second line in
    /// Assert.Single.
    /// </summary>
    private static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
