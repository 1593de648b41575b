using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Logging;

/// <summary>The log's first line: which game, on which system and graphics, so that a report can be read against them.</summary>
public static class StartLine
{
    public static string Text(string renderer, string glVersion) =>
        $"Porcelain {GameVersion.Text}; {Platform()}; GL renderer {renderer}, version {glVersion}";

    /// <summary>The system and the runtime.</summary>
    public static string Platform() =>
        $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}; {RuntimeInformation.FrameworkDescription}";
}
