/*
 * Begins a routine within Start, then resumes the running ones on each pass and drops any stopped
 * one that it still meets there.
 */
namespace Vostrel.Engine;

internal sealed class RoutineRunner
{
    private readonly Roster<Routine> routines = new();

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Begin();
    }

    public void Resume(bool endOfFrame)
    {
        foreach (var routine in routines)
        {
            if (routine.IsRunning)
                routine.Resume(endOfFrame);
            else
                routines.Remove(routine);
        }
    }
}
