namespace Porcelain.Engine.Navigation;

/// <summary>How the walkable grid is baked: the cell size and the size of the agents that walk it, in world units.</summary>
public sealed record NavigationSettings
{
    /// <summary>Side of one square cell.</summary>
    public float CellSize { get; init; } = 0.25f;

    /// <summary>How far an agent's centre keeps from walls and furniture.</summary>
    public float AgentRadius { get; init; } = 0.35f;

    /// <summary>Head room an agent needs above a floor.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>The highest step an agent climbs between neighbouring cells; anything lower on a floor is walked over.</summary>
    public float StepHeight { get; init; } = 0.3f;
}
