using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.UI;
using Porcelain.Game.Interaction;
using Porcelain.Game.Localisation;
using Porcelain.Game.Movement;
using Porcelain.Game.Nights;
using Porcelain.Game.Run;

namespace Porcelain.Game.Hiding;

/// <summary>
/// The player's side of hiding, on the body next to its <see cref="Concealment"/>. On a night with hiding, E on a
/// hiding place in reach takes the player in: the view moves to the place's eye and looks about a narrow arc, the
/// flashlight goes off, and walking, jumping, crouching, the hands and the flashlight rest. E again, or
/// <see cref="Concealment.Leave"/> from a monster, brings the player out in front of the place, standing.
/// </summary>
public sealed class PlayerHiding : Component
{
    // As far as the hands reach to open furniture.
    private const float Reach = 2.3f;

    public SceneObject head = null!;
    public FirstPersonLook look = null!;
    public Rigidbody body = null!;
    public Collider capsule = null!;
    public Fonarik flashlight = null!;

    /// <summary>What rests while the player hides: the walk, the jump, the crouch, the hands, the flashlight.</summary>
    public Component[] resting = [];

    /// <summary>The picture over the screen that frames the view from inside.</summary>
    public Image view = null!;

    private Concealment concealment = null!;
    private bool works;
    private HidingPlace? inside;
    private Vector3 headAt;
    private float yaw, pitch;

    /// <summary>The place the player hides in, or none.</summary>
    public HidingPlace? Inside => inside;

    protected override void OnFirstFrame()
    {
        concealment = SceneObject.GetComponent<Concealment>()!;
        works = NightRules.Of(Engine).Hiding;
    }

    /// <summary>The prompt to show now: how to come out while hidden, how to get in while a place is aimed at; else null.</summary>
    public string? Prompt()
    {
        if (!works) return null;
        var place = inside ?? Aimed();
        return place?.prompt.For(inside is not null, LocalizationManager.Chosen(Engine.Preferences));
    }

    /// <summary>Takes the player into <paramref name="place"/>; false when its way in is shut or the player already hides.</summary>
    public bool Enter(HidingPlace place)
    {
        if (!works || inside is not null || !place.CanEnter) return false;
        inside = place;
        headAt = head.Placement.LocalPosition;
        if (flashlight.onLight)
        {
            flashlight.Light.SetActive(false);
            flashlight.onLight = false;
        }
        foreach (var part in resting) part.Enabled = false;
        look.Enabled = false;
        // Out of the physics while inside: nothing pushes the body, and a monster passing by does not brush it.
        body.IsKinematic = true;
        body.Velocity = Vector3.Zero;
        capsule.Enabled = false;
        place.TakeIn();
        SceneObject.Placement.Position = place.Feet;
        head.Placement.LocalPosition = new Vector3(0, place.eye.Y, 0);
        (yaw, pitch) = (0, 0);
        Turn();
        view.Texture = place.view;
        view.SceneObject.SetActive(place.view is not null);
        concealment.Hide(place.SceneObject, BringOut);
        return true;
    }

    protected override void OnFrame()
    {
        if (inside is null) return;
        yaw = Math.Clamp(yaw + Input.GetAxisRaw(AxisNames.MouseX) * look.sensitivity, -inside.yawArc, inside.yawArc);
        pitch = Math.Clamp(pitch + Input.GetAxisRaw(AxisNames.MouseY) * look.sensitivity, -inside.pitchArc, inside.pitchArc);
        Turn();
    }

    // After every per-frame step, so the press that takes the player in or out is not also taken by the hands or the
    // use ray from the place the player has just left.
    protected override void OnLateFrame()
    {
        if (!works || !Input.GetKeyDown(Key.E)) return;
        if (inside is not null) concealment.Leave();
        else if (Aimed() is { } place) Enter(place);
    }

    // A body hidden away (a death, a flat battery) is brought out first, so nothing stays half hidden.
    protected override void OnDisable()
    {
        if (inside is not null && !IsRemoved && !SceneObject.IsRemoved) concealment.Leave();
    }

    private void BringOut()
    {
        var place = inside!;
        inside = null;
        place.LetOut();
        SceneObject.Placement.Position = place.Out;
        head.Placement.LocalPosition = headAt;
        look.Enabled = true;
        look.Face(YawInParent(place.OutFacing));
        capsule.Enabled = true;
        body.IsKinematic = false;
        body.Velocity = Vector3.Zero;
        foreach (var part in resting) part.Enabled = true;
        view.SceneObject.SetActive(false);
    }

    // The place the view's middle meets within reach whose way in is open. A wing is its own thing to open and shut,
    // so aiming at one is not aiming at the place.
    private HidingPlace? Aimed()
    {
        var eye = head.Placement;
        if (!PhysicsWorld.Of(Engine).Raycast(eye.Position, eye.Forward, Reach, out var hit)) return null;
        var piece = hit.Collider.SceneObject;
        if (piece.GetComponent<SimpleOpenClose>() is not null) return null;
        return piece.GetComponentInParent<HidingPlace>() is { CanEnter: true } place ? place : null;
    }

    private void Turn()
    {
        SceneObject.Placement.Rotation = inside!.Looking(yaw);
        head.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitX, -pitch);
    }

    // How far right of the body's parent's forward a world direction lies, in degrees.
    private float YawInParent(Vector3 world)
    {
        var parent = SceneObject.Parent?.Placement.Rotation ?? Quaternion.Identity;
        var local = Vector3.Transform(world, Quaternion.Inverse(parent));
        return MathF.Atan2(local.X, local.Z) * (180f / MathF.PI);
    }
}
