using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Hearing;

/// <summary>
/// A door slammed, heard from its doorway: used while the player runs, or used again within
/// <see cref="SlamWithinSeconds"/> of its last use, so it is flung back before it has swung. A door used at a walk
/// makes no noise a monster hears.
/// </summary>
public sealed class DoorNoise : Component
{
    /// <summary>A second use this soon after the last one slams the door.</summary>
    public const float SlamWithinSeconds = 1f;

    public Door door = null!;

    /// <summary>The walker of the player who uses it.</summary>
    public FirstPersonMovement player = null!;

    private Action? _used;
    private double _lastUse = double.NegativeInfinity;

    protected override void OnEnable()
    {
        _used ??= Used;
        door.Used.Subscribe(_used);
    }

    protected override void OnDisable()
    {
        if (_used is not null) door.Used.Unsubscribe(_used);
    }

    private void Used()
    {
        var now = Time.Time;
        var slammed = player.IsRunning || now - _lastUse < SlamWithinSeconds;
        _lastUse = now;
        if (slammed) Noises.Of(Engine).Make(Placement.Position, NoiseKind.DoorSlam);
    }
}
