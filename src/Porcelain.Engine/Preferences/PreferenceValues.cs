using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Porcelain.Engine.Preferences;

/// <summary>The typed values of a preferences file, and its JSON form: an object with "floats", "ints" and "strings".</summary>
internal sealed class PreferenceValues
{
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];

    public bool Has(string key) => Floats.ContainsKey(key) || Ints.ContainsKey(key) || Strings.ContainsKey(key);

    public void Remove(string key)
    {
        Floats.Remove(key);
        Ints.Remove(key);
        Strings.Remove(key);
    }

    public void Clear()
    {
        Floats.Clear();
        Ints.Clear();
        Strings.Clear();
    }

    /// <summary>Makes <paramref name="key"/> hold what it holds in <paramref name="source"/>, or nothing.</summary>
    public void CopyFrom(PreferenceValues source, string key)
    {
        Remove(key);
        if (source.Floats.TryGetValue(key, out var number)) Floats[key] = number;
        if (source.Ints.TryGetValue(key, out var count)) Ints[key] = count;
        if (source.Strings.TryGetValue(key, out var text)) Strings[key] = text;
    }

    /// <summary>
    /// Reads the store's own format. An entry that is not of its section's kind (a null, a string among the floats)
    /// and a section that is not an object are left out, each named in <paramref name="unreadable"/>; text that is
    /// not a JSON object, or that repeats a key, throws <see cref="JsonException"/>.
    /// </summary>
    public static PreferenceValues Parse(string text, List<string> unreadable)
    {
        using var document = JsonDocument.Parse(text, ReadOptions);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the file holds no JSON object");
        var values = new PreferenceValues();
        foreach (var (key, value) in Section(root, "floats", unreadable))
            if (ReadFloat(value) is not { } number) unreadable.Add(Invalid("floats", key));
            else if (float.IsFinite(number)) values.Floats[key] = number;
        foreach (var (key, value) in Section(root, "ints", unreadable))
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var count)) values.Ints[key] = count;
            else unreadable.Add(Invalid("ints", key));
        foreach (var (key, value) in Section(root, "strings", unreadable))
            if (value.ValueKind == JsonValueKind.String) values.Strings[key] = value.GetString()!;
            else unreadable.Add(Invalid("strings", key));
        return values;
    }

    public string Serialize()
    {
        var floats = new JsonObject();
        foreach (var (key, value) in Floats) floats[key] = value;
        var ints = new JsonObject();
        foreach (var (key, value) in Ints) ints[key] = value;
        var strings = new JsonObject();
        foreach (var (key, value) in Strings) strings[key] = value;
        var root = new JsonObject { ["floats"] = floats, ["ints"] = ints, ["strings"] = strings };
        return root.ToJsonString(WriteOptions);
    }

    private static IEnumerable<(string Key, JsonElement Value)> Section(JsonElement root, string name, List<string> unreadable)
    {
        if (!root.TryGetProperty(name, out var section)) return [];
        if (section.ValueKind == JsonValueKind.Object) return section.EnumerateObject().Select(p => (p.Name, p.Value));
        unreadable.Add($"\"{name}\" is not an object");
        return [];
    }

    // Older files wrote a float that JSON cannot hold (NaN, infinity) as a string; a number too large for a float
    // reads as infinity. Either comes back to the caller, who drops it; anything else is no float at all.
    private static float? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var number) => number,
        JsonValueKind.String when float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    private static string Invalid(string section, string key) => $"\"{section}\".\"{key}\" is not a {section[..^1]}";
}
