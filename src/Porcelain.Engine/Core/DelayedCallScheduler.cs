using System.Reflection;

namespace Porcelain.Engine.Core;

/// <summary>Calls methods by name after a delay of scaled game time, in frame step 5.</summary>
internal sealed class DelayedCallScheduler(GameEngine engine)
{
    private readonly List<(Component Target, MethodInfo Method, double DueAt)> _pending = [];

    public int Count => _pending.Count;

    /// <summary>Calls waiting whose target is not a <typeparamref name="T"/>.</summary>
    public int CountNotFor<T>() where T : Component => _pending.Count(c => c.Target is not T);

    public void Schedule(Component target, string methodName, float delaySeconds)
    {
        var method = MethodsByName.Find(target.GetType(), methodName);
        if (method is null)
        {
            engine.Log.Warning($"{target.GetType().Name} has no method named {methodName} to call later");
            return;
        }
        _pending.Add((target, method, engine.Time.Time + Math.Max(0f, delaySeconds)));
    }

    /// <summary>Runs every call that has come due, in the order they were scheduled; calls scheduled meanwhile wait.</summary>
    public void RunDue()
    {
        var time = engine.Time.Time;
        var count = _pending.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var call = _pending[i];
            if (call.Target.RemovalDone) continue;
            if (call.DueAt <= time) MethodsByName.Invoke(engine, call.Method, call.Target);
            else _pending[kept++] = call;
        }
        // Keep calls scheduled while the due ones ran.
        for (var i = count; i < _pending.Count; i++)
            _pending[kept++] = _pending[i];
        _pending.RemoveRange(kept, _pending.Count - kept);
    }
}
