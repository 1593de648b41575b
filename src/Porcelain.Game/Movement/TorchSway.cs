using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Game.Movement;

/// <summary>
/// The torch held low in the right hand, on an object under the camera: it rests where it was placed, aimed so its
/// beam meets the view's middle <see cref="AimDistance"/> ahead, and swings a little with the walker's steps, more
/// when running, dying away smoothly when the walk stops or rests. It moves only itself, never the camera, so the
/// use ray and every rule keep to the view's middle. With time stopped it holds still.
/// </summary>
public sealed class TorchSway : Component
{
    /// <summary>How far ahead the beam's middle crosses the view's: a little past the hands' reach.</summary>
    public const float AimDistance = 3f;

    /// <summary>The farthest the torch strays from its rest, in metres, at the quickest run.</summary>
    public const float MostStray = 0.03f;

    // One step at walking pace; a run strides as far, only quicker.
    private const float StrideLength = 0.8f;
    // At walking speed: sideways once over two steps, a dip with each step, and the beam turning with the swing.
    private const float Swing = 0.01f;
    private const float Dip = 0.007f;
    private const float SwingTurn = 1.2f * MathF.PI / 180f;
    private const float DipTip = 0.6f * MathF.PI / 180f;
    // A run's sway is its speed's share of walking's, but no more than this.
    private const float MostWeight = 2f;
    // How quickly the sway grows to the pace or dies away, per second; below the last weight it rests exactly.
    private const float Settling = 6f;
    private const float RestingWeight = 0.001f;
    private const float SlowestStep = 0.05f;

    /// <summary>The walk whose steps pace the swing; while it rests (as when the player hides) the torch rests too.</summary>
    public FirstPersonMovement walker = null!;

    private Rigidbody body = null!;
    private float phase, weight;

    /// <summary>Where the torch rests, under the camera.</summary>
    public Vector3 Rest { get; private set; }

    /// <summary>How the torch rests: turned so its beam meets the view's middle <see cref="AimDistance"/> ahead.</summary>
    public Quaternion Aim { get; private set; }

    /// <summary>The turn that points a torch held at <paramref name="held"/> under the camera at the view's middle <paramref name="distance"/> ahead.</summary>
    public static Quaternion AimedFrom(Vector3 held, float distance)
    {
        var toMiddle = new Vector3(0, 0, distance) - held;
        var yaw = MathF.Atan2(toMiddle.X, toMiddle.Z);
        // A positive pitch tips down; the middle is above a torch held low, so the pitch is negative.
        var pitch = -MathF.Atan2(toMiddle.Y, new Vector2(toMiddle.X, toMiddle.Z).Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    protected override void OnCreate()
    {
        body = walker.GetComponent<Rigidbody>()!;
        Rest = Placement.LocalPosition;
        Aim = AimedFrom(Rest, AimDistance);
        Placement.LocalRotation = Aim;
    }

    protected override void OnFrame()
    {
        var seconds = Time.DeltaTime;
        var speed = StepSpeed();
        if (seconds <= 0f || (weight == 0f && speed == 0f)) return;
        var pace = MathF.Min(speed / walker.speed, MostWeight);
        weight += (pace - weight) * (1f - MathF.Exp(-Settling * seconds));
        phase = (phase + speed * seconds / StrideLength * MathF.PI) % MathF.Tau;
        if (pace == 0f && weight < RestingWeight) (weight, phase) = (0f, 0f);

        var across = MathF.Sin(phase) * weight;
        var down = (1f - MathF.Cos(2f * phase)) * 0.5f * weight;
        Placement.LocalPosition = Rest + new Vector3(across * Swing, -down * Dip, 0);
        Placement.LocalRotation = Aim * Quaternion.CreateFromYawPitchRoll(across * SwingTurn, down * DipTip, 0);
    }

    // The walker's speed over the ground: none while its walk rests, or at a drift too slow to be a step.
    private float StepSpeed()
    {
        var velocity = body.Velocity;
        var speed = new Vector2(velocity.X, velocity.Z).Length();
        return walker.Enabled && speed >= SlowestStep ? speed : 0f;
    }
}
