using Porcelain.Engine.Core;

namespace Porcelain.Engine.Animation;

/// <summary>Runs every active animation controller in the animation step of the frame, on scaled time.</summary>
public sealed class AnimationSystem : IAnimationSystem
{
    private readonly List<AnimationController?> _controllers = [];
    private bool _animating;
    private bool _hasGaps;

    internal AnimationSystem() { }

    /// <summary>The engine's animation system.</summary>
    public static AnimationSystem Of(GameEngine engine) => engine.Systems.Get<AnimationSystem>();

    /// <inheritdoc/>
    public void Animate(float deltaTime)
    {
        _animating = true;
        try
        {
            // A controller enabled during this step starts with the next frame.
            var count = _controllers.Count;
            for (var i = 0; i < count; i++) _controllers[i]?.Advance(deltaTime);
        }
        finally
        {
            _animating = false;
            if (_hasGaps) _controllers.RemoveAll(c => c is null);
            _hasGaps = false;
        }
    }

    internal void Add(AnimationController controller) => _controllers.Add(controller);

    internal void Remove(AnimationController controller)
    {
        var index = _controllers.IndexOf(controller);
        if (index < 0) return;
        if (!_animating)
        {
            _controllers.RemoveAt(index);
            return;
        }
        _controllers[index] = null;
        _hasGaps = true;
    }
}
