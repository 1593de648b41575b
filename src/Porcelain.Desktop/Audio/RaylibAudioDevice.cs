using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Porcelain.Desktop.Window;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Raylib_cs;

namespace Porcelain.Desktop.Audio;

/// <summary>
/// The sound card through raylib: one stereo stream whose sound thread pulls every voice, mixed in software, so
/// voices overlap, glide in volume and pan, change pitch, and loop without a gap. Without a sound device the
/// game plays on the silent device instead; it never fails to start for want of sound.
/// </summary>
public sealed unsafe class RaylibAudioDevice : MixingAudioDevice
{
    private const int OutputRate = 48000;

    // Raylib's stream callback carries no context, and raylib has one sound device per process.
    private static RaylibAudioDevice? _open;

    private readonly AudioStream _stream;

    private RaylibAudioDevice()
    {
        _stream = Raylib.LoadAudioStream(OutputRate, 32, 2);
        _open = this;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Opens the sound card, or returns the silent device (saying so in one warning) when there is none.</summary>
    public static IAudioDevice OpenOrSilent(DebugLog log)
    {
        var ready = AlsaMessages.Silently(() => RaylibLog.Silently(() =>
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }));
        if (ready) return new RaylibAudioDevice();
        log.Warning("No sound device is ready: the game plays on the silent audio device");
        return new SilentAudioDevice();
    }

    /// <summary>The sound thread moves the voices on as it plays them; nothing to do on the game thread.</summary>
    public override void Update(float realSeconds) { }

    public override void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _open = null;
        Raylib.CloseAudioDevice();
        base.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (_open is { } device) device.Render(output, OutputRate);
            else output.Clear();
        }
        catch
        {
            // An exception must not cross into the sound thread; play silence for this buffer.
            output.Clear();
        }
    }
}
