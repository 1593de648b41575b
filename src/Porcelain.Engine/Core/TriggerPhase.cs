namespace Porcelain.Engine.Core;

/// <summary>The three moments of an overlap between a trigger volume and another collider.</summary>
public enum TriggerPhase
{
    /// <summary>The overlap has begun.</summary>
    Enter,
    /// <summary>The overlap goes on.</summary>
    Stay,
    /// <summary>The overlap has ended.</summary>
    Leave,
}
