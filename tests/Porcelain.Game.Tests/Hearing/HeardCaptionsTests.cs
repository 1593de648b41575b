/*
 * Checks the caption shown when a monster hears a noise: its wording in three languages, the side
 * it names, and when it stays empty. LineAfterASlam builds the scene, applies the settings, makes
 * one door slam and returns the text of the caption line; the theory compares that with the
 * expected string.
 */
using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Hearing;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Hearing;

/// <summary>The listener at the origin faces +z; a monster stands to its right and hears a slam by it.</summary>
public sealed class HeardCaptionsTests
{
    private static string LineAfterASlam(Night night, bool captionsOn, Language language)
    {
        // Assigned inside the scene callback, which has run by the time the started host is
        // returned.
        Text line = null!;
        var monsterAt = new Vector3(5, 0, 0);
        var host = HeadlessScenes.Started(engine =>
        {
            engine.ClassWide.Get<ChosenNight>().Night = night;
            engine.CreateObject("ears").AddComponent<AudioListener>();
            var holder = engine.CreateObject("captions");
            line = holder.AddComponent<Text>();
            holder.AddComponent<Captions>(c =>
            {
                c.line = line;
                c.noises = [new NoiseCaption(NoiseKind.DoorSlam, new("хлопок двери", "a door slam", "摔门声"))];
            });
            ListeningMonster.Create(engine).Placement.Position = monsterAt;
        });
        // Both settings are written after the scene has started, and a frame is run before the
        // slam so that it falls in a scene already running with them.
        GameSettings.Captions.Write(host.Engine.Preferences, captionsOn);
        LocalizationManager.Choose(host.Engine.Preferences, language);
        host.RunFrame();

        // Made 2 units from the monster, and read one frame later.
        Noises.Of(host.Engine).Make(monsterAt + new Vector3(0, 0, 2), NoiseKind.DoorSlam);
        host.RunFrame();
        return line.Value;
    }

    /// <summary>
    /// Brackets and word order differ by language, so whole strings are compared. Captions switched
    /// off, or a Classic night even with captions on, must leave the line empty.
    /// </summary>
    [Theory]
    [InlineData(Night.Normal, true, Language.English, "[a monster heard a door slam, to your right]")]
    [InlineData(Night.Hard, true, Language.Russian, "[монстр услышал: хлопок двери, справа]")]
    [InlineData(Night.Easy, true, Language.Chinese, "【怪物听见了摔门声，右边】")]
    [InlineData(Night.Normal, false, Language.English, "")]
    [InlineData(Night.Classic, true, Language.English, "")]
    public void A_caption_names_what_a_monster_heard_and_the_side_it_is_on(Night night, bool captionsOn, Language language, string expected) =>
        Assert.Equal(expected, LineAfterASlam(night, captionsOn, language));
}
