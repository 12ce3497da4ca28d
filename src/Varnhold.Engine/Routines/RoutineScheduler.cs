namespace Varnhold.Engine.Routines;

/// <summary>Advances a host's routines once a frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    /// <summary>Resumes a routine if its wait is over, or at once for its first step. An error ends only that routine.</summary>
    public static void Advance(Routine routine, FrameClock clock, bool isFirstStep = false)
    {
        try
        {
            if (isFirstStep || routine.IsDue(clock))
                routine.Resume(clock);
        }
        catch (Exception error)
        {
            routine.Stop();
            Log.Error(error);
        }
    }

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        if (owner is not null && (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy))
        {
            Log.Error($"A routine cannot start on the inactive {owner}.");
            return new Routine(owner, null);
        }

        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        Advance(routine, GameHost.Current.Clock, isFirstStep: true);
        return routine;
    }

    public void Advance()
    {
        var clock = GameHost.Current.Clock;
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                Advance(_routines[i], clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
