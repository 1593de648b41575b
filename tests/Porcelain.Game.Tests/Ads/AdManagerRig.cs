using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Game.Ads;
using Porcelain.TestSupport.Doubles;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Ads;

/// <summary>
/// Scene 0 holds an ad manager, scene 1 nothing; a scripted SDK (or the simulated network) stands behind it.
/// Frames last a quarter second so that every back-off delay and one-second wait lands on a frame exactly.
/// </summary>
internal sealed class AdManagerRig
{
    public const string InterstitialUnit = "inter-unit";
    public const string BannerUnit = "banner-unit";
    public const string SdkKey = "sk-live-93f1c07e";

    public AdManagerRig(int screenWidth = 1280, int screenHeight = 720, bool resetGameData = false,
        Func<GameEngine, AdSdk>? sdk = null, Action<GameEngine>? beforeStart = null)
    {
        Host = HeadlessScenes.MenuAndHouse(engine => BuildManager(engine, resetGameData), engine => engine.CreateObject("House"), frameTime: 0.25f,
            adSdk: sdk ?? (engine => new ScriptedAdSdk(engine)));
        Sdk = AdSdk.Of(Host.Engine);
        Host.Engine.Application.SetScreenSize(screenWidth, screenHeight);
        beforeStart?.Invoke(Host.Engine);
        Host.Engine.Start(0);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }
    public AdSdk Sdk { get; }
    public ScriptedAdSdk Scripted => (ScriptedAdSdk)Sdk;
    public DebugLog Log => Host.Engine.Log;
    public double Now => Host.Engine.Time.Time;
    [SuppressMessage("Performance", "CA1822", Justification = "Read through the rig, beside its other views.")]
    public MaX First => MaX.Instance!;

    /// <summary>Every manager in the world, the registered one first.</summary>
    public List<MaX> Managers => [.. Host.Engine.Roots.Select(r => r.GetComponent<MaX>()).OfType<MaX>().OrderBy(m => m == MaX.Instance ? 0 : 1)];

    public void Initialize()
    {
        Scripted.CompleteInitialization();
        Host.RunFrame();
    }

    /// <summary>Delivers a report the script makes now, in the next frame; returns the game time it arrived at.</summary>
    public double Deliver(Action<ScriptedAdSdk> report)
    {
        report(Scripted);
        Host.RunFrame();
        return Now;
    }

    public double[] TimesOf(string operation) => [.. Scripted.RequestsOf(operation).Select(r => r.Time)];

    public List<string> Lines => [.. Log.Entries.Select(e => e.Text)];

    /// <summary>Loads a scene at the end of one frame; its components start in the next.</summary>
    public void LoadScene(int index)
    {
        Host.Engine.Scenes.Load(index);
        Host.RunFrames(2);
    }

    private static void BuildManager(GameEngine engine, bool resetGameData)
    {
        var manager = engine.CreateObject("AdManager").AddComponent<MaX>();
        manager.ResetGameData = resetGameData;
        manager.SetAdKeys(SdkKey, InterstitialUnit, BannerUnit);
    }
}
