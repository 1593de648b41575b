using System.Reflection;

namespace Porcelain.Desktop;

/// <summary>The game's version, as the build sets it from the one place it is written (Directory.Build.props).</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
