/*
 * Start runs a routine up to its first wait at once; later calls carry on those that are due,
 * after a fixed step or within the frame.
 */
namespace Engine;

/// <summary>Resumes the run's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.ResumeIfDue(afterFixedStep: false);
    }

    public void ResumeAfterFixedStep() => Resume(afterFixedStep: true);

    public void ResumeInFrame()
    {
        Resume(afterFixedStep: false);
        // Ended routines go only after the loop, whose indexes rely on a list that does not
        // shrink.
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool afterFixedStep)
    {
        // Routines started during the loop have already had their first run.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(afterFixedStep);
    }
}
