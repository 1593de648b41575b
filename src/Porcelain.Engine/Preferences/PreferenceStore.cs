using System.Globalization;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Preferences;

/// <summary>
/// Typed stored preferences (float, int, string), kept in a small JSON file. Every change is saved at once, and only
/// the changed keys are written over what the file holds then, under a lock file, so two game windows open together
/// keep each other's settings. A file that cannot be read is set aside beside it and the store starts empty; an entry
/// that cannot be read is dropped and the others kept (the file as it was is kept aside too). A folder that cannot be
/// written leaves the values in memory. A float that is not finite is never kept: it reads as absent.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Names a folder to use instead of the user's configuration folder (tests use it).</summary>
    public const string FolderVariable = "PORCELAIN_CONFIG_DIR";

    /// <summary>The preferences file's name within its folder.</summary>
    public const string FileName = "preferences.json";

    private readonly PreferenceValues _values;
    private readonly PreferenceFile? _file;
    private readonly DebugLog _log;
    // What this store changed since its last successful save: those keys, and all the others too after a delete-all.
    private readonly HashSet<string> _unsaved = [];
    private bool _deleteAllUnsaved;
    private bool _saveFailureLogged;

    private PreferenceStore(string? path, DebugLog log)
    {
        _log = log;
        _file = path is null ? null : new PreferenceFile(path, log);
        _values = _file?.Read() ?? new PreferenceValues();
    }

    /// <summary>A store that keeps its values in memory only.</summary>
    public static PreferenceStore InMemory(DebugLog log) => new(null, log);

    /// <summary>A store kept in <paramref name="folder"/>.</summary>
    public static PreferenceStore InFolder(string folder, DebugLog log) => new(Path.Combine(folder, FileName), log);

    /// <summary>The store in the folder named by <see cref="FolderVariable"/>, else the user's configuration folder.</summary>
    public static PreferenceStore ForUser(DebugLog log) => InFolder(UserFolder(), log);

    /// <summary>The folder named by <see cref="FolderVariable"/>, else porcelain in the user's configuration folder.</summary>
    public static string UserFolder()
    {
        var overridden = Environment.GetEnvironmentVariable(FolderVariable);
        if (!string.IsNullOrEmpty(overridden)) return overridden;
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config))
            config = Path.Combine(UserHome.Folder, ".config");
        return Path.Combine(config, "porcelain");
    }

    /// <summary>The stored float, or <paramref name="defaultValue"/> when there is none.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => _values.Floats.GetValueOrDefault(key, defaultValue);

    /// <summary>The stored int, or <paramref name="defaultValue"/> when there is none.</summary>
    public int GetInt(string key, int defaultValue = 0) => _values.Ints.GetValueOrDefault(key, defaultValue);

    /// <summary>The stored string, or <paramref name="defaultValue"/> (the empty string) when there is none.</summary>
    public string GetString(string key, string defaultValue = "") => _values.Strings.GetValueOrDefault(key, defaultValue);

    /// <summary>Whether <paramref name="key"/> holds a value of any type.</summary>
    public bool HasKey(string key) => _values.Has(key);

    /// <summary>Every stored key with its value written out, in the order of the keys.</summary>
    public IReadOnlyList<(string Key, string Value)> Described() =>
    [
        .. _values.Floats.Select(e => (e.Key, e.Value.ToString(CultureInfo.InvariantCulture)))
            .Concat(_values.Ints.Select(e => (e.Key, e.Value.ToString(CultureInfo.InvariantCulture))))
            .Concat(_values.Strings.Select(e => (e.Key, e.Value)))
            .OrderBy(e => e.Key, StringComparer.Ordinal),
    ];

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>; a value that is not finite removes the key.</summary>
    public void SetFloat(string key, float value)
    {
        _values.Remove(key);
        if (float.IsFinite(value)) _values.Floats[key] = value;
        Changed(key);
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing a value of any type.</summary>
    public void SetInt(string key, int value)
    {
        _values.Remove(key);
        _values.Ints[key] = value;
        Changed(key);
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing a value of any type.</summary>
    public void SetString(string key, string value)
    {
        _values.Remove(key);
        _values.Strings[key] = value;
        Changed(key);
    }

    /// <summary>Removes every key, from the file too.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        _unsaved.Clear();
        _deleteAllUnsaved = true;
        Save();
    }

    private void Changed(string key)
    {
        _unsaved.Add(key);
        Save();
    }

    private void Save()
    {
        if (_file is not null && !TryWrite(_file)) return;
        _unsaved.Clear();
        _deleteAllUnsaved = false;
    }

    private bool TryWrite(PreferenceFile file)
    {
        var written = file.TryUpdate(onDisk =>
        {
            var merged = _deleteAllUnsaved ? new PreferenceValues() : onDisk;
            foreach (var key in _unsaved) merged.CopyFrom(_values, key);
            return merged;
        }, out var failure);
        if (written)
        {
            _saveFailureLogged = false;
            return true;
        }
        if (!_saveFailureLogged) _log.Warning($"Preferences could not be saved to {file.Path}: {failure}; keeping them in memory");
        _saveFailureLogged = true;
        return false;
    }
}
