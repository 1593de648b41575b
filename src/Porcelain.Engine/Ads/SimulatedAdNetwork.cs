using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Ads;

/// <summary>
/// Our stand-in for a mediation SDK, headless and repeatable under a seed (the engine's, unless its settings give
/// one). It starts after a short delay, answers loads after a latency with a fill rate and drawn error codes, covers
/// the window with an interstitial that may be closed after a few seconds (suspending the game meanwhile), and
/// refreshes the banner by itself.
/// Its clock is real time, fed by frame starts and, while the game is suspended, by the host.
/// </summary>
public sealed class SimulatedAdNetwork : AdSdk
{
    /// <summary>The network name the adverts report.</summary>
    public const string NetworkName = "Porcelain House Ads";

    // Most empty answers are plain no-fill; the rest are the network's own troubles.
    private static readonly AdErrorCode[] FailureCodes =
    [
        AdErrorCode.NoFill, AdErrorCode.NoFill, AdErrorCode.NoFill, AdErrorCode.NoFill, AdErrorCode.NoFill,
        AdErrorCode.NoFill, AdErrorCode.NetworkTimeout, AdErrorCode.NetworkError, AdErrorCode.NoConnection,
    ];

    private readonly List<(double Due, long Order, Action Run)> _timers = [];
    private readonly Dictionary<string, InterstitialSlot> _interstitials = [];
    private readonly List<SimulatedBanner> _banners = [];
    private AdNetworkSettings _settings = new();
    private Random _random;
    private bool _configured;
    private long _timerOrder;
    private string _sdkKey = "";
    private bool _emptyKeyWarned;
    private bool _initializing;

    /// <summary>A network for <paramref name="engine"/>; given <paramref name="settings"/>, a scene's setup changes nothing.</summary>
    public SimulatedAdNetwork(GameEngine engine, AdNetworkSettings? settings = null) : base(engine)
    {
        Apply(settings ?? new AdNetworkSettings());
        _configured = settings is not null;
    }

    /// <summary>Seconds on the network's own clock since it was made.</summary>
    public double Clock { get; private set; }

    /// <summary>Whether start-up has finished.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The interstitial covering the window, or none.</summary>
    public ShownInterstitial? Shown { get; private set; }

    /// <summary>Seconds until the shown interstitial may be closed; 0 once it may.</summary>
    public float SecondsUntilClosable => Shown is null ? 0 : (float)Math.Max(0, Shown.ClosableAt - Clock);

    /// <summary>The banners made so far, for the desktop to draw.</summary>
    public IReadOnlyList<SimulatedBanner> Banners => _banners;

    /// <summary>Takes the scene's settings unless some were taken already.</summary>
    public void Configure(AdNetworkSettings settings)
    {
        if (_configured) return;
        _configured = true;
        Apply(settings);
    }

    // Without a seed of its own the network draws from the engine's, so a run that fixes its seed repeats its adverts too.
    [MemberNotNull(nameof(_random))]
    private void Apply(AdNetworkSettings settings)
    {
        _settings = settings with
        {
            InitializationDelay = Math.Max(0, settings.InitializationDelay),
            LoadLatency = Math.Max(0, settings.LoadLatency),
            FillRate = Math.Clamp(settings.FillRate, 0, 1),
            DisplayFailureRate = Math.Clamp(settings.DisplayFailureRate, 0, 1),
            BannerRefreshInterval = Math.Max(1, settings.BannerRefreshInterval),
            CloseDelay = Math.Max(0, settings.CloseDelay),
        };
        _random = new Random(settings.Seed ?? Engine.Random.Seed);
    }

    /// <inheritdoc/>
    public override void SetSdkKey(string? sdkKey) => _sdkKey = sdkKey ?? "";

