using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Core;

/// <summary>
/// Calls components' steps: keeps the lists of those with per-frame, late and physics steps, runs creation,
/// enabling and first-frame steps at their moments, and completes removals at the end of the frame.
/// Every single call runs inside the set-up guard.
/// </summary>
internal sealed class ComponentRunner(GameEngine engine)
{
    private readonly List<Component> _waitingForCreation = [];
    private readonly List<Component> _waitingForFirstFrame = [];
    private readonly List<Component> _frame = [];
    private readonly List<Component> _late = [];
    private readonly List<Component> _physics = [];
    private readonly List<SceneObject> _objectsToRemove = [];
    private readonly List<Component> _componentsToRemove = [];
    private int _buildDepth;
    private bool _listsNeedCompaction;

    public int FrameStepCount => _frame.Count;

    /// <summary>While a scene or a copy is built, creation steps wait until the whole build is done.</summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0) return;
        var built = _waitingForCreation.ToArray();
        _waitingForCreation.Clear();
        foreach (var component in built) Create(component);
        foreach (var component in built) EnabledChanged(component);
    }

    public void Added(Component component)
    {
        if (_buildDepth > 0) { _waitingForCreation.Add(component); return; }
        Create(component);
        EnabledChanged(component);
    }

    private void Create(Component component)
    {
        if (component.CreateCalled || component.IsRemoved) return;
        component.CreateCalled = true;
        try { component.OnCreate(); }
        catch (Exception e) { ReportSetupError(component, nameof(Component.OnCreate), e); }
        if (ComponentStepTable.Of(component.GetType()) != ComponentSteps.None)
            _waitingForFirstFrame.Add(component);
    }

    /// <summary>Calls the enable or disable step when the component's active-and-enabled state has changed.</summary>
    public void EnabledChanged(Component component)
    {
        if (!component.CreateCalled || component.RemovalDone) return;
        var wanted = component.IsActiveAndEnabled;
        if (wanted == component.EnableCalled) return;
        component.EnableCalled = wanted;
        try
        {
            if (wanted) component.OnEnable();
            else component.OnDisable();
        }
        catch (Exception e) { ReportSetupError(component, wanted ? nameof(Component.OnEnable) : nameof(Component.OnDisable), e); }
    }

    /// <summary>Frame step 3: components that are active and enabled for the first time get their first-frame step.</summary>
    public void RunFirstFrames()
    {
        if (_waitingForFirstFrame.Count == 0) return;
        var count = _waitingForFirstFrame.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _waitingForFirstFrame[i];
            if (component.RemovalDone) continue;
            if (!component.IsActiveAndEnabled) { _waitingForFirstFrame[kept++] = component; continue; }

            try { component.OnFirstFrame(); }
            catch (Exception e) { ReportSetupError(component, nameof(Component.OnFirstFrame), e); }

            var steps = ComponentStepTable.Of(component.GetType());
            if ((steps & ComponentSteps.Frame) != 0) _frame.Add(component);
            if ((steps & ComponentSteps.LateFrame) != 0) _late.Add(component);
            if ((steps & ComponentSteps.PhysicsStep) != 0) _physics.Add(component);
        }
        for (var i = count; i < _waitingForFirstFrame.Count; i++)
            _waitingForFirstFrame[kept++] = _waitingForFirstFrame[i];
        _waitingForFirstFrame.RemoveRange(kept, _waitingForFirstFrame.Count - kept);
    }

    public void RunPhysicsSteps() => Run(_physics, ComponentSteps.PhysicsStep);

    public void RunFrames() => Run(_frame, ComponentSteps.Frame);

    public void RunLateFrames() => Run(_late, ComponentSteps.LateFrame);

    // Components added meanwhile wait for their first frame, so the count taken at the start covers the pass.
    private void Run(List<Component> components, ComponentSteps step)
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled || component.RemovalDone) continue;
            try
            {
                switch (step)
                {
                    case ComponentSteps.Frame: component.OnFrame(); break;
                    case ComponentSteps.LateFrame: component.OnLateFrame(); break;
                    case ComponentSteps.PhysicsStep: component.OnPhysicsStep(); break;
                }
            }
            catch (Exception e) { ReportSetupError(component, $"On{step}", e); }
        }
    }

    /// <summary>
    /// Delivers a trigger step to every enabled component of <paramref name="receiver"/> that has it. The receiver
    /// was in the world when the physics step found the contact; one hidden since by a callback of that same step
    /// still hears it, as the step found it.
    /// </summary>
    public void SendTrigger(SceneObject receiver, TriggerPhase phase, Collider other)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.CreateCalled || !component.Enabled || component.RemovalDone) continue;
            var steps = component.OverriddenSteps;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter when (steps & ComponentSteps.TriggerEnter) != 0: component.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay when (steps & ComponentSteps.TriggerStay) != 0: component.OnTriggerStay(other); break;
                    case TriggerPhase.Leave when (steps & ComponentSteps.TriggerLeave) != 0: component.OnTriggerLeave(other); break;
                }
            }
            catch (Exception e) { ReportSetupError(component, $"OnTrigger{phase}", e); }
        }
    }

    public void Remove(SceneObject sceneObject)
    {
        if (sceneObject.IsRemoved) return;
        sceneObject.RemovalPending = true;
        _objectsToRemove.Add(sceneObject);
    }

    public void Remove(Component component)
    {
        if (component.IsRemoved) return;
        component.RemovalPending = true;
        _componentsToRemove.Add(component);
    }

    /// <summary>Frame step 9: removals asked for during the frame take effect.</summary>
    public void CompleteRemovals()
    {
        // A removal step may ask for more removals; they complete in this same pass.
        for (var i = 0; i < _componentsToRemove.Count; i++) Finish(_componentsToRemove[i]);
        for (var i = 0; i < _objectsToRemove.Count; i++) RemoveNow(_objectsToRemove[i]);
        _componentsToRemove.Clear();
        _objectsToRemove.Clear();
        CompactLists();
    }

    /// <summary>Removes an object and its whole tree at once (scene unloading, or the end of the frame).</summary>
    public void RemoveNow(SceneObject sceneObject)
    {
        if (sceneObject.RemovalDone) return;
        sceneObject.RemovalPending = true;
        // Children first, so each removal step still sees its parent in place.
        var children = sceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--) RemoveNow(children[i]);
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++) Finish(components[i]);
        sceneObject.RemovalDone = true;
        sceneObject.RemovalPending = false;
        sceneObject.DetachFromParent();
        engine.Objects.Forget(sceneObject);
    }

    private void Finish(Component component)
    {
        if (component.RemovalDone) return;
        component.RemovalPending = true;
        if (component.EnableCalled)
        {
            component.EnableCalled = false;
            try { component.OnDisable(); }
            catch (Exception e) { ReportSetupError(component, nameof(Component.OnDisable), e); }
        }
        if (component.CreateCalled)
        {
            try { component.OnRemove(); }
            catch (Exception e) { ReportSetupError(component, nameof(Component.OnRemove), e); }
        }
        component.RemovalDone = true;
        component.RemovalPending = false;
        engine.Routines.StopAll(component);
        if (!component.SceneObject.RemovalPending) component.SceneObject.DetachComponent(component);
        _listsNeedCompaction = true;
    }

    private void CompactLists()
    {
        if (!_listsNeedCompaction) return;
        _listsNeedCompaction = false;
        _frame.RemoveAll(c => c.RemovalDone);
        _late.RemoveAll(c => c.RemovalDone);
        _physics.RemoveAll(c => c.RemovalDone);
        _waitingForFirstFrame.RemoveAll(c => c.RemovalDone);
    }

    public void ReportSetupError(Component component, string step, Exception error) =>
        engine.Log.Error($"{error.GetType().Name} in {component.GetType().Name} on '{component.SceneObject.Name}' ({step}): {error.Message}");
}
