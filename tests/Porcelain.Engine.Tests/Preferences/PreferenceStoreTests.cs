using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;

namespace Porcelain.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-prefs-test");
    private readonly DebugLog _log = new();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        var store = PreferenceStore.InFolder(_folder.FullName, _log);
        store.SetFloat("volume", 0.25f);
        store.SetString("Language", "Ru");
        store.SetInt("runs", 3);

        var reopened = PreferenceStore.InFolder(_folder.FullName, _log);

        Assert.Equal(0.25f, reopened.GetFloat("volume", 1));
        Assert.Equal("Ru", reopened.GetString("Language"));
        Assert.Equal(3, reopened.GetInt("runs"));
        Assert.Equal(0, reopened.GetInt("volume"));
        Assert.Equal("", reopened.GetString("missing"));
        Assert.Equal(0.5f, reopened.GetFloat("missing", 0.5f));
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.tmp"));
    }

    [Fact]
    public void Delete_all_empties_the_store_and_its_file()
    {
        var store = PreferenceStore.InFolder(_folder.FullName, _log);
        store.SetFloat("volume", 0.25f);
        store.SetString("Language", "China");

        store.DeleteAll();

        Assert.False(store.HasKey("volume"));
        Assert.False(PreferenceStore.InFolder(_folder.FullName, _log).HasKey("Language"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"floats\": {\"volume\": \"loud\"}}")]
    [InlineData("{\"strings\": 5}")]
    public void A_file_that_is_not_valid_is_set_aside_logged_and_the_store_starts_empty(string content)
    {
        var path = Path.Combine(_folder.FullName, PreferenceStore.FileName);
        File.WriteAllText(path, content);

        var store = PreferenceStore.InFolder(_folder.FullName, _log);

        Assert.False(store.HasKey("volume"));
        var aside = Assert.Single(Directory.GetFiles(_folder.FullName, PreferenceStore.FileName + ".unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning);

        store.SetString("Language", "Eng");
        Assert.Equal("Eng", PreferenceStore.InFolder(_folder.FullName, _log).GetString("Language"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_values_in_memory_and_logs_once()
    {
        // A plain file where the folder should be: no process, root included, can write under it.
        var blocker = Path.Combine(_folder.FullName, "blocked");
        File.WriteAllText(blocker, "");
        var store = PreferenceStore.InFolder(Path.Combine(blocker, "porcelain"), _log);

        store.SetFloat("volume", 0.5f);
        store.SetFloat("volume", 0.75f);

        Assert.Equal(0.75f, store.GetFloat("volume"));
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_folder_variable_overrides_the_user_folder()
    {
        var previous = Environment.GetEnvironmentVariable(PreferenceStore.FolderVariable);
        try
        {
            Environment.SetEnvironmentVariable(PreferenceStore.FolderVariable, _folder.FullName);
            Assert.Equal(_folder.FullName, PreferenceStore.UserFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable(PreferenceStore.FolderVariable, previous);
        }
    }
}
