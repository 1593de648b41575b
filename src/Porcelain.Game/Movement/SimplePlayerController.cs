using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Game.Movement;

/// <summary>
/// A walker on a character controller: walks or runs from the movement axes, sinks while off the ground, pitches the
/// camera within a limit and turns the body. No jump, crouch or sounds.
/// </summary>
[RequireComponent(typeof(CharacterController))]
public sealed class SimplePlayerController : Component
{
    public Camera playerCamera = null!;
    public float walkSpeed = 1.15f;
    public float runSpeed = 4f;
    public float lookSpeed = 2f;
    public float lookXLimit = 60f;
    public float gravity = 150f;

    private CharacterController characterController = null!;
    private Vector3 moveDirection;

    // Positive looks down.
    private float rotationX;

    protected override void OnFirstFrame()
    {
        characterController = GetComponent<CharacterController>()!;
        Input.CursorLock = CursorLockState.Locked;
        Input.CursorVisible = false;
    }

    protected override void OnFrame()
    {
        Move();
        Look();
    }

    private void Move()
    {
        var forward = Placement.TransformDirection(Vector3.UnitZ);
        var right = Placement.TransformDirection(Vector3.UnitX);
        var speed = Input.GetKey(Key.LeftShift) ? runSpeed : walkSpeed;
        // Rebuilt every frame, so the gravity term never builds up: the body sinks at a steady rate.
        moveDirection = forward * (speed * Input.GetAxis(AxisNames.Vertical)) + right * (speed * Input.GetAxis(AxisNames.Horizontal));
        if (!characterController.IsGrounded) moveDirection.Y -= gravity * Time.DeltaTime;
        characterController.Move(moveDirection * Time.DeltaTime);
    }

    private void Look()
    {
        rotationX -= Input.GetAxis(AxisNames.MouseY) * lookSpeed;
        rotationX = Math.Clamp(rotationX, -lookXLimit, lookXLimit);
        playerCamera.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitX, rotationX);
        // Multiplied on the right: the turn is about the body's own up axis.
        Placement.Rotation *= Placement.AxisAngle(Placement.WorldUp, Input.GetAxis(AxisNames.MouseX) * lookSpeed);
    }
}
