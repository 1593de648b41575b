/*
 * Follows ad managers through scene loads: which one stays registered as MaX.Instance, what a
 * second one leaves behind, and when stored preferences are wiped. AdManagerRig builds a manager
 * each time scene 0 is loaded and none in scene 1, so loading 1 and then 0 makes another. The
 * first outlives those loads, while a later one goes with its scene. SDK reports come from a
 * script, and the tests read its requests, its handler counts and the log.
 */
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Ads;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Ads;

public sealed class AdManagerLifecycleTests
{
    [Fact]
    public void The_first_manager_registers_and_survives_scene_loads()
    {
        var rig = new AdManagerRig();
        var first = rig.First;

        rig.LoadScene(1);
        // Completing the SDK's start after the scene change shows that the manager still hears its
        // reports.
        rig.Initialize();

        Assert.Same(first, MaX.Instance);
        Assert.False(first.IsRemoved);
        Assert.Contains("MAX SDK Initialized", rig.Lines);
    }

    [Fact]
    public void A_second_manager_does_not_replace_Instance_and_leaves_no_handler_when_its_scene_goes()
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        var first = rig.First;
        // Baseline taken once the first manager has subscribed; later counts must match it
        // exactly, neither losing handlers nor doubling them.
        var handlersOfFirst = rig.Sdk.HandlerCountOf(first);

        rig.LoadScene(1);
        rig.LoadScene(0);
        var second = Assert.Single(rig.Managers, m => m != first);
        Assert.Same(first, MaX.Instance);
        // Each manager asks the SDK to start, hence two requests.
        Assert.Equal(2, rig.TimesOf(nameof(AdSdk.InitializeSdk)).Length);

        rig.Initialize();
        // One line dates from the first Initialize, so this round adds just one although two
        // managers are alive.
        Assert.Equal(2, rig.Log.Count("MAX SDK Initialized"));
        Assert.Equal(handlersOfFirst, rig.Sdk.HandlerCountOf(first));
        Assert.Equal(handlersOfFirst, rig.Sdk.HandlerCountOf(second));

        // Both managers schedule an extra load; only the first one's may still come.
        var failed = rig.Deliver(s => s.InterstitialFailsToLoad(AdManagerRig.InterstitialUnit, AdErrorCode.NoFill));
        // The load takes two quarter-second frames, so the second manager is gone well before its
        // two-second delay runs out.
        rig.LoadScene(1);
        Assert.True(second.IsRemoved);
        Assert.Equal(0, rig.Sdk.HandlerCountOf(second));
        Assert.Equal(handlersOfFirst, rig.Sdk.HandlerCountOf(first));

        rig.Host.RunSeconds(3);
        Assert.Single(rig.TimesOf(nameof(AdSdk.LoadInterstitial)), t => t == failed + 2);
        // Counted beforehand because earlier lines may exist; a rise of exactly one means a single
        // manager still answers.
        var before = rig.Log.Count("Banner ad loaded");
        rig.Deliver(s => s.BannerLoads(AdManagerRig.BannerUnit));
        Assert.Equal(before + 1, rig.Log.Count("Banner ad loaded"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResetGameData_wipes_the_stored_preferences_each_time_such_a_manager_is_made(bool reset)
    {
        static void Store(GameEngine engine)
        {
            engine.Preferences.SetFloat(PreferenceKeys.Volume, 0.3f);
            LocalizationManager.Choose(engine.Preferences, Language.Russian);
        }
        // Values are stored before the engine starts, so the first manager already finds something
        // to wipe or keep.
        var rig = new AdManagerRig(resetGameData: reset, beforeStart: Store);
        var preferences = rig.Host.Engine.Preferences;
        Assert.Equal(!reset, preferences.HasKey(PreferenceKeys.Volume) && preferences.HasKey(PreferenceKeys.Language));

        // Stores the values again, so the manager made by returning to scene 0 has its own data to
        // act on.
        Store(rig.Host.Engine);
        rig.LoadScene(1);
        rig.LoadScene(0);

        Assert.Equal(!reset, preferences.HasKey(PreferenceKeys.Volume));
        // With the key wiped, the chosen language falls back to English.
        Assert.Equal(reset ? Language.English : Language.Russian, LocalizationManager.Chosen(preferences));
        Assert.Equal(!reset, preferences.HasKey(PreferenceKeys.Language));
    }

    [Fact]
    public void The_P_key_asks_for_a_debug_break()
    {
        var rig = new AdManagerRig();
        rig.Host.Input.Press(Key.P);
        rig.Host.RunFrame();
        // A second frame without a new press shows that one press is answered once.
        rig.Host.RunFrame();

        Assert.Equal(1, rig.Log.Count("Debug break"));
    }
}
