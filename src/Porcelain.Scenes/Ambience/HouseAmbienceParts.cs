using Porcelain.Engine.Audio;

namespace Porcelain.Scenes.Ambience;

/// <summary>What the ambience made: the drone the music volume sets, and the player of the random noises.</summary>
public sealed record HouseAmbienceParts(AudioSource Drone, AmbientNoises Noises);
