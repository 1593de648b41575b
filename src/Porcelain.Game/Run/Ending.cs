using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>The ending volume: the player walking in finishes the run with the ending screen.</summary>
public sealed class Ending : Component
{
    public SceneObject _end = null!;
    public SceneObject _player = null!;

    /// <summary>Raised when the player walks in, after the ending screen shows.</summary>
    public Event Reached { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player)) return;
        _player.SetActive(false);
        _end.SetActive(true);
        Input.CursorLock = CursorLockState.Unlocked;
        Reached.Raise();
    }
}
