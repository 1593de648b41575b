using System.Collections;

namespace Porcelain.Engine.Core;

/// <summary>Runs timed routines: each part runs until it yields a wait, and goes on after the wait in frame step 5.</summary>
internal sealed class RoutineScheduler(GameEngine engine)
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    /// <summary>Routines running whose owner is not a <typeparamref name="T"/>.</summary>
    public int CountNotFor<T>() where T : Component => _running.Count(r => !r.IsDone && r.Owner is not T);

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsRemoved) { routine.IsDone = true; return routine; }
        _running.Add(routine);
        Advance(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _running)
            if (routine.Owner == owner) routine.IsDone = true;
    }

    /// <summary>Resumes every routine whose wait has ended; routines started meanwhile wait for the next frame.</summary>
    public void ResumeDue()
    {
        var time = engine.Time.Time;
        var frame = engine.Time.FrameCount;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsDone && frame >= routine.ResumeFrame && time >= routine.ResumeAt)
                Advance(routine);
        }
        _running.RemoveAll(r => r.IsDone);
    }

    private void Advance(Routine routine)
    {
        bool more;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception e)
        {
            engine.Runner.ReportSetupError(routine.Owner, "routine", e);
            more = false;
        }
        if (!more || routine.IsDone) { routine.IsDone = true; return; }

        routine.ResumeFrame = engine.Time.FrameCount + 1;
        routine.ResumeAt = routine.Body.Current is WaitSeconds wait ? engine.Time.Time + wait.Seconds : 0;
    }
}
