namespace Vostrel.MRV;

/// <summary>Does nothing but move the bar, in equal steps over a time.</summary>
public sealed class DummyTask(int stepNumber, float duration) : StartupTask
{
    public override void StartTask() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        for (var i = 0; i < stepNumber; i++)
        {
            Progress = (float)i / stepNumber;
            yield return Wait.Seconds(duration / stepNumber);
        }
        Finish();
    }
}
