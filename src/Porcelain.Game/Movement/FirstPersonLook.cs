using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Movement;

/// <summary>
/// Turns the body about the vertical axis and this camera about its own right axis from the look axes, with a
/// smoothing blend and the pitch held within ±90 degrees. Locks the cursor before its first frame.
/// </summary>
public sealed class FirstPersonLook : Component
{
    private const float PitchLimit = 90f;

    [Stored] private Placement? character;

    public float sensitivity = 2f;
    public float smoothing = 1.5f;

    // x: the body's yaw, y: the camera's pitch (positive looks up); degrees.
    private Vector2 velocity;
    private Vector2 frameVelocity;

    /// <summary>Finds the body to turn: the nearest walker on this object or above it.</summary>
    public void Reset() => character = SceneObject.GetComponentInParent<FirstPersonMovement>()?.Placement;

    protected override void OnFirstFrame() => Input.CursorLock = CursorLockState.Locked;

    /// <summary>Faces the body <paramref name="yaw"/> degrees right of its parent's forward, the view level and still.</summary>
    public void Face(float yaw)
    {
        (velocity, frameVelocity) = (new Vector2(yaw, 0), Vector2.Zero);
        Placement.LocalRotation = Quaternion.Identity;
        character!.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
    }

    protected override void OnFrame()
    {
        var raw = new Vector2(Input.GetAxisRaw(AxisNames.MouseX), Input.GetAxisRaw(AxisNames.MouseY));
        var target = raw * sensitivity;
        // A smoothing of 0 divides to infinity, which the clamp turns into no smoothing at all.
        var blend = Math.Clamp(1f / smoothing, 0f, 1f);
        frameVelocity += (target - frameVelocity) * blend;
        velocity += frameVelocity;
        velocity.Y = Math.Clamp(velocity.Y, -PitchLimit, PitchLimit);

        Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitX, -velocity.Y);
        character!.LocalRotation = Placement.AxisAngle(Placement.WorldUp, velocity.X);
    }
}
