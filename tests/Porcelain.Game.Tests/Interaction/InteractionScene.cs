using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Interaction;

/// <summary>
/// Small scenes for the interaction tests: every frame is one physics step, the player's eye stands at the origin
/// looking along +z, and things are placed at a distance straight ahead.
/// </summary>
internal static class InteractionScene
{
    public const float FrameTime = 0.02f;

    /// <summary>Loads a scene built by <paramref name="build"/>, so every component is created with its scene data set.</summary>
    public static HeadlessHost Load(Action<GameEngine> build)
    {
        var host = new HeadlessHost(new SceneCatalog(new SceneDefinition("room", build)), FrameTime);
        host.Engine.Start(0);
        return host;
    }

    /// <summary>The camera's object at the origin, looking along +z and tagged "MainCamera".</summary>
    public static Camera Eye(GameEngine engine)
    {
        var eye = engine.CreateObject("eye");
        eye.Tag = Tags.MainCamera;
        return eye.AddComponent<Camera>();
    }

    /// <summary>A solid box whose face towards the eye lies <paramref name="distance"/> units ahead of it.</summary>
    public static BoxCollider BoxAhead(GameEngine engine, string name, float distance, SceneObject? parent = null)
    {
        var holder = engine.CreateObject(name, parent);
        holder.Placement.Position = new Vector3(0, 0, distance + 0.05f);
        var box = holder.AddComponent<BoxCollider>();
        box.Size = new Vector3(1, 2, 0.1f);
        return box;
    }

    /// <summary>A registry that holds "Door" and "Switch"; it registers itself when the scene is made.</summary>
    public static AudioManager Registry(GameEngine engine)
    {
        var clip = new AudioClip("click", new float[4_800], 1, 48_000);
        var registry = engine.CreateObject("AudioManager").AddComponent<AudioManager>();
        registry.sounds = [new Sound { name = "Door", clip = clip }, new Sound { name = "Switch", clip = clip }];
        return registry;
    }

    public static bool IsPlaying(AudioManager registry, string sound) => Array.Find(registry.sounds, s => s.name == sound)!.source!.IsPlaying;

    public static AnimationController Controller(SceneObject holder, AnimationGraph graph)
    {
        var controller = holder.AddComponent<AnimationController>();
        controller.Graph = graph;
        return controller;
    }
}
