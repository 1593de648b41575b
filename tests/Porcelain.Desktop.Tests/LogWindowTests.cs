/*
 * Starts the real program in a child run with its own state and preferences folders, then reads
 * the files it leaves behind. Run points the program at both folders through environment
 * variables, plants an ad key and has the test room captured after ten frames. The tests then
 * check the order of the log's opening lines, where the log lands under a new home folder, and
 * what a forced crash reports. Two of them also check that the planted key appears in neither the
 * log nor the report.
 */
using Porcelain.Desktop.Logging;

namespace Porcelain.Desktop.Tests;

/// <summary>The log and the crash report a player finds in the state folder after a run in the window.</summary>
public sealed class LogWindowTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private const string AdKey = "ad-key-that-stays-secret";

    /// <summary>
    /// xUnit makes a new instance for each test, so both folders start empty. The checks for a
    /// single crash report and for fixed line positions in the log rely on that.
    /// </summary>
    private readonly string _state = Directory.CreateTempSubdirectory("porcelain-state").FullName;
    private readonly string _preferences = Directory.CreateTempSubdirectory("porcelain-prefs").FullName;

    [WindowFact]
    public void A_run_writes_the_start_line_then_the_settings_in_force_then_its_warnings()
    {
        // The settings must be in place before the program starts, since the log lists those in
        // force right after its first line.
        File.WriteAllText(Path.Combine(_preferences, "preferences.json"), """{"floats":{"MusicVolume":0.5},"ints":{"Shadows":2}}""");

        var (exitCode, output) = Run([]);

        Assert.True(exitCode == 0, output);
        // The time stamp is 23 characters and a space follows it, so WithoutTime drops 24 and
        // leaves text that can be compared.
        var lines = File.ReadAllLines(Path.Combine(_state, LogFile.FileName)).Select(WithoutTime).ToArray();
        Assert.StartsWith($"Porcelain {GameVersion.Text}; ", lines[0]);
        Assert.Contains(".NET", lines[0]);
        // The lookaheads reject "unknown", so the renderer and version must have been read before
        // this line was written.
        Assert.Matches("GL renderer (?!unknown).+, version (?!unknown)", lines[0]);
        Assert.Equal(["Setting MusicVolume = 0.5", "Setting Shadows = 2"], lines[1..3]);
        // After the settings only warnings and errors may follow; a run with none passes too.
        Assert.All(lines[3..], line => Assert.Matches(@"^(\[Warning\]|\[Error\]|WARNING:|ERROR:) ", line));
        Assert.DoesNotContain(AdKey, string.Join('\n', lines));
    }

    [WindowFact]
    public void What_the_runs_options_set_in_place_of_the_settings_follows_the_settings()
    {
        var (exitCode, output) = Run([], "--shadows", "high", "--difficulty", "hard");

        Assert.True(exitCode == 0, output);
        var lines = File.ReadAllLines(Path.Combine(_state, LogFile.FileName)).Select(WithoutTime).ToArray();
        // Nothing is stored in the preferences folder here, so no setting lines come between the
        // start line and these.
        Assert.Equal(["For this run: shadows High", "For this run: night Hard"], lines[1..3]);
    }

    [WindowFact]
    public void A_home_folder_that_does_not_exist_yet_gets_the_log_not_the_current_folder()
    {
        var home = Path.Combine(_state, "new-home");
        // Run is bypassed because it would set the state folder itself. With that variable and
        // XDG_STATE_HOME both null, HOME alone must decide the place, and the folders below it
        // have to be made by the program.
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = home,
            [StateFolder.FolderVariable] = null,
            ["XDG_STATE_HOME"] = null,
        };
        var capture = Path.Combine(_state, "shot.png");

        var (exitCode, output) = DesktopProgram.RunWithEnvironment(environment, Timeout,
            ["--scene", "TestRoom", "--capture", capture, "--capture-after-frames", "2"]);

        Assert.True(exitCode == 0, output);
        Assert.True(File.Exists(Path.Combine(home, ".local", "state", "porcelain", LogFile.FileName)), output);
    }

    [WindowFact]
    public void A_forced_crash_writes_its_report_says_where_in_one_line_and_exits_with_status_70()
    {
        // The crash comes at frame 5, before the capture due after frame 10, so the run ends by
        // the error and not by finishing its work.
        var (exitCode, output) = Run(new Dictionary<string, string?> { [ForcedCrash.Variable] = "5" });

        Assert.Equal(CrashReport.ExitStatus, exitCode);
        var report = Assert.Single(Directory.GetFiles(_state, "crash-*.txt"));
        var told = $"The game stopped on an error. A report is in {report}";
        // A whole output line has to equal the message, which proves that it is not split; the
        // trim removes the carriage return of Windows line ends.
        Assert.Contains(told, output.Split('\n').Select(l => l.TrimEnd('\r')));
        var text = File.ReadAllText(report);
        Assert.StartsWith($"Porcelain {GameVersion.Text} stopped on an error", text);
        Assert.Contains("Scene: TestRoom", text);
        Assert.Contains($"System.InvalidOperationException: Crash forced at frame 5 by {ForcedCrash.Variable}", text);
        Assert.Contains("at Porcelain.Desktop.DesktopHost.", text);
        Assert.Contains("log lines:", text);
        Assert.DoesNotContain(AdKey, text);
        // The same sentence closes the log as an error, so the log also leads to the report.
        Assert.EndsWith($"[Error] {told}", File.ReadAllLines(Path.Combine(_state, LogFile.FileName))[^1]);
    }

    private (int ExitCode, string Output) Run(Dictionary<string, string?> environment, params string[] arguments)
    {
        // The caller's dictionary is changed in place, and these three entries replace any of the
        // same name.
        environment[StateFolder.FolderVariable] = _state;
        environment[Engine.Preferences.PreferenceStore.FolderVariable] = _preferences;
        environment[Scenes.AdManagerBuilder.SdkKeyVariable] = AdKey;
        var capture = Path.Combine(Directory.CreateTempSubdirectory("porcelain-capture").FullName, "shot.png");
        return DesktopProgram.RunWithEnvironment(environment, Timeout, ["--scene", "TestRoom", "--capture", capture, "--capture-after-frames", "10", .. arguments]);
    }

    // Each line starts with its time, to the millisecond.
    private static string WithoutTime(string line) => line[24..];
}
