namespace Porcelain.Desktop.Tests;

/// <summary>A test on an X server of its own; skipped where Xvfb is not installed (CI installs it).</summary>
public sealed class LoneDisplayFactAttribute : FactAttribute
{
    public LoneDisplayFactAttribute()
    {
        if (!LoneDisplay.Available) Skip = "Xvfb is not installed: install it to start an X server of the test's own";
    }
}
