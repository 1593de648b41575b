namespace Porcelain.Engine.Audio;

/// <summary>
/// A device that makes no sound but keeps time as a real one would: a voice plays for its clip's length divided by
/// its pitch, on real time, so the game behaves the same without a sound card.
/// </summary>
public sealed class SilentAudioDevice : MixingAudioDevice
{
    /// <inheritdoc/>
    public override void Update(float realSeconds) => Advance(realSeconds);
}
