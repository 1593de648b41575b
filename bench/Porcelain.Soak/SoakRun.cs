using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Ads;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;

namespace Porcelain.Soak;

/// <summary>
/// The real scenes played headless for a span of simulated time, in cycles that each start on the menu: Play, a
/// run at random (deaths to the monsters or to a scripted blow, Retry or Menu, pauses), interstitials shown and
/// closed on a network that fails often, and back to the menu. Each cycle start is sampled (<see cref="CycleSample"/>).
/// </summary>
public sealed class SoakRun : IDisposable
{
    private static readonly string[] Languages = ["Russian", "English", "Chinese"];

    // The panels a run ends on: the game over, the flat flashlight, the ending; each has its own Menu button.
    private static readonly string[] EndPanels = ["GameOver", "FlatBattery", "Ending"];

    /// <summary>The ad network of the soak: four loads in ten fail, one showing in five fails.</summary>
    public static readonly AdNetworkSettings FlakyNetwork = new()
    {
        InitializationDelay = 0.5f,
        LoadLatency = 1.5f,
        FillRate = 0.4f,
        DisplayFailureRate = 0.2f,
        BannerRefreshInterval = 30f,
        CloseDelay = 5f,
    };

    private const float FrameTime = 0.05f;
    private const float SettleSeconds = 5f;

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly SoakPlayer _player;
    private readonly SimulatedAdNetwork _network;
    private double _seconds;

    public SoakRun(int seed)
    {
        _random = new Random(seed);
        _host = new HeadlessHost(GameScenes.Catalog(), FrameTime, seed, adSdk: engine => new SimulatedAdNetwork(engine, FlakyNetwork with { Seed = seed }));
        _network = (SimulatedAdNetwork)AdSdk.Of(_host.Engine);
        _player = new SoakPlayer(_host, _random, _network);
        _host.Engine.Start(0);
    }

    private GameEngine Engine => _host.Engine;

    /// <summary>How often each line of the log was written over the whole soak, to show what the play went through.</summary>
    public Dictionary<string, int> LogLines { get; } = [];

    /// <summary>Monsters' touches over the whole soak.</summary>
    public int Touches => _player.Touches;

    /// <summary>Plays cycles until <paramref name="simulatedSeconds"/> have passed; each cycle's sample goes to <paramref name="sampled"/> too.</summary>
    public IReadOnlyList<CycleSample> Run(double simulatedSeconds, Action<CycleSample>? sampled = null)
    {
        var samples = new List<CycleSample>();
        while (_seconds < simulatedSeconds)
        {
            // A scream or a slam from the run may still be sounding through the registry that lives on; let it end.
            Frames((int)(SettleSeconds / FrameTime));
            var sample = Sample(samples.Count + 1);
            samples.Add(sample);
            sampled?.Invoke(sample);
            PlayCycle();
        }
        return samples;
    }

    /// <summary>Why the samples fail the soak: none when every count is flat from the second cycle on and the heap does not grow.</summary>
    public static IEnumerable<string> Failures(IReadOnlyList<CycleSample> samples, long heapSlack)
    {
        foreach (var sample in samples.Where(s => s.ErrorLines > 0))
            yield return $"cycle {sample.Cycle} wrote {sample.ErrorLines} error lines";
        foreach (var sample in samples.Where(s => s.Escapes > 0))
            yield return $"in {sample.Escapes} frames before cycle {sample.Cycle} a body stood off the floor";
        // The first visit to the menu makes the managers that live on; from the second on, every visit is alike.
        if (samples.Count < 3) yield break;
        var baseline = samples[1];
        foreach (var sample in samples.Skip(2))
        {
            if (sample.Flat != baseline.Flat) yield return $"cycle {sample.Cycle} counts {sample.Flat}, cycle 2 counted {baseline.Flat}";
            if (sample.HeapBytes > baseline.HeapBytes + heapSlack)
                yield return $"cycle {sample.Cycle} holds {sample.HeapBytes - baseline.HeapBytes} heap bytes more than cycle 2";
            // Each failed load leaves one load at most 64 s out; a load is answered 1.5 s after it is asked.
            if (sample.AdTimers > 64 / FlakyNetwork.LoadLatency + 4) yield return $"cycle {sample.Cycle} holds {sample.AdTimers} ad timers";
        }
    }

