namespace Porcelain.Scenes.House.Plan;

/// <summary>What the player can pick up.</summary>
public enum Pickup
{
    None,
    Battery,
    Roll,
}
