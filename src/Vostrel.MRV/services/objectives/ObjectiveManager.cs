namespace Vostrel.MRV;

/// <summary>Hands each event of play to the open objectives and retires those that it completes.</summary>
public sealed class ObjectiveManager
{
    private readonly List<IObjective> objectiveList = [];

    /// <summary>Raised once for each event that completed something.</summary>
    public event Action? ObjectiveStateChanged;

    public void AddObjective(IObjective objective) => objectiveList.Add(objective);

    public void RemoveObjective(IObjective objective) => objectiveList.Remove(objective);

    public IObjective? FindWithTag(object tag) => objectiveList.Find(objective => ReferenceEquals(objective.Tag, tag));

    public void Reset() => objectiveList.Clear();

    public void PostEvent(KPIType type, int value)
    {
        List<IObjective>? completed = null;
        List<ILevelObjective>? stepped = null;
        foreach (var objective in objectiveList)
        {
            objective.ReceiveEvent(type, value);
            if (objective.Completed)
                (completed ??= []).Add(objective);
            if (objective is ILevelObjective { CurrentLevelCompleted: true } levelObjective)
                (stepped ??= []).Add(levelObjective);
        }

        stepped?.ForEach(objective => objective.OnCurrentComplete());
        if (completed is null)
            return;

        // A completion may post an event of its own, which must not reach the objectives that have just completed.
        completed.ForEach(RemoveObjective);
        completed.ForEach(objective => objective.OnComplete());
        ObjectiveStateChanged?.Invoke();
    }
}
