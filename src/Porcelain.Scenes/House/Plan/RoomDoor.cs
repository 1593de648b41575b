namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A way from a room to the room <paramref name="To"/> through the room's <paramref name="Wall"/>, centred
/// <paramref name="At"/> metres along that wall from the room's south-west corner. A door swings into the room whose
/// block holds it unless <see cref="SwingsInto"/> names the other; that room is also the one whose wall frames an arch
/// or holds a gate.
/// </summary>
public sealed record RoomDoor(string To, WallSide Wall, float At, OpeningKind Kind = OpeningKind.Door)
{
    /// <summary>The room the door swings into, when it is not the room whose block holds it.</summary>
    public string? SwingsInto { get; init; }

    /// <summary>A bolted door's side it opens from; the bolt keeps it shut from the other. It swings into that room.</summary>
    public string? OpensFrom { get; init; }

    /// <summary>Whether it is on a monster's patrol: a volume there opens the door for it.</summary>
    public bool MonsterPasses { get; init; }
}
