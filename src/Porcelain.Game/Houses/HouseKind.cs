namespace Porcelain.Game.Houses;

/// <summary>
/// Where the rolls and batteries lie: the plan's own places (Fixed, the default and Classic's house), places drawn
/// from a seed (Shuffled), or from the seed of the day (Tonight, the same for everyone that day). The stored preference
/// holds these names, so none may change.
/// </summary>
public enum HouseKind
{
    Fixed,
    Shuffled,
    Tonight,
}