    /// <inheritdoc/>
    public override void InitializeSdk()
    {
        var testMode = string.IsNullOrWhiteSpace(_sdkKey);
        if (testMode && !_emptyKeyWarned)
        {
            _emptyKeyWarned = true;
            Engine.Log.Warning("The ad SDK key is empty: the ad network serves house adverts only");
        }
        if (_initializing) return;
        _initializing = true;
        After(_settings.InitializationDelay, () =>
        {
            _initializing = false;
            IsInitialized = true;
            ReportInitialized(new SdkConfiguration(testMode));
        });
    }

    /// <summary>A request while one is on its way joins it; a request while one is ready is answered by that one.</summary>
    public override void LoadInterstitial(string adUnitId)
    {
        if (!IsInitialized)
        {
            ReportInterstitialLoadFailed(adUnitId, new AdErrorInfo(AdErrorCode.SdkNotInitialized, "The SDK has not finished starting"));
            return;
        }
        var unit = Interstitial(adUnitId);
        if (unit.Ready is { } ready) { ReportInterstitialLoaded(adUnitId, ready.Info); return; }
        if (unit.Loading) return;
        unit.Loading = true;
        After(_settings.LoadLatency, () =>
        {
            unit.Loading = false;
            if (Draw(out var creative, AdCreatives.Interstitials) is { } error)
            {
                ReportInterstitialLoadFailed(adUnitId, error);
                return;
            }
            var info = new AdInfo(adUnitId, AdFormat.Interstitial, NetworkName, creative.Identifier, Revenue());
            unit.Ready = (info, creative);
            ReportInterstitialLoaded(adUnitId, info);
        });
    }

    /// <inheritdoc/>
    public override bool IsInterstitialReady(string adUnitId) =>
        Shown is null && _interstitials.TryGetValue(adUnitId, out var unit) && unit.Ready is not null;

    /// <inheritdoc/>
    public override void ShowInterstitial(string adUnitId)
    {
        if (Shown is not null)
        {
            ReportInterstitialDisplayFailed(adUnitId, new AdErrorInfo(AdErrorCode.AdAlreadyShowing, "Another interstitial is on screen"));
            return;
        }
        if (!_interstitials.TryGetValue(adUnitId, out var unit) || unit.Ready is not { } ready)
        {
            ReportInterstitialDisplayFailed(adUnitId, new AdErrorInfo(AdErrorCode.AdNotReady, "No interstitial is loaded"));
            return;
        }
        unit.Ready = null;
        if (_random.NextDouble() < _settings.DisplayFailureRate)
        {
            ReportInterstitialDisplayFailed(adUnitId, new AdErrorInfo(AdErrorCode.DisplayFailed, "The interstitial could not be shown"));
            return;
        }
        Shown = new ShownInterstitial(adUnitId, ready.Info, ready.Creative, Clock + _settings.CloseDelay);
        SetSuspended(true);
        ReportInterstitialRevenuePaid(adUnitId, ready.Info);
    }

    /// <summary>Moves the clock on; then Escape, pressed through the game's input, closes the card once it may be closed.</summary>
    protected override void RunSuspended(float realSeconds)
    {
        base.RunSuspended(realSeconds);
        if (Engine.Input.GetKeyDown(Key.Escape)) CloseInterstitial();
    }

    /// <summary>The viewer closes the interstitial (its close button or Escape); refused while the countdown runs.</summary>
    public bool CloseInterstitial()
    {
        if (Shown is not { } shown || SecondsUntilClosable > 0) return false;
        Shown = null;
        SetSuspended(false);
        ReportInterstitialHidden(shown.AdUnitId, shown.Info);
        return true;
    }

    /// <summary>The viewer clicks the banner; a visible banner with an advert reports the click.</summary>
    public void ClickBanner(string adUnitId)
    {
        if (FindBanner(adUnitId) is { Visible: true, Info: { } info }) ReportBannerClicked(adUnitId, info);
    }

