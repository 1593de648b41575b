using Porcelain.Engine.Core;

namespace Porcelain.Game.Hiding;

/// <summary>
/// Whether the player is hidden, and where: set by the hiding place the player enters, asked by the monsters, whose
/// sight passes over a hidden player unless it saw the player go in. Sits on the player's body.
/// </summary>
public sealed class Concealment : Component
{
    private Action? _leave;

    /// <summary>The hiding place's piece the player is in, or none.</summary>
    public SceneObject? Place { get; private set; }

    public bool IsHidden => Place is not null;

    /// <summary>The game time at which the player last went in.</summary>
    public double HiddenAt { get; private set; }

    /// <summary>Marks the player hidden in <paramref name="place"/>; <paramref name="leave"/> brings the player out again.</summary>
    public void Hide(SceneObject place, Action leave)
    {
        (Place, _leave, HiddenAt) = (place, leave, Time.Time);
    }

    /// <summary>Brings the player out, by the player's own choice or pulled out by a monster.</summary>
    public void Leave()
    {
        if (Place is null) return;
        var leave = _leave;
        (Place, _leave) = (null, null);
        leave?.Invoke();
    }
}
