using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Comfort;
using Porcelain.Game.Hiding;
using Porcelain.Game.Movement;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Rig;

/// <summary>
/// Builds the first-person player: a frictionless upright capsule body that walks, runs, jumps and crouches, the ground
/// check at its feet, the head camera that looks, zooms and hears, and the body's sounds.
/// </summary>
public static class PlayerRig
{
    public const float Radius = 0.35f, Height = 1.8f, HeadHeight = 1.6f;

    /// <summary>Low enough for the crouched capsule (0.7 tall) to pass under a table.</summary>
    public const float CrouchedHeadHeight = 0.5f;

    /// <summary>With the jump's force of 200 over one 0.02 s step this lifts the feet about half a metre.</summary>
    public const float Mass = 1.3f;

    /// <summary>The foot sits a little above the capsule's bottom, clear of how far a resting body sinks into the floor.</summary>
    public const float FootHeight = 0.05f;

    /// <summary>
    /// The player standing with its feet at <paramref name="position"/>, facing <paramref name="yaw"/> degrees from world
    /// forward. The look sets the body's own turn from zero on its first frame, so the yaw is held by a parent.
    /// </summary>
    public static PlayerRigParts Build(SceneKit kit, Vector3 position, float yaw)
    {
        var start = kit.Object("Player start", position: position);
        start.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);

        var body = kit.Object("Player", start);
        body.Tag = Tags.Player;
        var capsule = body.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = Radius;
            c.Height = Height;
            c.Center = new Vector3(0, Height / 2, 0);
        });
        // Frictionless, so the walk neither drags on the floor nor clings to a wall it brushes; never tips over; steps
        // up a sill without being thrown.
        var rigidbody = body.AddComponent<Rigidbody>(r =>
        {
            r.Mass = Mass;
            r.Friction = 0;
            r.FreezeRotation = RotationLock.All;
            r.ContinuousCollision = true;
            r.StepsUp = true;
        });
        // Where the player hides, for the monsters to ask; the hiding places set it.
        body.AddComponent<Concealment>();
        var movement = body.AddComponent<FirstPersonMovement>();
        var jump = body.AddComponent<Jump>();
        var crouch = body.AddComponent<Crouch>(c => c.crouchYHeadPosition = CrouchedHeadHeight);

        var groundCheck = kit.Object("Ground Check", body, new Vector3(0, FootHeight, 0)).AddComponent<GroundCheck>();

        var head = kit.Object("Camera", body, new Vector3(0, HeadHeight, 0));
        head.Tag = Tags.MainCamera;
        head.AddComponent<Camera>();
        var look = head.AddComponent<FirstPersonLook>();
        var zoom = head.AddComponent<Zoom>();
        head.AddComponent<FieldOfViewSetting>();
        head.AddComponent<AudioListener>();

        var audio = kit.Object("Audio", body).AddComponent<FirstPersonAudio>();

        jump.Reset();
        crouch.Reset();
        look.Reset();
        audio.Reset();
        GiveSounds(kit.Assets, audio);
        return new PlayerRigParts(start, body, rigidbody, capsule, movement, jump, crouch, groundCheck, head, look, zoom, audio);
    }

    private static void GiveSounds(AssetLibrary assets, FirstPersonAudio audio)
    {
        Loop(audio.stepAudio!, assets.Sound("Footsteps", MovementSounds.Footsteps), volume: 0.55f);
        Loop(audio.runningAudio!, assets.Sound("Running steps", MovementSounds.RunningSteps), volume: 0.7f);
        Loop(audio.crouchedAudio!, assets.Sound("Crouched shuffle", MovementSounds.CrouchedShuffle), volume: 0.45f);
        audio.landingSFX = [assets.Sound("Landing", MovementSounds.LandingThump), assets.Sound("Landing on a loose board", MovementSounds.LandingOnLooseBoard)];
        audio.jumpSFX = [assets.Sound("Jump", MovementSounds.Jump)];
        audio.crouchStartSFX = [assets.Sound("Crouch down", MovementSounds.CrouchDown)];
        audio.crouchEndSFX = [assets.Sound("Stand up", MovementSounds.StandUp)];
    }

    private static void Loop(AudioSource source, AudioClip clip, float volume)
    {
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
    }
}
