using Porcelain.Engine.Preferences;

namespace Porcelain.Game.Comfort;

/// <summary>A player's setting held as a float beside the other stored preferences, kept within its range.</summary>
public sealed record NumberSetting(string Key, float Min, float Max, float Default)
{
    /// <summary>The stored value, or the default when none is stored; a value out of range is brought back into it.</summary>
    public float Read(PreferenceStore store)
    {
        var value = store.GetFloat(Key, Default);
        return float.IsFinite(value) ? Math.Clamp(value, Min, Max) : Default;
    }

    /// <summary>Stores <paramref name="value"/>, brought into range.</summary>
    public void Write(PreferenceStore store, float value) => store.SetFloat(Key, float.IsFinite(value) ? Math.Clamp(value, Min, Max) : Default);
}
