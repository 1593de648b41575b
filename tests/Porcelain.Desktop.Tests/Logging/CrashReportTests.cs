/*
 * Checks the text of a crash report and what happens when the report cannot be saved.
 * CrashReport.Text is given a fixed time and a made-up log, so its result can be compared exactly;
 * CrashReport.Write is aimed at a folder that cannot exist. Both get their exception from Thrown.
 */
using Porcelain.Desktop.Logging;
using Porcelain.Engine.Core;

namespace Porcelain.Desktop.Tests.Logging;

public sealed class CrashReportTests
{
    [Fact]
    public void The_report_carries_the_version_the_scene_the_error_with_its_stack_and_the_last_fifty_lines()
    {
        // Even numbers are warnings and odd ones plain information, so the report must show a
        // level prefix on every second line only.
        var log = Enumerable.Range(1, 60).Select(i => new LogEntry(i % 2 == 0 ? LogLevel.Warning : LogLevel.Info, $"line {i}")).ToList();

        var text = CrashReport.Text(Thrown(), "House (1)", log, new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc));

        Assert.StartsWith($"Porcelain {GameVersion.Text} stopped on an error", text);
        Assert.Contains("Time: 2027-01-02 03:04:05 UTC", text);
        Assert.Contains("Scene: House (1)", text);
        Assert.Contains("System.InvalidOperationException: The lid came off", text);
        Assert.Contains($"at {typeof(CrashReportTests).FullName}.{nameof(Thrown)}", text);
        var lines = text.Split(Environment.NewLine);
        var last = Array.IndexOf(lines, "The last 50 log lines:");
        Assert.Equal(["line 11", "[Warning] line 12"], lines[(last + 1)..(last + 3)]);
        Assert.Equal("[Warning] line 60", lines[last + 50]);
        Assert.DoesNotContain("line 10" + Environment.NewLine, text);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_in_the_one_line()
    {
        // A plain file stands where a parent folder would be, so creating "state" beneath it fails
        // on any system.
        var blocker = Path.Combine(Directory.CreateTempSubdirectory("porcelain-crash-test").FullName, "blocker");
        File.WriteAllText(blocker, "");

        var told = CrashReport.Write(Path.Combine(blocker, "state"), Thrown(), "House (1)", []);

        // Write returns the failure as its message instead of throwing, and includes the error's
        // own text, since no report will hold it.
        Assert.StartsWith("The game stopped on an error (The lid came off), and no report could be written to", told);
        Assert.DoesNotContain('\n', told);
    }

    private static InvalidOperationException Thrown()
    {
        // The exception is really thrown and caught, because one that is only constructed has no
        // stack trace for the report to show.
        try
        {
            throw new InvalidOperationException("The lid came off");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
