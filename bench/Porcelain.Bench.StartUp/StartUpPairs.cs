using System.Diagnostics;
using System.Globalization;

namespace Porcelain.Bench.StartUp;

/// <summary>
/// Times the game's program and the bare window in turn, a pair at a time so the machine's moods fall on both, each
/// from its start until it has saved its first frame and quit, and prints the medians and their ratio.
/// </summary>
public static class StartUpPairs
{
    /// <summary>The program of the one Linux release folder under artifacts/, or null when there is none or more than one.</summary>
    public static string? ReleaseProgram()
    {
        var artifacts = Path.Combine(FindRoot(), "artifacts");
        var folders = Directory.Exists(artifacts) ? Directory.GetDirectories(artifacts, "porcelain-*-linux-x64") : [];
        return folders.Length == 1 ? Path.Combine(folders[0], "porcelain") : null;
    }

    public static int Run(string program, int pairs)
    {
        // Raw pixels, not a picture file: how long a frame takes to encode hangs on what it shows, and that is not start-up.
        var capture = Path.Combine(Directory.CreateTempSubdirectory("porcelain-start").FullName, "first.raw");
        var bare = Environment.ProcessPath!;
        var preferences = Directory.CreateTempSubdirectory("porcelain-settings").FullName;
        var game = new List<double>();
        var window = new List<double>();
        // One of each first, untimed, so neither pays for a cold disk cache.
        Time(program, ["--capture", capture, "--capture-after-frames", "1"], preferences);
        Time(bare, ["--bare", capture], preferences);
        for (var i = 0; i < pairs; i++)
        {
            game.Add(Time(program, ["--capture", capture, "--capture-after-frames", "1"], preferences));
            window.Add(Time(bare, ["--bare", capture], preferences));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"pair {i + 1}: game {game[^1]:0.000} s, bare window {window[^1]:0.000} s"));
        }
        var (gameMedian, windowMedian) = (Median(game), Median(window));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median of {pairs} pairs: game {gameMedian:0.000} s, bare window {windowMedian:0.000} s, {gameMedian / windowMedian:0.00}x"));
        return 0;
    }

    private static double Time(string program, string[] arguments, string preferences)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        // The player's own settings and log stay out of it.
        start.Environment["PORCELAIN_CONFIG_DIR"] = preferences;
        start.Environment["PORCELAIN_STATE_DIR"] = preferences;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        var seconds = clock.Elapsed.TotalSeconds;
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} exited with {process.ExitCode}: {output.Result}{errors.Result}");
        return seconds;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Porcelain.slnx"))) return folder.FullName;
        return Directory.GetCurrentDirectory();
    }
}
