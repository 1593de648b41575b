using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

/// <summary>A test that opens the real window; skipped where there is no display (CI always has one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    // Asked once: the attributes are made on several threads at once, and the display library is not safe for that.
    internal static readonly string? DisplayProblem = DisplayCheck.Problem();

    public WindowFactAttribute()
    {
        if (DisplayProblem is not null) Skip = $"{DisplayProblem} Run the tests under xvfb-run to open the window";
    }
}
