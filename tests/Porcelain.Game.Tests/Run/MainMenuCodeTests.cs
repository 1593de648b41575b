/*
 * Checks the main menu's play and exit buttons, with and without an ad manager in the engine. The
 * first two tests use an AdManagerRig, initialized before any advert is delivered, and read the
 * SDK calls it recorded; the last uses a plain menu-and-house host. The tests call the button
 * methods directly and run a frame before reading the active scene.
 */
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Game.Run;
using Porcelain.Game.Tests.Ads;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Run;

public sealed class MainMenuCodeTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Play_shows_an_interstitial_only_when_one_is_ready_and_loads_the_game_either_way(bool ready, int shows)
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        // Only the ready case delivers an advert; in the other, the play button must load scene 1
        // with no show call.
        if (ready) rig.Deliver(s => s.InterstitialLoads(AdManagerRig.InterstitialUnit));
        var menu = rig.Host.Engine.CreateObject("menu").AddComponent<MainMenuCode>();

        menu.PlayGame();
        rig.Host.RunFrame();

        Assert.Equal(shows, rig.TimesOf(nameof(AdSdk.ShowInterstitial)).Length);
        Assert.Equal(1, rig.Host.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void Exit_asks_for_an_advert_then_quits_and_logs_its_line()
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        rig.Deliver(s => s.InterstitialLoads(AdManagerRig.InterstitialUnit));
        var menu = rig.Host.Engine.CreateObject("menu").AddComponent<MainMenuCode>();

        menu.ExitGame();

        // No frame is run after ExitGame: the show, the quit request and the log line are all
        // there when it returns.
        Assert.Single(rig.TimesOf(nameof(AdSdk.ShowInterstitial)));
        Assert.True(rig.Host.Engine.Application.QuitRequested);
        Assert.Equal("Exit true", rig.Log.Entries[^1].Text);
    }

    [Fact]
    public void Without_an_ad_manager_the_buttons_still_play_and_quit()
    {
        var host = HeadlessScenes.MenuAndHouse();
        host.Engine.Start(0);
        var menu = host.Engine.CreateObject("menu").AddComponent<MainMenuCode>();

        // Both buttons are pressed before the frame runs, and the scene load still goes through
        // although a quit has been requested.
        menu.PlayGame();
        menu.ExitGame();
        host.RunFrame();

        Assert.Equal(1, host.Engine.Scenes.ActiveIndex);
        Assert.True(host.Engine.Application.QuitRequested);
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
