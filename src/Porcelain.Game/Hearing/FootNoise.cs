using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Hearing;

/// <summary>
/// The noise of the player's feet: a footfall every <see cref="Stride"/> metres walked on the ground, loud when running,
/// none while crouched; and a landing each time the feet come down.
/// </summary>
public sealed class FootNoise : Component
{
    /// <summary>How far the body goes on the ground between two footfalls, in metres.</summary>
    public const float Stride = 0.75f;

    public FirstPersonMovement movement = null!;
    public GroundCheck groundCheck = null!;
    public Crouch crouch = null!;

    private Noises _noises = null!;
    private Action? _landed;
    private Vector2 _last;
    private float _travelled;

    protected override void OnEnable()
    {
        _noises = Noises.Of(Engine);
        _landed ??= Landed;
        groundCheck.Grounded.Subscribe(_landed);
    }

    protected override void OnDisable()
    {
        if (_landed is not null) groundCheck.Grounded.Unsubscribe(_landed);
    }

    protected override void OnFirstFrame() => _last = Ground();

    protected override void OnFrame()
    {
        var here = Ground();
        var step = Vector2.Distance(here, _last);
        _last = here;
        if (!groundCheck.isGrounded || crouch.IsCrouched)
        {
            _travelled = 0;
            return;
        }
        _travelled += step;
        if (_travelled < Stride) return;
        _travelled = 0;
        _noises.Make(Placement.Position, movement.IsRunning ? NoiseKind.Running : NoiseKind.Footstep);
    }

    private void Landed() => _noises.Make(Placement.Position, NoiseKind.Landing);

    private Vector2 Ground() => new(Placement.Position.X, Placement.Position.Z);
}
