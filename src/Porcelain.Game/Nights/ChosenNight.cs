namespace Porcelain.Game.Nights;

/// <summary>The night an engine plays, chosen on the main menu or on the command line; Classic until then.</summary>
public sealed class ChosenNight
{
    public Night Night { get; set; } = Night.Classic;
}
