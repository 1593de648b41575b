using System.Collections;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Ads;

/// <summary>
/// The ad manager: starts the ad SDK, keeps one interstitial loaded with a retry back-off and shows it on request,
/// and keeps the banner at the bottom centre, shown again after every banner load and every turn of the screen.
/// The first one made serves its engine for the engine's life through <see cref="Instance"/>.
/// </summary>
public sealed class MaX : Component
{
    public bool ResetGameData = false;
    [Stored] private string? SdkKey = null;
    [Stored] private string InterstitialAdUnitId = "";
    private int interstitialRetryAttempt;
    private ScreenOrientation currentOrientation = ScreenOrientation.None;
    [Stored] private string BannerAdUnitId = "";

    /// <summary>The current engine's registered manager (see <see cref="GameEngine.Current"/>), or none before the first one is created.</summary>
    public static MaX? Instance => GameEngine.Current?.ClassWide.Find<MaX>();

    private AdSdk Sdk => AdSdk.Of(Engine);

    protected override void OnCreate()
    {
        if (ResetGameData) Engine.Preferences.DeleteAll();
        if (Engine.ClassWide.TryRegister(this)) SceneObject.SurviveSceneLoads();
    }

    protected override void OnFirstFrame()
    {
        Sdk.Initialized.Subscribe(OnSdkInitialized);
        Sdk.SetSdkKey(SdkKey);
        Sdk.InitializeSdk();
    }

    protected override void OnFrame()
    {
        if (Engine.Keyboard.WentDown(Key.P)) Engine.Application.DebugBreak();
    }

    protected override void OnPhysicsStep()
    {
        var width = Engine.Application.ScreenWidth;
        var height = Engine.Application.ScreenHeight;
        if (currentOrientation != ScreenOrientation.Landscape && width > height) ChangeOrientation(ScreenOrientation.Landscape);
        else if (currentOrientation != ScreenOrientation.Portrait && width < height) ChangeOrientation(ScreenOrientation.Portrait);
    }

    // A manager that goes with its scene leaves no handler behind for the SDK to call.
    protected override void OnRemove()
    {
        Engine.Systems.Find<AdSdk>()?.WithdrawHandlersOf(this);
        Engine.ClassWide.Forget(this);
    }

    private void OnSdkInitialized(SdkConfiguration configuration)
    {
        Log.Info("MAX SDK Initialized");
        InitializeInterstitialAds();
        InitializeBannerAds();
    }

    private void InitializeInterstitialAds()
    {
        Sdk.InterstitialLoaded.Subscribe(OnInterstitialLoadedEvent);
        Sdk.InterstitialLoadFailed.Subscribe(OnInterstitialFailedEvent);
        Sdk.InterstitialDisplayFailed.Subscribe(InterstitialFailedToDisplayEvent);
        Sdk.InterstitialHidden.Subscribe(OnInterstitialDismissedEvent);
        Sdk.InterstitialRevenuePaid.Subscribe(OnInterstitialRevenuePaidEvent);
        LoadInterstitial();
    }

    private void LoadInterstitial() => Sdk.LoadInterstitial(InterstitialAdUnitId);

    /// <summary>Shows the interstitial if one is ready; otherwise does nothing at all. Never makes the caller wait.</summary>
    public void ShowInterstitial()
    {
        if (Sdk.IsInterstitialReady(InterstitialAdUnitId)) Sdk.ShowInterstitial(InterstitialAdUnitId);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        LoadInterstitial();
        interstitialRetryAttempt++;
        var retryDelay = Math.Pow(2, Math.Min(6, interstitialRetryAttempt));
        Log.Info("Interstitial failed to load with error code: " + errorInfo.Code);
        CallLater(nameof(LoadInterstitial), (float)retryDelay);
    }

    private void InterstitialFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        Log.Info("Interstitial failed to display with error code: " + errorInfo.Code);
        LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Interstitial dismissed");
        LoadInterstitial();
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }

    private void InitializeBannerAds() => SetUpBanner(BannerPosition.BottomCenter);

    /// <summary>The banner set-up with <paramref name="position"/> in place of the bottom centre; its handlers are subscribed once more.</summary>
    public void ShowCustomBanner(BannerPosition position) => SetUpBanner(position);

    private void SetUpBanner(BannerPosition position)
    {
        Sdk.BannerLoaded.Subscribe(OnBannerAdLoadedEvent);
        Sdk.BannerLoadFailed.Subscribe(OnBannerAdFailedEvent);
        Sdk.BannerClicked.Subscribe(OnBannerAdClickedEvent);
        Sdk.BannerRevenuePaid.Subscribe(OnBannerAdRevenuePaidEvent);
        Sdk.CreateBanner(BannerAdUnitId, position);
        Sdk.SetBannerBackgroundColor(BannerAdUnitId, AdColor.OpaqueBlack);
        Sdk.StartBannerAutoRefresh(BannerAdUnitId);
    }

    /// <summary>Shows the banner one second from now.</summary>
    public void ShowBanner() => StartRoutine(showbannerafterx());

    /// <summary>Hides the banner at once.</summary>
    public void HideBanner() => Sdk.HideBanner(BannerAdUnitId);

    /// <summary>Moves the banner to <paramref name="position"/> with the opaque black background; no handler, no refresh.</summary>
    public void ChangeBannerPosition(BannerPosition position)
    {
        Sdk.CreateBanner(BannerAdUnitId, position);
        Sdk.SetBannerBackgroundColor(BannerAdUnitId, AdColor.OpaqueBlack);
    }

    /// <summary>The banner's size is the SDK's; this shows it again one second from now, like <see cref="ShowBanner"/>.</summary>
    public void UpdateBannerSize() => StartRoutine(showbannerafterx());

    private void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Banner ad loaded");
        ShowBanner();
    }

    private void OnBannerAdFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        ShowBanner();
        Log.Info("Banner ad failed to load with error code: " + errorInfo.Code);
    }

    private void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) => Log.Info("Banner ad clicked");

    private void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }

    private IEnumerator showbannerafterx()
    {
        yield return new WaitSeconds(1);
        Sdk.ShowBanner(BannerAdUnitId);
    }

    private void ChangeOrientation(ScreenOrientation orientation)
    {
        HideBanner();
        currentOrientation = orientation;
        StartRoutine(showbannerafterx());
    }

    /// <summary>The ad key and the two ad units, as the scene gives them.</summary>
    internal void SetAdKeys(string sdkKey, string interstitialAdUnitId, string bannerAdUnitId)
    {
        SdkKey = sdkKey;
        InterstitialAdUnitId = interstitialAdUnitId;
        BannerAdUnitId = bannerAdUnitId;
    }
}
