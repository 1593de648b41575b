using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Game.Ads;
using Porcelain.Game.Run;
using Porcelain.Game.SoundSettings;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests;

/// <summary>Two engines in one process, each with its own ad manager, sound registry and pause: neither sees the other's.</summary>
public sealed class TwoEnginesTests
{
    private const int Frames = 120;

    // Records what the class-wide faces answer in every frame of its engine; one that pauses sets the pause first.
    private sealed class FaceWatch : Component
    {
        public bool Pauses;
        public readonly List<(MaX? Ads, AudioManager? Sounds, bool Paused)> Seen = [];

        protected override void OnFrame()
        {
            if (Pauses) PauseMenu.PauseGame = true;
            Seen.Add((MaX.Instance, AudioManager.instance, PauseMenu.PauseGame));
        }
    }

    private sealed record Side(HeadlessHost Host, MaX Ads, AudioManager Sounds, FaceWatch Watch);

    private static Side Make(bool pauses)
    {
        MaX? ads = null;
        AudioManager? sounds = null;
        FaceWatch? watch = null;
        var host = HeadlessScenes.Started(engine =>
        {
            ads = engine.CreateObject("AdManager").AddComponent<MaX>();
            sounds = engine.CreateObject("AudioManager").AddComponent<AudioManager>();
            watch = engine.CreateObject("Watch").AddComponent<FaceWatch>(w => w.Pauses = pauses);
        });
        return new(host, ads!, sounds!, watch!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_engine_sees_only_its_own_ad_manager_sound_registry_and_pause_stepped_in_turn_or_on_two_threads(bool onTwoThreads)
    {
        var paused = Make(pauses: true);
        var playing = Make(pauses: false);

        if (onTwoThreads)
        {
            var threads = new[] { paused, playing }.Select(side => new Thread(() => side.Host.RunFrames(Frames))).ToList();
            threads.ForEach(t => t.Start());
            threads.ForEach(t => t.Join());
        }
        else
        {
            for (var i = 0; i < Frames; i++)
            {
                paused.Host.RunFrame();
                playing.Host.RunFrame();
            }
        }

        Assert.Equal(Enumerable.Repeat<(MaX?, AudioManager?, bool)>((paused.Ads, paused.Sounds, true), Frames), paused.Watch.Seen);
        Assert.Equal(Enumerable.Repeat<(MaX?, AudioManager?, bool)>((playing.Ads, playing.Sounds, false), Frames), playing.Watch.Seen);
    }
}
