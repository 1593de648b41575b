using Porcelain.Engine.Preferences;
using Porcelain.Engine.UI;
using Porcelain.Game.Houses;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Game.Records;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.Tests.Records;

/// <summary>
/// The record as a player meets it: the tally on each end panel in the chosen language, and the best time of a
/// finished night, stored only when beaten and shown on the main menu for the night and house the selectors name.
/// </summary>
public sealed class NightRecordTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-records");

    public void Dispose() => _folder.Delete(recursive: true);

    private PlayedGame Started(string scene) =>
        new(scene, PlayedGame.NewHost(preferences: log => PreferenceStore.InFolder(_folder.FullName, log)));

    private static string Shown(PlayedGame game, string name) => game.Find(name).GetComponent<Text>()!.Value;

    // Ends the run as EndScreenTests do: a full blow, a flat charge, or a step into the way out.
    private static void End(PlayedGame game, string how)
    {
        switch (how)
        {
            case "health": game.Host.Input.Press(RunDebugKeys.EndRunKey); break;
            case "charge": game.The<Fonarik>().Energy = 0; break;
            default: game.The<Player>().Placement.Position = game.The<Ending>().Placement.Position; break;
        }
        game.Host.RunFrames(3);
    }

    [Theory]
    [InlineData("health", "GameOverPanelTally", Language.Russian, "Время 0:03   ·   Рулоны 0   ·   Батарейки 0   ·   Поймали 1")]
    [InlineData("charge", "FlatBatteryPanelTally", Language.English, "Time 0:03   ·   Rolls 0   ·   Batteries 0   ·   Caught 1")]
    [InlineData("way out", "EndingScreenTally", Language.Chinese, "时间 0:03   ·   纸卷 0   ·   电池 0   ·   被抓 1")]
    [InlineData("way out", "EndingScreenTally", Language.English, "Time 0:03   ·   Rolls 0   ·   Batteries 0   ·   Caught 1")]
    public void Each_end_panel_shows_the_night_s_tally_in_the_chosen_language(string how, string line, Language language, string shown)
    {
        var game = Started(SceneIds.House);
        LocalizationManager.Choose(game.Engine.Preferences, language);
        game.Host.RunSeconds(2.5f);
        game.Host.Input.Press(RunDebugKeys.JumpscareKey);
        game.Host.RunSeconds(0.5f);

        End(game, how);

        Assert.Equal(shown, Shown(game, line));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_finished_night_s_time_is_the_best_until_beaten_a_lost_night_never_is_and_the_menu_shows_it_for_its_night_and_house()
    {
        var game = Started(SceneIds.MainMenu);
        Assert.Equal("No best time yet", Shown(game, "BestTime"));

        Play(game, seconds: 9, how: "way out");
        Assert.Equal("A new best: 0:09!", Shown(game, "EndingBest"));
        game.Click("EndingMenuButton");
        Assert.Equal("Best: 0:09", Shown(game, "BestTime"));

        Play(game, seconds: 12, how: "way out");
        Assert.Equal("Best: 0:09", Shown(game, "EndingBest"));
        game.Click("EndingMenuButton");
        Play(game, seconds: 4, how: "health");
        game.Click("GameOverMenuButton");
        Assert.Equal("Best: 0:09", Shown(game, "BestTime"));

        Play(game, seconds: 6, how: "way out");
        Assert.Equal("A new best: 0:06!", Shown(game, "EndingBest"));
        game.Click("EndingMenuButton");
        Assert.Equal("Best: 0:06", Shown(game, "BestTime"));
        Assert.InRange(game.Engine.Preferences.GetFloat(PreferenceKeys.BestTime(Night.Classic, HouseKind.Fixed)), 6f, 7f);

        // The line follows the night's selector, and the house's as that changes.
        game.Click("NightChoice");
        Assert.Equal("No best time yet", Shown(game, "BestTime"));
        BestTimes.Offer(game.Engine.Preferences, Night.Practice, HouseKind.Tonight, 500f);
        game.Engine.ClassWide.Get<ChosenHouse>().Kind = HouseKind.Tonight;
        game.Host.RunFrame();
        Assert.Equal("Best: 8:20", Shown(game, "BestTime"));
        Assert.Empty(game.Errors);
    }

    // Plays the house from the menu for about that many seconds of game time, then ends the run and closes its advert.
    private static void Play(PlayedGame game, float seconds, string how)
    {
        game.Click("Play");
        game.CloseAdverts();
        game.Host.RunSeconds(seconds + 0.3f);
        End(game, how);
        game.CloseAdverts();
    }
}
