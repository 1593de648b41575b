namespace Porcelain.Desktop.Logging;

/// <summary>
/// A crash on purpose, for trying the crash report: the frame named by <see cref="Variable"/>, read once at start,
/// throws. No player reaches it by accident.
/// </summary>
public static class ForcedCrash
{
    public const string Variable = "PORCELAIN_CRASH_AT_FRAME";

    /// <summary>The frame that throws, or 0 for none.</summary>
    public static int Frame() =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), out var frame) && frame > 0 ? frame : 0;

    /// <summary>Throws at the chosen frame.</summary>
    public static void At(int chosen, int frame)
    {
        if (chosen == frame) throw new InvalidOperationException($"Crash forced at frame {frame} by {Variable}");
    }
}