    public void Dispose() => _host.Dispose();

    private void PlayCycle()
    {
        if (_random.Next(3) == 0) ChangeSettings();
        Click("Play");
        for (var run = 0; run < 3 && Engine.Scenes.ActiveName == SceneIds.House; run++)
        {
            _seconds += _player.Play(_random.Next(20, 150), RunEnded);
            if (!RunEnded()) Die();
            var panel = EndedOn();
            var retry = _random.Next(2) == 0 && run < 2 && ButtonPress.Shown(Engine, panel + "RetryButton") is not null;
            Click(panel + (retry ? "RetryButton" : "MenuButton"));
        }
    }

    private void ChangeSettings()
    {
        Click("Settings");
        Click(Languages[_random.Next(Languages.Length)]);
        Click("Back");
    }

    private bool RunEnded() => EndedOn() is not null;

    private string? EndedOn() => EndPanels.FirstOrDefault(panel => ButtonPress.Shown(Engine, panel + "MenuButton") is not null);

    private void Die()
    {
        var player = Everything().Select(o => o.GetComponent<Player>()).FirstOrDefault(p => p is not null);
        PauseMenu.PauseGame = false;
        Engine.Time.TimeScale = 1;
        player?.TakeDamage(1000);
        Frames(2);
    }

    private void Click(string button)
    {
        CloseAdverts();
        if (ButtonPress.Shown(Engine, button) is null) return;
        ButtonPress.Click(_host, button);
        _seconds += 3 * FrameTime;
        CloseAdverts();
    }

    // The viewer waits out the countdown, then closes the advert.
    private void CloseAdverts()
    {
        while (_network.Shown is not null)
        {
            Frames(1);
            _network.CloseInterstitial();
        }
    }

    private void Frames(int count)
    {
        _host.RunFrames(count);
        _seconds += count * FrameTime;
    }

    private CycleSample Sample(int cycle)
    {
        var errors = Engine.Log.Entries.Count(e => e.Level == LogLevel.Error);
        var escapes = _player.Escapes;
        _player.Escapes = 0;
        foreach (var entry in Engine.Log.Entries) LogLines[entry.Text] = LogLines.GetValueOrDefault(entry.Text) + 1;
        Engine.Log.Clear();
        var objects = Everything().ToList();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var sdk = AdSdk.Of(Engine);
        return new CycleSample(
            cycle,
            _seconds,
            errors,
            objects.Count,
            objects.Sum(o => o.Components.Count),
            GC.GetTotalMemory(forceFullCollection: true),
            (Engine.Audio.Device as MixingAudioDevice)?.VoiceCount ?? 0,
            Engine.DelayedCalls.CountNotFor<MaX>(),
            Engine.Routines.CountNotFor<MaX>(),
            sdk.Initialized.Count + sdk.InterstitialLoaded.Count + sdk.InterstitialLoadFailed.Count + sdk.InterstitialDisplayFailed.Count
                + sdk.InterstitialHidden.Count + sdk.InterstitialRevenuePaid.Count + sdk.BannerLoaded.Count + sdk.BannerLoadFailed.Count
                + sdk.BannerClicked.Count + sdk.BannerRevenuePaid.Count,
            Engine.DelayedCalls.Count + Engine.Routines.Count - Engine.DelayedCalls.CountNotFor<MaX>() - Engine.Routines.CountNotFor<MaX>(),
            escapes);
    }

    private IEnumerable<SceneObject> Everything() => SceneTree.Everything(Engine);
}
