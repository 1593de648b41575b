using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Game.Movement;

/// <summary>
/// While its key is held: lowers the head, shortens the body's capsule from the feet up and slows the walker.
/// Releasing the key restores all three. Raises <see cref="CrouchStart"/> and <see cref="CrouchEnd"/> at the turns.
/// </summary>
public sealed class Crouch : Component
{
    public Key key = Key.LeftControl;

    /// <summary>Movement to slow down when crouched.</summary>
    public FirstPersonMovement? movement;

    /// <summary>Movement speed when crouched.</summary>
    public float movementSpeed = 2f;

    /// <summary>Head to lower when crouched.</summary>
    public Placement? headToLower;

    /// <summary>The head's standing local height, taken on the first crouch.</summary>
    [NonSerialized] public float? defaultHeadYLocalPosition;

    public float crouchYHeadPosition = 1f;

    /// <summary>Collider to lower when crouched.</summary>
    public CapsuleCollider? colliderToLower;

    /// <summary>The collider's standing height, taken on the first crouch.</summary>
    [NonSerialized] public float? defaultColliderHeight;

    public bool IsCrouched { get; private set; }

    public Event CrouchStart { get; } = new();

    public Event CrouchEnd { get; } = new();

    /// <summary>Finds the walker above, then the first camera and capsule on the walker's object or below it.</summary>
    public void Reset()
    {
        movement = SceneObject.GetComponentInParent<FirstPersonMovement>();
        headToLower = movement?.SceneObject.GetComponentInChildren<Camera>()?.Placement;
        colliderToLower = movement?.SceneObject.GetComponentInChildren<CapsuleCollider>();
    }

    protected override void OnLateFrame()
    {
        if (Input.GetKey(key)) HoldDown();
        else if (IsCrouched) StandUp();
    }

    // Set again every frame of the crouch, so nothing else moves the head or resizes the capsule meanwhile.
    private void HoldDown()
    {
        if (headToLower is not null)
        {
            defaultHeadYLocalPosition ??= headToLower.LocalPosition.Y;
            headToLower.LocalPosition = headToLower.LocalPosition with { Y = crouchYHeadPosition };
        }
        if (colliderToLower is not null)
        {
            var standing = defaultColliderHeight ??= colliderToLower.Height;
            var lowering = defaultHeadYLocalPosition is { } head ? head - crouchYHeadPosition : standing * 0.5f;
            colliderToLower.Height = MathF.Max(standing - lowering, 0f);
            StandOnFeet(colliderToLower);
        }
        if (IsCrouched) return;
        IsCrouched = true;
        SetSpeedOverrideActive(true);
        CrouchStart.Raise();
    }

    // Nothing overhead is checked: a crouch lasts exactly as long as the key is held.
    private void StandUp()
    {
        headToLower?.LocalPosition = headToLower.LocalPosition with { Y = defaultHeadYLocalPosition!.Value };
        if (colliderToLower is not null)
        {
            colliderToLower.Height = defaultColliderHeight!.Value;
            StandOnFeet(colliderToLower);
        }
        IsCrouched = false;
        SetSpeedOverrideActive(false);
        CrouchEnd.Raise();
    }

    // The capsule's bottom stays at the object's origin.
    private static void StandOnFeet(CapsuleCollider collider) => collider.Center = new Vector3(0, collider.Height * 0.5f, 0);

    private void SetSpeedOverrideActive(bool state)
    {
        if (movement is null) return;
        var overrides = movement.speedOverrides;
        Func<float> callback = SpeedOverride;
        var present = overrides.Contains(callback);
        if (state && !present) overrides.Add(callback);
        else if (!state && present) overrides.Remove(callback);
    }

    private float SpeedOverride() => movementSpeed;
}
