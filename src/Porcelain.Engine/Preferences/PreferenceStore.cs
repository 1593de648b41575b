using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Preferences;

/// <summary>
/// Typed stored preferences (float, int, string), kept in a small JSON file. Every change is written at once and
/// atomically: a temporary file is written, then renamed over the old one. A file that cannot be read is set aside
/// beside it and the store starts empty; a folder that cannot be written leaves the values in memory.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Names a folder to use instead of the user's configuration folder (tests use it).</summary>
    public const string FolderVariable = "PORCELAIN_CONFIG_DIR";

    public const string FileName = "preferences.json";

    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, string> _strings = [];
    private readonly string? _path;
    private readonly DebugLog _log;
    private bool _saveFailureLogged;

    private PreferenceStore(string? path, DebugLog log)
    {
        _path = path;
        _log = log;
        if (path is not null) Load(path);
    }

    /// <summary>A store that keeps its values in memory only.</summary>
    public static PreferenceStore InMemory(DebugLog log) => new(null, log);

    /// <summary>A store kept in <paramref name="folder"/>.</summary>
    public static PreferenceStore InFolder(string folder, DebugLog log) => new(Path.Combine(folder, FileName), log);

    /// <summary>The store in the folder named by <see cref="FolderVariable"/>, else the user's configuration folder.</summary>
    public static PreferenceStore ForUser(DebugLog log) => InFolder(UserFolder(), log);

    public static string UserFolder()
    {
        var overridden = Environment.GetEnvironmentVariable(FolderVariable);
        if (!string.IsNullOrEmpty(overridden)) return overridden;
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config))
            config = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(config, "porcelain");
    }

    public string? FilePath => _path;

    public float GetFloat(string key, float defaultValue = 0f) => _floats.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => _ints.GetValueOrDefault(key, defaultValue);

    /// <summary>The stored string, or <paramref name="defaultValue"/> (the empty string) when there is none.</summary>
    public string GetString(string key, string defaultValue = "") => _strings.GetValueOrDefault(key, defaultValue);

    public bool HasKey(string key) => _floats.ContainsKey(key) || _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public void SetFloat(string key, float value) { Forget(key); _floats[key] = value; Save(); }

    public void SetInt(string key, int value) { Forget(key); _ints[key] = value; Save(); }

    public void SetString(string key, string value) { Forget(key); _strings[key] = value; Save(); }

    public void DeleteAll()
    {
        _floats.Clear();
        _ints.Clear();
        _strings.Clear();
        Save();
    }

    private void Forget(string key)
    {
        _floats.Remove(key);
        _ints.Remove(key);
        _strings.Remove(key);
    }

    private void Load(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path)) return;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences could not be read from {path}: {e.Message}; starting with none");
            return;
        }

        try
        {
            Parse(text);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            _floats.Clear();
            _ints.Clear();
            _strings.Clear();
            SetAside(path, e.Message);
        }
    }

    private void Parse(string text)
    {
        var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the file holds no JSON object");
        foreach (var (key, value) in Section(root, "floats")) _floats[key] = ReadFloat(value);
        foreach (var (key, value) in Section(root, "ints")) _ints[key] = value!.GetValue<int>();
        foreach (var (key, value) in Section(root, "strings")) _strings[key] = value!.GetValue<string>();
    }

    private static JsonObject Section(JsonObject root, string name) => root[name] switch
    {
        null => [],
        JsonObject section => section,
        _ => throw new JsonException($"\"{name}\" is not an object"),
    };

    private static float ReadFloat(JsonNode? value) => value!.GetValueKind() == JsonValueKind.String
        ? float.Parse(value.GetValue<string>(), CultureInfo.InvariantCulture)
        : value.GetValue<float>();

    private void SetAside(string path, string reason)
    {
        var asidePath = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        try
        {
            File.Move(path, asidePath);
            _log.Warning($"Preferences file {path} was not valid ({reason}); kept it as {asidePath} and started with none");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences file {path} was not valid ({reason}) and could not be set aside: {e.Message}");
        }
    }

    private void Save()
    {
        if (_path is null) return;
        var temporary = $"{_path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.WriteAllText(temporary, Serialize());
            File.Move(temporary, _path, overwrite: true);
            _saveFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (_saveFailureLogged) return;
            _saveFailureLogged = true;
            _log.Warning($"Preferences could not be saved to {_path}: {e.Message}; keeping them in memory");
        }
    }

    private string Serialize()
    {
        var floats = new JsonObject();
        foreach (var (key, value) in _floats)
            floats[key] = float.IsFinite(value) ? JsonValue.Create(value) : JsonValue.Create(value.ToString(CultureInfo.InvariantCulture));
        var ints = new JsonObject();
        foreach (var (key, value) in _ints) ints[key] = value;
        var strings = new JsonObject();
        foreach (var (key, value) in _strings) strings[key] = value;
        var root = new JsonObject { ["floats"] = floats, ["ints"] = ints, ["strings"] = strings };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
