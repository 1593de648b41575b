namespace Porcelain.Game.Enemies;

/// <summary>What sent a monster to look somewhere.</summary>
public enum LeadKind
{
    /// <summary>It saw the player there last.</summary>
    LastSeen,

    /// <summary>A noise came from there.</summary>
    Heard,

    /// <summary>It searches a hiding place, and pulls out whoever hides there.</summary>
    HidingPlace,
}
