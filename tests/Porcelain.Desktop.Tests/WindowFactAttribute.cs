namespace Porcelain.Desktop.Tests;

/// <summary>A test that opens the real window; skipped where there is no display (CI always has one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No display: run the tests under xvfb-run to open the window";
    }
}
