/*
 * Keeps the running routines and advances them when Resume is called, for ordinary pauses or for
 * the end of the frame. Start runs a routine up to its first pause at once. Stopping only flags a
 * routine; Resume drops the flagged ones after its loop, so routines may stop others while it
 * runs.
 */
namespace Drovanite.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps) => Start(new Routine(owner, steps, needsActiveOwner: true));

    public Routine CallAfter(Component owner, float seconds, Action action)
    {
        // Survives deactivation and StopAll, but still ends once its owner is destroyed.
        return Start(new Routine(owner, Steps(), needsActiveOwner: false));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Resume(bool endOfFrame)
    {
        long frame = Clock.FrameNumber;
        // Routines started during the loop are appended and have already taken their first steps,
        // so the count is fixed beforehand to leave them out.
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].Resume(endOfFrame, frame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner && routine.NeedsActiveOwner) routine.Stop();
    }

    public void StopOnInactiveObjects()
    {
        foreach (var routine in _routines)
            if (routine.NeedsActiveOwner && !routine.Owner.SceneObject.IsActiveInHierarchy) routine.Stop();
    }

    Routine Start(Routine routine)
    {
        if (routine.NeedsActiveOwner && !routine.Owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"A routine can't start on {routine.Owner}, which is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before it advances, so that its own first steps can already stop it through its
        // owner.
        _routines.Add(routine);
        routine.Advance(Clock.FrameNumber);
        return routine;
    }
}
