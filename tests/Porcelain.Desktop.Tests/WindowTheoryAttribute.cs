namespace Porcelain.Desktop.Tests;

/// <summary>A table of cases that each open the real window; skipped where there is no display, as a <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowFactAttribute.DisplayProblem is { } problem) Skip = $"{problem} Run the tests under xvfb-run to open the window";
    }
}
