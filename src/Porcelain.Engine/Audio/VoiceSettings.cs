namespace Porcelain.Engine.Audio;

/// <summary>How a voice sounds: volume 0..1, pitch as a speed factor, pan from -1 (left) to 1 (right), and whether it repeats.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);
