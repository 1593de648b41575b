using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Movement;

namespace Porcelain.Scenes.Rig;

/// <summary>
/// The first-person player as built: <see cref="Start"/> holds the starting yaw, <see cref="Body"/> (tagged "Player")
/// walks, and <see cref="Camera"/> (tagged "MainCamera") at head height looks, zooms and hears.
/// </summary>
public sealed record PlayerRigParts(
    SceneObject Start,
    SceneObject Body,
    Rigidbody Rigidbody,
    CapsuleCollider Capsule,
    FirstPersonMovement Movement,
    Jump Jump,
    Crouch Crouch,
    GroundCheck GroundCheck,
    SceneObject Camera,
    FirstPersonLook Look,
    Zoom Zoom,
    FirstPersonAudio Audio);
