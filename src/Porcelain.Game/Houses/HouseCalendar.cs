namespace Porcelain.Game.Houses;

/// <summary>The day an engine takes it to be, for tonight's house: the player's own date, unless a test sets another.</summary>
public sealed class HouseCalendar
{
    public Func<DateOnly> Today { get; set; } = () => DateOnly.FromDateTime(DateTime.Now);
}
