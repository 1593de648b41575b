using Porcelain.Engine.Ads;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;

namespace Porcelain.Engine;

/// <summary>
/// The engine: owns the world's objects, the clock, input, preferences and the frame loop. Each test makes its own;
/// disposing it releases what its layers hold outside the managed heap (the physics world).
/// </summary>
public sealed class GameEngine : IDisposable
{
    // Flows with the code that made or ran the engine, across threads and awaits alike; setting it to the engine it
    // already holds costs nothing, so a frame of one engine allocates nothing for it.
    private static readonly AsyncLocal<GameEngine?> CurrentEngine = new();

    /// <summary>An engine on what the host hands it; it is the current one from here on.</summary>
    public GameEngine(EngineSetup setup)
    {
        CurrentEngine.Value = this;
        Log = new DebugLog(setup.LogEcho, setup.LogEchoFrom);
        Time = new GameTime();
        Input = new GameInput(setup.InputSources);
        Keyboard = setup.Keyboard ?? NoKeyboard.Instance;
        Preferences = setup.Preferences?.Invoke(Log) ?? PreferenceStore.InMemory(Log);
        Application = new GameApplication(Log, setup.LinkOpener?.Invoke(Log) ?? new SystemLinkOpener(Log), setup.Version);
        Random = new GameRandom(setup.RandomSeed);
        Systems = new EngineSystems(Log);
        Objects = new ObjectRegistry(this);
        Runner = new ComponentRunner(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        Messages = new MessageBroadcaster(this);
        Copier = new ObjectCopier(this);
        Scenes = new SceneLoader(this, setup.Catalog);
        // In the order their steps run within a phase: sound, then the pointer on widgets, then the adverts' reports.
        Audio = Systems.Add(new AudioSystem(this, setup.AudioDevice?.Invoke(Log) ?? new SilentAudioDevice()));
        Systems.Add(new PhysicsWorld(this));
        Systems.Add(new NavigationSystem(this));
        Systems.Add(new AnimationSystem());
        Systems.Add(new UiSystem(this));
        Systems.Add<AdSdk>(setup.AdSdk?.Invoke(this) ?? new SimulatedAdNetwork(this));
        Systems.Add(new RenderWorld());
    }

    /// <summary>
    /// The engine running a frame or a load on this thread now, or else the one last made or run by the code here:
    /// what the class-wide faces (the ad manager's, the sound registry's, the pause flag) answer for. Engines run by
    /// two threads never see each other's; one thread that steps two in turn sees each inside its own frames.
    /// </summary>
    public static GameEngine? Current => CurrentEngine.Value;

    /// <summary>The class-wide instances and the game's engine-wide state, this engine's own.</summary>
    public ClassWideInstances ClassWide { get; } = new();

    /// <summary>The developers' log.</summary>
    public DebugLog Log { get; }
    /// <summary>The game clock.</summary>
    public GameTime Time { get; }
    /// <summary>The input layer.</summary>
    public GameInput Input { get; }

    /// <summary>The engine's own keyboard, apart from the input layer (the debug keys).</summary>
    public IEngineKeyboard Keyboard { get; }

    /// <summary>The player's stored preferences.</summary>
    public PreferenceStore Preferences { get; }
    /// <summary>What the game asks of the program around it.</summary>
    public GameApplication Application { get; }
    /// <summary>The game's random numbers.</summary>
    public GameRandom Random { get; }
    /// <summary>Which scene is loaded, and loading the next.</summary>
    public SceneLoader Scenes { get; }

    /// <summary>Sound sources, the listener and the device they play on.</summary>
    public AudioSystem Audio { get; }
    /// <summary>The engine's layers: physics, navigation, animation, UI and the like.</summary>
    public EngineSystems Systems { get; }

    internal ObjectRegistry Objects { get; }
    internal ComponentRunner Runner { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCallScheduler DelayedCalls { get; }
    internal MessageBroadcaster Messages { get; }
    private ObjectCopier Copier { get; }

    /// <summary>The top-level live objects, the kept ones included.</summary>
    public IReadOnlyList<SceneObject> Roots => Objects.Roots;

    /// <summary>Loads the first scene at once, before the first frame.</summary>
    public void Start(int sceneIndex)
    {
        CurrentEngine.Value = this;
        Scenes.LoadNow(sceneIndex);
    }

    /// <summary>Makes a live object at the top of the world, or under <paramref name="parent"/>.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        if (parent is not null) return parent.CreateChild(name);
        return Objects.Create(name, isLive: true);
    }

    /// <summary>Makes a template: an object outside the world, to be copied with <see cref="Instantiate(SceneObject)"/>.</summary>
    public SceneObject CreateTemplate(string name) => Objects.Create(name, isLive: false);

    /// <summary>The first active object with exactly this tag, or none.</summary>
    public SceneObject? FindWithTag(string tag) => Objects.FindWithTag(tag);

    /// <summary>Copies a template or a live object, with its whole tree, to the top of the world.</summary>
    public SceneObject Instantiate(SceneObject original)
    {
        var world = original.Placement.CaptureWorld();
        var copy = Copier.Copy(original);
        copy.Placement.RestoreWorld(world);
        return copy;
    }

    /// <summary>Copies a template or a live object to a world position and rotation.</summary>
    public SceneObject Instantiate(SceneObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
    {
        var copy = Copier.Copy(original);
        copy.Placement.SetPositionAndRotation(position, rotation);
        return copy;
    }

    /// <summary>Removes an object with its tree at the end of the frame; until then it is still found.</summary>
    public void Remove(SceneObject sceneObject) => Runner.Remove(sceneObject);

    /// <summary>
    /// Removes a component at the end of the frame; until then it is still found. One that another component on its
    /// object requires stays, and the refusal is logged.
    /// </summary>
    public void Remove(Component component)
    {
        if (RequiredComponents.NeedOf(component) is { } dependant)
        {
            Log.Error($"{component.GetType().Name} on '{component.SceneObject.Name}' cannot be removed: {dependant.GetType().Name} requires it");
            return;
        }
        Runner.Remove(component);
    }

    /// <summary>
    /// Runs one frame: input and outside events, physics steps, first-frame steps, per-frame steps, routines and delayed calls,
    /// animation, late steps, drawing, then removals and a requested scene load. While a full-screen advert suspends
    /// the game, the frame only samples input, moves the advert on by it and draws; returns whether the game's steps ran.
    /// </summary>
    public bool RunFrame(float realDeltaSeconds, Action? draw = null)
    {
        CurrentEngine.Value = this;
        if (Systems.Suspending() is { } suspending)
        {
            var real = GameTime.RealFrame(realDeltaSeconds);
            // Sampled all the same, so a key pressed over the advert is not taken to go down once the game goes on.
            Input.Sample(real);
            Systems.RunSuspended(suspending, real);
            draw?.Invoke();
            return false;
        }
        Time.BeginFrame(realDeltaSeconds);
        Input.Sample(Time.UnscaledDeltaTime);
        Systems.StartFrame();
        RunPhysicsSteps();
        Runner.RunFirstFrames();
        Runner.RunFrames();
        Routines.ResumeDue();
        DelayedCalls.RunDue();
        Systems.Animate(Time.DeltaTime);
        Runner.RunLateFrames();
        draw?.Invoke();
        Runner.CompleteRemovals();
        Scenes.CompleteRequestedLoad();
        return true;
    }

    /// <summary>Releases the layers' memory outside the managed heap; the engine runs no frame after this.</summary>
    public void Dispose()
    {
        Systems.Dispose();
        if (CurrentEngine.Value == this) CurrentEngine.Value = null;
    }

    private void RunPhysicsSteps()
    {
        var step = Time.FixedDeltaTime;
        while (Time.PhysicsAccumulator >= step)
        {
            Time.PhysicsAccumulator -= step;
            Time.InPhysicsStep = true;
            try
            {
                Runner.RunPhysicsSteps();
                Systems.StepPhysics(step);
            }
            finally
            {
                Time.InPhysicsStep = false;
            }
        }
    }
}
