/*
 * Checks how the ad SDK's events hold and call their handlers: withdrawal by owner, removal of one
 * entry, a handler that throws, and delivery at a frame start. Each test builds a headless engine
 * on a scripted SDK, subscribes, has the script make a report and then runs a frame, since a
 * report reaches its handlers only in that frame.
 */
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Engine.Tests.Ads;

public sealed class AdHandlersTests
{
    private sealed class Listener
    {
        public int Calls;
        [SuppressMessage("Style", "IDE0060", Justification = "The handler's shape, whatever it is told.")]
        public void OnLoaded(string id, AdInfo info) => Calls++;
    }

    [Fact]
    public void Withdrawing_an_owner_removes_all_its_handlers_and_no_one_elses()
    {
        var host = new HeadlessHost(adSdk: engine => new ScriptedAdSdk(engine));
        // The cast holds because the factory passed to the host is what gave this engine its SDK.
        var sdk = (ScriptedAdSdk)AdSdk.Of(host.Engine);
        var gone = new Listener();
        var staying = new Listener();
        sdk.InterstitialLoaded.Subscribe(gone.OnLoaded);
        // The owner has a duplicate entry here and another on a second event, so the withdrawal
        // must clear three entries across two events.
        sdk.InterstitialLoaded.Subscribe(gone.OnLoaded);
        sdk.BannerLoaded.Subscribe(gone.OnLoaded);
        sdk.InterstitialLoaded.Subscribe(staying.OnLoaded);

        sdk.WithdrawHandlersOf(gone);
        sdk.InterstitialLoads("a");
        host.RunFrame();

        Assert.Equal((0, 0, 1), (sdk.HandlerCountOf(gone), gone.Calls, staying.Calls));
        Assert.Equal(1, sdk.HandlerCountOf(staying));
    }

    [Fact]
    public void Unsubscribe_removes_one_entry()
    {
        var host = new HeadlessHost(adSdk: engine => new ScriptedAdSdk(engine));
        var sdk = (ScriptedAdSdk)AdSdk.Of(host.Engine);
        var listener = new Listener();
        sdk.InterstitialLoaded.Subscribe(listener.OnLoaded);
        sdk.InterstitialLoaded.Subscribe(listener.OnLoaded);

        // This method group makes a new delegate, so the entry is found by its target and method,
        // not by reference. Two equal entries less one leave one call.
        sdk.InterstitialLoaded.Unsubscribe(listener.OnLoaded);
        sdk.InterstitialLoads("a");
        host.RunFrame();

        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_one_still_runs()
    {
        var host = new HeadlessHost(adSdk: engine => new ScriptedAdSdk(engine));
        var sdk = (ScriptedAdSdk)AdSdk.Of(host.Engine);
        var listener = new Listener();
        // Subscribed ahead of the listener, so an exception that escaped would keep the listener
        // from being called.
        sdk.InterstitialLoaded.Subscribe((_, _) => throw new InvalidOperationException("broken"));
        sdk.InterstitialLoaded.Subscribe(listener.OnLoaded);

        sdk.InterstitialLoads("a");
        host.RunFrame();

        Assert.Equal(1, listener.Calls);
        Assert.Contains(host.Engine.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("broken"));
    }

    [Fact]
    public void Reports_arrive_at_the_next_frame_start_not_when_made()
    {
        var host = new HeadlessHost(adSdk: engine => new ScriptedAdSdk(engine));
        var sdk = (ScriptedAdSdk)AdSdk.Of(host.Engine);
        var listener = new Listener();
        sdk.InterstitialLoaded.Subscribe(listener.OnLoaded);

        sdk.InterstitialLoads("a");
        Assert.Equal(0, listener.Calls);
        host.RunFrame();
        Assert.Equal(1, listener.Calls);
    }
}
