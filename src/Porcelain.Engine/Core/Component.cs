using System.Collections;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Core;

/// <summary>
/// A behaviour attached to a scene object. The engine calls its steps at fixed moments:
/// <list type="bullet">
/// <item><see cref="OnCreate"/> once when it is created: at once when added to a live object, or after the
/// whole scene or copy is built, so scene data is already set inside it.</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/> whenever it becomes active and enabled, or stops being so
/// (removal included).</item>
/// <item><see cref="OnFirstFrame"/> once, in the first frame in which it is active and enabled, before its first
/// <see cref="OnFrame"/>.</item>
/// <item><see cref="OnPhysicsStep"/> every fixed step, then the trigger steps, all before the per-frame steps.
/// Trigger steps reach every created, enabled component of an object the step found in contact, even one that a
/// callback of the same step has hidden since. In a component's first frame one can come before
/// <see cref="OnFirstFrame"/> (something placed on the player at load): what a trigger step needs, or what it
/// calls on others, must not rest on a first-frame step having run.</item>
/// <item><see cref="OnFrame"/> every frame, <see cref="OnLateFrame"/> after every component's per-frame step.</item>
/// <item><see cref="OnRemove"/> once when its removal completes at the end of the frame.</item>
/// </list>
/// Each step runs inside a guard: an exception is logged with the type and object name, the rest of that step
/// is skipped and the frame goes on. Only active, enabled components get per-frame and physics steps.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The placement of this component's object.</summary>
    public Placement Placement => SceneObject.Placement;

    /// <summary>The engine the component's object lives in.</summary>
    public GameEngine Engine => SceneObject.Engine;
    /// <summary>The engine's clock.</summary>
    public GameTime Time => Engine.Time;
    /// <summary>The engine's input layer.</summary>
    public GameInput Input => Engine.Input;
    /// <summary>The engine's debug log.</summary>
    public DebugLog Log => Engine.Log;

    /// <summary>Whether the component wants its steps; it gets them only while its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Engine.Runner.EnabledChanged(this);
        }
    }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && SceneObject.ActiveInHierarchy;

    internal bool CreateCalled { get; set; }
    internal bool EnableCalled { get; set; }
    internal bool RemovalPending { get; set; }
    internal bool RemovalDone { get; set; }

    // Looked up once: a trigger message asks it of every component of both objects, pair by pair.
    internal ComponentSteps OverriddenSteps => _steps ??= ComponentStepTable.Of(GetType());
    private ComponentSteps? _steps;

    /// <summary>True once removal was asked for; the component is still found until the end of the frame.</summary>
    public bool IsRemoved => RemovalPending || RemovalDone;

    /// <summary>Called once when the component is created.</summary>
    protected internal virtual void OnCreate() { }
    /// <summary>Called whenever the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Called whenever the component stops being active and enabled, removal included.</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>Called once, before its first per-frame step.</summary>
    protected internal virtual void OnFirstFrame() { }
    /// <summary>Called every frame while active and enabled.</summary>
    protected internal virtual void OnFrame() { }
    /// <summary>Called every frame after every component's per-frame step.</summary>
    protected internal virtual void OnLateFrame() { }
    /// <summary>Called every fixed physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }
    /// <summary>Called when this object and <paramref name="other"/> start overlapping, one of them a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>Called every fixed step while this object and <paramref name="other"/> go on overlapping.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }
    /// <summary>Called when this object and <paramref name="other"/> stop overlapping.</summary>
    protected internal virtual void OnTriggerLeave(Collider other) { }
    /// <summary>Called once when the component's removal completes.</summary>
    protected internal virtual void OnRemove() { }

    /// <summary>Starts a timed routine: its first part runs now, the rest after each wait it yields.</summary>
    public Routine StartRoutine(IEnumerator body) => Engine.Routines.Start(this, body);

    /// <summary>Calls this component's parameterless method <paramref name="methodName"/> after a delay of scaled time.</summary>
    public void CallLater(string methodName, float delaySeconds) => Engine.DelayedCalls.Schedule(this, methodName, delaySeconds);

    /// <summary>The first component on this object that is a <typeparamref name="T"/>.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
}
