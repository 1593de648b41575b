namespace Porcelain.Engine.Core;

/// <summary>The three moments of an overlap between a trigger volume and another collider.</summary>
public enum TriggerPhase
{
    Enter,
    Stay,
    Leave,
}
