namespace Porcelain.Engine.Core;

/// <summary>The user's home folder, under which the game keeps its settings and its log.</summary>
public static class UserHome
{
    /// <summary>
    /// The home the system names, whether or not it exists yet (a fresh account, a sandbox): what goes beneath it is
    /// made with its folders. Asked to verify, the system reads an absent home as empty, and what was to go beneath it
    /// went to the current folder instead.
    /// </summary>
    public static string Folder => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
}
