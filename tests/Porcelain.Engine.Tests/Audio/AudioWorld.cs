/*
 * Builds a small scene whose sounds land on a recording device, so a test can read the volume, pan
 * and pitch of each voice without real audio. A test makes sources and perhaps a listener, starts
 * sounds, then steps time forward with RunSeconds. The engine, device and frame time are shared by
 * the helpers of one instance.
 */
using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Engine.Tests.Audio;

/// <summary>An engine with a recording sound device and a fixed frame time, for sound tests.</summary>
public sealed class AudioWorld
{
    public AudioWorld(float frameTime = 0.01f)
    {
        FrameTime = frameTime;
        // Property initialisers run before the constructor body, so Device exists by the time the
        // engine can ask for it.
        Engine = new GameEngine(new EngineSetup { AudioDevice = _ => Device, RandomSeed = 1 });
    }

    public RecordingAudioDevice Device { get; } = new();
    public GameEngine Engine { get; }
    public float FrameTime { get; }

    /// <summary>A clip of <paramref name="seconds"/> of a quiet tone at 1000 frames a second.</summary>
    public static AudioClip Clip(float seconds, string name = "tone") =>
        new(name, [.. Enumerable.Range(0, (int)MathF.Round(seconds * 1000)).Select(i => 0.5f * MathF.Sin(i * 0.3f))], 1, 1000);

    public AudioSource Source(AudioClip? clip = null, Vector3 position = default, bool playOnAwake = false)
    {
        var o = Engine.CreateObject("source");
        o.Placement.Position = position;
        var source = o.AddComponent<AudioSource>();
        source.PlayOnAwake = playOnAwake;
        source.Clip = clip;
        return source;
    }

    public AudioListener Listener(Vector3 position = default, float yawDegrees = 0f)
    {
        var o = Engine.CreateObject("camera");
        o.Placement.SetPositionAndRotation(position, Placement.AxisAngle(new Vector3(0, 1, 0), yawDegrees));
        return o.AddComponent<AudioListener>();
    }

    public void RunSeconds(float seconds)
    {
        // Rounding keeps float error from dropping a frame: 0.02 s at 0.01 s a frame gives 2
        // frames. Less than half a frame runs none.
        for (var i = 0; i < (int)MathF.Round(seconds / FrameTime); i++) Engine.RunFrame(FrameTime);
    }
}
