/*
 * Checks that PreferenceStore keeps typed values in a file, shares that file between stores and
 * outlives damaged files and folders it cannot write. Setters save at once, so a test proves what
 * is on disk by opening a second store on the same folder and reading from it. Files with
 * unreadable content are moved aside under a name with ".unreadable-" and reported as a warning in
 * the log. The stores of a test share one log, so the counts of warnings cover them all.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;

namespace Porcelain.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files of another; Dispose
    /// removes the folder with all that was set aside in it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-prefs-test");
    private readonly DebugLog _log = new();

    private string PreferencesPath => Path.Combine(_folder.FullName, PreferenceStore.FileName);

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
        // The key exists, but as a float: asking for another type gives the default instead of a
        // converted value.
        Assert.Equal(0, reopened.GetInt("volume"));
        Assert.Equal("", reopened.GetString("missing"));
        Assert.Equal(0.5f, reopened.GetFloat("missing", 0.5f));
        // Saving goes through a temporary file, and none may be left once the save is done.
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.tmp"));
    }

    [Fact]
    public void Described_lists_every_key_in_order_with_its_value()
    {
        var store = PreferenceStore.InMemory(_log);
        store.SetString("Language", "Ru");
        store.SetFloat("MusicVolume", 0.25f);
        store.SetInt("Difficulty", 2);

        // The keys were set in another order, so the list is sorted by key. Numbers come out as
        // text with a decimal point.
        Assert.Equal([("Difficulty", "2"), ("Language", "Ru"), ("MusicVolume", "0.25")], store.Described());
    }

    [Fact]
    public void A_change_that_cannot_be_written_leaves_the_file_whole_as_it_was()
    {
        var store = PreferenceStore.InFolder(_folder.FullName, _log);
        store.SetFloat("volume", 0.25f);
        var before = File.ReadAllText(PreferencesPath);
        // The temporary file cannot be made where a folder of its name stands.
        Directory.CreateDirectory($"{PreferencesPath}.{Environment.ProcessId}.tmp");

        store.SetString("Language", "Ru");

        // The failed save must neither throw nor touch the old file.
        Assert.Equal(before, File.ReadAllText(PreferencesPath));
        Assert.Equal(0.25f, PreferenceStore.InFolder(_folder.FullName, _log).GetFloat("volume"));
    }

    [Fact]
    public void Delete_all_empties_the_store_and_its_file()
    {
        var store = PreferenceStore.InFolder(_folder.FullName, _log);
        store.SetFloat("volume", 0.25f);
        store.SetString("Language", "China");

        store.DeleteAll();

        // The emptied store is asked for one key and a newly opened one for the other, so both
        // memory and file are checked.
        Assert.False(store.HasKey("volume"));
        Assert.False(PreferenceStore.InFolder(_folder.FullName, _log).HasKey("Language"));
    }

    /// <summary>
    /// The rows hold broken JSON, a root that is no object, sections and values of the wrong type,
    /// a key given twice, a fraction among the ints and an empty file. None leaves an entry worth
    /// keeping; of the doubled key neither 0.5 nor 0.7 is taken.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"floats\": {\"volume\": \"loud\"}}")]
    [InlineData("{\"strings\": 5}")]
    [InlineData("{\"strings\": {\"Language\": null}}")]
    [InlineData("{\"floats\": {\"volume\": null}}")]
    [InlineData("{\"floats\": null}")]
    [InlineData("{\"floats\": {\"volume\": 0.5, \"volume\": 0.7}}")]
    [InlineData("{\"ints\": {\"runs\": 1.5}}")]
    [InlineData("")]
    public void A_file_that_is_not_valid_is_set_aside_logged_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PreferencesPath, content);

        var store = PreferenceStore.InFolder(_folder.FullName, _log);

        Assert.False(store.HasKey("volume"));
        var aside = Assert.Single(Directory.GetFiles(_folder.FullName, PreferenceStore.FileName + ".unreadable-*"));
        // The old text is kept unchanged, so it can still be repaired by hand.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning);

        // The store must be usable right away and write a new file in the old one's place.
        store.SetString("Language", "Eng");
        Assert.Equal("Eng", PreferenceStore.InFolder(_folder.FullName, _log).GetString("Language"));
    }

    [Theory]
    [InlineData("{\"floats\": {\"volume\": \"abc\"}, \"strings\": {\"Language\": \"Ru\"}}")]
    [InlineData("{\"floats\": {\"volume\": null, \"gamma\": 0.5}, \"strings\": {\"Language\": \"Ru\"}}")]
    [InlineData("{\"ints\": {\"runs\": 1.5}, \"strings\": {\"Language\": \"Ru\"}, \"floats\": {\"gamma\": 0.5}}")]
    [InlineData("{\"strings\": {\"name\": 5, \"Language\": \"Ru\"}}")]
    [InlineData("{\"floats\": \"loud\", \"strings\": {\"Language\": \"Ru\"}}")]
    public void An_entry_that_cannot_be_read_is_dropped_and_every_other_one_kept_also_after_a_restart(string content)
    {
        File.WriteAllText(PreferencesPath, content);

        var store = PreferenceStore.InFolder(_folder.FullName, _log);

        Assert.Equal("Ru", store.GetString("Language"));
        // The expected answer comes from the row itself: only rows that mention gamma hold a
        // readable one.
        Assert.Equal(content.Contains("gamma"), store.HasKey("gamma"));
        Assert.False(store.HasKey("volume") || store.HasKey("runs") || store.HasKey("name"));
        var aside = Assert.Single(Directory.GetFiles(_folder.FullName, PreferenceStore.FileName + ".unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // One warning and one file set aside, however many entries were dropped.
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);

        var restarted = PreferenceStore.InFolder(_folder.FullName, _log);
        Assert.Equal("Ru", restarted.GetString("Language"));
        Assert.Equal(content.Contains("gamma"), restarted.HasKey("gamma"));
        // Still just one file: the first opening must have left a file with only the readable
        // entries, or this one would have set aside another.
        Assert.Single(Directory.GetFiles(_folder.FullName, PreferenceStore.FileName + ".unreadable-*"));
    }

    /// <summary>
    /// The first three are names for values JSON numbers cannot express; 1e39 is a valid JSON
    /// number but beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e39")]
    public void A_stored_float_that_is_not_finite_reads_as_absent(string stored)
    {
        File.WriteAllText(PreferencesPath, $"{{\"floats\": {{\"volume\": {stored}, \"gamma\": 0.5}}}}");

        var store = PreferenceStore.InFolder(_folder.FullName, _log);

        Assert.False(store.HasKey("volume"));
        Assert.Equal(1f, store.GetFloat("volume", 1f));
        Assert.Equal(0.5f, store.GetFloat("gamma"));
        // Unlike a value of the wrong type, a float that is not finite does not make the file
        // count as unreadable.
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.unreadable-*"));

        // Setting a value that is not finite removes the key, even though 0.5 was stored before,
        // and the removal reaches the file.
        store.SetFloat("gamma", float.NaN);
        Assert.False(store.HasKey("gamma"));
        Assert.False(PreferenceStore.InFolder(_folder.FullName, _log).HasKey("gamma"));
    }

    [Fact]
    public void A_file_larger_than_the_store_ever_writes_is_set_aside()
    {
        var valid = "{\"strings\": {\"Language\": \"Ru\"}}";
        // Trailing spaces are allowed in JSON, so the size, just over 1,048,576 characters, is the
        // only reason left to refuse the file.
        File.WriteAllText(PreferencesPath, valid + new string(' ', 1 << 20));

        var store = PreferenceStore.InFolder(_folder.FullName, _log);

        Assert.False(store.HasKey("Language"));
        Assert.Single(Directory.GetFiles(_folder.FullName, PreferenceStore.FileName + ".unreadable-*"));
    }

    [Fact]
    public async Task A_named_pipe_in_place_of_the_file_is_set_aside_without_waiting_for_a_writer()
    {
        // Needs the mkfifo command, so this runs only on Unix-like systems. Opening a named pipe
        // for reading normally blocks until something opens it for writing.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", PreferencesPath)) await mkfifo.WaitForExitAsync();

        var opening = Task.Run(() => PreferenceStore.InFolder(_folder.FullName, _log));
        // The opening runs on another thread with a limit of ten seconds, so a store that blocks
        // fails the test instead of hanging it.
        var finished = await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) == opening;
        // Had the store opened the pipe, it waits for a writer: be one, so the test ends.
        if (!finished) await File.WriteAllTextAsync(PreferencesPath, "{}");

        Assert.True(finished, "the store opened the named pipe and waited on it");
        Assert.Single(Directory.GetFiles(_folder.FullName, PreferenceStore.FileName + ".unreadable-*"));
        (await opening).SetString("Language", "Eng");
        Assert.Equal("Eng", PreferenceStore.InFolder(_folder.FullName, _log).GetString("Language"));
    }

    [Fact]
    public void Two_stores_on_one_file_keep_each_others_changes()
    {
        // Both stores open before there is a file, so neither has seen the other's values when it
        // saves. A save must therefore merge with what the file holds by then: the third change
        // would otherwise wipe out the volume.
        var first = PreferenceStore.InFolder(_folder.FullName, _log);
        var second = PreferenceStore.InFolder(_folder.FullName, _log);

        first.SetString("Language", "Ru");
        second.SetFloat("volume", 0.3f);
        first.SetInt("runs", 2);

        var reopened = PreferenceStore.InFolder(_folder.FullName, _log);
        Assert.Equal("Ru", reopened.GetString("Language"));
        Assert.Equal(0.3f, reopened.GetFloat("volume"));
        Assert.Equal(2, reopened.GetInt("runs"));

        // Deleting also covers keys that the other store wrote.
        second.DeleteAll();
        Assert.False(PreferenceStore.InFolder(_folder.FullName, _log).HasKey("Language"));
    }

    [Fact]
    public void Stores_changing_one_file_at_the_same_moment_lose_none_of_each_others_changes()
    {
        const int Changes = 100;
        // The four stores write 100 keys each, all 400 distinct, so a missing key can only be a
        // lost change and not an overwritten one.
        var stores = Enumerable.Range(0, 4).Select(_ => PreferenceStore.InFolder(_folder.FullName, _log)).ToArray();

        Parallel.For(0, stores.Length, new ParallelOptions { MaxDegreeOfParallelism = stores.Length }, s =>
        {
            for (var i = 0; i < Changes; i++) stores[s].SetInt($"store{s}-change{i}", i);
        });

        var reopened = PreferenceStore.InFolder(_folder.FullName, _log);
        var lost = Enumerable.Range(0, stores.Length)
            .SelectMany(s => Enumerable.Range(0, Changes).Select(i => $"store{s}-change{i}"))
            .Where(key => !reopened.HasKey(key)).ToList();
        Assert.Empty(lost);
        // Waiting for one another must not show up as a failed save or an unreadable file.
        Assert.DoesNotContain(_log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Changes_that_could_not_be_saved_are_saved_with_the_next_one()
    {
        var folder = Path.Combine(_folder.FullName, "later");
        // A plain file stands where the folder should be, so the folder cannot be made and the
        // first save fails.
        File.WriteAllText(folder, "");
        var store = PreferenceStore.InFolder(folder, _log);
        store.SetFloat("volume", 0.5f);

        File.Delete(folder);
        // With the way clear, this save must create the folder and write the earlier volume along
        // with the new value.
        store.SetString("Language", "Ru");

        var reopened = PreferenceStore.InFolder(folder, _log);
        Assert.Equal(0.5f, reopened.GetFloat("volume"));
        Assert.Equal("Ru", reopened.GetString("Language"));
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
        // Both changes fail to save, yet only the first is logged, so a setting changed over and
        // over does not flood the log.
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_folder_variable_overrides_the_user_folder()
    {
        // The variable belongs to the whole process, so it is put back even if the assertion
        // fails. A null here, meaning it was not set, removes it again.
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
