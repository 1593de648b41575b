using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;

namespace Porcelain.Game.Comfort;

/// <summary>The player's keys, one stored key name per action (under <see cref="KeyPrefix"/> and the action's name) beside the other settings.</summary>
public sealed record KeyBindingsSetting(string KeyPrefix)
{
    /// <summary>The name an action's key is stored under.</summary>
    public string KeyFor(KeyAction action) => KeyPrefix + action;

    /// <summary>
    /// The stored keys. A missing, damaged or unknown key, or one that may not do its action, is the action's default;
    /// so is a key stored for two actions, unless the defaults clash then too, when all are the defaults.
    /// </summary>
    public KeyBindings Read(PreferenceStore store)
    {
        Key[] keys = [.. KeyBindings.All.Select(action => Stored(store, action))];
        if (KeyBindings.From(keys) is { } stored) return stored;
        Key[] mended = [.. keys.Select((key, i) => Clashes(keys, i) ? KeyBindings.Default.KeyOf(KeyBindings.All[i]) : key)];
        return KeyBindings.From(mended) ?? KeyBindings.Default;
    }

    /// <summary>Stores the keys of <paramref name="bindings"/> that are not stored so already.</summary>
    public void Write(PreferenceStore store, KeyBindings bindings)
    {
        foreach (var action in KeyBindings.All)
        {
            var (key, name) = (KeyFor(action), bindings.KeyOf(action).ToString());
            if (!store.HasKey(key) || store.GetString(key) != name) store.SetString(key, name);
        }
    }

    private Key Stored(PreferenceStore store, KeyAction action)
    {
        var name = store.GetString(KeyFor(action));
        // Only a key's own name counts: a number would name a key by its place in a list that may change.
        var key = Array.Find(Enum.GetValues<Key>(), k => k.ToString() == name);
        return KeyBindings.MayDo(action, key) ? key : KeyBindings.Default.KeyOf(action);
    }

    private static bool Clashes(Key[] keys, int at)
    {
        for (var i = 0; i < keys.Length; i++)
            if (i != at && (keys[i] == keys[at] || KeyBindings.FixedKeyOf(KeyBindings.All[i]) == keys[at])) return true;
        return false;
    }
}
