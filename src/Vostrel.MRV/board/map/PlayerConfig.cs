using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>Where one walker starts, which way it faces and where it must end.</summary>
public sealed class PlayerConfig
{
    public int priority;
    public int rowIndex;
    public int columnIndex;
    public Direction preferDirection;
    public Direction goalDirection;
    public int goalRowIndex;
    public int goalColumnIndex;

    [JsonIgnore]
    public IntIndexVector2 StartCell => new(rowIndex, columnIndex);

    /// <summary>The walker's own goal, or <see cref="IntIndexVector2.None"/> when any goal will do.</summary>
    [JsonIgnore]
    public IntIndexVector2 GoalCell => new(goalRowIndex, goalColumnIndex);
}
