using Porcelain.Engine.Preferences;

namespace Porcelain.Game.Comfort;

/// <summary>A player's choice among the values of <typeparamref name="TChoice"/>, stored as its number beside the other stored preferences.</summary>
public sealed record ChoiceSetting<TChoice>(string Key, TChoice Default) where TChoice : struct, Enum
{
    /// <summary>The stored choice, or the default when none is stored or the number stored names none.</summary>
    public TChoice Read(PreferenceStore store)
    {
        var stored = (TChoice)Enum.ToObject(typeof(TChoice), store.GetInt(Key, Convert.ToInt32(Default)));
        return Enum.IsDefined(stored) ? stored : Default;
    }

    /// <summary>Stores <paramref name="choice"/>.</summary>
    public void Write(PreferenceStore store, TChoice choice) => store.SetInt(Key, Convert.ToInt32(choice));

    /// <summary>The choice after <paramref name="choice"/>, round to the first after the last.</summary>
    public TChoice Next(TChoice choice)
    {
        var all = Enum.GetValues<TChoice>();
        return all[(Array.IndexOf(all, choice) + 1) % all.Length];
    }
}
