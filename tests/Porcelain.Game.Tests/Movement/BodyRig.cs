using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.Testing;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Tests.Movement;

/// <summary>
/// A first-person body on a floor, built as a scene builder would: capsule and rigid body, walker, jump, crouch,
/// the foot with its ground check, the head camera with look and zoom, and the audio child. One physics step a frame.
/// </summary>
internal sealed class BodyRig
{
    private static readonly string[] MovingSoundNames = ["Step Audio", "Running Audio", "Crouched Audio"];

    public const float HeadHeight = 1.7f;

    /// <summary>The foot sits a little above the capsule's bottom, clear of how far a resting body sinks into the floor.</summary>
    public const float FootHeight = 0.05f;

    public static readonly AudioClip Steps = Clip("steps"), Running = Clip("running"), Shuffle = Clip("shuffle");

    private BodyRig(Vector3 start, bool floor, Action<BodyRig>? arrange)
    {
        Host = new HeadlessHost(new SceneCatalog(new SceneDefinition("body", engine => Build(engine, start, floor, arrange))), frameTime: 0.02f);
        Host.Engine.Start(0);
    }

    public HeadlessHost Host { get; }
    public GameEngine Engine => Host.Engine;
    public ScriptedInput Input => Host.Input;
    public SceneObject Body { get; private set; } = null!;
    public Rigidbody Rigidbody { get; private set; } = null!;
    public CapsuleCollider Capsule { get; private set; } = null!;
    public FirstPersonMovement Movement { get; private set; } = null!;
    public Jump Jump { get; private set; } = null!;
    public Crouch Crouch { get; private set; } = null!;
    public GroundCheck Ground { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public FirstPersonLook Look { get; private set; } = null!;
    public Zoom Zoom { get; private set; } = null!;
    public FirstPersonAudio Audio { get; private set; } = null!;

    /// <summary>A rig standing at <paramref name="start"/> (its feet), on a floor whose top is at y = 0 unless there is none.</summary>
    public static BodyRig At(Vector3 start, bool floor = true, Action<BodyRig>? arrange = null) => new(start, floor, arrange);

    public Vector3 Position => Body.Placement.Position;

    public Vector2 HorizontalVelocity => new(Rigidbody.Velocity.X, Rigidbody.Velocity.Z);

    /// <summary>Holds the movement axes and runs long enough for the smoothed axes to reach them.</summary>
    public void Walk(float across, float ahead)
    {
        Input.SetAxis(AxisNames.Horizontal, across);
        Input.SetAxis(AxisNames.Vertical, ahead);
        Host.RunSeconds(0.5f);
    }

    public static BoxCollider Box(GameEngine engine, string name, Vector3 center, Vector3 size)
    {
        var box = engine.CreateObject(name);
        box.Placement.Position = center;
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = size;
        return collider;
    }

    private void Build(GameEngine engine, Vector3 start, bool floor, Action<BodyRig>? arrange)
    {
        if (floor) Box(engine, "Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

        Body = engine.CreateObject("Body");
        Body.Placement.Position = start;
        Capsule = Body.AddComponent<CapsuleCollider>();
        Capsule.Height = 2f;
        Capsule.Center = new Vector3(0, 1, 0);
        Rigidbody = Body.AddComponent<Rigidbody>();
        Rigidbody.FreezeRotation = RotationLock.All;
        Rigidbody.Friction = 0;
        Rigidbody.ContinuousCollision = true;
        Movement = Body.AddComponent<FirstPersonMovement>();
        Jump = Body.AddComponent<Jump>();
        Crouch = Body.AddComponent<Crouch>();

        var foot = Body.CreateChild("Ground Check");
        foot.Placement.LocalPosition = new Vector3(0, FootHeight, 0);
        Ground = foot.AddComponent<GroundCheck>();

        var head = Body.CreateChild("Camera");
        head.Placement.LocalPosition = new Vector3(0, HeadHeight, 0);
        Camera = head.AddComponent<Camera>();
        Look = head.AddComponent<FirstPersonLook>();
        Zoom = head.AddComponent<Zoom>();

        Audio = Body.CreateChild("Audio").AddComponent<FirstPersonAudio>();

        Jump.Reset();
        Crouch.Reset();
        Look.Reset();
        Audio.Reset();
        Source("Step Audio").Clip = Steps;
        Source("Running Audio").Clip = Running;
        Source("Crouched Audio").Clip = Shuffle;
        foreach (var name in new[] { "Step Audio", "Running Audio", "Crouched Audio" }) Source(name).Loop = true;
        arrange?.Invoke(this);
    }

    public AudioSource Source(string name) => Audio.SceneObject.Children.Single(c => c.Name == name).GetComponent<AudioSource>()!;

    /// <summary>Which of the three moving sounds are playing, by clip name.</summary>
    public string[] MovingSounds() =>
        [.. MovingSoundNames.Select(Source).Where(s => s.IsPlaying).Select(s => s.Clip!.Name)];

    public static AudioClip Clip(string name) => new(name, new float[48_000], 1, 48_000);
}
