/*
 * Plays the whole game headless through PlayedGame while something around it fails: the ad
 * network, the sound device, the preferences folder, the window size or a component. Play, Die and
 * PlayARound are the shared steps, and they close adverts as they go so that the next button can
 * be clicked. Each test then checks that the scene, panels or settings are as a player would
 * expect, and looks in the engine's log for errors. A fault may leave warnings there, but only the
 * deliberately throwing component may leave errors.
 */
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.UI;
using Porcelain.Game.Ads;
using Porcelain.Game.Localisation;
using Porcelain.Game.Run;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>Bad luck and bad input thrown at the whole game, headless: each fault is survived and play goes on.</summary>
public sealed class InjectedFaultsTests
{
    /// <summary>
    /// Failed loads are counted by this opening of their log line, so it must match the logged text
    /// exactly, up to the code that follows.
    /// </summary>
    private const string LoadFailedLine = "Interstitial failed to load with error code: ";

    private static IEnumerable<LogEntry> Errors(GameEngine engine) => engine.Log.Entries.Where(e => e.Level == LogLevel.Error);

    // Plays a run the way a player does: in, dead, retry, dead, back to the menu and in again.
    private static void PlayARound(PlayedGame game, float secondsEach)
    {
        Play(game);
        Die(game, secondsEach);
        game.Click("GameOverRetryButton");
        Die(game, secondsEach);
        game.Click("GameOverMenuButton");
        Assert.Equal(SceneIds.MainMenu, game.SceneName);
    }

    private static void Play(PlayedGame game)
    {
        game.Click("Play");
        game.CloseAdverts();
    }

    private static void Die(PlayedGame game, float afterSeconds)
    {
        // The wait comes first so that the run has gone on for a while. The frame after the damage
        // lets the game react to the death before any advert is closed.
        game.Host.RunSeconds(afterSeconds);
        game.The<Player>().TakeDamage(1000);
        game.Host.RunFrame();
        game.CloseAdverts();
    }

    [Fact]
    public void An_ad_network_failing_every_request_settles_at_a_64_second_back_off_with_no_error_and_play_goes_on()
    {
        // A fill rate of 0 leaves every request without an advert, and the fixed seed makes the
        // network's draws the same in each run.
        var host = PlayedGame.NewHost(adSdk: engine => new SimulatedAdNetwork(engine, new AdNetworkSettings { FillRate = 0, Seed = 3 }));
        var game = new PlayedGame(host: host);

        Play(game);
        // Long enough for six failures in a row and several 64-second delays to come due.
        game.Host.RunSeconds(240);
        // Both counts are taken once the back-off has settled, so the next two minutes can be
        // measured against them. One failure every 1.5 s makes 120 / 1.5 = 80 in that time, inside
        // the 60 to 90 allowed.
        var pendingThen = game.Engine.DelayedCalls.Count;
        var failuresThen = game.Engine.Log.Entries.Count(e => e.Text.StartsWith(LoadFailedLine, StringComparison.Ordinal));
        game.Host.RunSeconds(120);
        var failuresSince = game.Engine.Log.Entries.Count(e => e.Text.StartsWith(LoadFailedLine, StringComparison.Ordinal)) - failuresThen;

        // A failure is answered 1.5 s after each request; every one leaves a load 64 s out, so about 43 wait at a time.
        Assert.InRange(failuresSince, 60, 90);
        // The queue must be as long as it was two minutes before; delayed calls that piled up with
        // each failure would push it out of this narrow band.
        Assert.InRange(game.Engine.DelayedCalls.Count, pendingThen - 2, pendingThen + 2);
        Assert.InRange(pendingThen, 38, 46);
        Assert.Empty(Errors(game.Engine));

        // Death asks for an advert that never comes; the run still ends on its panel and the menu still answers.
        game.The<Player>().TakeDamage(1000);
        game.Host.RunFrame();
        Assert.True(game.Find("GameOverPanel").ActiveSelf);
        game.Click("GameOverMenuButton");
        Assert.Equal(SceneIds.MainMenu, game.SceneName);
    }

    [Fact]
    public void The_ad_network_answering_after_a_second_managers_scene_is_gone_reaches_only_the_first_manager()
    {
        var game = new PlayedGame();
        // The menu visited again brings a second manager, which goes with the menu when Play is pressed.
        PlayARound(game, 3);
        Play(game);
        // Taken after the second manager's scene has gone, so the handler counts below show what
        // is still attached to the network.
        var sdk = AdSdk.Of(game.Engine);
        // Its start-up answers and its loads' outcomes arrive now, its scene long gone.
        game.Host.RunSeconds(120);

        var first = MaX.Instance!;
        // The total equals the first manager's share only if nobody else is subscribed; a handler
        // left by the second manager would make the total larger.
        Assert.Equal(sdk.InterstitialLoadFailed.Count, sdk.InterstitialLoadFailed.CountOf(first));
        Assert.Equal(sdk.InterstitialLoaded.Count, sdk.InterstitialLoaded.CountOf(first));
        Assert.Equal(sdk.BannerLoaded.Count, sdk.BannerLoaded.CountOf(first));
        // Equal counts could also be two zeros or a double subscription, so this pins the first
        // manager to exactly one handler.
        Assert.Equal(1, sdk.InterstitialLoaded.CountOf(first));
        Assert.Empty(Errors(game.Engine));
    }

