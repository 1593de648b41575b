using Porcelain.Engine.Animation;

namespace Porcelain.Game.Enemies;

/// <summary>What a monster's body does in each of its four states; none keeps it still.</summary>
public sealed record MonsterClips(AnimationClip? Idle = null, AnimationClip? Walk = null, AnimationClip? Chase = null, AnimationClip? Attack = null);
