/*
 * Plays the main menu's night button by click and by keyboard, and follows the choice into the
 * stored preferences, a restart and the house. Started opens a game whose preferences live in the
 * test's own temporary folder, so calling it twice in one test acts as a restart. Chosen reads the
 * night the engine holds, and Shown reads what the player sees; the tests compare both, since
 * either could lag behind the other.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.UI;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Tests.Nights;

/// <summary>The main menu's choice of night, as a player makes it, and the night the house is then played on.</summary>
public sealed class NightSelectorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's stored night.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-nights");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The optional callback writes to the store while the host is being made, before the menu
    /// starts and reads it.
    /// </summary>
    private PlayedGame Started(Action<PreferenceStore>? stored = null) => new(host: PlayedGame.NewHost(preferences: log =>
    {
        var store = PreferenceStore.InFolder(_folder.FullName, log);
        stored?.Invoke(store);
        return store;
    }));

    private static Night Chosen(PlayedGame game) => game.Engine.ClassWide.Get<ChosenNight>().Night;

    private static string Shown(PlayedGame game, string name) => game.Find(name).GetComponent<Text>()!.Value;

    /// <summary>
    /// Only an exact name counts. Enum.TryParse would also take "4" as a number and "Hard, Easy" as
    /// a combination, so those rows guard against plain parsing.
    /// </summary>
    [Theory]
    [InlineData(null, Night.Classic)]
    [InlineData("Hard", Night.Hard)]
    [InlineData("Nightmare", Night.Nightmare)]
    [InlineData("hard", Night.Classic)]
    [InlineData("4", Night.Classic)]
    [InlineData("Hard, Easy", Night.Classic)]
    [InlineData("", Night.Classic)]
    public void The_menu_starts_on_the_stored_night_and_on_Classic_when_it_names_none_exactly(string? stored, Night night)
    {
        var game = Started(store =>
        {
            // Null leaves the key unset, which is a different case from storing an empty string.
            if (stored is not null) store.SetString(PreferenceKeys.Night, stored);
        });

        Assert.Equal(night, Chosen(game));
        Assert.Equal(NightTexts.ShownFor(night).Eng, Shown(game, "NightChoiceLabel"));
        Assert.Equal(NightTexts.Of(night).Hint.Eng, Shown(game, "NightHint"));
    }

    [Fact]
    public void Each_click_moves_to_the_next_night_round_to_Classic_and_the_last_one_is_there_after_a_restart()
    {
        var game = Started();
        // Starting from Classic, the sixth click comes back round to it and the eighth ends on
        // Easy, the night the restart must find.
        Night[] order = [Night.Practice, Night.Easy, Night.Normal, Night.Hard, Night.Nightmare, Night.Classic, Night.Practice, Night.Easy];
        foreach (var night in order)
        {
            game.Click("NightChoice");
            Assert.Equal(night, Chosen(game));
            Assert.Equal(NightTexts.ShownFor(night).Eng, Shown(game, "NightChoiceLabel"));
            Assert.Equal(NightTexts.Of(night).Hint.Eng, Shown(game, "NightHint"));
            Assert.Equal(night.ToString(), game.Engine.Preferences.GetString(PreferenceKeys.Night));
        }
        // The first host is closed before a second one opens the same folder.
        game.Host.Dispose();

        var restarted = Started();
        Assert.Equal(Night.Easy, Chosen(restarted));
        Assert.Equal("Night: Easy", Shown(restarted, "NightChoiceLabel"));
    }

    [Fact]
    public void The_keys_reach_the_choice_after_Settings_and_the_house_is_played_on_the_night_chosen_with_them()
    {
        var game = Started();
        game.Press(Key.Tab);
        game.Press(Key.Tab);
        game.Press(Key.Tab);
        Assert.True(game.Find("NightChoice").GetComponent<Button>()!.IsFocused);
        game.Press(Key.Enter);
        Assert.Equal(Night.Practice, Chosen(game));

        game.Click("Play");
        game.Host.RunSeconds(3);

        Assert.Equal(SceneIds.House, game.SceneName);
        Assert.Null(game.Engine.FindWithTag(Tags.Enemy1));
        Assert.Null(game.Engine.FindWithTag(Tags.Enemy2));
        game.Press(Key.Escape);
        Assert.Equal("Night: Practice", Shown(game, "PausedNight"));
        game.Click("PauseMenuButton");
        // The choice must outlast both scene changes, into the house and back to the menu.
        Assert.Equal(Night.Practice, Chosen(game));
        Assert.Equal("Night: Practice", Shown(game, "NightChoiceLabel"));
        Assert.DoesNotContain(game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
