namespace Vostrel.MRV;

/// <summary>Something that watches the events of play until its target is met.</summary>
public interface IObjective
{
    object Tag { get; }

    bool Completed { get; }

    void ReceiveEvent(KPIType type, int value);

    void OnComplete();
}

/// <summary>An objective that has steps on the way to its final target.</summary>
public interface ILevelObjective
{
    void OnCurrentComplete();

    bool CurrentLevelCompleted { get; }
}
