/*
 * Exercises LogFile on real files in a temporary folder that is deleted after each test. Opening a
 * log with InFolder moves the logs of earlier runs along, and Write then adds lines to the new one
 * until its size limit or a failure stops it. A StringWriter stands in for the terminal, where
 * LogFile puts its own warnings, so the tests can check that it stays silent or warns once. Logs
 * are disposed before the next one is opened on the same folder.
 */
using Porcelain.Desktop.Logging;

namespace Porcelain.Desktop.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-log-test");
    private readonly StringWriter _terminal = new();

    public void Dispose() => _folder.Delete(recursive: true);

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Earlier_runs_move_along_and_only_three_are_kept(int earlierRuns)
    {
        for (var run = 1; run <= earlierRuns; run++)
        {
            // The log is closed at the end of each pass, so the next one can move its file aside.
            using var log = LogFile.InFolder(_folder.FullName, _terminal);
            log.Write($"run {run}");
        }

        using var current = LogFile.InFolder(_folder.FullName, _terminal);
        current.Write("this run");

        Assert.EndsWith("this run", File.ReadAllText(PathOf(LogFile.FileName)).Trim());
        for (var runsAgo = 1; runsAgo <= LogFile.KeptRuns; runsAgo++)
        {
            var kept = PathOf(LogFile.KeptName(runsAgo));
            Assert.Equal(runsAgo <= earlierRuns, File.Exists(kept));
            // The newest earlier run has the lowest number: after 5 runs, the files for 1, 2 and 3
            // runs ago hold runs 5, 4 and 3.
            if (File.Exists(kept)) Assert.EndsWith($"run {earlierRuns - runsAgo + 1}", File.ReadAllText(kept).Trim());
        }
        // Counting the whole folder also catches a file left under an unexpected name. The 1 added
        // is the current log.
        Assert.Equal(Math.Min(earlierRuns, LogFile.KeptRuns) + 1, _folder.GetFiles().Length);
        Assert.Empty(_terminal.ToString());
    }

    [Fact]
    public void A_large_log_from_an_earlier_run_is_kept_aside_and_the_new_one_starts_empty()
    {
        // WriteAllText writes UTF-8 without a byte order mark, so each x is one byte and the file
        // is exactly 10 bytes over the limit.
        File.WriteAllText(PathOf(LogFile.FileName), new string('x', (int)LogFile.MaxBytes + 10));

        using (var log = LogFile.InFolder(_folder.FullName, _terminal)) log.Write("fresh");

        Assert.EndsWith("fresh", File.ReadAllText(PathOf(LogFile.FileName)).Trim());
        Assert.Equal(LogFile.MaxBytes + 10, new FileInfo(PathOf(LogFile.KeptName(1))).Length);
    }

    [Fact]
    public void A_run_writes_at_most_its_share_then_one_line_saying_the_rest_is_not()
    {
        var line = new string('a', 1000);
        using (var log = LogFile.InFolder(_folder.FullName, _terminal))
        {
            // Some 2 MB is offered in all, which has to be more than the limit for the closing
            // line to appear.
            for (var i = 0; i < 2000; i++) log.Write(line);
            Assert.False(log.Writing);
        }

        var lines = File.ReadAllLines(PathOf(LogFile.FileName));
        // The closing line counts towards the limit as well, so room for it must be left before
        // the log fills up.
        Assert.True(new FileInfo(PathOf(LogFile.FileName)).Length <= LogFile.MaxBytes);
        Assert.Equal(LogFile.FullLine, lines[^1]);
        // Each line before the last ends with the full 1000 letters, so a line that does not fit
        // is left out whole and not cut.
        Assert.All(lines[..^1], l => Assert.EndsWith(line, l));
        Assert.Empty(_terminal.ToString());
    }

    [Fact]
    public void Each_line_carries_its_time_and_reaches_the_disk_at_once()
    {
        using var log = LogFile.InFolder(_folder.FullName, _terminal);

        log.Write("[Warning] The sound device is missing");

        // The log is still open here, so the line can only be found if Write flushed it. Sharing
        // must allow writing, or Windows would refuse to open a file that a writer still holds.
        using var reader = new StreamReader(new FileStream(PathOf(LogFile.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Warning\] The sound device is missing$", reader.ReadLine());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_one_warning_and_a_log_that_writes_nothing()
    {
        // Under a plain file no process, root included, can make a folder.
        File.WriteAllText(PathOf("blocker"), "");

        using var log = LogFile.InFolder(PathOf(Path.Combine("blocker", "porcelain")), _terminal);
        log.Write("lost");

        Assert.False(log.Writing);
        // A null path tells callers that there is no log file to point to.
        Assert.Null(log.Path);
        Assert.StartsWith("[Warning] The log file", Assert.Single(Lines()));
    }

    [Fact]
    public void A_full_disk_leaves_one_warning_and_the_game_going_on()
    {
        // Linux offers /dev/full, a device on which every write fails for lack of space; where it
        // does not exist the test ends here without checking anything.
        if (!File.Exists("/dev/full")) return;
        using var log = LogFile.Over(new FileStream("/dev/full", FileMode.Open, FileAccess.Write), _terminal);

        // The first failure must switch the log off, or three writes would leave three warnings.
        for (var i = 0; i < 3; i++) log.Write("a line that has nowhere to go");

        Assert.False(log.Writing);
        Assert.StartsWith("[Warning] The log could not be written", Assert.Single(Lines()));
    }

    private string[] Lines() => _terminal.ToString().Split(_terminal.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
