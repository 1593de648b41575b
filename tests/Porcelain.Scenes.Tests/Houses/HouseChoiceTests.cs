/*
 * Plays the menu and the night by clicks and keys, and checks the chosen house, its seed, the
 * stored preference and the texts that name them. Each test begins with Started, which opens a
 * preference store in the test's temporary folder and fixes the day that ChosenHouse sees. A
 * second start within one test therefore reads what the first one stored, and Dispose deletes the
 * folder afterwards.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.UI;
using Porcelain.Game.Houses;
using Porcelain.Game.Localisation;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Tests.Houses;

/// <summary>The main menu's choice of house, as a player makes it, and the house and seed the nights are then played in.</summary>
public sealed class HouseChoiceTests : IDisposable
{
    /// <summary>
    /// Year, month and day written together give the seed expected for Tonight, 20270102.
    /// </summary>
    private static readonly DateOnly Day = new(2027, 1, 2);
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's stored choice.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-houses");

    public void Dispose() => _folder.Delete(recursive: true);

    private PlayedGame Started(Action<PreferenceStore>? stored = null)
    {
        var host = PlayedGame.NewHost(preferences: log =>
        {
            // The caller's values go in before the host receives the store, so the menu finds them
            // when it starts.
            var store = PreferenceStore.InFolder(_folder.FullName, log);
            stored?.Invoke(store);
            return store;
        });
        host.Engine.ClassWide.Get<ChosenHouse>().Today = () => Day;
        return new PlayedGame(host: host);
    }

    private static ChosenHouse Chosen(PlayedGame game) => game.Engine.ClassWide.Get<ChosenHouse>();

    private static string Shown(PlayedGame game, string name) => game.Find(name).GetComponent<Text>()!.Value;

    /// <summary>
    /// Enum.TryParse would accept "1" and "Shuffled, Tonight", so those rows hold the menu to exact
    /// names.
    /// </summary>
    [Theory]
    [InlineData(null, HouseKind.Fixed)]
    [InlineData("Shuffled", HouseKind.Shuffled)]
    [InlineData("Tonight", HouseKind.Tonight)]
    [InlineData("shuffled", HouseKind.Fixed)]
    [InlineData("1", HouseKind.Fixed)]
    [InlineData("Shuffled, Tonight", HouseKind.Fixed)]
    [InlineData("", HouseKind.Fixed)]
    public void The_menu_starts_on_the_stored_house_and_on_Fixed_when_it_names_none_exactly(string? stored, HouseKind kind)
    {
        var game = Started(store =>
        {
            // With null the key is left unset, which is a different case from storing an empty
            // text.
            if (stored is not null) store.SetString(PreferenceKeys.House, stored);
        });

        Assert.Equal(kind, Chosen(game).Kind);
        Assert.Equal(HouseTexts.ShownFor(kind).Eng, Shown(game, "HouseChoiceLabel"));
        Assert.Equal(HouseTexts.Of(kind).Hint.Eng, Shown(game, "HouseHint"));
    }

    [Fact]
    public void Each_click_moves_to_the_next_house_round_to_Fixed_with_its_seed_and_the_last_one_is_there_after_a_restart()
    {
        var game = Started();
        Assert.Null(Chosen(game).Seed);
        (HouseKind Kind, string Label)[] order =
            [(HouseKind.Shuffled, "House: Shuffled"), (HouseKind.Tonight, "House: Tonight's"), (HouseKind.Fixed, "House: Fixed"), (HouseKind.Shuffled, "House: Shuffled")];
        // Four clicks go once round and one further. Ending on Shuffled matters for the restart
        // below: ending on Fixed, the default, would pass even if nothing had been stored.
        foreach (var (kind, label) in order)
        {
            game.Click("HouseChoice");
            Assert.Equal(kind, Chosen(game).Kind);
            Assert.Equal(label, Shown(game, "HouseChoiceLabel"));
            Assert.Equal(HouseTexts.Of(kind).Hint.Eng, Shown(game, "HouseHint"));
            Assert.Equal(kind.ToString(), game.Engine.Preferences.GetString(PreferenceKeys.House));
            // The day fixes Tonight's seed exactly, while a shuffled seed is not known beforehand
            // and is held only to five digits.
            var seed = Chosen(game).Seed;
            if (kind == HouseKind.Tonight) Assert.Equal(20270102, seed);
            else if (kind == HouseKind.Shuffled) Assert.InRange(seed!.Value, 10000, 99999);
            else Assert.Null(seed);
        }
        // The first game ends before the second opens the same folder, so the choice can reach it
        // only through the store.
        game.Host.Dispose();

        var restarted = Started();
        Assert.Equal(HouseKind.Shuffled, Chosen(restarted).Kind);
        Assert.Equal("House: Shuffled", Shown(restarted, "HouseChoiceLabel"));
    }

    [Fact]
    public void The_keys_reach_the_house_after_the_night_and_a_shuffled_seed_holds_over_Retry_and_is_new_after_the_menu()
    {
        var game = Started();
        // Four Tabs must land on the house button, so adding or moving a control ahead of it in
        // the focus order changes this count.
        for (var i = 0; i < 4; i++) game.Press(Key.Tab);
        Assert.True(game.Find("HouseChoice").GetComponent<Button>()!.IsFocused);
        game.Press(Key.Enter);
        Assert.Equal(HouseKind.Shuffled, Chosen(game).Kind);

        game.Click("Play");
        Assert.Equal(SceneIds.House, game.SceneName);
        // Read once the night has begun, this seed is the one that Retry must keep and the return
        // to the menu must replace.
        var seed = Chosen(game).Seed!.Value;
        Assert.Equal($"Night: Classic · House: Shuffled {seed}", Shown(game, "PausedNight"));
        game.The<Player>().TakeDamage(100);
        // The end panel is read only after a frame has run since the damage.
        game.Host.RunFrame();
        Assert.Equal($"Night: Classic · House: Shuffled {seed}", Shown(game, "GameOverPanelNight"));
        game.Click("GameOverRetryButton");

        Assert.Equal(SceneIds.House, game.SceneName);
        Assert.Equal(seed, Chosen(game).Seed);
        Assert.Equal($"Night: Classic · House: Shuffled {seed}", Shown(game, "PausedNight"));
        game.Press(Key.Escape);
        game.Click("PauseMenuButton");
        Assert.NotEqual(seed, Chosen(game).Seed);
        game.Click("Play");
        Assert.Equal($"Night: Classic · House: Shuffled {Chosen(game).Seed}", Shown(game, "PausedNight"));
        Assert.DoesNotContain(game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(Language.English, null, "Night: Classic")]
    [InlineData(Language.English, "Tonight", "Night: Classic · House: Tonight's 20270102")]
    [InlineData(Language.Russian, "Tonight", "Ночь: Классика · Дом: Сегодняшний 20270102")]
    [InlineData(Language.Chinese, "Tonight", "夜晚：经典 · 房子：今晚 20270102")]
    [InlineData(Language.Russian, "Fixed", "Ночь: Классика")]
    public void The_pause_and_end_panels_name_the_house_and_its_seed_beside_the_night_in_the_chosen_language_and_the_Fixed_house_not_at_all(
        Language language, string? house, string line)
    {
        var game = Started(store =>
        {
            // Language and house are both stored before the start, so the panels are checked
            // without a click on either choice.
            LocalizationManager.Choose(store, language);
            if (house is not null) store.SetString(PreferenceKeys.House, house);
        });

        game.Click("Play");
        game.Press(Key.Escape);
        game.Host.RunFrame();
        Assert.Equal(line, Shown(game, "PausedNight"));
        // Escape closes the pause again, so that the damage falls in a running night and the end
        // panel can follow.
        game.Press(Key.Escape);
        game.The<Player>().TakeDamage(100);
        game.Host.RunFrames(2);

        Assert.Equal(line, Shown(game, "GameOverPanelNight"));
    }
}
