namespace Porcelain.Desktop.Tests;

/// <summary>A table of cases that open the real window; skipped where there is no display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowFactAttribute.SkipReason() is { } reason) Skip = reason;
    }
}
