using Porcelain.Engine.Core;

namespace Porcelain.Desktop.Logging;

/// <summary>Where the log and crash reports go: the user's state folder for the game, as each desktop names it.</summary>
public static class StateFolder
{
    /// <summary>Names a folder to use instead of the user's state folder (tests use it).</summary>
    public const string FolderVariable = "PORCELAIN_STATE_DIR";

    /// <summary>The folder for this user, from the process's environment.</summary>
    public static string ForUser() => From(Environment.GetEnvironmentVariable);

    /// <summary>The folder that the environment read by <paramref name="variable"/> names.</summary>
    public static string From(Func<string, string?> variable)
    {
        var overridden = variable(FolderVariable);
        if (!string.IsNullOrEmpty(overridden)) return overridden;
        var home = UserHome.Folder;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Porcelain", "Logs");
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Logs", "Porcelain");
        var state = variable("XDG_STATE_HOME");
        // A relative value is to be ignored, as the desktops' rules for these folders say.
        if (string.IsNullOrEmpty(state) || !Path.IsPathRooted(state)) state = Path.Combine(home, ".local", "state");
        return Path.Combine(state, "porcelain");
    }
}
