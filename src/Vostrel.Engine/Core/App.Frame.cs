namespace Vostrel.Engine;

public sealed partial class App
{
    // The runtime lets its youngest generation fill as much as the processor's cache, often 25 megabytes, before it
    // first collects it. Collecting it after every few megabytes that a game allocates keeps that memory from being used.
    private const long YoungBytes = 4 << 20;

    // Memory that the runtime holds for objects and that none uses, as much as it may keep after a scene has changed.
    private const long SpareHeapBytes = 8 << 20;

    private long allocatedAtSweep;

    /// <summary>
    /// Between scenes, in a frame that is long anyway, gives the runtime's free pages back to the system if it holds many:
    /// the collection that does so takes up to 20 ms, and the old scene has just left a good part of the heap free.
    /// </summary>
    internal void GiveBackFreeMemory()
    {
        var heap = GC.GetGCMemoryInfo();
        if (heap.TotalCommittedBytes - heap.HeapSizeBytes > SpareHeapBytes)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Runs one frame, up to the drawing, for the real time that has passed since the last.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Mixer.Advance(Clock.UnscaledDelta);
        Scenes.Advance();
        LifeCycle.StartPending();
        RunPosted();
        Input.Process(InputQueue);

        LifeCycle.Update();
        LifeCycle.StartPending();
        Routines.Resume(endOfFrame: false);
        LifeCycle.StartPending();
        Animator.AdvanceAll();
        TriggerArea.CheckAll();
        LifeCycle.LateUpdate();
        LifeCycle.DestroyDoomed();
        LifeCycle.StartPending();

        Layout.FinishFrame();
        Compositor.Current.EndFrame();

        Routines.Resume(endOfFrame: true);
        Preferences.Save();
        SweepYoung();
    }

    private void SweepYoung()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtSweep < YoungBytes)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        allocatedAtSweep = allocated;
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
