namespace Porcelain.Engine.Core;

/// <summary>
/// The engine's clock. Frame time is real time times the time scale; inside a physics step it is the fixed step.
/// The time scale belongs to the engine: it outlives scene loads.
/// </summary>
public sealed class GameTime
{
    /// <summary>One long frame (a stall, a debugger stop) counts as at most this much real time.</summary>
    public const float MaxFrameTime = 1f / 3f;

    private float _timeScale = 1f;
    private float _frameDeltaTime;

    /// <summary>Scaled seconds of this frame, or the fixed step while physics steps run.</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : _frameDeltaTime;

    /// <summary>Real seconds of this frame, not scaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>The length of one physics step, in scaled seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Frames begun since the engine started; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Multiplies real time into game time; 0 freezes scaled time, waits, delayed calls and physics.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0 ? value : 0;
    }

    internal bool InPhysicsStep { get; set; }

    internal double PhysicsAccumulator { get; set; }

    /// <summary>A host's real frame time as the engine takes it: one long frame clamped, a broken one (NaN) none.</summary>
    internal static float RealFrame(float realDeltaSeconds) =>
        float.IsFinite(realDeltaSeconds) ? Math.Clamp(realDeltaSeconds, 0f, MaxFrameTime) : 0f;

    internal void BeginFrame(float realDeltaSeconds)
    {
        var real = RealFrame(realDeltaSeconds);
        FrameCount++;
        UnscaledDeltaTime = real;
        _frameDeltaTime = real * _timeScale;
        Time += _frameDeltaTime;
        PhysicsAccumulator += _frameDeltaTime;
    }
}
