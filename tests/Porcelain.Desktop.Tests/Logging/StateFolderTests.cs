/*
 * Checks the folder StateFolder.From picks on Linux, handing it a dictionary lookup in place of
 * the process's environment.
 */
using Porcelain.Desktop.Logging;

namespace Porcelain.Desktop.Tests.Logging;

public sealed class StateFolderTests
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>
    /// A non-empty override is taken as it stands and an empty one counts as unset. The XDG path
    /// gains a porcelain subfolder, but a relative one is passed over for the home folder.
    /// </summary>
    [Theory]
    [InlineData("/tmp/elsewhere", "/srv/state", "/tmp/elsewhere")]
    [InlineData("", "/srv/state", "/srv/state/porcelain")]
    [InlineData(null, "relative/state", "~/.local/state/porcelain")]
    [InlineData(null, null, "~/.local/state/porcelain")]
    public void On_linux_the_folder_follows_the_variables(string? overridden, string? xdgState, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var variables = new Dictionary<string, string?> { [StateFolder.FolderVariable] = overridden, ["XDG_STATE_HOME"] = xdgState };

        var folder = StateFolder.From(name => variables.GetValueOrDefault(name));

        Assert.Equal(expected.Replace("~", Home, StringComparison.Ordinal), folder);
    }
}
