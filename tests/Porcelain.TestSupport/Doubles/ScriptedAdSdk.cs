/*
 * Stands in for an ad SDK under a test's control, with two sides. The overrides are what the game
 * calls: they note the request and report nothing back. The methods named after events are what
 * the test calls: they raise the matching report through the base class. Interstitial readiness
 * links the two, set by a scripted load and used up by a showing.
 */
using Porcelain.Engine;
using Porcelain.Engine.Ads;

namespace Porcelain.TestSupport.Doubles;

/// <summary>
/// A test script's ad SDK: records every call the game makes and reports only what the script tells it to,
/// delivered at the next frame start like any SDK's reports.
/// </summary>
public sealed class ScriptedAdSdk(GameEngine engine) : AdSdk(engine)
{
    /// <summary>
    /// Ad units with an interstitial to show. InterstitialLoads adds and ShowInterstitial removes;
    /// loading one unit twice still leaves a single showing.
    /// </summary>
    private readonly HashSet<string> _ready = [];
    private readonly List<AdRequest> _requests = [];

    /// <summary>
    /// A live view of the list, so ClearRequests empties it for whoever already holds it.
    /// </summary>
    public IReadOnlyList<AdRequest> Requests => _requests;

    /// <summary>The last key handed over (tests check it arrived; it is never logged).</summary>
    public string? SdkKey { get; private set; }

    /// <summary>
    /// Filtered anew at each enumeration, so a kept result also shows requests made later.
    /// </summary>
    public IEnumerable<AdRequest> RequestsOf(string operation) => _requests.Where(r => r.Operation == operation);

    /// <summary>
    /// Forgets the calls only; readiness and the last key stay.
    /// </summary>
    public void ClearRequests() => _requests.Clear();

    public override void SetSdkKey(string? sdkKey)
    {
        // The key is kept here alone: the recorded request carries null for its ad unit and
        // argument.
        SdkKey = sdkKey;
        Record(nameof(SetSdkKey), null);
    }

    public override void InitializeSdk() => Record(nameof(InitializeSdk), null);

    public override void LoadInterstitial(string adUnitId) => Record(nameof(LoadInterstitial), adUnitId);

    /// <summary>
    /// Asking leaves no request behind, so polling does not disturb a test's expected list.
    /// </summary>
    public override bool IsInterstitialReady(string adUnitId) => _ready.Contains(adUnitId);

    /// <summary>Showing takes the ready interstitial away, as a real showing would.</summary>
    public override void ShowInterstitial(string adUnitId)
    {
        // A showing is recorded even if nothing was ready. Its outcome waits for the script to
        // call InterstitialIsHidden or InterstitialFailsToDisplay.
        _ready.Remove(adUnitId);
        Record(nameof(ShowInterstitial), adUnitId);
    }

    public override void CreateBanner(string adUnitId, BannerPosition position) => Record(nameof(CreateBanner), adUnitId, position);

    public override void SetBannerBackgroundColor(string adUnitId, AdColor color) => Record(nameof(SetBannerBackgroundColor), adUnitId, color);

    public override void StartBannerAutoRefresh(string adUnitId) => Record(nameof(StartBannerAutoRefresh), adUnitId);

    public override void ShowBanner(string adUnitId) => Record(nameof(ShowBanner), adUnitId);

    public override void HideBanner(string adUnitId) => Record(nameof(HideBanner), adUnitId);

    /// <summary>
    /// Passing time changes nothing here, so no load or refresh happens unless scripted.
    /// </summary>
    public override void AdvanceClock(float realSeconds) { }

    public void CompleteInitialization() => ReportInitialized(new SdkConfiguration(IsTestMode: true));

    /// <summary>Makes an interstitial ready and reports it loaded.</summary>
    public void InterstitialLoads(string adUnitId)
    {
        // Readiness changes at once, ahead of the report, which is delivered at the next frame
        // start.
        _ready.Add(adUnitId);
        ReportInterstitialLoaded(adUnitId, Info(adUnitId, AdFormat.Interstitial));
    }

    /// <summary>
    /// Leaves readiness alone: a unit loaded earlier can still be shown after this report.
    /// </summary>
    public void InterstitialFailsToLoad(string adUnitId, AdErrorCode code) => ReportInterstitialLoadFailed(adUnitId, new AdErrorInfo(code, "scripted"));

    public void InterstitialFailsToDisplay(string adUnitId, AdErrorCode code) => ReportInterstitialDisplayFailed(adUnitId, new AdErrorInfo(code, "scripted"));

    public void InterstitialIsHidden(string adUnitId) => ReportInterstitialHidden(adUnitId, Info(adUnitId, AdFormat.Interstitial));

    public void BannerLoads(string adUnitId) => ReportBannerLoaded(adUnitId, Info(adUnitId, AdFormat.Banner));

    public void BannerFailsToLoad(string adUnitId, AdErrorCode code) => ReportBannerLoadFailed(adUnitId, new AdErrorInfo(code, "scripted"));

    public void BannerIsClicked(string adUnitId) => ReportBannerClicked(adUnitId, Info(adUnitId, AdFormat.Banner));

    private static AdInfo Info(string adUnitId, AdFormat format) => new(adUnitId, format, "Scripted", "scripted", 0);

    /// <summary>
    /// Stamps the request with the engine's time at the call, so tests can measure the wait between
    /// two requests.
    /// </summary>
    private void Record(string operation, string? adUnitId, object? argument = null) =>
        _requests.Add(new AdRequest(operation, adUnitId, argument, Engine.Time.Time));
}
