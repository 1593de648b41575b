using Porcelain.Engine.Core;

namespace Porcelain.Engine.Ads;

/// <summary>
/// The ad SDK as the game sees it: start-up with a key, interstitials, a banner, and their callbacks. Every
/// callback reaches the game on the frame-loop thread in frame step 1; handlers can be withdrawn, by one or by owner.
/// One SDK serves the engine for its whole life: the one the engine's setup makes, the simulated network by default. While a
/// full-screen advert covers the window, the engine's frame suspends the game and only moves the SDK's clock on.
/// </summary>
public abstract class AdSdk : IFrameStartSystem, ISuspendingSystem
{
    private readonly List<Action> _reports = [];
    private readonly HashSet<Delegate> _toldInitialized = [];

    /// <summary>An SDK that serves <paramref name="engine"/>.</summary>
    protected AdSdk(GameEngine engine) => Engine = engine;

    /// <summary>The engine the SDK serves.</summary>
    protected GameEngine Engine { get; }

    /// <summary>The engine's SDK, the one its setup made.</summary>
    public static AdSdk Of(GameEngine engine) => engine.Systems.Get<AdSdk>();

    /// <summary>Called once the SDK has started, with its configuration.</summary>
    public Handlers<Action<SdkConfiguration>> Initialized { get; } = new();
    /// <summary>Called when an interstitial has loaded for an ad unit.</summary>
    public Handlers<Action<string, AdInfo>> InterstitialLoaded { get; } = new();
    /// <summary>Called when an interstitial could not load.</summary>
    public Handlers<Action<string, AdErrorInfo>> InterstitialLoadFailed { get; } = new();
    /// <summary>Called when a loaded interstitial could not be shown.</summary>
    public Handlers<Action<string, AdErrorInfo>> InterstitialDisplayFailed { get; } = new();
    /// <summary>Called when a shown interstitial has been closed.</summary>
    public Handlers<Action<string, AdInfo>> InterstitialHidden { get; } = new();
    /// <summary>Called when a shown interstitial has earned revenue.</summary>
    public Handlers<Action<string, AdInfo>> InterstitialRevenuePaid { get; } = new();
    /// <summary>Called on every banner load, the refreshes included.</summary>
    public Handlers<Action<string, AdInfo>> BannerLoaded { get; } = new();
    /// <summary>Called when a banner could not load.</summary>
    public Handlers<Action<string, AdErrorInfo>> BannerLoadFailed { get; } = new();
    /// <summary>Called when the player clicks a banner.</summary>
    public Handlers<Action<string, AdInfo>> BannerClicked { get; } = new();
    /// <summary>Called when a banner has earned revenue.</summary>
    public Handlers<Action<string, AdInfo>> BannerRevenuePaid { get; } = new();

    /// <summary>True while a full-screen advert covers the window: the engine's frame runs no game step meanwhile.</summary>
    public bool SuspendsGame { get; private set; }

    /// <summary>Raised when a full-screen advert starts covering the window (the host pauses every sound).</summary>
    public Event GameSuspended { get; } = new();

    /// <summary>Raised when the full-screen advert has gone (the host resumes the sounds).</summary>
    public Event GameResumed { get; } = new();

    /// <summary>Hands over the key; it is a secret and never reaches the log.</summary>
    public abstract void SetSdkKey(string? sdkKey);

    /// <summary>Starts the SDK; completion is reported through <see cref="Initialized"/>.</summary>
    public abstract void InitializeSdk();

    /// <summary>Asks for an interstitial; the outcome comes later through loaded or load failed.</summary>
    public abstract void LoadInterstitial(string adUnitId);

    /// <summary>True only when a loaded interstitial can be shown now.</summary>
    public abstract bool IsInterstitialReady(string adUnitId);

    /// <summary>Shows the loaded interstitial and returns at once; its end comes through hidden, a failure through display failed.</summary>
    public abstract void ShowInterstitial(string adUnitId);

    /// <summary>Makes the banner at a position, or moves it there when it exists.</summary>
    public abstract void CreateBanner(string adUnitId, BannerPosition position);

    /// <summary>Colours the space behind the banner.</summary>
    public abstract void SetBannerBackgroundColor(string adUnitId, AdColor color);

    /// <summary>From now on the SDK reloads the banner by itself and reports every load.</summary>
    public abstract void StartBannerAutoRefresh(string adUnitId);

    /// <summary>Shows the banner at once; harmless when shown already or not made yet.</summary>
    public abstract void ShowBanner(string adUnitId);

    /// <summary>Hides the banner at once; harmless when hidden already or not made yet.</summary>
    public abstract void HideBanner(string adUnitId);

    /// <summary>Moves the SDK's own clock on by real seconds: at every frame start, and in frames the game is suspended for.</summary>
    public abstract void AdvanceClock(float realSeconds);

    void ISuspendingSystem.RunSuspended(float realSeconds) => RunSuspended(realSeconds);

    /// <summary>A frame the advert suspends the game for: moves the clock on; an SDK whose advert takes input reads it here.</summary>
    protected virtual void RunSuspended(float realSeconds) => AdvanceClock(realSeconds);

