using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

/// <summary>A test that opens the real window; skipped where there is no display (CI always has one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    // Asked once: the attributes are made on several threads at once, and the display library is not safe for that.
    private static readonly string? DisplayProblem = ProblemOfDisplay();

    public WindowFactAttribute()
    {
        if (SkipReason() is { } reason) Skip = reason;
    }

    /// <summary>Why a window test cannot run here, or null when it can.</summary>
    public static string? SkipReason() =>
        DisplayProblem is null ? null : $"{DisplayProblem} Run the tests under xvfb-run to open the window";

    private static string? ProblemOfDisplay()
    {
        using var display = DisplayCheck.Open();
        return display.Problem;
    }
}
