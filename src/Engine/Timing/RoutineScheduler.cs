namespace Tarnhold.Engine.Timing;

internal enum ResumePoint
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes the waiting routines, in the order in which they first waited.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _waiting = [];

    public Routine Start(Component? owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        routine.Begin();
        if (routine.IsRunning)
            _waiting.Add(routine);
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        // Routines started on the way have had their first step already.
        for (int i = 0, count = _waiting.Count; i < count; i++)
        {
            if (_waiting[i].IsRunning)
                _waiting[i].ResumeIfDue(point);
        }

        if (point == ResumePoint.EndOfFrame)
            _waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
