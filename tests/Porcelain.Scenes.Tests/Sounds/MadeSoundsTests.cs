/*
 * Runs the sound recipes by reflection and measures the samples they return. AllRecipes gathers
 * the public static methods of the Makers types that return an AudioClip, Make runs one of them by
 * name, and Recipes holds the length expected of each. One test keeps those two lists equal, so a
 * recipe added to a listed type without a row here fails. The others measure level, loop seam and
 * pitch.
 */
using Porcelain.Engine.Audio;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Tests.Sounds;

/// <summary>The made sounds: the right length, loud enough to hear, never past full scale.</summary>
public sealed class MadeSoundsTests
{
    private static readonly Type[] Makers = [typeof(HorrorSounds), typeof(RunSounds), typeof(AmbienceSounds), typeof(MovementSounds)];

    /// <summary>
    /// Each row gives a recipe's name with its shortest and longest length in seconds. Equal bounds
    /// ask for an exact length, give or take the 0.001 s the test allows.
    /// </summary>
    public static TheoryData<string, float, float> Recipes => new()
    {
        { nameof(MovementSounds.Footsteps), 1.0f, 1.0f },
        { nameof(MovementSounds.RunningSteps), 0.6f, 0.6f },
        { nameof(MovementSounds.CrouchedShuffle), 1.4f, 1.4f },
        { nameof(MovementSounds.LandingThump), 0.15f, 0.5f },
        { nameof(MovementSounds.LandingOnLooseBoard), 0.15f, 0.5f },
        { nameof(MovementSounds.Jump), 0.15f, 0.5f },
        { nameof(MovementSounds.CrouchDown), 0.2f, 0.5f },
        { nameof(MovementSounds.StandUp), 0.2f, 0.5f },
        { nameof(HorrorSounds.DoorCreak), 1.0f, 1.5f },
        { nameof(HorrorSounds.LightSwitchClick), 0.05f, 0.2f },
        { nameof(HorrorSounds.AmbientDrone), 8.0f, 8.0f },
        { nameof(RunSounds.BatteryPickup), 0.2f, 0.6f },
        { nameof(RunSounds.PaperPickup), 0.2f, 0.6f },
        { nameof(RunSounds.Scream), 1.0f, 2.0f },
        { nameof(AmbienceSounds.HouseDrone), 12.0f, 12.0f },
        { nameof(AmbienceSounds.FloorCreak), 0.8f, 1.0f },
        { nameof(AmbienceSounds.BoardCreak), 0.4f, 0.6f },
        { nameof(AmbienceSounds.Drip), 0.5f, 0.8f },
        { nameof(AmbienceSounds.DistantKnock), 1.2f, 2.0f },
    };

    private static IEnumerable<System.Reflection.MethodInfo> AllRecipes =>
        Makers.SelectMany(t => t.GetMethods()).Where(m => m.IsStatic && m.ReturnType == typeof(AudioClip));

    /// <summary>
    /// Single throws if the name is missing or shared by two recipes, and the null arguments mean a
    /// recipe must take no parameters.
    /// </summary>
    private static AudioClip Make(string recipe) => (AudioClip)AllRecipes.Single(m => m.Name == recipe).Invoke(null, null)!;

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Each_sound_has_its_length_and_a_clean_level(string recipe, float shortest, float longest)
    {
        var clip = Make(recipe);

        Assert.InRange(clip.Length, shortest - 0.001f, longest + 0.001f);
        // Checked before the peak, because Max ranks NaN below every number and would pass over a
        // stray one.
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        var peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.5f, 0.95f);
        Assert.False(string.IsNullOrWhiteSpace(clip.Name));
    }

    [Fact]
    public void Every_recipe_is_tested_and_makes_the_same_sound_each_time()
    {
        // Both lists are sorted and compared whole, so a missing row, a stray row and a repeated
        // one each fail.
        Assert.Equal(AllRecipes.Select(m => m.Name).Order(), Recipes.Select(row => (string)row[0]).Order());
        Assert.Equal(RunSounds.Scream().Samples, RunSounds.Scream().Samples);
    }

    [Theory]
    [InlineData(nameof(HorrorSounds.AmbientDrone))]
    [InlineData(nameof(AmbienceSounds.HouseDrone))]
    [InlineData(nameof(MovementSounds.Footsteps))]
    [InlineData(nameof(MovementSounds.RunningSteps))]
    [InlineData(nameof(MovementSounds.CrouchedShuffle))]
    public void A_looping_sound_meets_its_own_start_without_a_click(string recipe)
    {
        var samples = Make(recipe).Samples;
        // The steepest step inside the clip is the yardstick for the jump from its last sample
        // back to its first. Samples 0, 0.2, 0.3, 0.1 have a largest step of 0.2 and a seam of
        // 0.1, which passes.
        var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

        var seam = MathF.Abs(samples[0] - samples[^1]);

        Assert.True(seam <= largestStep, $"the loop point jumps by {seam}, more than any step inside ({largestStep})");
    }

    [Theory]
    [InlineData(nameof(HorrorSounds.AmbientDrone))]
    [InlineData(nameof(AmbienceSounds.HouseDrone))]
    public void A_drone_is_a_low_sound(string recipe)
    {
        var clip = Make(recipe);
        var samples = clip.Samples;
        // Zero crossings per second give a rough pitch: well under 300 Hz.
        var crossings = samples.Zip(samples.Skip(1)).Count(p => p.First < 0 != p.Second < 0);
        // A wave crosses zero twice a cycle, hence the halving: 1200 crossings in 12 s are 100 a
        // second, or 50 Hz.
        Assert.InRange(crossings / clip.Length / 2, 30, 300);
    }
}
