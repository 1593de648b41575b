using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;

namespace Porcelain.Game.Movement;

/// <summary>Pushes the body up with a plain force when "Jump" is pressed on the ground, and raises <see cref="Jumped"/>.</summary>
public sealed class Jump : Component
{
    private const float ForcePerStrength = 100f;

    private Rigidbody rigidbody = null!;

    public float jumpStrength = 2f;

    /// <summary>Prevents jumping while in mid-air; without one the body jumps from anywhere.</summary>
    [Stored] private GroundCheck? groundCheck;

    public Event Jumped { get; } = new();

    /// <summary>Finds the ground check: the first on this object or below it.</summary>
    public void Reset() => groundCheck = SceneObject.GetComponentInChildren<GroundCheck>();

    /// <summary>The ground check to go by, or none to jump from anywhere.</summary>
    internal void SetGroundCheck(GroundCheck? check) => groundCheck = check;

    protected override void OnCreate() => rigidbody = GetComponent<Rigidbody>()!;

    protected override void OnLateFrame()
    {
        if (!Input.GetButtonDown(AxisNames.Jump)) return;
        if (groundCheck is not null && !groundCheck.isGrounded) return;
        rigidbody.AddForce(new Vector3(0, ForcePerStrength * jumpStrength, 0));
        Jumped.Raise();
    }
}
