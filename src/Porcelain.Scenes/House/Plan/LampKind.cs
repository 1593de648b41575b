namespace Porcelain.Scenes.House.Plan;

/// <summary>How a ceiling lamp behaves.</summary>
public enum LampKind
{
    /// <summary>Off at the start, turned on and off with the switch beside the room's first door.</summary>
    Switched,

    /// <summary>On from the start, weak, and flickering; it has no switch.</summary>
    Flickering,
}
