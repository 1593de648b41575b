namespace Porcelain.Engine.Animation;

/// <summary>
/// The current state of a layer. The whole part of <see cref="NormalizedTime"/> counts completed plays and the
/// fraction is the progress of the current one; it goes on counting past 1 in a state that does not loop.
/// </summary>
public readonly record struct AnimationStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    /// <summary>Whether this is the state named <paramref name="name"/>.</summary>
    public bool IsName(string name) => Name == name;
}