    /// <inheritdoc/>
    public override void CreateBanner(string adUnitId, BannerPosition position)
    {
        if (FindBanner(adUnitId) is { } existing) { existing.Position = position; return; }
        var banner = new SimulatedBanner(adUnitId, position);
        _banners.Add(banner);
        LoadBanner(banner);
    }

    /// <inheritdoc/>
    public override void SetBannerBackgroundColor(string adUnitId, AdColor color)
    {
        if (FindBanner(adUnitId) is { } banner) banner.Background = color;
    }

    /// <inheritdoc/>
    public override void StartBannerAutoRefresh(string adUnitId)
    {
        if (FindBanner(adUnitId) is not { AutoRefresh: false } banner) return;
        banner.AutoRefresh = true;
        Refresh();

        void Refresh() => After(_settings.BannerRefreshInterval, () =>
        {
            LoadBanner(banner);
            Refresh();
        });
    }

    /// <inheritdoc/>
    public override void ShowBanner(string adUnitId)
    {
        if (FindBanner(adUnitId) is { } banner) banner.Visible = true;
    }

    /// <inheritdoc/>
    public override void HideBanner(string adUnitId)
    {
        if (FindBanner(adUnitId) is { } banner) banner.Visible = false;
    }

    /// <inheritdoc/>
    public override void AdvanceClock(float realSeconds)
    {
        if (!(realSeconds > 0)) return;
        Clock += realSeconds;
        while (TakeDueTimer() is { } run) run();
    }

    private void LoadBanner(SimulatedBanner banner)
    {
        if (banner.Loading) return;
        banner.Loading = true;
        After(_settings.LoadLatency, () =>
        {
            banner.Loading = false;
            if (Draw(out var creative, AdCreatives.Banners) is { } error)
            {
                ReportBannerLoadFailed(banner.AdUnitId, error);
                return;
            }
            var info = new AdInfo(banner.AdUnitId, AdFormat.Banner, NetworkName, creative.Identifier, Revenue());
            banner.Creative = creative;
            banner.Info = info;
            ReportBannerLoaded(banner.AdUnitId, info);
            if (banner.Visible) ReportBannerRevenuePaid(banner.AdUnitId, info);
        });
    }

    /// <summary>Draws the outcome of one load: an error, or none with the advert that filled it.</summary>
    private AdErrorInfo? Draw(out AdCreative creative, IReadOnlyList<AdCreative> creatives)
    {
        creative = creatives[_random.Next(creatives.Count)];
        if (_random.NextDouble() < _settings.FillRate) return null;
        var code = FailureCodes[_random.Next(FailureCodes.Length)];
        return new AdErrorInfo(code, code == AdErrorCode.NoFill ? "No advert to fill the request" : "The advert could not be fetched");
    }

    // Revenue in a currency's smallest sensible steps, the way networks report an impression.
    private double Revenue() => Math.Round(0.001 + _random.NextDouble() * 0.02, 5);

    private SimulatedBanner? FindBanner(string adUnitId) => _banners.Find(b => b.AdUnitId == adUnitId);

    private InterstitialSlot Interstitial(string adUnitId)
    {
        if (!_interstitials.TryGetValue(adUnitId, out var unit)) _interstitials[adUnitId] = unit = new InterstitialSlot();
        return unit;
    }

    private void After(float seconds, Action run) => _timers.Add((Clock + seconds, _timerOrder++, run));

    /// <summary>The earliest timer that has come due, taken off the list; ties go in the order they were set.</summary>
    private Action? TakeDueTimer()
    {
        var found = -1;
        for (var i = 0; i < _timers.Count; i++)
        {
            var (due, order, _) = _timers[i];
            if (due > Clock) continue;
            if (found < 0 || due < _timers[found].Due || (due == _timers[found].Due && order < _timers[found].Order))
                found = i;
        }
        if (found < 0) return null;
        var run = _timers[found].Run;
        _timers.RemoveAt(found);
        return run;
    }
}
