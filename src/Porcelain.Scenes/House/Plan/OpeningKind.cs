namespace Porcelain.Scenes.House.Plan;

/// <summary>What fills a gap in a wall between two rooms.</summary>
public enum OpeningKind
{
    /// <summary>An interior door that the player (or a monster) opens.</summary>
    Door,

    /// <summary>
    /// A door bolted on the side of its second room: it opens only from its first room, and once open stays a way
    /// through both ways (the shortcut out of the reward room).
    /// </summary>
    BoltedDoor,

    /// <summary>An open archway with nothing to open.</summary>
    Arch,

    /// <summary>The iron gate that lifts when the player holds exactly 30 rolls.</summary>
    GateAt30,

    /// <summary>The iron gate that lifts when the player holds 45 rolls or more.</summary>
    GateAt45,
}
