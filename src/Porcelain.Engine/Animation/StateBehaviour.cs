namespace Porcelain.Engine.Animation;

/// <summary>
/// Behaviour attached to an animation state. Each controller makes its own instances when it is created. Called in
/// the animation step of the frame: entry in the update the state becomes active, then once per update while it
/// stays active, and exit in the update it is left (the old state's exit before the new state's entry).
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>Called in the update the state becomes active.</summary>
    public virtual void OnStateEnter(AnimationController animator) { }

    /// <summary>Called once per update while the state stays active.</summary>
    public virtual void OnStateUpdate(AnimationController animator) { }

    /// <summary>Called in the update the state is left.</summary>
    public virtual void OnStateExit(AnimationController animator) { }
}
