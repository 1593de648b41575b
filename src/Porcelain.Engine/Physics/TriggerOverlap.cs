namespace Porcelain.Engine.Physics;

/// <summary>A trigger volume and a solid collider found overlapping, with the step they were last seen in.</summary>
internal struct TriggerOverlap(Collider trigger, Collider other, int seenInStep)
{
    public readonly Collider Trigger = trigger;
    public readonly Collider Other = other;
    public int SeenInStep = seenInStep;
    public bool Entered;

    /// <summary>One side left the world (disabled, hidden, removed): the pair ends without a leave.</summary>
    public bool Dropped;

    public readonly bool Involves(Collider collider) => Trigger == collider || Other == collider;
}
