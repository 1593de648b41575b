using System.Diagnostics;
using System.Text;

namespace Porcelain.Desktop.Tests;

/// <summary>Starts the built game program in its own process, as a player would, with test options.</summary>
public static class DesktopProgram
{
    /// <summary>Runs the game with a preferences folder of its own, fresh for this run.</summary>
    public static (int ExitCode, string Output) Run(TimeSpan timeout, params string[] arguments) =>
        RunWithPreferences(Directory.CreateTempSubdirectory("porcelain-prefs").FullName, timeout, arguments);

    /// <summary>Runs the game with its preferences in <paramref name="preferencesFolder"/>, as a player's restarts share them.</summary>
    public static (int ExitCode, string Output) RunWithPreferences(string preferencesFolder, TimeSpan timeout, params string[] arguments) =>
        Start(preferencesFolder, new Dictionary<string, string?>(), timeout, arguments);

    /// <summary>Runs the game with these environment variables set, or removed where null, and fresh preferences.</summary>
    public static (int ExitCode, string Output) RunWithEnvironment(IReadOnlyDictionary<string, string?> environment, TimeSpan timeout,
        params string[] arguments) =>
        Start(Directory.CreateTempSubdirectory("porcelain-prefs").FullName, environment, timeout, arguments);

    /// <summary>
    /// Runs the game until it has shown a line starting with <paramref name="line"/>, then sends it
    /// <paramref name="signal"/> and waits for it to end.
    /// </summary>
    public static (int ExitCode, string Output) SignalWhenShown(string line, int signal, TimeSpan timeout, params string[] arguments)
    {
        // A shell without job control starts its background commands with Ctrl+C ignored, and a child keeps that:
        // the game is started with every signal as it is by default, as from a terminal.
        var start = StartInfo(Directory.CreateTempSubdirectory("porcelain-prefs").FullName, new Dictionary<string, string?>(),
            ["--default-signal", "dotnet", ProgramPath(), .. arguments]);
        start.FileName = "env";
        var output = new StringBuilder();
        using var shown = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Collect(e.Data);
        process.ErrorDataReceived += (_, e) => Collect(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (shown.Wait(timeout)) Kill(process.Id, signal);
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not finish within {timeout}: {output}");
        }
        // The output's last lines arrive after the exit.
        process.WaitForExit();
        return (process.ExitCode, output.ToString());

        void Collect(string? text)
        {
            if (text is null) return;
            lock (output) output.AppendLine(text);
            if (text.StartsWith(line, StringComparison.Ordinal)) shown.Set();
        }
    }

    private static (int ExitCode, string Output) Start(string preferencesFolder, IReadOnlyDictionary<string, string?> environment,
        TimeSpan timeout, string[] arguments)
    {
        using var process = Process.Start(StartInfo(preferencesFolder, environment, [ProgramPath(), .. arguments]))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not finish within {timeout}");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }

    private static ProcessStartInfo StartInfo(string preferencesFolder, IReadOnlyDictionary<string, string?> environment,
        IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment[Engine.Preferences.PreferenceStore.FolderVariable] = preferencesFolder;
        // Nor does a test run's log ever reach the player's own folder.
        start.Environment[Desktop.Logging.StateFolder.FolderVariable] = Directory.CreateTempSubdirectory("porcelain-state").FullName;
        foreach (var (name, value) in environment)
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        return start;
    }

    // The shell's own kill: a small machine may have no kill program.
    private static void Kill(int processId, int signal)
    {
        using var kill = Process.Start("bash", ["-c", $"kill -{signal} {processId}"]);
        kill.WaitForExit();
    }

    // The game's own build output, next to this test assembly's configuration.
    private static string ProgramPath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Porcelain.slnx"))) root = root.Parent;
        if (root is null) throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        return Path.Combine(root.FullName, "src", "Porcelain.Desktop", "bin", configuration, here.Name, "Porcelain.Desktop.dll");
    }
}