    [Fact]
    public void Without_a_sound_device_the_whole_game_plays_on()
    {
        var game = new PlayedGame(host: PlayedGame.NewHost(audioDevice: _ => new NoAudioDevice()));

        PlayARound(game, 20);
        Play(game);
        game.Press(Key.F);
        game.Host.RunSeconds(20);

        Assert.Equal(SceneIds.House, game.SceneName);
        Assert.Empty(Errors(game.Engine));
    }

    [Fact]
    public void A_preferences_folder_that_cannot_be_written_keeps_the_settings_for_the_session_and_warns_once()
    {
        // A folder under a plain file cannot be made, whoever runs the tests.
        var blocker = Path.GetTempFileName();
        try
        {
            var game = new PlayedGame(host: PlayedGame.NewHost(preferences: log => PreferenceStore.InFolder(Path.Combine(blocker, "porcelain"), log)));
            game.Click("Settings");
            game.Click("Chinese");
            var slider = game.Find("VolumeSlider").GetComponent<Slider>()!;
            slider.Value = 0.25f;
            // The change is raised by hand, as a drag would do it, so that the listeners hear of
            // the new value.
            slider.ValueChanged.Raise();
            game.Click("Back");
            // Leaving the menu and coming back builds it anew, so the label and volume checked
            // below must come from the settings held in memory.
            PlayARound(game, 2);

            Assert.Equal(Language.Chinese, LocalizationManager.Chosen(game.Engine.Preferences));
            Assert.Equal(0.25f, game.Engine.Preferences.GetFloat(PreferenceKeys.Volume));
            Assert.Equal("开始游戏", game.Find("PlayLabel").GetComponent<Text>()!.Value);
            Assert.Equal(0.25f, game.The<SettingsMenu>().volume);
            // Several settings change during the session, yet exactly one warning may appear; one
            // for each failed save would fail here.
            Assert.Single(game.Engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith("Preferences could not be saved", StringComparison.Ordinal));
            Assert.Empty(Errors(game.Engine));
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public void A_window_resized_every_frame_and_turned_portrait_and_back_keeps_its_buttons_and_banner()
    {
        var game = new PlayedGame();
        var application = game.Engine.Application;
        // The fixed seed gives the same run of window sizes each time, so a failure can be
        // repeated.
        var random = new Random(5);
        // In every seven frames one window is 1 by 1, one is 0 by 0 and five have random sides
        // from 2 to 2999.
        void Shake(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Down to a sliver and a dot, as a window dragged small or minimised reports.
                var (width, height) = (i % 7) switch
                {
                    0 => (1, 1),
                    1 => (0, 0),
                    _ => (random.Next(2, 3000), random.Next(2, 3000)),
                };
                application.SetScreenSize(width, height);
                game.Host.RunFrame();
            }
        }

        Shake(300);
        // A usable size and two seconds to settle come before the next click, since the shaking
        // may have stopped on any size.
        application.SetScreenSize(720, 1280);
        game.Host.RunSeconds(2);
        Play(game);
        Shake(300);
        application.SetScreenSize(1280, 720);
        game.Host.RunSeconds(2);

        Assert.Equal(SceneIds.House, game.SceneName);
        game.Press(Key.Escape);
        game.Click("PauseMenuButton");
        Assert.Equal(SceneIds.MainMenu, game.SceneName);
        // Single also checks that all the turning has left one banner in the network and not a
        // pile of them.
        var banner = ((SimulatedAdNetwork)AdSdk.Of(game.Engine)).Banners.Single();
        Assert.True(banner.Visible, "the banner came back after the last turn");
        Assert.Equal(BannerPosition.BottomCenter, banner.Position);
        Assert.Empty(Errors(game.Engine));
    }

    [Fact]
    public void A_component_throwing_in_every_step_is_logged_once_per_step_by_name_and_the_game_goes_on()
    {
        var game = new PlayedGame();
        Play(game);
        var faulty = game.Engine.CreateObject("Broken lamp");
        faulty.AddComponent<ThrowsEverywhere>();
        var player = game.The<Player>();
        // Cleared after the set-up, so that the counts below cover just the frames run from here
        // on.
        game.Engine.Log.Clear();

        const int Frames = 50;
        game.Host.RunFrames(Frames);
        player.TakeDamage(30);
        // This one frame more, after the damage, is why the per-frame steps are expected 50 + 1 =
        // 51 times.
        game.Host.RunFrame();

        var lines = Errors(game.Engine).Select(e => e.Text).ToList();
        // Each error must name the component and its object, which also shows that the fault
        // spread to no other component.
        Assert.All(lines, line => Assert.Contains("ThrowsEverywhere on 'Broken lamp'", line));
        foreach (var step in new[] { "OnFrame", "OnLateFrame" })
            Assert.Equal(Frames + 1, lines.Count(l => l.Contains($"({step})", StringComparison.Ordinal)));
        // Physics steps need not fall one to a frame, so their count may lie anywhere from 49 to
        // 52.
        Assert.InRange(lines.Count(l => l.Contains("(OnPhysicsStep)", StringComparison.Ordinal)), Frames - 1, Frames + 2);
        // The player's own update still works beside the faulty one: 30 damage brings the display
        // from 100 down to 70.
        Assert.Equal("70", player._HealthText.Value);
        game.Press(Key.Escape);
        Assert.True(game.Find("PausePanel").ActiveSelf);
    }

    /// <summary>
    /// Each step throws its own message, and none of them calls on to the next, so each step must
    /// be caught separately.
    /// </summary>
    private sealed class ThrowsEverywhere : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("frame");

        protected internal override void OnLateFrame() => throw new InvalidOperationException("late");

        protected internal override void OnPhysicsStep() => throw new InvalidOperationException("physics");
    }
}
