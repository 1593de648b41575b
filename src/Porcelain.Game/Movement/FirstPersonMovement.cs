using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;

namespace Porcelain.Game.Movement;

/// <summary>
/// Walks the rigid body on this object: every physics step its horizontal velocity is set from the movement axes,
/// at walking or running speed, or at the speed the last pushed override returns. The vertical velocity is kept.
/// </summary>
public sealed class FirstPersonMovement : Component
{
    public float speed = 5f;

    public bool canRun = true;
    public float runSpeed = 9f;
    public Key runningKey = Key.LeftShift;

    private Rigidbody rigidbody = null!;

    /// <summary>Speeds pushed by other components; only the last one counts. Delegates compare by owner and method.</summary>
    public List<Func<float>> speedOverrides = [];

    /// <summary>Whether this physics step moves at running speed because the run key is held.</summary>
    public bool IsRunning { get; private set; }

    protected override void OnCreate() => rigidbody = GetComponent<Rigidbody>()!;

    protected override void OnPhysicsStep()
    {
        IsRunning = canRun && Input.GetKey(runningKey);
        var targetSpeed = speedOverrides.Count > 0 ? speedOverrides[^1]() : IsRunning ? runSpeed : speed;
        var across = Input.GetAxis(AxisNames.Horizontal);
        var ahead = Input.GetAxis(AxisNames.Vertical);
        var local = new Vector3(across * targetSpeed, rigidbody.Velocity.Y, ahead * targetSpeed);
        rigidbody.Velocity = Vector3.Transform(local, Placement.Rotation);
    }
}
