/*
 * Runs a routine to its first wait as soon as it starts, then resumes it in each step until it
 * ends.
 */
namespace Quorvale.Engine.Routines;

/// <summary>Resumes routines in the order they started.</summary>
internal sealed class RoutineRunner : IStepSystem
{
    private readonly List<Routine> routines = [];

    public StepPhase Phase => StepPhase.Routines;

    public Routine Start(SceneElement host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Object.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on {host}, which is not active.");
            // Stopped, so that a Wait.For on it is over at once.
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Step()
    {
        // Those started along the way have had their turn.
        var count = routines.Count;
        // Goes by index, since a resumed routine may start others and so add to the list, which
        // would break a foreach.
        for (var i = 0; i < count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
