namespace Vostrel.Engine;

public sealed partial class App
{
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
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
