using Porcelain.Engine.Preferences;

namespace Porcelain.Game.Comfort;

/// <summary>
/// A player's setting held as a float beside the other stored preferences, kept within its range and, when it has a
/// <see cref="Step"/> above 0, to whole steps up from <see cref="Min"/>.
/// </summary>
public sealed record NumberSetting(string Key, float Min, float Max, float Default, float Step = 0f)
{
    /// <summary>The stored value, or the default when none is stored; a value out of range or between steps is brought to the nearest one it may take.</summary>
    public float Read(PreferenceStore store) => Kept(store.GetFloat(Key, Default));

    /// <summary>Stores <paramref name="value"/>, brought into range and to a whole step.</summary>
    public void Write(PreferenceStore store, float value) => store.SetFloat(Key, Kept(value));

    private float Kept(float value)
    {
        if (!float.IsFinite(value)) return Default;
        var kept = Math.Clamp(value, Min, Max);
        if (Step > 0f) kept = Math.Clamp(Min + MathF.Round((kept - Min) / Step, MidpointRounding.AwayFromZero) * Step, Min, Max);
        return kept;
    }
}
