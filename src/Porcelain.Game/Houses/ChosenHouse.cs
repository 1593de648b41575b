namespace Porcelain.Game.Houses;

/// <summary>The house an engine plays, chosen on the main menu or on the command line: Fixed until then.</summary>
public sealed class ChosenHouse
{
    public HouseKind Kind { get; set; } = HouseKind.Fixed;

    /// <summary>The seed the pickups are drawn from; none for the Fixed house.</summary>
    public int? Seed { get; set; }

    /// <summary>
    /// The seed the house in play was drawn from: the chosen one, or the day's, or the first after it whose house is
    /// sure to be finished; none for the Fixed house. The one to show and share.
    /// </summary>
    public int? DrawnSeed { get; set; }
}
