namespace Porcelain.Game.Houses;

/// <summary>The seed of a day's house: its date written as a number, so that every player's game draws the same house that day.</summary>
public static class TonightsSeed
{
    public static int For(DateOnly day) => day.Year * 10000 + day.Month * 100 + day.Day;
}
