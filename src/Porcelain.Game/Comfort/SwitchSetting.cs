using Porcelain.Engine.Preferences;

namespace Porcelain.Game.Comfort;

/// <summary>A player's on/off setting, stored as 1 or 0 beside the other stored preferences.</summary>
public sealed record SwitchSetting(string Key, bool Default)
{
    /// <summary>The stored choice, or the default when none is stored.</summary>
    public bool Read(PreferenceStore store) => store.GetInt(Key, Default ? 1 : 0) != 0;

    /// <summary>Stores <paramref name="on"/>.</summary>
    public void Write(PreferenceStore store, bool on) => store.SetInt(Key, on ? 1 : 0);
}