    /// <summary>Withdraws every handler that <paramref name="owner"/> subscribed, so nothing calls it once it is gone.</summary>
    public void WithdrawHandlersOf(object owner)
    {
        Initialized.WithdrawAllOf(owner);
        InterstitialLoaded.WithdrawAllOf(owner);
        InterstitialLoadFailed.WithdrawAllOf(owner);
        InterstitialDisplayFailed.WithdrawAllOf(owner);
        InterstitialHidden.WithdrawAllOf(owner);
        InterstitialRevenuePaid.WithdrawAllOf(owner);
        BannerLoaded.WithdrawAllOf(owner);
        BannerLoadFailed.WithdrawAllOf(owner);
        BannerClicked.WithdrawAllOf(owner);
        BannerRevenuePaid.WithdrawAllOf(owner);
        _toldInitialized.RemoveWhere(h => h.Target == owner);
    }

    /// <summary>How many handlers of <paramref name="owner"/> the SDK holds, over all callbacks.</summary>
    public int HandlerCountOf(object owner) =>
        Initialized.CountOf(owner) + InterstitialLoaded.CountOf(owner) + InterstitialLoadFailed.CountOf(owner)
        + InterstitialDisplayFailed.CountOf(owner) + InterstitialHidden.CountOf(owner) + InterstitialRevenuePaid.CountOf(owner)
        + BannerLoaded.CountOf(owner) + BannerLoadFailed.CountOf(owner) + BannerClicked.CountOf(owner) + BannerRevenuePaid.CountOf(owner);

    void IFrameStartSystem.FrameStarted()
    {
        AdvanceClock(Engine.Time.UnscaledDeltaTime);
        DeliverReports();
    }

    /// <summary>Every report waits for the next frame start; reports made meanwhile wait for the one after.</summary>
    private void DeliverReports()
    {
        var count = _reports.Count;
        if (count == 0) return;
        for (var i = 0; i < count; i++) _reports[i]();
        _reports.RemoveRange(0, count);
    }

    /// <summary>Starts or ends covering the window, raising the matching event once per change.</summary>
    protected void SetSuspended(bool suspended)
    {
        if (SuspendsGame == suspended) return;
        SuspendsGame = suspended;
        (suspended ? GameSuspended : GameResumed).Raise();
    }

    /// <summary>
    /// Reports initialization to every handler not told before: a second start-up (a scene loaded again) reaches
    /// the newcomers only, so a manager that stays is not set up twice.
    /// </summary>
    protected void ReportInitialized(SdkConfiguration configuration) => _reports.Add(() =>
    {
        _toldInitialized.RemoveWhere(h => !Initialized.Contains(h));
        foreach (var handler in Initialized.Snapshot)
            if (_toldInitialized.Add(handler)) Call(handler, () => handler(configuration));
    });

    /// <summary>Reports an interstitial loaded, at the next frame start.</summary>
    protected void ReportInterstitialLoaded(string adUnitId, AdInfo info) => Report(InterstitialLoaded, adUnitId, info);
    /// <summary>Reports an interstitial load failure, at the next frame start.</summary>
    protected void ReportInterstitialLoadFailed(string adUnitId, AdErrorInfo error) => Report(InterstitialLoadFailed, adUnitId, error);
    /// <summary>Reports an interstitial display failure, at the next frame start.</summary>
    protected void ReportInterstitialDisplayFailed(string adUnitId, AdErrorInfo error) => Report(InterstitialDisplayFailed, adUnitId, error);
    /// <summary>Reports an interstitial closed, at the next frame start.</summary>
    protected void ReportInterstitialHidden(string adUnitId, AdInfo info) => Report(InterstitialHidden, adUnitId, info);
    /// <summary>Reports an interstitial's revenue, at the next frame start.</summary>
    protected void ReportInterstitialRevenuePaid(string adUnitId, AdInfo info) => Report(InterstitialRevenuePaid, adUnitId, info);
    /// <summary>Reports a banner loaded, at the next frame start.</summary>
    protected void ReportBannerLoaded(string adUnitId, AdInfo info) => Report(BannerLoaded, adUnitId, info);
    /// <summary>Reports a banner load failure, at the next frame start.</summary>
    protected void ReportBannerLoadFailed(string adUnitId, AdErrorInfo error) => Report(BannerLoadFailed, adUnitId, error);
    /// <summary>Reports a banner click, at the next frame start.</summary>
    protected void ReportBannerClicked(string adUnitId, AdInfo info) => Report(BannerClicked, adUnitId, info);
    /// <summary>Reports a banner's revenue, at the next frame start.</summary>
    protected void ReportBannerRevenuePaid(string adUnitId, AdInfo info) => Report(BannerRevenuePaid, adUnitId, info);

    private void Report<T>(Handlers<Action<string, T>> handlers, string adUnitId, T record) => _reports.Add(() =>
    {
        foreach (var handler in handlers.Snapshot) Call(handler, () => handler(adUnitId, record));
    });

    // The same guard as around every component step: a handler's fault is logged and the next handler still runs.
    private void Call(Delegate handler, Action call)
    {
        try { call(); }
        catch (Exception e)
        {
            if (handler.Target is Component component) Engine.Runner.ReportSetupError(component, handler.Method.Name, e);
            else Engine.Log.Error($"{e.GetType().Name} in ad callback {handler.Method.Name}: {e.Message}");
        }
    }
}
