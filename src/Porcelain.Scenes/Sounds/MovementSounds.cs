using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The player's body sounds, made from code: steps on old floorboards, running, shuffling while crouched, landings, a jump, crouching down and standing up. Each call makes a new clip.</summary>
public static class MovementSounds
{
    /// <summary>Two walking steps on a wooden floor in one second; loops for as long as the player walks.</summary>
    public static AudioClip Footsteps() =>
        Waveform.Silence(1.0f).Mix(Step(seed: 1, hardness: 0.5f), atSeconds: 0.02f).Mix(Step(seed: 2, hardness: 0.45f), 0.9f, 0.52f)
            .Normalize(0.7f).ToClip("Footsteps");

    /// <summary>Two harder, quicker steps in 0.6 seconds; loops while the player runs.</summary>
    public static AudioClip RunningSteps() =>
        Waveform.Silence(0.6f).Mix(Step(seed: 3, hardness: 0.9f), atSeconds: 0.01f).Mix(Step(seed: 4, hardness: 0.8f), 0.9f, 0.31f)
            .Normalize(0.85f).ToClip("Running steps");

    /// <summary>Soles dragged slowly over the boards, cloth brushing, in 1.4 seconds; loops while the player moves crouched.</summary>
    public static AudioClip CrouchedShuffle() =>
        Waveform.Silence(1.4f).Mix(Scuff(seed: 5, seconds: 0.45f), atSeconds: 0.03f).Mix(Scuff(seed: 6, seconds: 0.4f), 0.8f, 0.74f)
            .Normalize(0.6f).ToClip("Crouched shuffle");

    /// <summary>Landing from a jump: a dull body thump with a scuff, 0.3 seconds.</summary>
    public static AudioClip LandingThump()
    {
        var thump = Waveform.Sweep(Wave.Sine, 110f, 42f, 0.3f).Shape(Envelope.Hit(0.002f, 0.25f));
        var scuff = Waveform.Noise(NoiseColor.Brown, 0.3f, seed: 51).LowPass(900f).Shape(Envelope.Hit(0.002f, 0.12f));
        return thump.Mix(scuff, 0.8f).Normalize(0.9f).ToClip("Landing");
    }

    /// <summary>A heavier landing on a loose board: a thud and the board's short groan after it, 0.45 seconds.</summary>
    public static AudioClip LandingOnLooseBoard()
    {
        var thud = Step(seed: 52, hardness: 1f);
        var groan = Waveform.Tone(Wave.Saw, 0.3f, t => 95f - 40f * t).LowPass(700f).HighPass(120f).Shape(new Envelope(0.03f, 0.1f, 0.5f, 0.15f));
        return Waveform.Silence(0.45f).Mix(thud).Mix(groan, 0.35f, 0.1f).Normalize(0.85f).ToClip("Landing on a loose board");
    }

    /// <summary>Pushing off for a jump: a short scrape of the sole and a breath of air, 0.25 seconds.</summary>
    public static AudioClip Jump()
    {
        var push = Waveform.Sweep(Wave.Sine, 70f, 95f, 0.1f).Shape(Envelope.Hit(0.002f, 0.09f));
        var whoosh = Waveform.Noise(NoiseColor.White, 0.25f, seed: 61).LowPass(1400f).HighPass(300f)
            .Shape(new Envelope(0.06f, 0.05f, 0.6f, 0.14f));
        return Waveform.Silence(0.25f).Mix(push).Mix(whoosh, 0.5f).Normalize(0.7f).ToClip("Jump");
    }

    /// <summary>Going down on the knees: clothes rustle and a knee knocks the floor, 0.4 seconds.</summary>
    public static AudioClip CrouchDown()
    {
        var knock = Waveform.Sweep(Wave.Sine, 120f, 60f, 0.12f).Shape(Envelope.Hit(0.002f, 0.1f));
        return Waveform.Silence(0.4f).Mix(Rustle(seed: 71, seconds: 0.3f)).Mix(knock, 0.8f, 0.24f).Normalize(0.6f).ToClip("Crouch down");
    }

    /// <summary>Getting up again: a longer rustle and a board easing under the weight, 0.45 seconds.</summary>
    public static AudioClip StandUp()
    {
        var ease = Waveform.Tone(Wave.Triangle, 0.25f, t => 150f + 60f * t).LowPass(500f).Shape(new Envelope(0.05f, 0.1f, 0.4f, 0.1f));
        return Waveform.Silence(0.45f).Mix(Rustle(seed: 72, seconds: 0.4f)).Mix(ease, 0.3f, 0.15f).Normalize(0.55f).ToClip("Stand up");
    }

    // One footfall: a low thud of the heel and a short knock of the floorboard.
    private static Waveform Step(int seed, float hardness)
    {
        var thud = Waveform.Noise(NoiseColor.Brown, 0.18f, seed).LowPass(350f + 400f * hardness).Shape(Envelope.Hit(0.004f, 0.12f));
        var knock = Waveform.Sweep(Wave.Sine, 150f + 60f * hardness, 70f, 0.09f).Shape(Envelope.Hit(0.002f, 0.08f));
        var grit = Waveform.Noise(NoiseColor.White, 0.05f, seed + 100).HighPass(2000f).Shape(Envelope.Hit(0.001f, 0.03f));
        return thud.Mix(knock, 0.7f).Mix(grit, 0.15f * hardness);
    }

    // A sole dragged over wood: soft filtered noise that swells and fades, with a faint heel touch at its start.
    private static Waveform Scuff(int seed, float seconds) =>
        Waveform.Noise(NoiseColor.Brown, seconds, seed).HighPass(150f).Mix(Waveform.Noise(NoiseColor.White, seconds, seed + 20).LowPass(1200f), 0.3f).Shape(new Envelope(0.08f, 0.1f, 0.7f, 0.2f))
            .Mix(Step(seed + 10, hardness: 0.1f), 0.5f);

    // Cloth moving: bright, grainy noise in a quick swell.
    private static Waveform Rustle(int seed, float seconds) =>
        Waveform.Noise(NoiseColor.White, seconds, seed).HighPass(1500f).LowPass(5000f).Shape(new Envelope(0.04f, 0.08f, 0.5f, 0.15f));
}
